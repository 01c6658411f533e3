using System.Globalization;
using CorvaneGames.Ragdoll;
using CorvaneGames.UserSaveData;
using static CorvaneGames.Ragdoll.StoryData;

namespace Mishap.Game;

/// <summary>What the shop can do with a story. Its cards and its detail panel have a look for each.</summary>
enum StoryOffer { BuyWithGems, WatchAds, Play, Replay }

static class StoryOffers
{
    public const string AdProgressFormat = "Watch\n{0}/{1}";

    public static StoryOffer Offer(this StoryData story) => story.GetProgressState() switch
    {
        ProgressState.Unlocked => StoryOffer.Play,
        ProgressState.Completed => StoryOffer.Replay,
        _ => story.UnlockMethod == UnlockMethodEnum.RewardAd ? StoryOffer.WatchAds : StoryOffer.BuyWithGems,
    };

    /// <param name="format">Of the ads watched and the ads needed.</param>
    public static string AdProgress(this StoryData story, string format) =>
        string.Format(CultureInfo.InvariantCulture, format, UserStoryInventory.GetUnlockAdStoryCount(story.Id), story.UnlockCost);
}
