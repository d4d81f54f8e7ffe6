/*
 * Runs the garage scene from arrival to departure. Start clears what the last race or room left
 * behind, puts up the car view and then follows any shortcut the player came by, while Update
 * serves the music, the keys and the car's texts each frame. The parts reach one another through
 * the garage, and the car on show, which the showroom holds, is what they share. Shortcuts are
 * static flags in State, so they outlive a change of scene; Start reads them before FollowShortcut
 * acts on them and clears some. Callbacks added to State in Start are taken off in OnDestroy.
 */
namespace Velkor.Game;

/// <summary>The garage: the showroom with its panels, and the road from there through the mode and its map to a race.</summary>
public sealed partial class Garage : Singleton<Garage>
{
    /// <summary>
    /// In seconds, counted from the end of Start.
    /// </summary>
    const float ModePanelRequestDelay = 0.2f;

    // The other screens of the scene, handed over as it is built.
    public GameMode gameMode = null!;
    public Location location = null!;
    public Multiplayer_UI multiplayer_Script = null!;
    internal ChallengeMode challengeMode = null!;

    // The parts of the screen that keep fields of their own.
    internal readonly Upgrades upgrades;
    internal readonly CarCustomisation customisation;
    internal readonly LightPanel lights;
    internal readonly StancePanel stance;
    internal readonly PlatePanel plate;
    internal readonly StudioBackdrop backdrop;
    internal readonly CarPurchase purchase;
    internal readonly GaragePopups popups;
    internal readonly GarageTips tips;
    internal readonly CarShowroom showroom;

    /// <summary>The car on show, which may be locked.</summary>
    public int selectedCarIndex => showroom.selectedCarIndex;

    public CarSettings carSettings => showroom.carSettings;

    internal bool IsShownCarLocked => showroom.IsShownCarLocked;
    internal string ShownCarName => showroom.ShownCarName;

    static bool ReturnsToRoom => State.globalGameOverToGarage || State.privateGameOverToGarage;

    /// <summary>
    /// Start has to read this before FollowShortcut, which clears some of these flags. A player who
    /// arrives by any of them is not counted as a visitor and gets no onboarding tips.
    /// </summary>
    static bool ArrivesByShortcut =>
        State.gameOvertoCareerMode || State.landingSceneGameModeSelectionButtonInteracted
        || State.landingSceneMultiplayerButtonInteracted || State.InRoom || ReturnsToRoom || State.navigateFromDisconnectToGarage;

    /// <summary>
    /// The whole right side is built before any field is assigned, so a part's constructor is
    /// handed a garage whose other parts are still null. Parts may keep the reference there but
    /// must not reach through it.
    /// </summary>
    public Garage() =>
        (upgrades, customisation, lights, stance, plate, backdrop, purchase, popups, tips, showroom) =
            (new(this), new(this), new(this), new(this), new(this), new(this), new(this), new(this), new(this), new(this));

    /// <summary>After the other screens, which a shortcut opens as soon as the garage starts.</summary>
    protected override int Order => 10;

    protected override void Start()
    {
        Device.KeepsScreenAwake = false;
        State.SyncSoon();
        ClearUpAfterRace();
        ClearUpAfterRoom();
        bool isVisit = !ArrivesByShortcut;
        if (isVisit)
            Saved.GetNumberOfGarageVisit(++State.numberOfVisitinGarage);

        // Show and the steps after it ask which car is on show and whether it is locked, so the
        // showroom comes first.
        showroom.Init();
        backdrop.GarageCubemapSettings();
        backdrop.GarageStartCheckBGcolorToggle();
        // The screen field starts at CarView, the enum's zero, so this call sets the panels but
        // returns before resetting the view or sliding a screen.
        Show(GarageScreen.CarView);
        EnableNext();
        HandleVessaVoiceOverSetting();
        if (isVisit)
            tips.OnBoardingInstructionGarage();
        // Has to come after Show, which closes whatever sub-panel is open.
        if (State.canUpgradeYourCar && !IsShownCarLocked)
            customisation.OpenSubPanel(Customisation.Upgrade);

        Subscribe();
        StartRoutine(popups.RefreshCountdowns());
        FollowShortcut();
    }

    protected override void Update()
    {
        AudioObject.Required.EnableGameBGMusic();
        customisation.LeftRightButtonDisable();
        HandleBackKey();
        HandleRowKeys();
        showroom.FadeCarTextsByViewAngle();
        if (State.speedInMilesUpdateOnce)
            showroom.ShowSpeedUnit();
        if (Input.WasPressed(Key.Q))
            purchase.CelebrateShownCar();
    }

    protected override void OnDestroy()
    {
        Unsubscribe();
        // However the scene is left, what was only being tried on stays behind.
        customisation.OpenShop?.TakeOff(selectedCarIndex);
    }

    static void ClearUpAfterRace()
    {
        Time.Scale = 1;
        State.userTravelledDistance = 0;
        if (State.fromCustomisationButtonNotFromGamePlay)
            State.userLastSelectedGameMode = Prefs.GetInt("ULSGM", State.userLastSelectedGameMode);
        // Cleared once read, so the saved mode is brought back for one arrival only. If none was
        // saved, the current mode stands.
        State.fromCustomisationButtonNotFromGamePlay = false;
        Sounds.StopPlayingPoliceSierene();
        Sounds.StopElectricSound();
    }

    static void HandleVessaVoiceOverSetting()
    {
        // Only 1 turns the voice on; any other value turns it off.
        if (State.vessaVoiceEnabled == 1)
            Sounds.EnableVessaVoice();
        else
            Sounds.DisableVessaVoice();
    }

    /// <summary>
    /// The checks are independent of one another, so one arrival can follow more than one shortcut,
    /// in this order.
    /// </summary>
    void FollowShortcut()
    {
        if (State.gameOvertoCareerMode)
            GameoverToCareerMap();
        State.gameOvertoCareerMode = false;
        if (ReturnsToRoom)
            StartRoutine(CheckGoogleForInternetConnectivityForConfigData());
        if (State.navigateFromDisconnectToGarage)
            HandleMultiplayerReplayAndDisconnected();
        if (State.landingSceneMultiplayerButtonInteracted)
            LandingSceneMultiplayerButtonInteracted();
        // The flag stays set during the delay and is cleared only when the delayed call runs.
        if (State.landingSceneGameModeSelectionButtonInteracted)
            After(ModePanelRequestDelay, LandingSceneGameModeSelectionButtonInteracted);
    }

    void LandingSceneMultiplayerButtonInteracted()
    {
        NextTo(NextStep.Lobby);
        State.landingSceneMultiplayerButtonInteracted = false;
        State.userLastSelectedGameMode = GameModeIndex.Multiplayer;
    }

    void LandingSceneGameModeSelectionButtonInteracted()
    {
        NextTo(NextStep.ModePanel);
        State.landingSceneGameModeSelectionButtonInteracted = false;
    }

    /// <summary>
    /// Success and failure share a handler here: config data that arrives and config data that
    /// fails both lead to HandleMultiplayerReplayAndDisconnected.
    /// </summary>
    void Subscribe()
    {
        Network.OnUserDisconnectedInLobby.Listen(this, UserDisconnectedInLobby);
        Network.OnInvalidTokenAccessFromServer.Listen(this, UserDisconnectedInLobby);
        Network.OnUserHasUnclaimedCash.Listen(this, UserUnclaimedCash);
        Network.OnCloseClaimCash.Listen(this, UserUnclaimedCashCloseAction);
        Network.OnMultiplayerConfigDataReceived.Listen(this, HandleMultiplayerReplayAndDisconnected);
        Network.OnErrorReceivingMultiplayerConfigData.Listen(this, HandleMultiplayerReplayAndDisconnected);
        State.testDriveRewardCallback += purchase.RewardOnTestDrive;
        State.UpdateDadIrozePriceStatus += purchase.UpdateDadIrozeStatus;
    }

    /// <summary>
    /// State's callbacks are static, so a handler left on them would keep the purchase part, and
    /// through it this garage, alive and still called after the scene is gone.
    /// </summary>
    void Unsubscribe()
    {
        State.testDriveRewardCallback -= purchase.RewardOnTestDrive;
        State.UpdateDadIrozePriceStatus -= purchase.UpdateDadIrozeStatus;
    }
}
