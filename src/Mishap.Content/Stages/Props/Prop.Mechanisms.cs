using CorvaneGames.Platformer;
using CorvaneGames.Ragdoll;
using Mishap.Content.Props;
using Mishap.Content.Sounds;
using Mishap.Engine.Physics;

namespace Mishap.Content.Stages;

// What holds a prop, what moves it by itself, and what it does to others.
public sealed partial class Prop
{
    Joint? _joint;

    /// <summary>Turns about a pivot, between two angles in degrees, anticlockwise from how it starts.</summary>
    public Prop Hinged(Vector3 pivot, float min = -180, float max = 180) =>
        HeldBy(new Joint { Anchor = pivot, AngularLimits = AngularLimits.Hinge(Vector3.UnitZ, min, max) });

    /// <summary>Like <see cref="Hinged"/>, but about its own y, so that it swings in depth. It stays where it is left.</summary>
    public Prop HingedLikeADoor(Vector3 pivot, float min, float max)
    {
        Body.Frozen = FrozenAxes.None;
        return Weightless().HeldBy(new Joint { Anchor = pivot, AngularLimits = AngularLimits.Hinge(Vector3.UnitY, min, max) });
    }

    /// <summary>Slides as on a rail, from where it starts to that far along its own x or y, and stays where it is left.</summary>
    public Prop Sliding(float x = 0, float y = 0)
    {
        var rail = new Joint { AngularLimits = AngularLimits.Locked, LinearLimit = MathF.Abs(x + y) / 2 };
        if (x != 0) rail.XMotion = JointMotion.Limited;
        else rail.YMotion = JointMotion.Limited;
        return Weightless().HeldBy(rail).Finally(() => rail.ConnectedAnchor = SceneObject.ToWorld(new Vector3(x, y, 0) / 2));
    }

    /// <summary>Springs back to where it starts, like the handle of a cord.</summary>
    public Prop Recoiling()
    {
        var spring = new Joint { AngularLimits = AngularLimits.Locked, LimitSpring = 90 * Body.Mass, LimitDamper = 9 * Body.Mass };
        spring.SetLinearMotion(JointMotion.Limited);
        return Weightless().HeldBy(spring);
    }

    /// <summary>Swings on a taut rope from a point of the stage, until it is <see cref="CutLoose"/> or torn off.</summary>
    /// <param name="knot">Where on the prop the rope is tied.</param>
    public Prop HangingFrom(Vector3 stagePoint, Vector3 knot = default, uint ropeColour = Rope.Hemp)
    {
        var hook = new Joint();
        var rope = Rope.Between(Root, stagePoint, SceneObject, knot, ropeColour);
        SceneObject.Add(new BreakWatch(hook, () => rope.Active = false));
        return HeldBy(hook).Finally(() => hook.Anchor = SceneObject.ToLocal(stagePoint));
    }

    /// <summary>Breaks the rope, hinge or rail that holds it.</summary>
    public void CutLoose() => _joint?.Break();

    /// <summary>Glides that far to either side of where it starts, once to and fro in the period.</summary>
    public Prop Swaying(Vector3 offset, float period)
    {
        SceneObject.Sway(offset, period);
        return Driven();
    }

    public Prop Spinning(Vector3 degreesPerSecond)
    {
        SceneObject.Spin(degreesPerSecond);
        return Driven();
    }

    /// <summary>Knocks away the parts of a doll that touch it, at that speed.</summary>
    /// <param name="swirl">The axis that the push curls about; zero for a straight one.</param>
    public Prop Bumping(float speed, Vector3 swirl = default) =>
        Finally(() => SceneObject.Add(new CustomForceBehavior
        {
            _additionForce = new(speed, swirl), _onCollisionFx = Effects.Stars().On(Root, scale: 0.6f),
        }));

    /// <summary>The first part of a doll to come within the radius sticks there. That doll goes limp and can be dragged no more.</summary>
    public Prop Sticky(Vector3 at, float radius, Action? then = null, params MuscleGroup[] parts)
    {
        var glue = Root.AddChild("Glue");
        glue.Add(new RigidBody { Mass = 5, UseGravity = false });
        glue.Add(new SphereCollider { Radius = 0.1f });
        glue.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        var toDoll = glue.AddChild(new SceneObject("Bond") { Active = false }).Add<Joint>();
        toDoll.SetLinearMotion(JointMotion.Limited);
        var toProp = glue.Add(new Joint { AngularLimits = AngularLimits.Locked });
        var connector = glue.Add(new RigidbodyConnector { _glueTarget = SceneObject, _glueJoints = [toProp, toDoll] });

        // A moment later, since the finger's release hands the doll its full strength back.
        var afterwards = glue.Add(new TriggerSignalReceiver { _delayActivation = 0.02f });
        afterwards._onActivation = signal => signal.Triggerer!.GetInParents<RagdollController>()!.AnimManager!.EnableRagdoll();
        afterwards._onActivation += _ => (Cues.Sound(Sfx.Squelch) + then)();
        glue.Add(new SignalTriggerPuppetCollision
        {
            TargetLayerMask = StageLayers.Dolls,
            TargetGroups = [.. parts.Length > 0 ? parts : Enum.GetValues<MuscleGroup>()],
            _onActivation = connector.Activate,
            _signalReceivers = [afterwards],
        });
        if (SceneObject.Get<RigidBody>() is null) Driven();
        return Finally(() => glue.Position = SceneObject.ToWorld(at));
    }

    /// <summary>Draws in whatever of those layers comes within the radius, while the result is enabled.</summary>
    /// <param name="swallowed">Once for each body that arrives.</param>
    public Attractor AddSuction(Vector3 mouth, float radius, LayerMask layers, float speed = 8, Action? swallowed = null) =>
        SceneObject.AddChild(new SceneObject("Mouth") { LocalPosition = mouth })
            .Add(new Attractor { _targetLayer = layers, _radius = radius, _attractForce = speed, _onAttractCompleted = swallowed });

    Prop HeldBy(Joint joint)
    {
        Body.AngularDrag = 0.3f;
        _joint = SceneObject.Add(joint);
        return this;
    }
}
