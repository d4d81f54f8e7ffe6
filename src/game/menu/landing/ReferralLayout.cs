/*
 * Builds the referral popup with its two pages, one for the player's own code and one for
 * redeeming a friend's. Both pages are built at once in the same space and kept in Referral, which
 * the tabs call to change between them. The buttons and the code field call Referral too, and the
 * labels kept here are where it can show its results.
 */
namespace Velkor.Game;

static class ReferralLayout
{
    /// <summary>
    /// Passed to the code field as its length limit, so a longer code could not be typed in full.
    /// </summary>
    const int LongestCode = 12;

    /// <summary>
    /// Two tabs of 420 with no gap make a bar 840 wide, centred at the top.
    /// </summary>
    public static Node Build(Referral referral) =>
        Kit.Popup("ReferAndEarn_Panel", size: (1360, 820), parkedAt: (-2000, 0),
            Kit.Row(0,
                Kit.Tab("ReferEarn_Tab", "REFER & EARN", referral.ReferandEarnButtonAction).Audible().Sized(420, 84)
                    .Keep(out referral.referEarn_Tab),
                Kit.Tab("RedeemCode_Tab", "REDEEM CODE", referral.RedeemCodeButtonAction).Audible().Sized(420, 84)
                    .Keep(out referral.redeemCode_Tab))
            .At(Anchor.Top, 0, -80),
            OwnCode(referral).Keep(out referral.referEarn_GO),
            FriendsCode(referral).Keep(out referral.redeemCode_GO),
            Kit.CloseButton("Close_Button", referral.ReferandEarnCloseButton));

    /// <summary>
    /// The large prize picture and the Claim card share the spot at y = -250. The card is added
    /// later and measures 1200 by 230, so while it is active it covers the picture of 220 by 220,
    /// which needs no switch of its own.
    /// </summary>
    static Node OwnCode(Referral referral) =>
        Kit.Group("ReferEarn",
            Kit.Heading("Invitation_Text").Sized(1200, 60).At(0, 215).Keep(out referral.invitation_Text),
            Kit.Text("Explanation_Text").Aligned(TextAlign.Left).Sized(1170, 100).At(0, 115)
                .Keep(out referral.explanation_Text),
            Kit.Row(24,
                MenuKit.Statistic("Code", "YOUR CODE", "key", 440).PlayerText().Keep(out referral.referralCode_Text),
                MenuKit.Statistic("Friends", "FRIENDS JOINED", "users", 370).Keep(out referral.totalRedeemCount_Text),
                Kit.Button("ShareCode_Button", "SHARE", Referral.ShareReferAndEarnCodeToFriends, ButtonLook.Primary, "share")
                    .Audible().Keep(out referral.shareCode_Button))
            .At(0, -40),
            Kit.Picture("Prize", "items/cash_pile", 220, 220).At(0, -250),
            Kit.Surface("Claim", Looks.Card with { Fill = Theme.Steel }, (1200, 230),
                Kit.Picture("Prize", "items/cash_pile", 170, 170).At(Anchor.Left, 120, 0),
                Kit.Text("NewRedeems_Text", "", Theme.Body.Sized(28)).Sized(660, 50).Pin(Anchor.Left, 230, 32)
                    .Keep(out referral.newRedeemCount_Text),
                Kit.Text("Claim_Text", "", Theme.Cash.Sized(30)).Sized(660, 50).Pin(Anchor.Left, 230, -28)
                    .Keep(out referral.claimBonus_Text),
                Kit.Button("ClaimBonus_Button", "CLAIM", referral.ResetRedeemCode, ButtonLook.Primary).Audible().Sized(250, 92)
                    .Pin(Anchor.Right, -36)).At(0, -250).Keep(out referral.claimBonus_GO));

    /// <summary>
    /// The field, the red information line and SUBMIT form one node, so enterCode_GO switches the
    /// whole entry at once while the gift and the text above stay. TakeTypedCode runs whenever the
    /// field changes, before anything is submitted.
    /// </summary>
    static Node FriendsCode(Referral referral) =>
        Kit.Group("RedeemCode",
            Kit.Picture("Gift", "items/gift", 200, 200).At(0, 160),
            Kit.Text("EnterCode_Text", "", Theme.Heading.Sized(36)).Sized(1220, 110).At(0, -10).Keep(out referral.enterCode_Text),
            Kit.Group("EnterCode",
                Kit.Field("Code_InputField", 520, "FRIEND'S CODE", LongestCode, TextAlign.Center).At(0, -125)
                    .Keep(out referral.redeemCode_InputField).Change<TextField>(field => field.Changed += referral.TakeTypedCode),
                Kit.Text("Information_Text", "", Theme.Body.Colored(Theme.Red)).Sized(1200, 50).At(0, -208)
                    .Keep(out referral.codeInformation_Text),
                Kit.Button("SubmitCode_Button", "SUBMIT", referral.InitiateRedemptionOfCode, ButtonLook.Primary).Audible()
                    .At(Anchor.Bottom, 0, 100).Keep(out referral.redeemCodeSubmit_Button)).Keep(out referral.enterCode_GO));
}
