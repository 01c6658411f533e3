/*
 * Runs Clicked when EventSystem finds press and release on this button.
 */
namespace Mishap.Engine.UI;

public sealed class Button : Control
{
    public Action? Clicked { get; set; }

    internal override void OnTap() => Guard.Run(Clicked);
}
