/*
 * Shows a gem total that starts at the stored amount and then climbs by one for each reported
 * landing. On creation the object takes the shared instance slot, replacing any earlier holder.
 * SetValue jumps straight to the inventory's amount, while OnGemAcquire only restarts the timer
 * and a wait, leaving the number alone.
 */
using CorvaneGames.UserSaveData;
using Halvix.AudioUtils;
using Halvix.Utils;

namespace Mishap.Game;

/// <summary>The older counter, for gems picked up within a stage. No stage starts its bursts.</summary>
public sealed class GemBoardIngame : Component
{
    public const string ArrivalSound = "earn diamond";

    internal Template? gemFlyPrefab;
    internal NumberDisplay gemAcquiredText = null!;
    internal bool shownOnlyWhenGetDiamond = true;

    /// <summary>Seconds.</summary>
    internal float showDuration = 3;

    int displayValue;
    float timerShow;

    public static GemBoardIngame? instance => InstanceSlot<GemBoardIngame>.Value;

    public bool ShownOnlyWhenGetDiamond { get => shownOnlyWhenGetDiamond; set => shownOnlyWhenGetDiamond = value; }

    static int Stored => UserInventory.GetCurrencyOwned(CurrencyType.Money);

    public void SetValue() => gemAcquiredText.SetText(displayValue = Stored);

    public void OnGemFlyArrived()
    {
        // The stored amount is the ceiling: showing 10 with 12 stored, a third landing still plays
        // the sound but leaves 12.
        if (displayValue < Stored) gemAcquiredText.SetText(++displayValue);
        AudioManager.Instance.PlaySfx(ArrivalSound);
    }

    public void OnGemAcquire(int gemValue, Vector3 worldPos)
    {
        timerShow = 0;
        StartRoutine(WaitOutBurst(gemValue));
    }

    protected override void OnCreate()
    {
        InstanceSlot<GemBoardIngame>.Value = this;
        SetValue();
    }

    protected override void OnFrame()
    {
        if (shownOnlyWhenGetDiamond && timerShow < showDuration) timerShow += Time.Delta;
    }

    static IEnumerator<Wait> WaitOutBurst(int gems)
    {
        // Five gems wait five times 0.02 seconds; zero or fewer end at once.
        for (int i = 0; i < gems; i++) yield return Wait.RealSeconds(CurrencyDisplay.SpawnInterval);
    }
}
