/*
 * Keeps the streak's day count, claim and prize in Prefs, so that they survive restarts, and works
 * out which prize applies. The timer sets Days, the daily-rewards panel reads the state and calls
 * Claim and then BeginTheNext. Claim expects a full, unclaimed streak from its caller.
 */
namespace Velkor.Game;

/// <summary>The saved state of the seven-day streak and its prize.</summary>
static class Streak
{
    public enum SeventhDayRewardType { Cash, Car }

    public const int Length = 7, PrizeCar = CarIndex.Devirev, CashStep = 100_000;

    const string Session = "SEVENTH_DAY_REWARDS_TIMER";
    /// <summary>
    /// These keys name saved data, so renaming one would lose the players' progress.
    /// </summary>
    const string DaysKey = $"{Session}_days", ClaimedKey = $"{Session}_Claimed", TypeKey = $"{Session}_Claimed_Type";
    const string CashIndexKey = $"{Session}_Claim_CashIndex";

    public static int Days
    {
        // A missing value counts as day 1 and a stored 9 is read as 7, so callers can index the
        // row and test for a full streak by equality.
        get => Math.Clamp(Prefs.GetInt(DaysKey, 1), 1, Length);
        set => Prefs.SetInt(DaysKey, value);
    }

    public static bool IsClaimed => Prefs.GetInt(ClaimedKey) == 1;

    /// <summary>The prize that was claimed, or else the one that waits.</summary>
    public static SeventhDayRewardType Prize =>
        IsClaimed ? (SeventhDayRewardType)Prefs.GetInt(TypeKey)
        : State.carLocked[PrizeCar] == LockStatus.Locked ? SeventhDayRewardType.Car
        : SeventhDayRewardType.Cash;

    /// <summary>
    /// The index starts at 1, so the first cash prize is 200,000, and each cash claim raises the
    /// next by 100,000. A car claim leaves it as it is.
    /// </summary>
    public static int NextCash => (CashIndex + 1) * CashStep;

    static int CashIndex => Prefs.GetInt(CashIndexKey, 1);

    public static void Claim()
    {
        // Taken before anything changes: once the car is unlocked, Prize would answer Cash, and
        // the wrong type would be saved.
        var prize = Prize;
        if (prize == SeventhDayRewardType.Car)
        {
            State.SetCarLockStatus(PrizeCar, LockStatus.Unlocked);
            Saved.SetCarLockStatus(PrizeCar, LockStatus.Unlocked);
            State.SetPlayerHasUnSyncedProgress(1);
        }
        else
        {
            // Paid before the index moves on, since NextCash is computed from it.
            State.Earn(NextCash, "seventh_day_reward");
            Prefs.SetInt(CashIndexKey, CashIndex + 1);
        }

        Prefs.SetInt(ClaimedKey, 1);
        Prefs.SetInt(TypeKey, (int)prize);
    }

    public static void BeginTheNext()
    {
        Prefs.SetInt(ClaimedKey, 0);
        Prefs.Delete(TypeKey);
        Days = 1;
    }
}
