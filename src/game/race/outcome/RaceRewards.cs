/*
 * Turns the finished race's figures in State into cash and enters its score among the high scores.
 * CalculateEarnedCash fills the four cash parts and then their sum. CheckForHighScore picks the
 * record slot by mode, direction and location or challenge; Record updates that slot in place, and
 * the score is saved only if Record reports a change.
 */
namespace Velkor.Game;

/// <summary>What a finished race has earned. The results screen pays it out.</summary>
public static class RaceRewards
{
    public const int CashPerKilometre = 100, CashPerSecond = 15, CashPerOvertake = 25;

    public static void CalculateEarnedCash()
    {
        // Clears the value in State itself, so a one-way race earns nothing for it and later
        // readers find 0 too.
        if (State.oneWay) State.oppositeDirection = 0;
        State.totalDistanceCash = AddLocationBonus(Maths.CeilToInt(State.userTravelledDistance * CashPerKilometre));
        // Seconds are rounded up before the rate applies, so 10.2 s gives 11 × 15 = 165 before the
        // bonus. Distance is rounded after it: 1.234 km gives 124.
        State.highSpeedSecondsCash = AddLocationBonus(Maths.CeilToInt(State.totalHighSpeedDuration) * CashPerSecond);
        State.oppositeDirectionSecondsCash = AddLocationBonus(Maths.CeilToInt(State.oppositeDirection) * CashPerSecond);
        State.totalOvertakesCash = AddLocationBonus(State.totalOvertakes * CashPerOvertake);
        State.totalCashEarnedInThisRace =
            State.totalDistanceCash + State.highSpeedSecondsCash + State.oppositeDirectionSecondsCash + State.totalOvertakesCash;
    }

    public static void CheckForHighScore()
    {
        int location = State.userLastSelectedLocation;
        switch (State.userLastSelectedGameMode)
        {
            case GameModeIndex.Endless when State.oneWay:
                if (Record(ref State.newHighScoreOneWayForEndless[location]))
                    Saved.SetLocationOneWayHighestScore(location, State.userScore);
                break;
            case GameModeIndex.Endless:
                if (Record(ref State.newHighScoreTwoWayForEndless[location]))
                    Saved.SetLocationTwoWayHighestScore(location, State.userScore);
                break;
            case GameModeIndex.Challenge:
                var scores = State.newHighScoreForChallengeMode;
                // Record writes through the ref into the array held by State, so the array saved
                // here already contains the new score.
                if (Record(ref scores[State.challengeId])) Saved.SetChallengeHighScores(scores);
                break;
        }
    }

    static int AddLocationBonus(int cash) => State.userLastSelectedGameMode == GameModeIndex.Challenge
        ? cash
        : cash + LocationIndex.Bonus(State.userLastSelectedLocation, cash);

    /// <summary>Enters this race's score if it is the first or the best, and tells whether it did.</summary>
    static bool Record(ref int best)
    {
        // A stored 0 counts as no score yet: the race sets isFirstRace but neither isHighScore nor
        // the count. Later scores must beat the old one; an equal score returns false.
        if (best == 0)
        {
            State.isFirstRace = true;
        }
        else if (State.userScore > best)
        {
            State.isHighScore = true;
            Saved.SetNewHighScoreCount(++State.highScoreCount);
        }
        else
        {
            return false;
        }
        best = State.userScore;
        return true;
    }
}
