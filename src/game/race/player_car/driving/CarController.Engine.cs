namespace Velkor.Game;

// The engine, the gearbox and the brakes: how fast the car goes.
public sealed partial class CarController
{
    const float WHEEL_CIRCUMFERENCE = 2.07339f;
    const float SECONDS_IN_HOUR = 3600;
    const float maxRPM = 8700;
    const float minSpeed = 8.33f; // 30 km/h: the car never stops or reverses
    const float lastCarTopSpeed = 440; // km/h of a car with all the speed there is
    const float minimumSpeedReachingDuration = 75; // seconds of coasting from the top speed down to the least
    const float FenceDragShare = 0.25f; // of the brakes
    const float GearShiftSeconds = 0.3f;

    // The electric car's pull falls in a straight line from the least speed to its top speed.
    const float metalXTopSpeed = 65, metalXIncrementalSpeed = 56.67f, metalXInitAcceleration = 10;

    /// <summary>Taken off each gear's top speed, by car.</summary>
    static readonly float[] adjustExpectedSpeed = [.. CarCatalogue.All.Select(car => car.AdjustExpectedSpeed)];

    // The car's make-up. Stats are from 0 to 1; the brakes and coasting are in m/s lost each second.
    float speedPercentage, handlingPercentage, carStanceValueFactor;
    float finalDrive, maxSpeed, brake, noAcceleration;
    float[] expectedSpeedArray = []; // the top speed of each gear
    int maxGear;

    float acceleration, currentRPM;
    int currentGear;
    float brakeStartTime; // how long the brake has been held
    float timeCachedGearShift;

    /// <summary>In km/h.</summary>
    public float thisCarMaxSpeed => speedPercentage * lastCarTopSpeed;

    float maxSpeedForRespectiveGear => expectedSpeedArray[currentGear];

    void SetUpDriveModel()
    {
        speedPercentage = State.speedPercentage[selectedCarIndex] / 100;
        handlingPercentage = State.handlingPercentage[selectedCarIndex] / 100;
        carStanceValueFactor = State.carStanceSliderValue[selectedCarIndex] / 13;
        maxGear = State.numberOfGearsPerCar[selectedCarIndex];
        finalDrive = CalculateCarFinalDrive();
        SetExpectedSpeedArray();

        float brakePercentage = State.brakePercentage[selectedCarIndex] / 100;
        maxSpeed = expectedSpeedArray[maxGear] - 2;
        brake = maxSpeed * brakePercentage;
        noAcceleration = (maxSpeed - minSpeed) / minimumSpeedReachingDuration;
        State.userCarMaxAcceleration = thisCarMaxSpeed / Units.KmhPerMetreASecond;
        (acceleration, currentRPM) = (minSpeed, MinRPM());
    }

    /// <summary>The ratio at which the top gear's highest engine speed gives the car's top speed.</summary>
    float CalculateCarFinalDrive() =>
        maxRPM * 60 * WHEEL_CIRCUMFERENCE / (thisCarMaxSpeed * 1000 * State.gearRatiosArray[maxGear]);

    void SetExpectedSpeedArray() => expectedSpeedArray =
        [.. State.gearRatiosArray.Select((_, gear) => SpeedAt(maxRPM, gear) - adjustExpectedSpeed[selectedCarIndex])];

    float SpeedAt(float rpm, int gear) =>
        WHEEL_CIRCUMFERENCE * rpm * 60 / (State.gearRatiosArray[gear] * finalDrive) / SECONDS_IN_HOUR;

    float RpmAt(float roadSpeed, int gear) =>
        roadSpeed * SECONDS_IN_HOUR * State.gearRatiosArray[gear] * finalDrive / WHEEL_CIRCUMFERENCE / 60;

    float MinRPM() => RpmAt(minSpeed, gear: 0);

    float RPMFactor() => (maxRPM - currentRPM) / State.gearShiftTimingArray[currentGear];

    float MetalXAccelerationFactor() =>
        MathF.Min(metalXTopSpeed, (metalXTopSpeed - acceleration) / metalXIncrementalSpeed * metalXInitAcceleration);

    /// <summary>Sets the speed from outside the engine, which has to follow.</summary>
    void SetSpeed(float newSpeed) => (acceleration, currentRPM) = (newSpeed, RpmAt(newSpeed, currentGear));

    void UpdateSpeed()
    {
        brakeStartTime = accel < 0 ? brakeStartTime + Time.Delta : 0;
        if (accel > 0) Accelerate();
        else if (accel < 0) Brake();
        else SetSpeed(acceleration - noAcceleration * Time.Delta);

        if (IsElectric) acceleration = MathF.Min(acceleration + MetalXAccelerationBooster() * Time.Delta, BoostedTopSpeed);
        if (acceleration <= minSpeed) (acceleration, currentRPM) = (minSpeed, MinRPM());
    }

    void Accelerate()
    {
        if (currentRPM >= maxRPM)
        {
            currentRPM = maxRPM;
            return;
        }
        if (dashingInTheFence)
        {
            SetSpeed(acceleration - FenceDragShare * brake * Time.Delta);
            return;
        }

        if (IsElectric)
        {
            acceleration += MetalXAccelerationFactor() * Time.Delta;
        }
        else
        {
            currentRPM += RPMFactor() * Time.Delta;
            acceleration = SpeedAt(currentRPM, currentGear);
        }
        PublishLoudness();
    }

    // The brakes bite up to three times as hard the longer they are held.
    void Brake()
    {
        SetSpeed(acceleration - Time.Delta * brake * Math.Clamp(brakeStartTime, 1, 3));
        PublishLoudness();
    }

    void PublishLoudness() => State.brakeSoundFactor = acceleration / State.topCarMaxSpeed;

    // The gears share the speed range evenly.
    void GearChanging()
    {
        if (Time.Now - timeCachedGearShift >= GearShiftSeconds) PlayGearShiftSpark(false);

        float reached = MathF.Abs(acceleration / maxSpeed);
        if (currentGear > 0 && reached < (float)currentGear / maxGear)
        {
            ShiftTo(currentGear - 1);
        }
        else if (currentGear < maxGear && reached > (currentGear + 1f) / maxGear)
        {
            ShiftTo(currentGear + 1);
            timeCachedGearShift = Time.Now;
            if (acceleration >= minSpeed) PlayGearShiftSpark(true);
        }
        State.maxSpeedForRespectiveGear = maxSpeedForRespectiveGear;
    }

    void ShiftTo(int gear)
    {
        (currentGear, State.currentCarGear) = (gear, gear + 1);
        SetSpeed(acceleration);
    }
}
