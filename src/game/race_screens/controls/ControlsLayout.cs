namespace Velkor.Game;

/// <summary>The on-screen controls. Their anchored positions are screen positions.</summary>
static class ControlsLayout
{
    const float ParkedY = -1100;
    const float EmojiRadius = 128;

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
            Control(ControlName.Emoji, "(Emoji Taunt)", EmojiStick(hud), EmojiWheel(hud)).Keep(out hud.emojiTaunt_GO),
        ];
        hud.controls = [.. controls.Select(control => control.Get<RaceControl>())];
        return Kit.Canvas("Customisation_Canvas",
            Kit.Group("ParentOfCusCanvas", controls).At(0, ParkedY).With(new SortingControlCustomisation())
                .Keep(out pause.customisationCanvas_Recttransform));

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

    static Node EmojiStick(GamePlayUI hud) =>
        new Node("Stick",
            Kit.Surface("Border", new Shape { Radius = Shape.Round, Stroke = Color.White, StrokeWidth = 4 }, (116, 116))
                .Faded(0).Keep(out hud.joystickBorder_Image),
            HudLayout.RoundGlass("Handle", "emoji", 100)).Sized(100).Catching();

    // The first sector lies clockwise of twelve o'clock.
    static Node EmojiWheel(GamePlayUI hud)
    {
        var highlight = Kit.Surface("Highlight", Looks.RoundKey, (100, 100)).Tinted(Theme.Cyan)
            .At(Spot(0.5f * GamePlayUI.EmojiSector - GamePlayUI.FirstEmojiSector));
        return Kit.Surface("EmojiGroup", Looks.Plate with { Radius = Shape.Round, Slant = 0 }, (356, 356),
                new Node("HighlightPlace", highlight).Keep(out hud.highlightPlaceOnEmojiSelection))
            .With(Enumerable.Range(0, GamePlayUI.EmojiCount).Select(emoji =>
                Kit.Picture($"Emoji{emoji}", $"emoji/{emoji}", 76, 76).At(Spot((emoji + 0.5f) * GamePlayUI.EmojiSector))))
            .Hidden().Keep(out hud.emojiGroup_GO);
    }

    static Vector2 Spot(float degrees) =>
        Vector2.Transform(new Vector2(0, EmojiRadius), Matrix3x2.CreateRotation(degrees * Maths.ToRadians));

    static Node At(this Node node, Vector2 spot) => node.At(spot.X, spot.Y);
}
