using Velkor.Game;

namespace Velkor.Tests;

public sealed class RoadTests : TrackTest
{
    // A set that was passed before the start stays in sight, further back.
    static List<Node> Laid =>
        [.. Scene.Find("/RoadSetHolder").Children.Where(set => set.Active).OrderBy(set => set.Position.Z).TakeLast(8)];

    /// <summary>
    /// The last two numbers name the sets that carry a roof, an entrance and a body. Green has no
    /// tunnel, so its zeros are never compared.
    /// </summary>
    [Theory]
    [InlineData(LocationIndex.Green, 0, 0, 0)]
    [InlineData(LocationIndex.City, 0, 12, 13)]
    [InlineData(LocationIndex.MountainNight, 7300, 5, 6)]
    public void The_road_has_no_gap_stops_growing_and_knows_its_tunnel(int location, float startZ, int entrance, int body)
    {
        (State.userLastSelectedLocation, State.gameStartInitialZPos) = (location, startZ);
        Open(new RoadManager());
        Car.Speed = 110;
        StartRace();

        int nodesAfterTwoLaps = 0, ticksInTunnel = 0;
        for (int tick = 0; tick < 90 * Time.TicksPerSecond; tick++)
        {
            Tick();
            var laid = Laid;
            Assert.All(laid.Zip(laid.Skip(1)), pair => Assert.Equal(62, pair.Second.Position.Z - pair.First.Position.Z, 0.01f));
            // Eight sets 62 apart span 434, so with the rearmost between 70 behind the eye and 10
            // ahead of it, the furthest lies 364 to 444 ahead.
            Assert.InRange(laid[0].Position.Z - Eye.Position.Z, -70, 10);
            Assert.InRange(laid[^1].Position.Z - Eye.Position.Z, 300, 450);

            var under = laid.MinBy(set => MathF.Abs(set.Position.Z - Car.Z))!;
            bool underRoof = location != LocationIndex.Green && (under.Name == $"Set{entrance}" || under.Name == $"Set{body}");
            // A set reaches 31 either way from its centre. Only the inner 26 are checked, which
            // leaves out the last 5 at each end, where the car changes from one set to the next.
            if (MathF.Abs(under.Position.Z - Car.Z) < 26)
                Assert.Equal((underRoof, underRoof), (State.insideTunnel, RoadManager.Required.Roof?.Contains(Car.Node.Position) == true));
            ticksInTunnel += State.insideTunnel ? 1 : 0;
            // By now the car has covered 6600 at 110 a second. The remaining 30 seconds must add
            // no node, so sets have to be reused rather than built anew.
            if (tick == 60 * Time.TicksPerSecond)
                nodesAfterTwoLaps = Scene.Root.Subtree().Count();
        }
        Assert.Equal(nodesAfterTwoLaps, Scene.Root.Subtree().Count());
        // Without a tick in the tunnel, the roof comparison above would pass on open road alone.
        Assert.Equal(location != LocationIndex.Green, ticksInTunnel > 0);
    }

    [Fact]
    public void Tunnels_dim_the_daylight_smoothly_and_give_it_back_whole()
    {
        (State.userLastSelectedLocation, State.ambientColor) = (LocationIndex.City, new(1, 0.9f, 0.8f));
        (State.directionalLightColor, State.directionalLightIntensity) = (Color.White, 0.8f);
        Open(new RoadManager());
        // The sun and the ambient light start at the daylight values held in State, since those
        // are what the tunnel has to give back.
        var sun = Scene.Add(new Node("Directional Light").With(new Light(LightKind.Sun))).Get<Light>();
        (sun.Color, sun.Intensity, Lighting.Current.Ambient) = (State.directionalLightColor, 0.8f, State.ambientColor);
        Car.Speed = 110;
        StartRace();

        // These two hold the seconds of unbroken time inside and outside; a tick on one side
        // resets the other to 0. Waiting for more than 1.5 leaves the fade time to finish before
        // its result is checked.
        float inside = 0, outside = 0, last = Brightness();
        bool entered = false, left = false;
        for (int tick = 0; tick < 60 * Time.TicksPerSecond; tick++)
        {
            Tick();
            (inside, outside) = State.insideTunnel ? (inside + Time.Delta, 0f) : (0f, outside + Time.Delta);
            float now = Brightness();
            // Daylight here averages (1 + 0.9 + 0.8) / 3 = 0.9 and the tunnel must get below
            // 0.675, so at 0.05 a tick the change takes at least five ticks.
            Assert.InRange(MathF.Abs(now - last), 0, 0.05f);
            last = now;
            if (inside > 1.5f)
            {
                entered = true;
                Assert.InRange(now, 0, 0.75f * Brightness(State.ambientColor));
            }
            // The drive also begins outside, so only time after a tunnel counts as having left
            // one.
            if (entered && outside > 1.5f)
            {
                left = true;
                Assert.Equal(State.ambientColor, Lighting.Current.Ambient);
                Assert.Equal((Color.White, 0.8f), (sun.Color, sun.Intensity));
                Assert.Null(Lighting.Current.Reflections);
            }
        }
        Assert.True(entered && left);

        static float Brightness(Color? of = null) => Vector3.Dot((of ?? Lighting.Current.Ambient).Rgb, Vector3.One) / 3;
    }

    [Fact]
    public void A_tunnel_fades_into_its_own_dusk_and_clears_before_its_far_mouth()
    {
        (State.userLastSelectedLocation, State.ambientColor) = (LocationIndex.City, new(1, 0.9f, 0.8f));
        State.environmentFog = new(0.3f, 0.5f, 0.8f);
        Open(new RoadManager());
        var lighting = Lighting.Current;
        // The sky is there for its Veil to be read. Its picture is never checked, so the paint
        // callback does nothing.
        var sky = lighting.Sky = new Sky(Texture.Paint(4, 2, _ => { }));
        (lighting.Ambient, lighting.FogColor, lighting.FogEnd) = (State.ambientColor, State.environmentFog, 130);
        Car.Speed = 50;
        StartRace();

        // The whole drive is recorded first, because several expectations count back from the
        // exit, which is known only afterwards.
        var drive = new List<(bool Inside, Color Fog, float Veil, float Light)>();
        for (int tick = 0; tick < 45 * Time.TicksPerSecond; tick++)
        {
            Tick();
            drive.Add((State.insideTunnel, lighting.FogColor, sky.Veil, Brightness(lighting.Ambient)));
        }
        int entry = drive.FindIndex(at => at.Inside), exit = drive.FindIndex(entry, at => !at.Inside);
        int second = Time.TicksPerSecond;
        // At least one tick outside keeps the check before the entry from being empty. Five
        // seconds inside leave 1.5 for the full dusk below, which starts 1.5 after the entry and
        // ends 2 before the exit.
        Assert.InRange(entry, 1, exit - 5 * second);

        float outdoor = Brightness(State.ambientColor);
        Assert.All(drive[..entry], at => Assert.Equal((State.environmentFog, 0f, outdoor), (at.Fog, at.Veil, at.Light)));
        Assert.All(drive.Zip(drive.Skip(1)), pair =>
        {
            Assert.InRange(Vector3.Distance(pair.First.Fog.Rgb, pair.Second.Fog.Rgb), 0, 0.02f);
            Assert.InRange(MathF.Abs(pair.First.Veil - pair.Second.Veil), 0, 0.05f);
        });
        // On the entry tick the light may have lost at most 2 percent, so the dimming starts at
        // the mouth and not before it.
        Assert.InRange(drive[entry].Light, 0.98f * outdoor, outdoor);
        Assert.All(drive[(entry + 3 * second / 2)..(exit - 2 * second)], at => Assert.Equal((TunnelLight.Dusk, 1f), (at.Fog, at.Veil)));

        // The far mouth shows the open air as the car reaches it; the eye takes a moment longer.
        Assert.Equal((State.environmentFog, 0f), (drive[exit].Fog, drive[exit].Veil));
        Assert.InRange(drive[exit].Light, 0, 0.8f * outdoor);
        Assert.InRange(drive[exit + second / 2].Light, drive[exit].Light, outdoor);
        // The ambient light must be back exactly, not nearly, 1.5 seconds after the exit.
        Assert.Equal(outdoor, drive[exit + 3 * second / 2].Light);

        static float Brightness(Color color) => Vector3.Dot(color.Rgb, Vector3.One) / 3;
    }

    [Fact]
    public void A_room_chooses_the_start_and_the_order_wraps_round()
    {
        (State.userLastSelectedGameMode, State.multiplayerRoadSetStartIndex) = (GameModeIndex.Multiplayer, 9);
        Open(new RoadManager());

        // The index is a place in the road's order, not a set's number: place 9 starts at Set16.
        // After Set18 the order goes on with Set7, and a set may be laid several times in a row.
        Assert.Equal(["Set16", "Set17", "Set17", "Set17", "Set18", "Set7", "Set7", "Set7"], Laid.Select(set => set.Name));
    }

    [Fact]
    public void The_aeroplane_lifts_off_in_front_of_the_car_and_outlives_its_set()
    {
        var plane = Game.Content.Aircraft.Aeroplane().Placed(27, 0, 0);
        plane.Add(new AeroPlaneManager(plane.Add(new AudioSource())));
        Open();
        var set = new Node("Set14", plane).Placed(0, 0, 600);
        var road = Scene.Add(new Node("RoadSetHolder", set));
        float ahead(Node node) => node.Position.Z - Eye.Position.Z;

        RunUntil(() =>
        {
            // The car stands still, so the road is moved towards the eye at 60 a second, which
            // brings the set from 600 into range.
            road.Position -= Vector3.UnitZ * (60 * Time.Delta);
            return plane.Position.Y > 1;
        }, atMostSeconds: 30);
        Assert.InRange(ahead(plane), 100, 160);

        // Switching the set off stands for the road dropping it once passed; the plane has to go
        // on climbing by itself.
        set.Active = false;
        Run(2);
        Assert.True(plane.IsLive && plane.Position.Y > 3 && ahead(plane) > 0);
    }

    [Fact]
    public void The_aeroplane_comes_back_to_its_runway_every_time()
    {
        var plane = Game.Content.Aircraft.Aeroplane();
        plane.Add(new AeroPlaneManager(plane.Add(new AudioSource())));
        Open();
        Scene.Add(new Node("RoadSetHolder", new Node("Set14", plane)));

        // Neither holder, set nor plane is placed, so the runway is at the origin and a length
        // below 1 means that the plane is back. Repeated flights would expose a drift or a state
        // that is not reset.
        for (int flight = 0; flight < 12; flight++)
        {
            RunUntil(() => plane.Position.Y > 1000, atMostSeconds: 120);
            RunUntil(() => plane.Position.Length() < 1, atMostSeconds: 120);
        }
    }
}
