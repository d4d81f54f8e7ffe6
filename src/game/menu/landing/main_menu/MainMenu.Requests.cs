/*
 * Runs the landing screen's web requests through one path. Request starts a routine that probes
 * the connection, then either shows a message or has Dispatch arm a timer and pick the routine to
 * wait for. A finished request and a time-out both end in StopWaiting, which gives the screen
 * back. Between Dispatch and StopWaiting State.receivedResponseFromServer is false, which also
 * keeps Escape from acting.
 */
namespace Velkor.Game;

// What the screen's web requests share: the probe before them, the time-out and the message popup.
public sealed partial class MainMenu
{
    internal enum WebRequest { ReferralPanel, RedeemCode, ClaimBonus, FreeCashVideo, Feedback }

    internal MenuPopup internetPopUp = null!;
    internal Label internetMessage_Text = null!;
    internal Node referAndEarnLoadingPanel = null!;

    Tween? timeOut;

    public void InternetPopupGotitButtonAction()
    {
        internetPopUp.Close(0.2f);
        // The follow reward raises this flag along with its message, so the particles wait until
        // the message is dismissed. Clearing it below makes them play once.
        if (State.followUsRewarded) cashParticles.Play();
        State.followUsRewarded = false;
    }

    internal void ShowMessage(string message)
    {
        internetMessage_Text.Text = message;
        internetPopUp.Open();
    }

    internal void Request(WebRequest typeOfWebRequest) => StartRoutine(CheckGoogleForInternetConnectivity(typeOfWebRequest));

    Routine CheckGoogleForInternetConnectivity(WebRequest typeOfWebRequest)
    {
        referAndEarnLoadingPanel.Active = typeOfWebRequest != WebRequest.FreeCashVideo;
        yield return Wait.For(Web.Probe());
        // A video request only chooses the text here and does not open the popup. It leaves before
        // StopWaiting because it showed no loading panel and armed no timer.
        if (typeOfWebRequest == WebRequest.FreeCashVideo)
        {
            internetMessage_Text.Text = State.userOnline
                ? "Currently no video ad is available, try again later."
                : "Check your Internet connection and try again later.";
            yield break;
        }

        // Offline, the referral panel gives no warning if a code is stored, since it has already
        // opened with the stored values.
        if (State.userOnline)
            yield return Wait.For(Dispatch(typeOfWebRequest));
        else if (typeOfWebRequest != WebRequest.ReferralPanel || !Prefs.Has(Referral.ReferralCodeKey))
            ShowMessage("Please check your internet connection!");
        StopWaiting();
    }

    // A reply that comes after the time-out is still handled.
    Routine Dispatch(WebRequest typeOfWebRequest)
    {
        State.receivedResponseFromServer = false;
        // A timer left from an earlier request would otherwise cut this one short.
        timeOut?.Kill();
        timeOut = Node.Delay(State.serverRequestTimeOutDuration, () => CheckForServerTimeOut(typeOfWebRequest));
        return typeOfWebRequest switch
        {
            WebRequest.ReferralPanel => referral.InitializeReferalCode(),
            WebRequest.RedeemCode => referral.RedeemReferalCode(),
            WebRequest.ClaimBonus => referral.ResetRedeemCodeInit(),
            _ => rating.FeedBackSubmitRequest(),
        };
    }

    void CheckForServerTimeOut(WebRequest typeOfWebRequest)
    {
        StopWaiting();
        if (typeOfWebRequest == WebRequest.ReferralPanel) referral.ReferandEarnCloseButton();
        rating.feedbackFormPopUp.Close();
        ShowMessage("Kindly check your internet connection and try again after some time.");
    }

    void StopWaiting()
    {
        timeOut?.Kill();
        // Submitting a friend's code turns its button off, and this turns it on again however the
        // request ended.
        State.receivedResponseFromServer = referral.redeemCodeSubmit_Button.Pressable = true;
        referAndEarnLoadingPanel.Active = false;
    }
}
