/*
 * Checks generated scenery by its geometry alone: the meshes are built in memory and their
 * vertices and triangles measured, with nothing drawn.
 */
using Mishap.Content.Props.Scenery;
using Mishap.Content.Stories;
using Mishap.Engine.Rendering;

namespace Mishap.Tests;

public sealed class SceneryTests
{
    [Fact]
    public void The_backyard_leaves_the_play_plane_clear()
    {
        var meshes = BackyardScenery.Create().GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Mesh!.Build());

        // The strip reaches 1.2 to either side of z = 0, and vertices in it may rise no higher
        // than 0.15.
        Assert.DoesNotContain(meshes.SelectMany(mesh => mesh.Vertices), vertex => vertex.Position is { Y: > 0.15f, Z: > -1.2f and < 1.2f });
    }

    [Fact]
    public void Every_pattern_covers_the_top_once()
    {
        Assert.All(Enum.GetValues<GroundPattern>(), pattern =>
        {
            var (vertices, indices) = new Mesh(b => Island.Build(b, new() { Pattern = pattern })).Build();
            // Sums the signed areas of the triangles lying wholly at height 0. A gap brings the
            // ratio to the flat disc below 1, and a patch covered twice takes it above 1.02.
            float area = indices.Select(index => vertices[index].Position).Chunk(3)
                .Where(corners => corners.All(corner => corner.Y == 0))
                .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y / 2);
            Assert.InRange(area / (MathF.PI * Island.FlatRadius * Island.FlatRadius), 1, 1.02f);
        });
    }
}
