using Velkor.Game.Content;

namespace Velkor.Game;

static class AdBoxLayout
{
    /// <param name="adboxRect">What bounces on the landing screen while there is something to collect.</param>
    public static Node Panel(Node adboxRect, Action close)
    {
        var box = new AdBoxManager(adboxRect);
        return Kit.Popup("AdBoxPanel", size: (1440, 820), parkedAt: (-3000, 0),
            Kit.Ribbon("Ribbon", "AD BOX").At(Anchor.Top),
            Kit.Text("RewardInfoText").At(Anchor.Top, 0, -96).Keep(out box.rewardInfoText),
            Kit.Row("Slots", 28).With(box.rewardSlots.Select((slot, index) => Slot(box, slot, index))).At(0, 56),
            Chest(box).At(Anchor.Bottom, 0, 130),
            Kit.CloseButton("AdBoxClose_Button", close),
            ChestReward(box)).With(box);
    }

    static Node Slot(AdBoxManager box, AdRewardSlot slot, int index) =>
        Kit.Card($"Slot{index}", (304, 410),
            Kit.Group("Current", Kit.Glow("Glow", 280, Theme.Amber.WithAlpha(0.45f)).At(0, 90), Kit.Highlight("Highlight"))
                .Keep(out slot.currentMark),
            Kit.Surface("Icon", null, (170, 170)).At(0, 92).Keep(out slot.icon),
            Kit.Icon("Claimed", "check", 110, Theme.Green).At(0, 92).Keep(out slot.claimedMark),
            Kit.Text("Description", "", Theme.Strong).Sized(260, 84).At(0, -48).Keep(out slot.description),
            Kit.Button("Watch_Button", "WATCH", () => box.OnAdSlotClicked(index), ButtonLook.Video).Sized(250, 76).Audible()
                .At(Anchor.Bottom, 0, 62).Keep(out slot.rewardButton));

    static Node Chest(AdBoxManager box) =>
        Kit.Well("Chest", (1300, 180),
            Kit.Caption("Caption", $"WATCH {AdBoxManager.ChestSize} VIDEOS TO OPEN THE CHEST").Pin(Anchor.Left, 48, 36),
            Kit.ProgressBar("ChestProgressBar", 860, height: 34).Pin(Anchor.Left, 44, -24).Keep(out box.chestProgressBar),
            Kit.Number("CurrentAdWatched").Pin(Anchor.Right, -310, -22).Keep(out box.currentAdWatched),
            Kit.Text("Of", $"/ {AdBoxManager.ChestSize}", Theme.Strong.Colored(Theme.Muted)).Pin(Anchor.Right, -228, -26),
            new Node("Chest_Button", Kit.Picture("Picture", "items/chest_closed", 190, 190).Keep(out box.chest))
                .Sized(190).At(Anchor.Right, -118, 6).OnClick(box.OnChestClicked).Audible().Keep(out box.chestButton));

    static Node ChestReward(AdBoxManager box) =>
        Kit.Popup("ChestRewardPanel", size: (900, 640), parkedAt: (0, 0),
            Kit.Rays("GodRays", 560).At(0, 60),
            Kit.Picture("OpenChest", "items/chest_open", 320, 320).At(0, 0).With(new PulseAnimation(1.1f, 0.5f)),
            Kit.Surface("Prize", null, (170, 170)).At(0, 190).Keep(out box.chestRewardPicture),
            Kit.Title("RewardText").Sized(800, 80).OneLine().At(Anchor.Bottom, 0, 90).Keep(out box.chestRewardText),
            Kit.Particles("Sparks", Celebrations.Sparks, playsOnEnable: true))
        .Fading(0).Hidden().Keep(out box.chestRewardPanel);
}
