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
                if (!File.ReadAllText(Path.Combine(task, "comm")).StartsWith(Prefix, StringComparison.Ordinal))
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
}
