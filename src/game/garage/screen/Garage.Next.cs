/*
 * Carries out the Next button as a small state machine. NextButtonAction picks a step from
 * nextClickCount, and a step that opens a panel or map sets nextClickCount and backClickCount for
 * the presses that follow, then shows its screen. When a lock or a purchase question stops a step,
 * it leaves both counts alone, so the next press tries the same step again. Code that must skip
 * ahead, such as the return from a race, goes through NextTo.
 */
namespace Velkor.Game;

// What the Next button does.
public sealed partial class Garage
{
    /// <summary>
    /// The count in this and the other rules is only wording. GameMode.IsLocked decides the lock,
    /// so the two have to be kept in agreement.
    /// </summary>
    const string ChaseRule = "<color=#FFC13E>CHASE MODE</color> Unlocks after completing<color=#FFC13E> 10 </color>"
        + "challenges in <color=#FFC13E>Challenge Mode!</color>";

    const string TimeTrialRule = "<color=#FFC13E>TIME TRIAL</color> Unlocks after completing<color=#FFC13E> 10 </color>"
        + "races in <color=#FFC13E>Career Race Mode!</color>";

    const string CareerRule = "<color=#FFC13E>CAREER RACE</color> Unlocks after completing<color=#FFC13E> 3 </color>"
        + "challenges in <color=#FFC13E>Challenge Mode!</color>";

    const string MultiplayerRule = "<color=#FFC13E>MULTIPLAYER</color> Unlocks after completing<color=#FFC13E> 5 </color>"
        + "races in <color=#FFC13E>Career Race Mode!</color>";

    /// <summary>A <see cref="NextStep"/>. The mode cards set it too.</summary>
    public int nextClickCount;

    /// <summary>The challenge map, which is switched off while it is not on screen.</summary>
    public Node challengeModeMap_GO = null!;

    public void NextButtonAction()
    {
        // Going on cancels an earlier Back. Left set, the flag would make UserDisconnectedInLobby
        // take a later disconnect for the player's own and not call LeaveRoom.
        backButtonInteractedFromMultiplayer = false;
        // Either landing flag silences the click, but the flash and the step still run.
        if (!State.landingSceneGameModeSelectionButtonInteracted && !State.landingSceneMultiplayerButtonInteracted)
            UiSounds.Next();
        NextButtonHighlightWhileTap();
        State.canUpgradeYourCar = false;

        // The step is chosen before it runs, so the counts it sets matter only from the next
        // press. Values without an arm open the lobby.
        Action step = nextClickCount switch
        {
            NextStep.ModePanel => OpenModePanel,
            NextStep.LocationPanel => OpenLocationPanel,
            NextStep.Race => StartRace,
            NextStep.ChallengeMap => OpenChallengeMap,
            NextStep.Challenge => StartChallenge,
            NextStep.CareerMap => OpenCareerMap,
            _ => OpenLobby,
        };
        step();
    }

    public void GameoverToCareerMap() => NextTo(NextStep.CareerMap);

    /// <summary>The career map's race button.</summary>
    public void CareerRaceButtonAction()
    {
        // GameoverToCareerMap can reach the map without a mode card being pressed, so the mode is
        // set here.
        State.userLastSelectedGameMode = GameModeIndex.CareerRace;
        State.oneWay = true;
        LoadSceneController.GoToRace(State.userLastSelectedLocation);
    }

    /// <summary>
    /// Acts as a full press of Next, with its flash and flag changes, from whatever step was
    /// current.
    /// </summary>
    void NextTo(int step)
    {
        nextClickCount = step;
        NextButtonAction();
    }

    void OpenModePanel()
    {
        if (!popups.AsksToBuyWhatIsShown())
        {
            Sounds.CarPurchasedSoundStop();
            (nextClickCount, backClickCount) = (NextStep.LocationPanel, BackStep.ModePanel);
            Show(GarageScreen.ModePanel);
            // Has to come before LastSelectedGameMode, which reads the mode to decide which card
            // to press.
            if (State.onBoardingForChallengeMode == 0)
                State.userLastSelectedGameMode = GameModeIndex.Challenge;
            // Runs after the counts are set, because choosing multiplayer again replaces
            // LocationPanel with Lobby in nextClickCount.
            LastSelectedGameMode();
            tips.ShowModeTip();
            gameMode.CheckForGameModeUnlocks();
        }
        Analytics.LogEvent("garage_scr", "gamemode_selection", "viewed");
    }

    void OpenLocationPanel()
    {
        int mode = State.userLastSelectedGameMode;
        if (GameMode.IsLocked(mode))
        {
            // Each arm passes a writer for the popup's label, so a countdown can be written again
            // while it is up. Locked modes without an arm of their own get the time trial rule.
            popups.ExplainLock(mode switch
            {
                GameModeIndex.Endless => label => WriteUnlocksIn(label, "ENDLESS MODE", State.endlessLeft),
                GameModeIndex.FreeRide => label => WriteUnlocksIn(label, "FREE RIDE", State.freeRideLeft),
                GameModeIndex.Chase => label => label.Text = ChaseRule,
                _ => label => label.Text = TimeTrialRule,
            });
        }
        else
        {
            (nextClickCount, backClickCount) = (NextStep.Race, BackStep.LocationPanel);
            Show(GarageScreen.LocationPanel);
            int saved = Saved.GetLastSelectedLocation();
            // A saved location that is locked gives way to Green.
            location.Select(Location.IsLocked(saved) ? LocationIndex.Green : saved);
        }
        Analytics.LogEvent("garage_scr", "location_selection", "viewed");
    }

    void StartRace()
    {
        // Copied to a local so that the purchase is for the place the question was about, even if
        // the selection changes meanwhile.
        int place = State.userLastSelectedLocation;
        if (Location.IsLocked(place))
        {
            popups.AskToBuy("LOCATION?", () => location.Buy(place));
            return;
        }
        // Stops a second tap, or Enter, which also checks Pressable, from starting the load twice.
        nextButton.Pressable = false;
        if (State.userLastSelectedGameMode == GameModeIndex.Endless)
            Saved.DeleteUnfinishedRace();
        LoadSceneController.GoToRace(place);
    }

    void OpenChallengeMap()
    {
        if (!popups.AsksToBuyWhatIsShown())
        {
            (nextClickCount, backClickCount) = (NextStep.Challenge, BackStep.ChallengeMap);
            Show(GarageScreen.ChallengeMap);
        }
        Analytics.LogEvent("garage_scr", "challenge_map", "viewed");
    }

    void StartChallenge()
    {
        // The lock is looked up by the selected pin, and a locked one only flashes, leaving mode
        // and location untouched.
        if (State.careerStatusLocked[challengeMode.selectedCareerModePinIndex] == LevelLockStatus.Locked)
        {
            popups.FlashChallengeLock();
            return;
        }
        // A mode that opens is chosen at once, even on the way from the map's garage button straight back to the map.
        State.userLastSelectedGameMode = GameModeIndex.Challenge;
        State.SetChallengeModeParameters();
        State.userLastSelectedLocation = LocationIndex.OfChallenge(State.challengeId);
        LoadSceneController.GoToRace(State.challengeModeLocation);
    }

    void OpenCareerMap()
    {
        // Next only opens this map; the race starts from the map's own button, through
        // CareerRaceButtonAction.
        if (GameMode.IsLocked(GameModeIndex.CareerRace))
        {
            popups.ExplainLock(() => CareerRule);
            return;
        }
        (nextClickCount, backClickCount) = (NextStep.CareerMap, BackStep.CareerMap);
        Show(GarageScreen.CareerMap);
        // CareerRaceButtonAction races at this location. It replaces the player's own choice,
        // which ReturnToModePanel restores from the save on Back.
        State.userLastSelectedLocation = CareerLadder.LocationOf(State.careerRaceModeLevelNumber);
    }

    /// <summary>Presses the card of the mode that was last chosen, if it can be played.</summary>
    void LastSelectedGameMode()
    {
        int mode = State.userLastSelectedGameMode;
        // A locked mode falls back to Challenge, so a locked Chase presses the Challenge card.
        // Multiplayer reaches the last two arms: Endless if the server is closed, otherwise
        // multiplayer again. The guarded arm must stay ahead of the plain one.
        Action press = (GameMode.IsLocked(mode) ? GameModeIndex.Challenge : mode) switch
        {
            GameModeIndex.Challenge => gameMode.CareerButtonAction,
            GameModeIndex.Endless => gameMode.EndlessButtonAction,
            GameModeIndex.Chase => gameMode.ChaseButtonAction,
            GameModeIndex.TimeTrial => gameMode.TimeTrialButtonAction,
            GameModeIndex.FreeRide => gameMode.FreeRideButtonAction,
            GameModeIndex.CareerRace => gameMode.CareerRaceButtonAction,
            _ when ServerIsClosed => gameMode.EndlessButtonAction,
            _ => SelectMultiplayerAgain,
        };
        press();
    }

    // Its card answers only when the server does, and Next must not lead to a location meanwhile.
    void SelectMultiplayerAgain()
    {
        nextClickCount = NextStep.Lobby;
        // Names the mode at once, without waiting for the server's answer.
        GameModeSelectionPanel();
        gameMode.MultiplayerButtonAction();
    }

    // Written again every second while the popup is up, so it makes no string.
    static void WriteUnlocksIn(Label label, string mode, TimeSpan? left)
    {
        label.PrepareToWrite(GameManager.TimeRemainingCharacters);
        // A missing, zero or negative time takes the other branch, where FormatTimeRemaining
        // supplies the text.
        if (left is { } time && time > TimeSpan.Zero)
        {
            // Hours come from TotalHours, cut to a whole number, so days are folded in: 1 day, 2
            // hours, 3 minutes and 4 seconds reads 26:03:04.
            label.Write(
                $"<color=#FFC13E>{mode}</color>\n Unlocks in : <color=#FFC13E>{(int)time.TotalHours:D2}:{time.Minutes:D2}:{time.Seconds:D2}</color>");
        }
        else
        {
            label.Write($"<color=#FFC13E>{mode}</color>\n Unlocks in : <color=#FFC13E>{GameManager.FormatTimeRemaining(left)}</color>");
        }
    }
}
