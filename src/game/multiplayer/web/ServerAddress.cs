namespace Velkor.Game;

/// <summary>The game server that the program was started with.</summary>
/// <param name="Url">The base address of every request, ending in "/"; empty when there is no server.</param>
/// <param name="Identity">Tells one server's accounts from another's; empty when there is no server.</param>
public sealed record ServerAddress(string Url, string Identity)
{
    public static ServerAddress None { get; } = new("", "");

    public bool Exists => Url != "";

    /// <summary>Where the rooms are until the server's configuration says otherwise.</summary>
    public string SocketUrl => Exists ? $"ws{Url["http".Length..]}{Endpoints.Socket}{Endpoints.SocketQuery}" : "";

    /// <summary>The server inside the game, which is the same one whatever port it has today.</summary>
    public static ServerAddress Hosted(Uri url) => new(url.AbsoluteUri, "hosted");

    /// <summary>Null unless the text is an http or https address.</summary>
    public static ServerAddress? Named(string address)
    {
        if (Web.ParseAddress(address) is not { } uri) return null;
        string url = uri.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/";
        return new(url, url);
    }
}
