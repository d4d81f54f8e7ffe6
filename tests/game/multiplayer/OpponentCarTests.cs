/*
 * Checks how an opponent's car follows the position reports of its player. A test hands a report
 * to Receive and then moves the car with Drive, which pairs each step of the car with one game
 * tick. With no new report the car carries on from the last one, and several tests rely on that.
 */
using Velkor.Game;
using Velkor.Wire;

namespace Velkor.Tests;

public sealed class OpponentCarTests : NetworkTest
{
    readonly OpponentCar car;

    public OpponentCarTests()
    {
        (State.userCarWidth, State.gameCameraTransform) = (1, new Node("Camera"));
        car = OpponentCar.Spawn(Spawns.Of("ada", slot: 1), lobbyPlace: 1, Network.networkContainer);
        Run(1);
        // Moved to the origin after settling, so that the distances below can be worked out by
        // hand.
        car.Node.TeleportTo(Vector3.Zero);
    }

    [Fact]
    public void A_distant_report_pulls_the_car_a_tenth_of_the_way_each_tick_and_then_it_runs_on()
    {
        // The target is 80 + 40 × 0.2 = 88 ahead and 2 to the side; a tenth of that is 8.8 and
        // 0.2.
        car.Receive(Report(x: 2, z: 80, speed: 40));
        Drive(ticks: 1);
        Assert.Equal(0.2f, car.Node.Position.X, 0.001f);
        Assert.Equal(8.8f, car.Node.Position.Z, 0.001f); // towards a fifth of a second beyond the report

        Drive(ticks: 10);
        float whenReportsStopped = car.Node.Position.Z;
        // Sixty ticks are one second, so at speed 40 the car covers 40 without a report.
        Drive(ticks: 60);
        Assert.Equal(whenReportsStopped + 40, car.Node.Position.Z, 0.01f);
    }

    // Each of two level racers saw the other ahead, and so read second place.
    [Theory]
    [InlineData(30, 0)]
    [InlineData(60, 50)]
    [InlineData(90, 200)]
    public void A_level_opponent_is_drawn_level(float speed, int ageMilliseconds)
    {
        const int TicksPerReport = 7; // a report is due once more than a tenth of a second has passed
        // Whole ticks: 50 ms gives 3 and 200 ms gives 12.
        int ageTicks = ageMilliseconds * 60 / 1000;
        State.serverPingTime = ageMilliseconds;
        Queue<(int Due, float Z)> onTheWay = [];
        float z = 0, ahead = 0;
        for (int tick = 0; tick < 1200; tick++)
        {
            z += speed * Time.Step;
            if (tick % TicksPerReport == 0) onTheWay.Enqueue((tick + ageTicks, z));
            while (onTheWay.TryPeek(out var report) && report.Due <= tick)
                car.Receive(Report(x: 0, z: onTheWay.Dequeue().Z, speed));
            Drive(ticks: 1);
            // The first 600 ticks let the car settle, and the rest are averaged. Dividing by speed
            // below turns the distance into seconds, so one tolerance of 0.03 s serves all speeds.
            if (tick >= 600) ahead += (car.Node.Position.Z - z) / 600;
        }
        Assert.InRange(ahead / speed, -0.03f, 0.03f);
    }

    [Theory]
    [InlineData(1, 6)]
    [InlineData(-1, -6)]
    public void A_car_last_heard_steering_straightens_at_the_fence(float steering, float fence)
    {
        car.Receive(Report(x: 0, z: 0, speed: 30, steering));
        Drive(ticks: 20);
        // Full steering turns the car 10 degrees to its side.
        Assert.Equal(steering * 10, Maths.DeltaAngle(0, car.Node.Euler.Y), 0.01f);

        Drive(ticks: 200);
        Assert.Equal((fence, 0), (car.Node.Position.X, car.Node.Euler.Y));
    }

    [Fact]
    public void Full_throttle_in_a_gear_without_a_top_speed_does_not_poison_the_pose()
    {
        car.Receive(Report(x: 0, z: 0, speed: 30) with { a = 1, c = 0 });
        Drive(ticks: 5);
        // IsFinite rejects NaN as well as infinity, either of which a float division by zero can
        // give.
        Assert.True(float.IsFinite(car.Node.Find("Body").LocalEuler.X));
    }

    [Fact]
    public void A_horn_that_sounds_as_the_race_ends_falls_silent()
    {
        var horn = car.Node.Find("CarHorn").Get<AudioSource>();
        (car.Look.playThisOpponentHorn, car.Look.lastHornPlayedTime) = (true, Time.Now);
        Drive(ticks: 5);
        Assert.True(horn.IsPlaying);

        // The car is no longer driven here, as after a race, so the horn has to stop without
        // another call to Drive.
        Run(1.2f);
        Assert.False(horn.IsPlaying);
    }

    static PlayerPos Report(float x, float z, float speed, float steering = 0) =>
        new(new(x, z), speed, steering, m: 5, a: 0, c: 50);

    void Drive(int ticks)
    {
        for (int tick = 0; tick < ticks; tick++)
        {
            car.Drive();
            Tick();
        }
    }
}
