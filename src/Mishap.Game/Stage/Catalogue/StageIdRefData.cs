namespace CorvaneGames.Ragdoll;

/// <summary>A stage, by its story and its number within that story.</summary>
public readonly record struct StageIdRefData(string StoryId, int Id);
