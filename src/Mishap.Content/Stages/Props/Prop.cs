using CorvaneGames.Ragdoll;
using Mishap.Content.Sounds;
using Mishap.Engine.Audio;
using Mishap.Engine.Particles;
using Mishap.Engine.Physics;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stages;

/// <summary>
/// A thing in a stage, described by a chain of calls. It starts as a fixed model that nothing touches. Points are in the
/// prop's own space unless they say otherwise. A finger holds a prop by its origin, so model it around its grip.
/// </summary>
public sealed partial class Prop
{
    /// <summary>Keeps a body in the plane in which the game is played.</summary>
    const FrozenAxes Flat = FrozenAxes.PositionZ | FrozenAxes.RotationX | FrozenAxes.RotationY;

    readonly List<Action<ItemController>> _itemSettings = [];
    readonly List<Action> _lastTouches = [];
    (Vector3 Min, Vector3 Max)? _bounds;

    public Prop(string name, Mesh? mesh)
    {
        Root = new SceneObject(name + " prop");
        SceneObject = Root.AddChild(new SceneObject(name) { Layer = (int)LayerEnum.PropItem });
        Model = SceneObject.AddChild("Model");
        Model.Add(new MeshRenderer(mesh));
    }

    /// <summary>What moves: it carries the body, the shapes and the handle.</summary>
    public SceneObject SceneObject { get; }

    /// <summary>What is seen. Scaling or turning it leaves the physics alone.</summary>
    public SceneObject Model { get; }

    /// <summary>Made at first use, as a loose body that stays in the plane of play.</summary>
    public RigidBody Body => SceneObject.Get<RigidBody>() ?? SceneObject.Add(new RigidBody { Mass = 4, AngularDrag = 1, Frozen = Flat });

    /// <summary>Stays where the stage is, and holds what must outlive the prop itself.</summary>
    internal SceneObject Root { get; }

    /// <summary>How far the shapes reach below the origin.</summary>
    internal float Clearance => -_bounds?.Min.Y ?? 0;

    public static implicit operator SceneObject(Prop prop) => prop.SceneObject;

    /// <param name="roll">Degrees about z.</param>
    public Prop Box(Vector3 size, Vector3 centre = default, float roll = 0)
    {
        var turn = Geometry.Euler(0, 0, roll);
        var reach = Vector3.Max(Vector3.Abs(Vector3.Transform(size, turn)), Vector3.Abs(Vector3.Transform(size with { X = -size.X }, turn)));
        return Shape(new BoxCollider { Size = size, Center = centre, Rotation = turn }, reach / 2);
    }

    public Prop Ball(float radius, Vector3 centre = default) => Shape(new SphereCollider { Radius = radius, Center = centre }, new(radius));

    /// <summary>An upright cylinder.</summary>
    public Prop Drum(float radius, float height, Vector3 centre = default) =>
        Shape(new CylinderCollider { Radius = radius, Height = height, Center = centre }, new(radius, height / 2, radius));

    /// <summary>A capsule between two points of the plane of play.</summary>
    public Prop Rod(Vector3 from, Vector3 to, float radius)
    {
        var span = to - from;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-span.X, span.Y));
        var rod = new CapsuleCollider { Radius = radius, Height = span.Length() + 2 * radius, Center = (from + to) / 2, Rotation = turn };
        return Shape(rod, Vector3.Abs(span) / 2 + new Vector3(radius));
    }

    /// <summary>Falls, tumbles and makes a noise when it lands.</summary>
    public Prop Loose(float mass = 4, float bounciness = 0, AudioClip? knock = null)
    {
        (Body.Mass, Body.Bounciness) = (mass, bounciness);
        SceneObject.GetOrAdd<KnockSound>().Clip = knock ?? Sfx.Knock;
        return this;
    }

    /// <summary>Never tips over.</summary>
    public Prop Upright()
    {
        Body.Frozen |= FrozenAxes.RotationZ;
        return this;
    }

    /// <summary>Stays in the air wherever it is left.</summary>
    public Prop Weightless()
    {
        (Body.UseGravity, Body.Drag) = (false, 4);
        return this;
    }

    /// <summary>Yields to nothing, and pushes what is in its way when it is tweened. A stage's push sets it loose.</summary>
    public Prop Driven()
    {
        Body.IsKinematic = true;
        return this;
    }

    /// <summary>A further model, for a stage to show, hide or move by itself.</summary>
    public SceneObject AddPiece(string name, Mesh mesh, Vector3 at = default)
    {
        var piece = Model.AddChild(new SceneObject(name) { LocalPosition = at });
        piece.Add(new MeshRenderer(mesh));
        return piece;
    }

    /// <summary>Carries an effect along. One that collides belongs on a <see cref="Lethal"/> prop only.</summary>
    public Prop Showing(ParticleEffect effect, Vector3 at = default, float scale = 1, float roll = 0)
    {
        Props.Effects.On(effect, SceneObject, at, scale).SceneObject.LocalRotation = Geometry.Euler(0, 0, roll);
        return this;
    }

    /// <summary>Loops from the start of the stage. Only one such sound is heard at a time.</summary>
    public Prop Humming(AudioClip loop) => AsItem(item => item._sfxItemDefault = loop);

    /// <summary>Completes what depends on the prop's place, or on the whole of its description.</summary>
    internal void Finish()
    {
        if (_itemSettings.Count > 0)
        {
            var item = SceneObject.Add(_death == DestroyStatement.Explosion ? new ItemExplosion() : new ItemController());
            (item._canDrag, item._canKillDog, item._objectId) = (false, false, SceneObject.Name);
            foreach (var setting in _itemSettings) setting(item);
        }

        foreach (var touch in _lastTouches) touch();
    }

    Prop AsItem(Action<ItemController> setting)
    {
        _itemSettings.Add(setting);
        return this;
    }

    Prop Finally(Action touch)
    {
        _lastTouches.Add(touch);
        return this;
    }

    Prop Shape(Collider collider, Vector3 reach)
    {
        SceneObject.Add(collider);
        Vector3 min = collider.Center - reach, max = collider.Center + reach;
        _bounds = _bounds is var (low, high) ? (Vector3.Min(low, min), Vector3.Max(high, max)) : (min, max);
        return this;
    }

    Outline OutlineIn(Color color) => Model.Get<Outline>() ?? Model.Add(new Outline { Color = color, Enabled = false });
}
