using System.Globalization;
using System.Text.Json;

namespace Halvix.Utils;

/// <summary>A record kept as JSON under one preference key.</summary>
public static class StoredRecord
{
    public const string KeptAsideSuffix = ".corrupt";

    /// <summary>
    /// None when nothing is stored, or nothing readable. An unreadable text, one with bytes that are not UTF-8, or a value
    /// that is not a text at all, is moved to its key plus <see cref="KeptAsideSuffix"/>, so that the fresh record which
    /// takes its place does not destroy it. An earlier copy there is kept too: the next is numbered, as in ".corrupt-2".
    /// </summary>
    public static T? Read<T>(string key) where T : class
    {
        string text = Preferences.GetString(key);
        if (text.Length == 0)
        {
            if (Preferences.GetNonText(key) is { } other)
            {
                KeepAside(key, other, other.StartsWith('"') ? "is not UTF-8 text" : "is not a text");
            }

            return null;
        }

        try
        {
            return JsonMapper.Read<T>(text);
        }
        catch (JsonException exception)
        {
            KeepAside(key, text, $"cannot be read ({exception.Message})");
            return null;
        }
    }

    /// <summary>Does not flush the preferences.</summary>
    public static void Write(string key, object record) => Preferences.SetString(key, JsonMapper.Write(record));

    static void KeepAside(string key, string text, string fault)
    {
        string aside = key + KeptAsideSuffix;
        for (int number = 2; Preferences.HasKey(aside) || Preferences.GetNonText(aside) is not null; number++)
        {
            aside = $"{key}{KeptAsideSuffix}-{number.ToString(CultureInfo.InvariantCulture)}";
        }

        Log.Error($"{key} {fault} and starts afresh; what it held is kept as {aside}.");
        Preferences.SetString(aside, text);
        Preferences.Remove(key);
    }
}
