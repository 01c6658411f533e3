using CorvaneGames.Ragdoll;

namespace Mishap.Playtest;

/// <summary>The solutions of one story's stages, in order. Every class derived from it is found by itself.</summary>
public abstract class Walkthrough(string storyId, params Action<Hand>[] solutions)
{
    static readonly SortedDictionary<string, Action<Hand>> ByKey = new(
        typeof(Walkthrough).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Walkthrough)))
            .SelectMany(type => ((Walkthrough)Activator.CreateInstance(type)!).Stages)
            .ToDictionary(),
        StringComparer.Ordinal);

    /// <summary>The keys of all stages that have a solution, such as "2-3".</summary>
    public static IReadOnlyCollection<string> Keys => ByKey.Keys;

    IEnumerable<(string, Action<Hand>)> Stages =>
        solutions.Select((solution, index) => (GameConst.GetStageKey(storyId, index + 1), solution));

    public static Action<Hand> Of(string key) =>
        ByKey.GetValueOrDefault(key) ?? throw new PlaytestException($"There is no solution for {key}.");
}
