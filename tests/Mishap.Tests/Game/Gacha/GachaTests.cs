/*
 * Checks the weighted draw of gifts. A gift's chance is its ratio divided by the sum of the ratios
 * still in the draw, and a story the player owns is left out of that sum. A game is launched in
 * each test because ownership is kept in the player's inventory.
 */
using CorvaneGames.UserSaveData;
using CorvaneGames.Utils;

namespace Mishap.Tests;

public class GachaTests
{
    /// <summary>
    /// The ratios 10, 0, 30 and 60 add up to 100 and read as percentages. Without the story the sum
    /// is 90, so 30 and 60 become 33 and 67.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 30, 60)]
    [InlineData(true, 0, 33, 67)]
    public void Gifts_come_by_their_weight_and_an_owned_story_never(bool owned, int story, int few, int many)
    {
        const int Rolls = 10_000;
        using var player = Backstage.Launch();
        if (owned) UserStoryInventory.UnlockStory("Soccer");
        var table = new GachaConfig { GachaItems = [Soccer(), Gems(0), Gems(30), Gems(60)] };

        var drawn = Enumerable.Range(0, Rolls).Select(_ => table.Roll()).ToList();

        foreach (var (item, percent) in table.GachaItems.Zip([story, 0, few, many]))
        {
            // With 10,000 rolls the spread is about half a percentage point, so 2 leaves ample
            // room for chance. A gift with no chance must not come up even once.
            Assert.Equal(percent, 100.0 * drawn.Count(gift => gift == item) / Rolls, tolerance: percent == 0 ? 0 : 2);
        }
    }

    [Fact]
    public void With_nothing_left_to_draw_the_gift_is_empty()
    {
        using var player = Backstage.Launch();
        UserStoryInventory.UnlockStory("Soccer");

        Assert.Equal(GachaPayoutType.NotSet, new GachaConfig { GachaItems = [Soccer()] }.Roll().PayoutType);
        Assert.Contains("Failed to find item by RNG. Random number: 0", player.Messages);
    }

    /// <summary>
    /// The subtype is the story's id behind the prefix "story_", which is how unlocking "Soccer"
    /// takes this item out of the draw.
    /// </summary>
    static GachaItemData Soccer() => new(GachaPayoutType.Other) { Ratio = 10, SubtypeId = "story_Soccer" };

    static GachaItemData Gems(int ratio) => new(GachaPayoutType.Currency) { Ratio = ratio };
}
