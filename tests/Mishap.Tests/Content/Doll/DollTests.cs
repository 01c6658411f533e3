/*
 * Tests the doll as a player meets it: standing on a stage, dragged by a finger, killed, hung up
 * or holding something. Each test hands DollTrial a function that sets up the doll, then grabs and
 * drags bones through the trial and reads back where they are. Distances are in world units, while
 * the thrashing finger moves in screen pixels.
 */
using CorvaneGames.Ragdoll;
using Mishap.Content.Dolls;
using Mishap.Content.Stages;
using Mishap.Engine.Physics;
using Mishap.Engine.Rendering;
using Mishap.Playtest;

namespace Mishap.Tests;

public sealed class DollTests
{
    static readonly Bone[] Bones = Enum.GetValues<Bone>();

    static Doll Standing(bool stretchy) =>
        stretchy ? Doll.In(LayerAnimator.Waving).Stretchy(Bone.RightHand) : Doll.In(LayerAnimator.Waving);

    /// <summary>
    /// The distance of the worst muscle from its animated target, so a single limb out of place is
    /// enough to fail a wait for the pose.
    /// </summary>
    static float PoseError(Doll doll) =>
        doll.Root.Require<Puppet>().Muscles.Max(muscle => Vector3.Distance(muscle.Body.Position, muscle.Target.Position));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hand_follows_the_finger_promptly_and_the_doll_returns_to_its_pose(bool stretchy)
    {
        using var stage = new DollTrial(() => Standing(stretchy));
        // The finger jumps 6 units away, the length of (3.6, 4.8), and the hand has 0.7 seconds to
        // come within 1 of it.
        var (home, finger) = (stage.Where(Bone.Hips), stage.Where(Bone.RightHand) + new Vector3(3.6f, 4.8f, 0));
        stage.Grab(Bone.RightHand);
        stage.DragTo(finger, seconds: 0)
            .WaitUntil("the hand", () => Vector3.Distance(stage.Where(Bone.RightHand), finger) < 1, seconds: 0.7f);
        stage.Player.Wait(2);
        // Checks both ways at once: a stretchy arm reaches out while the hips stay within 0.6 of
        // home, whereas an ordinary doll must be carried along.
        Assert.Equal(stretchy, Vector3.Distance(stage.Where(Bone.Hips), home) < 0.6f);

        stage.Player.Lift().WaitUntil("the pose", () => PoseError(stage.Doll) < 0.25f, seconds: 1.3f);
        Assert.Empty(stage.Player.Errors);
    }

    [Theory]
    [InlineData(false, Bone.Hips)]
    [InlineData(false, Bone.LeftFoot)]
    [InlineData(true, Bone.RightHand)]
    public void A_thrashing_finger_tears_nothing_and_loses_nothing(bool stretchy, Bone held)
    {
        using var stage = new DollTrial(() => Standing(stretchy));
        var random = new Random(1);
        stage.Grab(held);
        for (int i = 0; i < 150; i++)
        {
            // Each move takes between 0 and 0.4 seconds, so some are near jumps. The bones are
            // checked after every move, not just at the end, to catch one that slips out and comes
            // back.
            stage.Player.MoveTo(new(random.Next(Screen.Width), random.Next(Screen.Height)), seconds: 0.4f * random.NextSingle());
            Assert.All(Bones, bone => Assert.InRange(stage.Where(bone).X, -StageBuilder.HalfWidth, StageBuilder.HalfWidth));
        }

        stage.Player.Lift().WaitUntil("the pose", () => PoseError(stage.Doll) < 0.25f, seconds: 2);
    }

    [Theory]
    [InlineData(DestroyStatement.TouchDestroy, (int)Mood.Pricked)]
    [InlineData(DestroyStatement.CollisionDestroy, (int)Mood.Dazed)]
    [InlineData(DestroyStatement.ElectricDestroy, (int)Mood.Shocked)]
    [InlineData(DestroyStatement.Explosion, (int)Mood.Blasted)]
    [InlineData(DestroyStatement.BurnDestroy, (int)Mood.Scorched)]
    [InlineData(DestroyStatement.Frozen, (int)Mood.Freezing)]
    public void Each_death_has_its_face_and_ends_in_pieces(DestroyStatement death, int mood)
    {
        using var stage = new DollTrial(() => Standing(stretchy: true), death);
        stage.Provoke().Lift();
        // Read right after the provocation, because by the time of the win the face has changed to
        // Dead.
        Assert.Equal((Mood)mood, Face());

        stage.Player.WaitUntil("the win", () => stage.Player.HasWon);
        Assert.Equal(Mood.Dead, Face());
        // In pieces means that the limb skins, which span the joints, have stopped, while every
        // bone's own mesh is still drawn and in view.
        Assert.DoesNotContain(stage.Doll.Root.GetAllInChildren<LimbRenderer>(), skin => skin.IsRunning);
        Assert.All(Bones, bone => Assert.True(stage.Doll.Part(bone).Require<MeshRenderer>().IsRunning));
        Assert.All(Bones, bone => Assert.True(Player.IsInView(stage.Where(bone))));
        Assert.Empty(stage.Player.Errors);

        // The head's first mesh renderer is skipped, and exactly one of the rest must be enabled,
        // or Single throws. The place of its mesh in Faces.Meshes is read as the Mood, so the two
        // must keep the same order.
        Mood Face() =>
            (Mood)Faces.Meshes.IndexOf(stage.Doll.Part(Bone.Head).GetAll<MeshRenderer>().Skip(1).Single(face => face.Enabled).Mesh!);
    }

    [Fact]
    public void An_anchored_doll_and_a_fixed_one_only_wiggle_in_the_finger()
    {
        // The lower bound shows that the doll yields to the finger, the upper one that it is held
        // back. The distance is taken while the finger is still down.
        Assert.InRange(Travel(doll => doll.Anchored()), 0.2f, 1.3f);
        Assert.InRange(Travel(doll => doll.NotDraggable()), 0.2f, 1.3f);

        static float Travel(Func<Doll, Doll> setUp)
        {
            using var stage = new DollTrial(() => setUp(Doll.In(LayerAnimator.StancePose)));
            var before = stage.Where(Bone.Head);
            stage.Grab(Bone.Head);
            stage.DragTo(new(4, 6, 0), seconds: 0.3f).Wait(2);
            return Vector3.Distance(before, stage.Where(Bone.Head));
        }
    }

    [Fact]
    public void A_loose_doll_hangs_from_its_tie_until_that_breaks()
    {
        // Assigned by the function that sets up the stage, so it can be used only once the trial
        // has been made.
        Joint tie = null!;
        using var stage = new DollTrial(() =>
        {
            var doll = Doll.In(LayerAnimator.HangingIdle).Loose();
            tie = doll.Tie(Bone.Head);
            return doll;
        });
        stage.Player.Wait(3);
        // Hanging keeps the head between 4 and 4.5; once the tie is broken it must end up no
        // higher than 3.
        Assert.InRange(stage.Where(Bone.Head).Y, 4, 4.5f);

        tie.Break();
        stage.Player.Wait(5);
        Assert.InRange(stage.Where(Bone.Head).Y, 0, 3);
    }

    [Fact]
    public void A_held_prop_goes_with_the_hand_until_it_is_dropped()
    {
        SceneObject torch = null!;
        using var stage = new DollTrial(() =>
        {
            torch = SceneObject.Spawn("Torch");
            torch.Add<RigidBody>();
            torch.Add(new SphereCollider { Radius = 0.3f });
            return Doll.In(LayerAnimator.HoldingIdle).Holding(torch).Stretchy(Bone.RightHand);
        });
        // An upward component of 0.9 allows a tilt of about 26 degrees, and 1.01 leaves room for
        // rounding.
        Assert.InRange(torch.Up.Y, 0.9f, 1.01f);
        stage.Grab(Bone.RightHand);
        stage.DragTo(new(3, 6, 0), seconds: 0.3f).Wait(1);
        // The torch itself is measured against the finger's goal, which proves that it came along
        // with the hand.
        Assert.InRange(Vector3.Distance(torch.Position, new(3, 6, 0)), 0, 1);

        stage.Doll.DropProps();
        stage.Player.Wait(3);
        Assert.InRange(torch.Position.Y, 0, 0.5f);
    }
}
