/*
 * Photographs ad formats, consent forms and the ad debugger by calling the ads manager directly on
 * a running game. Reading the list plays nothing: a script gets its player from AdsRig only when
 * it runs. Then relies on C# evaluating its player argument before the call, so the game is up
 * before the request is made. The seconds in an entry are how long the game runs between request
 * and picture.
 */
using CorvaneGames.CorvaneAdsManager.API;
using CorvaneGames.Ragdoll;
using Mishap.Content.Ads;
using Mishap.Content.Widgets;
using Mishap.Game;
using Mishap.Services;

namespace Mishap.Playtest.Shots;

sealed class AdAlbum() : Album("ads")
{
    /// <summary>
    /// A property, not a cached field, so that a request reads the instance that is current after
    /// its own script's launch.
    /// </summary>
    static CorvaneAdsManager Ads => CorvaneAdsManager.Instance;
    static Setup InEea => new() { Settings = new() { Region = Region.Eea } };

    public override IEnumerable<Shot> Shots =>
    [
        After("ad-banner", 1.5f, () => GamePlayController.LoadGameScene()),
        Banner("ad-banner-standard", BannerSize.Banner, BannerPosition.TopRight),
        Banner("ad-banner-rectangle", BannerSize.Medium_Rectangle, BannerPosition.Center),
        After("ad-loading", 0.25f, () => Ads.ShowInterstitial(PlacementIDs.Inter_NextLevel, null, 0.5f)),
        After("ad-app-open", 0.3f, () => Ads.ShowOpenAd(PlacementIDs.AppOpen_Resume, null)),
        After("ad-interstitial", 2, () => Ads.ShowInterstitial(PlacementIDs.Inter_NextLevel, null, 0.5f)),
        After("ad-rewarded", 1.8f, () => Ads.ShowReward(PlacementIDs.Reward_MoreGem, null, 0.5f)),
        After("ad-native", 0.5f, ListNativeAds),
        Shot.Of("ad-consent", () => AdsRig.Launch(InEea).Wait(1.5f)),
        Shot.Of("ad-privacy-options", () =>
            Then(AdsRig.Launch(InEea).AnswerConsent(true).Wait(1), () => Ads.ShowConsentForm(null)).Wait(1)),
        Shot.Of("ad-inspector", () =>
        {
            // Fill is switched off before the banner is requested, and three seconds pass before
            // the debugger menu opens.
            var player = AdsRig.Ready();
            player.Services.Ads.HasFill = false;
            Ads.ShowBanner(PlacementIDs.Banner_Common, true, BannerSize.Adaptive, BannerPosition.Bottom);
            return Then(player.Wait(3), Ads.OpenDebuggerMenu).Wait(1);
        }),
    ];

    static Shot Banner(string name, BannerSize size, BannerPosition position) =>
        After(name, 0.5f, () => Ads.ShowBanner(PlacementIDs.Banner_Common, true, size, position));

    static Shot After(string name, float seconds, Action request) => Shot.Of(name, () => Then(AdsRig.Ready(), request).Wait(seconds));

    static Player Then(Player player, Action request)
    {
        request();
        return player;
    }

    /// <summary>
    /// Hangs its cards on the current canvas, so it needs a running game; After calls it once
    /// AdsRig.Ready has returned.
    /// </summary>
    static void ListNativeAds()
    {
        var column = AdsRig.Current.Canvas.SceneObject.AddColumn("NativeAds", 40);
        for (int slot = 0; slot < 4; slot++) NativeAdCard.Template.Create(column).Require<NativeAdsObject>().LoadAd(slot);
    }
}
