using System.CommandLine;
using System.Runtime.InteropServices;
using Velkor.Game;

namespace Velkor.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where progress is kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => GameSession.UsualDataFolder,
        };
        var server = new ServerOption();
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Start in full screen (F11 toggles it)" };

        var command = new RootCommand("Velkor: close overtakes in four lanes of traffic") { dataFolder, server, fullScreen };
        return CommandLine.Run(command, args, options =>
            Play(options.GetRequiredValue(dataFolder), options.GetValue(server), options.GetValue(fullScreen)));
    }

    static int Play(string dataFolder, string? server, bool fullScreen)
    {
        var startup = new StartupClock();
        startup.Mark("main");
        VelkorGame.Prepare();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitAfterSaving);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitAfterSaving);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitAfterSaving);
        // The store, the device services and the built-in server start while the window opens. The window stays unseen
        // until the store has opened, so that a start that cannot work shows no window at all.
        var starting = Task.Run(() => new GameSession(dataFolder, server));
        using var window = OpenWindow(starting, fullScreen, GameSession.ShaderFolderIn(dataFolder));
        startup.Mark("window");
        using var session = starting.GetAwaiter().GetResult();
        window.Reveal();
        session.Ready();
        startup.Mark("session");
        using var audio = AudioDevice.TryOpen();
        startup.Mark("audio");
        VelkorGame.Launch();
        startup.Mark("launch");
        var pacer = new TickPacer();
        while (!World.WantsToQuit)
        {
            window.ReadEvents();
            while (!World.WantsToQuit && pacer.TakeTick())
            {
                startup.BeforeTick();
                World.Tick();
                startup.AfterTick();
            }
            window.Show(pacer.Alpha);
            startup.AfterPicture();
            pacer.EndFrame();
        }
        session.Close();
        return 0;
    }

    /// <summary>Where both fail, the data folder's fault is the one told.</summary>
    static GameWindow OpenWindow(Task<GameSession> starting, bool fullScreen, string shaderFolder)
    {
        try
        {
            return GameWindow.Open(size: null, fullScreen, hidden: true, shaderFolder);
        }
        catch (CannotRunException)
        {
            starting.GetAwaiter().GetResult().Dispose();
            throw;
        }
    }

    static void QuitAfterSaving(PosixSignalContext signal)
    {
        signal.Cancel = true;
        World.Post(World.Quit);
    }
}
