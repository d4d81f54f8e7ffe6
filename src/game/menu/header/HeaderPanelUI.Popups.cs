/*
 * Opens and closes the community popup and the about box, and leads out to web pages and sharing.
 * Texts are copied from the shared state just before a popup opens, so news that arrives while it
 * is open shows at the next opening. Clicks are logged on the way.
 */
namespace Velkor.Game;

// The community popup, the about box and the outward links.
public sealed partial class HeaderPanelUI
{
    /// <summary>
    /// The space at the end is sent as part of the event's name, so trimming it changes what is
    /// reported.
    /// </summary>
    const string CommunityEvent = "discord ";

    internal MenuPopup sm_Panel = null!, gameLogoPanel = null!;
    internal Label smTitleText = null!, smContentText = null!, smExternal_Btn_text = null!, gameCreditsText = null!;
    internal Node smExternal_Btn = null!;

    public static void OpenSocialMediaUrl()
    {
        Analytics.LogEvent(CommunityEvent, "community", "redirect");
        Device.Links.Open(State.sm_Url);
    }

    public static void PrivacyPolicyButtonAction() => Device.Links.Open(WebAddresses.PrivacyPolicy);

    public static void ShareWithYourFriends()
    {
        Analytics.LogEvent("landing_scr", "share_game", "clicked");
        Invitation.Share();
    }

    public void ShowSocialMediaPanel()
    {
        Analytics.LogEvent(CommunityEvent, "community", "clicked");
        smTitleText.Text = State.smTitle;
        smContentText.Text = State.smTitle + State.smContent == "" ? "No news from the community yet." : State.smContent;
        smExternal_Btn_text.Text = State.smExternalBtn_Txt;
        // Without a caption the button is hidden, and with it the popup's way to the link.
        smExternal_Btn.Active = State.smExternalBtn_Txt != "";
        sm_Panel.Open();
    }

    public void CloseSocialMediaPopUp() => sm_Panel.Close();

    public void GameLogoButtonAction()
    {
        State.anyButtonClicked = true;
        gameCreditsText.Text = "<color=#FFC23E><size= 40>VELKOR</size></color>\n<size= 20> Own the Highway! </size>\n"
            + $"<size= 16> Version {GameManager.version} </size>";
        UiSounds.Click();
        LogClick("about_us");
        gameLogoPanel.Open();
    }

    public void GameLogoCloseButtonAction()
    {
        UiSounds.Click();
        gameLogoPanel.Close();
    }
}
