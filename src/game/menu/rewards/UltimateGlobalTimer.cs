/*
 * Counts down to an end time stored in Prefs, so that time away from the game counts as well.
 * Start either resumes a stored session or, the first time a session is seen, begins it; Update
 * then writes the labels once a second and calls removeTheSession when the end is reached. Resume
 * is the one place that fixes the end and marks the timer as started, and it prefers a stored end,
 * so a fresh run must delete that first. The streak session adds its own steps on each tick and on
 * completion.
 */
namespace Velkor.Game;

/// <summary>A countdown whose end survives restarts. Each belongs to a session: a fixed one, or one with a name.</summary>
public sealed partial class UltimateGlobalTimer(UltimateGlobalTimer.SESSIONS sessionName, string dynamicSessionName = "")
    : Component
{
    public enum SESSIONS : byte { NONE, DAILY_REWARDS_TIMER, SEVENTH_DAY_REWARDS_TIMER }

    const double Day = 86400;
    const string CountdownCharacters = "0123456789dhms ";

    public double baseTimerInSeconds;
    public bool isAutoStart, isAutoRestart;
    public Label[] timerText = [];

    /// <summary>
    /// A name takes precedence over the session, so timers with the same name share one stored end.
    /// The plain session name, without "Timer_", is a separate key which marks that the session has
    /// been started before.
    /// </summary>
    readonly string tempkey = $"Timer_{(dynamicSessionName == "" ? sessionName : dynamicSessionName)}";
    DateTime endDateAndTime;
    int timerSpeed = 1;
    /// <summary>
    /// The -1 matches no remaining time, so the first running frame writes the labels.
    /// </summary>
    long secondsShown = -1;

    public bool isStarted { get; private set; }

    public SESSIONS Session => sessionName;

    public string Name => dynamicSessionName;

    /// <summary>
    /// Both sides are in UTC because subtracting DateTime values ignores their kind, which would
    /// put the result out by the local offset.
    /// </summary>
    TimeSpan unbiasedRemaining => endDateAndTime.ToUniversalTime() - Clock.UtcNow;

    string LengthKey => $"{tempkey}_baseTimerValue";

    /// <summary>
    /// Gives null for text that is no number, for zero or less and for 1e9 or more; Start then
    /// falls back on the length set by its creator.
    /// </summary>
    double? StoredLength =>
        double.TryParse(Prefs.GetText(LengthKey), out double length) && length is > 0 and < 1e9 ? length : null;

    /// <summary>
    /// Takes the last match in the scene, or null. NONE matches nothing, since timers known by a
    /// name may share it.
    /// </summary>
    public static UltimateGlobalTimer? getUltimateGlobalTimerReference(SESSIONS session) =>
        Scene.All<UltimateGlobalTimer>().LastOrDefault(timer => session != SESSIONS.NONE && timer.Session == session);

    public static UltimateGlobalTimer? getUltimateGlobalTimerReference(string name) =>
        Scene.All<UltimateGlobalTimer>().LastOrDefault(timer => name != "" && timer.Name == name);

    /// <param name="speed">Above 1 the display counts that many seconds a second, and still ends with the real countdown.</param>
    public void restartWithNewTimer(double seconds, int speed)
    {
        // Others of the same name would write to the same stored end, so they are destroyed. Fixed
        // sessions have an empty name and are left alone.
        foreach (var rival in Scene.All<UltimateGlobalTimer>().Where(other => Name != "" && other != this && other.Name == Name))
            rival.Node.Destroy();
        (baseTimerInSeconds, timerSpeed) = (seconds, speed);
        // Without this, Resume would find the old end and go on towards it, ignoring the new
        // length.
        Prefs.Delete(tempkey);
        Resume();
    }

    public void removeTheSession(bool isCompleted)
    {
        // Has to run before isAutoRestart is read, because a full or claimed streak switches it
        // off here.
        if (isCompleted && IsStreak) if7thDayRewardTimerCompleted();
        Prefs.Delete(tempkey);
        if (isAutoRestart)
        {
            Resume();
            return;
        }

        isStarted = false;
        Prefs.Delete(LengthKey);
        // A completed fixed session hides its node, and with it a label on that node. Named timers
        // and sessions removed early stay as they are.
        if (isCompleted && Name == "") Node.Active = false;
    }

    protected override void Start()
    {
        // The countdown changes every second, so it is written into its labels rather than made into strings.
        foreach (var label in timerText)
            label.PrepareToWrite(CountdownCharacters);
        if (!isAutoStart) return;
        baseTimerInSeconds = StoredLength ?? baseTimerInSeconds;
        isAutoRestart |= sessionName == SESSIONS.DAILY_REWARDS_TIMER;
        // A session started before is resumed only if its end is still stored. One that finished
        // for good, such as a full streak, therefore stays stopped after a restart instead of
        // beginning again.
        if (sessionName == SESSIONS.NONE || Prefs.Has($"{sessionName}"))
        {
            if (Prefs.Has(tempkey)) Resume();
            return;
        }

        Prefs.SetInt($"{sessionName}", 1);
        if (IsStreak) resetAndRestartTheSeventhDayRewardTimer();
        else restartWithNewTimer(Day, 1);
    }

    protected override void Update()
    {
        if (!isStarted) return;
        if (unbiasedRemaining <= TimeSpan.Zero) removeTheSession(isCompleted: true);
        else if ((long)unbiasedRemaining.TotalSeconds != secondsShown) EachSecond();
    }

    /// <summary>Goes on towards the stored end or, without one, runs for the timer's length from now.</summary>
    void Resume()
    {
        // A stored end may already be past after a long absence; the next Update then completes
        // the timer. With automatic restart, the new run takes its full length from now, not from
        // the missed end.
        endDateAndTime = readThisSession() ?? Clock.Now.AddSeconds(baseTimerInSeconds);
        Prefs.SetText(tempkey, $"{endDateAndTime.ToBinary()}");
        Prefs.SetText(LengthKey, $"{baseTimerInSeconds}");
        isStarted = true;
    }

    DateTime? readThisSession()
    {
        try
        {
            // Missing text, text that is no number and 0 give null, and FromBinary throws an
            // ArgumentException for a number outside the range of dates. In each case Resume
            // starts a new countdown.
            return long.TryParse(Prefs.GetText(tempkey), out long end) && end != 0 ? DateTime.FromBinary(end) : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    void EachSecond()
    {
        // Comes first because a missed day restarts the timer, and the seconds below must be taken
        // from the new end.
        if (IsStreak) checkTheContinuousDaysLaunch();
        secondsShown = (long)unbiasedRemaining.TotalSeconds;
        // With a speed of 60 and 90 real seconds left, this is 5400 seconds, shown as "1h 30m 0s".
        // Both reach zero together. Above speed 1, days are folded into the hours.
        var left = TimeSpan.FromSeconds(secondsShown * timerSpeed);
        foreach (var label in timerText)
        {
            if (timerSpeed == 1) label.Write($"{left.Days}d {left.Hours}h {left.Minutes}m {left.Seconds}s");
            else label.Write($"{(long)left.TotalHours}h {left.Minutes}m {left.Seconds}s");
        }
    }
}
