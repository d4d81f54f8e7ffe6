namespace Velkor.Game;

/// <summary>What a challenge asks, and how far the player has come. It only reads the race, and decides nothing.</summary>
public sealed partial class ChallengeModeUIcontroller : Component
{
    const float BriefingDelay = 0.15f, OpeningTime = 3, TickSeconds = 0.2f;

    // Smaller than in other modes, to make room for the hundredths.
    const float ClockSize = 48;

    /// <summary>Whose start popup tells the challenge.</summary>
    internal GamePause pause = null!;

    internal Node missionStartupInformation_BG = null!, challengeMode_TopUI_Transform = null!;
    internal Node challengeMode_BottomUI_Transform = null!;
    internal Label currentMissionReferenceBottom_Text = null!;

    /// <summary>Also the bar of the check points, which the race itself fills.</summary>
    internal Slider challengeModeDistanceBar_Slider = null!;

    readonly ChallengeLevel level = ChallengeLevel.Chosen;
    readonly ChallengeTexts texts = new(State.challengeId);

    ChallengeClock clock = null!;
    float animationTimein, intervalBetweenTime;

    /// <summary>The car calls this in every tick of a running race.</summary>
    public void UpdateGameUI()
    {
        bool opens = animationTimein < OpeningTime && animationTimein + Time.Delta >= OpeningTime;
        animationTimein += Time.Delta;
        intervalBetweenTime += Time.Delta;
        if (opens) Open();
        ShowProgress();

        if (State.challengeModeTimer <= 0.1f)
        {
            clock.ShowRunOut();
        }
        else if (intervalBetweenTime >= TickSeconds)
        {
            intervalBetweenTime = 0;
            clock.Show(State.challengeModeTimer, inTenths: level.Kind == ChallengeKind.HighSpeed);
            ShowGoal();
        }
    }

    /// <summary>Keeps the box off the road ahead: at the top of the screen, or at its foot for the camera from above.</summary>
    public void CameraChallengeModeUI()
    {
        if (!State.cameraChangeForChallengeModeUI) return;
        State.cameraChangeForChallengeModeUI = false;

        var holder = ThisRace.IsTopDown ? challengeMode_BottomUI_Transform : challengeMode_TopUI_Transform;
        float offScreen = ThisRace.IsTopDown ? -ChallengeDisplayLayout.Parked : ChallengeDisplayLayout.Parked;
        missionStartupInformation_BG.KillTweens();
        holder.With(missionStartupInformation_BG.Stretch().At(0, offScreen));
        missionStartupInformation_BG.SlideYTo(0, Motions.SlideSeconds);
        missionStartupInformation_BG.With(challengeModeDistanceBar_Slider.Node);
        challengeModeDistanceBar_Slider.Node.Active = HasBar;
    }

    protected override void Start()
    {
        clock = new ChallengeClock(HudReadout.Find("Time_BG", "Time"));
        clock.Readout.Value.FontSize = ClockSize;
        goal = FindGoalReadout();
        currentMissionReferenceBottom_Text.Text = texts.Reminder;
        PrepareGauges();
        After(Wait.RealSeconds(BriefingDelay), WriteBriefing);
    }

    void WriteBriefing()
    {
        pause.challengeType_Text.Text = texts.Briefing;
        State.challengeStatusGameOverString = texts.Summary;
        State.challengeModeCleanDriveChallengePopupShown |= level.Kind == ChallengeKind.CleanDrive;
    }

    void Open()
    {
        clock.Readout.SlideIn();
        goal?.SlideIn();
        ShowGoal();
        State.cameraChangeForChallengeModeUI = true;
        CameraChallengeModeUI();
    }
}
