using CorvaneGames.Utils.HalvSignal;
using Mishap.Engine.UI;

namespace CorvaneGames.Ragdoll;

/// <summary>Fades in on a handle that has been left alone for a while, and out when it is grabbed or the stage is won.</summary>
public sealed class HintInteractHighlight : Component
{
    public enum State { Idle, Show, Hiding, Hidden }

    public enum ShowCondition { ShowIfHasTarget, Show, Hide }

    /// <param name="UseWholeBody">A grab anywhere on the owner hides the hint, not only one of this handle.</param>
    public sealed record Setting(
        ShowCondition Condition = ShowCondition.ShowIfHasTarget, bool UseWholeBody = false, Vector3 OffsetLocal = default);

    const float FadeTime = 0.5f;

    internal CanvasGroup _canvasGroup = null!;

    /// <summary>Game seconds without a grab before the hint shows.</summary>
    internal float _hintIntervalSec = 8;

    internal HalvSignalAsset _winSignal = null!;

    State _state;
    float _hintTimer;
    bool _selected;
    bool _won;

    public void Show()
    {
        if (_state != State.Show) FadeTo(1, State.Show);
    }

    public void OnPointClampSelected(PointClampBase sender, Vector3 fingerScreenPosition)
    {
        _selected = true;
        _hintTimer = 0;
        StartHiding();
    }

    public void OnPointClampReleased(PointClampBase clamp) => _selected = false;

    protected override void OnFirstFrame()
    {
        _canvasGroup.Alpha = 0;
        _winSignal.AddListener(OnWin);
    }

    protected override void OnFrame()
    {
        if (!_selected && !_won && (_hintTimer += Time.Delta) >= _hintIntervalSec)
        {
            _hintTimer = 0;
            Show();
        }

        if (_state == State.Hiding) FadeTo(0, State.Hidden);
    }

    protected override void OnDestroy() => _winSignal.RemoveListener(OnWin);

    void OnWin(HalvSignalAsset signal, object? sender)
    {
        _won = true;
        StartHiding();
    }

    void StartHiding()
    {
        if (_state is State.Idle or State.Show) _state = State.Hiding;
    }

    void FadeTo(float alpha, State state)
    {
        _state = state;
        _canvasGroup.KillTweens();
        _canvasGroup.TweenFade(alpha, FadeTime);
    }
}
