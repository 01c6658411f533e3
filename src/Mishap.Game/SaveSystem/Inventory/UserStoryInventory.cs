using CorvaneGames.Ragdoll;
using Mishap.Game;

namespace CorvaneGames.UserSaveData;

/// <summary>Which stories the player owns, kept as items of the inventory.</summary>
public static class UserStoryInventory
{
    public const string StoryItemIdPrefix = "story_";
    public const string StoryUnlockAdItemIdPrefix = "storyUnlock_";

    /// <summary>A story that the catalogue lacks is locked, even if it was once bought.</summary>
    public static bool HasUnlockedStory(string storyId) =>
        StoryConfig.Instance.GetStory(storyId) is { } story
        && (story.UnlockCost == 0 || UserInventory.GetItemOwnedAmount(StoryItemIdPrefix + storyId) > 0);

    /// <summary>True when the story is the player's afterwards. It is paid for only once.</summary>
    public static bool TryBuyStory(StoryData storyData)
    {
        if (HasUnlockedStory(storyData.Id)) return true;
        if (UserInventory.GetCurrencyOwned(CurrencyType.Money) < storyData.UnlockCost) return false;

        // The story and its price are one write.
        UnlockStory(storyData.Id, saveData: false);
        UserInventory.AddCurrency(CurrencyType.Money, -storyData.UnlockCost);
        return true;
    }

    /// <param name="saveData">False leaves the change for the next save of the inventory.</param>
    public static void UnlockStory(string storyId, bool saveData = true) =>
        UserInventory.SetItemOwnedAmount(StoryItemIdPrefix + storyId, 1, saveData);

    /// <summary>Counts one more ad watched towards the story.</summary>
    public static void AddUnlockAdStory(string storyId) => UserInventory.AddItem(StoryUnlockAdItemIdPrefix + storyId, 1);

    /// <summary>Counts one more ad watched towards the story, and unlocks it in the same write when that is enough.</summary>
    /// <returns>Whether it unlocked the story.</returns>
    public static bool CountUnlockAd(StoryData story)
    {
        bool unlocks = GetUnlockAdStoryCount(story.Id).Plus(1) >= story.UnlockCost;
        if (unlocks) UnlockStory(story.Id, saveData: false);
        AddUnlockAdStory(story.Id);
        return unlocks;
    }

    public static int GetUnlockAdStoryCount(string storyId) => UserInventory.GetItemOwnedAmount(StoryUnlockAdItemIdPrefix + storyId);
}
