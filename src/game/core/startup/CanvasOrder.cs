namespace Velkor.Game;

/// <summary>Which canvas is painted over which. A scene's own canvases stay below <see cref="Settings"/>.</summary>
public static class CanvasOrder
{
    public const int Scene = 0;
    public const int Header = 10;
    public const int LandingPopups = 20;
    public const int LandingGuidance = 30;
    public const int HeaderPopups = 40;
    public const int Settings = 50;
    public const int Account = 60;
    public const int NetworkBlocker = 70;
    public const int ServerStatus = 75;
    public const int Preloading = 80;
    public const int Toasts = 90;
    public const int Video = 100;
}
