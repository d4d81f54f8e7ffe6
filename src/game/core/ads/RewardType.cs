namespace Velkor.Game;

/// <summary>What a rewarded video pays: the values of <see cref="GameManager.rvRewardType"/>.</summary>
public static class RewardType
{
    public const int DailyFreeCash = 1, FreeCash = 2, ThousandCash = 3, RaceCashAgain = 4;
    public const int Revive = 5, TestDrive = 6;

    // The screen that offers these grants them itself, in its callback.
    public const int DoubleDailyReward = 7, FreeUpgrade = 8, Paint = 9, Wheel = 10, Car = 11;

    public const int AdBoxCash = 12, AdBoxPaint = 13, AdBoxWheel = 14;
}
