/*
 * Builds the header bar and its four popups as one tree of nodes, and wires it to a single
 * HeaderPanelUI. Build creates that component first and hands it to the helper methods, which
 * store the labels, images and popups they make in its fields and pass its methods as click
 * handlers. Texts that change are left empty here, and the component writes them later. Each popup
 * closes through a method of the component, not directly, so that sounds and the sending of
 * profile edits are not skipped.
 */
namespace Velkor.Game;

public static class HeaderLayout
{
    /// <summary>
    /// The profile plate, 96 high, is the tallest item in the bar and leaves 14 to spare, so a
    /// lower bar needs a smaller plate.
    /// </summary>
    public const float Height = 110;

    static readonly Shape bar = new() { Fill = new(Theme.Night.WithAlpha(0.94f), Theme.Navy.WithAlpha(0.8f)) };

    public static Node Build()
    {
        // It must exist before the tree, because the calls below write into its fields and bind
        // its methods while the tree is being made.
        var header = new HeaderPanelUI();
        // Arguments are evaluated in order: the bar's own fields are filled before the component
        // is attached to its node, but the popups' fields only after that. Code that runs on
        // attachment therefore cannot count on the popups.
        return Kit.Canvas("HeaderpanelCanvas", CanvasOrder.Header,
            Kit.Group("Header_Panel",
                Kit.Surface("HeaderBG", bar, default).Stretch().Catching(),
                Kit.Surface("Edge", Looks.Line, default).Across(Anchor.Bottom, 0, 2).Tinted(Theme.Amber.WithAlpha(0.7f)),
                Player(header).Pin(Anchor.Left, 40),
                Kit.Picture("GameLogo_Button", "logo", 320, 78).OnClick(header.GameLogoButtonAction),
                Cash(header).Pin(Anchor.Right, -250),
                Kit.IconButton("Community_Button", "chat", header.ShowSocialMediaPanel, size: 76).Audible()
                    .At(Anchor.Right, -180, 0),
                Kit.IconButton("SettingsButton", "gear", HeaderPanelUI.SettingsButtonAction, size: 76).At(Anchor.Right, -80, 0))
            .Pivoted(Anchor.Top).Across(Anchor.Top, Height, Height).With(header),
            Kit.Canvas("HeaderPopups", CanvasOrder.HeaderPopups,
                Community(header).Modal(out header.sm_Panel, header.CloseSocialMediaPopUp),
                About(header).Modal(out header.gameLogoPanel, header.GameLogoCloseButtonAction),
                ProfileLayout.Panel(header).Modal(out header.playerProfilePanel, header.PlayerProfileCloseButton),
                ProfileLayout.AvatarChooser(header)
                    .Modal(out header.avatarSelectionPannel, header.AvatarCloseButtonAction)));
    }

    /// <summary>
    /// The whole plate is one button that opens the profile. The offsets depend on one another: the
    /// experience bar starts at 146 and is 220 wide, so it ends at 366, and its text starts at 380.
    /// A longer bar has to push that text along.
    /// </summary>
    static Node Player(HeaderPanelUI header) =>
        new Node("PlayerProfile_Button",
                Kit.Portrait("Avatar", "avatars/0", 84).Pin(Anchor.Left).Keep(out header.profileImage_Sprite),
                Kit.Text("PlayerName_Text", "", Theme.Strong.Sized(32)).PlayerText().Sized(400, 40).Pin(Anchor.Left, 104, 22)
                    .Keep(out header.playerName_Text),
                Kit.ProgressBar("Experience", 220, color: Theme.Cyan, height: 20).Pin(Anchor.Left, 146, -22)
                    .Keep(out header.userXPlevelSlider),
                Kit.Badge("Exp_Level", color: Theme.Blue).Pin(Anchor.Left, 100, -22).Keep(out header.user_Current_XP_level),
                Kit.Text("Experience_Text", "", Theme.Small with { Tabular = true }).Pin(Anchor.Left, 380, -22)
                    .Keep(out header.headerUserXPLevel_Text))
            .Sized(580, 96).OnClick(header.PlayerProfileAction);

    /// <summary>
    /// The icon is kept as well as the label, so the component can reach both. The label is held to
    /// one line in a box 250 wide, which bounds how long an amount can be shown.
    /// </summary>
    static Node Cash(HeaderPanelUI header) =>
        Kit.Plate("HeaderBGButton", (380, 72),
            Kit.Picture("Money_Icon", "items/cash", 64, 64).At(Anchor.Left, 56, 0).Keep(out header.money_Icon),
            Kit.Text("UserMoney_Text", "", Theme.Cash.Sized(40)).OneLine().Sized(250, 52).Pin(Anchor.Right, -32)
                .Keep(out header.user_Coins));

    /// <summary>
    /// Heading, content and button caption are filled by ShowSocialMediaPanel at each opening. The
    /// button is kept twice, once as a node that can be hidden and once as the label that takes its
    /// caption.
    /// </summary>
    static Node Community(HeaderPanelUI header) =>
        Kit.Popup("Community_Panel", size: (1000, 620), parkedAt: (2000, 0),
            Kit.Icon("Icon", "users", 100, Theme.Cyan).At(0, 170),
            Kit.Heading("Heading").Sized(860, 60).At(0, 70).Keep(out header.smTitleText),
            Kit.Text("Content").Sized(860, 170).At(0, -55).Keep(out header.smContentText),
            Kit.Button("External_Button", "", HeaderPanelUI.OpenSocialMediaUrl, ButtonLook.Primary).Audible().Sized(440, 92)
                .At(Anchor.Bottom, 0, 90).Keep(out header.smExternal_Btn).Keep(out header.smExternal_Btn_text))
        .Titled("COMMUNITY", header.CloseSocialMediaPopUp);

    // The about text carries its own, tiny sizes, so it is shown enlarged.
    static Node About(HeaderPanelUI header) =>
        Kit.Popup("About_Panel", size: (1240, 760), parkedAt: (0, 2000),
            Kit.Picture("Emblem", "app_icon", 170, 170).At(0, 215),
            Kit.Text("Credits", "", Theme.Strong).Scaled(1.7f).At(0, 25).Keep(out header.gameCreditsText),
            Kit.Divider("Divider", 1100).At(0, -95),
            Kit.Row(4, [.. SocialNetwork.All.Select(network =>
                Kit.Button(network.Name, network.Name, network.OpenPage).Audible().Sized(226, 76).Tinted(network.Color))])
                    .At(0, -170),
            Kit.Button("PrivacyPolicy_Button", "PRIVACY POLICY", HeaderPanelUI.PrivacyPolicyButtonAction, icon: "shield")
                .Audible()
                .Sized(420, 76).At(Anchor.Bottom, 0, 90))
        .Titled("ABOUT", header.GameLogoCloseButtonAction);
}
