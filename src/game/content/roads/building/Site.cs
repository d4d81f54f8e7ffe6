namespace Velkor.Game.Content;

/// <summary>A band of ground beside the road, between two distances from the centre line.</summary>
readonly record struct Strip(float Inner, float Outer, int[] Sides)
{
    public static Strip Left(float inner, float outer = 0) => new(inner, MathF.Max(inner, outer), [-1]);

    public static Strip Right(float inner, float outer = 0) => new(inner, MathF.Max(inner, outer), [1]);

    public static Strip Both(float inner, float outer = 0) => new(inner, MathF.Max(inner, outer), [-1, 1]);
}

/// <summary>A model and where it goes. A grounded one is shaded towards its foot.</summary>
readonly record struct Placed(Model Model, Matrix4x4 Transform, int Seed, bool Grounded);

/// <summary>A road set being dressed: it notes what stands where.</summary>
sealed class Site(Terrain terrain, int variant, int seed)
{
    const float Half = RoadSets.Length / 2;
    const float SteepestFooting = 1.1f;

    readonly Random dice = new(seed);
    readonly List<(Vector2 Center, float Radius)> clearings = [];

    public List<Placed> Models { get; } = [];

    /// <summary>The things that move, which are nodes of their own.</summary>
    public List<(Func<Node> Build, Vector3 Position)> Props { get; } = [];

    /// <summary>Dresses only one of the set's variants.</summary>
    public Site Only(int inVariant, Action<Site> dress) => variant == inVariant ? With(dress) : this;

    public Site With(Action<Site> dress)
    {
        dress(this);
        return this;
    }

    /// <summary>Adds something that is drawn in the set's own coordinates, such as a bridge.</summary>
    public Site Span(Model model, float z = 0) => Add(model, new(0, 0, z), 1, 0, 1, grounded: false);

    /// <summary>The barriers along the left and the right of the road, in the order in which they were put up.</summary>
    public List<(Model Left, Model Right)> Fences { get; } = [];

    /// <summary>Lines the road with a barrier, or with a different one on the right.</summary>
    public Site Fence(Model barrier, Model? right = null)
    {
        Fences.Add((barrier, right ?? barrier));
        return Add(barrier, default, -1, 0, 1, grounded: false).Span(right ?? barrier);
    }

    /// <summary>Stands a model on the ground or the water, and keeps scattered things <paramref name="clear"/> of it.</summary>
    public Site Put(Model model, float x, float z, float clear = 0, float yaw = 0, float scale = 1) =>
        Clear(x, z, clear).Add(model, Footing(x, z), MathF.Sign(x), yaw, scale, grounded: true);

    /// <summary>Keeps rows and scattered things out of a circle.</summary>
    public Site Clear(float x, float z, float radius)
    {
        clearings.Add((new(x, z), radius));
        return this;
    }

    public Site Prop(Func<Node> build, float x, float z, float? y = null)
    {
        Props.Add((build, Footing(x, z).WithY(y ?? Footing(x, z).Y)));
        return this;
    }

    /// <summary>An evenly spaced row on each side of the strip, facing the road.</summary>
    public Site Row(Model model, int count, Strip strip, float clear = 0)
    {
        foreach (int side in strip.Sides)
        {
            foreach (float z in SceneryShapes.Along(count))
            {
                float x = side * dice.Between(strip.Inner, strip.Outer);
                if (IsFree(x, z))
                    Put(model, x, z, clear);
            }
        }
        return this;
    }

    /// <summary>Up to <paramref name="count"/> on each side of the strip, wherever there is dry, free, gentle ground.</summary>
    public Site Scatter(Model model, int count, Strip strip, float scale = 1) => Strew(model, count, strip, scale, (x, z) =>
        !terrain.IsUnderWater(x, z, margin: 0.7f) && terrain.SlopeAt(x, z) < SteepestFooting);

    /// <summary>Like <see cref="Scatter"/>, on the water.</summary>
    public Site Float(Model model, int count, Strip strip, float scale = 1) =>
        Strew(model, count, strip, scale, (x, z) => terrain.IsUnderWater(x, z, margin: -0.3f));

    /// <summary>Plants the strip with rows of a crop.</summary>
    public Site Field(Crop crop, Strip strip, float fromZ = 3 - Half, float toZ = Half - 3)
    {
        foreach (int side in strip.Sides)
        {
            var (left, right) = side < 0 ? (-strip.Outer, -strip.Inner) : (strip.Inner, strip.Outer);
            var area = new Rect(new(left, fromZ), new(right - left, toZ - fromZ));
            terrain.Fields.Add((area, Color.Hex(crop.Soil)));
            Span(crop.Over(area, terrain));
        }
        return this;
    }

    Site Strew(Model model, int count, Strip strip, float scale, Func<float, float, bool> suits)
    {
        foreach (int side in strip.Sides)
        {
            foreach (float slot in SceneryShapes.Along(count))
            {
                float x = side * dice.Between(strip.Inner, strip.Outer), z = slot + dice.Around(Half / count);
                if (IsFree(x, z) && suits(x, z))
                    Add(model, Footing(x, z), side, dice.Around(25), scale * dice.Between(0.8f, 1.2f), grounded: true);
            }
        }
        return this;
    }

    bool IsFree(float x, float z) =>
        clearings.All(clearing => Vector2.Distance(clearing.Center, new(x, z)) >= clearing.Radius)
        && !terrain.Fields.Any(field => field.Area.Contains(new(x, z)));

    Vector3 Footing(float x, float z) => new(x, MathF.Max(terrain.HeightAt(x, z), terrain.WaterLevel), z);

    Site Add(Model model, Vector3 position, int side, float yaw, float scale, bool grounded)
    {
        var transform = Matrix4x4.CreateRotationY(yaw * Maths.ToRadians)
            * Matrix4x4.CreateScale(side * scale, scale, scale)
            * Matrix4x4.CreateTranslation(position);
        Models.Add(new(model, transform, dice.Next(), grounded));
        return this;
    }
}
