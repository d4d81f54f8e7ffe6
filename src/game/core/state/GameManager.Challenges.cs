using Velkor.Wire;

namespace Velkor.Game;

// The ladder of challenge levels, and the level being played.
public sealed partial class GameManager
{
    public const int ChallengeCount = 100;

    /// <summary>The <see cref="LevelLockStatus"/> of each challenge level, despite the name.</summary>
    public int[] careerStatusLocked = NewLadder(ChallengeCount);
    public int[] newHighScoreForChallengeMode = new int[ChallengeCount];
    public int[] challengeModeRewardedLife = new int[ChallengeCount]; // counts crashes; every other one offers a revive
    public int lastCompletedLevelInChallengeMode, challengeModeLastUnlockedLevel;

    public readonly string[] typesOfChallengesArray =
    [
        "reachFinishLine", "driveDistance", "overTake", "highSpeed", "cleanDrive", "driveOppositeLane", "maxCombo",
        "minMaxSpeed", "crossFinishLine",
    ];

    // The level being played. Times are in seconds, distances in km and speeds in km/h.
    public int challengeId, challengeModeLocation;
    public string challengeModeType = "";
    public float challengeModeTimer, timeAllotedforChallenge, challengeDistance;
    public int challengeMaxOvertakes, challengeMaxCombo;
    public float challengeHighSpeedToMaintain, challengeHighSpeedTime, challengeOppositeLaneHighSpeedTime;
    public float challengeMinimumSpeedToMaintain, challengeMaximumSpeedToMaintain, minMaxSpeedMaitainChallengeTime;
    public float challengeFinishLineSpeed;
    public int challengeModeCheckPoints;
    public float[] checkPointsTimingsArray = [], checkPointsDistanceArray = [];
    public bool challengeModeCleanDriveChallengePopupShown;

    // Its outcome.
    public bool challengeFailed, challengeCompleted, challengeTimedOut;
    public int challengeStatus;
    public string challengeStatusGameOverString = "";
    public int challengeSuccessfullCompleteCash = 2000; // times the level's number, for the first win
    public int challengeModeReplayedCash = 500;

    // Reporting outcomes to the server.
    public int sendChallengeDataToPHP;
    public string challengeIdFromServer = "";
    public ServerResponse challengeDataResponse = new();

    public void SetChallengeModeUnlocked(int level, int status) => careerStatusLocked[level] = status;

    /// <summary>Always scores the level being played.</summary>
    public void SetChallengeModeHighScore(int level, int score) => newHighScoreForChallengeMode[challengeId] = score;

    static int[] NewLadder(int levels) => FirstThenRest(levels, LevelLockStatus.Current, LevelLockStatus.Locked);
}
