namespace Velkor.Game;

/// <summary>The facts about the device and the account that requests carry.</summary>
public static class CommonFields
{
    // Requests speak of the screen in the units that the game draws in.
    public const int ScreenWidth = 1920, ScreenHeight = 1080;
    const int ScreenDensity = 96;

    /// <summary>The level of the phone's system, which a computer has none of.</summary>
    public const int SystemLevel = 0;

    public static int GameCode => State.gameType != 0 ? 2 : 4;

    public static int Platform => State.platform == GameManager.Platform.iOS ? 1 : 0;

    public static string TimeZone => TimeZoneInfo.Local.DisplayName;

    public static string NetworkType => Device.Server.Exists ? "WIFI" : "";

    /// <summary>The same facts, for a request that sends them as form fields of their own.</summary>
    public static IEnumerable<(string Name, object Value)> AsForm()
    {
        var common = new ClaimUnclaimedCashPost();
        Fill(common);
        return WireJson.Parse(WireJson.Write(common))!.Value.EnumerateObject().Select(field => (field.Name, (object)field.Value));
    }

    internal static void Fill(DeviceRequest request)
    {
        request.qx_id = State.qxid;
        request.app_ver = GameManager.bundle;
        request.device_id = Device.Facts.DeviceId;
        request.game_code = GameCode;
        request.platform = Platform;

        if (request is not CommonRequest common) return;
        var now = Clock.UtcNow;
        common.time_zone = TimeZone;
        common.networkType = NetworkType;
        common.time_stamp = $"{now.Millisecond}";
        common.date_time = $"{now}";

        // Signing in and verifying are about an address that is not validated yet.
        common.email_id = State.validated == 1 || request is SendEmailPost or VerifyOTPPost ? State.userMailAddress : "";

        if (request is not ScreenRequest screen) return;
        screen.deviceWidth = $"{ScreenWidth}";
        screen.deviceHeight = $"{ScreenHeight}";
        screen.deviceDensity = $"{ScreenDensity}";
    }
}
