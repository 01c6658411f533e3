/*
 * Checks that MeshBuilder makes closed shapes with outward faces and that its nested frames and
 * shading end with their scopes. Shapes pairs a name with a build action and the exact volume of
 * the ideal shape. A theory gets only the names, looks the entry up, builds the mesh and sums its
 * volume from the triangles.
 */
using Mishap.Engine.Rendering;

namespace Mishap.Tests;

public sealed class MeshBuilderTests
{
    const uint Red = 0xFF0000;
    /// <summary>
    /// The volume of a sphere of radius 1, which also supplies the two round ends of a capsule.
    /// </summary>
    const float Ball = 4 * MathF.PI / 3;

    /// <summary>
    /// Its area is 2 * 2 - 1 * 1 = 3, so a slab 0.5 thick holds 1.5. The clockwise order and the
    /// inner corner must not turn faces inside out.
    /// </summary>
    static readonly Vector2[] ClockwiseEll = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Volumes come from the usual formulas. The cup, for example, is a cylinder of 8 pi less a
    /// hollow of pi, and its profile repeats a point to try an edge of no length.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Shapes = new()
    {
        ["ellipsoid"] = (b => b.Ellipsoid(Vector3.One, new(1, 2, 3), Red), 6 * Ball),
        ["capsule towards the viewer"] = (b => b.Capsule(Vector3.Zero, new(0, 0, 2), 1, Red), Ball + 2 * MathF.PI),
        ["capsule of no length"] = (b => b.Capsule(Vector3.One, Vector3.One, 1, Red), Ball),
        ["box"] = (b => b.Box(Vector3.One, new(1, 2, 3), Red), 6),
        ["box without a bevel"] = (b => b.Box(Vector3.One, new(1, 2, 3), Red, bevel: 0), 6),
        ["cylinder"] = (b => b.Cylinder(Vector3.One, new(3, 1, 1), 1, Red), 2 * MathF.PI),
        ["cone"] = (b => b.Cone(Vector3.Zero, new(0, -3, 0), 1, Red), MathF.PI),
        ["cup"] = (b => b.Lathe(Red, [new(0, 0), new(2, 0), new(2, 2), new(2, 2), new(1, 2), new(1, 1), new(0, 1)]), 7 * MathF.PI),
        ["torus"] = (b => b.Torus(Vector3.One, 3, 1, Red), 6 * MathF.PI * MathF.PI),
        ["half hoop"] = (b => b.Arc(Vector3.One, 3, 1, Red, from: 180, to: 0), 3 * MathF.PI * MathF.PI + Ball),
        ["tube"] = (b => b.Tube([Vector3.Zero, new(0, 0, 1), new(0, 0, 2)], 1, Red), Ball + 2 * MathF.PI),
        ["concave slab"] = (b => b.Extrude(ClockwiseEll, 0.5f, Red), 1.5f),
        ["star"] = (b => b.Star(4, 2, 1, 1, Red), 4 * MathF.Sqrt(2)),
        ["mirrored pair"] = (b => b.Mirrored(() => b.Box(new(2, 0, 0), Vector3.One, Red)), 2),
        ["more vertices than 16 bits count"] = (b => b.Sphere(Vector3.One, 1, Red, sides: 400), Ball),
    };

    public static TheoryData<string> Names => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_shape_encloses_its_volume_and_faces_outwards(string name)
    {
        var (vertices, indices) = new Mesh(Shapes[name].Build).Build();

        // Measured from far off, so that a hole anywhere spoils the sum.
        var apex = new Vector3(20, 30, 10);
        double volume = 0;
        foreach (int[] corners in indices.Chunk(3))
        {
            MeshVertex a = vertices[corners[0]], b = vertices[corners[1]], c = vertices[corners[2]];
            // The winding gives this direction, and its length is twice the triangle's area. It
            // must agree with the stored normals.
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) > 0, $"The triangle at {a.Position} is inside out.");
            // Each triangle and the apex span a tetrahedron with a sign: faces turned away from
            // the apex add, faces turned towards it subtract, and what remains is the enclosed
            // volume.
            volume += Vector3.Dot(a.Position - apex, facing) / 6;
        }

        // Flat facets and bevels cut a little off the ideal shape, so the sum may fall short by up
        // to 7 percent but hardly exceed it.
        Assert.InRange(volume / Shapes[name].Volume, 0.93, 1.005);
    }

    [Fact]
    public void Frames_nest_and_end_with_their_scopes()
    {
        var vertices = new Mesh(b =>
        {
            using (b.At(10, 0, 0, roll: 90, scale: 2))
            using (b.At(1, 0, 0))
            using (b.Shaded((_, _, _) => Color.White)) b.Sphere(Vector3.Zero, 0.5f, Red);
            // The scopes above have closed, so this sphere is back at the origin, in its own size
            // and colour.
            b.Sphere(Vector3.Zero, 0.5f, Red);
        }).Build().Vertices.ToLookup(vertex => vertex.Color == uint.MaxValue);

        // The inner offset of 1 is doubled and rolled from X to Y, which puts the centre at (10,
        // 2, 0), and the radius of 0.5 becomes 1. White marks the vertices of this sphere.
        Assert.Equal([1f], vertices[true].Select(vertex => MathF.Round(Vector3.Distance(vertex.Position, new(10, 2, 0)), 3)).Distinct());
        Assert.Equal([0.5f], vertices[false].Select(vertex => MathF.Round(vertex.Position.Length(), 3)).Distinct());
    }
}
