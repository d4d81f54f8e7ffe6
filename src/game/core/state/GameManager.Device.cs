namespace Velkor.Game;

// What kind of machine the game runs on, and how much it may ask of it.
public sealed partial class GameManager
{
    public enum Platform { Computer, Android, iOS }

    const int Gigabyte = 1024;

    public Platform platform;
    public string targetPlatForm = "Android"; // as the feedback form names the platform; set with it
    public int systemMemory; // MB
    public bool lowEndDevice;
    public float highEndFarClip = 230, lowEndFarClip = 150;
    public bool postProcessing = true, nightModeDirectionalLight = true, userCarNameFireEffect = true;

    public bool OnComputer => platform == Platform.Computer;

    public bool HasKeyboard => !Device.Facts.IsPhone;

    /// <summary>Whether this is the computer edition, which is driven with keys.</summary>
    public bool IsGooglePlayGamesOnPC() =>
        !Device.Facts.IsPhone || Device.Facts.Model.Contains("google play games", StringComparison.OrdinalIgnoreCase);

    public void MobileDeviceQualitySettings() => lowEndDevice = systemMemory <= 3 * Gigabyte;

    void ClassDevice()
    {
        platform = IsGooglePlayGamesOnPC() ? Platform.Computer : Platform.Android;
        targetPlatForm = platform.ToString();
        systemMemory = Device.Facts.MemoryMb;
        MobileDeviceQualitySettings();

        postProcessing = Lighting.Hdr = systemMemory >= 2 * Gigabyte;
        userCarNameFireEffect = systemMemory >= 3 * Gigabyte;
        nightModeDirectionalLight = systemMemory >= 6 * Gigabyte;
        Lighting.RenderScale = systemMemory switch
        {
            < 2 * Gigabyte => 0.7f,
            < 3 * Gigabyte => 0.75f,
            < 6 * Gigabyte => 0.85f,
            _ => 0.9f,
        };
    }
}
