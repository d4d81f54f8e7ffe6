namespace Velkor.Game;

/// <summary>Starts, holds and resumes a race. Every way into the race leads through the countdown.</summary>
public sealed partial class GamePause : Component
{
    const float HudDelay = 1.6f, HudSlideSeconds = 0.5f;

    /// <summary>The row of racers of a career or multiplayer race, if there is one; it slides to x 0 with the HUD.</summary>
    public Node? careerRaceModeSlots_RectTransform;

    internal GamePlayUI gameplayUI = null!;

    /// <summary>What follows the car along the road, and carries the opposite lane's arrow.</summary>
    internal Node overTakeMonitor = null!;

    internal Button pauseButton = null!;

    /// <summary>The veil behind the countdown, the start popup and the menu.</summary>
    internal Image counterBG_Image = null!;

    /// <summary>A second veil, which keeps the pointer from the HUD.</summary>
    internal Image gamePausePanel_Image = null!;

    EngineSynth? engineSoundSynthesiser;
    bool stoppedPlayingGameTimer;

    /// <summary>Stops the race and its sounds until the next countdown has run.</summary>
    internal void Freeze()
    {
        State.hornButtonPressed = State.leftButtonPressed = State.rightButtonPressed = false;
        State.accelerationButtonPressed = State.brakeButtonPressed = false;
        (State.isGamePaused, Time.Scale, pauseButton.Pressable) = (true, 0, false);
        Device.KeepsScreenAwake = false;
        engineSoundSynthesiser?.Enabled = false;
        Sounds.StopPlayingOnce();
        Sounds.StopElectricSound();
        Sounds.SetGameEndSnapShot(0);
        if (!Sounds.gameTimerAudioSource.IsPlaying) return;
        Sounds.gameTimerAudioSource.Stop();
        stoppedPlayingGameTimer = true;
    }

    // A race can be left at any moment, with any of these set.
    protected override void Awake()
    {
        State.popUp = State.dontConsiderApplicationFocus = State.isGamePaused = State.showingAdWhileinGamePlay = false;
        State.fromCustomisationInGameplay = State.customisationEditButtonInteracted = false;
    }

    protected override void Start()
    {
        if (!ThisRace.HasBooster) engineSoundSynthesiser = ThisRace.Car.TryGetBelow<EngineSynth>();
        if (ThisRace.Mode == GameModeIndex.Challenge) Saved.SetNumberofChallengeModePlayed(++State.numberOfChallengeModePlayed);

        gamePausePanel_Image.CatchesPointer = true;
        AssignControls();
        if (NeedsStartPopup) ShowStartPopup();
        else Counter();
        After(HudDelay, ControlsUIGetintoScreen);
        ChallengeModeOppositeLaneArrowInstantiate();
        if (Network.IsConnected) MatchNameTagToCamera();
    }

    protected override void Update()
    {
        if (isStartPopupOpen && Input.WasPressed(Key.Space)) ChallengePopupOkButtonAction();
        MultiplayerLetsGOImage();
        EnterEditorWhenAsked();
        if (Input.WasPressed(Key.Escape)) GoBack();
        PreviewSlotMoveToTopLayer();
    }

    static void Click() => UiSounds.Click();

    void Thaw()
    {
        Time.Scale = 1;
        if (!State.isGamePaused) return;
        (State.isGamePaused, Device.KeepsScreenAwake) = (false, true);
        engineSoundSynthesiser?.Enabled = true;
        if (stoppedPlayingGameTimer) Sounds.gameTimerAudioSource.Play();
        stoppedPlayingGameTimer = false;
    }

    void ControlsUIGetintoScreen()
    {
        gamePausePanel_Image.CatchesPointer = false;
        gameplayUI.SlidePanelsIn(HudSlideSeconds);
        if (State.InRoom || ThisRace.Mode == GameModeIndex.CareerRace || ThisRace.IsEditorDrive)
            careerRaceModeSlots_RectTransform?.SlideXTo(0, HudSlideSeconds).InRealTime(ThisRace.IsEditorDrive);
        PreviewMapPosition();
        customisationCanvas_Recttransform.SlideIn().InRealTime(ThisRace.IsEditorDrive);
        if (ThisRace.IsEditingControls) EnterEditState();
    }

    void ChallengeModeOppositeLaneArrowInstantiate()
    {
        if (ThisRace.Mode == GameModeIndex.Challenge && State.challengeModeType == ChallengeKind.DriveOppositeLane)
            Templates.Spawn(RaceScreens.OppositeLaneArrowTemplate, overTakeMonitor);
    }
}
