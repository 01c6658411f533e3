namespace Mishap.Engine.Rendering;

/// <summary>While enabled, draws one line around all the meshes of its object and of those below it.</summary>
public sealed class Outline : Listed<Outline>
{
    public Color Color { get; set; } = Color.White;

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>The nearest running outline on the object or above it.</summary>
    public static Outline? Around(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<Outline>() is { IsRunning: true } outline) return outline;
        }

        return null;
    }
}
