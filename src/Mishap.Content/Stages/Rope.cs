using Mishap.Engine.Rendering;

namespace Mishap.Content.Stages;

/// <summary>The look of a rope, a chain or a cable. It holds nothing.</summary>
public static class Rope
{
    public const uint Hemp = 0xD9A866;

    static readonly Mesh Length = new(b => b.Cylinder(Vector3.Zero, Vector3.UnitY, 0.1f, Paint.Matt(0xFFFFFF), bevel: 0.001f, sides: 8));

    /// <summary>Runs straight from a point of one object to a point of another, however the two move.</summary>
    public static SceneObject Between(SceneObject from, Vector3 fromPoint, SceneObject to, Vector3 toPoint, uint colour = Hemp)
    {
        var rope = from.AddChild(new SceneObject(nameof(Rope)) { LocalPosition = fromPoint });
        rope.Add(new LimbRenderer(Length) { End = Vector3.UnitY, Target = to, TargetPoint = toPoint, Color = Color.Rgb(colour) });
        return rope;
    }
}
