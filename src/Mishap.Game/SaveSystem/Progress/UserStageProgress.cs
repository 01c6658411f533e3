using CorvaneGames.Ragdoll;
using Halvix.Firebase;

namespace CorvaneGames.UserSaveData;

/// <summary>Where the player stands in every story. Only a win saves; every other change waits for the next save.</summary>
public sealed class UserStageProgress : UserSaveManager<UserStageProgressData>
{
    public static UserStageProgress Instance => App.Current.State<State>().instance ?? MakeInstance();

    static UserStageProgressData Record => Instance.Data;
    static StorySaveData MainStorySave => GetStorySave(GameConst.ToId(Record.lastPlayedStoryNumber));

    public static bool IsNewData() => Record.winCount == 0;

    public static int GetLastPlayedMainStory() => Record.lastPlayedStoryNumber;

    /// <summary>The stage to play next.</summary>
    public static StageIdRefData GetLastPlayedStage() => new(Record.currentStoryId, GetStorySave(Record.currentStoryId).LastPlayedStage);

    /// <summary>Adds the entry when it is missing.</summary>
    public static StorySaveData GetStorySave(string storyId) =>
        Record.mainStoryData.TryGetValue(storyId, out var story) ? story : Record.mainStoryData[storyId] = new() { Id = storyId };

    /// <summary>A special story leaves the main line where it stands.</summary>
    public static void SetCurrentStory(string storyId)
    {
        Record.currentStoryId = storyId;
        if (GameConst.ToNumber(storyId) is { } number) Record.lastPlayedStoryNumber = number;
    }

    public static void SetCurrentStory(int storyNumber) => SetCurrentStory(GameConst.ToId(storyNumber));

    /// <summary>A current story that the catalogue lacks has no stages and no end, so the main line takes its place.</summary>
    public static void LeaveUnknownStory()
    {
        if (StoryConfig.Instance.GetStory(Record.currentStoryId, logErrorIfNull: false) is not null) return;
        Log.Warning($"There is no story '{Record.currentStoryId}', so the main line goes on.");
        SetCurrentStory(Record.lastPlayedStoryNumber);
    }

    /// <summary>Records a win, unlocks what comes next, and saves.</summary>
    public static void CompleteStage(string storyId, int stageId, out bool completedStory)
    {
        var story = GetStorySave(storyId);
        var stage = story.GetStageSave(stageId);
        stage.isCompleted = stage.isUnlocked = true;
        Record.lastPlayedStageInStory = story.LastPlayedStage = stageId.Plus(1);

        CheckCompletedStory(out completedStory);
        if (completedStory) story = MainStorySave;
        story.GetStageSave(story.LastPlayedStage).isUnlocked = true;
        Record.winCount = Record.winCount.Plus(1);
        Instance.Save();
    }

    /// <summary>When the current story has been played to its end, marks it and goes on with the main line.</summary>
    public static void CheckCompletedStory(out bool completed)
    {
        completed = false;
        string id = Record.currentStoryId;
        bool isBeyondMainLine = !GameConst.IsSpecialStory(id) && Record.lastPlayedStoryNumber > GameConfig.Instance.MaxStory;
        if (isBeyondMainLine) id = GameConst.ToId(Record.lastPlayedStoryNumber);
        if (StoryConfig.Instance.GetStory(id) is not { } story) return;

        // Wins under a number beyond the main line are kept under that number, not under the story that it folds into.
        var save = GetStorySave(story.Id);
        if (Math.Max(save.LastPlayedStage, GetLastPlayedStage().Id) <= story.StageAmount) return;

        save.Completed = true;
        if (!story.IsSpecialStory()) AdvanceMainLine();
        SetCurrentStory(Record.lastPlayedStoryNumber);
        Record.lastPlayedStageInStory = 1;
        completed = true;
    }

    /// <summary>An entry of the first version's table, by global stage number.</summary>
    public static StageSaveData? GetStageSave(int levelId, bool makeSaveIfNull)
    {
        string key = GameConst.ToId(levelId);
        if (Record.stageSavesData.TryGetValue(key, out var stage) || !makeSaveIfNull) return stage;
        bool followsAWin = GetStageSave(levelId - 1, makeSaveIfNull: false) is { isCompleted: true };
        return Record.stageSavesData[key] = new() { stageID = levelId, isUnlocked = followsAWin };
    }

    /// <summary>Counts a defeat in the first version's table.</summary>
    public static void OnLoseStage(int stageId)
    {
        if (GetStageSave(stageId, makeSaveIfNull: true) is { isCompleted: false } stage) stage.defeatCountBeforeWin++;
    }

    public override string GetKey() => "USER_STAGE_PROGRESS";

    public override UserStageProgressData Load()
    {
        base.Load();
        if (data.version == UserStageProgressData.FirstVersion) ConvertFirstVersion();
        return data;
    }

    // The instance is in place before it loads, because the conversion goes through the static operations.
    static UserStageProgress MakeInstance()
    {
        var manager = App.Current.State<State>().instance = new();
        manager.Load();
        return manager;
    }

    static void AdvanceMainLine()
    {
        if (Record.lastPlayedStoryNumber < GameConfig.Instance.MaxStory)
        {
            Record.lastPlayedStoryNumber++;
        }
        else
        {
            Record.lastPlayedStoryNumber = GameConst.DefaultStoryNumber;
            Record.loopedCount = Record.loopedCount.Plus(1);
        }

        MainStorySave.Replay();
    }

    // Not saved: until the next win, every launch converts the same text to the same result.
    void ConvertFirstVersion()
    {
        if (StoryConfig.Instance.GetStoryFromStageNumber(data.lastPlayedStageID, out int order) is { } story)
        {
            SetCurrentStory(story.Id);
            GetStorySave(story.Id).LastPlayedStage = order;
        }
        else
        {
            string message = $"Set current story failed. Can't find story from stage number {data.lastPlayedStageID}";
            FirebaseManager.LogException(new InvalidOperationException(message), logToConsole: true);
            SetCurrentStory(GameConst.DefaultStory);
        }

        data.lastPlayedStageInStory = order;
        data.version = UserStageProgressData.CurrentVersion;
    }

    sealed class State
    {
        public UserStageProgress? instance;
    }
}
