namespace Mishap.Engine.Physics;

/// <summary>How a push is measured. The first two last for one physics step; the last two are instant.</summary>
public enum ForceMode
{
    /// <summary>Newtons: heavy bodies answer less.</summary>
    Force,

    /// <summary>Units a second squared, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton seconds: heavy bodies answer less.</summary>
    Impulse,

    /// <summary>Units a second, whatever the mass.</summary>
    VelocityChange,
}
