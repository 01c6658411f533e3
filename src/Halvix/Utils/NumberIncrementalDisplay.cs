using System.Globalization;
using Mishap.Engine.UI;

namespace Halvix.Utils;

/// <summary>A number that counts evenly to a target, on game time.</summary>
public sealed class NumberIncrementalDisplay : Component
{
    const float Idle = -1;

    internal Label numberText = null!;

    /// <summary>Seconds.</summary>
    internal float updateDuration = 1;

    float _currentDisplayValue;
    float _startValue;
    float _targetValue;
    float _timer = Idle;

    public string DisplayFormat { get; set; } = "{0:0}";

    public float TargetValue => _targetValue;

    /// <summary>Writing it shows the value at once.</summary>
    public float CurrentDisplayValue
    {
        get => _currentDisplayValue;
        set
        {
            _currentDisplayValue = value;
            numberText.Text = string.Format(CultureInfo.InvariantCulture, DisplayFormat, value);
        }
    }

    /// <summary>Starts a whole new count from the value that is shown.</summary>
    public void SetValue(float value) => (_timer, _startValue, _targetValue) = (0, _currentDisplayValue, value);

    protected override void OnFrame()
    {
        if (_timer < 0) return;
        if (_timer < updateDuration) CurrentDisplayValue = float.Lerp(_startValue, _targetValue, _timer / updateDuration);
        _timer += Time.Delta;
        if (_timer <= updateDuration) return;
        CurrentDisplayValue = _targetValue;
        _timer = Idle;
    }
}
