using System.Diagnostics;
using Velkor.Desktop;

namespace Velkor.Pilot;

sealed partial class Pilot
{
    double lastLoadMilliseconds;

    /// <summary>
    /// Plays as the real program does, or flat out if there is no window, and prints what that cost. <c>load_ms</c> is the
    /// time that the latest <c>race</c> took from its call to its first picture; <c>bytes_per_frame</c> is what drawing one
    /// allocated, beside <c>bytes_per_tick</c> for the ticks. <c>cpu_p50_ms</c> is the processor time that the drawing thread
    /// spent in a frame, ticks included: the rest of the frame it waited. Each pass's <c>_cpu</c> is the same within that pass,
    /// and its <c>_render</c> the render threads' time on it.
    /// <c>render_cpu_ms</c> is what software OpenGL's <c>render_threads</c> spent in a frame, all of them together.
    /// </summary>
    [Command("bench")]
    void Bench(float seconds)
    {
        List<double> frames = [], working = [], ticks = [], draws = [], triangles = [];
        long bytes = 0, frameBytes = 0;
        var benchPacer = new TickPacer { ShortestFrame = shortestFrame };
        Settle(benchPacer);
        var renderedBefore = RenderThreads.Worked();
        while (ticks.Count < TicksIn(seconds))
        {
            long frameBegan = Stopwatch.GetTimestamp();
            double workBegan = ThreadClock.Milliseconds;
            if (window is null)
            {
                MeasureTick();
                continue;
            }
            while (benchPacer.TakeTick())
                MeasureTick();
            long drawing = GC.GetAllocatedBytesForCurrentThread();
            Draw(benchPacer.Alpha);
            frameBytes += GC.GetAllocatedBytesForCurrentThread() - drawing;
            benchPacer.EndFrame(present);
            frames.Add(MillisecondsSince(frameBegan));
            working.Add(ThreadClock.Milliseconds - workBegan);
            draws.Add(window.Renderer.Draws);
            triangles.Add(window.Renderer.Triangles);
        }

        var rendered = RenderThreads.Worked();
        double renderPerFrame = (rendered.Milliseconds - renderedBefore.Milliseconds) / Math.Max(frames.Count, 1);

        Console.WriteLine(
            $"fps={(frames.Count == 0 ? 0 : 1000 / frames.Average()):F1} cap_fps={1 / shortestFrame.TotalSeconds:F1} frame_p50_ms={Percentile(frames, 50):F2} "
            + $"frame_p99_ms={Percentile(frames, 99):F2} cpu_p50_ms={Percentile(working, 50):F2} "
            + $"render_threads={rendered.Count} render_cpu_ms={renderPerFrame:F2} tick_p50_ms={Percentile(ticks, 50):F3} "
            + $"bytes_per_tick={bytes / Math.Max(ticks.Count, 1)} bytes_per_frame={frameBytes / Math.Max(frames.Count, 1)} "
            + $"draws={Percentile(draws, 50)} triangles={Percentile(triangles, 50)} rss_mb={Environment.WorkingSet >> 20} nodes={Scene.Nodes().Count()} "
            + $"load_ms={lastLoadMilliseconds:F0}{PassTimes(benchPacer)}");

        void MeasureTick()
        {
            Ticking?.Invoke();
            long began = Stopwatch.GetTimestamp(), allocated = GC.GetAllocatedBytesForCurrentThread();
            World.Tick();
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            ticks.Add(MillisecondsSince(began));
            ThrowIfFaulted();
        }
    }

    /// <summary>
    /// Plays a second in real time before anything is timed, and on until every photo that the screen has asked for is
    /// taken. A wait draws only a picture a second, so what a player's pictures would have done over it, such as taking the
    /// garage's photos (one a picture) and first showing them, would otherwise be timed as the scene's own frames.
    /// </summary>
    void Settle(TickPacer pacer)
    {
        const float Seconds = 1, LongestSeconds = 5;
        if (window is null)
            return;
        for (int ticks = 0; ticks < TicksIn(LongestSeconds) && (ticks < TicksIn(Seconds) || Photo.AnyWaiting);)
        {
            ticks += TakeDueTicks(pacer);
            Draw(pacer.Alpha);
            pacer.EndFrame(present);
        }
    }

    // Timed after the frames above, as waiting for the driver after each pass slows the picture down.
    string PassTimes(TickPacer benchPacer)
    {
        const int TimedPictures = 30;
        if (window is null)
            return "";
        var clock = window.Renderer.Passes;
        // Timed one by one, the passes of a picture are drawn in their order, and the one waiting is shown first.
        window.Present();
        clock.Start(RenderThreads.Clock());
        for (int picture = 0; picture < TimedPictures; picture++)
        {
            TakeDueTicks(benchPacer);
            Draw(benchPacer.Alpha);
            benchPacer.EndFrame();
        }
        clock.Stop();
        return string.Concat(clock.Names.Select(pass => $" {pass}_ms={clock.MedianMilliseconds(pass):F2} {pass}_cpu={clock.MedianWorkMilliseconds(pass):F2} {pass}_render={clock.MedianRenderMilliseconds(pass):F1}"));
    }

    /// <summary>Plays the ticks that the wall clock has made due, and returns how many.</summary>
    int TakeDueTicks(TickPacer pacer)
    {
        int taken = 0;
        for (; pacer.TakeTick(); taken++)
        {
            Ticking?.Invoke();
            World.Tick();
            ThrowIfFaulted();
        }
        return taken;
    }

    /// <summary>Draws the first picture of a scene, and keeps the time since <paramref name="began"/> for the bench.</summary>
    void TimeFirstPicture(long began)
    {
        if (window is null)
            return;
        Draw(alpha: 1);
        lastLoadMilliseconds = MillisecondsSince(began);
    }

    static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    static double Percentile(List<double> samples, int percent) =>
        samples.Order().ElementAtOrDefault((samples.Count - 1) * percent / 100);
}
