/*
 * Detects entries in one pass and announces them in another. Find tests each trigger against
 * nearby solid shapes and queues the pairs that were not inside at the previous call; Report then
 * tells both colliders and empties the queue. Two sets, swapped at each Find, remember who is
 * inside, so a pair that stays is announced once.
 */
using Jitter2.Collision;

namespace Mishap.Engine.Physics;

/// <summary>Finds the solid colliders that enter a trigger. At least one of the two has to belong to a body.</summary>
sealed class TriggerWatch(PhysicsWorld world)
{
    readonly List<(Collider Trigger, Collider Other)> _entries = [];
    HashSet<(Collider, Collider)> _inside = [];
    HashSet<(Collider, Collider)> _insideBefore = [];

    public void Find(List<Collider> colliders, float step)
    {
        (_inside, _insideBefore) = (_insideBefore, _inside);
        // After the swap this holds the pairs from two calls ago.
        _inside.Clear();
        // A fast body may already be past the trigger, so the box grows by the farthest it can
        // travel: 100 units a second over 0.02 seconds gives 2 units.
        var reach = new Vector3(SolverBody.TopSpeed * step);
        foreach (var collider in colliders)
        {
            if (collider is not { IsTrigger: true, Shape: { } trigger }) continue;
            var bounds = trigger.WorldBoundingBox;
            foreach (var other in world.Search.InBox((Vector3)bounds.Min - reach, (Vector3)bounds.Max + reach))
            {
                // Two fixed colliders both have a null owner, so this drops them as well as shapes
                // of one body.
                if (other.Collider.IsSolid && other.Body.Owner != trigger.Body.Owner) Check(trigger, other);
            }
        }
    }

    public void Report()
    {
        foreach (var (trigger, other) in _entries)
        {
            // A listener told earlier in this loop may have stopped either collider.
            if (!trigger.IsRunning || !other.IsRunning) continue;
            Tell(trigger, other);
            Tell(other, trigger);
        }

        _entries.Clear();
    }

    static void Tell(Collider collider, Collider other) =>
        Listeners.Tell(collider, other, static (component, other) => component.CallTriggerEnter(other));

    // A dragged hand crosses a thin trigger between two steps.
    static bool Crossed(SolverShape trigger, SolverShape other)
    {
        var (a, b) = (trigger.RigidBody, other.RigidBody);
        var (fromA, fromB) = (trigger.Body.CenterBefore, other.Body.CenterBefore);
        return NarrowPhase.Sweep(
                trigger, other, a.Orientation, b.Orientation, fromA, fromB, (Vector3)a.Position - fromA, (Vector3)b.Position - fromB,
                out _, out _, out _, out float when)
            && when is > 0 and <= 1;
    }

    void Check(SolverShape trigger, SolverShape other)
    {
        var (a, b) = (trigger.RigidBody, other.RigidBody);
        var pair = (trigger.Collider, other.Collider);
        bool overlaps = NarrowPhase.Overlap(trigger, other, a.Orientation, b.Orientation, a.Position, b.Position);
        // A mere crossing is not recorded as inside, so crossing back in the next step counts as a
        // new entry.
        if (overlaps) _inside.Add(pair);
        if (!_insideBefore.Contains(pair) && (overlaps || Crossed(trigger, other))) _entries.Add(pair);
    }
}
