namespace Velkor.Game;

// The car catalogue and each car's upgrades. Arrays are by car, and read from the cars' rows in the catalogue. The setters save
// nothing: that is up to their callers.
public sealed partial class GameManager
{
    public const int FirstUpgradeLevel = 1, MaxUpgradeLevel = 5;

    public readonly string[] carName = PerCar(car => Row(car).Name);
    public readonly int[] coinsToUnlockTheCar = PerCar(car => Row(car).Price);
    public readonly float[] carHeightAdjust = PerCar(car => Row(car).Height); // of the car's root above the road
    public readonly float[] maxComboCappingWithRespectToCar = PerCar(car => Row(car).ComboCap);

    // The special cars are the player's from the start, fully upgraded.
    public int[] carLocked = PerCar(car => IsOwnedFromTheStart(car) ? LockStatus.Unlocked : LockStatus.Locked);
    public int mostExpensiveCar;

    public readonly float[] initSpeedPercentage = PerCar(car => Row(car).Speed.Init);
    public readonly float[] initBrakePercentage = PerCar(car => Row(car).Brake.Init);
    public readonly float[] initHandlingPercentage = PerCar(car => Row(car).Handling.Init);
    public readonly float[] maxSpeedPercentage = PerCar(car => Row(car).Speed.Max);
    public readonly float[] maxBrakePercentage = PerCar(car => Row(car).Brake.Max);
    public readonly float[] maxHandlingPercentage = PerCar(car => Row(car).Handling.Max);

    public float[] speedPercentage = StartingStats(row => row.Speed);
    public float[] brakePercentage = StartingStats(row => row.Brake);
    public float[] handlingPercentage = StartingStats(row => row.Handling);

    public int[] currentSpeedUpgradLevel = StartingLevels();
    public int[] currentBrakeUpgradLevel = StartingLevels();
    public int[] currentHandlingUpgradLevel = StartingLevels();

    // 1 once the upgrade that a video pays for has been taken.
    public int[] freeSpeedUpgrade = StartingFreeUpgrades();
    public int[] freeBrakeUpgrade = StartingFreeUpgrades();
    public int[] freeHandlingUpgrade = StartingFreeUpgrades();

    // The base price of the next step, by current level.
    public readonly int[] carSpeedMoney = [0, 500, 1000, 1500, 2000];
    public readonly int[] carBrakeMoney = [0, 500, 1000, 1500, 2000];
    public readonly int[] carHandlingMoney = [0, 500, 1000, 1500, 2000];

    /// <summary>0 while the garage offers a test drive of the car for a video.</summary>
    public int[] rewardedTestDriveNew = PerCar(car => Row(car).TestDrive ? 0 : 1);
    public int[] rewardedTestDrive = new int[CarIndex.Count];
    public bool isCarOnTestDrive;

    public bool IsSpecialCar(int car) => IsSpecial(car);

    public static bool IsOwnedFromTheStart(int car) => car == CarIndex.Dez || IsSpecial(car);

    public string GetCarName(int car) => carName[car];

    public float GetCarSpeedPercentage(int car) => speedPercentage[car];

    public void SetCarLockStatus(int car, int status) => carLocked[car] = status;

    public void SetCarTestDrive(int car, int value) => rewardedTestDriveNew[car] = value;

    /// <summary>The Zarozuvadi keeps its top speed whatever is asked.</summary>
    public void SetCarSpeedPercentage(int car, float percentage) =>
        speedPercentage[car] = car == CarIndex.Zarozuvadi ? maxSpeedPercentage[car] : percentage;

    public void SetInitialSpeedPercentage(int car, float percentage) => initSpeedPercentage[car] = percentage;
    public void SetCarBrakePercentage(int car, float percentage) => brakePercentage[car] = percentage;
    public void SetCarHandlingPercentage(int car, float percentage) => handlingPercentage[car] = percentage;

    public void SetCarCurrentSpeedLvl(int car, int level) => currentSpeedUpgradLevel[car] = level;
    public void SetCarCurrentBrakeLevel(int car, int level) => currentBrakeUpgradLevel[car] = level;
    public void SetCarCurrentHandlingLevel(int car, int level) => currentHandlingUpgradLevel[car] = level;

    public void SetCarSpeedFreeUpgradeLevel(int car, int level) => freeSpeedUpgrade[car] = level;
    public void SetCarBrakeFreeUpgradeLevel(int car, int level) => freeBrakeUpgrade[car] = level;
    public void SetCarHandlingFreeUpgradeLevel(int car, int level) => freeHandlingUpgrade[car] = level;

    static bool IsSpecial(int car) => Row(car).Special;

    static CarEntry Row(int car) => CarCatalogue.All[car];

    static T[] PerCar<T>(Func<int, T> entry) => [.. Enumerable.Range(0, CarIndex.Count).Select(entry)];

    static float[] StartingStats(Func<CarEntry, Stat> stat) =>
        PerCar(car => IsSpecial(car) ? stat(Row(car)).Max : stat(Row(car)).Init);

    static int[] StartingLevels() => PerCar(car => IsSpecial(car) ? MaxUpgradeLevel : FirstUpgradeLevel);

    static int[] StartingFreeUpgrades() => PerCar(car => IsSpecial(car) ? 1 : 0);
}
