namespace Velkor.Server;

/// <summary>How much of the server one sender, and everybody together, may take. docs/server.md gives the reasons.</summary>
public sealed record ServerLimits
{
    /// <summary>Two for each player of a thousand rooms of five: a socket, and requests while others are arriving.</summary>
    public int Connections { get; init; } = 10_000;

    /// <summary>Ten games behind one router, each with its socket and a few requests at once.</summary>
    public int ConnectionsPerAddress { get; init; } = 64;

    /// <summary>Requests that one address may make in a second, over time; a game's busiest minute makes about one a second.</summary>
    public double RequestsPerSecond { get; init; } = 10;

    /// <summary>Requests that one address may make at once, after a quiet spell: a few games starting together.</summary>
    public int RequestBurst { get; init; } = 100;
}
