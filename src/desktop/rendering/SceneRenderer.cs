using Silk.NET.OpenGL;
using SkiaSharp;

namespace Velkor.Desktop;

/// <summary>Draws what the main camera sees, and takes photos. It needs its OpenGL context to be current.</summary>
public sealed class SceneRenderer
{
    // A view kept still for half a second, such as a car at rest in the studio, gives back the pictures that it was drawn
    // in: 13 MB at 1080p, made again when it next changes.
    const int StillPicturesToLetGo = 30;

    // The first pictures of a scene that a backdrop such as the loading screen hides are drawn all the same, under it: what
    // a scene's first pictures make, its meshes and textures on the card and the driver's shaders for them, and the driver's
    // first copies to and from the still picture, is made where it is not seen, and not in the first second that the scene
    // shows. The second picture catches what the scene's first ticks brought in.
    public const int PicturesRehearsed = 2;

    readonly GL gl;
    readonly Gpu gpu;
    readonly SurfacePass surfaces;
    readonly SkyPass sky;
    readonly PostPass post;
    readonly RenderTarget plain, multisampled, mirror, film;
    readonly StillPicture still;
    readonly DrawList seen = new(), reflected = new();
    readonly Action takeWaitingPhoto;
    readonly uint frameBlock;
    int mirrorLook, stillInARow, hiddenInARow, rehearsedScene = -1, rehearsals;

    // What the finish of the scene last drawn puts on the window.
    enum Ending { Black, Still, Post }

    readonly record struct Finishing(
        Ending Kind, int Look, int X, int Y, int Width, int Height, RenderTarget? Picture, PostProcessing? Post,
        bool Rehearsed = false);

    Finishing ending;

    public SceneRenderer(GL gl)
    {
        this.gl = gl;
        gpu = new(gl);
        Engine.Texture.AreDrawn = true;
        (surfaces, sky, post) = (new(gpu), new(gpu), new(gpu));
        (plain, multisampled) = (new(gl, hasDepth: true), new(gl, hasDepth: true, multisampled: true));
        // A reflection is seen dimmed and at half size, where software cannot afford the samples.
        mirror = new(gl, hasDepth: true, multisampled: !gpu.Quality.IsSoftware);
        film = new(gl, hasDepth: true);
        Func<Photo, SKImage> take = Take;
        takeWaitingPhoto = () => Photo.TakeNext(take);
        frameBlock = gl.GenBuffer();
        still = new(gl);
        Passes = new(gl);
    }

    /// <summary>Times each pass, when the bench asks.</summary>
    public PassClock Passes { get; }

    /// <summary>What puts the finished 3D picture on the window.</summary>
    internal PostPass Post => post;

    /// <summary>The draw calls of the last picture.</summary>
    public int Draws => gpu.Draws;

    /// <summary>How many pictures have been shown again, unchanged, instead of being drawn.</summary>
    internal int StillPictures => still.Shown;

    /// <summary>How many times the mirroring floor's reflection has been drawn.</summary>
    internal int MirrorsDrawn { get; private set; }

    /// <summary>How many shader programs are linked now, each holding a couple of megabytes of the driver's memory.</summary>
    public int Programs => ShaderProgram.LinkedCount(gl);

    /// <summary>What it holds in the driver's memory.</summary>
    public GpuMemory Memory => GpuMemory.Of(gl);

    /// <summary>How many times the surroundings that glossy surfaces reflect have been drawn again.</summary>
    public int ReflectionMapsDrawn => sky.MapsShown;

    /// <summary>The triangles of the last picture.</summary>
    public int Triangles => gpu.Triangles;

    /// <summary>Whether the driver paints on the processor, whose render threads can paint one picture while this thread
    /// prepares the next.</summary>
    public bool IsSoftware => gpu.Quality.IsSoftware;

    /// <summary>Whether the scene last sent is painted afresh, which takes the render threads long enough for the next
    /// picture's scene to be sent meanwhile. A black picture or the still one's copy is quickly done.</summary>
    public bool PaintsAfresh => ending.Kind == Ending.Post;

    /// <summary>Whether the last picture left the world out, as a backdrop covered it after the scene's rehearsal.</summary>
    public bool HidWorld { get; private set; }

    /// <summary>Draws into a rectangle of the default framebuffer, and leaves that bound. Without a camera it is black.</summary>
    /// <param name="alpha">How far the picture is from the tick before to the latest.</param>
    public void Draw(int x, int y, int width, int height, float alpha)
    {
        DrawScene(x, y, width, height, alpha);
        Finish();
    }

    /// <summary>
    /// The first half of <see cref="Draw"/>: everything that is drawn off the window, which is most of the work. The
    /// default framebuffer is left as it was, so the picture before may still be on its way to the display meanwhile.
    /// </summary>
    public void DrawScene(int x, int y, int width, int height, float alpha)
    {
        Log.Guard(takeWaitingPhoto);
        Passes.Restart();
        gpu.Begin();
        gpu.BeginPicture();
        surfaces.BuildAhead();
        ending = new(Ending.Black, 0, x, y, width, height, null, null);
        int backdrops = Camera.Main is null ? 0 : UiPainter.Backdrops(alpha);
        bool hidden = backdrops > 0;
        // A world that a second backdrop hides, as the lobby's screen hides the garage's, stays hidden when the loading
        // screen lifts: rehearsed, it uploaded what it is not seen to need, 18 MB at 1080p.
        HidWorld = backdrops > 1 || hidden && !Rehearses();
        if (Camera.Main is not { } camera || HidWorld)
        {
            // A world rehearsed and then kept hidden, as the lobby's is beneath its own screen, gives its pictures back.
            if (++hiddenInARow == StillPicturesToLetGo)
                LetGoOfPictures();
            return;
        }
        hiddenInARow = 0;

        gpu.BeginWorld();
        var lighting = Lighting.Current;
        var (columns, rows) = ((int)(width * Lighting.RenderScale), (int)(height * Lighting.RenderScale));
        ReadOnlySpan<Node> world = [Scene.Root, Scene.PersistentRoot];
        seen.Gather(world, camera.ViewAt(alpha), alpha, sight: lighting.Sight);
        Passes.Mark("gather");
        sky.BindReflections(lighting);
        Passes.Mark("reflections");
        if (seen.MirrorHeight is { } floor)
        {
            reflected.Gather(world, seen.View.MirroredAt(floor), alpha, isReflection: true);
            DrawMirror(floor, lighting, columns / 2, rows / 2);
            Passes.Mark("mirror");
        }
        else
        {
            mirror.Release();
        }
        int look = LookOf(lighting, camera.Background, columns, rows);
        if (still.Keeps(look, x, y, width, height))
        {
            ending = ending with { Kind = Ending.Still, Look = look };
            if (++stillInARow == StillPicturesToLetGo)
                LetGoOfPictures();
            return;
        }
        stillInARow = 0;
        var (picture, unused) = gpu.Quality.Multisamples ? (multisampled, plain) : (plain, multisampled);
        unused.Release();
        picture.Bind(columns, rows, wide: gpu.Quality.KeepsHdr);
        DrawView(picture, lighting, camera.Background, Purpose.Screen);
        picture.Resolve();
        Passes.Mark("resolve");
        ending = ending with
        {
            Kind = Ending.Post,
            Look = look,
            Picture = picture,
            Post = lighting.Post,
            Rehearsed = hidden && rehearsals == PicturesRehearsed
        };
    }

    /// <summary>The second half of <see cref="Draw"/>: puts the scene last drawn on the window, and leaves that bound.</summary>
    public void Finish()
    {
        var (kind, look, x, y, width, height, picture, postProcessing, rehearsed) = ending;
        switch (kind)
        {
            case Ending.Black:
                still.LetGo();
                gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
                gpu.Clear(Color.Black.Rgba);
                break;
            case Ending.Still:
                still.Show(look, x, y, width, height);
                Passes.Mark("still");
                break;
            case Ending.Post:
                post.Draw(picture!, postProcessing, x, y, width, height);
                Passes.Mark("post");
                still.AfterDrawing(look, x, y, width, height);
                if (rehearsed)
                    still.Rehearse(x, y, width, height);
                break;
        }
    }

    bool Rehearses()
    {
        if (rehearsedScene != Scenes.LoadCount)
            (rehearsedScene, rehearsals) = (Scenes.LoadCount, 0);
        return rehearsals++ < PicturesRehearsed;
    }

    /// <summary>Hands the meshes whose triangles only this renderer keeps their triangles back, before its context goes.</summary>
    public void HandBackMeshes() => gpu.HandBackMeshes();

    /// <summary>Whether the pictures that a view is drawn in hold their memory.</summary>
    internal bool HoldsPictures => plain.Width > 1 || multisampled.Width > 1;

    void LetGoOfPictures()
    {
        plain.Release();
        multisampled.Release();
        gpu.GiveBackDeleted();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>Everything that the picture on the window is drawn from.</summary>
    int LookOf(Lighting lighting, Color background, int columns, int rows)
    {
        var look = new HashCode();
        PictureLook.Add(ref look, seen);
        PictureLook.Add(ref look, lighting);
        look.Add(seen.MirrorHeight is null ? 0 : mirrorLook);
        look.Add(sky.MapsShown);
        look.Add(background);
        look.Add((columns, rows));
        return look.ToHashCode();
    }

    /// <summary>Takes a photo now. It is drawn at twice the size and shrunk, which smooths its edges.</summary>
    public unsafe SKImage Take(Photo photo)
    {
        gpu.Begin();
        photo.Compose(seen);
        sky.BindReflections(photo.Lighting, forPhoto: true);
        gpu.Bind(TextureSlot.Mirror, default(GpuTexture));
        film.Bind(photo.Width * 2, photo.Height * 2);
        DrawView(film, photo.Lighting, photo.Background, Purpose.Photo);

        using var large = new SKBitmap(film.Width, film.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        gl.ReadPixels(0, 0, (uint)film.Width, (uint)film.Height, GLEnum.Rgba, GLEnum.UnsignedByte, (void*)large.GetPixels());
        film.Release();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        using var upsideDown = SKImage.FromBitmap(large);
        using var print = SKSurface.Create(large.Info.WithSize(photo.Width, photo.Height));
        print.Canvas.Scale(1, -1, 0, photo.Height / 2f);
        print.Canvas.DrawImage(upsideDown, SKRect.Create(photo.Width, photo.Height), new SKSamplingOptions(SKFilterMode.Linear));
        return print.Snapshot();
    }

    void DrawMirror(float floor, Lighting lighting, int width, int height)
    {
        bool resized = (mirror.Width, mirror.Height) != (width, height);
        mirror.Bind(width, height);
        var frame = FrameUniforms.For(reflected, lighting, mirror, alphaIsCoverage: false).FadingAbove(floor - reflected.View.Eye.Y);
        // A car at rest in the studio mirrors the same picture in every frame.
        int look = HashCode.Combine(PictureLook.Of(reflected, frame, lighting), sky.MapsShown);
        if (resized || look != mirrorLook)
        {
            (mirrorLook, MirrorsDrawn) = (look, MirrorsDrawn + 1);
            gpu.Clear(default);
            Upload(frame);
            surfaces.Draw(reflected, solid: true, Purpose.Mirror);
            surfaces.Draw(reflected, solid: false, Purpose.Mirror);
            mirror.Resolve();
        }
        gpu.Bind(TextureSlot.Mirror, mirror.Texture);
    }

    void DrawView(RenderTarget target, Lighting lighting, Color background, Purpose purpose)
    {
        var behind = lighting.Sky is null ? background : lighting.FogColor;
        gpu.Clear(new(behind.Rgb * behind.A, purpose == Purpose.Photo ? behind.A : 0));
        Upload(FrameUniforms.For(seen, lighting, target, alphaIsCoverage: purpose == Purpose.Photo));
        if (lighting.Sky is not null)
            gpu.Bind(TextureSlot.Sky, lighting.Sky);
        surfaces.Draw(seen, solid: true, purpose, FrameUniforms.DissolvingBeyond(lighting));
        Passes.Mark("opaque");
        if (lighting.Sky is not null)
        {
            // Sent at once, so that the threads paint it while the see-through pass is prepared.
            sky.Draw(lighting.Sky, seen.View);
            gpu.SendAhead();
        }
        Passes.Mark("sky");
        surfaces.Draw(seen, solid: false, purpose);
        Passes.Mark("see_through");
    }

    void Upload(in FrameUniforms frame)
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, frameBlock);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in frame), BufferUsageARB.StreamDraw);
    }
}
