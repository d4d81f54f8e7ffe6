/*
 * Turns a received notification code into an opened panel, a car offer in the garage or a
 * downloaded promotion. MainMenu polls CheckIsAnyNotificationRecieved from Update during the first
 * visit, and State holds the waiting code and its flag. For a promotion,
 * RequestForImageNotification stores the server's reply and fills in the picture, and
 * OpenExternalUrl later reads that reply to choose where a press leads.
 */
namespace Velkor.Game;

/// <summary>Where an opened notification, or a promotion, takes the player.</summary>
sealed class Notifications(MainMenu menu)
{
    const float RouterStartsAt = 3;

    /// <summary>From this code up, a route offers the car whose number is the rest.</summary>
    const int FirstCarRoute = 100;

    const int OpensScreen = 0, OpensLink = 1;

    internal MenuPopup specialInformationPanel_BG = null!;
    internal Image promotionImage = null!;
    internal Node promotionImageLoadingText_GO = null!;

    SpecialNotificationResponse imageNotificationResponse = new();

    public void CheckIsAnyNotificationRecieved()
    {
        // Before the clock passes 3 the flag stays up, so an early notification waits for a later
        // frame instead of being lost.
        if (Time.Now <= RouterStartsAt || !State.notificationRecieved) return;
        switch (State.notificationData)
        {
            // Code 100 offers car 0 and 103 offers car 3. The upper bound keeps a number beyond
            // the last car from becoming an index, and small codes fall through to the cases
            // below.
            case var code when int.TryParse(code, out int route) && route >= FirstCarRoute && route - FirstCarRoute < CarIndex.Count:
                OfferInTheGarage(route - FirstCarRoute);
                break;
            case "1":
                menu.sidePanels.DailyRewards();
                break;
            case "2":
                menu.rating.RateUsButton();
                break;
            case "3":
                menu.referral.ReferEarnButtonActionForPanelTransform();
                break;
            case "6":
                specialInformationPanel_BG.Open();
                if (State.landingScreenVisitedCount <= 1) menu.StartRoutine(RequestForImageNotification());
                break;
        }

        // Lowered even for an unknown code, or the same notification would be handled again on the
        // next frame.
        State.notificationRecieved = false;
    }

    public void OpenExternalUrl()
    {
        specialInformationPanel_BG.Close();
        // A reply that matches none of these pairs only closes the panel.
        switch (imageNotificationResponse)
        {
            case { data: OpensLink }:
                Device.Links.Open(imageNotificationResponse.redirectUrl);
                break;
            case { data: OpensScreen, deeplink: 1 }:
                menu.sidePanels.DailyRewards();
                break;
            case { data: OpensScreen, deeplink: 4 }:
                menu.rating.RateUsButton();
                break;
            case { data: OpensScreen, deeplink: 5 }:
                menu.referral.ReferEarnButtonActionForPanelTransform();
                break;
        }
    }

    static void OfferInTheGarage(int car)
    {
        // The garage reads its offer from State, so these are set before the load starts.
        State.fromGamePlaytoGarageBuyCar = State.onboardingInstructionSkip = true;
        State.canBuyCarIndexSuggestions = car;
        State.onboardingChallengeMode = State.popUp = State.onboardingIsOnscreen = false;
        LoadSceneController.GoToGarage();
    }

    Routine RequestForImageNotification()
    {
        var call = Web.PostScript<SpecialNotificationResponse>(WebScripts.InAppMessaging, ("special", "event"));
        yield return call.Done;
        if (call.Reply is { Succeeded: true } reply)
        {
            // Kept before the picture arrives, so a press during the download already follows the
            // new reply.
            imageNotificationResponse = reply;
            var download = Web.Get(reply.imgUrl);
            yield return download.Done;
            if (download.Outcome == WebOutcome.Answered && Picture.Decode(download.Bytes) is { } picture)
            {
                promotionImage.Picture = picture;
                promotionImage.ColorTo(Color.White, 1);
                promotionImageLoadingText_GO.Active = false;
                yield break;
            }
        }

        // Reached when the request, the download or the decoding fails, so the player is not left
        // with an empty panel.
        specialInformationPanel_BG.Close();
    }
}
