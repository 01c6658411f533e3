namespace Mishap.Services;

/// <summary>
/// The configuration that the game ships with. After a fetch the readers' own defaults play no part, so every key
/// that the game reads must be here.
/// </summary>
public static class BuiltInRemoteValues
{
    public static Dictionary<string, string> Create() => new()
    {
        ["stages_config"] = """{"UsingNewLevel":false,"FolderName":"","NewLevels":[]}""",
        ["show_rate_popup"] = "10",
        ["show_policy_on_start"] = "true",
        ["require_internet"] = "true",
        ["unlock_story_tutorial"] = "false",
        ["show_ad_stage_played"] = "3",
        ["ad_time_out"] = "7",
        ["time_between_inter_sec"] = "20",
        ["session_before_first_openAd"] = "2",
        ["is_using_collapsible"] = "true",
        ["ads_placement_config_2"] = """{"placements":[]}""",
        ["ads_id_config"] = """
            {"Is_Using_Custom_ID":false,"Banner":"not_set","CollasibleBanner":"not_set","OpenAd":"not_set",
            "InterstitialSplash":"not_set","Interstitial":"not_set","Rewarded":"not_set","InterstitialReward":"not_set","Native":"not_set"}
            """.ReplaceLineEndings(""),
        ["ads_waterfall_config"] = """{"Is_Using_Waterfall":false,"BannerIDs":[],"OpenAdIDs":[],"InterstitialIDs":[],"RewardIds":[]}""",
    };
}
