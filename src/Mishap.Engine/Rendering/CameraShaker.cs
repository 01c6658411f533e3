namespace Mishap.Engine.Rendering;

/// <summary>
/// Shakes the view of the camera on its object. The shake is laid over the picture and never moves the object, so it
/// disturbs neither a tween nor the aim of a finger. Once nothing else moves the object, it glides back to its rest pose.
/// </summary>
public sealed class CameraShaker : Component
{
    const float UnitsPerMagnitude = 0.035f;
    const float DegreesPerMagnitude = 0.14f;

    /// <summary>Swings a second for each unit of roughness.</summary>
    const float SwingRate = 1.3f;

    /// <summary>Game seconds in which the way left to the rest pose shrinks to about a third.</summary>
    const float ReturnTime = 0.3f;

    const float AtRest = 1e-4f;

    readonly List<OneShake> _shakes = [];
    (Vector3 Position, Quaternion Rotation) _lastPose;
    Vector3? _restPosition;
    Vector3? _restRotation;
    bool _returning;

    /// <summary>The local position to return to. Until it is set, that is wherever the object is.</summary>
    public Vector3 RestPosition
    {
        get => _restPosition ?? SceneObject.LocalPosition;
        set => (_restPosition, _returning) = (value, true);
    }

    /// <summary>The local rotation to return to, in degrees. Until it is set, that is however the object is turned.</summary>
    public Vector3 RestRotation
    {
        get => _restRotation ?? SceneObject.LocalEuler;
        set => (_restRotation, _returning) = (value, true);
    }

    public bool IsShaking => _shakes.Count > 0;

    /// <summary>How far the view is pushed aside this frame, in the camera's own space.</summary>
    public Vector3 Offset { get; private set; }

    /// <summary>Degrees by which the view is rolled this frame.</summary>
    public float Roll { get; private set; }

    /// <summary>Starts a shake, on top of any that are running. It keeps to real time, so that slow motion does not soften it.</summary>
    public void Shake(float magnitude, float roughness, float fadeIn, float fadeOut)
    {
        _shakes.Add(new(magnitude, roughness, fadeIn, fadeOut, Chance.Range(0, MathF.Tau)));
        _returning = true;
    }

    protected override void OnLateFrame()
    {
        Swing();
        if (_returning && _lastPose == (SceneObject.LocalPosition, SceneObject.LocalRotation)) GlideHome();
        _lastPose = (SceneObject.LocalPosition, SceneObject.LocalRotation);
    }

    protected override void OnDisable()
    {
        _shakes.Clear();
        (Offset, Roll) = (Vector3.Zero, 0);
    }

    void Swing()
    {
        var sum = Vector3.Zero;
        for (int i = _shakes.Count - 1; i >= 0; i--)
        {
            var shake = _shakes[i] = _shakes[i] with { Age = _shakes[i].Age + Time.RealDelta };
            if (shake.Age >= shake.FadeIn + shake.FadeOut) _shakes.RemoveAt(i);
            else sum += shake.Swing;
        }

        Offset = new Vector3(sum.X, sum.Y, 0) * UnitsPerMagnitude;
        Roll = sum.Z * DegreesPerMagnitude;
    }

    void GlideHome()
    {
        var (position, rotation) = (RestPosition, Geometry.Euler(RestRotation));
        var turn = Quaternion.Conjugate(rotation) * SceneObject.LocalRotation;
        bool arrived = Vector3.Distance(SceneObject.LocalPosition, position) < AtRest && turn.AsVector4().AsVector3().Length() < AtRest;
        float share = arrived ? 1 : 1 - MathF.Exp(-Time.Delta / ReturnTime);
        SceneObject.LocalPosition = Vector3.Lerp(SceneObject.LocalPosition, position, share);
        SceneObject.LocalRotation = Quaternion.Normalize(Quaternion.Slerp(SceneObject.LocalRotation, rotation, share));
        _returning = !arrived || IsShaking;
    }

    readonly record struct OneShake(float Magnitude, float Roughness, float FadeIn, float FadeOut, float Phase, float Age = 0)
    {
        // Sideways, upwards and roll, at rates that never fall into step.
        static readonly Vector3 Rates = new(0.83f, 1.13f, 0.61f);

        // The cube spends the force early and leaves only a tremor, which is what keeps a long shake from being sickening.
        float Strength => Age < FadeIn ? MathF.Sqrt(Age / FadeIn) : MathF.Pow(1 - (Age - FadeIn) / FadeOut, 3);

        public Vector3 Swing => Vector3.Sin(Rates * (MathF.Tau * SwingRate * Roughness * Age + Phase)) * Magnitude * Strength;
    }
}
