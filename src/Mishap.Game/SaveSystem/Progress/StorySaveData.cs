using CorvaneGames.Ragdoll;

namespace CorvaneGames.UserSaveData;

public sealed class StorySaveData
{
    public string Id = "";

    /// <summary>The stages won or unlocked, by stage id.</summary>
    public Dictionary<string, StageSaveData> StageSaves = [];

    /// <summary>The last stage has been won at least once.</summary>
    public bool Completed;

    /// <summary>The stage to play next: one past the last right after that was won.</summary>
    public int LastPlayedStage = 1;

    /// <summary>Adds the entry when it is missing.</summary>
    public StageSaveData GetStageSave(int stageId)
    {
        string key = GameConst.ToId(stageId);
        return StageSaves.TryGetValue(key, out var stage) ? stage : StageSaves[key] = new() { stageID = stageId };
    }

    public void Replay() => LastPlayedStage = 1;
}
