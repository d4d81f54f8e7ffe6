using System.Net.Sockets;
using Velkor.Game;
using Velkor.Server;

namespace Velkor.Desktop;

/// <summary>One run of the game on a data folder: its store, its device services and its server.</summary>
public sealed class GameSession : IDisposable
{
    readonly Task<ServerAddress> serverStarting;
    GameServer? hosted;

    /// <param name="server">As given to <see cref="ServerOption"/>.</param>
    /// <param name="memoryMb">Pretends that the machine has this much memory.</param>
    public GameSession(string dataFolder, string? server, bool asPhone = false, int? memoryMb = null)
    {
        if (string.IsNullOrWhiteSpace(dataFolder))
            throw new CannotRunException("--data-dir takes the name of a folder.");
        Prefs.Open(dataFolder);
        try
        {
            DesktopDevice.Install(dataFolder, asPhone, memoryMb);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new CannotRunException($"Cannot use the data folder {dataFolder}: {failure.Message}");
        }
        serverStarting = server is null
            ? Task.Run(() => Host(dataFolder))
            : Task.FromResult(ServerAddress.Named(server) ?? ServerAddress.None);
    }

    /// <summary>Waits until the game's server listens, which it starts doing meanwhile, and tells the game where it is.</summary>
    public void Ready() => Device.Server = serverStarting.GetAwaiter().GetResult();

    /// <summary>Where a data folder keeps the compiled shaders, which a launch need not compile again.</summary>
    public static string ShaderFolderIn(string dataFolder) => Path.Combine(dataFolder, "shaders");

    public static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Velkor");

    /// <summary>Ends the game, and waits until its progress is on the disk.</summary>
    public void Close()
    {
        World.Close();
        if (!Prefs.Close())
            throw new CannotRunException("The latest progress could not be saved: the data folder cannot be written.");
    }

    public void Dispose()
    {
        // Whatever the server's start came to, it is over before the server is let go.
        serverStarting.ContinueWith(static _ => { }, TaskScheduler.Default).Wait();
        Prefs.Close();
        hosted?.Dispose();
    }

    ServerAddress Host(string dataFolder)
    {
        try
        {
            hosted = GameServer.Start(new ServerOptions(Path.Combine(dataFolder, "server")));
            return ServerAddress.Hosted(hosted.Address);
        }
        catch (SocketException failure)
        {
            Console.Error.WriteLine($"Playing offline, since the built-in server cannot listen: {failure.Message}");
            return ServerAddress.None;
        }
    }
}
