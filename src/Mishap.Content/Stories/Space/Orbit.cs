namespace Mishap.Content.Stories;

/// <summary>Takes its object round a tilted ellipse, from the far side by the left to the front.</summary>
sealed class Orbit(Vector3 centre, float period) : Component
{
    /// <summary>Degrees by which it leans into the bends.</summary>
    const float Bank = 14;

    static readonly Vector3 Side = new(3.4f, 0.35f, 0), Front = new(0, -0.75f, 2.7f);

    float _laps;

    /// <summary>From the centre, after that share of a lap.</summary>
    public static Vector3 Offset(float laps) => -Side * float.SinPi(2 * laps) - Front * float.CosPi(2 * laps);

    protected override void OnFrame()
    {
        _laps = (_laps + Time.Delta / period) % 1;
        SceneObject.SetPose(centre + Offset(_laps), Geometry.Euler(0, 0, -Bank * float.SinPi(2 * _laps)));
    }
}
