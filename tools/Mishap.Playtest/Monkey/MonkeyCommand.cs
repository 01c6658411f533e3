/*
 * Runs the monkey over many seeds in parallel and sums up what it reached. Run splits the frames
 * into one game per seed, and Play launches each game with its own player and lets a Rampage loose
 * on it. The reports are then merged into counts of payments, screens and faults, and any fault
 * makes the exit code 1.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Mishap.Playtest.Monkey;

static class MonkeyCommand
{
    /// <summary>Short enough that a fault is quickly played again, and long enough to get through several stories.</summary>
    const int FramesPerSeed = 20_000;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { HelpName = "N", Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var frames = new Option<int>("--frames")
        {
            HelpName = "N",
            Description = $"In all. After every {FramesPerSeed} a new player starts, with the next seed.",
            DefaultValueFactory = _ => FramesPerSeed,
        };
        var command = new Command("monkey", "Random input and service faults over the whole game.") { seed, frames };
        command.SetAction(options => Run(options.GetValue(seed), options.GetValue(frames)));
        return command;
    }

    static int Run(int firstSeed, int frames)
    {
        // Rounds up, so the last seed gets what is left: 50,000 frames make three games of 20,000,
        // 20,000 and 10,000.
        var seeds = Enumerable.Range(0, (int)Math.Ceiling((double)frames / FramesPerSeed));
        // Without buffering, a worker takes one seed at a time and none waits behind a long game.
        // ToArray plays the games once; the queries below would otherwise replay them.
        var reports = Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering).AsParallel()
            .Select(index => Play(firstSeed + index, Math.Min(FramesPerSeed, frames - index * FramesPerSeed)))
            .ToArray();

        // Reports can arrive in any order, so causes and screens are sorted to keep the output
        // comparable between runs.
        var payments = reports.SelectMany(report => report.Payments).CountBy(cause => cause).OrderBy(count => count.Key);
        string[] screens = [.. reports.SelectMany(report => report.Screens).Distinct().Order()];
        int faults = reports.Count(report => report.Fault is not null);
        Console.WriteLine($"Played {reports.Sum(report => report.Frames)} frames with {reports.Length} seeds");
        Console.WriteLine($"Gems moved for: {string.Join(", ", payments.Select(count => $"{count.Key} {count.Value}"))}");
        Console.WriteLine($"Screens: {string.Join(", ", screens)}");
        Console.WriteLine($"{screens.Length} screens reached, {faults} faults found");
        return faults == 0 ? 0 : 1;
    }

    static Report Play(int seed, int frames)
    {
        using var player = Player.Launch(RandomSetup.For(seed));
        var report = new Rampage(player).Run(frames);
        if (report.Fault is not null) Console.WriteLine($"Fault with --seed {seed}, in frame {report.Frames}: {report.Fault}\n");
        return report;
    }
}
