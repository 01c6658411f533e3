using CorvaneGames.Ragdoll;
using Mishap.Engine.Physics;
using Mishap.Playtest;

namespace Mishap.Tests;

/// <summary>Stages whose hit once flung things up under the HUD, or whose death's zoom brought tall props under it.</summary>
public class BelowTheHudTests
{
    public static TheoryData<string> Keys => [.. Walkthrough.Keys];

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

    // As drawn, the shake included: from the hit until the win puts the HUD away, every other frame.
    [Theory]
    [MemberData(nameof(Keys))]
    public void Through_the_zoom_and_the_win_the_title_the_progress_and_the_gems_stay_clear_of_the_stage(string key)
    {
        using var player = Player.AtStage(key);
        var sight = new HudSight();
        bool hit = false;
        HashSet<AnimatorManager> heard = [];
        Dictionary<(string Model, string Widget), float> under = [];
        player.Stepped += () =>
        {
            // Some dolls only come on in the middle of the stage.
            foreach (var doll in Scenes.FindAll<AnimatorManager>().Where(heard.Add)) doll.Dying += _ => hit = true;
            if (!hit || player.HasWon || Time.Frame % 2 == 0) return;
            foreach (var (overlap, pixels) in sight.Overlaps(player)) under[overlap] = MathF.Max(under.GetValueOrDefault(overlap), pixels);
        };
        player.PlayToWin();
        Assert.Empty(under.Select(overlap => $"{overlap.Key.Model} under {overlap.Key.Widget} by {overlap.Value:F0} px"));
    }
}
