/*
 * Looks for an interrupted endless run shortly after the landing screen starts and offers to
 * resume it. LookForUnFinishedUserProgress parses the saved text, keeps the result in
 * playerUnFinishedData and opens the panel with its figures. Accepting copies that data into State
 * and leaves for the race, while declining deletes the save.
 */
namespace Velkor.Game;

/// <summary>The offer to go on with an endless run that was cut short.</summary>
sealed class UnfinishedRace
{
    internal MenuPopup previousProgressPanel = null!;
    internal Label previousScore_Text = null!, previousOvertakes_Text = null!;
    internal Label previousDistanceTravelled_Text = null!, previousEarnedCash_Text = null!;

    UserProgressSavingConstant playerUnFinishedData = new();

    /// <summary>What the run has earned so far. It is only shown: the continued race pays at its end.</summary>
    public static int CalculateEarnedCash(UserProgressSavingConstant race)
    {
        // Time against the traffic counts on two-way roads alone.
        float oppositeSeconds = race.oneWay == TrafficWay.TwoWay ? race.oppositeDirection : 0;
        // Each part is rounded up by itself before the sum: 10.2 fast seconds and 3.5 opposite
        // ones pay for 11 + 4 = 15. The location's bonus is worked out from the finished sum.
        int cash = Maths.CeilToInt(race.userTravelledDistance * RaceRewards.CashPerKilometre)
            + (Maths.CeilToInt(race.totalHighSpeedDuration) + Maths.CeilToInt(oppositeSeconds)) * RaceRewards.CashPerSecond
            + race.totalOvertakes * RaceRewards.CashPerOvertake;
        return cash + LocationIndex.Bonus(race.location, cash);
    }

    public void YesIAmInForThePreviousProgressedGame()
    {
        var race = playerUnFinishedData;
        State.userTravelledDistance = race.userTravelledDistance;
        // The distance is in kilometres and the position in metres, so 2.5 km resumes at 2500.
        State.gameStartInitialZPos = race.userTravelledDistance * 1000;
        State.oneWay = race.oneWay == TrafficWay.OneWay;
        State.totalOvertakes = race.totalOvertakes;
        State.userLastSelectedGameMode = race.gameMode;
        LandingScene.LeaveForRace(race.location);
    }

    public void NoIAmNotReadyToTakePreviousProgressedGame()
    {
        Saved.DeleteUnfinishedRace();
        previousProgressPanel.Close();
    }

    internal Routine LookForUnFinishedUserProgress()
    {
        yield return Wait.Seconds(1);
        if (!State.userHadPreviousDiscontinuedGame) yield break;
        // Text that can't be parsed ends the search without a panel.
        if (UserProgressSavingConstant.Parse(State.playerUnFinishedProgressString) is not { } race) yield break;

        playerUnFinishedData = race;
        previousEarnedCash_Text.Text = $"{CalculateEarnedCash(race)}";
        previousScore_Text.Text = $"{race.userScore}";
        previousOvertakes_Text.Text = $"{race.totalOvertakes}";
        previousDistanceTravelled_Text.Text = $"{race.userTravelledDistance:F2} Km";
        previousProgressPanel.Open();
    }
}
