using System.Globalization;
using CorvaneGames.UserSaveData;
using CorvaneGames.Utils;
using Halvix.ScenesManager;
using Mishap.Engine.UI;

namespace Mishap.Game;

/// <summary>Counts down to the chest's next cycle, has it paid, and shows the gems that wait.</summary>
public abstract class ChestCountdown : CountdownTimer
{
    internal Label _textChestMoney = null!;

    protected static int ChestMoney => UserClock.Instance.Data.ChestMoney;

    public void OnClick() => Manager.Add(ChestTimerPopupController.CHESTTIMERPOPUP_SCENE_NAME);

    public void RefreshChestMoney() => _textChestMoney.Text = ChestMoney.ToString(CultureInfo.InvariantCulture);

    protected override DateTime GetEventTime() => UserClock.Instance.Data.ChestTime.GetNextCycleTime();

    protected override bool IsCountdownCompleted() => UserClock.Instance.Data.ChestTime.IsAvailable();

    protected override void OnCountdownCompleted() => PayEndedCycles();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        PayEndedCycles();
        UserClock.OnChestMoneyUpdated += RefreshChestMoney;
    }

    protected override void OnDestroy() => UserClock.OnChestMoneyUpdated -= RefreshChestMoney;

    void RefreshChestMoney(int amount) => RefreshChestMoney();

    void PayEndedCycles()
    {
        UserClock.CheckChestMoneyAccumulate();
        RefreshChestMoney();
    }
}
