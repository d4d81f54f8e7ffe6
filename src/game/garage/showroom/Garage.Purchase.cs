/*
 * Sells or gives away the car on show and keeps its offers up to date. Paying cash, watching a
 * video and taking the free Dad Iroze all end in UnlockCar, which records the new lock status and
 * has CheckCarStatus swap the sale panels for the upgrade panel. A test drive instead spends its
 * offer and loads a race. Whether an offer stands is worked out from State and the clock each time
 * it is asked.
 */
namespace Velkor.Game;

// The ways to a locked car: cash, a video, a test drive, and the Dad Iroze's free day.
public sealed partial class Garage
{
    const float BurnoutDelay = 1.8f, PurchasePause = 2;

    internal PriceTag carBuyPanel = null!;
    internal Drawer carTestDrivePanel = null!, unlockCarOnRewardPanel = null!, lockImage = null!;
    internal UiParticles carUnlock_Particles = null!;

    /// <summary>Hours since the first launch.</summary>
    static double RemainingTime => GameManager.SinceFirstLaunch?.TotalHours ?? double.PositiveInfinity;

    /// <summary>
    /// At 30 hours the Dad Iroze is free, and at exactly 48 it has its price again. With no first
    /// launch on record the hours are infinite, so neither the countdown nor the free day applies.
    /// </summary>
    static bool IsSecondDay => RemainingTime is >= 24 and < 48;

    /// <summary>Not counting those that every player starts with.</summary>
    static int carUnlockedCount => Enumerable.Range(0, CarIndex.Count)
        .Count(car => !GameManager.IsOwnedFromTheStart(car) && State.carLocked[car] == LockStatus.Unlocked);

    bool ShowsLockedDadIroze => selectedCarIndex == CarIndex.DadIroze && IsShownCarLocked;
    bool IsDadIrozeCountingDown => ShowsLockedDadIroze && RemainingTime < 24;
    /// <summary>
    /// Zero means the offer is unused. EndTestDriveOffer sets it to 1, for a drive taken or a car
    /// already owned.
    /// </summary>
    bool OffersTestDrive => IsShownCarLocked && State.rewardedTestDriveNew[selectedCarIndex] == 0;
    /// <summary>
    /// The pattern binds tighter than the and, so the lock is required for both cars.
    /// </summary>
    bool OffersFreeCar => IsShownCarLocked && selectedCarIndex is CarIndex.Vure or CarIndex.Maximus;
    int ShownCarPrice => State.coinsToUnlockTheCar[selectedCarIndex];

    internal void CarBuyBtnAction()
    {
        UiSounds.Click();
        if (!IsShownCarLocked || IsDadIrozeCountingDown)
            return;
        // Tested before TryPay, so that no cash is taken on the free day.
        if (ShowsLockedDadIroze && IsSecondDay)
        {
            TakeFreeDadIroze();
        }
        else if (TryPay(ShownCarPrice))
        {
            // Only a cash purchase counts as the first one; the free car and the video don't come
            // through here.
            MarkFirstPurchase();
            if (selectedCarIndex == CarIndex.Storm)
                Vessa.Say("Sounds/VoiceOver/Apreciate/NoOneCanStopYou");
            UnlockCar();
        }
    }

    // An offer can still be hit while it slides away, when another car is already on show.
    internal void CarTestDriveButton()
    {
        if (OffersTestDrive)
            Ads.ShowRewardedAd(RewardType.TestDrive, "RV_TestDrive");
    }

    internal void FreeCarOnReward()
    {
        if (OffersFreeCar)
            Ads.ShowRewardedAd(RewardType.Car, "RV_UnlockCar", UnlockCar);
    }

    /// <summary>Brings in what goes with the shown car: its price and offers, or the tabs that customise it.</summary>
    void CheckCarStatus()
    {
        // Outside the car view this is false and the panels close, but the price text and the test
        // drive flag are still brought up to date.
        bool isForSale = InCarView && IsShownCarLocked;
        if (IsShownCarLocked)
            ShowCarPrice();
        else
            EndTestDriveOffer();
        carBuyPanel.Drawer.Reopen(isForSale);
        carTestDrivePanel.Reopen(isForSale && OffersTestDrive);
        unlockCarOnRewardPanel.Reopen(isForSale && OffersFreeCar);
        lockImage.Show(isForSale);
        garageUpgradePanel.Show(InCarView && !IsShownCarLocked);
    }

    /// <summary>
    /// For a locked Dad Iroze, 10 hours shows the countdown, 30 hours a price of zero marked free,
    /// and 50 hours the normal price.
    /// </summary>
    void ShowCarPrice()
    {
        if (IsDadIrozeCountingDown)
            carBuyPanel.ShowNotice(DadIrozeCountdown(), "FREE");
        else if (ShowsLockedDadIroze && IsSecondDay)
            carBuyPanel.ShowPrice(0, "FREE");
        else
            carBuyPanel.ShowPrice(ShownCarPrice);
    }

    /// <summary>
    /// Rewrites the tag as time passes, which carries it from countdown to free to full price
    /// without a car change.
    /// </summary>
    void UpdateDadIrozeStatus()
    {
        if (ShowsLockedDadIroze)
            ShowCarPrice();
    }

    static string DadIrozeCountdown() => "UNLOCKS IN : " + State.dadIrozeTimer;

    // It comes in black.
    void TakeFreeDadIroze()
    {
        UnlockCar();
        paints.TryOn(carSettings, PaintIndex.Black);
        Unlock(paints);
        backdrop.CheckAndChangeGarageBGColor();
    }

    void UnlockCar()
    {
        // Makes a repeated call do nothing, so a car is celebrated and logged once.
        if (!IsShownCarLocked)
            return;
        // State has to change first: CheckCarStatus and CelebrateShownCar below both read the lock
        // from it, and the latter returns at once for a locked car.
        State.SetCarLockStatus(selectedCarIndex, LockStatus.Unlocked);
        Saved.SetCarLockStatus(selectedCarIndex, LockStatus.Unlocked);
        // Two seconds outlast the 1.8 s before the burnout, so a click on the row can't replace
        // the car before then.
        nextCarChangeTime = Time.Now + PurchasePause;
        carRow.BreakLock(selectedCarIndex);
        CheckCarStatus();
        UiSounds.Purchase();
        carUnlock_Particles.Play();
        CelebrateShownCar();
        Analytics.LogEvent("garage_customise", IsSecondDay ? "car_unlocked_D1" : "car_unlocked", ShownCarName);
        RecordSpend(ShownCarPrice, ShownCarName);
    }

    static void MarkFirstPurchase()
    {
        if (State.onBoardingInstructionForBuyPanel == 0)
            Saved.SetOnboardingInstructionForBuyPanel(State.onBoardingInstructionForBuyPanel = 1);
    }

    void CelebrateShownCar()
    {
        if (IsShownCarLocked)
            return;
        // Now that the car is unlocked, this makes it the one that races.
        SetLastCarSelectedIndex();
        Sounds.CarPurchasedEngineSound();
        // The first car and the tall ones stand still.
        if (selectedCarIndex != CarIndex.Dez && !CarCatalogue.All[selectedCarIndex].Tall)
            StartRoutine(CarFlareLightBlink(carSettings));
    }

    /// <summary>
    /// Holds on to the car it was started for, as carSettings may point to another after the wait,
    /// and the old one may be destroyed.
    /// </summary>
    static Routine CarFlareLightBlink(CarSettings car)
    {
        yield return Wait.Seconds(BurnoutDelay);
        if (!car.IsDestroyed)
            car.BurnRubber();
        // The cars owned from the start are not counted, so this asks for a rating at the first
        // unlocked car.
        if (carUnlockedCount == 1)
            RateUsFiveStarPopup();
    }

    void EndTestDriveOffer()
    {
        if (State.rewardedTestDriveNew[selectedCarIndex] != 0)
            return;
        State.SetCarTestDrive(selectedCarIndex, 1);
        Saved.SetCarTestDrive(selectedCarIndex);
    }

    void RewardOnTestDrive()
    {
        // The offer is spent before the race loads, so it is gone when the player returns.
        EndTestDriveOffer();
        State.isCarOnTestDrive = true;
        LoadEndlessModeForTestDrive(selectedCarIndex);
    }

    // None of this is saved: leaving the race brings the player's own car back.
    static void LoadEndlessModeForTestDrive(int car)
    {
        (State.userLastSelectedCar, State.userLastSelectedGameMode) = (car, GameModeIndex.Endless);
        (State.userLastSelectedLocation, State.oneWay) = (LocationIndex.Green, true);
        LoadSceneController.GoToRace(LocationIndex.Green);
    }
}
