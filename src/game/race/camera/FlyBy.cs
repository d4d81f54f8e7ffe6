using static Velkor.Game.Easing;

namespace Velkor.Game;

/// <summary>The camera's flight round the car before a race. Each hop to the next point begins with a dip to black.</summary>
sealed class FlyBy
{
    const float targetTime = 4.65f, transitionDuration = targetTime / 3;
    const float xRotationMovementSpeed = 2, yRotationMovementSpeed = 2;

    // The last hop outlasts the intro, which hands over while the camera is still turning: so its angles aim a little past the
    // resting ones, and have just reached them by then.
    static readonly (Vector3 Offset, float Yaw, float Pitch)[] points =
    [
        (new(-2.3f, 0.35f, 4.4f), 152, 3),
        (new(-3.7f, 0.55f, 2.3f), 116, 5),
        (new(0, 1.7f, -4), -7, 18.7f),
    ];

    static readonly float[] movementSpeedArray = [3, 3, 3, 6];

    readonly CameraFadeScript fade;
    readonly bool tallCar;
    int currentTargetPoint;
    float targetAssignedTime = float.NegativeInfinity;

    public bool canMoveToTheTargetPoint = true;
    public float xRot, yRot;

    /// <param name="carFromStart">Where the car stands, measured from the start line.</param>
    public FlyBy(CameraFadeScript fade, Vector3 carFromStart, bool tallCar)
    {
        (this.fade, this.tallCar) = (fade, tallCar);
        (Offset, yRot, xRot) = points[0];
        Offset += carFromStart;
    }

    /// <summary>From the car to the camera.</summary>
    public Vector3 Offset { get; private set; }

    bool IsLastHop => currentTargetPoint == points.Length - 1;

    public void Step()
    {
        if (!canMoveToTheTargetPoint)
            return;
        if (Time.Now <= targetAssignedTime + transitionDuration)
        {
            Approach();
        }
        else if (IsLastHop)
        {
            canMoveToTheTargetPoint = false;
        }
        else
        {
            fade.Reset();
            (currentTargetPoint, targetAssignedTime) = (currentTargetPoint + 1, Time.Now);
        }
    }

    void Approach()
    {
        var (offset, yaw, pitch) = points[currentTargetPoint];
        if (tallCar && IsLastHop)
            offset = offset with { Y = 2.5f, Z = -4 };
        Offset = Maths.Lerp(Offset, offset, movementSpeedArray[currentTargetPoint] * Time.Delta);
        yRot = Follow(yRot, yaw, yRotationMovementSpeed);
        xRot = Follow(xRot, pitch, xRotationMovementSpeed);
    }
}
