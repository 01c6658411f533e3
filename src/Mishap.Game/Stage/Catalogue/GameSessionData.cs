namespace CorvaneGames.Ragdoll;

/// <summary>What the gameplay and win screens are opened with.</summary>
public sealed class GameSessionData
{
    /// <summary>The <see cref="NextStoryUnlockProgress"/> of a win that completed its story.</summary>
    public const int StoryCompleted = 100;

    public int StageId;
    public string StoryId;

    /// <summary>The debug menu started the stage.</summary>
    public bool DebugLoad;

    public bool IsWin;
    public float TimePlayedSec;
    public string? TestStageId;

    public int NextStoryUnlockProgress;

    public GameSessionData(string storyId, int stageId) => (StoryId, StageId) = (storyId, stageId);

    public GameSessionData(string stageKey) => GameConst.GetStageStoryId(stageKey, out StoryId, out StageId);

    public GameSessionData(StageIdRefData stage) : this(stage.StoryId, stage.Id) { }
}
