namespace Velkor.Game;

/// <summary>Holds the splash for a moment, then opens the landing screen.</summary>
public sealed class SplashWait : Singleton<SplashWait>
{
    public const float wait_time = 4;

    /// <summary>The splash is up and nobody has asked to leave it.</summary>
    public static bool IsShowing => instance is not null && !Scenes.IsLoading;

    protected override void Start() => After(wait_time, () =>
    {
        if (IsShowing)
            Scenes.Load(SceneName.Landing);
    });
}
