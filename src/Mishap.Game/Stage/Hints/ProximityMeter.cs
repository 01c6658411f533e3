/*
 * Turns the distance between a held handle and its nearest target into a slider value, and fades
 * the slider in and out. Setup supplies the targets and the starting distance; until there are
 * targets, frames do nothing. A grab shows the meter, while a release or the win only schedules
 * the hiding, which OnFrame carries out once the time has come.
 */
using CorvaneGames.Utils.HalvSignal;
using Mishap.Engine.UI;

namespace CorvaneGames.Ragdoll;

/// <summary>While a handle is held, shows how close it has come to its nearest target.</summary>
public sealed partial class ProximityMeter : Component
{
    public enum State { Idle, Show, Hiding, Hidden }

    const float FadeTime = 0.5f;

    internal CanvasGroup _meterCanvas = null!;
    internal Slider _meter = null!;
    internal HalvSignalAsset _winSignal = null!;

    /// <summary>Game seconds from a release until the meter fades.</summary>
    internal float _hideDelay = 1;

    /// <summary>For a meter that is placed in a stage with its <see cref="_data"/> and <see cref="_anchor"/>.</summary>
    internal bool _setupOnStart;

    internal Data _data = new();
    internal SceneObject? _anchor;

    List<SceneObject> _targets = [];
    Vector3 _startingPos;
    float _startingDistanceSqr;
    State _state;
    double _hideTime;
    bool _won;

    public List<SceneObject> Targets => _targets;

    /// <summary>
    /// The target list is shared with the data, not copied. Distances are measured from the anchor
    /// passed in, even when the meter follows another one.
    /// </summary>
    public void Setup(Data data, SceneObject anchor)
    {
        (_data, _targets, _anchor) = (data, data.Targets, data.Anchor ?? anchor);
        data.MeasureFrom = anchor;
        _startingPos = SceneObject.Position;
        _startingDistanceSqr = NearestDistanceSqr(_startingPos);
        _meterCanvas.Alpha = 0;
        _winSignal.AddListener(OnWin);
    }

    public void OnPointClampSelected(PointClampBase sender, Vector3 fingerScreenPosition)
    {
        if (_state == State.Show) return;
        _state = State.Show;
        FadeTo(1);
    }

    public void OnPointClampReleased(PointClampBase clamp)
    {
        if (!_won) HideAfter(_hideDelay);
    }

    protected override void OnFirstFrame()
    {
        SceneObject.SetParent(null);
        SceneObject.Rotation = Quaternion.Identity;
        if (_setupOnStart) Setup(_data, _anchor ?? SceneObject);
    }

    protected override void OnFrame()
    {
        if (_state == State.Hidden || _targets.Count == 0) return;
        if (_anchor is not null) SceneObject.Position = _anchor.ToWorld(_data.OffsetLocal);
        if (!_won)
        {
            float distanceSqr = NearestDistanceSqr(_data.MeasureFrom!.Position);
            // Both distances are squared, so the bar is not linear: from a start of 4, a distance
            // of 2 gives 1 - 4/16 = 0.75. A start of zero would divide by zero and shows full
            // instead.
            _meter.Value = _startingDistanceSqr > 0 ? 1 - distanceSqr / _startingDistanceSqr : _meter.Max;
        }

        if (_state == State.Hiding && Time.Now >= _hideTime)
        {
            // The state stays Hiding until the fade completes, so without this each frame would
            // start the fade again.
            _hideTime = double.PositiveInfinity;
            FadeTo(0).OnComplete(() => _state = State.Hidden);
        }
    }

    protected override void OnDestroy() => _winSignal.RemoveListener(OnWin);

    void OnWin(HalvSignalAsset signal, object? sender)
    {
        _won = true;
        _meter.Value = _meter.Max;
        HideAfter(0);
    }

    void HideAfter(float delay)
    {
        // Once hiding has begun, a later call does not move its time, so a win just after a
        // release still waits out the release's delay.
        if (_state is State.Hiding or State.Hidden) return;
        _state = State.Hiding;
        _hideTime = Time.Now + delay;
    }

    Tween FadeTo(float alpha)
    {
        _meterCanvas.KillTweens();
        return _meterCanvas.TweenFade(alpha, FadeTime);
    }

    float NearestDistanceSqr(Vector3 from)
    {
        float nearest = float.MaxValue;
        foreach (var target in _targets) nearest = MathF.Min(nearest, Vector3.DistanceSquared(from, target.Position));
        return nearest;
    }
}
