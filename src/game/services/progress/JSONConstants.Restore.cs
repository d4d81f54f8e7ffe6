/*
 * Turns a snapshot back into saved keys, all or nothing. ToSavedKeys checks the counts, walks
 * Entries and parses each text by its kind; one null or unreadable text makes the whole result
 * null, so a caller never gets half a snapshot. Entries pairs each key with a field, and PerCar,
 * PerLocation and Each cut the list fields into one entry per index. Nothing is written to Prefs
 * here.
 */
using static Velkor.Engine.PrefKind;

namespace Velkor.Game;

public sealed partial class JSONConstants
{
    /// <summary>The saved keys that restore this snapshot, or null if any part of it is missing, short or not a number.</summary>
    public Dictionary<string, PrefValue>? ToSavedKeys()
    {
        // Checked before Entries runs, because these counts set how many keys are made, and
        // Enumerable.Range throws on a negative one. They may be lower than the game's own counts,
        // but not higher.
        bool countsFit = totalNumberOfCars > 0 && totalNumberOfCars <= CarIndex.Count
            && totalNumberOfLocations is > 0 and <= LocationIndex.Count
            && totalNumberOfGameModes is > 0 and <= GameModeIndex.Count;
        if (!countsFit)
            return null;

        var keys = new Dictionary<string, PrefValue>();
        foreach (var (key, kind, text) in Entries())
        {
            // A null text marks a missing part. The finite test turns away values such as NaN,
            // which float parsing can accept.
            if (text is null || PrefValue.Parse(kind, text) is not { } value || !float.IsFinite(value.Float))
                return null;
            keys[key] = value;
        }
        return keys;
    }

    /// <summary>Only ever grows, so it tells which of two diverged copies has had more play.</summary>
    public float? KilometresDriven() => float.TryParse(totalKMRidden, out float kilometres) ? kilometres : null;

    // A text of null stands for something that should be there and is not.
    IEnumerable<(string Key, PrefKind Kind, string? Text)> Entries() =>
    [
#pragma warning disable format
        ("userCoins", Int,   $"{userCash}"),
        ("GPGFN",     Int,   GPGFN),
        ("ULSC",      Int,   lastSelectedCarIndex),
        ("UCXPL",     Int,   userCurrentXpLevelProgress),
        ("UMS",       Int,   nextLevelScore),
        ("UTS",       Int,   expScore),
        ("MCSR",      Int,   maxSpeed),
        ("TNOT",      Int,   noOvertakes),
        ("LCCIC",     Int,   lastCompletedLevelInChallengeMode),
        ("LUCID",     Int,   challengeModeLastUnlockedLevel),
        ("TDT",       Float, totalKMRidden),
        ("HDTISR",    Float, maxKMInSingleRace),
        ("MST",       Float, maxSurvivalTime),
        ("UOAS",      Int,   userTotalScore),
        ("TNOR",      Int,   noRaces),
        ("CMLN",      Int,   chaseModeLevelNumber),
        ("NOGL",      Int,   numberOfGameLaunches),
        ("CMULI",     Text,  WholeNumbers(careerStatusLocked, GameManager.ChallengeCount)),
        ("CMHS",      Text,  WholeNumbers(newHighScoreForChallengeMode, GameManager.ChallengeCount)),

        .. PerCar("L",     Int,   carsUnlocked),
        .. PerCar("C",     Text,  colorsUnlocked, CarSeparator),
        .. PerCar("W",     Text,  wheelsUnlocked, CarSeparator),
        .. PerCar("SP",    Float, speedPercentage),
        .. PerCar("BP",    Float, brakePercentage),
        .. PerCar("HP",    Float, handlingPercentage),
        .. PerCar("SUL",   Int,   carSpeedLevel),
        .. PerCar("HUL",   Int,   carHandlingLevel),
        .. PerCar("BUL",   Int,   carBrakeLevel),
        .. PerCar("CNB",   Text,  namePlate),
        .. PerCar("LSP",   Int,   lastSelectedColor),
        .. PerCar("LSW",   Int,   lastSelectedWheel),
        .. PerCar("TDNew", Int,   carTestDriveNew),
        .. PerCar("SFU",   Int,   carSpeedFreeUpgrade),
        .. PerCar("HFU",   Int,   carHandlingFreeUpgrade),
        .. PerCar("BFU",   Int,   carBrakeFreeUpgrade),

        .. PerLocation("LocationLockStatus", Int,   locationLockStatus),
        .. PerLocation("LIOWHS",             Int,   newHighScoreOneWayForEndless),
        .. PerLocation("LITWHS",             Int,   newHighScoreTwoWayForEndless),
        .. PerLocation("UTDIOW",             Float, longestDistanceInOneWay),
        .. PerLocation("UTDITW",             Float, longestDistanceInTwoWay),
        .. PerLocation("UTMDIOW",            Float, maximumDistanceInSingleRaceOneWay),
        .. PerLocation("UTMDITW",            Float, maximumDistanceInSingleRaceTwoWay),
#pragma warning restore format

        .. Each(totalNumberOfGameModes, mode => $"GameModeLockStatus{mode}", Int, gameModeLocked),
        .. OptionalEntries(),
    ];

    // Snapshots of older builds lack these.
    IEnumerable<(string, PrefKind, string?)> OptionalEntries()
    {
        // Only filled fields are added. A null text for an absent one would make ToSavedKeys
        // refuse the whole snapshot.
        List<(string, PrefKind, string?)> entries = [];
        if (carStanceValue != "")
            entries.AddRange(PerCar("StanceSliderValue", Float, carStanceValue));
        if (carBottomLight != "")
            entries.AddRange(PerCar("LSL", Int, carBottomLight));
        if (careerRaceModeLevelStatus != "")
        {
            // A filled list that is too short still gives null, and so refuses the snapshot.
            string? races = WholeNumbers(careerRaceModeLevelStatus, State.careerRaceModeLocked.Length);
            entries.Add(("CareerRaceModeNumberOfLevelCompleted", Text, races));
        }
        // A time of 0 counts as absent and yields no key.
        if (multiplayerBestTime != 0)
            entries.Add(("MultiplayerBestTimeCompleted", Float, $"{multiplayerBestTime}"));
        return entries;
    }

    /// <summary>
    /// Item i of the list belongs to car i. The paints and wheels pass CarSeparator, as each of
    /// their items is itself a list using the usual separator.
    /// </summary>
    IEnumerable<(string, PrefKind, string?)> PerCar(
        string suffix, PrefKind kind, string list, char separator = SavedList.Separator) =>
        Each(totalNumberOfCars, car => PlayerPrefsHandler.CarKey(car, suffix), kind, list, separator);

    IEnumerable<(string, PrefKind, string?)> PerLocation(string prefix, PrefKind kind, string list) =>
        Each(totalNumberOfLocations, location => $"{prefix}{location}", kind, list);

    static IEnumerable<(string, PrefKind, string?)> Each(
        int count, Func<int, string> keyOf, PrefKind kind, string list, char separator = SavedList.Separator)
    {
        string[] items = list.Split(separator);
        // Past the end of the list the text is null: a count of 3 with two items gives null for
        // index 2, and the restore fails. Surplus items are ignored.
        return Enumerable.Range(0, count).Select(i => (keyOf(i), kind, items.ElementAtOrDefault(i)));
    }

    /// <summary>
    /// Checks a list that is saved whole under one key. It must hold at least count items and none
    /// that SavedList.Numbers gives as null; it is returned unchanged, surplus included.
    /// </summary>
    static string? WholeNumbers(string list, int count) =>
        SavedList.Numbers(list) is var numbers && numbers.Length >= count && !numbers.Contains(null) ? list : null;
}
