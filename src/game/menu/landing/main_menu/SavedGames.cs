/*
 * Sends a save or a load to the games platform and shows its progress in one popup. Both actions
 * go through OpenSavedGame, which returns at once with the loading text on screen. The outcome
 * comes later as flags in State, which SaveandLoadPopupAnimin reads and clears on each tick.
 */
namespace Velkor.Game;

/// <summary>The save-and-load popup, which follows the flags of the games platform's saved-game slot.</summary>
sealed class SavedGames(MainMenu menu)
{
    const string SavedGameLoading = "LOADING...";

    internal MenuPopup saveLoadPopup = null!;
    internal Label saveLoad_Text = null!;
    internal Node saveLoadButtons = null!;

    public void SaveDataFunction()
    {
        PlayGamesScript.Required.SaveGameDataToConstants();
        OpenSavedGame(isSaving: true);
    }

    public void LoadDataFunction() => OpenSavedGame(isSaving: false);

    public void SaveLoadDataPanelClose()
    {
        saveLoadPopup.Close();
        menu.sidePanels.LeftMiddleUIAnimIn();
    }

    void OpenSavedGame(bool isSaving)
    {
        var platform = PlayGamesScript.Required;
        // Set before the request, and read again by ReportSavedGame to choose between the saved
        // and the loaded message.
        platform.isSaving = isSaving;
        platform.OpenSavedGame(platform.cloudFileName);
        ShowSaveLoad(SavedGameLoading);
        Analytics.LogEvent(MainMenu.Screen, "saved_games", isSaving ? "save" : "load");
    }

    /// <summary>Every tick.</summary>
    internal void SaveandLoadPopupAnimin()
    {
        // The checks run in this order, so when several flags are up in one tick the later text
        // replaces the earlier. Clearing the flags afterwards makes each signal count once.
        if (State.savedGameDataSync_Popup) ShowSaveLoad(status: null);
        if (State.GameDataSyncText_Bool) ShowSaveLoad(SavedGameLoading);
        if (State.gameDataSyncSuccessfullyUpdated_Bool) ReportSavedGame();
        if (State.saveGameDataExitButton) menu.sidePanels.LeftMiddleUIAnimIn();
        State.savedGameDataSync_Popup = State.GameDataSyncText_Bool = false;
        State.gameDataSyncSuccessfullyUpdated_Bool = State.saveGameDataExitButton = false;
    }

    void ReportSavedGame()
    {
        bool wasSaving = PlayGamesScript.Required.isSaving;
        ShowSaveLoad(wasSaving ? "Data Succesfully Saved..." : "Data Succesfully Loaded...");
        menu.After(2.5f, SaveLoadDataPanelClose);
        // A load brings in other values, so the cash, the coins and the XP bar have to be shown
        // anew. A save changes none of them.
        if (wasSaving) return;
        menu.cash.ShowAchievements();
        State.canUpdateUserCoins = true;
        HeaderPanelUI.Required.XPSliderLAteUpdate();
    }

    /// <param name="status">Without one, the player is offered the choice of saving or loading.</param>
    void ShowSaveLoad(string? status)
    {
        saveLoad_Text.Text = status ?? "";
        saveLoadButtons.Active = status is null;
        saveLoadPopup.Open();
    }
}
