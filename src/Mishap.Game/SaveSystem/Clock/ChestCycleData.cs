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

    protected override DateTime AddCycleTime(DateTime startTime) => startTime.AddHours(UserClock.HourPerChestCycle);
}
