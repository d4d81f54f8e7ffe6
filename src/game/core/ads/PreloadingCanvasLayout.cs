/*
 * Builds the canvas that holds the loading scene, the dimming background and the reward popup, and
 * ties them to a PreloadingCanvas. Build creates that component first, because Keep stores the
 * built parts in its fields and the claim button needs its method as a handler.
 */
using Velkor.Game.Content;

namespace Velkor.Game;

static class PreloadingCanvasLayout
{
    public static Node Build()
    {
        var canvas = new PreloadingCanvas();
        return Kit.Canvas("Preloading Canvas", CanvasOrder.Preloading,
            LoadSceneLayout.Build(),
            Kit.Blocker("BG").Keep(out canvas.bg_Image),
            RewardPopup(canvas)).With(canvas);
    }

    /// <summary>
    /// The popup starts parked to the side, and CashRewardPopUp later slides it in.
    /// </summary>
    static Node RewardPopup(PreloadingCanvas canvas) =>
        Kit.Popup("Reward_Popup", size: (1060, 700), parkedAt: (PreloadingCanvas.ParkedX, 0),
            Kit.Rays("Rays", 480).At(0, 100),
            Kit.Particles("Confetti", Celebrations.ConfettiBurst).At(0, 60).Keep(out canvas.confetti),
            Kit.Picture("Prize", "items/cash_pile", 300, 300).At(0, 100).Keep(out canvas.prize),
            Kit.PopupTitle("REWARD", width: 560),
            Kit.Heading("RewardMessage_Text").Sized(960, 70).OneLine().At(0, -130).Keep(out canvas.reward_Text),
            Kit.Button("Claim_Button", "CLAIM", canvas.RewardsForWatchingRewardedVideoAd, ButtonLook.Primary)
                .Audible().At(Anchor.Bottom, 0, 100).Keep(out canvas.rewardClaim_Button))
        .Keep(out canvas.rewardsPopup_Transform).With(new Modal()).Keep(out canvas.rewardModal);
}
