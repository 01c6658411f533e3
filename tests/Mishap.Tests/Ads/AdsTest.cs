using CorvaneGames.CorvaneAdsManager.API;
using Mishap.Playtest;
using Mishap.Services;

namespace Mishap.Tests.Ads;

public abstract class AdsTest
{
    protected static CorvaneAdsManager Ads => CorvaneAdsManager.Instance;
    protected static Setup InEea => new() { Settings = new() { Region = Region.Eea } };
    protected static Setup NoFill => new() { Settings = new() { AdFill = false } };

    protected static Setup Placements(string records) => Backstage.WithRemote("ads_placement_config_2", $$"""{"list":[{{records}}]}""");

    protected static void ShowStageBanner() => Ads.ShowBanner(PlacementIDs.Banner_Common, true, BannerSize.Adaptive, BannerPosition.Bottom);

    /// <summary>Asks for a full-screen ad. The list gets an entry for every callback: whether it brought a reward.</summary>
    protected static List<bool> Request(AdKind kind)
    {
        List<bool> answers = [];
        if (kind == AdKind.Rewarded) Ads.ShowReward(PlacementIDs.Reward_MoreGem, answers.Add, 0.5f);
        else if (kind == AdKind.Interstitial) Ads.ShowInterstitial(PlacementIDs.Inter_NextLevel, () => answers.Add(false), 0.5f);
        else Ads.ShowOpenAd(PlacementIDs.AppOpen_Resume, () => answers.Add(false));
        return answers;
    }

    /// <summary>The ad units that the network has been asked for, in order.</summary>
    protected static List<string?> Loads(Player player, AdKind kind) =>
        [.. player.Services.Ads.Requests.Where(request => request.Kind == kind).Select(request => request.UnitId)];

    /// <summary>Waits for the condition, and gives the real seconds that it took.</summary>
    protected static double SecondsUntil(Player player, Func<bool> condition)
    {
        double start = Time.RealNow;
        player.WaitUntil("the condition", condition, seconds: 60);
        return Time.RealNow - start;
    }

    protected static void AssertGameGoesOn(Player player)
    {
        player.Step();
        Assert.False(player.SeesAd || player.SeesLoadingOverlay);
        Assert.False(Ads.IsShowingInterstitial() || Ads.IsShowingRewarded() || Ads.IsShowingOpenAd());
        Assert.Equal(1, Time.Scale);
        Assert.True(player.CanTap(AdsRig.Floor));
        Assert.DoesNotContain(player.LogEntries, entry => entry.Level == LogLevel.Exception);
    }
}
