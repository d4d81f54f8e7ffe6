using Silk.NET.OpenGL;

namespace Velkor.Desktop;

/// <summary>
/// The finished 3D picture of a view that has stopped changing, such as a car at rest in the studio, kept and shown again in
/// place of drawing and post-processing it anew. It is kept once two pictures in a row have looked the same, and let go as
/// soon as one looks otherwise.
/// </summary>
sealed class StillPicture(GL gl)
{
    readonly uint framebuffer = gl.GenFramebuffer();
    uint pixels;
    (int Look, int X, int Y, int Width, int Height) last, kept;
    bool isKept;

    /// <summary>How many pictures have been shown from the kept one.</summary>
    public int Shown { get; private set; }

    /// <summary>Whether the kept picture is one of this view, in this area of the window.</summary>
    public bool Keeps(int look, int x, int y, int width, int height) => isKept && kept == (look, x, y, width, height);

    /// <summary>Puts the kept picture on the window, if the view and the window's area are what it was kept for.</summary>
    public bool Show(int look, int x, int y, int width, int height)
    {
        if (!Keeps(look, x, y, width, height))
            return false;
        Copy(from: framebuffer, to: 0, x, y, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Shown++;
        return true;
    }

    /// <summary>After a picture has been drawn on the window: keeps it if it looks as the one before it did.</summary>
    public void AfterDrawing(int look, int x, int y, int width, int height)
    {
        var now = (look, x, y, width, height);
        if (now == last)
        {
            Allocate(width, height);
            Copy(from: 0, to: framebuffer, x, y, width, height);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            (kept, isKept) = (now, true);
        }
        else if (isKept)
        {
            LetGo();
        }
        last = now;
    }

    /// <summary>
    /// Copies the picture on the window into one of its own and back, and lets go of it: the driver builds its code for
    /// each copy the first time that it makes one, which would otherwise hold up the first picture that a view is kept in.
    /// </summary>
    public void Rehearse(int x, int y, int width, int height)
    {
        // A picture kept has been copied already.
        if (pixels != 0)
            return;
        Allocate(width, height);
        Copy(from: 0, to: framebuffer, x, y, width, height);
        Copy(from: framebuffer, to: 0, x, y, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        LetGo();
    }

    /// <summary>Gives back the kept picture's memory, for a scene that shows nothing still. It leaves the window's framebuffer
    /// bound.</summary>
    public void LetGo()
    {
        if (pixels == 0)
            return;
        // A deleted renderbuffer lives on in every framebuffer that it is attached to and that is not bound: the kept
        // picture of the garage, 8 MB at 1080p, stayed on in the race after it.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Renderbuffer, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.DeleteRenderbuffer(pixels);
        GpuMemory.Of(gl).TargetBufferDeleted(pixels);
        (pixels, isKept, kept) = (0, false, default);
    }

    void Allocate(int width, int height)
    {
        if (pixels != 0 && (kept.Width, kept.Height) == (width, height))
            return;
        LetGo();
        pixels = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, pixels);
        gl.RenderbufferStorage(GLEnum.Renderbuffer, GLEnum.Rgba8, (uint)width, (uint)height);
        GpuMemory.Of(gl).TargetBufferMade(pixels, (long)width * height * 4);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Renderbuffer, pixels);
    }

    // The kept picture lies at the origin of its own pixels, and at (x, y) on the window.
    void Copy(uint from, uint to, int x, int y, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        var (source, target) = from == 0 ? ((x, y), (0, 0)) : ((0, 0), (x, y));
        gl.BlitFramebuffer(source.Item1, source.Item2, source.Item1 + width, source.Item2 + height,
            target.Item1, target.Item2, target.Item1 + width, target.Item2 + height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }
}
