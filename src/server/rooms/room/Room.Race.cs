using static Velkor.Wire.LobbyStateCode;

namespace Velkor.Server;

sealed partial class Room
{
    public static readonly TimeSpan TimeToLoad = TimeSpan.FromSeconds(30);
    public static readonly TimeSpan StartDelay = TimeSpan.FromSeconds(1);
    public static readonly TimeSpan TimeAfterWinner = TimeSpan.FromSeconds(90);

    /// <summary>When those who have not reached the race, or later the finish, are dropped.</summary>
    TimeSpan? dropTime;
    TimeSpan? startTime;

    public void SetState(Member sender, int next)
    {
        if (!MayEnter(sender, next))
        {
            // A game that has left for a race this room is not holding would wait for its start for ever.
            if (next is LoadingRace or ReachedRace && phase is Phase.Lobby or Phase.Over) sender.Connection.Close();
            return;
        }
        sender.State = next;
        SendToAll(RoomEvents.ChangeLobbyState, new PlayerLobbyState(sender.Id, next));

        switch (next)
        {
            case StartLocked when phase == Phase.Lobby:
                phase = Phase.Locked;
                break;
            case LoadingRace:
                sender.RaceUncounted = true;
                if (phase != Phase.Loading) (phase, dropTime) = (Phase.Loading, hub.Now + TimeToLoad);
                break;
            case ResultComputed:
                sender.PotOwed = 0;
                break;
        }
        AdvanceRace();
    }

#pragma warning disable format
    bool MayEnter(Member sender, int next) => (sender.State, next) switch
    {
        (InLobby, StartLocked)                => !IsPrivate,
        (InLobby or StartLocked, LoadingRace) => CountdownMayEnd,
        (LoadingRace, ReachedRace)            => true,
        (ReachedRace, Racing)                 => phase == Phase.Racing,
        (Racing, Completed)                   => phase != Phase.Racing || HasFinished(sender),
        (Completed, ResultComputed)           => phase != Phase.Racing,
        (ResultComputed, InLobby)             => IsPrivate && phase == Phase.Lobby,
        _                                     => false,
    };
#pragma warning restore format

    bool CountdownMayEnd =>
        phase is Phase.Locked or Phase.Loading || (phase == Phase.Lobby && Members.All(member => member.Ready));

    public void CountRace(Member sender)
    {
        if (sender.RaceUncounted) state.Accounts.CountRace(sender.Account.Id);
        sender.RaceUncounted = false;
    }

    /// <summary>
    /// Hands a position report to the others while the race is on, under the room's own lock only: the hub calls it outside
    /// its lock. Returns how many of them it put into <paramref name="lagging"/>, whose connections should be closed.
    /// </summary>
    /// <param name="relayed">The report as the others get it, from <see cref="RoomHub.Relayed"/>.</param>
    public int RelayPosition(Member sender, byte[] relayed, Connection[] lagging)
    {
        int count = 0;
        lock (seating)
        {
            if (phase != Phase.Racing || sender.Connection.Member != sender) return 0;
            foreach (var member in slots)
                if (member is not null && member != sender && !member.Connection.TrySendFrame(relayed))
                    lagging[count++] = member.Connection;
        }
        return count;
    }

    public void RelayHorn(Member sender) => SendToOthers(sender, RoomEvents.UpdateHorn, new AboutPlayer(sender.Id));

    public void KeepDeadlines()
    {
        if (hub.Now >= startTime)
        {
            lock (seating)
            {
                (phase, startTime) = (Phase.Racing, null);
                SendToAll(RoomEvents.CanStartTheRace);
            }
        }
        if (hub.Now >= dropTime)
            foreach (var straggler in Members.Where(IsAwaited).ToList()) hub.Dismiss(straggler.Connection);
    }

    bool IsAwaited(Member member) => phase == Phase.Loading ? member.State != ReachedRace : !HasFinished(member);

    /// <summary>Starts or ends the race once nobody who is still here is being waited for.</summary>
    void AdvanceRace()
    {
        if (phase is not (Phase.Loading or Phase.Racing) || Members.Any(IsAwaited)) return;
        dropTime = null;
        if (phase == Phase.Loading) startTime ??= hub.Now + StartDelay;
        else EndRace();
    }
}
