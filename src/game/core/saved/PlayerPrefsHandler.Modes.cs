/*
 * Saves locks, directions, distances and high scores for the modes and locations, and the progress
 * lists of the challenge and career levels. Values for one mode or location have a key that ends
 * in its index, while a list is a single text joined by SavedList, in which the position is the
 * level. Most setters write only to Prefs, but the two high-score setters also update State. The
 * Load methods fill the State arrays, and LoadLadder and LoadAchievementCash also put right or
 * reconcile what they read.
 */
namespace Velkor.Game;

// The keys of each location and each game mode, and the lists with an entry for each level or achievement.
public sealed partial class PlayerPrefsHandler
{
    /// <summary>
    /// Shared by the setters and LoadLevels, so that both sides use the same key.
    /// </summary>
    const string ChallengeStatesKey = "CMULI", ChallengeScoresKey = "CMHS";
    const string CareerStatesKey = "CareerRaceModeNumberOfLevelCompleted";

    public void SetGamemodeLockStattus(int mode, int status) => Prefs.SetInt($"GameModeLockStatus{mode}", status);
    public void SetLastSelectedWay(int mode, int way) => Prefs.SetInt($"LSWOT{mode}", way);

    public void SetLocationLockStatus(int location, int status) => Prefs.SetInt($"LocationLockStatus{location}", status);
    public void SetLongestDistanceTravelledInOneWay(int location, float km) => Prefs.SetFloat($"UTDIOW{location}", km);
    public void SetLongestDistanceTravelledInTwoWay(int location, float km) => Prefs.SetFloat($"UTDITW{location}", km);
    public void SetMaximumDistanceTravelledInOneWay(int location, float km) => Prefs.SetFloat($"UTMDIOW{location}", km);
    public void SetMaximumDistanceTravelledInTwoWay(int location, float km) => Prefs.SetFloat($"UTMDITW{location}", km);

    /// <summary>Also updates the shared state.</summary>
    public void SetLocationOneWayHighestScore(int location, int score)
    {
        // LoadLocations reads this key back. Nothing here compares the score with the earlier one,
        // so the caller must pass only a real record.
        Prefs.SetInt($"LIOWHS{location}", score);
        State.SetGameModeHighestScoreOneWay(location, score);
    }

    /// <summary>Also updates the shared state.</summary>
    public void SetLocationTwoWayHighestScore(int location, int score)
    {
        Prefs.SetInt($"LITWHS{location}", score);
        State.SetGameModeHighestScoreTwoWay(location, score);
    }

    /// <summary>
    /// Pass the full array: the entries carry no level number, so leaving one out would shift all
    /// the later levels.
    /// </summary>
    public void SetChallengeStates(int[] states) => Prefs.SetText(ChallengeStatesKey, SavedList.Join(states));
    public void SetChallengeHighScores(int[] scores) => Prefs.SetText(ChallengeScoresKey, SavedList.Join(scores));
    public void SetCareerRaceStates(int[] states) => Prefs.SetText(CareerStatesKey, SavedList.Join(states));

    static void LoadGameModes()
    {
        // The index is part of the saved key, so renumbering the modes would attach old locks to
        // other modes.
        for (var mode = 0; mode < GameModeIndex.Count; mode++)
            LoadLock($"GameModeLockStatus{mode}", ref State.gameModeLocked[mode]);

        // Only these modes let the player choose the traffic's direction.
        for (var mode = GameModeIndex.Endless; mode <= GameModeIndex.FreeRide; mode++)
            Load($"LSWOT{mode}", ref State.lastSelectedWay[mode], TrafficWay.OneWay, TrafficWay.TwoWay);
    }

    static void LoadLocations()
    {
        // All seven arrays are indexed by location and need at least LocationIndex.Count entries.
        for (var location = 0; location < LocationIndex.Count; location++)
        {
            LoadLock($"LocationLockStatus{location}", ref State.locationLocked[location]);
            LoadAmount($"LIOWHS{location}", ref State.newHighScoreOneWayForEndless[location]);
            LoadAmount($"LITWHS{location}", ref State.newHighScoreTwoWayForEndless[location]);
            LoadAmount($"UTDIOW{location}", ref State.longestDistanceInOneWay[location]);
            LoadAmount($"UTDITW{location}", ref State.longestDistanceInTwoWay[location]);
            LoadAmount($"UTMDIOW{location}", ref State.maximumDistanceInSingleRaceOneWay[location]);
            LoadAmount($"UTMDITW{location}", ref State.maximumDistanceInSingleRaceTwoWay[location]);
        }
    }

    static void LoadLevels()
    {
        // The limit of int.MaxValue leaves scores without an effective upper bound, unlike the
        // status lists below.
        LoadList(ChallengeScoresKey, State.newHighScoreForChallengeMode, max: int.MaxValue);
        // Despite its name, careerStatusLocked holds the challenge levels; the career race levels
        // are in careerRaceModeLocked.
        LoadLadder(ChallengeStatesKey, State.careerStatusLocked);
        LoadLadder(CareerStatesKey, State.careerRaceModeLocked);
    }

    // A list that was cut short may have lost its current level, without which the rest could never be opened.
    static void LoadLadder(string key, int[] levels)
    {
        // Locked serves as the upper limit, so it has to stay the highest of the status values.
        LoadList(key, levels, max: LevelLockStatus.Locked);
        // IndexOf gives -1 when no level is locked, and then nothing needs opening. For the list
        // done, Locked, Locked it gives 1, and since no level is Current, level 1 becomes Current.
        // A list that already has a Current level is left as it is.
        var firstLocked = Array.IndexOf(levels, LevelLockStatus.Locked);
        if (firstLocked >= 0 && !levels.Contains(LevelLockStatus.Current)) levels[firstLocked] = LevelLockStatus.Current;
    }

    /// <summary>
    /// Two keys are involved: "UCCFA" has a 1 for each achievement whose cash was claimed, and
    /// "ACFC" lists the achievements still waiting. If "UCCFA" exists it decides, and "ACFC" is
    /// rewritten from it before being read below.
    /// </summary>
    static void LoadAchievementCash()
    {
        var (claimed, waiting) = (State.userClaimedCashForAchievements, State.achievementsForCashList);
        if (Prefs.Has("UCCFA"))
        {
            LoadList("UCCFA", claimed, max: 1);
            // With 0, 1 and 2 waiting in State and only 1 claimed, 0 and 2 remain and are saved.
            // If none remain the key is deleted, and the method returns below with the list
            // already empty.
            waiting.RemoveAll(achievement => claimed[achievement] == 1);
            if (waiting.Count > 0) Prefs.SetText("ACFC", SavedList.Join(waiting));
            else Prefs.Delete("ACFC");
        }

        // Without a saved list, State keeps its waiting achievements as they are now.
        if (Prefs.FindText("ACFC") is not { } list) return;
        waiting.Clear();
        // Bounded by claimed.Length, so each number can serve as an index into the claimed array.
        waiting.AddRange(SavedList.Indexes(list, claimed.Length));
    }
}
