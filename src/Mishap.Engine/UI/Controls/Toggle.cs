namespace Mishap.Engine.UI;

public sealed class Toggle : Control
{
    bool _isOn;

    /// <summary>Raised for every change, by finger or by code.</summary>
    public Action<bool>? Changed { get; set; }

    /// <summary>Raised after a change by finger.</summary>
    public Action? Clicked { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn) return;
            _isOn = value;
            Guard.Run(Changed, value);
        }
    }

    /// <summary>Without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool isOn) => _isOn = isOn;

    internal override void OnTap()
    {
        IsOn = !IsOn;
        Guard.Run(Clicked);
    }
}
