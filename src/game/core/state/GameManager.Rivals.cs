namespace Velkor.Game;

// The modes with computer-driven rivals: chases and career races.
public sealed partial class GameManager
{
    public const int CareerRaceCount = 50;

    // Chases.
    public int chaseModeLevelNumber = 1;
    public int numberOfChaseTargets = 2;
    public int numberOfSuccessfulChases; // targets caught in this chase
    public int chaseModeSuccessfullCount;
    public float chaseModeTimer = 120; // seconds
    public int chaseModeEarnings = 1000;
    public int chaseModeReplayedMission = 100; // what a replayed chase pays
    public bool chaseModeReplayRace;
    public bool chaseFailed, chaseCompleted, chaseTimedOut;

    // The career ladder and the race chosen on it.
    public int[] careerRaceModeLocked = NewLadder(CareerRaceCount);
    public int careerRaceModeLevelNumber = 1; // an index into the ladder
    public int careerRaceModeNumberOfOpponents = 1; // also the player's own racer number
    public bool careerBossLevel;
    public float careerRaceModeDistance = 2; // km
    public int careerRaceModePrice = 2000; // times the race's number, for the first win
    public int careerRaceModeReplayedCash = 2000;
    public int careerRaceFailedCash = 500;

    // By racer; filled when the race's cars are created.
    public string[] playerNameOfCareerRaceMode = [];
    public float[] careerRaceModeCarsZPos = [], playersCompletedTheRaceTime = [], playersHighSpeedInTheRace = [];
    public bool[] playersCompletedTheRace = [];

    /// <summary>The racer in each place; in a multiplayer room, the slot.</summary>
    public int[] careerRacePlayersRankIndex = [];
    public bool playersRankUpdated;
    public bool careerRaceModeGameOver; // the player has crossed the finish
    public bool careerRaceModeCompletedSuccessfully;
    public bool gameOvertoCareerMode; // the garage should reopen the career map
}
