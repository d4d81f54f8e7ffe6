/*
 * Asks the server for a promotion and shows the first one in the reply. checkAndShow waits, yields
 * to the onboarding if that covers the screen, posts the request and passes the popup on to be
 * dressed and shown. The buy button opens a link or a screen of the game. Closing, by the player
 * or by the countdown, stops the routines of this class.
 */
namespace Velkor.Game;

/// <summary>A promotional popup that the game server designs.</summary>
public sealed partial class InternalDeeplinkingPopup : Singleton<InternalDeeplinkingPopup>
{
    const string ReplyKey = "InternalDeeplinkingJson", ShowImmediatelyKey = "IDP_CanShow_Immediate";
    const byte Retries = 3;

    internal MenuPopup bg = null!;

    Popup popup = new();

    /// <summary>Writes the time left after a heading, as "2h : 5m : 9s", without making a string of it.</summary>
    static void WriteTimeWithLabels(Label label, string heading, long seconds)
    {
        // 93,784 seconds give 1 day, 2 hours, 3 minutes and 4 seconds. Units below the largest are
        // written even at zero: 3605 becomes "1h : 0m : 5s".
        var (days, hours, minutes) = (seconds / 86400, seconds / 3600 % 24, seconds / 60 % 60);
        if (days > 0) label.Write($"{heading}{days}d : {hours}h : {minutes}m : {seconds % 60}s");
        else if (hours > 0) label.Write($"{heading}{hours}h : {minutes}m : {seconds % 60}s");
        else if (minutes > 0) label.Write($"{heading}{minutes}m : {seconds % 60}s");
        else label.Write($"{heading}{seconds}s");
    }

    public void show() => StartRoutine(checkAndShow());

    public void onClickedBuyButton()
    {
        Log.Enabled = true;
        Diagnose($"onClickedBuyButton() Called:{popup.type}");
        if (popup.type is not (Popup.OpensLink or Popup.OpensScreen)) return;

        onClickedCloseButton();
        if (popup.type == Popup.OpensLink)
        {
            Device.Links.Open(popup.external_link);
            return;
        }

        (State.notificationTitle, State.notificationType, State.notificationData) =
            ("Internal Deeplinking", "ID", $"{popup.screen_index}");
        // The target screen is passed on as if a notification had brought it. The flag is up just
        // for this call, because the onboarding holds back its welcome and hints while it is set.
        State.notificationRecieved = true;
        MainMenu.Required.notifications.CheckIsAnyNotificationRecieved();
        State.notificationRecieved = false;
    }

    public void onClickedCloseButton()
    {
        // A click and the end of the countdown can both lead here, and the second call has nothing
        // left to do.
        if (!bg.IsOpen) return;
        StopAllRoutines();
        bg.Close(0);
        Diagnose("Promotion closed");
    }

    static void Diagnose(string message)
    {
        if (Log.Enabled) ImageSaver.showTheToast(message);
    }

    Routine checkAndShow()
    {
        var onboarding = OnboardingInstruction.Required;
        // The key is missing until a first request is about to be sent. Until then the wait is the
        // onboarding's delay plus 4 seconds, 5.5 at its starting value, and afterwards 2.
        bool waitsForOnboarding = !Prefs.Has(ShowImmediatelyKey);
        yield return Wait.RealSeconds(waitsForOnboarding ? onboarding.newUserInstallationTimeDelay + 4 : 2);
        if (waitsForOnboarding && onboarding.CoversTheScreen)
        {
            State.internalDeeplinkingSkippedByOnboarding = Retries;
            Diagnose("Promotion put off by the onboarding");
            yield break;
        }

        Prefs.SetInt(ShowImmediatelyKey, 1);
        // Emptied first, so that a failed request doesn't leave an older reply behind.
        Prefs.SetText(ReplyKey, "");
        var call = Web.PostForm<PopupRoot>(Endpoints.Promotions, CommonFields.AsForm());
        yield return call.Done;
        Diagnose($"Promotion request: {call.Outcome}");
        if (!call.Failed) Prefs.SetText(ReplyKey, call.Text);
        // A failed call, an empty list or a null first entry ends it here.
        if (call.Reply is not { Succeeded: true, popups: [{ } first, ..] }) yield break;

        State.userOnline = true;
        popup = first;
        yield return Wait.Until(() => !State.popUp);
        yield return Wait.For(downloadAndShowTheScreen());
    }

    Routine startTimer(long remaining)
    {
        // Counts its own waits and not the clock: 3 shows 3, 2 and 1, then closes.
        for (; remaining > 0; remaining--)
        {
            WriteTimeWithLabels(timerText, "Ends in: ", remaining);
            yield return Wait.RealSeconds(1);
        }

        onClickedCloseButton();
    }
}
