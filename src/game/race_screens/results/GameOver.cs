namespace Velkor.Game;

/// <summary>The results of a race: its outcome, what it pays, and where to go next. The car opens it.</summary>
public sealed partial class GameOver : Singleton<GameOver>
{
    const int LastChallenge = GameManager.ChallengeCount - 1;
    const int ChallengeThatAsksForRating = 1;
    const int MostChaseBonus = 25000;

    static readonly Color successColor = Color.Bytes(122, 175, 19), failureColor = new(0.6392f, 0.0196f, 0.0196f);

    /// <summary>All that this screen shows. A race that has a result screen of its own destroys it.</summary>
    public Node gameOver_Panel = null!;

    /// <summary>The race's own canvas, which the results take the place of.</summary>
    internal Canvas gamePlay_Canvas = null!;

    internal Node badgeHolder = null!, totalCashPanel = null!, yourScore_GO = null!;
    internal Label yourScore_Text = null!, totalCash_Text = null!, challengeModeMissionStatus_Text = null!;
    internal TallyRow missionRow = null!;
    internal Image missionStatus_Image = null!;

    Verdict? verdict;

    /// <summary>What the outcome shown adds to the race's cash. Flags that the car sets after it change nothing.</summary>
    int reward;

    static bool IsChase => ThisRace.Mode == GameModeIndex.Chase;

    static bool IsChallenge => ThisRace.Mode == GameModeIndex.Challenge;

    public void MissionCompleted()
    {
        if (!Open(Verdict.ChallengeWon)) return;
        if (State.challengeId == ChallengeThatAsksForRating) RateUsFiveStarPopup();
        reward = ChallengeCompletedUpdate()
            ? State.challengeSuccessfullCompleteCash * (State.challengeId + 1)
            : State.challengeModeReplayedCash;
        ShowMission("Done!", $"{reward}", successColor);
        PutFirst(next: State.challengeId < LastChallenge);
    }

    public void SuccessfullyChased()
    {
        if (!Open(Verdict.ChaseWon)) return;
        var (caught, targets) = (State.numberOfSuccessfulChases, State.numberOfChaseTargets);
        int earnings = State.chaseModeEarnings * State.chaseModeLevelNumber;
        ShowMission("DONE!", $"{(State.chaseModeReplayRace ? State.chaseModeReplayedMission : earnings)}", successColor);
        missionRow.Caption.Text = State.chaseModeReplayRace
            ? $"Chase Completed{caught}/{targets}. (REPLAYED)"
            : $"Chase Completed : {caught}/{targets} :";
        PutFirst(next: true);
        replay_Button.Node.Active = false;

        Saved.SetIsChaseModeSuccessfullChaseCount(++State.chaseModeSuccessfullCount);
        if (State.chaseModeReplayRace) return;
        reward = Math.Min(earnings, MostChaseBonus);
        Saved.SetChaseModeLevelNumber(++State.chaseModeLevelNumber);
    }

    public void MissionFailed() => Fail(IsChase ? Verdict.ChaseFailed : Verdict.ChallengeFailed);

    public void TimeOut() => Fail(Verdict.TimeOut);

    public void Crashed() => Open(Verdict.Crashed);

    protected override void Update()
    {
        GameOverAfterAdwatchedUpdateCash();
        CloseOfferByKey();
        if (Input.WasPressed(Key.R) && CanReplayByKey) ReplayButtonAction();
    }

    // The cash is paid at the end of the tally, which must be neither missed nor cut short.
    protected override void OnQuit()
    {
        if (gameOver_Panel.IsDestroyed) return;
        CarController.instance?.HurryToResults();
        tally?.Complete();
    }

    void Fail(Verdict outcome)
    {
        if (!Open(outcome)) return;
        ShowMission("FAILED", "-", failureColor);
        PutFirst(next: IsChallenge && State.challengeId < LastChallenge
            && State.careerStatusLocked[State.challengeId] == LevelLockStatus.Completed);
    }

    /// <summary>False if there is nothing to open: a race has one result, and may have a screen of its own for it.</summary>
    bool Open(Verdict outcome)
    {
        if (verdict is not null || gameOver_Panel.IsDestroyed) return false;
        verdict = outcome;
        gamePlay_Canvas.Enabled = GamePlayUI.Required.Node.Active = false;
        Node.Get<Canvas>().Enabled = gameOver_Panel.Active = true;
        Sounds.StopPlayingOnce();

        totalCash_Text.Text = $"{State.userCoins}";
        totalCashPanel.SlideXTo(0, 0.5f);
        badgeHolder.With(ResultsLayout.Badge(outcome)).PopIn(outcome.PopSeconds);
        replay_Button.Node.Active = !State.isCarOnTestDrive && !State.testRide_ReverseIt;

        // A won chase is paid in cash alone.
        yourScore_GO.Active = outcome != Verdict.ChaseWon;
        yourScore_Text.Text = $"{State.userScore}";
        if (yourScore_GO.Active) State.totalScore += State.userScore;
        else badgeHolder.AnchoredPosition = badgeHolder.AnchoredPosition.WithY(ResultsLayout.VerdictYWithoutScore);
        UserXplevelinGameOver();
        RaceRecords.Required.Save();
        StartTally(after: outcome.PopSeconds);
        return true;
    }

    void ShowMission(string status, string cash, Color color)
    {
        missionRow.Set(status, cash);
        missionStatus_Image.Color = color;
        missionRow.Caption.Text = IsChase ? "CHASE STATUS : " : "CHALLENGE STATUS : ";
        challengeModeMissionStatus_Text.Text = ThisRace.Mode switch
        {
            GameModeIndex.Challenge => State.challengeStatusGameOverString,
            GameModeIndex.Chase => $"Chase Level : {State.chaseModeLevelNumber}, " +
                $"Chase Status : {State.numberOfSuccessfulChases}/{State.numberOfChaseTargets}",
            _ => "",
        };
    }

    /// <summary>Opens the next challenge, and tells whether this one was won for the first time.</summary>
    static bool ChallengeCompletedUpdate()
    {
        var (levels, level) = (State.careerStatusLocked, State.challengeId);
        if (levels[level] != LevelLockStatus.Current) return false;
        levels[level] = LevelLockStatus.Completed;
        if (level < LastChallenge)
        {
            levels[level + 1] = LevelLockStatus.Current;
            Saved.SetChallengeIDstatus(++State.challengeModeLastUnlockedLevel);
        }

        Saved.SetChallengeStates(levels);
        return true;
    }
}
