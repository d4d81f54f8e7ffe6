namespace Velkor.Game;

/// <summary>The on-screen controls. Their anchored positions are screen positions.</summary>
static class ControlsLayout
{
    const float ParkedY = -1100;

    public static Node Build(GamePlayUI hud, GamePause pause)
    {
        Node[] controls =
        [
            Control(ControlName.Accelerator, "(Accelerator Button)",
                Held("Accel_Button", "gas", 112, 210, ButtonManager.AccelerationButtonPressed,
                    ButtonManager.AccelerationButtonReleased)
                    .Change<PointerEvents>(gas => gas.Down += _ => hud.AccelerateButtonAction())),
            Control(ControlName.Brake, "(Brake Button)",
                Held("Brake_Button", "brake", 150, 138, ButtonManager.BrakeButtonPressed, ButtonManager.BrakeButtonReleased)
                    .Change<PointerEvents>(brake => brake.Down += _ => hud.BrakeButtonAction())),
            Control(ControlName.Horn, "(Horn Button)", HudLayout.RoundGlass("Horn_Button", "horn", 84)
                .OnHold(ButtonManager.HornButtonPressed, ButtonManager.HornButtonReleased).OnClick()),
            Control(ControlName.Camera, "(Camera Button)",
                HudLayout.RoundGlass("Toggle", "camera", 84).OnClick(pause.CameraToggle)),
            Control(ControlName.Left, "(Left Button)",
                Held("Left", "left", 140, 140, ButtonManager.LeftButtonPressed, ButtonManager.LeftButtonReleased)),
            Control(ControlName.Right, "(Right Button)",
                Held("Right", "right", 140, 140, ButtonManager.RightButtonPressed, ButtonManager.RightButtonReleased)),
            Control(ControlName.Wheel, "(Steering)",
                Kit.Picture("SteeringControl", "controls/steering_wheel", 270, 270).Catching().With(new SteeringDisplayTouch())),
            Control(ControlName.Booster, "(Booster)", Booster()),
            Control(ControlName.Emoji, "(Emoji Taunt)",
                EmojiPickerLayout.Stick(hud.EmojiTauntPointerDown, hud.EmojiTauntPointerUp, out hud.joystickBorder_Image),
                EmojiPickerLayout.Wheel().Keep(out hud.emojiGroup_GO)).Keep(out hud.emojiTaunt_GO),
        ];
        hud.controls = [.. controls.Select(control => control.Get<RaceControl>())];
        return Kit.Canvas("Customisation_Canvas",
                Kit.Group("ParentOfCusCanvas", controls).At(0, ParkedY).With(new SortingControlCustomisation())
                    .Keep(out pause.customisationCanvas_Recttransform))
            .Change<Canvas>(canvas => canvas.PlacesOnScreen = true);

        Node Control(string name, string caption, Node face, Node? behind = null)
        {
            var grip = Kit.Group("Grip", Kit.Highlight("Frame").Stretch(-8).Keep(out Image frame))
                .Catching().With(new Drag_UI(hud, frame));
            return new Node(name, behind, face.Fading().Keep(out CanvasGroup fader), grip)
                .Sized(face.Size.X, face.Size.Y).At(Anchor.BottomLeft).With(new RaceControl(caption, fader, grip));
        }
    }

    static Node Held(string name, string picture, float width, float height, Action down, Action up) =>
        Kit.Picture(name, $"controls/{picture}", width, height).OnHold(down, up).OnClick();

    static Node Booster() =>
        new Node("Booster_Button",
            Kit.Glow("Glow", 260, Color.Clear).Keep(out Image glow),
            HudLayout.RoundGlass("Face", "bolt", 136).Keep(out Node face),
            Kit.Ring("Charge", 136, Theme.Cyan).Keep(out Image charge))
        .Sized(136).With(new BoosterDisplay(charge, face.Children[0].Get<Image>(), glow))
        .OnHold(BoosterDisplay.MetalXBoosterDown, BoosterDisplay.MetalXBoosterUp).OnClick(BoosterDisplay.KelvraBooster);
}
