using System.CommandLine;

namespace Mishap.Playtest.Solving;

/// <summary>Runs a script on each of many stages, side by side, and reports in the order of their keys.</summary>
static class StageTrial
{
    public static Argument<string[]> KeysArgument() =>
        new("KEY") { Description = "Stages such as 2-3, or whole stories such as 2. By default, all." };

    /// <summary>The unsteady hand's options: how far off a point may be, and the seed of its trembling.</summary>
    public static (Option<float> Jitter, Option<int> Seed) HandOptions() =>
    (
        new("--jitter") { HelpName = "PX", Description = "Every point is off by up to this, and every duration by up to 25%." },
        new("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 }
    );

    /// <param name="script">Falls short by throwing a <see cref="PlaytestException"/>, or by an error in the game's log.</param>
    /// <returns>The exit code.</returns>
    public static int Run(string[]? wanted, int seed, string success, Action<Player> script)
    {
        string[] keys = Keys(wanted);
        var faults = keys.AsParallel().AsOrdered().Select(key => Try(key, seed, script)).ToArray();
        foreach (var (key, fault) in keys.Zip(faults)) Console.WriteLine($"{key}: {fault ?? "ok"}");
        int passed = faults.Count(fault => fault is null);
        Console.WriteLine($"{passed} of {keys.Length} stages {success}");
        return passed == keys.Length ? 0 : 1;
    }

    /// <summary>The stages that the keys of the command line name, in order.</summary>
    public static string[] Keys(string[]? wanted) => [.. wanted is null or [] ? Walkthrough.Keys : wanted.SelectMany(Expand)];

    static IEnumerable<string> Expand(string name) =>
        Walkthrough.Keys.Where(key => key.StartsWith(name + "-", StringComparison.Ordinal)).DefaultIfEmpty(name);

    static string? Try(string key, int seed, Action<Player> script)
    {
        if (!Walkthrough.Keys.Contains(key)) return "There is no such stage.";
        try
        {
            using var player = Player.AtStage(key, new Setup { Seed = seed });
            script(player);
            return player.Errors.FirstOrDefault();
        }
        catch (PlaytestException exception)
        {
            return exception.Message;
        }
    }
}
