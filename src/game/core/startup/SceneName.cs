namespace Velkor.Game;

/// <summary>The scenes that can be loaded.</summary>
public static class SceneName
{
    public const string Splash = "Splash";
    public const string Landing = "LandingScreen";
    public const string Garage = "Garage";

    /// <summary>Not a scene to load: what <see cref="GameManager.currentScene"/> calls every race scene.</summary>
    public const string AnyRace = "GameScene";

    /// <summary>The race scene of each location.</summary>
    public static readonly IReadOnlyList<string> Races =
        ["Green_Highway", "City_Highway", "MountainDay_Highway", "MountainNight_Highway", "Snow_Highway"];
}
