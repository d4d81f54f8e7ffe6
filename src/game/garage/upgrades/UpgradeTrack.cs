/*
 * Describes one upgradable stat through State's arrays and the Saved methods that store them. The
 * tracks from All work on those arrays directly, so a step changes State at once, but an array
 * replaced in State later would not reach existing tracks. Callers check IsMaxed before Price or
 * Step, as neither tests the level itself.
 */
namespace Velkor.Game;

/// <summary>
/// Speed, handling or brakes: a stat that each car raises in four steps. The tables are by car, but for the prices.
/// </summary>
sealed class UpgradeTrack
{
    /// <summary>
    /// Four steps cover the whole range: from 40 to 80, each adds 10.
    /// </summary>
    const float ShareOfAStep = 0.25f;

    /// <summary>Also its icon, and what analytics calls it.</summary>
    public required string Name { get; init; }

    public required float[] Percentage { get; init; }
    public required float[] Initial { get; init; }
    public required float[] Maximum { get; init; }
    public required int[] Level { get; init; }
    public required int[] FreeUpgradeUsed { get; init; }
    /// <summary>
    /// Indexed by the car's current level and shared by all cars; Price multiplies it by the car's
    /// number plus one. A base of 500 costs car 0 500 and car 2 1500.
    /// </summary>
    public required int[] BasePriceByLevel { get; init; }
    public required Action<int, float> SavePercentage { get; init; }
    public required Action<int, int> SaveLevel { get; init; }
    public required Action<int, int> SaveFreeUpgradeUsed { get; init; }

    public static UpgradeTrack[] All() =>
    [
        new()
        {
            Name = "speed", Level = State.currentSpeedUpgradLevel, SaveLevel = Saved.SetCarSpeedUpgradeLevel,
            Percentage = State.speedPercentage, SavePercentage = Saved.SetCarSpeedPercentage,
            Initial = State.initSpeedPercentage, Maximum = State.maxSpeedPercentage,
            BasePriceByLevel = State.carSpeedMoney,
            FreeUpgradeUsed = State.freeSpeedUpgrade, SaveFreeUpgradeUsed = Saved.SetCarSpeedFreeUpgradeLevel,
        },
        new()
        {
            Name = "handling", Level = State.currentHandlingUpgradLevel, SaveLevel = Saved.SetCarSpeedHandlingUpgradeLevel,
            Percentage = State.handlingPercentage, SavePercentage = Saved.SetCarHandlingPercentage,
            Initial = State.initHandlingPercentage, Maximum = State.maxHandlingPercentage,
            BasePriceByLevel = State.carHandlingMoney,
            FreeUpgradeUsed = State.freeHandlingUpgrade, SaveFreeUpgradeUsed = Saved.SetCarHandlingFreeUpgradeLevel,
        },
        new()
        {
            Name = "brake", Level = State.currentBrakeUpgradLevel, SaveLevel = Saved.SetCarSpeedBrakeUpgradeLevel,
            Percentage = State.brakePercentage, SavePercentage = Saved.SetCarBrakePercentage,
            Initial = State.initBrakePercentage, Maximum = State.maxBrakePercentage,
            BasePriceByLevel = State.carBrakeMoney,
            FreeUpgradeUsed = State.freeBrakeUpgrade, SaveFreeUpgradeUsed = Saved.SetCarBrakeFreeUpgradeLevel,
        },
    ];

    public bool IsMaxed(int car) => Level[car] >= GameManager.MaxUpgradeLevel;

    /// <summary>
    /// Zero means unused; UseFreeUpgrade sets 1 for this car and this stat only.
    /// </summary>
    public bool HasFreeUpgrade(int car) => FreeUpgradeUsed[car] == 0;

    /// <summary>Of the next step, which there must be.</summary>
    public int Price(int car) => BasePriceByLevel[Level[car]] * (car + 1);

    public void Step(int car)
    {
        // The assignment's result is the new total, so State and the save get the same value.
        SavePercentage(car, Percentage[car] += (Maximum[car] - Initial[car]) * ShareOfAStep);
        // The prefix increment passes on the raised level: from 1, it saves 2.
        SaveLevel(car, ++Level[car]);
    }

    public void UseFreeUpgrade(int car) => SaveFreeUpgradeUsed(car, FreeUpgradeUsed[car] = 1);
}
