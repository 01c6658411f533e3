namespace Mishap.Engine.Animation;

/// <summary>Changes the poses, which arrive at rest and in the order of the animator's targets, to those of a moment.</summary>
/// <param name="time">Seconds into the clip.</param>
public delegate void PoseSampler(float time, Span<LocalPose> poses);

/// <summary>A call that is made whenever a clip passes that many seconds.</summary>
public readonly record struct ClipEvent(float Time, Action Raise);

/// <summary>A motion, as a function of time. One without events or captured objects can be shared by any number of animators.</summary>
/// <param name="Name">Also the trigger that starts it.</param>
/// <param name="Length">Seconds, more than 0.</param>
public sealed record AnimationClip(string Name, float Length, PoseSampler Sample)
{
    /// <summary>A clip that sets things itself, such as colours. Those are not blended.</summary>
    public AnimationClip(string name, float length, Action<float> show) : this(name, length, (time, _) => show(time)) { }

    /// <summary>Otherwise the clip holds its last moment.</summary>
    public bool Loops { get; init; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];
}
