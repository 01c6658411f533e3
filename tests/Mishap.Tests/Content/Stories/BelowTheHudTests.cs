using Mishap.Engine.Physics;
using Mishap.Playtest;

namespace Mishap.Tests;

/// <summary>Stages whose hit once flung things up under the HUD.</summary>
public class BelowTheHudTests
{
    // The HUD begins at y = 8.5; a body's middle stays under it by at least the height of its tallest part.
    [Theory]
    [InlineData("1-4", "Gnome", 7.5f)]
    [InlineData("4-1", "Balloons", 7.2f)]
    public void What_flies_at_the_hit_stays_below_the_hud(string key, string flier, float highest)
    {
        using var player = Player.AtStage(key);
        float top = float.MinValue, loosest = float.MinValue;
        player.Stepped += () =>
        {
            if (player.Find(flier) is { Active: true } found) top = MathF.Max(top, found.Position.Y);
            foreach (var body in Scenes.FindAll<RigidBody>().Where(body => !body.IsKinematic)) loosest = MathF.Max(loosest, body.Position.Y);
        };
        player.PlayToWin();
        Assert.InRange(top, 0, highest);
        Assert.InRange(loosest, 0, 8.5f);
    }
}
