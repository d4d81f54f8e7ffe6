/*
 * Builds the node tree of the pause screens and hands its parts to GamePause. Build calls a method
 * for each larger panel; Keep stores a node or component in a field of the given GamePause, and
 * the buttons call back into it. The pause component is attached last, after the arguments that
 * fill its fields have been evaluated. The popups are built at parked positions taken from
 * GamePause's constants, the same ones its slides return them to.
 */
namespace Velkor.Game;

/// <summary>The pause menu with its camera page, its quit confirmation, and the panel that asks if anyone is there.</summary>
static class PauseLayout
{
    const float PageWidth = 640, ButtonWidth = 580;

    public static Node Build(GamePause pause) =>
        Kit.Group("GamePauseUI",
            Kit.Blocker("CounterBG").Keep(out pause.counterBG_Image),
            Kit.Blocker("GamePause_Panel").Keep(out pause.gamePausePanel_Image),
            StartLayout.Countdown(pause),
            Menu(pause),
            QuitConfirmation(pause),
            IdlePanel(pause)).With(pause);

    /// <summary>
    /// SlideMenu fetches the CanvasGroup from this node, so it has to stay here. The modal is given
    /// the Continue action, so closing the menu with the back key also leads through the countdown.
    /// </summary>
    static Node Menu(GamePause pause) =>
        Kit.Popup("GamePauseBG", size: (1200, 720), parkedAt: (0, GamePause.MenuParkedY),
            Kit.PopupTitle("PAUSED", width: 460),
            RaceTitles.ModeCard(540).At(-330, 10),
            RaceTitles.LocationLine().At(-330, -304),
            new Node("Pages", Buttons(pause), Cameras(pause)).Sized(PageWidth, 640).At(220, -20).Masked())
        .With(new CanvasGroup()).Keep(out pause.gamePauseBG_Transform)
        .With(new Modal(pause.ContinueButtonAction)).Keep(out pause.menuModal);

    /// <summary>
    /// Restart, camera and main menu are kept because CustomisationButtonBlocker switches them off
    /// while the controls are edited; Continue and Settings stay pressable.
    /// </summary>
    static Node Buttons(GamePause pause) =>
        Kit.Column("BottomPanel", 22,
            Kit.Button("Continue_Button", "CONTINUE", pause.ContinueButtonAction, ButtonLook.Primary, "play")
                .Sized(ButtonWidth, 124),
            Entry("Restart_Button", "RESTART", GamePause.RestartButtonAction, "restart").Keep(out pause.restart_Button),
            Entry("CameraMenu_Button", "CAMERA", pause.CameraButtonAction, "camera").Keep(out pause.camera_Button),
            Entry("Settings_Button", "SETTINGS", GamePause.SettingsButtonAction, "gear"),
            Entry("MainMenu_Button", "MAIN MENU", pause.MainMenuButtonAction, "home").Keep(out pause.mainmenu_Button))
        .Keep(out pause.gamePauseBottomPanel_Transform);

    static Node Entry(string name, string text, Action clicked, string icon) =>
        Kit.Button(name, text, clicked, icon: icon).Sized(ButtonWidth, 92);

    /// <summary>
    /// Shares the masked window with the buttons. Measured from the centres, the column parked at x
    /// 1000 and 580 wide begins at 710, well past the window's edge at 320.
    /// </summary>
    static Node Cameras(GamePause pause)
    {
        return Kit.Column("CameraBottomPanel", 24,
                Choice("Camera01_Button", RaceCameraType.ThirdPerson, "car", "THIRD PERSON", "Follow your car from behind"),
                Choice("Camera02_Button", RaceCameraType.FirstPerson, "eye", "FIRST PERSON", "Feel the speed from the front"),
                Choice("Camera03_Button", RaceCameraType.TopDown, "target", "TOP DOWN", "See every gap from above"),
                Kit.Button("Back_Button", "BACK TO RACE", pause.CameraBackButton, ButtonLook.Primary, "play")
                    .Sized(ButtonWidth, 104))
            .At(GamePause.RowParkedX, 0).Keep(out pause.gamePauseCameraBottomPanel_Transform);

        // The assignment both stores the highlight and passes it on as the card's child. The same
        // type is the highlight's index and the argument of ChooseCamera, so the two agree.
        Node Choice(string name, int type, string icon, string title, string help) =>
            Kit.Card(name, (ButtonWidth, 134),
                Kit.Icon("Icon", icon, 72, Theme.Cyan).Pin(Anchor.Left, 36),
                Kit.Heading("Title", title).Pin(Anchor.Left, 140, 20),
                Kit.Text("Help", help, Theme.Small.Sized(26)).Pin(Anchor.Left, 140, -26),
                pause.cameraSelected[type] = Kit.Highlight("Selected")).OnClick(() => pause.ChooseCamera(type));
    }

    /// <summary>
    /// No comes before Yes in the arguments, and the modal takes No as well, so the back key only
    /// dismisses the question. Both handlers call Click themselves, and answersClick is false.
    /// </summary>
    static Node QuitConfirmation(GamePause pause) =>
        Kit.Question("QuitPopup", size: (900, 440), parkedAt: (GamePause.QuitParkedX, 0),
            Kit.Title("Question", $"DO YOU WANT TO QUIT THIS {RaceTitles.Mode.Name}?").Sized(720, 170).At(Anchor.Top, 0, -140),
            pause.QuitPopUpNoButtonAction, pause.QuitPopUpYesButtonAction, answersClick: false)
        .Keep(out pause.quitPopup_Image).With(new Modal(pause.QuitPopUpNoButtonAction)).Keep(out pause.quitModal);

    /// <summary>
    /// The modal is given no close action; the Continue button is what slides the panel out and
    /// starts the countdown.
    /// </summary>
    static Node IdlePanel(GamePause pause) =>
        Kit.Popup("AutomaticPauseGuidePanel", size: (900, 500), parkedAt: (0, GamePause.IdlePanelParkedY),
            Kit.Icon("Icon", "steering", 130, Theme.Cyan).At(0, 130),
            Kit.Title("Question", "Are you there VELKOR?"),
            Kit.Button("AutomaticContinue_Button", "CONTINUE", pause.UserNotInteractSooLongContinueButtonAction,
                ButtonLook.Primary, "play").Sized(440, 104).At(Anchor.Bottom, 0, 110))
        .Keep(out pause.automaticPauseGuidePanel_Transform).With(new Modal()).Keep(out pause.idleModal);
}
