using System.Globalization;
using CorvaneGames.CorvaneAdsManager.API;
using CorvaneGames.UserSaveData;
using CorvaneGames.Utils;
using Halvix.ScenesManager;
using Mishap.Engine.UI;

namespace Mishap.Game;

/// <summary>Pays out the chest, or twice that for an ad. An empty chest can be given an hour's gems for an ad.</summary>
public sealed class ChestTimerPopupController : Controller
{
    public const string CHESTTIMERPOPUP_SCENE_NAME = "ChestTimerPopup";

    const int BonusFactor = 2;

    internal Button _speedUpBtn = null!;
    internal Button _claimBonusBtn = null!;
    internal Button _claimBtn = null!;
    internal ChestProgressCountdownTimer _timeCount = null!;

    /// <summary>Written only at the start.</summary>
    internal Label _moneyText = null!;

    static int ChestMoney => UserClock.Instance.Data.ChestMoney;

    public override string SceneName() => CHESTTIMERPOPUP_SCENE_NAME;

    public void OnGetButton() => ClickBtnClaim(ChestMoney);

    public void OnGetAdRewardButton()
    {
        if (_timeCount.CurrentChest is null) return;
        AdsUtils.ShowReward(PlacementIDs.Reward_MoreGem, earned =>
        {
            if (earned) ClickBtnClaim(BonusFactor * ChestMoney);
        });
    }

    public void OnSpeedUpClick()
    {
        _timeCount.OnClickBtnSpeed();
        Log.Info("Speedup Btn");
    }

    public void DebugAddChestMoney(int hour)
    {
        UserClock.AddChestMoney(hour);
        _timeCount.RefreshCurrentChest();
        OnCountdownChestComplete();
    }

    protected override void OnEnable() => _timeCount.OnCountdownComplete += OnCountdownChestComplete;

    protected override void OnDisable() => _timeCount.OnCountdownComplete -= OnCountdownChestComplete;

    protected override void OnFirstFrame()
    {
        _speedUpBtn.Clicked += OnSpeedUpClick;
        _moneyText.Text = ChestMoney.ToString(CultureInfo.InvariantCulture);
        ShowButtons();
    }

    void OnCountdownChestComplete() => ShowButtons();

    void ShowButtons()
    {
        _speedUpBtn.SceneObject.Active = ChestMoney == 0;
        _claimBtn.SceneObject.Active = _claimBonusBtn.SceneObject.Active = ChestMoney != 0;
    }

    void ClickBtnClaim(int money)
    {
        if (_timeCount.CurrentChest is not { } chest) return;

        // One write empties the chest and pays its gems, so that a kill can neither lose them nor pay them twice. A first
        // load of the inventory writes the store, which must not see the chest empty before the gems come.
        _ = UserInventory.Instance;
        UserClock.SetChestMoney(0);
        UserClock.Instance.SaveWithNextWrite();
        UserInventory.AddCurrency(CurrencyType.Money, money, useCallback: false);

        // A win beneath this popup takes the HUD away, and its counter with it.
        if (CurrencyDisplay.FindCurrencyDisplay(CurrencyType.Money) is not null)
        {
            CurrencyDisplayAnywhere.OnGemAcquire(money, chest.SceneObject.Position, useWorldSpace: false, CurrencyType.Money);
        }

        chest.HandleGemReward();
        _timeCount.CurrentChest = null;
        ShowButtons();

        // The back key can close the popup in the moment between asking for an ad and its overlay.
        if (Manager.TopController() == this) Manager.Close(this);
    }
}
