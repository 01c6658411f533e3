namespace Mishap.Engine;

/// <summary>A half-line in world space. Its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>What System.Numerics lacks. The world is right-handed with y up, and things look along their own -z.</summary>
public static class Geometry
{
    const float Tiny = 1e-5f;

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector3 Unit(this Vector3 vector) => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

    public static Vector3 Limited(this Vector3 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Unit() * maxLength : vector;

    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float maxDistance) => from + (to - from).Limited(maxDistance);

    /// <summary>The shortest turn that takes one unit vector to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        float alignment = 1 + Vector3.Dot(from, to);
        var axis = Vector3.Cross(from, alignment > Tiny ? to : MathF.Abs(from.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX);
        return Quaternion.Normalize(new(axis, alignment));
    }

    /// <summary>A turn by degrees about z, then x, then y.</summary>
    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <inheritdoc cref="Euler(Vector3)"/>
    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    /// <summary>The inverse of <see cref="Euler(Vector3)"/>, each angle in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var radians = MathF.Abs(m.M32) < 1 - Tiny
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        var degrees = Vector3.RadiansToDegrees(radians) + new Vector3(360);
        return new(degrees.X % 360, degrees.Y % 360, degrees.Z % 360);
    }

    /// <summary>The rotation that turns -z to the direction and keeps y as far up as it can.</summary>
    public static Quaternion LookRotation(Vector3 direction)
    {
        var unit = direction.Unit();
        if (unit == Vector3.Zero) return Quaternion.Identity;
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(-unit.X, -unit.Z), MathF.Asin(Math.Clamp(unit.Y, -1, 1)), 0);
    }
}
