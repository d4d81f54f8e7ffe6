/*
 * Turns a tap on a mode card into a saved choice and a destination for the garage's Next. Tap
 * sends multiplayer off to ask the server, whose answer comes back through SelectMultiplayer, and
 * takes the other modes straight to Select. Select saves the mode, scrolls the strip, redraws the
 * cards and then points Next and Back. State.isGameModeScreenActive, written by the two panel
 * slides, decides whether that last step happens. GameModeLayout fills the cards, the clouds and
 * the panel's nodes before it attaches this component.
 */
namespace Velkor.Game;

/// <summary>The strip of mode cards. Choosing one starts nothing: it saves the choice and points the garage's Next.</summary>
public sealed partial class GameMode(Garage garage) : Component
{
    internal const float PanelParkedX = -3000, CloudParkedX = 2000;
    const float SnapSeconds = 0.5f, UnlockCheckDelay = 5;

    /// <summary>The challenge map and the career map, which the garage slides.</summary>
    public Node careerMode_Transform = null!, careerRaceMode_Transform = null!;

    /// <summary>By mode.</summary>
    internal readonly ModeCard[] cards = new ModeCard[GameModeIndex.Count];

    /// <summary>They come from the left and from the right in turn.</summary>
    internal Node[] clouds = [];

    internal Drawer gameModePanel_Transform = null!;
    internal ScrollView gameModeSelection_ScrollRect = null!;

    /// <summary>The challenge levels, despite the name.</summary>
    public void CareerButtonAction() => Tap(GameModeIndex.Challenge);

    public void EndlessButtonAction() => Tap(GameModeIndex.Endless);

    public void ChaseButtonAction() => Tap(GameModeIndex.Chase);

    public void TimeTrialButtonAction() => Tap(GameModeIndex.TimeTrial);

    public void FreeRideButtonAction() => Tap(GameModeIndex.FreeRide);

    public void CareerRaceButtonAction() => Tap(GameModeIndex.CareerRace);

    /// <summary>
    /// The assignment is also the argument, so the flag and the drawer change together. Select and
    /// the delayed unlock check both rely on that flag.
    /// </summary>
    public void GameModePanelSlideIn() => gameModePanel_Transform.Show(State.isGameModeScreenActive = true);

    public void GameModePanelSlideOut() => gameModePanel_Transform.Show(State.isGameModeScreenActive = false);

    public void CloudsSlideIn() => SlideClouds(0, 0.7f);

    /// <summary>
    /// Even clouds go to -2000 and odd ones to 2000, the places where GameModeLayout first puts
    /// them.
    /// </summary>
    public void CloudsSlideOut() => SlideClouds(CloudParkedX, 1);

    internal static bool IsLocked(int mode) => State.gameModeLocked[mode] == LockStatus.Locked;

    internal void Tap(int mode)
    {
        if (mode == GameModeIndex.Multiplayer)
        {
            // Nothing is selected yet: the card changes when the server's answer, or its failure,
            // reaches SelectMultiplayer.
            MultiplayerButtonAction();
            return;
        }

        Select(mode);
        Network.CloseTheConnectionToTheServer();
        if (mode != GameModeIndex.FreeRide) return;
        Vessa.SayOnce(ref State.userTappedTheFreeRideModeForTheFirstInThatSession,
            "Sounds/VoiceOver/OnBoarding/NoWorriesJustEatSleepFreeRideRepeat", interrupts: false);
    }

    protected override void Awake()
    {
        // The answer and the error share one handler, so a failed request still ends in a
        // selection or the maintenance check, and the blocker still comes down.
        Network.OnMultiplayerConfigDataReceived.Listen(this, SelectMultiplayer);
        Network.OnErrorReceivingMultiplayerConfigData.Listen(this, SelectMultiplayer);
    }

    protected override void OnEnable()
    {
        // Paired with OnDisable, or enabling the panel again would run each unlock twice.
        State.UnlockEndlessMode += EndlessModeUnlockAction;
        State.UnlockFreeRideMode += FreeRideUnlockAction;
    }

    protected override void Start()
    {
        // The flag is cleared at once, not after the delay, so one request schedules one check. If
        // the panel is hidden when the five seconds are up, that check is dropped.
        if (State.checkforGameModeUnlock) After(UnlockCheckDelay, CheckForUnlocksIfShown);
        State.checkforGameModeUnlock = false;
    }

    protected override void Update()
    {
        if (Input.WasPressed(Key.T)) GameModeSelection();
        cards[GameModeIndex.Endless].ShowCountdown(State.endlessLeft);
        cards[GameModeIndex.FreeRide].ShowCountdown(State.freeRideLeft);
    }

    protected override void OnDisable()
    {
        State.UnlockEndlessMode -= EndlessModeUnlockAction;
        State.UnlockFreeRideMode -= FreeRideUnlockAction;
    }

    /// <summary>
    /// Locked modes are selected too, and their card answers with a refusal. The choice is stored
    /// first because GameModeSelection reads it back from State to find where to scroll.
    /// </summary>
    void Select(int mode)
    {
        Saved.SetLastSelectedGameMode(State.userLastSelectedGameMode = mode);
        GameModeSelection();
        foreach (var card in cards) card.Show(isChosen: card.Mode == mode);
        UiSounds.Choice(IsLocked(mode));
        garage.GameModeSelectionPanel();

        // An unlock or the server's answer can select a card while another screen is up, whose Next and Back must stay.
        if (!State.isGameModeScreenActive) return;
        garage.SceneInformationPanelSlideInOut();
        garage.backClickCount = BackStep.ModePanel;
        garage.nextClickCount = mode switch
        {
            GameModeIndex.Challenge => NextStep.ChallengeMap,
            GameModeIndex.CareerRace => NextStep.CareerMap,
            GameModeIndex.Multiplayer => NextStep.Lobby,
            _ => NextStep.LocationPanel,
        };
    }

    // The card in the middle is one that brings the chosen card's neighbours into view too.
    void GameModeSelection()
    {
        // Challenge is first in the strip, so the third card, Multiplayer, is centred instead.
        // Career race, multiplayer and endless all fall to the last case, which centres the fourth
        // of the seven cards.
        int middle = State.userLastSelectedGameMode switch
        {
            GameModeIndex.Challenge => GameModeIndex.Multiplayer,
            GameModeIndex.Chase or GameModeIndex.TimeTrial => GameModeIndex.Chase,
            GameModeIndex.FreeRide => GameModeIndex.FreeRide,
            _ => GameModeIndex.Endless,
        };
        gameModeSelection_ScrollRect.ScrollTo(cards[middle].Node, SnapSeconds, GameModeLayout.Pitch);
    }

    void SlideClouds(float distance, float seconds)
    {
        foreach (var (index, cloud) in clouds.Index())
        {
            // A slide out can begin while the slide in is still running, and two tweens would pull
            // the cloud both ways.
            cloud.KillTweens();
            cloud.SlideXTo(index % 2 == 0 ? -distance : distance, seconds);
        }
    }
}
