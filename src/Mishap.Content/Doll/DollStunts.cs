using CorvaneGames.Ragdoll;

namespace Mishap.Content.Dolls;

/// <summary>What a stage makes a doll do by moving its root. Each stunt ends when the doll begins to die.</summary>
public static class DollStunts
{
    /// <summary>A reaction that takes the doll from the finger for good, and throws it in an arc to a new place and pose.</summary>
    /// <param name="to">Where its root lands.</param>
    /// <param name="turn">The Euler degrees that its root has by then.</param>
    public static Action TossTo(this Doll doll, Vector3 to, float height, float seconds, LayerAnimator pose, Vector3 turn = default)
    {
        doll.OnDying(doll.Root.KillTweens);
        return () =>
        {
            doll.Lock();
            BringRootAlong(doll);
            doll.Strike(pose);
            doll.Root.TweenJump(to, height, hops: 1, seconds);
            doll.Root.TweenLocalRotation(Geometry.Euler(turn), seconds);
        };
    }

    /// <summary>A reaction that sends the doll off limp, at that speed and spinning about z by that many radians a second.</summary>
    public static Action Somersault(this Doll doll, Vector3 velocity, float spin)
    {
        // The camera closes in on the root.
        doll.OnDying(() => BringRootAlong(doll));
        return () =>
        {
            doll.GoLimp();
            var (axis, waist) = (Vector3.UnitZ * spin, doll.Part(Bone.Chest).Position);
            foreach (var body in doll.Bodies)
            {
                (body.Velocity, body.AngularVelocity) = (velocity + Vector3.Cross(axis, body.CenterOfMass - waist), axis);
            }
        };
    }

    /// <summary>Marches from where it stands to that point and back, again and again.</summary>
    /// <param name="seconds">For one way.</param>
    public static Doll Pacing(this Doll doll, Vector3 to, float seconds)
    {
        doll.Controller.AnimManager!._anim.Play(DollPoses.Marching);
        var patrol = doll.Root.Add(new Patrol(to, seconds));
        return doll.OnDying(() => patrol.Enabled = false);
    }

    /// <summary>From the first grab on it floats, and drifts and tumbles wherever it is let go. Its pieces fall, as all pieces do.</summary>
    public static Doll Weightless(this Doll doll)
    {
        foreach (var body in doll.Bodies) body.UseGravity = false;
        doll.Controller.OnSelected += (_, _) => doll.GoLimp();

        // Left to drift, they would hang about the scene, and under the HUD, for as long as the win takes.
        doll.Controller.AnimManager!.FellApart += () =>
        {
            foreach (var body in doll.Bodies) body.UseGravity = true;
        };
        return doll;
    }

    // A carried doll is far from its root, and would keep that distance when the root is moved.
    static void BringRootAlong(Doll doll)
    {
        var parts = doll.Bodies.Select(body => (Body: body, body.Position, body.Rotation)).ToArray();
        var feet = parts[(int)Bone.Hips].Position - DollSkeleton.Of(Bone.Hips).Pivot;
        doll.Root.Position = feet with { Y = MathF.Max(0, feet.Y) };
        foreach (var (body, position, rotation) in parts) body.Teleport(position, rotation);
    }
}
