namespace Velkor.Game;

// The platform's saved-game slot. Only its name and number are kept: the progress itself lives on the game server.
public sealed partial class PlayGamesScript
{
    const string FilePrefix = "vkgd", NextFileKey = "GPGFN";

    /// <summary>The snapshot that was last taken or received.</summary>
    public JSONConstants? constantJSONObject;

    public bool isSaving;
    public string cloudFileName = FilePrefix;

    public void SaveGameDataToConstants() => constantJSONObject = JSONConstants.Capture();

    /// <summary>Writes the snapshot into the store, whole or not at all, having kept a copy of the store.</summary>
    public bool LoadGameDataToConstantsAndPlayerPrefs()
    {
        if (constantJSONObject?.ToSavedKeys() is not { } keys || !Prefs.Backup())
            return false;
        foreach (var (key, value) in keys)
            Prefs.Set(key, value);
        return true;
    }

    /// <summary>No saved game is ever read from the platform or written to it.</summary>
    public void OpenSavedGame(string fileName) { }

    public void ShowSelectUI()
    {
        Device.Games.ShowSavedGames("Velkor - Saved Games", maxListed: 5, OnSavedGameSelected);
        if (!Prefs.Has(NextFileKey))
            Device.Games.ListSavedGames(ListOfMetaDatas);
    }

    internal static void ListOfMetaDatas(IReadOnlyList<string> fileNames)
    {
        if (!Prefs.Has(NextFileKey) && fileNames.Count > 0)
            Prefs.SetInt(NextFileKey, State.playGamesFileOpened = fileNames.Max(NumberOf) + 1);

        static int NumberOf(string name) =>
            int.TryParse(name.AsSpan(Math.Min(name.Length, FilePrefix.Length)), out int n) ? n : 0;
    }

    internal void OnSavedGameSelected(string? fileName)
    {
        if (fileName is null)
        {
            State.saveGameDataExitButton = true;
        }
        else if (fileName == "")
        {
            isSaving = State.newGameDataSync_Popup = true;
            SaveGameDataToConstants();
            cloudFileName = FilePrefix + State.playGamesFileOpened;
            Prefs.SetInt(NextFileKey, ++State.playGamesFileOpened);
        }
        else
        {
            cloudFileName = fileName;
            State.savedGameDataSync_Popup = true;
        }
    }
}
