/*
 * Gathers event names as constants, so that callers share one spelling. There is no logic here:
 * apart from the two stage patterns, each text equals its identifier. Changing a text makes
 * analytics see a different event, cut off from the counts under the old name.
 */
namespace CorvaneGames.Common;

/// <summary>The names of analytics events. Those with braces are patterns for <see cref="string.Format(string, object)"/>.</summary>
public static class TrackingName
{
    public const string Policy_Btn_Accept_Tap = "Policy_Btn_Accept_Tap";
    public const string Policy_Btn_OpenPolicy_Tap = "Policy_Btn_OpenPolicy_Tap";
    public const string GDPR_error = "GDPR_error";
    public const string GDPR_call = "GDPR_call";
    public const string GDPR_consent = "GDPR_consent";
    public const string Gameplay_Start = "Gameplay_Start";
    /// <summary>
    /// Takes one value: 12 gives "Gameplay_Win_Stage_12".
    /// </summary>
    public const string Gameplay_Win_Stage_X = "Gameplay_Win_Stage_{0}";
    /// <summary>
    /// Takes two values: 2 and 5 give "Gameplay_Win_Stage_2_5". Formatting it with only one throws
    /// a FormatException.
    /// </summary>
    public const string Gameplay_Win_Stage_story_stage = "Gameplay_Win_Stage_{0}_{1}";
    /// <summary>
    /// Has no placeholder, so it can count wins under one name whatever the stage.
    /// </summary>
    public const string Gameplay_Win = "Gameplay_Win";
    public const string Hint_Tap = "Hint_Tap";
    public const string Gameplay_Restart_Tap = "Gameplay_Restart_Tap";
    /// <summary>
    /// The new state is part of the name, here and in the music and haptic pairs, so a caller must
    /// choose between two constants.
    /// </summary>
    public const string Setting_Sfx_On = "Setting_Sfx_On";
    public const string Setting_Sfx_Off = "Setting_Sfx_Off";
    public const string Setting_Music_On = "Setting_Music_On";
    public const string Setting_Music_Off = "Setting_Music_Off";
    public const string Setting_Haptic_On = "Setting_Haptic_On";
    public const string Setting_Haptic_Off = "Setting_Haptic_Off";
    public const string Setting_Restart_Tap = "Setting_Restart_Tap";
    public const string Gameplay_NextStage_Tap = "Gameplay_NextStage_Tap";
    public const string Gameplay_Setting_Tap = "Gameplay_Setting_Tap";
    public const string Gameplay_Shop_Tap = "Gameplay_Shop_Tap";
    public const string PopWin_Show = "PopWin_Show";
    public const string PopWin_Btn_Next_Tap = "PopWin_Btn_Next_Tap";
    public const string Shop_Show = "Shop_Show";
    public const string StoryReward_Show = "StoryReward_Show";
    public const string StoryReward_Skip_Tap = "StoryReward_Skip_Tap";
    public const string StoryReward_Open_Tap = "StoryReward_Open_Tap";
    public const string Gameplay_ShowShopButton = "Gameplay_ShowShopButton";
    public const string Gameplay_ShowShopUnlockTut = "Gameplay_ShowShopUnlockTut";
}
