namespace Velkor.Game;

/// <summary>What the on-screen buttons of a race do when the pointer goes down on them and when it lets go.</summary>
public static class ButtonManager
{
    public static void AccelerationButtonPressed() => State.accelerationButtonPressed = true;
    public static void AccelerationButtonReleased() => State.accelerationButtonPressed = false;

    public static void BrakeButtonPressed() => State.brakeButtonPressed = true;
    public static void BrakeButtonReleased() => State.brakeButtonPressed = false;

    public static void HornButtonPressed() => State.hornButtonPressed = true;
    public static void HornButtonReleased() => State.hornButtonPressed = false;

    public static void LeftButtonPressed() => State.leftButtonPressed = true;
    public static void LeftButtonReleased() => State.leftButtonPressed = false;

    public static void RightButtonPressed() => State.rightButtonPressed = true;
    public static void RightButtonReleased() => State.rightButtonPressed = false;
}
