/*
 * Solves the stages of story "5", with one script of strokes for each.
 */
using Mishap.Content.Dolls;

namespace Mishap.Playtest.Solutions;

/// <summary>
/// The pull on the brake starts about 0.3 s after the chair passes 1.8: 0.2 s to react and 0.1 s to
/// settle.
/// </summary>
sealed class SkiResortWalkthrough() : Walkthrough("5",
    hand => hand.Grab(Bone.Head).MoveTo(0.3f, 4.4f, 0.6f).MoveTo("Frost", 0.6f).Release(),
    hand => hand.Grab("Snowball").MoveTo(-2.4f, 5.9f, 0.6f).Release(),
    hand => hand
        .WaitUntil("the chair to near the hole", () => hand["Chair"].Position.X > 1.8f)
        .Grab("Brake").MoveTo("Pulled", 0.35f).Release(),
    hand => hand.Grab("Alphorn").MoveTo(-0.6f, 3.4f).MoveTo("Lips").Release(),
    hand => hand
        .Grab("Plug").MoveTo("Socket").Release()
        .Grab("Heater").MoveTo(-1.2f, 5).MoveTo(0.6f, 6.4f).Release(after: 1.5f));
