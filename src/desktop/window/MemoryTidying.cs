using System.Runtime.InteropServices;

namespace Velkor.Desktop;

/// <summary>
/// Gives back what an old scene or an old window size held. Pictures live outside the collector's heap, so nothing else
/// would prompt a collection, and a change of scene is the one moment at which a pause is not felt.
/// </summary>
sealed unsafe class MemoryTidying
{
    // The C library keeps freed memory for itself unless asked. Only Linux's has these calls.
    static readonly nint libc = NativeLibrary.TryLoad("libc.so.6", out nint handle) ? handle : 0;
    static readonly delegate* unmanaged[Cdecl]<nuint, int> trimHeap =
        (delegate* unmanaged[Cdecl]<nuint, int>)Export("malloc_trim");
    static readonly delegate* unmanaged[Cdecl]<int, int, int> setOption =
        (delegate* unmanaged[Cdecl]<int, int, int>)Export("mallopt");

    const int MmapThresholdOption = -3, ArenaLimitOption = -8;

    // Left alone, the library raises this limit to the largest block yet freed, and from then on keeps textures and
    // render targets in a heap that cannot shrink past whatever was allocated after them. Blocks this large are each
    // mapped on their own, and go back to the system the moment they are freed: a texture of 256 by 256 and up. With a
    // megabyte here, a race after the garage held up to 15 MB more, and the garage up to 10.
    const int LargeBlock = 1 << 18;

    // Left alone, the library makes a heap for each new thread that allocates, up to eight a core, and keeps each for good
    // with whatever is free in it; the workers come and go race after race. Over twenty races the heaps grew from about
    // 95 to 139-146 MB. With this limit no heap is made once there are more than this many, and a thread that starts later
    // shares one of those that the runtime's threads made at launch: the heaps ended at 122-130 MB. The library fixes its
    // limit once it has made eight heaps, so it is set before the window opens.
    const int Heaps = 2;

    // A window whose edge is being dragged has another size in every picture; the memory is given back once it rests.
    const int PicturesToSettle = 30;

    // More than the young generation's budget, which the collector keeps at hand in any case.
    const long UnusedToCollect = 8 << 20;

    // The driver compiles the variants of its shaders as a scene first draws with them, which reads its compiler back in:
    // looked for now and then, and let go of again once more has come back than the code that every picture runs (in a
    // race at 1080p, about 30 MB), at most once in so many looks. Letting go takes a worker 30-45 ms.
    const int PicturesBetweenLooks = 30;
    const long CodeOfAPicture = 40 << 20;
    const int LooksBetweenLettingGo = 2;

    // A race goes on building its road on workers for seconds after it shows, and the renderer takes over the road's
    // triangles as it first draws them: both leave the collector megabytes that it would not give back while so little is
    // allocated. Looked for about every second, and collected once either has come to more than the young generation's
    // budget; it pauses the game for 5-10 ms, a few times in a race. Looked for every five seconds, the first ten of a race
    // at 1080p held some 20 MB more.
    const int PicturesBetweenCollectorLooks = 60;

    // What a scene's first pictures made is given back after so many of them.
    const int PicturesToSettleScene = 40;

    int loadsSeen, picturesSinceLoad, picturesAtSize, picturesSinceLook, looksSinceLettingGo;
    bool collected;
    long filesLeft, committedAtCollection, handedOverAtCollection;
    readonly MappedFiles files = new();
    Task lookingAtFiles = Task.CompletedTask;
    (int, int) size;

    /// <summary>
    /// Sets how the C library keeps its heap, as early as can be: a thread keeps the heap that it first allocated in, and
    /// the library fixes how many it makes once it has made eight. Calling it again changes nothing.
    /// </summary>
    public static void ShapeHeap()
    {
        if (setOption is null)
            return;
        setOption(MmapThresholdOption, LargeBlock);
        setOption(ArenaLimitOption, Heaps);
    }

    /// <summary>
    /// Before a picture is drawn. The first of a new scene waits for the old one's memory to be given back, which holds the
    /// loading screen a little longer rather than the scene's first motion.
    /// </summary>
    public void BeforePicture()
    {
        if (loadsSeen == Scenes.LoadCount)
            return;
        (loadsSeen, picturesSinceLoad, collected) = (Scenes.LoadCount, 0, false);
        Collect();
        AfterLooking(files.Note);
    }

    /// <param name="pictureSize">The size of the picture just put on the display.</param>
    /// <param name="loading">Whether the loading screen hid the scene's world in it, its first pictures rehearsed.</param>
    public void AfterPicture((int Width, int Height) pictureSize, bool loading)
    {
        if (size != pictureSize)
            (size, picturesAtSize) = (pictureSize, 0);

        // What a scene makes in its first pictures, its photos among them, is collected once it has made them: under the
        // loading screen, if that still shows once they have been rehearsed there and the photos taken, where the pause is
        // not seen; else some pictures in, and only if much is held unused. The heap is trimmed and the files let go of on
        // workers, some pictures in, once the finalizers have run and the renderer deleted its copies.
        int picture = picturesSinceLoad++;
        if (!collected && loading && !Photo.AnyWaiting)
        {
            Collect();
            collected = true;
        }
        if (picture == PicturesToSettleScene)
        {
            if (!collected && CollectorHoldsMuchUnused())
                Collect();
            collected = true;
            TrimHeap();
            LetGoOfFiles();
        }
        else if (picture > PicturesToSettleScene && picture % PicturesBetweenCollectorLooks == 0)
        {
            CollectIfGrown();
        }
        if (++picturesSinceLook >= PicturesBetweenLooks && lookingAtFiles.IsCompleted)
        {
            picturesSinceLook = 0;
            lookingAtFiles = Task.Run(LookAtFiles);
        }
        if (picturesAtSize++ == PicturesToSettle)
            TrimHeap();
    }

    void LetGoOfFiles() => AfterLooking(LetGoNow);

    void AfterLooking(Action work) => lookingAtFiles = lookingAtFiles.ContinueWith(_ => work(), TaskScheduler.Default);

    void LookAtFiles()
    {
        if (++looksSinceLettingGo >= LooksBetweenLettingGo && MappedFiles.Resident() > filesLeft + CodeOfAPicture)
            LetGoNow();
    }

    void LetGoNow()
    {
        files.LetGo();
        (filesLeft, looksSinceLettingGo) = (MappedFiles.Resident(), 0);
    }

    void Collect()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        (committedAtCollection, handedOverAtCollection) = (GC.GetGCMemoryInfo().TotalCommittedBytes, Mesh.BytesHandedOver);
    }

    void CollectIfGrown()
    {
        if (GC.GetGCMemoryInfo().TotalCommittedBytes - committedAtCollection > UnusedToCollect
            || Mesh.BytesHandedOver - handedOverAtCollection > UnusedToCollect)
            Collect();
    }

    // What a scene makes in its first pictures can leave the collector holding tens of megabytes more than it uses, which
    // only another such collection gives back. In a race it seldom does, and there the pause would be seen.
    static bool CollectorHoldsMuchUnused()
    {
        var heap = GC.GetGCMemoryInfo();
        return heap.TotalCommittedBytes - heap.HeapSizeBytes > UnusedToCollect;
    }

    static void TrimHeap()
    {
        if (trimHeap is not null)
            Task.Run(() => trimHeap(0));
    }

    /// <summary>A function of the C library, or 0 where it has none by that name.</summary>
    internal static nint Export(string name) => libc != 0 && NativeLibrary.TryGetExport(libc, name, out nint function) ? function : 0;
}
