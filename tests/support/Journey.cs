namespace Velkor.Tests;

/// <summary>
/// Plays the scripts of <c>tests/journeys</c>. A line <c>#! OPTIONS</c> launches the pilot anew on the same data folder, so a
/// second one is a real restart. Unless it says otherwise a launch has seed 1, a fixed date and no server.
/// </summary>
static class Journey
{
    const string LaunchMark = "#!";

    static readonly string root = Path.Combine(AppContext.BaseDirectory, "journeys");
    static readonly (string Option, string Value)[] defaults =
        [("--seed", "1"), ("--now", "2027-03-15T08:00:00"), ("--server", "none")];

    public static TheoryData<string> In(string folder) =>
        [.. Directory.GetFiles(Path.Combine(root, folder), "*.pilot")
            .Select(file => $"{folder}/{Path.GetFileName(file)}").Order()];

    public static async Task Play(string script)
    {
        using var data = new TempFolder();
        string[] lines = await File.ReadAllLinesAsync(Path.Combine(root, script));
        var marks = Enumerable.Range(0, lines.Length).Where(i => lines[i].StartsWith(LaunchMark)).ToList();
        if (marks.Count == 0 || lines[..marks[0]].Any(line => line is not ("" or ['#', ..])))
            marks.Insert(0, 0);

        foreach (var (first, end) in marks.Zip([.. marks[1..], lines.Length]))
        {
            // Blank lines in place of the earlier launches keep the line numbers of a failure true.
            string part = new string('\n', first) + string.Join('\n', lines[first..end]);
            using var run = ProgramRun.Pilot(part, ["--data-dir", data.Path, .. OptionsOf(lines[first])]);
            await run.Succeeded();
        }
    }

    // "--server hosted" asks for the server inside the game, which is what the pilot uses when it is told nothing.
    static IEnumerable<string> OptionsOf(string line)
    {
        string given = line.StartsWith(LaunchMark) ? line[LaunchMark.Length..] : "";
        return given.Replace("--server hosted", "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Concat(defaults.Where(usual => !given.Contains(usual.Option))
                .SelectMany(usual => new[] { usual.Option, usual.Value }));
    }
}
