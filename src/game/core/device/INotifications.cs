namespace Velkor.Game;

public interface ILocalNotifications
{
    /// <summary>The intent data of the notification that opened the game, if one did.</summary>
    string? OpeningIntent { get; }

    void RequestPermission();

    /// <summary>Schedules a notification, in place of the one with <paramref name="id"/> if given, and returns its id.</summary>
    int Send(LocalNotification notification, int? id = null);

    NotificationStatus StatusOf(int id);

    void Cancel(int id);
}

public enum NotificationStatus { Unavailable, Unknown, Scheduled, Delivered }

public sealed record LocalNotification(string Title, string Text, DateTime FireTime, string IntentData)
{
    public NotificationChannel Channel { get; init; } = new("channel_id", "Default Channel", "Generic notifications");

    public string SmallIcon { get; init; } = "icon_0";
}

public sealed record NotificationChannel(string Id, string Name, string Description);

public interface IPushMessages
{
    /// <summary>Asks for permission and starts listening. The listeners run on the game's thread.</summary>
    void Listen(Action<string> tokenReceived, Action<IReadOnlyDictionary<string, string>> messageReceived);
}
