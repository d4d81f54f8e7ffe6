using System.Diagnostics;
using Velkor.Game;

namespace Velkor.Desktop;

/// <summary>
/// For the start-up bench: with VELKOR_STARTUP_TIMES set, prints how long the launch took to show the splash (its first
/// picture with the splash scene in it, not the empty one before), and how long the landing took from the tick that built
/// it to its first picture. Each is followed by the steps on the way, such as <c>window=310</c>: the milliseconds since the
/// launch at which that step was done.
/// </summary>
sealed class StartupClock
{
    readonly bool isOn = Environment.GetEnvironmentVariable("VELKOR_STARTUP_TIMES") is not null;
    readonly DateTime launched;
    readonly List<string> steps = [];
    long tickBegan, landingBegan, landingBuilt;
    bool ticked, pictured, splashShown, landingShown;

    public StartupClock()
    {
        if (isOn)
            launched = Process.GetCurrentProcess().StartTime;
    }

    /// <summary>Notes a step of the way to the splash.</summary>
    public void Mark(string step)
    {
        if (isOn && !splashShown)
            steps.Add($"{step}={SinceLaunch():F0}");
    }

    public void BeforeTick() => tickBegan = Stopwatch.GetTimestamp();

    public void AfterTick()
    {
        if (!isOn)
            return;
        if (!ticked)
        {
            ticked = true;
            Mark("ticked");
        }
        if (landingBegan == 0 && Scenes.Current == SceneName.Landing)
            (landingBegan, landingBuilt) = (tickBegan, Stopwatch.GetTimestamp());
    }

    /// <param name="shownAt">When the picture was put on the display, as a <see cref="Stopwatch"/> timestamp: what the
    /// window does after that, such as painting its icon, is not the picture's time.</param>
    public void AfterPicture(long shownAt)
    {
        if (!isOn || landingShown)
            return;
        if (!pictured)
        {
            pictured = true;
            steps.Add($"pictured={SinceLaunch(shownAt):F0}");
        }
        if (!splashShown && Scenes.Current == SceneName.Splash)
        {
            Console.WriteLine($"splash_ms={SinceLaunch(shownAt):F0} {string.Join(' ', steps)}");
            splashShown = true;
        }
        else if (landingBegan != 0)
        {
            landingShown = true;
            var built = Stopwatch.GetElapsedTime(landingBegan, landingBuilt).TotalMilliseconds;
            Console.WriteLine($"landing_ms={Stopwatch.GetElapsedTime(landingBegan, shownAt).TotalMilliseconds:F0} built={built:F0}");
        }
    }

    double SinceLaunch(long at = 0) =>
        (DateTime.Now - launched).TotalMilliseconds - (at == 0 ? 0 : Stopwatch.GetElapsedTime(at).TotalMilliseconds);
}
