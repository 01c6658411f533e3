/*
 * Keeps one HeldAd for each rewarded entry, so that entries load and show independently.
 * SetUpNetworkRewardAds must have registered an entry before it can load, show or be ready, since
 * the other steps look its holder up through FindAd.
 */
using Mishap.Services;

namespace CorvaneGames.CorvaneAdsManager.API;

public sealed class AdmobRewarded : AbstractRewarded
{
    readonly Dictionary<RewardedAdData, HeldAd<RewardedAdData>> rewardedAdsDataDictionary = [];

    // Ads that are already there are kept: one of them may be about to show.
    protected override void SetUpNetworkRewardAds()
    {
        foreach (var entry in rewardedAds) rewardedAdsDataDictionary.TryAdd(entry, new(AdKind.Rewarded));
    }

    protected override void LoadNetworkAd(RewardedAdData entry)
    {
        base.LoadNetworkAd(entry);
        // An entry without an ad-unit id sends no request and keeps the ad it holds.
        if (!string.IsNullOrEmpty(entry.AdData.AdID)) FindAd(entry)?.Load(this, entry);
    }

    protected override void ShowNetworkAd(RewardedAdData entry)
    {
        base.ShowNetworkAd(entry);
        if (FindAd(entry) is { } ad)
        {
            // Adding to a null RewardHandler is fine: the sum is then the log action alone.
            ad.Show(this, entry, entry.RewardHandler + (() => Log.Info("Rewarddddd Claimed")));
            return;
        }

        Log.Error("Cant Find RewardAdData");
        OnAdOpenedFail(entry);
    }

    protected override bool IsRewardedReadyToShow(RewardedAdData entry) => FindAd(entry) is { IsReady: true };

    HeldAd<RewardedAdData>? FindAd(RewardedAdData entry)
    {
        if (!rewardedAdsDataDictionary.TryGetValue(entry, out var ad)) Log.Error("Cant Find AD Data");
        return ad;
    }
}
