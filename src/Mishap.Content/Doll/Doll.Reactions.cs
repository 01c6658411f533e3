using CorvaneGames.Ragdoll;
using Mishap.Engine.Physics;

namespace Mishap.Content.Dolls;

// What a stage's reactions do to the doll, and what they can hear of it.
public sealed partial class Doll
{
    static readonly PuppetConfig Unpinned = new(PinWeight: 0, MuscleWeight: 0.7f);

    /// <summary>From now on the doll is <see cref="Loose"/>.</summary>
    public void GoLimp()
    {
        // The default is withdrawn when a death begins, and a dying doll must stay as it is.
        if (_animation._puppetConfigDefault is null) return;
        _rig.Puppet.Config = _animation._puppetConfigDefault = Unpinned;
        _anchored = false;
        _animation._puppetConfigOnDrag = DollRig.Carried with { PinWeight = 0 };

        // The finger could not fetch it back if it toppled out of the plane of play.
        _rig[Bone.Hips].Body.Frozen = FrozenAxes.PositionZ;
    }

    /// <summary>Wherever it lies, it springs to its feet at that point.</summary>
    public void StandAt(Vector3 point)
    {
        Stance.Position = point;
        _rig.Puppet.Config = DollRig.Posing;
    }

    /// <summary>The finger lets go of it for good, and its hint goes: the next hint is for another step.</summary>
    public void Lock()
    {
        Controller.ReleaseAllPointClamps(default);
        foreach (var hint in Root.GetAllInChildren<HintInteractHighlight>()) hint.SceneObject.Active = false;
    }

    /// <summary>At each hit that it survives.</summary>
    public Doll OnHurt(Action reaction)
    {
        Part(Bone.Head).Require<DollFace>().Winced += reaction;
        return this;
    }

    /// <summary>At the hit that ends it.</summary>
    public Doll OnDying(Action reaction)
    {
        _animation.Dying += _ => reaction();
        return this;
    }

    /// <summary>Lets go of whatever it holds.</summary>
    public void DropProps()
    {
        foreach (var grip in Root.GetAllInChildren<PropMuscle>()) grip.CurrentProp = null;
    }

    /// <summary>Changes to another pose.</summary>
    public void Strike(LayerAnimator pose)
    {
        if (!Part(Bone.Head).Require<DollFace>().IsDying) _animation._anim.SetTrigger(pose.ToString());
    }
}
