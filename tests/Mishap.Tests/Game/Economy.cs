using Mishap.Playtest;

namespace Mishap.Tests;

static class Economy
{
    /// <summary>A story that has no stages yet plays another's, and says so.</summary>
    public static void AssertNoFault(this Player player) =>
        Assert.DoesNotContain(player.Errors, error => !error.Contains("is Null, Load Level"));

    public static int CountOf(this Player player, string eventName) => player.Events.Named(eventName).Count();

    /// <summary>The second tap lands wherever the first has left the screen.</summary>
    public static Player TapTwice(this Player player, string widget)
    {
        var point = player.WaitForWidget(widget).Reach(widget)!.Value;
        return player.Tap(point).Tap(point);
    }
}
