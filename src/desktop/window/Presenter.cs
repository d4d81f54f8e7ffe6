using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Velkor.Desktop;

/// <summary>
/// Puts finished pictures on the display from a thread of its own. Where OpenGL paints on the processor, putting a picture
/// on the display first waits for everything sent to be painted, then copies the picture to the display while the render
/// threads idle: at 1080p, about a millisecond of each. Here another context on the window does both, so that the drawing
/// thread goes on with the next picture, whose triangles the render threads paint meanwhile. The context holds some 3 MB.
/// </summary>
sealed unsafe class Presenter : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GL gl;
    readonly Thread thread;
    readonly SemaphoreSlim handedOver = new(0), idle = new(1);
    readonly TaskCompletionSource<bool> tookWindow = new();
    nint painted;
    bool stopping;

    Presenter(SDL_Window* window, SDL_GLContextState* context, GL gl)
    {
        this.window = window;
        this.context = context;
        this.gl = gl;
        thread = new Thread(Run) { IsBackground = true, Name = "Presenter" };
    }

    /// <summary>
    /// A presenter for the window whose context is current on this thread, which it leaves current. Null where the window
    /// cannot be current on two threads at once, as some platforms allow only one context a window.
    /// </summary>
    public static Presenter? Start(SDL_Window* window, SDL_GLContextState* current, GL gl)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var context = SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        SDL_GL_MakeCurrent(window, current);
        if (context is null)
            return null;
        var presenter = new Presenter(window, context, gl);
        presenter.thread.Start();
        if (presenter.tookWindow.Task.Result)
            return presenter;
        presenter.thread.Join();
        SDL_GL_DestroyContext(context);
        return null;
    }

    /// <summary>When the last picture was put on the display, as a <see cref="System.Diagnostics.Stopwatch"/> timestamp.</summary>
    public long ShownAt { get; private set; }

    /// <summary>Sends what is drawn to be painted, and has the window's picture put on the display once it is.</summary>
    public void Show()
    {
        idle.Wait();
        painted = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        handedOver.Release();
    }

    /// <summary>Waits until no picture is on its way to the display: due before the window's picture is drawn into again.</summary>
    public void WaitUntilShown()
    {
        idle.Wait();
        idle.Release();
    }

    public void Dispose()
    {
        WaitUntilShown();
        stopping = true;
        handedOver.Release();
        thread.Join();
        SDL_GL_DestroyContext(context);
        handedOver.Dispose();
        idle.Dispose();
    }

    void Run()
    {
        bool took = SDL_GL_MakeCurrent(window, context);
        tookWindow.SetResult(took);
        if (!took)
            return;
        while (true)
        {
            handedOver.Wait();
            if (stopping)
                break;
            try
            {
                gl.ClientWaitSync(painted, SyncObjectMask.Bit, ulong.MaxValue);
                gl.DeleteSync(painted);
                SDL_GL_SwapWindow(window);
                ShownAt = System.Diagnostics.Stopwatch.GetTimestamp();
            }
            finally
            {
                // The drawing thread waits for this before it draws into the window again.
                idle.Release();
            }
        }
        SDL_GL_MakeCurrent(window, null);
    }
}
