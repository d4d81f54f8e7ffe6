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

    const int TrimThresholdOption = -1, MmapThresholdOption = -3, ArenaLimitOption = -8;

    // Left alone, the library raises this limit to the largest block yet freed, and from then on keeps textures and
    // render targets in a heap that cannot shrink past whatever was allocated after them. Blocks this large are each
    // mapped on their own, and go back to the system the moment they are freed: a texture of 256 by 256 and up. With a
    // megabyte here, a race after the garage held up to 15 MB more, and the garage up to 10.
    const int LargeBlock = 1 << 18;

    // The driver takes blocks for the triangles that it sorts into tiles, and frees them, several times a picture, at the top
    // of the heap. Left at 128 KB, the library handed that top back to the system and took it again about a thousand times
    // a second in a race: 23,000 page faults a second at 720p, each page cleared afresh, and each handing back stopped every
    // core that the game runs on to forget the pages. With 2 MB, a twentieth as many, as with 8 MB. What the top keeps is
    // given back as scenes change, and whenever the heap is trimmed.
    const int HeapTopKept = 2 << 20;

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
    // looked for now and then, and let go of again once more has come back than the code that every picture runs, at most
    // once in so many looks. Letting go takes a worker 30-45 ms. What a race's pictures read back after a letting go is only
    // a few megabytes: a race at 1080p settled 3-6 MB above what was left. Allowed 40 MB, the compiler stayed for good once
    // a scene had brought it back, and the mapped files read 63-95 MB; allowed 8, 66-69.
    const int PicturesBetweenLooks = 30;
    const long CodeOfAPicture = 8 << 20;
    const int LooksBetweenLettingGo = 2;

    // Workers that build for longer than a scene's first picture waits for them leave the collector megabytes that it would
    // not give back while so little is allocated. Looked for about every second, and collected once that has come to more
    // than the young generation's budget. Looked for every five seconds, the first ten of a race at 1080p held some 20 MB
    // more. The road's triangles are kept off the collector's heap, so taking them over as they are first drawn leaves it
    // nothing.
    const int PicturesBetweenCollectorLooks = 60;

    // The renderer frees the road's triangles as it takes them over, through a race's first laps, and the C library keeps
    // what is freed in the middle of its heaps until it is asked: asked on a worker once this much more has been taken over.
    const long HandedOverToTrim = 8 << 20;

    // A race's road is built on workers while its first picture is drawn, which takes half a second on a busy machine, and
    // is seldom still being built once that is done. What takes longer is given back before the first picture shown after it.
    static readonly TimeSpan LongestWaitForWorkAhead = TimeSpan.FromSeconds(2);

    // What a scene's first pictures made is given back after so many of them.
    const int PicturesToSettleScene = 40;

    int loadsSeen, picturesSinceLoad, picturesAtSize, picturesSinceLook, looksSinceLettingGo;
    bool collected, collectedAfterWorkAhead;
    long filesLeft, committedAtCollection, allocatedAtLoad, handedOverAtTrim;
    readonly MappedFiles files = new();
    Task lookingAtFiles = Task.CompletedTask;
    (int, int) size;

    // The looks now and then are made on a worker, and started without a task, so that the pictures allocate nothing; the
    // collector's figures, which come in an object of their own, are read there too, with the count of full collections
    // that they were read after.
    readonly Look look;
    long committedLooked;
    int collectionsLooked = -1;

    public MemoryTidying() => look = new(this);

    /// <summary>
    /// Sets how the C library keeps its heap, as early as can be: a thread keeps the heap that it first allocated in, and
    /// the library fixes how many it makes once it has made eight. Calling it again changes nothing.
    /// </summary>
    public static void ShapeHeap()
    {
        if (setOption is null)
            return;
        setOption(MmapThresholdOption, LargeBlock);
        setOption(TrimThresholdOption, HeapTopKept);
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
        (loadsSeen, picturesSinceLoad, collected, collectedAfterWorkAhead) = (Scenes.LoadCount, 0, false, false);
        Collect();
        allocatedAtLoad = GC.GetTotalAllocatedBytes();
        AfterLooking(files.Note);
    }

    /// <summary>
    /// Before a drawn picture is put on the display. The first of a new scene waits for the work that the scene set going
    /// on workers as it woke, and what that left is given back: the old scene's last picture stays on the display a little
    /// longer, where the pause is not seen. A race's road left the collector some 25 MB, which it gave back in a pause of
    /// 10-35 ms a second or two into the race.
    /// </summary>
    public void BeforeShowing()
    {
        if (Scenes.WorkAhead is not { } work || collectedAfterWorkAhead)
            return;
        if (picturesSinceLoad == 0)
            Task.WaitAny([work], LongestWaitForWorkAhead);
        if (!work.IsCompleted)
            return;
        collectedAfterWorkAhead = true;
        // Counted from the load, as a collection in between, such as the 40th picture's, finds much of it still in use.
        if (GC.GetTotalAllocatedBytes() - allocatedAtLoad > UnusedToCollect)
            Collect();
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
            if (Mesh.BytesHandedOver - handedOverAtTrim > HandedOverToTrim)
                TrimHeap();
        }
        if (++picturesSinceLook >= PicturesBetweenLooks && lookingAtFiles.IsCompleted && !look.IsBusy)
        {
            picturesSinceLook = 0;
            look.Start();
        }
        if (picturesAtSize++ == PicturesToSettle)
            TrimHeap();
    }

    void LetGoOfFiles() => AfterLooking(LetGoNow);

    void AfterLooking(Action work) => lookingAtFiles = lookingAtFiles.ContinueWith(_ =>
    {
        lock (files)
            work();
    }, TaskScheduler.Default);

    void LookNow()
    {
        lock (files)
        {
            if (++looksSinceLettingGo >= LooksBetweenLettingGo && MappedFiles.Resident() > filesLeft + CodeOfAPicture)
                LetGoNow();
        }
        int collections = GC.CollectionCount(GC.MaxGeneration);
        committedLooked = GC.GetGCMemoryInfo().TotalCommittedBytes;
        Volatile.Write(ref collectionsLooked, collections);
    }

    sealed class Look(MemoryTidying tidying) : IThreadPoolWorkItem
    {
        volatile bool busy;

        public bool IsBusy => busy;

        public void Start()
        {
            busy = true;
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        public void Execute()
        {
            try
            {
                Log.Guard(tidying, static tidying => tidying.LookNow());
            }
            finally
            {
                busy = false;
            }
        }
    }

    void LetGoNow()
    {
        files.LetGo();
        (filesLeft, looksSinceLettingGo) = (MappedFiles.Resident(), 0);
    }

    void Collect()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        committedAtCollection = GC.GetGCMemoryInfo().TotalCommittedBytes;
    }

    // By the last look, if no full collection has been made since.
    void CollectIfGrown()
    {
        bool looked = Volatile.Read(ref collectionsLooked) == GC.CollectionCount(GC.MaxGeneration);
        if (looked && committedLooked - committedAtCollection > UnusedToCollect)
            Collect();
    }

    // What a scene makes in its first pictures can leave the collector holding tens of megabytes more than it uses, which
    // only another such collection gives back. In a race it seldom does, and there the pause would be seen.
    static bool CollectorHoldsMuchUnused()
    {
        var heap = GC.GetGCMemoryInfo();
        return heap.TotalCommittedBytes - heap.HeapSizeBytes > UnusedToCollect;
    }

    void TrimHeap()
    {
        handedOverAtTrim = Mesh.BytesHandedOver;
        if (trimHeap is not null)
            Task.Run(() => trimHeap(0));
    }

    /// <summary>A function of the C library, or 0 where it has none by that name.</summary>
    internal static nint Export(string name) => libc != 0 && NativeLibrary.TryGetExport(libc, name, out nint function) ? function : 0;
}
