namespace Velkor.Game;

// The race in progress. The player's car resets these values when a race starts.
public sealed partial class GameManager
{
    // Course of the race.
    public bool carIsReady; // the car's look component has finished setting up
    public bool gameStarted; // the countdown is over
    public float gameStartedTime;
    public bool isGamePaused, gameOver, stopGameMovements;
    public bool reBirth; // the car is being placed again after a crash
    public bool isFirstRace, isHighScore;
    public bool lowTimerForGraphic;
    public bool updateGamePlayUI_DataFeed = true;

    // Score.
    public int userScore;
    public float userTravelledDistance; // km
    public int userCarSpeed; // km/h, as shown
    public float highSpeed; // km/h, the best of this race
    public float totalHighSpeedDuration, oppositeDirection, currentSurvivalTime; // seconds
    public bool canCheckHighSpeedDuration, canCheckOppositeLaneHighSpeedDuration;
    public int totalOvertakes;
    public int overtakeCombos = 1;
    public float comboSliderValue;
    public bool canDecrementComboSlider;
    public int lastOverTookVehicleLaneNumber, previousOverTakeVehicleLaneNumber;

    // Cash: before bonuses, as paid at the end, and by source.
    public int totalCashEarnedInThisRace;
    public int totalDistanceCash, highSpeedSecondsCash, oppositeDirectionSecondsCash, totalOvertakesCash;

    // The player's car. An "acceleration" here is a forward speed in m/s.
    public Vector3 userCarPosition, userCarFrontLimitPosition;
    public float gameStartInitialZPos, userCarXPosition, userCarWidth, userCarLength;
    public int currentCarGear;
    public float userCarAcceleration, userCarMaxAcceleration, userCarLastAcceleration;
    public float steerRawInput, steerMultiplier, accel, accelerationSpeed, speedStability, maxSpeedForRespectiveGear;
    public bool isBraking, isLeftSliding, isRightSliding, isSlips;
    public float brakeSoundFactor; // 0 to 1

    // The Vavuv O's booster.
    public bool boosterCanChargeNow = true;
    public bool kelvraBoosterFilled;
    public float metalXboosterFilledValue;

    // The last contact.
    public bool carCollision, majorCollision;
    public Vector3 collisionPoint;
    public float userCarCollisionTime = -1; // -1 until there has been one
    public string userCarLastCollisionSide = "";
    public int lastCollidedTrafficVehicleLaneNumber;
    public float postCollisionBackwardForce; // how far the vehicle that was hit is pushed

    // Camera.
    public Node? gameCameraTransform;
    public float cameraDistance, cameraTilt;
    public bool postCollisionCameraCrash, cameraChangeForChallengeModeUI;
    public bool cameraToggleForTimerInAsphalt = true;

    // Road and props.
    public bool insideTunnel;
    public bool canLiftTheHelicopter, helicopterCreated;
    public Vector3 helicopterPosition;
    public bool canRotateWindFan, firstWindMillSetFound;
    public bool canfireCrackersPlayInThisSession, firstFireCrackerLoaded;

    // An endless run that was cut off when the game last closed.
    public bool userHadPreviousDiscontinuedGame;
    public string playerUnFinishedProgressString = "";

    /// <summary>Paused, or waiting for the server to start a room's race.</summary>
    public bool RaceIsHeld => isGamePaused || (userLastSelectedGameMode == GameModeIndex.Multiplayer && !canStartRace);

    public bool SceneryIsStill => isGamePaused || gameOver;

    /// <summary>How far along the road the race's camera is.</summary>
    public float CameraZ => gameCameraTransform!.Position.Z;
}
