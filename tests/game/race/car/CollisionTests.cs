/*
 * Drives the real car into other vehicles and the fence and checks what follows: a crash, a loss
 * of speed, a revive, an offer or the end of the race. Most tests call Race for an empty road,
 * SpeedUpTo for the speed and RunInto for one staged hit, then read the outcome from State.
 * SpeedUpTo leaves the throttle key held, so a test that needs the car to roll releases it.
 * CrashIntoAnOffer prepares the two tests that begin at an open offer.
 */
using Velkor.Game;

namespace Velkor.Tests;

public class CollisionTests : CarTest
{
    /// <summary>
    /// The rows part the two conditions. 200 against 120 km/h is fast with 80 between them and
    /// crashes; 150 against 120 is fast but has only 30 between them; 70 against 10 has 60 between
    /// them but the car is slow.
    /// </summary>
    [Theory]
    [InlineData(150, 120, false)]
    [InlineData(200, 120, true)]
    [InlineData(70, 10, false)]
    public void Running_into_a_vehicle_is_a_crash_only_when_fast_and_much_faster(int kmh, float otherKmh, bool isCrash)
    {
        Race(GameModeIndex.FreeRide, CarIndex.Zarozuvadi);
        SpeedUpTo(kmh);
        Release(Key.Up);
        RunInto(otherKmh);
        Assert.Equal((CollisionSide.Front, isCrash), (State.userCarLastCollisionSide, State.reBirth));
        if (!isCrash)
            Assert.Equal(30, State.userCarSpeed);
    }

    // The traffic's draws decide where the vehicles come, so a few sequences of them are driven through.
    [Theory]
    [InlineData(1)]
    [InlineData(31)]
    [InlineData(49)]
    public void At_400_against_oncoming_traffic_no_overtake_and_no_collision_is_missed(int seed)
    {
        // The seed has to come before Race, because the traffic takes its draws while the scene
        // loads and runs.
        Rng.Seed(seed);
        Race(GameModeIndex.FreeRide, CarIndex.Zarozuvadi, oneWay: false);
        // Race has switched every vehicle off. Only the oncoming ones are woken again, so each
        // overtake or hit in this test comes from them.
        var oncoming = Vehicles.Where(vehicle => !vehicle.upwardDrive).ToList();
        oncoming.ForEach(vehicle => vehicle.dynamicVehicle.Active = true);
        for (int round = 0; round < 5; round++)
        {
            MoveAcrossTo(1.4f);
            SpeedUpTo(400);
            // Both counts must start with no vehicle within 12 m. One that is just passing could
            // otherwise be in the game's count and missing from Passes, or the reverse; the same
            // condition closes the count.
            RunUntil(IsClear);
            int overtakes = State.totalOvertakes, passed = Passes(until: count => count >= 15 && IsClear());
            Assert.Equal(passed, State.totalOvertakes - overtakes);

            MoveAcrossTo(-1.75f);
            // On the oncoming side the next vehicle has to hit. If one slips through instead,
            // count becomes 1, the wait ends and the assertion fails.
            Assert.Equal(0, Passes(until: count => count > 0 || State.majorCollision));
            RunUntil(() => !State.majorCollision);

            // The car's published speed and place stand still through the revive and catch up on its next drive: read
            // at once, the speed would end the next speed-up before it began, and the jump of the place would make a
            // vehicle that was ahead of the wreck seem to pass.
            Tick();
        }

        bool IsClear() => oncoming.All(vehicle => MathF.Abs(vehicle.Z - State.userCarPosition.Z) > 12);

        // Counted by the vehicles' places alone, without their colliders.
        int Passes(Func<int, bool> until)
        {
            // A vehicle counts when it was ahead at the last look and is now more than 5 m behind.
            // With the car at 1000 a vehicle at 996 is still ahead; with the car at 1002 and the
            // vehicle at 995 it is below 997 and counts. The list is then rebuilt without it, so
            // it counts once, unless it is placed ahead again. The list starts empty, so the first
            // look counts nothing.
            int count = 0;
            List<TrafficVehicle> ahead = [];
            RunUntil(() =>
            {
                count += ahead.Count(vehicle => vehicle.laneNumber == 1 && vehicle.Z < State.userCarPosition.Z - 5);
                ahead = [.. oncoming.Where(vehicle => vehicle.Z >= State.userCarPosition.Z - 5)];
                return until(count);
            }, atMostSeconds: 120);
            return count;
        }
    }

    // The camera flew on past the stopped car, and the results opened on an empty summary.
    [Theory]
    [InlineData(50, 0)]
    [InlineData(50, 10)] // an oncoming vehicle pushes the wreck back
    public void A_crash_that_ends_the_race_tumbles_in_sight_and_opens_full_results(float otherKmh, float push)
    {
        Race(GameModeIndex.Endless, CarIndex.Zarozuvadi);
        SpeedUpTo(200);
        RunInto(otherKmh);
        RunUntil(() => State.gameOver);
        // Set only after the race is over, so that the push comes from the row and not from the
        // hit itself.
        State.postCollisionBackwardForce = push;
        var camera = State.gameCameraTransform!;
        float mostTurned = 0;
        while (!Shows("CRASHED"))
        {
            // Checked in each tick of the tumble: the car stays 2 to 14 m from the camera and
            // within about 37 degrees of the middle of its view, as the cosine of 37 degrees is
            // 0.8.
            var toCar = Car.Node.Position - camera.Position;
            Assert.InRange(toCar.Length(), 2, 14);
            Assert.True(Vector3.Dot(Vector3.Normalize(toCar), camera.Rotation.Turn(Vector3.UnitZ)) > 0.8f, "out of the picture");
            // The dot product with the identity is the cosine of half the angle turned, so 0.924
            // means 45 degrees. The absolute value is needed because a quaternion and its negative
            // are the same rotation, and the cap at 1 because rounding above it would make Acos
            // return NaN.
            float upright = MathF.Min(1, MathF.Abs(Quaternion.Dot(Car.Node.Rotation, Quaternion.Identity)));
            mostTurned = MathF.Max(mostTurned, 2 * MathF.Acos(upright) * Maths.ToDegrees);
            Tick();
        }

        Assert.True(mostTurned > 45, $"turned by {mostTurned} degrees at most");
        Assert.True(Shows("DISTANCE"));
    }

    static bool Shows(string text) => UiProbe.Labels().Exists(label => label.PlainText == text);

    [Fact]
    public void A_revive_scores_nothing_and_leaves_no_push_behind()
    {
        Race(GameModeIndex.FreeRide, CarIndex.Zarozuvadi);
        SpeedUpTo(200);
        RunInto(otherKmh: 50);
        // The push and the overtake both fall into the running revive. After 2.1 s the revive must
        // be over, with the push cleared and the overtake not counted.
        State.postCollisionBackwardForce = 10;
        Overtake(sideways: 0);
        Run(2.1f);
        Assert.Equal((false, 0, 0f), (State.reBirth, State.totalOvertakes, State.postCollisionBackwardForce));
        Assert.InRange(State.userCarPosition.Z - State.gameCameraTransform!.Position.Z, 0, 10);
    }

    [Fact]
    public void In_a_live_race_a_hard_hit_is_no_crash_but_costs_time_by_its_speed()
    {
        (Network.totalTrafficVehicles, Network.trafficVehicleOrder, Network.trafficVehicleLaneNumber) = (2, [5, 5], [0, 3]);
        // Both fields get the same array, so a change to an element of one shows in the other.
        Network.trafficLaneMaxAccel = Network.trafficVehicleMaxSpeedReachingDuration = [10, 10, 10, 10];
        Load(GameModeIndex.Multiplayer, CarIndex.Zarozuvadi);
        // Race is not used here, since the test starts this mode through the flags itself. They
        // are set only once the scene has cleared canStartRace, or the scene would clear the new
        // value too.
        RunUntil(() => !State.canStartRace && Vehicles.Count > 0);
        foreach (var vehicle in Vehicles)
            vehicle.dynamicVehicle.Active = false;
        (State.canStartRace, State.gameStarted, State.multiplayerTargetDistance) = (true, true, 3);
        SpeedUpTo(212);
        Release(Key.Up);
        RunInto(otherKmh: 50);
        Assert.Equal((false, false, 30), (State.reBirth, State.multiplayerCleanDrive, State.userCarSpeed));
        // 212 km/h is 58.9 m/s, which is 0.499 of 118 and costs 2.5 s of the 5. The tolerance of
        // 0.03 s leaves room for about 2.5 km/h.
        Assert.Equal(212 / 3.6f / 118 * 5, State.multiplayerUserTotalTimePenalty, tolerance: 0.03f);
    }

    /// <summary>
    /// With a goal of 5 km, 0.9 is too early for an offer and 4.6 too late, and neither touches the
    /// count. In between each crash adds one: from 0 to 1 with an offer, from 1 to 2 without.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0, false, 0)]
    [InlineData(1.1f, 0, true, 1)]
    [InlineData(1.1f, 1, false, 2)]
    [InlineData(4.6f, 0, false, 0)]
    public void In_mid_challenge_every_other_crash_is_offered_a_revive(float km, int earlier, bool isOffered, int counted)
    {
        Race(GameModeIndex.Challenge, CarIndex.Zarozuvadi);
        (State.challengeModeType, State.challengeModeTimer, State.challengeDistance) = (ChallengeKind.DriveDistance, 90, 5);
        SpeedUpTo(200);
        // Scales the goal instead of driving the distance. With 0.55 km driven and a km of 1.1 the
        // goal becomes 5 * 0.55 / 1.1 = 2.5, the same share as 1.1 of 5.
        State.challengeDistance *= State.userTravelledDistance / km;
        (State.challengeModeRewardedLife[State.challengeId], State.isRewardedVideoAvailableToShow) = (earlier, true);
        Release(Key.Up);
        RunInto(otherKmh: 50, metresAhead: 5);
        Assert.Equal((isOffered, !isOffered), (State.reBirth, State.challengeFailed));
        Assert.Equal(counted, State.challengeModeRewardedLife[State.challengeId]);
    }

    [Fact]
    public void The_P_key_accepts_an_open_offer_and_undoes_no_other_pause()
    {
        CrashIntoAnOffer();
        Hold(Key.P);
        Release(Key.P);
        Run(15);
        Assert.False(State.gameOver || State.reBirth || State.isGamePaused);

        (State.isGamePaused, Time.Scale) = (true, 0);
        // This pause is set by hand and has no offer behind it, so the key must leave both the
        // flag and the time scale alone.
        Hold(Key.P);
        Tick(2);
        Assert.True(State.isGamePaused && Time.Scale == 0);
    }

    [Fact]
    public void A_declined_offer_counts_the_last_high_speed_stretch_once()
    {
        CrashIntoAnOffer();
        float stretch = State.highSpeed;
        GamePlayUI.Required.LooseTheRewardedChanceInGamePlay();
        RunUntil(() => State.stopGameMovements);
        // Without a real stretch the equality below would also hold for 0 and 0.
        Assert.True(stretch > 5);
        Assert.Equal(stretch, State.totalHighSpeedDuration, tolerance: 0.02f);
    }

    [Fact]
    public void The_fence_holds_the_car_and_bleeds_its_speed()
    {
        Race(GameModeIndex.FreeRide);
        SpeedUpTo(100);
        Hold(Key.Left);
        Run(3);
        // State.userCarAcceleration holds the speed in m/s. The throttle is still held, so the
        // loss measured over this second is what remains after the engine's pull.
        float before = State.userCarAcceleration;
        Run(1);
        // The car's left edge stops at -7, so its centre stops half a width further in.
        Assert.Equal(-7 + State.userCarWidth / 2, Car.Node.Position.X, tolerance: 0.001f);
        Assert.InRange(before - State.userCarAcceleration, 3.4f, 4.2f);
    }

    [Fact]
    public void The_collider_regains_its_length_even_if_the_camera_has_changed()
    {
        Load(GameModeIndex.FreeRide);
        var collider = Car.Node.Find("Body").Get<BoxCollider>();
        Run(1);
        Assert.Equal(0.75f * State.userCarLength, collider.Size.Z, tolerance: 0.001f);
        State.cameraType = RaceCameraType.TopDown;
        Run(2);
        Assert.Equal(State.userCarLength, collider.Size.Z, tolerance: 0.001f);
    }

    // One crash in five gets no offer.
    static void CrashIntoAnOffer()
    {
        // A crash without an offer cannot be used again, so the whole race is loaded and driven
        // anew until one comes.
        do
        {
            Race(GameModeIndex.Endless, CarIndex.Zarozuvadi);
            SpeedUpTo(260);
            State.isRewardedVideoAvailableToShow = true;
            RunInto(otherKmh: 50);
        }
        while (!State.reBirth);
        // The revive flag is up before the offer has paused the race, and the callers need the
        // pause.
        RunUntil(() => State.isGamePaused);
    }
}
