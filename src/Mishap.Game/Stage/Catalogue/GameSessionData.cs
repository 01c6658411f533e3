namespace CorvaneGames.Ragdoll;

/// <summary>What the gameplay and win screens are opened with.</summary>
public sealed class GameSessionData
{
    public int StageId;
    public string StoryId;

    /// <summary>The debug menu started the stage.</summary>
    public bool DebugLoad;

    public bool IsWin;
    public float TimePlayedSec;
    public string? TestStageId;

    /// <summary>100 when the won stage completed its story.</summary>
    public int NextStoryUnlockProgress;

    public GameSessionData(string storyId, int stageId) => (StoryId, StageId) = (storyId, stageId);

    public GameSessionData(string stageKey) => GameConst.GetStageStoryId(stageKey, out StoryId, out StageId);

    public GameSessionData(StageIdRefData stage) : this(stage.StoryId, stage.Id) { }
}
