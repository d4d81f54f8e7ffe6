/*
 * Runs the panel's daily cycle, the free-cash offer and the flip to the information side. Start
 * makes sure that a base time exists, settles whether the bonus is claimable, draws the day's
 * offer and then starts a countdown that ticks once a second. When the countdown passes cycleEnd,
 * it clears the claimed flag and finds the next end. Update handles what depends on a video being
 * available. The clock readings in State are shared with the claim code, so ReadTheClock comes
 * before code that compares days.
 */
namespace Velkor.Game;

/// <summary>
/// The daily-rewards panel: cash once in each 24 hours, counted from the time of day of the first launch; a video for more once
/// a day; and the streak.
/// </summary>
public sealed partial class DailyRewardsTwentyFourHours : Singleton<DailyRewardsTwentyFourHours>
{
    const int secsInADay = 86400;
    const int LargeOfferAbove = 75;

    internal Label countdown_Text = null!;
    internal Button freeCash_Button = null!;
    internal Node freeCashHighlight = null!, freeCashPrize = null!, rewardSide = null!, informationSide = null!;

    /// <summary>
    /// Local time at which the current cycle ends. FindTheCycleEnd keeps it later than the moment
    /// of the call.
    /// </summary>
    DateTime cycleEnd;
    bool informationToggleButton;

    /// <summary>
    /// Compares days of the month, so the offer returns when the calendar day changes, not when the
    /// 24-hour cycle ends.
    /// </summary>
    static bool FreeCashIsOnOffer =>
        State.isRewardedVideoAvailableToShow && State.dailyRewardsClaimedDayFreeCashBonus != State.currentDay;

    /// <summary>The day is used up by asking for the video, whether or not it is watched.</summary>
    public static void FreeCashFromDailyRewards()
    {
        if (!FreeCashIsOnOffer) return;
        Ads.ShowRewardedAd(RewardType.DailyFreeCash, "RV_DailyReward");
        Saved.SetDailyRewardsAdvertisementFreeCashClaimedDay(State.dailyRewardsClaimedDayFreeCashBonus = State.currentDay);
    }

    public void InformationButtonAction()
    {
        informationToggleButton = !informationToggleButton;
        Flip(informationSide, shown: informationToggleButton);
        Flip(rewardSide, shown: !informationToggleButton);

        static void Flip(Node side, bool shown)
        {
            // Stops a flip still in progress, so that two quick taps do not leave opposite
            // rotations running on one side. The side is then made active even when it is to be
            // hidden, because it must be visible while it turns away.
            side.KillTweens();
            side.Active = true;
            side.LocalRotateTo(new Vector3(0, shown ? 0 : 90, 0), 0.2f).Then(() => side.Active = shown);
        }
    }

    protected override void Start()
    {
        // A new base time is stored when Since gives null. It has to be there before CaptureVisit,
        // which compares the time of day with it and derives the cycle's end from it.
        if (SavedMoment.Since(State.baseTimeInString) is null) CaptureBaseTime();
        CaptureVisit();
        DrawTheOffer();
        // The label must be prepared before the routine writes to it, with the characters of the
        // heading as well as those of the countdown.
        countdown_Text.PrepareToWrite(NextRewardHeading + SavedMoment.CountdownCharacters);
        StartRoutine(CountDown());
        After(0.6f, SuggestItself);
    }

    protected override void Update()
    {
        freeCash_Button.Pressable = FreeCashIsOnOffer;
        freeCashHighlight.Active = FreeCashIsOnOffer && State.dailyRewardsActive;
        claim2X_Button.Pressable = !IsClaimed && State.isRewardedVideoAvailableToShow;
    }

    static void CaptureBaseTime()
    {
        Saved.SetBaseTimeInString(State.baseTimeInString = SavedMoment.Now);
        Saved.SetBaseTimeForDailyRewards(State.baseTimeinSeconds = SavedMoment.SecondsAfterMidnight);
        Saved.SetDailyRewardsCanStartTrackDistance(State.canStartTrackDistance = 0);
    }

    static void ReadTheClock() =>
        (State.currentDay, State.currentTimeInSeconds) = (Clock.Now.Day, SavedMoment.SecondsAfterMidnight);

    /// <summary>
    /// Opens the panel unasked, 0.6 seconds after Start, if nothing else claims the player's
    /// attention and free cash is on offer. The flag is cleared before opening, so that the
    /// suggestion is not repeated while it stays false.
    /// </summary>
    static void SuggestItself()
    {
        bool isWelcome = State is
        {
            numberOfGameLaunches: not (0 or 1 or 5 or 7), dailyRewardsToShowOneTime: true,
            starterPackOnboardingCompleted: 1, onboardingNewUpdateInformation: 1,
            notificationRecieved: false, onboardingIsOnscreen: false, testRide_Completed: false, popUp: false,
        };
        if (!isWelcome || !FreeCashIsOnOffer) return;
        State.dailyRewardsToShowOneTime = false;
        MainMenu.Required.sidePanels.DailyRewards();
    }

    void CaptureVisit()
    {
        ReadTheClock();
        // Both tests must pass. With a base time of 36000 (10:00) and a claim on the 5th, a start
        // on the 6th at 09:00 keeps the bonus claimed, and one at 10:01 frees it.
        if (State.currentDay != State.dailyRewardsLastVisitedDay && State.currentTimeInSeconds > State.baseTimeinSeconds)
            Saved.SetDailyRewardsClaimed(State.dailyRewardsClaimed = 0);
        FindTheCycleEnd();
        ShowClaimStatus();
    }

    void FindTheCycleEnd()
    {
        // Today's midnight plus the base time, wrapped into one day. For 36000 that is 10:00 today
        // when called at 09:00, and 10:00 tomorrow from 10:00 on; the equal case moves on too, so
        // that a cycle that has just ended is not found again.
        cycleEnd = Clock.Now.Date.AddSeconds(Maths.Repeat(State.baseTimeinSeconds, secsInADay));
        if (cycleEnd <= Clock.Now) cycleEnd = cycleEnd.AddDays(1);
    }

    void DrawTheOffer()
    {
        // Draws once per calendar day and saves the number, so restarting the game that day gives
        // the same offer. The day is recorded after the test that needs its old value. A draw of
        // 76 or more enlarges the prize picture.
        if (State.previousDayForDailyRewardsSlot != State.currentDay)
            Saved.SetDailyRewardsRandomNumber(State.randomNumbersForDailyRewards = Rng.Range(0, 100));
        Saved.SetPreviousDayForDailyRewardSlot(State.previousDayForDailyRewardsSlot = State.currentDay);
        if (State.randomNumbersForDailyRewards > LargeOfferAbove) freeCashPrize.Scaled(1.5f);
    }

    const string NextRewardHeading = "Next Reward in ";

    Routine CountDown()
    {
        while (true)
        {
            // Also keeps currentDay up to date while the game runs, which lets the free-cash offer
            // return after midnight without a restart.
            ReadTheClock();
            if (Clock.Now >= cycleEnd) BeginTheNextCycle();
            SavedMoment.WriteCountdown(countdown_Text, NextRewardHeading, cycleEnd - Clock.Now);
            yield return Wait.RealSeconds(1);
        }
    }

    void BeginTheNextCycle()
    {
        Saved.SetDailyRewardsClaimed(State.dailyRewardsClaimed = 0);
        Saved.SetDailyRewardsCanStartTrackDistance(State.canStartTrackDistance = 1);
        FindTheCycleEnd();
        ShowClaimStatus();
        // Comes after ShowClaimStatus, which has just written "CLAIM!" to this label.
        claim_Text.Text = "CLAIM";
    }
}
