/*
 * Turns the state of a race into named analytics events. PushGamePlayDetailsToAnalytics reports
 * the car, mode, controls and level at the start; the Log methods report the end. Mode, car and
 * level are fixed when the object is made, so it must be created before the results screen can
 * change them, while location, direction and room are read from State as each event is logged. The
 * private helpers build the event names and values that both halves share.
 */
namespace Velkor.Game;

/// <summary>The analytics events of one race's start and end.</summary>
public sealed class RaceAnalytics
{
    /// <summary>
    /// Status goes into the level_status value and Result into that of level_complete; they differ
    /// for a win, "success" against "won".
    /// </summary>
    public sealed record Outcome(string Status, string Result);

    public static readonly Outcome Won = new("success", "won");
    public static readonly Outcome TimedOut = new("timeout", "timeout");
    public static readonly Outcome Crashed = new("crashed", "crashed");

    // By their code numbers.
    internal static readonly string[] locationNames = ["farm_land", "city", "mount_day", "mount_night", "snow"];
    /// <summary>
    /// Indexed by mode number without a check, so a mode beyond these five needs an arm of its own
    /// before the lookup, as career and multiplayer have below.
    /// </summary>
    static readonly string[] modeNames = ["challenge", "endless", "chase", "timetrial", "freeride"];
    static readonly string[] schemeNames = ["tilt", "buttons", "stearing"];
    /// <summary>
    /// Camera types count from 1 here; 0 gives an empty name.
    /// </summary>
    static readonly string[] cameraNames = ["", "fps", "topdown", "tps"];
    static readonly string[] layoutNames = ["left", "right", "custom"];

    // Taken at the start, since the results screen may move on to the next level.
    readonly int mode = State.userLastSelectedGameMode, car = State.userLastSelectedCar;
    /// <summary>
    /// Challenge and career levels are stored from zero and reported from one: challengeId 0 is
    /// level 1. The chase number is used as it stands.
    /// </summary>
    readonly int level = State.userLastSelectedGameMode switch
    {
        GameModeIndex.Challenge => State.challengeId + 1,
        GameModeIndex.CareerRace => State.careerRaceModeLevelNumber + 1,
        _ => State.chaseModeLevelNumber,
    };

    /// <summary>
    /// An endless race with traffic one way gives "endless_oneway".
    /// </summary>
    string gameModeAndWayForAnalytics => mode switch
    {
        GameModeIndex.CareerRace => "careerracemode",
        GameModeIndex.Multiplayer => "multiplayer_mode",
        _ => modeNames[mode] + (State.oneWay ? "_oneway" : "_twoway"),
    };

    /// <summary>
    /// The city gives "city", or "global_city" when raced in the global room.
    /// </summary>
    string locationNameForAnalytics => (Room is null ? "" : Room + "_") + locationNames[State.userLastSelectedLocation];

    /// <summary>
    /// Null outside multiplayer, and also in multiplayer when neither room flag is set.
    /// </summary>
    string? Room =>
        mode != GameModeIndex.Multiplayer ? null : State.inGlobalRoom ? "global" : State.inPrivateRoom ? "private" : null;

    /// <summary>
    /// Null for modes without levels, such as endless, which tells the caller to send no level_id
    /// event.
    /// </summary>
    string? LevelId => mode switch
    {
        GameModeIndex.Challenge => $"challengeLevel_{level}",
        GameModeIndex.Chase => $"chaseLevel_{level}",
        GameModeIndex.CareerRace => $"careerLevel_{level}",
        _ => Room is null ? null : $"multiplayer_{Room}",
    };

    public void PushGamePlayDetailsToAnalytics()
    {
        Analytics.LogEvent("car_selected",
            ("light", $"light_{State.appliedLightId[car]}"),
            ("car_bul_lvl", $"brakelevel_{State.currentBrakeUpgradLevel[car]}"),
            ("car_hul_lvl", $"handlinglevel_{State.currentHandlingUpgradLevel[car]}"),
            ("car_sul_lvl", $"speedlevel_{State.currentSpeedUpgradLevel[car]}"),
            ("wheel_id", $"wheel_{State.appliedWheelId[car]}"),
            ("paint_id", $"paint_{State.appliedColorId[car]}"),
            ("carname", State.carName[car]));

        // The car, the level and the mode go out as separate level_start events with one parameter
        // each, so one race start counts as two or three of them.
        Analytics.LogEvent("level_start", ("selected_car", State.carName[car]));
        if (mode == GameModeIndex.Challenge) LogPlayed("challenge_played");
        if (mode == GameModeIndex.Chase) LogPlayed("chase_played");
        if (LevelId is { } levelId) Analytics.LogEvent("level_start", ("level_id", levelId));
        Analytics.LogEvent("level_start", ("game_mode", gameModeAndWayForAnalytics));

        // A setting outside its table is sent as an empty string instead of throwing. In the last
        // pair the mode is the parameter's name and the location its value.
        Analytics.LogEvent("gameplay_scr",
            ("control_settings", schemeNames.ElementAtOrDefault(State.mobilePlayUserControl) ?? ""),
            ("cam_settings", cameraNames.ElementAtOrDefault(State.cameraType) ?? ""),
            ("cc_settings", layoutNames.ElementAtOrDefault(State.lastSelectedControl) ?? ""),
            (gameModeAndWayForAnalytics, locationNameForAnalytics));

        if (mode == GameModeIndex.Challenge) LogMilestone("challengelevel_", every: 10, "played");
        // Only career events may follow this line.
        if (mode != GameModeIndex.CareerRace) return;
        LogPlayed("career_played");
        LogMilestone("careerlevel_", every: 5, "played");
    }

    public void LogRaceOver()
    {
        Analytics.LogEvent("level_complete", ("selected_car", State.carName[car]));
        // LevelId can't be null in these two modes, which is why it is forced.
        if (mode is GameModeIndex.Challenge or GameModeIndex.Chase) Analytics.LogEvent("level_complete", ("level_id", LevelId!));
    }

    public void LogChallengeResult(int status)
    {
        // Every status other than completed or timed out counts as crashed, including too slow at
        // the line.
        var outcome = status switch { ChallengeStatus.Completed => Won, ChallengeStatus.TimedOut => TimedOut, _ => Crashed };
        LogResult("challenge_result", outcome);
        // The funnel alone tells too slow apart, as "failed"; the result events above still say
        // "crashed".
        PushFunnelEventsToFirebase(status == ChallengeStatus.TooSlowAtTheLine ? "failed" : outcome.Status);
    }

    public void LogChaseResult(Outcome outcome) => LogResult("chase_result", outcome);

    public void LogModeCompleted() => Analytics.LogEvent("level_complete", ("game_mode", gameModeAndWayForAnalytics));

    void LogPlayed(string name) => Analytics.LogEvent(name, ("level_number", $"level_{level}"));

    void LogResult(string name, Outcome outcome)
    {
        Analytics.LogEvent(name, ("level_status", $"level{level}_{outcome.Status}"));
        // A won challenge at level 7 sends "level7_success" above and "challenge_won" here.
        Analytics.LogEvent("level_complete", ("result", $"{modeNames[mode]}_{outcome.Result}"));
    }

    void PushFunnelEventsToFirebase(string challengeStatusForFunnel)
    {
        // Set after every challenge result, whereas the event below goes out only at milestones.
        Analytics.SetUserProperty("ChallengeModePlayers", $"{level}");
        LogMilestone("challengelevel_", every: 10, challengeStatusForFunnel);
    }

    void LogMilestone(string prefix, int every, string status)
    {
        // With every = 10, levels 1, 10 and 20 are logged and 11 is not. The level is part of the
        // event's name, as in "challengelevel_20".
        if (level == 1 || level % every == 0) Analytics.LogEvent(prefix + level, ("level_number", status));
    }
}
