/*
 * Runs the story shop: the first frame builds a card for each special story, with native ads
 * between them, and fills the fixed main story card. A tap selects the card's story, which updates
 * the detail panel, and then runs the action that its current offer calls for. Those actions take
 * no argument and work on the selected story, so selection has to come first. Playing leads to the
 * game scene, while unlocking stays here, refreshes the selection and presents the story in a
 * popup.
 */
using CorvaneGames.Common;
using CorvaneGames.CorvaneAdsManager.API;
using CorvaneGames.Ragdoll;
using CorvaneGames.UserSaveData;
using CorvaneGames.Utils;
using Halvix.Firebase;
using Halvix.ScenesManager;
using Halvix.TutorialMaker;
using Mishap.Engine.UI;

namespace Mishap.Game;

/// <summary>Lists the special stories beside the main line. A tap on a card plays, replays or unlocks its story at once.</summary>
public sealed class ShopStoryController : Controller
{
    public const string SHOPSTORY_SCENE_NAME = "ShopStory";

    const int CardsPerAd = 3;

    /// <summary>Its root carries a <see cref="ShopStoryItem"/>.</summary>
    internal Template _storyShopItemPrefab = null!;

    /// <summary>Its root carries a <see cref="NativeAdsObject"/>.</summary>
    internal Template _nativeAdPrefab = null!;

    internal ShopStoryItem _mainStoryItem = null!;
    internal SceneObject _shopItemGroup = null!;

    /// <summary>Only records the first visit.</summary>
    internal TutorialData _firstOpenTut = null!;

    // The detail panel.
    internal Label _storyTitle = null!;
    internal Image _currentStoryThumbnail = null!;
    internal Label _unlockAdButtonText = null!;
    internal string _unlockAdButtonTextFormat = StoryOffers.AdProgressFormat;
    internal StateItem _lockedState = new(), _lockedAdState = new(), _unlockedState = new(), _completedState = new();
    internal StateItem _mainStoryState = new(), _specialStoryState = new();

    /// <summary>
    /// Special stories only; the main line's card is kept apart in its own field.
    /// </summary>
    readonly Dictionary<StoryData, ShopStoryItem> _shopStoryItems = [];
    ShopStoryItem? _selectedStoryItem;
    /// <summary>
    /// Null until the first selection, and the button handlers do nothing until then.
    /// </summary>
    StoryData? _selectedStory;

    static UserStageProgressData Progress => UserStageProgress.Instance.Data;

    public override string SceneName() => SHOPSTORY_SCENE_NAME;

    public override void OnKeyBack() => GamePlayController.LoadGameScene();

    // Gems were earned or spent under the popup, and each card shows whether they are enough.
    public override void OnReFocus()
    {
        foreach (var card in _shopStoryItems.Values) card.Refresh();
    }

    public void OnShopItemClicked(ShopStoryItem card)
    {
        // The handlers below read the selection, so it must be set before one is called.
        SetCurrentStory(card.StoryData);
        switch (card.StoryData.Offer())
        {
            case StoryOffer.BuyWithGems: OnUnlockButton(); break;
            case StoryOffer.WatchAds: OnUnlockRewardAdButton(); break;
            case StoryOffer.Play: OnPlayButton(); break;
            case StoryOffer.Replay: OnReplayStoryButton(); break;
        }
    }

    public void SetCurrentStory(StoryData story)
    {
        // The old card is cleared before the new one is marked, so tapping the same card twice
        // leaves it selected.
        _selectedStoryItem?.ToggleSelected(false);
        // A special story without a card gives null: nothing is highlighted, but the panel still
        // shows the story.
        _selectedStoryItem = story.IsSpecialStory() ? _shopStoryItems.GetValueOrDefault(story) : _mainStoryItem;
        (story.IsSpecialStory() ? _specialStoryState : _mainStoryState).OnShow?.Invoke();
        _selectedStoryItem?.ToggleSelected(true);
        _selectedStory = story;
        UpdateCurrentStory(story);
    }

    public void UpdateCurrentStory(StoryData story)
    {
        _currentStoryThumbnail.Sprite = story.GetIcon();
        _storyTitle.Text = story.Title;
        var offer = story.Offer();
        // The ad count is written only for the offer that needs it; in the other looks the label
        // keeps its old text.
        if (offer == StoryOffer.WatchAds) _unlockAdButtonText.Text = story.AdProgress(_unlockAdButtonTextFormat);
        var look = offer switch
        {
            StoryOffer.BuyWithGems => _lockedState,
            StoryOffer.WatchAds => _lockedAdState,
            StoryOffer.Play => _unlockedState,
            _ => _completedState,
        };
        look.OnShow?.Invoke();
    }

    public void OnPlayButton()
    {
        if (_selectedStory is not { } story) return;
        // The main card stands for the whole main line, so the story to play comes from the last
        // played number in the save.
        string id = story == StoryConfig.Instance.GenericMainStoryData ? GameConst.ToId(Progress.lastPlayedStoryNumber) : story.Id;
        // A locked story is refused here, before the save's current story is changed.
        if (!UserStoryInventory.HasUnlockedStory(id)) return;
        UserStageProgress.SetCurrentStory(id);
        GamePlayController.LoadGameScene();
    }

    /// <summary>The main line is never rewound: it resumes.</summary>
    public void OnReplayStoryButton()
    {
        // The save is rewound before play starts, since playing loads the game scene at once.
        if (_selectedStory is { } story && story.IsSpecialStory()) UserStageProgress.GetStorySave(story.Id).Replay();
        OnPlayButton();
    }

    public void OnUnlockButton()
    {
        if (_selectedStory is not { } story) return;
        // A successful purchase redraws card and panel before the popup covers them; a refused one
        // offers gems instead, and the cards are refreshed when the shop regains focus.
        if (UserStoryInventory.TryBuyStory(story))
        {
            RefreshSelection();
            Present(story);
        }
        else
        {
            Manager.Add(RewardGemController.REWARDGEM_SCENE_NAME);
        }
    }

    public void OnUnlockRewardAdButton()
    {
        if (_selectedStory is not { } story) return;
        // The lambda keeps the story chosen when the ad began, so a later selection can't receive
        // its credit.
        AdsUtils.ShowReward(PlacementIDs.Reward_UnlockStory, earned =>
        {
            if (earned) CountAd(story);
        });
    }

    protected override void OnFirstFrame()
    {
        FirebaseManager.LogEvent(TrackingName.Shop_Show);
        foreach (var (index, story) in ListStories().Index())
        {
            Stock(_shopStoryItems[story] = _storyShopItemPrefab.Create(_shopItemGroup).Require<ShopStoryItem>(), story);
            // With three cards per ad, indices 0, 3 and 6 pass: an ad follows the first card, the
            // fourth and the seventh.
            if (index % CardsPerAd == 0) StartRoutine(_nativeAdPrefab.Create(_shopItemGroup).Require<NativeAdsObject>().ShowAd(index));
        }

        Stock(_mainStoryItem, StoryConfig.Instance.GenericMainStoryData);
        TutorialManager.CompleteTutorial(_firstOpenTut);
    }

    /// <summary>The one being played, then the unlocked, the locked and the completed, each in the catalogue's order.</summary>
    static IEnumerable<StoryData> ListStories() => StoryConfig.Instance.SpecialStories.OrderBy(story =>
        story.Id == Progress.currentStoryId ? 0
        : UserStageProgress.GetStorySave(story.Id).Completed ? 3
        : UserStoryInventory.HasUnlockedStory(story.Id) ? 1
        : 2);

    /// <summary>
    /// The story is already unlocked, so no ad is asked for, and dismissing the popup needs no
    /// action because the shop lies beneath.
    /// </summary>
    static void Present(StoryData story) =>
        StoryUnlockPopupController.ShowStoryUnlockPopup(story, onCancel: null, showAd: false, fullScreen: false);

    void Stock(ShopStoryItem card, StoryData story)
    {
        card.Setup(story);
        card.OnClick = OnShopItemClicked;
    }

    void CountAd(StoryData story)
    {
        // An ad that doesn't complete the unlock still changes the progress, so the refresh below
        // runs in both cases.
        if (UserStoryInventory.CountUnlockAd(story)) Present(story);
        RefreshSelection();
    }

    void RefreshSelection()
    {
        _selectedStoryItem?.Refresh();
        // Not null here: each caller is reached only after a handler has checked the selection,
        // and it is never cleared.
        UpdateCurrentStory(_selectedStory!);
    }

    /// <summary>One look of the detail panel.</summary>
    public sealed class StateItem
    {
        public Action? OnShow;
    }
}
