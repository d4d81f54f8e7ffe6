/*
 * Checks the geometry that MeshBuilder makes: solids must be closed and face outwards, and
 * OrderFaces must sort faces without damaging them. The solids are kept in a table with the volume
 * each should have, and the theory receives just their names and looks the entry up. A single sum
 * over the triangles then judges a solid, since a hole or a face turned inwards alters its volume.
 */
namespace Velkor.Tests;

public class MeshBuilderTests
{
    static readonly Vector2[] letterL = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 3), new(0, 3)];

    /// <summary>
    /// The volumes follow from the shapes: the cylinder runs from (1, 1, 1) to (4, 5, 1), a length
    /// of 5 at radius 1; the cone is pi * 3 / 3; the L has an area of 2 + 2 = 4 and is 2 deep.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> solids = new()
    {
        ["box"] = (b => b.Box(new(5, 0, 1), new(1, 2, 3)), 6),
        ["sphere"] = (b => b.Sphere(Vector3.One, 1, 64, 32), 4 * MathF.PI / 3),
        ["slanted cylinder"] = (b => b.Cylinder(Vector3.One, new(4, 5, 1), 1, 64), 5 * MathF.PI),
        ["hanging cone"] = (b => b.Cone(new(0, 3, 0), Vector3.Zero, 1, 64, smooth: false), MathF.PI),
        ["concave outline"] = (b => b.Extrude(letterL, 0, 2), 8),
        ["the same, backwards"] = (b => b.Extrude([.. Enumerable.Reverse(letterL)], 2, 0), 8),
    };

    public static TheoryData<string> Solids => [.. solids.Keys];

    [Theory]
    [MemberData(nameof(Solids))]
    public void A_solid_is_closed_and_faces_outwards_even_when_mirrored(string name)
    {
        var builder = new MeshBuilder();
        using (builder.At(new(3, 1, 2), new(10, 20, 30)))
            builder.BothSides(() => solids[name].Build(builder));
        var mesh = builder.MirrorX().Build();

        float volume = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vertex a = Corner(i), b = Corner(i + 1), c = Corner(i + 2);
            var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(Vector3.Dot(front, a.Normal) >= 0, "A normal points away from its face's front.");
            // A sixth of this product is the signed volume between the triangle and the origin.
            // Over a closed surface the parts outside cancel, wherever the solid stands.
            volume += Vector3.Dot(front, a.Position) / 6;
        }
        // BothSides and MirrorX each double the solid, hence 4. Flat facets lie inside a round
        // shape, so the volume may fall slightly short.
        Assert.InRange(volume / (4 * solids[name].Volume), 0.99f, 1.001f);

        Vertex Corner(int i) => mesh.Vertices[mesh.Indices[i]];
    }

    [Fact]
    public void Ordered_faces_keep_every_triangle_and_its_winding_with_equals_in_their_order()
    {
        var builder = new MeshBuilder();
        float[] depths = [3, 1, 2, 1, 0];
        foreach (float depth in depths)
        {
            // X falls as depth grows, so sorting by the wrong axis would reverse the result.
            using (builder.At(new Vector3(depths.Length - depth, 0, depth)))
                builder.Face(builder.Add(Vector3.Zero, -Vector3.UnitZ), builder.Add(Vector3.UnitY, -Vector3.UnitZ),
                    builder.Add(Vector3.UnitX, -Vector3.UnitZ));
        }
        var before = builder.Build();
        var after = builder.OrderFaces(centre => centre.Z).Build();

        Assert.Equal(before.Vertices.ToArray(), after.Vertices.ToArray());
        int[] firstCorners = [.. Enumerable.Range(0, after.TriangleCount).Select(face => after.Indices[3 * face])];
        // Each face owns three vertices, so 12 is the fifth, with depth 0. The two of depth 1
        // start at 3 and 9 and keep that order.
        Assert.Equal([12, 3, 9, 6, 0], firstCorners);
        for (int face = 0; face < after.TriangleCount; face++)
            Assert.Equal([firstCorners[face], firstCorners[face] + 1, firstCorners[face] + 2], after.Indices.Slice(3 * face, 3).ToArray());
    }

    [Fact]
    public void Ordered_faces_keep_the_halves_of_a_quad_together_keyed_at_its_centre()
    {
        // The second half of the far quad reaches nearer than the near quad's centre, and the first half of the near one
        // reaches farther than the far one's: ordered one by one, the halves would interleave.
        var builder = new MeshBuilder()
            .Quad(new(0, 0, 4), new(0, 1, 4), new(1, 1, 0.5f), new(1, 0, 0.5f))
            .Quad(new(0, 0, 3.5f), new(0, 1, 3.5f), new(1, 1, 0), new(1, 0, 0));
        // The quads' centres are at 2.25 and 1.75, so the second goes first. Their halves have
        // centres at 2.83 and 1.67, and at 2.33 and 1.17, which would alternate.
        var ordered = builder.OrderFaces(centre => centre.Z).Build();
        Assert.Equal([4, 5, 6, 4, 6, 7, 0, 1, 2, 0, 2, 3], ordered.Indices.ToArray());
    }
}
