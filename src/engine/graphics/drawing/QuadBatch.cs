using System.Runtime.InteropServices;

namespace Velkor.Engine;

/// <summary>The quads of one picture that share a material. They are relative to the eye, and two-sided.</summary>
public sealed class QuadBatch
{
    // Every corner faces up: its normal is packed once, here.
    static readonly Vertex upward = new(default, Vector3.UnitY, default, default);

    readonly List<Vertex> corners = [];

    /// <summary>Four for each quad.</summary>
    public ReadOnlySpan<Vertex> Corners => CollectionsMarshal.AsSpan(corners);

    /// <summary>Adds a rectangle, given the vectors from its centre to its right and top edges.</summary>
    public void Add(Vector3 center, Vector3 right, Vector3 up, Color color, UvRegion uv)
    {
        AddCorner(center - right - up, uv.At(0, 1), color);
        AddCorner(center - right + up, uv.At(0, 0), color);
        AddCorner(center + right + up, uv.At(1, 0), color);
        AddCorner(center + right - up, uv.At(1, 1), color);
    }

    /// <summary>
    /// Adds the part of a rectangle within an outline, such as <see cref="Sprites.OutlineOf"/>: quads of corners that run from
    /// (-1, -1) at its bottom left to (1, 1) at its top right.
    /// </summary>
    public void Add(Vector3 center, Vector3 right, Vector3 up, Color color, UvRegion uv, ReadOnlySpan<Vector2> outline)
    {
        foreach (var corner in outline)
            AddCorner(center + right * corner.X + up * corner.Y, uv.At((1 + corner.X) / 2, (1 - corner.Y) / 2), color);
    }

    public void AddCorner(Vector3 place, Vector2 uv, Color color) =>
        corners.Add(upward with { Position = place, Uv = uv, Color = color });

    /// <summary>The picture of its draw list that it was last filled for.</summary>
    internal int FilledFor { get; private set; } = -1;

    internal void Begin(int picture)
    {
        FilledFor = picture;
        corners.Clear();
    }
}
