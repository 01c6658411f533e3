/*
 * Photographs the menus, popups and win screens that a player meets around a stage. Plain cases
 * are a launch, a few taps and a wait; the helpers below cover those that need a changed world.
 * Services are changed through the Setup before launch, whereas connection and device are changed
 * on the running player, after the game has got far enough. Helpers return a live player, which
 * Shot disposes of after the picture.
 */
using Mishap.Game;
using Mishap.Services;

namespace Mishap.Playtest.Shots;

sealed class ScreenAlbum() : Album("screens")
{
    /// <summary>
    /// The win shots differ in timing: "win" is taken 0.6 s after solving, "win-paid" after 2.5 s,
    /// and "win-paying" starts its strip as soon as a second scene is open.
    /// </summary>
    public override IEnumerable<Shot> Shots =>
    [
        Shot.Of("main", () => Player.Launch(new Setup().Returning()).Wait(2)),
        Shot.Of("policy", () => Player.Launch().WaitForWidget("Accept")),
        Shot.Of("no-browser", NoBrowser),
        Shot.Of("hud", () => Player.AtStage("1-1").Wait(1)),
        Shot.Of("settings", () => Player.AtStage("1-1").Tap("Settings").Tap("Music").Wait(0.5f)),
        Shot.Of("settings-eea", () => Player.AtStage("1-1", In(new() { Region = Region.Eea })).Tap("Settings").Wait(0.5f)),
        Shot.Of("no-internet", CutOff),
        Shot.Of("rate", () => AskedToRate().WaitForWidget("NotNow")),
        Shot.Strip("rate-picking", 0.55f, () => AskedToRate().Tap("Star4")),
        Shot.Of("message", () => AskedToRate().Tap("Star3").WaitForWidget("Ok")),
        Shot.Of("no-store", NoStore),
        Shot.Of("question", Questioned),
        Shot.Of("win", () => Player.AtStage("1-1").Solve().Wait(0.6f)),
        Shot.Of("win-paid", () => Player.AtStage("1-1").Solve().Wait(2.5f)),
        Shot.Strip("win-paying", 2.4f, () => Player.AtStage("1-1").PlayToWin().WaitUntil("the popup", () => Scenes.Open.Count > 1)),
    ];

    static Setup In(ServiceSettings world) => new() { Settings = world };

    static Player CutOff()
    {
        // The stage is reached with the connection up, and only then is it cut, so the popup
        // interrupts play.
        var player = Player.AtStage("1-1").Wait(1);
        player.Services.Connection.IsReachable = false;
        return player.WaitForScreen("NoInternetPopup");
    }

    static Player NoBrowser()
    {
        var player = Player.Launch().WaitForWidget("OpenPolicy");
        // Replaced before the tap, so that opening the policy already fails. The device belongs to
        // the current Host, and a restart would bring a new one.
        player.Host.Device.Opens = _ => false;
        return player.Tap("OpenPolicy").WaitForWidget("Ok");
    }

    // Five stars on a machine without a browser: the thanks, then the store's address.
    static Player NoStore()
    {
        var player = AskedToRate();
        player.Host.Device.Opens = _ => false;
        player.Tap("Rate").WaitForWidget("Ok").Wait(2).Tap("Ok");
        // Both popups have an Ok button, so the text tells the second from the first. The message
        // is read only once Ok can be tapped.
        return player.WaitUntil("the store's address", () => player.CanTap("Ok") && player.Read("Message").StartsWith("There is", StringComparison.Ordinal)).Wait(3);
    }

    // The game has no question of its own to ask.
    static Player Questioned()
    {
        var player = Player.AtStage("1-1").Wait(1);
        PopupController.Show(new PopupData(PopupType.YES_NO, "Start this story over from the top?"));
        return player.WaitForWidget("Yes");
    }

    /// <summary>
    /// The remote value is in place before launch, and the popup is awaited after a played win.
    /// </summary>
    static Player AskedToRate() => Player
        .AtStage("1-1", In(new() { RemoteConfig = new Dictionary<string, string> { ["show_rate_popup"] = "1" } }))
        .PlayToWin().WaitForScreen("RatePopup");
}
