/*
 * Plays the four reward videos in a fixed round and keeps the box's button, slots and chest in
 * step with it. A click on the slot whose turn it is starts a video; CompleteSlot then unlocks any
 * goods, saves the next turn and the chest count, and redraws after a delay. Turn, claimed marks
 * and chest count live in Prefs, so they outlast a restart. Update redraws the slots when the
 * availability of a video changes.
 */
namespace Velkor.Game;

/// <summary>The ad box: four videos that are played in turn, each of which also fills the chest.</summary>
public sealed partial class AdBoxManager(Node adboxRect) : Singleton<AdBoxManager>
{
    const string ChestKey = "ChestAdProgress", SlotKey = "CurrentAdSlotIndex";

    internal readonly AdRewardSlot[] rewardSlots = [new(1000), new(1500, GoodsKind.Paint), new(2000), new(2500, GoodsKind.Wheel)];
    internal Label rewardInfoText = null!;

    Tween? buttonPulse;
    Vector2 buttonRest;
    bool cachedRewardedAdAvailable;

    /// <summary>The slot whose turn it is; none while the chest waits to be opened.</summary>
    public AdRewardSlot? UnlockedSlot => CanOpenChest ? null : rewardSlots[currentAdIndex];

    int currentAdIndex => Math.Clamp(Prefs.GetInt(SlotKey), 0, rewardSlots.Length - 1);

    public void InitAdSlotStatus()
    {
        RefreshSlots();
        RefreshChest();
    }

    public void OnAdSlotClicked(int index)
    {
        // UnlockedSlot is null while the chest is ready, so no slot matches and clicks do nothing
        // until the chest has been opened.
        if (rewardSlots[index] == UnlockedSlot)
            Ads.ShowRewardedAd(rewardSlots[index].RewardType, $"RV_AddBox{index + 1}", () => CompleteSlot(index));
    }

    protected override void OnEnable() => State.OnAdBoxOpened += InitAdSlotStatus;

    protected override void OnDisable() => GameManager.instance?.OnAdBoxOpened -= InitAdSlotStatus;

    protected override void Start()
    {
        // Taken before the first refresh, because PulseButton puts the button back to this spot.
        buttonRest = adboxRect.AnchoredPosition;
        InitAdSlotStatus();
    }

    protected override void Update()
    {
        if (cachedRewardedAdAvailable == Ads.VideoIsAtHand)
            return;
        cachedRewardedAdAvailable = Ads.VideoIsAtHand;
        RefreshSlots();
    }

    static string ClaimedKey(int index) => $"AdSlot_Claimed_{index}";

    void CompleteSlot(int index)
    {
        if (rewardSlots[index].Goods is { FirstLocked: { } item } goods)
            goods.Unlock(item);

        // Finishing slot 1 gives next 2 and marks slots 0 and 1 claimed; finishing slot 3 wraps to
        // 0, which clears all four marks for a new round.
        int next = (index + 1) % rewardSlots.Length;
        for (int slot = 0; slot < rewardSlots.Length; slot++)
            Prefs.SetInt(ClaimedKey(slot), slot < next ? 1 : 0);
        Prefs.SetInt(SlotKey, next);
        Prefs.SetInt(ChestKey, adsWatchedForChest + 1);
        Prefs.Flush();
        After(1, InitAdSlotStatus);
    }

    void RefreshSlots()
    {
        // Null, for want of a video or because the chest waits, matches no slot below.
        var playable = cachedRewardedAdAvailable ? UnlockedSlot : null;
        foreach (var (index, slot) in rewardSlots.Index())
            slot.Show(isPlayable: slot == playable, isClaimed: Prefs.GetInt(ClaimedKey(index)) == 1);

        rewardInfoText.Text = CanOpenChest ? "Chest is ready! Open it to claim your reward!"
            : playable is not null ? "Watch Ads to get useful rewards!"
            : "Currently no AD is available, try again later.";
        PulseButton(CanOpenChest || playable is not null);
    }

    void PulseButton(bool pulses)
    {
        buttonPulse?.Kill();
        (adboxRect.AnchoredPosition, adboxRect.LocalScale) = (buttonRest, Vector3.One);
        if (!pulses)
            return;
        buttonPulse = adboxRect.Sequence()
            .Append(adboxRect.SlideYTo(buttonRest.Y + 20, 0.5f)).Join(adboxRect.ScaleXTo(1.05f, 0.5f)).Looped(Loop.Yoyo);
    }
}
