using Mishap.Engine.UI;

namespace Mishap.Engine.Particles;

/// <summary>Draws the particles of an effect that stands on a canvas. The effect adds it to its own object.</summary>
sealed class ParticleGraphic(ParticleEffect effect) : Graphic
{
    protected internal override void Draw(UiDrawList list)
    {
        float scale = MathF.Abs(SceneObject.WorldScale.X);
        if (scale == 0) return;
        var toLocal = Quaternion.Conjugate(SceneObject.Rotation);
        for (int i = 0; i < effect.Count; i++)
        {
            var particle = effect.Look(i);
            var (size, degrees) = particle.Card(Vector3.Transform(particle.Velocity, toLocal).AsVector2() * effect.Streak);
            list.AddQuad(effect.Sprite, SceneObject.ToLocal(particle.Position).AsVector2(), size / scale, particle.Color, degrees);
        }
    }
}
