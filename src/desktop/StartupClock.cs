using System.Diagnostics;
using Velkor.Game;

namespace Velkor.Desktop;

/// <summary>
/// For the start-up bench: with VELKOR_STARTUP_TIMES set, prints how long the launch took to show the splash, and how
/// long the landing took from the tick that built it to its first picture.
/// </summary>
sealed class StartupClock
{
    readonly bool isOn = Environment.GetEnvironmentVariable("VELKOR_STARTUP_TIMES") is not null;
    long tickBegan, landingBegan;
    bool splashShown, landingShown;

    public void BeforeTick() => tickBegan = Stopwatch.GetTimestamp();

    public void AfterTick()
    {
        if (isOn && landingBegan == 0 && Scenes.Current == SceneName.Landing)
            landingBegan = tickBegan;
    }

    public void AfterPicture()
    {
        if (!isOn || landingShown)
            return;
        if (!splashShown)
        {
            splashShown = true;
            var sinceLaunch = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Console.WriteLine($"splash_ms={sinceLaunch.TotalMilliseconds:F0}");
        }
        else if (landingBegan != 0)
        {
            landingShown = true;
            Console.WriteLine($"landing_ms={Stopwatch.GetElapsedTime(landingBegan).TotalMilliseconds:F0}");
        }
    }
}
