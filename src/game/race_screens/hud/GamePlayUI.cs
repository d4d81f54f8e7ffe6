namespace Velkor.Game;

/// <summary>The heads-up display of a race, with the tips, offers and editors that appear on it.</summary>
public sealed partial class GamePlayUI : Singleton<GamePlayUI>
{
    const float SlideSeconds = 0.3f;

    internal GamePause gamePause_Script = null!;
    internal Node timeTrialTimer_Transform = null!;
    internal Node scoreBG_GO = null!, overTake_GO = null!;
    internal Node multiplayerBestTimeCompleted_GO = null!;
    internal Label multiplayerBestTimeCompleted = null!;

    /// <summary>The panels that wait above the screen until the race's intro has shown the car.</summary>
    internal Node[] panels = [];

    internal void SlidePanelsIn(float seconds)
    {
        foreach (var panel in panels) panel.SlideIn(seconds);
    }

    protected override void Start()
    {
        ShowReadoutsOfMode();
        PrepareReadouts();
        if (ThisRace.Mode == GameModeIndex.Chase) ChaseMode_UI();
        PreparePreviewMap();
        PrepareFirstRaceTips();
        MultiplayerBestTimeCompleted_Text();
        ForeseePictures();
    }

    // The panels slide in after the intro, and a tip may show at any moment: their pictures are drawn during the intro, so
    // that the race does not wait for them when they first show.
    void ForeseePictures()
    {
        foreach (var panel in panels) UiPainter.Foresee(panel);
        if (firstRaceTipsRemain) UiPainter.Foresee(onboardingInstruction_GO);
        foreach (string tip in LaterTipsDue())
            UiPainter.Foresee(new Node("Screen").Sized(Canvas.ScreenSize.X, Canvas.ScreenSize.Y).With(Templates.Build(tip)));
    }

    protected override void Update()
    {
        MultiplayerRacerCompletedTimeTrack();
        UpdateFirstRaceTips();
        CheckLaterTips();
        RVsliderRewardedVideoInUpdate();
    }

    protected override void OnDestroy()
    {
        State.gamePauseAutoPopupNotOnBoardingInstruction = false;
        // The end of a multiplayer race lifts the map onto a canvas that outlives the scene.
        careerRacemode_PreviewMap_Recttransform.Destroy();
    }

    void ShowReadoutsOfMode()
    {
        if (ThisRace.Mode is GameModeIndex.Chase or GameModeIndex.TimeTrial or GameModeIndex.Multiplayer)
        {
            timeTrialTimer_Transform.SlideXTo(0, SlideSeconds);
            timeTrialTimer_Text.Node.SlideXTo(0, SlideSeconds);
        }

        bool showsOvertakes = ThisRace.KeepsScore || ThisRace.IsEditorDrive;
        overTake_GO.Active = overtakesText.Enabled = showsOvertakes;
        // The editor shows the racers' places where the score would be, as a career race does.
        scoreBG_GO.Active = scoreText.Enabled = showsOvertakes && !ThisRace.IsMultiplayer && !ThisRace.IsEditorDrive;
        gear_Text.Node.Active = !ThisRace.HasBooster;
        if (ThisRace.IsEditorDrive) scoreText.Text = overtakesText.Text = distanceText.Text = speedText.Text = "-";
    }

    void MultiplayerBestTimeCompleted_Text()
    {
        multiplayerBestTimeCompleted_GO.Active = ThisRace.IsMultiplayer && State.multiplayerCompletedRaceBestTime != 0;
        multiplayerBestTimeCompleted.Text = $"{State.multiplayerCompletedRaceBestTime:F2}";
    }

    static void MultiplayerRacerCompletedTimeTrack()
    {
        if (!State.multiplayerCompletedTimeTrack) return;
        State.multiplayerCompletedTimeTrack = false;
        if (State.multiplayerCompletedRaceBestTime == 0 || State.multiplayerCompletedRaceBestTime > State.multiplayerUserTime)
        {
            Saved.SetMultiplayerBestTimeCompleted(State.multiplayerCompletedRaceBestTime = State.multiplayerUserTime);
            State.multiplayerNewBestTimeStampCanShow = true;
        }
        else
        {
            State.multiplayerPreviousBestTimeStampCanShow = true;
        }
    }
}
