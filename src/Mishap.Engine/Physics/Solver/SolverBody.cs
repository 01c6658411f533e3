using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Mishap.Engine.Physics;

/// <summary>The solver's side of a <see cref="RigidBody"/>, or of a collider that has none and so is fixed.</summary>
sealed partial class SolverBody
{
    /// <summary>Units a second. Beyond it nothing can be followed by eye, and collisions are no longer reliable.</summary>
    public const float TopSpeed = 100;

    /// <summary>Radians a second.</summary>
    const float TopSpin = 50;

    /// <summary>Square units, added to the inertia of each kilogram: a needle or a speck would spin beyond control.</summary>
    const float LeastInertia = 0.002f;

    /// <summary>Square units: the inertia of each kilogram of a body that has never had a solid collider.</summary>
    const float ShapelessInertia = 0.1f;

    JSymmetricMatrix _inertiaPerKilogram = JSymmetricMatrix.Multiply(JSymmetricMatrix.Identity, ShapelessInertia);

    public SolverBody(PhysicsWorld world, Jitter2.Dynamics.RigidBody raw, SceneObject sceneObject, RigidBody? owner)
    {
        (World, Raw, SceneObject, Owner) = (world, raw, sceneObject, owner);
        raw.Tag = this;
        JumpToObject();
        if (owner is null) (raw.MotionType, raw.Friction) = (MotionType.Static, 0);
        else ApplySettings();
    }

    public PhysicsWorld World { get; }
    public Jitter2.Dynamics.RigidBody Raw { get; }
    public SceneObject SceneObject { get; }
    public RigidBody? Owner { get; }
    public List<Collider> Colliders { get; } = [];
    public bool ShapeIsStale { get; set; }

    /// <summary>Counts the reshapings, each of which leaves the constraints on this body with wrong anchors.</summary>
    public int Revision { get; private set; }

    /// <summary>The centre of mass seen from the object's origin. The solver knows a body only by that centre.</summary>
    public Vector3 LocalCenter { get; private set; }

    /// <summary>A point inside the largest solid collider, seen from the object's origin. A ring's centre of mass is not one.</summary>
    public Vector3? LocalCore { get; private set; }

    public bool IsDynamic => Raw.MotionType == MotionType.Dynamic;
    public Vector3 VelocityBefore { get; private set; }
    public Vector3 SpinBefore { get; private set; }
    public Vector3 CenterBefore => PoseBefore.ToWorld(LocalCenter);

    public bool CollidesWith(SolverBody other) => Owner is null || other.Owner is null || !Owner.PassesThrough(other.Owner);

    public Vector3 SpinFrom(Vector3 angularImpulse) => JVector.Transform(angularImpulse, Raw.Data.InverseInertiaWorld);

    public Vector3 VelocityBeforeAt(Vector3 point) => VelocityBefore + Vector3.Cross(SpinBefore, point - CenterBefore);

    public void ApplySettings()
    {
        var owner = Owner!;
        if (owner.IsKinematic == IsDynamic) SwitchMotion(owner.IsKinematic);
        Raw.EnableCcd = !owner.IsKinematic;
        Raw.AffectedByGravity = owner.UseGravity;
        Raw.AllowedMotion = owner.IsKinematic ? MotionAxes.All : AllowedBy(owner.Frozen);
        Raw.SetMassInertia(JSymmetricMatrix.Multiply(_inertiaPerKilogram, owner.Mass), owner.Mass);
        (Raw.Friction, Raw.Restitution) = (owner.Friction, owner.Bounciness);

        // A contact keeps the friction that it began with, unless it is told.
        foreach (var arbiter in Raw.Contacts) arbiter.Handle.Data.Friction = MathF.Max(arbiter.Body1.Friction, arbiter.Body2.Friction);
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        RemoveShape(collider);
        ShapeIsStale = true;
    }

    public void Reshape()
    {
        var pose = Pose;
        foreach (var collider in Colliders)
        {
            RemoveShape(collider);
            collider.Shape = new SolverShape(collider, this);
        }

        if (Owner is not null) Balance();
        Put(pose);
        foreach (var collider in Colliders)
        {
            Raw.AddShape(collider.Shape!, MassInertiaUpdateMode.Preserve);
            World.Shapes.Add(collider.Shape!.ShapeId, collider.Shape);
        }

        ShapeIsStale = false;
        Revision++;
    }

    /// <param name="backlog">Game seconds from the start of this step to the present frame.</param>
    public void BeforeStep(float step, float backlog)
    {
        if (Owner is null) return;
        if (IsDynamic)
        {
            ref var data = ref Raw.Data;
            data.Velocity = ((Vector3)data.Velocity).Limited(TopSpeed);
            data.AngularVelocity = ((Vector3)data.AngularVelocity).Limited(TopSpin);

            // The solver damps by the step, which would be five times as strong in slow motion.
            Raw.Damping = (1 - 1 / (1 + Owner.Drag * step), 1 - 1 / (1 + Owner.AngularDrag * step));
        }
        else
        {
            Steer(step, backlog);
        }

        (PoseBefore, VelocityBefore, SpinBefore) = (Pose, Raw.Velocity, Raw.AngularVelocity);
        _hasStepped = true;
    }

    static MotionAxes AllowedBy(FrozenAxes frozen)
    {
        return Unless(FrozenAxes.PositionX, MotionAxes.LinearX) | Unless(FrozenAxes.RotationX, MotionAxes.AngularX)
            | Unless(FrozenAxes.PositionY, MotionAxes.LinearY) | Unless(FrozenAxes.RotationY, MotionAxes.AngularY)
            | Unless(FrozenAxes.PositionZ, MotionAxes.LinearZ) | Unless(FrozenAxes.RotationZ, MotionAxes.AngularZ);

        MotionAxes Unless(FrozenAxes axis, MotionAxes motion) => (frozen & axis) == 0 ? motion : MotionAxes.None;
    }

    void RemoveShape(Collider collider)
    {
        if (collider.Shape is not { } shape) return;
        Raw.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        World.Shapes.Remove(shape.ShapeId);
    }

    // Finds the centre of mass and the inertia, and moves the new shapes around that centre.
    // A body whose solid colliders are all switched off keeps those that it had.
    void Balance()
    {
        var moment = Vector3.Zero;
        float total = 0, largest = 0;
        LocalCore = null;
        foreach (var collider in Colliders)
        {
            if (!collider.IsSolid) continue;
            collider.Shape!.CalculateMassInertia(out _, out _, out float volume);
            moment += collider.Offset.Position * volume;
            total += volume;
            if (volume > largest) (largest, LocalCore) = (volume, collider.Offset.Position);
        }

        if (total > 0) LocalCenter = moment / total;
        var inertia = JSymmetricMatrix.Multiply(JSymmetricMatrix.Identity, LeastInertia * total);
        foreach (var collider in Colliders)
        {
            collider.Shape!.Translation = collider.Offset.Position - LocalCenter;
            if (!collider.IsSolid) continue;
            collider.Shape.CalculateMassInertia(out var share, out _, out _);
            inertia += share;
        }

        if (total > 0) _inertiaPerKilogram = JSymmetricMatrix.Multiply(inertia, 1 / total);
        ApplySettings();
    }
}
