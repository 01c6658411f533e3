using Mishap.Engine.Physics;

namespace CorvaneGames.Ragdoll;

/// <summary>Sucks the bodies within its reach to its centre, and keeps them there.</summary>
public sealed class Attractor : Component
{
    readonly record struct AttractedData(Collider Collider, RigidBody AttachedRigidbody);

    internal LayerMask _targetLayer;

    /// <summary>The speed of the pull, in units a second.</summary>
    internal float _attractForce;

    internal float _radius;

    /// <summary>Raised once for every body that arrives.</summary>
    internal Action? _onAttractCompleted;

    internal float _stuckDistance = 0.2f;

    /// <summary>The most bodies taken up in one step.</summary>
    internal int _maxAttracted = 3;

    // For UpdateAttractPhysics only.
    internal ForceMode _forceMode;
    internal float _limitAttractedSpeed = 4;

    // Lists, since the order of a set would differ from run to run.
    readonly List<AttractedData> _attractingObjects = [];
    readonly List<AttractedData> _queueAttractedObjects = [];
    Collider[] _colliderRaycastResult = [];

    public Vector3 Center => SceneObject.Position;

    /// <summary>The other way to attract: by force, so that the bodies still collide on their way.</summary>
    public void UpdateAttractPhysics()
    {
        foreach (var collider in FindInReach())
        {
            if (collider.AttachedBody is not { } body || body.Velocity.Length() > _limitAttractedSpeed) continue;
            if (HasArrived(body))
            {
                body.SceneObject.SetParent(SceneObject);
                Seize(collider, body);
            }
            else
            {
                body.AddForce((Center - body.Position).Unit() * _attractForce * Time.PhysicsStep, _forceMode);
            }

            Log.Info($"sucking {body}");
        }
    }

    protected override void OnFirstFrame() => _colliderRaycastResult = new Collider[_maxAttracted];

    protected override void OnPhysicsStep()
    {
        foreach (var collider in FindInReach())
        {
            if (collider.AttachedBody is not { } body) continue;
            if (!body.IsKinematic && !_attractingObjects.Contains(new(collider, body)))
            {
                _attractingObjects.Add(new(collider, body));
                Seize(collider, body);
            }

            Log.Info($"sucking {body}");
        }

        foreach (var entry in _attractingObjects) Pull(entry);
        foreach (var arrived in _queueAttractedObjects)
        {
            _onAttractCompleted?.Invoke();
            _attractingObjects.Remove(arrived);
        }

        _queueAttractedObjects.Clear();
    }

    static void Seize(Collider collider, RigidBody body) => (body.IsKinematic, collider.Enabled) = (true, false);

    ReadOnlySpan<Collider> FindInReach() =>
        _colliderRaycastResult.AsSpan(0, PhysicsQueries.OverlapSphere(Center, _radius, _targetLayer, _colliderRaycastResult));

    bool HasArrived(RigidBody body) => Vector3.DistanceSquared(body.Position, Center) < _stuckDistance * _stuckDistance;

    void Pull(AttractedData entry)
    {
        var body = entry.AttachedRigidbody;
        if (HasArrived(body))
        {
            body.SceneObject.SetParent(SceneObject);
            _queueAttractedObjects.Add(entry);
        }
        else
        {
            body.MoveTo(body.Position.MoveTowards(Center, _attractForce * Time.PhysicsStep));
        }
    }
}
