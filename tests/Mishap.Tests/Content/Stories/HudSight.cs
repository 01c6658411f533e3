using CorvaneGames.Ragdoll;
using Mishap.Content.Stages;
using Mishap.Engine.Rendering;
using Mishap.Playtest;

namespace Mishap.Tests;

/// <summary>
/// Where the stage's models are drawn under the widgets at the top of the HUD, as the renderer sees them, shake and all. The dolls
/// are left out: how high a blast flings their pieces is a matter of the flight, not of the view.
/// </summary>
sealed class HudSight
{
    /// <summary>Models outside the room, such as the clouds and the far shore, belong to the sky behind the HUD.</summary>
    const float Margin = 0.5f;

    static readonly string[] Widgets = ["Level", "Progress", "Gems"];

    readonly Dictionary<Mesh, MeshData> _built = [];

    /// <summary>The widgets' boxes on the screen, in pixels.</summary>
    public static IEnumerable<(string Name, Rect Box)> Boxes(Player player) =>
        Widgets.Select(name => (name, player.Find(name)?.RectNode?.WorldBounds ?? throw new InvalidOperationException($"No widget {name}.")));

    /// <summary>Every model of the stage that reaches into a widget's box, with how many pixels it reaches in at most.</summary>
    public Dictionary<(string Model, string Widget), float> Overlaps(Player player)
    {
        var boxes = Boxes(player).ToArray();
        var camera = Camera.Main!;
        var view = ViewOf(camera);
        float focal = Screen.Height / 2f / MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        Dictionary<(string, string), float> found = [];
        foreach (var renderer in MeshRenderer.All)
        {
            if (!renderer.IsRunning || renderer.Mesh is not { } mesh) continue;
            if (renderer.SceneObject.GetInParents<LevelController>() is null || renderer.SceneObject.GetInParents<RagdollController>() is not null)
            {
                continue;
            }

            if (!_built.TryGetValue(mesh, out var data)) _built[mesh] = data = mesh.Build();
            var toScreen = renderer.Matrix * view;
            var vertices = data.Vertices;
            var model = renderer.Matrix;
            for (int i = 0; i + 2 < data.Indices.Length; i += 3)
            {
                Vector3 a = vertices[data.Indices[i]].Position, b = vertices[data.Indices[i + 1]].Position, c = vertices[data.Indices[i + 2]].Position;
                if (!InRoom(Vector3.Transform((a + b + c) / 3, model))) continue;
                if (Project(a, toScreen, focal) is not { } pa || Project(b, toScreen, focal) is not { } pb || Project(c, toScreen, focal) is not { } pc)
                {
                    continue;
                }

                Rect triangle = new(Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Max(pa, Vector2.Max(pb, pc)));
                foreach (var (widget, box) in boxes)
                {
                    float depth = MathF.Min(
                        MathF.Min(triangle.Max.X - box.Min.X, box.Max.X - triangle.Min.X), MathF.Min(triangle.Max.Y - box.Min.Y, box.Max.Y - triangle.Min.Y));
                    if (depth <= 0) continue;
                    var key = (renderer.SceneObject.Name, widget);
                    found[key] = MathF.Max(found.GetValueOrDefault(key), depth);
                }
            }
        }

        return found;
    }

    static bool InRoom(Vector3 point) =>
        MathF.Abs(point.X) <= StageBuilder.HalfWidth + Margin && point.Z is >= StageBuilder.Back - Margin and <= StageBuilder.Front + Margin;

    static Vector2? Project(Vector3 point, Matrix4x4 toView, float focal)
    {
        var seen = Vector3.Transform(point, toView);
        return seen.Z < -0.5f ? Screen.Centre + new Vector2(seen.X, seen.Y) * (focal / -seen.Z) : null;
    }

    // As the renderer takes it: the shake is laid over the camera's pose.
    static Matrix4x4 ViewOf(Camera camera)
    {
        var shaker = camera.SceneObject.Get<CameraShaker>();
        var pose = Matrix4x4.CreateRotationZ(float.DegreesToRadians(shaker?.Roll ?? 0)) * Matrix4x4.CreateTranslation(shaker?.Offset ?? Vector3.Zero)
            * Matrix4x4.CreateFromQuaternion(camera.SceneObject.Rotation) * Matrix4x4.CreateTranslation(camera.SceneObject.Position);
        Matrix4x4.Invert(pose, out var view);
        return view;
    }
}
