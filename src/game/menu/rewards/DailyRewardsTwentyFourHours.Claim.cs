/*
 * Pays the day's cash once per cycle and draws the briefcase, the claim buttons and the landing
 * screen's gift to match. Both claim paths end in Claim, which saves the new state and pays first,
 * then redraws with ShowClaimStatus and finally plays the opening. The claimed flag in State is
 * the shared switch: other parts of the class clear it when a new cycle begins and call
 * ShowClaimStatus again.
 */
namespace Velkor.Game;

// The day's cash and its briefcase.
public sealed partial class DailyRewardsTwentyFourHours
{
    const int baseCash = 1000;

    internal Button claimNow_Button = null!, claim2X_Button = null!, dailyRewardsClaimLarge_Button = null!;
    internal Label claim_Text = null!, cash_Text = null!;
    internal Image closedBriefcase = null!, openBriefcase = null!;

    // On the landing screen's daily-bonus button.
    internal Node giftIcon = null!, giftAlert = null!;

    static bool IsClaimed => State.dailyRewardsClaimed == 1;

    public void DailyRewardsClaimButtonAction() => Claim(baseCash);

    /// <summary>
    /// The claim sits in the ad's callback, so no cash is paid by the press itself. Claim tests the
    /// flag again when the callback runs, so a plain claim made in the meantime is not followed by
    /// a second payment of 2,000.
    /// </summary>
    public void DailyRewardsClaim2XButtonAction() =>
        Ads.ShowRewardedAd(RewardType.DoubleDailyReward, "RV_DailyReward2X", () => Claim(baseCash * 2));

    // Paid before the briefcase opens, so that leaving the screen meanwhile loses nothing.
    void Claim(int cash)
    {
        if (IsClaimed) return;
        ReadTheClock();
        // No day of the month is 0, so a last visited day of 0 means that no claim has recorded
        // one. In that case, from the 2nd of the month on, the travelled distance is kept;
        // otherwise the claim sets it back to 0. This must be read before the last visited day is
        // overwritten below.
        bool isFirstClaim = State.dailyRewardsLastVisitedDay == 0 && State.currentDay > 1;
        if (!isFirstClaim) Saved.SetUserTravelledDistanceForDailyRewardBonus(State.totalDistanceRideForDailyRewardBonus = 0);
        Saved.SetDailyRewardsCanStartTrackDistance(State.canStartTrackDistance = 0);
        Saved.SetDailyRewardsPreviousCollectedCash(State.previousClaimedAmount = cash);
        Saved.SetDailyRewardsClaimed(State.dailyRewardsClaimed = 1);
        Saved.SetDailyRewardsLastVisitedDay(State.dailyRewardsLastVisitedDay = State.currentDay);
        State.Earn(cash, "daily_rewards");
        State.SyncSoon();
        Analytics.LogEvent("landing_scr", "daily_rewards", "claimed");

        // The order matters: ShowClaimStatus draws the finished, open state and kills the closed
        // briefcase's tweens. OpenTheBriefcase then puts the closed picture back and starts its
        // shake, which the reverse order would cut off.
        ShowClaimStatus();
        OpenTheBriefcase(cash);
    }

    void OpenTheBriefcase(int cash)
    {
        (closedBriefcase.Alpha, openBriefcase.Alpha, cash_Text.Text) = (1, 0, "");
        closedBriefcase.Node.ShakePosition(new Vector3(6, 6, 0), 1.5f, vibrato: 20, randomness: 8).Then(() =>
        {
            closedBriefcase.Alpha = 0;
            openBriefcase.FadeTo(1, 0.2f).Then(() => openBriefcase.Node.PunchPosition(new Vector3(2, 2, 0), 1.3f));
            cash_Text.Text = $"{cash} CASH";
            // The shake lasts 1.5 seconds, so the panel may have been left by now; the flying cash
            // is skipped then, while the payment has already been made in Claim.
            if (State.dailyRewardsActive) MainMenu.Required.cash.CashAnimation(openBriefcase.Node);
        });
    }

    void ShowClaimStatus()
    {
        claimNow_Button.Pressable = dailyRewardsClaimLarge_Button.Pressable = giftAlert.Active = !IsClaimed;
        (closedBriefcase.Alpha, openBriefcase.Alpha) = IsClaimed ? (0, 1) : (1, 0);
        claim_Text.Text = IsClaimed ? "CLAIMED" : "CLAIM!";
        // Shows the saved amount rather than baseCash, so a doubled claim still reads 2000 when
        // the panel is drawn again.
        cash_Text.Text = IsClaimed ? $"{State.previousClaimedAmount}" : "";
        ShowTheMainAction();

        // This method runs on start, after a claim and at a new cycle, so earlier loops are killed
        // and the poses reset before new ones begin. It comes before the return because a claimed
        // briefcase and gift must come to rest.
        closedBriefcase.Node.At(0, 0).KillTweens();
        giftIcon.At(0, 0).Scaled(1).KillTweens();
        if (IsClaimed) return;
        closedBriefcase.Node.ShakePosition(new Vector3(2, 2, 0), 5, vibrato: 5, randomness: 5).Looped();
        giftIcon.SlideYTo(20, 0.5f).Looped(Loop.Yoyo);
        giftIcon.ScaleXTo(1.05f, 0.5f).Looped(Loop.Yoyo);
    }
}
