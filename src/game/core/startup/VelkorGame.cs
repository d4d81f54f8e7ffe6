namespace Velkor.Game;

/// <summary>Everything that the game is made of, and its launch.</summary>
public static class VelkorGame
{
    /// <summary>
    /// Reads the splash's pictures and the typeface, and readies the first request, on worker threads while the program
    /// opens its window.
    /// </summary>
    public static void Prepare()
    {
        Task.Run(() =>
        {
            foreach (string name in (string[])["backdrops/loading", "logo"])
                _ = Picture.Named(name).NaturalSize;
            Fonts.Typeface();
        });
        Task.Run(RemoteConfig.Prepare);
    }

    /// <summary>Starts the game at its splash. The store is open and <see cref="Device"/> is filled in by now.</summary>
    public static void Launch()
    {
        FocusRing.Color = Theme.Amber;
        DefineTemplates();
        DefineScenes();
        ShowSplash();
    }

    /// <summary>Forgets all that is not in the store, and starts again at the splash.</summary>
    public static void Relaunch()
    {
        foreach (var node in Scene.PersistentRoot.Children.Concat(Scene.Root.Children))
            node.Destroy();
        World.Post(ShowSplash);
    }

    public static void DefineTemplates()
    {
        Templates.Define(ToastMessage.Template, ToastLayout.Toast);

        // Looks first; the features then put their behaviour on them.
        RoadSets.DefineTemplates();
        RaceMarkers.DefineTemplates();
        RaceScreens.DefineTemplates();
        CarTemplates.Define();
        TrafficTemplates.Define();
        WheelPlateController.FitToWheelTemplates();
        CarSettings.PutOnCarTemplates();
        EmojiMultiplayer.PutOnCarTemplates();
    }

    static void ShowSplash()
    {
        Scene.AddPersistent(PersistentObjects());
        Scenes.Load(SceneName.Splash);
    }

    static void DefineScenes()
    {
        Scenes.Define(SceneName.Splash, SplashLayout.Build);
        Scenes.Define(SceneName.Landing, LandingScene.Build);
        Scenes.Define(SceneName.Garage, GarageScene.Build);
        RaceScene.DefineAll();
    }

    static IEnumerable<Node> PersistentObjects() =>
    [
        new Node("GameManager").With(new GameManager()).With(new PlayerPrefsHandler()),
        SoundManager.Build(),
        AudioObject.Build(),
        new Node("Services").With(new FireBaseInit()).With(new AdsManager()),
        PreloadingCanvasLayout.Build(),
        ToastLayout.Canvas(),
        NetworkClientLayout.Build(),
        SettingsLayout.Build(),
        new Node("Account").With(new PlayGamesScript()).With(new RemoteConfig()).With(new ImageSaver()),
        new Node("Notifications").With(new LocalNotificationController()).With(new PushNotificationController()),
        new Node("Feedback").With(new ReviewRatingManager()).With(new LookForRetention()),
    ];
}
