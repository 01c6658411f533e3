using CorvaneGames.CorvaneAdsManager.API;
using CorvaneGames.UserSaveData;
using CorvaneGames.Utils;
using Halvix.ScenesManager;

namespace Mishap.Game;

/// <summary>Offers gems for an ad, and closes when they have landed.</summary>
public sealed class RewardGemController : Controller
{
    public const string REWARDGEM_SCENE_NAME = "RewardGem";

    public int GemRewardAmount = 300;

    internal CurrencyDisplay _moneyDisplay = null!;
    internal SceneObject _gemFlyStartPos = null!;

    bool _animating;

    public override string SceneName() => REWARDGEM_SCENE_NAME;

    // Closed during the flight, it takes the gems along that would have brought the other counters up to date.
    public override void OnHidden() => CurrencyDisplay.RefreshAllCurrencyDisplay();

    public void OnRewardAdButton()
    {
        if (!_animating) AdsUtils.ShowReward(PlacementIDs.Reward_MoreGem, OnAdEnded);
    }

    void OnAdEnded(bool earned)
    {
        if (!earned) return;
        UserInventory.AddCurrency(CurrencyType.Money, GemRewardAmount, useCallback: IsDestroyed);
        if (IsDestroyed) return;
        _animating = true;
        _moneyDisplay.OnGemFlyCompleted += OnGemsLanded;
        _moneyDisplay.OnGemAcquire(GemRewardAmount, _gemFlyStartPos.Position, useWorldSpace: false);
    }

    void OnGemsLanded()
    {
        _moneyDisplay.OnGemFlyCompleted -= OnGemsLanded;

        // The back key may have begun to close it already.
        if (Manager.TopController() == this) Manager.Close(this);
    }
}
