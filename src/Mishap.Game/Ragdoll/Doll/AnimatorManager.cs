using Mishap.Engine.Animation;
using Mishap.Engine.Physics;
using Mishap.Engine.Rendering;

namespace CorvaneGames.Ragdoll;

/// <summary>Slackens the doll and stills its pose while it is held, and plays what is seen of each death.</summary>
public partial class AnimatorManager : Component
{
    // Authored lists of at least these lengths are taken as complete.
    const int AllSkins = 16, AllJoints = 19, AllBodies = 13;

    const float LimpPinWeight = 0.2f;

    internal bool _runningAnimOnSelected;
    internal LayerAnimator _layerAnim;
    internal Animator _anim = null!;
    internal Puppet _puppet = null!;
    internal PuppetConfig? _puppetConfigOnDrag;
    internal PuppetConfig? _puppetConfigDefault;

    /// <summary>The living body, hidden at the kill.</summary>
    internal SceneObject _ObjectSkinMesh = null!;

    /// <summary>The loose pieces that are shown after a death.</summary>
    internal MeshRenderer[] _meshs = [];

    /// <summary>The renderers of the living body.</summary>
    internal MeshRenderer[] _skinMeshs = [];

    internal MeshRenderer _headMesh = null!;
    internal List<Joint> _joints = [];
    internal List<RigidBody> _rgbodies = [];

    public List<RigidBody> Rgbodies => _rgbodies;

    public void Select(PointClampBase sender, Vector3 fingerscreenposition)
    {
        if (_puppetConfigOnDrag is { } config) _puppet.Config = config;
        if (!_runningAnimOnSelected) _anim.Speed = 0;
    }

    public void Release(PointClampBase sender)
    {
        if (_puppetConfigDefault is { } config && _puppet.IsAlive) _puppet.Config = config;
        _anim.Speed = 1;
    }

    /// <summary>Called at each step of a line drag, which the pose ignores.</summary>
    public void AnimDrag() { }

    /// <summary>Lets the doll go almost limp.</summary>
    public virtual void EnableRagdoll() => _puppet?.PinWeight = LimpPinWeight;

    protected override void OnFirstFrame()
    {
        if (_skinMeshs.Length < AllSkins) _skinMeshs = [.. SceneObject.GetAllInChildren<LimbRenderer>()];
        if (_joints.Count < AllJoints) _joints = [.. SceneObject.GetAllInChildren<Joint>()];
        if (_rgbodies.Count < AllBodies) _rgbodies = [.. SceneObject.GetAllInChildren<RigidBody>()];
        _puppet ??= SceneObject.GetInChildren<Puppet>()!;
        _puppet.Enabled = true;
        if (_puppetConfigDefault is { } config) _puppet.Config = config;
        else _puppetConfigDefault = _puppet.Config;
        _anim ??= SceneObject.GetInChildren<Animator>()!;
    }
}
