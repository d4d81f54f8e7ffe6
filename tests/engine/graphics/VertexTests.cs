/*
 * Checks the packed Vertex from both ends: the properties must return what the constructor was
 * given, within the precision of the packing, and the raw bytes must sit at the offsets that
 * Vertex publishes. The second matters because a graphics driver reads those bytes without knowing
 * the C# type.
 */
using System.Runtime.InteropServices;

namespace Velkor.Tests;

public class VertexTests
{
    [Fact]
    public void A_packed_vertex_gives_back_what_it_was_made_with()
    {
        // The normal has length 5 and comes back as (0, -0.6, 0.8). A colour part of 1.6 must not
        // be cut to 1.
        var vertex = new Vertex(new(1.5f, -2, 300), new(0, -3, 4), new(7.25f, -0.5f), new Color(0.2f, 1.6f, 0.003f, 0.5f), 2.5f, 0.3f);

        Assert.Equal(new(1.5f, -2, 300), vertex.Position);
        Assert.Equal(new(7.25f, -0.5f), vertex.Uv);
        // With 511 standing for one, a step is about 0.002, so an exact match cannot be asked for.
        AssertNear(new(0, -0.6f, 0.8f), vertex.Normal, 0.003f);
        AssertNear(new(0.2f, 1.6f, 0.003f), new(vertex.Color.R, vertex.Color.G, vertex.Color.B), 0.002f);
        Assert.Equal(0.5f, vertex.Color.A);
        Assert.Equal(2.5f, vertex.Glow);
        Assert.Equal(0.3f, vertex.Gloss, 0.001f);

        var turned = vertex with { Normal = -Vector3.UnitX, Color = Color.White };
        Assert.Equal(-Vector3.UnitX, turned.Normal);
        Assert.Equal(Color.White, turned.Color);
        Assert.Equal(vertex.Position, turned.Position);
        // Zero has no direction, and dividing by its length would give NaN.
        Assert.Equal(Vector3.Zero, (vertex with { Normal = Vector3.Zero }).Normal);
    }

    [Fact]
    public void The_bytes_lie_where_the_driver_is_told_they_are()
    {
        var vertex = new Vertex(new(1, 2, 3), Vector3.UnitY, new(4, 5), new Color(0.5f, 0.25f, 1, 0.75f), 1.5f, 0.5f);
        var bytes = MemoryMarshal.AsBytes(new ReadOnlySpan<Vertex>(in vertex));

        // 12 bytes of position, 4 of normal, 8 of uv, 8 of colour and 4 of glow and gloss make 36.
        Assert.Equal(36, bytes.Length);
        Assert.Equal(new Vector3(1, 2, 3), MemoryMarshal.Read<Vector3>(bytes));
        // The y part of a packed normal sits in bits 10 to 19, and 511 is one.
        Assert.Equal(511u, MemoryMarshal.Read<uint>(bytes[Vertex.NormalOffset..]) >> 10 & 0x3FF);
        Assert.Equal(new Vector2(4, 5), MemoryMarshal.Read<Vector2>(bytes[Vertex.UvOffset..]));
        var color = MemoryMarshal.Cast<byte, Half>(bytes.Slice(Vertex.ColorOffset, 8));
        // These fractions are exact in a Half, so they can be compared without a tolerance.
        Assert.Equal([(Half)0.5f, (Half)0.25f, (Half)1, (Half)0.75f], color.ToArray());
        var glowAndGloss = MemoryMarshal.Cast<byte, Half>(bytes.Slice(Vertex.GlowOffset, 4));
        Assert.Equal([(Half)1.5f, (Half)0.5f], glowAndGloss.ToArray());
    }

    static void AssertNear(Vector3 expected, Vector3 actual, float within) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"{actual} is not within {within} of {expected}.");
}
