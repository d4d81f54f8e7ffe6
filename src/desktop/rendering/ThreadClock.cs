using System.Runtime.InteropServices;

namespace Velkor.Desktop;

/// <summary>
/// The processor time that the calling thread has spent, beside the wall clock: where the two part, the thread was waiting,
/// as the drawing thread does for software OpenGL's render threads.
/// </summary>
public static partial class ThreadClock
{
    const int ThreadCpuTime = 3;

    /// <summary>The calling thread's processor time in milliseconds, or 0 where the system does not tell it.</summary>
    public static double Milliseconds
    {
        get
        {
            if (!OperatingSystem.IsLinux() || clock_gettime(ThreadCpuTime, out var time) != 0)
                return 0;
            return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
        }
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
