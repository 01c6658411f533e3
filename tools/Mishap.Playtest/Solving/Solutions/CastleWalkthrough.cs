/*
 * Solves the stages of story "Castle", with one script of strokes for each.
 */
using Mishap.Content.Dolls;

namespace Mishap.Playtest.Solutions;

/// <summary>
/// The first script holds the pin before it watches the guard, so that only the pull is left once
/// the hips pass 0.5 and 0.2 s have gone by.
/// </summary>
sealed class CastleWalkthrough() : Walkthrough("Castle",
    hand => hand
        .Grab("Pin").WaitUntil("the guard at the gate", () => Hand.PartOf(Bone.Hips).Position.X > 0.5f)
        .MoveTo("Pulled", 0.3f).Release(),
    hand => hand.Grab("Feather").MoveTo(1, 4).MoveTo(0.4f, 2.6f, 0.4f).MoveTo(0.4f, 3.4f, 0.4f).MoveTo(0.4f, 2.6f, 0.4f).Release(),
    hand => hand.Grab("Sword").MoveTo(-2.2f, 6, 0.5f).MoveTo("Aloft", 0.5f).Release(),
    hand => hand.Grab("Frog").MoveTo(-1.5f, 4).MoveTo(1.4f, 4).Release(),
    hand => hand
        .Grab(Bone.Chest).MoveTo(-0.5f, 6).MoveTo(-3.5f, 5).Release(after: 1)
        .Grab("Axe").MoveTo(-1.5f, 1.8f).MoveTo(-4.3f, 1.4f, 0.4f).Release());
