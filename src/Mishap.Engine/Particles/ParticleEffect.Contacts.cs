using Mishap.Engine.Physics;

namespace Mishap.Engine.Particles;

// Particles that hit things, such as the jet of a flame-thrower.
public sealed partial class ParticleEffect
{
    /// <summary>The radius that counts, as a share of the size: a picture's soft rim should not hurt.</summary>
    const float SolidCore = 0.25f;

    const int MostBalls = 4;
    const int MostCollidersAtOnce = 8;

    Collider[]? _overlaps;
    List<Collider>? _touched;

    /// <summary>
    /// A particle ends at a solid collider on these layers, whose object hears of it at most once a frame. The colliders
    /// of the effect's own body, and those on the objects above it, do not count.
    /// </summary>
    public LayerMask CollidesWith { get; init; }

    void Collide(float seconds)
    {
        _touched ??= [];
        int alive = 0;
        for (int i = 0; i < Count; i++)
        {
            if (!Touch(Look(i), seconds, _touched)) _particles[alive++] = _particles[i];
        }

        Count = alive;
        foreach (var collider in _touched)
        {
            Listeners.Tell(collider, SceneObject, static (component, effect) => component.CallParticleContact(effect));
        }

        _touched.Clear();
    }

    // Balls are laid along the way that the particle came this frame, so that no wall is too thin for it.
    bool Touch(in ParticleLook particle, float seconds, List<Collider> touched)
    {
        var way = particle.Velocity * seconds;
        float radius = MathF.Max(particle.Size * SolidCore, MathF.Max(way.Length() / (2 * MostBalls), Collider.LeastSize));
        int balls = Math.Max(1, (int)MathF.Ceiling(way.Length() / (2 * radius)));
        for (int left = balls; left > 0; left--)
        {
            if (Touch(particle.Position - way * (left - 0.5f) / balls, radius, touched)) return true;
        }

        return false;
    }

    bool Touch(Vector3 centre, float radius, List<Collider> touched)
    {
        _overlaps ??= new Collider[MostCollidersAtOnce];
        bool hit = false;
        foreach (var collider in _overlaps.AsSpan(0, PhysicsQueries.OverlapSphere(centre, radius, CollidesWith, _overlaps)))
        {
            if (!collider.IsSolid || IsOwn(collider)) continue;
            hit = true;
            if (!HasObjectOf(touched, collider)) touched.Add(collider);
        }

        return hit;
    }

    bool IsOwn(Collider collider)
    {
        var owner = collider.AttachedBody?.SceneObject ?? collider.SceneObject;
        var node = SceneObject;
        while (node is not null && node != owner) node = node.Parent;
        return node is not null;
    }

    static bool HasObjectOf(List<Collider> colliders, Collider collider)
    {
        foreach (var other in colliders)
        {
            if (other.SceneObject == collider.SceneObject) return true;
        }

        return false;
    }
}
