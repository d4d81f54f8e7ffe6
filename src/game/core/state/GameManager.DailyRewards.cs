namespace Velkor.Game;

// Daily rewards and the starter pack. A moment is kept as "yy:MM:dd:HH:mm:ss" and as seconds after midnight; a day is a day of
// the month.
public sealed partial class GameManager
{
    // The start of the current 24-hour period, and now.
    public string baseTimeInString = "";
    public float baseTimeinSeconds, currentTimeInSeconds;

    public int currentDay, dailyRewardsLastVisitedDay, previousDayForDailyRewardsSlot, dailyRewardsClaimedDayFreeCashBonus;
    public int randomNumbersForDailyRewards; // 0 to 99, drawn once a day
    public int dailyRewardsClaimed, previousClaimedAmount;
    public int canStartTrackDistance = 1;
    public float totalDistanceRideForDailyRewardBonus; // km
    public bool dailyRewardsToShowOneTime = true;
    public bool dailyRewardsActive, checkForLastVisitedDayIsMore;
    public bool userClaimedDailyBonus;

    // The starter pack and its test ride.
    public string starterPackBaseTimeInString = "", testRideBaseTime = "";
    public float starterPackBaseTimeInSeconds;
    public int starterPackBaseDate, starterPackExpired, starterPackOnboardingCompleted;
    public int testRide = 4;
    public bool testRide_ReverseIt; // the selected car is on loan, and goes back after the race
    public bool testRide_Completed;
}
