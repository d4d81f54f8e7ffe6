using Velkor.Game;
using Velkor.Game.Content;

namespace Velkor.Tests;

public class RoadSetTests : WorldTest
{
    const float Edge = RoadSets.Length / 2;

    public static TheoryData<int> Locations => [0, 1, 2, 3, 4];

    [Theory]
    [InlineData(0, "Green", 20, "Windmill/Hub/Fan", "Aeroplane/TailFlare", "Train")]
    [InlineData(1, "City", 24, "AirBalloon01/Sphere", "AirBalloon02/Sphere", "Train")]
    [InlineData(2, "MountainDay", 21, "AirBalloon01/Sphere", "AirBalloon02/Sphere")]
    [InlineData(3, "MountainNight", 21, "AirBalloon01/Light", "StreetLights", "FireCrackers")]
    [InlineData(4, "Snow", 18, "Windmill/Hub/Fan", "FireCrackers")]
    public void Every_template_builds_and_the_props_are_there(int location, string name, int count, params string[] children)
    {
        RoadSets.DefineTemplates();
        var sets = Enumerable.Range(0, count).Select(set => Templates.Build($"Locations/{name}_Highway/Set{set}")).ToList();

        Assert.Equal(count, RoadSets.Count(location));
        Assert.All(children, child => Assert.Contains(sets, set => set.TryFind(child) is not null));
        Assert.Equal(16f / 9, LocationPictures.Of(location).NaturalSize.X / LocationPictures.Of(location).NaturalSize.Y, 3);
    }

    [Theory]
    [MemberData(nameof(Locations))]
    public void Every_set_fits_its_budget_and_keeps_out_of_the_way(int location) => Assert.All(Variants(location), copy =>
    {
        var layers = new BakedSet(RoadSets.Landscapes[location], copy.Set, copy.Variant).Layers;
        var asphalt = layers.Single(layer => layer.Surface == Surface.Asphalt).Near.Bounds;
        var solid = layers.Where(layer => layer.Surface != Surface.Glare).SelectMany(layer => Probes(layer.Near))
            .Where(at => !(MathF.Abs(at.X) > RoadSets.FenceX)).ToList();
        var tunnel = RoadOrder.ByLocation[location].Tunnel?.tunnelStartingSetNumber;

        Assert.Equal((-Edge, Edge), (asphalt.Min.Z, asphalt.Max.Z));
        Assert.InRange(layers.Sum(layer => layer.Near.TriangleCount), 1, 11_000);
        Assert.InRange(layers.Sum(layer => layer.Far?.TriangleCount ?? 0), 1, 6_500);
        Assert.DoesNotContain(solid, at => !float.IsFinite(at.Length()));
        Assert.DoesNotContain(solid, at => MathF.Abs(at.X) < RoadSets.FenceX - 0.05f && at.Y is > 0.05f and < 2);
        Assert.DoesNotContain(solid, at => MathF.Abs(at.X) < 5.5f && at.Y is > 0.05f and < 7);
        Assert.DoesNotContain(solid, at => copy.Set != tunnel && MathF.Abs(at.X) < 1 && at.Y is > 20 and < 22);
    });

    [Theory]
    [MemberData(nameof(Locations))]
    public void No_two_sets_that_follow_each_other_have_a_seam(int location)
    {
        var (order, plans) = (RoadOrder.ByLocation[location], RoadSets.Landscapes[location].Sets);
        Assert.All(order.Sets.Select((set, place) => (Near: set, Far: order[place + 1])).Distinct(), pair =>
        {
            var (near, far) = (plans[pair.Near], plans[pair.Far]);
            Assert.Equal(pair.Far == order.Tunnel?.tunnelStartingSetNumber, far.Tunnel == TunnelPart.Entrance);
            Assert.True(far.Tunnel != TunnelPart.Body || near.Tunnel != TunnelPart.None, "A tunnel starts without a mouth.");
            if (near.Tunnel != TunnelPart.None)
                return;

            Terrain behind = new(near, seed: 1), ahead = new(far, seed: 2);
            for (float x = -200; x <= 200; x++)
            {
                Assert.Equal(behind.HeightAt(x, Edge), ahead.HeightAt(x, -Edge), 0.01f);
                Assert.Equal(behind.IsUnderWater(x, Edge, 0), ahead.IsUnderWater(x, -Edge, 0));
            }
            var colors = GroundColorsAt(behind, Edge)
                .Join(GroundColorsAt(ahead, -Edge), a => a.X, b => b.X, (a, b) => a.Rgb - b.Rgb);
            Assert.InRange(colors.Max(difference => difference.Length()), 0, 0.02f);
        });
    }

    [Theory]
    [InlineData(LocationIndex.Green, 1, 1, false, false)]   // a run of guard rail
    [InlineData(LocationIndex.Green, 1, 2, true, true)]     // guard rail, then timber
    [InlineData(LocationIndex.Green, 5, 6, true, true)]     // a sea wall and guard rail, then timber
    [InlineData(LocationIndex.MountainDay, 10, 11, false, true)] // guard rail on, and a stone wall on the right
    [InlineData(LocationIndex.City, 11, 12, false, false)]  // into the tunnel's mouth, which has no barrier
    [InlineData(LocationIndex.Snow, 10, 11, true, true)]    // the snow bank, then a bridge's railing
    [InlineData(LocationIndex.Snow, 12, 13, false, false)]
    public void Where_one_barrier_gives_way_to_another_a_pier_stands_at_the_join(
        int location, int behind, int set, bool left, bool right)
    {
        RoadSets.DefineTemplates();
        var node = Templates.Build(RoadSets.Path(location, set));
        RoadSets.JoinTo(node, location, set, behind);
        var piers = node.Find("Piers");

        Assert.Equal((left, right), (piers.Find("Left").Active, piers.Find("Right").Active));
        Assert.Equal(-Edge, piers.Position.Z);
        RoadSets.JoinTo(node, location, set, behind: null);
        Assert.False(piers.Find("Left").Active || piers.Find("Right").Active);
    }

    [Fact]
    public void The_race_markers_have_the_children_that_the_race_looks_up()
    {
        RaceMarkers.DefineTemplates();
        var finish = Templates.Build("UIElements/FinishLineQuad");

        Assert.False(finish.Find("Flower pot Box_1").Get<ParticleSystem>().PlayOnEnable);
        Assert.False(finish.Find("Flower pot Box_2").Get<ParticleSystem>().PlayOnEnable);
        Assert.NotNull(Templates.Build("UIElements/ChallengeModeCheckPoint_Mesh").Find(RaceMarkers.TimeLabel).TryGet<Text3D>());
    }

    static IEnumerable<(int Set, int Variant)> Variants(int location) => RoadSets.Landscapes[location].Sets
        .SelectMany((plan, set) => Enumerable.Range(0, plan.Variants).Select(variant => (set, variant)));

    /// <summary>The corners of the triangles and the middles of their edges.</summary>
    static IEnumerable<Vector3> Probes(Mesh mesh) =>
        mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3)
            .SelectMany(corners => corners.Concat(corners.Select((corner, i) => (corner + corners[(i + 1) % 3]) / 2)));

    static IEnumerable<(float X, Vector3 Rgb)> GroundColorsAt(Terrain terrain, float z)
    {
        var sketch = new Sketch();
        terrain.Draw(sketch);
        return sketch.Build(Surface.Ground)!.Vertices.ToArray()
            .Where(vertex => vertex.Position.Z == z).Select(vertex => (vertex.Position.X, vertex.Color.Rgb));
    }
}
