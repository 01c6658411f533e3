/*
 * Checks the analytics reports of how long the player stayed on each screen. NameScreens gives
 * three scenes a tracking name, Visit loads a scene and stays there, and Focus takes the window's
 * focus away or returns it. Reports then turns the recorded events into short strings of event,
 * previous screen and tenths of a second. The test framework makes a new instance for each test,
 * so each has a player of its own.
 */
using Halvix.ScenesManager;
using Mishap.Game;
using Mishap.Playtest;

namespace Mishap.Tests;

public sealed class ScreenTimeTests : IDisposable
{
    readonly Player _player = Player.AtStage("1-1");

    /// <summary>With the time in tenths of a second, since a load takes a frame or two.</summary>
    IEnumerable<string> Reports => _player.Events.Of("analytics")
        .Where(report => report.Name.StartsWith("end_screen") || report.Name == "in_background")
        .Select(report => $"{report.Name} {report["previous_screen"]} {(long?)report["engagement_time"] / 100}".TrimEnd());

    public void Dispose() => _player.Dispose();

    [Fact]
    public void As_shipped_only_the_loss_of_focus_is_reported()
    {
        _player.Wait(2).Tap("Replay").Wait(2);
        Focus(false);
        Assert.Equal(["in_background"], Reports);
        Assert.Contains("No matching end screen event for scene GamePlay", _player.Messages);
    }

    [Fact]
    public void A_named_screen_is_reported_on_leaving_unless_the_stay_was_short()
    {
        NameScreens();
        Visit("Template", 1.5f);
        // A popup on top does not end the stay, and the hour added to the clock is not counted:
        // 1.5 and 1 second make 25 tenths.
        Manager.Add("PopupTemplate");
        _player.MoveClock(TimeSpan.FromHours(1)).Wait(1);
        // A stay of 0.9 seconds is too short to be reported, yet B is still named as the screen
        // before the next A. The 1.0 second stay further down is long enough.
        Visit("Photobooth", 0.9f);
        Visit("Template", 1.2f);
        // GamePlay has no tracking name, so it sends no report and the screen after it has a
        // previous screen of null.
        Visit("GamePlay", 2);
        Visit("Photobooth", 1);
        Visit("Template", 0);
        Assert.Equal(["end_screen_A null 25", "end_screen_A B 12", "end_screen_B null 10"], Reports);
        Assert.Contains(_player.Messages, message => message.StartsWith("Track B(Photobooth) time 9"));
    }

    [Fact]
    public void Time_without_focus_does_not_count()
    {
        NameScreens();
        Visit("Template", 2);
        // Losing the focus closes the stay at 2 seconds. A new one starts on return, so the 5
        // seconds between appear in neither report.
        Focus(false).Wait(5);
        Focus(true).Wait(1);
        Visit("Photobooth", 0);
        Assert.Equal(["end_screen_A null 20", "in_background", "end_screen_A null 10"], Reports);
    }

    [Fact]
    public void A_screen_behind_the_loading_screen_is_timed_from_when_that_goes()
    {
        NameScreens();
        var driver = SceneChangeEventHandler.Instance;
        driver.OnLoadingShown("LoadingScreen");
        // The three seconds under the loading screen go to L. A starts when the loading screen is
        // hidden, with L as its previous screen.
        Visit("Template", 3);
        driver.OnLoadingHidden("LoadingScreen");
        _player.Wait(1);

        driver.OnLoadingShown("LoadingScreen");
        _player.Wait(2);
        driver.OnLoadingHidden("LoadingScreen");
        Assert.Equal(["end_screen_L null 30", "end_screen_A L 10", "end_screen_L A 20"], Reports);
        Assert.Contains("Track L time 0, prev: A", _player.Messages);
    }

    static void NameScreens()
    {
        var names = TrackingData.SceneTrackingNames;
        (names["Template"], names["Photobooth"], names["LoadingScreen"]) = ("A", "B", "L");
    }

    void Visit(string scene, float seconds)
    {
        // Loading takes effect on a later frame, so a step comes before the seconds are counted.
        Manager.Load(scene);
        _player.Step().Wait(seconds);
    }

    Player Focus(bool focused)
    {
        _player.Host.Input.SetFocus(focused);
        return _player.Step();
    }
}
