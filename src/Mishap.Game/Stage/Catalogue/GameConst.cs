using System.Globalization;
using CorvaneGames.UserSaveData;
using CorvaneGames.Utils;

namespace CorvaneGames.Ragdoll;

/// <summary>
/// How stories and stages are named and numbered. A main story's id is its number in the main line and a special
/// story's is any other text. Stages count from 1 within their story, and a stage key such as <c>2-3</c> joins the two.
/// </summary>
public static class GameConst
{
    public const string StoryStageDivider = "-";
    public const int DefaultStoryNumber = 1;
    public const int STORY_WITH_UNLOCK_ICON = 6;
    public const string FirstSpecialStory = "Soccer";
    public const int MoneyRewardWinStage = 100;

    public static readonly string DefaultStory = ToId(DefaultStoryNumber);

    /// <summary>The number as ids and saves spell it, in any culture.</summary>
    public static string ToId(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>None when the id is not an integer.</summary>
    public static int? ToNumber(string? id) => int.TryParse(id, CultureInfo.InvariantCulture, out int number) ? number : null;

    public static bool IsSpecialStory(string? id) => !string.IsNullOrWhiteSpace(id) && ToNumber(id) is null;

    public static string GetStageKey(string storyId, int stageId) => storyId + StoryStageDivider + ToId(stageId);

    /// <summary>Reads a stage key or a stage template's name. What is malformed gives the default story or stage 0.</summary>
    public static void GetStageStoryId(string input, out string storyId, out int stageId) =>
        (storyId, stageId) = input.Replace(AssetLoadWrapper.STAGE_PREFAB_NAME_PREFIX, "").Split(StoryStageDivider) is [var story, var stage]
            ? (story, ToNumber(stage) ?? 0)
            : (DefaultStory, 0);

    /// <summary>The stage's place in the main line, counting on through every loop. A special story's stages stand at its end.</summary>
    public static int GetStageNumber(string storyId, int stageIdInStory)
    {
        int number = 0;
        foreach (var story in StoryConfig.Instance.MainStories)
        {
            bool isThisStory = story.Id == storyId;
            number = number.Plus(isThisStory ? stageIdInStory : story.StageAmount);
            if (isThisStory) break;
        }

        long loops = Math.Max(0, UserStageProgress.Instance.Data.loopedCount);
        return number.Plus(loops * GameConfig.Instance.MaxStage);
    }

    /// <summary>The stage as analytics knows it: <c>12</c> in the main line, <c>Soccer_3</c> in a special story.</summary>
    public static string GetStageKeyTracking(string storyId, int stageIdInStory)
    {
        bool isSpecial = StoryConfig.Instance.GetStory(storyId)?.IsSpecialStory() ?? IsSpecialStory(storyId);
        return isSpecial ? $"{storyId}_{ToId(stageIdInStory)}" : ToId(GetStageNumber(storyId, stageIdInStory));
    }

    /// <inheritdoc cref="GetStageKeyTracking(string, int)"/>
    public static string GetStageKeyTracking(StageIdRefData stage) => GetStageKeyTracking(stage.StoryId, stage.Id);
}
