namespace Halvix.SimpleAnimation;

/// <summary>When an animation shows itself unasked.</summary>
public enum TimeTriggerAnim { NotSet, OnEnable, OnStart }

/// <summary>
/// Moves one property to its end value to show, and back to hide. Each call takes over from the one under way, whose callback
/// then never runs. A show or hide asked before the component has started stands: its own hide at creation, and its own
/// show at the first frame or on being switched on, give way to it.
/// </summary>
public abstract class SimpleAnimBase : Component
{
    /// <summary>Seconds.</summary>
    internal const float DefaultDuration = 0.385f;

    /// <summary>Seconds that stand in for a duration of 0 or less.</summary>
    const float ShortestDuration = 0.1f;

    internal Ease showEase;
    internal Ease hideEase;
    internal float timeDuration = DefaultDuration;
    internal float timeDelay;
    internal TimeTriggerAnim triggerAnim = TimeTriggerAnim.OnStart;
    internal bool hideOnAwake = true;
    internal bool ignoreTimeScale;

    /// <summary>Seconds. When negative, <see cref="timeDuration"/> applies.</summary>
    internal float hideAnimDuration = -1;

    protected bool initialized;
    protected Tween? _currentShowTweener;
    protected Tween? _currentHideTweener;

    /// <summary>A show or hide has been asked from outside since the component was last switched off.</summary>
    bool _asked;

    bool _onItsOwn;

    public float HideAnimDuration => hideAnimDuration < 0 ? timeDuration : hideAnimDuration;
    public float TimeDuration { get => timeDuration; set => timeDuration = value; }
    public float TimeDelay { get => timeDelay; set => timeDelay = value; }

    protected float ShowDuration => AtLeastAMoment(timeDuration);

    public virtual Tween? GetShowTweener() => _currentShowTweener;

    public virtual Tween? GetHideTweener() => _currentHideTweener;

    public virtual void Show(bool immediately = false) => Show(null, immediately);

    public virtual void Show(Action? onEnd, bool immediately = false) => Initialize();

    public virtual void Hide(bool immediately = false) => Hide(null, immediately);

    public virtual void Hide(Action? onEnd, bool immediately = false) => Initialize();

    public virtual void Initialize() => initialized = true;

    protected static float AtLeastAMoment(float duration) => duration > 0 ? duration : ShortestDuration;

    // A screen may show a widget while it is built, before the widget has woken; hiding it now would undo that.
    protected override void OnCreate()
    {
        Initialize();
        if (hideOnAwake && !_asked) OnItsOwn(() => Hide(immediately: true));
    }

    protected override void OnEnable()
    {
        if (triggerAnim == TimeTriggerAnim.OnEnable && !_asked) OnItsOwn(() => Show());
    }

    protected override void OnFirstFrame()
    {
        if (triggerAnim == TimeTriggerAnim.OnStart && !_asked) OnItsOwn(() => Show());
    }

    protected override void OnDisable() => _asked = false;

    /// <summary>Ends the show or hide under way, so that the value ends where the latest call asked.</summary>
    protected void TakeOver()
    {
        _asked |= !_onItsOwn;
        _currentShowTweener?.Kill();
        _currentHideTweener?.Kill();
    }

    void OnItsOwn(Action step)
    {
        _onItsOwn = true;
        try
        {
            step();
        }
        finally
        {
            _onItsOwn = false;
        }
    }

    protected Tween AsShow(Tween tween, Action? onEnd) =>
        _currentShowTweener = tween.WithEase(showEase).WithDelay(timeDelay).OnRealTime(ignoreTimeScale).OnComplete(onEnd);

    protected Tween AsHide(Tween tween, Action? onEnd) =>
        _currentHideTweener = tween.WithEase(hideEase).OnRealTime(ignoreTimeScale).OnComplete(onEnd);
}
