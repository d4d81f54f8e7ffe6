/*
 * Answers the traffic queries with fixed values, whatever the arguments: zero for numbers, false
 * for the opposite lane, and the car's present position for both kinds of rebirth. The commands
 * return without changing any state.
 */
namespace Velkor.Game;

public sealed partial class TrafficManager : Singleton<TrafficManager>
{
    public int GetTrafficVehicleNumber(string name) => 0;
    public int GetTrafficVehicleLaneNumberFromVehicleNumber(int vehicle) => 0;
    public int GetVehicleLaneNumber(float x) => 0;
    public float GetTrafficVehicleAcceleration(int vehicle) => 0;
    public bool IsOppositeLaneVehicle(string name) => false;
    public void CollisionHappened(string name, Vector3 carPosition) { }
    public void StopLastCollidedTrafficVehicle() { }
    public void GoFastOrGiveWay() { }
    public Vector3 GetRebirthPositionForOneway() => State.userCarPosition;
    public Vector3 GetRebirthPositionForTwoway() => State.userCarPosition;
}
