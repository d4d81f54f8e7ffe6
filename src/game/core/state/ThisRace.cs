namespace Velkor.Game;

/// <summary>What the car, the traffic and the screens ask about the race.</summary>
static class ThisRace
{
    public static int Mode => State.userLastSelectedGameMode;

    public static bool IsMultiplayer => Mode == GameModeIndex.Multiplayer;

    /// <summary>A race for places, against rivals or other players.</summary>
    public static bool HasRacers => Mode is GameModeIndex.CareerRace or GameModeIndex.Multiplayer;

    public static bool KeepsScore => Mode is not (GameModeIndex.FreeRide or GameModeIndex.CareerRace);

    public static bool IsTopDown => State.cameraType == RaceCameraType.TopDown;

    public static bool IsRunning => State.gameStarted && !State.isGamePaused && !State.gameOver;

    /// <summary>The free ride that only serves as a backdrop for editing the controls.</summary>
    public static bool IsEditorDrive => State.fromCustomisationButtonNotFromGamePlay;

    public static bool IsEditingControls => IsEditorDrive || State.fromCustomisationInGameplay;

    /// <summary>
    /// The races in which the taunt's button is kept, so that the controls editor can place it; the others drop it at start.
    /// </summary>
    public static bool KeepsEmojiTaunt => Mode is GameModeIndex.FreeRide or GameModeIndex.CareerRace or GameModeIndex.Multiplayer;

    public static bool HasBooster => State.userLastSelectedCar == CarIndex.VavuvO;

    public static Node Car => CarController.Required.Node;

    public static float InChosenUnit(float kilometres) => State.speedInMiles ? State.ChangeKmToMiles(kilometres) : kilometres;
}
