namespace Velkor.Server;

/// <summary>A player in a room's slot.</summary>
sealed class Member(Connection connection, Account account, Player player, Room room, int slot)
{
    public Connection Connection => connection;
    public Account Account => account;
    public Player Player => player;
    public Room Room => room;
    public int Slot => slot;
    public string Id => connection.Id;

    public int Cash { get; set; }
    public bool Ready { get; set; }

    /// <summary>The last <see cref="LobbyStateCode"/> that the player reported.</summary>
    public int State { get; set; } = LobbyStateCode.InLobby;

    /// <summary>The player has paid for a race that the account's totals do not show yet.</summary>
    public bool RaceUncounted { get; set; }

    /// <summary>A pot that the player has won, until the game reports the result that pays it.</summary>
    public int PotOwed { get; set; }
}
