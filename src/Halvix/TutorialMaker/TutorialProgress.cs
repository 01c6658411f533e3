namespace Halvix.TutorialMaker;

/// <summary>The stored record.</summary>
public sealed class TutorialProgress
{
    /// <summary>Completions by tutorial id.</summary>
    public Dictionary<string, int> finishedTutorials = [];
}
