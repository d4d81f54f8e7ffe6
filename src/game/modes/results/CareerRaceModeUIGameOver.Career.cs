namespace Velkor.Game;

// A career race: only first place wins, and opens the next race.
public sealed partial class CareerRaceModeUIGameOver
{
    const float KmhPerMetrePerSecond = 3.6f;

    internal Node careerRaceFinalStamp_GO = null!, highScoreRibbonParticlesReference_GO = null!;

    static int Race => State.careerRaceModeLevelNumber;

    static int[] Ladder => State.careerRaceModeLocked;

    void SlotAnimation()
    {
        int[] ranking = State.careerRacePlayersRankIndex;
        FlipRows(ranking.Length);
        foreach (var (place, racer) in ranking.Index())
        {
            rows[place].name.Text = State.playerNameOfCareerRaceMode[racer];
            rows[place].time.Text = $"{State.playersCompletedTheRaceTime[place]:F2}";
            rows[place].ShowTopSpeed(State.playersHighSpeedInTheRace[racer] * KmhPerMetrePerSecond);
        }

        int ownPlace = Array.IndexOf(ranking, State.careerRaceModeNumberOfOpponents);
        bool isWin = ownPlace == 0;
        bool isReplay = Ladder[Race] != LevelLockStatus.Current;
        gameModeTitle_Text.Text = "CAREER RACE RESULT";
        ShowVerdict($"LEVEL {Race + 1} - {(isWin ? "SUCCESSFULLY COMPLETED" : "LOST")}{(isReplay ? " (REPLAYED)" : "")}", isWin);
        ShowEmblem(ownPlace);
        rows[ownPlace].Highlight();

        State.totalCashEarnedInThisRace =
            !isWin ? State.careerRaceFailedCash : isReplay ? State.careerRaceModeReplayedCash : State.CareerPrize(Race);
        Pay(State.totalCashEarnedInThisRace);
        if (isWin) Climb(isFirstWin: !isReplay);
        OfferNext(Race < CareerLadder.LastRace && Ladder[Race + 1] != LevelLockStatus.Locked);
        PushToFirebaseAnalytics(isWin);
        LogForPlayerProfile();
    }

    void Climb(bool isFirstWin)
    {
        bool isLast = Race == CareerLadder.LastRace;
        if (isFirstWin) Ladder[Race] = LevelLockStatus.Completed;
        if (!isLast && Ladder[Race + 1] == LevelLockStatus.Locked) Ladder[Race + 1] = LevelLockStatus.Current;
        Saved.SetCareerRaceStates(Ladder);
        if (!isFirstWin) return;
        if (isLast)
        {
            CareerFinalStamp();
            return;
        }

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

    static void PushToFirebaseAnalytics(bool isWin)
    {
        int number = Race + 1;
        Analytics.LogEvent("level_complete", "selected_car", State.carName[State.userLastSelectedCar]);
        Analytics.LogEvent("level_complete", "level_id", $"careerLevel_{number}");
        if (isWin && (number == 1 || number % 5 == 0)) Analytics.LogEvent($"careerlevel_{number}", "level_number", "success");
        LogCareerResult(isWin ? "success" : "lost");
        Analytics.LogEvent("level_complete", "result", isWin ? "career_won" : "career_lost");
    }

    static void LogCareerResult(string what) => Analytics.LogEvent("career_result", "level_number", $"level_{Race + 1}_{what}");
}
