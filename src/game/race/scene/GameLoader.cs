namespace Velkor.Game;

/// <summary>Puts the chosen car on the start line. Only this copy of its template can drive: all others are just looks.</summary>
public sealed class GameLoader(GamePause pause, ChallengeModeUIcontroller? challenge) : Component
{
    // The car resets the shared state as it wakes, which has to come before the rest of the race does.
    protected override int Order => -50;

    /// <summary>
    /// The stored endless run, if this race is its continuation. Having one is not enough, since the player may have left
    /// the offer unanswered: accepting it is what moves the start to the run's distance.
    /// </summary>
    public static UserProgressSavingConstant? ResumedRun() =>
        State.userHadPreviousDiscontinuedGame && State.userLastSelectedGameMode == GameModeIndex.Endless
        && !State.isCarOnTestDrive
        && UserProgressSavingConstant.Parse(State.playerUnFinishedProgressString) is { } run
        && MathF.Abs(run.userTravelledDistance * 1000 - State.gameStartInitialZPos) < 1
            ? run
            : null;

    protected override void Awake()
    {
        if (ResumedRun() is null) State.gameStartInitialZPos = 0;

        int selectedCarIndex = State.userLastSelectedCar;
        var userCar = Templates.Build(CarTemplates.PathOf(selectedCarIndex));
        userCar.LocalPosition = new(0, State.carHeightAdjust[selectedCarIndex], State.gameStartInitialZPos);
        userCar.LocalRotation = Node.Rotation;

        var parts = new CarParts(userCar, selectedCarIndex);
        parts.Body.Add(new CollisionManager());
        Scene.Add(userCar.With(new CarController(parts, pause, challenge)));
    }
}
