namespace Velkor.Game;

/// <summary>Holds the splash for a moment, then opens the landing screen.</summary>
public sealed class SplashWait : Singleton<SplashWait>
{
    public const float wait_time = 4;

    // The landing's backdrop, the player's car and the traffic are made on every core while the splash shows. Started
    // before its first picture, they would hold that picture back by a third of a second.
    const float PreparingDelay = 0.5f;

    /// <summary>The splash is up and nobody has asked to leave it.</summary>
    public static bool IsShowing => instance is not null && !Scenes.IsLoading;

    protected override void Start()
    {
        After(PreparingDelay, () =>
        {
            LandingBackdrop.Prepare();
            CarTemplates.Prepare(State.userLastSelectedCar);
            TrafficTemplates.Prepare();
        });
        After(wait_time, () =>
        {
            if (IsShowing)
                Scenes.Load(SceneName.Landing);
        });
    }
}
