using CorvaneGames.Common;
using CorvaneGames.UserSaveData;
using Halvix.Firebase;

namespace CorvaneGames.Utils;

// Inside the namespace, so that the name means the facade and not the namespace of the same name.
using CorvaneGames.CorvaneAdsManager.API;

/// <summary>How the game's screens ask for full-screen ads.</summary>
public static class AdsUtils
{
    /// <summary>Real seconds for which the loading overlay stands before any ad of the game.</summary>
    public const float MinLoadingTime = 0.5f;

    const int DefaultWinsBeforeAds = 3;

    /// <summary>New players are spared: for them, it only calls back.</summary>
    public static void ShowInterstitial(string placementID, Action? onAdClosed)
    {
        int threshold = FirebaseRemoteConfigHelper.GetInt(RemoteConfigKey.show_ad_stage_played, DefaultWinsBeforeAds);
        int wins = UserStageProgress.Instance.Data.winCount;
        if (wins >= threshold) CorvaneAdsManager.Instance.ShowInterstitial(placementID, onAdClosed, MinLoadingTime);
        else onAdClosed?.Invoke();
    }

    public static void ShowReward(string placementID, Action<bool>? rewardCallback, float minLoadingTime = MinLoadingTime) =>
        CorvaneAdsManager.Instance.ShowReward(placementID, rewardCallback, minLoadingTime);
}
