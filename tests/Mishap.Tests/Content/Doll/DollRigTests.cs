/*
 * Tests the doll's physics rig by itself in a TestApp, without a stage or a player's finger. Doll
 * builds and wakes a rig, Worst steps the app while keeping the largest value measured, and
 * PoseError tells how far the muscles' bodies are from their animated targets. Riot is the shared
 * stress run, used both to prove that the doll stays whole inside thin walls and to compare the
 * final physics state of separate launches.
 */
using CorvaneGames.Ragdoll;
using Mishap.Content;
using Mishap.Content.Dolls;
using Mishap.Engine.Physics;
using static Mishap.Tests.Lab;

namespace Mishap.Tests;

public sealed class DollRigTests : IDisposable
{
    static readonly Vector3 RoomMin = new(-5, 0, -3), RoomMax = new(5, 14, 3);

    readonly TestApp _app = new(GameContent.CreateRegistry());

    /// <summary>
    /// xUnit makes a new instance for each case, so every case has its own app, and an error logged
    /// during the case fails it here.
    /// </summary>
    public void Dispose()
    {
        _app.Dispose();
        Assert.Empty(_app.Errors);
    }

    [Fact]
    public void A_waving_doll_stays_put_for_a_minute_and_returns_to_its_pose_after_a_shove()
    {
        Floor();
        var doll = Doll();
        var foot = doll[Bone.RightFoot].Body;
        var start = foot.Position;
        // Steps 3600 frames and judges the worst of them, so even a brief twitch beyond 0.15
        // fails.
        Assert.InRange(Worst(seconds: 60, () => PoseError(doll)), 0, 0.15f);
        Near(start, foot.Position, 0.05f);

        foreach (var muscle in doll.Puppet.Muscles) muscle.Body.AddForce(new(30, 10, -10), ForceMode.VelocityChange);
        // Shows that the shove was felt at all; without this, a doll that ignored the force would
        // pass. The next line then measures only the state after those two seconds.
        Assert.True(Worst(seconds: 2, () => PoseError(doll)) > 1);
        Assert.InRange(PoseError(doll), 0, 0.15f);
        Near(start, foot.Position, 0.05f);
    }

    [Fact]
    public void A_doll_wakes_in_any_pose_at_any_rotation_without_a_lurch_and_goes_where_its_root_goes()
    {
        // The roll grows by 25 degrees with each pose. The clip is frozen, so the targets move
        // only with the root, and the small limit of 0.02 covers both waking and the half second
        // after the root is moved. The doll is destroyed and the app stepped before the next pose
        // begins.
        Assert.All(Enum.GetValues<LayerAnimator>(), pose =>
        {
            var doll = Doll(pose, Geometry.Euler(20, 130, 25 * (int)pose), animated: false);
            var root = doll.Puppet.SceneObject;
            float error = Worst(seconds: 1, () => PoseError(doll));
            root.SetPose(new(7, 3, 1), Quaternion.Identity);
            error = MathF.Max(error, Worst(seconds: 0.5f, () => PoseError(doll)));
            root.Destroy();
            _app.Step();
            Assert.InRange(error, 0, 0.02f);
        });
    }

    [Fact]
    public void Without_weights_the_doll_goes_limp_in_one_piece_and_with_loose_joints_it_falls_apart_for_good()
    {
        Room();
        var doll = Doll();
        _app.Run(1);
        // With both weights at zero nothing holds the pose, but the joints still do: the head must
        // sink below 2 while no joint opens by more than 0.02.
        doll.Puppet.Config = new(0, 0);
        _app.Run(5);
        Assert.True(doll.Puppet.IsAlive);
        Assert.InRange(doll[Bone.Head].Body.CenterOfMass.Y, 0, 2);
        Assert.All(Joints(doll), joint => Assert.InRange(joint.Separation, 0, 0.02f));

        // The joints are freed first, so that the explosion can part the bodies instead of
        // throwing the doll as a whole.
        Joints(doll).ForEach(joint => joint.SetLinearMotion(JointMotion.Free));
        Bodies(doll).ForEach(body => body.AddExplosionForce(20, new(1, 1, 0), 500, 3, ForceMode.Impulse));
        _app.Run(0.1f);
        Assert.False(doll.Puppet.IsAlive);

        // A finger that is still down applies these when it lifts.
        doll.Puppet.Config = DollRig.Posing;
        // Locking the joints again must not pull the pieces together: every joint has to stay
        // broken, and at least one pair of bodies has to lie more than 1.5 apart.
        Joints(doll).ForEach(joint => joint.SetLinearMotion(JointMotion.Locked));
        _app.Run(15);
        Assert.All(Bodies(doll), body => Assert.True(body.CenterOfMass.Y is > 0 and < 1 && body.Velocity.Length() < 0.1f));
        Assert.All(Joints(doll), joint => Assert.True(joint.IsBroken));
        Assert.Contains(Joints(doll), joint => Vector3.Distance(joint.Body!.Position, joint.ConnectedBody!.Position) > 1.5f);
    }

    [Fact]
    public void A_doll_made_kinematic_and_unpinned_muscle_by_muscle_crumbles_as_its_parts_are_let_go()
    {
        Floor();
        var doll = Doll();
        _app.Run(1);
        // Kinematic bodies keep their place, so the pins and joints can be released without
        // anything moving. The head is checked a second later to prove it.
        Bodies(doll).ForEach(body => body.IsKinematic = true);
        var head = doll[Bone.Head].Body.Position;
        foreach (var muscle in doll.Puppet.Muscles) muscle.PinWeight = 0;
        Joints(doll).ForEach(joint => joint.SetLinearMotion(JointMotion.Free));
        _app.Run(1);
        Near(head, doll.Part(Bone.Head).Position, 1e-3f);

        // Lets go of the bodies from the lowest up, 0.07 seconds apart, in an order settled before
        // the first one falls.
        foreach (var body in Bodies(doll).OrderBy(body => body.Position.Y).ToList())
        {
            _app.Run(0.07f);
            body.IsKinematic = false;
        }

        _app.Run(5);
        Assert.All(Bodies(doll), body => Assert.InRange(body.CenterOfMass.Y, 0, 1.5f));
    }

    [Fact]
    public void A_hand_carries_its_prop_without_sagging_until_it_drops_it()
    {
        Floor();
        var (doll, prop) = (Doll(), Crate(5 * X + Y));
        var grip = doll.AddGrip(Bone.RightHand);
        // Taking the prop makes its body a muscle of the group Prop, which is why the muscle count
        // must be back to the number of bones once CurrentProp is null again.
        grip.CurrentProp = prop;
        _app.Run(1);
        Assert.InRange(Worst(seconds: 3, () => Vector3.Distance(prop.SceneObject.Position, grip.SceneObject.Position)), 0, 0.03f);
        Assert.InRange(PoseError(doll), 0, 0.15f);
        Assert.Equal(prop, Assert.Single(doll.Puppet.Muscles, muscle => muscle.Group == MuscleGroup.Prop).Body);

        grip.CurrentProp = null;
        _app.Run(4);
        Assert.Equal(DollSkeleton.Bones.Length, doll.Puppet.Muscles.Count);
        Assert.InRange(prop.Position.Y, 0.4f, 0.8f);
    }

    [Theory]
    [InlineData(Bone.RightHand, JointMotion.Locked)]
    [InlineData(Bone.LeftFoot, JointMotion.Free)]
    [InlineData(Bone.Head, JointMotion.Limited)]
    public void Violence_sends_nothing_through_thin_walls_and_the_doll_finds_its_pose_again(Bone bone, JointMotion motion)
    {
        // Riot checks the walls at every frame and puts the joint, mass and drag back before it
        // returns. The props go next, so that none can lean on the doll while it recovers.
        var (doll, props) = Riot(bone, motion, seconds: 60);
        props.ForEach(prop => prop.SceneObject.Destroy());
        _app.Run(5);
        Assert.InRange(PoseError(doll), 0, 0.15f);
    }

    [Fact]
    public void A_stage_plays_the_same_in_apps_side_by_side_and_after_a_reload()
    {
        // Four launches run in parallel and each plays the stage twice, giving eight hashes that
        // must all be equal. Each launch idles for a different number of frames, 1 to 4, before
        // the riot, so the result may not depend on how long the app has been running. The array
        // is filled before its launch is disposed.
        var hashes = Enumerable.Range(0, 4).AsParallel().WithDegreeOfParallelism(4).SelectMany(idleFrames =>
        {
            using var launch = new DollRigTests();
            launch._app.App.Registry.AddScene("Empty", () => new SceneObject("Empty"));
            return new[] { Play(), Play() };

            ulong Play()
            {
                Scenes.Load("Empty");
                launch._app.Step(1 + idleFrames);
                launch.Riot(Bone.RightHand, JointMotion.Locked, seconds: 6);
                return PhysicsMeter.StateHash();
            }
        });
        Assert.Single(hashes.Distinct());
    }

    /// <summary>
    /// The rig and the animator are attached before Wake, so the doll starts with both in place.
    /// Without animation the speed is 0 and the clip stands still in its pose.
    /// </summary>
    static DollRig Doll(LayerAnimator pose = LayerAnimator.Waving, Quaternion? rotation = null, bool animated = true)
    {
        var root = new SceneObject("Doll") { LocalRotation = rotation ?? Quaternion.Identity };
        var bones = DollSkeleton.Build(root);
        var doll = new DollRig(root, bones);
        root.Add(DollPoses.CreateAnimator(bones, pose)).Speed = animated ? 1 : 0;
        root.Wake();
        return doll;
    }

    static void Room()
    {
        var middle = (RoomMin + RoomMax) / 2;
        // Puts a slab on both sides of each axis. Slabs are 0.2 thick and centred 0.1 outside the
        // limit, so their inner faces lie exactly on it: the floor is centred at -0.1 and its top
        // is at 0.
        for (int axis = 0; axis < 3; axis++)
        {
            var size = new Vector3(30).WithElement(axis, 0.2f);
            Wall(middle.WithElement(axis, RoomMin[axis] - 0.1f), size);
            Wall(middle.WithElement(axis, RoomMax[axis] + 0.1f), size);
        }
    }

    static List<RigidBody> Bodies(DollRig doll) => [.. doll.Puppet.Muscles.Select(muscle => muscle.Body)];

    /// <summary>
    /// OfType drops the null of a muscle that has no joint.
    /// </summary>
    static List<Joint> Joints(DollRig doll) => [.. doll.Puppet.Muscles.Select(muscle => muscle.Joint).OfType<Joint>()];

    static float PoseError(DollRig doll) =>
        doll.Puppet.Muscles.Max(muscle => Vector3.Distance(muscle.Body.Position, muscle.Target.Position));

    /// <summary>
    /// Needs a time of at least one frame, since Max throws on an empty sequence.
    /// </summary>
    float Worst(float seconds, Func<float> measure) => Enumerable.Range(0, (int)(seconds * 60)).Max(_ =>
    {
        _app.Step();
        return measure();
    });

    // Yanks the part towards points beyond the walls and kicks the props about, in and out of slow motion.
    (DollRig Doll, List<RigidBody> Props) Riot(Bone bone, JointMotion motion, float seconds)
    {
        Room();
        var doll = Doll();
        var (held, joint) = (doll[bone].Body, doll[bone].Joint!);
        List<RigidBody> props = [Crate(new(3, 1, 0)), Crate(new(-3, 1, 0)), Ball(new(3, 4, 0)), Ball(new(-3, 4, 0), mass: 20)];
        List<RigidBody> bodies = [.. props, .. Bodies(doll)];
        // The fixed seed repeats the same riot in every run, which comparing the hashes depends
        // on.
        var random = new Random(1);
        var goal = Vector3.Zero;
        float restMass = held.Mass;

        doll.Puppet.Config = motion == JointMotion.Locked ? DollRig.Carried : DollRig.Stretched;
        (joint.LimitSpring, joint.LimitDamper, held.Mass, held.Drag) = (60, 10, 10, 12);
        joint.SetLinearMotion(motion);
        var hand = Thing(Vector3.Zero, new BumpLog { EachStep = Yank }).Wake();
        // In frames 201 to 249 of every 300 the time scale is 0.2. The physics step shrinks by the
        // same factor, from 0.02 to 0.004, so each frame keeps about as many steps as at full
        // speed.
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            (Time.Scale, Time.PhysicsStep) = frame % 300 is > 200 and < 250 ? (0.2f, 0.004f) : (1, 0.02f);
            _app.Step();
            // Clamping leaves a point inside the room unchanged, so the distance is how far a body
            // has got out: 5.3 along X clamps to 5 and fails by 0.3.
            foreach (var body in bodies) Near(Vector3.Clamp(body.CenterOfMass, RoomMin, RoomMax), body.CenterOfMass, 0.01f);
        }

        // Ends the yanking before the joint is locked and the held body gets its own mass back.
        hand.Destroy();
        joint.SetLinearMotion(JointMotion.Locked);
        (doll.Puppet.Config, held.Mass, held.Drag) = (DollRig.Posing, restMass, 0);
        return (doll, props);

        Vector3 Anywhere() => new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One;

        void Yank()
        {
            // A new goal comes once in 20 calls on average. It reaches 9 to either side, from -4
            // to 18 in height and 4 in depth, while the room ends at 5, 0 to 14 and 3, so the part
            // is often pulled against a wall.
            if (random.Next(20) == 0) goal = Anywhere() * new Vector3(9, 11, 4) + 7 * Y;
            // No more pull is added at a speed of 40 or above, which bounds what the distant goals
            // can do.
            if (held.Velocity.Length() < 40) held.AddForce((goal - held.Position) * 133, ForceMode.Acceleration);
            var victim = bodies[random.Next(bodies.Count)];
            // Striking off the centre of mass makes the victim spin as well as fly.
            victim.AddForceAt(Anywhere() * 40, victim.CenterOfMass + Anywhere() * 0.2f, ForceMode.VelocityChange);
        }
    }
}
