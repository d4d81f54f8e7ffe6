/*
 * Builds the canvas that holds the landing screen's popups and connects them to the objects that
 * run them. Modal stores a popup as a whole, while Keep stores the labels, lists and buttons
 * inside it for later use. Some popups come from other layout classes; the rest are put together
 * by the methods below, with Message as the shared form for a short notice with one answer.
 */
namespace Velkor.Game;

/// <summary>
/// LandingLayout.Build has to run first: it fills menu.sidePanels.adBoxIcon, which Build here reads
/// at once and passes to AdBoxLayout.Panel. LandingScene lists the two in that order.
/// </summary>
static class LandingPopupsLayout
{
    // Later popups open over earlier ones.
    public static Node Build(MainMenu menu) =>
        Kit.Canvas("Popup_Canvas", CanvasOrder.LandingPopups,
            StarterPackLayout.Build(menu.starterPack_Script),
            AdBoxLayout.Panel(menu.sidePanels.adBoxIcon, menu.sidePanels.AdBoxCloseButton).Modal(out menu.sidePanels.adBoxPanel, menu.sidePanels.AdBoxCloseButton),
            Achievements(menu).Modal(out menu.cash.achievementGroup, menu.cash.AchievmentCloseButtonAction),
            SaveLoad(menu.savedGames).Modal(out menu.savedGames.saveLoadPopup, menu.savedGames.SaveLoadDataPanelClose),
            RateAndFollowLayout.Ladder(menu.rating).Modal(out menu.rating.ladderPopup, menu.rating.RateUsLaterButtonAction),
            RateAndFollowLayout.FeedbackForm(menu.rating)
                .Modal(out menu.rating.feedbackPanel, menu.rating.RateUsLaterButtonAction),
            RateAndFollowLayout.FeedbackMessage(menu.rating),
            ReferralLayout.Build(menu.referral).Modal(out menu.referral.referAndEarnPanel, menu.referral.ReferandEarnCloseButton),
            Message("RedeemSuccess", "gift", "GOT IT", menu.referral.RedeemCodeSubmitGotItButtonAction).Keep(out menu.referral.redeemSuccess_Text)
                .Modal(out menu.referral.redeemSuccessPopup, menu.referral.RedeemCodeSubmitGotItButtonAction),
            ImageNotification(menu.notifications).Modal(out menu.notifications.specialInformationPanel_BG),
            PromotionLayout.Build(),
            LastRun(menu.unfinishedRace).Modal(out menu.unfinishedRace.previousProgressPanel),
            Message("InternetPopup", "info", "GOT IT", menu.InternetPopupGotitButtonAction).Keep(out menu.internetMessage_Text)
                .Modal(out menu.internetPopUp, menu.InternetPopupGotitButtonAction),
            Exit(menu).Modal(out menu.exitPopup, () => menu.exitPopup.Close(0.1f)),
            Kit.Busy("Loading_Panel").Hidden()
                .Keep(out menu.referAndEarnLoadingPanel));

    /// <summary>The message is its first label.</summary>
    internal static Node Message(string name, string icon, string answer, Action answered) =>
        Kit.Notice(name, size: (940, 480), parkedAt: (-2000, 0), Kit.Answer("Ok_Button", answer, answered),
            Kit.Text("Message_Text", "", Theme.Body.Sized(36)).Sized(800, 150).At(0, -5),
            Kit.Icon("Icon", icon, 92, Theme.Amber).At(0, 140));

    /// <summary>
    /// Kit.Question takes the action for no before the one for yes; swapped, the answer no would
    /// quit the game. Build's dismiss action for this popup is a lambda that reads menu.exitPopup
    /// only when it runs, because the same Modal call assigns that field.
    /// </summary>
    static Node Exit(MainMenu menu) =>
        Kit.Question("Exit_Popup", size: (900, 420), parkedAt: (-1700, 0),
            Kit.Heading("Question", "Do you want to leave the game?").At(0, 45),
            menu.GameQuitNoButtonAction, MainMenu.GameExit).Titled("EXIT");

    /// <summary>
    /// Two cells of 450 and a gap of 20 make 920, which leaves 70 on each side of the panel's 1060.
    /// Build gives this popup's Modal no dismiss action, so the layout offers just the two answers.
    /// </summary>
    static Node LastRun(UnfinishedRace race) =>
        Kit.Question("PreviousProgress_Panel", size: (1060, 640), parkedAt: (-2000, 0),
            Kit.Heading("Question", "Do you want to go on with your last run?").At(0, 200),
            race.NoIAmNotReadyToTakePreviousProgressedGame, race.YesIAmInForThePreviousProgressedGame,
            Kit.Grid("Statistics", 2, (20, 16),
                MenuKit.Statistic("Score", "SCORE", "star", 450).Keep(out race.previousScore_Text),
                MenuKit.Statistic("Overtakes", "OVERTAKES", "overtake", 450).Keep(out race.previousOvertakes_Text),
                MenuKit.Statistic("Distance", "DISTANCE", "road", 450).Keep(out race.previousDistanceTravelled_Text),
                MenuKit.Statistic("Cash", "CASH EARNED", "cash", 450).Keep(out race.previousEarnedCash_Text)).At(0, 10))
        .Titled("UNFINISHED RACE");

    /// <summary>
    /// The heading and the List group take the same space as alternatives:
    /// CashRewards.ShowAchievements shows the group while achievements wait and the heading when
    /// none do. The list text, the total and CLAIM are children of one node, so a single switch
    /// covers them.
    /// </summary>
    static Node Achievements(MainMenu menu) =>
        Kit.Popup("Achievement_Group", size: (1000, 640), parkedAt: (-3000, 0),
            Kit.Rays("Rays", 400).At(0, 90),
            Kit.Picture("Trophy", "items/trophy", 230, 230).At(0, 110),
            Kit.Heading("ClaimedAll_Text").Sized(860, 120).At(0, -150).Keep(out menu.cash.claimedAllYourAchievements_Text),
            Kit.Group("List",
                Kit.Text("List_Text").Sized(860, 110).At(0, -90).Keep(out menu.cash.achievementList_Text),
                Kit.Cash("Total", textSize: 52).At(Anchor.Bottom, -200, 96).Keep(out menu.cash.achievementCash_Text),
                Kit.Button("Claim_Button", "CLAIM", menu.cash.AchievementsMoneyClaimButtonAction, ButtonLook.Primary).Audible()
                    .At(Anchor.Bottom, 200, 96)).Keep(out menu.cash.achievementList))
        .Titled("ACHIEVEMENTS", menu.cash.AchievmentCloseButtonAction);

    /// <summary>
    /// The text at y = -90 and the buttons at -100 share the same space. The row is kept as one
    /// node, so both buttons can be switched together.
    /// </summary>
    static Node SaveLoad(SavedGames games) =>
        Kit.Popup("SaveLoadData", size: (940, 420), parkedAt: (-2000, 0),
            Kit.Icon("Icon", "cloud", 110, Theme.Cyan).At(0, 60),
            Kit.Heading("Loading_Text").At(0, -90).Keep(out games.saveLoad_Text),
            Kit.Row("ButtonGroup", 30,
                Kit.Button("SaveButton", "SAVE", games.SaveDataFunction).Audible(),
                Kit.Button("LoadButton", "LOAD", games.LoadDataFunction).Audible()).At(0, -100).Keep(out games.saveLoadButtons))
        .Titled("SAVED GAMES", games.SaveLoadDataPanelClose);

    /// <summary>
    /// The surface starts without a picture and with alpha 0, so setting a picture is not enough to
    /// make it visible. The close action is a lambda because Modal assigns
    /// specialInformationPanel_BG only after this method has returned; a plain method group would
    /// be bound while the field is still null.
    /// </summary>
    static Node ImageNotification(Notifications notifications) =>
        Kit.Popup("SpecialInformation_Panel", size: (1280, 860), parkedAt: (0, 2000),
            Kit.Surface("Promotion_Image", null, (1120, 620)).Faded(0).At(0, 60).Keep(out notifications.promotionImage),
            Kit.Heading("Loading_Text", "Loading...").At(0, 60).Keep(out notifications.promotionImageLoadingText_GO),
            Kit.Button("Open_Button", "OPEN", notifications.OpenExternalUrl, ButtonLook.Primary).Audible()
                .At(Anchor.Bottom, 0, 90),
            Kit.CloseButton("Close_Button", () => notifications.specialInformationPanel_BG.Close()).Audible());
}
