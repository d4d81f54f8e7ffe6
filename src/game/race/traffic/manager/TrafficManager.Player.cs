/*
 * Applies the player's actions to the traffic lists and vehicles. The horn picks the nearest
 * vehicle ahead in the player's lane and tries a lane change before raising its speed. A contact
 * is resolved from the struck object's name to a vehicle number, which CollisionHappened stores
 * and StopLastCollidedTrafficVehicle reads, so the contact must be reported first. The lane
 * searches stop early because each lane list runs from back to front.
 */
namespace Velkor.Game;

// What the player's car does to the traffic and asks of it: the horn, contacts, and a free spot after a crash.
public sealed partial class TrafficManager
{
    const float HornInterval = 3, ContactInterval = 3; // seconds
    /// <summary>
    /// Positions in trafficVehicleHornsArray: the entries below 6 are shared by ordinary cars, and
    /// 6, 7 and 8 each belong to one type.
    /// </summary>
    const int CarHorns = 6, BusHorn = 6, TruckHorn = 7, VanHorn = 8;

    readonly AudioClip[] trafficVehicleHornsArray = SoundClips.TrafficHorns;
    int lastCollidedTrafficVehicleIndexWithUserCar;
    float lastHornedTime;

    /// <summary>The horn: the vehicle ahead of the player moves over if it can, and otherwise hurries up.</summary>
    public void GoFastOrGiveWay()
    {
        int lane = PlayersLane;
        // A press refused here leaves lastHornedTime alone, so it does not restart the wait.
        if (Time.Now - lastHornedTime < HornInterval || Lanes.IsOncoming(lane))
            return;
        lastHornedTime = Time.Now;

        var vehicle = FirstBeyond(State.userCarPosition.Z, lane);
        // The pattern also fails on null, which covers an empty road ahead.
        if (vehicle is not { acceleration: < FastVehicle, dynamicVehicleOnOvertake: false })
            return;
        // With 50 as the gap to beat, a side lane that has a vehicle ahead must offer more than
        // 50.
        CheckForLongDriveGapInAdjacentLanes(vehicle, lane, forwardGap: 50);
        // A successful change updates laneNumber at once, so an unchanged lane means that the
        // vehicle could not move over.
        if (vehicle.laneNumber == lane && vehicle.maxAcceleration < 22)
            SetNewMaxAcceleration(vehicle);
    }

    public void CollisionHappened(string name, Vector3 carPosition)
    {
        // Stored before the early return below, so that a major crash or a repeated contact is
        // remembered too.
        lastCollidedTrafficVehicleIndexWithUserCar = GetTrafficVehicleNumber(name);
        var vehicle = vehicles[lastCollidedTrafficVehicleIndexWithUserCar];
        if (State.majorCollision && MathF.Abs(carPosition.X - vehicle.X) < 1.5f && vehicle.dynamicVehicleWeight >= 12)
            State.postCollisionCameraCrash = true;
        if (State.majorCollision || Time.Now - vehicle.trafficVehicleCollisionHappenedTime <= ContactInterval)
            return;

        vehicle.trafficVehicleCollisionHappenedTime = Time.Now;
        // At a player speed of 100 the factor is 1.5.
        vehicle.acceleration *= State.userCarSpeed / 200f + 1;
        if (State.userCarLastCollisionSide == CollisionSide.Front)
            AccelerateAtBeyondMaxSpeedOnCollision(vehicle, carPosition);
        if (!vehicle.IsChaseCar)
            Sounds.PlayTrafficVehicleHornSound(trafficVehicleHornsArray[HornOf(vehicle)]);
    }

    public void StopLastCollidedTrafficVehicle()
    {
        var vehicle = vehicles[lastCollidedTrafficVehicleIndexWithUserCar];
        vehicle.acceleration = 10;
        State.postCollisionBackwardForce = vehicle.upwardDrive ? 0 : 10;
    }

    public Vector3 GetRebirthPositionForOneway() => RebirthPositionIn(lane: 1);

    public Vector3 GetRebirthPositionForTwoway() => RebirthPositionIn(lane: 2);

    static int PlayersLane => Lanes.At(State.userCarPosition.X);

    static int HornOf(TrafficVehicle vehicle) => vehicle.dynamicVehicleType switch
    {
        VehicleType.Bus => BusHorn,
        VehicleType.Truck => TruckHorn,
        VehicleType.Van => VanHorn,
        _ => Rng.Range(0, CarHorns),
    };

    static void AccelerateAtBeyondMaxSpeedOnCollision(TrafficVehicle vehicle, Vector3 carPosition)
    {
        float bumperToBumper = 0.5f * State.userCarLength + 0.5f * TrafficVehicle.VEHICLE_SCALE * vehicle.dynamicVehicleSize.Z
            - vehicle.dynamicVehicleCenter.Z;
        // At half of the top speed the shove is 2, on top of the distance that keeps the two
        // bodies from overlapping.
        float shove = 4 * (State.userCarAcceleration / State.topCarMaxSpeed);
        vehicle.dynamicVehicle.TeleportTo(vehicle.dynamicVehicle.Position.WithZ(carPosition.Z + bumperToBumper + shove));
        if (vehicle.maxAcceleration < FastVehicle)
            vehicle.SetTopSpeed(ThisRace.IsMultiplayer ? 2 * vehicle.maxAcceleration : FastVehicle);
    }

    TrafficVehicle? FirstBeyond(float z, int lane)
    {
        foreach (int number in laneVehicleIndex[lane])
        {
            if (vehicles[number].Z > z)
                return vehicles[number];
        }
        return null;
    }

    // Just ahead of the camera, or else just ahead of the first vehicle that has room in front of it.
    Vector3 RebirthPositionIn(int lane)
    {
        const float Room = 20;
        float clearFrom = State.CameraZ;
        // With the camera at 100 and vehicles at 110 and 140, the gap of 30 is enough, so the
        // result is 120. If the nearest vehicle is at 125, the loop ends at once and the result is
        // 110.
        foreach (int number in laneVehicleIndex[lane])
        {
            var vehicle = vehicles[number];
            if (vehicle.Z > State.CameraZ + Room)
                break;
            var next = VehicleAt(vehicle.dynamicVehicleForwardIndex);
            if (vehicle.Z > State.CameraZ && (next is null || next.Z - vehicle.Z > Room))
            {
                clearFrom = vehicle.Z;
                break;
            }
        }
        return new(Lanes.laneXValue[lane], State.carHeightAdjust[State.userLastSelectedCar], clearFrom + Room / 2);
    }
}
