using CorvaneGames.Utils;
using Halvix.Firebase;

namespace CorvaneGames.Ragdoll;

/// <summary>The catalogue: a main line of stories that starts over at its end, and special stories from the shop.</summary>
public sealed class StoryConfig
{
    /// <summary>In play order, with the ids 1 to N.</summary>
    internal List<StoryData> _mainStories = [];

    /// <summary>In the shop's order.</summary>
    internal List<StoryData> _specialStories = [];

    internal StoryData _genericMainStoryData = null!;

    public static StoryConfig Instance => AssetLoadWrapper.LoadMainStoryConfig();

    public IReadOnlyList<StoryData> MainStories => _mainStories;
    public IReadOnlyList<StoryData> SpecialStories => _specialStories;

    /// <summary>Stands for the whole main line in the shop.</summary>
    public StoryData GenericMainStoryData
    {
        get => _genericMainStoryData;
        set => _genericMainStoryData = value;
    }

    /// <summary>A number beyond the main line is folded back into it. Only a number that names no story is logged.</summary>
    public StoryData? GetStory(string storyId, bool logErrorIfNull = true)
    {
        if (GameConst.ToNumber(storyId) is not { } number) return _specialStories.Find(story => story.Id == storyId);
        int folded = GetCheckLoopStory(number);
        if (folded >= 1 && folded <= _mainStories.Count) return _mainStories[folded - 1];
        if (logErrorIfNull) Log.Error($"No story with index {number}");
        return null;
    }

    public int GetCheckLoopStory(int storyNumber)
    {
        int maxStory = _mainStories.Count;
        return storyNumber <= maxStory || maxStory == 0 ? storyNumber : (storyNumber - 1) % maxStory + 1;
    }

    /// <summary>The main story that holds a global stage number of the first loop; beyond that none, with order 1.</summary>
    public StoryData? GetStoryFromStageNumber(int stageNumber, out int stageOrderInStory)
    {
        stageOrderInStory = stageNumber;
        foreach (var story in _mainStories)
        {
            if (stageOrderInStory <= story.StageAmount) return story;
            stageOrderInStory -= story.StageAmount;
        }

        string message = $"StageId {stageNumber} is out of range!";
        FirebaseManager.LogCrashlytics(message);
        Log.Warning(message);
        stageOrderInStory = 1;
        return null;
    }
}
