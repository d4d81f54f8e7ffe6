namespace Velkor.Game;

/// <summary>The panel of the controls editor, and the hint that explains it once.</summary>
static class EditorLayout
{
    public static Node Build(GamePlayUI hud, GamePause pause) =>
        Kit.Group("ControlsEditor",
            Kit.Popup("OpacityGroup", size: (680, 330), parkedAt: (0, GamePlayUI.OpacityPanelParkedY),
                    Kit.Heading("Heading", "OPACITY").Pin(Anchor.TopLeft, 44, -32),
                    Kit.Text("SelectedButtonName", "", Theme.Strong.Sized(28).Colored(Theme.Amber)).Pin(Anchor.TopRight, -44, -42)
                        .Keep(out hud.selectedButtonName_Text),
                    Kit.Slider("Opacity_Slider", 440, changed: hud.SliderWhileDrag).Pin(Anchor.TopLeft, 56, -104)
                        .OnHold(down: () => { }, up: hud.SliderWhenUp).Keep(out hud.buttonOpacity_Slider),
                    Kit.Text("Opacity_Value", "", Theme.Number.Sized(38)).Pin(Anchor.TopRight, -44, -112)
                        .Keep(out hud.opacitySlider_Value),
                    Kit.Text("Help", "Drag a control\nto move it.", Theme.Small.Sized(26)).Pin(Anchor.BottomLeft, 44, 46),
                    Kit.Button("Exit_Button", "SAVE & EXIT", look: ButtonLook.Primary, icon: "check").Sized(370, 84)
                        .OnClick(pause.customisationCanvas_Recttransform.Get<SortingControlCustomisation>().SaveAndExit)
                        .OnClick(hud.OpacityExitButton).Pin(Anchor.BottomRight, -36, 36))
                .Home(930, 760).Keep(out hud.opacityGroup_Recttransform).With(new Modal()).Keep(out hud.opacityModal),
            RaceTipsLayout.Modal("Onboarding_Customisation", "YOUR CONTROLS",
                    "<color=#FFC23E>Drag</color> any control to where you want it. Touch one and use the slider to " +
                    "<color=#FFC23E>fade</color> it.",
                    // right of the emoji wheel and under the opacity panel's help
                    done: pause.OnboardingCustomiseControlGotItButtonAction, shift: new(120, -30))
                .Hidden().Keep(out pause.onboarding_Customisation_GO));
}
