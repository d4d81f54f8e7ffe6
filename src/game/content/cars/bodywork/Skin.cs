namespace Velkor.Game.Content;

/// <summary>A point of bodywork, and where it lies on the sheet that the bodywork was shaped from.</summary>
readonly record struct SkinPoint(Vector3 Position, Vector3 Normal, Vector2 Sheet)
{
    const float Nudge = 0.05f;

    /// <summary>The point of a surface whose first parameter runs to the nose and whose second runs up the right side.</summary>
    /// <param name="slopeAt">Where to measure the slope, if not at the point itself: just inside a crease or an edge.</param>
    public static SkinPoint On(Func<float, float, Vector3> surface, Vector2 sheet, Vector2 slopeAt)
    {
        var here = surface(slopeAt.X, slopeAt.Y);
        var normal = Vector3.Cross(surface(slopeAt.X, slopeAt.Y + Nudge) - here, surface(slopeAt.X + Nudge, slopeAt.Y) - here);
        return new(surface(sheet.X, sheet.Y), normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normal), sheet);
    }

    public static SkinPoint Lerp(SkinPoint a, SkinPoint b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Normal, b.Normal, t), Vector2.Lerp(a.Sheet, b.Sheet, t));
}

/// <summary>The right half of a shell as convex facets. Stencils cut pieces from it, so details follow its every curve.</summary>
sealed class Skin
{
    const float SmallestFacet = 0.02f;

    public List<SkinPoint[]> Facets { get; } = [];

    /// <summary>Adds the cells between stations (towards the nose) and rows (upwards, then inwards).</summary>
    public Skin AddPatch(IEnumerable<float> stations, float[] rows, Func<float, float, SkinPoint> point)
    {
        var grid = stations.Select(station => rows.Select(row => point(station, row)).ToArray()).ToArray();
        foreach (var (back, front) in grid.Zip(grid.Skip(1)))
        {
            for (int row = 1; row < rows.Length; row++)
            {
                Add([back[row - 1], back[row], front[row]]);
                Add([back[row - 1], front[row], front[row - 1]]);
            }
        }
        return this;
    }

    /// <summary>Adds a flat face whose corners run clockwise.</summary>
    public void AddFlat(params Vector3[] corners)
    {
        var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        for (int i = 2; i < corners.Length; i++)
            Add([new(corners[0], normal, default), new(corners[i - 1], normal, default), new(corners[i], normal, default)]);
    }

    /// <summary>The facets whose middle passes a test.</summary>
    public Skin Where(Func<SkinPoint, bool> keep)
    {
        var part = new Skin();
        part.Facets.AddRange(
            Facets.Where(facet => keep(SkinPoint.Lerp(SkinPoint.Lerp(facet[0], facet[1], 0.5f), facet[2], 1 / 3f))));
        return part;
    }

    /// <summary>The part of this skin that lies under a stencil, once <paramref name="flatten"/> has laid it out flat.</summary>
    public Skin Under(Stencil stencil, Func<SkinPoint, Vector2> flatten)
    {
        var part = new Skin();
        var boxes = Facets.ConvertAll(facet => BoxOf([flatten(facet[0]), flatten(facet[1]), flatten(facet[2])]));
        foreach (var piece in stencil.Pieces)
        {
            var (min, max) = BoxOf(piece);
            float winding = MathF.Sign(Cross(piece[1] - piece[0], piece[2] - piece[1]));
            for (int i = 0; i < Facets.Count; i++)
            {
                if (Vector2.GreaterThanAny(boxes[i].Min, max) || Vector2.LessThanAny(boxes[i].Max, min))
                    continue;
                var facet = Facets[i];
                for (int edge = 0; edge < piece.Length && facet.Length > 2; edge++)
                    facet = Inside(facet, piece[edge], (piece[(edge + 1) % piece.Length] - piece[edge]) * winding, flatten);
                part.Add(facet);
            }
        }
        return part;
    }

    /// <summary>Adds the facets to a mesh, <paramref name="lift"/> above the surface, sharing the vertices that meet.</summary>
    /// <param name="shadeAs">The normal to light a point by, if not the surface's own.</param>
    public void AddTo(MeshBuilder mesh, float lift, Func<SkinPoint, Vector3>? shadeAs = null)
    {
        Dictionary<(Vector3, Vector3), int> added = [];
        foreach (var facet in Facets)
        {
            for (int corner = 2; corner < facet.Length; corner++)
                mesh.Face(Index(facet[0]), Index(facet[corner - 1]), Index(facet[corner]));
        }

        int Index(SkinPoint point)
        {
            var key = (Vector3.Round(point.Position * 20), Vector3.Round(point.Normal * 20));
            if (!added.TryGetValue(key, out int index))
                added[key] = index = mesh.Add(point.Position + point.Normal * lift, shadeAs?.Invoke(point) ?? point.Normal);
            return index;
        }
    }

    void Add(SkinPoint[] facet)
    {
        var area = Vector3.Zero;
        for (int i = 2; i < facet.Length; i++)
            area += Vector3.Cross(facet[i - 1].Position - facet[0].Position, facet[i].Position - facet[0].Position) / 2;
        if (area.Length() > SmallestFacet)
            Facets.Add(facet);
    }

    // What is left of a facet on the left of a line.
    static SkinPoint[] Inside(SkinPoint[] facet, Vector2 origin, Vector2 direction, Func<SkinPoint, Vector2> flatten)
    {
        Span<SkinPoint> kept = stackalloc SkinPoint[facet.Length * 2];
        int count = 0;
        for (int i = 0; i < facet.Length; i++)
        {
            var (from, to) = (facet[i], facet[(i + 1) % facet.Length]);
            float fromSide = Cross(direction, flatten(from) - origin), toSide = Cross(direction, flatten(to) - origin);
            if (fromSide >= 0)
                kept[count++] = from;
            if (fromSide * toSide < 0)
                kept[count++] = SkinPoint.Lerp(from, to, fromSide / (fromSide - toSide));
        }
        return kept[..count].ToArray();
    }

    static (Vector2 Min, Vector2 Max) BoxOf(ReadOnlySpan<Vector2> points)
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return (min, max);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
