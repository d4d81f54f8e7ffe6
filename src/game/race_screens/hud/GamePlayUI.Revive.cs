namespace Velkor.Game;

// The offer to go on after a crash for a video. The race is frozen meanwhile, so all of it runs on real time.
public sealed partial class GamePlayUI
{
    internal const float ReviveParkedX = -2500;
    const float ReviveOfferSeconds = 4;

    internal Node gamePlayRewardedPopUp = null!;
    internal Image reviveBlocker = null!;
    internal Slider rvvideoSlider = null!;
    internal Label reviveSeconds_Text = null!;
    internal Modal reviveModal = null!;

    bool showedRvInGameplay;
    float rvVideoMaximumTime;

    /// <summary>From the offer until it is declined, or its video has ended.</summary>
    internal bool AwaitsRevive => showedRvInGameplay || State.showingAdWhileinGamePlay;

    public void ShowGamePlayRewardedPopUp()
    {
        (showedRvInGameplay, rvVideoMaximumTime, rvvideoSlider.Max) = (true, ReviveOfferSeconds, ReviveOfferSeconds);
        Sounds.SetGameEndSnapShot(0);
        HideFirstRaceTip();
        gamePlayRewardedPopUp.KillTweens();
        gamePlayRewardedPopUp.At(0, 0).PopIn(0.2f);
        reviveModal.Open();
        reviveBlocker.Dim(0.6f).InRealTime();
    }

    public void CloseGamePlayRewardedPopUp()
    {
        showedRvInGameplay = false;
        gamePlayRewardedPopUp.SlideXTo(ReviveParkedX, 0.2f).InRealTime();
        reviveModal.Close();
        reviveBlocker.Undim().InRealTime();
    }

    /// <summary>Declines the offer, which ends the race.</summary>
    public void LooseTheRewardedChanceInGamePlay()
    {
        CloseGamePlayRewardedPopUp();

        // Every video that revives nothing ends up here, those of the results screen too.
        if (State.gameOver) return;
        Time.Scale = 1;
        if (ThisRace.Mode == GameModeIndex.Challenge) State.challengeFailed = true;
        (State.isGamePaused, State.showingAdWhileinGamePlay, State.gameOver) = (false, false, true);
        Sounds.SetGameStartSnapShot(0.3f);
        Ads.ClosingRV_PopupWithoutInterest();
    }

    internal void WatchGamePlayRewardedVideo()
    {
        if (!showedRvInGameplay) return;
        CloseGamePlayRewardedPopUp();
        (State.showingAdWhileinGamePlay, State.receivedRewardFromRv) = (true, false);
        Ads.ShowRewardedAd(RewardType.Revive, "RV_GameplayContinue");
    }

    void RVsliderRewardedVideoInUpdate()
    {
        if (!showedRvInGameplay) return;
        rvvideoSlider.Value = rvVideoMaximumTime -= Time.RealDelta;
        reviveSeconds_Text.Write($"{Maths.CeilToInt(rvVideoMaximumTime)}");
        if (rvVideoMaximumTime <= 0) LooseTheRewardedChanceInGamePlay();
    }
}
