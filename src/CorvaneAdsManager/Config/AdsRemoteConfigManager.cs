using System.Globalization;
using System.Text.Json;
using Halvix.Firebase;

namespace CorvaneGames.CorvaneAdsManager.API;

/// <summary>The remotely tuned values of the ads layer, and the table that switches placements off. Main thread only.</summary>
public static class AdsRemoteConfigManager
{
    /// <summary>Seconds. A show that waits for a load holds the game behind the loading overlay, so no remote value may make it longer.</summary>
    public const int LongestLoadWait = 30;

    /// <summary>Seconds that a show waits for a load, at most <see cref="LongestLoadWait"/>.</summary>
    public static int AD_LOAD_TIME_OUT => Current.Tuning.AD_LOAD_TIME_OUT;

    public static int TIME_BETWEEN_INTER_SEC => Current.Tuning.TIME_BETWEEN_INTER_SEC;
    public static int SESSION_BEFORE_FIRST_OPENAD => Current.Tuning.SESSION_BEFORE_FIRST_OPENAD;
    public static bool IS_USING_COLLAPSIBLE => Current.Tuning.IS_USING_COLLAPSIBLE;

    /// <summary>Whether the fetch succeeded; none until it has an outcome.</summary>
    public static bool? IsFirebaseFeteched => Current.isFirebaseFetched;

    static Values Current => App.Current.State<Values>();

    public static void OnRemoteConfigFetched(object? sender, bool isSucess)
    {
        Log.Info($"Firebase RMCF success {isSucess}/{Time.RealNow}");
        Current.isFirebaseFetched = isSucess;
        var setting = CorvaneAdsManager.Instance.RemoteConfigSetting;
        Current.Tuning = setting with
        {
            AD_LOAD_TIME_OUT = GetInt(setting.ad_time_out_key, setting.AD_LOAD_TIME_OUT, most: LongestLoadWait),
            TIME_BETWEEN_INTER_SEC = GetInt(setting.time_between_inter_sec_key, setting.TIME_BETWEEN_INTER_SEC),
            SESSION_BEFORE_FIRST_OPENAD = GetInt(setting.session_before_first_openAd_key, setting.SESSION_BEFORE_FIRST_OPENAD),
            IS_USING_COLLAPSIBLE = FirebaseRemoteConfigHelper.GetBool(setting.is_using_collapsible_key, setting.IS_USING_COLLAPSIBLE),
        };
        SetupAdsPlacementRemoteConfig(setting.ads_Placement_Config_Key);
    }

    /// <summary>Every placement is on, unless the table switches it off.</summary>
    public static bool CheckCanShowAdFromRemoteConfig(string? placementID) => Find(placementID)?.show ?? true;

    public static bool CheckCanGetPlacementIDDataFromRemoteConfig(string? placementID) => Find(placementID) is not null;

    static RemoteConfigAdData? Find(string? placementID) => placementID is null ? null : Current.configData.GetValueOrDefault(placementID);

    // A count or a number of seconds below zero means nothing, and a wait beyond its bound would hold the player; either
    // is refused in one line, as the handler runs once a launch, and the default stands.
    static int GetInt(string key, int defaultValue, int most = int.MaxValue)
    {
        defaultValue = Math.Clamp(defaultValue, 0, most);
        int value = FirebaseRemoteConfigHelper.GetInt(key, defaultValue);
        if (value >= 0 && value <= most) return value;
        Log.Error($"The remote value '{key}' is refused: {value} is not between 0 and {most}.");
        return defaultValue;
    }

    // The document holds any number of lists, under names that mean nothing. Only the last one counts.
    static void SetupAdsPlacementRemoteConfig(string key)
    {
        if (FirebaseRemoteConfigHelper.GetString(key, "") is not { Length: > 0 } text)
        {
            Log.Error("RemoteConfigAdsPlacement: ads_placement_config is null");
            return;
        }

        if (RemoteJson.Parse<OrderedDictionary<string, JsonElement>>(key, text) is not { } lists) return;
        var records = lists.Count == 0 ? default : lists.GetAt(lists.Count - 1).Value;
        if (lists.Count > 0 && records.ValueKind != JsonValueKind.Array)
        {
            Log.Error($"The remote value '{key}' cannot be read: its last list is {records.ValueKind}.");
            return;
        }

        Current.configData.Clear();
        if (lists.Count == 0) return;
        foreach (var element in records.EnumerateArray())
        {
            if (element.ValueKind != JsonValueKind.Null && ReadPlacement(key, element) is { } record)
            {
                Current.configData[record.placementID.ToString(CultureInfo.InvariantCulture)] = record;
            }
        }
    }

    // An id that is not a whole number would be rounded onto another placement: the record is left out instead.
    static RemoteConfigAdData? ReadPlacement(string key, JsonElement element)
    {
        string text = element.GetRawText();
        bool hasWholeID = element.ValueKind == JsonValueKind.Object
            && element.TryGetProperty(nameof(RemoteConfigAdData.placementID), out var id)
            && id.ValueKind == JsonValueKind.Number
            && id.TryGetDouble(out double number) && double.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue;
        if (hasWholeID) return RemoteJson.Parse<RemoteConfigAdData>(key, text);
        Log.Error($"The remote value '{key}' holds a placement whose id is not a whole number, which is left out: {text}");
        return null;
    }

    sealed class Values
    {
        public readonly Dictionary<string, RemoteConfigAdData> configData = [];
        public RemoteConfigSettingData Tuning = new();
        public bool? isFirebaseFetched;
    }
}
