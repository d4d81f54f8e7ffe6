using System.Runtime.InteropServices;
using Velkor.Desktop;

namespace Velkor.Pilot;

sealed partial class Pilot
{
    /// <summary>
    /// Prints where the resident memory is, in MB: <c>rss_mb</c> in all; <c>file_mb</c> of it mapped from files and shared
    /// memory (code, the runtime's compiled methods, the picture shown on the display); <c>managed_mb</c> that the collector
    /// has committed, <c>managed_heap_mb</c> of it in objects as of the last collection, live or not yet found dead, and
    /// <c>managed_free_mb</c> between them; the C library's heap: <c>c_heap_mb</c> held in its arenas, <c>c_used_mb</c> of that in use, and
    /// <c>c_large_mb</c> in blocks mapped each on their own (most pictures in the driver's memory); <c>ui_textures_mb</c>
    /// that the UI's painter keeps in the driver's memory; what the renderer holds there: <c>gpu_textures</c> uploaded for
    /// surfaces and skies and their <c>gpu_textures_mb</c>, <c>gpu_targets_mb</c> drawn into, <c>gpu_meshes</c> and their
    /// <c>gpu_meshes_mb</c>; and how many shader <c>programs</c> are linked, each with a couple of megabytes in the driver's
    /// memory. With <c>blocks</c> it then prints the private mappings of a megabyte and more, by size: KB x how many
    /// (resident MB), the largest share first; the C library maps each such block on its own.
    /// </summary>
    [Command("memory")]
    void Memory(string detail = "")
    {
        var status = File.ReadLines("/proc/self/status").Select(line => line.Split(':', 2))
            .ToDictionary(pair => pair[0], pair => pair[1].Trim());
        long Kilobytes(string key) => long.Parse(status[key].Split(' ')[0]) << 10;
        var heap = NativeHeap.Read();
        long uiTextures = 0;
        UiPainter.Gpu?.GetResourceCacheUsage(out _, out uiTextures);
        var held = window?.Renderer.Memory;
        var (textures, targets, meshes) = (held?.Pictures ?? default, held?.Targets ?? default, held?.Meshes ?? default);
        Console.WriteLine(
            $"rss_mb={Megabytes(Kilobytes("VmRSS"))} file_mb={Megabytes(Kilobytes("RssFile") + Kilobytes("RssShmem"))} "
            + $"anon_mb={Megabytes(Kilobytes("RssAnon"))} managed_mb={Megabytes(GC.GetGCMemoryInfo().TotalCommittedBytes)} "
            + $"managed_heap_mb={Megabytes(GC.GetGCMemoryInfo().HeapSizeBytes)} managed_free_mb={Megabytes(GC.GetGCMemoryInfo().FragmentedBytes)} "
            + $"c_heap_mb={Megabytes(heap.Arena)} c_used_mb={Megabytes(heap.InUse)} c_large_mb={Megabytes(heap.Mapped)} "
            + $"ui_textures_mb={Megabytes(uiTextures)} gpu_textures={textures.Count} gpu_textures_mb={Megabytes(textures.Bytes)} "
            + $"gpu_targets_mb={Megabytes(targets.Bytes)} gpu_meshes={meshes.Count} gpu_meshes_mb={Megabytes(meshes.Bytes)} "
            + $"threads={status["Threads"]} programs={window?.Renderer.Programs}");
        if (detail == "blocks")
            Console.WriteLine("blocks " + LargeBlocks());
    }

    static string LargeBlocks()
    {
        const long Smallest = 1 << 20;
        var blocks = new List<(long Size, long Resident)>();
        long size = 0;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words is [var range, var access, _, _, _] && range.Contains('-') && access.StartsWith("rw"))
            {
                var ends = range.Split('-');
                size = Convert.ToInt64(ends[1], 16) - Convert.ToInt64(ends[0], 16);
            }
            else if (words is ["Rss:", var kilobytes, ..] && size >= Smallest)
            {
                blocks.Add((size, long.Parse(kilobytes) << 10));
                size = 0;
            }
            else if (words.Length > 0 && words[0].Contains('-') && !words[0].EndsWith(':'))
            {
                size = 0;
            }
        }
        return string.Join(' ', blocks.GroupBy(block => block.Size)
            .OrderByDescending(group => group.Sum(block => block.Resident))
            .Select(group => $"{group.Key >> 10}x{group.Count()}({Megabytes(group.Sum(block => block.Resident))})"));
    }

    static long Megabytes(long bytes) => bytes >> 20;

    /// <summary>The C library's own account of its heap, where it is Linux's.</summary>
    static unsafe class NativeHeap
    {
        static readonly delegate* unmanaged[Cdecl]<Figures> mallinfo2 =
            NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, "mallinfo2", out nint read)
                ? (delegate* unmanaged[Cdecl]<Figures>)read
                : null;

        public static (long Arena, long InUse, long Mapped) Read()
        {
            if (mallinfo2 is null)
                return default;
            var figures = mallinfo2();
            return ((long)figures.Arena, (long)figures.InUse, (long)figures.MappedBytes);
        }

        // The layout of glibc's struct mallinfo2: ten counts, each a size_t.
        [StructLayout(LayoutKind.Sequential)]
        readonly struct Figures
        {
            public readonly nuint Arena, OrdinaryBlocks, FastBlocks, MappedBlocks, MappedBytes, MostUsed, FastFree, InUse, Free,
                TopFree;
        }
    }
}
