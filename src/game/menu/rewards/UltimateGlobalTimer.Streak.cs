namespace Velkor.Game;

// The seven-day streak: a day counts when the game runs in it, and a day missed starts the streak again.
public sealed partial class UltimateGlobalTimer
{
    public const double StreakSeconds = Streak.Length * Day;

    bool IsStreak => sessionName == SESSIONS.SEVENTH_DAY_REWARDS_TIMER;

    public void resetAndRestartTheSeventhDayRewardTimer()
    {
        Node.Active = isAutoRestart = true;
        restartWithNewTimer(StreakSeconds, 1);
        CountDay(1);
    }

    static void CountDay(int day)
    {
        Streak.Days = day;
        DailyRewardsTwentyFourHours.instance?.refreshTheSeventhDayRewardsUI();
    }

    void checkTheContinuousDaysLaunch()
    {
        double elapsedDays = (baseTimerInSeconds - unbiasedRemaining.TotalSeconds) / Day;
        if (Streak.Days == Streak.Length || elapsedDays <= Streak.Days) return;
        if (elapsedDays < Streak.Days + 1) CountDay(Streak.Days + 1);
        else resetAndRestartTheSeventhDayRewardTimer();
    }

    // A full streak waits, without a timer, until the player starts the next one.
    void if7thDayRewardTimerCompleted()
    {
        checkTheContinuousDaysLaunch();
        if (Streak.IsClaimed || Streak.Days == Streak.Length) isAutoRestart = false;
    }
}
