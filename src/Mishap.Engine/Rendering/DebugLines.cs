/*
 * Draws from a pool of line renderers on one object, spawned at the first Draw. Lines below _used
 * are taken this frame; those above are disabled and wait for reuse, so the pool grows only to the
 * busiest frame's count.
 */
namespace Mishap.Engine.Rendering;

/// <summary>Lines that last one frame, in development builds only. Main thread only.</summary>
public sealed class DebugLines : Component
{
    const float Width = 0.04f;

    readonly List<LineRenderer> _lines = [];
    long _frame;
    int _used;

    /// <summary>The points are in world space.</summary>
    public static void Draw(Vector3 from, Vector3 to, Color color, bool onTop = false)
    {
        if (!App.Current.Host.IsDevelopmentBuild) return;
        var line = (InstanceSlot<DebugLines>.Value ??= SceneObject.Spawn(nameof(DebugLines)).Add<DebugLines>()).TakeLine();
        (line.Color, line.OnTop, line.Enabled) = (color, onTop, true);
        line.SetPoints(from, to);
    }

    protected override void OnLateFrame() => DropEarlierFrames();

    LineRenderer TakeLine()
    {
        DropEarlierFrames();
        if (_used == _lines.Count) _lines.Add(SceneObject.Add(new LineRenderer { StartWidth = Width }));
        return _lines[_used++];
    }

    void DropEarlierFrames()
    {
        // Whichever of Draw and OnLateFrame comes first in a frame clears the old lines; later
        // calls must keep the new ones.
        if (_frame == Time.Frame) return;
        _frame = Time.Frame;
        while (_used > 0) _lines[--_used].Enabled = false;
    }
}
