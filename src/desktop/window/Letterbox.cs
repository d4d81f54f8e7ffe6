namespace Velkor.Desktop;

/// <summary>The part of a window, in whole pixels from its top left, that the game's screen fills.</summary>
readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public const float ScreenWidth = 1920, ScreenHeight = 1080;

    public static Letterbox In(int windowWidth, int windowHeight)
    {
        float scale = Math.Min(windowWidth / ScreenWidth, windowHeight / ScreenHeight);
        int width = Math.Max(1, Maths.RoundToInt(ScreenWidth * scale));
        int height = Math.Max(1, Maths.RoundToInt(ScreenHeight * scale));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>A pixel of the window in screen units, y up.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new((pixel.X - X) / Width * ScreenWidth, (1 - (pixel.Y - Y) / Height) * ScreenHeight);
}
