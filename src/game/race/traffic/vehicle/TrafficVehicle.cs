namespace Velkor.Game;

public enum SpeedState { Accel, Brake, NoAccel, Stop }

public enum TurnSignal { Off, Left, Right }

/// <summary>
/// One vehicle of the traffic: what the <see cref="TrafficManager"/> has decided for it, and how it then moves. An
/// "acceleration" here is a speed in m/s.
/// </summary>
public sealed partial class TrafficVehicle
{
    public const int None = -1;
    public const float VEHICLE_SCALE = 0.85f;
    public const float topSpeedReachingDuration = 6; // seconds

    const float AmbulanceScale = 1.105f;
    const float minimumSpeedReachingDuration = 50;

    public readonly int number;
    public readonly Node dynamicVehicle, dynamicVehicleFrontLimit;
    public readonly string dynamicVehicleType;

    /// <summary>Driving the player's way.</summary>
    public readonly bool upwardDrive;

    /// <summary>The collider's box before the vehicle is scaled.</summary>
    public readonly Vector3 dynamicVehicleSize, dynamicVehicleCenter;

    public int laneNumber;
    public int dynamicVehicleForwardIndex = None, dynamicVehicleBackwardIndex = None;
    public float expectedXpos, dynamicVehicleDistanceFromCamera;

    public SpeedState trafficVehicleStatus;
    public float acceleration, minAcceleration, maxAcceleration;

    /// <summary>The gain of speed in m/s each second.</summary>
    public float accelerationFactor;

    public bool dynamicVehicleOnOvertake;
    public float dynamicVehicleLastOvertakeAttempt = Time.Now, dynamicVehicleOvertakeScanTimeInterval;

    /// <summary>How far ahead of the camera it may start to change lane.</summary>
    public float dynamicVehicleOvertakeMinScanDistance = 20, dynamicVehicleOvertakeMaxScanDistance = 150;

    public float trafficVehicleCollisionHappenedTime = -1, dynamicVehicleTimeToReposition;

    // What its lamps are told.
    public TurnSignal dynamicVehicleIndicatorStatus;
    public bool dynamicVehicleBrakeLightStatus, canBlinkFrontLight, siereneStatus;

    /// <param name="node">A fresh copy of a template.</param>
    public TrafficVehicle(int number, Node node, string type, bool upwardDrive)
    {
        (this.number, dynamicVehicle, dynamicVehicleType, this.upwardDrive) = (number, node, type, upwardDrive);
        (dynamicVehicleBodyTransform, dynamicVehicleFrontLimit) = (node.Find("Body"), node.Find("FrontLimit"));
        (dynamicVehicleCenter, dynamicVehicleSize) = node.Get<BoxCollider>().Bounds;
        node.Scaled(type == VehicleType.Ambulance ? AmbulanceScale : VEHICLE_SCALE);
    }

    public float X => dynamicVehicle.Position.X;

    public float Z => dynamicVehicle.Position.Z;

    /// <summary>Its footprint in square metres.</summary>
    public float dynamicVehicleWeight => dynamicVehicleSize.X * dynamicVehicleSize.Z;

    public bool IsChaseCar => dynamicVehicleType == VehicleType.ChaseCar;

    public bool HasSiren => dynamicVehicleType is VehicleType.PoliceCar or VehicleType.Ambulance;

    /// <summary>Gives it a top speed that it takes the usual time to reach.</summary>
    public void SetTopSpeed(float speed) => (maxAcceleration, accelerationFactor) = (speed, speed / topSpeedReachingDuration);

    public void UpdateSpeed()
    {
        switch (trafficVehicleStatus)
        {
            case SpeedState.Accel:
                acceleration += accelerationFactor * Time.Delta;
                break;
            case SpeedState.Brake:
                acceleration -= maxAcceleration * Time.Delta;
                if (acceleration > 20)
                    acceleration -= maxAcceleration * Time.Delta;
                break;
            case SpeedState.NoAccel:
                acceleration -= maxAcceleration / minimumSpeedReachingDuration * Time.Delta;
                break;
            case SpeedState.Stop:
                acceleration = 0;
                return;
        }

        dynamicVehicleBrakeLightStatus = trafficVehicleStatus == SpeedState.Brake && acceleration > minAcceleration;
        if (acceleration > maxAcceleration)
            acceleration = maxAcceleration;
        else if (acceleration <= minAcceleration)
            acceleration = minAcceleration;
    }
}
