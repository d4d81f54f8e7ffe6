/*
 * Opens the chest of the ad box once enough videos have been watched. OnChestClicked draws a
 * prize, shows it, sets the saved count back to 0 and redraws the chest and, after a delay, the
 * slots. The count lives in Prefs under ChestKey, where CompleteSlot raises it, and is read
 * through the clamped adsWatchedForChest.
 */
namespace Velkor.Game;

public sealed partial class AdBoxManager
{
    public const int ChestSize = 20;

    const int GoodsChancePercent = 40;
    const float RewardShownSeconds = 6;

    static readonly int[] chestCash = [6000, 7000, 8000, 9000, 10000];

    internal Button chestButton = null!;
    internal Node chest = null!, chestRays = null!, chestRewardPanel = null!;
    internal Slider chestProgressBar = null!;
    internal Label currentAdWatched = null!, chestRewardText = null!;
    internal Image chestRewardPicture = null!;

    public static bool CanOpenChest => adsWatchedForChest >= ChestSize;

    /// <summary>
    /// A stored 21 reads as 20, so the bar cannot pass its end.
    /// </summary>
    static int adsWatchedForChest => Math.Clamp(Prefs.GetInt(ChestKey), 0, ChestSize);

    public void OnChestClicked()
    {
        if (!CanOpenChest)
            return;

        var incomplete = CarGoods.All.Where(goods => goods.FirstLocked is not null).ToList();
        if (incomplete.Count > 0 && Rng.Range(0, 100) < GoodsChancePercent)
        {
            var goods = Rng.Pick(incomplete);
            // Shown before UnlockAll, because the popup takes its picture from FirstLocked; with
            // nothing left locked it would show cash.
            ShowChestReward($"Unlocked All {goods.Kind}s for {goods.CarName}!", goods);
            goods.UnlockAll();
        }
        else
        {
            int cash = Rng.Pick(chestCash);
            State.AddCash(cash);
            ShowChestReward($"You received {cash} Cash!", goods: null);
        }
        Prefs.SetInt(ChestKey, 0);
        State.SyncSoon();
        RefreshChest();
        After(1, RefreshSlots);
    }

    void RefreshChest()
    {
        // The cast keeps the fraction: 7 of 20 gives 0.35, where whole division would give 0.
        chestProgressBar.Value = (float)adsWatchedForChest / ChestSize;
        currentAdWatched.Text = $"{adsWatchedForChest}";
        chestButton.Pressable = chestRays.Active = CanOpenChest;

        // Stops the swinging and straightens the chest, so that new loops start from rest and not
        // from a half-finished tilt.
        chest.KillTweens();
        (chest.AnchoredPosition, chest.LocalEuler) = (Vector2.Zero, Vector3.Zero);
        if (!CanOpenChest)
            return;
        chest.LocalRotateTo(new(0, 0, 10), 0.2f).Looped(Loop.Yoyo);
        chest.SlideYTo(5, 1).Looped(Loop.Yoyo);
    }

    void ShowChestReward(string text, CarGoods? goods)
    {
        chestRewardText.Text = text;
        (chestRewardPicture.Picture, chestRewardPicture.Color) = AdRewardSlot.LookOf(goods);
        var group = chestRewardPanel.Get<CanvasGroup>();
        // An earlier popup still running would otherwise go on to hide this one when it ends.
        chestRewardPanel.KillTweens();
        (chestRewardPanel.Active, chestRewardPanel.LocalScale, group.Alpha) = (true, Vector3.Zero, 0);
        chestRewardPanel.Sequence()
            .Append(group.FadeTo(1, 0.3f)).Join(chestRewardPanel.ScaleTo(1, 0.4f).Eased(Ease.OutBack))
            .Insert(RewardShownSeconds, group.FadeTo(0, 0.3f)).Join(chestRewardPanel.ScaleTo(0, 0.4f))
            .Then(() => chestRewardPanel.Active = false);
    }
}
