using CorvaneGames.Platformer;
using CorvaneGames.Ragdoll;
using Mishap.Engine.Physics;

namespace Mishap.Content.Stages;

// Cause and effect. A reaction is an action, and reactions add up; see Cues for more of them.
public sealed partial class StageBuilder
{
    /// <summary>Wins the stage without a death.</summary>
    public Action Win => () => Guidance.WinSignal.EmitSignal(Root);

    /// <summary>A reaction that follows after that many game seconds.</summary>
    public Action After(float seconds, Action reaction) =>
        Root.Add(new TriggerSignalReceiver { _delayActivation = seconds, _onActivation = _ => reaction() }).Activate;

    /// <summary>A reaction that sets the body loose and changes its speed, and its spin about z in radians a second.</summary>
    public Action Push(RigidBody body, Vector3 velocity = default, float spin = 0, bool gravity = true) =>
        Root.Add(new RigidbodyAction { _forceData = new(body, velocity, Torque: new(0, 0, spin), isUseGravity: gravity) }).AddForce;

    /// <summary>Reacts once, when that prop enters a box.</summary>
    /// <param name="carrier">When given, the box moves with it and is placed in its space.</param>
    /// <returns>The box's object, which a hint can point at. While it is off it notices nothing.</returns>
    public SceneObject When(Prop prop, Vector3 enters, Vector2 size, Action then, SceneObject? carrier = null)
    {
        var zone = AddZone(enters, size, carrier);
        zone.Add(new SignalTriggerZone
        {
            TargetLayerMask = StageLayers.Props,
            _maxTriggerTimes = -1,
            _onActivation = signal =>
            {
                if (!zone.Active || signal.Triggerer?.GetInParents<RigidBody>() != prop.Body) return;
                zone.Active = false;
                then();
            },
        });
        return zone;
    }

    /// <summary>Reacts once, when any part of any doll enters a box. The finger keeps its hold.</summary>
    /// <inheritdoc cref="When"/>
    public SceneObject WhenDoll(Vector3 enters, Vector2 size, Action then, SceneObject? carrier = null)
    {
        var zone = AddZone(enters, size, carrier);
        zone.Add(new SignalTriggerZone { TargetLayerMask = StageLayers.Dolls, _onActivation = _ => then() });
        return zone;
    }

    /// <summary>Reacts once, when such a part of a doll enters a box. That doll can be dragged no more.</summary>
    /// <inheritdoc cref="When"/>
    public SceneObject WhenCaught(MuscleGroup part, Vector3 enters, Vector2 size, Action then, SceneObject? carrier = null)
    {
        var zone = AddZone(enters, size, carrier);
        zone.Add(new SignalTriggerPuppetCollision { TargetLayerMask = StageLayers.Dolls, TargetGroups = [part], _onActivation = _ => then() });
        return zone;
    }

    // As deep as the room, since the player cannot see or steer depth.
    SceneObject AddZone(Vector3 centre, Vector2 size, SceneObject? carrier)
    {
        var zone = (carrier ?? Root).AddChild(new SceneObject("Zone") { LocalPosition = centre });
        zone.Add(new BoxCollider { Size = new(size, -2 * Back), IsTrigger = true });
        return zone;
    }
}
