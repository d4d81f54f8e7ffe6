/*
 * Stores what belongs to one car: its lock, plate, paints, wheels, light, stance, stats and
 * upgrade levels. Each value has its own key, built by CarKey from the car's number and a suffix.
 * The setters write to Prefs alone, and LoadCar later brings one car's values into the State
 * arrays at that car's index. Paint, wheel and light numbers are checked against the counts from
 * GameManager, and stats and levels against limits that depend on whether the car is special.
 */
using static Velkor.Game.GameManager;

namespace Velkor.Game;

// The keys of each car: "C", the car's number and a suffix.
public sealed partial class PlayerPrefsHandler
{
    /// <summary>
    /// The upper end of the saved stance slider; LoadCar passes it as the limit, with 0 as the
    /// lower end.
    /// </summary>
    const float MaxStance = 13;

    /// <summary>
    /// Car 3 with suffix "SP" gives "C3SP". Nothing separates number and suffix, so a suffix must
    /// not begin with a digit: car 1 with "2L" would share "C12L" with car 12.
    /// </summary>
    public static string CarKey(int car, string suffix) => $"C{car}{suffix}";

    public void SetCarLockStatus(int car, int status) => Prefs.SetInt(CarKey(car, "L"), status);
    /// <summary>
    /// Can only mark the test drive, as the value is fixed at 1; there is no argument for clearing
    /// it.
    /// </summary>
    public void SetCarTestDrive(int car) => Prefs.SetInt(CarKey(car, "TDNew"), 1);
    public void SetCarNameBoard(string name, int car) => Prefs.SetText(CarKey(car, "CNB"), name);

    /// <summary>
    /// The text must be in SavedList's form, because LoadCar reads it back with SavedList.Indexes.
    /// </summary>
    public void SetCarColors(int car, string list) => Prefs.SetText(CarKey(car, "C"), list);
    public void SetCarWheels(int car, string list) => Prefs.SetText(CarKey(car, "W"), list);
    public void SetLastSelectedCarPaint(int car, int paint) => Prefs.SetInt(CarKey(car, "LSP"), paint);
    public void SetLastSelectedCarWheel(int car, int wheel) => Prefs.SetInt(CarKey(car, "LSW"), wheel);
    public void SetLastSelectedCarLight(int car, int light) => Prefs.SetInt(CarKey(car, "LSL"), light);
    public void SetLastSelectedCarStanceSliderValue(int car, float value) =>
        Prefs.SetFloat(CarKey(car, "StanceSliderValue"), value);

    public void SetCarSpeedPercentage(int car, float percentage) => Prefs.SetFloat(CarKey(car, "SP"), percentage);
    public void SetCarHandlingPercentage(int car, float percentage) => Prefs.SetFloat(CarKey(car, "HP"), percentage);
    public void SetCarBrakePercentage(int car, float percentage) => Prefs.SetFloat(CarKey(car, "BP"), percentage);
    public void SetCarSpeedUpgradeLevel(int car, int level) => Prefs.SetInt(CarKey(car, "SUL"), level);
    public void SetCarSpeedHandlingUpgradeLevel(int car, int level) => Prefs.SetInt(CarKey(car, "HUL"), level);
    public void SetCarSpeedBrakeUpgradeLevel(int car, int level) => Prefs.SetInt(CarKey(car, "BUL"), level);
    /// <summary>
    /// The three free-upgrade values are flags in spite of "Level" in the names: LoadCar limits
    /// each to 1.
    /// </summary>
    public void SetCarSpeedFreeUpgradeLevel(int car, int taken) => Prefs.SetInt(CarKey(car, "SFU"), taken);
    public void SetCarHandlingFreeUpgradeLevel(int car, int taken) => Prefs.SetInt(CarKey(car, "HFU"), taken);
    public void SetCarBrakeFreeUpgradeLevel(int car, int taken) => Prefs.SetInt(CarKey(car, "BFU"), taken);

    /// <summary>
    /// The highest index is PaintCount - 1. When FindInt yields nothing, the car falls back to
    /// paint 0, so callers always get a number.
    /// </summary>
    public int GetLastSelectedCarPaint(int car) => FindInt(CarKey(car, "LSP"), 0, PaintCount - 1) ?? 0;
    public int GetLastSelectedCarWheel(int car) => FindInt(CarKey(car, "LSW"), 0, WheelCount - 1) ?? 0;
    public string GetCarColors(int car) => Prefs.GetText(CarKey(car, "C"));
    public string GetCarWheels(int car) => Prefs.GetText(CarKey(car, "W"));

    /// <summary>
    /// Expects a valid index into the per-car arrays of State. It is an instance method because it
    /// uses the getters above for paints and wheels.
    /// </summary>
    void LoadCar(int car)
    {
        LoadLock(CarKey(car, "L"), ref State.carLocked[car]);
        // The presence of the key counts, not the status stored in it. Each call with a key
        // overwrites the last, so the result depends on the order of the cars: loading them
        // upwards with keys for 2 and 5 leaves 5.
        if (Prefs.Has(CarKey(car, "L"))) State.mostExpensiveCar = car;
        Load(CarKey(car, "TDNew"), ref State.rewardedTestDriveNew[car]);
        LoadTyped(CarKey(car, "CNB"), ref State.namePlate[car], PlatePanel.LongestPlate);

        // Owned gives null when no item can be read, and State then keeps the paints it already
        // has instead of losing them all. The same holds for the wheels.
        if (Owned(GetCarColors(car), PaintCount) is { } paints) State.SetUnlockColorsID(car, paints);
        if (Owned(GetCarWheels(car), WheelCount) is { } wheels) State.SetUnlockWheelsID(car, wheels);
        State.SetCarAppliedColor(car, GetLastSelectedCarPaint(car));
        State.SetCarAppliedWheelId(car, GetLastSelectedCarWheel(car));
        // The fallback is LightOff rather than 0, since 0 is itself a valid light index.
        State.SetLightAppliedColor(car, FindInt(CarKey(car, "LSL"), 0, LightCount - 1) ?? LightOff);
        LoadAmount(CarKey(car, "StanceSliderValue"), ref State.carStanceSliderValue[car], 0, MaxStance);

        // Whole arrays are passed, and LoadStat picks the car's element by ref, so the result
        // lands directly in State.
        LoadStat(car, "SP", State.speedPercentage, State.initSpeedPercentage, State.maxSpeedPercentage);
        LoadStat(car, "HP", State.handlingPercentage, State.initHandlingPercentage, State.maxHandlingPercentage);
        LoadStat(car, "BP", State.brakePercentage, State.initBrakePercentage, State.maxBrakePercentage);
        LoadLevel(car, "SUL", State.currentSpeedUpgradLevel);
        LoadLevel(car, "HUL", State.currentHandlingUpgradLevel);
        LoadLevel(car, "BUL", State.currentBrakeUpgradLevel);
        LoadAmount(CarKey(car, "SFU"), ref State.freeSpeedUpgrade[car], max: 1);
        LoadAmount(CarKey(car, "HFU"), ref State.freeHandlingUpgrade[car], max: 1);
        LoadAmount(CarKey(car, "BFU"), ref State.freeBrakeUpgrade[car], max: 1);
    }

    // A special car comes fully upgraded, so its stats and levels stay at the top; that also keeps the Zarozuvadi's top
    // speed, which it has whatever is saved.
    static void LoadStat(int car, string suffix, float[] stat, float[] initial, float[] top) =>
        LoadAmount(CarKey(car, suffix), ref stat[car], State.IsSpecialCar(car) ? top[car] : initial[car], top[car]);

    /// <summary>
    /// For a special car the lower and upper limits are both MaxUpgradeLevel, which leaves one
    /// permitted level. Other cars may have any level from FirstUpgradeLevel to MaxUpgradeLevel.
    /// </summary>
    static void LoadLevel(int car, string suffix, int[] level) =>
        LoadAmount(CarKey(car, suffix), ref level[car], State.IsSpecialCar(car) ? MaxUpgradeLevel : FirstUpgradeLevel,
            MaxUpgradeLevel);

    /// <summary>The readable part of a list of owned items; null when there is none.</summary>
    static string? Owned(string list, int count) =>
        SavedList.Indexes(list, count) is { Length: > 0 } items ? SavedList.Join(items) : null;
}
