/*
 * Builds the settings canvas as one tree of nodes and ties it to the code behind it. Build creates
 * the Settings component first, because the helpers pass its methods as click handlers and fill
 * its fields through Keep. Groups lays out the driving sections on the left and calls Sound for
 * the right, where each of two knobs gets its own component through Knob. Calibration adds a popup
 * beside the panel. The tree must be complete before Settings can open, since its node fields are
 * null until then.
 */
namespace Velkor.Game;

static class SettingsLayout
{
    /// <summary>
    /// The driving panel spans -880 to 180 and the right column 220 to 880. Taking both margins off
    /// the left gives 1060 - 88 = 972, which three choices of 324 fill exactly.
    /// </summary>
    const float LeftWidth = 1060, RightWidth = 660, PanelHeight = 820, Margin = 44;

    public static Node Build()
    {
        var settings = new Settings();
        // The canvas starts disabled and the panel parked, so nothing is drawn until Settings.Open
        // calls SettingsCanvas.Show and slides the panel to 0. The Settings component sits on the
        // panel and not on the canvas, so its slide leaves the blocker and the popup where they
        // are.
        return Kit.Canvas("Settings_Canvas", CanvasOrder.Settings,
                Kit.Blocker("SettingsBGfade").Keep(out settings.settingsBGfade),
                Kit.Backdrop("SettingsPanel",
                    Kit.Icon("Gear", "gear", 64, Theme.Amber).At(Anchor.TopLeft, 116, -94),
                    Kit.Title("Title", "SETTINGS").Pin(Anchor.TopLeft, 168, -60),
                    Kit.Group("CloseButtonPArent",
                        Kit.IconButton("Close_Button", "close", settings.SettingsCloseButton).At(Anchor.TopRight, -124, -94)),
                    Groups(settings).Keep(out settings.settingsGroups),
                    KeyboardHelpLayout.Build().At(0, -50).Hidden().Keep(out settings.keyboardControlsImage))
                .At(Settings.ParkedX, 0).With(settings),
                Calibration(settings).Modal(out settings.calibratePopup, settings.CalibrateButtonPopupOut))
            .Change<Canvas>(canvas => canvas.Enabled = false).With(new SettingsCanvas());
    }

    /// <summary>
    /// The indexes in schemeButtons must agree with ControlScheme: Settings looks up
    /// ControlScheme.Tilt there to relabel the tilt button. Keep writes straight into the array
    /// elements, so the scheme, acceleration and placement arrays must already exist, at least 3, 2
    /// and 3 long.
    /// </summary>
    static Node Groups(Settings s) =>
        Kit.Group("Settings_Group",
            Kit.Panel("Driving", (LeftWidth, PanelHeight)).At(-350, -50),
            Section("Controls_BG", "STEERING", "steering", 240,
                Choices(
                    Choice("Tilt_Button", "TILT", s.ControlsTilt).Keep(out s.schemeButtons[0]),
                    Choice("Button_Button", "BUTTONS", s.ControlsButton).Keep(out s.schemeButtons[1]),
                    Choice("Steering_Button", "WHEEL", s.ControlsStearing).Keep(out s.schemeButtons[2])),
                Extra("KeyboardInfo_Button", "SHOW KEYS", "keyboard", s.ShowTheKeyBoardControls).Keep(out s.keyboardInfoButton),
                Extra("Calibrate_Button", "CALIBRATE", "tilt", s.CalibrateButtonPopupIn).Keep(out s.calibrate_Button)),
            Section("Acceleration", "ACCELERATION", "pedal", 45,
                Choices(
                    Choice("Manual_Button", "MANUAL", s.AccelerationManualButtonAction).Keep(out s.accelerationButtons[0]),
                    Choice("Auto_Button", "AUTO", s.AccelerationAutoButtonAction).Keep(out s.accelerationButtons[1]))),
            Section("ControlCustomization", "CONTROL LAYOUT", "hand", -150,
                Choices(
                    Choice("Left_Button", "LEFT HAND", s.LeftHandControlAction).Audible().Keep(out s.placementButtons[0]),
                    Choice("Right_Button", "RIGHT HAND", s.RightHandControlAction).Audible().Keep(out s.placementButtons[1]),
                    Choice("Customize_Button", "CUSTOM", s.CustomizeButtonWhileTap).Audible().Keep(out s.placementButtons[2])),
                Extra("Edit_Button", "EDIT LAYOUT", "edit", s.CustomizeButtonAction).Keep(out s.customiseEditButton_GO)),
            Kit.Divider("Divider", LeftWidth - 2 * Margin).At(-350, -272),
            Kit.Group("Distance", Caption("DISTANCE", "road"),
                Switch("DistanceToggle_Button", "MILES", "KM", out s.milesToggle_onOff_Image)
                    .OnClick(s.DistanceMilesOrKilometersToggle).Pin(Anchor.BottomLeft, 0, 0)).Sized(440, 124).At(-616, -364),
            Kit.Group("GarageBackground", Caption("GARAGE BACKDROP", "garage"),
                Switch("Switch", "PAINT", "PLAIN", out s.garageBG_OnOff_Image).Fading(0.55f).Pin(Anchor.BottomLeft, 0, 0))
                .Sized(440, 124).At(-90, -364),
            Sound(s).At(550, 20),
            Kit.Panel("Saved Games", (RightWidth, 112),
                    Kit.Icon("CloudSync", "cloud", 52, Theme.Muted).At(Anchor.Left, 70, 0),
                    Kit.Text("Text", "Your progress is saved as you play.", Theme.Body.Sized(28)).Pin(Anchor.Left, 120))
                .At(550, -404).Keep(out s.savedGames));

    static Node Section(string name, string caption, string icon, float y, params ReadOnlySpan<Node?> children) =>
        Kit.Group(name, children).With(Caption(caption, icon)).Sized(LeftWidth - 2 * Margin, 156).At(-350, y);

    /// <summary>
    /// The text hangs on the icon, so both move as one; 56 is the icon's 40 and a gap of 16.
    /// </summary>
    static Node Caption(string text, string icon) =>
        Kit.Icon("Icon", icon, 40, Theme.Cyan).Pin(Anchor.TopLeft, 0, 0)
            .With(Kit.Text("Caption", text, Theme.Caption.Sized(26)).Pin(Anchor.Left, 56));

    static Node Choices(params ReadOnlySpan<Node?> choices) => Kit.Row(0, choices).Pin(Anchor.BottomLeft, 0, 0);

    static Node Choice(string name, string text, Action chosen) => Kit.Tab(name, text, chosen).Sized(324, 88);

    static Node Extra(string name, string text, string icon, Action clicked) =>
        Kit.Button(name, text, clicked, icon: icon).Audible().Sized(280, 58).Pin(Anchor.TopRight, 0, 8).Hidden();

    // The handle lies under the word that is chosen.
    static Node Switch(string name, string left, string right, out Node handle)
    {
        // Each half is twice Travel wide: with 52 the handle is 104 and the well 208 + 12 = 220,
        // which leaves 6 free at either end. The handle starts on the right; Settings moves it to
        // -52 or 52, so both must use the same constant.
        const float Travel = Settings.SwitchTravel;
        var word = Theme.Strong.Sized(24);
        return Kit.Well(name, (Travel * 4 + 12, 64),
            Kit.Surface("Handle", Looks.Tile, (Travel * 2, 54)).Tinted(Theme.Blue).At(Travel, 0).Keep(out handle),
            Kit.Text("Left", left, word).At(-Travel, 2),
            Kit.Text("Right", right, word).At(Travel, 2));
    }

    static Node Sound(Settings s)
    {
        var (music, effects) = (new CircularRangeControl(), new AudioUISoundscript());
        // The mute button runs two handlers, and their order matters. The music knob's flips
        // State.settingsVolumeMuted and the effects knob's only applies it; the other way round,
        // the effects would keep the old state.
        var panel = Kit.Panel("SoundKnob", (RightWidth, 680),
            Kit.Group("Heading", Caption("SOUND", "music")).Stretch(Margin, 42, Margin, 0),
            Kit.IconButton("Mute_Button", "sound", music.VolumeMuteButtonInteraction, size: 76)
                .OnClick(effects.UIvolumeMuteButtonInteraction).At(Anchor.TopRight, -80, -66)
                .Change<Button>(button => button.Node.Find("Icon").Keep(out music.muteFace)),
            Knob("BG_Music_Knob", "MUSIC", music).At(-155, 70),
            Knob("Sound_FX_Knob", "EFFECTS", effects).At(155, 70),
            Kit.Divider("Divider", RightWidth - 2 * Margin).At(0, -160),
            Kit.Icon("VoiceIcon", "voice", 52, Theme.Cyan).At(Anchor.BottomLeft, 70, 90),
            Kit.Text("Voice", "VESSA'S VOICE", Theme.Strong).Pin(Anchor.BottomLeft, 120, 70),
            Kit.Group("VessaVoice_Button",
                    Kit.Tab("On", "ON", chosen: true).Stretch().Keep(out s.vessaVoiceOverAudioHLBG_GO).OnClick(s.VessaVoiceOver),
                    Kit.Tab("Off", "OFF").Stretch().Keep(out s.vessaVoiceOverAudioHLdisable_GO).OnClick(s.VessaVoiceOver))
                .Sized(180, 76).Pin(Anchor.BottomRight, -Margin, 52));
        // Read only after the panel is built, because Knob fills both arrowGuide fields and they
        // are null before.
        s.arrowGuides = [music.arrowGuide.Node, effects.arrowGuide.Node];
        return panel;
    }

    /// <summary>
    /// The knob component goes on the outer node, since TurnTo measures the touch from that node's
    /// position and so needs it at the dial's centre. The mark sits 72 above the middle of Pointer,
    /// so turning Pointer swings it round; its outer end, 72 + 13 = 85, stays inside the dial's
    /// radius of 92.
    /// </summary>
    static Node Knob(string name, string caption, VolumeKnob knob)
    {
        var touch = new PointerEvents();
        // A drag changes the volume at each move but stores it once, at its end. A click stores it
        // itself in OnClick.
        touch.Dragged += knob.DragOnCircularArea;
        touch.DragEnded += _ => knob.OnReleasePlayerPreferenceSet();
        touch.Clicked += knob.OnClick;
        return new Node(name,
                Kit.Ring("Ring", 250).Keep(out knob.ImageSelected),
                Kit.Surface("Dial", Looks.Enamel(Theme.Steel) with { Radius = Shape.Round, Gloss = 0 }, (184, 184))
                    .Keep(out knob.background),
                Kit.Icon("ArrowGuide", "restart", 150).Faded(0.16f).Keep(out knob.arrowGuide),
                new Node("Pointer", Kit.Surface("Mark", Looks.Disc, (10, 26)).At(0, 72)).Keep(out knob.knobRotation),
                Kit.Number("Percent").Keep(out knob.Angle),
                Kit.Text("Caption", caption, Theme.Strong.Sized(30)).At(0, -168))
            .Sized(270).Catching().With(touch).With(knob);
    }

    /// <summary>
    /// Confirmed starts hidden, and both groups are kept so that Settings can swap them. GOT IT,
    /// the action given to Titled and the modal in Build share CalibrateButtonPopupOut as the way
    /// out.
    /// </summary>
    static Node Calibration(Settings s) =>
        Kit.Popup("CalibratePopup", size: (960, 560), parkedAt: (3000, 0),
            Kit.Icon("Icon", "tilt", 130, Theme.Cyan).At(0, 120),
            Kit.Group("Default",
                Kit.Text("Text", "Hold your phone the way you like to drive,\nthen confirm.").At(0, -30),
                Kit.Row(30,
                    Kit.Button("Reset_Button", "RESET", s.CalibrateResetButtonAction).Audible(),
                    Kit.Button("Confirm_Button", "CONFIRM", s.CalibrateConfirmationButton, ButtonLook.Primary).Audible())
                .At(Anchor.Bottom, 0, 96)).Keep(out s.calibrateDefaultPopup_GO),
            Kit.Group("Confirmed",
                Kit.Text("Text", "Calibrated! This is straight ahead now.").At(0, -30),
                Kit.Button("GotIt_Button", "GOT IT", s.CalibrateButtonPopupOut, ButtonLook.Primary).Audible()
                    .At(Anchor.Bottom, 0, 96))
            .Keep(out s.calibrateConfirmedPopup_GO).Hidden())
        .Titled("CALIBRATE", s.CalibrateButtonPopupOut);
}
