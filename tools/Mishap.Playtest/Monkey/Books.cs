using CorvaneGames.UserSaveData;
using Halvix.Utils;
using Mishap.Game;

namespace Mishap.Playtest.Monkey;

/// <summary>What the store says that the player has. It is read from outside, so the game never notices.</summary>
sealed class Books(IReadOnlyDictionary<string, object> stored)
{
    readonly Dictionary<string, int> _items = Read<UserInventoryData>(stored, "USER_INVENTORY").itemsOwned;

    public IReadOnlyDictionary<string, object> Stored => stored;
    public int Gems => _items.GetValueOrDefault(ItemsId.MoneyItemId);
    public UserStageProgressData Progress { get; } = Read<UserStageProgressData>(stored, "USER_STAGE_PROGRESS");
    public UserClockData Chest { get; } = Read<UserClockData>(stored, "USER_CLOCK");

    /// <summary>Wins whose gems the save still owes.</summary>
    public int UnpaidWins => stored.GetValueOrDefault("UNPAID_WIN_REWARDS") is double count ? (int)count : 0;

    /// <summary>Gems of the free first gift, opened and not yet paid, that the save still owes.</summary>
    public int FirstGiftGems => stored.GetValueOrDefault("FIRST_GIFT_GEMS_DUE") is double gems ? (int)gems : 0;

    public bool Owns(string storyId) => _items.GetValueOrDefault(UserStoryInventory.StoryItemIdPrefix + storyId) > 0;

    static T Read<T>(IReadOnlyDictionary<string, object> stored, string key) where T : class, new() =>
        stored.GetValueOrDefault(key) is string text ? JsonMapper.Read<T>(text)! : new T();
}
