using Mishap.Content.Props;
using Mishap.Content.Stages;
using Mishap.Engine.Physics;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stories;

/// <summary>Draws a ray that leaves its object along x and glances off a mirror, whose glass is at its origin and faces its y.</summary>
/// <param name="onward">Is kept where the ray leaves the mirror, with its y along the ray.</param>
sealed class MirroredBeam(SceneObject mirror, SceneObject onward) : Component
{
    const float Reach = 30;

    static readonly (float Width, Color Colour)[] Strands =
        [(0.42f, Color.Rgb(0xFF2E55).WithAlpha(0.35f)), (0.2f, Color.Rgb(0xFF2E55)), (0.07f, Color.White)];

    readonly List<LineRenderer> _lines = [];
    SceneObject _spot = null!;

    protected override void OnFirstFrame()
    {
        foreach (var (width, colour) in Strands)
        {
            _lines.Add(SceneObject.AddChild("Incoming").Add(new LineRenderer { StartWidth = width, Color = colour }));
            _lines.Add(SceneObject.AddChild("Outgoing").Add(new LineRenderer { StartWidth = width, Color = colour }));
        }

        _spot = Effects.Flame().On(SceneObject, scale: 0.5f).SceneObject;
    }

    protected override void OnLateFrame()
    {
        Vector3 source = SceneObject.Position, heading = SceneObject.Right, normal = mirror.Up;
        var glance = source + heading * (Vector3.Dot(mirror.Position - source, normal) / Vector3.Dot(heading, normal));
        var ray = new Ray(glance, Vector3.Reflect(heading, normal));
        onward.SetPose(glance, Geometry.FromTo(Vector3.UnitY, ray.Direction));

        float length = PhysicsQueries.RayCast(ray, StageLayers.Dolls, Reach, solidOnly: true)?.Distance ?? Reach;
        if (ray.Direction.Y < 0) length = MathF.Min(length, glance.Y / -ray.Direction.Y);
        _spot.Position = ray.At(length);
        for (int i = 0; i < _lines.Count; i++)
        {
            // Each strand lies a little in front of the wider one.
            var lift = Vector3.UnitZ * (0.01f * i);
            _lines[i].SetPoints(glance + lift, (i % 2 == 0 ? source : _spot.Position) + lift);
        }
    }
}
