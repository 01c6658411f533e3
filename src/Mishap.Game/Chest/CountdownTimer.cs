using System.Globalization;
using System.Text;
using Mishap.Engine.UI;

namespace CorvaneGames.Utils;

/// <summary>A label that counts down to a moment of the local clock. It ticks on game time, and asks the clock only at the ends.</summary>
public abstract class CountdownTimer : Component
{
    const int LongestText = 64;

    static readonly TimeSpan _oneSec = TimeSpan.FromSeconds(1);

    internal Label _countdownText = null!;

    /// <summary>Of the whole hours, the minutes and the seconds that are left.</summary>
    internal CompositeFormat _timeFormat = CompositeFormat.Parse("{0:00}h{1:00}m");

    TimeSpan _timeToEvent;
    float _timer;
    bool countdownCompleted;

    public virtual void UpdateTimeToEvent() => _timeToEvent = GetEventTime() - Time.LocalDate;

    protected abstract DateTime GetEventTime();

    /// <summary>Whether the moment has really come: game time may run ahead of the clock.</summary>
    protected abstract bool IsCountdownCompleted();

    protected abstract void OnCountdownCompleted();

    protected virtual void RefreshTimer()
    {
        if (_timeToEvent > TimeSpan.Zero)
        {
            ShowTimeLeft();
        }
        else if (!countdownCompleted && IsCountdownCompleted())
        {
            countdownCompleted = true;
            OnCountdownCompleted();
        }
        else if (countdownCompleted && !IsCountdownCompleted())
        {
            UpdateTimeToEvent();
            countdownCompleted = false;
        }
    }

    protected override void OnFirstFrame()
    {
        UpdateTimeToEvent();
        RefreshTimer();
    }

    protected override void OnFrame()
    {
        _timer += Time.Delta;
        if (_timer < 1) return;
        if (_timeToEvent > TimeSpan.Zero) _timeToEvent -= _oneSec;
        RefreshTimer();
        _timer -= 1;
    }

    void ShowTimeLeft()
    {
        Span<char> text = stackalloc char[LongestText];
        var left = _timeToEvent;
        text.TryWrite(CultureInfo.InvariantCulture, _timeFormat, out int length, (int)left.TotalHours, left.Minutes, left.Seconds);
        _countdownText.SetText(text[..length]);
    }
}
