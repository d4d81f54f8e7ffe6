/*
 * Turns car designs into node trees. Define registers a factory for each car, and each run of
 * Build assembles a new tree round the body held in bodies, which is shaped once and shared by all
 * trees of that car. Designs are in centimetres and the trees in metres, hence the divisions by
 * 100. Build reads ride heights, wheel scales and names from Shared.State as it runs, so these
 * must be filled in before the first tree is built.
 */
using static Velkor.Game.Content.VehicleLights;

namespace Velkor.Game.Content;

/// <summary>
/// The trees of the player's cars: looks only, for the race, the garage and the lobby to put their behaviour on. The root is
/// at axle height, and the wheels are fitted later, at the four "WheelRef" nodes.
/// </summary>
public static partial class CarTemplates
{
    // Centimetres by which the tyres stand out, which brings them flush with the lips of the arches.
    const float WheelPoke = 2.2f;

    /// <summary>
    /// Lazy runs each factory once even if Prepare and Build ask at the same moment: the later
    /// caller waits for the first. An exception from the design is kept too, and thrown again at
    /// each later access.
    /// </summary>
    static readonly Lazy<Bodywork>[] bodies =
        [.. CarCatalogue.All.Select(car => new Lazy<Bodywork>(() => car.Design.Build(Tessellation.Player)))];

    public static string PathOf(int car) => $"Cars/Car{car}";

    /// <summary>Shapes a car's body on a worker thread, ahead of the screen that shows it first.</summary>
    public static Task Prepare(int car) => Task.Run(() => _ = bodies[car].Value);

    public static void Define()
    {
        // Each factory captures its own car, since a foreach variable is new in each pass. The
        // counter of a for loop would be shared, and would end at bodies.Length, past the last
        // car.
        foreach (int car in Enumerable.Range(0, bodies.Length))
            Templates.Define(PathOf(car), () => Build(car));
        WheelTemplates.Define();
    }

    /// <summary>
    /// CarPictures finds "Body/CarBody", "Body/Light", "BottomLight" and the name node by path in
    /// this tree, so renaming or moving them breaks it. If Prepare is still shaping the body, this
    /// call blocks until it is done.
    /// </summary>
    internal static Node Build(int car)
    {
        var (shape, body) = (CarCatalogue.All[car].Design.Shape, bodies[car].Value);
        // The root is at axle height, so the road lies below it: with a ride height of 0.34 road
        // is -0.34, and a hub 0.34 above the road comes out at y = 0.
        float road = -Shared.State.carHeightAdjust[car], width = shape.Width / 100, length = shape.Length / 100;
        var wheelPlaces = WheelPlaces(car).Select(place => place with { Y = place.Y + road }).ToArray();
        // The shadow node lies 2.5 cm above the road and the light pools 3 cm, which keeps them
        // apart from the road and from each other.
        return new Node($"Car{car}",
            Body(car, road),
            new Node("WheelsHolder",
                new Node("FrontLeftWheelRef").Placed(wheelPlaces[0]),
                new Node("FrontRightWheelRef").Placed(wheelPlaces[1]),
                new Node("BackLeftWheelRef").Placed(wheelPlaces[2]),
                new Node("BackRightWheelRef").Placed(wheelPlaces[3])),
            new Node("FrontLimit").Placed(0, 0, length / 2),
            new Node("CarHorn").With(new AudioSource { Clip = SoundClips.Horn, Loop = true, Enabled = false }),
            new Node("Particles",
                new Node("ParticleBurnoutSmoke").With(Burnout()),
                new Node("ParticleBurnoutSmoke (1)").With(Burnout())),
            new Node("WheelBackParticles_Left").Placed(wheelPlaces[2].WithY(road + 0.2f)),
            new Node("WheelBackParticles_Right").Placed(wheelPlaces[3].WithY(road + 0.2f)),
            new Node("BottomLight",
                [.. UnderGlow(width, length), LightPool("Center_Light", Color.Clear, default, new(3, length * 1.3f))])
                .Placed(0, road, 0),
            new Node("ShadowHolder", new Node($"CAR_{car}_shadow").With(new BlobShadow(width, length) { Opacity = 0.9f }))
                .Placed(0, road + 0.025f, 0),
            ShowroomTexts(car, body.Bounds.Max.Y + road),
            NameGroup(body.Bounds.Max.Y + road),
            Emoji(body.Bounds.Max.Y + road));
    }

    /// <summary>The hubs above the road: front left, front right, back left, back right.</summary>
    internal static Vector3[] WheelPlaces(int car)
    {
        var (shape, stock) = (CarCatalogue.All[car].Design.Shape, CarCatalogue.All[car].StockWheel);
        var wheel = WheelDesign.All[stock];
        // Puts the outer face of the stock tyre WheelPoke beyond the body's half width. For a
        // width of 180, a half wheel of 10 and a scale of 1, x is 90 + 2.2 - 10 = 82.2 cm. Other
        // wheels are fitted at the same hubs.
        float x = shape.Width / 2 + WheelPoke - wheel.HalfWidth * Shared.State.appliedWheelScale[car].X;
        // Build picks the hubs by index, so the axles must stay in the outer loop, front first,
        // and the left side must come before the right.
        return [.. from axle in (float[])[shape.FrontAxle, shape.RearAxle]
                   from side in (float[])[-x, x]
                   select new Vector3(side, shape.WheelRadius, axle) / 100];
    }

    static Node Body(int car, float road)
    {
        var (design, body, drop) = (CarCatalogue.All[car].Design, bodies[car].Value, CarCatalogue.All[car].BodyDrop);
        var size = new Vector3(design.Shape.Width / 100, body.Bounds.Max.Y, design.Shape.Length / 100);
        // The drop is added here and taken off the Body node below, so the parts stay on the road
        // while the node's own origin sinks. With road -0.34 and drop 0.1, parts sit at -0.24 in a
        // node at -0.1, which is -0.34 again.
        var onRoad = new Vector3(0, road + drop, 0);
        return new Node("Body",
            new Node("CarBody").With(new MeshRenderer(body.Paint, CarMaterials.Paint(Color.White))).Placed(onRoad),
            new Node("Matte").With(new MeshRenderer(body.Trim, CarMaterials.Trim)).Placed(onRoad),
            new Node("Glass").With(new MeshRenderer(body.Glass, CarMaterials.Glass)).Placed(onRoad),
            new Node("NamePlate", PlateText("VELKOR")).Placed(onRoad + body.Plate),
            Lights(body).Placed(onRoad),
            body.Exhausts is [.., var pipe] ? Pipes(pipe).Placed(onRoad) : null)
            .With(new BoxCollider { Center = onRoad + Vector3.UnitY * (size.Y / 2), Size = size })
            .Placed(0, -drop, 0);
    }

    /// <summary>
    /// Takes the last of the listed exhausts, which are on the right or the centre line. A tip at x
    /// = 0.5 gets a twin at -0.5, while one at exactly 0 gets none, as the two would coincide.
    /// </summary>
    static Node Pipes(Vector3 pipe)
    {
        return new Node("GearShiftSparkHolder",
            PipeAt("GearShifting", pipe),
            pipe.X == 0 ? null : PipeAt("GearShifting1", pipe.WithX(-pipe.X)));

        static Node PipeAt(string name, Vector3 tip) => new Node(name, new Node("FireType")).Placed(tip).Turned(0, 180, 0);
    }

    /// <summary>
    /// Each call makes a separate system, idle until it is played. At 16 puffs a second that live 2
    /// seconds at most, about 32 exist at once, which stays under MaxParticles; a rate above 20
    /// could reach that limit.
    /// </summary>
    static ParticleSystem Burnout() => new()
    {
        Material = new() { Texture = Sprites.Smoke, Blend = Blend.Alpha, Lit = false },
        PlayOnEnable = false,
        Loop = false,
        Duration = 3,
        WorldSpace = true,
        MaxParticles = 40,
        Rate = 16,
        Shape = EmitterShape.Sphere,
        Lifetime = (1.2f, 2),
        Speed = (0.4f, 1.1f),
        Size = (1.1f, 1.8f),
        Spin = (-40, 40),
        StartColor = Color.Grey(0.85f, 0.5f),
        SizeOverLife = new((0, 0.3f), (1, 1.3f)),
        Acceleration = new(0, 0.6f, 0),
        Drag = 0.8f,
    };
}
