namespace Velkor.Game;

// Cash, experience, high scores, lifetime statistics and achievements.
public sealed partial class GameManager
{
    public const int AchievementCount = 33;

    public int userCoins;
    public bool canUpdateUserCoins; // set after any change of cash; the header redraws and clears it
    public int userInstallationBonus = 10000;
    public int freeCashClaimed = 500;

    // Experience. Beyond the last threshold every level needs 200000 more.
    public readonly int[] userXPlevel = [25000, 50000, 100000, 200000];
    public int nextLevelScore = 10000;
    public int totalScore;

    // By location; distances in km. The "longest" distances add up all races.
    public int[] newHighScoreOneWayForEndless = new int[LocationIndex.Count];
    public int[] newHighScoreTwoWayForEndless = new int[LocationIndex.Count];
    public float[] longestDistanceInOneWay = new float[LocationIndex.Count];
    public float[] longestDistanceInTwoWay = new float[LocationIndex.Count];
    public float[] maximumDistanceInSingleRaceOneWay = new float[LocationIndex.Count];
    public float[] maximumDistanceInSingleRaceTwoWay = new float[LocationIndex.Count];
    public int highScoreCount;

    // The player's profile.
    public int totalNumberofRaces, totalNumberOfOverTakes, numberOfChallengeModePlayed, numberOfGameLaunches;
    public float totalDistanceTravelled, highestDistanceTravelledInSingleRace; // km
    public float maxSurvivalTimeForPlayerProfile; // seconds
    public int userCarMaximumSpeedforPlayerProfile; // km/h

    public int[] userClaimedCashForAchievements = new int[AchievementCount];
    public readonly List<int> achievementsForCashList = []; // those whose cash waits to be claimed

    public void SetUserCoins(int coins) => userCoins = coins;

    public void SetGameModeHighestScoreOneWay(int location, int score) => newHighScoreOneWayForEndless[location] = score;
    public void SetGameModeHighestScoreTwoWay(int location, int score) => newHighScoreTwoWayForEndless[location] = score;

    public void SetLongestDistanceTravelledInOneWay(int location, float km) => longestDistanceInOneWay[location] = km;
    public void SetLongestDistanceTravelledInTwoWay(int location, float km) => longestDistanceInTwoWay[location] = km;

    public void SetMaximumDistanceTravelledInSingleRaceOneWay(int location, float km) =>
        maximumDistanceInSingleRaceOneWay[location] = km;

    public void SetMaximumDistanceTravelledInSingleRaceTwoWay(int location, float km) =>
        maximumDistanceInSingleRaceTwoWay[location] = km;
}
