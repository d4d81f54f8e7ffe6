/*
 * Chooses a vehicle's speed state from the gap ahead and from how close the player is.
 * ProcessTrafficVehicleInput measures the road with LookAhead and takes the first rule that fits:
 * the player, an open road, overtaking, tailgating, then cruising. The rules mostly set a status
 * and speed limits. Overtaking shares one timestamp per vehicle, which spaces out the attempts,
 * and overtakingVehicleIndex, which marks the vehicle changing lane.
 */
namespace Velkor.Game;

// How a vehicle that drives the player's way chooses between speeding up, coasting, braking and overtaking.
public sealed partial class TrafficManager
{
    const float OpenRoad = 300; // the gap to a vehicle that is not there
    const float FastVehicle = 30, SlowestOvertaker = 16.67f; // top speeds
    const float CrawlSpeed = 7;

    float overtakeInitiatingDistance => Career is null ? 50 : 100;

    /// <summary>The seconds between a vehicle's attempts to overtake.</summary>
    public static float SetOverTakeScanInterval(float topSpeed) => topSpeed switch
    {
        > FastVehicle => Mode == GameModeIndex.CareerRace ? 0.1f : 0.2f,
        > 14 => 10,
        _ => 20,
    };

    /// <summary>
    /// The order of the tests matters. At a gap of 22 a vehicle first tries to overtake; if it does
    /// not want to, it tailgates when the leader is no faster, and cruises otherwise.
    /// </summary>
    void ProcessTrafficVehicleInput(TrafficVehicle vehicle)
    {
        var ahead = LookAhead(vehicle);
        vehicle.MatchSteeringToSpeed();
        float distanceToUserCar = State.userCarPosition.Z - vehicle.Z;
        float xDiffToUserCar = MathF.Abs(State.userCarPosition.X - vehicle.X);

        if (distanceToUserCar is > 0 and < 40 && xDiffToUserCar < 3)
            KeepClearOfPlayer(vehicle, distanceToUserCar);
        else if (ahead.Gap > 50 && vehicle.trafficVehicleStatus != SpeedState.Accel)
            (vehicle.trafficVehicleStatus, vehicle.minAcceleration) = (SpeedState.Accel, UsualMinimumSpeed);
        else if (ahead.Gap >= 20 && ahead.Gap <= overtakeInitiatingDistance && WantsToOvertake(vehicle, ahead))
            Overtake(vehicle, ahead.Gap);
        else if (ahead.Gap < 25 && !ahead.IsFaster)
            Tailgate(vehicle, ahead);
        else
            Cruise(vehicle, ahead.Gap);
    }

    RoadAhead LookAhead(TrafficVehicle vehicle)
    {
        var ahead = VehicleAt(vehicle.dynamicVehicleForwardIndex) is { } leader
            ? new RoadAhead(
                Gap: leader.Z - vehicle.Z,
                TopSpeedAdvantage: vehicle.maxAcceleration - leader.maxAcceleration,
                IsFaster: leader.acceleration > vehicle.acceleration)
            : new RoadAhead(OpenRoad, TopSpeedAdvantage: 0, IsFaster: false);

        // One that is changing lane has left this lane's chain already, but is still in the way of anything quick.
        return VehicleAt(overtakingVehicleIndex) is { } crossing && vehicle.acceleration > 28
            && MathF.Abs(vehicle.X - crossing.X) < 3 && crossing.Z - vehicle.Z is > 0 and < 25 and var gap
            ? ahead with { Gap = gap, IsFaster = false }
            : ahead;
    }

    void KeepClearOfPlayer(TrafficVehicle vehicle, float distanceToUserCar)
    {
        if (Career is not null)
        {
            // In a career race a vehicle stuck behind a slow player looks for a way round at most
            // every four seconds, and only while nobody else is overtaking.
            if (Time.Now - vehicle.dynamicVehicleLastOvertakeAttempt >= 4 && State.userCarAcceleration < 18
                && !someOneIsOvertaking && !vehicle.dynamicVehicleOnOvertake)
            {
                CheckForLongDriveGapInAdjacentLanes(vehicle, PlayersLane, forwardGap: 20);
                vehicle.dynamicVehicleLastOvertakeAttempt = Time.Now;
            }
            // Career vehicles brake only between 2 and 15 behind the player, and only when they
            // are the faster. In other modes they brake anywhere within the 40 that the caller
            // allows.
            if (distanceToUserCar is <= 2 or >= 15 || State.userCarAcceleration >= vehicle.acceleration)
                return;
        }
        (vehicle.trafficVehicleStatus, vehicle.minAcceleration) = (SpeedState.Brake, CrawlSpeed);
    }

    /// <summary>
    /// The speed floor shuts out most ordinary traffic: of the whole speeds 10 to 18 that it draws,
    /// only 17 and 18 pass. The leader must also have a top speed at least 1 lower, or not be
    /// pulling away.
    /// </summary>
    bool WantsToOvertake(TrafficVehicle vehicle, RoadAhead ahead) =>
        vehicle.maxAcceleration > SlowestOvertaker
        && Time.Now - vehicle.dynamicVehicleLastOvertakeAttempt >= vehicle.dynamicVehicleOvertakeScanTimeInterval
        && MayChangeLane(vehicle)
        && (ahead.TopSpeedAdvantage >= 1 || !ahead.IsFaster);

    void Overtake(TrafficVehicle vehicle, float gap)
    {
        if (Career is not null && !IsOpponent(vehicle))
            return;
        CheckForLongDriveGapInAdjacentLanes(vehicle, vehicle.laneNumber, gap);
        // Stamped whether or not a gap was found, so a failed attempt also waits out the full
        // interval.
        vehicle.dynamicVehicleLastOvertakeAttempt = Time.Now;
    }

    void Tailgate(TrafficVehicle vehicle, RoadAhead ahead)
    {
        // Testing the status before it is set below makes this happen once as braking begins.
        // Otherwise the leader would be hurried on every update, and SetNewMaxAcceleration would
        // keep doubling its acceleration factor.
        if (vehicle.trafficVehicleStatus != SpeedState.Brake && vehicle.maxAcceleration > FastVehicle
            && VehicleAt(vehicle.dynamicVehicleForwardIndex) is { maxAcceleration: < FastVehicle } dawdler)
        {
            if (IsRival(vehicle))
                ChaseTargetCarForwardCommunicationToGoFaster(dawdler);
            else
                SetNewMaxAcceleration(dawdler);
        }
        vehicle.trafficVehicleStatus = SpeedState.Brake;
        // At 6 or less there is no room left to pull out, so the vehicle only brakes.
        if (ahead.Gap > 6 && WantsToOvertake(vehicle, ahead))
            Overtake(vehicle, ahead.Gap);
    }

    void Cruise(TrafficVehicle vehicle, float gap)
    {
        // Braking starts below 25 but is released above 35, or above 20 for a fast vehicle, so the
        // state does not flicker around one gap. At 30 a slow ordinary vehicle coasts, while a
        // slow rival keeps braking.
        if (vehicle.trafficVehicleStatus == SpeedState.Brake && (gap > 35 || (gap > 20 && vehicle.maxAcceleration > FastVehicle)))
            vehicle.trafficVehicleStatus = SpeedState.Accel;
        else if (!IsRival(vehicle) && !ThisRace.IsMultiplayer)
            vehicle.trafficVehicleStatus = SpeedState.NoAccel;
    }

    static void ChaseTargetCarForwardCommunicationToGoFaster(TrafficVehicle dawdler) => dawdler.SetTopSpeed(35);

    /// <summary>Hurries a vehicle up, unless it is a bus.</summary>
    static void SetNewMaxAcceleration(TrafficVehicle vehicle)
    {
        // The test is on weight, not on the tag, so anything of 35 or more keeps its speed.
        if (vehicle.dynamicVehicleWeight >= 35)
            return;
        vehicle.SetTopSpeed(Rng.Range(22, 30));
        vehicle.accelerationFactor *= 2;
    }

    /// <param name="TopSpeedAdvantage">The follower's top speed less that of the vehicle ahead.</param>
    /// <param name="IsFaster">Whether the vehicle ahead is pulling away.</param>
    readonly record struct RoadAhead(float Gap, float TopSpeedAdvantage, bool IsFaster);
}
