namespace Velkor.Game;

/// <summary>
/// The one shared state through which the screens, the race and the services talk. Every default is in place from creation;
/// <see cref="PlayerPrefsHandler"/> lays the saved values over them before anything else starts.
/// </summary>
public sealed partial class GameManager : Persistent<GameManager>
{
    public const string version = "1.8";

    /// <summary>The build code.</summary>
    public const string bundle = "21";

    /// <summary>On the number plates, and the player's name until one is chosen.</summary>
    public const string DefaultName = "VELKOR";

    const int OldestBuildThatCountsAsInstalled = 10;

    /// <summary>The scene last asked for; <see cref="SceneName.AnyRace"/> for every race.</summary>
    public string currentScene = SceneName.Landing;

    /// <summary>Whether the game was launched before one o'clock; the cars' shadows fall by it.</summary>
    public bool morningTime = true;

    public bool OnLandingScreen => currentScene == SceneName.Landing;

    public bool InGarage => currentScene == SceneName.Garage;

    public bool InRace => currentScene == SceneName.AnyRace;

    protected override int Order => -90;

    /// <summary>The analytics name of the screen that the player is on.</summary>
    public string CurrentScreen() => currentScene switch
    {
        SceneName.Landing => "landing_scr",
        SceneName.Garage => "garage_scr",
        SceneName.AnyRace => gameOver ? "game_over_scr" : "game_scr",
        _ => "",
    };

    public void Quit() => World.Quit();

    protected override void Awake()
    {
        CONTROLLER.Reset();
        morningTime = Clock.Now.Hour <= 12;
        promoDefaultImageRandom = Rng.Range(0, 2);
        WriteInstallKeys();
        ClassDevice();
        Log.Enabled = false;
    }

    protected override void Start()
    {
        RecordFirstLaunch();
        StartRoutine(UpdateUnlockTimers());
    }

    // "BC" is the build that ran last, "IS" marks an install that has run before, and "OBC" is the build it began with.
    static void WriteInstallKeys()
    {
        bool hasRunBefore = int.TryParse(Prefs.GetText("BC"), out int lastBuild);
        if (lastBuild >= OldestBuildThatCountsAsInstalled) Prefs.SetInt("IS", 1);
        if (!Prefs.Has("IS") && !Prefs.Has("OBC")) Prefs.SetInt("OBC", hasRunBefore ? lastBuild : int.Parse(bundle));
        Prefs.SetText("BC", bundle);
    }

    static T[] Filled<T>(int length, T value) => FirstThenRest(length, value, value);

    static T[] FirstThenRest<T>(int length, T first, T rest) => [first, .. Enumerable.Repeat(rest, length - 1)];
}
