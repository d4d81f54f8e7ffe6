using System.Diagnostics;

namespace Velkor.Tests;

/// <summary>One of the built programs in a process of its own.</summary>
sealed class ProgramRun : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromMinutes(10);

    // The desktop's libraries (display, sound, the session bus) look for the user's runtime folder, and some complain on
    // standard error when there is none, which would be taken for the program's own words. A runner without one lends its
    // programs an empty, private folder.
    static readonly Lazy<string?> runtimeFolder = new(() =>
    {
        if (Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is not (null or "") || OperatingSystem.IsWindows())
            return null;
        string folder = Directory.CreateTempSubdirectory("velkor-runtime-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        return folder;
    });

    readonly Task<string> errors;

    ProgramRun(string assembly, IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? environment)
    {
        string program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? $"{assembly}.exe" : assembly);
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (runtimeFolder.Value is { } lent)
            start.Environment["XDG_RUNTIME_DIR"] = lent;
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;
        Process = Process.Start(start)!;
        errors = Process.StandardError.ReadToEndAsync();
    }

    public Process Process { get; }

    public static ProgramRun Game(string[] arguments, IReadOnlyDictionary<string, string?>? environment = null) =>
        new("Velkor", arguments, environment);

    public static ProgramRun Server(params string[] arguments) => new("Velkor.Server", arguments, null);

    /// <summary>Starts the pilot, which waits for its commands on standard input.</summary>
    public static ProgramRun WaitingPilot(params IEnumerable<string> options) => new("Velkor.Pilot", [.. options, "-"], null);

    /// <summary>Starts the pilot on a whole script.</summary>
    public static ProgramRun Pilot(string script, params IEnumerable<string> options) => Pilot(null, script, options);

    /// <summary>Starts the pilot on a whole script, with changes to its environment.</summary>
    public static ProgramRun Pilot(IReadOnlyDictionary<string, string?>? environment, string script, params IEnumerable<string> options)
    {
        var run = new ProgramRun("Velkor.Pilot", [.. options, "-"], environment);
        _ = Task.Run(async () =>
        {
            await using var input = run.Process.StandardInput;
            await input.WriteLineAsync(script);
        });
        return run;
    }

    /// <summary>The next line that it prints, or null once it has ended.</summary>
    public Task<string?> ReadLine() => Process.StandardOutput.ReadLineAsync().WaitAsync(patience);

    /// <param name="longest">How long it may take, if longer than the usual ten minutes.</param>
    public async Task<(int ExitCode, string Output, string Errors)> Ended(TimeSpan? longest = null)
    {
        var output = Process.StandardOutput.ReadToEndAsync();
        await Process.WaitForExitAsync().WaitAsync(longest ?? patience);
        return (Process.ExitCode, await output, await errors);
    }

    /// <summary>Waits for the end, which must be a good one, and returns what was printed.</summary>
    public async Task<string> Succeeded(TimeSpan? longest = null)
    {
        var (exitCode, printed, complaints) = await Ended(longest);
        Assert.True(exitCode == 0, $"Exit code {exitCode}:\n{complaints}");
        return printed;
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
