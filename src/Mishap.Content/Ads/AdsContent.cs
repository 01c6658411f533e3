/*
 * Supplies the ads layer with its templates, its unit ids and the root object that draws the ads.
 * Register files build methods under the paths that the ads classes themselves publish, so a
 * template is found only while both sides use the same constant. ForFirstScene makes the object
 * that carries AdPresenter, whose views take their sorting orders from the constants here.
 */
using CorvaneGames.CorvaneAdsManager.API;
using CorvaneGames.CorvaneAdsManager.Settings;
using Mishap.Content.Widgets;
using Mishap.Engine.UI;
using static CorvaneGames.CorvaneAdsManager.API.PlacementIDs;
using AdsFacade = CorvaneGames.CorvaneAdsManager.API.CorvaneAdsManager;

namespace Mishap.Content.Ads;

/// <summary>The templates and the configuration of the ads layer.</summary>
public static class AdsContent
{
    // Sorting orders. The banner lies above the screens but beneath their shield; the rest lies above the loading overlay.
    internal const int BannerOrder = Theme.ShieldOrder - 10;
    /// <summary>
    /// Steps of 10 settle who covers whom: a full-screen ad lies over the consent form, and the
    /// form over the inspector.
    /// </summary>
    internal const int InspectorOrder = Theme.LoadingOrder + 10;
    internal const int ConsentOrder = Theme.LoadingOrder + 20;
    internal const int FullScreenOrder = Theme.LoadingOrder + 30;

    public static void Register(ResourceRegistry registry)
    {
        registry.AddTemplate(AdsFacade.TemplatePath, BuildFacade);
        registry.AddTemplate(AdmobAdsManager.TemplatePath, BuildNetworkManager);
        registry.AddTemplate(BannerSettingData.CanvasPath, BuildBackdrop);
        registry.AddAsset(AdsNetworkSetting.SettingsFile, CreateNetworkConfig);
    }

    /// <summary>A root object for the first scene, which outlives it. It draws the ads and carries their dispatcher.</summary>
    public static SceneObject ForFirstScene()
    {
        // Only subscribed here; the handler runs when the first scene has loaded, not while this
        // object is being built.
        App.Current.FirstSceneLoaded += HandleAdsManagerMessage.Initialize;
        return new SceneObject("Ads").With(new ThreadDispatcher()).With(new AdPresenter());
    }

    /// <summary>
    /// The splash placement is set on the component itself, and must also be listed under the
    /// app-open unit in CreateNetworkConfig.
    /// </summary>
    static SceneObject BuildFacade() => new SceneObject(AdsFacade.TemplatePath).With(new AdsFacade
    {
        splashOpenSetting = { AppOpenAdPlacementID = AppOpen_Splash },
    });

    static SceneObject BuildNetworkManager()
    {
        // The root comes first, because the six ad components are added to it before the manager
        // that receives them is attached to the same object.
        var root = new SceneObject(AdmobAdsManager.TemplatePath);
        return root.With(new AdmobAdsManager
        {
            adComponents = new(
                root.Add<AdmobPolicyFlow>(),
                root.Add<AdmobBanner>(),
                root.Add<AdmobOpenAd>(),
                root.Add<AdmobInterstitial>(),
                root.Add<AdmobRewarded>(),
                root.Add<AdmobRewardedInterstitial>()),
        });
    }

    static SceneObject BuildBackdrop()
    {
        // One order below the banner, so that the backdrop never covers it. The box inside starts
        // at 0 by 0.
        var canvas = new SceneObject(BannerSettingData.CanvasPath).With(new Canvas { SortingOrder = BannerOrder - 1 });
        canvas.AddBox("BannerBackdrop", 0, 0).Add<Image>();
        return canvas;
    }

    /// <summary>
    /// Maps each placement to the unit that serves it. Several placements may share a unit, as the
    /// four rewarded ones do, but each placement stands under one unit only.
    /// </summary>
    static AdsNetworkSetting CreateNetworkConfig() => new()
    {
        AdsFormatIDs =
        [
            Unit(AdFormat.Banner, "banner", [new("Stage", Banner_Common)]),
            Unit(AdFormat.Interstitial, "interstitial", [new("Next stage", Inter_NextLevel)]),
            Unit(AdFormat.OpenAd, "app-open", [new("Splash", AppOpen_Splash), new("Resume", AppOpen_Resume)]),
            Unit(AdFormat.Rewarded, "rewarded",
            [
                new("More gems", Reward_MoreGem),
                new("Faster chest", Reward_SpeedUpChest),
                new("Story gift", Reward_StoryCompleteGift),
                new("Story unlock", Reward_UnlockStory),
            ]),
        ],
    };

    /// <summary>
    /// The name ends the unit's id, so two units need different names to get different ids.
    /// </summary>
    static AdsNetworkSetting.AdsIDsData Unit(AdFormat format, string name, List<AdsNetworkSetting.PlacementIDsData> placements) =>
        new() { AdType = format, AndroidAdID = $"example.com/{name}", AdsPlacementIDs = placements };
}
