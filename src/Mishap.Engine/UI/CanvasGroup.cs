namespace Mishap.Engine.UI;

/// <summary>Fades or disables everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>When false, the controls ignore the touches that they take.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, touches pass through to what lies beneath.</summary>
    public bool BlocksTouches { get; set; } = true;
}
