namespace CorvaneGames.Ragdoll;

/// <summary>Counts the game time spent in a stage, by at most one interval a frame.</summary>
public sealed class ClockTimer : Component
{
    const float _checkInterval = 0.05f;

    float _updateTimer;
    float _timerStageSec;

    public float TimerStageSec { get => _timerStageSec; set => _timerStageSec = value; }

    protected override void OnFrame()
    {
        _updateTimer += Time.Delta;
        if (_updateTimer < _checkInterval) return;
        _updateTimer -= _checkInterval;
        _timerStageSec += _checkInterval;
    }
}
