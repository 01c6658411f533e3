/*
 * Solves the stages of story "4", with one script of strokes for each.
 */
using Mishap.Content.Dolls;

namespace Mishap.Playtest.Solutions;

/// <summary>
/// The dart is let go 0.1 s after a quick move of 3.8 units in 0.35 s, where the usual hold is 0.5
/// s.
/// </summary>
sealed class FunfairWalkthrough() : Walkthrough("4",
    hand => hand.Grab("Balloons").MoveTo(-1.5f, 4.5f).MoveTo(1, 4).Release(),
    hand => hand.Grab("Dart").MoveTo(-3.8f, 5).MoveTo(0, 5.3f, 0.35f).Release(after: 0.1f),
    hand => hand.Grab(Bone.Chest).MoveTo(-1.5f, 6).MoveTo(2.2f, 6).MoveTo("Bowl").Release(),
    hand => hand.Grab("Mallet").MoveTo(-3, 4.5f).MoveTo(-1.5f, 4.5f, 0.3f).MoveTo(-1.5f, 1.2f, 0.25f).Release(),
    hand => hand
        .Grab(Bone.Chest).MoveTo(1, 5.5f).MoveTo("Muzzle").Release(after: 1.2f)
        .Grab("Cord").MoveTo("Tug", 0.4f).Release());
