namespace Mishap.Playtest.Bench;

/// <summary>Something to be timed: a stage, and how it is played.</summary>
/// <param name="Launch">Starts the game and brings it to where the stage can be loaded. It is not timed.</param>
/// <param name="Load">Loads the stage and plays its first frame.</param>
/// <param name="PlayFrame">Plays the frame of that number, counted from the load. It must not allocate.</param>
public sealed record Workload(Func<Player> Launch, Action<Player> Load, Action<Player, int> PlayFrame);
