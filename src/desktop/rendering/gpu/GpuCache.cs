using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Velkor.Desktop;

/// <summary>Uploads things when they are first drawn, and frees each copy once its source has been collected.</summary>
sealed class GpuCache<TSource, TCopy>(GL gl, Func<TSource, TCopy> upload) where TSource : class where TCopy : IGpuResource
{
    readonly ConditionalWeakTable<TSource, Entry> entries = [];
    readonly ConcurrentQueue<TCopy> orphans = [];
    int picture;

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out var entry))
                entries.Add(source, entry = new(upload(source), orphans));
            entry.LastPicture = picture;
            return entry.Copy;
        }
    }

    /// <summary>The copy of a source, if one has been uploaded, without counting it as used.</summary>
    public TCopy? Peek(TSource source) => entries.TryGetValue(source, out var entry) ? entry.Copy : default;

    /// <summary>Every source that has a copy now.</summary>
    public IEnumerable<TSource> Sources => entries.Select(pair => pair.Key);

    /// <summary>Numbers the picture being drawn, by which copies know when they were last used.</summary>
    public void BeginPicture(int number) => picture = number;

    public void FreeOrphans()
    {
        while (orphans.TryDequeue(out var copy))
            copy.Delete(gl);
    }

    /// <summary>
    /// Frees the copies that no picture since <paramref name="first"/> has used, except those whose source is to be kept,
    /// and tells each source, while its copy is still there.
    /// </summary>
    public void FreeUnusedSince(int first, Action<TSource> freed, Func<TSource, bool>? keep = null)
    {
        List<TSource> unused =
        [
            .. entries.Where(pair => pair.Value.LastPicture < first && keep?.Invoke(pair.Key) != true).Select(pair => pair.Key),
        ];
        foreach (var source in unused)
        {
            if (entries.TryGetValue(source, out var entry))
            {
                freed(source);
                entries.Remove(source);
                entry.Free(gl);
            }
        }
    }

    // The finalizer's thread may not call OpenGL, so it only hands the copy back.
    sealed class Entry(TCopy copy, ConcurrentQueue<TCopy> orphans)
    {
        public TCopy Copy => copy;

        public int LastPicture { get; set; }

        public void Free(GL gl)
        {
            copy.Delete(gl);
            GC.SuppressFinalize(this);
        }

        ~Entry() => orphans.Enqueue(copy);
    }
}

interface IGpuResource
{
    void Delete(GL gl);
}
