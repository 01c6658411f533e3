/*
 * Turns event kinds and scene names into the text that analytics receives. The fixed table serves
 * Value, while the launch's own SceneTrackingNames decides which scenes have an end event.
 */
using System.Collections.Frozen;

namespace Mishap.Game;

public enum TrackingConst
{
    paid_ad_interstitial,
    paid_ad_native,
    paid_ad_banner,
    paid_ad_open_ads,
    paid_ad_rewarded,
    /// <summary>
    /// A pattern, not a finished name: its text has a placeholder that GetSceneEndEventName fills.
    /// </summary>
    end_screen_X,
    end_screen_Main,
    end_screen_Home,
    end_screen_Gameplay,
    end_screen_Shop,
    end_screen_Skin,
    in_background,
}

/// <summary>The names under which screens are reported.</summary>
public static class TrackingData
{
    static readonly FrozenDictionary<TrackingConst, string> data = new Dictionary<TrackingConst, string>
    {
        [TrackingConst.paid_ad_interstitial] = "paid_ad_interstitial",
        [TrackingConst.paid_ad_native] = "paid_ad_native",
        [TrackingConst.paid_ad_banner] = "paid_ad_banner",
        [TrackingConst.paid_ad_open_ads] = "paid_ad_open_ads",
        [TrackingConst.paid_ad_rewarded] = "paid_ad_rewarded",
        [TrackingConst.end_screen_X] = "end_screen_{0}",
        [TrackingConst.end_screen_Main] = "end_screen_1",
        [TrackingConst.end_screen_Home] = "end_screen_2",
        [TrackingConst.end_screen_Gameplay] = "end_screen_3",
        [TrackingConst.end_screen_Shop] = "end_screen_4",
        [TrackingConst.end_screen_Skin] = "end_screen_5",
        [TrackingConst.in_background] = "in_background",
    }.ToFrozenDictionary();

    /// <summary>From scene name to tracking name. Only the scenes in it are timed, and the game puts none there.</summary>
    public static Dictionary<string, string> SceneTrackingNames => App.Current.State<Names>();

    /// <summary>
    /// Throws for a kind without an entry, so a new member of the enum needs a line in the table.
    /// </summary>
    public static string Value(TrackingConst tracking) => data[tracking];

    /// <summary>
    /// An unlisted scene goes by its own name here, whereas GetSceneEndEventName gives null for it.
    /// </summary>
    public static string GetSceneTrackingName(string sceneName) => SceneTrackingNames.GetValueOrDefault(sceneName, sceneName);

    public static string? GetSceneEndEventName(string sceneName)
    {
        // A scene listed with the name "4" yields "end_screen_4", the same text as the fixed
        // end_screen_Shop.
        if (SceneTrackingNames.TryGetValue(sceneName, out string? name)) return string.Format(Value(TrackingConst.end_screen_X), name);
        Log.Warning("No matching end screen event for scene " + sceneName);
        return null;
    }

    sealed class Names : Dictionary<string, string>;
}
