/*
 * Draws the seven-day row and its prize from the saved Streak state and handles the two prize
 * buttons. refreshTheSeventhDayRewardsUI is the single redraw: the streak's timer calls it
 * whenever it counts a day, and the claim handler calls it after paying. Starting the next streak
 * reaches it through the timer's restart, and the new cash prize is then counted up on the label.
 */
namespace Velkor.Game;

// The row of seven days, and the prize at its end.
public sealed partial class DailyRewardsTwentyFourHours
{
    /// <summary>
    /// Must divide Streak.CashStep evenly, or the count-up would stop short of the new prize.
    /// </summary>
    const int CountUpStep = 5000;

    internal readonly Node[] beforeReach = new Node[Streak.Length], afterReach = new Node[Streak.Length];
    internal Node carImageObj = null!, cashObj = null!, claimedText = null!, startToNextRewardButton = null!;
    internal Label cashValue = null!;
    internal Button claimNowButton = null!;
    internal UiParticles prizeParticles = null!;

    public void refreshTheSeventhDayRewardsUI()
    {
        // With 3 days counted, indices 0 to 2 show the reached face and 3 to 6 the waiting one.
        for (int day = 0; day < Streak.Length; day++)
            (afterReach[day].Active, beforeReach[day].Active) = (day < Streak.Days, day >= Streak.Days);

        carImageObj.Active = Streak.Prize == Streak.SeventhDayRewardType.Car;
        cashObj.Active = !carImageObj.Active;
        // Claiming cash moves NextCash on at once, so a step is taken off to show what was won: a
        // claim of 200,000 makes NextCash 300,000, and the label stays at 200,000.
        cashValue.Text = $"{Streak.NextCash - (Streak.IsClaimed ? Streak.CashStep : 0):n0}";

        bool isFull = Streak.Days == Streak.Length;
        claimedText.Active = startToNextRewardButton.Active = isFull && Streak.IsClaimed;
        claimNowButton.Node.Active = !claimedText.Active;
        // Before the streak is full, the claim button stays visible but cannot be pressed.
        // ShowTheMainAction reads this state back from the buttons, so it has to be called after
        // these lines.
        claimNowButton.Pressable = isFull;
        ShowTheMainAction();
    }

    // The popup has one amber action: today's bonus while it waits, then the streak's prize or the next streak.
    void ShowTheMainAction()
    {
        bool streakLeads = IsClaimed && (claimNowButton.Pressable || startToNextRewardButton.Active);
        claimNow_Button.ShowMain(!IsClaimed);
        claimNowButton.ShowMain(streakLeads);
        startToNextRewardButton.Get<Button>().ShowMain(streakLeads);
    }

    public void onClickedClaimButtonForSeventhDayReward()
    {
        // Relies on the button being pressable for a full, unclaimed streak, since Streak.Claim
        // does not test this itself. The refresh comes last so that it draws the claimed state.
        Streak.Claim();
        if (cashObj.Active) MainMenu.Required.cash.CashAnimation(cashObj);
        prizeParticles.Play();
        refreshTheSeventhDayRewardsUI();
    }

    public void onClickedStartToNextRewardForSeventhDayReward()
    {
        // The claim has to be cleared before the timer restarts, because the restart counts day 1
        // and redraws the row from the saved state. The count-up starts last, so that the redraw
        // does not overwrite its first figure.
        Streak.BeginTheNext();
        UltimateGlobalTimer.getUltimateGlobalTimerReference(UltimateGlobalTimer.SESSIONS.SEVENTH_DAY_REWARDS_TIMER)
            ?.resetAndRestartTheSeventhDayRewardTimer();
        StartRoutine(CountThePrizeUp());
    }

    /// <summary>
    /// Runs from the previous prize to the new one: for 200,000 it writes 100,000, 105,000 and so
    /// on, 21 figures at 0.1 seconds apart, about two seconds in real time.
    /// </summary>
    Routine CountThePrizeUp()
    {
        for (int cash = Streak.NextCash - Streak.CashStep; cash <= Streak.NextCash; cash += CountUpStep)
        {
            cashValue.Text = $"{cash:n0}";
            yield return Wait.RealSeconds(0.1f);
        }
    }
}
