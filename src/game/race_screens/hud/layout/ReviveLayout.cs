/*
 * Builds the offer to continue after a crash and fills the fields that GamePlayUI's revive code
 * opens, counts down and closes. The close button declines just as running out of time does, and
 * that ends the race.
 */
namespace Velkor.Game;

static class ReviveLayout
{
    /// <summary>
    /// The popup is parked where CloseGamePlayRewardedPopUp slides it. The slider's maximum of 1
    /// lasts only until an offer opens and sets its seconds.
    /// </summary>
    public static Node Build(GamePlayUI hud) =>
        Kit.Group("GamePlayRewarded",
            Kit.Blocker("Blocker").Keep(out hud.reviveBlocker),
            Kit.Popup("GamePlayRewardedPopUp", size: (860, 580), parkedAt: (GamePlayUI.ReviveParkedX, 0),
                Kit.PopupTitle("SECOND CHANCE"),
                Kit.CloseButton("Close_Button", hud.LooseTheRewardedChanceInGamePlay),
                Kit.Rays("Rays", 380, Theme.Red).At(0, 110),
                Kit.Icon("Heart", "heart", 200, Theme.Red).At(0, 110).With(new PulseAnimation(1.08f, 0.25f)),
                Kit.Text("Seconds", "", Theme.Display.Sized(84)).At(0, 118).Keep(out hud.reviveSeconds_Text),
                Kit.Text("Message", "Watch a video and carry on from here.").At(0, -36),
                Kit.ProgressBar("Slider", 620, 1).At(0, -98).Keep(out hud.rvvideoSlider),
                Kit.Button("Watch_Button", "CONTINUE", hud.WatchGamePlayRewardedVideo, ButtonLook.Video)
                    .Sized(480, 104).At(Anchor.Bottom, 0, 96).Keep(out Button watch))
            .Keep(out hud.gamePlayRewardedPopUp).With(new Modal { MainAction = watch }).Keep(out hud.reviveModal));
}
