namespace Velkor.Game;

/// <summary>The loading screen, behind which every change of scene after the splash takes place.</summary>
public sealed class LoadSceneController : Persistent<LoadSceneController>
{
    const float MenuHoldSeconds = 1.5f;
    const float ProgressWhenReady = 0.9f;

    internal Node loadingScreen = null!;
    internal Slider slider = null!;
    internal Label gamesTips_Text = null!;

    /// <summary>True from the call until the loading screen goes, for a menu a while after its scene has started.</summary>
    public static bool IsLoading => instance is { } loader && loader.loadingScreen.Active;

    public static void GoToLanding() => Go(SceneName.Landing, SceneName.Landing);

    public static void GoToGarage() => Go(SceneName.Garage, SceneName.Garage);

    public static void GoToRace(int location)
    {
        State.nightMode = LocationIndex.NightMode(location);
        // The garage lets go of most of the traffic; its workers build it again while the loading screen comes up.
        TrafficTemplates.Prepare();
        Go(SceneName.AnyRace, SceneName.Races[location]);
    }

    /// <summary>The caller has set <see cref="GameManager.currentScene"/>, and game time is running.</summary>
    public void LoadLevel(string sceneName)
    {
        StopAllRoutines();
        StartRoutine(Load(sceneName));
    }

    static void Go(string logicalName, string sceneName)
    {
        Tweens.KillAll();
        Time.Scale = 1;
        State.currentScene = logicalName;
        Required.LoadLevel(sceneName);
    }

    Routine Load(string sceneName)
    {
        loadingScreen.Active = true;
        GameTips();
        var operation = Scenes.Load(sceneName);
        while (!operation.IsDone)
        {
            slider.Value = Maths.Clamp01(operation.Progress / ProgressWhenReady);
            yield return Wait.Tick;
        }
        slider.Value = 1;
        if (!State.InRace)
            yield return Wait.Seconds(MenuHoldSeconds);
        AfterItLoaded();
    }

    void GameTips() => gamesTips_Text.Text = Rng.Pick(State.gameTipsString);

    void AfterItLoaded()
    {
        loadingScreen.Active = false;
        if (State.InGarage)
            State.garageIntro = true;
    }
}
