namespace Mishap.Engine.Timelines;

/// <summary>Tracks that play side by side. It names no scene object: each <see cref="TimelinePlayer"/> supplies its own.</summary>
public sealed class Timeline(params TimelineTrack[] tracks)
{
    public IReadOnlyList<TimelineTrack> Tracks => tracks;

    /// <summary>Seconds until the last clip has ended and the last marker has passed.</summary>
    public double Duration => tracks.Select(track => track.End).DefaultIfEmpty().Max();
}

public abstract class TimelineTrack(string name)
{
    public string Name => name;

    internal abstract double End { get; }
}

/// <summary>Stands for an object that a player supplies through <see cref="TimelinePlayer.Supply"/>.</summary>
public readonly record struct TimelineRole<T>(string Name) where T : class;
