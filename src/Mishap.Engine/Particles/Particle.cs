namespace Mishap.Engine.Particles;

/// <summary>One live particle. Its <see cref="ParticleEffect"/> says where it is in the world and how it looks by now.</summary>
struct Particle
{
    /// <summary>In world space, or in the object's for an effect that follows its object.</summary>
    public Vector3 Position;

    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;
    public Color Color;
}

/// <summary>A particle as it is to be drawn, in world space.</summary>
/// <param name="Angle">Degrees, counter-clockwise.</param>
public readonly record struct ParticleLook(Vector3 Position, Vector3 Velocity, float Size, float Angle, Color Color)
{
    /// <summary>The size and angle of its picture. With a streak, given in the picture's plane, its top points along that.</summary>
    public (Vector2 Size, float Degrees) Card(Vector2 streak) => streak == Vector2.Zero
        ? (new(Size), Angle)
        : (new(Size, Size + streak.Length()), float.RadiansToDegrees(MathF.Atan2(-streak.X, streak.Y)));
}
