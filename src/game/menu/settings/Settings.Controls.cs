/*
 * Applies the player's choice of steering, acceleration and placement, and marks the chosen
 * buttons. Each choice goes through a private Choose method that updates State, saves the value
 * and calls ShowControlChoices, which redraws from State. The button arrays are indexed by the
 * same codes that are saved, so they must be filled before a redraw. The layout editor is opened
 * from here and can lock the two fixed placements.
 */
namespace Velkor.Game;

// How the car is steered, how it accelerates, and where the controls are placed.
public sealed partial class Settings
{
    /// <summary>
    /// Saved values as well as indices into accelerationButtons, so renumbering them would change
    /// the meaning of existing saves.
    /// </summary>
    const int Manual = 0, Automatic = 1;

    /// <summary>
    /// Must follow the order of the ControlHandLayout codes, because ChoosePlacement looks up its
    /// analytics label by code.
    /// </summary>
    static readonly string[] placementNames = ["left", "right", "custom"];

    // Each is indexed by the code number that it chooses.
    internal readonly Button[] schemeButtons = new Button[ControlScheme.Count];
    internal readonly Button[] accelerationButtons = new Button[2];
    internal readonly Button[] placementButtons = new Button[ControlHandLayout.Count];
    internal Node keyboardInfoButton = null!, calibrate_Button = null!, customiseEditButton_GO = null!;

    public void ControlsTilt() => ChooseScheme(ControlScheme.Tilt);

    public void ControlsButton() => ChooseScheme(ControlScheme.Buttons);

    public void ControlsStearing()
    {
        ChooseScheme(ControlScheme.SteeringWheel);
        Vessa.SayUnlessBusy("Sounds/VoiceOver/General/ArtOfPerfectSteering");
    }

    public void AccelerationManualButtonAction() => ChooseAcceleration(Manual);

    public void AccelerationAutoButtonAction() => ChooseAcceleration(Automatic);

    public void LeftHandControlAction() => ChoosePlacement(ControlHandLayout.LeftHand);

    public void RightHandControlAction() => ChoosePlacement(ControlHandLayout.RightHand);

    public void CustomizeButtonWhileTap() => ChoosePlacement(ControlHandLayout.Custom);

    /// <summary>The layout editor greys out the two fixed placements while it runs.</summary>
    public void AllowHandChoice(bool allowed)
    {
        placementButtons[ControlHandLayout.LeftHand].Pressable = allowed;
        placementButtons[ControlHandLayout.RightHand].Pressable = allowed;
    }

    /// <summary>Opens the layout editor: in this race, or else in a free ride.</summary>
    public void CustomizeButtonAction()
    {
        // In a race the editor opens in place, with time set back to normal speed. Elsewhere a
        // free ride on the Green location is loaded for it, and the flags and the mode are set
        // before that load so that they are in place when the race begins. Both ways then close
        // the settings.
        if (State.InRace)
        {
            State.fromCustomisationInGameplay = State.customisationEditButtonInteracted = true;
            Time.Scale = 1;
        }
        else
        {
            State.oneWay = State.fromCustomisationButtonNotFromGamePlay = true;
            State.userLastSelectedGameMode = GameModeIndex.FreeRide;
            LoadSceneController.GoToRace(State.userLastSelectedLocation = LocationIndex.Green);
        }

        SettingsCloseButton();
        Analytics.LogEvent("customizationcontrol", "custom", "edit");
    }

    void ChooseScheme(int scheme)
    {
        UiSounds.Switch();
        Saved.SetMobilePlayUserControl(State.mobilePlayUserControl = scheme);
        // Moves from 0 to 1 on a change of scheme during a race; other values, and changes outside
        // a race, leave it alone.
        if (State.holdDifferentPlayDifferent == 0 && State.InRace) State.holdDifferentPlayDifferent = 1;
        ShowControlChoices();
    }

    void ChooseAcceleration(int choice)
    {
        UiSounds.Switch();
        Saved.SetUserLastSelectedControl(State.autoAcceleration = choice);
        ShowControlChoices();
    }

    void ChoosePlacement(int placement)
    {
        Saved.SetLastSelectedControl(State.lastSelectedControl = placement);
        Analytics.LogEvent("customizationcontrol", placementNames[placement], "clicked");
        ShowControlChoices();
    }

    void ShowControlChoices()
    {
        ShowChosen(schemeButtons, State.mobilePlayUserControl);
        ShowChosen(accelerationButtons, State.autoAcceleration);
        ShowChosen(placementButtons, State.lastSelectedControl);

        bool tilts = State.mobilePlayUserControl == ControlScheme.Tilt;
        // Calibration is offered for tilt steering away from a computer. On a computer the same
        // scheme brings up the keyboard help instead.
        calibrate_Button.Active = tilts && !State.OnComputer;
        // The |= can turn this button on but not off, so one that is already showing stays when
        // another scheme is chosen.
        keyboardInfoButton.Active |= tilts && State.OnComputer;
        customiseEditButton_GO.Active =
            State.lastSelectedControl == ControlHandLayout.Custom && !State.InRoom;
        // Undoes a lock that the layout editor may have left behind. During a race the lock is
        // kept, since the editor may still be running.
        if (!State.InRace) AllowHandChoice(true);
    }

    static void ShowChosen(Button[] buttons, int chosen)
    {
        // The position in the array is the code: with 2 chosen, the third button is marked and the
        // others are cleared. A code outside the array marks none.
        foreach (var (choice, button) in buttons.Index())
            button.ShowChosen(choice == chosen);
    }
}
