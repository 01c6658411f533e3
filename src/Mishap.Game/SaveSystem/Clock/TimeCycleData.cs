namespace CorvaneGames.UserSaveData;

/// <summary>Something that comes round again by the local clock: daily, unless a subclass says otherwise.</summary>
public class TimeCycleData
{
    /// <summary>When the current cycle ends; none until it is first asked for.</summary>
    public DateTime? NextCycleTime;

    public virtual DateTime GetNextCycleTime() => NextCycleTime ??= Time.LocalDate.Date;

    public virtual void SetNextCycleTime() => NextCycleTime = AddCycleTime(Time.LocalDate.Date);

    public virtual bool IsAvailable() => Time.LocalDate >= GetNextCycleTime();

    protected virtual DateTime AddCycleTime(DateTime startTime) => startTime.AddDays(1);
}
