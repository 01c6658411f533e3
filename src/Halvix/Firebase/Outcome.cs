namespace Halvix.Firebase;

/// <summary>A yes or no that is unknown at first. Any thread.</summary>
sealed class Outcome
{
    volatile bool _isKnown;
    volatile bool _isYes;

    public bool IsKnown => _isKnown;

    /// <summary>False while it is not known.</summary>
    public bool IsYes => _isYes;

    public void Set(bool value)
    {
        _isYes = value;
        _isKnown = true;
    }
}
