/*
 * Settles a race run in a room and shows its result, or a disconnected notice when the network is
 * gone. SettleRoom pays the winner, while SlotAnimationMultiplayer fills the table through
 * ShowRoomResult and ShowPlace; both judge the win by HasWonTheRoom and the sum by Pot, so what is
 * shown matches what is paid. Global and private rooms keep their figures in separate State
 * arrays, and the properties below pick the right one. Names, speeds, points and penalties are
 * indexed by seat, but times by place, and the ranking turns a place into a seat.
 */
namespace Velkor.Game;

// A race in a room: the winner takes the stake of every seat, whether anyone raced from it or not.
public sealed partial class CareerRaceModeUIGameOver
{
    const string Disconnected = "Disconnected";
    const int PointsPerPlace = 100;
    const float TrophyDelay = 2, trophyDisableTime = 4;

    internal Node trophy_GO = null!, winnerStamp_GO = null!, multiplayerTimer_Stamp_GO = null!;
    internal Node previousMultiplayerTimer_Stamp_GO = null!;
    internal Label trophyName_Text = null!, cashEarnedTopper_Text = null!;
    internal Label multiplayerBestTimerInGameOver_Text = null!, multiplayerPreviousBestTimerInGameOver_Text = null!;

    static int Seats => Network.userIDsArray.Length;

    /// <summary>
    /// With 4 seats and a bet of 500 the pot is 2000, even if one seat stayed empty.
    /// </summary>
    static int Pot => Seats * (State.inGlobalRoom
        ? State.betAmountInGlobalRoom
        : State.betAmountBucketInPrivateRoom[State.betAmountPrivateSelectedIndex]);

    static string[] NamesBySeat => State.inGlobalRoom ? State.playerNameInGlobal : State.playerNameInPrivate;

    static float[] TimesByPlace =>
        State.inGlobalRoom ? State.multiplayer_playerCompletedRaceTime_Global : State.multiplayer_playerCompletedRaceTime_Private;

    static float[] SpeedsBySeat =>
        State.inGlobalRoom ? State.multiplayer_playersHighSpeed_Global : State.multiplayer_playersHighSpeed_Private;

    /// <summary>
    /// Without a room there is a single row and no emblem. The connection is checked last because
    /// its texts replace whatever the room result has just written.
    /// </summary>
    void SlotAnimationMultiplayer()
    {
        FlipRows(State.InRoom ? Seats : 1);
        yourCash_Text.Text = $"{State.userCoins}";
        OfferNext(false);
        if (State.InRoom) ShowRoomResult();
        else ShowEmblem(null);
        if (Network.IsConnected) return;

        gameModeTitle_Text.Text = "MULTIPLAYER RESULT";
        ShowVerdict(ResultRow.Dash, isWin: false);
        earnedInThisRace_Text.Text = rows[0].name.Text = ResultRow.Dash;
        rows[0].ShowUnfinished(Disconnected);
    }

    // When nobody finishes somebody still heads the list, and has won nothing.
    static (int Place, bool HasFinished) OwnRoomPlace()
    {
        // The place is -1 when the own slot is not in the ranking. The test for that comes first,
        // or the times would be read at -1.
        int place = Array.IndexOf(State.multiPlayerPlayersRankIndex, Network.OwnSlot);
        return (place, place >= 0 && TimesByPlace[place] != GameManager.DidNotFinish);
    }

    static bool HasWonTheRoom => State.InRoom && OwnRoomPlace() is (0, true);

    static void SettleRoom()
    {
        if (HasWonTheRoom) State.Earn(Pot, "GameOver");
    }

    void ShowRoomResult()
    {
        int[] ranking = State.multiPlayerPlayersRankIndex;
        // FlipRows was given the number of seats, so ranking entries beyond that are left out.
        foreach (var (place, seat) in ranking.Take(Seats).Index()) ShowPlace(place, seat);

        var (ownPlace, hasFinished) = OwnRoomPlace();
        bool isWin = HasWonTheRoom;
        gameModeTitle_Text.Text = State.inGlobalRoom ? "MULTIPLAYER GLOBAL RESULT" : "MULTIPLAYER PRIVATE RESULT";
        ShowVerdict(isWin ? "YOU SUCCESSFULLY COMPLETED" : "YOU LOST", isWin);
        ShowEmblem(hasFinished ? ownPlace : null);
        if (ownPlace >= 0) rows[ownPlace].Highlight();

        if (isWin)
        {
            ShowPay(Pot);
            StartRoutine(TrophyEnable(NamesBySeat[Network.OwnSlot]));
        }
        else if (ranking.Length > 0 && TimesByPlace[0] != GameManager.DidNotFinish)
        {
            (winnerStamp_GO.Active, cashEarnedTopper_Text.Text) = (true, $"CASH EARNED \n{Pot}");
            // The table is sized for one row more than there are seats when the winner's stamp and
            // cash are shown to someone who lost.
            table.Size = CareerResultsLayout.TableSize(Seats + 1);
        }
    }

    /// <summary>
    /// Adds to the points held in State, so a second call for the same result would count them
    /// twice.
    /// </summary>
    void ShowPlace(int place, int seat)
    {
        var (row, time, penalty) = (rows[place], TimesByPlace[place], State.multiplayer_playersPlayerTimePenalty[seat]);
        // With 4 seats the first place earns 400 points and the last 100. This comes before the
        // check for an unfinished race, so those seats are given points for their place as well.
        if (State.inGlobalRoom) State.multiplayer_playersPoints_Global[seat] += (Seats - place) * PointsPerPlace;
        row.name.Text = NamesBySeat[seat];
        if (time == GameManager.DidNotFinish)
        {
            // In a global room a seat that nobody took gets a dash, so that it does not read as a
            // player who dropped out.
            bool isEmptySeat = State.inGlobalRoom && NamesBySeat[seat] == GameManager.EmptySlotName;
            row.ShowUnfinished(isEmptySeat ? ResultRow.Dash : Disconnected);
            return;
        }

        row.points?.Text = $"{State.multiplayer_playersPoints_Global[seat]}";
        // Rows may lack the points, penalty and total cells, and a missing cell is skipped.
        row.penalty?.Text = State.inGlobalRoom ? $"{penalty:F2}'s" : $"{penalty:F2}s";
        // The stored time includes the penalty. A time of 62.50 with a penalty of 5.00 shows 57.50
        // here and 62.50 as the result time.
        row.time.Text = $"{time - penalty:F2}";
        row.resultTime?.Text = $"{time:F2}";
        row.ShowTopSpeed(SpeedsBySeat[seat]);
    }

    /// <summary>
    /// Appears 2 seconds after the results, stays for 4 and is then hidden again.
    /// </summary>
    Routine TrophyEnable(string winner)
    {
        yield return Wait.Seconds(TrophyDelay);
        (trophy_GO.Active, trophyName_Text.Text) = (true, winner);
        trophy_GO.PopIn();
        yield return Wait.Seconds(trophyDisableTime);
        trophy_GO.Active = false;
    }

    /// <summary>
    /// Shows one of the two stamps, and the previous best goes first if both flags are set. Both
    /// labels get the same time, as just one is visible. The flags are cleared so that the stamp
    /// does not come back on the next call.
    /// </summary>
    void MultiplayerTimerStamp()
    {
        if (!State.multiplayerNewBestTimeStampCanShow && !State.multiplayerPreviousBestTimeStampCanShow) return;
        previousMultiplayerTimer_Stamp_GO.Active = State.multiplayerPreviousBestTimeStampCanShow;
        multiplayerTimer_Stamp_GO.Active = !State.multiplayerPreviousBestTimeStampCanShow;
        multiplayerBestTimerInGameOver_Text.Text =
            multiplayerPreviousBestTimerInGameOver_Text.Text = $"{State.multiplayerCompletedRaceBestTime:F2}'s";
        State.multiplayerNewBestTimeStampCanShow = State.multiplayerPreviousBestTimeStampCanShow = false;
    }
}
