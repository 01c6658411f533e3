/*
 * Starts a player at stage 1-1 with that stage's template replaced by one the test furnishes, and
 * lets half a second pass before handing out the player and a hand that acts on it. Disposing
 * shuts the player down and then fails the test if its errors are not empty.
 */
using Mishap.Content;
using Mishap.Content.Dolls;
using Mishap.Content.Stages;
using Mishap.Playtest;

namespace Mishap.Tests;

/// <summary>The real game, with a stage of the test's own in place of the first one.</summary>
public sealed class Rehearsal : IDisposable
{
    public Rehearsal(Action<StageBuilder> furnish)
    {
        Player = Player.AtStage("1-1", new Setup
        {
            Content = content => content.AddTemplate(
                Catalogue.StagePath("1", 1), () => StageBuilder.Build("A rehearsal", new SceneObject("Bare"), Costume.Backyard, furnish)),
        });
        Player.Wait(0.5f);
        Hand = new Hand(Player);
    }

    public Player Player { get; }
    public Hand Hand { get; }

    public static Prop Ball(string name = "Ball") => new Prop(name, mesh: null).Ball(0.5f);

    public static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).AsVector2();

    /// <summary>Real seconds until the condition holds.</summary>
    public double TimeUntil(string what, Func<bool> condition)
    {
        double start = Time.RealNow;
        Player.WaitUntil(what, condition);
        return Time.RealNow - start;
    }

    public void Dispose()
    {
        Player.Dispose();
        // Checked after the shutdown, so a test that passed its own asserts still fails here over
        // a logged error.
        Assert.Empty(Player.Errors);
    }
}
