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
    /// A member of the wrong kind costs its own value alone: it starts afresh, and the whole text is copied there; a
    /// number written as a text is read as the number.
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
            List<string> leftOut = [];
            if (JsonMapper.ReadMending<T>(text, leftOut) is not { } mended)
            {
                KeepAside(key, text, $"cannot be read ({exception.Message})");
                return null;
            }

            if (leftOut.Count == 0) Log.Error($"{key} holds numbers written as texts, which are read as numbers.");
            else
            {
                string named = string.Join(", ", leftOut.Take(5)) + (leftOut.Count > 5 ? ", ..." : "");
                string members = leftOut.Count == 1
                    ? $"its member {named} is not of the kind kept there and starts"
                    : $"its members {named} are not of the kinds kept there and start";
                Log.Error($"In {key}, {members} afresh; what it held is kept as {Copy(key, text)}.");
            }

            // Stored at once, and with the copy, so that the next launch finds it mended and makes no second copy.
            Write(key, mended);
            Preferences.Flush();
            return mended;
        }
    }

    /// <summary>Does not flush the preferences.</summary>
    public static void Write(string key, object record) => Preferences.SetString(key, JsonMapper.Write(record));

    static void KeepAside(string key, string text, string fault)
    {
        Log.Error($"{key} {fault} and starts afresh; what it held is kept as {Copy(key, text)}.");
        Preferences.Remove(key);
    }

    /// <returns>The key of the copy.</returns>
    static string Copy(string key, string text)
    {
        string aside = key + KeptAsideSuffix;
        for (int number = 2; Preferences.HasKey(aside) || Preferences.GetNonText(aside) is not null; number++)
        {
            aside = $"{key}{KeptAsideSuffix}-{number.ToString(CultureInfo.InvariantCulture)}";
        }

        Preferences.SetString(aside, text);
        return aside;
    }
}
