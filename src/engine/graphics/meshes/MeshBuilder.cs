using System.Runtime.InteropServices;

namespace Velkor.Engine;

/// <summary>
/// Collects shapes into a <see cref="Mesh"/>. Each shape takes the builder's current transform, colour, glow, gloss and
/// texture region. Corners are given clockwise as seen from outside; a mirroring transform is allowed for.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 transform = Matrix4x4.Identity, normalTransform = Matrix4x4.Identity;
    bool mirrored;

    /// <summary>The vertex colour of what is added next.</summary>
    public Color Color { get; set; } = Color.White;

    /// <inheritdoc cref="Vertex.Glow"/>
    public float Glow { get; set; }

    /// <inheritdoc cref="Vertex.Gloss"/>
    public float Gloss { get; set; } = 1;

    /// <summary>The part of the texture that each face or surface is covered with.</summary>
    public UvRegion Uv { get; set; } = UvRegion.Whole;

    /// <summary>Applies to what is added from now on.</summary>
    public Matrix4x4 Transform
    {
        get => transform;
        set
        {
            transform = value;
            mirrored = value.GetDeterminant() < 0;
            normalTransform = value.ForNormals();
        }
    }

    public int VertexCount => vertices.Count;

    public int TriangleCount => indices.Count / 3;

    /// <summary>A mesh of all that has been added. The builder can go on and build more.</summary>
    /// <param name="onlyDrawn">See <see cref="Mesh(ReadOnlySpan{Vertex}, ReadOnlySpan{int}, bool)"/>.</param>
    public Mesh Build(bool onlyDrawn = false) => new(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), onlyDrawn);

    /// <summary>
    /// Puts the triangles in order of a key worked out at each one's centre, lowest first, keeping the order of equals and
    /// each triangle's winding. Where a mesh hides parts of itself, drawing first what is seen first lets the depth test
    /// skip the pixels behind. A triangle that shares an edge with the one before it, as the halves of a quad do, stays
    /// beside it, keyed at the centre of both, so that the driver shades their shared corners once.
    /// </summary>
    public MeshBuilder OrderFaces(Func<Vector3, float> key)
    {
        List<(int First, int Count)> groups = [];
        for (int face = 0; face < TriangleCount; face++)
        {
            if (groups.Count > 0 && groups[^1] is (var first, 1) && first == face - 1 && SharesAnEdge(face - 1, face))
                groups[^1] = (first, 2);
            else
                groups.Add((face, 1));
        }
        var keys = new float[groups.Count];
        for (int group = 0; group < keys.Length; group++)
        {
            var (first, count) = groups[group];
            var corners = Vector3.Zero;
            for (int corner = 3 * first; corner < 3 * (first + count); corner++)
                corners += vertices[indices[corner]].Position;
            keys[group] = key(corners / (3 * count));
        }
        int[] ordered = [.. Enumerable.Range(0, keys.Length).OrderBy(group => keys[group])
            .SelectMany(group => indices.GetRange(3 * groups[group].First, 3 * groups[group].Count))];
        indices.Clear();
        indices.AddRange(ordered);
        return this;
    }

    bool SharesAnEdge(int one, int other)
    {
        int shared = 0;
        for (int i = 0; i < 3; i++)
        {
            int corner = indices[3 * other + i];
            if (corner == indices[3 * one] || corner == indices[3 * one + 1] || corner == indices[3 * one + 2])
                shared++;
        }
        return shared >= 2;
    }

    /// <summary>Sets the look of the shapes that follow.</summary>
    public MeshBuilder Paint(Color color, float glow = 0, float gloss = 1)
    {
        (Color, Glow, Gloss) = (color, glow, gloss);
        return this;
    }

    /// <summary>Places the shapes that follow, within the current transform, until the result is disposed.</summary>
    public Placement At(Vector3 position, Vector3 euler = default, Vector3? scale = null) => At(
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler))
        * Matrix4x4.CreateTranslation(position));

    /// <inheritdoc cref="At(Vector3, Vector3, Vector3?)"/>
    public Placement At(Matrix4x4 local)
    {
        var placement = new Placement(this, Transform);
        Transform = local * Transform;
        return placement;
    }

    /// <summary>Builds some shapes twice: as they are, and mirrored in x.</summary>
    public MeshBuilder BothSides(Action build)
    {
        build();
        using (At(Matrix4x4.CreateScale(-1, 1, 1)))
            build();
        return this;
    }

    /// <summary>Adds a copy of everything so far, mirrored in the mesh's own x.</summary>
    public MeshBuilder MirrorX()
    {
        var (half, outer) = (Build(), Transform);
        Transform = Matrix4x4.CreateScale(-1, 1, 1);
        Append(half);
        Transform = outer;
        return this;
    }

    /// <summary>Adds a finished mesh under the current transform. It keeps its own look, times <paramref name="tint"/>.</summary>
    public MeshBuilder Append(Mesh mesh, Color? tint = null)
    {
        int first = VertexCount;
        foreach (var vertex in mesh.Vertices)
            Add(vertex with { Color = vertex.Color * (tint ?? Color.White) });
        var corners = mesh.Indices;
        for (int i = 0; i < corners.Length; i += 3)
            Face(first + corners[i], first + corners[i + 1], first + corners[i + 2]);
        return this;
    }

    /// <summary>Rewrites the vertices added so far, already transformed: for baking shade, bending or mapping.</summary>
    public MeshBuilder Change(Func<Vertex, Vertex> change, int fromVertex = 0)
    {
        for (int i = fromVertex; i < vertices.Count; i++)
            vertices[i] = change(vertices[i]);
        return this;
    }

    /// <summary>Adds a vertex under the current transform and returns its index.</summary>
    public int Add(Vertex vertex)
    {
        vertices.Add(vertex with
        {
            Position = Vector3.Transform(vertex.Position, transform),
            Normal = Unit(Vector3.TransformNormal(vertex.Normal, normalTransform)),
        });
        return vertices.Count - 1;
    }

    /// <summary>Adds a vertex with the current look, at a place within the current texture region.</summary>
    public int Add(Vector3 position, Vector3 normal, float across = 0, float down = 0) =>
        Add(new Vertex(position, normal, Uv.At(across, down), Color, Glow, Gloss));

    /// <summary>Joins three added vertices.</summary>
    public void Face(int a, int b, int c) => indices.AddRange(mirrored ? [a, c, b] : [a, b, c]);

    /// <summary>Joins four added vertices.</summary>
    public void Face(int a, int b, int c, int d)
    {
        Face(a, b, c);
        Face(a, c, d);
    }

    static Vector3 Unit(Vector3 direction) => direction.LengthSquared() > 1e-20f ? Vector3.Normalize(direction) : Vector3.UnitY;

    /// <summary>Puts the builder's transform back when disposed.</summary>
    public readonly struct Placement(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Transform = outer;
    }
}
