/*
 * Feeds bytes to a command-line program and returns what it prints; failure to start, a bad exit
 * code or empty output becomes an IOException.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Velkor.Sounds;

static class Command
{
    /// <summary>Pipes bytes through another program.</summary>
    public static byte[] Run(string program, string arguments, byte[] input)
    {
        using Process process = Start(program, arguments);
        using var output = new MemoryStream();
        // Reads while the input is still being written; otherwise both pipes could fill and each
        // side wait for the other.
        var reader = new Thread(() => process.StandardOutput.BaseStream.CopyTo(output));
        reader.Start();
        // Closing the pipe marks the end of the input.
        using (Stream pipe = process.StandardInput.BaseStream)
            pipe.Write(input);
        reader.Join();
        process.WaitForExit();
        return process.ExitCode == 0 && output.Length > 0 ? output.ToArray() : throw new IOException($"{program} failed.");
    }

    static Process Start(string program, string arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo(program, arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            })!;
        }
        catch (Win32Exception cause)
        {
            throw new IOException($"{program} is not installed.", cause);
        }
    }
}
