using System.Globalization;
using CorvaneGames.Common;
using CorvaneGames.CorvaneAdsManager.API;
using CorvaneGames.Ragdoll;
using CorvaneGames.UserSaveData;
using CorvaneGames.Utils;
using Halvix.Firebase;
using Halvix.ScenesManager;
using Mishap.Engine.UI;

namespace Mishap.Game;

/// <summary>
/// The gift for a finished main story: a fixed one for free the first time, and after that a drawn one for an ad.
/// A payout blocks Skip, so the animation that answers <see cref="_onPayout"/> must end in <see cref="OnRewardCompleted"/>.
/// </summary>
public sealed class StoryCompleteRewardController : Controller
{
    public const string STORYCOMPLETEREWARD_SCENE_NAME = "StoryCompleteReward";

    internal GachaConfig _gachaConfig = null!;

    /// <summary>A story, which comes with its quantity in gems.</summary>
    internal GachaItemData _firstGiftContent = null!;

    internal ItemReceivedThumbnail _moneyReceived = null!;
    internal ItemReceivedThumbnail _storyReceived = null!;
    internal Label _storyReceivedTitle = null!;
    internal Label _storyReceivedDescription = null!;
    internal string _storyReceivedDescriptionFormat = "Unlock story: {0}";
    internal CurrencyDisplay _moneyBoard = null!;

    /// <summary>Shown when the drawn gift is gems.</summary>
    internal SceneObject _moneyGroup = null!;

    internal Action? _onPayout;
    internal Action? _onOpenGiftForFreeEnabled;

    StoryData? _unlockedStory;
    GachaItemData _receivedItem = new();
    bool _animatingPayout;
    bool _openGiftForFree;

    public static string GetStoryIdFromPayoutId(string payoutSubtype) => payoutSubtype[UserStoryInventory.StoryItemIdPrefix.Length..];

    public override string SceneName() => STORYCOMPLETEREWARD_SCENE_NAME;

    /// <summary>Gives up the gift that is shown for a new draw, which is paid whatever it is.</summary>
    public void OnOpenRewardAdButton()
    {
        if (_animatingPayout) return;
        _animatingPayout = true;
        ShowAd(earned =>
        {
            _animatingPayout = false;
            if (earned) OpenGift(_gachaConfig.Roll());
        });
    }

    /// <summary>Pays the gems that are shown, as often as it is called: its button must go away at the payout.</summary>
    public void NextAdMoney() => ShowAd(earned =>
    {
        if (earned) PayoutReward(_receivedItem);
    });

    public void OnSkipButton()
    {
        if (_animatingPayout) return;
        FirebaseManager.LogEvent(TrackingName.StoryReward_Skip_Tap);
        LoadGameScene();
    }

    public void OnShowAnimCompleted()
    {
        if (_openGiftForFree) OpenGift(_firstGiftContent, isOwed: true);
    }

    /// <summary>Does nothing unless the gift is a story, so that one animation can serve every payout.</summary>
    public void ShowStoryReceivedObject()
    {
        if (_receivedItem.PayoutType != GachaPayoutType.Other || _unlockedStory is not { } story) return;
        _storyReceived.Setup(new ItemStack(story.Id, 1));
        _storyReceived.Icon.Sprite = story.GetIcon();
        _storyReceivedTitle.Text = story.Title;
        _storyReceivedDescription.Text = string.Format(CultureInfo.InvariantCulture, _storyReceivedDescriptionFormat, story.Title);
        _storyReceived.SceneObject.Active = true;
    }

    public void AnimGemFlyToBoard()
    {
        if (_receivedItem.PayoutType == GachaPayoutType.Currency)
        {
            _moneyBoard.OnGemAcquire(_receivedItem.Quantity, _moneyReceived.SceneObject.Position, useWorldSpace: false);
        }
        else if (_receivedItem.PayoutType == GachaPayoutType.Other && _unlockedStory is not null)
        {
            StoryUnlockPopupController.ShowStoryUnlockPopup(_unlockedStory, LoadGameScene, showAd: false, fullScreen: false);
        }
    }

    /// <summary>With a story, its popup is the way out.</summary>
    public void OnRewardCompleted()
    {
        if (_unlockedStory is null) LoadGameScene();
    }

    public void LoadGameScene() => GamePlayController.LoadGameScene();

    public void DebugReloadScene() => Manager.Load(STORYCOMPLETEREWARD_SCENE_NAME);

    protected override void OnFirstFrame()
    {
        _receivedItem = UserStageProgress.Instance.Data.freeStoryCompleteGiftOpened == 0 ? GiveFirstGift() : _gachaConfig.Roll();
        OwedRewards.OfferStoryGift();
        if (_receivedItem.PayoutType == GachaPayoutType.Currency)
        {
            ShowGems(_receivedItem.Quantity);

            // Free gems are paid by the opening itself: there is no ad to claim them with.
            _moneyGroup.Active = !_openGiftForFree;
        }
        else if (_receivedItem.PayoutType == GachaPayoutType.Other && FindStory(_receivedItem) is { } story)
        {
            _unlockedStory = story;
            StoryUnlockPopupController.ShowStoryUnlockPopup(story, LoadGameScene, showAd: !_openGiftForFree, fullScreen: true);
        }

        FirebaseManager.LogEvent(TrackingName.StoryReward_Show);
    }

    static bool PayoutIsUnlockStory(GachaItemData item) =>
        item.PayoutType == GachaPayoutType.Other && item.SubtypeId.Contains(UserStoryInventory.StoryItemIdPrefix);

    static GachaItemData MakeMoneyReward(int quantity) => new(GachaPayoutType.Currency) { Quantity = quantity };

    static StoryData? FindStory(GachaItemData item) => StoryConfig.Instance.GetStory(GetStoryIdFromPayoutId(item.SubtypeId));

    static void ShowAd(Action<bool> onEnd)
    {
        FirebaseManager.LogEvent(TrackingName.StoryReward_Open_Tap);
        AdsUtils.ShowReward(PlacementIDs.Reward_StoryCompleteGift, onEnd);
    }

    // The free gift pays itself, so nothing may be chosen in its place, or skipped before it is paid.
    GachaItemData GiveFirstGift()
    {
        (_openGiftForFree, _animatingPayout) = (true, true);
        UserStageProgress.Instance.Data.freeStoryCompleteGiftOpened++;

        // A story that the player owns already is its gems alone, as a drawn one is.
        string storyId = GetStoryIdFromPayoutId(_firstGiftContent.SubtypeId);
        bool isOwned = UserStoryInventory.HasUnlockedStory(storyId);
        if (!isOwned) UserStoryInventory.UnlockStory(storyId, saveData: false);

        // One write counts the gift as opened, gives its story, and owes its gems in place of the gift that was due: they
        // come at the opening's end, and outlive a quit before then. A kill can leave the gift neither lost nor offered again.
        OwedRewards.OweFirstGift(_firstGiftContent.Quantity);
        UserInventory.Instance.SaveWithNextWrite();
        UserStageProgress.Instance.Save();
        _onOpenGiftForFreeEnabled?.Invoke();
        return isOwned ? MakeMoneyReward(_firstGiftContent.Quantity) : _firstGiftContent;
    }

    void OpenGift(GachaItemData reward, bool isOwed = false) =>
        PayoutReward(PayoutIsUnlockStory(reward) && !TryUnlockStory(reward) ? MakeMoneyReward(reward.Quantity) : reward, isOwed);

    bool TryUnlockStory(GachaItemData item)
    {
        if (FindStory(item) is not { } story)
        {
            Log.Error("Can't find story with Id " + GetStoryIdFromPayoutId(item.SubtypeId));
            return false;
        }

        if (UserStoryInventory.HasUnlockedStory(story.Id)) return false;

        // The story and the badge that tells of it are one write.
        StoryShopButtonNotification.SetNotification(true, flush: false);
        UserStoryInventory.UnlockStory(story.Id);
        _unlockedStory = story;
        return true;
    }

    /// <param name="isOwed">The gems are the first gift's, owed since the opening: paying them ends that debt, once.</param>
    void PayoutReward(GachaItemData item, bool isOwed = false)
    {
        (_receivedItem, _animatingPayout) = (item, true);
        _onPayout?.Invoke();
        if (item.PayoutType == GachaPayoutType.Currency)
        {
            if (isOwed) OwedRewards.PayFirstGift(useCallback: false);
            else UserInventory.AddCurrency(CurrencyType.Money, item.Quantity, useCallback: false);
            ShowGems(item.Quantity);
        }
        else
        {
            // The gems of the first draw were given up for this one.
            _moneyReceived.SceneObject.Active = false;
        }
    }

    void ShowGems(int quantity)
    {
        _moneyReceived.Setup(new ItemStack(ItemsId.MoneyItemId, quantity));
        _moneyReceived.SceneObject.Active = true;
    }
}
