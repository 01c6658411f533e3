/*
 * Builds simple physics objects and records what happens to them, for tests that bring these
 * helpers in with a static using. Thing assembles an object without waking it; Wall, Ball and
 * Crate wake theirs, so they take part at once. BumpLog collects contacts, trigger entries and
 * steps, and Solve counts steps with one.
 */
using Mishap.Engine.Physics;

namespace Mishap.Tests;

/// <summary>Short ways to put things into the current app's world.</summary>
static class Lab
{
    public static readonly Vector3 X = Vector3.UnitX, Y = Vector3.UnitY, Z = Vector3.UnitZ;

    /// <summary>
    /// The result still sleeps, so a caller can attach children first and then wake the whole.
    /// </summary>
    public static SceneObject Thing(Vector3 at, params Component[] components)
    {
        var thing = new SceneObject("Thing") { LocalPosition = at };
        foreach (var component in components) thing.Add(component);
        return thing;
    }

    public static SceneObject Wall(Vector3 at, Vector3 size) => Thing(at, new BoxCollider { Size = size }).Wake();

    /// <summary>
    /// The centre lies 1 below the origin and the height is 2, which puts the surface at zero.
    /// </summary>
    public static SceneObject Floor() => Wall(-Y, new(200, 2, 200));

    public static RigidBody Ball(Vector3 at, float mass = 1, bool falls = true) =>
        Thing(at, new SphereCollider { Radius = 0.2f }, new RigidBody { Mass = mass, UseGravity = falls }).Wake().Require<RigidBody>();

    public static RigidBody Crate(Vector3 at) => Thing(at, new RigidBody(), new BoxCollider()).Wake().Require<RigidBody>();

    /// <summary>Plays until that many more physics steps have been solved. At the usual step a frame never holds two.</summary>
    public static void Solve(this TestApp app, int steps = 1)
    {
        // A frame may hold no step, so frames are played until the counter has seen enough. Game
        // time must be running, or the loop does not end.
        var counter = SceneObject.Spawn("Counter").Add<BumpLog>();
        while (counter.Steps < steps) app.Step();
        counter.SceneObject.Destroy();
    }

    public static void Near(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} within {tolerance}, but it is {actual}.");
}

sealed class BumpLog : Component
{
    public List<Contact> Contacts { get; } = [];
    public List<Collider> Entries { get; } = [];
    public int Steps { get; private set; }
    public Action? EachStep { get; init; }

    protected override void OnPhysicsStep()
    {
        Steps++;
        EachStep?.Invoke();
    }

    protected override void OnContact(in Contact contact) => Contacts.Add(contact);

    protected override void OnTriggerEnter(Collider other) => Entries.Add(other);
}
