using static Velkor.Game.TrafficVehicle;

namespace Velkor.Game;

// Who is in which lane, and moving between them. A vehicle's list, its links and its lane number always change together.
public sealed partial class TrafficManager
{
    /// <summary>Each lane's vehicle numbers, from the back to the front.</summary>
    readonly List<int>[] laneVehicleIndex = [[], [], [], []];

    readonly int[] lanesLastVehicleIndex = new int[Lanes.Count];
    int overtakingVehicleIndex = None;

    bool someOneIsOvertaking => overtakingVehicleIndex != None;

    public IReadOnlyList<int> VehiclesIn(int lane) => laneVehicleIndex[lane];

    TrafficVehicle? VehicleAt(int number) => number == None ? null : vehicles[number];

    // One at a time, where the player can see it, and nothing as heavy as a truck.
    bool MayChangeLane(TrafficVehicle vehicle) =>
        vehicle.dynamicVehicleDistanceFromCamera > vehicle.dynamicVehicleOvertakeMinScanDistance
        && vehicle.dynamicVehicleDistanceFromCamera < vehicle.dynamicVehicleOvertakeMaxScanDistance
        && !vehicle.dynamicVehicleOnOvertake && !someOneIsOvertaking && vehicle.dynamicVehicleWeight < 25;

    /// <summary>
    /// Moves a vehicle to a lane beside <paramref name="lane"/>, if one is clear for longer. Right is tried first.
    /// </summary>
    void CheckForLongDriveGapInAdjacentLanes(TrafficVehicle vehicle, int lane, float forwardGap)
    {
        var (right, left) = (Survey(vehicle, lane + 1), Survey(vehicle, lane - 1));
        if (right.IsBetterThan(MathF.Max(forwardGap, left.Gap)))
            ChangeLane(vehicle, lane + 1, right.Ahead, forwardGap);
        else if (left.IsBetterThan(MathF.Max(forwardGap, right.Gap)))
            ChangeLane(vehicle, lane - 1, left.Ahead, forwardGap);
    }

    LaneSurvey Survey(TrafficVehicle vehicle, int lane)
    {
        if (lane is < 0 or >= Lanes.Count || Lanes.IsOncoming(lane))
            return new(Ahead: null, Gap: 0, IsBlocked: true);

        bool blocked = false;
        foreach (int number in laneVehicleIndex[lane])
        {
            var other = vehicles[number];
            float behind = vehicle.Z - other.Z;
            if (behind < 0)
                return new(other, -behind, blocked);
            blocked |= behind < VEHICLE_SCALE / 2 * (vehicle.dynamicVehicleSize.Z + other.dynamicVehicleSize.Z)
                || (behind < 40 && other.acceleration > vehicle.acceleration);
        }
        return new(Ahead: null, OpenRoad, blocked);
    }

    void ChangeLane(TrafficVehicle vehicle, int lane, TrafficVehicle? ahead, float forwardGap)
    {
        if (Career is null)
            vehicle.dynamicVehicleIndicatorStatus = lane > vehicle.laneNumber ? TurnSignal.Right : TurnSignal.Left;
        FindAndRemoveTrafficVehicleFromItsLaneList(vehicle);
        AddLaneVehiclesList(vehicle, lane, ahead);
        NoteIfFurthestInLane(vehicle);

        (vehicle.expectedXpos, vehicle.trafficVehicleStatus) = (Lanes.laneXValue[lane], SpeedState.Accel);
        (vehicle.dynamicVehicleOnOvertake, overtakingVehicleIndex) = (true, vehicle.number);
        vehicle.dynamicVehicleOvertakeSteerSpeed = (overtakeInitiatingDistance - forwardGap) / overtakeInitiatingDistance * 2 + 1;
    }

    void EndLaneChange(TrafficVehicle vehicle)
    {
        if (!vehicle.dynamicVehicleOnOvertake)
            return;
        (vehicle.dynamicVehicleOnOvertake, overtakingVehicleIndex) = (false, None);
        vehicle.dynamicVehicleIndicatorStatus = TurnSignal.Off;
    }

    /// <summary>Puts a vehicle into a lane just behind another, or at the lane's front.</summary>
    void AddLaneVehiclesList(TrafficVehicle vehicle, int lane, TrafficVehicle? ahead = null)
    {
        var list = laneVehicleIndex[lane];
        // Room for the whole traffic at once, so that the lanes never grow while cars are passed, nor while it is made.
        int whole = Math.Max(vehicles.Count, totalTrafficVehicles);
        if (list.Capacity < whole) list.Capacity = whole;
        int place = ahead is null ? list.Count : list.IndexOf(ahead.number);
        Link(place > 0 ? list[place - 1] : None, vehicle.number);
        Link(vehicle.number, ahead?.number ?? None);
        list.Insert(place, vehicle.number);
        vehicle.laneNumber = lane;
    }

    void FindAndRemoveTrafficVehicleFromItsLaneList(TrafficVehicle vehicle)
    {
        Link(vehicle.dynamicVehicleBackwardIndex, vehicle.dynamicVehicleForwardIndex);
        laneVehicleIndex[vehicle.laneNumber].Remove(vehicle.number);
    }

    void Link(int behind, int ahead)
    {
        VehicleAt(behind)?.dynamicVehicleForwardIndex = ahead;
        VehicleAt(ahead)?.dynamicVehicleBackwardIndex = behind;
    }

    void NoteIfFurthestInLane(TrafficVehicle vehicle)
    {
        if (vehicle.Z > vehicles[lanesLastVehicleIndex[vehicle.laneNumber]].Z)
            lanesLastVehicleIndex[vehicle.laneNumber] = vehicle.number;
    }

    readonly record struct LaneSurvey(TrafficVehicle? Ahead, float Gap, bool IsBlocked)
    {
        public bool IsBetterThan(float gap) => !IsBlocked && (Ahead is null || Gap > gap);
    }
}
