/*
 * Checks when a lost connection brings up NoInternetPopup and when play goes on without one.
 * Connect only switches the simulated connection and hands the player back for chaining; the steps
 * and waits that follow give the game time to notice. Several tests then solve a stage or look for
 * the screen beneath, to show that nothing is left covering it.
 */
using CorvaneGames.Ragdoll;
using Mishap.Game;
using Mishap.Playtest;

namespace Mishap.Tests;

public class ConnectionTests
{
    [Theory]
    [InlineData("GamePlay")]
    [InlineData("PopupSetting")]
    public void Only_the_returning_connection_closes_the_popup(string beneath)
    {
        using var player = Player.AtStage("1-1").Wait(1);
        if (beneath != "GamePlay") player.Tap("Settings").WaitForScreen(beneath);

        Connect(player, false).WaitForScreen("NoInternetPopup", seconds: 0.6f).PressBack().Wait(1);
        Assert.Equal("NoInternetPopup", player.TopScreen);

        Connect(player, true).WaitForScreen(beneath, seconds: 0.5f);
        Assert.Empty(player.Errors);
    }

    [Fact]
    public void A_flickering_connection_leaves_no_popup_or_shield_behind()
    {
        using var player = Player.AtStage("1-1").Wait(1);
        // Each pass holds both states for the same number of frames, from 1 to 29, so the switch
        // falls at many different points of the popup's opening and closing.
        for (int frames = 1; frames < 30; frames++) Connect(Connect(player, false).Step(frames), true).Step(frames);

        Assert.Equal("1-2", player.Solve().GoOn().StageKey);
        Assert.Empty(player.Errors);
    }

    [Fact]
    public void A_connection_lost_in_the_moment_of_a_replay_opens_one_popup()
    {
        using var player = Player.AtStage("1-1").Wait(1);

        // One of these lets a check fall due in the very frame of the key.
        for (int frames = 0; frames < 8; frames++)
        {
            // The calls run from the inside out: replay, step 2 to 9 frames, cut the connection,
            // then replay again with no step in between.
            Connect(player.Press(Key.R).Step(frames + 2), false).Press(Key.R).Wait(1);
            Assert.Single(Scenes.FindAll<NoInternetPopupController>());
            Connect(player, true).WaitForScreen("GamePlay", seconds: 1);
        }
    }

    [Fact]
    public void A_win_is_paid_offline_and_the_next_stage_asks_for_the_connection_again()
    {
        using var player = Player.AtStage("1-1");
        Connect(player, false).WaitForScreen("NoInternetPopup");
        // The popup covers the stage, so the win is forced by code instead of being played.
        GamePlayController.Instance!.GameManger.DebugWin();

        Assert.Equal(100, player.WaitForScreen("Win").GoOn().WaitForScreen("NoInternetPopup").Gems);
    }

    [Fact]
    public void A_won_stage_asks_for_no_connection()
    {
        using var player = Connect(Player.AtStage("1-1").PlayToWin(), false);
        // The handler checks the top screen at each step, so even a popup that shows briefly
        // during the waits fails the test.
        player.Stepped += () => Assert.NotEqual("NoInternetPopup", player.TopScreen);

        Assert.Equal(100, player.WaitForScreen("Win").Wait(1.5f).Gems);
    }

    [Fact]
    public void When_no_connection_is_required_the_game_is_played_without_one()
    {
        var setup = Backstage.WithRemote("require_internet", "false");
        // The connection is missing from the launch on, not cut during play. The with expressions
        // copy the setup and keep its remote value.
        using var player = Player.Launch(setup with { Settings = setup.Settings with { Reachable = false } });

        Assert.Equal("GamePlay", player.ReachPlay().Solve().GoOn().Wait(1).TopScreen);
    }

    static Player Connect(Player player, bool reachable)
    {
        player.Services.Connection.IsReachable = reachable;
        return player;
    }
}
