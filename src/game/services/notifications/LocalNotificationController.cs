/*
 * Plans the game's reminders anew when it starts and handles the notification that opened it.
 * Start saves the moment of the first launch on every platform, and on Android goes on to route
 * and log the opening record, then plans the daily bonus, three general reminders and two one-time
 * offers. Scheduler ids are kept in Prefs under one key per reminder; for the daily and general
 * ones, the status found for the id decides whether to resend, replace or leave it.
 */
namespace Velkor.Game;

/// <summary>On a phone: routes the notification that opened the game, and pushes the reminders forward at every launch.</summary>
public sealed class LocalNotificationController : Persistent<LocalNotificationController>
{
    const string BaseTimeKey = "BTS", DailyBonusKey = "LNDB", CarOfferKey = "LN_DADIROZE", MultiplayerKey = "LN_MULTIPLAYER";
    const int defaultNotificationInterval = 2, ReminderHour = 19;

    static readonly string[] reminderKeys = ["LN0", "LN1", "LN2"];

    static readonly NotificationData general = new("General Notification", "", "LN");
    static readonly NotificationData dailyBonus = new("DailyBonus notification", "1", "LN");
    static readonly NotificationData carOffer = new("DadIrozeOffer", "car_offer_dadiroze", "LN");
    static readonly NotificationData multiplayer = new("MultiplayerSocial", "goto_multiplayer", "LN");

    static readonly Dictionary<string, string> analyticsNames = new()
    {
        [general.data] = "default_notify",
        [dailyBonus.data] = "dailyrewards",
        [carOffer.data] = "dadiroze_offer",
        [multiplayer.data] = "multiplayer_suggest",
    };

    static ILocalNotifications Scheduler => Device.Notifications;

    protected override void Start()
    {
        Scheduler.RequestPermission();
        // Written once and kept, since the daily hour and the offers count from it; a text that
        // cannot be parsed is replaced.
        if (SavedMoment.Parse(Prefs.GetText(BaseTimeKey)) is null)
            Prefs.SetText(BaseTimeKey, SavedMoment.Now);
        if (State.platform != GameManager.Platform.Android)
            return;

        var firstStart = SavedMoment.Parse(Prefs.GetText(BaseTimeKey)) ?? Clock.Now;
        // Routing happens at once, while only the log entry waits for analytics to be ready.
        if (NotificationData.Route(Scheduler.OpeningIntent) is { } opened)
            After(Wait.Until(() => Analytics.firebaseInitialized), () => LogOpening(opened));
        CheckAndSetDailyRewardsLocalNotification(Clock.Now.Date + firstStart.TimeOfDay);
        ScheduleReminders();
        ScheduleDadIrozeAndMultiplayerNotifications(firstStart);
    }

    static void LogOpening(NotificationData opened)
    {
        if (analyticsNames.TryGetValue(opened.data, out string? name))
            Analytics.LogEvent("localnotification", name, "clicked");
        if (opened.type == "PN")
            Analytics.LogEvent("pushnotification", "pn", "clicked");
    }

    static void CheckAndSetDailyRewardsLocalNotification(DateTime todayAtBaseTime)
    {
        // With a first start at 14:00, a launch today at any hour plans for 15:00 tomorrow.
        var fireTime = todayAtBaseTime.AddHours(25);
        var reminder = Build(Rng.Pick(ReminderTexts.DailyBonus), fireTime, dailyBonus);
        int? id = Prefs.FindInt(DailyBonusKey);
        switch (id is null ? NotificationStatus.Unknown : Scheduler.StatusOf(id.Value))
        {
            // Moved forward only once the bonus is claimed and today's base time has passed;
            // otherwise the scheduled one stays as it is.
            case NotificationStatus.Scheduled
                when State.userClaimedDailyBonus && Clock.Now >= todayAtBaseTime && Clock.Now < fireTime:
                Scheduler.Send(reminder, id);
                break;
            case NotificationStatus.Delivered:
                Scheduler.Cancel(id!.Value);
                SendNew(DailyBonusKey, reminder);
                break;
            case NotificationStatus.Unknown:
                SendNew(DailyBonusKey, reminder);
                break;
        }
    }

    static void ScheduleReminders()
    {
        // One missing key makes all three count as Unknown, and each is sent under a new id.
        bool allSentBefore = reminderKeys.All(Prefs.Has);
        foreach (var (index, key) in reminderKeys.Index())
        {
            var words = (index == 0 ? CheckForSpecialCaseForLocalNotification() : null) ?? Rng.Pick(ReminderTexts.General);
            // Two, four and six days ahead: a launch on the 1st gives the 3rd, 5th and 7th, at
            // 19:00.
            var day = Clock.Now.Date.AddDays((index + 1) * defaultNotificationInterval);
            var reminder = Build(words, day.AddHours(ReminderHour), general);
            int id = Prefs.GetInt(key);
            var status = allSentBefore ? Scheduler.StatusOf(id) : NotificationStatus.Unknown;
            // The status keeps its value after the cancel, so a delivered reminder is sent again
            // below under the same id.
            if (status == NotificationStatus.Delivered)
                Scheduler.Cancel(id);
            if (status == NotificationStatus.Unknown)
                SendNew(key, reminder);
            else if (status != NotificationStatus.Unavailable)
                Scheduler.Send(reminder, id);
        }
    }

    /// <summary>A word about the next challenge, for a player who is in the hard half of a ten.</summary>
    static (string, string)? CheckForSpecialCaseForLocalNotification()
    {
        int completed = State.lastCompletedLevelInChallengeMode;
        // Lets 5 to 8 through: 17 done speaks of Challenge 18, while 14 and 19 give null and a
        // general text is drawn.
        if (completed % 10 is < 5 or > 8)
            return null;
        return Rng.Range(0, 2) == 0
            ? ("Upgrade your car", $"To finish Challenge {completed + 1}")
            : ($"Challenge level {completed + 1}unlocked,", "Can you complete it?");
    }

    static void ScheduleDadIrozeAndMultiplayerNotifications(DateTime firstStart)
    {
        var (secondDay, thirdDay) = (firstStart.AddHours(24), firstStart.AddHours(48));
        if (Clock.Now >= thirdDay)
            return;
        if (!Prefs.Has(CarOfferKey) && State.carLocked[CarIndex.DadIroze] == LockStatus.Locked)
        {
            // Within the first 24 hours the offer is set for their end; from then until 48 hours
            // it comes a minute from now.
            SendNew(CarOfferKey, Clock.Now < secondDay
                ? Build(("Unlock Dad-Iroze for FREE!", "Claim the legendary car now — offer ends soon!"), secondDay, carOffer)
                : Build(("Dad-Iroze is still FREE!", "Limited time! Claim it before the offer ends!"),
                    Clock.Now.AddMinutes(1), carOffer));
        }
        if (!Prefs.Has(MultiplayerKey))
        {
            var words = ("Join Real Racers!", "Race with friends in Multiplayer Private mode! It's game time.");
            SendNew(MultiplayerKey, Build(words, thirdDay, multiplayer));
        }
    }

    /// <summary>
    /// Later launches look up the status by the saved id; for the two offers the key alone stops a
    /// second sending.
    /// </summary>
    static void SendNew(string key, LocalNotification notification) => Prefs.SetInt(key, Scheduler.Send(notification));

    /// <summary>
    /// The route travels as text inside the notification, for NotificationData.Route to read when
    /// it opens the game.
    /// </summary>
    static LocalNotification Build((string Title, string Text) words, DateTime fireTime, NotificationData route) =>
        new(words.Title, words.Text, fireTime, WireJson.Write(route));
}
