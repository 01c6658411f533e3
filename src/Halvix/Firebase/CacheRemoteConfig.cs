using Halvix.Firebase;
using Halvix.Utils;

namespace Halvix.FirebaseManagerNS;

/// <summary>The values of the last successful fetch, which answer until this launch's has succeeded. Loads itself at first use.</summary>
public static class CacheRemoteConfig
{
    public const string PREF_KEY = "REMOTE_CONFIG_CACHE";

    /// <summary>In characters of keys and values, so that the save stays small. The shipped values take about a thousand.</summary>
    public const int MaxLength = 1 << 20;

    static CacheRemoteConfigData data => App.Current.State<State>().Data ??= Read();

    public static void Initialize() => _ = data;

    public static CacheConfigValue? GetConfig(string key) => data.configData.GetValueOrDefault(key);

    public static void Load() => App.Current.State<State>().Data = Read();

    public static void Save() => StoredRecord.Write(PREF_KEY, data);

    public static void OnFetchRemoteConfig(object? sender, bool success)
    {
        if (!success) return;
        data.configData = [];
        long length = 0;
        foreach (var (key, value) in FirebaseRemoteConfigHelper.GetFirebaseInstance().Values)
        {
            if (!FirebaseRemoteConfigHelper.Fits(key, value)) continue;
            if ((length += key.Length + value.Length) > MaxLength)
            {
                Log.Error($"{PREF_KEY} is full at {MaxLength} characters, so the values from '{key[..Math.Min(key.Length, 40)]}' on are not kept.");
                break;
            }

            data.configData[key] = new CacheConfigValue { Key = key, Data = value };
        }

        Save();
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
