namespace Mishap.Engine.Timelines;

/// <param name="Time">Seconds from the timeline's start.</param>
public sealed record SignalMarker(double Time, string Signal);

/// <summary>Moments that a player announces through <see cref="TimelinePlayer.Signalled"/>.</summary>
public sealed class SignalTrack(string name, params SignalMarker[] markers) : TimelineTrack(name)
{
    public IReadOnlyList<SignalMarker> Markers => markers;

    internal override double End => markers.Select(marker => marker.Time).DefaultIfEmpty().Max();
}
