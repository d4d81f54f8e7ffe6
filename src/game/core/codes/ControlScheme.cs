namespace Velkor.Game;

/// <summary>How the on-screen controls steer.</summary>
public static class ControlScheme
{
    public const int Tilt = 0, Buttons = 1, SteeringWheel = 2;
    public const int Count = 3;
}

/// <summary>Where the on-screen controls are placed.</summary>
public static class ControlHandLayout
{
    public const int LeftHand = 0, RightHand = 1, Custom = 2;
    public const int Count = 3;
}
