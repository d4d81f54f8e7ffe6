namespace Velkor.Game;

/// <summary>The game modes. The numbers are saved, and index the per-mode tables.</summary>
public static class GameModeIndex
{
    public const int Challenge = 0, Endless = 1, Chase = 2, TimeTrial = 3, FreeRide = 4, CareerRace = 5, Multiplayer = 6;
    public const int Count = 7;
}
