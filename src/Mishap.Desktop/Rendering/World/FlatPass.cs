/*
 * Draws in two rounds through one batch: first what the depth buffer may hide, namely lines,
 * sprites and then particles, and after that the lines and sprites marked as on top. Nothing is
 * sorted by distance, so within a round the order of the running lists decides what covers what.
 * The viewpoint is stored first because the helpers take the camera's axes and scale from it.
 */
using Mishap.Engine.Particles;
using Mishap.Engine.Rendering;

namespace Mishap.Desktop.Rendering.World;

/// <summary>Draws the unlit, blended things of the world: sprites, particles and lines.</summary>
sealed class FlatPass(QuadBatch quads, SpriteAtlas sprites)
{
    Viewpoint _viewpoint;

    /// <summary>Expects the depth test to be on, and leaves it off.</summary>
    public void Draw(in Viewpoint viewpoint)
    {
        _viewpoint = viewpoint;
        quads.Begin(viewpoint.ViewProjection);
        // Blended quads are tested against the depth buffer but leave no depth, or a nearly clear
        // one would hide what is drawn behind it later.
        Rlgl.DisableDepthMask();
        DrawLinesAndSprites(onTop: false);
        foreach (var effect in ParticleEffect.Running)
        {
            if (effect is { Mesh: null, IsOnCanvas: false }) DrawParticles(effect);
        }

        // The batch must be emptied before the depth state changes, or the waiting quads would be
        // drawn without a depth test.
        quads.Flush();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        DrawLinesAndSprites(onTop: true);
        quads.Flush();
    }

    void DrawLinesAndSprites(bool onTop)
    {
        foreach (var line in LineRenderer.Running)
        {
            if (line.OnTop == onTop) DrawLine(line);
        }

        foreach (var sprite in SpriteRenderer.Running)
        {
            if (sprite.OnTop == onTop) DrawSprite(sprite);
        }
    }

    void DrawLine(LineRenderer line)
    {
        for (int i = 1; i < line.Points.Count; i++)
        {
            Vector3 from = line.Points[i - 1], along = line.Points[i] - from;
            // Perpendicular to both the segment and the direction to the eye, so the ribbon turns
            // its flat side to the camera. Each segment is a quad of its own, and a line of fewer
            // than two points draws nothing.
            var across = Vector3.Cross(along, _viewpoint.Eye - from).Unit() * line.StartWidth;
            quads.Fill(new Quad(from - across / 2, across, along), line.Color);
        }
    }

    void DrawSprite(SpriteRenderer renderer)
    {
        if (renderer.Sprite is null) return;
        var node = renderer.SceneObject;
        var size = renderer.Size * node.WorldScale.AsVector2();
        var (right, up) = renderer.FacesCamera ? (_viewpoint.Right, _viewpoint.Up) : (node.Right, node.Up);
        var picture = Find(renderer.Sprite, node.Position, size.X);
        quads.Picture(Quad.Around(node.Position, right * size.X, up * size.Y), picture, renderer.Color, renderer.Additive);
    }

    void DrawParticles(ParticleEffect effect)
    {
        var node = effect.SceneObject;
        // One picture, chosen for the largest size at the effect's own position, serves all its
        // particles, which lets them share a draw call.
        TextureRegion? picture = effect.Sprite is null ? null : Find(effect.Sprite, node.Position, effect.Size.Max * node.WorldScale.X);

        // An idle effect draws a quad without area, so that its first burst waits for neither its picture nor the driver.
        if (effect.Count == 0) DrawParticle(default, Color.White);
        for (int i = 0; i < effect.Count; i++)
        {
            var particle = effect.Look(i);
            // The velocity as seen on the camera's plane; motion straight towards the eye adds
            // nothing to it.
            var flight = new Vector2(Vector3.Dot(particle.Velocity, _viewpoint.Right), Vector3.Dot(particle.Velocity, _viewpoint.Up));
            var (size, degrees) = particle.Card(flight * effect.Streak);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            // Turns the card within the camera's plane: at 90 degrees its right side points along
            // the camera's up, and its up along the camera's left.
            Vector3 right = _viewpoint.Right * cos + _viewpoint.Up * sin, up = _viewpoint.Up * cos - _viewpoint.Right * sin;
            DrawParticle(Quad.Around(particle.Position, right * size.X, up * size.Y), particle.Color);
        }

        // The idle quad comes in white because the batch drops a colour that premultiplies to
        // zero, and with it the draw call.
        void DrawParticle(in Quad quad, Color color)
        {
            if (picture is null) quads.Fill(quad, color);
            else quads.Picture(quad, picture.Value, color, effect.Additive);
        }
    }

    /// <summary>
    /// Zoom is width in pixels over authored width: 2 units at 50 pixels each, for a drawing 40
    /// wide, give 2.5. A mirrored sprite has a negative width, whose logarithm the atlas could not
    /// take, and the lower bound of 1 covers a missing drawing of size zero.
    /// </summary>
    TextureRegion Find(Sprite sprite, Vector3 position, float width) =>
        sprites.Find(sprite, MathF.Abs(width) * _viewpoint.PixelsPerUnit(position) / MathF.Max(1, sprites.SizeOf(sprite).X));
}
