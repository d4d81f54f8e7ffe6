namespace Velkor.Game;

/// <summary>The popups that say what is locked and that cash is short, one at a time, and the charges that open one.</summary>
sealed class GaragePopups(Garage garage)
{
    const float CountdownRefreshSeconds = 0.25f;
    const float ChallengeLockSeconds = 1.7f;

    // Asked from the car view, the question waits for the press to be seen to land.
    const float LockPopupDelaySeconds = 0.3f;

    internal Image garageBG_Image = null!;
    internal Drawer carLockPopup = null!, insufficientCashPopup = null!, challengeModeLockPopup = null!;
    internal Label carLockPopup_Text = null!;
    internal Node buyForm = null!, infoForm = null!, freeUpgradeTransform = null!, freeCashTransform = null!;

    Drawer? openPopup;
    Action? buyLockedItem;
    Action<Label>? explainLock;
    UpgradeTrack? upgradeCatergory;

    /// <summary>Charges a price, or says that the cash is short and what a video can do about it.</summary>
    /// <param name="track">The upgrade that is being bought, which a video pays for once.</param>
    internal bool TryPay(int price, UpgradeTrack? track = null)
    {
        if (State.userCoins < price)
        {
            InsufficientCashPopUp(track);
            return false;
        }
        State.AddCash(-price);
        return true;
    }

    /// <summary>Follows every unlock and upgrade, at its price even when it came free.</summary>
    internal void RecordSpend(int price, string item)
    {
        State.SetPlayerHasUnSyncedProgress(1);
        Analytics.LogSpendVirtualCurrency(price, State.userCoins + price, State.userCoins, State.CurrentScreen(), item);
        State.SyncSoon();
    }

    internal void ClosePopup()
    {
        if (openPopup is null)
            return;
        openPopup.Show(false);
        openPopup.Node.Get<Modal>().Close();
        garageBG_Image.Undim();
        (openPopup, buyLockedItem, explainLock, State.popUp) = (null, null, null, false);
    }

    internal void CarLockedPopUp_OK()
    {
        var buy = buyLockedItem;
        ClosePopup();
        buy?.Invoke();
    }

    internal void FreeUpgradeButton() => WatchInsteadOfPaying(RewardType.FreeUpgrade, "RV_FreeUpgrade", RewardOnFreeUpgrade);

    void RewardOnFreeUpgrade()
    {
        garage.upgrades.RewardOnFreeUpgrade(upgradeCatergory);
        upgradeCatergory = null;
    }

    internal void FreeCashReward() => WatchInsteadOfPaying(RewardType.FreeCash, placement: "");

    void WatchInsteadOfPaying(int reward, string placement, RewardedAdCallback? grant = null)
    {
        ClosePopup();
        Ads.ShowRewardedAd(reward, placement, grant);
    }

    void OpenPopup(Drawer popup, float delaySeconds = 0)
    {
        ClosePopup();
        (openPopup, State.popUp) = (popup, true);
        popup.Node.Get<Modal>().Open();
        garageBG_Image.Dim();
        if (delaySeconds <= 0)
            popup.Show(true);
        else
            garage.After(delaySeconds, () => popup.Show(openPopup == popup));
    }

    /// <summary>Whether the car, its paint or its wheels are not the player's, in which case the player is told.</summary>
    internal bool AsksToBuyWhatIsShown()
    {
        var parts = garage.customisation;
        if (garage.purchase.IsDadIrozeCountingDown)
            ExplainLock(CarPurchase.WriteDadIrozeCountdown, LockPopupDelaySeconds);
        else if (garage.IsShownCarLocked)
            AskToBuy("CAR!", garage.purchase.CarBuyBtnAction, LockPopupDelaySeconds);
        else if (parts.paints.IsLocked(garage.selectedCarIndex))
            AskToBuy("PAINT!", () => parts.Buy(parts.paints), LockPopupDelaySeconds);
        else if (parts.wheels.IsLocked(garage.selectedCarIndex))
            AskToBuy("WHEEL", () => parts.Buy(parts.wheels), LockPopupDelaySeconds);
        else
            return false;
        return true;
    }

    internal void AskToBuy(string what, Action buy, float delaySeconds = 0)
    {
        OpenLockPopup($"Do you want<color=#FFC13E> BUY </color>this <color=#FFC13E>{what}</color>", canBuy: true, delaySeconds);
        buyLockedItem = buy;
    }

    /// <param name="explanation">Asked again while the popup is up, since it may count down.</param>
    internal void ExplainLock(Func<string> explanation, float delaySeconds = 0) =>
        ExplainLock(label => label.Text = explanation(), delaySeconds);

    /// <param name="write">Writes the explanation into the popup's text, again while it is up, since it may count down.</param>
    internal void ExplainLock(Action<Label> write, float delaySeconds = 0)
    {
        OpenLockPopup("", canBuy: false, delaySeconds);
        write(carLockPopup_Text);
        explainLock = write;
    }

    void OpenLockPopup(string text, bool canBuy, float delaySeconds)
    {
        OpenPopup(carLockPopup, delaySeconds);
        (carLockPopup_Text.Text, buyForm.Active, infoForm.Active) = (text, canBuy, !canBuy);
    }

    internal Routine RefreshCountdowns()
    {
        while (true)
        {
            explainLock?.Invoke(carLockPopup_Text);
            if (garage.purchase.IsDadIrozeCountingDown)
                garage.purchase.UpdateDadIrozeStatus();
            yield return Wait.Seconds(CountdownRefreshSeconds);
        }
    }

    void InsufficientCashPopUp(UpgradeTrack? track)
    {
        upgradeCatergory = track;
        freeUpgradeTransform.Active = track?.HasFreeUpgrade(garage.selectedCarIndex) == true;
        freeCashTransform.Active = !freeUpgradeTransform.Active;
        OpenPopup(insufficientCashPopup);
    }

    internal void FlashChallengeLock()
    {
        OpenPopup(challengeModeLockPopup);
        challengeModeLockPopup.Node.Delay(ChallengeLockSeconds, ClosePopup);
    }

    internal static void RateUsFiveStarPopup() => ReviewRatingManager.AskOnce("aftercarpurchase");
}
