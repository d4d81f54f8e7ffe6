using System.Diagnostics;
using Velkor.Desktop;
using Velkor.Game;

namespace Velkor.Tests;

/// <summary>
/// The base of tests that run the whole game in this process, without a window or a server, on a store in memory.
/// </summary>
public abstract class GameTest : WorldTest
{
    readonly TempFolder dataFolder = new();

    protected GameTest() => DesktopDevice.Install(dataFolder.Path, asPhone: false);

    protected string DataFolder => dataFolder.Path;

    public override void Dispose()
    {
        using (dataFolder)
            base.Dispose();
    }

    /// <summary>Launches the game, and returns when its splash has started.</summary>
    protected static void Launch()
    {
        VelkorGame.Launch();
        RunUntil(() => !Scenes.IsLoading);
    }

    /// <summary>Closes the game and launches it again on what it saved.</summary>
    protected static void Relaunch()
    {
        World.Close();
        var saved = Prefs.Keys.ToDictionary(key => key, key => Prefs.Find(key)!.Value);
        World.Reset();
        foreach (var (key, value) in saved)
            Prefs.Set(key, value);
        Launch();
    }

    /// <summary>Ticks until another thread or a server has done something. Game time stands still, so nothing times out.</summary>
    protected static void Await(Func<bool> condition)
    {
        Time.Scale = 0;
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), "It never happened.");
            Tick();
        }
        Time.Scale = 1;
    }
}
