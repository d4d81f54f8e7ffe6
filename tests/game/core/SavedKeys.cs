/*
 * Lists the save format as rows, each tying a key to a sample, the setter that stores it and the
 * field that a launch fills from it. Table builds the rows through Int, Float and Text, which
 * choose a sample where none is given and hand over to Row. Tests use the rows in three ways: to
 * save everything and compare it after a restart, to bring the keys into being before overwriting
 * them, and to look up the loaded field of a single key. Building a row touches neither the store
 * nor the state; that happens when Save or Loaded is invoked.
 */
using Velkor.Game;

namespace Velkor.Tests;

/// <summary>A key of the save format, with the setter that writes it and the field that it is loaded into.</summary>
sealed record SavedKey(string Key, object Sample, Action Save, Func<object> Loaded);

/// <summary>Every key that has a setter and a loader; of the numbered families, one member each.</summary>
sealed class SavedKeys
{
    // Samples differ wherever the key's range allows it, so that two crossed keys cannot pass.
    int wholeSamples = 10, otherSamples = 10;

    /// <summary>
    /// Each call starts from a new instance with both counters at 10, so the same row gets the same
    /// sample every time: GU 10, LogoIndex 11 and, as Gender brings its own, GenderPopup 12.
    /// Inserting a row without a sample shifts those after it that draw from the same counter,
    /// which is harmless as long as they stay within what their loaders accept. Loaded reads the
    /// field at the moment of the call, so an array of rows can be kept across a restart and asked
    /// again.
    /// </summary>
    public static SavedKey[] All() => new SavedKeys().Table();

    /// <summary>
    /// A sample must differ from a new game's value and lie in the range that the loader keeps, or
    /// the restart test fails. So C10SP has 80.5, as loading caps it at 88, C10HP has 76.5, above
    /// its floor of 74, and the lock rows have 0, as car 10 starts locked with 1. Numbered rows fix
    /// the car at 10 and the location or mode at 4. Mind the odd setters: SetCarTestDrive takes no
    /// value, so its sample must be what it writes, SetCarNameBoard takes the text before the car,
    /// and GetNumberOfGarageVisit is a writer in spite of its name.
    /// </summary>
    SavedKey[] Table() =>
    [
        Text("UEMA", Saved.SetUserEmailAddress, () => State.userMailAddress),
        Int("GU", Saved.SetPlayerIsGuestUser, () => State.isGuestUser),
        Int("LogoIndex", Saved.SetLogoIndex, () => State.avatarLogo_Index),
        Int("Gender", Saved.SetGender, () => State.genderButtonToggle, 1),
        Int("GenderPopup", Saved.SetGenderPopupShown, () => State.genderPopupGameStart),
        Int("controls", Saved.SetLastSelectedControl, () => State.lastSelectedControl, 2),
        Int("MPUC", Saved.SetMobilePlayUserControl, () => State.mobilePlayUserControl, 2),
        Int("ULSCMA", Saved.SetUserLastSelectedControl, () => State.autoAcceleration, 1),
        Int("VolumeMuted", Saved.SetSettingsVolumeMute, () => State.settingsVolumeMuted),
        Int("MVE", Saved.SetVessaVoiceEnable, () => State.vessaVoiceEnabled),
        Int("GBGC", Saved.SetGarageColor, () => State.garageBGcolor, 0),
        Int("TilesColor", Saved.SetTilesColorForMultiplayer, () => State.lastSelectedTiles),
        Int("userCoins", Saved.SetUserCoins, () => State.userCoins),
        Int("ULSC", Saved.SetLastSelectedCarIndex, () => State.userLastSelectedCar, 14),
        Int("ULSGM", Saved.SetLastSelectedGameMode, () => State.userLastSelectedGameMode, 6),
        Int("ULSL", Saved.SetLastSelectedLocation, () => State.userLastSelectedLocation, 4),
        Int("UCXPL", Saved.SetUserCurrentExperienceLevel, () => CONTROLLER.userCurrentXpLevelProgress),
        Int("UTS", Saved.SetUserTotalScore, () => CONTROLLER.userCurrentScore),
        Int("UOAS", Saved.SetUserOverallScore, () => State.totalScore),
        Int("UMS", Saved.SetUserMaximumScore, () => State.nextLevelScore),
        Int("LUCID", Saved.SetChallengeIDstatus, () => State.challengeModeLastUnlockedLevel),
        Int("LCCIC", Saved.SetLastCompletedChallengeInChallengeMode, () => State.lastCompletedLevelInChallengeMode),
        Int("CMLN", Saved.SetChaseModeLevelNumber, () => State.chaseModeLevelNumber),
        Int("CMSCC", Saved.SetIsChaseModeSuccessfullChaseCount, () => State.chaseModeSuccessfullCount),
        Int("NumberOfChallengeModePlayed", Saved.SetNumberofChallengeModePlayed, () => State.numberOfChallengeModePlayed),
        Int("TNOR", Saved.SetTotalNumberOfRaces, () => State.totalNumberofRaces),
        Int("TotalNumberOfRacesPlayedInMultiplayerTips", Saved.SetTotalNumberOfRacesInMultiplayerForGameTips,
            () => State.numberOfMultiplayerRacesPlayedForGameTips),
        Int("NOGL", Saved.SetNumberofGameLaunched, () => State.numberOfGameLaunches),
        Int("NOVIG", Saved.GetNumberOfGarageVisit, () => State.numberOfVisitinGarage),
        Int("NHSC", Saved.SetNewHighScoreCount, () => State.highScoreCount),
        Int("TNOT", Saved.SetTotalNumberofOverTakes, () => State.totalNumberOfOverTakes),
        Int("MCSR", Saved.SetMaximumCarSpeedReached, () => State.userCarMaximumSpeedforPlayerProfile),
        Float("TDT", Saved.SetTotalDistanceTravelled, () => State.totalDistanceTravelled),
        Float("HDTISR", Saved.SetHighestDistanceTravelledInSingleRace, () => State.highestDistanceTravelledInSingleRace),
        Float("MST", Saved.SetMaximumSurvivalTime, () => State.maxSurvivalTimeForPlayerProfile),
        Float("MultiplayerBestTimeCompleted", Saved.SetMultiplayerBestTimeCompleted,
            () => State.multiplayerCompletedRaceBestTime),
        Int("OBS", Saved.SetOnboardingSkipped, () => State.onBoardingSkipButton_int),
        Int("OBSG", Saved.SetOnboardingSkippedIngarage, () => State.onBoardingCompleteButton_int),
        Int("OBIMC", Saved.SetOnboardingMoneyClaimed, () => State.onboardingInstructionMoneyClaimed),
        Int("OBGBP", Saved.SetOnboardingInstructionForBuyPanel, () => State.onBoardingInstructionForBuyPanel),
        Int("OBICILS", Saved.SetOnboardingLandingSceneInstructionCompleted,
            () => State.onBoardingInstructionCompletedInLandingScene),
        Int("OBIHSS", Saved.SetOnboardingInstructionHighSpeedStatus, () => State.onBoardingInstructionCarGamePlaySpeed),
        Int("OBIOTC", Saved.SetOnboardingInstructionOverTakeCombo, () => State.onBoardingInstructionOverTakeCombo),
        Int("OBISSS", Saved.SetOnboardingInstructionSteerSwitchStatus, () => State.onBoardingInstructionSteerSwitch),
        Int("ABCFOBI", Saved.SetAccelerationButtonControlForOnboardingInstruction, () => State.onBoardingAccelerateButton_int),
        Int("TAFOBI", Saved.SetTiltAccelerationOnboardingInstruction, () => State.onboardingTiltAction_int),
        Int("BBCOI", Saved.SetBrakeOnboardingInstruction, () => State.onBoardingBrakeButton_int),
        Int("OBAC", Saved.SetOnboardingAccelCompleted, () => State.onboardingGameplayAccelCompleted),
        Int("OTFD", Saved.SetOnBoardingToFirstDrive, () => State.onboardingToFirstDrive),
        Int("OnboardingForDailyRewards", Saved.SetDailyRewardsOnboardingInstruction, () => State.onboardingForDailyRewards_int),
        Int("OnboardingMoveToGarage", Saved.SetMoveToGarageOnboardingInstruction, () => State.onboardingMoveToGarage),
        Int("OnboardingForChallengeMode", Saved.SetOnboardingForChallengeMode, () => State.onBoardingForChallengeMode),
        Int("OnboardingForCareerMode", Saved.SetOnboardingForCareerMode, () => State.onBoardingForCareerMode),
        Int("OnboardingForMultiplayer", Saved.SetOnboardingForMultiplayer, () => State.onBoardingForMultiplayer),
        Int("OnboardingCustomisationControls", Saved.OnboardingForCustomisationControls, () => State.onboardingCustomiseControl),
        Int("OnboardingNewUpdateInformation", Saved.SetOnboardingNewUpdateInformation,
            () => State.onboardingNewUpdateInformation),
        Int("PPO", Saved.SetPlayerProfileOnboarding, () => State.onboardingForPlayerPRofile),
        Int("SPOC", Saved.SetStarterPackOnboardingCompleted, () => State.starterPackOnboardingCompleted),
        Text("BTIS", Saved.SetBaseTimeInString, () => State.baseTimeInString),
        Float("BTFDR", Saved.SetBaseTimeForDailyRewards, () => State.baseTimeinSeconds),
        Float("UTDFDR", Saved.SetUserTravelledDistanceForDailyRewardBonus, () => State.totalDistanceRideForDailyRewardBonus),
        Int("DRLVD", Saved.SetDailyRewardsLastVisitedDay, () => State.dailyRewardsLastVisitedDay),
        Int("DRAFCCD", Saved.SetDailyRewardsAdvertisementFreeCashClaimedDay, () => State.dailyRewardsClaimedDayFreeCashBonus),
        Int("DRRN", Saved.SetDailyRewardsRandomNumber, () => State.randomNumbersForDailyRewards),
        Int("PDFDRS", Saved.SetPreviousDayForDailyRewardSlot, () => State.previousDayForDailyRewardsSlot),
        Int("DRC", Saved.SetDailyRewardsClaimed, () => State.dailyRewardsClaimed),
        Int("DRPCC", Saved.SetDailyRewardsPreviousCollectedCash, () => State.previousClaimedAmount),
        Int("CSTD", Saved.SetDailyRewardsCanStartTrackDistance, () => State.canStartTrackDistance),
        Text("SPBTIString", Saved.SetBaseTimeStarterPackInString, () => State.starterPackBaseTimeInString),
        Float("SPBTISeconds", Saved.SetBaseTimeForStarterPack, () => State.starterPackBaseTimeInSeconds),
        Int("SPBD", Saved.SetStarterPackBaseDate, () => State.starterPackBaseDate),
        Int("SPE", Saved.SetStarterPackExpired, () => State.starterPackExpired),
        Text("TRBTIString", Saved.SetBaseTimeForTestRide, () => State.testRideBaseTime),
        Int("RUL", Saved.SetRateUsLevel, () => State.rateUsLevelComplete),
        Int("RateUsFiveStarInteracted", Saved.SetRateUsButtonInteracted, () => State.rateUsFiveStarInteracted),
        Int("GlobalRulesShowed", Saved.SetMultiplayerGlobalRules, () => State.globalroomRaceRulesShowned),
        Int("PrivateRulesShowed", Saved.SetMultiplayerPrivateRules, () => State.privateroomRaceRulesShowned),

        Int("C10L", v => Saved.SetCarLockStatus(10, v), () => State.carLocked[10], 0),
        Text("C10C", v => Saved.SetCarColors(10, v), () => State.unlockedColorId[10], "0|3"),
        Text("C10W", v => Saved.SetCarWheels(10, v), () => State.unlockedWheelId[10], "0|11"),
        Int("C10LSP", v => Saved.SetLastSelectedCarPaint(10, v), () => State.appliedColorId[10], 3),
        Int("C10LSW", v => Saved.SetLastSelectedCarWheel(10, v), () => State.appliedWheelId[10], 11),
        Int("C10LSL", v => Saved.SetLastSelectedCarLight(10, v), () => State.appliedLightId[10], 7),
        Float("C10StanceSliderValue", v => Saved.SetLastSelectedCarStanceSliderValue(10, v),
            () => State.carStanceSliderValue[10], 6.5f),
        Float("C10SP", v => Saved.SetCarSpeedPercentage(10, v), () => State.speedPercentage[10], 80.5f),
        Float("C10HP", v => Saved.SetCarHandlingPercentage(10, v), () => State.handlingPercentage[10], 76.5f),
        Float("C10BP", v => Saved.SetCarBrakePercentage(10, v), () => State.brakePercentage[10], 70.5f),
        Int("C10SUL", v => Saved.SetCarSpeedUpgradeLevel(10, v), () => State.currentSpeedUpgradLevel[10], 2),
        Int("C10HUL", v => Saved.SetCarSpeedHandlingUpgradeLevel(10, v), () => State.currentHandlingUpgradLevel[10], 3),
        Int("C10BUL", v => Saved.SetCarSpeedBrakeUpgradeLevel(10, v), () => State.currentBrakeUpgradLevel[10], 4),
        Int("C10SFU", v => Saved.SetCarSpeedFreeUpgradeLevel(10, v), () => State.freeSpeedUpgrade[10], 1),
        Int("C10HFU", v => Saved.SetCarHandlingFreeUpgradeLevel(10, v), () => State.freeHandlingUpgrade[10], 1),
        Int("C10BFU", v => Saved.SetCarBrakeFreeUpgradeLevel(10, v), () => State.freeBrakeUpgrade[10], 1),
        Int("C10TDNew", _ => Saved.SetCarTestDrive(10), () => State.rewardedTestDriveNew[10], 1),
        Text("C10CNB", v => Saved.SetCarNameBoard(v, 10), () => State.namePlate[10]),
        Int("LocationLockStatus4", v => Saved.SetLocationLockStatus(4, v), () => State.locationLocked[4], 0),
        Int("LIOWHS4", v => Saved.SetLocationOneWayHighestScore(4, v), () => State.newHighScoreOneWayForEndless[4]),
        Int("LITWHS4", v => Saved.SetLocationTwoWayHighestScore(4, v), () => State.newHighScoreTwoWayForEndless[4]),
        Float("UTDIOW4", v => Saved.SetLongestDistanceTravelledInOneWay(4, v), () => State.longestDistanceInOneWay[4]),
        Float("UTDITW4", v => Saved.SetLongestDistanceTravelledInTwoWay(4, v), () => State.longestDistanceInTwoWay[4]),
        Float("UTMDIOW4", v => Saved.SetMaximumDistanceTravelledInOneWay(4, v), () => State.maximumDistanceInSingleRaceOneWay[4]),
        Float("UTMDITW4", v => Saved.SetMaximumDistanceTravelledInTwoWay(4, v), () => State.maximumDistanceInSingleRaceTwoWay[4]),
        Int("GameModeLockStatus4", v => Saved.SetGamemodeLockStattus(4, v), () => State.gameModeLocked[4], 0),
        Int("LSWOT4", v => Saved.SetLastSelectedWay(4, v), () => State.lastSelectedWay[4], 1),
    ];

    /// <summary>
    /// The counter moves only when no sample is given, because the right side of ?? is not
    /// evaluated otherwise; a row with its own sample uses up no number. The parameter is nullable
    /// so that 0 can be a real sample, as for GBGC and the locks, and is not taken for a missing
    /// one. A key with a narrow range must bring its own sample, since counted ones start at 10: an
    /// upgrade level of 10, for instance, would be cut to 5 on loading.
    /// </summary>
    SavedKey Int(string key, Action<int> save, Func<int> loaded, int? sample = null) =>
        Row(key, save, loaded, sample ?? wholeSamples++);

    /// <summary>
    /// Shares its counter with Text, so the numbers run on across both kinds: UEMA takes 10, and
    /// TDT, the first row here, gets 11.1. The counter is read before it is raised, then 0.1 is
    /// added. That fraction makes a setter or loader that passes through a whole number fail, since
    /// 11.1 would come back as 11. The restart test compares without a tolerance, so the float has
    /// to return exactly as it was saved.
    /// </summary>
    SavedKey Float(string key, Action<float> save, Func<float> loaded, float? sample = null) =>
        Row(key, save, loaded, sample ?? otherSamples++ + 0.1f);

    /// <summary>
    /// The counted text holds a curly apostrophe, a space and double quotes around its number, so
    /// it also shows that characters outside ASCII and quotes survive the store. UEMA gets it’s
    /// "10" and BTIS, after four floats, it’s "15". Rows whose text is a list, C10C and C10W, bring
    /// their own, such as 0|3, because loading keeps only the readable entries of a list. A counted
    /// text must also fit its field: the plate under C10CNB is cut to a greatest length on loading,
    /// which would make a longer sample fail.
    /// </summary>
    SavedKey Text(string key, Action<string> save, Func<string> loaded, string? sample = null) =>
        Row(key, save, loaded, sample ?? $"it’s \"{otherSamples++}\"");

    /// <summary>
    /// The typed sample is captured by the save action, so the setter gets an int, float or string
    /// without a cast, while the record keeps the same value as an object. The loader is wrapped in
    /// a lambda because a Func&lt;int&gt; or Func&lt;float&gt; does not convert to
    /// Func&lt;object&gt;: variance does not cover value types, and the lambda boxes the result.
    /// Boxed values are equal only when both type and value agree, so a whole number loaded where a
    /// float was saved would not match. Save and Loaded take no arguments, which lets tests run all
    /// rows in one loop.
    /// </summary>
    static SavedKey Row<T>(string key, Action<T> save, Func<T> loaded, T sample) where T : notnull =>
        new(key, sample, () => save(sample), () => loaded());
}
