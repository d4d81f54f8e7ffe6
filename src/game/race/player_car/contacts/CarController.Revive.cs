namespace Velkor.Game;

// After a crash the car may be held for two seconds, and then put back on a free piece of road.
public sealed partial class CarController
{
    const float OfferAfterSeconds = 1, ReviveSeconds = 2;
    const float OneWayReviveSpeed = 9;
    const float LeastEndlessKilometres = 0.4f, EndlessOfferPercent = 80;
    const float LeastChallengeSeconds = 10; // both driven and left

    float reBirthCollidedTime;
    bool canPauseTheGameForRewardedPopUp, reviveOfferIsOpen;

    void ReBirth()
    {
        bool isFree = mode is not (GameModeIndex.Challenge or GameModeIndex.Endless or GameModeIndex.Chase);
        canPauseTheGameForRewardedPopUp = !isFree && RewardedVideoLife();
        if (isFree || canPauseTheGameForRewardedPopUp) (State.reBirth, reBirthCollidedTime) = (true, Time.Now);
    }

    /// <summary>Whether the player is offered to go on for a video.</summary>
    bool RewardedVideoLife() => State.isRewardedVideoAvailableToShow && mode switch
    {
        GameModeIndex.Endless =>
            State.userTravelledDistance > LeastEndlessKilometres && Rng.Range(0f, 100f) < EndlessOfferPercent,

        // Of a level's crashes that qualify, every other one.
        GameModeIndex.Challenge => IsInMidChallenge() && State.challengeModeRewardedLife[State.challengeId]++ % 2 == 0,
        _ => false,
    };

    static bool IsInMidChallenge() => State.challengeModeType switch
    {
        ChallengeKind.ReachFinishLine or ChallengeKind.DriveDistance or ChallengeKind.CleanDrive =>
            State.userTravelledDistance / State.challengeDistance is > 0.2f and < 0.9f,
        ChallengeKind.CrossFinishLine => false,
        _ => Time.Now - State.gameStartedTime > LeastChallengeSeconds && State.challengeModeTimer > LeastChallengeSeconds,
    };

    void StopUserCarReBirth()
    {
        if (!State.reBirth) return;
        reviveOfferIsOpen = false;
        RollBack();
        SetSpeed(!State.oneWay ? 0 : IsMultiplayer ? minSpeed : OneWayReviveSpeed);
        ShowWreck();

        float sinceCrash = Time.Now - reBirthCollidedTime;
        if (canPauseTheGameForRewardedPopUp && sinceCrash > OfferAfterSeconds) OfferRevive();
        if (sinceCrash > ReviveSeconds) PutBackOnTheRoad();
    }

    // An oncoming vehicle pushes the wreck before it.
    void RollBack() => Node.Position -= Vector3.UnitZ * (State.postCollisionBackwardForce * Time.Delta);

    void OfferRevive()
    {
        (canPauseTheGameForRewardedPopUp, reviveOfferIsOpen) = (false, true);
        Hud.ShowGamePlayRewardedPopUp();
        (State.isGamePaused, Time.Scale) = (true, 0);
    }

    void PutBackOnTheRoad()
    {
        State.reBirth = State.majorCollision = State.carCollision = false;
        State.showingAdWhileinGamePlay = State.postCollisionCameraCrash = false;
        State.postCollisionBackwardForce = 0;

        var place = State.oneWay ? Traffic.GetRebirthPositionForOneway() : Traffic.GetRebirthPositionForTwoway();
        Node.TeleportTo(place.WithY(Node.Position.Y));
        UpdateOverTakeMonitor();
        overTakeMonitorTransform.Teleport();
        ClearCrash();
        CreateTyreMark();
    }

    /// <summary>On a computer the P key accepts an open offer without the video.</summary>
    void WatchedTheRewardedVideo()
    {
        if (!reviveOfferIsOpen || State.gameOver || Ads.IsShowing || !State.OnComputer || !Input.WasPressed(Key.P)) return;
        reviveOfferIsOpen = false;
        PreloadingCanvas.ContinueRace();
        Hud.CloseGamePlayRewardedPopUp();
    }
}
