namespace CorvaneGames.UserSaveData;

/// <summary>The chest that fills as the local clock moves on. Nothing here runs by itself: time becomes gems when someone asks.</summary>
public sealed class UserClock : UserSaveManager<UserClockData>
{
    public const int MoneyPerCycle = 150;
    public const int MaxHourStored = 6;
    public const int MaxMoneyStored = MaxHourStored * MoneyPerCycle;
    public const int HourPerChestCycle = 1;

    /// <summary>Raised with the gems now in the chest.</summary>
    public static event Action<int>? OnChestMoneyUpdated
    {
        add => Shared.MoneyUpdated += value;
        remove => Shared.MoneyUpdated -= value;
    }

    public static UserClock Instance => Shared.instance ??= MakeInstance<UserClock>();

    static State Shared => App.Current.State<State>();
    static UserClockData Record => Instance.Data;

    /// <summary>Pays the cycles that have ended. On a new record it only starts the clock.</summary>
    public static void CheckChestMoneyAccumulate()
    {
        if (!Record.ChestTime.IsAvailable()) return;
        int hoursOverdue = (int)(Time.LocalDate - Record.ChestTime.GetNextCycleTime()).TotalHours;
        AddChestMoney(hoursOverdue + 1);
    }

    /// <summary>Adds that many cycles' gems, as far as they fit, restarts the cycle and saves.</summary>
    public static void AddChestMoney(int hourNumber)
    {
        SetChestMoney(Math.Clamp(Record.ChestMoney.Plus((long)hourNumber * MoneyPerCycle), 0, MaxMoneyStored));
        Record.ChestTime.SetNextCycleTime();
        Instance.Save();
    }

    /// <summary>Does not save.</summary>
    public static void SetChestMoney(int amount)
    {
        Record.ChestMoney = amount;
        Shared.MoneyUpdated?.Invoke(amount);
    }

    public static bool IsFirstUnlockChest() => Record.FirstUnlockChest;

    public static void TickFirstUnlock()
    {
        Record.FirstUnlockChest = true;
        Instance.Save();
    }

    public override string GetKey() => "USER_CLOCK";

    /// <summary>
    /// A cycle end that was brought back is stored at once: the launch may end before anything else saves, and the next one
    /// would bring it back from the present again, losing the cycles between.
    /// </summary>
    public override UserClockData Load()
    {
        base.Load();
        if (data.ChestTime.BringWithinACycleOf(Time.LocalDate)) Save();
        return data;
    }

    sealed class State
    {
        public UserClock? instance;
        public Action<int>? MoneyUpdated;
    }
}
