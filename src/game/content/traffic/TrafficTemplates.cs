/*
 * Turns the designs of the traffic into node trees: body, lamps, wheels, road lights, collider
 * and, with a light bar, a siren. Define registers a builder per vehicle number, and Build
 * assembles the tree from a model that all copies of that vehicle share. The models are lazy:
 * Prepare builds them ahead on worker threads, Build makes a missing one on the spot, and
 * LetGoExcept swaps built ones for fresh lazies. BuildAhead and Paint split Build in two, so that
 * the random colour is drawn only when the copy is used.
 */
using static Velkor.Game.Content.VehicleLights;

namespace Velkor.Game.Content;

/// <summary>
/// The trees of the traffic's vehicles, standing on their roots: looks only, numbered as in <see cref="TrafficDesigns"/>.
/// </summary>
public static class TrafficTemplates
{
    /// <summary>
    /// In metres from the camera. SpokesDistance must stay below FarDistance, as the far mesh has
    /// bare tyres without the rims that the spokes turn in front of.
    /// </summary>
    const float FarDistance = 45, SpokesDistance = 28, LampsDistance = 70;

    static readonly Color Amber = new(1, 0.55f, 0.05f), Red = new(1, 0.08f, 0.05f), LampWhite = new(1, 0.96f, 0.85f);
    static readonly Material whole = new() { Gloss = 0.8f }, spokes = new();
    /// <summary>
    /// A Lazy made this way builds once even if a worker and Build ask together: the second waits
    /// for the first. The index is the vehicle's number.
    /// </summary>
    static readonly Lazy<TrafficModel>[] models = [.. TrafficDesigns.All.Select(Model)];

    public static string PathOf(int vehicle) => $"Traffic/Vehicle{vehicle}";

    public static void Define()
    {
        // The foreach gives each lambda its own number. The variable of a for loop would be
        // shared, and the builders would run later with its final value, past the end of the
        // array.
        foreach (int vehicle in Enumerable.Range(0, models.Length))
            Templates.Define(PathOf(vehicle), () => Build(vehicle));
    }

    /// <summary>
    /// Null when no work has begun since the start or since meshes were last let go.
    /// </summary>
    static Task? preparing;

    /// <summary>
    /// Builds the meshes on worker threads, so that making the traffic does not hold up a race's first pictures. Every call
    /// returns the same work.
    /// </summary>
    public static Task Prepare() => preparing ??= Task.Run(() => Parallel.ForEach(models, model => _ = model.Value));

    /// <summary>
    /// Lets go of the meshes of every vehicle but <paramref name="kept"/>, for a scene without a race: about 10 MB in all.
    /// The next <see cref="Prepare"/> builds them again on worker threads, while the race loads.
    /// </summary>
    public static void LetGoExcept(Range kept)
    {
        // Resolves ends counted from the back, and throws if the range does not fit. For 4..6 it
        // gives 4 and 2, so vehicles 4 and 5 stay.
        var (first, count) = kept.GetOffsetAndLength(models.Length);
        bool any = false;
        for (int vehicle = 0; vehicle < models.Length; vehicle++)
        {
            // A Lazy cannot be emptied, so a new one takes its place. One that was not built holds
            // no meshes and stays.
            if ((vehicle < first || vehicle >= first + count) && models[vehicle].IsValueCreated)
                (models[vehicle], any) = (Model(TrafficDesigns.All[vehicle]), true);
        }
        // Otherwise Prepare would return the old, finished task and leave the building to the
        // first Build.
        if (any)
            preparing = null;
    }

    static Lazy<TrafficModel> Model(TrafficDesign design) => new(() => new(design));

    /// <summary>A vehicle with nothing that the race switches, as scenery or for a picture.</summary>
    public static Node Plain(int vehicle)
    {
        var node = Build(vehicle);
        node.Find("Lights").Active = node.Find("Body/Lights").Active = false;
        return node;
    }

    /// <summary>A copy made ahead, in its first colour until <see cref="Paint"/>.</summary>
    public static Node BuildAhead(int vehicle) => Build(vehicle, painted: false);

    /// <summary>Gives a copy from <see cref="BuildAhead"/> the colour that a fresh copy would have drawn.</summary>
    public static void Paint(Node copy, int vehicle)
    {
        // The test for colours comes first, as a chase car's Body has a renderer too, but no whole
        // mesh to give it. BuildAhead draws nothing from Rng, so the one draw happens here.
        if (TrafficDesigns.All[vehicle].Colours is [] || copy.Find("Body").Get<MeshRenderer>() is not { } body)
            return;
        (body.Mesh, body.FarMesh) = models[vehicle].Value.Whole(Rng.Pick(TrafficDesigns.All[vehicle].Colours));
    }

    static Node Build(int vehicle, bool painted = true)
    {
        var (design, model) = (TrafficDesigns.All[vehicle], models[vehicle].Value);
        var (shape, scale) = (design.Body.Shape, design.Scale);
        // The footprint's Y is the vehicle's length, so it becomes z. The root is on the ground,
        // which is why the collider's centre is raised by half the height.
        var size = new Vector3(design.Footprint.X, model.Height * scale.Y, design.Footprint.Y);
        var root = new Node($"Vehicle{vehicle}",
            Body(design, model, painted).With(BodyLights(design, model)),
            RoadLights(size.Z / 2),
            Wheel("Wheel_Front_L", shape.FrontAxle, -1), Wheel("Wheel_Front_R", shape.FrontAxle, 1),
            Wheel("Wheel_Rear_L", shape.RearAxle, -1), Wheel("Wheel_Rear_R", shape.RearAxle, 1),
            new Node("FrontLimit").Placed(0, 0, size.Z / 2),
            new Node("BackLimit").Placed(0, 0, -size.Z / 2),
            new Node("ShadowHolder").With(new BlobShadow(size.X, size.Z)).Placed(0, 0.03f, 0))
            .With(design.ExtraAxles.Select(Axle))
            .With(new BoxCollider { Center = Vector3.UnitY * (size.Y / 2), Size = size });

        // An empty palette marks the chase cars, here as in TrafficModel.Unpainted.
        if (design.Colours is [])
        {
            root.With(
                new Node("NamePlate", CarTemplates.PlateText("CATCH ME")).Placed(model.Plate * scale),
                new Node("ChaseCarBottomLight", UnderGlow(size.X, size.Z)));
        }
        if (design.LightBar is not null)
            root.With(
                new AudioSource { Clip = SoundClips.Siren, Loop = true, Positional = true, PlayOnEnable = false, Volume = 0.6f });
        return root;

        // Just the spokes, as the tyres are part of the body's mesh. Hub gives the right wheel,
        // and a side of -1 mirrors it to the left.
        Node Wheel(string name, float axle, int side) => new Node(name)
            .With(new MeshRenderer(side < 0 ? model.Spokes.Left : model.Spokes.Right, spokes) { CullDistance = SpokesDistance })
            .Placed(model.Hub(axle) * scale * new Vector3(side, 1, 1));

        Node Axle(float axle, int number)
        {
            // The set carries the axle's height and z, so its wheels are placed again with x
            // alone; otherwise both would count twice.
            var hub = model.Hub(axle) * scale;
            Node left = Wheel("Left", axle, -1).Placed(-hub.X, 0, 0), right = Wheel("Right", axle, 1).Placed(hub.X, 0, 0);
            return new Node($"Extra_WheelSet_{number}", left, right).Placed(hub.WithX(0));
        }
    }

    static Node Body(TrafficDesign design, TrafficModel model, bool painted)
    {
        // A chase car keeps its paint on a child with a material of its own, so it can be
        // recoloured at the cost of a second draw.
        return model.Unpainted is (var paint, var rest)
            ? new Node("Body", new Node("CarBody").With(Drawn(paint, CarMaterials.Paint(Red))))
                .With(Drawn(rest, whole))
            : new Node("Body").With(Drawn(model.Whole(painted ? Rng.Pick(design.Colours) : design.Colours[0]), whole));

        static MeshRenderer Drawn((Mesh Near, Mesh Far) meshes, Material material) =>
            new(meshes.Near, material) { FarMesh = meshes.Far, FarDistance = FarDistance };
    }

    static Node BodyLights(TrafficDesign design, TrafficModel model)
    {
        var (head, tail, indicator) = (model.HeadLampPlace, model.TailLampPlace, model.IndicatorPlace);
        // The tail lamps have a grey material because their red is already in the mesh; the
        // indicators get their amber here. The root has a "Lights" node too, so look this one up
        // as "Body/Lights".
        return new Node("Lights",
            new Node("LightMaterials",
                Lamp("Left_Indicator", model.Indicators.Left, Amber * 1.5f, lit: false),
                Lamp("Right_Indicator", model.Indicators.Right, Amber * 1.5f, lit: false),
                Lamp("Left_Brake_Light", model.TailLamps.Left, Color.Grey(0.66f), lit: true),
                Lamp("Right_Brake_Light", model.TailLamps.Right, Color.Grey(0.66f), lit: true)),
            new Node("HeadLightEffects")
                .With(new MeshRenderer(model.Beams, CarMaterials.Glow(LampWhite.WithAlpha(0.3f))) { CullDistance = LampsDistance }),
            new Node("Flares",
                new Node("BrakeFlares", Pair(tail * design.Scale, side => Glare(side, Red, 0.9f, -Vector3.UnitZ))),
                new Node("FrontFlares", Pair(head * design.Scale, side => Glare(side, LampWhite, 2, Vector3.UnitZ))),
                new Node("IndicatorFlares",
                    Pair(indicator * design.Scale, side => Glare($"{side}Indicator", Amber, 1.1f, -Vector3.UnitZ))),
                design.LightBar is { } bar ? Sirens(bar / 100 * design.Scale) : null));

        static Node Lamp(string name, Mesh mesh, Color color, bool lit) =>
            new Node(name).With(
                new MeshRenderer(mesh, new() { Color = color, Lit = false }) { Enabled = lit, CullDistance = LampsDistance });
    }

    static Node Sirens(Vector3 bar) => new Node("SiereneFlares",
        Glare("Sierene_Red", Red, 2.4f).Placed(-0.45f, 0, 0),
        Glare("Sierene_White", Color.White, 1.2f),
        Glare("Sierene_Blue", new(0.12f, 0.35f, 1), 2.6f).Placed(0.45f, 0, 0)).Placed(bar);

    /// <summary>
    /// The head lamps' pool is 14 long about a point 6 ahead of the nose, so it starts 1 m under
    /// the vehicle: for a 5 m car it runs from 1.5 to 15.5. It alone starts active.
    /// </summary>
    static Node RoadLights(float halfLength) => new("Lights",
        LightPool("Left_Indicator_Reflection", Amber.WithAlpha(0.5f), new(-1, -halfLength - 0.5f), new(2.2f, 2.6f)).Inactive(),
        LightPool("Right_Indicator_Reflection", Amber.WithAlpha(0.5f), new(1, -halfLength - 0.5f), new(2.2f, 2.6f)).Inactive(),
        LightPool("BrakeFloorReflection", Red.WithAlpha(0.6f), new(0, -halfLength - 0.8f), new(3.6f, 3.6f)).Inactive(),
        LightPool("HeadLightEffects", LampWhite.WithAlpha(0.5f), new(0, halfLength + 6), new(5.5f, 14)));

    static Node Glare(string name, Color color, float size, Vector3 facing = default) =>
        new Node(name).With(new Flare(color, size) { Facing = facing, Stretch = 1.3f });
}
