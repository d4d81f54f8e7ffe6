/*
 * Drives the refer-and-earn panel, with its two tabs, the typed code and the claim button. Opening
 * it starts a request and, if a code is stored, shows the panel at once from known values;
 * ShowReferral runs again when the reply is in. Submitting and claiming go through menu.Request to
 * the routines that talk to the server. The labels are drawn from State, Prefs and
 * referAndEarnResponse, so ShowReferral must follow a change to any of them.
 */
namespace Velkor.Game;

/// <summary>The refer-and-earn panel: the player's own code on one tab, a friend's on the other.</summary>
sealed partial class Referral(MainMenu menu)
{
    /// <summary>
    /// Whether this key exists is what tells the menu that the player has a code: it decides on the
    /// fetch at start, on opening the panel and on the offline warning.
    /// </summary>
    internal const string ReferralCodeKey = "URC";
    const string ReferralUserKey = "UUID", ReferralBonusKey = "URB", RedeemedKey = "URCA";
    const int UsualReferralBonus = 100_000;

    internal MenuPopup referAndEarnPanel = null!, redeemSuccessPopup = null!;
    internal Button referEarn_Tab = null!, redeemCode_Tab = null!, redeemCodeSubmit_Button = null!, shareCode_Button = null!;
    internal Node referEarn_GO = null!, redeemCode_GO = null!, enterCode_GO = null!, claimBonus_GO = null!;
    internal Label referralCode_Text = null!, invitation_Text = null!, explanation_Text = null!, enterCode_Text = null!;
    internal Label totalRedeemCount_Text = null!, newRedeemCount_Text = null!, claimBonus_Text = null!;
    internal Label codeInformation_Text = null!, redeemSuccess_Text = null!;
    internal TextField redeemCode_InputField = null!;

    /// <summary>
    /// The usual 100,000 applies only when the server's text is unreadable or negative. A bonus of
    /// "0" is valid and stays 0.
    /// </summary>
    static int ReferralBonus => ReadBonus(State.referAndEarnAwardingBonus) ?? UsualReferralBonus;

    /// <summary>Without a code the panel stays shut, and the request fetches one for the next press.</summary>
    public void ReferEarnButtonActionForPanelTransform()
    {
        menu.Request(MainMenu.WebRequest.ReferralPanel);
        if (Prefs.Has(ReferralCodeKey))
        {
            State.anyButtonClicked = true;
            ShowReferral();
            // Puts the panel on the player's own code, whichever tab was showing when it last
            // closed.
            ReferandEarnButtonAction();
            referAndEarnPanel.Open();
            MainMenu.LogClick("refer_earn");
        }

        UiSounds.PanelSlide();
        MainMenu.LogClick("refer_earn");
    }

    public void ReferandEarnCloseButton()
    {
        UiSounds.PanelSlide();
        referAndEarnPanel.Close();
        // Closing the panel also dismisses a message lying over it, and plays the follow-reward
        // particles if they are still waiting.
        menu.InternetPopupGotitButtonAction();
        redeemCode_InputField.Text = "";
    }

    public void ReferandEarnButtonAction()
    {
        // Going back to this tab wipes the typed code and any refusal, while
        // RedeemCodeButtonAction leaves both alone.
        ShowReferralTab(redeeming: false);
        redeemCode_InputField.Text = codeInformation_Text.Text = "";
    }

    public void RedeemCodeButtonAction() => ShowReferralTab(redeeming: true);

    public void RedeemCodeSubmitGotItButtonAction() => redeemSuccessPopup.Close();

    public static void ShareReferAndEarnCodeToFriends()
    {
        Invitation.Share($"Enter my code {State.yourReferalCode} to earn {ReferralBonus:n0} VELKOR Cash "
            + "to upgrade your cars / unlock new cars! \n\n");
        Analytics.LogEvent("refer_earn", "share", "clicked");
    }

    public void InitiateRedemptionOfCode()
    {
        codeInformation_Text.Text = "";
        string code = State.redeemCodeInputText;
        // A blank code, the player's own code and a second redemption are refused here, without a
        // request.
        if (string.IsNullOrWhiteSpace(code) || code == State.yourReferalCode || referAndEarnResponse.alreadyRedeemCode)
            RefuseCode("Please Input valid code!");
        else
        {
            // Stays off until StopWaiting, so a second press cannot send the code twice while the
            // first is under way.
            redeemCodeSubmit_Button.Pressable = false;
            menu.Request(MainMenu.WebRequest.RedeemCode);
        }

        Analytics.LogEvent("refer_earn", "redeem", "code_submit");
    }

    public void ResetRedeemCode()
    {
        menu.Request(MainMenu.WebRequest.ClaimBonus);
        Analytics.LogEvent("refer_earn", "redeem", "reset_redeem");
    }

    /// <summary>
    /// Typing "ab12" puts "AB12" in both the field and State, so the comparison with the player's
    /// own code and the request use capitals.
    /// </summary>
    internal void TakeTypedCode(string code) => redeemCode_InputField.Text = State.redeemCodeInputText = code.ToUpperInvariant();

    /// <summary>
    /// "250" gives 250, while "-5" and "abc" give null, which callers take as no usable bonus.
    /// </summary>
    static int? ReadBonus(string text) => int.TryParse(text, out int bonus) && bonus >= 0 ? bonus : null;

    void ShowReferralTab(bool redeeming)
    {
        // The assignment's value is passed on, so the tab's look and its page cannot disagree.
        referEarn_Tab.ShowChosen(referEarn_GO.Active = !redeeming);
        redeemCode_Tab.ShowChosen(redeemCode_GO.Active = redeeming);
    }

    void ShowReferral()
    {
        string bonus = $"{ReferralBonus:n0}";
        referralCode_Text.Text = State.yourReferalCode;
        invitation_Text.Text = $"Invite your friend & earn {bonus} VELKOR Cash";
        explanation_Text.Text =
            $"•  Every friend installs and redeems your code, you will get {bonus} cash. \n•  Your friend also get {bonus} cash.";
        totalRedeemCount_Text.Text = $"{referAndEarnResponse.totalRedeemCount}";

        claimBonus_GO.Active = referAndEarnResponse.newRedeemCount > 0;
        // Reads the visibility set just above: the share button is the main one only while there
        // is nothing to claim.
        shareCode_Button.ShowMain(!claimBonus_GO.Active);
        newRedeemCount_Text.Text = $"{referAndEarnResponse.newRedeemCount} of your friend(s) redeemed your code recently";
        // Three new friends at 100,000 each show as a claim of 300,000.
        claimBonus_Text.Text = $"Claim your referral bonus - {UnclaimedBonus:n0} cash";

        // Decided by the mark in Prefs, so a redeemed code keeps the entry field hidden on later
        // launches too.
        enterCode_GO.Active = !Prefs.Has(RedeemedKey);
        enterCode_Text.Text = enterCode_GO.Active
            ? $"Enter the code of your friend and get {bonus} VELKOR cash!"
            : "You have already redeemed \n (Note : Only one valid code is redeemable)";
    }

    void RefuseCode(string reason)
    {
        codeInformation_Text.Text = reason;
        // The text changes on each refusal, but a new shake waits for the running one to end, so
        // quick presses do not pile shakes on top of each other.
        if (!Tweens.IsTweening(codeInformation_Text.Node))
            codeInformation_Text.Node.ShakePosition(new Vector3(4), 0.5f, vibrato: 14, randomness: 10);
    }
}
