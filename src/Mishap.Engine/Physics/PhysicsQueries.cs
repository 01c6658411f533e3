namespace Mishap.Engine.Physics;

/// <summary>What a cast met first, in world space. The distance is how far the ray, or the sphere's centre, travelled.</summary>
public readonly record struct QueryHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Searches the current app's colliders, at their simulated poses. Triggers are never found. Main thread only.</summary>
public static class PhysicsQueries
{
    /// <summary>Farther than any scene reaches.</summary>
    const float Far = 10_000;

    static ShapeSearch Search => App.Current.Physics.Search;

    /// <param name="solidOnly">Passes over the colliders that are there for queries alone.</param>
    public static QueryHit? RayCast(Ray ray, LayerMask layers, float maxDistance = Far, bool solidOnly = false) =>
        Search.RayCast(ray, layers, MathF.Min(maxDistance, Far), solidOnly);

    /// <inheritdoc cref="RayCast"/>
    public static QueryHit? SphereCast(Ray ray, float radius, LayerMask layers, float maxDistance = Far, bool solidOnly = false) =>
        Search.SphereCast(ray, radius, layers, MathF.Min(maxDistance, Far), solidOnly);

    /// <summary>Fills the buffer as far as it goes, and returns how many colliders that was.</summary>
    public static int OverlapSphere(Vector3 center, float radius, LayerMask layers, Span<Collider> results)
    {
        var shapes = Search.InSphere(center, radius, layers);
        int count = Math.Min(shapes.Count, results.Length);
        for (int i = 0; i < count; i++) results[i] = shapes[i].Collider;
        return count;
    }

    /// <summary>All of them. It allocates, so it is not for every step.</summary>
    public static Collider[] OverlapSphere(Vector3 center, float radius, LayerMask layers) =>
        [.. Search.InSphere(center, radius, layers).Select(shape => shape.Collider)];
}
