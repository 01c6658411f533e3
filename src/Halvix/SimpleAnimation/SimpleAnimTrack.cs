using Mishap.Engine.Timelines;

namespace Halvix.SimpleAnimation;

/// <summary>A track of <see cref="SimpleAnimPlayableAsset"/> clips, to be bound to a <see cref="SimpleAnimBase"/>.</summary>
public sealed class SimpleAnimTrack(string name) : ClipTrack(name)
{
    protected override void OnClipAdded(TimelineClip clip) => clip.Duration = SimpleAnimBase.DefaultDuration;
}
