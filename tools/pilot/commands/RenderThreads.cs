using Velkor.Desktop;

namespace Velkor.Pilot;

/// <summary>
/// The processor time of software OpenGL's render threads, read from the system's table of this process's threads. With the
/// drawing thread's own time it shows who waits for whom in a frame.
/// </summary>
static class RenderThreads
{
    const string Prefix = "llvmpipe";

    /// <summary>How many render threads there are, and the processor time they have spent in all, in milliseconds.</summary>
    public static (int Count, double Milliseconds) Worked()
    {
        if (!OperatingSystem.IsLinux())
            return (0, 0);
        double hertz = 100;
        int count = 0;
        double jiffies = 0;
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                if (!IsRenderThread(task))
                    continue;
                // The name in brackets may hold blanks; the fields after it are counted from its end.
                string stat = File.ReadAllText(Path.Combine(task, "stat"));
                var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                const int UserTime = 11, SystemTime = 12;
                jiffies += long.Parse(fields[UserTime]) + long.Parse(fields[SystemTime]);
                count++;
            }
            catch (IOException)
            {
                // A thread that ended while being read.
            }
        }
        return (count, jiffies * 1000 / hertz);
    }

    /// <summary>
    /// A clock of the processor time that the render threads running now spend from here on, in milliseconds, to the
    /// nanosecond rather than to the system's tick: fine enough for a single pass. It reads 0 where there are none.
    /// </summary>
    public static Func<double> Clock()
    {
        if (!OperatingSystem.IsLinux())
            return static () => 0;
        List<int> threads = [];
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                if (IsRenderThread(task) && int.TryParse(Path.GetFileName(task), out int thread))
                    threads.Add(thread);
            }
            catch (IOException)
            {
                // A thread that ended while being read.
            }
        }
        return () => threads.Sum(ThreadClock.MillisecondsOf);
    }

    static bool IsRenderThread(string task) =>
        File.ReadAllText(Path.Combine(task, "comm")).StartsWith(Prefix, StringComparison.Ordinal);
}
