/*
 * Builds the stores, tokens and limits once over one database and clock, so that requests and
 * rooms work on the same data. Success stamps the server-wide flags on a reply, reading the clock
 * at each call.
 */
namespace Velkor.Server;

/// <summary>What the requests and the rooms share.</summary>
sealed class ServerState(ServerOptions options, Database database)
{
    /// <summary>
    /// Counted from construction and fixed from then on; with a length of zero, InMaintenance is
    /// false from the start.
    /// </summary>
    readonly DateTimeOffset maintenanceEnds = options.Clock.GetUtcNow() + options.Maintenance;

    public ServerOptions Options => options;
    public Accounts Accounts { get; } = new(database);
    public Snapshots Snapshots { get; } = new(database);
    public Leaderboard Leaderboard { get; } = new(database, options.Clock);
    public Referrals Referrals { get; } = new(database);
    public FeedbackBox Feedback { get; } = new(database, options.Clock);
    public SocketTokens Tokens { get; } = new(options.Clock);
    public AddressLimits Senders { get; } = new(options.Limits, options.Clock);

    public bool InMaintenance => options.Clock.GetUtcNow() < maintenanceEnds;

    /// <summary>Marks a reply as a success and adds whether the server is open.</summary>
    public T Success<T>(T reply) where T : ServiceReply
    {
        reply.status = Status.Success;
        reply.forced_update = YesNo.Of(options.ForcedUpdate);
        reply.maintenance = YesNo.Of(InMaintenance);
        // With five minutes set, a reply after two says 180; once the time is past it says 0.
        reply.maintenance_time = (float)Math.Max(0, (maintenanceEnds - options.Clock.GetUtcNow()).TotalSeconds);
        return reply;
    }
}
