namespace CorvaneGames.Ragdoll;

/// <summary>The play time of a stage, in seconds of its <see cref="ClockTimer"/>, named as the analytics name it.</summary>
public sealed class DataTracking
{
    public float play_time_sec;
    public float total_play_time_sec;
    public float hint_id;
    public float time_complete;
    public float time_start_level;
}
