/*
 * Describes a doll's body animations as functions from a Beat to a Posture and wraps them as
 * looping clips. When a clip is sampled, Loop turns the time into a phase, the clip's lambda
 * returns a Posture with targets for hands and feet, and Posture.Solve turns that into bone
 * rotations. The clips keep no state of their own and are built once into Clips, from which
 * CreateAnimator hands an animator the whole set. They are found by name, so a clip for a pose
 * must bear the text of its LayerAnimator value.
 */
using System.Collections.Immutable;
using CorvaneGames.Ragdoll;
using Mishap.Engine.Animation;
using static CorvaneGames.Ragdoll.LayerAnimator;

namespace Mishap.Content.Dolls;

/// <summary>A looping clip for each pose. Heights are above the doll's root, which is where its feet would stand.</summary>
public static class DollPoses
{
    /// <summary>The top of what the doll sits on when it sits, types or drives. The seat should end 0.5 in front of the root.</summary>
    public const float SeatHeight = 1;

    /// <summary>The bar that a hanging doll grips, its hands <see cref="HangSpread"/> to either side.</summary>
    public const float HangHeight = 4.68f, HangSpread = 1.08f, HangDepth = -0.5f;

    /// <summary>The top of the desk under a typing doll's hands, which are 1.3 in front of the root.</summary>
    public const float DeskHeight = 1.7f;

    /// <summary>The clip of a doll that walks. It is none of the poses that a doll can start in.</summary>
    internal const string Marching = nameof(Marching);

    /// <summary>
    /// Both are values for Shift.Y, which counts from the height of the hips at rest. Seated comes
    /// to 1 - 1.87 = -0.87 and follows SeatHeight when that changes; Grounded is for sitting on the
    /// floor.
    /// </summary>
    const float Seated = SeatHeight - 1.87f, Grounded = -1.86f;
    /// <summary>
    /// The two are measured from different places. OnBar, about (1.02, 4.45, -0.44), counts from
    /// the root and needs HoldsOn, so that the hands stay on the bar while the body swings. OnHip
    /// counts from the shoulder and needs HoldsOn off; it is only about 0.71 away, half an arm's
    /// length, so the elbow has to fold.
    /// </summary>
    static readonly Vector3 OnBar = new(HangSpread - 0.06f, HangHeight - 0.23f, HangDepth + 0.06f), OnHip = new(0.26f, -0.66f, 0.02f);

    /// <summary>
    /// Static fields are set in the order of the text, so this stays below OnBar and OnHip, which
    /// the postures read.
    /// </summary>
    public static readonly ImmutableArray<AnimationClip> Clips = [.. Standing(), .. Sporting(), .. Low(), .. Aloft(), .. Dying()];

    /// <summary>An animator for the bones of <see cref="DollSkeleton.Build"/> that starts in the pose, already shown.</summary>
    public static Animator CreateAnimator(SceneObject[] bones, LayerAnimator pose)
    {
        // Loop names its clips with the same ToString, which is what makes the two match.
        string name = pose.ToString();
        // False sorts before true, so the clip of this name comes first, and as the sort is stable
        // the others keep their order. For Waving that gives Waving, HoldingIdle, LookAround and
        // so on.
        var animator = new Animator(bones, Clips.OrderBy(clip => clip.Name != name));
        animator.Play(name);
        return animator;
    }

    /// <summary>
    /// Members that a posture leaves out keep the values of standing at ease. In Marching the left
    /// foot's lag of 0.38 is the right one's -0.12 plus half a swing, so the feet rise in turn,
    /// each mostly while it moves forward, and each hand swings against the foot on its side. In
    /// LookAround the two During terms never overlap: the head is at 20 degrees at phase 0.25, at
    /// -20 at 0.75, and passes 0 between them.
    /// </summary>
    static AnimationClip[] Standing() =>
    [
        Loop(HoldingIdle, 3, t => new()
        {
            Shift = new(0.05f * t.Sway(1), -0.06f, 0), Chest = new(0, 6, 3 * t.Sway(1)), Head = new(0, 12 + 8 * t.Sway(1, 0.2f), -4),
            RightHand = new(0.95f, -0.15f + 0.06f * t.Sway(2), 0.45f), LeftHand = OnHip,
        }),
        Loop(LookAround, 5, t => new()
        {
            Shift = new(0.12f * t.Sway(1), -0.08f, 0), Hips = new(0, 10 * t.Sway(1), 0), Chest = new(6, 14 * t.Sway(1), -4 * t.Sway(1)),
            Head = new(-8, 20 * (t.During(0.02f, 0.48f) - t.During(0.52f, 0.98f)), 0),
            RightHand = new(0.3f, 0.95f, 0.62f), LeftHand = OnHip, Elbows = new(1, -0.1f, 0),
        }),
        Loop(Waving, 3, t => new()
        {
            Shift = new(0.08f * t.Sway(2), -0.03f - 0.07f * t.Bounce(4), 0), Chest = new(0, 0, 5 + 3 * t.Sway(2)),
            Head = new(-4, 4, 6 * t.Sway(2, 0.15f)), RightHand = new(0.88f + 0.26f * t.Sway(4), 0.8f - 0.16f * t.Sway(4), 0.15f),
            LeftHand = OnHip,
        }),
        Loop(Marching, 1.3f, t => new()
        {
            Shift = new(0, -0.12f + 0.08f * t.Bounce(2), 0), Chest = new(-5, 8 * t.Sway(1), 0), Head = new(-6, 0, 4 * t.Sway(1)),
            RightHand = new(0.3f, -0.9f, -0.75f * t.Sway(1)), LeftHand = new(0.3f, -0.9f, 0.75f * t.Sway(1)),
            RightFoot = new(0.34f, 0.7f * t.Step(1, -0.12f), 0.6f * t.Sway(1)),
            LeftFoot = new(0.34f, 0.7f * t.Step(1, 0.38f), -0.6f * t.Sway(1)),
        }),
        Loop(FormalBow, 4, t => Bow(t.During(0.25f, 0.85f, 0.22f))),
        Loop(PickFruit, 3.2f, t => Pick(t.During(0.05f, 0.7f, 0.25f), t.Sway(6))),
        Loop(Carrying, 2, t => new()
        {
            Shift = new(0.07f * t.Sway(1), -0.16f - 0.04f * t.Bounce(2), 0), Chest = new(-9, 0, 4 * t.Sway(1)),
            Head = new(6, 0, -6 * t.Sway(1, 0.1f)), Hands = new(0.12f, -0.72f + 0.04f * t.Sway(2), 0.85f), Feet = new(0.56f, 0, 0),
        }),
        Loop(SadIdle, 4.5f, t => new()
        {
            Shift = new(0.04f * t.Sway(1), -0.1f, 0), Chest = new(10 + 5 * t.Sway(1), 6 * t.Sway(1, 0.25f), 0),
            Head = new(2 + 4 * t.Sway(1, 0.1f), 10 * t.Sway(1, 0.3f), 8), Hands = new(0.14f, -1.38f, 0.3f),
            RightFoot = new(0.34f, 0.14f * t.Step(2), 0.3f * t.Step(2)), LeftFoot = new(0.3f, 0, 0),
        }),
        Loop(Talking_Cover_Idle, 4, t => new()
        {
            Shift = new(-0.12f, -0.07f, 0), Hips = new(0, 8 * t.Sway(1), -4), Chest = new(4, 8, 8),
            Head = new(5 * t.Sway(6), 14 * t.Sway(1), -8), LeftHand = new(0.2f, 0.42f, 0.62f),
            RightHand = new(0.8f + 0.2f * t.Sway(3), -0.45f + 0.2f * t.Sway(5), 0.55f), RightFoot = new(0.55f, 0.08f * t.Step(5), 0.25f),
        }),
    ];

    /// <summary>
    /// In HeadSpinning the 180 turns the body upside down, and the spin ends at 360 degrees, where
    /// it began, so the loop has no jump. In Cheering the feet leave the ground only once Bounce
    /// passes 0.5; below that the body rises by stretching the knees, and at the top the feet are
    /// at 0.4. In JabCross the jab is over at phase 0.3, before the cross starts at 0.32, so the
    /// two punches never mix.
    /// </summary>
    static AnimationClip[] Sporting() =>
    [
        Loop(KeepBall, 1.6f, t => new()
        {
            Shift = new(-0.2f, -0.08f - 0.06f * t.Bounce(2), 0), Hips = new(0, 22, 0), Chest = new(4, -10, 5 * t.Sway(2)),
            Head = new(8 + 6 * t.Sway(2), 0, 0), Hands = new(1.15f, -0.5f + 0.16f * t.Sway(2), 0.1f),
            RightFoot = new(0.6f, 0.3f + 0.55f * t.Bounce(2), 0.7f), LeftFoot = new(0.3f, 0, 0),
        }),
        Loop(JabCross, 1.8f, t => Box(t.During(0.05f, 0.3f), t.During(0.32f, 0.62f, 0.14f), t.Bounce(4))),
        Loop(Cheering, 1.4f, t => new()
        {
            Shift = new(0, -0.3f + 0.62f * t.Bounce(2), 0), Chest = new(-4, 0, 7 * t.Sway(1)), Head = new(-8, 0, 8 * t.Sway(1, 0.12f)),
            Hands = new(0.85f - 0.1f * t.Bounce(2), 0.55f + 0.62f * t.Bounce(2), 0.2f),
            Feet = new(0.46f, MathF.Max(0, 0.8f * t.Bounce(2) - 0.4f), 0),
        }),
        Loop(StancePose, 2.6f, t => new()
        {
            Shift = new(0, -0.1f + 0.03f * t.Sway(1), 0), Chest = new(-7 - 3 * t.Sway(1), 6 * t.Sway(1, 0.2f), 0),
            Head = new(-2, 14 * t.Sway(1, 0.3f), 0), Hands = OnHip, Feet = new(0.72f, 0, 0),
        }),
        Loop(SnakeHiphopDance, 2, t => new()
        {
            Shift = new(0.28f * t.Sway(2), -0.24f - 0.08f * t.Sway(4), 0), Hips = new(0, 10 * t.Sway(1), 10 * t.Sway(2)),
            Chest = new(0, 0, -16 * t.Sway(2, -0.15f)), Head = new(0, 0, 14 * t.Sway(2, -0.25f)), Feet = new(0.66f, 0, 0),
            RightHand = new(1.15f, 0.45f * t.Sway(2), 0.2f), LeftHand = new(1.15f, 0.45f * t.Sway(2, 0.5f), 0.2f),
        }),
        Loop(Rapping, 2.4f, t => new()
        {
            Shift = new(0.14f * t.Sway(1), -0.32f + 0.18f * t.Bounce(4), 0), Hips = new(4, 14 * t.Sway(1), 0),
            Chest = new(6 + 5 * t.Sway(4), 0, 0), Head = new(-6 + 9 * t.Sway(4, 0.1f), 0, 8), LeftHand = new(-0.05f, 0.05f, 0.8f),
            RightHand = new(0.85f + 0.2f * t.Sway(1), -0.2f + 0.45f * t.Sway(4), 0.6f), Feet = new(0.64f, 0, 0),
        }),
        Loop(HeadSpinning, 2.2f, t => new()
        {
            Shift = new(0, 0.92f, 0), Hips = new(0, 360 * t.Phase, 180), Hands = new(1.2f, 0.55f, 0.15f), Airborne = true,
            RightFoot = new(1.2f, 0.55f + 0.15f * t.Sway(2), 0.3f), LeftFoot = new(1.2f, 0.55f - 0.15f * t.Sway(2), -0.3f),
        }),
        Loop(GoalKeeper, 1.8f, t => new()
        {
            Shift = new(0.38f * t.Sway(1), -0.48f + 0.12f * t.Bounce(4), -0.15f), Hips = new(14, 0, 0), Chest = new(4, 0, -6 * t.Sway(1)),
            Head = new(-18, 0, 5 * t.Sway(1)), Hands = new(1.05f, 0.05f + 0.12f * t.Sway(4), 0.5f),
            RightFoot = new(0.85f, 0.14f * t.Step(1, 0.5f), 0), LeftFoot = new(0.85f, 0.14f * t.Step(1), 0),
        }),
    ];

    /// <summary>
    /// Typing and PlantAPlant set HoldsOn, so their hand heights count from the root and do not
    /// follow the leaning chest. A typing wrist moves between 1.7 + 0.26 = 1.96 and 2.16, and the
    /// lag of 0.5 lifts one hand while the other is down. Without HoldsOn, as in Driving, hands
    /// count from the shoulders.
    /// </summary>
    static AnimationClip[] Low() =>
    [
        Loop(SittingMale, 4, t => new()
        {
            Shift = new(0, Seated, 0), Chest = new(4 + 2 * t.Sway(2), 0, 3 * t.Sway(1)), Head = new(-4, 20 * t.Sway(1), 4 * t.Sway(2)),
            Hands = new(0.1f, -0.8f, 0.6f), RightFoot = new(0.6f, 0.1f * t.Step(6), 0.85f), LeftFoot = new(0.6f, 0, 0.85f),
        }),
        Loop(SittingLazy, 5, t => new()
        {
            Shift = new(0, Seated + 0.04f, 0), Hips = new(-12, 0, 0), Chest = new(-4 - 3 * t.Sway(2), 0, 0),
            Head = new(8, 0, 9 * t.Sway(1)), Hands = new(0.28f, 0.72f, -0.4f), Elbows = new(1, 0.2f, 0.1f),
            RightFoot = new(0.5f + 0.12f * t.Sway(3), 0.14f, 1.42f), LeftFoot = new(0.55f, 0.05f, 1.35f),
        }),
        Loop(Driving, 3, t => new()
        {
            Shift = new(0, Seated + 0.03f * t.Bounce(12), 0), Chest = new(2, 0, -7 * t.Sway(1)),
            Head = new(-3, 10 * t.Sway(1), -6 * t.Sway(1)), RightHand = new(0, -0.25f - 0.22f * t.Sway(1), 1.05f),
            LeftHand = new(0, -0.25f + 0.22f * t.Sway(1), 1.05f), Feet = new(0.42f, 0.05f, 1.15f),
        }),
        Loop(Typing, 2.4f, t => new()
        {
            Shift = new(0, Seated, 0), Chest = new(7, 3 * t.Sway(1), 0), Head = new(2 + 3 * t.Sway(3), 10 * t.Sway(1), 0), HoldsOn = true,
            RightHand = new(0.5f + 0.08f * t.Sway(2), DeskHeight + 0.26f + 0.2f * t.Step(8), 1.05f), Feet = new(0.42f, 0, 0.8f),
            LeftHand = new(0.5f + 0.08f * t.Sway(3), DeskHeight + 0.26f + 0.2f * t.Step(8, 0.5f), 1.05f),
        }),
        Loop(SittingLegsExtended, 4, t => new()
        {
            Shift = new(0, Grounded, 0), Hips = new(-12, 0, 0), Chest = new(0, 0, 4 * t.Sway(1)),
            Head = new(4, 10 * t.Sway(1), 8 * t.Sway(2)), HoldsOn = true, Hands = new(1.05f, 0.42f, -0.5f),
            RightFoot = new(0.8f + 0.1f * t.Sway(3), -0.06f, 1.58f), LeftFoot = new(0.8f - 0.1f * t.Sway(3), -0.06f, 1.58f),
        }),
        Loop(Kneel, 3.5f, t => new()
        {
            Shift = new(0, -1.02f, 0), Hips = new(0, 25, 0), Chest = new(2 * t.Sway(1), -8, 0), Head = new(-6, -8, 6 * t.Sway(1, 0.2f)),
            RightHand = new(0.95f, 0.1f + 0.12f * t.Sway(1), 0.75f), LeftHand = new(-0.15f, -0.35f, 0.62f),
            RightFoot = new(0.75f, 0, 0.65f), LeftFoot = new(0.62f, 0.1f, -0.66f),
        }),
        Loop(PlantAPlant, 2.4f, t => new()
        {
            Shift = new(0, -1.02f, 0), Hips = new(20, 0, 0), Chest = new(16 + 4 * t.Sway(2), 8 * t.Sway(2), 0),
            Head = new(-24, 0, 5 * t.Sway(1)), HoldsOn = true, RightHand = new(0.5f, 0.68f + 0.4f * t.Step(2), 1.05f),
            LeftHand = new(0.5f, 0.68f + 0.4f * t.Step(2, 0.5f), 1.05f), Feet = new(0.4f, 0.1f, -0.8f),
        }),
    ];

    /// <summary>
    /// These are all Airborne, so the feet are carried along by the hips instead of staying on the
    /// ground. The two hanging clips share Hang and replace only the feet. In TreadingWater the lag
    /// of 0.25 puts height and depth a quarter swing apart, which leads each foot round in a loop,
    /// with the other foot half a swing behind.
    /// </summary>
    static AnimationClip[] Aloft() =>
    [
        Loop(TreadingWater, 2, t => new()
        {
            Shift = new(0, 0.08f * t.Sway(2), 0), Chest = new(4, 6 * t.Sway(1), 0), Head = new(-10, 0, 5 * t.Sway(1)), Airborne = true,
            Hands = new(1.05f + 0.2f * t.Sway(2), -0.2f, 0.4f + 0.35f * t.Sway(2, 0.25f)),
            RightFoot = new(0.55f, 0.42f + 0.28f * t.Sway(2), 0.3f * t.Sway(2, 0.25f)),
            LeftFoot = new(0.55f, 0.42f - 0.28f * t.Sway(2), -0.3f * t.Sway(2, 0.25f)),
        }),
        Loop(HangingIdle, 3, t => Hang(t) with
        {
            RightFoot = new(0.34f, 0.16f, 0.3f * t.Sway(2)), LeftFoot = new(0.34f, 0.16f, -0.3f * t.Sway(2)),
        }),
        Loop(Hanging_Idle_Leg_Stretch, 3, t => Hang(t) with { Feet = Splits(t.During(0.1f, 0.9f, 0.3f)) }),
    ];

    /// <summary>
    /// Different counts on each limb, such as 3, 4 and 5, make the shaking look irregular, yet all
    /// are whole, so it still closes at the end of the loop. Cold lasts one second, so there a
    /// count is also the number of swings per second.
    /// </summary>
    static AnimationClip[] Dying() =>
    [
        Loop(ShockWave, 1.1f, t => new()
        {
            Shift = new(0.1f * t.Sway(5), 0.3f + 0.1f * t.Sway(4), 0), Hips = new(0, 0, 6 * t.Sway(3)), Chest = new(-6, 0, 9 * t.Sway(5)),
            Head = new(-6, 0, 14 * t.Sway(4)), Airborne = true,
            RightHand = new(1.15f, 0.6f + 0.4f * t.Sway(5), 0), LeftHand = new(1.15f, 0.6f - 0.4f * t.Sway(4), 0),
            RightFoot = new(1.05f, 0.3f + 0.2f * t.Sway(4), 0), LeftFoot = new(1.05f, 0.3f + 0.2f * t.Sway(5, 0.3f), 0),
        }),
        Loop(Burning, 1.8f, t => new()
        {
            Shift = new(0.3f * t.Sway(1), -0.16f + 0.14f * t.Bounce(8), 0), Hips = new(0, 18 * t.Sway(1, 0.25f), 0),
            Chest = new(-4, 0, 9 * t.Sway(4)), Head = new(-8, 20 * t.Sway(3), 0), RightHand = new(0.9f, 0.55f + 0.5f * t.Sway(5), 0.25f),
            LeftHand = new(0.9f, 0.55f - 0.5f * t.Sway(5), 0.25f), RightFoot = new(0.5f + 0.3f * t.Sway(1), 0.7f * t.Step(4), 0.1f),
            LeftFoot = new(0.5f - 0.3f * t.Sway(1), 0.7f * t.Step(4, 0.5f), 0.1f),
        }),
        Loop("Cold", 1, t => new()
        {
            Shift = new(0.05f * t.Sway(7), -0.22f, 0), Hips = new(4, 0, 0), Chest = new(6, 6 * t.Sway(6), 0),
            Head = new(-8, 0, 5 * t.Sway(7)), RightHand = new(-0.3f, -0.2f + 0.08f * t.Sway(5), 0.62f),
            LeftHand = new(-0.3f, -0.45f - 0.08f * t.Sway(5), 0.62f), Feet = new(0.3f, 0, 0),
        }),
    ];

    /// <summary>
    /// Depth runs from 0, upright, to 1, where hips and chest lean 26 + 17 = 43 degrees together
    /// and the hips move 0.3 back over the feet. The right hand sweeps out to the side while the
    /// left stays across the body, as its negative x points inwards. FormalBow holds the full depth
    /// from phase 0.47 to 0.63.
    /// </summary>
    static Posture Bow(float depth) => new()
    {
        Shift = new Vector3(0, -0.06f, -0.3f) * depth, Hips = new(26 * depth, 0, 0), Chest = new(20 * depth - 3, 0, 0),
        Feet = new(0.28f, 0, 0), RightHand = new(0.5f + 0.8f * depth, -1.25f + 1.1f * depth, -0.2f * depth),
        LeftHand = new(-0.28f, -0.55f, 0.55f),
    };

    /// <summary>
    /// Reach blends from standing, at 0, to stretching up, at 1. The tug is part of the Lerp's far
    /// end, so it fades with the reach and the lowered hand does not shake; at full reach the hand
    /// moves between 1.0 and 1.16 above the shoulder. The body shifts to the right foot, which
    /// stays put, as the left one lifts.
    /// </summary>
    static Posture Pick(float reach, float tug) => new()
    {
        Shift = new(0.15f * reach, -0.12f + 0.1f * reach, 0), Chest = new(0, 0, 10 * reach),
        Head = new(4 - 20 * reach, 20 * reach, 6 * reach),
        RightHand = Vector3.Lerp(new(0.5f, -0.5f, 0.7f), new(0.8f, 1.08f + 0.08f * tug, 0.3f), reach), LeftHand = new(0.1f, -0.75f, 0.65f),
        LeftFoot = new(0.42f + 0.25f * reach, 0.3f * reach, -0.2f * reach),
    };

    /// <summary>
    /// The jab is the right hand and the cross the left, and both end about 1.42 from the shoulder,
    /// just short of the arm's 1.44, so the elbow is nearly straight. The chest turns to bring the
    /// punching shoulder forward: 14 degrees left for the jab, 22 right for the cross. The head
    /// turns against the hips and chest to keep looking roughly ahead.
    /// </summary>
    static Posture Box(float jab, float cross, float bounce) => new()
    {
        Shift = new(0.15f * cross, -0.28f + 0.12f * bounce, 0), Hips = new(0, 38 + 14 * cross, 0), Chest = new(5, 22 * cross - 14 * jab, 0),
        Head = new(0, -12 - 25 * cross, 0), RightFoot = new(0.7f, 0, 0.1f), LeftFoot = new(0.6f, 0, 0), Elbows = new(0.5f, -1, 0),
        RightHand = Vector3.Lerp(new(0.15f, 0, 0.75f), new(0.9f, 0.15f, 1.1f), jab),
        LeftHand = Vector3.Lerp(new(0, -0.1f, 0.72f), new(-0.2f, 0.1f, 1.4f), cross),
    };

    // The head leans forward to keep clear of the bar.
    static Posture Hang(Beat t) => new()
    {
        Shift = new(0.14f * t.Sway(1), 0, 0), Hips = new(0, 0, 5 * t.Sway(1)), Head = new(14, 14 * t.Sway(1, 0.2f), 0),
        HoldsOn = true, Hands = OnBar, Airborne = true,
    };

    /// <summary>
    /// Moves each foot on an arc of radius 1.66 around (0.26, 1.7), near the hip, so that the leg
    /// swings out without folding much. Share 0 gives (0.26, 0.04) and share 1, at 1.2 radians,
    /// about (1.81, 1.1). As x counts outwards, one value opens both legs.
    /// </summary>
    static Vector3 Splits(float share) => new(0.26f + 1.66f * MathF.Sin(1.2f * share), 1.7f - 1.66f * MathF.Cos(1.2f * share), 0.15f);

    static AnimationClip Loop(LayerAnimator pose, float seconds, Func<Beat, Posture> posture) => Loop(pose.ToString(), seconds, posture);

    /// <summary>
    /// Time is expected from 0 to seconds, which gives a phase from 0 to 1. Solve adds Shift to the
    /// position that the hips already have, so the bones must come in at rest for each sample, or
    /// the body would drift.
    /// </summary>
    static AnimationClip Loop(string name, float seconds, Func<Beat, Posture> posture) =>
        new(name, seconds, (time, bones) => posture(new(time / seconds)).Solve(bones)) { Loops = true };
}
