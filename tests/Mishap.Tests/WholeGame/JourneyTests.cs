/*
 * Plays the game from a first launch through the main stories in order, on into their second loop,
 * and then through the special stories from the shop. PlayThrough solves a story stage by stage,
 * and Begin gets a special story started, whichever way it is unlocked.
 */
using CorvaneGames.Ragdoll;
using CorvaneGames.UserSaveData;
using Mishap.Playtest;

namespace Mishap.Tests.WholeGame;

public class JourneyTests
{
    [Fact]
    public void A_new_player_plays_the_main_line_into_its_second_loop_and_then_every_special_story()
    {
        using var player = Player.Launch().ReachPlay();
        var catalogue = StoryConfig.Instance;
        foreach (var story in catalogue.MainStories) PlayThrough(player, story).GetBackToPlay();
        // The stage key starts over at 1-1, while the level index keeps counting.
        Assert.Equal(("1-1", 31), (player.StageKey, GamePlayController.Instance!.CurrentLevelIndex));
        player.Solve().GoOn().OpenShop();

        foreach (var story in catalogue.SpecialStories)
        {
            Begin(player, story);
            PlayThrough(player, story).WaitForScreen("ShopStory").Step(2);
            Assert.Equal("Replay", player.ReadCard(story.Title));
        }

        Assert.Equal("1-2", player.Restart().ReachPlay().StageKey);
        // The wins of the main line, the one stage of its second loop and the special stories
        // together.
        Assert.Equal(51, UserStageProgress.Instance.Data.winCount);

        // A stage that falls back to another logs an error.
        Assert.Empty(player.Errors);
    }

    static Player PlayThrough(Player player, StoryData story)
    {
        for (int stage = 1; stage <= story.StageAmount; stage++)
        {
            Assert.Equal(GameConst.GetStageKey(story.Id, stage), player.StageKey);
            player.Solve().GoOn();
        }

        return player;
    }

    // It is the player's by the first gift, or is paid for with the gems won on the way, or with ads.
    static void Begin(Player player, StoryData story)
    {
        // Asked before the first tap, since tapping the card can unlock the story.
        bool wasOwned = player.Owns(story.Id);
        // Unlocking may take several taps, with an ad after each for some stories. The loop ends
        // once the shop is no longer on top, and three taps are the limit.
        for (int taps = 0; taps < 3 && player.TopScreen == "ShopStory"; taps++)
        {
            player.TapCard(story.Title).Step();
            if (!wasOwned && story.UnlockMethod == StoryData.UnlockMethodEnum.RewardAd) player.WatchAd();
        }

        // A story that was already owned starts from its card; a newly unlocked one first offers
        // this button.
        if (!wasOwned) player.Tap("PlayStory");
        player.WaitForScreen("GamePlay");
    }
}
