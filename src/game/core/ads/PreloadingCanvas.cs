/*
 * Turns State.rvRewardType into the outcome of a watched video. AdsManager.CheckReward calls
 * RewardsPopupAnimation once the reward is earned and the video has closed; that either acts at
 * once, for a revive, a test drive or a reward that the offering screen grants, or opens the
 * popup. Popup rewards are paid only when the claim button runs RewardsForWatchingRewardedVideoAd.
 * The reward type is read again at that moment, so it has to stay unchanged while the popup is
 * open.
 */
using Velkor.Game.Content;

namespace Velkor.Game;

/// <summary>The reward popup: what happens after a watched video, and what its claim button grants.</summary>
public sealed class PreloadingCanvas : Persistent<PreloadingCanvas>
{
    /// <summary>
    /// The layout parks the popup here too, so sliding out returns it to where it started.
    /// </summary>
    internal const float ParkedX = 3000;

    /// <summary>
    /// PreloadingCanvasLayout fills these fields while it builds the canvas; until then they are
    /// null.
    /// </summary>
    internal Node rewardsPopup_Transform = null!;
    internal Label reward_Text = null!;
    internal Button rewardClaim_Button = null!;
    internal Image bg_Image = null!;
    internal Image prize = null!;
    internal UiParticles confetti = null!;
    internal Modal rewardModal = null!;

    /// <summary>Raised after the claim button has granted a reward. Screens unsubscribe when they are destroyed.</summary>
    public event Action? Claimed;

    /// <summary>
    /// Worked out afresh on each read, once for the message and again for the grant, so both match
    /// only if the source has not changed in between.
    /// </summary>
    static int CashOfReward => State.rvRewardType switch
    {
        RewardType.DailyFreeCash => 5000,
        RewardType.FreeCash => State.freeCashClaimed,
        RewardType.ThousandCash => 1000,
        RewardType.RaceCashAgain => State.totalCashEarnedInThisRace,
        RewardType.AdBoxCash => RewardHandler.ApplyReward(),
        _ => 0,
    };

    public void RewardsPopupAnimation()
    {
        switch (State.rvRewardType)
        {
            case RewardType.Revive:
                ContinueRace();
                break;
            case RewardType.TestDrive:
                State.testDriveRewardCallback?.Invoke();
                break;
            // Covers the codes 7 to 11 as a range, so a code inserted among them would also be
            // left to the offering screen's callback.
            case >= RewardType.DoubleDailyReward and <= RewardType.Car:
                Ads.RunCallersCallback();
                break;
            case RewardType.DailyFreeCash or RewardType.FreeCash or RewardType.ThousandCash or RewardType.AdBoxCash:
                CashRewardPopUp($"You got {CashOfReward} cash as reward!");
                break;
            case RewardType.RaceCashAgain:
                CashRewardPopUp($"You got additional {CashOfReward} cash as reward!");
                break;
            case RewardType.AdBoxPaint or RewardType.AdBoxWheel:
                var goods = RewardHandler.OfferedGoods;
                CashRewardPopUp($"You have unlocked a new {goods.Kind} for {goods.CarName} !", goods);
                break;
        }
    }

    /// <summary>Unfreezes a race that was waiting on its revive offer.</summary>
    public static void ContinueRace()
    {
        Time.Scale = 1;
        State.showingAdWhileinGamePlay = false;
        // AdsManager.OnClosed reads this straight after CheckReward; if it were still false, and
        // no test drive were on, the player would lose the chance to continue.
        State.receivedRewardFromRv = true;
        State.isGamePaused = false;
        Sounds.SetGameStartSnapShot(0.3f);
    }

    public void RewardsAdClosedByUser() => bg_Image.Undim().InRealTime();

    internal void RewardsForWatchingRewardedVideoAd()
    {
        // Disabled before anything else, so that a second press while the popup slides out cannot
        // grant the reward twice. CashRewardPopUp enables it again.
        rewardClaim_Button.Pressable = false;
        RewardsAdClosedByUser();
        rewardsPopup_Transform.SlideOut(ParkedX).InRealTime();
        rewardModal.Close();
        State.rewardedVideoPopupOSkeyControl = false;
        // Granting comes before Claimed, so that listeners see the new balance and flags.
        Grant();
        State.SyncSoon();
        Claimed?.Invoke();
    }

    void CashRewardPopUp(string message, CarGoods? goods = null)
    {
        RewardsAdBGblocker();
        State.rewardedVideoPopupOSkeyControl = true;
        reward_Text.Text = message;
        (prize.Picture, prize.Color) = AdRewardSlot.LookOf(goods);
        rewardClaim_Button.Pressable = true;
        // The confetti waits for the slide to finish.
        rewardsPopup_Transform.SlideIn().InRealTime().Then(confetti.Play);
        rewardModal.Open();
    }

    void RewardsAdBGblocker() => bg_Image.Dim(Motions.DeepDimAlpha, seconds: 0);

    static void Grant()
    {
        // The types that RewardsPopupAnimation settles without the popup need no case here.
        switch (State.rvRewardType)
        {
            case RewardType.DailyFreeCash:
                Earn("daily_rewards_rewarded_ad");
                State.cashParticlesCanPlay = true;
                break;
            case RewardType.FreeCash:
                Earn("free_cash_rewarded_ad");
                break;
            case RewardType.ThousandCash:
                Earn("1000_cash_rewarded_ad");
                State.updateCashInGameOverAfterAdWatched = true;
                break;
            case RewardType.RaceCashAgain:
                Earn("double_cash_rewarded_ad");
                if (State.userLastSelectedGameMode == GameModeIndex.CareerRace)
                    State.updateCashinCareerRaceGameOverAfterAdWatched = true;
                else
                    State.updateCashInGameOverAfterAdWatched = true;
                break;
            // For a paint or a wheel CashOfReward is 0, so AddCash adds nothing and the grant is
            // left to the callback.
            case RewardType.AdBoxCash or RewardType.AdBoxPaint or RewardType.AdBoxWheel:
                State.AddCash(CashOfReward);
                Ads.RunCallersCallback();
                break;
        }
    }

    static void Earn(string earningType)
    {
        State.Earn(CashOfReward, earningType);
    }
}
