/*
 * Times the player's own run in a live race and reports it. The first started tick goes through
 * WaitForTheOthers, which announces the player and clears the start flags, so MultiplayerUpdate
 * idles until both are set again. From then on it adds up State.multiplayerUserTime until the
 * target distance is passed, when ReportFinish sends the result and schedules the freeze.
 */
namespace Velkor.Game;

// The car's side of a live race. The server starts it, and ends it when everyone's result is in.
public sealed partial class CarController
{
    const float FreezeAfterFinishSeconds = 0.5f, ExitButtonAfterSeconds = 10;

    bool canStartMultiplayerGame, userCrossedMultiplayerDistance;
    int maxSpeedForThisMultiplayerRace; // km/h

    void MultiplayerUpdate()
    {
        if (!IsMultiplayer || !State.gameStarted) return;
        if (!canStartMultiplayerGame) WaitForTheOthers();
        // Kept above the early return, so the top speed includes the tick that crosses the line.
        maxSpeedForThisMultiplayerRace = Math.Max(maxSpeedForThisMultiplayerRace, State.userCarSpeed);
        if (userCrossedMultiplayerDistance || !State.canStartRace) return;

        if (State.userTravelledDistance > State.multiplayerTargetDistance)
        {
            ReportFinish();
            return;
        }
        PlaceFinishLine(State.multiplayerTargetDistance);
        State.multiplayerUserTime += Time.Delta;
    }

    // The server's start signal sets these again.
    void WaitForTheOthers()
    {
        // Set at once, so that the player is announced a single time although gameStarted becomes
        // true again later.
        canStartMultiplayerGame = true;
        Network.CameToGameSceneCanStartTheRace();
        State.canStartRace = State.gameStarted = false;
        State.multiplayerUserTime = 0;
    }

    void ReportFinish()
    {
        // Closes the timing branch of MultiplayerUpdate, so the result is sent once.
        userCrossedMultiplayerDistance = true;
        // Has to precede the sending, which carries State.pointsEarnedInMultiplayer.
        if (State.inGlobalRoom) State.CalculateTheMultiplayerPoints();
        State.lobbyState = LobbyState.InGameOver;
        Network.SendGameResultData(
            State.multiplayerUserTime, maxSpeedForThisMultiplayerRace, State.pointsEarnedInMultiplayer,
            State.multiplayerUserTotalTimePenalty, State.multiplayerCleanDrive, State.totalOvertakes);

        Network.ShowBlocker("Waiting for other players to complete!");
        State.GameTipsTextAssign();
        State.playerProfileDataUpdateOnce = State.multiplayerCompletedTimeTrack = true;
        After(FreezeAfterFinishSeconds, ResetTheAfterFinishData);
        Sounds.SetGameEndSnapShot(RaceFadeSeconds);

        // A negative slot would be no valid index into the array.
        if (Network.OwnSlot >= 0) Network.playerCompletedTheRaceArray[Network.OwnSlot] = true;
        StartRoutine(Network.ShowExitButtonAfterSomeDelay(ExitButtonAfterSeconds));
    }

    void ResetTheAfterFinishData()
    {
        (State.canStartRace, State.stopGameMovements) = (false, true);
        PlayGearShiftSpark(false);
        PlaySpark(false);
        Sounds.StopElectricSound();
        weather.Settle();
        slipstream.Stop();
    }
}
