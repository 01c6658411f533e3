using Halvix.Firebase;

namespace Halvix.Ump;

public static class RemoteConfigDeviceId
{
    /// <summary>Replaces the saved test-device ids with the remote ones, if any have been fetched.</summary>
    public static void LoadRemoteDeviceIds(string configKey)
    {
        if (!FirebaseRemoteConfigHelper.HasInitialized()) return;
        if (FirebaseRemoteConfigHelper.GetString(configKey) is { Length: > 0 } ids) UMPDebugger.SetSavedDeviceIdDebug(ids);
    }
}
