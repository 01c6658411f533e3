namespace Mishap.Content.Stories;

/// <summary>Hurries its object after a point beside another, as far as a box of the stage allows.</summary>
sealed class Chaser(SceneObject quarry, Vector3 offset, Vector3 min, Vector3 max) : Component
{
    /// <summary>The rate at which the gap closes: at 1, about a third is left after a second.</summary>
    const float Eagerness = 3.5f;

    protected override void OnFrame() => SceneObject.Position =
        Vector3.Lerp(Vector3.Clamp(quarry.Position + offset, min, max), SceneObject.Position, MathF.Exp(-Eagerness * Time.Delta));
}
