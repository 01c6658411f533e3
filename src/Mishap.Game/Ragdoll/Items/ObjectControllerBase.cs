using CorvaneGames.Platformer;
using Mishap.Engine.Physics;
using Mishap.Engine.Rendering;

namespace CorvaneGames.Ragdoll;

/// <summary>
/// The owner of a doll's or an item's handles. It passes on the selections that it accepts, and offers the line drag.
/// A handle's own pull does not wait for that acceptance.
/// </summary>
public abstract class ObjectControllerBase : Component
{
    /// <summary>The line drag pulls only when the finger is farther away than this.</summary>
    protected const float LineSlack = 0.5f;

    const float LineWidth = 0.1f;

    /// <summary>How far the line drag last pulled.</summary>
    public float DistanceBreak;

    internal FeedbackPlayer? _feedbackOnSelected;

    /// <summary>The strength of the line drag.</summary>
    internal float _force;

    /// <summary>How strongly an item's line drag damps its speed.</summary>
    internal float _dragForce = 1;

    internal LineRenderer? _lineRender;
    internal AnimatorManager? _animManager;
    internal bool _canDrag = true;
    internal bool _horizontalMove, _verticalMove, _depthMove;
    internal Vector3 _fingerPointOffset = new(0.1f, -0.2f, -0.1f);
    internal string _objectId = "";

    protected PointClamp? _pointClamp;
    protected RigidBody? _rb;
    protected SceneObject? _transform;
    protected float _tempMass;
    protected Vector3 _directVector;
    protected float _distance;

    readonly Vector3[] _pointLine = new Vector3[2];
    SpriteRenderer? _fingerPoint;
    Camera _camera = null!;

    /// <summary>Where on the screen the handle was taken, with z its depth.</summary>
    Vector3 transformVector;

    public event PointClampBase.OnSelectedDelegate? OnSelected;
    public event Action<PointClampBase>? OnReleased;

    public virtual string ObjectId => _objectId;
    public FeedbackPlayer? FeedbackOnSelected { get => _feedbackOnSelected; set => _feedbackOnSelected = value; }
    public AnimatorManager? AnimManager { get => _animManager; set => _animManager = value; }

    protected static GameManager? Game => GamePlayController.Instance?.GameManger;
    protected static bool IsStageWon => Game?.HasGameEnded() ?? false;

    public virtual void OnSelect(PointClampBase transformSelect, Vector3 screenPoint)
    {
        Log.Info("OnSelect" + transformSelect.Name);
        if (!_canDrag || IsStageWon) return;
        _transform = transformSelect.SceneObject;
        transformVector = _camera.WorldToScreen(_transform.Position);
        _pointClamp = _transform.GetInChildren<PointClamp>();
        if (_pointClamp is not null)
        {
            _rb = _pointClamp.SceneObject.GetInChildren<RigidBody>();
            _tempMass = _rb?.Mass ?? 0;
        }

        OnSelected?.Invoke(transformSelect, screenPoint);
        _feedbackOnSelected?.Play();
    }

    /// <summary>Wired to a handle's <see cref="PointClamp.OnDragged"/>, this makes it a line drag.</summary>
    public virtual void OnDrag(PointClampBase sender, Vector3 screenPoint) => OnDrag(screenPoint);

    public virtual void OnDrag(Vector3 screenPoint)
    {
        if (!_canDrag || IsStageWon || _pointClamp is null || _rb is null) return;
        Vector3 finger = _camera.ScreenToWorld(screenPoint with { Z = transformVector.Z }), handle = _pointClamp.SceneObject.Position;
        _directVector = finger - handle;
        DistanceBreak = _distance = _directVector.Length();
        (_pointLine[0], _pointLine[1]) = (finger, handle);
        _fingerPoint?.Enabled = true;
        _fingerPoint?.SceneObject.Position = finger + _fingerPointOffset;
        DrawLine(_pointLine);
        _animManager?.AnimDrag();
    }

    public void OnRelease(PointClampBase sender)
    {
        OnRelease();
        OnReleased?.Invoke(sender);
    }

    public virtual void OnRelease()
    {
        DeleteLine();
        if (!_canDrag || _rb is null || IsStageWon) return;
        _pointClamp = null;
        _fingerPoint?.Enabled = false;
    }

    public virtual void DrawLine(Vector3[] pointLine)
    {
        if (_lineRender is null) return;
        _lineRender.Enabled = true;
        _lineRender.StartWidth = LineWidth;
        _lineRender.SetPoints(pointLine);
    }

    public virtual void DeleteLine()
    {
        if (_lineRender is null) return;
        _lineRender.Enabled = false;
        _lineRender.SetPoints([]);
        _fingerPoint?.Enabled = false;
    }

    /// <summary>Zeroes the axes along which the line drag may not push.</summary>
    public virtual Vector3 DirectContrain(Vector3 vectorDir)
    {
        if (_depthMove) Log.Info("vectorDir" + vectorDir.Z);
        return OnPermittedAxes(vectorDir);
    }

    /// <summary>A stage's signal has fastened this object to something.</summary>
    public virtual void OnConnectedToAnother(SignalData signal) { }

    protected Vector3 OnPermittedAxes(Vector3 vector) =>
        new(_horizontalMove ? vector.X : 0, _verticalMove ? vector.Y : 0, _depthMove ? vector.Z : 0);

    protected override void OnFirstFrame()
    {
        _camera = Camera.Main!;
        if (_canDrag) _fingerPoint = Scenes.FindWithTag(Const.TagFinger)?.Get<SpriteRenderer>();
    }
}
