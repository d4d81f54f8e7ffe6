using Velkor.Game.Content;

namespace Velkor.Game;

/// <summary>One video of the ad box. It pays cash, unless it gives a kind of goods and one of the two cars still lacks some.</summary>
public sealed class AdRewardSlot(int rewardValue, GoodsKind? gives = null)
{
    static readonly Color darkGrey = Color.Grey(0.3f);
    static readonly Picture paint = Picture.Named("icons/paint"), cash = Picture.Named("items/cash_pile");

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

    internal void Show(bool isPlayable, bool isClaimed)
    {
        var (picture, color) = Goods switch
        {
            { Kind: GoodsKind.Paint, FirstLocked: { } item } => (paint, State.colorCode[item]),
            { Kind: GoodsKind.Wheel, FirstLocked: { } item } => (CarPictures.Wheel(item), Color.White),
            _ => (cash, Color.White),
        };
        icon.Picture = picture;
        icon.Color = isPlayable ? color : darkGrey;
        description.Text = Goods is { } goods ? $"Get {goods.Kind} for {goods.CarName}" : $"Get {rewardValue} Cash";
        description.Color = isPlayable ? Color.White : Theme.Muted;
        rewardButton.Pressable = currentMark.Active = isPlayable;
        claimedMark.Active = isClaimed;
    }
}

/// <summary>What the reward popup asks of the ad box.</summary>
public static class RewardHandler
{
    public static int ApplyReward() => AdBoxManager.instance?.UnlockedSlot?.Cash ?? 0;

    public static string FetchCarName() => (AdBoxManager.instance?.UnlockedSlot?.Goods ?? CarGoods.All[0]).CarName;
}
