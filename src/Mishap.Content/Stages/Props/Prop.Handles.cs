using CorvaneGames.Ragdoll;
using Mishap.Content.Sounds;
using Mishap.Engine.Physics;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stages;

// How a finger takes a prop.
public sealed partial class Prop
{
    const float HeldDrag = 12;

    /// <summary>How far outside the shapes a finger still takes hold.</summary>
    const float GrabMargin = 0.4f;

    const PointClampBase.MotionAxis AllAxes = PointClampBase.MotionAxis.X | PointClampBase.MotionAxis.Y | PointClampBase.MotionAxis.Z;

    PointClampBase? _handle;

    PointClampBase Handle => _handle ?? throw new InvalidOperationException($"{SceneObject} must be made draggable first.");

    /// <summary>A finger can pull it about, as far as its joints and its surroundings allow.</summary>
    /// <param name="reach">How far one drag can take it; by default anywhere.</param>
    public Prop Draggable(float reach = -1)
    {
        var clamp = new PointClamp { _rb = Body, _linearDragWhileHeld = HeldDrag, LimitDistance = reach };
        return WithHandle(SceneObject, clamp).Finally(() =>
        {
            // This kind of handle needs a joint. A slack one holds nothing.
            clamp._targetJoint = _joint ?? SceneObject.Add<Joint>();
            if (_joint is null) clamp._targetJoint.SetLinearMotion(JointMotion.Free);
            clamp._massDuringDrag = MathF.Max(clamp._massDuringDrag, Body.Mass);
        });
    }

    /// <summary>Like <see cref="Draggable"/>, but it keeps its own weight and flies on with the speed that it is let go at.</summary>
    public Prop Throwable() => WithHandle(SceneObject, new PointClampProp { _rb = Body, _linearDragWhileHeld = HeldDrag / 2 });

    /// <summary>Sticks to the finger as if on a short elastic, and glides home when it is let go.</summary>
    public Prop Steered()
    {
        SceneObject home = Root.AddChild("Home"), grip = Root.AddChild("Grip");
        var leash = new Joint { ConnectedBody = grip.Add(new RigidBody { IsKinematic = true }), LimitSpring = 150 * Body.Mass };
        (leash.XMotion, leash.YMotion, leash.ZMotion) = (JointMotion.Limited, JointMotion.Limited, JointMotion.Free);
        leash.LimitDamper = 20 * Body.Mass;
        SceneObject.Add(leash);
        var handle = new PointClampIk { _connectedBone = home, _movableAxis = AllAxes, _follower = SceneObject };
        SceneObject.Add(new Steering(handle, home));
        return Upright().Weightless().WithHandle(grip, handle).Finally(() => home.Position = grip.Position = SceneObject.Position);
    }

    /// <summary>Passes through every other body, though not through the walls.</summary>
    public Prop Unhindered() => Finally(() =>
    {
        var bodies = Root.Parent!.GetAllInChildren<RigidBody>(includeInactive: true);
        foreach (var other in bodies.Except([Body])) Body.Ignore(other);
    });

    /// <summary>The drag also moves it in depth, over the stage's <see cref="StageBuilder.AddDepthSurface"/>.</summary>
    public Prop InDepth()
    {
        Handle._movableAxis = AllAxes;
        Body.Frozen &= ~FrozenAxes.PositionZ;
        return this;
    }

    /// <summary>Held fast, by its rope or else where it stands, until the finger has drawn a line of that length from it.</summary>
    public Prop TornLooseAt(float distance, Action? then = null)
    {
        var hanger = _joint ??= SceneObject.Add(new Joint { AngularLimits = AngularLimits.Locked });
        var clamp = (PointClamp)Handle;
        SceneObject.Add(new BreakWatch(hanger, Cues.Sound(Sfx.Snap) + then));
        return AsItem(item =>
        {
            item._lineRender = SceneObject.Add(new LineRenderer { Enabled = false, OnTop = true });
            (item._force, item._horizontalMove, item._verticalMove) = (300, true, true);
            clamp.OnDragged += item.OnDrag;
            SceneObject.Add(new HangContainer { _joint = hanger, _distanceLimit = distance, _itemController = item });
        });
    }

    /// <summary>Its hint acts out a drag to the target, and its meter measures the way there.</summary>
    /// <param name="via">Points of the stage by which the hint's drag goes, around what stands in the way.</param>
    /// <param name="end">Where the hint's drag ends, if not on the target.</param>
    /// <param name="due">For a drag that must be timed: the hint's hand starts one only at the moments when this holds.</param>
    public Prop Towards(
        SceneObject target, float hintDelay = Guidance.UsualDelay, Vector3[]? via = null, Vector3? end = null, Func<bool>? due = null)
    {
        Handle.LeadTo(target, hintDelay, via, end, due);
        return this;
    }

    /// <summary>For a prop that is not the first step: it has no hint and no outline until the returned reaction.</summary>
    public Action HintLater()
    {
        Finally(() => SceneObject.Require<ItemController>()._outLine = null);
        return Handle.HintLater() + (() => SceneObject.Require<ItemController>()._outLine = Handle.Enabled ? Model.Get<Outline>() : null);
    }

    /// <summary>The hint button outlines it, as it does whatever can be dragged or is lethal.</summary>
    public Prop Outlined() => AsItem(item => item._outLine ??= OutlineIn(_handle is null ? Theme.Gold : Color.White));

    /// <summary>At every grab.</summary>
    public Prop OnGrab(Action reaction) => AsItem(item => item.SceneObject.Add(new RagdollEventFeedback { _onSelected = _ => reaction() }));

    /// <summary>At every release.</summary>
    public Prop OnRelease(Action reaction) => AsItem(item => item.OnReleased += _ => reaction());

    /// <summary>Each time that it is taken that far, in any direction, from where it started.</summary>
    public Prop OnPulled(float distance, Action reaction) => Finally(() => SceneObject.Add(new PullWatch(distance, reaction)));

    /// <summary>Takes it out of the finger's hold. It can be grabbed again.</summary>
    public void LetGo() => Handle.Release();

    Prop WithHandle(SceneObject holder, PointClampBase handle)
    {
        _handle = holder.Add(handle);
        holder.Layer = Const.LayerObstacle;
        return AsItem(item =>
        {
            var (min, max) = _bounds ?? default;
            holder.Add(new BoxCollider { Center = (min + max) / 2, Size = max - min + new Vector3(2 * GrabMargin), IsQueryOnly = true });
            handle._controller = item;
            (item._canDrag, item._sfxItemSelect, item._sfxItemHandle) = (true, Sfx.Grab, Sfx.Release);
            item._outLine = OutlineIn(Color.White);
            item._feedbackOnSelected = SceneObject.Add(new FeedbackPlayer(Feedback.ScalePunch(Model, 0.12f)));
        });
    }
}
