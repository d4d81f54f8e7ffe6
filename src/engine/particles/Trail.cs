namespace Velkor.Engine;

/// <summary>A ribbon that its node leaves behind in the world: a tyre mark or a streak of light. It fades as it ages.</summary>
public sealed class Trail : Visual
{
    const int MostPoints = 256;

    // The oldest first. While the trail is being laid, the last one follows the node.
    readonly List<Point> points = new(MostPoints);
    bool laying;

    public Material Material { get; set; } = new() { Texture = Sprites.Band, Blend = Blend.Alpha, Lit = false, Order = -5 };

    /// <summary>Switching it off and on again leaves a gap.</summary>
    public bool Emitting { get; set; } = true;

    public Color Color { get; set; } = Color.White;

    /// <summary>Metres across.</summary>
    public float Width { get; set; } = 0.25f;

    /// <summary>Seconds that each point of the trail stays.</summary>
    public float Lifetime { get; set; } = 2;

    /// <summary>How far the node moves before the ribbon gets another joint.</summary>
    public float Spacing { get; set; } = 0.5f;

    /// <summary>Whether it lies on the ground, or turns its face to the camera.</summary>
    public bool Flat { get; set; }

    /// <summary>Forgets the ribbon laid so far.</summary>
    public void Clear()
    {
        points.Clear();
        laying = false;
    }

    protected internal override void OnDisable() => Clear();

    protected internal override void LateUpdate()
    {
        while (points.Count > MostPoints - 2 || (points.Count > 1 && Time.Now - points[1].Born > Lifetime))
            points.RemoveAt(0);

        var here = new Point(Node.Position, Time.Now, Joined: true);
        bool carriesOn = laying && points.Count > 1 && Vector3.Distance(points[^1].Place, here.Place) < Node.LongestStep;
        laying = Emitting;
        if (!Emitting)
            return;
        if (!carriesOn)
            points.Add(here with { Joined = false });
        else if (Vector3.Distance(points[^2].Place, points[^1].Place) < Spacing)
            points.RemoveAt(points.Count - 1);
        points.Add(here);
    }

    protected internal override void Show(DrawList list, in Matrix4x4 model)
    {
        (Vector3 Place, Vector3 Side, Color Color) before = default;
        for (int i = 0; i < points.Count; i++)
        {
            var place = laying && i == points.Count - 1 ? model.Translation : points[i].Place - list.View.Eye;
            var side = Vector3.Cross(Heading(i), Flat ? Vector3.UnitY : place);
            side *= Width / 2 / MathF.Max(side.Length(), 1e-6f);
            var color = Color.WithAlpha(Color.A * Maths.InverseLerp(Lifetime, Lifetime * 0.3f, Time.Now - points[i].Born));
            if (ReachedFromBefore(i))
            {
                var batch = list.Quads(Material, model.Translation);
                batch.AddCorner(before.Place - before.Side, new(0, 1), before.Color);
                batch.AddCorner(place - side, new(0, 0), color);
                batch.AddCorner(place + side, new(1, 0), color);
                batch.AddCorner(before.Place + before.Side, new(1, 1), before.Color);
            }
            before = (place, side, color);
        }
    }

    Vector3 Heading(int i) => points[ReachedFromBefore(i + 1) ? i + 1 : i].Place - points[ReachedFromBefore(i) ? i - 1 : i].Place;

    bool ReachedFromBefore(int i) => i > 0 && i < points.Count && points[i].Joined;

    /// <param name="Joined">Whether the ribbon runs here from the point before.</param>
    readonly record struct Point(Vector3 Place, float Born, bool Joined);
}
