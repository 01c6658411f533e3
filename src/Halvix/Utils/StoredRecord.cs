using System.Text.Json;

namespace Halvix.Utils;

/// <summary>A record kept as JSON under one preference key.</summary>
public static class StoredRecord
{
    public const string KeptAsideSuffix = ".corrupt";

    /// <summary>
    /// None when nothing is stored, or nothing readable. An unreadable text is moved to its key plus
    /// <see cref="KeptAsideSuffix"/>, so that the fresh record which takes its place does not destroy it.
    /// </summary>
    public static T? Read<T>(string key) where T : class
    {
        string text = Preferences.GetString(key);
        if (text.Length == 0) return null;
        try
        {
            return JsonMapper.Read<T>(text);
        }
        catch (JsonException exception)
        {
            Log.Error($"{key} cannot be read and starts afresh; its text is kept as {key}{KeptAsideSuffix}. {exception.Message}");
            Preferences.SetString(key + KeptAsideSuffix, text);
            Preferences.Remove(key);
            return null;
        }
    }

    /// <summary>Does not flush the preferences.</summary>
    public static void Write(string key, object record) => Preferences.SetString(key, JsonMapper.Write(record));
}
