using CorvaneGames.UserSaveData;
using Mishap.Game;

namespace CorvaneGames.Utils;

/// <summary>A weighted table of gifts. Stories that the player owns are never drawn.</summary>
public class GachaConfig
{
    public List<GachaItemData> GachaItems = [];

    /// <summary>When nothing can be drawn, an empty gift that pays nothing.</summary>
    public virtual GachaItemData Roll() => GetItemNameByRandomNumber(Chance.Range(0, AggregateRatio(GachaItems)));

    protected static int AggregateRatio(IEnumerable<GachaItemData> list) => list.Where(CanBeDrawn).Sum(item => item.Ratio);

    protected GachaItemData GetItemNameByRandomNumber(int number)
    {
        int start = 0;
        foreach (var item in GachaItems.Where(CanBeDrawn))
        {
            if (number >= start && number < start + item.Ratio) return item;

            start += item.Ratio;
        }

        Log.Warning($"Failed to find item by RNG. Random number: {number}");
        return new GachaItemData();
    }

    static bool CanBeDrawn(GachaItemData item) =>
        item.PayoutType != GachaPayoutType.Other
        || !UserStoryInventory.HasUnlockedStory(StoryCompleteRewardController.GetStoryIdFromPayoutId(item.SubtypeId));
}
