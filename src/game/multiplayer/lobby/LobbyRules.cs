/*
 * Holds the texts that explain private rooms, global rooms and the Leaderboard to players. Only
 * the room size is filled in; bets, points and times are plain words that nothing here checks
 * against the game's rules, so a change to a rule has to be repeated in the text.
 */
namespace Velkor.Game;

static class LobbyRules
{
    /// <summary>
    /// Has no values to fill in, so it can be a constant. The colour tags need a label that reads
    /// markup.
    /// </summary>
    public const string Private =
        "• Host a room and share its ROOM CODE, or join a friend's room with theirs. \n"
        + "• The host chooses the number of players, the bet, the location and the floor, and can remove a player. \n"
        + "• The race starts when the room is full and everybody is READY. \n"
        + "• The Race winner (First position) will get all bet amounts. \n"
        + "• If you crash with another vehicle, <color #FF0000>Crash Penalty Time</color> will be added to your race time. \n"
        + "• Private races earn no points for the Leaderboard.";

    /// <summary>
    /// The room size goes into the second point only. The bet of 2000 is written out, so changing
    /// the real bet does not change this text.
    /// </summary>
    public static string Global(int roomSize) =>
        "• Location to race will be set by the Server and bet amount is fixed (2000 game cash per player) \n"
        + $"• Each Global race room will be connected with {roomSize} live players, so no Bots for sure! \n"
        + "• The Race winner (First position) will get all bet amounts. \n"
        + "• Only Global Race points will be considered for the Leaderboard. \n\n"
        + "<align=center> <size=150%>INSTRUCTIONS FOR MULTIPLAYER</size></align> \n\n"
        + "• In Multiplayer mode, crashing with other vehicles will slow down your car’s speed & will not explode / respawn. \n"
        + "• If you crash with another vehicle, <color #FF0000>Crash Penalty Time</color> will be added to your race time, "
        + "so avoid dashing others. \n"
        + "• The Value of Crash Penalty is based on the speed of the crash. \n"
        + "• Your real opponents will be represented as the Ghost effect. \n"
        + "• Race earnings will be Game Cash, which is the bet amount of all players. \n"
        + "• Only Global Race Points earned will be considered for Leaderboard for fair play. \n"
        + "• Use Emojis to taunt your opponents!";

    /// <summary>
    /// The last two lines describe what GameManager.CalculateTheMultiplayerPoints adds up: 12
    /// overtakes and a clean drive give 12 + 50 = 62. The 50 repeats CleanDrivePoints, so the two
    /// have to change together. Points for the place are not part of that sum.
    /// </summary>
    public static string Leaderboard(int roomSize) =>
        "• Only Global races are qualified for Leaderboard \n"
        + "• Weekly Leaderboard is IST based (Monday 12:00AM to Sunday 11:59PM) \n"
        + "•Leaderboard ranking is based on Points earned as follows,\n"
        + $"     » Winning position ({PointsByPlace(roomSize)})\n"
        + "     » Number of overtakes at high-speed (1 point per overtake)\n"
        + "     » Clean drive (without crashing other traffic vehicles) (50 points)";

    /// <summary>
    /// The winner's points are 100 times the room size and each later place gets 100 less, down to
    /// 100 for the last. Any size other than 2, 3 or 4 gets the text for five players, so a larger
    /// room needs a case of its own. This only words the scale and awards nothing.
    /// </summary>
    static string PointsByPlace(int roomSize) => roomSize switch
    {
        2 => "1st position = 200 points, 2nd = 100",
        3 => "1st position = 300 points, 2nd = 200, 3rd = 100",
        4 => "1st position = 400 points, 2nd = 300, 3rd = 200, 4th = 100",
        _ => "1st position = 500 points, 2nd = 400, 3rd = 300, 4th = 200 & 5th = 100",
    };
}
