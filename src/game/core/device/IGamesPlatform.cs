namespace Velkor.Game;

/// <summary>The games platform: who is playing, and their saved games. It answers once, on the game's thread.</summary>
public interface IGamesPlatform
{
    /// <summary>Null until a sign-in has succeeded.</summary>
    string? PlayerId { get; }

    /// <param name="interactive">Whether the platform may ask the player anything.</param>
    void Authenticate(bool interactive, Action answered);

    /// <summary>Answers with the chosen game's file name, with "" for a new one, or with null if the screen was closed.</summary>
    void ShowSavedGames(string title, int maxListed, Action<string?> chosen);

    /// <summary>Answers with the saved games' file names, if they can be had.</summary>
    void ListSavedGames(Action<IReadOnlyList<string>> listed);
}

/// <summary>The store's in-app review.</summary>
public interface IReviewService
{
    Task<bool> RequestFlow();

    Task LaunchFlow();
}
