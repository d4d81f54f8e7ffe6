using Velkor.Game;

namespace Velkor.Tests;

public sealed class TrafficTests : TrackTest
{
    static TrafficManager Traffic => TrafficManager.Required;

    [Theory]
    [InlineData(GameModeIndex.Endless, true)]
    [InlineData(GameModeIndex.TimeTrial, false)]
    [InlineData(GameModeIndex.Chase, false)]
    [InlineData(GameModeIndex.CareerRace, true)]
    public void Lanes_stay_consistent_and_nothing_appears_in_sight(int mode, bool oneWay)
    {
        (State.userLastSelectedGameMode, State.oneWay, State.careerRaceModeLevelNumber) = (mode, oneWay, 44);
        Open(new TrafficManager());
        Car.Speed = 35;
        StartRace();

        int returns = 0;
        for (int tick = 0; tick < 120 * Time.TicksPerSecond; tick++)
        {
            float[] before = [.. Traffic.Vehicles.Select(vehicle => vehicle.Z)];
            // The car sways up to 6 to either side while keeping its Z, so the traffic meets a
            // player in changing lanes.
            Car.MoveTo(6 * MathF.Sin(tick / 200f), Car.Z);
            Traffic.GoFastOrGiveWay();
            Tick();
            // No vehicle drives 20 forward in one tick, so such a jump means that it was put back
            // in ahead. The index works because a vehicle's number is its place in the list.
            foreach (var vehicle in Traffic.Vehicles.Where(vehicle => vehicle.Z - before[vehicle.number] > 20))
            {
                returns++;
                Assert.True(vehicle.Z - Eye.Position.Z > (mode == GameModeIndex.CareerRace ? 200 : 349));
            }
            AssertLanesAreChained();
        }
        // The distance check runs only on a return, so without enough of them it would prove
        // nothing.
        Assert.True(returns > 10);
    }

    // Each vehicle's copy and lamps come from the race's load, and the career's opponents bring their signs from there.
    [Theory]
    [InlineData(GameModeIndex.TimeTrial)]
    [InlineData(GameModeIndex.Chase)]
    [InlineData(GameModeIndex.CareerRace)]
    public void The_tick_that_makes_the_traffic_allocates_little(int mode)
    {
        (State.userLastSelectedGameMode, State.careerRaceModeLevelNumber) = (mode, 44);
        // Open would go on for 0.2 s and could make the traffic before the measuring starts.
        Load(new TrafficManager());
        long allocated = 0;
        while (Traffic.Vehicles.Count == 0)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Tick();
            // Each pass overwrites the last figure, so what remains is the cost of the tick in
            // which the vehicles appeared.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.InRange(allocated, 0, 20 * 1024);
    }

    [Fact]
    public void A_room_s_seed_fixes_the_traffic_and_what_is_passed_stays_away()
    {
        State.userLastSelectedGameMode = GameModeIndex.Multiplayer;
        (Network.totalTrafficVehicles, Network.densitySpacing) = (3, 50);
        (Network.trafficVehicleOrder, Network.trafficVehicleLaneNumber) = ([6, 13, 12], [3, 0, 3]);
        (Network.trafficLaneMaxAccel, Network.trafficVehicleMaxSpeedReachingDuration) = ([12, 13, 14, 15], [2, 2, 2, 2]);
        Open(new TrafficManager());
        Run(5);
        // The order 6, 13, 12 gives a car, a bus and a truck, and lanes 3, 0, 3 give the X values.
        // Z is taken from the first vehicle, so the truck at 140 is 90 past the bus.
        Assert.Equal(
            [("Car", 5.25f, 0f), ("Bus", -5.25f, 50f), ("Truck", 5.25f, 140f)],
            Traffic.Vehicles.Select(each => (each.dynamicVehicleType, each.X, MathF.Round(each.Z - Traffic.Vehicles[0].Z))));

        State.canStartRace = true;
        Run(5);
        // The limits are listed by lane: the two vehicles in lane 3 reach 15 and the one in lane 0
        // reaches 12. Five seconds cover the 2 that the build-up takes.
        Assert.Equal([15f, 12f, 15f], Traffic.Vehicles.Select(vehicle => vehicle.acceleration));

        // In 20 seconds the car covers 1600 and a vehicle at 15 only 300, so all three end up far
        // behind and must not be brought back.
        Car.Speed = 80;
        Run(20);
        Assert.All(Traffic.Vehicles, vehicle => Assert.False(vehicle.dynamicVehicle.Active));
    }

    /// <summary>
    /// One-way traffic passes from either lane 1 or lane 3 into lane 2; with two-way traffic a car
    /// in lane 2 moves out to lane 3. The truck keeps its lane.
    /// </summary>
    [Theory]
    [InlineData(true, 1, VehicleType.Car, 2)]
    [InlineData(true, 3, VehicleType.Car, 2)]
    [InlineData(false, 2, VehicleType.Car, 3)]
    [InlineData(true, 1, VehicleType.Truck, 1)]
    public void A_quick_vehicle_signals_and_passes_a_slow_one_unless_it_is_heavy(bool oneWay, int lane, string type, int endsIn)
    {
        var (quick, slow) = OpenWithPair(oneWay, lane, type);
        (quick.acceleration, quick.dynamicVehicleOvertakeScanTimeInterval) = (18, 0);
        // At these top speeds the gap of 40 closes by 15 a second, in under 3 seconds, well within
        // the run below.
        quick.SetTopSpeed(25);
        slow.SetTopSpeed(10);
        Car.Speed = 12;

        Tick(2);
        // A higher lane number lies to the right, so going from lane 3 to lane 2 signals left.
        var signal = endsIn == lane ? TurnSignal.Off : endsIn > lane ? TurnSignal.Right : TurnSignal.Left;
        Assert.Equal(signal, quick.dynamicVehicleIndicatorStatus);
        Run(7);
        Assert.Equal(Lanes.laneXValue[endsIn], quick.X, 0.1f);
        Assert.Equal(TurnSignal.Off, quick.dynamicVehicleIndicatorStatus);
        // The truck has to stay at least 8 behind the slow vehicle, while one that changed lanes
        // must have got beyond that point.
        Assert.Equal(endsIn != lane, quick.Z > slow.Z - 8);
    }

    [Fact]
    public void A_nudge_shoves_a_vehicle_clear_once_and_a_revive_finds_room()
    {
        var (hit, next) = OpenWithPair(oneWay: true, lane: 1, VehicleType.Car);
        hit.acceleration = 10;
        (State.userCarSpeed, State.userCarAcceleration, State.userCarLastCollisionSide) = (100, 29.5f, CollisionSide.Front);
        var car = new Vector3(hit.X, 0, hit.Z - 4);
        Traffic.CollisionHappened(hit.dynamicVehicle.Name, car);
        // The same collision is reported twice, and the values below must be those of a single
        // shove.
        Traffic.CollisionHappened(hit.dynamicVehicle.Name, car);
        Assert.Equal((15, 30), (hit.acceleration, hit.maxAcceleration));
        // The car's half length of 2, the vehicle's of 2.125 and a gap of 1 put the centres 5.125
        // apart, where they were 4 apart before.
        Assert.Equal(car.Z + 2 + 2.125f + 1, hit.Z, 0.001f);

        // Offsets are from the eye. The revive goes to 10 if that is clear; a vehicle at 5 pushes
        // it to 15, ten beyond. With another at 18 even 15 is too close, so it goes to 28.
        foreach (var (first, second, free) in ((float, float, float)[])[(25, 30, 10), (5, 40, 15), (5, 18, 28), (-5, 60, 10)])
        {
            hit.PlaceAt(Eye.Position.Z + first);
            next.PlaceAt(Eye.Position.Z + second);
            Assert.Equal(Eye.Position.Z + free, Traffic.GetRebirthPositionForOneway().Z, 0.001f);
        }
    }

    /// <summary>Two vehicles 40 m apart in an otherwise empty road, the first 60 m ahead of the player.</summary>
    (TrafficVehicle Behind, TrafficVehicle Ahead) OpenWithPair(bool oneWay, int lane, string type)
    {
        // Only a room can dictate the traffic, and only in one-way; the mode and the way are read anew every tick.
        State.userLastSelectedGameMode = GameModeIndex.Multiplayer;
        (Network.totalTrafficVehicles, Network.densitySpacing) = (2, 30);
        (Network.trafficVehicleOrder, Network.trafficVehicleLaneNumber) = ([type == VehicleType.Truck ? 12 : 6, 7], [lane, lane]);
        (Network.trafficLaneMaxAccel, Network.trafficVehicleMaxSpeedReachingDuration) = ([12, 12, 12, 12], [2, 2, 2, 2]);
        Open(new TrafficManager());
        // The room's vehicles have to exist before the mode is switched, as the new mode would not
        // follow the room's lists.
        Run(4);
        (State.userLastSelectedGameMode, State.oneWay) = (GameModeIndex.FreeRide, oneWay);
        Traffic.Vehicles[0].PlaceAt(60);
        Traffic.Vehicles[1].PlaceAt(100);
        return (Traffic.Vehicles[0], Traffic.Vehicles[1]);
    }

    static void AssertLanesAreChained()
    {
        // A vehicle missing from the lanes, or listed in two of them, would change this sum.
        Assert.Equal(Traffic.Vehicles.Count, Enumerable.Range(0, Lanes.Count).Sum(lane => Traffic.VehiclesIn(lane).Count));
        foreach (var vehicle in Traffic.Vehicles)
        {
            // None at both ends spares the first and last vehicle a special case. For a lane
            // holding 4 and 1, vehicle 4 has None behind and 1 ahead. A vehicle absent from its
            // own lane gets place -1, and the lookup then throws.
            int[] chain = [TrafficVehicle.None, .. Traffic.VehiclesIn(vehicle.laneNumber), TrafficVehicle.None];
            int place = Array.IndexOf(chain, vehicle.number);
            Assert.Equal(chain[place - 1], vehicle.dynamicVehicleBackwardIndex);
            Assert.Equal(chain[place + 1], vehicle.dynamicVehicleForwardIndex);
            Assert.Equal(Lanes.IsOncoming(vehicle.laneNumber), !vehicle.upwardDrive);
            // The outer lanes are centred at 5.25 to either side, so this leaves 1.25 for
            // drifting.
            Assert.InRange(vehicle.X, -6.5f, 6.5f);
        }
    }
}
