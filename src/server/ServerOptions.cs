using System.Net;

namespace Velkor.Server;

/// <param name="DataDirectory">Holds the database and, if there are any promotions, their file.</param>
public sealed record ServerOptions(string DataDirectory)
{
    /// <summary>Port 0 takes a free one. The protocol has no password, so the default keeps to this machine.</summary>
    public IPEndPoint Listen { get; init; } = new(IPAddress.Loopback, 0);

    /// <summary>How long from its start the server says that it is in maintenance.</summary>
    public TimeSpan Maintenance { get; init; }

    /// <summary>Tells every game that it must be updated.</summary>
    public bool ForcedUpdate { get; init; }

    /// <summary>Closes the global rooms.</summary>
    public bool GlobalLocked { get; init; }

    public ServerLimits Limits { get; init; } = new();

    /// <summary>How far a room's race runs, by which too short a race time is refused. Only tests shorten it.</summary>
    public float RaceMetres { get; init; } = RoomRules.RaceMetres;

    /// <summary>How often the server pings each game.</summary>
    public TimeSpan PingInterval { get; init; } = TimeSpan.FromSeconds(25);

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Where verification codes and faults are printed.</summary>
    public TextWriter Console { get; init; } = System.Console.Out;
}
