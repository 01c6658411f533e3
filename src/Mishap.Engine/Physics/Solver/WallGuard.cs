using Jitter2.Collision;

namespace Mishap.Engine.Physics;

/// <summary>
/// Keeps bodies on their side of whatever stands still. Continuous collision only foresees the speed that a body starts the step
/// with, so a joint can still yank a limb through a wall. A body whose core went into one is put back in front of it.
/// </summary>
sealed class WallGuard
{
    /// <summary>How far in front of the wall the core is put.</summary>
    const float Clearance = 0.1f;

    readonly PhysicsWorld _world;
    readonly DynamicTree.RayCastFilterPre _isWall;
    SolverBody _body = null!;

    public WallGuard(PhysicsWorld world) => (_world, _isWall) = (world, IsWall);

    public void Check(SolverBody body)
    {
        if (!body.IsDynamic || body.LocalCore is not { } core) return;
        _body = body;
        var (from, to) = (body.PoseBefore.ToWorld(core), body.Pose.ToWorld(core));
        var hit = FirstWall(from, to);

        // A core that has crept up to the very surface counts as inside, and is followed from where it was last clear.
        if (hit is { At: 0 }) hit = FirstWall(from = body.LastClearCore ?? from, to);
        else if (from != to) body.LastClearCore = from;

        // One that never was clear is left for the solver to push out.
        if (hit is not (var at and > 0, var normal)) return;

        var safe = Vector3.Lerp(from, to, at) + normal * Clearance;
        if (FirstWall(from, safe) is not null) safe = from;
        body.Raw.Position = (Vector3)body.Raw.Position + safe - to;
        Vector3 velocity = body.Raw.Velocity;
        body.Raw.Velocity = velocity - normal * MathF.Min(0, Vector3.Dot(velocity, normal));
    }

    (float At, Vector3 Normal)? FirstWall(Vector3 from, Vector3 to) =>
        from != to && _world.Raw!.DynamicTree.RayCast(from, to - from, 1, _isWall, null, out _, out var normal, out float at)
            ? (at, normal)
            : null;

    bool IsWall(IDynamicTreeProxy proxy) =>
        proxy is SolverShape { Body: { IsDynamic: false } wall, Collider.IsSolid: true }
        && wall.VelocityBefore == Vector3.Zero && wall.SpinBefore == Vector3.Zero && wall.CollidesWith(_body);
}
