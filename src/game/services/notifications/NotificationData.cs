namespace Velkor.Game;

/// <summary>What a notification or push message carries: <paramref name="data"/> tells the landing screen where to go.</summary>
public sealed record NotificationData(string title = "", string data = "", string type = "")
{
    /// <summary>Hands a record to the landing screen's router. One that cannot be read routes nothing.</summary>
    public static NotificationData? Route(string? json)
    {
        if (string.IsNullOrEmpty(json) || WireJson.Read<NotificationData>(json) is not { } record)
            return null;
        (State.notificationTitle, State.notificationData, State.notificationType) = record;
        State.notificationRecieved = true;
        return record;
    }
}
