using CorvaneGames.CorvaneAdsManager.Settings;

namespace CorvaneGames.CorvaneAdsManager.API;

/// <summary>Finds the configured network manager and ad-unit ids. A valid remote id goes before an authored one.</summary>
public static class NetworkFactory
{
    const string UnsupportedNetwork = "CANT GET SELECTED NETWORK, CHECK PREDEFINED SYMBOL AND MAKE SURE TO INSTALL ALL SDK";

    static List<AdsNetworkSetting.AdsIDsData> Units => Setting?.AdsFormatIDs ?? [];

    // The live facade's copy; a question asked without one reads the asset, and brings no facade into being.
    static AdsNetworkSetting? Setting => CorvaneAdsManager.instance is { } facade ? facade.AdsSetting : AdsNetworkSetting.LoadInstance();

    public static AbstractNetworkAdsManager? GetSelectedNetworkAdsManager() => ManagerOf(Setting?.SelectedNework, Log.Error);

    public static AbstractNetworkAdsManager? GetNetworkAdsManager(AdsNetwork network) => ManagerOf(network, Log.Info);

    /// <summary>None when no ad unit lists the placement.</summary>
    public static string? GetNetWorkAdID(string? placementID)
    {
        var unit = Units.Find(unit => unit.AdsPlacementIDs.Exists(placement => placement.PlacementID == placementID));
        return unit is null ? null : CustomID(unit.AdType) ?? unit.AndroidAdID;
    }

    public static string? GetBannerID() => DefaultID(AdFormat.Banner);

    public static string? GetInterstitialID() => DefaultID(AdFormat.Interstitial);

    public static string? GetOpenAdID() => DefaultID(AdFormat.OpenAd);

    public static List<string> GetRewardedAdIDs() => [.. IDsOf(AdFormat.Rewarded)];

    internal static string? DefaultID(AdFormat format) => IDsOf(format).FirstOrDefault();

    static IEnumerable<string> IDsOf(AdFormat format) =>
        CustomID(format) is { } custom ? [custom] : Units.Where(unit => unit.AdType == format).Select(unit => unit.AndroidAdID);

    static string? CustomID(AdFormat format) => AdsConfigWraper.GetAdID(format).IfValid();

    static AdmobAdsManager? ManagerOf(AdsNetwork? network, Action<string> complain)
    {
        if (network == AdsNetwork.GoogleAdmob) return AdmobAdsManager.Instance;
        complain(UnsupportedNetwork);
        return null;
    }
}
