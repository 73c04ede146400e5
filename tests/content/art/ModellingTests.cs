/*
 * Checks that the mesh builder makes solid, outward-facing shapes and smooths only where it
 * should. Each entry in Forms pairs a drawing with the volume worked out by hand, and one theory
 * draws it, sums its volume from the triangles and compares the two. A separate test reads the
 * vertex normals of a smooth cylinder.
 */
using Valkor.Content.Art;

namespace Valkor.Tests;

public sealed class ModellingTests
{
    private static readonly Paint Grey = 0x808080;
    /// <summary>
    /// An L shape: a square of 2 by 2 less a corner of 1 by 1 has area 3, so a depth of 2 gives the
    /// volume 6.
    /// </summary>
    private static readonly (double, double)[] Corner = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    // A ring of four sides and radius 1 is a square of area 2.
    private static readonly Dictionary<string, (Action<ModelBuilder> Draw, double Volume)> Forms = new()
    {
        ["box"] = (m => m.Box((1, 2, 3), (1, 2, 3), Grey), 6),
        ["bevelled box"] = (m => m.Box(default, (1, 1, 1), Grey, .1), .9453),
        ["pyramid"] = (m => m.Taper(default, (1, 3, 1), (0, 0), Grey), 1),
        ["beam along x"] = (m => m.Beam((3, 0, 0), default, 1, Grey), 3),
        ["concave profile"] = (m => m.Profile(default, Corner, 2, Grey), 6),
        ["slab given backwards"] = (m => m.Slab(default, [.. Corner.Reverse()], 1, Grey), 3),
        ["lathe given downwards"] = (m => m.Lathe(default, [(1, 2), (1, 0)], Grey, 4), 4),
        ["tube"] = (m => m.Tube([(0, 0, 0), (0, 0, 1), (0, 0, 3)], 1, Grey, 4), 6),
        ["loft along z"] = (m => m.LoftZ([new((0, 0, 0), 2, 2), new((0, 0, 2), 2, 2)], Grey, 4), 4),
        ["mirrored"] = (m => m.Mirror(() => m.Box((2, 0, 0), (1, 1, 1), Grey)), 2),
    };

    public static TheoryData<string> FormNames => [.. Forms.Keys];

    [Theory]
    [MemberData(nameof(FormNames))]
    public void AFormIsClosedAndFacesOutwards(string name)
    {
        var model = new ModelBuilder();
        // Shifting and turning the form keeps its faces off the origin and the axes, so a missing
        // face changes the sum below instead of adding zero to it.
        using (model.At((5, -3, 2), yaw: 30, pitch: 50))
        {
            Forms[name].Draw(model);
        }

        var mesh = model.Build(name);
        var volume = 0d;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            // Each triangle and the origin span a tetrahedron with a signed volume. Over a closed
            // surface the parts outside cancel, and a form turned inside out would come out
            // negative.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            // The winding must agree with the stored normal to within about 8 degrees, the angle
            // whose cosine is .99.
            Assert.True(Vector3.Dot(Vector3.Normalize(Vector3.Cross(b - a, c - a)), mesh.Normals[corners[0]]) > .99f);
        }

        Assert.Equal(Forms[name].Volume, volume, .002);
    }

    [Fact]
    public void SmoothShadingRoundsACylinderButKeepsItsRimsSharp()
    {
        var model = new ModelBuilder { Smooth = true };
        model.Cylinder(default, (0, 1, 0), 1, Grey, sides: 8);

        // The caps' normals point along y, so this keeps only the vertices of the curved side.
        var sides = model.Vertices.Where(vertex => MathF.Abs(vertex.Normal.Y) < .99f).ToList();

        // Eight sides with a vertex at each rim make 16 when neighbours share them; flat shading
        // would need four for each side, 32 in all.
        Assert.Equal(16, sides.Count);
        // On a cylinder of radius 1 about the y axis, the outward normal equals the position with
        // its height removed.
        Assert.All(sides, vertex => Assert.True(Vector3.Distance(vertex.Position with { Y = 0 }, vertex.Normal) < .001f));
    }
}
