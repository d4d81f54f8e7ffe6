/*
 * Decides, once the tally has paid out, whether to offer a rewarded video, and runs that offer
 * until it is put away. TotalCash06 calls GameOverAdPop, which brings up a popup, a small button
 * or nothing, and both buttons lead to WatchVideoAddThousandCashAction. Word of a watched video
 * comes back through a flag in State that Update polls, so the labels change some time after the
 * click.
 */
namespace Velkor.Game;

// What may follow the payout: a video for more cash, or the request for a rating.
public sealed partial class GameOver
{
    internal const float OfferParkedX = 3000, SmallOfferParkedY = -500;
    const int OfferedCash = 1000;
    /// <summary>
    /// Up to 250 any roll will do. From 251 to 4000 the roll must be 0 to 50, which is 51 in 100.
    /// Above 4000 there is no offer.
    /// </summary>
    const int CashThatAlwaysGetsOffer = 250, MostCashThatGetsOffer = 4000, HighestRollThatOffers = 50;
    const float ShortestRaceWithOffer = 0.25f, ChanceOfPopup = 0.7f;

    internal Node watchVideoCashPopup_Transform = null!, watchVideoEarnThousandCash = null!;
    internal Modal offerModal = null!;
    internal Node watchVideoandEarnThousandCash_Small_Button = null!, white_GlareEffect_WatchVideoThousandCash = null!;
    internal Label thousandCash_WillGet_Text = null!, thousandCash_YouEarned_Text = null!;
    internal Image bgBloacker_Image = null!;

    /// <summary>
    /// Once a rating has been asked for, the first keeps the offer away. The second stops Escape
    /// from closing some other modal.
    /// </summary>
    bool showRateUsPopUp, offerIsOpen;

    /// <param name="roll">From 0 to 99.</param>
    internal static bool DeservesOffer(int cash, int roll) =>
        cash <= CashThatAlwaysGetsOffer || (cash <= MostCashThatGetsOffer && roll <= HighestRollThatOffers);

    /// <summary>
    /// The popup's button and the small one both land here, so both are put away whichever was
    /// pressed.
    /// </summary>
    internal void WatchVideoAddThousandCashAction()
    {
        Ads.ShowRewardedAd(RewardType.ThousandCash, "RV_AddThousandCash");
        CloseOffer();
        watchVideoandEarnThousandCash_Small_Button.SlideYTo(SmallOfferParkedY, 0.2f);
        Analytics.LogEvent("gameover_scr", "watch1000cash", "clicked");
    }

    internal void CloseWatchandEarnPopupAction()
    {
        CloseOffer();
        Ads.ClosingRV_PopupWithoutInterest();
    }

    /// <summary>
    /// Earn has already doubled the race's cash by now, so the limits meet the doubled sum: 125
    /// from the race counts as 250.
    /// </summary>
    void GameOverAdPop()
    {
        if (State.totalNumberofRaces == 1 || State.userTravelledDistance < ShortestRaceWithOffer || showRateUsPopUp) return;
        if (!DeservesOffer(State.totalCashEarnedInThisRace, Rng.Range(0, 100)) || !State.isRewardedVideoAvailableToShow) return;
        if (Rng.Value < ChanceOfPopup)
        {
            ShowOfferPopup();
            return;
        }

        watchVideoandEarnThousandCash_Small_Button.SlideYTo(0, 0.3f);
        white_GlareEffect_WatchVideoThousandCash.SlideXTo(275, 3).Looped();
    }

    internal void ShowOfferPopup()
    {
        offerIsOpen = true;
        thousandCash_YouEarned_Text.Text = $"{State.totalCashEarnedInThisRace}";
        thousandCash_WillGet_Text.Text = $"{State.totalCashEarnedInThisRace + OfferedCash}";
        bgBloacker_Image.Dim(0.5f, 0.2f);
        watchVideoCashPopup_Transform.SlideIn();
        offerModal.Open();
        var card = watchVideoEarnThousandCash;
        card.Sequence()
            .Append(card.SlideYTo(0, 0.3f))
            .Append(card.ShakePosition(new Vector3(5), 0.5f, vibrato: 20, randomness: 10))
            .Then(() => card.Pulse(1.1f, 0.3f));
    }

    // Escape turns the offer down, as its close button does.
    void CloseOfferByKey()
    {
        if (offerIsOpen && Input.WasPressed(Key.Escape)) Modals.CloseTop();
    }

    void CloseOffer()
    {
        offerIsOpen = false;
        watchVideoCashPopup_Transform.SlideOut(OfferParkedX);
        offerModal.Close();
        bgBloacker_Image.Undim(0.2f);
    }

    /// <summary>
    /// The flag is cleared first, so each raising of it is handled once. Only the label gains the
    /// 1000: a total of 600 reads 1600, while the race's sum in State stays 600.
    /// </summary>
    void GameOverAfterAdwatchedUpdateCash()
    {
        if (!State.updateCashInGameOverAfterAdWatched) return;
        State.updateCashInGameOverAfterAdWatched = false;
        totalScore_Text.Text = $"{State.totalCashEarnedInThisRace + OfferedCash}";
        totalCash_Text.Text = $"{State.userCoins}";
        cashParticles.Play();
    }

    // The platform's own review flow is all that the player sees of this, and only once.
    void RateUsFiveStarPopup() => showRateUsPopUp |= ReviewRatingManager.AskOnce("challenge_end");
}
