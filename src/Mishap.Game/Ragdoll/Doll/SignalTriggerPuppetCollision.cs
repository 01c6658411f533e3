/*
 * Turns a physics touch into a signal that a doll has been fastened. OnTriggerEnter filters the
 * collider by layer, owner, body group and doll id, stores the part that passes and calls
 * Activate, which runs the base trigger and then sends the signal through that part to its
 * controller. A direct call to Activate skips those filters and notifies the part stored by the
 * last accepted touch, if any.
 */
using CorvaneGames.Platformer;
using Mishap.Engine.Physics;

namespace CorvaneGames.Ragdoll;

/// <summary>Fires when chosen parts of a doll enter its trigger collider, and tells that doll that it is fastened.</summary>
public sealed class SignalTriggerPuppetCollision : SignalTriggerBase
{
    public LayerMask TargetLayerMask;

    /// <summary>
    /// While this is empty no touch fires, whereas an empty id list restricts nothing.
    /// </summary>
    internal List<MuscleGroup> _targetGroups = [];

    /// <summary>Empty for any doll.</summary>
    internal List<string> _targetRagdollId = [];

    /// <summary>The doll that carries this trigger, if one does.</summary>
    internal RagdollController? _ragdollController;

    internal bool _excludeSelf = true;

    RagdollPart? _collidingRagdollPart;

    public List<MuscleGroup> TargetGroups { get => _targetGroups; set => _targetGroups = value; }
    public bool ExcludeSelf { get => _excludeSelf; set => _excludeSelf = value; }
    public List<string> TargetRagdollId { get => _targetRagdollId; set => _targetRagdollId = value; }

    public override void Activate(SceneObject? triggerer)
    {
        if (!CanTrigger()) return;
        base.Activate(triggerer);
        _collidingRagdollPart?.OnConnectedToAnother(new SignalData(this, triggerer));
    }

    /// <summary>Whether that doll's parts count at all.</summary>
    internal bool Accepts(RagdollController? doll) =>
        !IsOwn(doll) && (doll is null || _targetRagdollId.Count == 0 || _targetRagdollId.Contains(doll.ObjectId));

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_excludeSelf) _ragdollController ??= SceneObject.GetInParents<RagdollController>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!CanTrigger() || !TargetLayerMask.Contains(other.SceneObject.Layer)) return;
        // A collider without a part of its own counts as the part on its attached body's object.
        var part = other.SceneObject.Get<RagdollPart>() ?? other.AttachedBody?.SceneObject.Get<RagdollPart>();
        if (part is null || IsOwn(part.Controller)) return;
        Log.Info($"Touched {other.Name} {part.PartGroup}");
        if (!part.DetectPartCollision || !_targetGroups.Contains(part.PartGroup) || !Accepts(part.Controller)) return;
        // Must be stored before Activate, which reads it to reach the touched doll.
        _collidingRagdollPart = part;
        Activate(part.BodyObject);
    }

    bool IsOwn(RagdollController? doll) => _excludeSelf && doll == _ragdollController;
}
