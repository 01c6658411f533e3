/*
 * Supplies analytics keys as compile-time constants, each with a value spelled exactly like its
 * identifier. The compiler copies a constant into the code that uses it, so a changed value
 * reaches other assemblies only once they are rebuilt.
 */
namespace CorvaneGames.Common;

/// <summary>The names of analytics parameters.</summary>
public static class TrackingParameter
{
    public const string consent_status = "consent_status";
    public const string error_reason = "error_reason";
    public const string previous_screen = "previous_screen";
    public const string engagement_time = "engagement_time";
    public const string session_number = "session_number";
    public const string first_win_rate = "first_win_rate";
    public const string play_time_sec = "play_time_sec";
    public const string total_play_time_sec = "total_play_time_sec";
    public const string stage_id = "stage_id";
    public const string hint_id = "hint_id";
    public const string tap_count = "tap_count";
}
