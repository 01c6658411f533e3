namespace Mishap.Engine.Physics;

/// <summary>
/// Ties the nearest <see cref="RigidBody"/> on its object or above to another body or to the world. A new one is a ball joint.
/// It takes hold at the first physics step that it runs in, around the poses of that moment. The two bodies do not collide.
/// </summary>
public sealed class Joint : Component
{
    JointFrames? _frames;
    JointLink? _link;

    public RigidBody? Body => field ??= SceneObject?.GetInParents<RigidBody>();

    /// <summary>None means the world. With a new one, the joint takes hold afresh.</summary>
    public RigidBody? ConnectedBody { get; set => Rehang(ref field, value); }

    /// <summary>The pivot, in the space of the joint's object.</summary>
    public Vector3 Anchor { get; set => Rehang(ref field, value); }

    /// <summary>
    /// Where the pivot belongs, in the space of the connected body's object or of the world.
    /// None means wherever the pivot is when the joint takes hold.
    /// </summary>
    public Vector3? ConnectedAnchor { get; set => Rehang(ref field, value); }

    /// <summary>
    /// The body's rotation, seen from the connected body, from which angles are counted.
    /// None means the one that it has when the joint takes hold.
    /// </summary>
    public Quaternion? RestRotation { get; set => Rehang(ref field, value); }

    /// <summary>None lets the body turn freely.</summary>
    public AngularLimits? AngularLimits { get; set => Rehang(ref field, value); }

    /// <summary>Along the x axis that the joint's object has at rest. It turns with the connected body.</summary>
    public JointMotion XMotion { get; set; }

    /// <summary>As <see cref="XMotion"/>.</summary>
    public JointMotion YMotion { get; set; }

    /// <summary>As <see cref="XMotion"/>.</summary>
    public JointMotion ZMotion { get; set; }

    /// <summary>Units that a limited axis may move either way.</summary>
    public float LinearLimit { get; set; }

    /// <summary>Newtons for each unit beyond the limit. With 0 the limit is hard.</summary>
    public float LimitSpring { get; set; }

    /// <summary>Newtons for each unit a second, beyond the limit.</summary>
    public float LimitDamper { get; set; }

    /// <summary>Newtons. The joint breaks for good in a step in which it has to hold this much.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    public bool IsBroken { get; private set; }

    /// <summary>Free along all three axes.</summary>
    public bool IsLoose => XMotion == JointMotion.Free && YMotion == JointMotion.Free && ZMotion == JointMotion.Free;

    /// <summary>How far the two anchors are apart, or 0 while the joint has no hold.</summary>
    public float Separation => _link is { IsCurrent: true } ? _link.Separation : 0;

    /// <summary>A muscle's pull, if there is one.</summary>
    internal JointDrive? Drive { get; set; }

    /// <summary>Sets all three axes.</summary>
    public void SetLinearMotion(JointMotion motion) => XMotion = YMotion = ZMotion = motion;

    public void Break()
    {
        IsBroken = true;
        Unlink();
    }

    internal void BeforeStep(float step)
    {
        if (_link is { IsCurrent: false }) Unlink();
        bool canHold = !IsBroken && Body != ConnectedBody && ConnectedBody is not { Solver: null };
        if (_link is null && canHold && Body is { Solver: not null } body)
        {
            _frames ??= JointFrames.Capture(this, body);
            _link = new JointLink(this, _frames, body.Solver, ConnectedBody?.Solver);
        }

        _link?.Tune(step);
    }

    internal void AfterStep(float step)
    {
        if (_link is not null && float.IsFinite(BreakForce) && _link.Load(step) >= BreakForce) Break();
    }

    protected override void OnEnable() => App.Current.Physics.Joints.Add(this);

    protected override void OnDisable()
    {
        App.Current.Physics.Joints.Remove(this);
        Unlink();
        _frames = null;
    }

    void Rehang<T>(ref T setting, T value)
    {
        setting = value;
        Unlink();
        _frames = null;
    }

    void Unlink()
    {
        _link?.Remove();
        _link = null;
    }
}
