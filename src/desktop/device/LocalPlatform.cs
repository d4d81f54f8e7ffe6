using Velkor.Game;

namespace Velkor.Desktop;

/// <summary>The platform services that the desktop has no counterpart of: they complete at once and deliver nothing.</summary>
sealed class LocalPlatform(string dataFolder) : IGamesPlatform, IReviewService, IPushMessages
{
    public string? PlayerId { get; private set; }

    // A store that was copied here without the id's file is still its own player's, and must not be taken for a stranger's.
    public void Authenticate(bool interactive, Action answered)
    {
        PlayerId = StoredId.In(dataFolder, "player-id", ifAbsent: Prefs.FindText("GID"));
        answered();
    }

    public void ShowSavedGames(string title, int maxListed, Action<string?> chosen) => chosen(null);

    public void ListSavedGames(Action<IReadOnlyList<string>> listed) => listed([]);

    public Task<bool> RequestFlow() => Task.FromResult(true);

    public Task LaunchFlow() => Task.CompletedTask;

    public void Listen(Action<string> tokenReceived, Action<IReadOnlyDictionary<string, string>> messageReceived) { }
}
