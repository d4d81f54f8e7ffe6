using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Velkor.Desktop;

/// <summary>Uploads things when they are first drawn, and frees each copy once its source has been collected.</summary>
sealed class GpuCache<TSource, TCopy>(GL gl, Func<TSource, TCopy> upload) where TSource : class where TCopy : IGpuResource
{
    readonly ConditionalWeakTable<TSource, Entry> entries = [];
    readonly ConcurrentQueue<TCopy> orphans = [];

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out var entry))
                entries.Add(source, entry = new(upload(source), orphans));
            return entry.Copy;
        }
    }

    public void FreeOrphans()
    {
        while (orphans.TryDequeue(out var copy))
            copy.Delete(gl);
    }

    // The finalizer's thread may not call OpenGL, so it only hands the copy back.
    sealed class Entry(TCopy copy, ConcurrentQueue<TCopy> orphans)
    {
        public TCopy Copy => copy;

        ~Entry() => orphans.Enqueue(copy);
    }
}

interface IGpuResource
{
    void Delete(GL gl);
}
