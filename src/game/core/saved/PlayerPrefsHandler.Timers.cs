/*
 * Keeps the start moments, days and claim flags of three timers: the daily rewards, the starter
 * pack and the test ride. No time is measured here: callers supply the moments and days, and the
 * setters store them unchanged in Prefs. The getters read them back, and LoadTimers copies all of
 * them into State. Because the setters leave State alone, a timer restarted during play has to be
 * updated there by its caller too.
 */
namespace Velkor.Game;

// The timers of the daily rewards, the starter pack and the test ride.
public sealed partial class PlayerPrefsHandler
{
    /// <summary>
    /// The moment is kept as text and is not parsed here, so the code that writes it and the code
    /// that reads it must agree on the format.
    /// </summary>
    public void SetBaseTimeInString(string moment) => Prefs.SetText("BTIS", moment);
    /// <summary>
    /// Companion to the text above under a separate key. The two are written separately, so a
    /// caller that restarts the timer should set both.
    /// </summary>
    public void SetBaseTimeForDailyRewards(float seconds) => Prefs.SetFloat("BTFDR", seconds);
    public void SetUserTravelledDistanceForDailyRewardBonus(float km) => Prefs.SetFloat("UTDFDR", km);
    public void SetDailyRewardsLastVisitedDay(int day) => Prefs.SetInt("DRLVD", day);
    public void SetDailyRewardsAdvertisementFreeCashClaimedDay(int day) => Prefs.SetInt("DRAFCCD", day);
    public void SetDailyRewardsRandomNumber(int value) => Prefs.SetInt("DRRN", value);
    public void SetPreviousDayForDailyRewardSlot(int day) => Prefs.SetInt("PDFDRS", day);
    public void SetDailyRewardsClaimed(int value) => Prefs.SetInt("DRC", value);
    public void SetDailyRewardsPreviousCollectedCash(int cash) => Prefs.SetInt("DRPCC", cash);
    /// <summary>
    /// A switch, with 1 for on: its getter falls back to 1, so distance is tracked until a 0 is
    /// saved.
    /// </summary>
    public void SetDailyRewardsCanStartTrackDistance(int value) => Prefs.SetInt("CSTD", value);
    public void SetBaseTimeStarterPackInString(string moment) => Prefs.SetText("SPBTIString", moment);
    public void SetBaseTimeForStarterPack(float seconds) => Prefs.SetFloat("SPBTISeconds", seconds);
    public void SetStarterPackBaseDate(int day) => Prefs.SetInt("SPBD", day);
    public void SetStarterPackExpired(int value) => Prefs.SetInt("SPE", value);
    /// <summary>
    /// The test ride has only a text moment, with no seconds value like the other two timers.
    /// </summary>
    public void SetBaseTimeForTestRide(string moment) => Prefs.SetText("TRBTIString", moment);

    public string GetBaseTimeInString() => Prefs.GetText("BTIS");
    public float GetIsBaseTimeForDailyRewards() => Prefs.GetFloat("BTFDR");
    public float GetUserTravelledDistanceForDailyRewards() => Prefs.GetFloat("UTDFDR");
    public int GetDailyRewardsLastVisitedDay() => Prefs.GetInt("DRLVD");
    public int GetDailyRewardsAdvertisementFreeCashClaimedDay() => Prefs.GetInt("DRAFCCD");
    public int GetDailyRewardsRandomNumber() => Prefs.GetInt("DRRN");
    public int GetPreviousDayForDailyRewardSlot() => Prefs.GetInt("PDFDRS");
    public int GetDailyRewardsClaimed() => Prefs.GetInt("DRC");
    public int GetDailyRewardsPreviousCollectedCash() => Prefs.GetInt("DRPCC");
    public int GetDailyRewardsCanStartTrackDistance() => Prefs.GetInt("CSTD", 1);
    public string GetBaseTimeStarterPackInString() => Prefs.GetText("SPBTIString");
    public float GetStarterPackBaseTimeInSeconds() => Prefs.GetFloat("SPBTISeconds");
    public int GetStarterPackBaseDate() => Prefs.GetInt("SPBD");
    public int GetStarterPackExpired() => Prefs.GetInt("SPE");
    public string GetBaseTimeForTestRide() => Prefs.GetText("TRBTIString");

    /// <summary>
    /// Distance and cash are loaded as amounts, while moments, days and flags are loaded as plain
    /// values without bounds.
    /// </summary>
    static void LoadTimers()
    {
        Load("BTIS", ref State.baseTimeInString);
        Load("BTFDR", ref State.baseTimeinSeconds);
        LoadAmount("UTDFDR", ref State.totalDistanceRideForDailyRewardBonus);
        Load("DRLVD", ref State.dailyRewardsLastVisitedDay);
        Load("DRAFCCD", ref State.dailyRewardsClaimedDayFreeCashBonus);
        // The one value here with explicit limits: 0 to 99, which is a hundred possible numbers.
        // Code that sets it must stay within them.
        Load("DRRN", ref State.randomNumbersForDailyRewards, 0, 99);
        Load("PDFDRS", ref State.previousDayForDailyRewardsSlot);
        Load("DRC", ref State.dailyRewardsClaimed);
        LoadAmount("DRPCC", ref State.previousClaimedAmount);
        Load("CSTD", ref State.canStartTrackDistance);
        Load("SPBTIString", ref State.starterPackBaseTimeInString);
        Load("SPBTISeconds", ref State.starterPackBaseTimeInSeconds);
        Load("SPBD", ref State.starterPackBaseDate);
        Load("SPE", ref State.starterPackExpired);
        Load("TRBTIString", ref State.testRideBaseTime);
    }
}
