/*
 * Solves the stages of story "1", with one script for each, as a chain of strokes on the Hand it
 * is given.
 */
using Mishap.Content.Dolls;

namespace Mishap.Playtest.Solutions;

/// <summary>
/// The last script makes two strokes, the match before the doll, and holds the doll for 1 s before
/// lifting.
/// </summary>
sealed class BackyardWalkthrough() : Walkthrough("1",
    hand => hand.Grab(Bone.RightHand).MoveTo(1, 3.6f, 0.5f).MoveTo("Spines", 0.5f).Release(),
    hand => hand.Grab("Apple").MoveTo(0.6f, 5, 0.4f).MoveTo(0.6f, 2, 0.5f).Release(),
    hand => hand.Grab("Radio").MoveTo(-1, 4).MoveTo(0.7f, 2.5f).MoveTo(0.7f, 0.7f).Release(),
    hand => hand.Grab("Gnome").MoveTo(0.3f, 6.5f).MoveTo("Time off").Release(),
    hand => hand
        .Grab("Match").MoveTo(-3.5f, 7.5f).MoveTo(3.2f, 7.5f).MoveTo("Coals").Release()
        .Grab(Bone.Chest).MoveTo(1, 5.5f).MoveTo(3, 2.8f).Release(after: 1));
