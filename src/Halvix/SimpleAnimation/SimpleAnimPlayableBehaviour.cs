using Mishap.Engine.Timelines;

namespace Halvix.SimpleAnimation;

/// <summary>Starts its animation on the clip's first frame, and then leaves it to its own tween.</summary>
public sealed class SimpleAnimPlayableBehaviour : ClipBehaviour
{
    public SimpleAnimBase? SimpleAnim;
    public AnimTypeEnum AnimType;

    bool _firstFramePassed;

    public override void OnLeave() => _firstFramePassed = false;

    public override void OnFrame(TimelineClip clip, object? bound)
    {
        SimpleAnim ??= bound as SimpleAnimBase;
        if (_firstFramePassed || SimpleAnim.IfAlive() is not { } animation) return;
        _firstFramePassed = true;
        animation.timeDuration = (float)clip.Duration;
        if (AnimType == AnimTypeEnum.Hide) animation.Hide();
        else animation.Show();
    }
}
