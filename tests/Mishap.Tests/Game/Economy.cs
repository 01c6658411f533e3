using Mishap.Playtest;

namespace Mishap.Tests;

static class Economy
{
    public static void AssertNoFault(this Player player) => Assert.Empty(player.Errors);

    public static int CountOf(this Player player, string eventName) => player.Events.Named(eventName).Count();

    /// <summary>The second tap lands wherever the first has left the screen.</summary>
    public static Player TapTwice(this Player player, string widget)
    {
        var point = player.WaitForWidget(widget).Reach(widget)!.Value;
        return player.Tap(point).Tap(point);
    }
}
