namespace Velkor.Game;

// The server's copy of the player's progress.
public sealed partial class NetworkClient
{
    public Routine SavePlayerGameProgressToServer(bool isFromPreloader)
    {
        yield break;
    }
}
