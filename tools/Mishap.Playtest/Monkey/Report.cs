namespace Mishap.Playtest.Monkey;

/// <param name="Payments">The cause of each change of the gems.</param>
/// <param name="Fault">The first one, which ended the run, with the actions that led to it.</param>
sealed record Report(long Frames, IReadOnlySet<string> Screens, IReadOnlyList<string> Payments, string? Fault);
