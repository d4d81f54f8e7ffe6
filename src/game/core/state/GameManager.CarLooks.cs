namespace Velkor.Game;

// Paints, wheels, bottom lights, stance and number plates. The setters save nothing: that is up to their callers.
public sealed partial class GameManager
{
    public const int PaintCount = 12, WheelCount = 12, LightCount = 12;
    public const int LightOff = 0, LightNeverChosen = -1;

    // Paints. What a car owns is a list of numbers joined with "|"; the lock table describes the car on show.
    public readonly int[] coinsToUnlockTheColor = [0, 500, 1000, 1500, 2000, 2500, 3000, 3500, 4000, 4500, 5000, 5500];
    public readonly string unlockAllPaints = "0|1|2|3|4|5|6|7|8|9|10|11";
    public string[] unlockedColorId = Filled(CarIndex.Count, "0");
    public int[] appliedColorId = new int[CarIndex.Count];
    public int[] colorLocked = FirstThenRest(PaintCount, LockStatus.Unlocked, LockStatus.Locked);

    // Wheels, kept like the paints.
    public readonly int[] coinsToUnlockTheWheel = [0, 500, 1000, 1500, 2000, 2500, 3000, 3500, 4000, 4500, 5000, 5500];
    public readonly string unlockAllWheels = "0|1|2|3|4|5|6|7|8|9|10|11";
    public string[] unlockedWheelId = Filled(CarIndex.Count, "0");
    public int[] appliedWheelId = new int[CarIndex.Count];
    public int[] wheelLocked = FirstThenRest(WheelCount, LockStatus.Unlocked, LockStatus.Locked);

    public readonly Vector3[] appliedWheelScale = PerCar(car => Row(car).WheelScale);

    // Bottom lights. Every colour is free.
    public int[] appliedLightId = Filled(CarIndex.Count, LightNeverChosen);

    // Stance: the slider runs from 0 to 13 and lowers the body by up to 5 cm.
    public float[] carStanceSliderValue = new float[CarIndex.Count];
    public bool stanceSliderDrag; // the car follows the slider at once, instead of easing to it

    public string[] namePlate = Filled(CarIndex.Count, DefaultName);

    public bool IsWheelLocked(int wheel) => wheel < WheelCount && wheelLocked[wheel] == LockStatus.Locked;

    public void SetCarAppliedColor(int car, int paint) => appliedColorId[car] = paint;
    public void SetCarAppliedWheelId(int car, int wheel) => appliedWheelId[car] = wheel;
    public void SetLightAppliedColor(int car, int light) => appliedLightId[car] = light;
    public void SetStanceSliderValue(int car, float value) => carStanceSliderValue[car] = value;
    public void CarNameBoard(int car, string text) => namePlate[car] = text;

    public void SetUnlockColorsID(int car, string list) => unlockedColorId[car] = list;
    public void SetUnlockWheelsID(int car, string list) => unlockedWheelId[car] = list;

    /// <summary>Adds a paint to those the car owns.</summary>
    public void SetCarPaintLockStatus(int car, int paint) => unlockedColorId[car] += $"{SavedList.Separator}{paint}";

    /// <summary>Adds a wheel to those the car owns.</summary>
    public void SetCarWheelLockStatus(int car, int wheel) => unlockedWheelId[car] += $"{SavedList.Separator}{wheel}";

    /// <summary>Makes <see cref="colorLocked"/> describe this car.</summary>
    public void SetCarPaintIds(int car) => UnlockOnly(unlockedColorId[car], colorLocked);

    /// <summary>Makes <see cref="wheelLocked"/> describe this car.</summary>
    public void SetCarWheelIds(int car) => UnlockOnly(unlockedWheelId[car], wheelLocked);

    static void UnlockOnly(string ownedList, int[] locks)
    {
        Array.Fill(locks, LockStatus.Locked);
        foreach (var item in SavedList.Indexes(ownedList, locks.Length)) locks[item] = LockStatus.Unlocked;
    }
}
