using CorvaneGames.CorvaneAdsManager.API;

namespace CorvaneGames.CorvaneAdsManager.Settings;

/// <summary>The authored choice of network, and which ad unit serves which placements.</summary>
public sealed class AdsNetworkSetting
{
    public const string SettingsFile = "NetworkConfig";

    public AdsNetwork SelectedNework { get; init; } = AdsNetwork.GoogleAdmob;
    public string SDKKey { get; init; } = "";
    public List<AdsIDsData> AdsFormatIDs { get; init; } = [];

    public static AdsNetworkSetting? LoadInstance()
    {
        var setting = Resources.Load<AdsNetworkSetting>(SettingsFile);
        if (setting is null) Log.Error($"CANT LOAD CONFIF AT PATH: {SettingsFile}");
        return setting;
    }

    public sealed class AdsIDsData
    {
        public AdFormat AdType { get; init; }

        /// <summary>The ad-unit id in use.</summary>
        public string AndroidAdID { get; init; } = "";

        public string iOSAdID { get; init; } = "";
        public List<PlacementIDsData> AdsPlacementIDs { get; init; } = [];
    }

    /// <summary>The name is only a label for designers.</summary>
    public sealed record PlacementIDsData(string PlacementName, string PlacementID);
}
