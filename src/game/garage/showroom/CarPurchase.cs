/*
 * Decides what a locked car costs and carries out each way of getting it. CheckCarStatus shows the
 * price and offers that fit the car on show, the button methods check again before acting, and
 * cash, a rewarded video and the free day all end in UnlockCar. A test drive unlocks nothing: its
 * reward uses up the offer and loads a race. Nearly everything works on the car on show at the
 * moment of the call, so the order of steps matters wherever the lock changes.
 */
namespace Velkor.Game;

/// <summary>The ways to a locked car: cash, a video, a test drive, and the Dad Iroze's free day.</summary>
sealed class CarPurchase(Garage garage)
{
    /// <summary>
    /// Seconds. A car unlocked at time 10 does its burnout at 11.8, just before nextCarChangeTime,
    /// which is set to 12.
    /// </summary>
    const float BurnoutDelay = 1.8f, PurchasePause = 2;

    internal PriceTag carBuyPanel = null!;
    internal Drawer carTestDrivePanel = null!, unlockCarOnRewardPanel = null!, lockImage = null!;
    internal UiParticles carUnlock_Particles = null!;

    /// <summary>Hours since the first launch.</summary>
    static double RemainingTime => GameManager.SinceFirstLaunch?.TotalHours ?? double.PositiveInfinity;

    /// <summary>
    /// Hour 24 counts and hour 48 does not. With no first launch known the hours are infinite, so
    /// the Dad Iroze is neither counting down nor free and shows its ordinary price.
    /// </summary>
    static bool IsSecondDay => RemainingTime is >= 24 and < 48;

    /// <summary>Not counting those that every player starts with.</summary>
    static int carUnlockedCount => Enumerable.Range(0, CarIndex.Count)
        .Count(car => !GameManager.IsOwnedFromTheStart(car) && State.carLocked[car] == LockStatus.Unlocked);

    int Car => garage.selectedCarIndex;

    bool ShowsLockedDadIroze => Car == CarIndex.DadIroze && garage.IsShownCarLocked;
    /// <summary>
    /// False once the car is owned, whatever the hour, so the countdown and the refusal to sell end
    /// with the lock.
    /// </summary>
    internal bool IsDadIrozeCountingDown => ShowsLockedDadIroze && RemainingTime < 24;
    /// <summary>
    /// Zero means the test drive of this car has not been used up.
    /// </summary>
    bool OffersTestDrive => garage.IsShownCarLocked && State.rewardedTestDriveNew[Car] == 0;
    /// <summary>
    /// The pattern takes in both cars, so the lock is required of either one.
    /// </summary>
    bool OffersFreeCar => garage.IsShownCarLocked && Car is CarIndex.Vure or CarIndex.Maximus;
    int ShownCarPrice => State.coinsToUnlockTheCar[Car];

    /// <summary>
    /// Also runs when BUY is pressed in the lock popup. On the second day the Dad Iroze is taken
    /// before TryPay is reached, so no cash is charged; if TryPay fails, it has already opened the
    /// cash popup.
    /// </summary>
    internal void CarBuyBtnAction()
    {
        UiSounds.Click();
        if (!garage.IsShownCarLocked || IsDadIrozeCountingDown)
            return;
        if (ShowsLockedDadIroze && IsSecondDay)
        {
            TakeFreeDadIroze();
        }
        else if (garage.popups.TryPay(ShownCarPrice))
        {
            MarkFirstPurchase();
            if (Car == CarIndex.Storm)
                Vessa.Say("Sounds/VoiceOver/Apreciate/NoOneCanStopYou");
            UnlockCar();
        }
    }

    // An offer can still be hit while it slides away, when another car is already on show.
    internal void CarTestDriveButton()
    {
        // No reward is passed along here; the grant comes back through
        // State.testDriveRewardCallback, which the garage ties to RewardOnTestDrive.
        if (OffersTestDrive)
            Ads.ShowRewardedAd(RewardType.TestDrive, "RV_TestDrive");
    }

    internal void FreeCarOnReward()
    {
        if (OffersFreeCar)
            Ads.ShowRewardedAd(RewardType.Car, "RV_UnlockCar", UnlockCar);
    }

    /// <summary>Brings in what goes with the shown car: its price and offers, or the tabs that customise it.</summary>
    internal void CheckCarStatus()
    {
        // The offers need the car view as well as the lock, so calling this on any other screen
        // puts them away. The price is written before its tag reopens.
        bool isForSale = garage.InCarView && garage.IsShownCarLocked;
        if (garage.IsShownCarLocked)
            ShowCarPrice();
        else
            EndTestDriveOffer();
        carBuyPanel.Drawer.Reopen(isForSale);
        carTestDrivePanel.Reopen(isForSale && OffersTestDrive);
        unlockCarOnRewardPanel.Reopen(isForSale && OffersFreeCar);
        lockImage.Show(isForSale);
        garage.customisation.garageUpgradePanel.Show(garage.InCarView && !garage.IsShownCarLocked);
    }

    void ShowCarPrice()
    {
        if (IsDadIrozeCountingDown)
            carBuyPanel.ShowNotice(WriteDadIrozeCountdown, "FREE");
        else if (ShowsLockedDadIroze && IsSecondDay)
            carBuyPanel.ShowPrice(0, "FREE");
        else
            carBuyPanel.ShowPrice(ShownCarPrice);
    }

    /// <summary>
    /// RefreshCountdowns calls this every quarter of a second during the countdown. Only the price
    /// tag is rewritten; the panels stay as they are.
    /// </summary>
    internal void UpdateDadIrozeStatus()
    {
        if (ShowsLockedDadIroze)
            ShowCarPrice();
    }

    const string UnlocksIn = "UNLOCKS IN : ";
    /// <summary>
    /// Built from the same prefix that is written below, so a change of wording also reaches the
    /// characters the label is prepared for.
    /// </summary>
    const string CountdownCharacters = UnlocksIn + GameManager.TimeRemainingCharacters;

    /// <summary>Its countdown changes every second, so it is written into its labels rather than made into strings.</summary>
    internal static void WriteDadIrozeCountdown(Label label)
    {
        label.PrepareToWrite(CountdownCharacters);
        GameManager.WriteTimeRemaining(label, UnlocksIn, State.dadIrozeLeft);
    }

    // It comes in black.
    void TakeFreeDadIroze()
    {
        // The car is unlocked first, then black is tried on, because Unlock is told only the shop
        // and not which paint.
        UnlockCar();
        garage.customisation.paints.TryOn(garage.carSettings, PaintIndex.Black);
        garage.customisation.Unlock(garage.customisation.paints);
        garage.backdrop.CheckAndChangeGarageBGColor();
    }

    /// <summary>
    /// An owned car is left alone, so a repeated call neither celebrates nor records twice.
    /// </summary>
    internal void UnlockCar()
    {
        if (!garage.IsShownCarLocked)
            return;
        // Written before the rest, since CheckCarStatus and CelebrateShownCar both ask again
        // whether the car is locked.
        State.SetCarLockStatus(Car, LockStatus.Unlocked);
        Saved.SetCarLockStatus(Car, LockStatus.Unlocked);
        garage.showroom.nextCarChangeTime = Time.Now + PurchasePause;
        garage.showroom.carRow.BreakLock(Car);
        CheckCarStatus();
        UiSounds.Purchase();
        carUnlock_Particles.Play();
        CelebrateShownCar();
        Analytics.LogEvent("garage_customise", IsSecondDay ? "car_unlocked_D1" : "car_unlocked", garage.ShownCarName);
        // The full price is recorded even when a video or the free day paid for it.
        garage.popups.RecordSpend(ShownCarPrice, garage.ShownCarName);
    }

    internal static void MarkFirstPurchase()
    {
        // The inner assignment sets the live value and passes the same 1 on to be saved, so this
        // happens only once.
        if (State.onBoardingInstructionForBuyPanel == 0)
            Saved.SetOnboardingInstructionForBuyPanel(State.onBoardingInstructionForBuyPanel = 1);
    }

    internal void CelebrateShownCar()
    {
        if (garage.IsShownCarLocked)
            return;
        garage.showroom.SetLastCarSelectedIndex();
        Sounds.CarPurchasedEngineSound();
        // The first car and the tall ones stand still.
        if (Car != CarIndex.Dez && !CarCatalogue.All[Car].Tall)
            garage.StartRoutine(CarFlareLightBlink(garage.carSettings));
    }

    /// <summary>
    /// Takes the car as an argument so that the burnout belongs to the car celebrated, even if
    /// another is on show by then. That car may be destroyed during the wait, hence the check.
    /// </summary>
    static Routine CarFlareLightBlink(CarSettings car)
    {
        yield return Wait.Seconds(BurnoutDelay);
        if (!car.IsDestroyed)
            car.BurnRubber();
        // Counted after the wait, with starting cars left out: one bought car asks for a rating,
        // two do not.
        if (carUnlockedCount == 1)
            GaragePopups.RateUsFiveStarPopup();
    }

    /// <summary>
    /// Reached for every unlocked car shown and after a test drive; the early return keeps it from
    /// saving again.
    /// </summary>
    void EndTestDriveOffer()
    {
        if (State.rewardedTestDriveNew[Car] != 0)
            return;
        State.SetCarTestDrive(Car, 1);
        Saved.SetCarTestDrive(Car);
    }

    internal void RewardOnTestDrive()
    {
        EndTestDriveOffer();
        State.isCarOnTestDrive = true;
        LoadEndlessModeForTestDrive(Car);
    }

    // None of this is saved: leaving the race brings the player's own car back.
    static void LoadEndlessModeForTestDrive(int car)
    {
        (State.userLastSelectedCar, State.userLastSelectedGameMode) = (car, GameModeIndex.Endless);
        (State.userLastSelectedLocation, State.oneWay) = (LocationIndex.Green, true);
        LoadSceneController.GoToRace(LocationIndex.Green);
    }
}
