/*
 * Taps each rewarded button twice, first with an ad that fails and then with one that is watched.
 * Facing brings the player to a screen that has the button, and the local Wealth records the saved
 * inventory and the chest's gems, since a reward may land in either.
 */
using Mishap.Playtest;

namespace Mishap.Tests;

/// <summary>Every button of the game that asks for a rewarded ad.</summary>
public class RewardedOfferTests
{
    [Theory]
    [InlineData("GetGems", "201")]
    [InlineData("ClaimDouble", "201")]
    [InlineData("SpeedUp", "202")]
    [InlineData("Claim", "203")]
    [InlineData("NewGift", "203")]
    [InlineData("UnlockStory", "204")]
    [InlineData("Castle", "204")]
    public void An_ad_that_fails_to_show_pays_nothing_and_a_second_try_pays_under_its_placement(string button, string placement)
    {
        using var player = Facing(button).WaitForWidget(button).Wait(2);
        var before = Wealth();
        player.Services.Ads.FailsToShow = true;
        player.Tap(button).Step(2).WaitUntil("the ad to be given up", () => !player.SeesLoadingOverlay).Wait(1);
        Assert.Equal((before, 1), (Wealth(), player.CountOf("ad_error_show")));

        player.Services.Ads.FailsToShow = false;
        player.Tap(button).WatchAd();
        Assert.NotEqual(before, Wealth());
        // Single also proves that the failed first try reported no completion.
        Assert.Equal(placement, $"{Assert.Single(player.Events.Named("ad_reward_completion"))["placement_id"]}");

        (string?, int) Wealth() => (player.OnDisk("USER_INVENTORY"), player.ChestGems);
    }

    /// <summary>
    /// The last case serves both Claim and NewGift, so a new button needs a case of its own unless
    /// it is on that same gift screen.
    /// </summary>
    static Player Facing(string button) => button switch
    {
        "GetGems" => Veteran().OpenShop().TapCard("Soccer"),
        "Castle" => Veteran().OpenShop().ScrollTo("Castle"),
        "SpeedUp" => Veteran().OpenChest(),
        "ClaimDouble" => Veteran().MoveClock(TimeSpan.FromHours(1)).OpenChest(),
        "UnlockStory" => Player.AtGift("Space"),
        _ => Player.AtGift(500, 300),
    };

    static Player Veteran() => Player.AtStage("1-1", wins: 4).Step(2);
}
