/*
 * Decides when the player may be offered a video, and publishes the answer in
 * State.canshowRewardedVideoPopup. Update compares a start time plus a wait with the clock;
 * declining an offer lengthens the wait, and interest restores the shortest one. The start time
 * moves on when an offer is declined or shown, and when LoadRewardedAd receives a video.
 */
namespace Velkor.Game;

// How long the game waits between offering videos: longer for a player who keeps declining.
public sealed partial class AdsManager
{
    const float ShortestOfferInterval = 120, LongestOfferInterval = 240, IntervalAddedByDeclining = 30;
    const float SecondsBetweenChecks = 2;

    float rewardedVideoOfferTimeDuration = ShortestOfferInterval;
    float rewardedVideoOfferScanStartTime = Time.Now;
    float rvOfferingLastCheckTime = Time.Now;

    public void ClosingRV_PopupWithoutInterest()
    {
        // Repeated declines take the wait from 120 to 150, 180, 210 and then 240, where Min holds
        // it.
        rewardedVideoOfferTimeDuration =
            Math.Min(rewardedVideoOfferTimeDuration + IntervalAddedByDeclining, LongestOfferInterval);
        rewardedVideoOfferScanStartTime = Time.Now;
    }

    public void CareerModeRV_ButtonShown() => rewardedVideoOfferScanStartTime = Time.Now;

    public void RV_InterestedToWatch() => rewardedVideoOfferTimeDuration = ShortestOfferInterval;

    protected override void Update()
    {
        if (Time.Now - rvOfferingLastCheckTime < SecondsBetweenChecks)
            return;
        rvOfferingLastCheckTime = Time.Now;
        // After a restart the flag can stay true until the next check, about two seconds later.
        State.canshowRewardedVideoPopup = rewardedVideoOfferScanStartTime + rewardedVideoOfferTimeDuration < Time.Now;
    }
}
