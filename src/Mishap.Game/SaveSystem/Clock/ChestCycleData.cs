namespace CorvaneGames.UserSaveData;

/// <summary>The chest's hourly cycle, which keeps the minute at which it was first started.</summary>
public sealed class ChestCycleData : TimeCycleData
{
    public static DateTime RoundTimeToHour(DateTime time) => time.Date.AddHours(time.Hour);

    /// <summary>The first call starts the cycle, and saves.</summary>
    public override DateTime GetNextCycleTime()
    {
        if (NextCycleTime is null)
        {
            NextCycleTime = AddCycleTime(Time.LocalDate);
            UserClock.Instance.Save();
        }

        return NextCycleTime.Value;
    }

    /// <summary>The cycle's minute in the coming hour of the clock, which can be almost two hours away.</summary>
    public override void SetNextCycleTime() =>
        NextCycleTime = AddCycleTime(RoundTimeToHour(Time.LocalDate).AddMinutes(GetNextCycleTime().Minute));

    /// <summary>
    /// No rule schedules the end two cycles past the start of the present hour; one that lies there (a clock once set forward,
    /// a damaged save) would stop the chest for as long. It comes back by whole cycles, keeping its minute, to within one of now.
    /// </summary>
    /// <returns>Whether it moved.</returns>
    internal bool BringWithinACycleOf(DateTime now)
    {
        if (NextCycleTime is not { } next || next < RoundTimeToHour(now).Add(2 * Cycle)) return false;
        long cycle = Cycle.Ticks, cycles = ((next - now).Ticks - 1) / cycle;
        NextCycleTime = next.AddTicks(-cycles * cycle);
        return true;
    }

    static TimeSpan Cycle => TimeSpan.FromHours(UserClock.HourPerChestCycle);

    protected override DateTime AddCycleTime(DateTime startTime) => startTime.AddHours(UserClock.HourPerChestCycle);
}
