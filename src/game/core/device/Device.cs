namespace Velkor.Game;

/// <summary>What the game needs of the machine that it runs on. The program fills these in before it launches the game.</summary>
public static class Device
{
    public static DeviceFacts Facts { get; set; } = null!;

    public static IRewardedVideos Videos { get; set; } = null!;

    public static IAnalyticsService Analytics { get; set; } = null!;

    public static ILinks Links { get; set; } = null!;

    public static IShareSheet Share { get; set; } = null!;

    public static IGamesPlatform Games { get; set; } = null!;

    public static IReviewService Review { get; set; } = null!;

    public static ILocalNotifications Notifications { get; set; } = null!;

    public static IPushMessages Push { get; set; } = null!;

    public static IAppStorage Storage { get; set; } = null!;

    public static ServerAddress Server { get; set; } = ServerAddress.None;

    /// <summary>Set by the game: while this is false the screen may dim and sleep as the system has it.</summary>
    public static bool KeepsScreenAwake { get; set; }
}

/// <param name="DeviceId">Stays the same when the saved progress is wiped.</param>
public sealed record DeviceFacts(bool IsPhone, int MemoryMb, string DeviceId, string Model);

public interface ILinks
{
    /// <summary>Opens an http or https address in the browser. Anything else, or nothing, opens nothing.</summary>
    bool Open(string? address);
}

public interface IShareSheet
{
    void Share(string subject, string text);
}
