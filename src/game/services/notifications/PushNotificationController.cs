/*
 * Keeps the device token and hands each message's "dataString" to NotificationData.Route, which
 * routes nothing when it is absent.
 */
namespace Velkor.Game;

public sealed class PushNotificationController : Persistent<PushNotificationController>
{
    public string myDeviceToken = "";

    public void OnTokenReceived(string token) => myDeviceToken = token;

    public void OnMessageReceived(IReadOnlyDictionary<string, string> data) =>
        NotificationData.Route(data.GetValueOrDefault("dataString"));
}
