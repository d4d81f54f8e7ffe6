/*
 * Keeps the car between the fences and turns traffic contacts into lost speed, time penalties or a
 * crash. Drive and WindDown call CheckForFenceCollision before LookForCollision_v2, which reads
 * the dashingInTheFence flag it sets. Contacts arrive through State, written by CollisionManager,
 * and LookForCollision_v2 passes them to Scrape or Crash.
 */
namespace Velkor.Game;

// What the fences and the traffic do to the car.
public sealed partial class CarController
{
    const float leftFenceX = -7, rightFenceX = 7;
    const float ContactShakeSeconds = 0.2f;
    const float SecondsBetweenPenalties = 1;

    float carHalfWidth;
    bool dashingInTheFence, reducedTheSpeedWhileDashingInTheFence;
    float multiplayerUserTimePenaltyCollidedTime;

    void CheckForFenceCollision()
    {
        float x = Node.Position.X;
        // The car's side, not its centre, stops at the fence: with a half width of 0.9 the centre
        // stays within -6.1 and 6.1. A half width above 7 would cross the limits and make
        // Math.Clamp throw.
        float onRoad = Math.Clamp(x, leftFenceX + carHalfWidth, rightFenceX - carHalfWidth);
        if (x != onRoad)
        {
            (steerRawInput, dashingInTheFence) = (0, true);
            (Node.Position, Node.Rotation) = (Node.Position.WithX(onRoad), Quaternion.Identity);
            ShowFenceScrape(onTheRight: x > 0);
        }
        else
        {
            // A clean drive remembers: its rule fails on this flag.
            dashingInTheFence &= IsChallenge(ChallengeKind.CleanDrive);
            reducedTheSpeedWhileDashingInTheFence = false;
            if (!State.carCollision) StopFenceSound();
        }

        if (!dashingInTheFence || reducedTheSpeedWhileDashingInTheFence) return;
        // Stays set while the car keeps pressing past the limit, so only the first tick costs
        // speed: at 0.02 s that is 8.33 × 0.02, about 0.17 m/s.
        reducedTheSpeedWhileDashingInTheFence = true;
        acceleration -= minSpeed * Time.Delta;
        if (!State.challengeCompleted) Sounds.PlayFenceMetalSound(metalSound);
    }

    void LookForCollision_v2()
    {
        if (State.carCollision)
        {
            if (IsMultiplayer) State.multiplayerCleanDrive = false;
            if (State.majorCollision || IsChallenge(ChallengeKind.CleanDrive)) Crash();
            else Scrape(State.userCarLastCollisionSide);
        }
        else if (!dashingInTheFence)
        {
            PlaySpark(false);
        }

        bool justTouched = State.userCarCollisionTime > -1 && Time.Now - State.userCarCollisionTime < ContactShakeSeconds;
        if (justTouched && !State.reBirth) MakeCarBodyVibration();
    }

    void Scrape(string side)
    {
        // Comes before SetSpeed because the penalty depends on the speed the car still has. In
        // multiplayer a contact at the back therefore costs time but no speed.
        MultiplayerTimePenalty(side);
        if (side == CollisionSide.Back) return;

        if (side == CollisionSide.Front) SetSpeed(minSpeed);
        else if (acceleration > minSpeed) SetSpeed(IsMultiplayer ? minSpeed : acceleration - minSpeed * Time.Delta);
        ShowVehicleScrape(side);
    }

    void Crash()
    {
        ShowCrash();
        Traffic.StopLastCollidedTrafficVehicle();
        // Sets State.reBirth if the race is to go on; the game-over steps below run only when it
        // stays false.
        ReBirth();
        if (State.reBirth)
        {
            PlaySpark(false);
            return;
        }

        if (mode == GameModeIndex.Chase) State.chaseFailed = true;
        if (mode == GameModeIndex.Challenge) State.challengeFailed = true;
        State.gameOver = true;
        ThrowTheWreck();
    }

    // The faster the car was going, the more seconds a contact adds to its race time.
    void MultiplayerTimePenalty(string side)
    {
        if (!IsMultiplayer || Time.Now - multiplayerUserTimePenaltyCollidedTime <= SecondsBetweenPenalties) return;
        multiplayerUserTimePenaltyCollidedTime = Time.Now;

        // At half of topCarMaxSpeed this gives half of the max cap, unless the min cap is larger.
        float penalty = MathF.Max(
            State.multiplayerUserTimePenaltyMinCap, acceleration / State.topCarMaxSpeed * State.multiplayerUserTimePenaltyMaxCap);
        State.multiplayerUserTime += penalty;
        State.multiplayerUserTotalTimePenalty += penalty;
        ShowPopup(side switch { CollisionSide.Left => LeftPopup, CollisionSide.Right => RightPopup, _ => MiddlePopup }, penalty);
    }
}
