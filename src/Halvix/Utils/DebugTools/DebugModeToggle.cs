/*
 * Ties the button or toggle on its object to DebugManager.DebugModeActive at the first frame: a
 * click inverts the mode, a toggle passes its own value, and Manual subscribes to nothing.
 */
using Mishap.Engine.UI;

namespace Halvix.Utils;

/// <summary>Lets the button or the toggle on its object switch the debug mode.</summary>
public sealed class DebugModeToggle : Component
{
    public enum InteractType { Manual, Button, Toggle }

    internal InteractType uiType = InteractType.Button;

    public void ToggleDebugMode() => ToggleDebugMode(!DebugManager.DebugModeActive);

    public void ToggleDebugMode(bool active) => DebugManager.DebugModeActive = active;

    protected override void OnFirstFrame()
    {
        if (uiType == InteractType.Button)
        {
            SceneObject.Require<Button>().Clicked += ToggleDebugMode;
        }
        else if (uiType == InteractType.Toggle)
        {
            var toggle = SceneObject.Require<Toggle>();
            // Comes before the subscription, so showing the present mode cannot switch it.
            toggle.SetSilently(DebugManager.DebugModeActive);
            toggle.Changed += ToggleDebugMode;
        }
    }
}
