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
