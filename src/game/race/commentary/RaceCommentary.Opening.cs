/*
 * Chooses the one line that may open a race and plays it once the race is running.
 * SaveGameStatsForVoiceOver comes first: it compares the saved marks with the present mode,
 * updates them and fills openingLine. PLayGameStartVoiceOver can then be called again and again,
 * because it clears the line after playing it.
 */
namespace Velkor.Game;

// The line that opens a race, and the saved marks of what the player has heard before.
public sealed partial class RaceCommentary
{
    /// <summary>
    /// Saved under these names: under a changed one, returning players would count as new.
    /// </summary>
    const string PlayedTwoWayKey = "IPTWFFT", PlayedFreeRideKey = "IFTPFR", LastModeKey = "LPGMFVO";
    const float OpeningDelay = 1;

    /// <summary>By location. Green has no first visit to keep quiet about.</summary>
    internal static readonly string?[] visitedKeys = [null, "FTIC", "FTIMD", "FTIMN", "FTIS"];

    /// <summary>
    /// Runs parallel to State.chaseModeStartingVoiceOver: entry 4 there is looked up in the Failed
    /// folder.
    /// </summary>
    static readonly string[] chaseOpeningFolders =
        [General, General, General, Apreciate, Failed, OnBoarding, Chase, Chase, Chase, Chase];

    Line? openingLine;

    public void SaveGameStatsForVoiceOver()
    {
        bool playingTwoWayForTheFirstTime = mode is GameModeIndex.Endless or GameModeIndex.TimeTrial
            && !State.oneWay && IsFirstTime(PlayedTwoWayKey);
        // A welcome back needs an earlier race in another mode and a location already visited. On
        // a first visit IsFirstTime leaves the mark and the welcome is skipped.
        bool cameBackToEndless = mode == GameModeIndex.Endless && Prefs.Has(LastModeKey) && Prefs.GetInt(LastModeKey) != mode
            && !(visitedKeys[State.userLastSelectedLocation] is { } key && IsFirstTime(key));
        // Must follow the comparison above, which would otherwise find the present mode and never
        // see a change.
        Prefs.SetInt(LastModeKey, mode);

        // Arms are tried from the top, so a welcome back wins over the two-way warning.
        openingLine = mode switch
        {
            _ when cameBackToEndless => new(OnBoarding, "WelcomeBack"),
            _ when playingTwoWayForTheFirstTime => new(General, "BewareOfOppositeSiders"),
            GameModeIndex.Challenge => ChallengeOpening(),
            GameModeIndex.Chase => ChaseOpening(),
            GameModeIndex.FreeRide => FreeRideOpening(),
            _ => null,
        };
        // Keeps the full time of the challenge, against which WatchChallengeProgress later
        // measures the halfway point.
        timeForTheChallengeForTheRunTimeEvent = State.challengeModeTimer;
    }

    public void PLayGameStartVoiceOver()
    {
        // The line is kept, not dropped, while the race has yet to start.
        if (openingLine is null || !State.gameStarted || State.fromCustomisationButtonNotFromGamePlay) return;
        Sounds.gamePlayVoiceOverAudioSource.Clip = openingLine.Value.Clip;
        Sounds.gamePlayVoiceOverAudioSource.PlayDelayed(OpeningDelay);
        openingLine = null;
    }

    /// <summary>Leaves the mark as well.</summary>
    static bool IsFirstTime(string key)
    {
        if (Prefs.Has(key)) return false;
        // Only the key's presence counts; the 0 is never read.
        Prefs.SetInt(key, 0);
        return true;
    }

    static Line ChallengeOpening()
    {
        int challengeStartLinearIndex = Rng.Range(0, 6);
        // Entries 0 to 2 lie in General, 3 to 5 in OnBoarding.
        string folder = challengeStartLinearIndex < 3 ? General : OnBoarding;
        return new(folder, State.challengeModeStartVoice[challengeStartLinearIndex]);
    }

    static Line ChaseOpening()
    {
        int entry = Rng.Range(0, chaseOpeningFolders.Length);
        return new(chaseOpeningFolders[entry], State.chaseModeStartingVoiceOver[entry]);
    }

    static Line? FreeRideOpening()
    {
        Line train = new(Crashed, "TrainYourself"), relax = new(OnBoarding, "NoWorriesJustEatSleepFreeRideRepeat");
        if (IsFirstTime(PlayedFreeRideKey)) return Roll() <= 50 ? train : relax;
        // Of the rolls 0 to 99, 26 give the first line, 25 the second and 49 silence.
        return Roll() switch { <= 25 => train, <= 50 => relax, _ => null };
    }
}
