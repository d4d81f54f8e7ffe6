/*
 * Gives UI tests their shared steps, from putting nodes on a canvas to reading painted pixels.
 * Show adds the canvas to the scene and ticks once, so nodes are laid out before input arrives.
 * Send queues one event and ticks; Click and Drag are built on it.
 */
using SkiaSharp;
using Velkor.Game.Content;

namespace Velkor.Tests;

/// <summary>The base of tests that show UI and work it as a player would. Points count from the middle of the screen.</summary>
public abstract class UiTest : WorldTest
{
    protected static Node Show(params Node[] nodes) => Show(0, nodes);

    protected static Node Show(int sortingOrder, params Node[] nodes)
    {
        var canvas = Kit.Canvas("Canvas", sortingOrder, nodes);
        Scene.Add(canvas);
        Tick();
        return canvas;
    }

    protected static Node Box(string name, float side, params Node[] children) =>
        Kit.Surface(name, null, (side, side), children).Catching();

    /// <summary>
    /// ScreenSize is read on each call, so points follow a later FitTo.
    /// </summary>
    protected static Vector2 Point(float x, float y) => Canvas.ScreenSize / 2 + new Vector2(x, y);

    protected static void Send(InputKind kind, float x, float y)
    {
        Input.Queue(new InputEvent(kind, Position: Point(x, y)));
        Tick();
    }

    /// <summary>Down and up within one tick.</summary>
    protected static void Click(float x = 0, float y = 0)
    {
        Input.Queue(new InputEvent(InputKind.PointerDown, Position: Point(x, y)));
        Send(InputKind.PointerUp, x, y);
    }

    protected static void Drag(float fromX, float toX)
    {
        Send(InputKind.PointerDown, fromX, 0);
        // Dividing by 10f keeps the fraction, and the tenth step lands on toX itself. Every move
        // gets its own tick.
        for (int step = 1; step <= 10; step++) Send(InputKind.PointerMove, Maths.Lerp(fromX, toX, step / 10f), 0);
        Send(InputKind.PointerUp, toX, 0);
    }

    protected static SKColor PixelAt(float x, float y)
    {
        using var bitmap = new SKBitmap(1920, 1080);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        UiPainter.Paint(canvas, 1);
        // Bitmap rows count downwards, so y is subtracted: (0, -20) reads row 560. The fixed
        // middle matches Point for a 1920 by 1080 screen.
        return bitmap.GetPixel((int)(960 + x), (int)(540 - y));
    }
}
