/*
 * Lays out the landing screen's buttons and stores the pieces that change later in the fields of
 * MainMenu, its helpers and the guide. Build makes the main canvas from Extras, Rewards, Garage
 * and Multiplayer; FlyingCash makes a second one for the coins that CashRewards sends to the
 * header. The menu's daily rewards and starter pack objects must exist before Build runs, since
 * Rewards writes into their fields.
 */
namespace Velkor.Game;

/// <summary>The buttons round the car: the ways to play below, the rewards on the right, the rest on the left.</summary>
static class LandingLayout
{
    /// <summary>
    /// Top is negative because it counts down from the upper edge: the side columns begin 34 below
    /// the header.
    /// </summary>
    const float Margin = 48, Top = -HeaderLayout.Height - 34;
    const float speedForGearRotation = 60;

    static readonly Shape shade = new() { Fill = new(Theme.Night.WithAlpha(0), Theme.Night.WithAlpha(0.8f)) };

    /// <summary>
    /// The offsets from the right are fixed sums: PLAY takes 48 + 480, a gap of 16 puts MULTIPLAYER
    /// at 544, and its width of 400 puts GAME MODES at 944. Changing one width means moving the
    /// buttons to its left. The shade comes first so that it lies behind the buttons, and
    /// With(menu) runs after the Keep calls inside the canvas have filled their fields.
    /// </summary>
    public static Node Build(MainMenu menu, OnboardingInstruction guide) =>
        Kit.Canvas("MainMenuUI", CanvasOrder.Scene,
            Kit.Surface("Shade", shade, default).Across(Anchor.Bottom, 120, 240),
            Kit.Group("LeftButtons", Extras(menu).Pin(Anchor.TopLeft, Margin, Top)).Keep(out menu.sidePanels.leftButtons),
            Kit.Group("RightButtons", Rewards(menu, guide).Pin(Anchor.TopRight, -Margin, Top)).Keep(out menu.sidePanels.rightButtons),
            Kit.Group("BottomPanel",
                Garage(menu, guide).Pin(Anchor.BottomLeft, Margin, Margin),
                Kit.Button("GameModeSelection_Button", "GAME MODES", MainMenu.GameModeSelectionButtonAction, icon: "flag")
                    .Sized(400, 96).Pin(Anchor.BottomRight, -944, Margin),
                Multiplayer(menu).Pin(Anchor.BottomRight, -544, Margin),
                Kit.Button("Play_Button", "PLAY", menu.NextButton, ButtonLook.Primary, "play")
                    .Sized(480, 148).Pin(Anchor.BottomRight, -Margin, Margin)).Keep(out menu.bottomPanel))
        .With(new Modal()).Keep(out menu.floorKeys).With(menu);

    /// <summary>Above everything of the scene, so that the coins reach the header from any popup.</summary>
    public static Node FlyingCash(MainMenu menu)
    {
        Node[] coins = [.. Enumerable.Range(0, 6).Select(_ => Kit.Picture("Coin", "items/coin", 76, 76).Faded(0))];
        // CashAnimation changes alpha as well as position, so it needs the images; their order
        // sets how long each coin flies.
        menu.cash.flyingCoins = Array.ConvertAll(coins, coin => coin.Get<Image>());
        return Kit.Canvas("Cash_Canvas", CanvasOrder.LandingGuidance + 1, coins)
            .With(Kit.Particles("CashParticles", Celebrations.Cash).Keep(out menu.cashParticles));
    }

    /// <summary>
    /// Find("Icon") relies on the node name that Extra gives its icon. QUIZ passes no icon and adds
    /// its own at the same place, inside a masked window of 60 that cuts off whatever leaves it.
    /// </summary>
    static Node Extras(MainMenu menu) =>
        Kit.Column("Extras", 16,
            Extra("Achievements_Button", "ACHIEVEMENTS", "trophy", menu.cash.AchievementButtonAction).Audible()
                .With(Kit.Badge("Alert", "!").At(Anchor.TopRight, -4, -8).Hidden().Keep(out menu.cash.achievementAlert)),
            Extra("Invite_Button", "INVITE & EARN", "user_add", menu.referral.ReferEarnButtonActionForPanelTransform),
            Extra("RateUs_Button", "RATE US", "star", menu.rating.RateUsButton).Keep(out menu.rating.rateUs_Text)
                .Change<Button>(button => button.Node.Find("Icon").Keep(out menu.rating.rateUs_Icon)),
            Extra("Share_Button", "SHARE", "share", HeaderPanelUI.ShareWithYourFriends).Audible(),
            Extra("Feedback_Button", "FEEDBACK", "mail", menu.rating.FeedBackPopUpAction),
            Extra("Quiz_Button", "QUIZ", null, SidePanels.QuizButtonAction).Audible().Keep(out menu.sidePanels.quiz_GO)
                .With(Kit.Group("Window", Kit.Icon("Icon", "help", 40, Theme.Cyan).Keep(out menu.sidePanels.quizImage))
                    .Sized(60).At(Anchor.Left, 46, 0).Masked()));

    /// <summary>
    /// The text starts at 82 with or without an icon, so the column's labels line up; an icon 40
    /// wide centred at 46 ends at 66.
    /// </summary>
    static Node Extra(string name, string text, string? icon, Action clicked) =>
        Kit.Plate(name, (336, 72),
            Kit.Text("Text", text, Theme.Strong.Sized(26)).Pin(Anchor.Left, 82),
            icon is null ? null : Kit.Icon("Icon", icon, 40, Theme.Cyan).At(Anchor.Left, 46, 0)).OnClick(clicked);

    static Node Rewards(MainMenu menu, OnboardingInstruction guide)
    {
        var (daily, pack) = (menu.dailyRewards_Scipt, menu.starterPack_Script);
        // The daily bonus gets two click handlers, the guide's first and then the side panel's.
        // The arrow of FREE CASH sits inside a Pointer node: CashRewards resets the arrow to (0,
        // 0) and slides it from there, while the outer node holds the place on the button.
        return Kit.Column("Rewards", 16,
            Reward("DailyBonus_Button", "DAILY BONUS", Item("gift")
                .Keep(out daily.giftIcon), guide.DailyRewardsOnboardingInstruction)
                .OnClick(menu.sidePanels.DailyRewards).Keep(out guide.dailyRewards_Button)
                .With(Kit.Badge("Alert", "!").At(Anchor.TopRight, -12, -12).Keep(out daily.giftAlert)),
            Reward("FreeCash_Button", "FREE CASH", Item("cash").Keep(out menu.cash.freeCash_Image), menu.cash.FreeCash)
                .Keep(out menu.cash.freeCash_Text)
                // A bare arrow: on a round face it read as a second amber button beside PLAY.
                .With(new Node("Pointer", Kit.Icon("Arrow", "chevron_right", 56, Theme.Amber).Keep(out menu.cash.pointerImage))
                    .At(Anchor.Left, -14, 0)),
            Reward("AdBox_Button", "AD BOX", Item("chest_closed").Keep(out menu.sidePanels.adBoxIcon), menu.sidePanels.AdBoxButtonAction),
            Reward("StarterPack_Button", "STARTER PACK", Kit.Surface("Car", CarPictures.Car(StarterPack.TestCar), (180, 101)),
                    pack.StarterPackButtonAction).Audible().Keep(out pack.starterPack_Button)
                .With(Kit.Text("Expiry", "", Theme.Hud.Sized(22).Colored(Theme.Amber)).At(Anchor.Top, 0, -20)
                    .Keep(out pack.smallExpiry_Text)));
    }

    static Node Item(string item) => Kit.Picture("Item", $"items/{item}", 100, 100);

    /// <summary>
    /// The picture's offset of 14 belongs to a node of its own, so CashRewards can put the cash
    /// picture back at (0, 0) and shake it without losing that offset.
    /// </summary>
    static Node Reward(string name, string text, Node picture, Action clicked) =>
        Kit.Panel(name, (216, 160),
            Kit.Text("Text", text, Theme.Strong.Sized(24)).At(Anchor.Bottom, 0, 26),
            new Node("Picture", picture).At(0, 14)).OnClick(clicked);

    /// <summary>
    /// The guide's handler is added before menu.NextButton, which PLAY calls too, so a change to
    /// that method reaches both buttons. The gears turn at equal speed in opposite directions, as
    /// meshed wheels do.
    /// </summary>
    static Node Garage(MainMenu menu, OnboardingInstruction guide) =>
        Kit.Plate("Garage_Button", (460, 124),
                Kit.Text("Car", "", Theme.Title.Sized(50)).OneLine().Sized(290, 60).Pin(Anchor.Left, 136, -18)
                    .Keep(out menu.carName_Text),
                Kit.Caption("Caption", "GARAGE").Pin(Anchor.Left, 142, 32),
                Kit.Icon("Gear", "gear", 62, Theme.Amber).At(Anchor.Left, 64, -12).Spinning(-speedForGearRotation),
                Kit.Icon("SmallGear", "gear", 40, Theme.Cyan).At(Anchor.Left, 100, 26).Spinning(speedForGearRotation))
            .OnClick(guide.NextButtonAction).OnClick(menu.NextButton).Keep(out guide.garage_Button);

    /// <summary>
    /// The outer node has the button's size, so Build can place it by a width of 400 although the
    /// toast is 560 wide. The toast starts hidden and the lock showing.
    /// </summary>
    static Node Multiplayer(MainMenu menu) =>
        new Node("Multiplayer",
            Kit.Plate("Locked_Toast", (560, 64), Kit.Text("Text", "Win career race 5 to unlock!", Theme.Strong.Sized(28)))
                .Hidden().Keep(out menu.multiplayerToast),
            Kit.Button("Multiplayer_Button", "MULTIPLAYER", menu.MultiplayerButtonAction, icon: "globe").Audible().Sized(400, 96)
                .Keep(out menu.multiplayer_Button)
                .With(Kit.Badge("Lock", color: Theme.Orange).With(Kit.Icon("Icon", "lock", 26)).At(Anchor.TopRight, -14, -4)
                    .Keep(out menu.multiplayerLock))).Sized(400, 96);
}
