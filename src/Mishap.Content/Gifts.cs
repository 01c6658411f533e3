using CorvaneGames.Ragdoll;
using CorvaneGames.UserSaveData;
using CorvaneGames.Utils;

namespace Mishap.Content;

/// <summary>What a finished main story can bring.</summary>
public static class Gifts
{
    public const string TablePath = "GiftTable";

    /// <summary>What a story's gift pays when the player owns the story already, as with the first gift.</summary>
    const int GemsForOwnedStory = 200;

    const int StoryWeight = 8;

    public static GachaItemData First => Story(GameConst.FirstSpecialStory);

    public static void Register(ResourceRegistry registry) => registry.AddAsset(TablePath, () => new GachaConfig
    {
        GachaItems =
        [
            Gems(200, weight: 36),
            Gems(300, weight: 24),
            Gems(500, weight: 12),
            Gems(1000, weight: 4),
            .. StoryConfig.Instance.SpecialStories.Select(story => Story(story.Id)),
        ],
    });

    static GachaItemData Gems(int amount, int weight) => new(GachaPayoutType.Currency) { Quantity = amount, Ratio = weight };

    static GachaItemData Story(string id) => new(GachaPayoutType.Other)
    {
        SubtypeId = UserStoryInventory.StoryItemIdPrefix + id,
        Quantity = GemsForOwnedStory,
        Ratio = StoryWeight,
    };
}
