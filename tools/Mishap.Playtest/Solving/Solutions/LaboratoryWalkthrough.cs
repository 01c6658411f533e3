/*
 * Solves the stages of story "6", with one script of strokes for each.
 */
using Mishap.Content.Dolls;

namespace Mishap.Playtest.Solutions;

/// <summary>
/// In the last script both flasks go to the same point, the blue one first, each in a stroke of its
/// own.
/// </summary>
sealed class LaboratoryWalkthrough() : Walkthrough("6",
    hand => hand.Grab(Bone.RightHand).MoveTo(2.4f, 4.2f).MoveTo(3.6f, 2.8f, 0.5f).Release(),
    hand => hand.Grab("Mirror").MoveTo(2, 7, 0.5f).MoveTo(0.5f, 4.5f).Release(after: 1),
    hand => hand.Grab("Magnet").MoveTo(3.5f, 6.5f).MoveTo(3.9f, 3.3f).Release(),
    hand => hand.Grab(Bone.RightHand).MoveTo(0, 4.6f).MoveTo(2, 4.6f, 0.5f).Release(),
    hand => hand
        .Grab("Blue flask").MoveTo(-1.2f, 5.5f).MoveTo(-3.4f, 5.6f).Release()
        .Grab("Green flask").MoveTo(-0.5f, 5.5f).MoveTo(-3.4f, 5.6f).Release());
