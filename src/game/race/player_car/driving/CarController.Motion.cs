namespace Velkor.Game;

// From speed and steering to the car's place on the road and the lean of its body. Angles are in degrees.
public sealed partial class CarController
{
    const float MAX_CAR_ROTATION = 10;
    const float MAX_CAR_SWING = 10, SWING_SPEED = 10;
    const float MAX_CAR_FLOAT = -4.5f, FLOAT_SPEED = 8;
    const float carBodySwingHeightMaximumIncrease = 0.12f;
    const float FullStabilitySpeed = 22.2f;
    const float TurnFriction = 0.05f; // the share of its speed that a second at full lock costs

    // Sideways speed at full lock: what every car has, and what full speed and handling add.
    const float minimumSteering = 3.5f, steeringMultiplerDifference = 10;

    float speed; // metres covered in this tick
    float reachSpeedPercentage, steeringMultipler;
    float bodyPitch, bodyRoll;
    Vector3 carBodyInitPosition;

    void ProcessInputs()
    {
        GearChanging();
        AccelerationFrictionDueToTurn();
        speed = acceleration * Time.Delta;
        reachSpeedPercentage = acceleration / maxSpeed;
        CarVisibleStability();

        steeringMultipler = minimumSteering + reachSpeedPercentage * handlingPercentage * steeringMultiplerDifference;
        float steering = steerRawInput * Time.Delta * steeringMultipler;
        Node.Position += new Vector3(steering, 0, speed);
        Node.Euler = new(0, ProcessCarRotationY_v2(), 0);

        bodyPitch += ProcessCarBodyForwardFloat();
        bodyRoll += ProcessCarBodySwing();
        parts.Body.LocalEuler = new(bodyPitch, 0, bodyRoll);
        PublishMotion();
    }

    void AccelerationFrictionDueToTurn()
    {
        float turn = MathF.Abs(steerRawInput);
        if (turn > 0.1f) SetSpeed(acceleration - Time.Delta * turn * TurnFriction * acceleration);
    }

    void CarVisibleStability() => State.speedStability = MathF.Min(1, acceleration / FullStabilitySpeed);

    float ProcessCarRotationY_v2() => MAX_CAR_ROTATION * steerRawInput * State.speedStability + SnowDriftImpact();

    // The nose lifts most just after a shift, and dips under braking.
    float ProcessCarBodyForwardFloat()
    {
        float lift = accel switch
        {
            > 0 => (maxSpeedForRespectiveGear - acceleration) / maxSpeedForRespectiveGear + 0.5f,
            < 0 => -0.5f,
            _ => 0,
        };
        if (acceleration <= minSpeed) lift = MathF.Max(lift, 0);
        return FLOAT_SPEED * Time.Delta * (lift * State.speedStability * MAX_CAR_FLOAT - bodyPitch);
    }

    float ProcessCarBodySwing() =>
        SWING_SPEED * Time.Delta * (steerRawInput * State.speedStability * State.carMaxSwing - bodyRoll);

    // A rolling body rises, so that its low side stays off the wheels.
    void CarBodySwingHeightControl()
    {
        float carBodySwingHeightFactor = carBodySwingHeightMaximumIncrease * MathF.Abs(bodyRoll) / MAX_CAR_SWING;
        parts.Body.LocalPosition = carBodyInitPosition + bodyShake + new Vector3(0, carBodySwingHeightFactor, 0);
    }

    void PublishMotion()
    {
        State.userCarPosition = Node.Position;
        State.userCarXPosition = Node.Position.X;
        State.userCarFrontLimitPosition = parts.FrontLimit.Position;
        State.userCarAcceleration = acceleration;
        State.steerRawInput = steerRawInput;
        State.steerMultiplier = steeringMultipler;
    }
}
