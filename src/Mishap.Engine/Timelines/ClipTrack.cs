namespace Mishap.Engine.Timelines;

/// <summary>A track of clips, which neither blend, loop nor reach beyond their ends.</summary>
public class ClipTrack(string name) : TimelineTrack(name)
{
    readonly List<TimelineClip> _clips = [];

    public IReadOnlyList<TimelineClip> Clips => _clips;

    internal override double End => _clips.Select(clip => clip.End).DefaultIfEmpty().Max();

    /// <param name="start">Seconds from the timeline's start.</param>
    public TimelineClip AddClip(ClipRecipe recipe, double start = 0)
    {
        var clip = new TimelineClip(recipe, start);
        _clips.Add(clip);
        OnClipAdded(clip);
        return clip;
    }

    protected virtual void OnClipAdded(TimelineClip clip) { }
}

/// <summary>A stretch of a track, in seconds.</summary>
public sealed class TimelineClip(ClipRecipe recipe, double start)
{
    public ClipRecipe Recipe => recipe;
    public double Start => start;
    public double Duration { get; set; } = 1;
    public double End => Start + Duration;
}
