using Silk.NET.OpenGL;
using Texture = Velkor.Engine.Texture;

namespace Velkor.Desktop;

/// <summary>The OpenGL context as the passes use it: uploads, bindings and counted draws.</summary>
sealed class Gpu : IMeshKeeper
{
    const int QuadsPerDraw = 4096;

    // Software OpenGL prepares triangles on this thread, and its other threads paint nothing until they are flushed. On a
    // quiet machine, letting them start every few thousand triangles is worth more than the cost of the extra batches.
    const int TrianglesPerFlush = 6000;

    // The software renderer keeps, in each of the batches of drawing that it has handed to its threads, what the batch drew
    // with and into, deleted or not, until it hands that batch out again, and it hands out the first idle batch it finds. A
    // race fills many batches in every picture and the garage only a couple, so the others held a race's textures and
    // pictures for as many races as it took a busy scene to come round again: 15 to 50 MB, as chance had it. So every batch
    // is handed out again, each clearing a small target that is let go of afterwards: the threads paint the batches in turn,
    // and the first clears a target of many tiles, for longer than it takes to send the others, so that each of them waits
    // behind it and none is idle when the next is asked for.
    // It makes a new batch only while none is idle, and never more than 64. Once it has made all 64 it stops looking for an
    // idle one: it waits for the first batch to be painted before handing it out again, and every batch after, which leaves
    // its threads idle while this one prepares, and this one idle while they paint (a race at 1080p, 20 ms a picture, takes
    // 28). A race whose threads fall behind leaves it with more batches than a picture fills: with four threads, 50 to 62
    // after some race in the first hundred, and the 48 then handed out left the rest each holding a deleted texture or two
    // for good, 15-30 MB in the garage. So all but the 64th are handed out, from an empty queue, and painted before the
    // picture after this asks for one, which would otherwise make the 64th.
    const int BatchesToHandOut = 63, BusySide = 256, FirstSide = 2048;

    // A sky is drawn in every picture of a scene that shows one, so one that a scene has not drawn by then is not wanted there.
    const int PicturesToSettle = 30;

    static readonly EnableCap[] unwanted =
        [EnableCap.ScissorTest, EnableCap.StencilTest, EnableCap.Dither, EnableCap.FramebufferSrgb, EnableCap.Blend];

    readonly GpuCache<Mesh, GpuMesh> meshes;
    readonly GpuCache<Texture, GpuTexture> textures, panoramas;
    readonly GpuMesh quads;
    readonly uint noVertices;
    Vertex[] areaCorners = [];
    readonly int thread = Environment.CurrentManagedThreadId;
    readonly RenderTarget busy;
    int unflushed, worldPictures, picturesOfScene, loadsSeen, firstOfScene;

    public Gpu(GL gl)
    {
        Gl = gl;
        Quality = Quality.For(gl);
        meshes = new(gl, Upload);
        textures = new(gl, texture =>
            texture.IsSmooth ? GpuTexture.Upload(gl, texture) : GpuTexture.UploadWithMipmaps(gl, texture, Quality));
        panoramas = new(gl, texture => GpuTexture.Upload(gl, texture));
        int[] corners = [0, 1, 2, 0, 2, 3];
        quads = new(gl, [], [.. Enumerable.Range(0, QuadsPerDraw).SelectMany(quad => corners.Select(i => 4 * quad + i))]);
        noVertices = gl.GenVertexArray();
        busy = new(gl);
    }

    public GL Gl { get; }

    public Quality Quality { get; }

    public int Draws { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>Starts a picture, undoing whatever state the UI's painter left on the context.</summary>
    public void Begin()
    {
        (Draws, Triangles) = (0, 0);
        meshes.FreeOrphans();
        textures.FreeOrphans();
        panoramas.FreeOrphans();

        foreach (var capability in unwanted)
            Gl.Disable(capability);
        for (uint slot = 0; slot < (uint)TextureSlot.Upload; slot++)
            Gl.BindSampler(slot, 0);
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)TextureSlot.Upload);
        Gl.Enable(EnableCap.Multisample);
        Gl.ColorMask(true, true, true, true);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        Gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        Gl.PixelStore(PixelStoreParameter.PackRowLength, 0);

        // Uploading a texture with its mipmaps takes several milliseconds: one a picture, rather than several on the
        // picture that first shows them, such as when a new stretch of road or a tunnel's vault comes into sight.
        if (Texture.ReadyAhead() is { } ahead)
            _ = ahead.IsPanorama ? panoramas[ahead] : textures[ahead];
    }

    /// <summary>
    /// Counts a picture of the window, whether it shows the world or a backdrop hides it. What a new scene has not drawn by
    /// its 30th picture is let go, to be painted again if it is wanted, unless the scene asked for it ahead: a panorama is
    /// 16 MB, and a location's textures are a tenth of the memory. So are the copies of meshes that live on in the content's
    /// stores, such as the cars not in this scene: their vertices are still at hand, and uploading them again costs next to
    /// nothing. Counted in pictures of the world, a scene whose world stays hidden, as the garage's does beneath the lobby's
    /// screen, kept all that the scenes before it had drawn.
    /// </summary>
    public void BeginPicture()
    {
        if (loadsSeen != Scenes.LoadCount)
            (loadsSeen, firstOfScene, picturesOfScene) = (Scenes.LoadCount, worldPictures + 1, 0);
        else if (++picturesOfScene == PicturesToSettle)
            LetGoOfWhatTheSceneLeftOut();
    }

    /// <summary>Counts a picture of the world, by which each copy knows when it was last drawn.</summary>
    public void BeginWorld()
    {
        panoramas.BeginPicture(++worldPictures);
        meshes.BeginPicture(worldPictures);
        textures.BeginPicture(worldPictures);
        ShaderProgram.BeginPicture(Gl, worldPictures);
    }

    void LetGoOfWhatTheSceneLeftOut()
    {
        panoramas.FreeUnusedSince(firstOfScene, LetGo, IsWanted);
        textures.FreeUnusedSince(firstOfScene, LetGo, IsWanted);
        meshes.FreeUnusedSince(firstOfScene, static mesh => mesh.TakeBack());
        ShaderProgram.DeleteUnusedSince(Gl, firstOfScene);
        Texture.DropUnwantedAhead();
        GiveBackDeleted();
    }

    /// <summary>Hands every mesh back its triangles, for a context that is about to go.</summary>
    public void HandBackMeshes()
    {
        foreach (var mesh in meshes.Sources.ToList())
            mesh.TakeBack();
    }

    void IMeshKeeper.ReadBack(Mesh mesh, Span<Vertex> vertices, Span<int> indices)
    {
        if (Environment.CurrentManagedThreadId != thread)
            throw new InvalidOperationException("The triangles of a mesh that only the renderer keeps can be read only on the thread that draws.");
        meshes.Peek(mesh)!.ReadBack(Gl, vertices, indices);
    }

    // The driver holds the triangles from now on, and a mesh that is only drawn need not hold them twice.
    GpuMesh Upload(Mesh mesh)
    {
        var copy = new GpuMesh(Gl, mesh.Vertices, mesh.Indices);
        mesh.HandOver(this);
        return copy;
    }

    /// <summary>
    /// Makes the software renderer give back the memory of textures and pictures already deleted that its idle batches of
    /// drawing still hold. It leaves the window's framebuffer bound.
    /// </summary>
    public void GiveBackDeleted()
    {
        if (!Quality.IsSoftware)
            return;
        Gl.Finish();
        for (int batch = 0; batch < BatchesToHandOut; batch++)
        {
            int side = batch == 0 ? FirstSide : BusySide;
            busy.Bind(side, side);
            Gl.Clear(ClearBufferMask.ColorBufferBit);
            Gl.Flush();
        }
        Gl.Finish();
        busy.Release();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    static void LetGo(Texture picture) => picture.LetGo();

    static bool IsWanted(Texture picture) => picture.IsWantedInThisScene;

    public void Bind(TextureSlot slot, Texture texture) => Bind(slot, textures[texture]);

    public void Bind(TextureSlot slot, Sky sky) => Bind(slot, panoramas[sky.Panorama]);

    /// <summary>Leaves the upload unit active, so that making a texture never unbinds one in use.</summary>
    public void Bind(TextureSlot slot, GpuTexture texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        Gl.BindTexture(TextureTarget.Texture2D, texture.Name);
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)TextureSlot.Upload);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    public void Clear(Vector4 color)
    {
        Gl.DepthMask(true);
        Gl.ClearColor(color.X, color.Y, color.Z, color.W);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void Draw(Mesh mesh) => Draw(meshes[mesh], 0, mesh.TriangleCount);

    /// <summary>Draws <paramref name="count"/> of a mesh's triangles, from <paramref name="first"/> on.</summary>
    public void Draw(Mesh mesh, int first, int count) => Draw(meshes[mesh], first, count);

    public void Draw(QuadBatch batch) => Draw(batch.Corners, inScene: true);

    /// <summary>Draws quads, each from four corners in turn.</summary>
    void Draw(ReadOnlySpan<Vertex> corners, bool inScene)
    {
        for (var rest = corners; !rest.IsEmpty;)
        {
            int count = Math.Min(rest.Length, QuadsPerDraw * 4);
            quads.Fill(Gl, rest[..count], BufferUsageARB.StreamDraw);
            Draw(quads, 0, count / 2, inScene);
            rest = rest[count..];
        }
    }

    /// <summary>Runs the current program for every pixel of the viewport.</summary>
    public void Cover()
    {
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Draws++;
    }

    /// <summary>
    /// Runs the current program, built with AREAS, for every pixel of some parts of the viewport, each from 0 at its left
    /// and bottom to 1 at its right and top.
    /// </summary>
    public void Cover(ReadOnlySpan<Engine.Rect> areas)
    {
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        if (areaCorners.Length < 4 * areas.Length)
            areaCorners = new Vertex[4 * areas.Length];
        for (int i = 0; i < areas.Length; i++)
        {
            var (low, high) = (areas[i].Min, areas[i].Max);
            areaCorners[4 * i] = new() { Position = new(low.X, low.Y, 0) };
            areaCorners[4 * i + 1] = new() { Position = new(high.X, low.Y, 0) };
            areaCorners[4 * i + 2] = new() { Position = new(high.X, high.Y, 0) };
            areaCorners[4 * i + 3] = new() { Position = new(low.X, high.Y, 0) };
        }
        Draw(areaCorners.AsSpan(0, 4 * areas.Length), inScene: false);
    }

    /// <summary>
    /// Lets the software renderer's threads start on what has been sent, which they otherwise leave until it is flushed.
    /// A pass that the next one does not wait for is sent at once, so that they paint it while this thread prepares that.
    /// </summary>
    public void SendAhead()
    {
        unflushed = 0;
        if (Quality.IsSoftware)
            Gl.Flush();
    }

    /// <param name="inScene">Whether the triangles are the scene's, and counted in <see cref="Triangles"/>.</param>
    void Draw(GpuMesh mesh, int first, int triangles, bool inScene = true)
    {
        mesh.Draw(Gl, first, triangles);
        Draws++;
        if (inScene)
            Triangles += triangles;
        unflushed += triangles;
        if (unflushed >= TrianglesPerFlush)
            SendAhead();
    }
}
