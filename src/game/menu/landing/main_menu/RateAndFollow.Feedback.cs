/*
 * Collects a player's feedback, checks it and sends it to the server. SubmitFeedBackForm validates
 * the fields and hands over to menu.Request, which probes the connection and then runs
 * FeedBackSubmitRequest under the shared time-out. Two popups are involved: feedbackPanel holds
 * the form, and feedbackFormPopUp lies over it with errors, progress and the result, all shown
 * through ShowFeedbackMessage.
 */
namespace Velkor.Game;

// The feedback form.
sealed partial class RateAndFollow
{
    internal MenuPopup feedbackPanel = null!, feedbackFormPopUp = null!;
    internal TextField feedbackEmail_InputField = null!, feedbackDescription_InputField = null!;
    internal Label feedbackPopup_Text = null!;
    internal Node feedbackFormPopupOkButton_GO = null!, feedbackPopupSpinner_GO = null!;

    public void FeedBackPopUpAction()
    {
        menu.sidePanels.SideButtonsOut();
        RateUsNoButton();
    }

    public void RateUsNoButton()
    {
        UiSounds.PanelSlide();
        UiSounds.Click();
        ladderPopup.Close(LadderSlide);
        // Each opening starts with both fields empty, so text from an abandoned form does not come
        // back.
        feedbackEmail_InputField.Text = feedbackDescription_InputField.Text = "";
        feedbackPanel.Open(LadderSlide);
        Analytics.LogEvent("rate_us", "rate_us_no", "clicked");
    }

    public void SubmitFeedBackForm()
    {
        // Only the first failing check is reported, so a bad address hides an empty description
        // until it is corrected.
        if (!EmailAddress.IsValid(feedbackEmail_InputField.Text))
            ShowFeedbackMessage("Please input valid email address!");
        else if (string.IsNullOrWhiteSpace(feedbackDescription_InputField.Text))
            ShowFeedbackMessage("Please type your feedback!");
        else
        {
            menu.Request(MainMenu.WebRequest.Feedback);
            Analytics.LogEvent("rate_us", "rate_us_no", "feedback_submit");
        }
    }

    public void FeedbackFormErrorPopupOkButtonAction()
    {
        feedbackFormPopUp.Close();
        // After a refusal the form is still open with its text, so the player can try again. Only
        // when it has closed do the side buttons return.
        if (!feedbackPanel.IsOpen) menu.sidePanels.LeftMiddleUIAnimIn();
    }

    internal Routine FeedBackSubmitRequest()
    {
        // The popup's own spinner stands where its OK will be; the screen's would cover its words.
        ShowFeedbackMessage("Loading... Please wait!", canDismiss: false);
        menu.referAndEarnLoadingPanel.Active = false;
        var call = Web.PostScript<ServerResponse>(WebScripts.Feedback,
            ("platform", State.targetPlatForm),
            ("appVer", GameManager.bundle),
            ("game_code", CommonFields.GameCode),
            ("feedback", feedbackDescription_InputField.Text.Trim()),
            ("emailId", feedbackEmail_InputField.Text),
            ("osLevel", CommonFields.SystemLevel),
            ("deviceModel", Device.Facts.Model),
            ("deviceWidth", CommonFields.ScreenWidth),
            ("deviceHeight", CommonFields.ScreenHeight),
            ("timeZone", CommonFields.TimeZone),
            ("androidId", Device.Facts.DeviceId),
            ("networkType", CommonFields.NetworkType),
            ("ram", Device.Facts.MemoryMb));
        yield return call.Done;

        // No reply at all counts as a refusal, just like a reply that did not succeed.
        bool wasTaken = call.Reply is { Succeeded: true };
        // Closed before the thanks appear, because the OK action looks at this panel to tell
        // whether the form is finished.
        if (wasTaken) feedbackPanel.Close();
        ShowFeedbackMessage(wasTaken
            ? "Thanks for your valuable feedback."
            : "Due to server related issue, we unable to submit your feedback so kindly try again later!");
    }

    /// <summary>
    /// OK and the spinner are opposites: while canDismiss is false the popup has no OK, and a later
    /// message or the time-out must end it.
    /// </summary>
    void ShowFeedbackMessage(string message, bool canDismiss = true)
    {
        feedbackPopup_Text.Text = message;
        feedbackFormPopupOkButton_GO.Active = canDismiss;
        feedbackPopupSpinner_GO.Active = !canDismiss;
        feedbackFormPopUp.Open();
    }
}
