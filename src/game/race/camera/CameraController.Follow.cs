using static Velkor.Game.Easing;
using static Velkor.Game.RaceCameraType;

namespace Velkor.Game;

public sealed partial class CameraController
{
    const float cameraTiltMultipler = 12, cameraTiltDamping = 3;
    const float cameraAdjustant = 2; // metres: the arm by which the first-person eye swings with the car's yaw

    float smoothCameraTilt, cameraFallAngle;
    float lastThirdPersonCameraafterIntroX, lastThirdPersonCameraafterIntroY;
    bool wasReviving;

    /// <summary>A pitch read back from the node would turn round at 90 degrees, and stall the fall.</summary>
    Vector3? tumbleAngles;

    float crashWatchSeconds;

    static bool HasComeToRest =>
        State.challengeCompleted || State.chaseCompleted || State.careerRaceModeGameOver || State.stopGameMovements;

    void Place()
    {
        if (wasReviving && !State.reBirth)
            Node.Teleport();
        wasReviving = State.reBirth;

        if (State.gameOver)
            PlayOut();
        else if (State.reBirth)
            Glide();
        else if (State.cameraType == FirstPerson)
            RideOnBonnet();
        else if (State.cameraType == TopDown)
            LookDown();
        else if (State.cameraType == ThirdPerson)
            Chase();
    }

    void RideOnBonnet()
    {
        float cameraDegree = objectToFollowTransform.Euler.Y;
        var (sin, cos) = MathF.SinCos(cameraDegree * Maths.ToRadians);
        Node.Position = new(Car.X + sin * cameraAdjustant * cos, HeightTowards(cameraHeight), Car.Z - cameraDistance);
        Node.Euler = new(20, cameraDegree, Tilt());
        Zoom(5);

        // By then the camera is past the bodywork, which a near plane so far out would have sliced.
        if (Time.Now - startTime > 5)
            cam.NearClip = 0.7f;
    }

    void LookDown()
    {
        Node.Position = new(0, HeightTowards(cameraHeight), Car.Z - cameraDistance - 0.2f * State.accelerationSpeed);
        Node.Euler = new(Follow(Node.Euler.X, 27 + 1.5f * State.accel, 3), 0, 0);
        Zoom(3);
    }

    void Chase()
    {
        if (!continueNormalCamera || !(State.gameStarted || IsCareer))
        {
            // Without a fly-by, the wait for the start is seen from where the race will be.
            Node.Position = Car + (flyBy?.Offset ?? new(0, cameraHeight, -cameraDistance));
            Node.Euler = flyBy is null ? new(18, 0, 0) : new(flyBy.xRot, flyBy.yRot, 0);
            return;
        }

        if (IsTallCar)
            cameraDistance = Follow(cameraDistance, TallCarDistance, 1);
        Node.Position = new(
            Follow(Node.Position.X, Car.X, 4.6f),
            HeightTowards(cameraHeight - 0.25f * State.accel),
            Car.Z - cameraDistance - 0.3f * State.accelerationSpeed);
        lastThirdPersonCameraafterIntroX = Follow(lastThirdPersonCameraafterIntroX, 18, 0.7f);
        lastThirdPersonCameraafterIntroY = Follow(lastThirdPersonCameraafterIntroY, 0, 0.4f);
        Node.Euler = new(lastThirdPersonCameraafterIntroX, lastThirdPersonCameraafterIntroY, Tilt());
        Zoom(8 + 0.5f * State.userLastSelectedCar);
    }

    void PlayOut()
    {
        if (HasComeToRest)
            return;
        if (State.majorCollision)
        {
            WatchTheWreck();
            return;
        }
        Glide();
        if (!State.postCollisionCameraCrash || State.cameraType == TopDown || Time.Delta == 0)
            return;

        Node.Position += new Vector3(Rng.Range(-10f, 10f), Rng.Range(-10f, 10f), 0) * Time.Delta;
        float pitchRate = State.cameraType == FirstPerson ? 360 : cameraFallAngle;
        tumbleAngles = (tumbleAngles ?? Node.Euler) + new Vector3(pitchRate * Time.Delta, 0, Rng.Range(-3f, 3f));
        Node.Euler = tumbleAngles.Value;
    }

    /// <summary>
    /// A crash that ends the race is the last thing the player sees of it, so the camera pulls up behind and above the
    /// tumbling car, shaken by the blow at first, and keeps it in the middle of the picture.
    /// </summary>
    void WatchTheWreck()
    {
        const float Rate = 3, Shake = 0.5f, ShakeSeconds = 0.6f;
        crashWatchSeconds += Time.Delta;
        float shake = Shake * MathF.Max(0, 1 - crashWatchSeconds / ShakeSeconds);
        var (height, distance) = State.cameraType == TopDown ? (cameraHeight, cameraDistance) : (3.4f, 7.5f);
        var standpoint = Car + new Vector3(0.35f * (Node.Position.X - Car.X), height, -distance);
        Node.Position = Vector3.Lerp(Node.Position, standpoint, MathF.Min(1, Rate * Time.Delta))
            + new Vector3(Rng.Range(-shake, shake), Rng.Range(-shake, shake), 0);
        var look = Rotations.Looking(Car + Vector3.UnitY * 0.6f - Node.Position);
        Node.Rotation = Quaternion.Slerp(Node.Rotation, look, MathF.Min(1, 2 * Rate * Time.Delta));
    }

    void Glide() => Node.Position += Vector3.UnitZ * (State.userCarLastAcceleration * Time.Delta);

    float HeightTowards(float aboveCar) => Follow(Node.Position.Y, Car.Y + aboveCar, yMovementSpeed);

    float Tilt() => smoothCameraTilt =
        Follow(smoothCameraTilt, -(State.cameraTilt * cameraTiltMultipler) * State.speedStability, cameraTiltDamping);

    void Zoom(float degreesAtFullThrottle) =>
        cam.FieldOfView = Follow(cam.FieldOfView, initialCameraFOV + degreesAtFullThrottle * State.accel, 3);
}
