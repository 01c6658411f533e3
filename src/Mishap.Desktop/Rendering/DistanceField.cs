/*
 * Flattens an outline into straight edges, then visits the pixels near each edge to update two
 * scratch grids: the smallest squared distance so far, and where edges cross each row. A last pass
 * along the rows turns crossings into inside or outside and writes one byte a pixel. Nothing is
 * kept between calls.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Mishap.Desktop.Rendering;

/// <summary>Turns an outline into a square of signed distances: 128 on its edge, more inside and less outside.</summary>
static class DistanceField
{
    /// <summary>
    /// An eighth is exact in binary, so t reaches exactly 1 and the last piece ends on the curve's
    /// end.
    /// </summary>
    const float CurveStep = 1f / 8;

    /// <param name="size">The square's side, in pixels.</param>
    /// <param name="reach">The distance, in pixels, at which the values end at 0 and 255.</param>
    /// <param name="stride">Bytes from one row of the target to the next.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Bake(SKPath outline, int size, int reach, Span<byte> target, int stride)
    {
        // Both grids take five bytes a pixel of stack, 32,000 for the font's cell of 80, so the
        // size must stay small.
        Span<float> nearest = stackalloc float[size * size];
        Span<bool> crossings = stackalloc bool[size * size];
        // Starting at the reach caps the distance, so pixels far from every edge end at exactly 0
        // or 255.
        nearest.Fill(reach * reach);
        foreach (var (from, to) in Flatten(outline))
        {
            Vector2 edge = to - from, low = Vector2.Min(from, to) - new Vector2(reach), high = Vector2.Max(from, to) + new Vector2(reach);
            // The tiny term keeps an edge of no length from dividing by zero.
            float inverseLength = 1 / (edge.LengthSquared() + 1e-9f);
            for (int y = Math.Max(0, (int)low.Y); y < size && y < high.Y; y++)
            {
                float middle = y + 0.5f;
                // A corner level with the middle counts for just one of two edges that pass
                // through it, and a level edge never gets to the division by its height.
                if (from.Y > middle != to.Y > middle)
                {
                    // Marks the first pixel whose centre lies right of the crossing: 10.2 gives
                    // 10, 10.7 gives 11. Two crossings in one pixel cancel out.
                    crossings[y * size + Math.Clamp((int)(from.X + (middle - from.Y) / edge.Y * edge.X + 0.5f), 0, size - 1)] ^= true;
                }

                for (int x = Math.Max(0, (int)low.X); x < size && x < high.X; x++)
                {
                    var offset = new Vector2(x + 0.5f, middle) - from;
                    float squared = (offset - edge * Math.Clamp(Vector2.Dot(offset, edge) * inverseLength, 0, 1)).LengthSquared();
                    if (squared < nearest[y * size + x]) nearest[y * size + x] = squared;
                }
            }
        }

        for (int y = 0; y < size; y++)
        {
            bool inside = false;
            for (int x = 0; x < size; x++)
            {
                inside ^= crossings[y * size + x];
                // With a reach of 10, a pixel 5 inside gives 191 and one 5 outside gives 63.
                target[y * stride + x] = (byte)(127.5f * (1 + MathF.Sqrt(nearest[y * size + x]) / (inside ? reach : -reach)));
            }
        }
    }

    static List<(Vector2 From, Vector2 To)> Flatten(SKPath outline)
    {
        // Overlapping contours would leave seams inside the shape.
        using var merged = outline.Simplify();
        // Simplify may return null, and then the outline is used as it came. Closed contours keep
        // the crossings in a row paired.
        using var iterator = (merged ?? outline).CreateIterator(forceClose: true);
        var edges = new List<(Vector2, Vector2)>();
        var points = new SKPoint[4];
        for (SKPathVerb verb; (verb = iterator.Next(points)) != SKPathVerb.Done;)
        {
            if (verb == SKPathVerb.Line) edges.Add((Point(0), Point(1)));
            if (verb != SKPathVerb.Quad) continue;
            for (float t = 0; t < 1; t += CurveStep) edges.Add((Curve(t), Curve(t + CurveStep)));
        }

        return edges;

        Vector2 Point(int index) => new(points[index].X, points[index].Y);
        Vector2 Curve(float t) => Vector2.Lerp(Vector2.Lerp(Point(0), Point(1), t), Vector2.Lerp(Point(1), Point(2), t), t);
    }
}
