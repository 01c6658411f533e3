using Mishap.Engine.Animation;
using Mishap.Engine.Physics;
using static CorvaneGames.Ragdoll.GameplayEvents;

namespace CorvaneGames.Ragdoll;

// The finger: it takes the handle under it, drags it and lets it go. Fingers are not told apart.
public sealed partial class GameManager
{
    /// <summary>The touches outside the interface in this stage.</summary>
    public int TapCount;

    /// <summary>How far from the doll a touch may land and still take hold of it.</summary>
    internal float _radiusSphereRaycast = 2;

    /// <summary>Switched on by the first touch outside the interface.</summary>
    internal Animator? _animUIHideButton;

    SceneObject? _transformSelect;
    IPointClamp? _selectedPointClamp;
    ObjectControllerBase? _icontroller;
    bool _canDrag;

    protected override void OnEnable()
    {
        Input.FingerDown += OnFingerDown;
        Input.FingerUpdate += OnFingerUpdate;
        Input.FingerUp += OnFingerUp;
    }

    protected override void OnDisable()
    {
        Input.FingerDown -= OnFingerDown;
        Input.FingerUpdate -= OnFingerUpdate;
        Input.FingerUp -= OnFingerUp;
    }

    void OnFingerDown(Finger finger)
    {
        if (HasGameEnded()) return;
        if (finger.IsOverUi)
        {
            Log.Info("OVer UI ");
            return;
        }

        _animUIHideButton?.Enabled = true;
        if (_camera is not null && _selectedPointClamp is null && Pick(_camera.RayThrough(finger.Position)) is { } hit)
        {
            _transformSelect = hit.Collider.SceneObject;
            Select(_transformSelect, finger.Position);
        }

        TapCount++;
    }

    void OnFingerUpdate(Finger finger)
    {
        if (!HasGameEnded() && _canDrag) _selectedPointClamp?.OnDrag(finger.Position);
    }

    void OnFingerUp(Finger finger)
    {
        if (HasGameEnded()) return;
        _canDrag = false;
        (_transformSelect, _icontroller) = (null, null);
        _selectedPointClamp?.Release();
        _selectedPointClamp = null;
    }

    // An item needs a direct hit, and then wins over a doll that is nearer.
    QueryHit? Pick(Ray ray) =>
        PhysicsQueries.RayCast(ray, LayerMask.Of(Const.LayerObstacle))
        ?? PhysicsQueries.SphereCast(ray, _radiusSphereRaycast, LayerMask.Of(Const.LayerDoll));

    void Select(SceneObject target, Vector2 fingerPosition)
    {
        StatusGame = GameplayEventType.PlayGame;
        _selectedPointClamp = target.Get<IPointClamp>();
        if (_selectedPointClamp is null) return;
        _selectedPointClamp.Select(fingerPosition);
        _icontroller = _selectedPointClamp.Controller;
        _canDrag = _icontroller is not null;
        if (!_canDrag) Log.Exception(new InvalidOperationException("_selectedPointClamp get controller return null"));
    }
}
