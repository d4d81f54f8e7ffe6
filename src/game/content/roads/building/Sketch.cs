namespace Velkor.Game.Content;

/// <summary>
/// Draws one piece of scenery, standing at the origin on the right of the road: the road lies towards -x and the driver
/// comes from -z. It is drawn once for each level of detail, so it throws the dice for its shape before any near detail.
/// </summary>
delegate void Model(Sketch sketch);

/// <summary>A light whose pool is baked into whatever stands within its reach.</summary>
readonly record struct BakedLamp(Vector3 Position, Color Color, float Reach);

/// <summary>A mesh builder for each surface, all under one transform.</summary>
sealed class Sketch(bool near = true, bool night = false)
{
    public static readonly Surface[] Surfaces = Enum.GetValues<Surface>();

    readonly MeshBuilder[] layers = [.. Surfaces.Select(_ => new MeshBuilder())];
    Matrix4x4 transform = Matrix4x4.Identity;

    /// <summary>Whether this is the level of detail that is seen from close by.</summary>
    public bool Near => near;

    public bool Night => night;

    public Random Dice { get; set; } = new(0);

    public List<BakedLamp> Lamps { get; } = [];

    public MeshBuilder this[Surface surface] => layers[(int)surface];

    public MeshBuilder On(Surface surface, Color color, float glow = 0)
    {
        var layer = this[surface];
        if (layer.Transform != transform)
            layer.Transform = transform;
        layer.Uv = UvRegion.Whole;
        return layer.Paint(color, glow);
    }

    public MeshBuilder Plain(uint rgb, float glow = 0) => On(Surface.Plain, Color.Hex(rgb), glow);

    public MeshBuilder Concrete(uint rgb = 0xD9D6CE, float glow = 0) => On(Surface.Concrete, Color.Hex(rgb), glow);

    public MeshBuilder Shingles(uint rgb) => On(Surface.Shingles, Color.Hex(rgb));

    /// <summary>A picture of the <see cref="SignSheet"/>, which reads the right way round on either side of the road.</summary>
    public void Sign(UvRegion picture, Vector3 center, Vector3 right, Vector3 up, float glow = 0.25f)
    {
        var layer = On(Surface.Signs, Color.White, glow);
        layer.Uv = transform.GetDeterminant() < 0 ? picture with { Left = picture.Right, Right = picture.Left } : picture;
        layer.Panel(center, right, up);
    }

    /// <summary>By night, lights the surroundings.</summary>
    public void Lamp(Vector3 position, uint rgb, float reach)
    {
        if (night)
            Lamps.Add(new(Vector3.Transform(position, transform), Color.Hex(rgb), reach));
    }

    /// <summary>The halo round a bulb, facing the driver.</summary>
    public void Glare(Vector3 position, uint rgb, float radius) =>
        On(Surface.Glare, Color.Hex(rgb)).Panel(position, new(radius, 0, 0), new(0, radius, 0));

    /// <summary>Places what follows, within the current transform, until the result is disposed.</summary>
    public Placement At(Vector3 position, float yaw = 0, Vector3? scale = null) => Within(
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateRotationY(yaw * Maths.ToRadians)
        * Matrix4x4.CreateTranslation(position));

    public Placement Within(Matrix4x4 local)
    {
        var placement = new Placement(this, transform);
        transform = local * transform;
        return placement;
    }

    public void Draw(Model model, Vector3 position, float yaw = 0, float scale = 1)
    {
        using (At(position, yaw, new(scale)))
            model(this);
    }

    /// <summary>Draws something on the right of the road and its mirror image on the left.</summary>
    public void BothSides(Action draw)
    {
        draw();
        using (Within(Matrix4x4.CreateScale(-1, 1, 1)))
            draw();
    }

    /// <summary>The finished mesh of a surface, or null if nothing is made of it.</summary>
    /// <param name="onlyDrawn">See <see cref="Mesh(ReadOnlySpan{Vertex}, ReadOnlySpan{int}, bool)"/>.</param>
    public Mesh? Build(Surface surface, bool onlyDrawn = false)
    {
        var layer = this[surface];
        if (layer.TriangleCount == 0)
            return null;
        if (TileSize(surface) is { } tile)
            layer.Change(vertex => vertex with { Uv = Projected(vertex, surface) / tile });
        if (surface is Surface.Foliage or Surface.Signs)
            layer.OrderFaces(SeenFirst);
        return layer.Build(onlyDrawn);
    }

    /// <summary>
    /// Lowest for the faces that the driver, looking ahead along the road and a little to the side, meets first. A cut-out
    /// may yet be discarded when its texture is read, so its pixels cannot be skipped before that unless something already
    /// drawn hides them: its faces go in this order, and the leaves that the nearer ones cover cost little.
    /// </summary>
    static float SeenFirst(Vector3 at) => Vector3.Dot(new(MathF.Abs(at.X), 0, at.Z), SightAlongTheRoad);

    static readonly Vector3 SightAlongTheRoad = Vector3.Normalize(new(0.35f, 0, 1));

    // Each size divides the length of a set, so that the pattern carries on into the next.
    public static float? TileSize(Surface surface) => surface switch
    {
        Surface.Concrete or Surface.Shingles or Surface.Marking => RoadSets.Length / 20,
        Surface.Ground => RoadSets.Length / 12,
        Surface.Rock or Surface.Water => RoadSets.Length / 4,
        _ => null,
    };

    static Vector2 Projected(Vertex vertex, Surface surface)
    {
        Vector3 at = vertex.Position, facing = Vector3.Abs(vertex.Normal);
        if (surface == Surface.Ground || facing.Y > 0.8f && surface != Surface.Shingles)
            return new(at.X, at.Z);
        return new(facing.X > facing.Z ? at.Z : at.X, -at.Y);
    }

    public readonly struct Placement(Sketch sketch, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => sketch.transform = outer;
    }
}
