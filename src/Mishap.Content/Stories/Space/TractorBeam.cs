namespace Mishap.Content.Stories;

/// <summary>Stretches its object, which reaches one unit down, so that it ends on the ground.</summary>
sealed class TractorBeam : Component
{
    protected override void OnLateFrame() =>
        SceneObject.LocalScale = SceneObject.LocalScale with { Y = MathF.Max(0.01f, SceneObject.Position.Y - 0.03f) };
}
