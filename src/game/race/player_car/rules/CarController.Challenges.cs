/*
 * Runs the goal and the clock of a challenge race. SetUpChallenge loads the parameters into State
 * and places the finish line or check points that the kind needs. ChallengeModeUpdate then takes
 * the tick from State.challengeModeTimer and hands over to the test for the current kind. The
 * tests read speed, distance and overtakes, which UpdateHUD and CrossedUserCar supply, and answer
 * by setting flags in State that ShowChallengeResult later turns into a panel.
 */
namespace Velkor.Game;

// The nine objectives of the challenge levels. All of them run against the clock.
public sealed partial class CarController
{
    const float NearlyThereKilometres = 0.1f;

    readonly ChallengeModeUIcontroller? challengeModeUIcontroller;
    CheckPoints? checkPoints;
    Node? challengeFinishLine;

    /// <summary>
    /// Both sides are in kilometres, and the distance is that of the car's front as UpdateHUD last
    /// wrote it.
    /// </summary>
    static bool IsPastTheFinish => State.userTravelledDistance >= State.challengeDistance;

    void SetUpChallenge()
    {
        // CheckPoints reads the timer, the distance and the check point arrays while it is being
        // built, so State must hold this challenge's values by then.
        State.SetChallengeModeParameters();
        State.challengeStatus = ChallengeStatus.Running;
        if (IsChallenge(ChallengeKind.ReachFinishLine)) checkPoints = new CheckPoints();
        if (State.challengeModeType is ChallengeKind.ReachFinishLine or ChallengeKind.DriveDistance
            or ChallengeKind.CleanDrive or ChallengeKind.CrossFinishLine)
            PlaceFinishLine(State.challengeDistance);
    }

    /// <summary>
    /// The first call spawns the line and later ones just move it, so a caller may repeat this each
    /// tick; 2.5 km puts it at z 2500.
    /// </summary>
    void PlaceFinishLine(float kilometres) =>
        (challengeFinishLine ??= Templates.Spawn(RaceMarkers.FinishLine)).TeleportTo(new(0, 0.03f, kilometres * 1000));

    void ChallengeModeUpdate()
    {
        if (!RunChallengeTimer()) return;
        switch (State.challengeModeType)
        {
            case ChallengeKind.ReachFinishLine: ReachTheFinishLineInTime(checkPoints!); break;
            case ChallengeKind.DriveDistance: DriveDistanceChallenge(); break;
            case ChallengeKind.OverTake: OverTakeChallenge(); break;
            case ChallengeKind.HighSpeed: MaintainHighSpeedChallenge(); break;
            case ChallengeKind.CleanDrive: CleanDriveChallenge(); break;
            case ChallengeKind.DriveOppositeLane: DriveOppositeLaneChallenge(); break;
            case ChallengeKind.MaxCombo: GetMaxComboChallenge(); break;
            case ChallengeKind.MinMaxSpeed: MaintainMinimumAndMaximumSpeedChallenge(); break;
            case ChallengeKind.CrossFinishLine: CrossFinishLineChallenge(); break;
        }
    }

    /// <summary>Tells whether there was time left for this tick.</summary>
    bool RunChallengeTimer()
    {
        string kind = State.challengeModeType;
        if (Array.IndexOf(State.typesOfChallengesArray, kind) < 0) return false;
        // Tested before the subtraction, so a goal met in the tick that uses up the time still
        // counts: with 0.01 s left and a tick of 0.02 s the goal is tested once more, and the
        // time-out falls on the next call.
        if (State.challengeModeTimer <= 0)
        {
            State.challengeTimedOut = State.gameOver = true;
            return false;
        }

        State.challengeModeTimer -= Time.Delta;
        if (kind is ChallengeKind.ReachFinishLine or ChallengeKind.OverTake or ChallengeKind.DriveOppositeLane)
            State.challengeModeTimer = MathF.Max(State.challengeModeTimer, 0);
        StartChallengeModeFinishTimer();
        return true;
    }

    void StartChallengeModeFinishTimer()
    {
        bool nearlyThere = State.challengeModeType is ChallengeKind.ReachFinishLine or ChallengeKind.DriveDistance
            && State.challengeDistance - State.userTravelledDistance < NearlyThereKilometres;
        // Update stands to the left of && so that the warning keeps running near the finish; just
        // the voice is held back, as with 2.95 of 3 km driven.
        if (lowTime.Update(State.challengeModeTimer, pulseOpacity: 0.3f) && !nearlyThere) commentary.WarnOfLowTime();
        State.lowTimerForGraphic = lowTime.IsOn;
    }

    void ReachTheFinishLineInTime(CheckPoints course)
    {
        // In step with the display, whose interval this makes run twice as fast.
        if (intervalBetweenTime == 0 || State.challengeModeTimer <= 0) course.ShowTimeLeft();
        intervalBetweenTime += Time.Delta;

        course.ShowProgress(Node.Position.Z);
        // The finish is tested only once the next check point is reached. Pass stops advancing at
        // the last one, so from there on the test runs on each call.
        if (!course.IsNextReached) return;
        course.Pass();
        CompleteIf(IsPastTheFinish);
    }

    static void DriveDistanceChallenge() => CompleteIf(IsPastTheFinish);

    static void OverTakeChallenge() => CompleteIf(State.totalOvertakes >= State.challengeMaxOvertakes);

    static void MaintainHighSpeedChallenge() => KeepUp(State.canCheckHighSpeedDuration, ref State.challengeHighSpeedTime);

    static void DriveOppositeLaneChallenge() =>
        KeepUp(State.canCheckOppositeLaneHighSpeedDuration, ref State.challengeOppositeLaneHighSpeedTime);

    void CleanDriveChallenge()
    {
        // The fence is tested first, so scraping it in the very tick that crosses the line still
        // fails.
        if (dashingInTheFence) FailChallenge();
        else CompleteIf(IsPastTheFinish);
    }

    // At least, since a double overtake can step over the target.
    void GetMaxComboChallenge() => CompleteIf(challengeMaxCombo >= State.challengeMaxCombo);

    static void MaintainMinimumAndMaximumSpeedChallenge()
    {
        int kmh = State.userCarSpeed;
        // Both limits belong to the band: with 80 and 120, a speed of 121 pauses the count without
        // resetting it.
        if (kmh < State.challengeMinimumSpeedToMaintain || kmh > State.challengeMaximumSpeedToMaintain) return;
        if (State.minMaxSpeedMaitainChallengeTime >= 0.1f) State.minMaxSpeedMaitainChallengeTime -= Time.Delta;
        else CompleteChallenge();
    }

    static void CrossFinishLineChallenge()
    {
        if (!IsPastTheFinish) return;
        // Judged once the line is crossed, and the exact speed is not enough: with 150 asked for,
        // 150 fails and 151 completes.
        if (State.userCarSpeed > State.challengeFinishLineSpeed) CompleteChallenge();
        else FailChallenge();
    }

    /// <summary>
    /// Counts down the State field itself through the ref. A lapse pauses the count, so the seconds
    /// may be gathered in several stretches.
    /// </summary>
    static void KeepUp(bool holds, ref float secondsToGo)
    {
        if (secondsToGo <= 0) CompleteChallenge();
        else if (holds) secondsToGo -= Time.Delta;
    }

    static void CompleteIf(bool achieved)
    {
        if (achieved) CompleteChallenge();
    }

    static void CompleteChallenge() => State.challengeCompleted = State.gameOver = true;

    static void FailChallenge() => State.challengeFailed = State.gameOver = true;

    void ChallengeModeTimerOnAsphalt()
    {
        if (State.cameraToggleForTimerInAsphalt) checkPoints?.TurnTimeToCamera();
        State.cameraToggleForTimerInAsphalt = false;
    }
}
