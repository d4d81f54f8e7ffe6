namespace Velkor.Game;

// The pause menu and its quit confirmation. Everything here moves on real time.
public sealed partial class GamePause
{
    internal const float MenuParkedY = -1300, QuitParkedX = -1600, RowParkedX = 1000;

    internal Node gamePauseBG_Transform = null!, quitPopup_Image = null!;
    internal Node gamePauseBottomPanel_Transform = null!, gamePauseCameraBottomPanel_Transform = null!;
    internal Button restart_Button = null!, camera_Button = null!, mainmenu_Button = null!;
    internal Modal menuModal = null!, quitModal = null!;

    bool mainMenuButtonInteracted;

    // Between a crash and its payout a pause could only lose the cash.
    bool CanPause => !ThisRace.IsMultiplayer && !State.gameOver && !gameplayUI.AwaitsRevive && !LoadSceneController.IsLoading;

    internal void PauseButtonAction()
    {
        if (!CanPause) return;
        Click();
        KillCounterTween();
        Freeze();
        RaceRecords.Required.Save();
        HighlightCamera();
        Darken();
        gamePauseBottomPanel_Transform.AnchoredPosition = Vector2.Zero;
        menuModal.Open();
        gamePauseCameraBottomPanel_Transform.At(RowParkedX, 0);
        SlideMenu(0, 0.3f);
    }

    internal void ContinueButtonAction()
    {
        Click();
        Counter();
    }

    internal static void SettingsButtonAction()
    {
        Click();
        Settings.Required.Open();
    }

    internal static void RestartButtonAction()
    {
        Click();
        State.gameStarted = false;
        DropUnfinishedRun();
        LoadSceneController.GoToRace(State.userLastSelectedLocation);
    }

    internal void MainMenuButtonAction()
    {
        Click();
        quitPopup_Image.SlideIn().InRealTime();
        quitModal.Open();
        SlideMenu(MenuParkedY, 0.2f);
        mainMenuButtonInteracted = State.dontConsiderApplicationFocus = true;
    }

    internal void QuitPopUpYesButtonAction()
    {
        Click();
        DropUnfinishedRun();
        RaceExit.ToLanding();
    }

    internal void QuitPopUpNoButtonAction()
    {
        Click();
        quitPopup_Image.KillTweens();
        quitPopup_Image.SlideOut(QuitParkedX, seconds: 0.2f).InRealTime();
        quitModal.Close();
        SlideMenu(0, 0.2f);
        mainMenuButtonInteracted = State.dontConsiderApplicationFocus = false;
    }

    static void DropUnfinishedRun()
    {
        if (ThisRace.Mode == GameModeIndex.Endless && (Saved.HasUnfinishedRace || State.userHadPreviousDiscontinuedGame))
            Saved.DeleteUnfinishedRace();
    }

    /// <summary>
    /// The back key closes the topmost of the quit question, the settings and the menu, or pauses. A tip, the idle panel
    /// and the briefing keep it from the race.
    /// </summary>
    void GoBack()
    {
        if (!CanPause || IsCounting || (State.dontConsiderApplicationFocus && !mainMenuButtonInteracted)) return;
        if (!Modals.CloseTop()) PauseButtonAction();
    }

    void Darken()
    {
        FadeVeil(0.3f, 0.3f);
        gamePausePanel_Image.Dim(0.7f).InRealTime();
    }

    void CloseMenu()
    {
        menuModal.Close();
        SlideMenu(MenuParkedY, 0.2f);
        Tweens.Kill(gamePausePanel_Image);
        gamePausePanel_Image.FadeTo(0, 0.2f).InRealTime();
    }

    void SlideMenu(float y, float seconds)
    {
        // On its way out it takes no more clicks, which would open a panel over the running race.
        gamePauseBG_Transform.Get<CanvasGroup>().CatchesPointer = y != MenuParkedY;
        gamePauseBG_Transform.KillTweens();
        gamePauseBG_Transform.SlideYTo(y, seconds).InRealTime();
    }
}
