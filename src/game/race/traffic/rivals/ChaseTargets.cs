/*
 * Runs a chase by keeping one vehicle of the traffic as the current target. Enter leaves
 * targetIndex on the furthest chase car, and SetAndUpdateTargetForChase then moves the signs with
 * that car and compares its nose with the player's. A pass leads to Catch, which counts it and
 * chooses the next target until the level's number is reached. TrafficManager reads targetIndex
 * too, to treat that car as a rival.
 */
namespace Velkor.Game;

/// <summary>The cars to catch in a chase, one after the other. One is caught when the player's nose passes its own.</summary>
public sealed class ChaseTargets
{
    const int SpareChaseCars = 2;
    const float ArrowDistance = 99, NearestNextTarget = 40;

    /// <summary>
    /// The traffic manager's own list, still empty when the constructor runs and filled later, so
    /// it must not be indexed there.
    /// </summary>
    readonly IReadOnlyList<TrafficVehicle> vehicles;
    readonly Node targetPointer = Scene.Add(RivalMarkers.TargetPointer());
    readonly Node targetFinishLineTransform = Scene.Add(RivalMarkers.TargetLine());
    readonly Node targetDistance_TopDownTransform = Scene.Add(RivalMarkers.TargetDistance());
    readonly RoadNumber targetDistance_TopDown_Text;

    public int targetIndex;

    public ChaseTargets(IReadOnlyList<TrafficVehicle> vehicles)
    {
        this.vehicles = vehicles;
        // The count lives in shared state, so it is reset here to keep an earlier chase's catches
        // out of this one.
        State.numberOfSuccessfulChases = 0;
        State.numberOfChaseTargets = State.chaseModeLevelNumber switch { <= 3 => 2, <= 6 => 3, _ => 4 };
        targetDistance_TopDown_Text = targetDistance_TopDownTransform.TryGetBelow<RoadNumber>()!;
        if (State.userLastSelectedLocation == LocationIndex.MountainNight)
            targetDistance_TopDown_Text.Tint(new(0.945f, 0.6941f, 0.0862f));
    }

    public static bool StartsAsTarget(int vehicle) => vehicle < TrafficMix.ChaseCars;

    /// <summary>The pool's last vehicles are chase cars too, at ordinary speeds: they wait far ahead as later targets.</summary>
    public int? TemplateOf(int vehicle, int poolSize) =>
        StartsAsTarget(vehicle) ? vehicle : vehicle >= poolSize - SpareChaseCars ? Rng.Range(0, TrafficMix.ChaseCars) : null;

    /// <summary>Sets a new chase car running. The one furthest ahead is the first target.</summary>
    public void Enter(TrafficVehicle vehicle)
    {
        vehicle.SetTopSpeed(SetMaxAccelerationForRealChaseCar());
        // targetIndex starts at 0, so vehicle 0 must be in the list before the first call.
        if (vehicle.Z > vehicles[targetIndex].Z)
            targetIndex = vehicle.number;
    }

    public void SetAndUpdateTargetForChase(TrafficVehicle vehicle)
    {
        // Called for each vehicle in turn, but only the target's own turn does the work.
        if (vehicle.number != targetIndex)
            return;
        var front = vehicle.dynamicVehicleFrontLimit.Position;
        float playerFront = State.userCarFrontLimitPosition.Z, targetDistance = front.Z - playerFront;

        targetPointer.Position = vehicle.dynamicVehicle.Position + Vector3.UnitY * 3.5f;
        targetFinishLineTransform.Position = new(0, 0.3f, front.Z);
        targetPointer.Active = targetFinishLineTransform.Active = true;
        targetDistance_TopDownTransform.Position = new(front.X, 3.3f, playerFront + 25);

        // After a crash the camera glides on, and would fly through it.
        targetDistance_TopDownTransform.Active = targetDistance >= ArrowDistance && !State.gameOver;
        targetDistance_TopDown_Text.Show(Maths.RoundToInt(targetDistance));

        // After the last catch targetIndex stays on the passed car and the distance can remain
        // negative. The count check stops it from being caught again on each tick.
        if (targetDistance < 0 && State.numberOfSuccessfulChases < State.numberOfChaseTargets)
            Catch();
    }

    static float SetMaxAccelerationForRealChaseCar()
    {
        // Level 10 draws from 40 up to 60. From level 25 on, the range stays at 55 up to 75.
        int slowest = Math.Min(State.chaseModeLevelNumber + 30, 55);
        return Rng.Range(slowest, slowest + 20);
    }

    void Catch()
    {
        State.numberOfSuccessfulChases++;
        GamePlayUI.instance?.ChaseCompletedUIAnim(State.numberOfSuccessfulChases);
        if (State.numberOfSuccessfulChases == State.numberOfChaseTargets)
            return;

        // MaxBy gives null when no chase car is more than 40 ahead of the camera, and a random
        // vehicle of the pool then becomes the target.
        var target = vehicles
            .Where(car => car is { IsChaseCar: true, upwardDrive: true, dynamicVehicleDistanceFromCamera: > NearestNextTarget })
            .MaxBy(car => car.dynamicVehicleDistanceFromCamera) ?? Rng.Pick(vehicles);
        targetIndex = target.number;
        target.SetTopSpeed(SetMaxAccelerationForRealChaseCar());
        target.accelerationFactor += 6;
        target.dynamicVehicleTimeToReposition = Time.Now;
        target.dynamicVehicleOvertakeScanTimeInterval = TrafficManager.SetOverTakeScanInterval(target.maxAcceleration);
    }
}
