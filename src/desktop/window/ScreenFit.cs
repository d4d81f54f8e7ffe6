namespace Velkor.Desktop;

/// <summary>The game's screen on a window of some size in pixels, which it fills: the screen takes the window's shape.</summary>
readonly record struct ScreenFit(int Width, int Height)
{
    /// <summary>Pixels to a unit of the screen.</summary>
    public float Scale => Height / Canvas.ScreenSize.Y;

    /// <summary>Shapes the game's screen to the window, and says how it lies there.</summary>
    public static ScreenFit Of(int windowWidth, int windowHeight)
    {
        Canvas.FitTo(windowWidth, windowHeight);
        return new(windowWidth, windowHeight);
    }

    /// <summary>A pixel of the window, from its top left, in screen units from the bottom left.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new(pixel.X / Scale, Canvas.ScreenSize.Y - pixel.Y / Scale);
}
