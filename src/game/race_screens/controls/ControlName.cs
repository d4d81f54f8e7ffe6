namespace Velkor.Game;

/// <summary>The names of the on-screen controls' nodes, by which a custom layout saves them.</summary>
static class ControlName
{
    public const string Accelerator = "Accelerator", Brake = "Brake", Horn = "Horn", Camera = "Camera_Button";
    public const string Left = "LeftButton", Right = "RightButton", Wheel = "Steering_Image";
    public const string Booster = "Booster", Emoji = "Emoji_Taunt";
}
