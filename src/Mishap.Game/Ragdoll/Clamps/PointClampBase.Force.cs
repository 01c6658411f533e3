using Mishap.Engine.Physics;

namespace CorvaneGames.Ragdoll;

// The pull of a held body towards the finger.
public partial class PointClampBase
{
    const float Arrived = 0.01f;

    /// <summary>How far from where it was taken the handle may be pulled; 0 or less for no limit.</summary>
    internal float _limitDistance = -1;

    internal float _force = 1200;
    internal float _dragDistanceThreshold = 0.02f;

    /// <summary>The speed at which the pull cuts out.</summary>
    internal float _limitVelocity = 40;

    /// <summary>Growth a second of the extra pull that frees a body which is stuck.</summary>
    internal float _forceDistanceScaleSpeed = 30;

    /// <summary>Decay a second of that extra pull, while braking.</summary>
    internal float _forceDistanceDampen = 0.7f;

    internal float _beginBrakeDistance = 1;

    /// <summary>The share of the speed and of the pull that each step takes away while braking.</summary>
    internal float _velocityDampen = 0.3f;

    /// <summary>The body's linear drag while it is pulled. Without any it would coast away once the pull cuts out.</summary>
    internal float? _linearDragWhileHeld;

    protected float _forceDistanceFactor;

    float? _linearDragBefore;

    protected void AddDragForce(Vector2 screenPoint)
    {
        ApplyHeldLinearDrag();
        var offset = DragTarget(screenPoint, out bool projected) - _rb.Position;
        float distance = offset.Length();
        if (distance <= MathF.Max(Arrived, _dragDistanceThreshold)) return;
        if (_rb.Velocity.LengthSquared() >= _limitVelocity * _limitVelocity) return;

        var direction = projected ? offset / distance : DirectConstrain(offset / distance);
        float strength = distance / Screen.Width * Math.Clamp(10 * distance, 1, 30) * _force * 4 + _forceDistanceFactor;
        _forceDistanceFactor += _forceDistanceScaleSpeed * Time.PhysicsStep;
        if (distance < _beginBrakeDistance)
        {
            strength *= 1 - _velocityDampen;
            _rb.Velocity *= 1 - _velocityDampen;
            _forceDistanceFactor -= _forceDistanceFactor * _forceDistanceDampen * Time.PhysicsStep;
        }

        _rb.AddForce(direction * strength, ForceMode.Acceleration);
    }

    /// <param name="projected">The finger is over a depth surface, which then decides the target's depth.</param>
    Vector3 DragTarget(Vector2 screenPoint, out bool projected)
    {
        var surface = Allows(MotionAxis.Z)
            ? PhysicsQueries.RayCast(_camera!.RayThrough(screenPoint), LayerMask.Of(Layers.Named(Const.LayerCameraRayCastDetection)))
            : null;
        projected = surface is not null;
        var target = ScreenToWorldPos(_camera!, screenPoint, surface?.Distance ?? _beginDragScreenSpacePos.Z);
        return _limitDistance > 0 ? _beginDragPos.MoveTowards(target, _limitDistance) : target;
    }

    void ApplyHeldLinearDrag()
    {
        if (_linearDragBefore is not null || _linearDragWhileHeld is not { } held) return;
        (_linearDragBefore, _rb.Drag) = (_rb.Drag, held);
    }

    void RestoreLinearDrag()
    {
        if (_linearDragBefore is not { } before) return;
        (_linearDragBefore, _rb.Drag) = (null, before);
    }
}
