using Jitter2.Dynamics;

namespace Mishap.Engine.Physics;

/// <summary>
/// Finds the pairs of colliders that begin to touch. The solver's own event fires on a prediction, with the bodies already
/// slowed; here a pair touches once it has pushed, and goes on touching for as long as the solver keeps it.
/// </summary>
sealed class ContactWatch(PhysicsWorld world)
{
    readonly List<(Collider Own, Contact Contact)> _entries = [];
    HashSet<(ulong, ulong)> _touching = [];
    HashSet<(ulong, ulong)> _touchedBefore = [];

    public void BeginStep()
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
    }

    /// <summary>For after every substep, since the solver keeps only the latest impulse.</summary>
    public void Find()
    {
        foreach (ref var pair in world.Raw!.RawData.ActiveContacts)
        {
            var key = (pair.Key.Key1, pair.Key.Key2);
            if (_touchedBefore.Contains(key)) _touching.Add(key);
            else if (PushingPoint(pair) is { } offset && _touching.Add(key)) Enter(pair, offset);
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

    // Seen from the first body's centre. The upper half of the mask marks the points that were used in this step and then dropped.
    static Vector3? PushingPoint(in ContactData pair)
    {
        uint used = pair.UsageMask | (pair.UsageMask >> 4);
        if ((used & ContactData.MaskContact0) != 0 && pair.Contact0.Impulse > 0) return pair.Contact0.RelativePosition1;
        if ((used & ContactData.MaskContact1) != 0 && pair.Contact1.Impulse > 0) return pair.Contact1.RelativePosition1;
        if ((used & ContactData.MaskContact2) != 0 && pair.Contact2.Impulse > 0) return pair.Contact2.RelativePosition1;
        if ((used & ContactData.MaskContact3) != 0 && pair.Contact3.Impulse > 0) return pair.Contact3.RelativePosition1;
        return null;
    }

    void Enter(in ContactData pair, Vector3 offset)
    {
        var (first, second) = (world.Shapes[pair.Key.Key1], world.Shapes[pair.Key.Key2]);
        if (first.RigidBody.Handle != pair.Body1) (first, second) = (second, first);
        var point = (Vector3)pair.Body1.Data.Position + offset;
        _entries.Add((first.Collider, new(second.Collider, point, second.Body.VelocityBeforeAt(point) - first.Body.VelocityBeforeAt(point))));
    }
}
