/*
 * Supplies clip names in arrays grouped by occasion, and smaller integer arrays that choose among
 * them. A chosen number is a zero-based position in the name list given above its array, so
 * playing such a line takes two lookups: index array first, then name list. Inserting, removing or
 * reordering names therefore changes what the index arrays select, without any compile error.
 * Adding a name at the end leaves the existing positions alone. Several names occur in more than
 * one list, at different positions.
 */
namespace Velkor.Game;

// The names of the music and commentary clips. The spellings are the assets' own.
public sealed partial class GameManager
{
    public readonly string[] bgMusicArrayList =
    [
        "Overtake", "Redline", "NeonMile", "Slipstream", "Switchback", "Afterburn", "NightShift", "OpenRoad",
    ];

    /// <summary>
    /// Has 29 entries, 0 to 28. runTimeApreciatingVoiceIndex leaves out 4, 5 and 24 to 27, among
    /// them "ChallengeCompleted", "Congratulations", "YouDidIt" and "YouWon", which would announce
    /// a result too early if spoken during a race.
    /// </summary>
    public readonly string[] voiceOverArrayForApreciating =
    [
        "Amazing", "Awesome", "BestOfTheBest", "BornToPerform", "ChallengeCompleted", "Congratulations", "CoolUnderPressure",
        "FastAndFurious", "GoodShow", "GreeeeeaaaattttJob", "Greeeeeaaaatttt", "Impressive", "Incredible", "ItsAnArt",
        "ItsYourDay", "MmmThatGood", "NoOneCanStopYou", "Outstanding", "Perfect", "Stunning", "TodayYourDay", "Unstoppable",
        "Wonderful", "YouAreBornToPerform", "YouDidIt", "YouWon", "TimeToLead", "NeverLookBack", "ItsEndlessFun",
    ];

    public readonly string[] comboOvertakeApreciateVoiceOver =
    [
        "Amazing", "Awesome", "FastAndFurious", "GoodShow", "Greeeeeaaaatttt", "Sweet", "Wow", "Wonderful", "ItsEndlessFun",
        "YouAreSweet", "BeLightAndHaveLongRide", "DontBlinkYourEyes", "EatSleepNightDriveRepeat",
    ];

    /// <summary>
    /// The last four names, from index 6, are the same as those in chaseVoiceOver.
    /// </summary>
    public readonly string[] chaseModeStartingVoiceOver =
    [
        "BeFastToBeFirst", "GoodLuck", "GoGoGo", "TimeToLead", "YouAreToRaceMore", "LetsRace", "BeatHim", "FinishHim",
        "LetsChaseHim", "LetsChase",
    ];

    public readonly string[] challengeModeStartVoice =
    [
        "BeFastAsLighting", "GoGoGo", "GoodLuck", "GreatnessAwaits", "YouCanDoIt", "YouCanMakeIt", "NoOneCanStopYou",
    ];

    /// <summary>
    /// The eight setXxxVoiceOverIndex arrays point into these twelve names. None of them uses 0, 2,
    /// 7 or 9, so "BetterLuckNextTime", "GameOver", "YouLost" and "TrainYourself" are reached only
    /// by indexing this list directly.
    /// </summary>
    public readonly string[] voiceOverArrayForLoosing =
    [
        "BetterLuckNextTime", "Crashed", "GameOver", "KeepTrying", "LetsTryAgain", "NeverStop", "OhMyGod", "YouLost",
        "ThatsSad", "TrainYourself", "TryAgain", "Retry",
    ];

    public readonly string[] smallCrashesArray = ["Small_Hit", "Small_Hit1"];

    public readonly string[] majorCrashesArray = ["MojorCrash", "MojorCrash1", "MojorCrash2"];

    /// <summary>
    /// Mixes lines about time running out (0 and 1) with lines for any failed challenge.
    /// </summary>
    public readonly string[] failed =
    [
        "TimeOver", "TimesUp", "ChallengeIsNotEasy", "FinishFastCantWait", "ChallengeFailed",
        "ASmoothRaceNeverMadeASkillfulRacer",
    ];

    /// <summary>
    /// Positions 0 to 18. challengeEndTimerVoiceOver reaches the last one: its 15, 16 and 18 give
    /// "HurryUp", "RunningOutOfTime" and "SpeedUp". The space inside "3_2_1 _GO" is part of the
    /// name.
    /// </summary>
    public readonly string[] generalVoiceOver =
    [
        "3_2_1 _GO", "ArtOfPerfectSteering", "BeFastAsLighting", "BeFastToBeFirst", "BeLightAndHaveLongRide",
        "BelieveInTheAcceleratorNotInBrakes", "BewareOfOppositeSiders", "Cheers", "DoYourBestBeatTheRest",
        "DontBlinkYourEyes", "FewSecondsAwayV2", "FullThrottle", "GoGoGo", "GoodLuck", "HoldDifferentPlayDifferent",
        "HurryUp", "RunningOutOfTime", "SeeYouAtTheFinishLine", "SpeedUp",
    ];

    /// <summary>
    /// Positions 0 to 27. The indexes in challengeTryChallengeVoiceIndexes select the five lines
    /// about a next challenge: 13 is "TakeUpTheNextChallenge" and 27, the last entry, is
    /// "CanYouCompleteTheNextChallengeAsWell".
    /// </summary>
    public readonly string[] onBoardingVoiceOver =
    [
        "AreYouUpToTheChallenge", "ClaimYourDailyBonusNow", "DontForgetToUseBrake", "EatSleepNightDriveRepeat",
        "GreatnessAwaits", "Hai", "HeyHoney", "IAmVessaYourAssistent", "LetsGo", "LetsExploreYourGarage",
        "LetsGoToYourFirstRide", "NoWorriesJustEatSleepFreeRideRepeat", "LetsRace", "TakeUpTheNextChallenge",
        "LoveDrivingAtNight", "LoveYourGameMore", "NextChallengeIsReady", "NextChallengeUnlocked",
        "NightDriveIsAboutCommunicatingWithLights", "OurGearsArePackedAndReadyToGo", "SnowTheWhiteDevil", "TryNextChallenge",
        "WelcomeBack", "WelcomeVelkor", "YouCanCrossTheLine", "YouCanDoIt", "YouCanMakeIt",
        "CanYouCompleteTheNextChallengeAsWell",
    ];

    /// <summary>Eight lines for a chase that was won, then three for one that was lost.</summary>
    public readonly string[] chaseEndScreenVoiceOver =
    [
        "Congratulations", "YouDidIt", "YouWon", "Outstanding", "Impressive", "Unstoppable", "BestOfTheBest",
        "NoOneCanStopYou", "BetterLuckNextTime", "TryAgain", "YouLost",
    ];

    public readonly string[] voiceOverForHighScore = ["NewRecord", "HighScore", "ThatsYourHighScore"];

    // Indexes into voiceOverArrayForApreciating.
    public readonly int[] runTimeApreciatingVoiceIndex =
        [0, 1, 2, 3, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 28];

    // Indexes into generalVoiceOver, for the last seconds of a timed challenge.
    public readonly int[] challengeEndTimerVoiceOver = [5, 10, 12, 13, 15, 16, 18];

    // Indexes into onBoardingVoiceOver.
    public readonly int[] challengeTryChallengeVoiceIndexes = [13, 16, 17, 21, 27];

    // What is said after a lost race, as indexes into voiceOverArrayForLoosing.
    public readonly int[] setOneVoiceOverIndex = [6, 5, 10];
    /// <summary>
    /// "ThatsSad", then "TryAgain". This set and those below hold two indexes while
    /// setOneVoiceOverIndex holds three, so code that handles them alike must go by Length.
    /// </summary>
    public readonly int[] setTwoVoiceOverIndex = [8, 10];
    public readonly int[] setThreeVoiceOverIndex = [5, 10];
    public readonly int[] setFourVoiceOverIndex = [6, 10];
    /// <summary>
    /// "NeverStop", then "KeepTrying".
    /// </summary>
    public readonly int[] setFiveVoiceOverIndex = [5, 3];
    public readonly int[] setSixVoiceOverIndex = [6, 11];
    public readonly int[] setSevenVoiceOverIndex = [6, 4];
    /// <summary>
    /// "OhMyGod", then "Crashed", the one set that mentions a crash.
    /// </summary>
    public readonly int[] setEightVoiceOverIndex = [6, 1];
}
