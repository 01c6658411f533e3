namespace CorvaneGames.CorvaneAdsManager.API;

/// <summary>Where the game shows ads. The first digit is the format: 1 banner, 2 rewarded, 3 interstitial, 4 app-open.</summary>
public static class PlacementIDs
{
    public const string Banner_Common = "101";

    /// <summary>Extra gems, and the doubled chest.</summary>
    public const string Reward_MoreGem = "201";

    public const string Reward_SpeedUpChest = "202";
    public const string Reward_StoryCompleteGift = "203";
    public const string Reward_UnlockStory = "204";
    public const string Inter_NextLevel = "301";
    public const string AppOpen_Splash = "401";
    public const string AppOpen_Resume = "402";
}
