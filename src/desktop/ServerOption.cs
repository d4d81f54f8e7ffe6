using System.CommandLine;
using Velkor.Game;

namespace Velkor.Desktop;

/// <summary><c>--server</c>: an http or https address, "none", or absent for the server hosted inside the game.</summary>
public sealed class ServerOption : Option<string?>
{
    public const string None = "none";

    public ServerOption() : base("--server")
    {
        Description = "The game server to use instead of the built-in one";
        HelpName = "URL|none";
        Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: not None and var address }] && ServerAddress.Named(address) is null)
                result.AddError("--server takes an http or https address, or \"none\".");
        });
    }
}
