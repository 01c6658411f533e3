using Mishap.Engine.UI;
using Mishap.Services;

namespace Halvix.Ump;

/// <summary>A panel that registers test devices, which are asked for consent wherever they are.</summary>
public sealed class UMPDebugger : Component
{
    public const string TemplatePath = "UMPDeviceIdInput";
    public const string DEVICE_ID_FOR_DEBUG_PP = "DeviceIdDebug";
    public const char DEVICE_ID_SPLIT_CHAR = ',';

    internal TextField? deviceIdInput;

    public static void CreateDeviceInputField() => Resources.Create(TemplatePath);

    public static string? GetSavedDeviceIdDebug() =>
        Preferences.HasKey(DEVICE_ID_FOR_DEBUG_PP) ? Preferences.GetString(DEVICE_ID_FOR_DEBUG_PP) : null;

    public static void SetSavedDeviceIdDebug(string value) => Preferences.SetString(DEVICE_ID_FOR_DEBUG_PP, value);

    /// <summary>Nothing is trimmed, and empty pieces are kept.</summary>
    public static List<string>? GetSavedDeviceIdDebugList() =>
        GetSavedDeviceIdDebug() is { Length: > 0 } saved ? [.. saved.Split(DEVICE_ID_SPLIT_CHAR)] : null;

    /// <summary>Saves the typed text, and sends it at once as a single id, in any build.</summary>
    public void SetDeviceId()
    {
        string typed = deviceIdInput?.Text ?? "";
        SetSavedDeviceIdDebug(typed);
        App.Current.Require<IConsentService>().Update(new ConsentRequest { PretendEea = true, TestDeviceIds = [typed] }, _ => { });
        SceneObject.Destroy();
    }

    /// <summary>Forgets the player's consent, but not the saved ids.</summary>
    public void Reset()
    {
        App.Current.Require<IConsentService>().Reset();
        SceneObject.Destroy();
    }

    protected override void OnFirstFrame() => deviceIdInput?.Text = GetSavedDeviceIdDebug() ?? "";
}
