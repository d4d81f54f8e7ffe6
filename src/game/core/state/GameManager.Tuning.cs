namespace Velkor.Game;

// The numbers that decide how a race feels.
public sealed partial class GameManager
{
    public float MAJOR_COLLISION_SPEED = 80; // km/h
    public float HIGH_SPEED_MARK = 100; // km/h above which overtakes and time score
    public float NO_TRAFFIC_DISTANCE = 150;
    public float topCarMaxSpeed = 118; // m/s at which braking is loudest
    public float timeTrialTimer = 100; // seconds
    public float carMaxSwing = 10; // degrees; each camera type sets its own
    public float maxComboCap = 1000;
    public float kelvraBoosterSpeed = 4; // meter units a second, filling and draining

    // By gear.
    public readonly float[] gearRatiosArray = [3.3f, 1.95f, 1.3f, 1.0f, 0.8f, 0.72f, 0.71f];
    public readonly float[] gearShiftTimingArray = [2.0f, 2.4f, 3.2f, 6.7f, 8.4f, 9.7f, 10.8f];

    // By car.
    public readonly int[] numberOfGearsPerCar = PerCar(car => Row(car).Gears);
    public readonly int[] numberOfCarSilencers = PerCar(car => Row(car).Silencers);
}
