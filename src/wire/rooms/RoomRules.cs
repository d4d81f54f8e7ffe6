namespace Velkor.Wire;

/// <summary>The limits that game and server both hold a room's numbers to.</summary>
public static class RoomRules
{
    public const string Global = "global", Private = "private";
    public const int MinPlayers = 2, MaxPlayers = 5;
    public const int GlobalBet = 2000;

    /// <summary>The race time of a player who did not finish.</summary>
    public const float DidNotFinish = 10000;

    /// <summary>A race runs from the start signal to a line this far ahead.</summary>
    public const float RaceMetres = 3000;

    /// <summary>The top speed of a car with all the speed there is.</summary>
    public const float FastestCarKmh = 440;

    /// <summary>How long that car takes for a race.</summary>
    public const float ShortestRaceSeconds = RaceMetres / (FastestCarKmh / 3.6f);

    public const int Lanes = 4, Lightings = 3, Emojis = 8, Avatars = 12, Tiles = 6;
    public const int FirstOrdinaryVehicle = 6, VehicleTemplates = 14;

    /// <summary>How many road sets each location's race may start from.</summary>
    public static ReadOnlySpan<int> RoadStarts => [10, 4, 7, 6];

    public static bool IsRoomSize(int players) => players is >= MinPlayers and <= MaxPlayers;

    public static bool IsBet(int bet) => bet is 2000 or 4000 or 6000 or 8000 or 10000;

    public static bool IsRoad(int location, int start) =>
        IsIndex(location, RoadStarts.Length) && IsIndex(start, RoadStarts[location]);

    public static bool IsRaceTime(float seconds) => seconds is > 0 and < DidNotFinish;

    /// <summary>Whether some car could have driven a race of so many metres in so long.</summary>
    public static bool IsDrivable(float seconds, float metres = RaceMetres) =>
        seconds >= ShortestRaceSeconds * metres / RaceMetres;

    public static bool IsTopSpeed(float kmh) => kmh is >= 0 and <= 2000;

    public static bool IsAvatar(int index) => IsIndex(index, Avatars);

    public static bool IsTile(int index) => IsIndex(index, Tiles);

    public static bool IsIndex(int index, int count) => index >= 0 && index < count;

    public static bool IsFlag(int value) => value is 0 or 1;
}
