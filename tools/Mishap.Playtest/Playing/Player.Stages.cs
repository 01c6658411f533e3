using CorvaneGames.Ragdoll;
using Mishap.Content;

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
    public static bool IsInView(Vector3 point) => Camera.Main!.WorldToScreen(point) is { X: >= 0 and <= Screen.Width, Y: >= 0 and <= Screen.Height, Z: > 0 };

    /// <summary>Launches with a save that stands at that stage, such as "2-3", and waits for it.</summary>
    public static Player AtStage(string key, Setup? setup = null, int wins = 0)
    {
        // Until "Main" boots into play by itself.
        var player = Launch((setup ?? new Setup()).SavedAt(key, wins));
        foreach (var service in ServiceObjects.ForFirstScene()) service.Wake();
        player.Wait(2);
        GamePlayController.LoadGameScene();
        return player.WaitForScreen("GamePlay");
    }

    /// <summary>Plays the solution of the stage on screen, up to the moment of the win.</summary>
    public Player Solve(float jitter = 0) => Play(new Hand(this, jitter, Setup.Seed)).WaitUntil("the win", () => HasWon);

    /// <summary>Makes the solution's moves, without waiting for what comes of them.</summary>
    public Player Play(Hand hand)
    {
        WaitForScreen("GamePlay").Wait(LookAround);
        Walkthrough.Of(ShownStageKey())(hand);
        return this;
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
