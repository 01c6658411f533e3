using CorvaneGames.Ragdoll;
using Mishap.Content.Props;
using Mishap.Content.Sounds;
using Mishap.Content.Stages;
using Mishap.Engine.Audio;
using Mishap.Engine.Particles;
using Mishap.Engine.Physics;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Dolls;

/// <summary>Furnishes a doll with what its deaths need, and adds their trimmings: sounds, an X-ray, ashes and a parting spirit.</summary>
sealed class DeathShow : Component
{
    // Game seconds after falling apart.
    const float ClatterDelay = 0.45f, AshTime = 1.6f, SpiritDelay = 1.5f;

    /// <summary>Units a second at which pieces part, so that they do not fly on as one lump.</summary>
    const float BlastScatter = 7, ShatterScatter = 3;

    /// <summary>Ashes form on a floor no farther than this below the hips.</summary>
    const float AshReach = 6;

    /// <summary>Where a burn shows, from the feet up: the seconds until each part catches, and the size of its flames.</summary>
    static readonly (Bone Bone, float CatchesAt, float Size)[] Kindling =
    [
        (Bone.RightShin, 0, 0.9f), (Bone.LeftShin, 0, 0.9f), (Bone.Hips, 0, 1.3f), (Bone.Chest, 0.8f, 1.2f),
        (Bone.RightHand, 1.3f, 0.9f), (Bone.LeftHand, 1.6f, 0.9f), (Bone.Head, 2.2f, 1.4f),
    ];

    readonly RagdollController _doll;
    readonly SceneObject _hips;
    readonly MeshRenderer _head, _ice, _ashes;
    readonly SpriteRenderer[] _xRay;
    readonly ParticleEffect _spirit, _mist;
    readonly RigidBody[] _bodies;

    /// <param name="parts">In the order of <see cref="Bone"/>.</param>
    public DeathShow(RagdollController doll, DollLook look, IReadOnlyList<SceneObject> parts)
    {
        var (root, animation) = (doll.SceneObject, doll.AnimManager!);
        (_doll, _head, _hips, _xRay) = (doll, look.Head, parts[(int)Bone.Hips], DeathProps.XRay(parts));
        var middle = Follower.Of(parts[(int)Bone.Chest], root);
        _ice = DeathProps.Ice(Follower.Of(_hips, root));
        _bodies = [.. parts.Select(part => part.Require<RigidBody>())];
        _mist = Effects.FrostMist(lasting: false).On(middle, new(0, -0.6f, -1.4f), scale: 2);
        _ashes = DeathProps.AshPile(root);
        _spirit = DeathEffects.Spirit().On(Follower.Of(_head.SceneObject, root), new(0, 0.8f, 0.8f));
        doll._animFlickLightning = DeathProps.Lightning(middle);
        animation._frozenIce = _ice.SceneObject;
        animation._hitDestroy = DeathEffects.Hit().On(middle, new(0, 0.2f, -0.7f));
        animation._iceFrozen = DeathEffects.Shatter().On(middle);
        animation._electricSockDogDoll = DeathEffects.Shock().On(middle);
        animation._bodySmoke = DeathEffects.BodySmoke().On(middle, new(0, 1.6f, -0.6f));
        animation._burnDogDoll = DeathEffects.Blaze().On(middle);
        DeathEffects.Plume().On(animation._burnDogDoll.SceneObject, new(0, 2.4f, -0.8f));
        foreach (var (bone, catchesAt, size) in Kindling)
        {
            // The head burns at its crown, which leaves the face in view.
            var at = bone == Bone.Head ? new Vector3(0, 1.35f, -0.3f) : new(0, 0, 0.25f);
            DeathEffects.Kindle(catchesAt, size).On(Follower.Of(parts[(int)bone], animation._burnDogDoll.SceneObject), at);
        }

        animation.Dying += Begin;
        animation.FellApart += Finish;
    }

    void Begin(string? pose)
    {
        switch (pose)
        {
            case nameof(LayerAnimator.ShockWave):
                StartRoutine(ShowBones());
                Repeat(Sfx.Zap, times: 4, every: 0.9f);
                break;
            case nameof(LayerAnimator.Burning):
                Repeat(Sfx.Ignite, times: 2, every: DeathEffects.CharsAt);
                Repeat(Sfx.Crunch, times: 7, every: 1.4f, volume: 0.35f);
                break;
            case AnimatorManager.ColdTrigger:
                _ice.Enabled = true;
                _mist.Play();
                Repeat(Sfx.Freeze, times: 3, every: 1);
                break;
            default:
                DollSounds.Play(Sfx.Bonk);
                break;
        }
    }

    void Finish()
    {
        // The head rolls like a wheel, which keeps its face to the player.
        _bodies[(int)Bone.Head].Frozen = FrozenAxes.RotationX | FrozenAxes.RotationY;
        this.After(ClatterDelay, () => DollSounds.Play(Sfx.Clatter));
        switch (_doll.LastHit)
        {
            case DestroyStatement.Explosion:
                Scatter(BlastScatter);
                break;
            case DestroyStatement.BurnDestroy:
                Crumble();
                this.After(SpiritDelay, ReleaseSpirit);
                break;
            case DestroyStatement.Frozen:
                _mist.Stop();
                DollSounds.Play(Sfx.Shatter);
                Scatter(ShatterScatter);
                this.After(SpiritDelay, ReleaseSpirit);
                break;
        }
    }

    void Scatter(float speed)
    {
        foreach (var body in _bodies)
        {
            body.Velocity = body.Velocity.Limited(speed) + (Chance.Direction with { Z = 0 }).Unit() * speed;
            body.AngularVelocity += Chance.Direction * speed;
        }
    }

    // The bones show in the dark half of each flash.
    IEnumerator<Wait> ShowBones()
    {
        bool isWhole = true;
        while (isWhole)
        {
            yield return Wait.EndOfFrame;
            isWhole = _doll.AnimManager!._electricSockDogDoll.IsEmitting;
            foreach (var bone in _xRay) bone.Enabled = isWhole && _head.Color == Color.Black;
            yield return Wait.Frame;
        }
    }

    void Crumble()
    {
        // Neighbours overlap, and a piece that came loose inside one that is still stiff would be shot away.
        foreach (var (index, body) in _bodies.Index())
        {
            foreach (var other in _bodies[..index]) body.Ignore(other);
        }

        var down = new Ray(_hips.Position, -Vector3.UnitY);
        if (PhysicsQueries.RayCast(down, ~LayerMask.Of(Const.LayerDoll), AshReach, solidOnly: true) is not { } floor) return;
        _ashes.Enabled = true;
        _ashes.SceneObject.Position = floor.Point;
        _ashes.SceneObject.TweenScale(1, AshTime);
    }

    void ReleaseSpirit()
    {
        _spirit.Play();
        DollSounds.Play(Sfx.SlideUp);
    }

    void Repeat(AudioClip clip, int times, float every, float volume = 1)
    {
        for (int i = 0; i < times; i++) this.After(i * every, () => DollSounds.Play(clip, volume));
    }
}
