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

    /// <summary>The HUD and the popup count side by side, and the first to notice the end of a cycle starts the next.</summary>
    bool _cycleWasPaidByAnother;

    protected static int ChestMoney => UserClock.Instance.Data.ChestMoney;

    static TimeCycleData Cycle => UserClock.Instance.Data.ChestTime;

    public void OnClick() => Manager.Add(ChestTimerPopupController.CHESTTIMERPOPUP_SCENE_NAME);

    public void RefreshChestMoney() => _textChestMoney.Text = ChestMoney.ToString(CultureInfo.InvariantCulture);

    protected override DateTime GetEventTime() => Cycle.GetNextCycleTime();

    protected override bool IsCountdownCompleted() => _cycleWasPaidByAnother || Cycle.IsAvailable();

    protected override void OnCountdownCompleted() => PayEndedCycles();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        PayEndedCycles();
        UserClock.OnChestMoneyUpdated += RefreshChestMoney;
    }

    protected override void OnDestroy() => UserClock.OnChestMoneyUpdated -= RefreshChestMoney;

    void RefreshChestMoney(int amount)
    {
        // The gems are announced before the next cycle starts.
        _cycleWasPaidByAnother |= Cycle.IsAvailable();
        RefreshChestMoney();
    }

    void PayEndedCycles()
    {
        UserClock.CheckChestMoneyAccumulate();
        _cycleWasPaidByAnother = false;
        RefreshChestMoney();
    }
}
