using System.Runtime.InteropServices;

namespace Velkor.Desktop;

/// <summary>
/// Gives back what an old scene held. Its pictures live outside the collector's heap, so nothing else would prompt a
/// collection, and a change of scene is the one moment at which a pause is not felt.
/// </summary>
sealed unsafe class MemoryTidying
{
    // The C library keeps freed memory for itself unless asked. Only Linux's has this call.
    static readonly delegate* unmanaged[Cdecl]<nuint, int> trimHeap =
        NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out nint trim)
            ? (delegate* unmanaged[Cdecl]<nuint, int>)trim
            : null;

    int loadsSeen, picturesSinceLoad;

    public void AfterPicture()
    {
        if (loadsSeen != Scenes.LoadCount)
            (loadsSeen, picturesSinceLoad) = (Scenes.LoadCount, 0);

        // The pictures in between let the finalizers run and the renderer delete its copies.
        switch (picturesSinceLoad++)
        {
            case 0:
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                break;
            case 40 when trimHeap is not null:
                Task.Run(() => trimHeap(0));
                break;
        }
    }
}
