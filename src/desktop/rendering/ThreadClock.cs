using System.Runtime.InteropServices;

namespace Velkor.Desktop;

/// <summary>
/// The processor time that the calling thread has spent, beside the wall clock: where the two part, the thread was waiting,
/// as the drawing thread does for software OpenGL's render threads.
/// </summary>
public static partial class ThreadClock
{
    const int ThreadCpuTime = 3;

    // The kernel's clock of another thread's scheduled time: the thread's id inverted, shifted past the clock's kind.
    const int PerThread = 4, Scheduled = 2;

    /// <summary>The calling thread's processor time in milliseconds, or 0 where the system does not tell it.</summary>
    public static double Milliseconds => Read(ThreadCpuTime);

    /// <summary>The processor time of one of this process's threads, by the system's id for it, in milliseconds.</summary>
    public static double MillisecondsOf(int thread) => Read((~thread << 3) | PerThread | Scheduled);

    static double Read(int clock)
    {
        if (!OperatingSystem.IsLinux() || clock_gettime(clock, out var time) != 0)
            return 0;
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", SetLastError = false)]
    private static partial int clock_gettime(int clock, out TimeSpec time);
}
