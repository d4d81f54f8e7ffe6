/*
 * Reads the command line, prepares the game session and an optional window, and hands the script
 * to a Pilot, whose result is the outcome of the run. The random seed and the calendar are set
 * before the session is created. The using declarations are disposed in reverse order, so the
 * window and the session are closed before a temporary data folder is deleted.
 */
using System.CommandLine;
using Velkor.Desktop;

namespace Velkor.Pilot;

static class Program
{
    static int Main(string[] args)
    {
        var script = new Argument<string>("SCRIPT") { Description = "One command a line; - reads standard input" };
        var dataFolder = new Option<string?>("--data-dir") { Description = "Default: a new temporary folder", HelpName = "DIR" };
        var seed = new Option<int?>("--seed") { Description = "Makes the random numbers repeatable", HelpName = "N" };
        var now = new Option<DateTime?>("--now") { Description = "The calendar starts here and follows the ticks" };
        var window = new Option<string?>("--window") { Description = "Draw for real", HelpName = "WxH" };
        var realTime = new Option<bool>("--real-time") { Description = "Tick at 60 Hz by the wall clock" };
        var uncapped = new Option<bool>("--uncapped") { Description = "Draw flat out, not at most once a refresh of the display" };
        var server = new ServerOption();
        var phone = new Option<bool>("--phone") { Description = "Take the game's phone branches" };
        var memory = new Option<int?>("--memory") { Description = "Pretend that the machine has this much memory", HelpName = "MB" };
        memory.Validators.Add(given =>
        {
            // Null does not match the pattern, so just zero and negative sizes get this error.
            if (given.GetValueOrDefault<int?>() is <= 0) given.AddError("--memory takes a size in MB, such as 3072.");
        });

        // The names come from the methods marked as commands, so a new command shows up in the
        // help by itself.
        var command = new RootCommand($"Plays Velkor from a script. Commands: {string.Join(", ", ScriptCommand.Names)}.")
        {
            script, dataFolder, seed, now, window, realTime, uncapped, server, phone, memory,
        };
        return CommandLine.Run(command, args, options =>
        {
            // Without --seed the generator is left as it is, while the Pilot below is given 0.
            if (options.GetValue(seed) is { } number)
                Rng.Seed(number);
            if (options.GetValue(now) is { } moment)
                Clock.Set(moment);

            using var lines = OpenScript(options.GetRequiredValue(script));
            using var folder = new DataFolder(options.GetValue(dataFolder));
            using var session = new GameSession(
                folder.Path, options.GetValue(server), options.GetValue(phone), options.GetValue(memory));
            // Without --window the view is null, and the Pilot then ticks without drawing.
            using var view = options.GetValue(window) is { } size
                ? GameWindow.Open(ParseSize(size), shaderFolder: GameSession.ShaderFolderIn(folder.Path))
                : null;
            session.Ready();
            // With no window there is no refresh to keep to, so the pace is the same as with
            // --uncapped.
            var pace = view is null || options.GetValue(uncapped) ? TickPacer.Briefest : view.RefreshInterval;
            return new Pilot(session, view, options.GetValue(realTime), options.GetValue(seed) ?? 0, pace).Fly(lines);
        });
    }

    /// <summary>
    /// The dash is tested first, so a file of that name has to be given with a folder, as in ./-.
    /// </summary>
    static TextReader OpenScript(string path) =>
        path == "-" ? Console.In
        : File.Exists(path) ? File.OpenText(path)
        : throw new CannotRunException($"There is no script {path}.");

    /// <summary>
    /// Exactly two whole numbers around one lowercase x are accepted: 1280x720 gives (1280, 720),
    /// while 1280 alone is refused.
    /// </summary>
    static (int, int) ParseSize(string text) =>
        text.Split('x') is [var across, var down] && int.TryParse(across, out int width) && int.TryParse(down, out int height)
            ? (width, height)
            : throw new CannotRunException("--window takes a size such as 1280x720.");

    sealed class DataFolder(string? given) : IDisposable
    {
        public string Path { get; } = given ?? Directory.CreateTempSubdirectory("velkor-pilot-").FullName;

        public void Dispose()
        {
            // A folder named by the user is kept, so its data is still there for a later run; just
            // the one created here is deleted.
            if (given is null)
                Directory.Delete(Path, recursive: true);
        }
    }
}
