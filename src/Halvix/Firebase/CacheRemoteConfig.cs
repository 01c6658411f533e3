using Halvix.Firebase;
using Halvix.Utils;

namespace Halvix.FirebaseManagerNS;

/// <summary>The values of the last successful fetch, which answer until this launch's has succeeded. Loads itself at first use.</summary>
public static class CacheRemoteConfig
{
    public const string PREF_KEY = "REMOTE_CONFIG_CACHE";

    /// <summary>
    /// In characters of the record as the save's file holds it, keys, members and escapes included, so that the save stays
    /// small. The shipped values take about fifteen hundred.
    /// </summary>
    public const int MaxLength = 1 << 20;

    // What one more value adds to the record, beyond its key twice and its text: the quotes, names and signs of its member.
    static readonly long EntryLength = StoredLength(JsonMapper.Write(Holding("", ""))) - StoredLength(JsonMapper.Write(new CacheRemoteConfigData()));

    static CacheRemoteConfigData data => App.Current.State<State>().Data ??= Read();

    public static void Initialize() => _ = data;

    public static CacheConfigValue? GetConfig(string key) => data.configData.GetValueOrDefault(key);

    public static void Load() => App.Current.State<State>().Data = Read();

    public static void Save() => StoredRecord.Write(PREF_KEY, data);

    public static void OnFetchRemoteConfig(object? sender, bool success)
    {
        if (!success) return;
        data.configData = [];
        long length = StoredLength(JsonMapper.Write(data));
        foreach (var (key, value) in FirebaseRemoteConfigHelper.GetFirebaseInstance().Values)
        {
            if (!FirebaseRemoteConfigHelper.Fits(key, value)) continue;
            long separator = data.configData.Count > 0 ? 1 : 0;
            if ((length += separator + EntryLength + 2 * StoredLength(Escaped(key)) + StoredLength(Escaped(value))) > MaxLength)
            {
                Log.Error($"{PREF_KEY} is full at {MaxLength} characters, so the values from '{key[..Math.Min(key.Length, 40)]}' on are not kept.");
                break;
            }

            data.configData[key] = new CacheConfigValue { Key = key, Data = value };
        }

        Save();
    }

    static CacheRemoteConfigData Holding(string key, string value) => new() { configData = { [key] = new() { Key = key, Data = value } } };

    // The save's file holds the record as a text of its own, in which every quote and backslash takes two characters.
    static long StoredLength(string recordText) => recordText.Length + recordText.AsSpan().Count('"') + recordText.AsSpan().Count('\\');

    // As the record writes a text, without its quotes. Most need no escape at all.
    static string Escaped(string text)
    {
        foreach (char c in text)
        {
            if (c is < ' ' or > '~' or '"' or '\\') return JsonMapper.Write(text)[1..^1];
        }

        return text;
    }

    static CacheRemoteConfigData Read()
    {
        var stored = StoredRecord.Read<CacheRemoteConfigData>(PREF_KEY) ?? new();
        if (stored.configData.Count == 0 && Resources.Load<DefaultConfigValue>(DefaultConfigValue.Path) is { } defaults)
        {
            foreach (var value in defaults.configValues) stored.configData[value.Key] = value;
        }

        return stored;
    }

    sealed class State
    {
        public CacheRemoteConfigData? Data { get; set; }
    }
}

public sealed class CacheRemoteConfigData
{
    public Dictionary<string, CacheConfigValue> configData = [];
}
