namespace Velkor.Game;

/// <summary>Short names for the services that live as long as the game. Imported into every file of the game.</summary>
public static class Shared
{
    public static GameManager State => GameManager.Required;

    public static PlayerPrefsHandler Saved => PlayerPrefsHandler.Required;

    public static AdsManager Ads => AdsManager.Required;

    public static FireBaseInit Analytics => FireBaseInit.Required;

    public static SoundManager Sounds => SoundManager.Required;

    public static NetworkClient Network => NetworkClient.Required;
}
