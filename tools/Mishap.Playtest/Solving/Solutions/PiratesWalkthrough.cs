/*
 * Solves the stages of story "Pirates", with one script of strokes for each.
 */
using Mishap.Content.Dolls;

namespace Mishap.Playtest.Solutions;

/// <summary>
/// In the last script the bomb is put down at (0.2, 3) before the torch is picked up, as one finger
/// drags both.
/// </summary>
sealed class PiratesWalkthrough() : Walkthrough("Pirates",
    hand => hand.Grab("Plank").MoveTo(-2.2f, 3.8f, 0.4f).MoveTo(-4.3f, 3.8f, 0.5f).Release(),
    hand => hand.Grab("Wheel").MoveTo(-1.4f, 2.8f, 0.4f).MoveTo("Hard over", 0.4f).Release(),
    hand => hand.Grab(Bone.Chest).MoveTo(-2, 3.4f, 0.5f).MoveTo(0, 3, 0.5f).Release(),
    hand => hand.Grab("Cracker").MoveTo(-1, 7).MoveTo(1, 7.6f).MoveTo(3.6f, 7.6f).Release(),
    hand => hand
        .Grab("Bomb").MoveTo(1.6f, 3).MoveTo(0.2f, 3, 0.5f).Release()
        .Grab("Torch").MoveTo(-3.7f, 2.8f).Release());
