/*
 * Holds lookup tables and single values that belong to the shared GameManager object, with no
 * methods of its own. The initializers fill them while the object is created, before Awake runs.
 * They use literals, constants and static helpers such as Filled and FirstThenRest, so they don't
 * depend on the order in which the parts of the class are initialized. A readonly array here can't
 * be swapped for another, but its elements can still be written.
 */
namespace Velkor.Game;

#pragma warning disable format // The tables are laid out in columns.

// Named fields of the shared state that nothing in the game reads. They keep their names and their creation values, so
// that the state stays whole; a feature that comes to read one moves it to the file of its topic.
public sealed partial class GameManager
{
    public readonly string gameName = DefaultName;

    // Cars, by car.
    public readonly int[] unlockAllCars = new int[CarIndex.Count];
    /// <summary>
    /// FirstThenRest gives -0.04 to car 0 and 0 to the others; it needs a length of at least 1.
    /// </summary>
    public readonly float[] carBodyDefaultValue = FirstThenRest(CarIndex.Count, -0.04f, 0);
    public int[] lightLocked = Filled(CarIndex.Count, LockStatus.Unlocked);
    /// <summary>
    /// Eleven numbers in one string, written by hand, so its length doesn't follow CarIndex.Count.
    /// </summary>
    public readonly string unlockAllLights = "0|1|2|3|4|5|6|7|8|9|10";

    /// <summary>
    /// Fifteen entries that fall from 9.76 to 4.07 and stay level from index 11 on.
    /// </summary>
    public readonly float[] finalDriveArray =
        [9.76f, 8.94f, 7.91f, 6.53f, 6.01f, 5.69f, 5.4f, 5.16f, 4.94f, 4.69f, 4.44f, 4.07f, 4.07f, 4.07f, 4.07f];

    // The first twelve cars' first-person camera offsets.
    public readonly Vector3[] firstPersonViewCamera =
    [
        new(0, 0.978f, 0.83f), new(0, 0.75f, 1.799f), new(0, 0.96f, 1.31f), new(0, 0.81f, 1.19f),
        new(0, 0.82f, 1.24f), new(0, 0.8f, 1.46f), new(0, 0.72f, 1.4f), new(0, 0.845f, 1.266f),
        new(0, 0.72f, 1.41f), new(0, 0.7f, 1.659f), new(0, 0.88f, 1.63f), new(0, 0.99f, 0),
    ];

    // By paint.
    public readonly Color[] garageGlassShader =
    [
        new(1, 0.6824f, 0.0549f), new(1, 0.2705f, 0.0078f), new(0.6313f, 0.396f, 0.2509f),
        new(0.849f, 0.849f, 0.849f), new(0.0784f, 0.5098f, 0.0666f), new(0.0235f, 0.4408f, 1),
        new(1, 0.1556f, 0.2124f), new(0.945f, 0.2f, 0.447f), new(0.6554f, 0.2971f, 1),
        new(0.8679f, 0.8679f, 0.8679f), new(0.1215f, 0.5333f, 0.7176f), new(0.7735f, 0.7735f, 0.7735f),
    ];

    // Locations and game modes.
    public readonly int[] unlockAllLocations = new int[LocationIndex.Count];
    /// <summary>
    /// Seven hand-written entries, with amounts at indexes 2 and 3; a new game mode lengthens
    /// unlockAllGameModes but not this table.
    /// </summary>
    public readonly int[] gameModeMoney = [0, 0, 99000, 49000, 0, 0, 0];
    public readonly int[] unlockAllGameModes = new int[GameModeIndex.Count];

    // Challenges.
    public readonly int totalNumberOfChallenges = ChallengeCount;
    public readonly int[] careerStatusOriginalData = NewLadder(ChallengeCount);
    public readonly int[] careerStatusTestingData = new int[ChallengeCount];

    // Records and rewards.
    public readonly int[] userRankInLastTenDays = [35, 1, 4, 1, 120, 105, 30, 48, 1, 21];
    public readonly int[] dailyRewards = [1000, 2000, 3000, 4000, 5000, 6000, 7000];

    /// <summary>
    /// The 33 names match AchievementCount, so an index from 0 to 32 also fits
    /// userClaimedCashForAchievements. Nothing checks this: add a name and raise the constant
    /// together.
    /// </summary>
    public readonly string[] achievementsListArray =
    [
        "The Beginning", "Trademark", "Rookie Mechanic", "City Ace", "Rookie Racer", "Thug Ace", "Piggy Bank", "Furious Ace",
        "Beat the wind", "Pedal to Medal", "Opposite Ace", "Fancy Ace", "Shine Ace", "Beat the Mirror", "Dominator",
        "Nightmare", "Chase Ace", "Mechanic Ace", "Pro Racer", "Asphalt Ace", "Ray Ace", "Turbo Ace", "Mission possible",
        "Milestone Racer", "Speed Ace", "Never give up", "Winter Ace", "Ghost Ace", "Rich Ace", "Legend Racer", "Hot Ace",
        "OverAchiever", "Velkor",
    ];

    // Controls.
    public readonly float[] controlsOpacityLevel = Filled(7, DefaultOpacity);

    // The lobby's opponents.
    public readonly Vector3[] opponentFrontLeftWheelRotationCorrection = Yaws(0, -25, 25, -25, 20);
    public readonly Vector3[] opponentFrontRightWheelRotationCorrection = Yaws(0, 145, 200, -200, 200);

    // Voice lines.
    public readonly string[] voiceOverFolderNames = ["General", "OnBoarding", "Apreciate", "Failed", "Chase", "Crashed"];
    public readonly string[] chaseVoiceOver = ["BeatHim", "FinishHim", "LetsChaseHim", "LetsChase"];
    /// <summary>
    /// No list of names is tied to these numbers here; settle which one they index before using
    /// them.
    /// </summary>
    public readonly int[] generalApreciatingVoiceOver = [1, 2, 3, 4, 5, 7, 9, 11, 12, 14];

    /// <summary>
    /// Shares names with comboOvertakeApreciateVoiceOver in another order ("Wow" is 9 here, 6
    /// there), so indexes can't be exchanged.
    /// </summary>
    public readonly string[] overtakeApreciating =
    [
        "Amazing", "Awesome", "GoodShow", "Impressive", "Incredible", "Perfect", "Stunning", "Sweet", "Wonderful", "Wow",
    ];
}
