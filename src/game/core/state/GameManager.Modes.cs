namespace Velkor.Game;

// What the player has chosen to race, and which locations and modes are open.
public sealed partial class GameManager
{
    public readonly int totalNumberOfCars = CarIndex.Count;
    public readonly int totalNumberOfLocations = LocationIndex.Count;
    public readonly int totalNumberOfGameModes = GameModeIndex.Count;

    public int userLastSelectedCar = CarIndex.Dez;
    public int userLastSelectedLocation = LocationIndex.Green;
    public int userLastSelectedGameMode = GameModeIndex.Challenge;

    // By location.
    public int[] locationLocked = [0, 1, 1, 1, 1];
    public readonly int[] locationMoney = [0, 19000, 29000, 49000, 99000];

    // By game mode.
    public int[] gameModeLocked = [0, 1, 1, 1, 1, 1, 0];

    public bool oneWay;
    public int nightMode; // 1 in the night location
    public int[] lastSelectedWay = new int[GameModeIndex.FreeRide + 1]; // a TrafficWay by game mode
    public int needExpLevelToUnlockTwoWay = 3;

    public void SetLastSelectedWay(int mode, int way) => lastSelectedWay[mode] = way;

    public void SetGameModeLockStatus(int mode, int status) => gameModeLocked[mode] = status;

    public void SetLocationLockStatus(int location, int status) => locationLocked[location] = status;
}
