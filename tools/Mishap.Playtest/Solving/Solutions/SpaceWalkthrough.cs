/*
 * Solves the stages of story "Space", with one script of strokes for each.
 */
using Mishap.Content.Dolls;

namespace Mishap.Playtest.Solutions;

/// <summary>
/// The star is let go with no hold at all, straight out of a 0.2 s move, while the doll is held for
/// 2 s.
/// </summary>
sealed class SpaceWalkthrough() : Walkthrough("Space",
    hand => hand.Grab("Plug").MoveTo(-0.4f, 5, 0.4f).MoveTo("Out", 0.4f).Release(),
    hand => hand.Grab("Saucer").MoveTo(-0.2f, 7.4f).MoveTo("Overhead").Release(),
    hand => hand.Grab(Bone.Chest).MoveTo(-0.6f, 4).MoveTo(0.6f, 6).Release(after: 2),
    hand => hand.Grab("Star").MoveTo(-3.2f, 2.4f, 0.3f).MoveTo(-3.4f, 5, 0.2f).Release(after: 0),
    hand => hand
        .Grab("Deckchair").MoveTo(-1, 0.8f).MoveTo("Pad").Release()
        .Grab("Throttle").MoveTo("Launch", 0.5f).Release());
