namespace Mishap.Engine.UI;

/// <summary>Something that a finger works. It gets the touches that the graphics on and below its object take.</summary>
public abstract class Control : UiComponent
{
    public bool Interactable { get; set; } = true;

    /// <summary>A finger came down on it and has not let go.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Running and interactable, like all the canvas groups above it.</summary>
    public bool CanBeUsed
    {
        get
        {
            for (var node = SceneObject; node is not null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { IsRunning: true, Interactable: false }) return false;
            }

            return Interactable && IsRunning && !IsDestroyed;
        }
    }

    /// <summary>It keeps a moving finger, which would otherwise scroll the list around it.</summary>
    internal virtual bool FollowsDrags => false;

    internal virtual void OnPress(Vector2 screenPoint) { }

    internal virtual void OnDrag(Vector2 screenPoint) { }

    /// <summary>The finger that pressed it was lifted on it.</summary>
    internal virtual void OnTap() { }
}
