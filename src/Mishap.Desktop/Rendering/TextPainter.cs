using Mishap.Engine.UI;

namespace Mishap.Desktop.Rendering;

/// <summary>Draws a label as up to three layers of the same letters: shadow, outline and fill.</summary>
sealed class TextPainter(QuadBatch quads, DistanceFont font)
{
    // In ems. The fill is thickened a little, since an outline makes it look thinner.
    const float OutlineWidth = 0.105f, ShadowDrop = 0.07f, OutlinedWeight = 0.012f;

    readonly TextLayout _layout = new(font);

    public void Draw(Label label, Rect area, in Matrix4x4 transform, Color fill)
    {
        _layout.Arrange(label, area);
        if (label.Outline is { } outline)
        {
            // The layers overlap, so the lower ones must fade sooner or they would show through the fill.
            var edge = outline.WithAlpha(outline.A * fill.A * fill.A);
            DrawLayer(transform, OutlineWidth, ShadowDrop, edge, followsMarkup: false);
            DrawLayer(transform, OutlineWidth, 0, edge, followsMarkup: false);
        }

        DrawLayer(transform, label.Outline is null ? 0 : OutlinedWeight, 0, fill, followsMarkup: true);
    }

    void DrawLayer(in Matrix4x4 transform, float growth, float drop, Color color, bool followsMarkup)
    {
        float size = _layout.FontSize, edge = DistanceFont.EdgeAt(growth);
        foreach (var letter in _layout.Letters)
        {
            var (field, min, max) = font.Find(letter.Character);
            var pen = letter.Pen - Vector2.UnitY * (drop * size);
            var ink = followsMarkup && letter.Color is { } marked ? marked.WithAlpha(marked.A * color.A) : color;
            quads.Letter(Quad.Between(pen + min * size, pen + max * size, transform), field, edge, ink);
        }
    }
}
