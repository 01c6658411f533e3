namespace Halvix.Utils;

/// <summary>Turns its object about its own z axis in jerks, like a spinner. Steps that a long frame missed are not made up.</summary>
public sealed class AutoRotate : Component
{
    /// <summary>Degrees.</summary>
    internal float anglePerRotation = -30;

    /// <summary>Seconds.</summary>
    internal float rotateInterval = 0.03f;

    internal bool ignoreTimeScale = true;

    double timeNextRotate;

    protected override void OnFrame()
    {
        double now = ignoreTimeScale ? Time.RealNow : Time.Now;
        if (now <= timeNextRotate) return;
        SceneObject.LocalRotation = Quaternion.Normalize(SceneObject.LocalRotation * Geometry.Euler(0, 0, anglePerRotation));
        timeNextRotate = now + rotateInterval;
    }
}
