namespace Velkor.Tests;

public sealed class TimelineTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    // A frame left out, or a column out of step with its heading, would put a slow frame down to the wrong cause.
    [WindowFact]
    public async Task A_timeline_has_a_line_for_every_frame_and_accounts_for_every_tick()
    {
        const int Seconds = 2;
        string file = Path.Combine(folder.Path, "frames.tsv");
        using var run = ProgramRun.Pilot($"pref OBAC int 1\nstart\nwait 2\ntimeline {Seconds} {file}", "--window", "640x360");
        string printed = await run.Succeeded();

        string[][] lines = [.. File.ReadAllLines(file).Select(line => line.Split('\t'))];
        string[] heading = lines[0];
        var frames = lines[1..];
        Assert.All(frames, frame => Assert.Equal(heading.Length, frame.Length));
        // It plays whole frames, so the last one may take a tick or two beyond the seconds asked for.
        int column = Array.IndexOf(heading, "ticks"), ticks = frames.Sum(frame => int.Parse(frame[column]));
        Assert.InRange(ticks, Seconds * 60, Seconds * 60 + int.Parse(frames[^1][column]) - 1);
        Assert.Contains($"frames={frames.Length} ", printed);
    }
}
