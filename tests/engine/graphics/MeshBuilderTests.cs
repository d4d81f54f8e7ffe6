namespace Velkor.Tests;

public class MeshBuilderTests
{
    static readonly Vector2[] letterL = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 3), new(0, 3)];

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
            volume += Vector3.Dot(front, a.Position) / 6;
        }
        Assert.InRange(volume / (4 * solids[name].Volume), 0.99f, 1.001f);

        Vertex Corner(int i) => mesh.Vertices[mesh.Indices[i]];
    }
}
