/*
 * Checks the gift that follows a completed main story: a first one of the Soccer story and 200
 * gems, and later drawn ones that are claimed with an ad, drawn anew or skipped. A test brings a
 * player to the gift, acts through the widgets, and usually restarts before reading gems and
 * ownership, so that stored state is judged. The kill tests record the store's writes in a
 * journal, launch again from the states it returns, and check that a gift is neither lost nor half
 * given.
 */
using CorvaneGames.Ragdoll;
using CorvaneGames.Utils;
using Mishap.Content;
using Mishap.Game;
using Mishap.Playtest;

namespace Mishap.Tests;

public class GiftPlayTests
{
    /// <summary>
    /// The gems paid for one win. The totals below build on it: after the first gift a player has
    /// 100 + 200 = 300.
    /// </summary>
    const int WinGems = 100;

    [Fact]
    public void The_first_gift_is_a_story_and_gems_for_free_however_quick_the_finger()
    {
        using var player = Player.AtStage("1-5").Solve().GoOn().Tap("PlayStory").WaitForScreen("GamePlay");
        Assert.Equal("Soccer-1", player.StageKey);
        Assert.Equal(1, player.CountOf("StoryReward_Show"));
        // Tuple members are evaluated from left to right, so the restart comes first and the gems
        // too are read after it.
        Assert.Equal((true, WinGems + 200), (player.Restart().Owns("Soccer"), player.Gems));
        Assert.Contains("\"freeStoryCompleteGiftOpened\":1", player.OnDisk("USER_STAGE_PROGRESS"));
        player.AssertNoFault();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_quit_at_the_win_of_a_story_keeps_its_gift_for_the_next_launch(bool isFirstGift)
    {
        var setup = new Setup().Returning().SavedAt("1-5");
        if (!isFirstGift) setup = setup.Seasoned().Drawing(500);
        // The crash comes straight after the win, before the player can go on to the gift screen.
        using var player = Player.Launch(setup).ReachPlay().Solve().Crash();

        // The launch pays the win before the gift screen, which no stage comes before.
        player.ReachScreen(isFirstGift ? "StoryUnlockPopup" : "StoryCompleteReward");
        // The single Gameplay_Start belongs to the stage before the crash. The first gift has
        // already paid its 200 when its popup shows, while the drawn 500 still wait to be claimed.
        Assert.Equal((1, WinGems + (isFirstGift ? 200 : 0)), (player.CountOf("Gameplay_Start"), player.Gems));
        if (isFirstGift) player.Tap("PlayStory").WaitForScreen("GamePlay");
        else player.Wait(2).Tap("Skip").WaitForScreen("GamePlay");
        Assert.Equal(WinGems + (isFirstGift ? 200 : 0), player.Gems);

        // Another launch must go to the next stage and not show the gift again.
        Assert.Equal("2-1", player.Restart().ReachPlay().StageKey);
        Assert.Equal((1, isFirstGift), (player.CountOf("StoryReward_Show"), player.Owns("Soccer")));
        player.AssertNoFault();
    }

    [Fact]
    public void A_first_gift_that_the_player_owns_already_is_given_as_its_gems()
    {
        using var player = Player.AtStage("1-5", new Setup().Owning(0, "Soccer")).Solve().GoOn();
        bool showsAStory = false;
        // Watching each step catches a story popup or prize that shows for just a moment.
        player.Stepped += () => showsAStory |= player.Sees("StoryUnlockPopup") || player.Find("StoryPrize")?.Active == true;

        Assert.Equal("x200", player.Read("GemPrize"));
        // Nothing is tapped here: the screen has to leave by itself within six seconds.
        Assert.Equal("2-1", player.WaitForScreen("GamePlay", 6).StageKey);
        Assert.False(showsAStory);
        Assert.Equal(WinGems + 200, player.Restart().Gems);
        Assert.Contains("\"freeStoryCompleteGiftOpened\":1", player.OnDisk("USER_STAGE_PROGRESS"));
        player.AssertNoFault();
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_quit_before_the_first_gift_pays_its_gems_keeps_them_for_the_next_launch_and_pays_them_once(bool ownsStory, bool crashes)
    {
        var setup = ownsStory ? new Setup().Owning(0, "Soccer") : new Setup();
        using var player = Player.AtStage("1-5", setup).Solve().Tap("Next");
        // The flag is stored before the 200 gems are paid, and this wait stops in between. The
        // next launch has to pay the missing gems, and the one after it must add nothing.
        player.WaitUntil("the gift to be counted as opened", () => player.OnDisk("USER_STAGE_PROGRESS")!.Contains("\"freeStoryCompleteGiftOpened\":1"));
        Assert.Equal(WinGems, player.Gems);

        (crashes ? player.Crash() : player.Restart()).ReachPlay();
        Assert.Equal(("2-1", WinGems + 200), (player.StageKey, player.Gems));
        Assert.Equal(WinGems + 200, player.Restart().ReachPlay().Gems);
        Assert.Equal((1, true), (player.CountOf("StoryReward_Show"), player.Owns("Soccer")));
        player.AssertNoFault();
    }

    [Fact]
    public void A_kill_after_any_write_of_the_first_gift_neither_loses_it_nor_offers_a_drawn_one_after_it()
    {
        var setup = Journal.On(new Setup(), out var journal);
        List<Setup> kills;
        using (var player = Player.AtStage("1-5", setup).Solve())
        {
            // Counting the writes made so far keeps those of the stage itself out of the states
            // taken below.
            int before = journal.Writes;
            player.Tap("Next").WaitForScreen("StoryUnlockPopup").Tap("PlayStory").WaitForScreen("GamePlay");
            kills = [.. journal.Since(before, player.Setup)];
        }

        foreach (var kill in kills)
        {
            // The flag is read before the launch, which may change the store. If it was set, the
            // gift screen must not return; if not, it shows once. Either way the player ends with
            // Soccer and 300 gems.
            bool opened = ((string)kill.Store.Load()["USER_STAGE_PROGRESS"]).Contains("\"freeStoryCompleteGiftOpened\":1");
            using var again = Player.Launch(kill).GetBackToPlay();
            Assert.Equal(opened ? 0 : 1, again.CountOf("StoryReward_Show"));
            Assert.Equal((true, WinGems + 200), (again.Owns("Soccer"), again.Gems));
        }
    }

    [Fact]
    public void Drawn_gems_are_paid_once_and_only_for_an_ad_watched_to_its_end()
    {
        using var player = Player.AtGift(500).Wait(2);
        // Closing an ad early pays nothing, whether it was opened by Claim or by NewGift.
        Assert.Equal(WinGems, player.Tap("Claim").CloseAd().Tap("NewGift").CloseAd().Gems);

        // The double tap must not pay twice, and once the ad is watched none of the buttons may
        // offer another reward.
        player.TapTwice("Claim").WatchAd();
        Assert.False(player.CanTap("Claim") || player.CanTap("NewGift") || player.CanTap("Skip"));
        // The counter has to reach 100 + 500 while the gift screen is still open, so the player
        // sees the gems arrive.
        player.WaitUntil("the gems to be counted", () => player.Read("Gems") == "600", 3);
        Assert.Equal("StoryCompleteReward", player.TopScreen);
        Assert.Equal(("2-1", 600), (player.WaitForScreen("GamePlay").StageKey, player.Restart().Gems));
        player.AssertNoFault();
    }

    [Theory]
    [InlineData(500)]
    [InlineData(null)]
    public void Skip_leaves_with_nothing_also_after_an_ad_was_given_up(object? gift)
    {
        using var player = Player.AtGift([gift!]).Wait(2);
        player.Tap("NewGift").CloseAd().Tap("Skip").WaitForScreen("GamePlay");
        Assert.Equal((WinGems, 1), (player.Gems, player.CountOf("StoryReward_Skip_Tap")));
    }

    /// <summary>
    /// The first draw of 500 is given up in each case. A second draw of 300 ends at 100 + 300 =
    /// 400, Atlantis pays 200 gems, and an empty draw pays nothing.
    /// </summary>
    [Theory]
    [InlineData(300, 300)]
    [InlineData("Atlantis", 200)]
    [InlineData(null, 0)]
    public void A_new_draw_pays_in_place_of_the_first_and_leaves_by_itself(object? second, int gems)
    {
        using var player = Player.AtGift(500, second!).Wait(2);
        player.TapTwice("NewGift").WatchAd().WaitForScreen("GamePlay", 6);
        Assert.Equal(WinGems + gems, player.Gems);
    }

    [Fact]
    public void A_story_from_a_new_draw_needs_no_second_ad()
    {
        using var player = Player.AtGift(500, "Castle").Wait(2);
        // The ad watched for the new draw already grants Castle. The extra wait shows that the
        // popup stays until the player chooses, and Later declines playing the story, not owning
        // it.
        player.Tap("NewGift").WatchAd().WaitForScreen("StoryUnlockPopup").Wait(3);
        Assert.Contains("Unlock story: Castle", player.Texts);
        Assert.True(player.CanTap("PlayStory"));
        Assert.Equal("2-1", player.Tap("Later").WaitForScreen("GamePlay").StageKey);
        Assert.Equal((true, WinGems), (player.Restart().Owns("Castle"), player.Gems));
        player.AssertNoFault();
    }

    [Theory]
    [InlineData(true, "Space-1")]
    [InlineData(false, "2-1")]
    public void A_drawn_story_is_had_for_one_ad_or_not_at_all(bool watches, string nextStage)
    {
        using var player = Player.AtGift("Space").Tap("UnlockStory").CloseAd();
        // The badge is cleared first, so that a badge found at the end can come only from this
        // unlock.
        StoryShopButtonNotification.SetNotification(false);
        if (watches) player.TapTwice("UnlockStory").WatchAd();
        else player.PressBack();

        Assert.Equal(nextStage, player.WaitForScreen("GamePlay").StageKey);
        Assert.Equal((watches, watches), (player.Restart().Owns("Space"), StoryShopButtonNotification.HasNotification()));
        player.AssertNoFault();
    }

    [Fact]
    public void A_kill_after_any_write_of_a_drawn_story_leaves_it_with_its_badge_or_neither()
    {
        var setup = Journal.On(new Setup().Returning().SavedAt("1-5").Seasoned().Drawing("Space"), out var journal);
        List<Setup> kills;
        using (var player = Player.Launch(setup).ReachPlay().Solve().GoOn().Tap("UnlockStory").CloseAd())
        {
            // Cleared before the writes are counted, so that this write is not among the states to
            // launch from.
            StoryShopButtonNotification.SetNotification(false);
            int before = journal.Writes;
            player.Tap("UnlockStory").WatchAd().WaitForScreen("GamePlay");
            kills = [.. journal.Since(before, player.Setup)];
        }

        // ToList runs the launches once, here, and each player is disposed before the next starts.
        var left = kills.Select(kill =>
        {
            using var again = Player.Launch(kill).GetBackToPlay();
            return (again.Owns("Space"), StoryShopButtonNotification.HasNotification());
        }).ToList();
        // Distinct keeps the order of first appearance: the early states have neither story nor
        // badge, later ones have both. A story without its badge, or a badge alone, would add
        // another pair and fail.
        Assert.Equal([(false, false), (true, true)], left.Distinct());
    }

    [Fact]
    public void Every_story_among_the_gifts_is_a_special_one_and_every_story_has_its_picture()
    {
        using var player = Backstage.Ready();
        var catalogue = StoryConfig.Instance;
        // The fixed first gift is appended to the table of drawn ones, and gifts whose payout is
        // not a story are left out.
        var given = Resources.Require<GachaConfig>(Gifts.TablePath).GachaItems.Append(Gifts.First)
            .Where(gift => gift.PayoutType == GachaPayoutType.Other)
            .Select(gift => catalogue.GetStory(StoryCompleteRewardController.GetStoryIdFromPayoutId(gift.SubtypeId)));
        Assert.All(given, story => Assert.Contains(story, catalogue.SpecialStories));
        // The icon's name must match an embedded resource exactly; a story without an icon would
        // look for the bare name ".svg".
        Assert.All(
            catalogue.MainStories.Concat(catalogue.SpecialStories),
            story => Assert.Contains($"{story.GetIcon()?.Name}.svg", typeof(Gifts).Assembly.GetManifestResourceNames()));
    }
}
