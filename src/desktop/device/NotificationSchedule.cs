/*
 * Keeps notifications by id in one JSON file in app storage. The first use of the entries reads
 * it, later uses share that dictionary, and each change writes it back whole. Whether one is due
 * comes from comparing its fire time with the clock.
 */
using System.Text;
using Velkor.Game;
using Velkor.Wire;

namespace Velkor.Desktop;

/// <summary>
/// Local notifications as a schedule in a file. Nothing pops up: the latest one that has come due since the last launch
/// counts as the one that opened the game.
/// </summary>
sealed class NotificationSchedule(IAppStorage storage) : ILocalNotifications
{
    const string Folder = "notifications", FileName = "schedule.json";

    Dictionary<int, Entry> Entries => field ??=
        WireJson.Read<Dictionary<int, Entry>>(Encoding.UTF8.GetString(storage.Read(Folder, FileName) ?? [])) ?? [];

    /// <summary>
    /// Reading this changes the schedule: with entries of 9:00 and 10:00 due and unseen, it marks
    /// both seen and returns the 10:00 intent. The next read gives null unless another has come
    /// due.
    /// </summary>
    public string? OpeningIntent
    {
        get
        {
            var due = Entries.Values.Where(entry => !entry.WasSeen && entry.Notification.FireTime <= Clock.Now).ToList();
            due.ForEach(entry => entry.WasSeen = true);
            Save();
            return due.MaxBy(entry => entry.Notification.FireTime)?.Notification.IntentData;
        }
    }

    public void RequestPermission() { }

    public int Send(LocalNotification notification, int? id = null)
    {
        // One above the highest id held, so 1 in an empty schedule. An id passed in replaces its
        // entry, which then counts as unseen.
        id ??= Entries.Keys.DefaultIfEmpty().Max() + 1;
        Entries[id.Value] = new(notification);
        Save();
        return id.Value;
    }

    public NotificationStatus StatusOf(int id) =>
        !Entries.TryGetValue(id, out var entry) ? NotificationStatus.Unknown
        : entry.Notification.FireTime <= Clock.Now ? NotificationStatus.Delivered
        : NotificationStatus.Scheduled;

    public void Cancel(int id)
    {
        Entries.Remove(id);
        Save();
    }

    void Save() => storage.Write(Folder, FileName, Encoding.UTF8.GetBytes(WireJson.Write(Entries)));

    sealed record Entry(LocalNotification Notification)
    {
        public bool WasSeen { get; set; }
    }
}
