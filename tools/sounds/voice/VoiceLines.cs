/*
 * Turns a table of clip names into spoken mono waves by way of two command-line tools. Most names
 * are split into their own words, and the rest bring a written script. Each line becomes a recipe
 * whose function runs text2wave for the speech and sox for trimming, pitch and resampling, then
 * filters the result and adds a little room. Both programs must therefore be installed wherever a
 * recipe is rendered, though listing the recipes needs neither.
 */
using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;

namespace Velkor.Sounds;

/// <summary>Everything that Vessa says. The game asks for a line under several folders; it is stored once, above them.</summary>
static partial class VoiceLines
{
    // Trims the silence at both ends and lifts the pitch a little, which sounds keener.
    const string Sox = "-R -V1 -t s16 -r 32000 -c 1 - -t f32 - gain -6 pitch 60 rate 44100 "
        + "silence 1 0.005 0.3% reverse silence 1 0.005 0.2% reverse pad 0.01 0.04";

    /// <summary>The lines whose names spell their words.</summary>
    const string Spelled = """
        Amazing AreYouUpToTheChallenge ArtOfPerfectSteering ASmoothRaceNeverMadeASkillfulRacer Awesome BeatHim BeFastToBeFirst
        BestOfTheBest BetterLuckNextTime BornToPerform ChallengeCompleted ChallengeFailed ChallengeIsNotEasy Cheers
        ClaimYourDailyBonusNow Congratulations CoolUnderPressure Crashed FastAndFurious FinishHim FullThrottle GameOver GoodLuck
        GoodShow GreatnessAwaits HeyHoney HighScore HurryUp Impressive Incredible ItsAnArt ItsEndlessFun ItsYourDay JustMiss
        KeepTrying LetsChase LetsChaseHim LetsExploreYourGarage LetsGo LetsGoToYourFirstRide LetsRace LetsTryAgain
        LoveDrivingAtNight LoveYourGameMore NeverLookBack NeverStop NewRecord NextChallengeIsReady NextChallengeUnlocked
        NightDriveIsAboutCommunicatingWithLights NoOneCanStopYou OhMyGod OurGearsArePackedAndReadyToGo Outstanding Retry
        RunningOutOfTime SeeYouAtTheFinishLine SpeedUp Stunning Sweet TakeUpTheNextChallenge ThatsSad ThatsYourHighScore
        TimeOver TimeToLead TrainYourself TryAgain TryNextChallenge Unstoppable WelcomeBack Wonderful Wow YouAreAnAchiever
        YouAreBornToPerform YouAreSweet YouAreToRaceMore YouCanCrossTheLine YouCanDoIt YouCanMakeIt YouDidIt YouLost YouWon
        DontBlinkYourEyes
        """;

    /// <summary>The lines that need a pause, a word or a spelling that their names lack.</summary>
    static readonly (string Name, string Words)[] scripted =
    [
        ("3_2_1 _GO", "Three, two, one, go!"),
        ("BeFastAsLighting", "Be fast as lightning!"),
        ("BeLightAndHaveLongRide", "Be light, and have a long ride!"),
        ("BelieveInTheAcceleratorNotInBrakes", "Believe in the accelerator, not in brakes!"),
        ("BewareOfOppositeSiders", "Beware of opposite siders!"),
        ("CanYouCompleteTheNextChallengeAsWell", "Can you complete the next challenge as well?"),
        ("DontForgetToUseBrake", "Don't forget to use the brake!"),
        ("DoYourBestBeatTheRest", "Do your best, beat the rest!"),
        ("EatSleepNightDriveRepeat", "Eat, sleep, night drive, repeat!"),
        ("FewSecondsAwayV2", "A few seconds away!"),
        ("FinishFastCantWait", "Finish fast, can't wait!"),
        ("GoGoGo", "Go, go, go!"),
        ("Greeeeeaaaatttt", "Great!"),
        ("GreeeeeaaaattttJob", "Great job!"),
        ("Hai", "Hi!"),
        ("HoldDifferentPlayDifferent", "Hold different, play different!"),
        ("IAmVessaYourAssistent", "I am Vessa, your assistant!"),
        ("MmmThatGood", "Hmm, that's good!"),
        ("NoWorriesJustEatSleepFreeRideRepeat", "No worries. Just eat, sleep, free ride, repeat!"),
        ("Oooohhhh", "Ooh!"),
        ("Perfect", "That's perfect!"),
        ("SnowTheWhiteDevil", "Snow, the white devil!"),
        ("TimesUp", "Time's up!"),
        ("TodayYourDay", "Today is your day!"),
        ("WelcomeVelkor", "Welcome, Velkor!"),
    ];

    /// <summary>How many times longer than usual the exclamations take.</summary>
    static readonly Dictionary<string, double> drawnOut = new()
    {
        ["Greeeeeaaaatttt"] = 2,
        ["GreeeeeaaaattttJob"] = 1.5,
        ["MmmThatGood"] = 1.3,
        ["Oooohhhh"] = 2.6,
        ["Wow"] = 1.5,
    };

    /// <summary>
    /// Splitting on '\r' as well keeps the names clean if the source is saved with Windows line
    /// endings. The stretch is looked up by clip name, not by words, so a renamed line falls back
    /// to 1 unless its key in drawnOut is renamed too.
    /// </summary>
    public static IEnumerable<Recipe> Recipes =>
        Spelled.Split((char[])[' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Select(name => (Name: name, Words: WordsOf(name)))
            .Concat(scripted)
            .Select(line =>
                Recipe.Once($"VoiceOver/{line.Name}", -13, () => Speak(line.Words, drawnOut.GetValueOrDefault(line.Name, 1))));

    /// <summary>
    /// The order matters: the contraction pattern needs separate words and their capitals, so
    /// lowering the case comes last. ThatsSad becomes "Thats Sad", then "That's Sad", then "that's
    /// sad!".
    /// </summary>
    static string WordsOf(string name) =>
        Contraction().Replace(WordStart().Replace(name, " "), "$1'$2").ToLowerInvariant() + "!";

    /// <summary>
    /// A stretch of 2 halves the speaking rate, so it must be above zero. The returned wave is 0.25
    /// s longer than the trimmed speech, to hold the tail of the room.
    /// </summary>
    static Wave Speak(string words, double stretch)
    {
        // The voice is chosen before the pace is set, so that the rate goes in front of the
        // parameters in force for that voice. Raw output has no header, which is why the Sox
        // options must spell out its sample format, rate and channel count.
        string festival = $"-otype raw -eval \"(begin (voice_cmu_us_slt_arctic_hts) {Pace(stretch)})\"";
        // The inner command runs first and its speech is handed to sox. ASCII encoding turns any
        // other character into a question mark, so scripts need the plain apostrophe.
        byte[] speech = Command.Run("sox", Sox, Command.Run("text2wave", festival, Encoding.ASCII.GetBytes(words)));
        // Every four bytes are read as one float, which relies on sox writing f32. Its rate of
        // 44100 must equal Wave.Rate, or the speech would change in pitch and length.
        Wave dry = new Wave(MemoryMarshal.Cast<byte, float>(speech).ToArray()).High(130);

        // Extra presence carries the words over the engine.
        return (dry + dry.Band(3200, 0.8) * 0.9).InRoom(0.25, 0.06);
    }

    // The voice's own speaking rate, set in festival's Scheme.
    static string Pace(double stretch) => $"(set! hts_engine_params (cons '(\\\"-r\\\" {1 / stretch}) hts_engine_params))";

    /// <summary>
    /// Matches the empty spot before each capital except at the very start, so replacing it inserts
    /// a space and loses no letter. A single-letter word works too: ASmoothRace gives "A Smooth
    /// Race".
    /// </summary>
    [GeneratedRegex("(?<!^)(?=[A-Z])")]
    private static partial Regex WordStart();

    /// <summary>
    /// Only these four stems are known, and the match must be a whole word. A name with another
    /// contraction, such as "Cant", would be spoken without its apostrophe and belongs in the
    /// scripted list.
    /// </summary>
    [GeneratedRegex(@"\b(It|Let|That|Don)([st])\b")]
    private static partial Regex Contraction();
}
