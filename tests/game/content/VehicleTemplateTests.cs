using Velkor.Game;
using Velkor.Game.Content;

namespace Velkor.Tests;

public sealed class VehicleTemplateTests : GameTest
{
    const int CarTriangleBudget = 12_500, FarTriangleBudget = 500;
    const string Brake = "Body/Light/Lens/Brake/BrakeTexture";

    static readonly string[] carParts =
    [
        "WheelsHolder/BackLeftWheelRef", "WheelsHolder/BackRightWheelRef", "WheelsHolder/FrontRightWheelRef",
        "Body/CarBody", "Body/Matte", "Body/Glass", "Body/NamePlate", "Body/Light/FrontLight", "Body/Light/HeadLampTorch",
        $"{Brake}/Red_Light_Holder/ReflectionLight", $"{Brake}/RedGlowTextureHolder", "Body/Light/Lens/FrontFlare/Velkor Logo",
        "FrontLimit", "CarHorn", "Particles/ParticleBurnoutSmoke", "Particles/ParticleBurnoutSmoke (1)",
        "WheelBackParticles_Left", "WheelBackParticles_Right", "EmojiMultiplayer", "ShadowHolder/CAR_#_shadow",
        "CarNamePosition_#/CarName_Pos", "CarNamePosition_#/CarSpeed_Pos", "CarNamePosition_#/Game_Name",
        "BottomLight/Right_Light", "BottomLight/Left_Light", "BottomLight/Front_Light", "BottomLight/Back_Light",
        "BottomLight/Center_Light",
    ];

    static readonly string[] trafficParts =
    [
        "FrontLimit", "BackLimit", "ShadowHolder", "Wheel_Front_L", "Wheel_Front_R", "Wheel_Rear_L", "Wheel_Rear_R",
        "Lights/Left_Indicator_Reflection", "Lights/Right_Indicator_Reflection", "Lights/BrakeFloorReflection",
        "Lights/HeadLightEffects", "Body/Lights/HeadLightEffects", "Body/Lights/Flares/BrakeFlares",
        "Body/Lights/Flares/FrontFlares", "Body/Lights/Flares/IndicatorFlares/LeftIndicator",
        "Body/Lights/Flares/IndicatorFlares/RightIndicator",
    ];

    public VehicleTemplateTests() => Launch();

    [Fact]
    public void Every_car_has_its_parts_and_its_size_and_stands_on_its_wheels() =>
        Assert.All(Enumerable.Range(0, CarIndex.Count), number =>
    {
        var car = Templates.Build($"Cars/Car{number}").Placed(0, Shared.State.carHeightAdjust[number], 0);
        AssertHas(car, carParts.Select(part => part.Replace("#", $"{number}")));
        Assert.Equal(Shared.State.numberOfCarSilencers[number], car.Subtree().Count(node => node.Name == "FireType"));

        bool tall = CarCatalogue.All[number].Tall;
        var box = car.Find("Body").Get<BoxCollider>().Bounds;
        Assert.InRange(box.Size.X, 1.899f, tall ? 2.101f : 2.001f);
        Assert.InRange(box.Size.Z, 4.199f, tall ? 4.801f : 4.701f);
        Assert.InRange(box.Max.Y, 1.1f, tall ? 2.05f : 1.46f);
        AssertFills(box, car.Find("Body/CarBody"), car.Find("Body/Matte"));

        int stock = CarCatalogue.All[number].StockWheel;
        var wheel = Templates.Build($"CarWheels/WheelType{stock}").Find($"WheelType{stock}");
        float radius = wheel.Get<MeshRenderer>().Mesh.Bounds.Max.Y * Shared.State.appliedWheelScale[number].Y;
        Assert.Equal(radius, car.Find("WheelsHolder/FrontLeftWheelRef").Position.Y, 0.012f);
        int body = ((string[])["CarBody", "Matte", "Glass"]).Sum(part => Triangles(car.Find($"Body/{part}")));
        Assert.InRange(body + 4 * Triangles(wheel), 1, CarTriangleBudget);
    });

    // Three coupes shared one roofline and three wedges differed in little but their wings: in black, they were one car.
    [Fact]
    public void No_two_cars_share_an_outline()
    {
        const float Apart = 0.03f; // of the height, on average along the length
        float[][] outlines = [.. Enumerable.Range(0, 15).Select(Outline)];
        var pairs = from a in Enumerable.Range(0, 15) from b in Enumerable.Range(a + 1, 14 - a) select (a, b);
        Assert.All(pairs, pair =>
        {
            var (a, b) = pair;
            float apart = outlines[a].Zip(outlines[b], (x, y) => MathF.Abs(x - y)).Average();
            Assert.True(apart > Apart, $"cars {a} and {b} differ by {apart:0.000} of their height");
        });

        // The top of the car seen from the side, as shares of its height at forty places from tail to nose.
        static float[] Outline(int number)
        {
            const int Places = 40;
            var car = Templates.Build($"Cars/Car{number}").Placed(0, Shared.State.carHeightAdjust[number], 0);
            var box = car.Find("Body").Get<BoxCollider>().Bounds;
            var top = new float[Places];
            foreach (var part in (string[])["CarBody", "Glass"])
            {
                var node = car.Find($"Body/{part}");
                foreach (var vertex in node.Get<MeshRenderer>().Mesh.Vertices)
                {
                    var point = node.ToWorld(vertex.Position);
                    int place = Math.Clamp((int)((point.Z - box.Min.Z) / box.Size.Z * Places), 0, Places - 1);
                    top[place] = MathF.Max(top[place], point.Y / box.Max.Y);
                }
            }
            return top;
        }
    }

    [Fact]
    public void Every_wheel_has_its_radius() => Assert.All(Enumerable.Range(0, WheelDesign.All.Count), number =>
    {
        var model = Templates.Build($"CarWheels/WheelType{number}").Find($"WheelType{number}");
        bool ofATallCar = CarCatalogue.All.Any(car => car.Tall && car.StockWheel == number);
        Assert.Equal(ofATallCar ? 0.45f : 0.38f, model.Get<MeshRenderer>().Mesh.Bounds.Max.Y, 0.012f);
    });

    [Fact]
    public void Every_wheel_sheds_its_brake_in_a_race()
    {
        Shared.State.currentScene = SceneName.AnyRace;
        var wheels = Enumerable.Range(0, WheelTemplates.Count).Select(number => Scene.Add(Templates.Build(WheelTemplates.PathOf(number)))).ToList();
        Tick();
        Assert.All(wheels, wheel => Assert.Equal(["Wheel", wheel.Children[0].Name], wheel.Subtree().Select(node => node.Name)));
    }

    [Theory]
    [InlineData("ChaseCar", 2.2f, 5f, new[] { 0, 1, 2, 3 }, "Body/CarBody", "NamePlate", "ChaseCarBottomLight/Back_Light")]
    [InlineData("PoliceCar", 2.2f, 5f, new[] { 4 }, "Body/Lights/Flares/SiereneFlares/Sierene_Red")]
    [InlineData("Ambulance", 2f, 5f, new[] { 5 }, "Body/Lights/Flares/SiereneFlares/Sierene_Blue")]
    [InlineData("Car", 2.2f, 5f, new[] { 6, 7, 8, 9 })]
    [InlineData("Van", 2.4f, 5.8f, new[] { 10, 11 })]
    [InlineData("Truck", 2.9f, 9.5f, new[] { 12 }, "Extra_WheelSet_0")]
    [InlineData("Bus", 3f, 12f, new[] { 13 })]
    public void Traffic_has_its_parts_and_its_footprint(
        string tag, float width, float length, int[] numbers, params string[] extras) =>
        Assert.All(numbers, number =>
        {
            var vehicle = Templates.Build(TrafficTemplates.PathOf(number));
            Assert.Equal(tag, TrafficDesigns.All[number].Tag);
            AssertHas(vehicle, [.. trafficParts, .. extras]);
            foreach (string lamp in (string[])["Left_Indicator", "Right_Indicator", "Left_Brake_Light", "Right_Brake_Light"])
                Assert.NotEqual(0, Triangles(vehicle.Find($"Body/Lights/LightMaterials/{lamp}")));

            var box = vehicle.Get<BoxCollider>().Bounds;
            Assert.Equal((width, length), (box.Size.X, box.Size.Z));
            AssertFills(box, vehicle.Find("Body"));
            var whole = vehicle.AllBelow<MeshRenderer>().Where(renderer => renderer.FarMesh is not null).ToArray();
            Assert.InRange(whole.Sum(renderer => renderer.FarMesh!.TriangleCount), 1, FarTriangleBudget);
        });

    [Fact]
    public async Task A_copy_made_ahead_takes_the_colour_that_a_fresh_copy_would_draw()
    {
        await TrafficTemplates.Prepare();
        foreach (int number in Enumerable.Range(0, TrafficDesigns.All.Count))
        {
            foreach (int seed in Enumerable.Range(0, 6))
            {
                Rng.Seed(seed);
                var fresh = Templates.Build(TrafficTemplates.PathOf(number)).Find("Body").Get<MeshRenderer>();
                var ahead = TrafficTemplates.BuildAhead(number);
                Rng.Seed(seed);
                TrafficTemplates.Paint(ahead, number);
                var painted = ahead.Find("Body").Get<MeshRenderer>();
                Assert.Equal((fresh.Mesh, fresh.FarMesh), (painted.Mesh, painted.FarMesh));
            }
        }
    }

    [Fact]
    public async Task Leaving_the_races_lets_go_of_their_traffic_keeps_the_landings_and_builds_it_again_alike()
    {
        await TrafficTemplates.Prepare();
        var before = Bodies();
        TrafficTemplates.LetGoExcept(LandingTrafficManager.Vehicles);
        await TrafficTemplates.Prepare();
        var after = Bodies();

        var (first, count) = LandingTrafficManager.Vehicles.GetOffsetAndLength(TrafficDesigns.All.Count);
        Assert.All(Enumerable.Range(0, TrafficDesigns.All.Count), number =>
        {
            if (number >= first && number < first + count)
                Assert.Same(before[number], after[number]);
            else
                Assert.NotSame(before[number], after[number]);
            Assert.Equal(before[number].TriangleCount, after[number].TriangleCount);
            Assert.Equal(before[number].Vertices.ToArray(), after[number].Vertices.ToArray());
        });

        static Mesh[] Bodies() => [.. Enumerable.Range(0, TrafficDesigns.All.Count).Select(number =>
        {
            Rng.Seed(number);
            return Templates.Build(TrafficTemplates.PathOf(number)).Find("Body").Get<MeshRenderer>().Mesh;
        })];
    }

    static void AssertHas(Node tree, IEnumerable<string> paths) =>
        Assert.DoesNotContain(paths, path => tree.TryFind(path) is null);

    // What is seen must be what is hit, give or take mirrors and tail pipes.
    static void AssertFills(Bounds collider, params Node[] parts)
    {
        var seen = parts.Select(part => part.Get<MeshRenderer>().Bounds).Aggregate((a, b) => a.Including(b));
        Assert.InRange(seen.Size.X - collider.Size.X, -0.05f, 0.7f);
        Assert.InRange(seen.Size.Z - collider.Size.Z, -0.1f, 0.3f);
    }

    static int Triangles(Node node) => node.Get<MeshRenderer>().Mesh.TriangleCount;
}
