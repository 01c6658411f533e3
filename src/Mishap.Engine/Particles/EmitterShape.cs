namespace Mishap.Engine.Particles;

/// <summary>Where particles are born and which way they leave, in the space of the effect's object.</summary>
public sealed class EmitterShape
{
    readonly Func<(Vector3 Position, Vector3 Direction)> _pick;

    EmitterShape(Func<(Vector3, Vector3)> pick) => _pick = pick;

    /// <summary>From within a ball, outwards.</summary>
    public static EmitterShape Sphere(float radius = 0) => new(() =>
    {
        var direction = Chance.Direction;
        return (direction * radius * MathF.Cbrt(Chance.Value), direction);
    });

    /// <summary>From a flat disc, up along y, straying by up to that many degrees.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) => new(() =>
    {
        var (z, x) = MathF.SinCos(Chance.Range(0, MathF.Tau));
        float share = MathF.Sqrt(Chance.Value);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees) * share);
        return (new Vector3(x, 0, z) * radius * share, new(x * sin, cos, z * sin));
    });

    /// <summary>From a circle that faces the viewer, outwards, within that many degrees either side of straight up.</summary>
    public static EmitterShape Fan(float degrees = 180, float radius = 0) => new(() =>
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Chance.Range(-degrees, degrees)));
        return (new Vector3(sin, cos, 0) * radius, new(sin, cos, 0));
    });

    /// <summary>From within a box, up along y.</summary>
    public static EmitterShape Box(Vector3 size) =>
        new(() => ((new Vector3(Chance.Value, Chance.Value, Chance.Value) - new Vector3(0.5f)) * size, Vector3.UnitY));

    internal (Vector3 Position, Vector3 Direction) Pick() => _pick();
}
