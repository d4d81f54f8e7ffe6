namespace Velkor.Game;

// The car catalogue and each car's upgrades. Arrays are by car. The setters save nothing: that is up to their callers.
public sealed partial class GameManager
{
    public const int FirstUpgradeLevel = 1, MaxUpgradeLevel = 5;

    /// <summary>A stat on a scale of 100, at the first and at the last upgrade level.</summary>
    readonly record struct Stat(float Init, float Max);

    sealed record CatalogueRow(string Name, int Price, Stat Speed, Stat Brake, Stat Handling, float Height, float ComboCap);

    static readonly CatalogueRow[] catalogue =
    [
        new("DEZ", Price: 0, Speed: new(41, 46), Brake: new(33, 49), Handling: new(30, 46), 0.339f, 1.0f),
        new("DAD IROZE", Price: 12000, Speed: new(45, 50), Brake: new(30, 46), Handling: new(33, 49), 0.34f, 1.1f),
        new("VURE", Price: 25000, Speed: new(48, 52), Brake: new(42, 58), Handling: new(38, 54), 0.362f, 1.2f),
        new("MAXIMUS", Price: 50000, Speed: new(52, 60), Brake: new(52, 68), Handling: new(42, 58), 0.357f, 1.3f),
        new("HONEY", Price: 100000, Speed: new(57, 64), Brake: new(54, 70), Handling: new(52, 68), 0.344f, 1.4f),
        new("BURNO", Price: 200000, Speed: new(60, 68), Brake: new(52, 68), Handling: new(49, 65), 0.362f, 1.5f),
        new("SHADOW", Price: 400000, Speed: new(64, 73), Brake: new(59, 75), Handling: new(54, 70), 0.326f, 1.6f),
        new("DRACO", Price: 700000, Speed: new(67, 75), Brake: new(56, 72), Handling: new(52, 68), 0.33f, 1.7f),
        new("STORM", Price: 1000000, Speed: new(70, 78), Brake: new(68, 84), Handling: new(65, 81), 0.35f, 1.8f),
        new("DEVIL", Price: 1500000, Speed: new(74, 81), Brake: new(64, 80), Handling: new(68, 84), 0.357f, 1.9f),
        new("TAURUS", Price: 2200000, Speed: new(78, 88), Brake: new(66, 82), Handling: new(74, 90), 0.34f, 2.0f),
        new("RIZIZU", Price: 3000000, Speed: new(85, 97), Brake: new(70, 86), Handling: new(78, 94), 0.348f, 2.1f),
        new("ZAROZUVADI", Price: 5000000, Speed: new(85, 98), Brake: new(70, 86), Handling: new(78, 94), 0.35f, 2.2f),
        new("DEVIREV", Price: 5000000, Speed: new(58, 64), Brake: new(70, 86), Handling: new(78, 94), 0.341f, 2.2f),
        new("VAVUV O", Price: 5000000, Speed: new(45, 53), Brake: new(64, 80), Handling: new(68, 84), 0.353f, 2.2f),
    ];

    public readonly string[] carName = PerCar(car => catalogue[car].Name);
    public readonly int[] coinsToUnlockTheCar = PerCar(car => catalogue[car].Price);
    public readonly float[] carHeightAdjust = PerCar(car => catalogue[car].Height); // of the car's root above the road
    public readonly float[] maxComboCappingWithRespectToCar = PerCar(car => catalogue[car].ComboCap);

    // The special cars are the player's from the start, fully upgraded.
    public int[] carLocked = PerCar(car => car == CarIndex.Dez || IsSpecial(car) ? LockStatus.Unlocked : LockStatus.Locked);
    public readonly int[] unlockAllCars = new int[CarIndex.Count];
    public int mostExpensiveCar;

    public readonly float[] initSpeedPercentage = PerCar(car => catalogue[car].Speed.Init);
    public readonly float[] initBrakePercentage = PerCar(car => catalogue[car].Brake.Init);
    public readonly float[] initHandlingPercentage = PerCar(car => catalogue[car].Handling.Init);
    public readonly float[] maxSpeedPercentage = PerCar(car => catalogue[car].Speed.Max);
    public readonly float[] maxBrakePercentage = PerCar(car => catalogue[car].Brake.Max);
    public readonly float[] maxHandlingPercentage = PerCar(car => catalogue[car].Handling.Max);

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
    public int[] rewardedTestDriveNew = [1, 1, 1, 1, 0, 0, 0, 0, 0, 0, 0, 0, 1, 1, 1];
    public int[] rewardedTestDrive = new int[CarIndex.Count];
    public bool isCarOnTestDrive;

    public bool IsSpecialCar(int car) => IsSpecial(car);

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

    static bool IsSpecial(int car) => car > CarIndex.Rizizu;

    static T[] PerCar<T>(Func<int, T> entry) => [.. Enumerable.Range(0, CarIndex.Count).Select(entry)];

    static float[] StartingStats(Func<CatalogueRow, Stat> stat) =>
        PerCar(car => IsSpecial(car) ? stat(catalogue[car]).Max : stat(catalogue[car]).Init);

    static int[] StartingLevels() => PerCar(car => IsSpecial(car) ? MaxUpgradeLevel : FirstUpgradeLevel);

    static int[] StartingFreeUpgrades() => PerCar(car => IsSpecial(car) ? 1 : 0);
}
