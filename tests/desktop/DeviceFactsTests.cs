/*
 * Starts the pilot program with a small heap limit and compares the memory and low-end flag that
 * it prints with the pretended size or the machine's own.
 */
namespace Velkor.Tests;

public sealed class DeviceFactsTests
{
    // A heap limit as small as a container might set: the runtime's own memory figure follows it, the machine does not.
    static readonly Dictionary<string, string?> SmallHeap = new() { ["DOTNET_GCHeapHardLimit"] = "0x20000000" };

    [Theory]
    [InlineData(null)]
    [InlineData(3072)]
    [InlineData(6144)]
    public async Task The_device_is_classed_by_the_machines_memory_or_the_pilots_pretended_one(int? pretended)
    {
        // Only the case with no pretended size reads /proc/meminfo, so away from Linux it ends
        // here and counts as passed.
        if (pretended is null && !OperatingSystem.IsLinux()) return;
        string[] options = ["--server", "none", .. pretended is { } mb ? ["--memory", $"{mb}"] : Array.Empty<string>()];
        using var pilot = ProgramRun.Pilot(SmallHeap, "start\nget GameManager.systemMemory\nget GameManager.lowEndDevice", options);
        var printed = (await pilot.Succeeded()).Split('\n', StringSplitOptions.TrimEntries);

        int memory = pretended ?? PhysicalMemoryMb();
        Assert.Contains($"GameManager.systemMemory={memory}", printed);
        Assert.Contains($"GameManager.lowEndDevice={memory <= 3072}", printed);
    }

    static int PhysicalMemoryMb()
    {
        var total = File.ReadLines("/proc/meminfo").First(line => line.StartsWith("MemTotal:"));
        // The second word of the line is the size in kB, and the shift turns it into whole MB,
        // rounded down: 4194304 kB gives 4096.
        return (int)(long.Parse(total.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) >> 10);
    }
}
