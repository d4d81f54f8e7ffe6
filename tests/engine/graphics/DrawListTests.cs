/*
 * Builds small scenes, gathers them into a DrawList through a camera at the origin that looks
 * along +z, and checks which items come out, in what order and where. Most tests go through Drawn,
 * which gathers from the scene's root and copies the items. Others follow particles, trails,
 * texts, materials and the change of scenes over ticks. Those that count allocated bytes depend on
 * one list being gathered again and again, since its buffers are meant to be reused.
 */
namespace Velkor.Tests;

public class DrawListTests : WorldTest
{
    static readonly Mesh cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();

    /// <summary>
    /// xUnit makes a new instance for each test, so list and camera start fresh. C# runs these
    /// initialisers before the base constructor, so the scene must already accept nodes by then.
    /// </summary>
    readonly DrawList list = new();
    readonly Camera camera = Scene.Add(new Node("Camera")).Add(new Camera { FarClip = 200 });

    static MeshRenderer Cube(Vector3 at, Material? material = null) =>
        Scene.Add(new Node("Cube").Placed(at)).Add(new MeshRenderer(cube, material ?? new()));

    /// <summary>
    /// Alpha blends between the last two ticks: 0 is the earlier place, 1 the present one. It goes
    /// both to the view and to the gathering, which must agree or things would shake against the
    /// camera.
    /// </summary>
    DrawItem[] Drawn(float alpha = 1)
    {
        list.Gather([Scene.Root], camera.ViewAt(alpha), alpha);
        return list.Items.ToArray();
    }

    /// <summary>
    /// Four corners make a quad. Use it only where every item drawn is a batch of quads, since it
    /// takes Quads to be there.
    /// </summary>
    int QuadsDrawn() => Drawn().Sum(item => item.Quads!.Corners.Length) / 4;

    [Theory]
    [InlineData(0, 0, 10, true), InlineData(11, 0, 10, true), InlineData(0, 0, 200.3f, true)]
    [InlineData(0, 0, -5, false), InlineData(-12, 0, 10, false), InlineData(0, 7, 10, false), InlineData(0, 0, 201, false)]
    public void Only_what_touches_the_view_is_drawn(float x, float y, float z, bool drawn)
    {
        // The cube reaches half a unit from its centre. At 200.3 its near face is at 199.8, within
        // the far clip of 200; at 201 it is at 200.5, beyond it.
        Cube(new(x, y, z));
        Assert.Equal(drawn, Drawn().Length == 1);
    }

    [Fact]
    public void A_mesh_gives_way_to_its_far_mesh_and_then_to_nothing()
    {
        var renderer = Cube(default);
        (renderer.FarMesh, renderer.FarDistance, renderer.CullDistance) = (new MeshBuilder().Append(cube).Build(), 30, 90);
        foreach (var (z, expected) in new[] { (20, cube), (60, renderer.FarMesh), (100, null) })
        {
            // 20 lies before the FarDistance of 30, 60 between that and the CullDistance of 90,
            // and 100 past both.
            renderer.Node.TeleportTo(new(0, 0, z));
            // With nothing drawn SingleOrDefault gives an empty item, whose Mesh is null, as the
            // last case expects.
            Assert.Same(expected, Drawn().SingleOrDefault().Mesh);
        }
    }

    /// <summary>A floor 2 wide along z, a metre to a quad, so that its triangles 2z and 2z + 1 lie from z to z + 1.</summary>
    internal static Mesh Strip(int from, int to)
    {
        var strip = new MeshBuilder();
        for (int z = from; z < to; z++)
            strip.Quad(new(-1, -1, z), new(-1, -1, z + 1), new(1, -1, z + 1), new(1, -1, z));
        return strip.Build();
    }

    [Fact]
    public void Of_a_long_mesh_the_runs_at_either_end_out_of_sight_are_left_out_and_it_keeps_its_place_in_the_order()
    {
        // From 100 behind the camera to 100 beyond its far clip.
        var mesh = Strip(-100, 300);
        Scene.Add(new Node("Strip")).Add(new MeshRenderer(mesh, new()));
        var item = Drawn().Single();

        // First and Count are in triangles. The strip starts 100 quads behind the eye, so the
        // first triangle ahead is 200, and the far clip, 300 quads from the start, is at 600.
        // Either end may take in up to one run too many, but may not leave out a triangle between
        // these two.
        int seenFrom = 2 * 100, seenTo = 2 * 300;
        Assert.InRange(item.First, seenFrom - Mesh.RunLength, seenFrom);
        Assert.InRange(item.First + item.Count, seenTo, seenTo + Mesh.RunLength);
        // The bounds remain those of the whole mesh, though fewer triangles are drawn.
        Assert.Equal(mesh.Bounds.Transformed(item.Model), item.Bounds);
    }

    // The fog ends 100 ahead, by depth rather than distance. Beyond it an outdoor sky hides whatever the fog covers.
    [Theory]
    [InlineData(0, 99.7f, true, true, true), InlineData(0, 101, true, true, false), InlineData(60, 80, true, true, true)]
    [InlineData(0, 101, false, true, true), InlineData(0, 101, true, false, true)]
    public void Beyond_the_fog_s_end_under_an_outdoor_sky_nothing_fogged_is_drawn(
        float x, float z, bool fogged, bool outdoors, bool drawn)
    {
        camera.FieldOfView = 90;
        // The near face is what counts: at 99.7 it is 99.2 deep and still shows, at 101 it is
        // 100.5 deep and fully fogged. The cube at (60, 80) is 100 away from the eye but only 80
        // deep, so it stays.
        Cube(new(x, 0, z), new() { Fog = fogged });
        var lighting = new Lighting { Fog = true, FogEnd = 100, Sky = new(Texture.Paint(8, 4, _ => { })) { Outdoors = outdoors } };
        // Drawn passes no sight, so this test gathers for itself: the lighting's Sight brings the
        // fog and the sky into the choice.
        list.Gather([Scene.Root], camera.ViewAt(1), sight: lighting.Sight);
        Assert.Equal(drawn, list.Items.Length == 1);
    }

    [Fact]
    public void Solids_are_drawn_cut_outs_first_each_near_to_far_and_then_the_rest_by_order_and_far_to_near()
    {
        // A hedge drawn first hides the wall behind it before the wall is painted.
        Material glass = new() { Blend = Blend.Alpha }, shadow = new() { Blend = Blend.Alpha, Order = -1 };
        Material leaves = new() { Blend = Blend.CutOut };
        foreach (var (z, material) in new[]
            { (5, glass), (40, new()), (50, leaves), (30, glass), (8, shadow), (10, new()), (20, leaves) })
            Cube(new(0, 0, z), material);
        // Leaves at 20 and 50 come first, then solids at 10 and 40. The shadow at 8 precedes the
        // glass because its order of -1 counts before distance, and the glass goes from 30 to 5 so
        // that the nearer pane blends over the farther.
        Assert.Equal([20, 50, 10, 40, 8, 30, 5], Drawn().Select(item => item.Model.Translation.Z));
    }

    [Fact]
    public void Far_down_the_road_a_followed_car_and_its_parts_hold_still_between_ticks()
    {
        // At 40,000 neighbouring floats are 1/256 apart, about 0.004, far coarser than the 0.00001
        // allowed below. The part's 1.2345 survives only if the large coordinates of car and eye
        // are subtracted before it is added: 40,004 - 40,000 + 1.2345 = 5.2345.
        var car = Scene.Add(new Node("Car", Cube(new(0, 0, 1.2345f)).Node).Placed(0, 0, 40_004));
        camera.Node.Placed(0, 0, 40_000);
        // This tick makes the present places the start of the next blend, so the eye at 0.5 is
        // halfway from 40,000 to 40,002.
        Tick();
        car.Position += Vector3.UnitZ * 2;
        camera.Node.Position += Vector3.UnitZ * 2;
        Assert.Equal(40_001, camera.ViewAt(0.5f).Eye.Z);
        Assert.All([0, 0.25f, 0.5f, 1], alpha => Assert.Equal(5.2345f, Drawn(alpha)[0].Model.Translation.Z, 1e-5f));
    }

    [Fact]
    public void A_point_up_and_to_the_right_shows_up_and_to_the_right()
    {
        camera.FieldOfView = 90;
        camera.Node.Placed(0, 2, 0).Turned(0, 90, 0);
        // Turned by 90 the camera looks along +x with -z to its right, so the point is 10 deep, 5
        // right and 2 up. At 90 degrees half the height, 540 pixels, spans 10 units there: 5 gives
        // 270 and 2 gives 108. The third part is the depth.
        Assert.True(Vector3.Distance(new(960 + 270, 540 + 108, 10), camera.WorldToScreen(new(10, 4, -5))) < 0.01f);
    }

    [Fact]
    public void Tweening_one_renderer_leaves_those_that_shared_its_material()
    {
        var shared = new Material();
        // Both hold the same Material object, so a tween that wrote straight into it would blacken
        // the other too.
        MeshRenderer one = Cube(default, shared), other = Cube(default, shared);
        one.ColorTo(Color.Black, 0.1f);
        Run(0.2f);
        Assert.Equal((Color.Black, Color.White), (one.Material.Color, other.Material.Color));
    }

    [Fact]
    public void A_new_scene_starts_without_the_old_lighting_or_camera()
    {
        Lighting.Current.Fog = true;
        Scenes.Define("Next", () => []);
        Scenes.Load("Next");
        // The load gets three ticks to take effect. The next scene has no nodes, so a camera found
        // afterwards could only be the old one.
        Tick(3);
        Assert.False(Lighting.Current.Fog);
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void Particles_keep_their_rate_freeze_with_time_and_outlive_a_stop()
    {
        var smoke = Scene.Add(new Node("Smoke").Placed(0, 0, 20)).Add(new ParticleSystem { Rate = 30, Burst = 5, Loop = false });
        smoke.Lifetime = 2;
        Run(1.5f);
        Assert.False(smoke.IsPlaying);
        // The burst of 5 and 30 a second make 35 for one second of emission. The smoke has stopped
        // by now, but each particle lives for 2 seconds, so all are still there.
        Assert.InRange(QuadsDrawn(), 34, 36);
        Time.Scale = 0;
        Run(5);
        Assert.InRange(smoke.Count, 34, 36);
        Time.Scale = 1;
        // By 3.5 seconds of game time even those born last, at about 1, are past their 2 seconds.
        Run(2);
        Assert.Equal(0, smoke.Count);
    }

    [Fact]
    public void No_particle_lives_under_a_shelter_that_sweeps_over_them()
    {
        var snow = Scene.Add(new Node("Snow").Placed(0, 0, 20)).Add(new ParticleSystem
        {
            Rate = 200,
            WorldSpace = true,
            Shape = EmitterShape.Box,
            ShapeSize = new(10, 10, 10),
            Lifetime = 5,
            Speed = (0, 0),
        });
        Run(1);
        int outdoors = snow.Count;
        // Flakes do not move and fill z from 15 to 25. The shelter comes from 30 to 40 and travels
        // 120 * 0.15 = 18, ending at 12 to 22, so a strip from 22 to 25 stays open and some snow
        // must survive.
        var shelter = Bounds.Between(new(-50, -50, 30), new(50, 50, 40));
        for (int tick = 0; tick < 120; tick++)
        {
            // The shelter is handed over before the tick, so that flakes are checked against the
            // very place the tick used.
            snow.Shelter = shelter = shelter with { Center = shelter.Center - Vector3.UnitZ * 0.15f };
            Tick();
            Assert.All(Enumerable.Range(0, snow.Count), i => Assert.False(shelter.Contains(snow.PlaceOf(i))));
        }
        Assert.InRange(snow.Count, 1, outdoors);
    }

    [Fact]
    public void A_trail_leaves_a_gap_where_it_was_off_and_dies_away()
    {
        var trail = Scene.Add(new Node("Tyre").Placed(0, -1, 10)).Add(new Trail { Flat = true });
        foreach (bool emitting in new[] { true, true, true, false, false, true, true })
        {
            trail.Emitting = emitting;
            trail.Node.Position += Vector3.UnitZ;
            Tick();
        }
        var corners = Drawn()[0].Quads!.Corners.ToArray();
        // The emitting ticks leave points at 11, 12 and 13, then at 16 and 17: lengths of 2 and 1,
        // together 3. Joining 13 to 16 would make it 6.
        Assert.Equal(3, corners.Chunk(4).Sum(quad => quad[1].Position.Z - quad[0].Position.Z));
        trail.Emitting = false;
        Run(trail.Lifetime + 0.1f);
        Assert.Equal(0, QuadsDrawn());
    }

    [Fact]
    public void Simulating_and_gathering_allocate_nothing()
    {
        var car = Cube(new(0, -1, 10)).Node.With(new ParticleSystem { Rate = 100, WorldSpace = true }).With(new Trail())
            .With(new Flare(Color.White, 1)).With(new BlobShadow(2, 4)).With(new Text3D("VELKOR", 1))
            .With(new Light(LightKind.Spot));
        // The first 300 ticks let buffers grow to their full size; only then is counting fair.
        // After all 400 the car is at 10 + 400 * 0.25 = 110, still short of the far clip, so it is
        // gathered to the end.
        Play(ticks: 300);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(ticks: 100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Play(int ticks)
        {
            for (int i = 0; i < ticks; i++)
            {
                car.Position += Vector3.UnitZ * 0.25f;
                Tick();
                list.Gather([Scene.Root], camera.ViewAt(0.5f), 0.5f);
            }
        }
    }

    // Batches were handed round in the order that their materials were first asked for, so a batch that had held a few quads
    // grew again whenever a material with many came first: snowfall and sparks trading places grew new arrays for ever.
    [Fact]
    public void A_material_keeps_its_batch_whatever_the_order()
    {
        Scene.Add(new Node("Snowfall").Placed(0, 0, 10)).Add(new Sprinkle(quads: 500));
        var sparks = Scene.Add(new Node("Sparks").Placed(0, 0, 10)).Add(new Sprinkle(quads: 3));
        var batches = new HashSet<QuadBatch>();
        for (int picture = 0; picture < 4; picture++)
        {
            // The sparks go to the front and to the back of their siblings by turns, so the two
            // materials are asked for in a different order in each picture.
            sparks.Node.SiblingIndex = picture % 2 == 0 ? 0 : int.MaxValue;
            long before = GC.GetAllocatedBytesForCurrentThread();
            list.Gather([Scene.Root], camera.ViewAt(1));
            // Measured before the items are copied, since the copy and the checks allocate by
            // themselves. Only the first picture may allocate.
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            var drawn = list.Items.ToArray();
            Assert.Equal([500, 3], drawn.Select(item => item.Quads!.Corners.Length / 4).Order().Reverse());
            batches.UnionWith(drawn.Select(item => item.Quads!));
            Assert.True(picture == 0 || allocated == 0, $"picture {picture} allocated {allocated} bytes");
        }
        // The set compares batches by identity, so two after four pictures means that the same
        // pair served them all.
        Assert.Equal(2, batches.Count);
    }

    /// <summary>So many quads of a material of its own, facing the camera.</summary>
    sealed class Sprinkle(int quads) : Visual
    {
        /// <summary>
        /// Batches are found by material, so one for each Sprinkle keeps the two sets of quads
        /// apart.
        /// </summary>
        readonly Material material = new();

        protected internal override void Show(DrawList list, in Matrix4x4 model)
        {
            var batch = list.Quads(material, model.Translation);
            for (int i = 0; i < quads; i++)
                batch.Add(model.Translation, Vector3.UnitX, Vector3.UnitY, Color.White, UvRegion.Whole);
        }
    }

    // Every copy of a vehicle painted and uploaded a plate of its own, though the plates of the traffic all read alike.
    [Fact]
    public void Texts_that_read_and_look_alike_share_one_painting_and_one_that_changes_gets_its_own()
    {
        var style = new TextStyle(72, FontWeight.Bold);
        // The second differs in size and has an equal copy of the style, so sharing must go by the
        // style's values and not by the object. The third differs in slant, which changes the
        // painting.
        Text3D[] texts = [new("CATCH ME", 1) { Style = style }, new("CATCH ME", 2) { Style = style with { } }, new("CATCH ME", 1) { Style = style with { Slant = 0.2f } }];
        foreach (var text in texts)
            text.Prepare();
        Assert.Same(texts[0].Material.Texture, texts[1].Material.Texture);

        texts[1].Text = "CAUGHT";
        texts[1].Prepare();
        // Three different textures also prove that the slanted text did not share, and that
        // changing one text left the other's painting alone.
        Assert.Equal(3, texts.Select(text => text.Material.Texture).Distinct().Count());
    }
}
