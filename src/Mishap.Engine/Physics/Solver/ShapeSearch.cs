/*
 * Answers ray, sphere and box searches against the solver's tree. The filter delegates are made
 * once and receive only a proxy, so Begin leaves the layers and the solid-only choice in fields,
 * where IsWanted reads them. Each search overwrites those fields and the shared lists, so one must
 * be done with before the next starts. InBox skips Begin and returns its shapes unfiltered,
 * triggers included.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Mishap.Engine.Physics;

/// <summary>Searches the solver's tree without garbage. <see cref="PhysicsQueries"/> is its public face.</summary>
sealed class ShapeSearch
{
    readonly PhysicsWorld _world;
    readonly DynamicTree.RayCastFilterPre _rayFilter;
    readonly DynamicTree.SweepCastFilterPre _sweepFilter;
    readonly List<IDynamicTreeProxy> _proxies = [];
    readonly List<SolverShape> _found = [];
    LayerMask _layers;
    bool _solidOnly;

    public ShapeSearch(PhysicsWorld world) => (_world, _rayFilter, _sweepFilter) = (world, IsWanted, IsWanted);

    public QueryHit? RayCast(Ray ray, LayerMask layers, float maxDistance, bool solidOnly) =>
        Begin(layers, solidOnly) is { } tree && ray.Direction != Vector3.Zero
        && tree.RayCast(ray.Origin, ray.Direction, maxDistance, _rayFilter, null, out var proxy, out var normal, out float distance)
            ? new(((SolverShape)proxy!).Collider, ray.At(distance), normal, distance)
            : null;

    /// <summary>
    /// The normal is worked out from the contact towards the sphere's centre at the hit: a centre
    /// at (0, 1, 0) touching (0, 0, 0) gives (0, 1, 0).
    /// </summary>
    public QueryHit? SphereCast(Ray ray, float radius, LayerMask layers, float maxDistance, bool solidOnly) =>
        Begin(layers, solidOnly) is { } tree && ray.Direction != Vector3.Zero
        && tree.SweepCastSphere(
            radius, ray.Origin, ray.Direction, maxDistance, _sweepFilter, null,
            out var proxy, out _, out var point, out _, out float distance)
            ? new(((SolverShape)proxy!).Collider, point, (ray.At(distance) - (Vector3)point).Unit(), distance)
            : null;

    /// <summary>The list is reused by the next search.</summary>
    public List<SolverShape> InSphere(Vector3 center, float radius, LayerMask layers)
    {
        Begin(layers, solidOnly: false);
        var sphere = SupportPrimitives.CreateSphere(radius);
        var shapes = InBox(center - new Vector3(radius), center + new Vector3(radius));
        // Runs backwards so that RemoveAt shifts only entries already checked, and the order by id
        // survives.
        for (int i = shapes.Count - 1; i >= 0; i--)
        {
            var (shape, body) = (shapes[i], shapes[i].RigidBody);
            bool found = IsWanted(shape)
                && NarrowPhase.Overlap(sphere, shape, JQuaternion.Identity, body.Orientation, center, body.Position);
            if (!found) shapes.RemoveAt(i);
        }

        return shapes;
    }

    /// <summary>All the shapes whose bounds reach into the box, oldest first. The list is reused by the next search.</summary>
    public List<SolverShape> InBox(Vector3 min, Vector3 max)
    {
        _proxies.Clear();
        _found.Clear();
        _world.Raw?.DynamicTree.Query(_proxies, new JBoundingBox(min, max));
        foreach (var proxy in _proxies) _found.Add((SolverShape)proxy);
        // The order in which the tree yields proxies depends on its layout, so sorting by id makes
        // results repeatable.
        _found.Sort(static (a, b) => a.ShapeId.CompareTo(b.ShapeId));
        return _found;
    }

    /// <summary>
    /// Null while there is no raw world, which the casts turn into no hit.
    /// </summary>
    DynamicTree? Begin(LayerMask layers, bool solidOnly)
    {
        _world.CatchUpOnceAFrame();
        (_layers, _solidOnly) = (layers, solidOnly);
        return _world.Raw?.DynamicTree;
    }

    bool IsWanted(IDynamicTreeProxy proxy) =>
        proxy is SolverShape { Collider: { IsTrigger: false, IsDestroyed: false } collider }
        && _layers.Contains(collider.Layer) && (collider.IsSolid || !_solidOnly);
}
