/*
 * Readies the player's car in two stages. Awake and Start place it, measure it, bring back a
 * resumed run and set race-wide values in State. Init needs the finished wheels and body, so it
 * waits for the first IsCarReady call that finds State.carIsReady set. MeasureCar stores the full
 * collider length in Awake, since both the shortening in Init and the timed restoring begun in
 * Start work from that number.
 */
namespace Velkor.Game;

// From waking to being ready to drive, and the end of the car's life.
public sealed partial class CarController
{
    const float OwnSideLaneX = 1.75f;
    const float NightFarClip = 180;
    const float ShortColliderShare = 0.75f, ShortColliderSeconds = 2.5f;

    /// <summary>When the scene started.</summary>
    public float gameStarted;

    readonly CarParts parts;
    bool carReferencesFound;

    protected override void Awake()
    {
        // Only a one-way race that is not a chase leaves the car where the scene put it; otherwise
        // it moves to x = 1.75.
        if (!State.oneWay || mode == GameModeIndex.Chase) Node.TeleportTo(Node.Position.WithX(OwnSideLaneX));
        ResetGameParamters();
        MeasureCar();
        PublishMotion();
        UpdateOverTakeMonitor();
    }

    protected override void Start()
    {
        State.SyncSoon();
        LoadUnFinishedProgress();
        if (!State.fromCustomisationButtonNotFromGamePlay) Sounds.SetGameStartSnapShot(0.3f);
        Device.KeepsScreenAwake = true;
        // Incremented before it is saved, so the stored count already includes this race. Free
        // rides are not counted.
        if (mode != GameModeIndex.FreeRide) Saved.SetTotalNumberOfRaces(++State.totalNumberofRaces);

        State.MAJOR_COLLISION_SPEED = 80;
        State.HIGH_SPEED_MARK = 100;
        // Scales the cap in place by the selected car's factor, so it counts on the cap holding
        // its unscaled value when Start runs.
        State.maxComboCap *= State.maxComboCappingWithRespectToCar[selectedCarIndex];
        // A weak device is tested first, so at night it still gets its own far clip and not 180.
        Camera.Main!.FarClip =
            State.lowEndDevice ? State.lowEndFarClip : State.nightMode == 1 ? NightFarClip : State.highEndFarClip;
        Sounds.carSkidClips = AudioClip.LoadAll("Sounds/CarSkidSounds/LeftRight");
        Sounds.tyreMarkSound = AudioClip.Load("Sounds/CarSkidSounds/AsphaltSkid");

        if (mode == GameModeIndex.Challenge) SetUpChallenge();
        if (IsMultiplayer) PlaceFinishLine(State.multiplayerTargetDistance);
        State.SetUpEnvironmentLighting();
        SetEnvironmentSettings();

        // Not left to Init, which waits behind a start popup while the car is already in view.
        lamps.SetBrakeBrightnessInNightMode();

        gameStarted = Time.Now;
        After(ShortColliderSeconds, RestoreCarColliderBoundsSize);
        State.cameraToggleForTimerInAsphalt = true;
        State.currentCarGear = currentGear + 1;
        commentary.SaveGameStatsForVoiceOver();
        analytics.PushGamePlayDetailsToAnalytics();
    }

    protected override void OnDestroy()
    {
        State.gameStarted = false;
        (Sounds.carSkidClips, Sounds.tyreMarkSound) = (null, null);
    }

    /// <summary>
    /// Latches: once true it stays true without reading State.carIsReady again. The flag is set
    /// before Init runs, so a call made from within Init could not start it a second time.
    /// </summary>
    bool IsCarReady()
    {
        if (!carReferencesFound && State.carIsReady)
        {
            carReferencesFound = true;
            Init();
        }
        return carReferencesFound;
    }

    /// <summary>What has to wait until the car has its wheels, paint and stance.</summary>
    void Init()
    {
        var carSettings = Node.Get<CarSettings>();
        // Has to come before the settings component is destroyed on the next line.
        if (IsMultiplayer) carSettings.MultiplayerUserCarFireEffectsWhenFullUpgrade();
        carSettings.Destroy();

        carBodyInitPosition = parts.Body.LocalPosition;
        FindWheels();
        // A car 4 long gets a collider 3 long here.
        if (State.cameraType == RaceCameraType.ThirdPerson) SetColliderLength(ShortColliderShare * State.userCarLength);

        SetUpDriveModel();
        CreateTyreMark();
        music.CheckForRestartToPlayBG();
    }

    void MeasureCar()
    {
        var size = parts.Collider.Bounds.Size;
        (State.userCarWidth, State.userCarLength, carHalfWidth) = (size.X, size.Z, size.X / 2);
    }

    // Whatever the camera is by now: it may have been changed since the collider was shortened.
    void RestoreCarColliderBoundsSize() => SetColliderLength(State.userCarLength);

    void SetColliderLength(float length) => parts.Collider.Size = parts.Collider.Size.WithZ(length);

    void LoadUnFinishedProgress()
    {
        // With no run to resume, the score, clocks and counters stay as they are.
        if (GameLoader.ResumedRun() is not { } run) return;
        localScore = run.userScore;
        highSpeedClock.Total = run.totalHighSpeedDuration;
        oppositeSideClock.Total = run.oppositeDirection;
        State.totalOvertakes = run.totalOvertakes;
        State.currentSurvivalTime = run.currentSurvivalTime;
    }
}
