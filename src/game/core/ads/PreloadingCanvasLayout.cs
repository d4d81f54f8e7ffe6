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

    static Node RewardPopup(PreloadingCanvas canvas) =>
        Kit.Popup("Reward_Popup", size: (860, 640), parkedAt: (PreloadingCanvas.ParkedX, 0),
            Kit.Rays("Rays", 520).At(0, 90),
            Kit.Picture("Prize", "items/cash_pile", 280, 280).At(0, 100).Keep(out canvas.prize),
            Kit.Ribbon("Ribbon", "REWARD").At(Anchor.Top),
            Kit.Heading("RewardMessage_Text").Sized(740, 104).At(0, -100).Keep(out canvas.reward_Text),
            Kit.Button("Claim_Button", "CLAIM", canvas.RewardsForWatchingRewardedVideoAd, ButtonLook.Primary)
                .Audible().At(Anchor.Bottom, 0, 90).Keep(out canvas.rewardClaim_Button),
            Kit.Particles("Confetti", Celebrations.ConfettiBurst).At(0, 60).Keep(out canvas.confetti))
        .Keep(out canvas.rewardsPopup_Transform);
}
