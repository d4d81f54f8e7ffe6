namespace Velkor.Game;

/// <summary>Rolls the wheels of a passing vehicle while it is near enough for that to be seen.</summary>
public sealed class LandingTrafficController : Component
{
    const float wheelRotationSpeed = 3, WHEEL_CIRCUMFERENCE = 2.07339f, wheelRotationVisibleDistance = 50;

    static readonly string[] wheelNames = ["Wheel_Front_L", "Wheel_Front_R", "Wheel_Rear_L", "Wheel_Rear_R"];

    Node[] wheels = [];
    float wheelRotationXAngle;

    protected override void Awake() => wheels = Array.ConvertAll(wheelNames, Node.Find);

    protected override void Update()
    {
        if (MathF.Abs(Node.LocalPosition.Z) > wheelRotationVisibleDistance) return;
        foreach (var wheel in wheels)
            wheel.Turned(wheelRotationXAngle, 0, 0);
        wheelRotationXAngle =
            Maths.Repeat(wheelRotationXAngle + Time.Delta * wheelRotationSpeed / WHEEL_CIRCUMFERENCE * 360, 360);
    }
}
