namespace Velkor.Game;

// The panel of the controls editor, which fades the control that was last touched.
public sealed partial class GamePlayUI
{
    internal const float OpacityPanelParkedY = 2000;
    const float RaceMusicVolume = 0.4f;

    internal RaceControl[] controls = [];
    internal Node opacityGroup_Recttransform = null!;
    internal Modal opacityModal = null!;
    internal Slider buttonOpacity_Slider = null!;
    internal Label opacitySlider_Value = null!, selectedButtonName_Text = null!;

    static int SelectedSlot => ControlLayout.Current.SlotOf(State.lastSelectedButtonName);

    internal RaceControl Control(string name) => controls.First(control => control.Node.Name == name);

    /// <summary>Gives every control its opacity: the saved one in the custom layout, else the usual one.</summary>
    internal void WhileEnterIntoGameButtonAlphaAssign()
    {
        foreach (var control in controls)
        {
            control.Opacity = State.lastSelectedControl == ControlHandLayout.Custom && control.Slot is >= 0 and var slot
                ? ControlLayout.Current.Opacities[slot]
                : State.opacityDefaultValue;
        }
    }

    /// <summary>Shows the selected control's name and opacity.</summary>
    internal void ButtonOnTapForName()
    {
        selectedButtonName_Text.Text = Control(State.lastSelectedButtonName).Caption;
        if (SelectedSlot >= 0) buttonOpacity_Slider.SetSilently(ControlLayout.Current.Opacities[SelectedSlot]);
        ShowPercentage();
    }

    internal void SliderWhileDrag(float opacity)
    {
        if (SelectedSlot < 0) return;
        Control(State.lastSelectedButtonName).Opacity = ControlLayout.Current.Opacities[SelectedSlot] = opacity;
        ShowPercentage();
    }

    internal void SliderWhenUp()
    {
        if (SelectedSlot >= 0) ControlLayout.Current.SaveOpacity(SelectedSlot, buttonOpacity_Slider.Value);
    }

    internal void OpacityExitButton()
    {
        opacityModal.Close();
        if (ThisRace.IsEditorDrive)
        {
            gamePause_Script.QuitPopUpYesButtonAction();
        }
        else
        {
            opacityGroup_Recttransform.SlideYTo(OpacityPanelParkedY, 0.2f).InRealTime();
            (State.fromCustomisationInGameplay, State.isGamePaused, Time.Scale) = (false, false, 1);
            gamePause_Script.AssignControls();
        }

        State.lastSelectedButtonName = ControlName.Brake;
        Sounds.SetGameStartSnapShot(1);
        Sounds.musicSource.FadeTo(RaceMusicVolume, 1);
    }

    void ShowPercentage() => opacitySlider_Value.Write($"{(int)(buttonOpacity_Slider.Value * 100)} %");
}
