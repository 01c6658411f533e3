using Jitter2.Dynamics;

namespace Mishap.Engine.Physics;

/// <summary>
/// Finds the pairs of colliders that begin to touch. The solver's own event fires on a prediction, with the bodies already
/// slowed; here a pair touches once it has pushed, and goes on touching until the solver has dropped it for a while.
/// </summary>
sealed class ContactWatch(PhysicsWorld world)
{
    /// <summary>Seconds. A fast body is stopped a hair short of what it hits; closing that gap is still the same touch.</summary>
    const double Memory = 0.07;

    readonly List<(Collider Own, Contact Contact)> _entries = [];
    readonly Dictionary<(ulong, ulong), double> _lastTouched = [];
    double _now;

    public void BeginStep(float step)
    {
        _now += step;
        foreach (var (pair, time) in _lastTouched)
        {
            if (_now - time > Math.Max(Memory, 2 * step)) _lastTouched.Remove(pair);
        }
    }

    /// <summary>For after every substep, since the solver keeps only the latest impulse.</summary>
    public void Find()
    {
        foreach (ref var pair in world.Raw!.RawData.ActiveContacts)
        {
            var key = (pair.Key.Key1, pair.Key.Key2);
            if (_lastTouched.ContainsKey(key) || TryEnter(pair)) _lastTouched[key] = _now;
        }
    }

    public void Report()
    {
        // The solver's order depends on ids that are counted across all the apps of the process. Their rank does not.
        _entries.Sort(static (a, b) => Rank(a).CompareTo(Rank(b)));
        foreach (var (own, contact) in _entries)
        {
            if (!own.IsRunning || !contact.Other.IsRunning) continue;
            Tell(own, contact);
            Tell(contact.Other, new(own, contact.Point, -contact.RelativeVelocity));
        }

        _entries.Clear();
    }

    static (ulong?, ulong?) Rank((Collider Own, Contact Contact) entry) => (entry.Own.Shape?.ShapeId, entry.Contact.Other.Shape?.ShapeId);

    static void Tell(Collider collider, Contact contact) =>
        Listeners.Tell(collider, contact, static (component, contact) => component.CallContact(contact));

    // The upper half of the mask marks the points that were used in this step and then dropped.
    static ContactData.Contact? PushingPoint(in ContactData pair)
    {
        uint used = pair.UsageMask | (pair.UsageMask >> 4);
        if ((used & ContactData.MaskContact0) != 0 && pair.Contact0.Impulse > 0) return pair.Contact0;
        if ((used & ContactData.MaskContact1) != 0 && pair.Contact1.Impulse > 0) return pair.Contact1;
        if ((used & ContactData.MaskContact2) != 0 && pair.Contact2.Impulse > 0) return pair.Contact2;
        if ((used & ContactData.MaskContact3) != 0 && pair.Contact3.Impulse > 0) return pair.Contact3;
        return null;
    }

    bool TryEnter(in ContactData pair)
    {
        if (PushingPoint(pair) is not { } pushing) return false;
        var (first, second) = (world.Shapes[pair.Key.Key1], world.Shapes[pair.Key.Key2]);
        if (first.RigidBody.Handle != pair.Body1) (first, second) = (second, first);
        var (a, b) = (first.Body, second.Body);

        // The faster body may be most of a step away yet, so the place is taken from the slower.
        var point = a.VelocityBefore.LengthSquared() < b.VelocityBefore.LengthSquared()
            ? a.CenterBefore + (Vector3)pushing.RelativePosition1
            : b.CenterBefore + (Vector3)pushing.RelativePosition2;
        _entries.Add((first.Collider, new(second.Collider, point, b.VelocityBeforeAt(point) - a.VelocityBeforeAt(point))));
        return true;
    }
}
