using Velkor.Game.Content;

namespace Velkor.Game;

/// <summary>
/// One video of the ad box. It pays cash, unless it gives a kind of goods that one of the two cars still lacks.
/// </summary>
public sealed class AdRewardSlot(int rewardValue, GoodsKind? gives = null)
{
    const float WaitingAlpha = 0.55f;

    static readonly Picture paint = Picture.Named("items/paint_can"), cash = Picture.Named("items/cash_pile");

    internal Image icon = null!;
    internal Label description = null!;
    internal Button rewardButton = null!;
    internal Node claimedMark = null!, currentMark = null!;

    public int Cash => rewardValue;

    public CarGoods? Goods => CarGoods.All.FirstOrDefault(goods => goods.Kind == gives && goods.FirstLocked is not null);

    public int RewardType => Goods?.Kind switch
    {
        GoodsKind.Paint => Game.RewardType.AdBoxPaint,
        GoodsKind.Wheel => Game.RewardType.AdBoxWheel,
        _ => Game.RewardType.AdBoxCash,
    };

    /// <summary>The picture and tint of the next item of some goods, or of cash.</summary>
    public static (Picture, Color) LookOf(CarGoods? goods) => goods switch
    {
        { Kind: GoodsKind.Paint, FirstLocked: { } item } => (paint, State.colorCode[item]),
        { Kind: GoodsKind.Wheel, FirstLocked: { } item } => (CarPictures.Wheel(item), Color.White),
        _ => (cash, Color.White),
    };

    internal void Show(bool isPlayable, bool isClaimed)
    {
        (icon.Picture, icon.Color) = LookOf(Goods);
        icon.Alpha = isPlayable ? 1 : WaitingAlpha;
        description.Text = Goods is { } goods ? $"Get {goods.Kind} for {goods.CarName}" : $"Get {rewardValue} Cash";
        description.Color = isPlayable ? Color.White : Theme.Muted;
        rewardButton.Pressable = currentMark.Active = isPlayable;
        (claimedMark.Active, rewardButton.Node.Active) = (isClaimed, !isClaimed);
    }
}

/// <summary>What the reward popup asks of the ad box.</summary>
public static class RewardHandler
{
    public static int ApplyReward() => AdBoxManager.instance?.UnlockedSlot?.Cash ?? 0;

    public static CarGoods OfferedGoods => AdBoxManager.instance?.UnlockedSlot?.Goods ?? CarGoods.All[0];
}
