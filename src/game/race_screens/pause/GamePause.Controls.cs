/*
 * Shows and places the on-screen controls and runs the mode in which the player rearranges them.
 * Update polls EnterEditorWhenAsked, which sends a request through the normal countdown path;
 * Resume then calls EnterEditState if State.fromCustomisationInGameplay is set. AssignControls
 * runs at the start, when a countdown begins and when it ends, because its result depends on
 * IsCounting and ThisRace.IsEditingControls.
 */
namespace Velkor.Game;

// Placing the on-screen controls, and the mode in which the player rearranges them.
public sealed partial class GamePause
{
    internal Node customisationCanvas_Recttransform = null!, onboarding_Customisation_GO = null!;

    /// <summary>Shows and places the controls as the settings have them. A custom layout hides during a countdown.</summary>
    internal void AssignControls()
    {
        bool isEditing = ThisRace.IsEditingControls;
        // Editing wins over the countdown, because the player has to see the controls to move
        // them.
        bool hidden = State.lastSelectedControl == ControlHandLayout.Custom && IsCounting && !isEditing;
        foreach (var control in gameplayUI.controls) control.Arrange(visible: !hidden);
        gameplayUI.WhileEnterIntoGameButtonAlphaAssign();
        gameplayUI.emojiGroup_GO.Active = isEditing;
        CustomisationButtonBlocker();
        pauseButton.Node.Active = !isEditing && !ThisRace.IsMultiplayer;
    }

    internal void OnboardingCustomiseControlGotItButtonAction()
    {
        onboarding_Customisation_GO.Active = State.dontConsiderApplicationFocus = false;
        // A real race stays at scale 0 here, since EnterEditState stopped it for the whole edit.
        if (ThisRace.IsEditorDrive) Time.Scale = 1;
        // The nested assignment sets State and the save to 1 together, so EnterEditState does not
        // show the tip again.
        Saved.OnboardingForCustomisationControls(State.onboardingCustomiseControl = 1);
    }

    static void CheckForControlsChangedInThatSessionForFirstTime()
    {
        if (State.holdDifferentPlayDifferent != 1 || State.playedHoldDifferentPlayDifferentClip) return;
        State.playedHoldDifferentPlayDifferentClip = true;
        Vessa.SayUnlessBusy("Sounds/VoiceOver/General/HoldDifferentPlayDifferent");
    }

    void EnterEditorWhenAsked()
    {
        if (!State.customisationEditButtonInteracted) return;
        // Cleared first, as Update calls this each frame and would otherwise restart the countdown
        // every time.
        State.customisationEditButtonInteracted = false;
        Time.Scale = 0;
        ContinueButtonAction();
    }

    // The editor's own drive rolls on behind the controls; a real race waits.
    void EnterEditState()
    {
        gameplayUI.opacityGroup_Recttransform.SlideYTo(0, 0.2f).InRealTime();
        gameplayUI.opacityModal.Open();
        gameplayUI.ButtonOnTapForName();
        Sounds.SetGameEndSnapShot(0);
        if (!ThisRace.IsEditorDrive) (State.isGamePaused, Time.Scale, Sounds.musicSource.Volume) = (true, 0, 0);
        if (State.onboardingCustomiseControl != 0) return;
        onboarding_Customisation_GO.Active = State.dontConsiderApplicationFocus = true;
        Time.Scale = 0;
    }

    void CustomisationButtonBlocker()
    {
        bool allowed = !ThisRace.IsEditingControls;
        restart_Button.Pressable = camera_Button.Pressable = mainmenu_Button.Pressable = allowed;
        Settings.Required.AllowHandChoice(allowed);
    }
}
