/*
 * Takes a connection from its token to a seat in a room. The steps depend on their order:
 * HandleEvent admits no PlayerInfo or JoinGame before Authenticate has set the account, and Join
 * closes a connection that Introduce has given no Player. Join then picks an open global room, a
 * new private one or the one with the given code. It all runs under the hub's lock, as the room
 * list is shared with KeepDeadlines.
 */
using System.Runtime.CompilerServices;
using System.Security.Cryptography;

namespace Velkor.Server;

sealed partial class RoomHub
{
    public const int WrongCodesPerMinute = 10;

    // Counted by address, so that connecting again buys no further guesses.
    readonly ExpiringTable<StrongBox<int>> wrongCodes = new(state.Options.Clock, TimeSpan.FromMinutes(1), perSender: 1);

    void Authenticate(Connection connection, string token)
    {
        // A second sign-in is ignored, so it neither uses up another token nor repeats the
        // greeting.
        if (connection.Account is not null) return;

        connection.Account = state.Tokens.Redeem(token);
        // A failed sign-in is answered but leaves the deadline running, so the game may try
        // another token until the time from Admit is up.
        connection.Send(RoomEvents.SocketAuth, new AuthAnswer(connection.Account is null ? Status.Error : Status.Success));
        if (connection.Account is null) return;

        // A null deadline never compares as passed in KeepDeadlines; from here on only silence
        // counts against the connection.
        connection.Deadline = null;
        connection.Send(RoomEvents.Register, new Registration(connection.Id, RoomRules.MaxPlayers));
        connection.Send(RoomEvents.WeekId, new CurrentWeek(state.Leaderboard.CurrentWeek));
        // Counts every admitted connection, including this one and those not yet signed in.
        connection.Send(RoomEvents.RacersOnline, new RacersOnline(connections.Count));
    }

    // The name on the account holds; the one in the record serves only a player who has not chosen any.
    static void Introduce(Connection connection, Player player) => connection.Player = player with
    {
        un = connection.Account!.Profile.Name is { Length: > 0 } name ? name : PlayerText.Clean(player.un),
        np = PlayerText.Clean(player.np),
    };

    void Join(Connection connection, JoinGameDetails details)
    {
        bool global = details.r == RoomRules.Global;
        if (connection.Player is null || (global && state.Options.GlobalLocked))
        {
            connection.Close();
            return;
        }
        // Leaves the old room before the search, so that a connection does not hold two seats.
        connection.Member?.Room.Remove(connection.Member);

        var room = global ? rooms.Find(open => !open.IsPrivate && open.TakesPlayers && !open.IsFull) ?? NewGlobalRoom()
            : details.h == 1 ? NewPrivateRoom(details.m, details.b)
            : RoomWithCode(connection, details.ri.Trim());
        room?.Add(connection, details.uc);
    }

    Room NewGlobalRoom() => Open(new Room(state, this, code: null, RoomRules.MaxPlayers, RoomRules.GlobalBet));

    Room NewPrivateRoom(int size, int bet)
    {
        string code;
        // The upper bound is exclusive, so codes run from 100000 to 999999 and have six digits.
        // Global rooms have a null code and cannot clash.
        do code = RandomNumberGenerator.GetInt32(100_000, 1_000_000).ToString();
        while (rooms.Exists(room => room.Code == code));
        return Open(new Room(state, this, code, size, bet));
    }

    Room Open(Room room)
    {
        rooms.Add(room);
        return room;
    }

    Room? RoomWithCode(Connection connection, string code)
    {
        var guesses = wrongCodes.Find(connection.Address);
        // Tested before the lookup: the tenth wrong code raises the count from 9 to 10, and the
        // next attempt is refused even if its code is right.
        if (guesses?.Value >= WrongCodesPerMinute) return Refuse("Too many wrong codes, please try again in a minute!");

        // An emptied room stays listed until the next KeepDeadlines, so its code must count as
        // unknown here.
        switch (rooms.Find(room => room.Code == code && !room.IsEmpty))
        {
            case null:
                if (guesses is null) wrongCodes.TryAdd(connection.Address, connection.Address, guesses = new());
                guesses.Value++;
                return Refuse("Invalid room code!");
            // A started or full room costs no guess, as the code was right.
            case { TakesPlayers: false }:
                return Refuse("The race in this room has already started!");
            case { IsFull: true }:
                return Refuse("The room is full!");
            case var room:
                return room;
        }

        Room? Refuse(string reason)
        {
            connection.Send(RoomEvents.InvalidRoomCode, new RoomRefusal(reason));
            return null;
        }
    }
}
