/*
 * Turns the command line into ServerOptions and keeps a GameServer running until it stops or the
 * process is interrupted. Main declares the options and gives the command an action that builds
 * the record and awaits Serve, whose result becomes the exit code. An address that ParseAddress
 * rejects is reported by the parser, and the action does not run.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using System.Net.Sockets;

namespace Velkor.Server;

static class Program
{
    const int DefaultPort = 3000;

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet; otherwise the result
    /// would be empty and the data folder would be relative to the working directory.
    /// </summary>
    static string UserData =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    static Task<int> Main(string[] args)
    {
        var listen = new Option<IPEndPoint>("--listen")
        {
            Description = "The IP address, and perhaps the port, to listen on. There is no password: trusted networks only.",
            HelpName = "ADDRESS",
            DefaultValueFactory = _ => new IPEndPoint(IPAddress.Loopback, DefaultPort),
            CustomParser = ParseAddress,
        };
        var dataDir = new Option<string>("--data-dir")
        {
            Description = $"The folder of the database and of {Promotions.FileName}.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(UserData, "velkor-server"),
        };
        var maintenance = new Option<ushort>("--maintenance") { Description = "Report maintenance.", HelpName = "MINUTES" };
        var forcedUpdate = new Option<bool>("--forced-update") { Description = "Tell every game that it must be updated." };
        var lockGlobal = new Option<bool>("--lock-global") { Description = "Close the global rooms." };

        var command = new RootCommand("Velkor's game server.") { listen, dataDir, maintenance, forcedUpdate, lockGlobal };
        command.SetAction((given, interrupted) => Serve(new ServerOptions(given.GetRequiredValue(dataDir))
        {
            Listen = given.GetRequiredValue(listen),
            Maintenance = TimeSpan.FromMinutes(given.GetValue(maintenance)),
            ForcedUpdate = given.GetValue(forcedUpdate),
            GlobalLocked = given.GetValue(lockGlobal),
        }, interrupted));
        return command.Parse(args).InvokeAsync();
    }

    static IPEndPoint? ParseAddress(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (!IPEndPoint.TryParse(text, out var address))
            argument.AddError($"'{text}' is not an address such as 0.0.0.0:{DefaultPort}.");
        else if (address.Port == 0 && !text.EndsWith(":0"))
            address.Port = DefaultPort;
        return address;
    }

    static async Task<int> Serve(ServerOptions options, CancellationToken interrupted)
    {
        try
        {
            using var server = GameServer.Start(options);
            Console.WriteLine($"Listening on {server.Address}");
            // An interruption throws here, and leaving the using block disposes the server, which
            // waits for its database to close before the catch below returns 0. A fault makes
            // Running yield false instead of throwing.
            return await server.Running.WaitAsync(interrupted) ? 0 : 1;
        }
        catch (OperationCanceledException)
        {
            return 0;
        }
        catch (SocketException failure)
        {
            Console.Error.WriteLine($"Cannot listen on {options.Listen}: {failure.Message}");
            return 1;
        }
    }
}
