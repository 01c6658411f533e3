/*
 * Checks the panel that development builds open with two quick taps on a certain spot.
 * InDevelopment starts such a build, and the tests then use the panel's widgets to load stages,
 * hand out gems and stories, force a win and show the frame rate. They look at the outcome in the
 * game itself, often after a restart, and at the logged errors.
 */
using CorvaneGames.Ragdoll;
using CorvaneGames.UserSaveData;
using Halvix.Utils.DebuggerTool;
using Mishap.Playtest;

namespace Mishap.Tests;

public class DebugPanelTests
{
    [Fact]
    public void A_release_build_has_no_debug_panel()
    {
        using var player = Player.AtStage("1-1").Tap(Player.DebugSpot).Tap(Player.DebugSpot);
        Assert.False(player.Sees("DebugPanel"));
        // Inactive objects are searched as well, so the menu must not exist at all, not merely be
        // hidden.
        Assert.Empty(Scenes.FindAll<DebugMenu>(includeInactive: true));
    }

    [Fact]
    public void Only_two_taps_within_a_second_open_it_and_the_back_key_closes_it()
    {
        // The taps are 1.5 seconds apart and do not make a pair, but the second can begin a new
        // one, which the tap 0.8 seconds later completes.
        using var player = InDevelopment().Tap(Player.DebugSpot).Wait(1.5f).Tap(Player.DebugSpot);
        var opener = DebugMenuAnywhere.instance!;
        List<string> raised = [];
        (opener.onDebugActivateSuccess, opener.onDebugDeactivate) = (() => raised.Add("activate"), () => raised.Add("deactivate"));
        Assert.False(player.Sees("DebugPanel"));

        Assert.True(player.Wait(0.8f).Tap(Player.DebugSpot).Sees("DebugPanel"));
        Assert.False(player.PressBack().Sees("DebugPanel"));
        Assert.True(player.Tap(Player.DebugSpot).Sees("DebugPanel"));
        // The first opening raises no event; the closing and the opening after it do.
        Assert.Equal(["deactivate", "activate"], raised);
    }

    [Fact]
    public void A_typed_key_starts_that_stage_and_a_blank_one_does_nothing()
    {
        using var player = InDevelopment().OpenDebugPanel();
        Assert.Equal("1-1", player.Read("StageKey"));
        // The panel staying open shows that no stage was loaded.
        Assert.True(player.Fill("StageKey", "  ").Tap("LoadStage").Wait(0.5f).Sees("DebugPanel"));

        // Enter in the field does the same as the LoadStage button, which is used for the second
        // key below.
        player.Fill("StageKey", "1-3").Press(Key.Enter).WaitForScreen("GamePlay");
        Assert.Equal("Level 3", player.Read("Level"));
        Assert.True(GamePlayController.Instance!.SessionData.DebugLoad);
        Assert.Equal("1-2", player.OpenDebugPanel().Fill("StageKey", "1-2").Tap("LoadStage").WaitForScreen("GamePlay").StageKey);
        Assert.Empty(player.Errors);
    }

    /// <summary>
    /// The keys cover text without a number, missing parts, a stage zero, the largest int, where
    /// adding one would overflow, and a path with a format placeholder, which could upset file
    /// lookups or log messages.
    /// </summary>
    [Theory]
    [InlineData("nonsense")]
    [InlineData("-")]
    [InlineData("no-such")]
    [InlineData("0-0")]
    [InlineData("1-2147483647")]
    [InlineData("2147483647-99")]
    [InlineData("../..-{0}")]
    public void Nonsense_falls_back_to_a_stage_that_can_be_won_and_leaves_a_real_story_current(string key)
    {
        foreach (string button in new[] { "LoadStage", "SwitchStory" })
        {
            using var player = InDevelopment().OpenDebugPanel().Fill("StageKey", key).Tap(button).WaitForScreen("GamePlay");
            Assert.NotEmpty(player.Read("Description"));
            // The fallback is the first stage of a story and is logged as an error, but no
            // exception may be.
            Assert.Contains(player.Errors, error => error.EndsWith("-1 instead"));
            Assert.DoesNotContain(player.Step().LogEntries, entry => entry.Level == LogLevel.Exception);
            player.OpenDebugPanel().Tap("ForceWin").WaitForScreen("Win");

            // A stage beyond a story's end finishes the story, whose gift comes first.
            player.Restart().GetBackToPlay();
            // After a forced win and a restart the saved story must be one that the configuration
            // knows, or the player would be stuck with the nonsense key.
            Assert.NotNull(StoryConfig.Instance.GetStory(GamePlayController.Instance!.SessionData.StoryId));
        }
    }

    [Fact]
    public void Gems_and_stories_are_given_at_once_and_kept()
    {
        using var player = InDevelopment().OpenDebugPanel().Tap("AddGems100").Tap("AddGems5000").Tap("UnlockStories").Wait(2);
        Assert.Equal("5100", player.Read("Gems"));

        Assert.Equal(5100, player.Restart().Gems);
        Assert.All(StoryConfig.Instance.SpecialStories, story => Assert.True(UserStoryInventory.HasUnlockedStory(story.Id)));
        // Main stories are not handed out as items, so the button must leave none of them in the
        // inventory.
        Assert.All(StoryConfig.Instance.MainStories, story => Assert.Equal(0, UserInventory.GetItemOwnedAmount("story_" + story.Id)));
    }

    [Fact]
    public void The_inspector_opens_above_it_and_the_frame_rate_outlasts_a_forced_win()
    {
        using var player = InDevelopment();
        Assert.False(player.Sees("FrameRate"));
        player.OpenDebugPanel().Tap("OpenInspector").Wait(0.5f).Tap("CloseInspector").Tap("ShowFrameRate");

        // Winning 1-1 leads on to 1-2, and the counter must survive that change of scene.
        Assert.Equal("1-2", player.Tap("ForceWin").WaitForScreen("Win").GoOn().Wait(1).StageKey);
        // The text after the "FPS: " prefix has to be a plain number.
        Assert.Equal(60, float.Parse(player.Read("FrameRate")["FPS: ".Length..]), tolerance: 0.1);
        // The same button is a switch, so a second press hides the counter again.
        Assert.False(player.OpenDebugPanel().Tap("ShowFrameRate").Sees("FrameRate"));
        Assert.Empty(player.Errors);
    }

    // A player who has rated, so that no popup comes between a win and its reward.
    static Player InDevelopment() => Player.AtStage("1-1", new Setup { IsDevelopmentBuild = true }.WithSaved("HasReviewed", 1));
}
