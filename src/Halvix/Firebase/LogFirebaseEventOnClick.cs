/*
 * Subscribes LogClick to the button or toggle on the same object at the first frame, and each use
 * then goes to FirebaseManager as an event.
 */
using Mishap.Engine.UI;

namespace Halvix.Firebase;

/// <summary>Logs an event when the button or toggle on its object is used.</summary>
public sealed class LogFirebaseEventOnClick : Component
{
    internal string eventName = "Unset";
    internal bool autoAddListener = true;
    /// <summary>
    /// Read only by the LogClick that takes a bool.
    /// </summary>
    internal string eventName_ToggleOff = "";
    internal UIType uiType = UIType.Button;

    public enum UIType { Button, Toggle }

    public void LogClick() => FirebaseManager.LogEvent(eventName);

    public void LogClick(bool isOn) => FirebaseManager.LogEvent(isOn ? eventName : eventName_ToggleOff);

    protected override void OnFirstFrame()
    {
        // Without the subscription, LogClick has to be called from elsewhere.
        if (!autoAddListener) return;
        if (uiType == UIType.Button)
        {
            if (SceneObject.Get<Button>() is { } button) button.Clicked += LogClick;
            else Log.Info($"{SceneObject} LogFirebaseEventOnClick No button component");
        }
        else
        {
            // The toggle passes its new state, so on sends eventName and off sends
            // eventName_ToggleOff.
            if (SceneObject.Get<Toggle>() is { } toggle) toggle.Changed += LogClick;
            else Log.Info($"{SceneObject} LogFirebaseEventOnClick No toggle component");
        }
    }
}
