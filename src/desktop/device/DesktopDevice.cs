using System.Runtime.InteropServices;
using SDL;
using Velkor.Game;

namespace Velkor.Desktop;

/// <summary>Gives the game the desktop's versions of the device services. None of them reaches the internet.</summary>
public static class DesktopDevice
{
    /// <param name="memoryMb">Pretends that the machine has this much memory; otherwise it is what the machine has.</param>
    public static void Install(string dataFolder, bool asPhone, int? memoryMb = null)
    {
        // The machine's own memory, which neither a heap limit nor a container's share of it changes.
        memoryMb ??= SDL3.SDL_GetSystemRAM();
        Device.Facts = new DeviceFacts(asPhone, memoryMb.Value, StoredId.In(dataFolder, "device-id"), RuntimeInformation.OSDescription);
        Device.Analytics = new AnalyticsFile(Path.Combine(dataFolder, "analytics.jsonl"));
        Device.Videos = new VideoCards();
        Device.Share = new ClipboardShare();
        Device.Links = new BrowserLinks();
        Device.Storage = new FolderStorage(Path.Combine(dataFolder, "storage"));
        Device.Notifications = new NotificationSchedule(Device.Storage);
        var platform = new LocalPlatform(dataFolder);
        (Device.Games, Device.Review, Device.Push) = (platform, platform, platform);
    }
}
