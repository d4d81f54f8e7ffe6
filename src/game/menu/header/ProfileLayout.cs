/*
 * Builds the player profile popup and the avatar chooser out of Kit pieces. Keep(out h...) stores
 * a finished piece in a HeaderPanelUI field, so these layouts have to be built before header code
 * uses those fields. Panel puts the Identity card beside a grid of statistics, and Identity stacks
 * its rows with Line and Value. Input goes the other way: clicks and field events are wired here
 * straight to the header's methods.
 */
namespace Velkor.Game;

static class ProfileLayout
{
    internal const int LongestName = 20;
    /// <summary>
    /// A row is CardWidth - 60 = 500 wide, so a field of 420 leaves 80 for the button of 68 pinned
    /// at the right.
    /// </summary>
    const float CardWidth = 560, FieldWidth = 420;

    /// <summary>
    /// The grid has ten cells in two columns: nine statistics and the Account group. Cells of 460
    /// with a gap of 20 make 940, which centred at x = 300 reaches from -170 to 770, while the card
    /// reaches from -770 to -210. In Account the sign-in button and the signed-in mark share one
    /// cell and neither starts hidden, so the choice is left to the two kept fields.
    /// </summary>
    public static Node Panel(HeaderPanelUI h) =>
        Kit.Popup("PlayerProfile_Panel", size: (1640, 860), parkedAt: (0, 2000),
            Identity(h).At(-490, -14),
            Kit.Badge("Level", color: Theme.Blue).Sized(84).At(-124, 296).Keep(out h.userXPlevel_Text)
                .Change<Label>(label => label.FontSize = 42),
            Kit.Heading("Level_Text").Pin(Anchor.Center, -64, 316).Pivoted(Anchor.Left).Keep(out h.playerProfileUserXPlevel_Text),
            Kit.ProgressBar("Experience", 740, color: Theme.Cyan).At(306, 270).Keep(out h.playerProfile_Slider),
            Kit.Grid("Statistics", 2, (20, 16),
                Statistic("RACES", "flag").Keep(out h.totalNumberOfRaces),
                Statistic("OVERTAKES", "overtake").Keep(out h.totalNumberOfOverTakes),
                Statistic("CHALLENGES DONE", "target").Keep(out h.challengeModeCompletedForPlayerProfile_Text),
                Statistic("BEST CAR", "car").Keep(out h.userPurchasedExpensiveCar),
                Statistic("TOP SPEED", "speed").Keep(out h.maxSpeedReached),
                Statistic("LONGEST SURVIVAL", "timer").Keep(out h.maxSurvivalTime_Text),
                Statistic("TOTAL DISTANCE", "road").Keep(out h.totalDistanceTravelled_Text),
                Statistic("LONGEST RACE", "map_pin").Keep(out h.highestDistanceTravelledInSingleRace_Text),
                Statistic("REFERRAL CODE", "user_add").PlayerText().Keep(out h.yourReferalCode_Text),
                Kit.Group("Account",
                    Kit.Button("SignIn_Button", "SIGN IN", HeaderPanelUI.SignIn, ButtonLook.Primary, "cloud").Sized(440, 92)
                        .Audible()
                        .Keep(out h.QXID_Button_PlayerProfile),
                    MenuKit.Statistic("SignedIn", "ACCOUNT", "cloud", 460).Change<Label>(label => label.Text = "SIGNED IN")
                        .Keep(out h.signedInMark)).Sized(460, 112)).At(300, -76))
        .Titled("PLAYER PROFILE", h.PlayerProfileCloseButton);

    /// <summary>
    /// Titled gets no close action here, unlike in Panel, so DONE is the button that leads back.
    /// </summary>
    public static Node AvatarChooser(HeaderPanelUI h) =>
        Kit.Popup("AvatarSelection", size: (1300, 660), parkedAt: (2000, 0),
            AvatarGrid.Build("Avatars", 172).At(0, 36),
            Kit.Button("Done_Button", "DONE", h.AvatarCloseButtonAction, ButtonLook.Primary).Audible().At(Anchor.Bottom, 0, 90))
        .Titled("CHOOSE AVATAR");

    static Node Statistic(string caption, string icon) => MenuKit.Statistic(caption, caption, icon, 460);

    static Node Identity(HeaderPanelUI h) =>
        Kit.Card("Identity", (CardWidth, 748),
            Kit.Portrait("Avatar_Button", "avatars/0", 250, Theme.Amber).At(0, 210).Keep(out h.profileImagePlayerProfile_Sprite)
                .With(Kit.IconButton("Edit", "edit", h.ProfilePictureEditButtonAction, size: 68).At(Anchor.BottomRight, -6, 18))
                .OnClick(h.ProfilePictureEditButtonAction).Audible(),
            Line("Name", "NAME", -10,
                Value("Name", h.PlayerNameEditButtonAction).Keep(out h.playerNameText_GO)
                    .Keep(out h.playerNameInPlayerProfile_Text),
                Kit.Field("Name_InputField", FieldWidth, "Your name", LongestName).Pin(Anchor.Left).Hidden()
                    .Keep(out h.playerName_InputField).Change<TextField>(field =>
                    {
                        field.Changed += HeaderPanelUI.PlayerNameChangeInPlayerProfileOnChange;
                        // Submitting the field does the same as the check button; the submitted
                        // text is dropped because the method takes no argument.
                        field.Submitted += _ => h.PlayerNameEdit_OkButtonAction();
                    }),
                Kit.IconButton("NameOk_Button", "check", h.PlayerNameEdit_OkButtonAction, size: 68).Audible()
                    .Pin(Anchor.Right).Hidden().Keep(out h.playerNameEditOK_Button)),
            Line("Mail", "E-MAIL", -150,
                Value("Mail", h.EditMailIdButtonAction).Keep(out h.mailIdText_GO).Keep(out h.mailId_PlayerProfile),
                Kit.Field("Mail_InputField", FieldWidth, "Your e-mail address", 80).Pin(Anchor.Left).Hidden()
                    .Keep(out h.mailId_InputField).Change<TextField>(field =>
                    {
                        field.Changed += h.ShowMailValidity;
                        // The address has no check button as the name has, so the end of editing
                        // is what hands it over.
                        field.EditEnded += h.UpdateEmailInputField;
                    }),
                Kit.Icon("Validity", "close", 52).Pin(Anchor.Right, -8).Hidden().Keep(out h.confirmationMail_Image)),
            Line("Gender", "GENDER", -290,
                GenderToggle.Build("Gender", CardWidth - 60).Change<Button>(flip => flip.Clicked += h.MarkProfileEdited)));

    /// <summary>
    /// The caption is pinned 62 up from the middle of a row 80 high, so it sits above the row; the
    /// rows are 140 apart to leave room for it.
    /// </summary>
    static Node Line(string name, string caption, float y, params ReadOnlySpan<Node?> children) =>
        Kit.Group(name, children).With(Kit.Caption("Caption", caption).Pin(Anchor.Left, 4, 62)).Sized(CardWidth - 60, 80)
            .At(0, y);

    /// <summary>
    /// The well and the pencil run the same edit action, so a click on the text works too.
    /// </summary>
    static Node Value(string name, Action edit) =>
        Kit.Group($"{name}_Text",
            Kit.Well("Well", (FieldWidth, 80), Kit.Text("Text", "", Theme.Strong).PlayerText().Stretch(26, 8, 26, 8)
                .Aligned(TextAlign.Left))
                .Pin(Anchor.Left).OnClick(edit),
            Kit.IconButton($"{name}Edit_Button", "edit", edit, size: 68).Audible().Pin(Anchor.Right));
}
