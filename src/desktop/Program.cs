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
        VelkorGame.Prepare();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitAfterSaving);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitAfterSaving);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitAfterSaving);
        // The built-in server starts while the window opens.
        using var session = new GameSession(dataFolder, server);
        using var window = GameWindow.Open(size: null, fullScreen);
        session.Ready();
        using var audio = AudioDevice.TryOpen();
        VelkorGame.Launch();
        var pacer = new TickPacer();
        var startup = new StartupClock();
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

    static void QuitAfterSaving(PosixSignalContext signal)
    {
        signal.Cancel = true;
        World.Post(World.Quit);
    }
}
