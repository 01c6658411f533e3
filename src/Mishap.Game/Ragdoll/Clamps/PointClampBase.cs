/*
 * Keeps the state of one drag and turns finger input into a pull at each physics step. Select
 * records where handle and finger were and raises OnSelected, OnDrag stores the latest finger
 * position, and OnPhysicsStep hands it to OnDragFixedUpdate until Release clears _dragging. That
 * hook is empty here, so a derived handle decides what a pull does. On the first frame the handle
 * looks for its controller and subscribes it to both events, and only then builds the meter and
 * the hint, which may listen to that controller.
 */
using Mishap.Engine.Physics;

namespace CorvaneGames.Ragdoll;

/// <summary>What all handles share: being held, telling their owner, and their hint and meter.</summary>
public partial class PointClampBase : Component, IPointClamp
{
    [Flags]
    public enum MotionAxis { None = 0, X = 1, Y = 2, Z = 4 }

    public delegate void OnSelectedDelegate(PointClampBase sender, Vector3 fingerScreenPosition);

    /// <summary>
    /// Z is left out by default, so DragTarget casts no ray for a depth surface and stays at the
    /// depth where the handle was taken.
    /// </summary>
    internal MotionAxis _movableAxis = MotionAxis.X | MotionAxis.Y;
    internal ObjectControllerBase? _controller;

    /// <summary>The body that the drag force pushes.</summary>
    internal RigidBody _rb = null!;

    internal Template? _proximityMeterPrefab;
    internal ProximityMeter.Data _proximityMeterData = new();
    internal bool _enableProximityMeter;
    internal Template? _hintPrefab;
    internal HintInteractHighlight.Setting _hintSetting = new();

    protected Camera? _camera;
    protected Vector3 _beginDragPos;

    /// <summary>Pixels, with z the depth from the camera.</summary>
    protected Vector3 _beginDragScreenSpacePos;

    /// <summary>
    /// From the handle's position to the finger's world point at the same depth. PointClampIk
    /// subtracts it, so the handle doesn't jump to the finger.
    /// </summary>
    protected Vector3 _fingerToTransformOffset;
    protected bool _dragging;

    Vector2 _fingerScreenPosition;
    ProximityMeter? _proximityMeter;
    HintInteractHighlight? _hintObject;

    public event OnSelectedDelegate? OnSelected;

    /// <summary>Raised when the handle is let go, once for each time that it was taken.</summary>
    public event Action<PointClampBase>? OnReleased;

    public virtual ObjectControllerBase? Controller { get => _controller; set => _controller = value; }
    public ProximityMeter.Data ProximityMeterData { get => _proximityMeterData; set => _proximityMeterData = value; }
    public HintInteractHighlight.Setting HintSetting { get => _hintSetting; set => _hintSetting = value; }

    public static Vector3 ScreenToWorldPos(Camera camera, Vector2 screenPoint, float distance) =>
        camera.ScreenToWorld(new(screenPoint, distance));

    public virtual void Select(Vector2 fingerScreenPosition)
    {
        // Covers the case where no main camera existed yet in OnCreate.
        _camera ??= Camera.Main!;
        _beginDragPos = SceneObject.Position;
        // Must come before FingerInWorld, which takes its depth from the Z stored here.
        _beginDragScreenSpacePos = _camera.WorldToScreen(_beginDragPos);
        _fingerToTransformOffset = FingerInWorld(fingerScreenPosition) - _beginDragPos;
        _dragging = true;
        OnSelected?.Invoke(this, new(fingerScreenPosition, 0));
    }

    /// <summary>Only notes the finger; the next physics steps pull towards it.</summary>
    public virtual void OnDrag(Vector2 fingerScreenPosition)
    {
        if (Enabled) _fingerScreenPosition = fingerScreenPosition;
    }

    public virtual void Release()
    {
        if (!Enabled) return;
        // Read before StopDragging clears it, so that releasing a handle which isn't held raises
        // no event.
        bool wasHeld = _dragging;
        StopDragging();
        if (wasHeld) RaiseReleased();
    }

    public bool ShowHint() => _hintSetting.Condition switch
    {
        HintInteractHighlight.ShowCondition.Show => true,
        HintInteractHighlight.ShowCondition.ShowIfHasTarget => _proximityMeterData.HasData(),
        _ => false,
    };

    /// <summary>Zeroes the axes that the handle may not move along.</summary>
    public virtual Vector3 DirectConstrain(Vector3 vectorDir) =>
        new(Allows(MotionAxis.X) ? vectorDir.X : 0, Allows(MotionAxis.Y) ? vectorDir.Y : 0, Allows(MotionAxis.Z) ? vectorDir.Z : 0);

    protected override void OnCreate() => _camera = Camera.Main;

    protected override void OnFirstFrame()
    {
        // Has to run first: the meter and the hint subscribe through Controller?., which does
        // nothing while the controller is null.
        SetupController();
        if (!_proximityMeterData.HasData()) return;
        if (_enableProximityMeter) CreateMeter();
        if (ShowHint()) CreateHint();
    }

    protected override void OnPhysicsStep()
    {
        // A finger that rests sends no new position, yet the pull goes on, because the last stored
        // one is used again.
        if (_dragging) OnDragFixedUpdate(_fingerScreenPosition);
    }

    protected virtual void OnDragFixedUpdate(Vector2 fingerScreenPosition) { }

    protected virtual void SetupController()
    {
        // A controller assigned beforehand wins over one found among the parents. With neither,
        // the handle still works but has no owner to tell.
        Controller ??= SceneObject.GetInParents<ObjectControllerBase>();
        if (Controller is not { } owner) return;
        // Subscribed ahead of the owner, so the pose reacts before the owner's own handlers run.
        if (owner.AnimManager is { } animation)
        {
            OnSelected += animation.Select;
            OnReleased += animation.Release;
        }

        OnSelected += owner.OnSelect;
        OnReleased += owner.OnRelease;
    }

    /// <summary>The finger's point at the depth where the handle was taken.</summary>
    protected Vector3 FingerInWorld(Vector2 screenPoint) => ScreenToWorldPos(_camera!, screenPoint, _beginDragScreenSpacePos.Z);

    /// <summary>
    /// Derived classes need this, since C# lets only the declaring class raise an event.
    /// </summary>
    protected void RaiseReleased() => OnReleased?.Invoke(this);

    /// <summary>
    /// Harmless on a handle that isn't held: RestoreLinearDrag changes the body only if a drag
    /// value was put aside.
    /// </summary>
    protected void StopDragging()
    {
        _dragging = false;
        RestoreLinearDrag();
    }

    /// <summary>
    /// True if at least one bit is shared. With X | Y (3), asking for Z (4) gives 3 &amp; 4 = 0, so
    /// false.
    /// </summary>
    bool Allows(MotionAxis axis) => (_movableAxis & axis) != 0;

    void CreateMeter()
    {
        _proximityMeter = _proximityMeterPrefab!.CreateAt(SceneObject.Position).Require<ProximityMeter>();
        _proximityMeter.Setup(_proximityMeterData, SceneObject);
        Controller?.OnSelected += _proximityMeter.OnPointClampSelected;
        Controller?.OnReleased += _proximityMeter.OnPointClampReleased;
    }

    void CreateHint()
    {
        _hintObject = _hintPrefab!.Create(SceneObject).Require<HintInteractHighlight>();
        _hintObject.SceneObject.LocalPosition = _hintSetting.OffsetLocal;
        // With UseWholeBody the hint follows the controller's events, otherwise only those of this
        // handle.
        if (_hintSetting.UseWholeBody)
        {
            Controller?.OnSelected += _hintObject.OnPointClampSelected;
            Controller?.OnReleased += _hintObject.OnPointClampReleased;
        }
        else
        {
            OnSelected += _hintObject.OnPointClampSelected;
            OnReleased += _hintObject.OnPointClampReleased;
        }
    }
}
