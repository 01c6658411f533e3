/*
 * Works the switches of the settings popup and checks their effect on sound, haptics, game time
 * and the saved state.
 */
using Mishap.Engine.UI;
using Mishap.Playtest;

namespace Mishap.Tests;

public class SettingsTests
{
    [Fact]
    public void Sound_and_music_switched_off_keep_the_whole_game_silent_after_a_restart()
    {
        using var player = Player.AtStage("1-1").Tap("Settings").Tap("Sound");
        // Music still plays with the sound off; hearing it here gives the later zero peaks their
        // meaning.
        Assert.True(player.Listen(1).Peak() > 0);
        player.Tap("Music").Restart();
        Assert.Equal(0, player.Listen(1).Peak());

        player.ReachPlay().PlayToWin();
        Assert.Equal(0, player.Listen(4).Peak());

        player.GoOn().Tap("Settings").WaitForScreen("PopupSetting");
        string[] switches = ["Sound", "Music", "Vibration"];
        // Vibration was not touched and must still be on, so the restart kept the switches apart.
        Assert.Equal([false, false, true], switches.Select(name => player.Find(name)!.Require<Toggle>().IsOn));
        Assert.False(player.Sees("PrivacyOptions"));
    }

    [Fact]
    public void Switching_vibration_on_is_felt_and_restart_ends_the_pause()
    {
        using var player = Player.AtStage("1-2").Tap("Settings").Tap("Vibration");
        // Switching off gives no haptic, and the open popup holds game time at 0.
        Assert.Equal((0, 0), (Time.Scale, player.Host.Device.Haptics.Count));

        player.Tap("Vibration").Tap("Restart").WaitForScreen("GamePlay");
        // The one impact comes from switching on; the restart adds none.
        Assert.Equal([Haptic.HeavyImpact], player.Host.Device.Haptics);
        Assert.Equal(("1-2", 1), (player.StageKey, Time.Scale));
        Assert.Equal(
            ["Setting_Haptic_Off", "Setting_Haptic_On", "Setting_Restart_Tap"],
            player.Events.All.Select(sent => sent.Name).Where(name => name.StartsWith("Setting_", StringComparison.Ordinal)));
    }
}
