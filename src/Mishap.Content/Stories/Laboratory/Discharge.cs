/*
 * Lays fresh random points between the two objects at most once per SecondsPerShape, and gives the
 * same points to a wide tinted line and a thin one on top, both made on the first frame.
 */
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stories;

/// <summary>Draws a jagged, flickering bolt from its object to another.</summary>
sealed class Discharge(SceneObject target) : Component
{
    const int Kinks = 9;
    const float Stray = 0.5f, SecondsPerShape = 0.06f;

    LineRenderer _glow = null!, _core = null!;
    double _redrawAt;

    protected override void OnFirstFrame()
    {
        _glow = SceneObject.Add(new LineRenderer { StartWidth = 0.3f, Color = Color.Rgb(0x4DE1FF) });
        _core = SceneObject.Add(new LineRenderer { StartWidth = 0.11f, OnTop = true });
    }

    protected override void OnLateFrame()
    {
        if (Time.Now < _redrawAt) return;
        _redrawAt = Time.Now + SecondsPerShape;
        Span<Vector3> points = stackalloc Vector3[Kinks + 2];
        for (int i = 0; i < points.Length; i++)
        {
            // Runs from 0 to 1 over 11 points. The sine brings the stray to nothing at both ends,
            // so the bolt stays joined to its objects; between them it soon reaches its full 0.5.
            float way = i / (Kinks + 1f);
            points[i] = Vector3.Lerp(SceneObject.Position, target.Position, way)
                + Chance.Direction * (Stray * MathF.Min(1, 3 * float.SinPi(way)));
        }

        _glow.SetPoints(points);
        _core.SetPoints(points);
    }
}
