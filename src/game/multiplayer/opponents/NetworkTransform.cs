/*
 * Sends the own car's position and driving values at the interval set in State while the race
 * runs. Crossing the target distance forces one more report, whether or not one is due, so the
 * room learns the finishing position.
 */
namespace Velkor.Game;

/// <summary>Tells the room where the player's car is. It lasts as long as the room, whichever scene holds the car.</summary>
public sealed class NetworkTransform : Component
{
    float lastDataSyncTime;
    bool sentTheFinalSyncData;

    protected override void Update()
    {
        if (!State.gameStarted || CarController.instance is not { } car) return;

        bool hasFinished = State.userTravelledDistance >= State.multiplayerTargetDistance;
        bool isDue = State.canStartRace && Time.Now - lastDataSyncTime > State.sendUpdatePositionDuration;
        if (isDue || (hasFinished && !sentTheFinalSyncData)) SendPositionData(car.Node.Position);
        // Follows hasFinished both ways, so it is cleared for the next race once the distance is
        // below the target again.
        sentTheFinalSyncData = hasFinished;
    }

    void SendPositionData(Vector3 at)
    {
        lastDataSyncTime = Time.Now;
        Network.socket.Emit(RoomEvents.UpdatePosition, new PlayerPos(
            new Position(Rounded(at.X), Rounded(at.Z)),
            l: Rounded(State.userCarAcceleration),
            s: Rounded(State.steerRawInput),
            m: Rounded(State.steerMultiplier),
            a: Rounded(State.accel),
            c: Rounded(State.maxSpeedForRespectiveGear)));
    }

    /// <summary>
    /// Keeps two decimals: 3.14159 becomes 314 and then 3.14.
    /// </summary>
    static float Rounded(float value) => MathF.Round(value * 100) / 100;
}
