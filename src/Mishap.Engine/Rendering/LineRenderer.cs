namespace Mishap.Engine.Rendering;

/// <summary>Draws an unlit ribbon that faces the camera, through points in world space.</summary>
public sealed class LineRenderer : Listed<LineRenderer>
{
    public List<Vector3> Points { get; } = [];
    public Color Color { get; set; } = Color.White;

    /// <summary>In world units. The line keeps it all the way.</summary>
    public float StartWidth { get; set; } = 0.1f;

    /// <summary>Shows through whatever stands in front of it.</summary>
    public bool OnTop { get; set; }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }
}
