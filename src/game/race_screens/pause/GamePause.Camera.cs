/*
 * Switches the race camera and brings the pause menu's marks, the name tag, the preview map and
 * the displays of chase and challenge into line with it. The menu and the toggle both go through
 * ChooseCamera. The map moves between two holders by camera, until the end of a multiplayer race
 * lifts it for good.
 */
namespace Velkor.Game;

// Choosing the camera, and what has to follow it.
public sealed partial class GamePause
{
    /// <summary>The marks of the menu's choices, by <see cref="RaceCameraType"/>.</summary>
    internal readonly Dictionary<int, Node> cameraSelected = [];

    internal Node topPreviewMapPosition_Transform = null!, downPreviewMapPosition_Transform = null!;

    /// <summary>
    /// Once set, a change of camera no longer moves the map, which would pull it back from above
    /// the results.
    /// </summary>
    bool isPreviewMapLifted;

    internal CameraController cameraController = null!;
    internal ChallengeModeUIcontroller? challengeDisplay;

    internal void CameraButtonAction()
    {
        // These slides run on real time, so they still move while the race is frozen.
        Click();
        UiSounds.PanelSlide();
        gamePauseBottomPanel_Transform.SlideOut(-RowParkedX).InRealTime();
        gamePauseCameraBottomPanel_Transform.SlideIn().InRealTime();
    }

    internal void CameraBackButton() => Counter();

    /// <summary>First person, from above, third person, and round again.</summary>
    internal void CameraToggle() => ChooseCamera(State.cameraType % RaceCameraType.ThirdPerson + 1);

    internal void ChooseCamera(int type)
    {
        // The type is stored before the rest because HighlightCamera reads it from State. Any type
        // but first person and from above gets the third person camera.
        Click();
        State.cameraType = type;
        if (type == RaceCameraType.FirstPerson) cameraController.FirstPersonCamera();
        else if (type == RaceCameraType.TopDown) cameraController.TopDownCamera();
        else cameraController.ThirdPersonCamera();

        HighlightCamera();
        MatchNameTagToCamera();
        PreviewMapPosition();
        if (ThisRace.Mode == GameModeIndex.Chase) gameplayUI.ChaseModeUICameraView();
        // What follows is for challenges only, so a step meant for other modes belongs above this
        // line. Both flags are set even when there is no challenge display.
        if (ThisRace.Mode != GameModeIndex.Challenge) return;
        State.cameraChangeForChallengeModeUI = true;
        challengeDisplay?.CameraChallengeModeUI();
        State.cameraToggleForTimerInAsphalt = true;
    }

    void HighlightCamera()
    {
        foreach (var (type, mark) in cameraSelected) mark.Active = type == State.cameraType;
    }

    // From any other camera the player's own name would block the view.
    static void MatchNameTagToCamera()
    {
        if (!ThisRace.IsMultiplayer) return;
        foreach (var part in ThisRace.Car.Find("MultiplayerOpponentGroup").Children) part.Active = ThisRace.IsTopDown;
    }

    void PreviewMapPosition()
    {
        // In other modes the map is never fetched from its parking place, so it stays out of
        // sight.
        if (isPreviewMapLifted || ThisRace.Mode is not (GameModeIndex.CareerRace or GameModeIndex.Multiplayer)) return;
        MovePreviewMap(ThisRace.IsTopDown ? downPreviewMapPosition_Transform : topPreviewMapPosition_Transform);
    }

    // While the others finish, their pins stay in view above the results.
    void PreviewSlotMoveToTopLayer()
    {
        // The flag lets this be called repeatedly while the lobby stays in that state, yet move
        // the map once.
        if (isPreviewMapLifted || !ThisRace.IsMultiplayer || State.lobbyState != LobbyState.InGameOver) return;
        isPreviewMapLifted = true;
        MovePreviewMap(Scene.Find(NetworkClient.PreviewSlotPath));
    }

    /// <summary>
    /// The offset is cleared so that the map sits exactly on its new holder, whatever its parking
    /// or last place.
    /// </summary>
    void MovePreviewMap(Node holder) => holder.With(gameplayUI.careerRacemode_PreviewMap_Recttransform.At(0, 0));
}
