/*
 * Covers how a stage scene starts, falls back, reports and is released. Sessions are given as
 * story and stage, directly or as a key such as "1-3", and loaded through
 * `GamePlayController.LoadGameScene`. `Without` takes stages out of the content to force the
 * fallbacks.
 */
using CorvaneGames.Ragdoll;
using Mishap.Content;
using Mishap.Game;
using Mishap.Playtest;
using Mishap.Services;
using Mishap.Tests.WholeGame;

namespace Mishap.Tests;

public class StageSessionTests
{
    /// <summary>
    /// Stage 2-3 tries 2-1 and then 1-1, while 1-3 goes straight to 1-1. The label keeps the
    /// requested number 3, but the description and the tracked id belong to the stage that was
    /// really loaded.
    /// </summary>
    [Theory]
    [InlineData("1-3", "1-3", "Level 1-3 is Null, Load Level 1-1 instead")]
    [InlineData("2-3", "2-3 2-1", "Level 2-1 is Null, Load Level 1-1 instead")]
    public void A_missing_stage_falls_back_but_keeps_its_label(string key, string missing, string lastError)
    {
        using var player = Player.AtStage(key, Without(missing));
        Assert.Equal(("Level 3", "Say hello to the cactus!"), (player.Read("Level"), player.Read("Description")));
        Assert.Equal(lastError, player.Errors.Last());
        Assert.Equal(GameConst.GetStageKeyTracking("1", 1), Assert.Single(player.Events.Named("Gameplay_Start"))["stage_id"]);
    }

    [Fact]
    public void When_no_stage_loads_a_message_says_so()
    {
        // With 1-1 gone the fallback has nowhere to end. The saved policy answer keeps the
        // agreement from coming up first.
        using var player = Player.Launch(Without("1-1").WithSaved("HasAcceptedPolicy", 1)).WaitForScreen("Popup");
        Assert.Contains("No stage", player.Read("Message"), StringComparison.Ordinal);
    }

    [Fact]
    public void A_story_number_beyond_the_last_wraps_and_play_starts_at_normal_speed()
    {
        // Leaves both clock settings spoilt, so that the new scene has to restore them.
        using var player = Player.AtStage("1-1");
        (Time.Scale, Time.PhysicsStep) = (0, 0.004f);
        GamePlayController.LoadGameScene(new GameSessionData("7", 2));
        // The old scene is also called GamePlay; the step lets the load begin before the wait
        // looks at the name.
        player.Step().WaitForScreen("GamePlay");
        Assert.True(player.Sees("Apple"));
        Assert.Equal((1, 0.02f), (Time.Scale, Time.PhysicsStep));
    }

    [Fact]
    public void A_win_reports_the_taps_and_the_time_played_without_the_pause()
    {
        using var stage = new Rehearsal(_ => { });
        // Of the five taps in this test the two on the stage count; those on Settings and Close do
        // not, nor does the one after the win. The five seconds in the popup must be missing from
        // the play time as well.
        var player = stage.Player.Tap(Screen.Centre).Tap(Screen.Centre).Tap("Settings").Wait(5).Tap("Close").WaitForScreen("GamePlay");
        GamePlayController.Instance!.GameManger.DebugWin();
        player.Tap(Screen.Centre).WaitForScreen("Win");

        var win = Assert.Single(player.Events.Named("Gameplay_Win_Stage_1"));
        Assert.Equal(2, Convert.ToInt32(win["tap_count"]));
        Assert.InRange(Convert.ToDouble(win["play_time_sec"]), 1.5, 2.2);
    }

    [Fact]
    public void Stages_that_wait_in_vain_for_the_remote_values_are_let_go_with_their_scene()
    {
        using var player = Player.AtStage("1-1", new Setup { Services = s => s.RemoteConfig.Line.Condition = ServiceCondition.Silent });
        for (int load = 0; load < 3; load++)
        {
            var present = GamePlayController.Instance;
            GamePlayController.LoadGameScene();
            // Compares instances, since the screen name is the same before and after a load.
            player.WaitUntil("the next stage scene", () => GamePlayController.Instance is { } next && next != present).Wait(0.5f);
        }

        // Four stages have begun and none got an answer; one manager and one checker mean that the
        // three earlier ones are no longer held.
        var held = Census.Of(player.App);
        Assert.Equal((1, 1), (held[typeof(GameManager)], held[typeof(InternetChecker)]));
    }

    static Setup Without(string keys) => new()
    {
        Content = content =>
        {
            foreach (var stage in keys.Split(' ').Select(key => new GameSessionData(key)))
            {
                content.Remove(Catalogue.StagePath(stage.StoryId, stage.StageId));
            }
        },
    };
}
