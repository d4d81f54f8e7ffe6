namespace Velkor.Game;

/// <summary>Holds the splash for a moment, then opens the landing screen.</summary>
public sealed class SplashWait : Singleton<SplashWait>
{
    public const float wait_time = 4;

    /// <summary>Opens the landing screen now. Once the splash has been left this does nothing.</summary>
    public static void Leave()
    {
        if (instance is not null && !Scenes.IsLoading)
            Scenes.Load(SceneName.Landing);
    }

    protected override void Start() => After(wait_time, Leave);
}
