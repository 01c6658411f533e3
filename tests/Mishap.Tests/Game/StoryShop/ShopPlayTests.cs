/*
 * Plays the story shop from launch to purchase and checks cards, ads, gems and saved progress
 * together. Most tests shape a save with `Saved`, enter through `InShop`, act by tapping, and then
 * read the screen or the stored state. A restart in the middle of a test shows what was really
 * saved, as opposed to what was only on the screen. Prices used throughout are 1000 gems for
 * Soccer, three ads for Space and two for Castle.
 */
using CorvaneGames.UserSaveData;
using Mishap.Game;
using Mishap.Playtest;
using Mishap.Services;

namespace Mishap.Tests;

public class ShopPlayTests
{
    /// <summary>
    /// Three wins are enough for the shop button to be shown, which `InShop` relies on.
    /// </summary>
    static Setup Saved(string stage = "1-2") => new Setup().Returning().SavedAt(stage, wins: 3);

    [Fact]
    public void Cards_stand_current_unlocked_locked_completed_with_an_ad_after_every_third()
    {
        // Space is being played, Castle is owned, Pirates is neither, and Soccer is finished. The
        // ads take places 3 and 7, after two stories and then after three more.
        using var player = InShop(Saved("Space-2").Seasoned("Soccer").Owning(0, "Soccer", "Castle", "Space")).Wait(4);
        Assert.Equal(["Main Story", "Space", "Ad", "Castle", "Pirates", "Soccer", "Ad"], player.ShopCards);
        Assert.Equal(1, player.CountOf("Shop_Show"));
        Assert.Equal("Space-2", player.Tap("Back").WaitForScreen("GamePlay").StageKey);
        player.OpenShop().PressBack().WaitForScreen("GamePlay").AssertNoFault();
    }

    [Fact]
    public void The_native_ads_are_filled_anew_on_every_visit_and_gone_once_ads_are_removed()
    {
        using var player = InShop(Saved()).Tap("Back").WaitForScreen("GamePlay");
        for (int visit = 0; visit < 3; visit++)
        {
            // The slots are looked up again on each visit, and both must hold an ad every time.
            // After leaving, no pooled ad may still be marked as showing, or later visits could
            // run short.
            var slots = player.OpenShop().Wait(1).Find("Cards")!.GetAllInChildren<NativeAdsObject>();
            Assert.Equal([true, true], slots.Select(slot => slot._contain!.Active));
            player.PressBack().WaitForScreen("GamePlay");
            Assert.DoesNotContain("Showing", NativeAdsWapper.PoolState());
        }

        using var spared = InShop(Saved().WithSaved("REMOVE_AD", 1));
        Assert.DoesNotContain("Ad", spared.ShopCards);
        // Hiding the cards is not enough: once ads are removed, no native ad may even be
        // requested.
        Assert.DoesNotContain(spared.Wait(1).Services.Ads.Requests, request => request.Kind == AdKind.Native);
        Assert.Empty(player.Errors.Concat(spared.Errors));
    }

    [Fact]
    public void Exactly_enough_gems_buy_a_story_once()
    {
        using var player = InShop(Saved().Owning(1000));
        // The second tap of the pair must not buy again or open anything else; the balance of
        // exactly 0 below shows that 1000 was taken once.
        player.ScrollTo("Soccer").TapTwice("Soccer").WaitForScreen("StoryUnlockPopup");
        // The popup opens without its buttons. They turn up a little later, when the next tap uses
        // one.
        Assert.False(player.Sees("Later") || player.Sees("UnlockStory"));

        player.Tap("Later").WaitForScreen("ShopStory");
        Assert.Equal(("0", "Play"), (player.Read("Gems"), player.ReadCard("Soccer")));
        // After a restart the card starts the story straight away, so both the ownership and the
        // spent gems were saved.
        player.Restart().ReachPlay().OpenShop().TapCard("Soccer").WaitForScreen("GamePlay");
        Assert.Equal(("Soccer-1", 0), (player.StageKey, player.Gems));
        player.AssertNoFault();
    }

    [Fact]
    public void Too_few_gems_lead_to_an_ad_for_more()
    {
        using var player = InShop(Saved().Owning(999));
        // Closing the ad early earns nothing, so the balance stays at 999, one gem short.
        player.TapCard("Soccer").WaitForScreen("RewardGem").Tap("GetGems").CloseAd();
        Assert.Equal((999, false), (player.Gems, player.Owns("Soccer")));

        // Two quick taps may lead to only one reward: 999 + 300 = 1299. The later tap on the same
        // button returns to the shop without adding gems.
        player.TapTwice("GetGems").WatchAd().Tap("GetGems").WaitForScreen("ShopStory");
        Assert.Equal("1299", player.Read("Gems"));
        Assert.False(player.Find("Soccer")!.Find("TooDear")!.Active);

        // The purchase takes 1000 of the 1299 gems and leaves 299.
        player.TapCard("Soccer").Tap("PlayStory").WaitForScreen("GamePlay");
        Assert.Equal(("Soccer-1", 299), (player.StageKey, player.Gems));
        player.AssertNoFault();
    }

    [Fact]
    public void The_back_key_at_any_moment_of_the_gems_flight_loses_none_and_leaves_the_counter_right()
    {
        // A launch for each moment, so that the story stays too dear.
        for (float delay = 0; delay < 1.5f; delay += 0.1f)
        {
            using var player = InShop(Saved().Owning(0));
            player.TapCard("Soccer").Tap("GetGems").WatchAd().Wait(delay);
            // With longer delays the popup may already have closed by itself; pressing back then
            // would leave the shop instead.
            if (player.TopScreen == "RewardGem") player.PressBack();
            Assert.Equal("300", player.WaitForScreen("ShopStory").Read("Gems"));
            // The screen's counter and the saved balance are checked apart, since the flight
            // animates only what is shown.
            Assert.Equal(300, player.Restart().Gems);
            player.AssertNoFault();
        }
    }

    [Fact]
    public void Ads_count_towards_a_story_across_launches_unless_they_are_skipped()
    {
        using var player = InShop(Saved());
        // An ad that is closed early does not count, a double tap counts once, and the count of 1
        // survives the restart to become 2.
        Assert.Equal("Watch\n0/3", player.TapCard("Space").CloseAd().ReadCard("Space"));
        Assert.Equal("Watch\n1/3", player.TapTwice("Space").WatchAd().ReadCard("Space"));
        Assert.Equal("Watch\n2/3", player.Restart().ReachPlay().OpenShop().TapCard("Space").WatchAd().ReadCard("Space"));
        Assert.False(player.Owns("Space"));

        // The third ad is started from the detail pane. Its button is looked up inside that pane
        // and tapped by position, so a card's button cannot be hit instead.
        player.Tap(player.Find("Detail")!.Find("Watch")!.Position.AsVector2()).WatchAd().WaitForScreen("StoryUnlockPopup");
        Assert.Equal("Play", player.PressBack().WaitForScreen("ShopStory").ReadCard("Space"));
        Assert.True(player.Restart().Owns("Space"));
        player.AssertNoFault();
    }

    // Soccer costs 1000 gems, and Space three ads.
    [Theory]
    [InlineData("Soccer")]
    [InlineData("Space")]
    public void A_kill_after_any_write_of_an_unlock_leaves_the_story_either_paid_for_and_owned_or_neither(string story)
    {
        // Either story is one step from being unlocked: the gems cover Soccer exactly, and Space
        // has two of its three ads.
        var saved = Saved().WithSaved("USER_INVENTORY", """{"itemsOwned":{"money":1000,"storyUnlock_Space":2}}""");
        var setup = Journal.On(saved, out var journal);
        List<Setup> kills;
        using (var player = InShop(setup))
        {
            // Counted once the shop is open, so that only the writes of the unlock itself are
            // replayed as kills.
            int before = journal.Writes;
            player.TapCard(story);
            if (story == "Space") player.WatchAd();
            player.WaitForScreen("StoryUnlockPopup");
            kills = [.. journal.Since(before, player.Setup)];
        }

        var left = kills.Select(kill =>
        {
            using var again = Player.Launch(kill).ReachPlay();
            return (again.Gems, UserStoryInventory.GetUnlockAdStoryCount("Space"), again.Owns(story));
        }).ToList();
        // Distinct keeps the order of first appearance, so the kills must show the untouched state
        // first and the finished one after it, and nothing else. A half-done unlock such as (0, 2,
        // false), paid for but not owned, would add a third entry and fail.
        Assert.Equal([(1000, 2, false), story == "Space" ? (1000, 3, true) : (0, 2, true)], left.Distinct());
    }

    [Fact]
    public void With_no_ad_to_show_nothing_is_counted_and_the_shop_goes_on()
    {
        using var player = InShop(Saved() with { Settings = new() { AdFill = false } });
        // Waits for the overlay to come up and go away again, then gives a late reward four more
        // seconds in which to show itself.
        player.TapCard("Castle").Wait(1).WaitUntil("the ad to be given up", () => !player.SeesLoadingOverlay).Wait(4);
        Assert.Equal("Watch\n0/2", player.ReadCard("Castle"));
        Assert.DoesNotContain("Ad", player.ShopCards);
        player.Tap("Back").WaitForScreen("GamePlay");
    }

    [Fact]
    public void A_finished_special_story_ends_in_the_shop_where_it_can_be_replayed_or_left_for_the_main_line()
    {
        using var player = Player.AtStage("Soccer-5", new Setup().Owning(0, "Soccer"), wins: 3);
        player.Solve().GoOn().WaitForScreen("ShopStory").Step(2);
        Assert.Equal("Replay", player.ReadCard("Soccer"));
        Assert.Equal("Soccer-1", player.TapCard("Soccer").WaitForScreen("GamePlay").StageKey);
        // A replay saves its progress like a first run: after one win and a restart the player is
        // at Soccer-2.
        Assert.Equal("Soccer-2", player.Solve().GoOn().Restart().ReachPlay().StageKey);
        // This save holds no place in the main line, so the main card begins at 1-1.
        Assert.Equal("1-1", player.OpenShop().TapCard("Main Story").WaitForScreen("GamePlay").StageKey);
        player.AssertNoFault();
    }

    [Fact]
    public void The_main_card_resumes_the_main_line_although_its_first_story_is_complete()
    {
        using var player = InShop(Saved("2-3").Seasoned("1"));
        // A finished first story must not turn the card to "Replay" while later stages of the main
        // line remain.
        Assert.Equal("Play", player.ReadCard("Main Story"));
        Assert.Equal("2-3", player.TapCard("Main Story").WaitForScreen("GamePlay").StageKey);
    }

    [Fact]
    public void A_current_story_that_the_catalogue_lacks_breaks_neither_the_hud_nor_the_shop()
    {
        using var player = InShop(Saved("Atlantis-2"));
        Assert.Equal(5, player.ShopCards.Count(card => card != "Ad"));
        // Errors are allowed here as long as they name the unknown story; exceptions are not.
        Assert.All(player.Errors, error => Assert.Contains("Atlantis", error));
        Assert.DoesNotContain(player.LogEntries, entry => entry.Level == LogLevel.Exception);

        // Drops the expected errors, so that the final check judges only the way back into the
        // main line.
        player.LogEntries.Clear();
        Assert.Equal("1-1", player.TapCard("Main Story").WaitForScreen("GamePlay").StageKey);
        player.AssertNoFault();
    }

    static Player InShop(Setup setup) => Player.Launch(setup).ReachPlay().OpenShop();
}
