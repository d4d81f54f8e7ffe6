/*
 * Runs the server as a child process and measures it from outside: Start launches it and waits for
 * its address, Resident and CpuTime take readings, and Dispose ends it.
 */
using System.Diagnostics;

namespace Velkor.RelayBench;

/// <summary>The game server's own program on a free loopback port, so that what it spends is its own.</summary>
sealed class ServerProgram : IDisposable
{
    readonly Process process;

    ServerProgram(Process process, Uri address) => (this.process, Address) = (process, address);

    public Uri Address { get; }

    public static ServerProgram Start(string dataFolder)
    {
        string program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Velkor.Server.exe" : "Velkor.Server");
        // Port 0 lets the system pick a free port, so the address has to be read back from the
        // output.
        var process = Process.Start(new ProcessStartInfo(program, ["--listen", "127.0.0.1:0", "--data-dir", dataFolder])
        {
            RedirectStandardOutput = true,
        })!;
        string listening = process.StandardOutput.ReadLine() ?? throw new IOException("The server did not start.");
        // Keeps emptying the pipe; once full, it would block the server at its next write.
        _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
        return new ServerProgram(process, new Uri(listening["Listening on ".Length..]));
    }

    /// <summary>Bytes of memory in use.</summary>
    public long Resident()
    {
        // Process caches its figures, so without this a later call would repeat the old one.
        process.Refresh();
        return process.WorkingSet64;
    }

    public TimeSpan CpuTime()
    {
        process.Refresh();
        return process.TotalProcessorTime;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
