using CorvaneGames.Ragdoll;
using CorvaneGames.UserSaveData;
using Halvix.ScenesManager;
using Mishap.Content;
using Mishap.Game;

namespace Mishap.Playtest;

// Getting to a stage, and winning it.
public sealed partial class Player
{
    /// <summary>Real seconds from a stage's start until a solution touches it.</summary>
    const float LookAround = 0.8f;

    /// <summary>The key of the stage that the session asked for; none on other screens.</summary>
    public string? StageKey =>
        GamePlayController.Instance?.SessionData is { } session ? GameConst.GetStageKey(session.StoryId, session.StageId) : null;

    public bool HasWon => GamePlayController.Instance?.GameManger.HasGameEnded() ?? false;

    /// <summary>False too for a point that is not a number.</summary>
    public static bool IsInView(Vector3 point) =>
        Camera.Main!.WorldToScreen(point) is { X: >= 0 and <= Screen.Width, Y: >= 0 and <= Screen.Height, Z: > 0 };

    public int Gems => UserInventory.GetCurrencyOwned(CurrencyType.Money);

    /// <summary>Launches with a save that stands at that stage, such as "2-3", and boots into it.</summary>
    public static Player AtStage(string key, Setup? setup = null, int wins = 0) =>
        Launch((setup ?? new Setup()).Returning().SavedAt(key, wins)).ReachPlay();

    /// <summary>Sits through the boot: accepts the policy, gives consent and closes the splash ad, as far as they come.</summary>
    public Player ReachPlay() =>
        GetPast("the end of the boot", () => Manager.MainController is GamePlayController && IsSettled, "Accept", "Consent", "CloseAd");

    /// <summary>Sits through the boot as <see cref="ReachPlay"/> does, up to that screen.</summary>
    public Player ReachScreen(string name) =>
        GetPast($"the screen \"{name}\"", () => TopScreen == name && IsSettled, "Accept", "Consent", "CloseAd");

    /// <summary>Wins the stage on screen and gets to the "Win" popup, declining to rate and closing an ad on the way.</summary>
    public Player Solve(float jitter = 0) =>
        PlayToWin(jitter).GetPast("the screen \"Win\"", () => TopScreen == "Win" && CanTap("Next"), "NotNow", "CloseAd");

    /// <summary>Plays the solution of the stage on screen, up to the moment of the win.</summary>
    public Player PlayToWin(float jitter = 0) => Play(new Hand(this, jitter, Setup.Seed)).WaitUntil("the win", () => HasWon);

    /// <summary>Taps Next on the "Win" popup, and waits for whichever screen follows.</summary>
    public Player GoOn() => Tap("Next").WaitUntil("the screen after the win", () => TopScreen != "Win" && IsSettled);

    /// <summary>Makes the solution's moves, without waiting for what comes of them.</summary>
    public Player Play(Hand hand)
    {
        WaitForScreen("GamePlay").Wait(LookAround);
        Walkthrough.Of(ShownStageKey())(hand);
        return this;
    }

    Player GetPast(string what, Func<bool> arrived, params string[] buttons)
    {
        // Looking for buttons walks the whole scene, which is too dear for every frame of every boot.
        const float Glance = 0.25f, LongPatience = 2 * Patience;
        for (float waited = 0; waited < LongPatience && !TryWaitUntil(arrived, Glance); waited += Glance)
        {
            if (buttons.FirstOrDefault(CanTap) is { } button) Tap(button);
        }

        return WaitUntil(what, arrived, Glance);
    }

    // The game shows another stage in place of one that is missing.
    string ShownStageKey()
    {
        var session = GamePlayController.Instance!.SessionData;
        var (story, stage) = new[] { (session.StoryId, session.StageId), (session.StoryId, 1), (GameConst.DefaultStory, 1) }
            .First(candidate => App.Registry.Paths.Contains(Catalogue.StagePath(candidate.Item1, candidate.Item2)));
        return GameConst.GetStageKey(story, stage);
    }
}
