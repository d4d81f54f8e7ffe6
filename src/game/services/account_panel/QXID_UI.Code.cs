/*
 * Runs the e-mail part of the account panel. The address field feeds State.userMailAddress, and
 * SEND CODE starts the request that makes the server issue a code. The client's signal then leads
 * to EnableSubmitCodeBlock, which shows the code block and starts the wait before a resend. The
 * code goes through State.otpToVerify to VerifyOTP, and refusals come back to the handlers at the
 * end. CountDownResendWait and ShowSignInProgress have to be called every frame, which Update
 * does.
 */
using Velkor.Game.Content;

namespace Velkor.Game;

// Signing in, and proving an e-mail address with the code that the server sends to it.
public sealed partial class QXID_UI
{
    const float ResendWaitSeconds = 30;

    internal Label invalidMailID_TMP = null!, invalidOTP_TMP = null!;
    internal Label verificationMailID_TMPro = null!, resendCodeButton_Text = null!;
    internal TextField mailId_InputField = null!;
    internal Button resendCode_Button = null!, QXID_RegistrationSubmitButton = null!;
    internal Node signingSpinner = null!;

    float thirtySecondsTimer;

    internal static void SubmitEmailAdress() => PlayGamesScript.Required.SignIn();

    internal void QXID_EmailAdressFeed(string address)
    {
        invalidMailID_TMP.Text = "";
        // An emptied field leaves the last address in State, so callers check the field itself for
        // emptiness.
        if (address != "")
            State.userMailAddress = address;
    }

    internal void CodeVerificationFromFirstPage()
    {
        // Signing in another way clears the address but not the field.
        QXID_EmailAdressFeed(mailId_InputField.Text);
        if (mailId_InputField.Text == "")
            Complain(invalidMailID_TMP, "Please input your e-mail address");
        else
            Network.StartRoutine(Network.SendEmailForVerification(asGuest: false));
    }

    internal void EmailVerificationResendCodeAction() => Show(registrationOrLoginBlock_GO);

    /// <summary>
    /// TryParse stores 0 when it fails, so an emptied field also wipes the code typed before.
    /// </summary>
    internal void UpdateOTP(string code) =>
        invalidOTP_TMP.Text = int.TryParse(code, out State.otpToVerify) ? "" : "Please input OTP";

    internal static void SubmitVerificationCode()
    {
        LogRegistration("v_code");
        Network.StartRoutine(Network.VerifyOTP());
    }

    internal static void ResendVerificationCode()
    {
        LogRegistration("v_code", "resend");
        Network.StartRoutine(Network.SendEmailForVerification(asGuest: false));
    }

    void EnableSubmitCodeBlock()
    {
        Show(verificationCodeBlock_GO);
        verificationMailID_TMPro.Text = "Enter the verification code";
        thirtySecondsTimer = ResendWaitSeconds;
        resendCode_Button.Pressable = false;
    }

    void ShowSignInProgress()
    {
        signingSpinner.Active = PlayGamesScript.instance is { IsSigningIn: true };
        QXID_RegistrationSubmitButton.Pressable = !signingSpinner.Active;
    }

    void CountDownResendWait()
    {
        if (resendCode_Button.Pressable)
            return;
        // The text is rewritten only when the rounded second changes: going from 29.6 to 29.4
        // turns 30 into 29, while 29.4 to 29.3 changes nothing.
        int shown = Maths.RoundToInt(thirtySecondsTimer);
        thirtySecondsTimer -= Time.Delta;
        resendCode_Button.Pressable = thirtySecondsTimer <= 0;
        if (resendCode_Button.Pressable)
            resendCodeButton_Text.Text = "";
        else if (resendCodeButton_Text.Text == "" || Maths.RoundToInt(thirtySecondsTimer) != shown)
            resendCodeButton_Text.Text = $"Button will be active in {thirtySecondsTimer:F0} seconds";
    }

    void InvalidOTPInputed() => Complain(invalidOTP_TMP, "Invalid verification code");

    void MailidMistmatch()
    {
        // A resend can be refused too, while the code block covers this label's block; the message
        // then goes to a toast.
        if (registrationOrLoginBlock_GO.IsLive)
            Complain(invalidMailID_TMP, State.mailidInDB);
        else
            Toast.Show(State.mailidInDB);
    }

    static void Complain(Label label, string complaint)
    {
        label.Text = complaint;
        // A repeated complaint replaces the text but does not start a second animation on a label
        // that is still moving.
        if (!Tweens.IsTweening(label.Node))
            label.Node.Refuse(10);
    }
}
