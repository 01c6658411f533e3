namespace Mishap.Content.Widgets;

/// <summary>Keeps a decoration alive, on real time. It touches only what it is asked to move, about the pose of its first frame.</summary>
public sealed class IdleMotion : Component
{
    Vector3 _restPosition;
    Vector3 _restScale;
    Quaternion _restRotation;

    /// <summary>Seconds for one swing to and fro.</summary>
    public float Period { get; init; } = 2;

    /// <summary>Pixels to either side.</summary>
    public Vector2 Drift { get; init; }

    /// <summary>The share by which it grows and shrinks.</summary>
    public float Swell { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Rock { get; init; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; init; }

    protected override void OnFirstFrame() =>
        (_restPosition, _restScale, _restRotation) = (SceneObject.LocalPosition, SceneObject.LocalScale, SceneObject.LocalRotation);

    protected override void OnFrame()
    {
        float swing = (float)double.SinPi(2 * Time.RealNow / Period);
        float degrees = Rock * swing + (float)(Spin * Time.RealNow % 360);
        if (Drift != default) SceneObject.LocalPosition = _restPosition + new Vector3(Drift * swing, 0);
        if (Swell != 0) SceneObject.LocalScale = _restScale * (1 + Swell * swing);
        if (Rock != 0 || Spin != 0) SceneObject.LocalRotation = _restRotation * Geometry.Euler(0, 0, degrees);
    }
}
