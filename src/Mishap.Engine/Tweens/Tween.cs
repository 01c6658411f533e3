namespace Mishap.Engine;

/// <summary>
/// A value on its way, on game time unless told otherwise. It ends silently when its owner is destroyed.
/// Of two tweens of one value, the later is applied last.
/// </summary>
public sealed class Tween
{
    readonly float _duration;
    readonly Func<Action<float>> _begin;
    Action<float>? _apply;
    Action? _onComplete;
    Ease _ease;
    float _elapsed;
    bool _realTime;
    bool _ended;
    int _loops = 1;
    bool _yoyo;

    /// <param name="begin">After the delay: reads the start value, and returns what applies an eased share of the way.</param>
    internal Tween(IOwner owner, float duration, Func<Action<float>> begin)
    {
        (Owner, _duration, _begin) = (owner, duration, begin);
        App.Current.Tweens.Add(this);
    }

    public bool IsPlaying => !_ended && !Owner.IsDestroyed;

    internal IOwner Owner { get; }

    public Tween WithEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        _elapsed = -MathF.Max(0, seconds);
        return this;
    }

    public Tween OnRealTime(bool realTime = true)
    {
        _realTime = realTime;
        return this;
    }

    /// <summary>Plays that many times, or for ever when negative. A yoyo plays every second time backwards.</summary>
    public Tween Looping(int times = -1, bool yoyo = false)
    {
        (_loops, _yoyo) = (times, yoyo);
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        _onComplete = action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => _ended = true;

    /// <summary>Jumps to the end and completes.</summary>
    public void Complete()
    {
        if (!IsPlaying) return;
        _ended = true;
        Apply(_yoyo && _loops % 2 == 0 ? 0 : 1);
        _onComplete?.Invoke();
    }

    internal void Advance(FrameClock clock)
    {
        _elapsed += _realTime ? clock.RealDelta : clock.Delta;
        if (_elapsed < 0) return;
        if (_duration <= 0 || (_loops >= 0 && _elapsed >= _duration * _loops))
        {
            Complete();
            return;
        }

        if (_loops < 0) _elapsed %= 2 * _duration;
        float laps = _elapsed / _duration, share = laps % 1;
        Apply(_yoyo && (int)laps % 2 == 1 ? 1 - share : share);
    }

    void Apply(float share) => (_apply ??= _begin())(_ease.At(share));
}
