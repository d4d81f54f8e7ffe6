/*
 * Builds the AD BOX popup of the landing screen: a row of video rewards, a chest that fills as
 * videos are watched, and a cover that presents the chest's prize. Panel creates the AdBoxManager,
 * and the other methods bind its click handlers and store the nodes it will change in its fields
 * or in its slots. The layout only sets the starting look, so pictures, texts and progress are the
 * manager's to fill in.
 */
using Velkor.Game.Content;

namespace Velkor.Game;

static class AdBoxLayout
{
    static readonly TextStyle claimed = Theme.Strong.Colored(Theme.Green);
    static readonly Shape cover = new() { Radius = 26, Fill = Theme.Navy };

    /// <param name="adboxRect">What bounces on the landing screen while there is something to collect.</param>
    public static Node Panel(Node adboxRect, Action close)
    {
        // Comes first because the tree is built around it: the row is made from its rewardSlots,
        // one card for each, and the parts below write into its fields.
        var box = new AdBoxManager(adboxRect);
        // The popup is parked far to the left: 1440 wide and centred at -3000, its right edge lies
        // at -2280.
        return Kit.Popup("AdBoxPanel", size: (1440, 820), parkedAt: (-3000, 0),
            Kit.Text("RewardInfoText").At(Anchor.Top, 0, -96).Keep(out box.rewardInfoText),
            Kit.Row("Slots", 28).With(box.rewardSlots.Select((slot, index) => Slot(box, slot, index))).At(0, 56),
            Chest(box).At(Anchor.Bottom, 0, 130),
            ChestReward(box),
            Kit.PopupTitle("AD BOX", width: 560),
            Kit.CloseButton("AdBoxClose_Button", close)).With(box);
    }

    /// <summary>
    /// The claimed mark and the WATCH button share one place at the foot of the card, so they would
    /// overlap if both were active. The index is the slot's position in rewardSlots, and is how the
    /// click tells the manager which slot is meant.
    /// </summary>
    static Node Slot(AdBoxManager box, AdRewardSlot slot, int index) =>
        Kit.Card($"Slot{index}", (304, 410),
            Kit.Group("Current", Kit.Glow("Glow", 280, Theme.Amber.WithAlpha(0.45f)).At(0, 90), Kit.Highlight("Highlight"))
                .Keep(out slot.currentMark),
            Kit.Surface("Icon", null, (170, 170)).At(0, 92).Keep(out slot.icon),
            Kit.Row("Claimed", 12, Kit.Icon("Icon", "check", 40, Theme.Green), Kit.Text("Text", "CLAIMED", claimed))
                .At(Anchor.Bottom, 0, 62).Keep(out slot.claimedMark),
            Kit.Text("Description", "", Theme.Strong).Sized(220, 84).At(0, -48).Keep(out slot.description),
            Kit.Button("Watch_Button", "WATCH", () => box.OnAdSlotClicked(index), ButtonLook.Video).Sized(250, 76).Audible()
                .At(Anchor.Bottom, 0, 62).Keep(out slot.rewardButton));

    /// <summary>
    /// The caption and the "/" label both take their number from ChestSize, so they follow a change
    /// of it. The count of watched videos is a label of its own and can change without touching the
    /// rest.
    /// </summary>
    static Node Chest(AdBoxManager box) =>
        Kit.Well("Chest", (1300, 180),
            Kit.Caption("Caption", $"WATCH {AdBoxManager.ChestSize} VIDEOS TO OPEN THE CHEST").Pin(Anchor.Left, 48, 36),
            Kit.ProgressBar("ChestProgressBar", 860, height: 34).Pin(Anchor.Left, 44, -24).Keep(out box.chestProgressBar),
            Kit.Number("CurrentAdWatched").Pin(Anchor.Right, -310, -22).Keep(out box.currentAdWatched),
            Kit.Text("Of", $"/ {AdBoxManager.ChestSize}", Theme.Strong.Colored(Theme.Muted)).Pin(Anchor.Right, -228, -26),
            new Node("Chest_Button",
                Kit.Rays("Rays", 250).Keep(out box.chestRays),
                Kit.Picture("Picture", "items/chest_closed", 190, 190).Keep(out box.chest))
                .Sized(190).At(Anchor.Right, -118, 6).OnClick(box.OnChestClicked).Audible().Keep(out box.chestButton));

    /// <summary>
    /// At 1434 by 814 the cover leaves 3 of the popup's 1440 by 820 free on each side. It starts
    /// hidden and faded out, and the sparks play by themselves when it is enabled. The prize has no
    /// picture until the manager gives it one.
    /// </summary>
    static Node ChestReward(AdBoxManager box) =>
        Kit.Surface("ChestRewardPanel", cover, (1434, 814),
            Kit.Rays("GodRays", 640).At(0, 50),
            Kit.Picture("OpenChest", "items/chest_open", 380, 380).At(0, -30).With(new PulseAnimation(1.1f, 0.5f)),
            Kit.Surface("Prize", null, (190, 190)).At(0, 210).Keep(out box.chestRewardPicture),
            Kit.Title("RewardText").Sized(1200, 80).OneLine().At(Anchor.Bottom, 0, 100).Keep(out box.chestRewardText),
            Kit.Particles("Sparks", Celebrations.Sparks, playsOnEnable: true))
        .Catching().Fading(0).Hidden().Keep(out box.chestRewardPanel);
}
