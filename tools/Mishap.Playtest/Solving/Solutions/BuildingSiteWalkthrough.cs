/*
 * Solves the stages of story "3", with one script of strokes for each.
 */
using Mishap.Content.Dolls;

namespace Mishap.Playtest.Solutions;

sealed class BuildingSiteWalkthrough() : Walkthrough("3",
    hand => hand.Grab("Shears").MoveTo("Rope").Release(),
    hand =>
    {
        // A blow a stroke.
        foreach (float y in (ReadOnlySpan<float>)[6.8f, 6.1f, 5.2f])
        {
            // Each blow falls from 7.8 in 0.25 s and ends lower than the one before, so the last
            // is the fastest: 2.6 units against 1.0.
            hand.Grab("Hammer").MoveTo(2, 7.8f).MoveTo(-0.5f, 7.8f, 0.5f).MoveTo(-0.5f, y, 0.25f).Release().Wait(1);
        }
    },
    hand => hand.Grab(Bone.Chest).MoveTo(1.5f, 4.5f).MoveTo("Puddle").Release(),
    hand => hand.Grab("Plunger").MoveTo("Down").Release(),
    hand => hand
        .Grab("Cone").MoveTo("Away").Release()
        .Grab("Wrecking ball").MoveTo(-3.8f, 3).Release());
