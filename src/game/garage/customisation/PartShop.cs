namespace Velkor.Game;

/// <summary>Paints or wheels: twelve for each car, which can be tried on before they are owned.</summary>
abstract class PartShop
{
    const int LastVideoNumber = 3;

    public ThumbnailRow row = null!;
    public PriceTag buyPanel = null!;

    /// <summary>What analytics calls one.</summary>
    public abstract string Word { get; }

    public abstract (int Reward, string Placement) Video { get; }

    /// <summary>The number on each car.</summary>
    protected abstract int[] Applied { get; }

    /// <summary>By number, for the car on show.</summary>
    protected abstract int[] Locks { get; }

    protected abstract int[] BasePrices { get; }

    public int NumberOn(int car) => Applied[car];

    // A special car's own wheel is beyond the table.
    public bool IsLocked(int car) => Locks.ElementAtOrDefault(Applied[car]) == LockStatus.Locked;

    public bool CostsAVideo(int car) => Applied[car] <= LastVideoNumber;

    public int Price(int car) => BasePrices[Applied[car]] * (car + 1);

    public void ShowRow(int car)
    {
        ReadLocks(car);
        row.ShowLocks(Locks);
        row.Select(Applied[car]);
    }

    /// <summary>Puts a number on the car, locked or not. Only one that is owned is saved.</summary>
    public void TryOn(CarSettings car, int number)
    {
        Applied[car.carId] = number;
        Dress(car);
        if (!IsLocked(car.carId))
            SaveChoice(car.carId);
    }

    /// <summary>Goes back to the saved number.</summary>
    public void TakeOff(int car) => Applied[car] = SavedChoice(car);

    /// <summary>Makes the number on the car the player's, and the saved choice.</summary>
    public void Own(int car)
    {
        AddToOwned(car);
        ReadLocks(car);
        SaveChoice(car);
    }

    /// <summary>Makes the car show its number.</summary>
    public abstract void Dress(CarSettings car);

    /// <summary>Vessa's praise for a purchase, once in a run of the game. Tells whether she gave it.</summary>
    public abstract bool Praise(int car);

    protected abstract void ReadLocks(int car);

    protected abstract void AddToOwned(int car);

    protected abstract int SavedChoice(int car);

    protected abstract void SaveChoice(int car);
}

sealed class PaintShop : PartShop
{
    public override string Word => "paint";
    public override (int, string) Video => (RewardType.Paint, "RV_UnlockColor");

    protected override int[] Applied => State.appliedColorId;
    protected override int[] Locks => State.colorLocked;
    protected override int[] BasePrices => State.coinsToUnlockTheColor;

    public override void Dress(CarSettings car) => car.SetCarBodyColor();

    public override bool Praise(int car) => Applied[car] == PaintIndex.Black
        ? Vessa.SayOnce(ref State.userBuyiedBlackPaintInThatSession, "Sounds/VoiceOver/Apreciate/Oooohhhh")
        : Vessa.SayOnce(ref State.userBuyiedPaintInThatSession, "Sounds/VoiceOver/Apreciate/MmmThatGood");

    protected override void ReadLocks(int car) => State.SetCarPaintIds(car);

    protected override void AddToOwned(int car)
    {
        State.SetCarPaintLockStatus(car, Applied[car]);
        Saved.SetCarColors(car, State.unlockedColorId[car]);
    }

    protected override int SavedChoice(int car) => Saved.GetLastSelectedCarPaint(car);

    protected override void SaveChoice(int car) => Saved.SetLastSelectedCarPaint(car, Applied[car]);
}

sealed class WheelShop : PartShop
{
    public override string Word => "wheel";
    public override (int, string) Video => (RewardType.Wheel, "RV_UnlockWheel");

    protected override int[] Applied => State.appliedWheelId;
    protected override int[] Locks => State.wheelLocked;
    protected override int[] BasePrices => State.coinsToUnlockTheWheel;

    public override void Dress(CarSettings car) => car.SetWheels();

    public override bool Praise(int car) =>
        Vessa.SayOnce(ref State.userBuyiedWheelInThatSession, "Sounds/VoiceOver/Apreciate/MmmThatGood");

    protected override void ReadLocks(int car) => State.SetCarWheelIds(car);

    protected override void AddToOwned(int car)
    {
        State.SetCarWheelLockStatus(car, Applied[car]);
        Saved.SetCarWheels(car, State.unlockedWheelId[car]);
    }

    protected override int SavedChoice(int car) => Saved.GetLastSelectedCarWheel(car);

    protected override void SaveChoice(int car) => Saved.SetLastSelectedCarWheel(car, Applied[car]);
}
