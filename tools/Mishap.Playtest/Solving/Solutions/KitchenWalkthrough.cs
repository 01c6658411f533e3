/*
 * Solves the stages of story "2", with one script of strokes for each, all on named objects.
 */
namespace Mishap.Playtest.Solutions;

/// <summary>
/// "Start" is pressed without a move, for 0.1 s of settling and 0.2 s of hold.
/// </summary>
sealed class KitchenWalkthrough() : Walkthrough("2",
    hand => hand.Grab("Freezer door").MoveTo(2, 5.3f, 0.4f).MoveTo("Open", 0.5f).Release(),
    hand => hand.Grab("Fork").MoveTo(0.4f, 5.2f).MoveTo("Slot").Release(after: 1),
    hand => hand.Grab("Peel").MoveTo(-2.4f, 2.6f, 0.5f).MoveTo(-1.3f, 0.2f).Release(),
    hand => hand.Grab("Mint").MoveTo(-0.8f, 5.8f).MoveTo(-2.8f, 5.2f).Release(),
    hand => hand.Grab("Tin").MoveTo(0, 3).MoveTo(-2.6f, 4.3f).Release().Wait(0.6f).Grab("Start").Release(after: 0.2f));
