/*
 * Runs the game as a process of its own and judges it from outside, by its exit code, its error
 * output and the progress it saves. Bad arguments, an old OpenGL and a second copy must each end
 * in a single line of error. The window tests find the game's window with xdotool through Shell,
 * then send it sizes, keys, clicks or a signal. Pilot runs write and read the preferences in the
 * same data folder.
 */
using System.Diagnostics;

namespace Velkor.Tests;

// With the renderer's tests, so that no other window takes the clicks.
[Collection(nameof(World))]
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has a data folder to
    /// itself, removed by Dispose.
    /// </summary>
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("--fast", "--help")]
    [InlineData("--server ftp://host", "--server takes")]
    [InlineData("--data-dir {file}/below", "below")]
    [InlineData("--data-dir ", "--data-dir takes")]
    [InlineData("--data-dir {folder} --server none", "display")]
    public async Task A_start_that_cannot_work_says_why_in_one_line(string arguments, string reason)
    {
        if (!OperatingSystem.IsLinux() && reason == "display")
            return;
        // An ordinary file, so that the path {file}/below cannot be made into a folder.
        string file = Path.Combine(data.Path, "file");
        await File.WriteAllTextAsync(file, "");
        // Splitting "--data-dir " at its space leaves an empty second word, which reaches the game
        // as an empty argument. The two display settings leave it no screen to open a window on.
        using var game = ProgramRun.Game(
            [.. arguments.Split(' ').Select(word => word.Replace("{file}", file).Replace("{folder}", data.Path))],
            new Dictionary<string, string?> { ["DISPLAY"] = "", ["WAYLAND_DISPLAY"] = "none" });

        var (exitCode, _, errors) = await game.Ended();
        Assert.NotEqual(0, exitCode);
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }

    [WindowFact("xdotool")]
    public async Task An_OpenGL_that_is_too_old_is_refused_in_one_line()
    {
        foreach (string version in (string[])["MESA_GL_VERSION_OVERRIDE=2.1", "MESA_GLSL_VERSION_OVERRIDE=150"])
        {
            // The setting's name and value are passed on to the game's environment, one override
            // for each run.
            string[] setting = version.Split('=');
            using var game = ProgramRun.Game(["--data-dir", data.Path, "--server", "none"], new Dictionary<string, string?>
            {
                ["LIBGL_ALWAYS_SOFTWARE"] = "1",
                [setting[0]] = setting[1],
            });
            var (exitCode, _, errors) = await game.Ended();
            Assert.Equal(1, exitCode);
            Assert.Contains("OpenGL", Assert.Single(errors.Trim().Split('\n')));
        }
    }

    [WindowFact("xdotool")]
    public async Task The_window_survives_resizing_refuses_a_second_copy_and_ends_cleanly_on_SIGTERM()
    {
        string[] arguments = ["--data-dir", data.Path];
        using var game = ProgramRun.Game(arguments);
        // Waits until the window is visible. After 60 seconds timeout ends the search with a
        // failing exit code, on which Shell fails the test.
        string window = await Shell($"timeout 60 xdotool search --sync --onlyvisible --pid {game.Process.Id}");
        await Shell($"xdotool windowsize {window} 800 600 sleep 1 windowsize {window} 2560 1080 sleep 1");

        // Started while the first copy still runs on the same data folder, which is what it must
        // be refused for.
        using var second = ProgramRun.Game(arguments);
        var refusal = await second.Ended();
        Assert.Equal(1, refusal.ExitCode);
        Assert.Single(refusal.Errors.Trim().Split('\n'));

        await Shell($"kill -TERM {game.Process.Id}");
        var end = await game.Ended();
        Assert.Equal((0, ""), (end.ExitCode, end.Errors));
    }

    [WindowFact("xdotool")]
    public async Task A_real_key_and_a_real_click_leave_the_game_with_its_progress_saved()
    {
        // The pilot writes its preference and ends before the game starts, so that the game finds
        // it in the folder.
        using (var veteran = ProgramRun.Pilot("pref OBAC int 1", "--data-dir", data.Path))
            await veteran.Succeeded();
        using var game = ProgramRun.Game(["--data-dir", data.Path]);
        string window = await Shell($"timeout 60 xdotool search --sync --onlyvisible --pid {game.Process.Id}");

        // Escape asks whether to leave, and the click is on YES. Until the landing screen is up neither does anything.
        for (int tries = 0; tries < 40 && !game.Process.HasExited; tries++)
        {
            // Once the game has left, its window is gone and xdotool fails; "|| true" keeps Shell
            // from taking that for an error. Forty tries sleep for at least 60 seconds in all.
            await Shell($"xdotool windowfocus {window} key Escape sleep 1 || true");
            await Shell($"xdotool mousemove --window {window} 760 436 click 1 sleep 0.5 || true");
        }
        Assert.True(game.Process.HasExited);
        await game.Succeeded();

        using var reader = ProgramRun.Pilot("expect pref VU 1", "--data-dir", data.Path);
        await reader.Succeeded();
    }

    static async Task<string> Shell(string command)
    {
        // The output is read to its end before the wait, since a command that fills the pipe would
        // otherwise never exit. The result is trimmed, so a window's number can be put into the
        // next command.
        using var shell = Process.Start(new ProcessStartInfo("sh", ["-c", command]) { RedirectStandardOutput = true })!;
        string printed = await shell.StandardOutput.ReadToEndAsync();
        await shell.WaitForExitAsync();
        Assert.Equal(0, shell.ExitCode);
        return printed.Trim();
    }
}
