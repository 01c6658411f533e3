using Mishap.Engine.Particles;
using Mishap.Engine.Physics;
using Mishap.Engine.Rendering;

namespace CorvaneGames.Ragdoll;

// What is seen of the deaths. Times are game seconds unless they say otherwise.
public partial class AnimatorManager
{
    public const string ColdTrigger = "Cold";

    const float DyingMuscleWeight = 0.5f;
    const int Flashes = 20;
    const float FlashTime = 0.08f, ShockImpulse = 10, ShockRadius = 5, ShockLift = 3;
    const float BurnTime = 4, StiffTime = 1, CharTime = 0.3f, RealTimeToCrumble = 1.5f, CrumbleInterval = 0.07f;
    const float IceGrowTime = 0.5f, IceStageTime = 1, ShatterDelay = 0.1f;

    /// <summary>Units a second by which each loose piece parts sideways from the others, and radians a second of its tumble at most.</summary>
    const float PartingSpeed = 2.5f, TumbleSpin = 8;

    /// <summary>The scale of the ice once it has closed round the doll, which its mesh is made for.</summary>
    internal static readonly Vector3 FullIceScale = new(0.4f, 0.8f, 0.3f);

    static readonly (Vector3 IceScale, float PoseSpeed)[] FrostStages =
        [(new(0.15f, 0.3f, 0.1f), 0.7f), (new(0.3f, 0.5f, 0.2f), 0.5f), (FullIceScale, 0)];

    internal ParticleEffect? _hitDestroy;
    internal ParticleEffect _iceFrozen = null!;
    internal ParticleEffect _burnDogDoll = null!;
    internal ParticleEffect _electricSockDogDoll = null!;
    internal ParticleEffect _bodySmoke = null!;
    internal SceneObject _frozenIce = null!;
    internal Material _materialGrayBody = null!;
    internal Material _materialGrayHead = null!;

    /// <summary>Raised as a death begins, with the trigger of its pose; none for the plain kill. For faces and sounds.</summary>
    public event Action<string?>? Dying;

    /// <summary>Raised when the joints let go.</summary>
    public event Action? FellApart;

    /// <summary>The kill: the doll goes slack, and after the delay turns grey and falls apart.</summary>
    public void AnimDestroy(float delay)
    {
        Dying?.Invoke(null);
        StartRoutine(Co_KillRagdoll(delay));
    }

    /// <param name="color">Not used: the flashes are white and black.</param>
    /// <param name="timeDestroy">Real seconds until the doll bursts.</param>
    public void AnimDestroyElectricShock(Color color, float timeDestroy)
    {
        StrikePose(nameof(LayerAnimator.ShockWave));
        _electricSockDogDoll.Play();
        _bodySmoke.Play();
        foreach (var renderer in _skinMeshs.Prepend(_headMesh)) StartRoutine(ChangeColorTwinkle(renderer, Flashes));
        this.AfterRealTime(timeDestroy, Burst);
        _hitDestroy?.Play();
    }

    public void AnimDestroyByFire() => StartRoutine(HandleAnimBurn());

    public void AnimDestroyForzen() => StartRoutine(FrozenAnim());

    IEnumerator<Wait> Co_KillRagdoll(float delay)
    {
        _hitDestroy?.Play();
        GiveUp(DyingMuscleWeight);
        yield return Wait.Seconds(delay);
        _ObjectSkinMesh.Active = false;
        _headMesh.Material = _materialGrayHead;
        foreach (var piece in _meshs) (piece.Enabled, piece.Material) = (true, _materialGrayBody);
        DisableJoint();
    }

    static IEnumerator<Wait> ChangeColorTwinkle(MeshRenderer renderer, int count)
    {
        while (count > 0)
        {
            renderer.Color = Color.White;
            yield return Wait.Seconds(FlashTime);
            renderer.Color = Color.Black;
            yield return Wait.Seconds(FlashTime);
            Log.Info("count" + --count);
        }
    }

    void Burst()
    {
        ShowPieces();
        foreach (var piece in _meshs) piece.Color = Color.Black;
        DisableJoint();
        foreach (var joint in _joints)
        {
            if (joint.SceneObject.Get<RigidBody>() is not { } body) continue;
            body.AddExplosionForce(ShockImpulse, body.Position, ShockRadius, ShockLift, ForceMode.Impulse);
        }

        _electricSockDogDoll.Stop();
    }

    IEnumerator<Wait> HandleAnimBurn()
    {
        StrikePose(nameof(LayerAnimator.Burning));
        _burnDogDoll.Play();
        yield return Wait.Seconds(BurnTime);

        foreach (var body in _rgbodies) body.IsKinematic = true;
        _rgbodies = LowestFirst(_rgbodies);
        _joints = LowestFirst(_joints);
        ShowPieces();
        yield return Wait.Seconds(StiffTime);

        foreach (var piece in _meshs.Append(_headMesh))
        {
            piece.TweenProperty(() => piece.Color, color => piece.Color = color, Color.Black, CharTime, Color.Lerp);
        }

        this.AfterRealTime(RealTimeToCrumble, () =>
        {
            foreach (var muscle in _puppet.Muscles) muscle.PinWeight = 0;
            StartRoutine(DisableConnectJoint());
        });
    }

    IEnumerator<Wait> DisableConnectJoint()
    {
        DisableJoint();
        foreach (var body in _rgbodies)
        {
            yield return Wait.Seconds(CrumbleInterval);
            body.IsKinematic = false;
        }
    }

    IEnumerator<Wait> FrozenAnim()
    {
        StrikePose(ColdTrigger);
        foreach (var (iceScale, poseSpeed) in FrostStages)
        {
            _frozenIce.TweenScale(iceScale, IceGrowTime);
            _anim.Speed = poseSpeed;
            yield return Wait.Seconds(IceStageTime);
        }

        _frozenIce.Active = false;
        StartRoutine(Co_KillRagdoll(ShatterDelay));
        _iceFrozen.Play();
        GamePlayController.Instance?.GameManger.ShakeForDeath();
    }

    void StrikePose(string trigger)
    {
        _anim.SetTrigger(trigger);
        Dying?.Invoke(trigger);
    }

    void ShowPieces()
    {
        foreach (var piece in _meshs) piece.Enabled = true;
        foreach (var skin in _skinMeshs) skin.Enabled = false;
    }

    void DisableJoint()
    {
        foreach (var joint in _joints) joint.SetLinearMotion(JointMotion.Free);
        GiveUp(muscleWeight: 0);
        Scatter();
        FellApart?.Invoke();
    }

    // Pieces that all kept the doll's one velocity would fly on in its shape, an upright column of parts. None is sent up, which
    // would only fling it higher.
    void Scatter()
    {
        var loose = _rgbodies.Where(body => !body.IsKinematic).ToList();
        if (loose.Count == 0) return;
        var middle = loose.Aggregate(Vector3.Zero, (sum, body) => sum + body.CenterOfMass) / loose.Count;
        foreach (var body in loose)
        {
            var aside = (body.CenterOfMass - middle) with { Y = 0 };
            body.Velocity += aside.Unit() * PartingSpeed;
            body.AngularVelocity += new Vector3(Chance.Range(-1f, 1), Chance.Range(-1f, 1), Chance.Range(-1f, 1)) * TumbleSpin;
        }
    }

    // No later grab or release may hand the weights back, or the pieces would get up again.
    void GiveUp(float muscleWeight)
    {
        _puppetConfigOnDrag = _puppetConfigDefault = null;
        (_puppet.PinWeight, _puppet.MuscleWeight) = (0, muscleWeight);
    }

    static List<T> LowestFirst<T>(List<T> parts) where T : Component => [.. parts.OrderBy(part => part.SceneObject.Position.Y)];
}
