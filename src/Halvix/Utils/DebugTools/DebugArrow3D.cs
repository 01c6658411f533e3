using Mishap.Engine.Rendering;

namespace Halvix.Utils;

/// <summary>A solid arrow that stays where it was last put. Its template is one unit long, along its forward axis.</summary>
public sealed class DebugArrow3D : Component
{
    public const string TemplatePath = "DebugArrow3D";

    internal MeshRenderer meshRenderer = null!;

    static Arrows arrowInstances => App.Current.State<Arrows>();

    /// <summary>Moves the arrow of that id, or creates it. The points are in world space.</summary>
    public static void DrawArrow(string arrowId, Vector3 start, Vector3 end, Color color)
    {
        if (arrowInstances.GetValueOrDefault(arrowId).IfAlive() is not { } arrow)
        {
            arrow = arrowInstances[arrowId] = Resources.Create(TemplatePath).Require<DebugArrow3D>();
            arrow.SceneObject.Name += arrowId;
        }

        arrow.Setup(start, end, color);
    }

    void Setup(Vector3 start, Vector3 end, Color color)
    {
        SceneObject.Position = start;
        SceneObject.LookAt(end);
        SceneObject.LocalScale = SceneObject.LocalScale.SetZ(Vector3.Distance(start, end));
        meshRenderer.Color = color;
    }

    sealed class Arrows : Dictionary<string, DebugArrow3D>;
}
