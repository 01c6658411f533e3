/*
 * Shows one story in the shop and hands clicks on it to the subscriber of OnClick. Setup stores
 * the story, fills in its picture and price, then calls Refresh, which works out the current offer
 * and raises the matching state's OnShow. Refresh can run again when the player's money, ad count
 * or progress changes, but it needs StoryData to be set.
 */
using System.Globalization;
using CorvaneGames.Ragdoll;
using CorvaneGames.UserSaveData;
using Mishap.Engine.UI;

namespace Mishap.Game;

/// <summary>A story's card in the shop. Its object takes the story's title as its name.</summary>
public sealed class ShopStoryItem : Component
{
    public Action<ShopStoryItem>? OnClick;
    public StoryData StoryData = null!;

    /// <summary>The card stands for the whole main line.</summary>
    public bool MainStory;

    internal Image _thumbnail = null!;
    internal Label _titleText = null!;
    internal Label _priceText = null!;
    internal Label _unlockAdButtonText = null!;
    internal string _unlockAdButtonTextFormat = StoryOffers.AdProgressFormat;
    internal StateItem _lockedState = new(), _lockedAdState = new(), _unlockedState = new(), _completedState = new();
    internal Action? _onSelected, _onDeselected;
    internal SceneObject _buyButtonBg = null!;
    internal SceneObject _buyButtonNotEnoughMoneyBg = null!;

    public void Setup(StoryData story)
    {
        StoryData = story;
        SceneObject.Name = story.Title;
        _thumbnail.Sprite = story.GetIcon();
        _priceText.Text = story.UnlockCost.ToString(CultureInfo.InvariantCulture);
        Refresh();
    }

    public void Refresh()
    {
        var offer = StoryData.Offer();
        // With 2 ads watched of 5 needed, a format of "{0}/{1}" gives "2/5".
        if (offer == StoryOffer.WatchAds) _unlockAdButtonText.Text = StoryData.AdProgress(_unlockAdButtonTextFormat);
        if (offer == StoryOffer.BuyWithGems)
        {
            // The exact price is enough: 100 owned against a cost of 100 shows the buy background,
            // while 99 shows the other one.
            bool canPay = UserInventory.GetCurrencyOwned(CurrencyType.Money) >= StoryData.UnlockCost;
            (_buyButtonBg.Active, _buyButtonNotEnoughMoneyBg.Active) = (canPay, !canPay);
        }

        // Nothing here tells the previous state to hide, so the handlers of each OnShow have to
        // replace whatever look came before.
        StateOf(offer).OnShow?.Invoke();
        _titleText.Text = StoryData.Title;
    }

    public void ToggleSelected(bool selected) => (selected ? _onSelected : _onDeselected)?.Invoke();

    public void OnClickThumbnail() => OnClick?.Invoke(this);

    StateItem StateOf(StoryOffer offer) => offer switch
    {
        StoryOffer.BuyWithGems => _lockedState,
        StoryOffer.WatchAds => _lockedAdState,
        StoryOffer.Play => _unlockedState,
        _ => _completedState,
    };

    /// <summary>One look of the card.</summary>
    public sealed class StateItem
    {
        public Action? OnShow;
    }
}
