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
    public readonly int[] numberOfGearsPerCar = [5, 5, 5, 5, 5, 5, 6, 6, 6, 6, 6, 6, 6, 6, 5];
    public readonly int[] numberOfCarSilencers = [1, 2, 2, 2, 2, 2, 2, 2, 2, 1, 2, 2, 2, 2, 0];

    public readonly float[] finalDriveArray =
        [9.76f, 8.94f, 7.91f, 6.53f, 6.01f, 5.69f, 5.4f, 5.16f, 4.94f, 4.69f, 4.44f, 4.07f, 4.07f, 4.07f, 4.07f];

    public readonly Vector3[] firstPersonViewCamera =
    [
        new(0, 0.978f, 0.83f), new(0, 0.75f, 1.799f), new(0, 0.96f, 1.31f), new(0, 0.81f, 1.19f),
        new(0, 0.82f, 1.24f), new(0, 0.8f, 1.46f), new(0, 0.72f, 1.4f), new(0, 0.845f, 1.266f),
        new(0, 0.72f, 1.41f), new(0, 0.7f, 1.659f), new(0, 0.88f, 1.63f), new(0, 0.99f, 0),
    ];
}
