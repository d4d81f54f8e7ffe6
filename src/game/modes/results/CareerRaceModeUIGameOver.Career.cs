/*
 * Settles a career race and fills the result table from it. SettleCareer has to run before
 * SlotAnimation: it finds the player's place, notes whether this is a replay, pays the cash and
 * moves the ladder on, and the table then reads those results. Races and places count from 0 in
 * the code, and the texts and analytics add 1.
 */
namespace Velkor.Game;

// A career race: only first place wins, and opens the next race.
public sealed partial class CareerRaceModeUIGameOver
{
    internal Node careerRaceFinalStamp_GO = null!, highScoreRibbonParticlesReference_GO = null!;

    static int Race => State.careerRaceModeLevelNumber;

    static int[] Ladder => State.careerRaceModeLocked;

    int ownCareerPlace;
    bool isCareerReplay;

    static bool IsLastRace => Race == CareerLadder.LastRace;

    void SettleCareer()
    {
        // The ranking lists racer numbers by place. The player's number equals the number of
        // opponents, so against 5 opponents numbered 0 to 4 the player is racer 5, and a ranking
        // that starts with 5 is a win.
        ownCareerPlace = Array.IndexOf(State.careerRacePlayersRankIndex, State.careerRaceModeNumberOfOpponents);
        bool isWin = State.careerRaceModeCompletedSuccessfully = ownCareerPlace == 0;
        // Read before Climb, which marks the race Completed and would make a first win look like a
        // replay.
        isCareerReplay = Ladder[Race] != LevelLockStatus.Current;
        // A loss pays the fixed consolation, a repeated win the replay cash, and a first win the
        // prize of that race.
        State.totalCashEarnedInThisRace =
            !isWin ? State.careerRaceFailedCash : isCareerReplay ? State.careerRaceModeReplayedCash : State.CareerPrize(Race);
        State.Earn(State.totalCashEarnedInThisRace, "GameOver");
        if (isWin) Climb(isFirstWin: !isCareerReplay);
        PushToFirebaseAnalytics(isWin);
        LogForPlayerProfile();
    }

    void SlotAnimation()
    {
        int[] ranking = State.careerRacePlayersRankIndex;
        FlipRows(ranking.Length);
        foreach (var (place, racer) in ranking.Index())
        {
            rows[place].name.Text = State.playerNameOfCareerRaceMode[racer];
            rows[place].time.Text = $"{State.playersCompletedTheRaceTime[place]:F2}";
            rows[place].ShowTopSpeed(State.playersHighSpeedInTheRace[racer] * Units.KmhPerMetreASecond);
        }

        bool isWin = State.careerRaceModeCompletedSuccessfully;
        gameModeTitle_Text.Text = "CAREER RACE RESULT";
        ShowVerdict(
            $"LEVEL {Race + 1} - {(isWin ? "SUCCESSFULLY COMPLETED" : "LOST")}{(isCareerReplay ? " (REPLAYED)" : "")}", isWin);
        ShowEmblem(ownCareerPlace);
        rows[ownCareerPlace].Highlight();
        ShowPay(State.totalCashEarnedInThisRace);
        if (isWin && !isCareerReplay && IsLastRace) CareerFinalStamp();
        // The first test keeps Race + 1 inside the ladder. After a first win Climb has already
        // opened the next race, and a lost replay still offers it if it was open before.
        OfferNext(Race < CareerLadder.LastRace && Ladder[Race + 1] != LevelLockStatus.Locked);
    }

    /// <summary>
    /// Winning race 4 for the first time marks entry 4 Completed, makes entry 5 Current if it was
    /// Locked, and reports "6", the next race counted from 1. A replayed win leaves its own entry
    /// alone and skips the analytics, but still opens a next race that is Locked.
    /// </summary>
    static void Climb(bool isFirstWin)
    {
        if (isFirstWin) Ladder[Race] = LevelLockStatus.Completed;
        if (!IsLastRace && Ladder[Race + 1] == LevelLockStatus.Locked) Ladder[Race + 1] = LevelLockStatus.Current;
        Saved.SetCareerRaceStates(Ladder);
        if (!isFirstWin || IsLastRace) return;

        Analytics.SetUserProperty(FireBaseInit.CAREER_RACE_UNLOCKED, $"{Race + 2}");
        if (CareerLadder.EndsChapter(Race))
            Analytics.SetUserProperty(FireBaseInit.CAREER_DIFFICULTY_UNLOCKED,
                CareerLadder.Badges[CareerLadder.ChapterOf(Race + 1)]);
    }

    void CareerFinalStamp()
    {
        careerRaceFinalStamp_GO.Active = true;
        careerRaceFinalStamp_GO.ScaleTo(1, 0.2f);
        Templates.Spawn(RaceScreens.ConfettiTemplate, highScoreRibbonParticlesReference_GO);
    }

    /// <summary>
    /// The success event goes out for race 1 and every fifth race, so for 1, 5, 10 and so on, while
    /// the other events go out for each race.
    /// </summary>
    static void PushToFirebaseAnalytics(bool isWin)
    {
        int number = Race + 1;
        Analytics.LogEvent("level_complete", "selected_car", State.carName[State.userLastSelectedCar]);
        Analytics.LogEvent("level_complete", "level_id", $"careerLevel_{number}");
        if (isWin && (number == 1 || number % 5 == 0)) Analytics.LogEvent($"careerlevel_{number}", "level_number", "success");
        LogCareerResult(isWin ? "success" : "lost");
        Analytics.LogEvent("level_complete", "result", isWin ? "career_won" : "career_lost");
    }

    /// <summary>
    /// Takes the race number from State when called, so ReturnToLadder logs before it moves on to
    /// the next race.
    /// </summary>
    static void LogCareerResult(string what) => Analytics.LogEvent("career_result", "level_number", $"level_{Race + 1}_{what}");
}
