namespace Velkor.Game;

/// <summary>The game modes. The numbers are saved, and index the per-mode tables.</summary>
public static class GameModeIndex
{
    public const int Challenge = 0, Endless = 1, Chase = 2, TimeTrial = 3, FreeRide = 4, CareerRace = 5, Multiplayer = 6;
    public const int Count = 7;

    public static readonly IReadOnlyList<string> Titles =
        ["CHALLENGE MODE", "ENDLESS MODE", "CHASE MODE", "TIME TRIAL", "FREE RIDE", "CAREER RACE", "MULTIPLAYER"];

    static readonly string[] pictures = ["challenge", "endless", "chase", "time_trial", "free_ride", "career", "multiplayer"];

    /// <summary>The path of the picture on a mode's card.</summary>
    public static string PictureOf(int mode) => $"modes/{pictures[mode]}";
}
