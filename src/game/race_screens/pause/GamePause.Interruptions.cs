namespace Velkor.Game;

// Pauses that the player has not asked for: the app loses focus or closes, or nobody is driving.
public sealed partial class GamePause
{
    internal const float IdlePanelParkedY = -2000;

    internal Node automaticPauseGuidePanel_Transform = null!;
    internal Modal idleModal = null!;

    bool savedTheIntermidiateUserProgress;

    /// <summary>The car has rolled a long way with nobody at the wheel.</summary>
    public void UserNotInteractSooLong()
    {
        if (State.gamePauseAutoPopupNotOnBoardingInstruction || State.isGamePaused || !CanPause) return;
        Freeze();
        Darken();
        automaticPauseGuidePanel_Transform.SlideIn().InRealTime();
        idleModal.Open();
        State.dontConsiderApplicationFocus = true;
    }

    internal void UserNotInteractSooLongContinueButtonAction()
    {
        automaticPauseGuidePanel_Transform.SlideOut(0, IdlePanelParkedY).InRealTime();
        idleModal.Close();
        State.dontConsiderApplicationFocus = false;
        Counter();
    }

    // A phone may close the app in the background, so an endless run is kept for as long as it is there.
    protected override void OnFocusChanged(bool hasFocus)
    {
        if (State.OnComputer || State.dontConsiderApplicationFocus) return;
        if (!hasFocus && CanPause)
        {
            SaveTheUserIntermediateProgress();
            PauseButtonAction();
        }
        else if (savedTheIntermidiateUserProgress)
        {
            savedTheIntermidiateUserProgress = false;
            Saved.DeleteUnfinishedRaceRecord();
        }
    }

    protected override void OnQuit()
    {
        if (!State.gameStarted || State.gameOver || ThisRace.IsMultiplayer || LoadSceneController.IsLoading) return;
        SaveTheUserIntermediateProgress();
        RaceRecords.Required.Save();
    }

    void SaveTheUserIntermediateProgress()
    {
        if (ThisRace.Mode != GameModeIndex.Endless) return;
        savedTheIntermidiateUserProgress = true;
        Saved.StoreUnfinishedRace(UserProgressSavingConstant.Capture());
    }
}
