namespace Mishap.Content.Dolls;

/// <summary>Walks its object to a point on its right and back, for ever, turning it the way that it goes.</summary>
sealed class Patrol(Vector3 to, float secondsEachWay) : Component
{
    /// <summary>Degrees from facing the player, who should still see the face.</summary>
    const float Heading = 50;

    Vector3 _from;
    float _legs;

    protected override void OnFirstFrame() => _from = SceneObject.Position;

    protected override void OnFrame()
    {
        _legs = (_legs + Time.Delta / secondsEachWay) % 2;
        var (pace, way) = float.SinCosPi(_legs);
        SceneObject.SetPose(Vector3.Lerp(_from, to, (1 - way) / 2), Geometry.Euler(0, Heading * Math.Clamp(3 * pace, -1, 1), 0));
    }
}
