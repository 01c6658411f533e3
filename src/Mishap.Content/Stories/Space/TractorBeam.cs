using Mishap.Engine.Rendering;

namespace Mishap.Content.Stories;

/// <summary>Stretches a cone of light, which reaches one unit down, so that it ends on the ground, and sends rings up it.</summary>
sealed class TractorBeam : Component
{
    public const float TopRadius = 0.5f, FootRadius = 1.95f;

    const float SecondsToClimb = 2.2f;

    readonly SceneObject[] _rings = new SceneObject[4];

    public TractorBeam(SceneObject cone, Mesh ring)
    {
        for (int i = 0; i < _rings.Length; i++)
        {
            _rings[i] = cone.AddChild("Ring");
            _rings[i].Add(new MeshRenderer(ring) { CastsShadow = false });
        }
    }

    protected override void OnLateFrame()
    {
        float length = MathF.Max(0.01f, SceneObject.Position.Y - 0.03f);
        SceneObject.LocalScale = new(1, length, 1);
        for (int i = 0; i < _rings.Length; i++)
        {
            float climbed = (float)((Time.RealNow / SecondsToClimb + (float)i / _rings.Length) % 1);
            float radius = float.Lerp(FootRadius, TopRadius, climbed);
            (_rings[i].LocalPosition, _rings[i].LocalScale) = (new(0, climbed - 1, 0), new(radius, 1 / length, radius));
        }
    }
}
