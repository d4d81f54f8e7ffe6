namespace Velkor.Game;

public sealed partial class CarController : Singleton<CarController>
{
    public int challengeMaxCombo;
    public float gameStarted;

    public void CrossedUserCar(float trafficVehicleXpos, float trafficVehicleZpos, string trafficVechicleTag) { }

    public float MetalXAccelerationBooster() => 0;
}
