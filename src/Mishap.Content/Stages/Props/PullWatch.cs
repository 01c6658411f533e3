namespace Mishap.Content.Stages;

/// <summary>Reacts each time that its object gets that far from where it started, having been at least halfway back.</summary>
sealed class PullWatch(float distance, Action pulled) : Component
{
    Vector3 _start;
    bool _isOut;

    protected override void OnFirstFrame() => _start = SceneObject.Position;

    protected override void OnFrame()
    {
        bool wasOut = _isOut;
        _isOut = Vector3.Distance(SceneObject.Position, _start) > (wasOut ? distance / 2 : distance);
        if (_isOut && !wasOut) pulled();
    }
}
