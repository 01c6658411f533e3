/*
 * Solves the stages of story "Soccer", with one script of strokes for each.
 */
using Mishap.Content.Dolls;

namespace Mishap.Playtest.Solutions;

/// <summary>
/// The ball is aimed at where the head is once the first move is over, because the argument is
/// evaluated only then.
/// </summary>
sealed class SoccerWalkthrough() : Walkthrough("Soccer",
    hand => hand.Grab("Ball").MoveTo(-1.7f, 1.6f, 0.5f).MoveTo(Hand.PartOf(Bone.Head).Position, 0.6f).Release(),
    hand => hand.Grab(Bone.RightFoot).MoveTo(0.6f, 2.6f, 0.5f).MoveTo("Bomb", 0.5f).Release(),
    hand =>
    {
        /// <summary>
        /// Each yank looks the starter up anew, wherever it is after 0.7 s untouched.
        /// </summary>
        for (int yank = 0; yank < 3; yank++) hand.Grab("Starter").MoveTo("Yank", 0.3f).Release(after: 0.2f).Wait(0.7f);
    },
    hand => hand.Grab("Bucket").MoveTo(-1.6f, 7.5f, 0.5f).MoveTo("Tipped", 0.5f).Release(),
    hand => hand
        .Grab("Cup").MoveTo(-2, 4).MoveTo(0.4f, 4).Release().Wait(0.5f)
        .Grab("Cloud").MoveTo(-0.8f, 8).MoveTo("Overhead").Release());
