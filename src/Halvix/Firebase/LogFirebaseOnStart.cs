namespace Halvix.Firebase;

/// <summary>Logs an event or a screen view at its first frame.</summary>
public sealed class LogFirebaseOnStart : Component
{
    internal string eventName = "Unset";
    internal Type m_Type = Type.LogEvent;
    internal string screenClass = "Main";

    public enum Type { LogEvent, ScreenName }

    protected override void OnFirstFrame()
    {
        if (m_Type == Type.ScreenName) FirebaseManager.LogScreenView(eventName, screenClass);
        else FirebaseManager.LogEvent(eventName);
    }
}
