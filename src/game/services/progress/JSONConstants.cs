/*
 * Holds the player's progress as flat fields, most of them text, for exchange with the server.
 * Capture fills them from the running game and from Prefs, and ToSavedKeys turns them into saved
 * keys again. Lists are joined in index order, and where a list is split on restore, item i goes
 * to index i. A field that should survive the round trip therefore needs a line in both Capture
 * and Entries, with the same order and separator.
 */
using static Velkor.Game.SavedList;

namespace Velkor.Game;

/// <summary>The whole progress as the one flat record that the game server keeps. The names are the wire's.</summary>
public sealed partial class JSONConstants
{
    // The owned paints and wheels of each car are lists themselves, so the cars are told apart by another mark.
    const char CarSeparator = '-';

    /// <summary>
    /// The three counts say how many items ToSavedKeys takes from each list per car, location or
    /// mode, so the lists must hold at least that many.
    /// </summary>
    public required int userCash, totalNumberOfCars, totalNumberOfLocations, totalNumberOfGameModes;
    /// <summary>
    /// carsUnlocked has one lock state per car. The other two are lists of lists: CarSeparator
    /// between cars, the usual separator within one car.
    /// </summary>
    public string carsUnlocked = "", wheelsUnlocked = "", colorsUnlocked = "";
    /// <summary>
    /// Capture replaces the separator by a space in each name plate, as a plate holding it would be
    /// cut in two and shift the plates of the cars after it.
    /// </summary>
    public string carSpeedLevel = "", carHandlingLevel = "", carBrakeLevel = "", namePlate = "";
    public string speedPercentage = "", handlingPercentage = "", brakePercentage = "", locationLockStatus = "";
    public string carSpeedFreeUpgrade = "", carHandlingFreeUpgrade = "", carBrakeFreeUpgrade = "";
    public string carTestDrive = "", carTestDriveNew = "", lastSelectedCarIndex = "", achievementsUnlocked = "";
    public string gameModeLocked = "", userCurrentXpLevelProgress = "", expScore = "";
    /// <summary>
    /// careerStatusLocked is a list, restored whole and only with at least
    /// GameManager.ChallengeCount whole numbers; the two before it are single numbers.
    /// </summary>
    public string lastCompletedLevelInChallengeMode = "", challengeModeLastUnlockedLevel = "", careerStatusLocked = "";
    /// <summary>
    /// Single numbers, kept as text: an empty one shows that the value is missing, which a plain
    /// number's 0 would hide.
    /// </summary>
    public string chaseModeLevelNumber = "", noRaces = "", totalKMRidden = "", noOvertakes = "", maxSpeed = "";
    public string maxSurvivalTime = "", maxKMInSingleRace = "", mostExpensiveCar = "", userTotalScore = "", nextLevelScore = "";
    public string GPGFN = "", lastSelectedColor = "", lastSelectedWheel = "";
    /// <summary>
    /// One item per location; fewer than totalNumberOfLocations items make the restore fail.
    /// </summary>
    public string longestDistanceInOneWay = "", longestDistanceInTwoWay = "";
    public string maximumDistanceInSingleRaceOneWay = "", maximumDistanceInSingleRaceTwoWay = "";
    public string newHighScoreOneWayForEndless = "", newHighScoreTwoWayForEndless = "", newHighScoreForChallengeMode = "";
    public string numberOfGameLaunches = "", bundleCode = "", userClaimedCashForAchievements = "", achievementsLockStatus = "";
    /// <summary>
    /// An empty text here is accepted as absent, and OptionalEntries makes no key for it.
    /// </summary>
    public string carStanceValue = "", carBottomLight = "", careerRaceModeLevelStatus = "";
    public float multiplayerBestTime;

    /// <summary>
    /// Cash is taken from Prefs, with the value in State only as the fallback for a missing key.
    /// </summary>
    public static JSONConstants Capture() => new()
    {
        userCash = Prefs.GetInt("userCoins", State.userCoins),
        totalNumberOfCars = State.totalNumberOfCars,
        totalNumberOfLocations = State.totalNumberOfLocations,
        totalNumberOfGameModes = State.totalNumberOfGameModes,
        carsUnlocked = Join(State.carLocked),
        wheelsUnlocked = OwnedByEachCar("W"),
        colorsUnlocked = OwnedByEachCar("C"),
        carSpeedLevel = Join(State.currentSpeedUpgradLevel),
        carHandlingLevel = Join(State.currentHandlingUpgradLevel),
        carBrakeLevel = Join(State.currentBrakeUpgradLevel),
        namePlate = Join(State.namePlate.Select(plate => plate.Replace(Separator, ' '))),
        speedPercentage = Join(State.speedPercentage),
        handlingPercentage = Join(State.handlingPercentage),
        brakePercentage = Join(State.brakePercentage),
        locationLockStatus = Join(State.locationLocked),
        carSpeedFreeUpgrade = Join(State.freeSpeedUpgrade),
        carHandlingFreeUpgrade = Join(State.freeHandlingUpgrade),
        carBrakeFreeUpgrade = Join(State.freeBrakeUpgrade),
        carTestDrive = Join(State.rewardedTestDrive),
        carTestDriveNew = Join(State.rewardedTestDriveNew),
        lastSelectedCarIndex = $"{State.userLastSelectedCar}",
        gameModeLocked = Join(State.gameModeLocked),
        userCurrentXpLevelProgress = $"{CONTROLLER.userCurrentXpLevelProgress}",
        expScore = $"{CONTROLLER.userCurrentScore}",
        lastCompletedLevelInChallengeMode = $"{State.lastCompletedLevelInChallengeMode}",
        challengeModeLastUnlockedLevel = $"{State.challengeModeLastUnlockedLevel}",
        careerStatusLocked = Join(State.careerStatusLocked),
        chaseModeLevelNumber = $"{Saved.GetChaseModeLevelNumber()}", // the state's is one lower during a replay
        noRaces = $"{State.totalNumberofRaces}",
        totalKMRidden = $"{State.totalDistanceTravelled}",
        noOvertakes = $"{State.totalNumberOfOverTakes}",
        maxSpeed = $"{State.userCarMaximumSpeedforPlayerProfile}",
        maxSurvivalTime = $"{State.maxSurvivalTimeForPlayerProfile}",
        maxKMInSingleRace = $"{State.highestDistanceTravelledInSingleRace}",
        mostExpensiveCar = $"{State.mostExpensiveCar}",
        userTotalScore = $"{State.totalScore}",
        nextLevelScore = $"{State.nextLevelScore}",
        GPGFN = $"{State.playGamesFileOpened}",
        lastSelectedColor = Join(State.appliedColorId),
        lastSelectedWheel = Join(State.appliedWheelId),
        longestDistanceInOneWay = Join(State.longestDistanceInOneWay),
        longestDistanceInTwoWay = Join(State.longestDistanceInTwoWay),
        maximumDistanceInSingleRaceOneWay = Join(State.maximumDistanceInSingleRaceOneWay),
        maximumDistanceInSingleRaceTwoWay = Join(State.maximumDistanceInSingleRaceTwoWay),
        newHighScoreOneWayForEndless = Join(State.newHighScoreOneWayForEndless),
        newHighScoreTwoWayForEndless = Join(State.newHighScoreTwoWayForEndless),
        newHighScoreForChallengeMode = Join(State.newHighScoreForChallengeMode),
        numberOfGameLaunches = $"{State.numberOfGameLaunches}",
        bundleCode = GameManager.bundle,
        userClaimedCashForAchievements = Join(State.userClaimedCashForAchievements),
        carStanceValue = Join(State.carStanceSliderValue),
        carBottomLight = Join(State.appliedLightId),
        careerRaceModeLevelStatus = Join(State.careerRaceModeLocked),
        multiplayerBestTime = State.multiplayerCompletedRaceBestTime,
    };

    /// <summary>
    /// A car with nothing saved counts as owning only number 0, which comes with the car. If car 0
    /// has 0 and 3 and car 1 has nothing saved, the text starts with car 0's list, then '-', then
    /// 0.
    /// </summary>
    static string OwnedByEachCar(string suffix) => string.Join(
        CarSeparator,
        Enumerable.Range(0, CarIndex.Count).Select(car => Prefs.GetText(PlayerPrefsHandler.CarKey(car, suffix), "0")));
}
