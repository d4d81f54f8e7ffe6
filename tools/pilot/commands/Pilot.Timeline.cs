using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Velkor.Desktop;
using Velkor.Game;

namespace Velkor.Pilot;

sealed partial class Pilot
{
    /// <summary>A frame is slow when it takes this many times the median frame or more.</summary>
    const double SlowShare = 1.3;

    // No frame is shorter than the pacer's shortest, which sets how many frames a timeline can hold.
    const int MostFramesPerSecond = 250;

    /// <summary>
    /// Plays as <c>bench</c> does for S seconds and writes a line a frame to FILE: its time, the ticks it took and what
    /// happened in it. Then prints the frames that took 1.3 times the median or more, and what came with them. Given
    /// <c>off</c> after FILE, it starts at once instead of settling first: for the first frames that a scene shows.
    /// </summary>
    [Command("timeline")]
    void Timeline(float seconds, string file, bool settled = true)
    {
        var renderer = Window.Renderer;
        var frames = new FrameRecord[Maths.CeilToInt(seconds * MostFramesPerSecond) + 1];
        var pacer = new TickPacer { ShortestFrame = shortestFrame };
        if (settled)
            Settle(pacer);
        int count = 0, ticksTaken = 0;
        var before = WorkSoFar();
        while (ticksTaken < TicksIn(seconds) && count < frames.Length)
        {
            long began = Stopwatch.GetTimestamp();
            var (threadBegan, processBegan) = (CpuClock.Thread, CpuClock.Process);
            int ticks = TakeDueTicks(pacer);
            long drawing = Stopwatch.GetTimestamp();
            Draw(pacer.Alpha);
            long drawn = Stopwatch.GetTimestamp();
            var (threadCpu, processCpu) = (CpuClock.Thread - threadBegan, CpuClock.Process - processBegan);
            pacer.EndFrame();
            var after = WorkSoFar();
            frames[count++] = new(
                Stopwatch.GetElapsedTime(began).TotalMilliseconds, ticks,
                Stopwatch.GetElapsedTime(began, drawing).TotalMilliseconds, Stopwatch.GetElapsedTime(drawing, drawn).TotalMilliseconds,
                threadCpu, processCpu, after - before, renderer.Draws, renderer.Triangles);
            (before, ticksTaken) = (after, ticksTaken + ticks);
        }
        var kept = frames.AsSpan(0, count);
        Write(file, kept);
        Console.WriteLine(Summary(kept));
    }

    WorkCounts WorkSoFar() => new(
        GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), GC.GetTotalPauseDuration().TotalMilliseconds,
        GC.GetTotalAllocatedBytes(), GpuWork.TexturesUploaded, GpuWork.MeshesUploaded, GpuWork.ProgramsBuilt,
        Window.Renderer.ReflectionMapsDrawn, Templates.Built, RoadManager.instance?.SetsLaid ?? 0,
        TrafficManager.instance?.Repositioned ?? 0, Scenes.LoadCount, Photo.Taken, PictureFile.Decodes,
        LoadSceneController.IsLoading ? 1 : 0);

    static void Write(string file, ReadOnlySpan<FrameRecord> frames)
    {
        using var writer = new StreamWriter(file);
        writer.WriteLine("frame\tms\tticks\ttick_ms\tdraw_ms\tthread_cpu_ms\tcpu_ms\t" + WorkCounts.Header + "\tdraws\ttriangles");
        for (int i = 0; i < frames.Length; i++)
        {
            var frame = frames[i];
            writer.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{i}\t{frame.Milliseconds:F2}\t{frame.Ticks}\t{frame.TickMilliseconds:F2}\t{frame.DrawMilliseconds:F2}\t"
                + $"{frame.ThreadCpuMilliseconds:F2}\t{frame.CpuMilliseconds:F2}\t{frame.Work}\t{frame.Draws}\t{frame.Triangles}"));
        }
    }

    /// <summary>
    /// The median and p99, how many frames were slow, and how many of those each kind of work came with. <c>local_p99</c> is
    /// the p99 of each frame over the median of the 60 around it, about a second: what spikes, apart from the drift of a minute.
    /// </summary>
    static string Summary(ReadOnlySpan<FrameRecord> frames)
    {
        var all = frames.ToArray();
        double[] times = [.. all.Select(frame => frame.Milliseconds).Order()];
        double[] drawing = [.. all.Select(frame => frame.DrawMilliseconds).Order()];
        double[] working = [.. all.Select(frame => frame.CpuMilliseconds).Order()];
        double[] thisThread = [.. all.Select(frame => frame.ThreadCpuMilliseconds).Order()];
        double median = SortedPercentile(times, 50), slowFrom = median * SlowShare;
        var slow = all.Where(frame => frame.Milliseconds >= slowFrom).ToList();
        int Slow(Func<FrameRecord, bool> with) => slow.Count(with);
        return string.Create(CultureInfo.InvariantCulture,
            $"frames={frames.Length} frame_p50_ms={median:F2} frame_p99_ms={SortedPercentile(times, 99):F2} "
            + $"local_p99={SortedPercentile([.. AgainstNeighbours(all).Order()], 99):F2} slow={slow.Count} slow_ms>={slowFrom:F2} "
            + $"slow_two_ticks={Slow(f => f.Ticks >= 2)} slow_no_tick={Slow(f => f.Ticks == 0)} "
            + $"slow_slow_tick={Slow(f => f.Ticks == 1 && f.TickMilliseconds > median / 2)} "
            + $"slow_gc={Slow(f => f.Work.Gen0 > 0)} slow_upload={Slow(f => f.Work.Textures + f.Work.Meshes > 0)} "
            + $"slow_program={Slow(f => f.Work.Programs > 0)} slow_reflection={Slow(f => f.Work.Reflections > 0)} "
            + $"slow_built={Slow(f => f.Work.Built > 0)} slow_road={Slow(f => f.Work.RoadSets > 0)} "
            + $"slow_traffic={Slow(f => f.Work.Traffic > 0)} slow_scene={Slow(f => f.Work.Scenes > 0)} "
            + $"slow_photo={Slow(f => f.Work.Photos > 0)} slow_decode={Slow(f => f.Work.Decodes > 0)} "
            + $"slow_plain={Slow(f => f.Ticks == 1 && f.TickMilliseconds <= median / 2 && f.Work.IsQuiet)} "
            + $"draw_p50_ms={SortedPercentile(drawing, 50):F2} draw_p99_ms={SortedPercentile(drawing, 99):F2} "
            + $"cpu_p50_ms={SortedPercentile(working, 50):F2} cpu_p99_ms={SortedPercentile(working, 99):F2} "
            + $"thread_cpu_p50_ms={SortedPercentile(thisThread, 50):F2} thread_cpu_p99_ms={SortedPercentile(thisThread, 99):F2}");
    }

    /// <summary>Each frame's time over the median of the frames around it.</summary>
    static IEnumerable<double> AgainstNeighbours(FrameRecord[] frames)
    {
        const int Reach = 30;
        for (int i = 0; i < frames.Length; i++)
        {
            var (from, to) = (Math.Max(0, i - Reach), Math.Min(frames.Length, i + Reach + 1));
            double[] around = [.. frames[from..to].Select(frame => frame.Milliseconds).Order()];
            yield return frames[i].Milliseconds / SortedPercentile(around, 50);
        }
    }

    static double SortedPercentile(double[] sorted, int percent) =>
        sorted.Length == 0 ? 0 : sorted[(sorted.Length - 1) * percent / 100];

    /// <param name="ThreadCpuMilliseconds">What this thread worked, which a busy machine leaves much as it is.</param>
    /// <param name="CpuMilliseconds">What every thread of the program worked, the driver's painters too.</param>
    readonly record struct FrameRecord(
        double Milliseconds, int Ticks, double TickMilliseconds, double DrawMilliseconds, double ThreadCpuMilliseconds,
        double CpuMilliseconds, WorkCounts Work, int Draws, int Triangles);

    /// <summary>Processor time in milliseconds, read without allocating.</summary>
    static unsafe class CpuClock
    {
        const int ProcessClock = 2, ThreadClock = 3;

        public static double Process => Read(ProcessClock);

        public static double Thread => Read(ThreadClock);

        static double Read(int clock)
        {
            TimeSpec now;
            _ = clock_gettime(clock, &now);
            return now.Seconds * 1e3 + now.Nanoseconds / 1e6;
        }

        [DllImport("libc", EntryPoint = "clock_gettime")]
        static extern int clock_gettime(int clock, TimeSpec* time);

        [StructLayout(LayoutKind.Sequential)]
        struct TimeSpec
        {
            public long Seconds, Nanoseconds;
        }
    }

    /// <summary>
    /// Running totals of what can make a frame slow; the difference of two is what happened between them. <c>Loading</c> is
    /// no total but whether the loading screen showed at the frame's end, and the difference keeps the later one's.
    /// </summary>
    readonly record struct WorkCounts(
        int Gen0, int Gen1, int Gen2, double PauseMilliseconds, long Allocated, int Textures, int Meshes, int Programs,
        int Reflections, int Built, int RoadSets, int Traffic, int Scenes, int Photos, int Decodes, int Loading)
    {
        public const string Header = "gc0\tgc1\tgc2\tgc_pause_ms\tallocated\ttextures\tmeshes\tprograms\treflections\tbuilt"
            + "\troad_sets\ttraffic\tscenes\tphotos\tdecodes\tloading";

        /// <summary>Nothing but the usual ticking and drawing; allocation alone does not count.</summary>
        public bool IsQuiet => Gen0 + Textures + Meshes + Programs + Reflections + Built + RoadSets + Scenes + Photos + Decodes == 0;

        public static WorkCounts operator -(WorkCounts a, WorkCounts b) => new(
            a.Gen0 - b.Gen0, a.Gen1 - b.Gen1, a.Gen2 - b.Gen2, a.PauseMilliseconds - b.PauseMilliseconds,
            a.Allocated - b.Allocated, a.Textures - b.Textures, a.Meshes - b.Meshes, a.Programs - b.Programs,
            a.Reflections - b.Reflections, a.Built - b.Built, a.RoadSets - b.RoadSets, a.Traffic - b.Traffic,
            a.Scenes - b.Scenes, a.Photos - b.Photos, a.Decodes - b.Decodes, a.Loading);

        public override string ToString() => string.Create(CultureInfo.InvariantCulture,
            $"{Gen0}\t{Gen1}\t{Gen2}\t{PauseMilliseconds:F2}\t{Allocated}\t{Textures}\t{Meshes}\t{Programs}\t{Reflections}\t{Built}\t{RoadSets}\t{Traffic}\t{Scenes}\t{Photos}\t{Decodes}\t{Loading}");
    }
}
