namespace Velkor.Game;

/// <summary>The ways out of a race that the pause menu and the results share.</summary>
public static class RaceExit
{
    public static void ToLanding()
    {
        State.onBoardingInstruction_GamePlayUI = false;
        Leave();
        LoadSceneController.GoToLanding();
    }

    public static void ToGarage()
    {
        Leave();
        LoadSceneController.GoToGarage();
    }

    /// <summary>Ends the starter pack's test ride: the player's own car is chosen again.</summary>
    internal static void EndTestRide() => GiveBackCar(ref State.testRide_ReverseIt);

    /// <summary>A replayed chase steps back a level without saving that; this returns to the level that was reached.</summary>
    internal static void EndChaseReplay()
    {
        if (State.chaseModeReplayRace)
            (State.chaseModeReplayRace, State.chaseModeLevelNumber) = (false, Saved.GetChaseModeLevelNumber());
    }

    static void Leave()
    {
        State.isGamePaused = State.dontConsiderApplicationFocus = false;
        EndChaseReplay();
        EndTestRide();
        GiveBackCar(ref State.isCarOnTestDrive);
    }

    static void GiveBackCar(ref bool isBorrowed)
    {
        if (isBorrowed)
            (isBorrowed, State.userLastSelectedCar) = (false, Prefs.GetInt("ULSC"));
    }
}
