namespace Mishap.Engine.Rendering;

/// <summary>
/// The gradient behind the world, and the light that falls on it. The newest running sky counts; without one, the
/// camera's background colour fills the screen.
/// </summary>
public sealed class Sky : Listed<Sky>
{
    /// <summary>At the top of the screen. None takes the camera's background colour.</summary>
    public Color? Top { get; set; }

    /// <summary>Near the middle of the screen. Distant things fade into it.</summary>
    public required Color Horizon { get; set; }

    public required Color Bottom { get; set; }

    /// <summary>Tints all lighting: white for noon, a pale blue for night.</summary>
    public Color Light { get; set; } = Color.White;
}
