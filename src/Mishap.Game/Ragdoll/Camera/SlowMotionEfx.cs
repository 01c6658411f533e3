namespace CorvaneGames.Ragdoll;

/// <summary>A short slow motion. It sets the time scale directly, except while a pause holds game time stopped.</summary>
public sealed class SlowMotionEfx : Component
{
    const float _startTimescale = 1;
    const float _startFixedDeltaTime = 0.02f;

    internal float _slowMotionTimescale;

    /// <summary>Real seconds.</summary>
    internal float _timeScaleDuration = 0.5f;

    Routine? _stopTime;
    bool _slowed;

    /// <summary>Starts one slow motion, or gives the running one its full length again.</summary>
    public void SlowMotionHandle()
    {
        _stopTime?.Stop();
        _stopTime = StartRoutine(SlowForAWhile());
    }

    public void StartSlowMotion()
    {
        _slowed = true;
        SetScaleUnlessPaused(_slowMotionTimescale);

        // As many steps a real second as before, which keeps the motion smooth.
        Time.PhysicsStep = _startFixedDeltaTime * _slowMotionTimescale;
    }

    public void StopSlowMotion()
    {
        _slowed = false;
        SetScaleUnlessPaused(_startTimescale);
        Time.PhysicsStep = _startFixedDeltaTime;
        Log.Info("Stop Motion " + Time.Scale);
    }

    // Otherwise hiding the doll or leaving the stage at the wrong moment would slow the game for good.
    protected override void OnDisable()
    {
        if (_slowed) StopSlowMotion();
    }

    // The ad that greets a returning player would note the slowed time scale, and restore it long after this has ended.
    protected override void OnPause(bool paused)
    {
        if (!paused || _stopTime is not { IsRunning: true }) return;
        _stopTime.Stop();
        StopSlowMotion();
    }

    static bool IsPaused => TimeManager.Existing is { IsPaused: true };

    // The pause, for its part, brings back full speed when it is released.
    static void SetScaleUnlessPaused(float scale)
    {
        if (!IsPaused) Time.Scale = scale;
    }

    IEnumerator<Wait> SlowForAWhile()
    {
        StartSlowMotion();
        yield return Wait.RealSeconds(_timeScaleDuration);
        StopSlowMotion();
        if (!IsPaused) yield break;

        // An ad restores the scale that it found when it began, which may be this one's; by the end of the frame it has.
        while (IsPaused) yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        if (Time.Scale == _slowMotionTimescale) Time.Scale = _startTimescale;
    }
}
