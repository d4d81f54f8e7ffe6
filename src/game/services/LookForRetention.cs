namespace Velkor.Game;

/// <summary>Logs, once in a run, which day of the player's this is and the hour at which they play.</summary>
public sealed class LookForRetention : Persistent<LookForRetention>
{
    protected override void Start() => After(2, () =>
    {
        GetUserRetentionDay();
        PushPlayTimeData();
    });

    // The first day is recorded by the landing screen, so a first run has none yet: it is day 0.
    static void GetUserRetentionDay()
    {
        int days = (Clock.Now - SavedMoment.Parse(State.baseTimeInString))?.Days ?? 0;
        string day = $"day_{days}";
        if (days is 1 or 7 or 14 or 30)
            Analytics.LogEvent(day, $"{days}", $"{days}");

        if (days > 30)
            Analytics.LogEvent("day30+", "daynumber", day);
        else
            Analytics.LogEvent(days <= 7 ? "day7" : days <= 14 ? "day14" : "day30", day, "1");
        if (days <= 7)
            Analytics.SetUserProperty("DaySevenBucket", day);
    }

    static void PushPlayTimeData()
    {
        Analytics.LogEvent("play_time", "hour", $"{Clock.Now.Hour}");
        Analytics.SetUserProperty("UserPlayTime", $"{Clock.Now.Hour}");
    }
}
