/*
 * Turns items into quads for the batch, in list order, so later items cover earlier ones. On
 * screen each item passes through clipping and a choice of snapping before it is drawn; in the
 * world both are left out. A label goes to the text painter, an item with neither label nor sprite
 * becomes a plain fill, and a sprite is fitted to its area and cut into pieces.
 */
using Mishap.Desktop.Platform;
using Mishap.Engine.UI;

namespace Mishap.Desktop.Rendering;

/// <summary>Draws the items of a <see cref="UiDrawList"/>.</summary>
sealed class UiPainter(QuadBatch quads, SpriteAtlas sprites, DistanceFont font)
{
    /// <summary>
    /// Shares the batch, so that labels keep their place among the other items.
    /// </summary>
    readonly TextPainter _text = new(quads, font);

    /// <summary>The view's scale while edges are snapped to the window's pixels, and otherwise 0.</summary>
    float _snapScale;

    /// <summary>Over whatever is in the viewport, which must be the view.</summary>
    public void DrawOnScreen(ReadOnlySpan<UiItem> items, Letterbox view)
    {
        quads.Begin(QuadBatch.ScreenProjection);
        var clip = Screen.Bounds;
        foreach (ref readonly var item in items)
        {
            if (item.Clip.IsEmpty) continue;
            if (item.Clip != clip) ClipTo(clip = item.Clip, view);

            // Snapping keeps a still picture sharp, but would make one that turns or swells tremble.
            _snapScale = item.Transform is { M11: 1, M22: 1 } ? view.Scale : 0;
            Draw(item);
        }

        // Also draws the last items, since this method has no other closing flush, and leaves the
        // scissor test off.
        ClipTo(Screen.Bounds, view);
    }

    /// <summary>Through a camera, unclipped, with whatever depth test the caller has set.</summary>
    public void DrawInWorld(ReadOnlySpan<UiItem> items, in Matrix4x4 viewProjection)
    {
        quads.Begin(viewProjection);
        _snapScale = 0;
        foreach (ref readonly var item in items) Draw(item);
        quads.Flush();
    }

    void ClipTo(Rect clip, Letterbox view)
    {
        // The scissor applies when the batch is drawn, not when a quad is added, so waiting quads
        // must go out under the old rectangle.
        quads.Flush();
        if (clip == Screen.Bounds)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        var (min, max) = (Vector2.Round(view.ToPixel(clip.Min)), Vector2.Round(view.ToPixel(clip.Max)));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    void Draw(in UiItem item)
    {
        // A sprite without size is skipped here, which also keeps the division by its authored
        // size from dividing by zero.
        if (item.Label is { } label) _text.Draw(label, item.Area, item.Transform, item.Tint);
        else if (item.Sprite is not { } sprite) quads.Fill(Quad.Between(item.Area.Min, item.Area.Max, item.Transform), item.Tint);
        else if (sprites.SizeOf(sprite) is { X: > 0, Y: > 0 } authored) DrawSprite(item, sprite, authored);
    }

    void DrawSprite(in UiItem item, Sprite sprite, Vector2 authored)
    {
        var zoom = item.Area.Size / authored;
        switch (item.Fit)
        {
            case SpriteFit.Sliced:
                DrawSliced(item, sprite, authored);
                break;
            case SpriteFit.Contain:
                // The smaller zoom lets the whole picture fit: 40 x 40 in an area of 120 x 80
                // gives min(3, 2) = 2, so 80 x 80 in the middle.
                float fitting = MathF.Min(zoom.X, zoom.Y);
                DrawPiece(item, Rect.Around(item.Area.Centre, authored * fitting), sprites.Find(sprite, fitting));
                break;
            default:
                // The atlas holds whole drawings, so the zoom is that of the whole: if half the
                // width fills the area at zoom 1, the drawing is needed at 1 / 0.5 = 2.
                DrawPiece(item, item.Area, sprites.Find(sprite, zoom / item.Source.Size).Piece(item.Source.Min, item.Source.Max));
                break;
        }
    }

    void DrawSliced(in UiItem item, Sprite sprite, Vector2 authored)
    {
        var picture = sprites.Find(sprite, item.SliceScale);
        var area = item.Area;
        // Corners shrink to half of a small area instead of overlapping. A 40 x 40 picture at
        // slice scale 1 in 100 x 30 has corners of 20 x 15, and its empty middle row is dropped by
        // DrawPiece.
        var corner = Vector2.Min(authored * item.SliceScale, area.Size) / 2;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + corner, area.Max - corner, area.Max];
        // The middle share has no width, so the centre line of the picture is stretched between
        // the corners.
        ReadOnlySpan<float> shares = [0, 0.5f, 0.5f, 1];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var piece = picture.Piece(new(shares[column], shares[row]), new(shares[column + 1], shares[row + 1]));
                DrawPiece(item, new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y)), piece);
            }
        }
    }

    void DrawPiece(in UiItem item, Rect area, in TextureRegion picture)
    {
        if (!area.IsEmpty) quads.Picture(Quad.Between(Snap(area.Min, item), Snap(area.Max, item), item.Transform), picture, item.Tint);
    }

    Vector2 Snap(Vector2 point, in UiItem item)
    {
        if (_snapScale == 0) return point;
        var offset = item.Transform.Translation.AsVector2();
        // Rounds where the point lands after the transform, then takes the offset off again
        // because the matrix will add it. With scale 2, offset 0.1 and point 10.3, 20.8 becomes 21
        // and the result is 10.4. Rounding halves to even would give edges at 0.5 and 1.5 a gap of
        // two pixels instead of one.
        return Vector2.Round((point + offset) * _snapScale, MidpointRounding.AwayFromZero) / _snapScale - offset;
    }
}
