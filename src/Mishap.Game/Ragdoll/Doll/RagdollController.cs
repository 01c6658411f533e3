using CorvaneGames.Platformer;
using Mishap.Engine.Animation;
using Mishap.Engine.Physics;

namespace CorvaneGames.Ragdoll;

/// <summary>The doll's owner. It hears what hits the doll's parts, and raises the win once the doll is destroyed.</summary>
public sealed partial class RagdollController : ObjectControllerBase
{
    const int PartCount = 15;
    const float LineDragStrength = 40;

    internal int _hpCount = 1;

    /// <summary>Game seconds from a killing blow until the doll comes apart.</summary>
    internal float _delayBeforeDie = 0.1f;

    internal SlowMotionEfx _slowMotion = null!;

    /// <summary>The sum of impact speeds that the doll takes before crashes cost hit points. It never recovers.</summary>
    internal float _endurance;

    /// <summary>Real seconds from a touch, crash or blast until the win.</summary>
    internal float _timeDestroy;

    internal Collider[] _collidersPart = [];
    internal Animator? _animFlickLightning;

    /// <summary>Raised when a signal fastens the doll to something.</summary>
    internal SignalTriggerEvent? _onConnected;

    internal bool _releaseAllPointClampsOnConnect = true;

    /// <summary>A hit is being handled, or the doll is dead: contacts are ignored.</summary>
    bool _isCollision;

    bool _isDestroy;
    bool _canDragDefaulValue;
    ItemController? _itemInteract;
    float screenWidth;

    /// <summary>The kind of the item that hit the doll last.</summary>
    public DestroyStatement LastHit => _itemInteract?.TypeDestroy ?? DestroyStatement.None;

    /// <summary>One of the two is given. Anything but a lethal item leaves the doll immune for good, so stages tag only those.</summary>
    /// <param name="item">The object of a particle effect that touched the doll.</param>
    public void OnRagdollCollision(Contact? other, SceneObject? item)
    {
        if (_isCollision) return;
        _isCollision = true;
        if (other is null) _slowMotion.SlowMotionHandle();
        var hitObject = other?.Other.SceneObject ?? item;
        _itemInteract = hitObject?.GetInParents<ItemController>();
        if (_itemInteract is null) return;
        StartRoutine(HandleDestroyRagdoll(_itemInteract.TypeDestroy, other?.RelativeVelocity.Length() ?? 0, hitObject!));
    }

    public override void OnConnectedToAnother(SignalData signal)
    {
        Log.Info(Name + " connected to " + signal.SignalSender?.Name);
        _onConnected?.Invoke(signal);
    }

    /// <summary>Lets go of every handle, for good.</summary>
    public void ReleaseAllPointClamps(SignalData signal)
    {
        foreach (var clamp in SceneObject.GetAllInChildren<PointClamp>().ToArray())
        {
            clamp.Release();
            clamp.Enabled = false;
        }
    }

    public override void OnDrag(Vector3 screenPoint)
    {
        base.OnDrag(screenPoint);
        if (!IsStageWon && _pointClamp is not null) AddforceRagdoll(_directVector, _distance);
    }

    /// <summary>Stands the doll on whatever is straight below it.</summary>
    public void SetPosition()
    {
        if (PhysicsQueries.RayCast(new Ray(SceneObject.Position, -Vector3.UnitY), ~LayerMask.Of(Const.LayerDoll)) is not { } hit) return;
        Log.Info($"positon {hit.Collider.Name} hit.point {hit.Point}");
        SceneObject.Position = hit.Point;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (_collidersPart.Length < PartCount) _collidersPart = [.. SceneObject.GetAllInChildren<Collider>()];
        foreach (var collider in _collidersPart) collider.SceneObject.Get<RagdollPart>()?.Setup(this);
        screenWidth = Screen.Width;
        _canDragDefaulValue = _canDrag;
        if (_releaseAllPointClampsOnConnect) _onConnected += ReleaseAllPointClamps;
    }

    void AddforceRagdoll(Vector3 directVector, float distance)
    {
        if (distance <= LineSlack || _rb is null) return;
        float strength = LineDragStrength * _force * distance * distance / screenWidth;
        _rb.AddForce(DirectContrain(directVector.Unit()) * strength, ForceMode.Acceleration);
    }

    void HandleWinGame()
    {
        if (_itemInteract?._sfxItemInterract is { } hitSound) SoundAndVibration.Instance.StopSound(hitSound);
        if (GamePlayController.Instance is not { GameManger.IsReload: false } play) return;
        SetDoneTutorials(play.CurrentLevelIndex);
        _isDestroy = false;
        Log.Info("Dispatch ");
        GameplayEvents.Trigger(GameplayEvents.GameplayEventType.WinGame);
    }

    static void SetDoneTutorials(int stageNumber)
    {
        if (stageNumber == 1) Preferences.SetInt(Const.Tutorial_Level_1, 1);
        if (stageNumber == 2) Preferences.SetInt(Const.Tutorial_Level_2, 2);
    }
}
