using Halvix.Firebase;
using Halvix.Utils;

namespace Halvix.FirebaseManagerNS;

/// <summary>The values of the last successful fetch, which answer until this launch's has succeeded. Loads itself at first use.</summary>
public static class CacheRemoteConfig
{
    public const string PREF_KEY = "REMOTE_CONFIG_CACHE";

    static CacheRemoteConfigData data => App.Current.State<State>().Data ??= Read();

    public static void Initialize() => _ = data;

    public static CacheConfigValue? GetConfig(string key) => data.configData.GetValueOrDefault(key);

    public static void Load() => App.Current.State<State>().Data = Read();

    public static void Save() => StoredRecord.Write(PREF_KEY, data);

    public static void OnFetchRemoteConfig(object? sender, bool success)
    {
        if (!success) return;
        data.configData = FirebaseRemoteConfigHelper.GetFirebaseInstance().Values
            .Where(pair => FirebaseRemoteConfigHelper.Fits(pair.Key, pair.Value))
            .ToDictionary(pair => pair.Key, pair => new CacheConfigValue { Key = pair.Key, Data = pair.Value });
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
