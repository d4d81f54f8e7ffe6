namespace Velkor.Game;

/// <summary>
/// The player's car in a race. It moves by its speed model alone; contacts only tell it what it has hit. This file is the
/// order of its steps in a tick. Speeds are in m/s unless a name says km/h, and an "acceleration" is a forward speed.
/// </summary>
public sealed partial class CarController : Singleton<CarController>
{
    const int IdleSpeedInKMH = 30;
    const float IdleKilometres = 0.3f;

    readonly int selectedCarIndex = State.userLastSelectedCar;
    readonly int mode = State.userLastSelectedGameMode;
    readonly int location = State.userLastSelectedLocation;

    readonly RaceCommentary commentary;
    readonly RaceMusic music = new();
    readonly RaceAnalytics analytics = new();
    readonly GamePause gamePauseUI_Script;

    float userCarCurrentDistance; // km at which the car began to idle, or 0

    public CarController(CarParts parts, GamePause pause, ChallengeModeUIcontroller? challenge)
    {
        (this.parts, gamePauseUI_Script, challengeModeUIcontroller) = (parts, pause, challenge);
        commentary = new RaceCommentary(this);
        RaceCommentary.LoadRemarks();
        lamps = new CarLamps(parts.Body);
        slipstream = new Slipstream(parts.Body);
        weather = new Weather(parts);
    }

    // The traffic, the road and the screens read what the car has published in the same tick.
    protected override int Order => -10;

    static TrafficManager Traffic => TrafficManager.Required;

    static GamePlayUI Hud => GamePlayUI.Required;

    bool IsMultiplayer => mode == GameModeIndex.Multiplayer;

    bool IsElectric => selectedCarIndex == CarIndex.VavuvO;

    bool HasWon => mode switch
    {
        GameModeIndex.Challenge => State.challengeCompleted,
        GameModeIndex.Chase => State.chaseCompleted,
        GameModeIndex.CareerRace => State.careerRaceModeGameOver,
        _ => false,
    };

    bool IsChallenge(string kind) => mode == GameModeIndex.Challenge && State.challengeModeType == kind;

    protected override void Update()
    {
        WatchedTheRewardedVideo();
        lamps.OffTheFrontFlareEffect();
        if (State.isGamePaused || (IsMultiplayer && !State.canStartRace)) return;

        if (State.gameOver) WindDown();
        else Race();

        if (!IsMultiplayer) CheckForUserInteractionUpdate();
        commentary.PlayVoiceOverQueue();
    }

    void Race()
    {
        ChallengeModeTimerOnAsphalt();
        if (!IsCarReady()) return;
        if (!State.reBirth) Drive();

        if (mode == GameModeIndex.Challenge && State.gameStarted && !State.gameOver) ChallengeModeUpdate();
        if (mode == GameModeIndex.Chase && !State.gameOver) ChaseModeUpdate();

        music.EnableBGMusic();
        music.PlayTunnelTravelSound();
        UserCarSpeedCheckForPlayerProfile();
        lamps.ControlHeadLightOnHornPress(carSpeedInKMH);
        DecrementComboSlider();
        StopUserCarReBirth();
        commentary.CheckForGamePlayEventsForVoiceOver();
        commentary.PLayGameStartVoiceOver();
        MultiplayerUpdate();
    }

    void Drive()
    {
        State.userCarLastAcceleration = acceleration;
        GetInputs();
        ShowPedals();
        ProcessInputs();
        slipstream.SimulateSpeedLines(carSpeedInKMH, speed);
        UpdateWheels();

        CheckForFenceCollision();
        LookForCollision_v2();
        CheckAndStopTheSmallDashSpark();

        CarBodySwingHeightControl();
        CheckForHornPress();
        CameraEffectParameter();
        UpdateOverTakeMonitor();
        slipstream.UpdateAirParticlesForSelectedCamera();
        weather.UpdateSnowParticles(acceleration);
        weather.UpdateMountainDayParticles();
        UpdateEngineSoundParameters();
        EnableTyreMark();

        UpdateHUD();
        UpdateDataToUI_TextFields();
    }

    void WindDown()
    {
        // A winner rolls on to the results with the last throttle and steering.
        if (HasWon && carReferencesFound && !State.majorCollision && !gameOverPopupShown)
        {
            ProcessInputs();
            UpdateWheels();
            CheckForFenceCollision();
            LookForCollision_v2();
            EnableTyreMark();
        }

        if (!gameOverPopupShown) Tumble();
        CheckForGameOver();
        slipstream.Stop();
        weather.Settle();
        ScoreUpdateAfterGameOver();
    }

    static void UserCarSpeedCheckForPlayerProfile() =>
        State.userCarMaximumSpeedforPlayerProfile = Math.Max(State.userCarMaximumSpeedforPlayerProfile, State.userCarSpeed);

    /// <summary>Pauses a race in which the car has been left to roll at its least speed.</summary>
    void CheckForUserInteractionUpdate()
    {
        if (State.userCarSpeed != IdleSpeedInKMH)
        {
            userCarCurrentDistance = 0;
            return;
        }

        if (userCarCurrentDistance == 0) userCarCurrentDistance = State.userTravelledDistance;
        if (State.userTravelledDistance - userCarCurrentDistance < IdleKilometres) return;
        if (!State.fromCustomisationButtonNotFromGamePlay) gamePauseUI_Script.UserNotInteractSooLong();
        userCarCurrentDistance = 0;
    }
}
