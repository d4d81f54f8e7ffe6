/*
 * Takes a finished race through a short wait to its results. CheckForGameOver runs BeginTheEnd on
 * its first tick, lets the car roll and a winner celebrate, and calls OpenResults when the second
 * is up. OpenResults settles the rewards, picks the panel by mode and ends in FreezeTheWorld,
 * whose gameOverPopupShown stops further calls. HurryToResults takes the same steps without the
 * wait.
 */
namespace Velkor.Game;

// The second between the end of a race and its results.
public sealed partial class CarController
{
    const float GAMEOVER_POPUP_DELAYED_TIME = 1;
    const float RaceFadeSeconds = 3;
    const float FarClipBehindResults = 10;

    float timeSinceGameOver;
    bool gameOverPopupShown;
    bool challengeCompleteAudioParticlePlayOnce = true;

    static GameOver Results => GameOver.Required;

    /// <summary>
    /// The player leads when the first entry equals the number of opponents, such as 5 against
    /// five. An empty or null ranking does not match the pattern and counts as no lead.
    /// </summary>
    bool LeadsCareerRace => mode == GameModeIndex.CareerRace
        && State.careerRacePlayersRankIndex is [var leader, ..] && leader == State.careerRaceModeNumberOfOpponents;

    /// <summary>Opens the results of a race that is over without the wait, for when the game is closed during it.</summary>
    internal void HurryToResults()
    {
        if (!State.gameOver || gameOverPopupShown) return;
        BeginTheEnd();
        // Brings the running stretches into the totals before OpenResults settles cash and high
        // score.
        ScoreUpdateAfterGameOver();
        OpenResults();
    }

    void CheckForGameOver()
    {
        if (gameOverPopupShown) return;
        // Zero marks the first tick, because the time is added further down.
        if (timeSinceGameOver == 0) BeginTheEnd();
        RollBack();
        // Asked on each tick of the wait, so taking the lead in a career race during it still sets
        // off the fountains.
        if (challengeCompleteAudioParticlePlayOnce && (State.challengeCompleted || LeadsCareerRace)) Celebrate();

        timeSinceGameOver += Time.Delta;
        if (timeSinceGameOver >= GAMEOVER_POPUP_DELAYED_TIME) OpenResults();

        // Every tick, since a winner rolling on can still skid and scrape.
        Sounds.StopElectricSound();
        Sounds.StopTunnelTravellingSound();
        Sounds.StopPlayingCarSkidSound();
        Sounds.StopPlayingCarLeftRightSkidSound();
    }

    void BeginTheEnd()
    {
        lowTime.Stop();
        Sounds.SetGameEndSnapShot(RaceFadeSeconds);
        if (mode == GameModeIndex.Endless) Saved.DeleteUnfinishedRace();
    }

    void Celebrate()
    {
        challengeCompleteAudioParticlePlayOnce = false;
        UiSounds.Finish();
        // The finish line is null in a race that never placed one, and the empty list then leaves
        // nothing to play.
        foreach (var fountain in challengeFinishLine?.AllBelow<ParticleSystem>() ?? []) fountain.Play();
    }

    void OpenResults()
    {
        if (mode != GameModeIndex.CareerRace) RaceRewards.CalculateEarnedCash();
        RaceRewards.CheckForHighScore();
        analytics.LogRaceOver();
        var ending = mode switch
        {
            GameModeIndex.Challenge => ShowChallengeResult(),
            GameModeIndex.Chase => ShowChaseResult(),
            GameModeIndex.TimeTrial => Show(Results.TimeOut, RaceEnding.TimeTrialOver),
            GameModeIndex.CareerRace => RaceEnding.Failed, // the career's own screen takes over
            _ => Show(Results.Crashed, RaceEnding.Failed),
        };
        commentary.RaceEnded(ending);
        analytics.LogModeCompleted();
        FreezeTheWorld();
    }

    /// <summary>
    /// Lets an arm of the switch open its panel and still yield the ending for the commentary.
    /// </summary>
    static RaceEnding Show(Action panel, RaceEnding ending)
    {
        panel();
        return ending;
    }

    RaceEnding ShowChallengeResult()
    {
        // The order decides when several flags are set: a goal met in the last tick beats a
        // time-out, and a time-out beats a failure.
        if (State.challengeCompleted)
            return EndChallenge(Results.MissionCompleted, ChallengeStatus.Completed, RaceEnding.ChallengeCompleted);
        if (State.challengeTimedOut)
            return EndChallenge(Results.TimeOut, ChallengeStatus.TimedOut, RaceEnding.ChallengeTimedOut);
        if (!State.challengeFailed) return RaceEnding.Silent;

        // A failure at CrossFinishLine is reported as too slow, and one of another kind as a
        // crash, including a scraped fence in CleanDrive.
        int status = IsChallenge(ChallengeKind.CrossFinishLine) ? ChallengeStatus.TooSlowAtTheLine : ChallengeStatus.Crashed;
        return EndChallenge(Results.MissionFailed, status, RaceEnding.Failed);
    }

    RaceEnding EndChallenge(Action panel, int status, RaceEnding ending)
    {
        panel();
        State.challengeStatus = status;
        // A time-out counts as a failure too, but is marked only here, after ShowChallengeResult
        // has chosen its branch.
        State.challengeFailed |= status == ChallengeStatus.TimedOut;
        analytics.LogChallengeResult(status);
        return ending;
    }

    /// <summary>
    /// Completion comes first because ChaseModeUpdate can set it together with the time-out in one
    /// tick.
    /// </summary>
    RaceEnding ShowChaseResult() =>
        State.chaseCompleted ? EndChase(Results.SuccessfullyChased, RaceAnalytics.Won, RaceEnding.ChaseCompleted)
        : State.chaseTimedOut ? EndChase(Results.TimeOut, RaceAnalytics.TimedOut, RaceEnding.Silent)
        : State.chaseFailed ? EndChase(Results.MissionFailed, RaceAnalytics.Crashed, RaceEnding.ChaseFailed)
        : RaceEnding.Silent;

    RaceEnding EndChase(Action panel, RaceAnalytics.Outcome outcome, RaceEnding ending)
    {
        panel();
        analytics.LogChaseResult(outcome);
        return ending;
    }

    void FreezeTheWorld()
    {
        if (mode is not (GameModeIndex.CareerRace or GameModeIndex.Multiplayer)) Camera.Main!.FarClip = FarClipBehindResults;
        // From here on CheckForGameOver and HurryToResults return at once.
        gameOverPopupShown = State.stopGameMovements = true;
        ResetCarSkidParameters();
        PlaySpark(false);
        PlayGearShiftSpark(false);
        parts.WreckSmoke.Emitting = false;
        parts.Engine?.Enabled = false;
        parts.Horn.Enabled = State.hornButtonPressed = false;
        music.FadeOut();
    }
}
