namespace Velkor.Tests;

/// <summary>A test that opens a real window on an X display, and is skipped where there is none.</summary>
sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute(string? tool = null)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            Skip = "There is no X display. Run the tests under xvfb-run.";
        else if (tool is not null && !IsInstalled(tool))
            Skip = $"{tool} is not installed.";
    }

    public static bool IsInstalled(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, tool)));
}
