/*
 * Builds the node tree of the account panel: one canvas with the sign-in window and the guest
 * popup as siblings. Build creates the QXID_UI component first; the block methods then bind its
 * handlers to buttons and fields, and fill its node fields through Keep. The window stacks five
 * blocks in the same place, and QXID_UI.Show later leaves one of them active. The helpers at the
 * end give the blocks their common title, main button, complaint line and input field. Which block
 * is seen, and when, is decided by QXID_UI and not here.
 */
using Velkor.Game.Content;

namespace Velkor.Game;

static class AccountPanelLayout
{
    const float FieldWidth = 720;
    /// <summary>
    /// NameLimit holds for the account's name field and the guest's alike, since both come from
    /// NameField. CodeDigits limits the code field.
    /// </summary>
    const int NameLimit = 20, CodeDigits = 6;

    static readonly TextStyle complaint = Theme.Small with { Size = 26, Color = Color.Hex(0xFF8088) };

    public static Node Build(Node? backButton = null)
    {
        // The component has to exist before the tree, because the calls below write into its
        // fields and take its methods as click handlers. It is attached to the canvas and not to
        // the group, as the group is what it shows and hides. The group starts hidden, so nothing
        // appears until QXID_UI.Open.
        var panel = new QXID_UI { backButton_GO = backButton };
        return Kit.Canvas("Account_Canvas", CanvasOrder.Account,
            Kit.Group("Multiplayer_Getinfo", Kit.Blocker("BG", Motions.DeepDimAlpha), Window(panel), GuestPopup(panel))
                .Hidden().Keep(out panel.multiplayer_Getinfo_GO).With(new Modal(whileActive: true))).With(panel);
    }

    static Node Window(QXID_UI panel) =>
        Kit.Popup("QXID_popup", size: (1060, 720), parkedAt: (0, 0),
            Kit.Group("Blocks",
                Registration(panel).Keep(out panel.registrationOrLoginBlock_GO),
                HasAccount(panel).Keep(out panel.userHasAccountBlock_GO),
                Code(panel).Keep(out panel.verificationCodeBlock_GO),
                DisplayName(panel).Keep(out panel.displayNameBlock_GO),
                Avatar(panel).Keep(out panel.avatarLogo_GO)),
            Kit.CloseButton("QXID_Close_Button", panel.QXID_CloseButtonAction).Audible())
        .With(new ScaleInAnimation()).Keep(out panel.QXID_popup);

    /// <summary>
    /// The address field and its button line up with the divider: 560 wide at -150 spans -430 to
    /// 130, and 280 wide at 290 spans 150 to 430, which makes 860 with a gap of 20. The guest
    /// button is kept so that CheckGuestUserButtonActive can hide it from a player who is a guest
    /// already.
    /// </summary>
    static Node Registration(QXID_UI panel) => Block("RegistrationOrLogin", "SIGN IN",
        Kit.Text("Why", "An account keeps your progress on the server\nand lets you race other people.").At(0, 220),
        Kit.Button("Submit_Button", "SIGN IN", QXID_UI.SubmitEmailAdress, ButtonLook.Primary, "user")
            .Sized(440, 104).Audible().At(0, 90).Keep(out panel.QXID_RegistrationSubmitButton),
        Kit.Spinner("Spinner", 60).At(280, 90).Keep(out panel.signingSpinner),
        Kit.Divider("Divider", 860).At(0, 0),
        Kit.Caption("Or", "OR USE YOUR E-MAIL ADDRESS").At(0, -44),
        Field("MailId_InputField", 560, QXID_UI.SampleAddress, 80, panel.QXID_EmailAdressFeed).At(-150, -116)
            .Keep(out panel.mailId_InputField),
        Kit.Button("Code_Button", "SEND CODE", panel.CodeVerificationFromFirstPage).Sized(280, 80).Audible().At(290, -116),
        Complaint("InvalidMailID").At(0, -184).Keep(out panel.invalidMailID_TMP),
        Kit.Button("NotNow_Button", "PLAY AS GUEST", panel.NotNow_ButtonAction).Sized(380, 76).Audible().At(Anchor.Bottom, 0, 86)
            .Keep(out panel.guestUserButton_GO));

    /// <summary>
    /// The portrait and the empty text are only starting values: EnableUserHasAccountBlock puts in
    /// the player's avatar and the network client's message before it shows the block.
    /// </summary>
    static Node HasAccount(QXID_UI panel) => Block("UserHasAccount", "WELCOME BACK",
        Kit.Glow("Glow", 460, Theme.Blue.WithAlpha(0.7f)).At(0, 130),
        Kit.Portrait("Portrait", "avatars/0", 230, Theme.Amber).At(0, 130).Keep(out panel.userHasAccount_Portrait),
        Kit.Heading("Info_Text").Sized(820, 150).At(0, -90).Change<Label>(label => label.IsPlain = true)
            .Keep(out panel.userHasAccount_Info_Text),
        MainButton("OK_Button", "OK", panel.OkContinueRegistration));

    /// <summary>
    /// The field takes ASCII digits only, six at most, so the largest code is 999999 and fits an
    /// int. That leaves the empty field as the input that UpdateOTP fails to parse. Resend_Text
    /// starts empty, which CountDownResendWait takes as a sign to write the remaining time at once.
    /// </summary>
    static Node Code(QXID_UI panel) => Block("VerificationCode", "VERIFICATION",
        Kit.Heading("MailID_Text").At(0, 226).Keep(out panel.verificationMailID_TMPro),
        Kit.Text("Hint", "The server sends no mail: it prints the code on its console.", Theme.Small).At(0, 172),
        Field("Code_InputField", 420, "000000", CodeDigits, panel.UpdateOTP).At(0, 84)
            .Change<TextField>(field => field.Allows = char.IsAsciiDigit),
        Complaint("InvalidOTP").At(0, 14).Keep(out panel.invalidOTP_TMP),
        Kit.Row(30,
            Kit.Button("EmailEdit_Button", "CHANGE ADDRESS", panel.EmailVerificationResendCodeAction).Sized(360, 72).Audible(),
            Kit.Button("Resend_Button", "RESEND CODE", QXID_UI.ResendVerificationCode).Sized(360, 72).Audible()
                .Keep(out panel.resendCode_Button)).At(0, -72),
        Kit.Text("Resend_Text", "", Theme.Small).At(0, -142).Keep(out panel.resendCodeButton_Text),
        MainButton("SubmitCode_Button", "VERIFY", QXID_UI.SubmitVerificationCode));

    static Node DisplayName(QXID_UI panel) => Block("DisplayName", "YOUR RACING NAME",
        Emblem("flag"),
        NameField("Name_InputField", panel).At(0, 10),
        GenderToggle.Build("Gender_Registration").At(0, -92),
        Kit.Text("Status_Text", "", Theme.Small).At(0, -162).Keep(out panel.userUniqueName_status_TMP),
        MainButton("SubmitName_Button", "NEXT", panel.SubmitUserUniqueName));

    static Node Avatar(QXID_UI panel) => Block("AvatarLogo", "CHOOSE YOUR AVATAR",
        AvatarGrid.Build("Avatars", 140).At(0, 50),
        MainButton("AvatarSubmit_Button", "DONE", panel.SubmitAvatarIndex));

    /// <summary>
    /// Has its own avatar grid, name field and gender switch, but they work on the same State
    /// values as those in the window, so a choice made in one place shows in the other. It sits
    /// beside the window because the two replace each other: NotNow_ButtonAction swaps them one way
    /// and Show the other.
    /// </summary>
    static Node GuestPopup(QXID_UI panel) =>
        Kit.Popup("NotNowPopup", size: (1060, 800), parkedAt: (0, 0),
            Kit.PopupTitle("PLAY AS GUEST", width: 640),
            AvatarGrid.Build("Avatars", 126).At(0, 160),
            NameField("GuestName_InputField", panel).At(0, -54),
            GenderToggle.Build("Gender_Guest").At(0, -156),
            MainButton("GuestSubmit_Button", "LET'S RACE", panel.GuestUserNameSubmit),
            Kit.CloseButton("NotNow_Close_Button", panel.NotNowPopupCloseButtonAction).Audible())
        .With(new ScaleInAnimation()).Keep(out panel.notNowPopup_GO);

    /// <summary>
    /// Blocks must stay direct children of the "Blocks" group, since Show walks the siblings of the
    /// block it is given. They are not hidden one by one here; the hidden outer group covers them
    /// until the first Show.
    /// </summary>
    static Node Block(string name, string title, params ReadOnlySpan<Node?> children) =>
        Kit.Group(name, children).With(Kit.PopupTitle(title, width: 640));

    static Node Emblem(string icon) =>
        Kit.Glow("Emblem", 300, Theme.Blue.WithAlpha(0.7f)).At(0, 180).With(Kit.Icon("Icon", icon, 130, Theme.Ice));

    static Node MainButton(string name, string text, Action clicked) =>
        Kit.Answer(name, text, clicked).AtFoot();

    static Node Complaint(string name) => Kit.Text(name, "", complaint).Sized(900, 36).PlayerText();

    static Node Field(string name, float width, string placeholder, int limit, Action<string> changed) =>
        Kit.Field(name, width, placeholder, limit, TextAlign.Center).Change<TextField>(field => field.Changed += changed);

    static Node NameField(string name, QXID_UI panel)
    {
        // The cross is present from the start but transparent. LacksName fades in all the
        // collected crosses when a name is missing, and the next edit sets their alpha back to 0.
        var cross = Kit.Icon("Cross", "close", 40, Theme.Red).Faded(0).At(Anchor.Right, -44, 0);
        panel.crosses.Add(cross.Get<Image>());
        return Field(name, FieldWidth, "Your name", NameLimit, panel.UpdateUserUniqueName).With(cross);
    }
}
