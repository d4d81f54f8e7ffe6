namespace Velkor.Game;

public enum GoodsKind { Paint, Wheel }

/// <summary>The paints or the wheels of one of the two cars that the ad box gives things for.</summary>
public sealed record CarGoods(int Car, GoodsKind Kind)
{
    public static readonly IReadOnlyList<CarGoods> All =
    [
        new(CarIndex.Dez, GoodsKind.Paint), new(CarIndex.Dez, GoodsKind.Wheel),
        new(CarIndex.DadIroze, GoodsKind.Paint), new(CarIndex.DadIroze, GoodsKind.Wheel),
    ];

    public string CarName => Car == CarIndex.Dez ? "Dez" : "Dad Iroze";

    /// <summary>The lowest number that the car does not own yet. Number 0 comes with the car.</summary>
    public int? FirstLocked =>
        Enumerable.Range(1, GameManager.PaintCount - 1).Except(SavedList.Indexes(Owned, GameManager.PaintCount))
            .Cast<int?>().FirstOrDefault();

    string Owned => Kind == GoodsKind.Paint ? State.unlockedColorId[Car] : State.unlockedWheelId[Car];

    public void Unlock(int item) => Own($"{Owned}{SavedList.Separator}{item}");

    public void UnlockAll() => Own(Kind == GoodsKind.Paint ? State.unlockAllPaints : State.unlockAllWheels);

    void Own(string list)
    {
        State.SetPlayerHasUnSyncedProgress(1);
        if (Kind == GoodsKind.Paint)
        {
            State.SetUnlockColorsID(Car, list);
            Saved.SetCarColors(Car, list);
            State.SetCarPaintIds(Car);
        }
        else
        {
            State.SetUnlockWheelsID(Car, list);
            Saved.SetCarWheels(Car, list);
            State.SetCarWheelIds(Car);
        }
    }
}
