namespace CorvaneGames.Common;

/// <summary>The remote keys of the screens and the play. The ads layer and the stage folder name their own.</summary>
public static class RemoteConfigKey
{
    public const string TIME_BETWEEN_INTER_SEC = "time_between_inter_sec";
    public const string show_ad_stage_played = "show_ad_stage_played";
    public const string require_internet = "require_internet";
    public const string show_policy_on_start = "show_policy_on_start";
    public const string show_rate_popup = "show_rate_popup";
    public const string unlock_story_tutorial = "unlock_story_tutorial";
}
