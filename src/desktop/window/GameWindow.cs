using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using Velkor.Game;
using static SDL.SDL3;

namespace Velkor.Desktop;

/// <summary>The window, with its OpenGL context: the 3D scene with the UI painted over it.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly UiLayer ui;
    readonly MemoryTidying tidying = new();
    readonly IClipboard clipboardBefore = Input.Clipboard;

    // Painted on a worker, and given to the window once the splash is on screen, which is wanted sooner.
    readonly Task<SKBitmap> icon = Task.Run(PaintIcon);
    bool hasIcon;

    // Puts pictures on the display on a thread of its own, where that pays.
    Presenter? presenter;
    bool presenterTried;

    // Whether a finished picture is not yet on the display, and the scene and tick of the last picture drawn.
    bool waiting;
    (int Scene, long Tick) drawn = (-1, 0);

    GameWindow(SDL_Window* window, SDL_GLContextState* context, bool hidden, string? shaderFolder)
    {
        this.window = window;
        this.context = context;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        if (shaderFolder is not null)
            ShaderCache.Attach(Gl, shaderFolder);
        Renderer = new SceneRenderer(Gl);
        ui = new UiLayer();
        Input.Clipboard = new SystemClipboard();
        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(window, 640, 360);
        if (!hidden)
            _ = ScreenFit.Of(SizeInPixels.Width, SizeInPixels.Height);
        else
            _ = Canvas.Foresee(SizeInPixels.Width, SizeInPixels.Height);
    }

    public SceneRenderer Renderer { get; }

    /// <summary>The scene (by its count of loads) and the tick of the picture on the display.</summary>
    internal (int Scene, long Tick) OnDisplay { get; private set; } = (-1, 0);

    /// <summary>When the last picture was put on the display, as a <see cref="System.Diagnostics.Stopwatch"/> timestamp.</summary>
    internal long ShownAt { get; private set; }

    /// <summary>How many pictures have been put on the display.</summary>
    internal int PicturesShown { get; private set; }

    internal GL Gl { get; }

    /// <summary>Where the window's compiled shaders are kept between launches, if they are.</summary>
    internal ShaderCache? Shaders => ShaderCache.For(Gl);

    (int Width, int Height) SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    /// <param name="size">Null for a size that suits the display.</param>
    /// <param name="hidden">
    /// Whether the window stays unseen until <see cref="Reveal"/>, and leaves the shape of the game's screen alone until then,
    /// so that the game may be set up on another thread meanwhile.
    /// </param>
    /// <param name="shaderFolder">Where compiled shaders are kept between launches; null compiles them every time.</param>
    /// <exception cref="CannotRunException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(
        (int Width, int Height)? size, bool fullScreen = false, bool hidden = false, string? shaderFolder = null)
    {
        MemoryTidying.ShapeHeap();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetAppMetadata("Velkor", null, null);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new CannotRunException("Velkor needs a display, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // The scene is drawn in pictures of its own, with their own depth, and only copied onto the window, where the UI's
        // painter asks for no stencil either: a window without depth and stencil is 4 bytes a pixel smaller, 8 MB at 1080p.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, UiLayer.StencilBits);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (fullScreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0)
            | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        var (width, height) = size ?? SuitableSize();
        var window = SDL_CreateWindow("Velkor", width, height, flags);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new CannotRunException($"Velkor needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");
        return new GameWindow(window, context, hidden, shaderFolder);
    }

    /// <summary>
    /// How long the display that the window is on shows each picture: 60 Hz where it does not say. A picture drawn sooner
    /// than that is never seen, and where nothing waits for the display, as where OpenGL paints on the processor, drawing
    /// flat out would keep every core busy for pictures that come unevenly: in the garage, 130 a second at 1080p, each
    /// from 7 to 11 ms apart. Where the display does hold each picture back, the loop already lasts this long, and its rest
    /// is nothing.
    /// </summary>
    public TimeSpan RefreshInterval
    {
        get
        {
            const float Unknown = 60;
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            float hertz = mode is null || !(mode->refresh_rate > 0) ? Unknown : mode->refresh_rate;
            return TimeSpan.FromSeconds(1 / hertz);
        }
    }

    /// <summary>Shows a window that was opened hidden, and shapes the game's screen to it.</summary>
    public void Reveal()
    {
        SDL_ShowWindow(window);
        _ = ScreenFit.Of(SizeInPixels.Width, SizeInPixels.Height);
    }

    /// <summary>
    /// Draws a picture and puts it on the display. Where OpenGL paints on the processor, its render threads would idle
    /// while this thread prepares the UI, and while the picture is copied to the display. So there the finish is sent
    /// before the UI is laid over it, so that the threads paint it meanwhile, and the <see cref="Presenter"/> puts the
    /// picture on the display once it is painted, while this thread goes on to the next one.
    /// The first picture of a scene, the pictures while one loads, and one that is not painted afresh (black, or the still
    /// picture's copy) are on the display when this returns.
    /// </summary>
    /// <param name="alpha">How far the picture lies between the last two ticks.</param>
    public void Show(float alpha)
    {
        MatchScreenSaver();
        if ((SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
        {
            Present();
            return;
        }
        StartPresenterOnce();
        tidying.BeforePicture();
        bool overlaps = Overlaps();
        var (width, height) = SizeInPixels;
        Renderer.DrawScene(0, 0, width, height, alpha);
        presenter?.WaitUntilShown();
        Renderer.Finish();
        bool paintsAhead = overlaps && Renderer.PaintsAfresh;
        if (paintsAhead)
            Gl.Flush();
        ui.Paint(ScreenFit.Of(width, height), alpha);
        Renderer.Passes.Mark("ui");
        (waiting, drawn) = (true, (Scenes.LoadCount, Time.Ticks));
        tidying.BeforeShowing();
        Present(meanwhile: paintsAhead);
        tidying.AfterPicture(SizeInPixels, loading: Renderer.HidWorld && LoadSceneController.IsLoading);
        if (!hasIcon && icon.IsCompleted)
            SetIcon();
    }

    /// <summary>Puts a finished picture that is still waiting on the display: due before the loop rests.</summary>
    public void Present() => Present(meanwhile: false);

    /// <param name="meanwhile">Whether this thread may go on while the picture is on its way.</param>
    void Present(bool meanwhile)
    {
        if (!waiting)
            return;
        (waiting, OnDisplay, PicturesShown) = (false, drawn, PicturesShown + 1);
        if (presenter is null)
        {
            SDL_GL_SwapWindow(window);
            ShownAt = System.Diagnostics.Stopwatch.GetTimestamp();
        }
        else
        {
            presenter.Show();
            if (!meanwhile)
            {
                presenter.WaitUntilShown();
                ShownAt = presenter.ShownAt;
            }
        }
        Renderer.Passes.Mark("swap");
    }

    /// <summary>Draws the latest tick and returns the picture, which is the next one put on the display.</summary>
    public SKImage Photograph()
    {
        Draw(alpha: 1);
        (waiting, drawn) = (true, (Scenes.LoadCount, Time.Ticks));
        return ui.ReadBack();
    }

    public void Dispose()
    {
        Shaders?.WaitForWrites();
        Input.Clipboard = clipboardBefore;
        presenter?.Dispose();
        Renderer.HandBackMeshes();
        ui.Dispose();
        if (!hasIcon)
            icon.ContinueWith(static painted => painted.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static (int, int) SuitableSize()
    {
        // The rest of the desktop is for the window's frame.
        const float LargestShare = 0.9f;
        var display = SDL_GetPrimaryDisplay();
        float scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
            scale = Math.Min(scale, LargestShare * Math.Min(desktop.w / 1280f, desktop.h / 720f));
        return ((int)(1280 * scale), (int)(720 * scale));
    }

    static void MatchScreenSaver()
    {
        if (Device.KeepsScreenAwake)
            SDL_DisableScreenSaver();
        else
            SDL_EnableScreenSaver();
    }

    // Making its context takes a few tens of milliseconds, which the launch would wait for: it is made once the first picture
    // is on the display, which hides them.
    void StartPresenterOnce()
    {
        if (presenterTried || !Renderer.IsSoftware || PicturesShown == 0)
            return;
        presenterTried = true;
        presenter = Presenter.Start(window, context, Gl);
    }

    // On a graphics card a picture gains nothing from being painted while this thread goes on. The first picture of a scene
    // is shown at once, and so is each while another one loads, whose building would hold it back. The bench's timing of
    // each pass on its own needs them in their order.
    bool Overlaps() =>
        presenter is not null && !Renderer.Passes.IsOn && !Scenes.IsLoading && drawn.Scene == Scenes.LoadCount;

    void Draw(float alpha)
    {
        var (width, height) = SizeInPixels;
        var fit = ScreenFit.Of(width, height);
        presenter?.WaitUntilShown();
        Renderer.Draw(0, 0, width, height, alpha);
        ui.Paint(fit, alpha);
    }

    static SKBitmap PaintIcon()
    {
        const int Side = 128;
        var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Picture.Named("app_icon").Draw(canvas, new Vector2(Side));
        return bitmap;
    }

    void SetIcon()
    {
        hasIcon = true;
        using var bitmap = icon.GetAwaiter().GetResult();
        var surface = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    sealed class SystemClipboard : IClipboard
    {
        public string Text
        {
            get => SDL_GetClipboardText() ?? "";
            set => SDL_SetClipboardText(value);
        }
    }
}
