namespace Velkor.Game;

/// <summary>Where the garage's Next leads: the values of <see cref="Garage.nextClickCount"/>.</summary>
public static class NextStep
{
    public const int ModePanel = 0, LocationPanel = 1, Race = 2, ChallengeMap = 3, Challenge = 4, CareerMap = 5, Lobby = 6;
}

/// <summary>What the garage's Back leaves: the values of <see cref="Garage.backClickCount"/>.</summary>
public static class BackStep
{
    public const int CarView = 0, SubPanel = 1, ModePanel = 2, LocationPanel = 3;
    public const int ChallengeMap = 4, CareerMap = 5, Lobby = 6, Room = 7;
}

enum GarageScreen { CarView, ModePanel, LocationPanel, ChallengeMap, CareerMap, Lobby }
