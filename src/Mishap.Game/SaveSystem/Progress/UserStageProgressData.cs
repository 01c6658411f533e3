using CorvaneGames.Ragdoll;

namespace CorvaneGames.UserSaveData;

public sealed class UserStageProgressData : JsonSaveData
{
    /// <summary>Kept one global stage number, and had no version member.</summary>
    public const int FirstVersion = 1;

    public const int CurrentVersion = 2;

    /// <summary>The first version's table, by global stage number.</summary>
    public Dictionary<string, StageSaveData> stageSavesData = [];

    /// <summary>Of all stories, replays included.</summary>
    public int winCount;

    /// <summary>The first version's global number of the stage to play.</summary>
    public int lastPlayedStageID = 1;

    /// <summary>The story at which the main line resumes.</summary>
    public int lastPlayedStoryNumber = GameConst.DefaultStoryNumber;

    public int lastPlayedStageInStory = 1;

    /// <summary>How often the whole main line has been completed.</summary>
    public int loopedCount;

    /// <summary>The story being played, main or special.</summary>
    public string currentStoryId = GameConst.DefaultStory;

    /// <summary>By story id, special stories included.</summary>
    public Dictionary<string, StorySaveData> mainStoryData = [];

    public int version = FirstVersion;
    public int freeStoryCompleteGiftOpened;

    public override void Init()
    {
        version = CurrentVersion;
        Log.Info($"Constructor UserStageProgressData version:{version}");
    }

    // A position before the first story or stage would never be left again by winning.
    public override void Repair()
    {
        winCount = Math.Max(0, winCount);
        loopedCount = Math.Max(0, loopedCount);
        freeStoryCompleteGiftOpened = Math.Max(0, freeStoryCompleteGiftOpened);
        lastPlayedStageID = Math.Max(1, lastPlayedStageID);
        lastPlayedStoryNumber = Math.Max(GameConst.DefaultStoryNumber, lastPlayedStoryNumber);
        bool namesMainStory = GameConst.ToNumber(currentStoryId) >= GameConst.DefaultStoryNumber;
        if (!namesMainStory && !GameConst.IsSpecialStory(currentStoryId)) currentStoryId = GameConst.ToId(lastPlayedStoryNumber);

        foreach (var (id, story) in mainStoryData)
        {
            story.Id = id;
            story.LastPlayedStage = Math.Max(1, story.LastPlayedStage);
        }
    }
}
