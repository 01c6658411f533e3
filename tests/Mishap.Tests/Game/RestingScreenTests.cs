/*
 * Checks that a screen left alone allocates no managed memory on the test's thread, with its draw
 * list rebuilt at every step.
 */
using Mishap.Engine.UI;
using Mishap.Playtest;

namespace Mishap.Tests;

public class RestingScreenTests
{
    [Theory]
    [InlineData("ChestTimerPopup")]
    [InlineData("ShopStory")]
    [InlineData("StoryCompleteReward")]
    public void A_screen_that_waits_for_the_player_makes_no_garbage(string screen)
    {
        using var player = screen switch
        {
            "ChestTimerPopup" => Player.AtStage("1-1", wins: 4).Step(2).MoveClock(TimeSpan.FromHours(2)).OpenChest(),
            "ShopStory" => Player.AtStage("1-1", wins: 4).OpenShop(),
            _ => Player.AtGift(500),
        };
        var drawing = new UiDrawList();
        player.Stepped += drawing.Rebuild;
        player.WaitForScreen(screen).Wait(8);

        // The 8 seconds before this let one-time allocations pass, so that the count covers only
        // the screen at rest.
        long before = GC.GetAllocatedBytesForCurrentThread();
        player.Wait(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
