/*
 * Routes each decoded frame that Receive hands over, under the hub's lock, to the method that acts
 * on it. Handle deals with the socket protocol, HandleEvent with signing in and joining, and
 * HandleRoomEvent with what a member does in its room. With, Choice and Do fit void handlers into
 * these switches by turning them into a true. A false travels back up to Receive, which dismisses
 * the connection.
 */
using System.Text.Json;

namespace Velkor.Server;

// Each of these answers false for input that should end the connection.
sealed partial class RoomHub
{
    bool Handle(Connection sender, SocketFrame frame)
    {
        // A game of an earlier build pings the server itself, and never asks to enter the namespace.
        if (frame.Kind == FrameKind.Ping) sender.SendFrame(SocketFrame.Pong);
        if (frame.Kind == FrameKind.Connect) sender.SendFrame(sender.Enter(frame.Name));
        // The replies above do not affect this answer: a CONNECT to a namespace that Enter refuses
        // still counts as handled, and the connection stays open.
        return frame.Kind switch
        {
            FrameKind.Event => HandleEvent(sender, frame.Name, frame.Data),
            FrameKind.Ping or FrameKind.Pong or FrameKind.Connect or FrameKind.ConnectError or FrameKind.Ignored => true,
            _ => false,
        };
    }

#pragma warning disable format
    /// <summary>
    /// The order of the arms is the access rule. Only Ping and SocketAuth stand above the account
    /// check, so the handlers below it, such as Introduce, can rely on Account being set. In the
    /// last arm a connection without a room gets true, so a horn that arrives after its player was
    /// removed is ignored rather than punished.
    /// </summary>
    bool HandleEvent(Connection sender, string name, JsonElement? data) => name switch
    {
        RoomEvents.Ping               => Do(() => sender.Send(RoomEvents.Pong)),
        RoomEvents.SocketAuth         => With<SocketAuth>(data, auth => Authenticate(sender, auth.t)),
        _ when sender.Account is null => false,
        RoomEvents.PlayerInfo         => With<Player>(data, player => Introduce(sender, player)),
        RoomEvents.JoinGame           => With<JoinGameDetails>(data, details => Join(sender, details)),
        _                             => sender.Member is not { } member || HandleRoomEvent(member, member.Room, name, data),
    };

    /// <summary>
    /// True means that the event was well formed, not that it took effect: a bet from someone other
    /// than the host is dropped by SetBet, yet answers true here. A name without an arm ends the
    /// connection.
    /// </summary>
    static bool HandleRoomEvent(Member sender, Room room, string name, JsonElement? data) => name switch
    {
        // Receive relays every report that reads as one; any other is malformed.
        RoomEvents.UpdatePosition    => false,
        RoomEvents.UpdateHorn        => Do(() => room.RelayHorn(sender)),
        RoomEvents.EmojiTaunt        => With<EmojiTauntData>(data, taunt => room.RelayEmoji(sender, taunt.e)),
        RoomEvents.GetRaceDetails    => Do(() => room.TellRaceTotals(sender)),
        RoomEvents.UpdateRaceDetails => Do(() => room.ShareRaceTotals(sender)),
        RoomEvents.UpdateCash        => With<UpdateUserCash>(data, cash => room.ShareCash(sender, cash.u)),
        RoomEvents.PlayerReady       => With<PrivatePlayerReady>(data, ready => room.SetReady(sender, ready.p)),
        RoomEvents.BetChanged        => Choice<PrivateBetAmountChanged>(data, room, sender, bet => room.SetBet(sender, bet)),
        RoomEvents.ChangeLocation    => Choice<ChangeLocation>(data, room, sender, road => room.SetLocation(sender, road)),
        RoomEvents.UpdateTiles       => Choice<UpdateTilesDetail>(data, room, sender, tiles => room.SetTiles(sender, tiles)),
        RoomEvents.KickOut           => With<KickOutDetails>(data, kicked => room.KickOut(sender, kicked.i)),
        RoomEvents.ChangeLobbyState  => With<ChangeLobbyState>(data, change => room.SetState(sender, change.l)),
        RoomEvents.RacePlayed        => Do(() => room.CountRace(sender)),
        RoomEvents.RaceCompleted     => With<GameResult>(data, result => room.Finish(sender, result)),
        _                            => false,
    };
#pragma warning restore format

    /// <summary>
    /// When Read yields null the handler does not run and the answer is false, so a payload that
    /// cannot be read costs the sender its connection.
    /// </summary>
    static bool With<T>(JsonElement? data, Action<T> handle) where T : class =>
        WireJson.Read<T>(data) is { } payload && Do(() => handle(payload));

    // A choice that this server's rules do not offer (another build's bet, say) is refused, and the room stays as it was.
    static bool Choice<T>(JsonElement? data, Room room, Member sender, Action<T> handle) where T : class, IRangeChecked =>
        WireJson.ReadUnchecked<T>(data) is { } choice
        && Do(() =>
        {
            // ReadUnchecked leaves the range to this test, which separates an unreadable payload
            // (false) from a readable one out of range. The latter gets the room's current choices
            // sent back and still answers true.
            if (choice.InRange) handle(choice);
            else room.TellArrangement(sender);
        });

    /// <summary>
    /// An exception from the handler passes through here to Guarded, which logs it.
    /// </summary>
    static bool Do(Action handle)
    {
        handle();
        return true;
    }
}
