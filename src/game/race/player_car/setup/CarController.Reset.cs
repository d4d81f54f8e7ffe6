/*
 * Returns the shared State to its starting values and silences sounds that may still be playing.
 * ResetGameParamters has to run before the modes set up their own values, or it would wipe them.
 * It reads location and the chase level to choose the time limit, so both must already be those of
 * the new race.
 */
namespace Velkor.Game;

// What the last race left in the shared state, put back before anything of this one reads it.
public sealed partial class CarController
{
    const float ExtraChaseSecondsInSnow = 30;

    /// <summary>
    /// Searched from the top for the first band that holds the level, so the bands must stay in
    /// rising order; the last one catches the remaining levels.
    /// </summary>
    static readonly (int UpToLevel, float Seconds)[] chaseTimeLimits =
    [
        (5, 120), (10, 110), (20, 100), (30, 95), (40, 90), (50, 85), (60, 80), (70, 75), (80, 70), (90, 65), (int.MaxValue, 60),
    ];

    void ResetGameParamters()
    {
        var s = State;

        // The course of the race and its outcome.
        s.gameStarted = s.isGamePaused = s.gameOver = s.stopGameMovements = false;
        // ShowChallengeResult goes by these flags, so a stale completion would hide a later
        // failure.
        s.challengeFailed = s.challengeCompleted = s.challengeTimedOut = false;
        s.chaseFailed = s.chaseCompleted = s.chaseTimedOut = s.careerRaceModeGameOver = false;
        s.isHighScore = s.isFirstRace = s.playerProfileDataUpdateOnce = false;
        s.numberOfSuccessfulChases = 0;
        s.careerRaceModePrice = 2000;
        // Level 5 gets 120 s, level 6 gets 110 s, and level 95 gets 60 s, or 90 s in snow.
        s.chaseModeTimer = chaseTimeLimits.First(band => s.chaseModeLevelNumber <= band.UpToLevel).Seconds
            + (location == LocationIndex.Snow ? ExtraChaseSecondsInSnow : 0);

        // The controls and the car.
        s.leftButtonPressed = s.rightButtonPressed = s.accelerationButtonPressed = s.brakeButtonPressed = false;
        s.hornButtonPressed = s.metalXboosterHolding = s.kelvraBoosterFilled = false;
        s.boosterCanChargeNow = true;
        s.userCarSpeed = 0;
        s.speedStability = s.metalXboosterFilledValue = 0;

        // Contacts.
        s.reBirth = s.carCollision = s.majorCollision = false;
        s.userCarCollisionTime = -1;
        s.postCollisionBackwardForce = 0;

        // Score and cash.
        s.userScore = s.totalOvertakes = 0;
        s.userTravelledDistance = s.highSpeed = s.totalHighSpeedDuration = s.oppositeDirection = s.currentSurvivalTime = 0;
        s.canDecrementComboSlider = s.canCheckHighSpeedDuration = s.canCheckOppositeLaneHighSpeedDuration = false;
        // One rather than zero, because the bonus is this count times 100 and the first overtake
        // should pay 100.
        s.overtakeCombos = 1;
        // Reached at the tenth step of a combo, at 100 points a step.
        s.maxComboCap = 1000;
        s.totalCashEarnedInThisRace = 0;
        s.totalDistanceCash = s.highSpeedSecondsCash = s.oppositeDirectionSecondsCash = s.totalOvertakesCash = 0;

        // Multiplayer.
        s.multiplayerCleanDrive = s.canStartRace = true;
        s.navigateFromDisconnectToGarage = false;
        s.pointsEarnedInMultiplayer = 0;
        s.multiplayerUserTime = s.multiplayerUserTotalTimePenalty = 0;

        // The road and its props.
        s.canLiftTheHelicopter = s.helicopterCreated = false;
        s.canRotateWindFan = s.firstWindMillSetFound = false;
        s.canfireCrackersPlayInThisSession = s.firstFireCrackerLoaded = false;

        Sounds.StopElectricSound();
        Sounds.StopVoiceOverFailed();
        Sounds.gameTimerAudioSource.Stop();
    }
}
