/*
 * Builds the registry that holds the game's authored content. CreateRegistry makes an empty
 * ResourceRegistry, names the layers, then passes that one instance to a series of static Register
 * methods, which add their entries to it. Gifts, DebugSwitchSample and PhotoboothScreen hand over
 * a factory rather than finished objects. Nothing is discovered by itself: new content stays out
 * of the registry until its Register is called from here.
 */
using Mishap.Content.Ads;
using Mishap.Content.Debugging;
using Mishap.Content.Samples;
using Mishap.Content.Screens;
using Mishap.Content.Sounds;
using Mishap.Content.Stages;
using Mishap.Content.Stories;
using Mishap.Content.Templates;

namespace Mishap.Content;

/// <summary>The table of contents of everything that is authored.</summary>
public static class GameContent
{
    public static ResourceRegistry CreateRegistry()
    {
        // Made anew on each call and kept in no field here, so the caller has to hold on to the
        // result.
        var registry = new ResourceRegistry();
        NameLayers(registry);
        ServiceObjects.Register(registry);
        Catalogue.Register(registry);
        Gifts.Register(registry);
        AdsContent.Register(registry);
        SoundContent.Register(registry);
        ManagerTemplates.Register(registry);
        GemTemplates.Register(registry);
        Guidance.Register(registry);
        MainScreen.Register(registry);
        PolicyScreen.Register(registry);
        WinScreen.Register(registry);
        RateScreen.Register(registry);
        SettingsScreen.Register(registry);
        NoInternetScreen.Register(registry);
        GamePlayScreen.Register(registry);
        MessagePopupScreen.Register(registry);
        ChestScreen.Register(registry);
        ShopScreen.Register(registry);
        RewardGemScreen.Register(registry);
        StoryUnlockScreen.Register(registry);
        GiftScreen.Register(registry);
        AddStories(registry);
        AddDeveloperContent(registry);
        return registry;
    }

    static void AddStories(ResourceRegistry registry)
    {
        Backyard.Register(registry);
        Kitchen.Register(registry);
        BuildingSite.Register(registry);
        Funfair.Register(registry);
        SkiResort.Register(registry);
        Laboratory.Register(registry);
        Soccer.Register(registry);
        Pirates.Register(registry);
        Castle.Register(registry);
        Space.Register(registry);
    }

    /// <summary>
    /// No condition guards these calls, so the samples enter the registry whatever the build.
    /// </summary>
    static void AddDeveloperContent(ResourceRegistry registry)
    {
        DebugTemplates.Register(registry);
        StarterScreens.Register(registry);
        PhotoboothScreen.Register(registry);
        DebugSwitchSample.Register(registry);
        TutorialSample.Register(registry);
    }

    /// <summary>
    /// Runs before the content registers, so the layers already have their names by then.
    /// </summary>
    static void NameLayers(ResourceRegistry registry)
    {
        registry.AddLayer(6, "Doll");
        registry.AddLayer(7, "Obstacle");
        registry.AddLayer(8, "PropItem");
        registry.AddLayer(9, "Prop");
        registry.AddLayer(10, "CameraCasttDetection");
    }
}
