using CorvaneGames.Ragdoll;
using Mishap.Content.Sounds;
using Mishap.Content.Stages;
using Mishap.Engine.Physics;
using MotionAxis = CorvaneGames.Ragdoll.PointClampBase.MotionAxis;

namespace Mishap.Content.Dolls;

/// <summary>
/// Builds a playable doll, asleep. As it comes, every part is a handle by which the whole doll is carried; let go, it springs back to
/// its root. One touch of anything deadly ends it.
/// </summary>
/// <example><code>Doll.In(LayerAnimator.Waving).Wearing(Costume.Pirates).Stretchy(Bone.RightHand, towards: shark)</code></example>
public sealed partial class Doll
{
    /// <summary>The pull cuts out at its speed limit, so without drag a held part would coast past the finger.</summary>
    const float HeldDrag = 12;

    /// <summary>On the other parts meanwhile, so that the doll dangles from the finger instead of whirling around it.</summary>
    const float DangleDrag = 2.5f;

    const float SlowMotion = 0.2f, RealTimeToWin = 2.2f;

    /// <summary>How far an anchored doll's parts follow the finger.</summary>
    const float Wiggle = 0.9f;

    /// <summary>How near its goal a wiggled part begins to brake. Braking all the way, as from further off, it would hardly stir.</summary>
    const float WiggleBrake = 0.25f;

    /// <summary>The pin of the part that is held in an anchored doll: the rest keeps its place, and this gives way to the finger.</summary>
    const float GivingPin = 0.3f;

    static readonly GlueConfig Rubber = new(Spring: 60);

    readonly SceneObject[] _bones;
    readonly DollRig _rig;
    readonly DollLook _look;
    readonly AnimatorManager _animation;
    RigidBody? _held;
    bool _anchored;

    Doll(LayerAnimator pose)
    {
        var skeleton = Root.AddChild("Skeleton");
        _bones = DollSkeleton.Build(skeleton);
        _rig = new DollRig(Root, _bones);
        SceneObject[] parts = [.. _rig.Parts];
        _look = new DollLook(Root, parts);
        _animation = Root.Add(new AnimatorManager
        {
            _layerAnim = pose,
            _anim = skeleton.Add(DollPoses.CreateAnimator(_bones, pose)),
            _puppet = _rig.Puppet,
            _puppetConfigDefault = DollRig.Posing,
            _puppetConfigOnDrag = DollRig.Carried,
            _ObjectSkinMesh = _look.Skin,
            _meshs = _look.Pieces,
            _headMesh = _look.Head,
            _materialGrayBody = DollLook.GreyBody,
            _materialGrayHead = DollLook.GreyHead,
        });
        Controller = Root.Add(new RagdollController
        {
            _animManager = _animation,
            _slowMotion = Root.Add(new SlowMotionEfx { _slowMotionTimescale = SlowMotion }),
            _timeDestroy = RealTimeToWin,
            _collidersPart = [.. parts.Select(part => part.Require<Collider>())],
            _feedbackOnSelected = Root.Add(new FeedbackPlayer(new Feedback(() => DollSounds.Play(Sfx.Grab)))),
        });
        Controller.OnReleased += _ => DollSounds.Play(Sfx.Release);
        _animation.FellApart += () => Damp(0);
        Root.Add(new DraggablePuppetController { _puppet = _rig.Puppet });
        Root.Add(new DeathShow(Controller, _look, parts));
        Part(Bone.Head).Add(new DollFace(Controller, _look));
        foreach (var bone in Enum.GetValues<Bone>()) Equip(bone);
    }

    /// <summary>Where its feet stand. Moving it carries the doll along.</summary>
    public SceneObject Root { get; } = new(nameof(Doll));

    public RagdollController Controller { get; }

    /// <summary>Where its pose is held, at first on the root. Moving or turning it draws the doll along bodily.</summary>
    public SceneObject Stance => _bones[(int)Bone.Hips].Parent!;

    /// <summary>In the order of <see cref="Bone"/>.</summary>
    public IEnumerable<RigidBody> Bodies => _rig.Parts.Select(part => part.Require<RigidBody>());

    /// <summary>See <see cref="DollPoses"/> for the heights at which it sits and hangs.</summary>
    public static Doll In(LayerAnimator pose) => new(pose);

    /// <summary>The object with the part's body, collider and handle. Its origin is the joint that the part hangs by.</summary>
    public SceneObject Part(Bone bone) => _rig.Part(bone);

    public PointClamp Handle(Bone bone) => Part(bone).Require<PointClamp>();

    public Doll Wearing(Costume costume)
    {
        _look.Dress(costume);
        return this;
    }

    /// <summary>Degrees from facing the player, towards the right.</summary>
    public Doll Turned(float degrees)
    {
        Root.LocalEuler = new(0, degrees, 0);
        return this;
    }

    /// <summary>The id by which triggers tell dolls apart.</summary>
    public Doll Named(string id)
    {
        Controller._objectId = id;
        return this;
    }

    /// <summary>It dies of the last of that many touches or crashes.</summary>
    public Doll WithHitPoints(int count)
    {
        Controller._hpCount = count;
        return this;
    }

    /// <summary>Crashes do no harm until their speeds add up to this.</summary>
    public Doll Enduring(float impactSpeeds)
    {
        Controller._endurance = impactSpeeds;
        return this;
    }

    /// <summary>Puts a hint on the part, and a meter that fills on the way to the target.</summary>
    /// <param name="via">Points of the stage by which the hint's drag goes, around what stands in the way.</param>
    public Doll Leading(Bone bone, SceneObject towards, float hintDelay = Guidance.UsualDelay, Vector3[]? via = null)
    {
        Handle(bone).LeadTo(towards, hintDelay, via);
        return this;
    }

    /// <summary>It keeps its place, seat or bar: whatever is not stretchy only wiggles.</summary>
    public Doll Anchored()
    {
        _animation._puppetConfigOnDrag = DollRig.Stretched;
        foreach (var handle in Handles.Where(handle => !handle.OverrideSpringConfig))
        {
            (handle.LimitDistance, handle._beginBrakeDistance) = (Wiggle, WiggleBrake);
        }

        _anchored = true;
        return this;
    }

    /// <summary>Anchors the doll, and turns the limb behind a hand, a foot or the head to rubber.</summary>
    /// <param name="towards">What the hint and the meter point at.</param>
    /// <param name="reach">By default the whole screen.</param>
    /// <param name="via">Points of the stage by which the hint's drag goes, around what stands in the way.</param>
    public Doll Stretchy(
        Bone end, SceneObject? towards = null, float reach = -1, float hintDelay = Guidance.UsualDelay, Vector3[]? via = null)
    {
        // A finger that lands on the forearm or the shin means the hand or the foot.
        Bone[] grips = end == Bone.Head ? [end] : [end, end - 1];
        foreach (var handle in grips.Select(Handle))
        {
            (handle._targetJoint, handle.MyRigidbody) = (_rig[end].Joint, _rig[end].Body);
            (handle.OverrideSpringConfig, handle.SpringConfig, handle.LimitDistance) = (true, Rubber, reach);
            handle._jointMotionConfigs = [Giving(MotionAxis.X), Giving(MotionAxis.Y), Giving(MotionAxis.Z)];
            handle.OnSelected += (_, _) => DollSounds.Play(Sfx.Stretch);
        }

        if (towards is not null) Leading(end, towards, hintDelay, via);
        return Anchored();

        static PointClamp.JointMotionConfigData Giving(MotionAxis axis) =>
            new() { Axis = axis, MotionOnDragBegin = PointClamp.JointMotionType.Limited };
    }

    /// <summary>It stays where the stage puts it, and nothing leads the finger to it; a grab only wiggles it, as it does an anchored doll.</summary>
    public Doll NotDraggable()
    {
        Controller._canDrag = false;
        return Anchored();
    }

    /// <summary>
    /// Puts the origin of a prop's body in the hand, upright as the doll is posed now. The prop is added to the stage as usual, and
    /// cannot hurt the doll until it is dropped.
    /// </summary>
    public Doll Holding(SceneObject prop, Bone hand = Bone.RightHand)
    {
        var grip = _rig.AddGrip(hand);
        grip.SceneObject.LocalRotation = Quaternion.Conjugate(_bones[(int)hand].Rotation) * Root.Rotation;
        grip.CurrentProp = prop.GetInChildren<RigidBody>();
        return this;
    }

    /// <summary>Like <see cref="Holding"/>, but as part of the hand: a finger can take the tool, and what it touches hurts.</summary>
    /// <param name="middle">From the hand to the middle of the tool, as the doll is posed now.</param>
    public Doll Wielding(SceneObject tool, Vector3 middle, Bone hand = Bone.RightHand)
    {
        tool.Add(new RagdollPart { _controller = Controller, _partGroup = MuscleGroup.Prop });
        var centre = Vector3.Transform(middle, Quaternion.Conjugate(_bones[(int)hand].Rotation) * Root.Rotation);
        Part(hand).Add(new SphereCollider { Center = centre, Radius = 0.7f * middle.Length(), IsQueryOnly = true });
        return Holding(tool, hand);
    }

    /// <summary>Only its muscles hold it: it topples, slides and is pushed like any body, and stays wherever it is dropped.</summary>
    public Doll Loose()
    {
        GoLimp();
        return this;
    }

    /// <summary>Ties the middle of a part to a body, or else to the spot where it is. Break the joint to cut it loose.</summary>
    public Joint Tie(Bone bone, RigidBody? to = null)
    {
        var shape = DollSkeleton.Of(bone);
        return Part(bone).AddChild("Tie").Add(new Joint { ConnectedBody = to, Anchor = shape.Centre - shape.Pivot });
    }

    IEnumerable<PointClamp> Handles => Enum.GetValues<Bone>().Select(Handle);

    void Equip(Bone bone)
    {
        // The hips hang by no joint, and a handle needs one.
        var muscle = _rig[bone == Bone.Hips ? Bone.Chest : bone];
        Part(bone).Add(new RagdollPart { _partGroup = _rig[bone].Group, _detectPartCollision = true });
        var handle = Part(bone).Add(new PointClamp { _targetJoint = muscle.Joint, _rb = muscle.Body, _linearDragWhileHeld = HeldDrag });
        bool giving = false;
        handle.OnSelected += (_, _) =>
        {
            _held = handle.MyRigidbody;
            if (!_rig.Puppet.IsAlive) return;
            Damp(DangleDrag);

            // Pinned as firmly as the rest, and held up by every muscle, the body of a doll that stays put would not stir at all.
            // A dying doll has had its weights withdrawn, and keeps them so.
            if (!_anchored || _animation._puppetConfigDefault is null) return;
            bool wiggles = !handle.OverrideSpringConfig;
            _animation._puppetConfigOnDrag = wiggles ? DollRig.Swaying : DollRig.Stretched;
            if (wiggles) (muscle.PinWeight, giving) = (GivingPin, true);
        };
        handle.OnReleased += _ =>
        {
            Damp(0);
            if (giving) (muscle.PinWeight, giving) = (1, false);
        };
    }

    // The handle looks after the drag of the body that it holds.
    void Damp(float drag)
    {
        foreach (var body in Bodies.Where(body => body != _held)) body.Drag = drag;
    }
}
