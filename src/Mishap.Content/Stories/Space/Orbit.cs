namespace Mishap.Content.Stories;

/// <summary>Takes its object round a level ellipse, from the left and past the front.</summary>
/// <param name="radii">Across and in depth.</param>
sealed class Orbit(Vector3 centre, Vector2 radii, float period) : Component
{
    /// <summary>Degrees by which it leans into the bends.</summary>
    const float Bank = 12;

    float _laps;

    protected override void OnFrame()
    {
        _laps = (_laps + Time.Delta / period) % 1;
        var (sin, cos) = float.SinCosPi(2 * _laps);
        SceneObject.SetPose(centre + new Vector3(-cos * radii.X, 0, sin * radii.Y), Geometry.Euler(0, 0, -Bank * cos));
    }
}
