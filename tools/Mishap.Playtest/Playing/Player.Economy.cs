using CorvaneGames.UserSaveData;
using Mishap.Engine.UI;
using Mishap.Game;

namespace Mishap.Playtest;

// The shop, the chest and the gifts.
public sealed partial class Player
{
    /// <summary>The titles on the shop's cards from the top down, with "Ad" for each native ad between them.</summary>
    public IEnumerable<string> ShopCards =>
        Find("Cards")!.Require<ScrollList>().Content.SceneObject.Children.Where(card => card.Active)
            .Select(card => card.Get<ShopStoryItem>()?.StoryData.Title ?? "Ad");

    public int ChestGems => UserClock.Instance.Data.ChestMoney;

    /// <summary>Wins the last stage of a main story, having had the first gift before, and stops as the next one arrives.</summary>
    /// <param name="gifts">See <see cref="EconomySetups.Drawing"/>.</param>
    public static Player AtGift(params object[] gifts) =>
        Launch(new Setup().Returning().SavedAt("1-5").Seasoned().Drawing(gifts)).ReachPlay().Solve().GoOn();

    public bool Owns(string storyId) => UserStoryInventory.HasUnlockedStory(storyId);

    public Player OpenShop() => Tap("Shop").WaitForScreen("ShopStory").Step(2);

    public Player OpenChest() => Tap("Chest").WaitForScreen("ChestTimerPopup");

    /// <summary>What the button on that story's card says.</summary>
    public string ReadCard(string title) => Find(title)!.Find("Offer")!.GetInChildren<Label>()!.Text;

    /// <summary>Drags the shop's list until that story's card is as near to the middle as it gets.</summary>
    public Player ScrollTo(string title)
    {
        const float LongestDrag = 450;
        var middle = WaitForScreen("ShopStory").Find("Cards")!.Require<RectNode>().WorldBounds.Centre;
        for (int tries = 0; tries < 5 && MathF.Abs(Distance()) > LongestDrag / 2; tries++)
        {
            Touch(middle).MoveTo(middle + new Vector2(0, Math.Clamp(Distance(), -LongestDrag, LongestDrag)), 0.2f).Wait(0.3f).Lift();
        }

        return this;

        float Distance() => middle.Y - Find(title)!.Position.Y;
    }

    public Player TapCard(string title) => ScrollTo(title).Tap(title);
}
