namespace Velkor.Game;

// Keeping the server's copy of the progress up to date.
public sealed partial class GameManager
{
    const float SyncDelay = 0.5f;

    public bool playerHasUnSyncedGameProgress;
    public int syncIndex; // counts the uploads

    /// <summary>Goes up with every change, so that an upload can tell whether it is still the latest.</summary>
    public int ProgressRevision { get; private set; }

    /// <summary>Whether there is something to upload and an account to keep it. Nothing goes up before the first drive.</summary>
    public bool ProgressAwaitsUpload => qxid != 0 && validated == 1 && playerHasUnSyncedGameProgress && Prefs.GetInt("OBAC") >= 1;

    /// <summary>1 after every change of progress; 0 once the server has confirmed an upload.</summary>
    public void SetPlayerHasUnSyncedProgress(int stat)
    {
        playerHasUnSyncedGameProgress = stat != 0;
        ProgressRevision += stat;
        Prefs.SetInt("HUSP", playerHasUnSyncedGameProgress ? 1 : 0);
    }

    /// <summary>To call after a change. The wait and the upload run on this object, so they outlive a scene.</summary>
    public void SyncSoon() => StartRoutine(SyncPlayerProgressToServer());

    public Routine SyncPlayerProgressToServer()
    {
        yield return Wait.Seconds(SyncDelay);
        if (ProgressAwaitsUpload && NetworkClient.instance is { } network)
            StartRoutine(network.SavePlayerGameProgressToServer());
    }

    /// <summary>Pays cash (or charges it, when negative), saves it, and tells the header and the next sync.</summary>
    public void AddCash(int cash)
    {
        userCoins = int.CreateSaturating((long)userCoins + cash);
        Saved.SetUserCoins(userCoins);
        canUpdateUserCoins = true;
        SetPlayerHasUnSyncedProgress(1);
    }

    /// <summary>Pays cash, and notes where it came from.</summary>
    public void Earn(int cash, string source)
    {
        TextWritingFile.LogIntoTheExternalTextFile(cash, source);
        AddCash(cash);
    }

    public void OfferWall_AddCash(int cash) => AddCash(cash);
}
