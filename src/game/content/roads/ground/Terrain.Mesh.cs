namespace Velkor.Game.Content;

// Gentle ground is drawn smooth and steep ground as facets of rock; what the road or the water hides is left out.
sealed partial class Terrain
{
    /// <summary>The upward part of the normal of the steepest slope that soil clings to.</summary>
    const float SoilLimit = 0.66f;

    /// <summary>Farther out the cells are too long and thin to pass for facets.</summary>
    const float FarthestRock = 56;

    Vertex[,]? ground;

    public void Draw(Sketch sketch)
    {
        ground ??= GroundVertices();
        var soil = new SharedCorners(sketch.On(Surface.Ground, Color.White), at => ground[at.Column, at.Row]);
        var waves = new SharedCorners(sketch.On(Surface.Water, Color.White), at => WaterVertex(Point(at)));
        // Row by row along the road, so that the rows behind the camera are left out of its draw together.
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column + 1 < Columns.Length; column++)
            {
                Corner a = new(column, row), b = new(column, row + 1), c = new(column + 1, row + 1), d = new(column + 1, row);
                Corner[][] triangles = (column + row) % 2 == 0 ? [[a, b, c], [a, c, d]] : [[a, b, d], [b, c, d]];
                foreach (var triangle in triangles)
                    DrawTriangle(sketch, triangle, soil, waves);
            }
        }
    }

    void DrawTriangle(Sketch sketch, Corner[] corners, SharedCorners soil, SharedCorners waves)
    {
        Vector3 a = Point(corners[0]), b = Point(corners[1]), c = Point(corners[2]);
        Vector3 low = Vector3.Min(a, Vector3.Min(b, c)), high = Vector3.Max(a, Vector3.Max(b, c)), center = (a + b + c) / 3;
        if (low.Y < WaterLevel)
            waves.Face(corners);
        bool crossesRoad = low.X < 0 && high.X > 0;
        bool inTunnel = plan.Tunnel == TunnelPart.Entrance && MathF.Abs(center.X) < Distances[1] && low.Y < Tunnels.Height;
        if (high.Y < WaterLevel || inTunnel || crossesRoad && low.Y > -0.3f && low.Y < Tunnels.Height)
            return;
        if (Vector3.Normalize(Vector3.Cross(b - a, c - a)).Y > SoilLimit || MathF.Abs(center.X) > FarthestRock)
            soil.Face(corners);
        else
            sketch.On(Surface.Rock, Rocks.Strata(Tone(center, cover => cover.Rock), center)).Triangle(a, b, c);
    }

    Vector3 Point(Corner at) => new(Columns[at.Column], heights[at.Column, at.Row], RowZ(at.Row));

    Vertex[,] GroundVertices()
    {
        const float Step = 0.05f;
        var vertices = new Vertex[Columns.Length, Rows + 1];
        for (int column = 0; column < Columns.Length; column++)
        {
            for (int row = 0; row <= Rows; row++)
            {
                var at = Point(new(column, row));
                var across = Point(new(Math.Min(column + 1, Columns.Length - 1), row)) - Point(new(Math.Max(column - 1, 0), row));
                Vector3 along = new(0, Shape(at.X, at.Z + Step) - at.Y, Step);
                vertices[column, row] = new(at, Vector3.Cross(along, across), default, GroundColor(at));
            }
        }
        return vertices;
    }

    Vertex WaterVertex(Vector3 bed)
    {
        float depth = water!.Level - bed.Y;
        var color = Color.Lerp(Color.Hex(water.Shallow), Color.Hex(water.Deep), depth / 4);
        return new(bed.WithY(water.Level), Vector3.UnitY, default, Color.Lerp(Color.White, color, 0.45f + depth * 1.2f));
    }

    readonly record struct Corner(int Column, int Row);

    /// <summary>Adds each grid corner to a mesh the first time that a face needs it.</summary>
    sealed class SharedCorners(MeshBuilder mesh, Func<Corner, Vertex> vertexAt)
    {
        readonly Dictionary<Corner, int> indices = [];

        public void Face(Corner[] corners) => mesh.Face(Index(corners[0]), Index(corners[1]), Index(corners[2]));

        int Index(Corner corner) =>
            indices.TryGetValue(corner, out int index) ? index : indices[corner] = mesh.Add(vertexAt(corner));
    }
}
