using System.CommandLine;
using System.Runtime.InteropServices;
using Velkor.Game;

namespace Velkor.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        MemoryTidying.ShapeHeap();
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
        // The store, the device services, the built-in server and the game's first objects are made while the window opens.
        // The window stays unseen until they are, so that a start that cannot work shows no window at all.
        var starting = Task.Run(() => Start(dataFolder, server));
        using var window = OpenWindow(starting, fullScreen, GameSession.ShaderFolderIn(dataFolder));
        startup.Mark("window");
        using var session = starting.GetAwaiter().GetResult();
        startup.Mark("launch");
        session.Ready();
        startup.Mark("server");
        using var audio = AudioDevice.TryOpen();
        window.Reveal();
        var pacer = new TickPacer();
        Action present = window.Present;
        while (!World.WantsToQuit)
        {
            window.ReadEvents();
            while (!World.WantsToQuit && pacer.TakeTick())
            {
                startup.BeforeTick();
                World.Tick();
                startup.AfterTick();
            }
            // Before its first scene the game has nothing to show, and that picture would hold back the splash's.
            if (Scenes.LoadCount > 0)
            {
                window.Show(pacer.Alpha);
                startup.AfterPicture(window.ShownAt);
            }
            pacer.ShortestFrame = window.RefreshInterval;
            pacer.EndFrame(beforeResting: present);
        }
        session.Close();
        return 0;
    }

    /// <summary>
    /// Opens the session and launches the game at its splash, which it shows once the window is there. Its server may still
    /// be starting: nothing asks for it before the first tick.
    /// </summary>
    static GameSession Start(string dataFolder, string? server)
    {
        var session = new GameSession(dataFolder, server);
        try
        {
            VelkorGame.Launch();
            return session;
        }
        catch
        {
            session.Dispose();
            throw;
        }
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
