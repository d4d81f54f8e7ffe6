using SDL;
using SkiaSharp;

namespace Velkor.Desktop;

/// <summary>Skia on the window's own framebuffer, sharing the OpenGL context with the 3D renderer.</summary>
sealed class UiLayer : IDisposable
{
    // Skia clips and fills its paths without a stencil as cleanly, and painted the same pictures as fast.
    public const int StencilBits = 0;

    const uint Rgba8 = 0x8058;
    const int UnusedMilliseconds = 1000;

    readonly GRGlInterface functions;
    readonly GRContext skia;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    public UiLayer()
    {
        // Some loaders answer for any name, and Skia would then call EGL on a context that is not EGL's.
        functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL3.SDL_GL_GetProcAddress(name));
        skia = GRContext.CreateGl(functions) ?? throw new CannotRunException("Velkor cannot draw with this OpenGL driver.");
        UiPainter.Gpu = skia;
    }

    public void Paint(ScreenFit fit, float alpha)
    {
        skia.ResetContext();
        var canvas = SurfaceOf(fit.Width, fit.Height).Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(fit.Width, fit.Height));
        canvas.Scale(fit.Scale);
        Log.Guard((canvas, alpha), static frame => UiPainter.Paint(frame.canvas, frame.alpha));
        canvas.RestoreToCount(1);
        skia.Flush();
        skia.PurgeUnusedResources(UnusedMilliseconds);
    }

    /// <summary>The pixels of the whole window, as last painted.</summary>
    public SKImage ReadBack()
    {
        using var pixels = new SKBitmap(target!.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface!.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        var opaque = pixels.Info.WithColorType(SKColorType.Rgb888x).WithAlphaType(SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(opaque, pixels.GetPixels());
    }

    public void Dispose()
    {
        UiPainter.Gpu = null;
        DropSurface();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        functions.Dispose();
    }

    SKSurface SurfaceOf(int width, int height)
    {
        if (surface is null || target!.Width != width || target.Height != height)
        {
            DropSurface();
            target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface;
    }

    void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
