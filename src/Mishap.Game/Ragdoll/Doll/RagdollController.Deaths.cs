/*
 * Carries out the doll's death and ends the level with a win. HandleDestroyRagdoll serves a hit by
 * the item in _itemInteract, which must be set beforehand: endurance and hit points may let the
 * doll survive, otherwise StartDeath begins the death and returns how long to wait. TakeDame goes
 * through DestroyAtOnce instead, which finds the item itself and skips both checks. Either way the
 * helpers start the animation, pushes, shake and vibration without blocking, and the calling
 * routine waits before it deletes the line and calls HandleWinGame.
 */
using Mishap.Engine.Particles;
using Mishap.Engine.Physics;

namespace CorvaneGames.Ragdoll;

// The six deaths: what each does to the doll, and how long it plays before the win.
public sealed partial class RagdollController
{
    // Real seconds.
    const float ShockTime = 4, ShockToWin = 5, BurnToWin = 12, FrostToWin = 7;

    // Game seconds.
    const float RearmTime = 0.05f, SecondBlastDelay = 0.5f;

    /// <summary>
    /// BlastItemReach picks items by their distance from the doll, while PushRadius is measured
    /// from the object that hit. An item 100 from the doll is still within 500 of the blast as long
    /// as that object is no more than 400 from the doll.
    /// </summary>
    const float TouchImpulse = 8, BlastImpulse = 100, BlastItemSpeed = 20, BlastItemReach = 100, PushRadius = 500, PushLift = 3;

    AnimatorManager Animation => _animManager!;

    /// <summary>Destroys the doll without a contact, and without regard to its hit points.</summary>
    public void TakeDame(DestroyStatement typeDestroy, SceneObject ItemInteract) => StartRoutine(DestroyAtOnce(typeDestroy, ItemInteract));

    IEnumerator<Wait> HandleDestroyRagdoll(DestroyStatement typeDestroy, float forceImpact, SceneObject itemInteract)
    {
        // Held in a local because the routine waits for seconds, and _itemInteract may be set anew
        // by DestroyAtOnce in the meantime.
        var item = _itemInteract!;
        item.PlayVfxItemInteract();
        if (item._sfxItemInterract is { } hitSound) SoundAndVibration.Instance.PlaySoundFx(hitSound, 1, isLoop: false);
        _canDrag = false;
        // Endurance is checked before hit points, so a collision costs a hit point only once
        // endurance is used up.
        if (typeDestroy == DestroyStatement.CollisionDestroy && ShrugsOff(forceImpact, item)) yield break;
        // The && keeps --_hpCount from running for the other types, which kill whatever hit points
        // are left. With _hpCount at 2, the first hit leaves 1 and the doll survives; the second
        // leaves 0 and it dies.
        if (typeDestroy is DestroyStatement.TouchDestroy or DestroyStatement.CollisionDestroy && --_hpCount > 0)
        {
            yield return Wait.Seconds(RearmTime);
            _isCollision = false;
            yield break;
        }

        // A type that destroys nothing returns null and ends here, before _isDestroy is set and
        // without a win.
        if (StartDeath(typeDestroy, itemInteract) is not { } secondsToWin) yield break;
        _isDestroy = true;
        // Real time, so that slow motion doesn't put off the win.
        yield return Wait.RealSeconds(secondsToWin);
        Log.Info("_isDestroy " + _isDestroy);
        item.DeleteLine();
        DeleteLine();
        HandleWinGame();
    }

    /// <summary>
    /// Wears down endurance and returns true if the doll withstands the blow, after making item and
    /// doll ready for another. Losses add up: with endurance 10, a hit of 6 leaves 4 and is
    /// shrugged off, and a second 6 leaves -2 and counts.
    /// </summary>
    bool ShrugsOff(float forceImpact, ItemController item)
    {
        Log.Info("CollisionDestroy Destroy");
        CalculatorImpactForce(forceImpact);
        if (_endurance <= 0) return false;
        item._canDrag = true;
        _isCollision = _isDestroy = false;
        _canDrag = _canDragDefaulValue;
        return true;
    }

    void CalculatorImpactForce(float force) => _endurance -= force;

    /// <returns>Real seconds until the win; none for a type that destroys nothing.</returns>
    float? StartDeath(DestroyStatement typeDestroy, SceneObject hitObject)
    {
        // Each case only starts its effects and returns at once; the wait is left to the caller.
        switch (typeDestroy)
        {
            case DestroyStatement.TouchDestroy:
                Log.Info("Touch Destroy");
                HandleTouchDestroy(hitObject);
                _animFlickLightning?.Enabled = true;
                LingerOnDoll();
                return _timeDestroy;
            case DestroyStatement.CollisionDestroy:
                Kill();
                LingerOnDoll();
                return _timeDestroy;
            case DestroyStatement.ElectricDestroy:
                _animFlickLightning?.Enabled = true;
                HandleDestroyByElectricSock();
                Log.Info("TimeDestroy Destroy");
                return ShockToWin;
            case DestroyStatement.Explosion:
                Log.Info("Explosion Destroy");
                HandleDestroyExplosive(hitObject);
                return _timeDestroy;
            case DestroyStatement.BurnDestroy:
                HandleDestroyBurn();
                Log.Info("Burn Destroy");
                return BurnToWin;
            case DestroyStatement.Frozen:
                HandleDestroyByFrozen();
                return FrostToWin;
            default:
                return null;
        }
    }

    /// <summary>
    /// Deals with four types only; CollisionDestroy, ElectricDestroy and None reach the default
    /// case and end without a death or a win.
    /// </summary>
    IEnumerator<Wait> DestroyAtOnce(DestroyStatement typeDestroy, SceneObject hitObject)
    {
        _itemInteract = hitObject.GetInParents<ItemController>();
        // Unlike in HandleDestroyRagdoll the item may be null, as hitObject need not belong to an
        // ItemController.
        _itemInteract?.PlayVfxItemInteract();
        _canDrag = false;
        yield return Wait.EndOfFrame;
        switch (typeDestroy)
        {
            case DestroyStatement.TouchDestroy:
                Log.Info("Touch Destoy");
                HandleTouchDestroy(hitObject);
                LingerOnDoll();
                yield return Wait.RealSeconds(_timeDestroy);
                break;
            case DestroyStatement.Explosion:
                HandleDestroyExplosive(hitObject);
                yield return Wait.Seconds(_timeDestroy);
                break;
            case DestroyStatement.BurnDestroy:
                Log.Info("Burn");
                HandleDestroyBurn();
                yield return Wait.RealSeconds(BurnToWin);
                break;
            case DestroyStatement.Frozen:
                HandleDestroyByFrozen();
                yield return Wait.RealSeconds(FrostToWin);
                break;
            default:
                yield break;
        }

        DeleteLine();
        HandleWinGame();
    }

    /// <summary>
    /// The joints are freed only after _delayBeforeDie, so this push meets a doll that is still
    /// joined together.
    /// </summary>
    void HandleTouchDestroy(SceneObject hitObject)
    {
        Kill();
        ScatterParts(TouchImpulse, hitObject.Position);
    }

    void HandleDestroyByElectricSock()
    {
        Animation.AnimDestroyElectricShock(Color.Black, ShockTime);
        // Uses the same delay as the burst in AnimatorManager, so shake and burst coincide at 4
        // real seconds. The win at 5 leaves one second to see the pieces.
        this.AfterRealTime(ShockTime, Jolt);
    }

    void HandleDestroyExplosive(SceneObject hitObject)
    {
        Kill();
        // One play, half a game second after the blast. The routine runs on the doll, and the
        // effect is read now, before hitObject is switched off below.
        if (_itemInteract is not null) StartRoutine(PlayParticleExploison(1, SecondBlastDelay, _itemInteract.VfxItem));

        var found = PhysicsQueries.OverlapSphere(SceneObject.Position, BlastItemReach, LayerMask.Of(Const.LayerObstacle));
        foreach (var collider in found)
        {
            collider.SceneObject.GetInParents<RigidBody>()
                ?.AddExplosionForce(BlastItemSpeed, hitObject.Position, PushRadius, PushLift, ForceMode.VelocityChange);
        }

        Log.Info("HandleDestroyExplosive" + found.Length);
        Log.Info("_collidersPart" + _collidersPart.Length);
        ScatterParts(BlastImpulse, hitObject.Position);
        // Comes last, since the pushes above start from its position.
        hitObject.Active = false;
    }

    /// <summary>
    /// At normal speed the animation needs 4 + 1 + 1.5 seconds before the joints go, then 0.07 for
    /// each body, about 7.4 with 13 bodies. That fits within BurnToWin.
    /// </summary>
    void HandleDestroyBurn()
    {
        Vibrate();
        Animation.AnimDestroyByFire();
    }

    /// <summary>
    /// Only vibrates at the start; the camera shake comes from AnimatorManager when the ice breaks,
    /// after three stages of one second. FrostToWin leaves time for the fall that follows.
    /// </summary>
    void HandleDestroyByFrozen()
    {
        Vibrate();
        Animation.AnimDestroyForzen();
    }

    void Kill()
    {
        Animation.AnimDestroy(_delayBeforeDie);
        Jolt();
    }

    void LingerOnDoll()
    {
        _slowMotion.SlowMotionHandle();
        Game?.CameraZoom(SceneObject);
    }

    /// <summary>
    /// Pushes the doll's own parts away from the given point. A collider without a rigid body on
    /// its own object is passed over.
    /// </summary>
    void ScatterParts(float impulse, Vector3 from)
    {
        foreach (var collider in _collidersPart)
        {
            collider.SceneObject.Get<RigidBody>()?.AddExplosionForce(impulse, from, PushRadius, PushLift, ForceMode.Impulse);
        }
    }

    static void Jolt()
    {
        Game?.ShakeForDeath();
        Vibrate();
    }

    static void Vibrate() => SoundAndVibration.Instance.Vibrate(Haptic.HeavyImpact);

    /// <summary>
    /// Waits before each play, not after it, so the first comes one interval late. The effect may
    /// be destroyed during the wait, hence the check just before playing.
    /// </summary>
    static IEnumerator<Wait> PlayParticleExploison(int count, float interval, ParticleEffect? effect)
    {
        for (int i = 0; i < count; i++)
        {
            yield return Wait.Seconds(interval);
            effect.IfAlive()?.Play();
        }
    }
}
