using Halvix.ScenesManager;
using Mishap.Engine.UI;

namespace Mishap.Playtest;

// Finding the way back to play from anywhere.
public sealed partial class Player
{
    /// <summary>The buttons that lead towards play, on whichever screen. Replay is none of them: it would hide a stuck stage.</summary>
    static readonly string[] WaysOut =
    [
        "CloseAd", "Consent", "CloseInspector", "CloseDeviceId", "CloseDebug",
        "Accept", "NotNow", "Ok", "Next", "Later", "Skip", "Close", "Back",
    ];

    /// <summary>A stage that is not yet won lies open to the finger, with its HUD, at full speed.</summary>
    public bool IsAtPlay =>
        TopScreen == "GamePlay" && IsSettled && !HasWon && Scenes.Open.Count == 1 && Time.Scale == 1 && !App.IsPaused
        && EventSystem.ElementAt(new(Screen.Width / 2f, Screen.Height / 2f)) is null && CanTap("Replay");

    /// <summary>Does what a sensible player would: gets online, and takes the obvious way out of every screen, for up to a minute.</summary>
    public Player GetBackToPlay()
    {
        Services.Connection.IsReachable = true;
        return GetPast("a stage to play", () => IsAtPlay, WaysOut);
    }

    /// <summary>What is on the screen, in one line.</summary>
    public string Describe() =>
        $"{string.Join(" + ", Scenes.Open.Select(scene => scene.Name))}, stage {StageKey ?? "none"}{(HasWon ? " (won)" : "")}, "
        + $"{Manager.Object.GetState()}, time scale {Time.Scale}{(SeesLoadingOverlay ? ", overlay" : "")}{(SeesAd ? ", ad" : "")}";
}
