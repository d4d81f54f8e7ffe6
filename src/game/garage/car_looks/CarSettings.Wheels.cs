namespace Velkor.Game;

// The wheels and the stance: how far they lean in, and how low the body sits.
public sealed partial class CarSettings
{
    public const float MaxStance = 13;

    const float DeepestDrop = 0.05f;
    const float StanceEasing = 5, StanceTolerance = 0.005f;

    // A car without a stance poses with its front wheels steered, the left one a little less than the right.
    const float PosedSteering = -25, LeftWheelShare = 0.8f, SteeringSpeed = 30;

    // Two wheels are turned on their axles, so that the four rims do not all stand alike.
    const float RimTurn = 200, GlowingRimTurn = -90;

    // The glowing wheel stands taller at the back wherever the car is on show.
    const int GlowingWheel = CarIndex.Zarozuvadi;
    const float GlowingBackWheelScale = 1.1f;

    public Node backLeftWheel = null!, backRightWheel = null!, frontLeftWheel = null!, frontRightWheel = null!;

    Node wheelsHolder = null!;
    Node[] wheels = [];
    Vector3 bodyRest;
    float shownStance, steering;
    bool tyresFaceFront;

    float WantedSteering => tyresFaceFront || State.carStanceSliderValue[carId] != 0 ? 0 : PosedSteering;
    bool ShowsGlowingWheels => carId == CarIndex.Zarozuvadi && !State.InRace;

    /// <summary>Replaces the four wheels with those that the car is fitted with now.</summary>
    public void SetWheels()
    {
        if (State.IsSpecialCar(carId) && !IsOpponent)
            State.SetCarAppliedWheelId(carId, CarCatalogue.All[carId].StockWheel);
        if (!IsOpponent)
            wheelId = State.appliedWheelId[carId];

        foreach (var wheel in wheels)
            wheel.Destroy();
        wheels =
        [
            backLeftWheel = Fit("Wheel_Back_L", "BackLeftWheelRef"),
            backRightWheel = Fit("Wheel_Back_R", "BackRightWheelRef"),
            frontLeftWheel = Fit("Wheel_L", "FrontLeftWheelRef"),
            frontRightWheel = Fit("Wheel_R", "FrontRightWheelRef"),
        ];
        if (wheelId == GlowingWheel && !State.InRace)
            backLeftWheel.LocalScale = backRightWheel.LocalScale = new(GlowingBackWheelScale);
        Pose();
    }

    /// <summary>Turns the front wheels straight, for the stance slider.</summary>
    public void StanceTyreFrontFacing() => tyresFaceFront = true;

    /// <summary>Lets a car without a stance steer its wheels again.</summary>
    public void StanceDefaultPosition() => tyresFaceFront = false;

    Node Fit(string name, string place)
    {
        var wheel = Templates.Spawn(WheelTemplates.PathOf(wheelId), wheelsHolder).Placed(wheelsHolder.Find(place).LocalPosition);
        (wheel.Name, wheel.LocalScale) = (name, State.appliedWheelScale[carId]);
        return wheel;
    }

    // In a race the car's controller leans and steers the wheels.
    void TakeSavedStance()
    {
        if (!State.InRace)
            (shownStance, steering) = (State.carStanceSliderValue[carId], WantedSteering);
    }

    void FollowStance()
    {
        float wanted = State.carStanceSliderValue[carId];
        if (shownStance == wanted && steering == WantedSteering)
            return;
        bool jumps = State.stanceSliderDrag || MathF.Abs(wanted - shownStance) < StanceTolerance;
        shownStance = jumps ? wanted : Maths.Lerp(shownStance, wanted, StanceEasing * Time.Delta);
        steering = Maths.MoveTowards(steering, WantedSteering, SteeringSpeed * Time.Delta);
        Pose();
    }

    void Pose()
    {
        PoseWheels(shownStance);
        carBody.LocalPosition = bodyRest - Vector3.UnitY * (shownStance / MaxStance * DeepestDrop);
    }

    // A wheel's rim faces -x, so those on the right are turned about.
    void PoseWheels(float camber)
    {
        PoseWheel(backLeftWheel, 0, camber, RimTurn);
        PoseWheel(backRightWheel, 180, camber, 0);
        PoseWheel(frontLeftWheel, steering * LeftWheelShare, camber, 0);
        PoseWheel(frontRightWheel, 180 + steering, camber, RimTurn);
    }

    void PoseWheel(Node wheel, float yaw, float camber, float rimTurn) => wheel.LocalRotation =
        Rotations.Euler(0, yaw, -camber) * Rotations.Euler(ShowsGlowingWheels ? GlowingRimTurn : rimTurn, 0, 0);
}
