namespace CorvaneGames.UserSaveData;

public sealed class StageSaveData
{
    public int stageID;
    public bool isCompleted;
    public bool isUnlocked;

    // No rule uses these any more, but they are part of the stored format.
    public float timePlayedSecBeforeWin;
    public int defeatCountBeforeWin;
    public int retryUseCount;
    public List<Vector3>? deathLocations;
}
