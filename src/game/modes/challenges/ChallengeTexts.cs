/*
 * Puts one challenge into words for the map, the popup before the start, the race and the results.
 * The level is fetched once, at construction, but lock state, high score, reward and unit are read
 * from State at each access, so one instance can answer differently later. The public properties
 * choose their wording by the level's kind and share the measures at the end of the class; a kind
 * without an arm of its own is worded as reaching the finish line, or falls back to another
 * property.
 */
namespace Velkor.Game;

/// <summary>A challenge in words, as each screen puts it, in the unit that the player has chosen.</summary>
/// <param name="id">The level's index.</param>
public sealed class ChallengeTexts(int id)
{
    const string CleanDriveGreeting =
        "Hi VELKOR, This is a Clean Drive Challenge, you should not dash with fences or other vehicles, "
        + "so drive carefully. All the best!";

    /// <summary>
    /// The id must be a valid index here, and also in the lock states and high scores that are read
    /// later.
    /// </summary>
    readonly ChallengeLevel level = ChallengeLevel.All[id];

    /// <summary>The map's heading.</summary>
    public string Title => level.Kind switch
    {
        ChallengeKind.DriveOppositeLane => "DRIVE OPPOSITE LANE",
        ChallengeKind.CleanDrive => "CLEAN DRIVE CHALLENGE",
        ChallengeKind.HighSpeed => "MAINTAIN HIGH SPEED CHALLENGE",
        ChallengeKind.DriveDistance => "DRIVE DISTANCE IN TIME",
        ChallengeKind.MinMaxSpeed => "MAINTAIN MIN AND MAX SPEED",
        ChallengeKind.CrossFinishLine => "CROSS FINISH LINE",
        ChallengeKind.OverTake => "OVERTAKE VEHICLES",
        ChallengeKind.MaxCombo => "MAXCOMBO CHALLENGE",
        _ => "REACH FINISH LINE IN TIME",
    };

    /// <summary>
    /// Differs from Title for two kinds only; the others share its wording.
    /// </summary>
    public string TitleAfterTap => level.Kind switch
    {
        ChallengeKind.HighSpeed => "MAINTAIN HIGHSPEED CHALLENGE",
        ChallengeKind.ReachFinishLine => "REACH FINISH LINE",
        _ => Title,
    };

    /// <summary>The map's description, with what a win would pay.</summary>
    public string Mission => $"{Goal}\n {Amber("CASH REWARD : ")}{Green($"{Reward}")}";

    /// <summary>
    /// The order of the arms decides. Locked hides any score, and Completed comes before the test
    /// for zero, so a completed level with a score of 0 reads "HighScore : 0" in green and not "Yet
    /// to play!".
    /// </summary>
    public string HighScore => (State.careerStatusLocked[id], State.newHighScoreForChallengeMode[id]) switch
    {
        (LevelLockStatus.Locked, _) => Amber("(LOCKED)"),
        (LevelLockStatus.Completed, var score) => Green($"HighScore : {score}"),
        (_, 0) => Amber("HighScore : Yet to play!"),
        (_, var score) => Amber(level.Kind == ChallengeKind.HighSpeed ? $"HighScore :{score}" : $"HighScore : {score}"),
    };

    /// <summary>The popup before the countdown.</summary>
    public string Briefing => level.Kind switch
    {
        ChallengeKind.DriveOppositeLane => $"MAINTAIN ABOVE {Above} IN OPPOSITE LANE FOR {Hold}",
        ChallengeKind.CleanDrive => CleanDriveGreeting,
        ChallengeKind.HighSpeed => $"MAINTAIN ABOVE {Above} HIGHSPEED FOR {Hold}.",
        ChallengeKind.DriveDistance => $"DRIVE {Distance} IN {Limit}",
        ChallengeKind.MinMaxSpeed => $"MAINTAIN ABOVE {Above} AND BELOW {Below} FOR {Hold}",
        ChallengeKind.CrossFinishLine => $"CROSS FINISH LINE ABOVE {Above}",
        ChallengeKind.OverTake => $"OVERTAKE {level.Count} VEHICLES IN {Limit}",
        ChallengeKind.MaxCombo => $"GET {level.Count} MAX OVERTAKE COMBO IN {Limit}",
        _ => "REACH FINISH LINE IN TIME",
    };

    /// <summary>The line that stays on screen during the race.</summary>
    public string Reminder => level.Kind switch
    {
        ChallengeKind.DriveOppositeLane => Briefing,
        ChallengeKind.CleanDrive => $"Challenge:{Number},Drive {Distance} Without Dashing and Crashing.",
        ChallengeKind.HighSpeed => $"Challenge: {Number}, Maintain above {Above}",
        ChallengeKind.DriveDistance when State.speedInMiles =>
            $"Challenge : {Number}, Drive {State.ChangeKmToMiles(level.Kilometres):F0} MI in {level.Seconds:F2} SECONDS",
        ChallengeKind.DriveDistance => $"Challenge : {Number}, Drive {Distance} in {Limit}",
        ChallengeKind.MinMaxSpeed => $"Challenge: {Number} MAINTAIN ABOVE {Above} AND BELOW {Below}",
        ChallengeKind.CrossFinishLine => $"Challenge:{Number}, CROSS FINISH LINE ABOVE {Above.Replace(" ", "")}",
        ChallengeKind.OverTake => $"Challenge: {Number}, Overtake vehicles in time.",
        ChallengeKind.MaxCombo => $"Challenge : {Number}, Get maximum combo in time.",
        _ => $"Challenge: {Number}, Reach finish line in time.",
    };

    /// <summary>The line under the verdict of the results.</summary>
    public string Summary => $"Challenge : {Number}, " + level.Kind switch
    {
        ChallengeKind.CleanDrive =>
            $"DRIVE {Distance} IN {Limit} WITHOUT DASHING {(State.speedInMiles ? "OR" : "AND")} CRASHING ",
        ChallengeKind.HighSpeed => $"MAINTAIN {Above} HIGHSPEED FOR {Hold}.",
        ChallengeKind.MaxCombo => $"GET {level.Count} MAX COMBO IN {Limit}",
        _ => Briefing,
    };

    /// <summary>
    /// The map's own wording, with the key figures in colour. It is separate from Briefing, which
    /// carries no colour tags and greets the player of a clean drive without giving distance or
    /// time.
    /// </summary>
    string Goal => level.Kind switch
    {
        ChallengeKind.DriveOppositeLane => $"MAINTAIN ABOVE {Amber(Above)} IN {Amber("OPPOSITE LANE")} FOR {Amber(Hold)}",
        ChallengeKind.CleanDrive =>
            $"DRIVE {Amber(Distance)} IN {Amber(Limit)} WITHOUT {Amber("DASHING")} OR {Amber("CRASHING")}",
        ChallengeKind.HighSpeed => $"MAINTAIN ABOVE {Amber(Above)} HIGH SPEED FOR {Amber(Hold)}",
        ChallengeKind.DriveDistance => $"DRIVE {Amber(Distance)} IN {Amber(Limit)}",
        ChallengeKind.MinMaxSpeed => $"MAINTAIN ABOVE {Amber(Above)} AND BELOW {Amber(Below)} FOR {Amber(Hold)}",
        ChallengeKind.CrossFinishLine => $"CROSS FINISH LINE ABOVE {Amber(Above)}",
        ChallengeKind.OverTake => $"OVERTAKE {Amber($"{level.Count}")} VEHICLES IN {Amber(Limit)}",
        ChallengeKind.MaxCombo => $"GET {Amber($"{level.Count} MAX OVERTAKE COMBO")} IN {Amber(Limit)}",
        _ => $"REACH {Amber("FINISH LINE")} IN TIME ",
    };

    /// <summary>
    /// Ids count from 0, while the player sees numbers from 1.
    /// </summary>
    int Number => id + 1;

    /// <summary>
    /// A completed level pays the flat replay sum. Otherwise the base sum grows with the number, so
    /// id 4 pays five times the base. Mission therefore quotes a different reward once the level is
    /// won.
    /// </summary>
    int Reward => State.careerStatusLocked[id] == LevelLockStatus.Completed
        ? State.challengeModeReplayedCash
        : State.challengeSuccessfullCompleteCash * Number;

    /// <summary>
    /// Only the opposite lane, high speed, speed band and fast finish levels set this speed. For
    /// the other kinds it would read as zero, so their texts leave it out.
    /// </summary>
    string Above => Measure(level.Above, "KPH", "MPH");

    /// <summary>
    /// Set only by the speed band levels.
    /// </summary>
    string Below => Measure(level.Below, "KPH", "MPH");

    /// <summary>
    /// The reminder for DriveDistance does without this when miles are chosen: it converts the
    /// distance itself and rounds to whole miles.
    /// </summary>
    string Distance => Measure(level.Kilometres, "KM", "MI");

    /// <summary>
    /// The time on the clock at the start. For a check point level that is only the first
    /// allowance, and none of the texts for that kind quote it.
    /// </summary>
    string Limit => $"{level.Seconds} SECONDS";

    /// <summary>
    /// The total time for which the speed must be held, not the time on the clock.
    /// </summary>
    string Hold => $"{level.HoldSeconds} SECONDS";

    /// <summary>
    /// Speeds and distances can share one conversion, because the hour is the same in both units.
    /// Metric values are printed as they are, so 100 gives "100 KPH", while miles always show two
    /// decimals.
    /// </summary>
    static string Measure(float metric, string metricUnit, string imperialUnit) =>
        State.speedInMiles ? $"{State.ChangeKmToMiles(metric):F2} {imperialUnit}" : $"{metric} {metricUnit}";

    /// <summary>
    /// The result contains rich text tags, so it belongs in a label that interprets them.
    /// </summary>
    static string Amber(string text) => $"<color=#FFA802>{text}</color>";

    static string Green(string text) => $"<color=#38C22C>{text}</color>";
}
