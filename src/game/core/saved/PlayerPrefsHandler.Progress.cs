/*
 * Keeps the player's cash, experience, last choices, race counts and profile records. The setters
 * store the value they are given and neither add to nor compare with the saved one, so the caller
 * works out the new total or record first. LoadProgress and LoadStatistics read the same keys into
 * State, apart from two experience values that go to CONTROLLER. Most are loaded as amounts, and
 * the choices and challenge levels are loaded with limits taken from the game's counts.
 */
namespace Velkor.Game;

// Cash, experience, what was last chosen, and the statistics of the profile.
public sealed partial class PlayerPrefsHandler
{
    /// <summary>
    /// Replaces the saved balance; to add 50 to 200, the caller passes 250.
    /// </summary>
    public void SetUserCoins(int coins) => Prefs.SetInt("userCoins", coins);
    public void SetLastSelectedCarIndex(int car) => Prefs.SetInt("ULSC", car);
    public void SetLastSelectedGameMode(int mode) => Prefs.SetInt("ULSGM", mode);
    public void SetLastSelectedLocation(int location) => Prefs.SetInt("ULSL", location);
    public void SetUserCurrentExperienceLevel(int level) => Prefs.SetInt("UCXPL", level);
    /// <summary>
    /// Mind the names: this key is loaded into CONTROLLER.userCurrentScore, while State.totalScore
    /// comes from the overall score saved by the next setter.
    /// </summary>
    public void SetUserTotalScore(int score) => Prefs.SetInt("UTS", score);
    public void SetUserOverallScore(int score) => Prefs.SetInt("UOAS", score);
    public void SetUserMaximumScore(int score) => Prefs.SetInt("UMS", score);
    public void SetChallengeIDstatus(int level) => Prefs.SetInt("LUCID", level);
    public void SetLastCompletedChallengeInChallengeMode(int level) => Prefs.SetInt("LCCIC", level);
    public void SetChaseModeLevelNumber(int level) => Prefs.SetInt("CMLN", level);
    public void SetIsChaseModeSuccessfullChaseCount(int count) => Prefs.SetInt("CMSCC", count);
    public void SetNumberofChallengeModePlayed(int count) => Prefs.SetInt("NumberOfChallengeModePlayed", count);
    public void SetTotalNumberOfRaces(int count) => Prefs.SetInt("TNOR", count);
    /// <summary>
    /// Counted apart from the total number of races, under its own key, for the multiplayer game
    /// tips.
    /// </summary>
    public void SetTotalNumberOfRacesInMultiplayerForGameTips(int count) =>
        Prefs.SetInt("TotalNumberOfRacesPlayedInMultiplayerTips", count);
    public void SetNumberofGameLaunched(int count) => Prefs.SetInt("NOGL", count);
    public void GetNumberOfGarageVisit(int count) => Prefs.SetInt("NOVIG", count); // a setter, despite its name
    public void SetNewHighScoreCount(int count) => Prefs.SetInt("NHSC", count);

    public int GetUserCoins() => Prefs.GetInt("userCoins");
    /// <summary>
    /// Falls back to 1, which agrees with the minimum of 1 that LoadProgress sets for this level.
    /// </summary>
    public int GetChaseModeLevelNumber() => Prefs.GetInt("CMLN", 1);
    public int GetSuccessfullyChased() => Prefs.GetInt("CMSCC");
    public int GetisNumberOfGameLAunched() => Prefs.GetInt("NOGL");
    public int GetNewHighScore() => Prefs.GetInt("NHSC");
    /// <summary>
    /// Returns the saved index without a limit, whereas LoadProgress passes LocationIndex.Count for
    /// the same key.
    /// </summary>
    public int GetLastSelectedLocation() => Prefs.GetInt("ULSL");

    static void LoadProgress()
    {
        // LoadChoice is given the count itself, not the highest index as Load is further down.
        LoadChoice("ULSC", ref State.userLastSelectedCar, CarIndex.Count);
        LoadChoice("ULSGM", ref State.userLastSelectedGameMode, GameModeIndex.Count);
        LoadChoice("ULSL", ref State.userLastSelectedLocation, LocationIndex.Count);
        LoadAmount("userCoins", ref State.userCoins);
        // Experience levels start at 1, so 0 is below the permitted range. This value and the next
        // belong to CONTROLLER, not State.
        LoadAmount("UCXPL", ref CONTROLLER.userCurrentXpLevelProgress, min: 1);
        LoadAmount("UTS", ref CONTROLLER.userCurrentScore);
        LoadAmount("UOAS", ref State.totalScore);
        // What SetUserMaximumScore saves is the score needed for the next level, and its minimum
        // of 1 keeps the target above zero.
        LoadAmount("UMS", ref State.nextLevelScore, min: 1);
        // An index, so it ends one below the count. The last completed level may equal the count:
        // with 100 challenges this one goes up to 99 and the next up to 100.
        Load("LUCID", ref State.challengeModeLastUnlockedLevel, 0, GameManager.ChallengeCount - 1);
        Load("LCCIC", ref State.lastCompletedLevelInChallengeMode, 0, GameManager.ChallengeCount);
        LoadAmount("CMLN", ref State.chaseModeLevelNumber, min: 1);
        LoadAmount("CMSCC", ref State.chaseModeSuccessfullCount);
        LoadAmount("NumberOfChallengeModePlayed", ref State.numberOfChallengeModePlayed);
        LoadAmount("TNOR", ref State.totalNumberofRaces);
        LoadAmount("TotalNumberOfRacesPlayedInMultiplayerTips", ref State.numberOfMultiplayerRacesPlayedForGameTips);
        LoadAmount("NOGL", ref State.numberOfGameLaunches);
        LoadAmount("NOVIG", ref State.numberOfVisitinGarage);
        LoadAmount("NHSC", ref State.highScoreCount);
    }

    public void SetTotalNumberofOverTakes(int count) => Prefs.SetInt("TNOT", count);
    /// <summary>
    /// Stores even a lower speed: passing 120 after 200 leaves 120. The same goes for the other
    /// records below, so compare before calling.
    /// </summary>
    public void SetMaximumCarSpeedReached(int kmh) => Prefs.SetInt("MCSR", kmh);
    public void SetTotalDistanceTravelled(float km) => Prefs.SetFloat("TDT", km);
    public void SetHighestDistanceTravelledInSingleRace(float km) => Prefs.SetFloat("HDTISR", km);
    public void SetMaximumSurvivalTime(float seconds) => Prefs.SetFloat("MST", seconds);
    public void SetMultiplayerBestTimeCompleted(float seconds) => Prefs.SetFloat("MultiplayerBestTimeCompleted", seconds);

    public float GetMultiplayerBestTimeCompleted() => Prefs.GetFloat("MultiplayerBestTimeCompleted");

    /// <summary>
    /// Distances are in kilometres, times in seconds and the speed in whole km/h, as the setters'
    /// parameters say; no conversion happens on the way.
    /// </summary>
    static void LoadStatistics()
    {
        LoadAmount("TNOT", ref State.totalNumberOfOverTakes);
        LoadAmount("MCSR", ref State.userCarMaximumSpeedforPlayerProfile);
        LoadAmount("TDT", ref State.totalDistanceTravelled);
        LoadAmount("HDTISR", ref State.highestDistanceTravelledInSingleRace);
        LoadAmount("MST", ref State.maxSurvivalTimeForPlayerProfile);
        LoadAmount("MultiplayerBestTimeCompleted", ref State.multiplayerCompletedRaceBestTime);
    }
}
