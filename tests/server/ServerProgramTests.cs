/*
 * Starts the built server as a process of its own with listen addresses it cannot use, and checks
 * that each run ends with exit code 1 and the matching complaint on standard error.
 */
using System.Net;
using System.Net.Sockets;

namespace Velkor.Tests;

public sealed class ServerProgramTests
{
    [Fact]
    public async Task An_address_that_cannot_be_used_ends_the_program_with_a_clear_line()
    {
        using var folder = new TempFolder();
        // Port 0 lets the system pick a free port, which this listener then holds so that the
        // second case cannot bind it.
        using var taken = new TcpListener(IPAddress.Loopback, 0);
        taken.Start();

        (string, string)[] cases = [("nowhere", "is not an address"), ($"{taken.LocalEndpoint}", "Cannot listen")];
        foreach (var (address, complaint) in cases)
        {
            using var run = ProgramRun.Server("--listen", address, "--data-dir", folder.Path);
            var (exitCode, _, errors) = await run.Ended();
            Assert.Equal(1, exitCode);
            Assert.Contains(complaint, errors);
        }
    }
}
