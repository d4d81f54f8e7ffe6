namespace Velkor.Game;

/// <summary>The scenes that can be loaded.</summary>
public static class SceneName
{
    public const string Splash = "Splash";
    public const string Landing = "LandingScreen";
    public const string Garage = "Garage";

    /// <summary>The race scene of each location.</summary>
    public static readonly IReadOnlyList<string> Races =
        ["Green_Highway", "City_Highway", "MountainDay_Highway", "MountainNight_Highway", "Snow_Highway"];
}
