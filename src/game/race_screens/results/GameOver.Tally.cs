namespace Velkor.Game;

// The rows that light up one after another, and the payout at their end.
public sealed partial class GameOver
{
    internal const float BonusParkedY = -200;
    const float RowSeconds = 0.1f, CountSeconds = 0.6f;

    internal TallyRow distanceRow = null!, closeOverrideRow = null!, highSpeedRow = null!, oppositeDirectionRow = null!;
    internal Node totalCash_Transform = null!, bottomPanel = null!, locationBonus_Panel = null!;
    internal Label totalScore_Text = null!;
    internal UiParticles cashParticles = null!;

    Tween? tally;
    bool isEarned, isTallied;

    internal static bool HasMission => IsChallenge || IsChase;

    /// <summary>What the location has added to the cash, in per cent.</summary>
    internal static int BonusPercent => ThisRace.Mode is GameModeIndex.Endless or GameModeIndex.Chase or GameModeIndex.TimeTrial
        ? LocationIndex.Bonus(State.userLastSelectedLocation, 100)
        : 0;

    void StartTally(float after)
    {
        FillRows();
        TallyRow[] rows = [distanceRow, closeOverrideRow, highSpeedRow, oppositeDirectionRow];
        var sequence = Node.Sequence().Pause(after);
        foreach (var row in HasMission ? rows.Prepend(missionRow) : rows)
            sequence.Call(UiSounds.RowSlide).Append(row.Node.SlideXTo(0, RowSeconds))
                .Join(row.Node.Get<CanvasGroup>().FadeTo(1, RowSeconds));
        tally = sequence.Then(TotalCash06);
    }

    void FillRows()
    {
        string distance = $"{ThisRace.InChosenUnit(State.userTravelledDistance):F2}{(State.speedInMiles ? " MILES" : " KM")}";
        distanceRow.Set(distance, $"{State.totalDistanceCash}");
        closeOverrideRow.Set($"{State.totalOvertakes}", $"{State.totalOvertakesCash}");
        highSpeedRow.Set(Seconds(State.totalHighSpeedDuration), $"{State.highSpeedSecondsCash}");
        if (State.oneWay) oppositeDirectionRow.Set("-", "-");
        else oppositeDirectionRow.Set(Seconds(State.oppositeDirection), $"{State.oppositeDirectionSecondsCash}");

        static string Seconds(float seconds) => $"{Maths.RoundToInt(seconds)} 's";
    }

    // Paid in the tick that the result opens, with whatever it has unlocked, so that no end of the game parts the two.
    protected override void LateUpdate()
    {
        if (verdict is not null) Earn();
    }

    void TotalCash06()
    {
        RaceRecords.SaveFinishedDistance();
        Earn();
        (State.challengeFailed, isTallied) = (false, true);
        totalCash_Text.Text = $"{State.userCoins}";

        UiSounds.Coins();
        totalCash_Transform.SlideXTo(0, RowSeconds).Then(State.totalCashEarnedInThisRace > 0 ? cashParticles.Play : null);
        totalScore_Text.CountTo(0, State.totalCashEarnedInThisRace, CountSeconds);
        bottomPanel.SlideYTo(0, 0.2f).Then(ShowHomeHint);
        rowKeys.OpenBeneath();
        GlareLoop();
        CalculateOverallEarnedCash();
        State.SyncSoon();
        GameOverAdPop();
    }

    // Every race's cash is doubled. A free ride and a multiplayer race show that too, but pay only the second half.
    void Earn()
    {
        if (isEarned) return;
        int cash = State.totalCashEarnedInThisRace + reward;
        if (ThisRace.Mode is not (GameModeIndex.FreeRide or GameModeIndex.Multiplayer)) State.Earn(cash, "GameOver");
        State.Earn(cash, "GameOver");
        (State.totalCashEarnedInThisRace, isEarned) = (cash * 2, true);
    }

    void CalculateOverallEarnedCash()
    {
        if (BonusPercent == 0)
        {
            NewHighestScore();
            return;
        }

        locationBonus_Panel.Sequence()
            .Append(locationBonus_Panel.SlideYTo(0, 0.3f))
            .Pause(0.5f)
            .Append(locationBonus_Panel.SlideYTo(BonusParkedY, 0.5f))
            .Then(NewHighestScore);
    }
}
