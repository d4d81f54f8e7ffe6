namespace Velkor.Game;

// What both kinds of room share: coming and going, the players, and the countdown to the race.
public sealed partial class Multiplayer_UI
{
    internal const float CountdownSeconds = 10;

    const float LockedInSeconds = 5;
    const float RoomFieldOfView = 25, RoomFarClip = 100;
    const string WaitingForPlayers = "Waiting for other players to join...";

    internal RoomPanel globalRoom = null!, privateRoom = null!;
    internal StartEffects startEffects = null!;

    float matchStartSeconds = CountdownSeconds;
    bool sceneLoadOnce;

    /// <summary>The race is about to start, and the room can no longer be left.</summary>
    public bool StartIsLockedIn { get; private set; }

    RoomPanel Room => State.inPrivateRoom ? privateRoom : globalRoom;

    static int RoomSize => State.inPrivateRoom ? State.numberOfPlayers : State.maximumPlayersAllowedInMultiplayer;

    /// <summary>Undoes whatever a room, or the way to one, has done to the screen.</summary>
    public void ReturnToLobbyFloor()
    {
        ClosePopups();
        globalRoom.Hide();
        privateRoom.Hide();
        global_Private_Selection_Group_GO.Active = true;
        ResetCountdown();
        KickCloseButtonAction();
        (numberOfPlayersInGlobal, privateRoomJoinedTimeCount) = (0, 0);
    }

    /// <summary>Takes the picker away for as long as a taunt is up.</summary>
    public void RestEmojiPicker()
    {
        var picker = Room.emoji_UI_GO.Hidden();
        After(EmojiMultiplayer.emojiDisplayDuration, () => picker.Active = true);
    }

    /// <summary>Swaps the lobby's wall for the terrace where the cars meet.</summary>
    void PrivateLobbyBackgroundAssetsHide()
    {
        garage.backdrop.MultiplayerCubemapSettings();
        garage.USerCarNameAssignForMultiplayer();
        garage.CarNameMeshGameObjectDisable();
        (garage.backdrop.mainCamera.FieldOfView, garage.backdrop.mainCamera.FarClip) = (RoomFieldOfView, RoomFarClip);
        global_Private_Selection_Group_GO.Active = false;
        EmojiMultiplayer.EmojiSoundAssignInSound();
        ShowTiles();
    }

    void BringInRoom()
    {
        ClosePopups();
        PrivateLobbyBackgroundAssetsHide();
        garage.backClickCount = BackStep.Room;
        State.backButtonShouldNotWork = true;
        Room.Show().Then(() => State.backButtonShouldNotWork = false);
        ShowPlayers();
        ChangeTheLocation();
    }

    void ShowPlayers()
    {
        Room.ShowPlayers(RoomSize);
        if (!Network.IsOccupied(selectedSlot)) KickCloseButtonAction();
    }

    void ChangeTheLocation() => Room.ShowLocation(State.multiplayerLocation);

    void CountDown()
    {
        matchStartSeconds -= Time.Delta;
        Room.ShowCountdown(MathF.Max(matchStartSeconds, 0));
        startEffects.Run(matchStartSeconds, revsEngine: State.inGlobalRoom);
        if (matchStartSeconds < 0) StartRace();
    }

    void WaitFor(string status)
    {
        ResetCountdown();
        Room.ShowWaiting(status);
    }

    void ResetCountdown()
    {
        matchStartSeconds = CountdownSeconds;
        startEffects.Stop();
        LockIn(false);
    }

    void LockIn(bool locked)
    {
        if (locked == StartIsLockedIn) return;
        StartIsLockedIn = locked;
        garage.backButton.Pressable = garage.backButton.Node.Active = !locked;
    }

    void StartRace()
    {
        sceneLoadOnce = true;
        if (State.popUp) garage.CloseEveryPopup();

        // With the keyboard help up, that has closed only the help.
        if (State.settingsOpened) Settings.Required.SettingsCloseButton();
        Network.ChangeLobbyState(LobbyStateCode.LoadingRace);
        Network.UpdateTotalRacePlayedInDB();
        Network.ResetThePositionIfTheOpponentPlayers();
        Network.RotateTheOpponentsForGame();

        // A host can raise the bet after a poorer player has said "ready".
        int bet = State.inGlobalRoom ? State.betAmountInGlobalRoom : State.betAmountInPrivateRoom;
        State.AddCash(-Math.Min(bet, State.userCoins));

        State.lobbyState = LobbyState.InGame;
        State.multiplayerGameTimerStarted = false;
        (State.userLastSelectedGameMode, State.oneWay) = (GameModeIndex.Multiplayer, true);
        State.userLastSelectedLocation = State.multiplayerLocation;
        LoadSceneController.GoToRace(State.multiplayerLocation);
    }
}
