/*
 * Checks when and how each game mode ends, and which line is spoken at a race's opening. The
 * challenge tests call Challenge to start a race and set its goal, drive, and let Outcome wait for
 * the race to stop and return its status. Time trial and chase are timed against the game's clock,
 * and the check point test plays a real level from ChallengeLevel.
 */
using Velkor.Game;

namespace Velkor.Tests;

public class ModeRuleTests : CarTest
{
    // The slowest car at full throttle on the right half: 100 km/h after 11 s, 140 after 23, and 0.5 km after 19.
    [Theory]
    [InlineData(ChallengeKind.DriveDistance, 30, ChallengeStatus.Completed)]
    [InlineData(ChallengeKind.DriveDistance, 15, ChallengeStatus.TimedOut)]
    [InlineData(ChallengeKind.CleanDrive, 30, ChallengeStatus.Completed)]
    [InlineData(ChallengeKind.HighSpeed, 18, ChallengeStatus.Completed)]
    [InlineData(ChallengeKind.HighSpeed, 14, ChallengeStatus.TimedOut)]
    [InlineData(ChallengeKind.DriveOppositeLane, 30, ChallengeStatus.TimedOut)]
    [InlineData(ChallengeKind.MinMaxSpeed, 30, ChallengeStatus.Completed)]
    [InlineData(ChallengeKind.OverTake, 30, ChallengeStatus.TimedOut)]
    [InlineData(ChallengeKind.CrossFinishLine, 30, ChallengeStatus.TooSlowAtTheLine)]
    public void A_challenge_ends_as_its_objective_says(string kind, float seconds, int status)
    {
        // High speed needs 5 s above 100 km/h, reached after 11 s, so it is done at 16: a limit of
        // 18 completes and 14 times out. The finish line at 0.5 km comes after 19 s, when the car
        // is still below 140 km/h and so under the 150 asked for. The road is empty and the car
        // stays on the right half, so overtaking and the opposite lane can only time out.
        Challenge(kind, seconds);
        Hold(Key.Up);
        Assert.Equal(status, Outcome());
        Assert.Equal(status != ChallengeStatus.Completed, State.challengeFailed);
    }

    [Fact]
    public void Each_check_point_adds_its_seconds_once_and_the_finish_wins()
    {
        var level = ChallengeLevel.All.First(candidate => candidate.CheckPointKilometres.Count > 2);
        // State.challengeId is the level's index in ChallengeLevel.All, and it must be set before
        // the race loads.
        State.challengeId = ChallengeLevel.All.Index().First(entry => entry.Item == level).Index;
        Race(GameModeIndex.Challenge, CarIndex.Zarozuvadi);
        Hold(Key.Up);
        RunUntil(() => State.gameOver, atMostSeconds: 200);

        // The first entry of CheckPointSeconds is left out of the expected time. A check point
        // that paid twice, or not at all, would move the timer by its whole entry, far beyond the
        // tolerance.
        float timeLeft = level.Seconds + level.CheckPointSeconds.Skip(1).Sum() - (Time.Now - State.gameStartedTime);
        Assert.Equal(timeLeft, State.challengeModeTimer, tolerance: 0.1f);
        Assert.Equal(level.Kilometres, State.userTravelledDistance, tolerance: 0.003f);
        Assert.Equal(ChallengeStatus.Completed, Outcome());
    }

    [Fact]
    public void One_touch_of_the_fence_fails_a_clean_drive()
    {
        Challenge(ChallengeKind.CleanDrive, seconds: 30);
        Hold(Key.Right);
        Assert.Equal(ChallengeStatus.Crashed, Outcome());
    }

    [Fact]
    public void A_combo_that_steps_over_its_target_wins()
    {
        Challenge(ChallengeKind.MaxCombo, seconds: 30);
        State.challengeMaxCombo = 2;
        SpeedUpTo(105);
        Overtake();
        Run(1);
        // Two overtakes follow with no tick between them, so the combo goes from 1 to 3 and is
        // never seen at the target of 2. Reaching or passing the target must both win.
        Overtake();
        Overtake(sideways: -3);
        Assert.Equal(ChallengeStatus.Completed, Outcome());
    }

    [Fact]
    public void A_time_trial_lasts_a_hundred_seconds_and_its_results_open_one_later()
    {
        Race(GameModeIndex.TimeTrial);
        Hold(Key.Up);
        RunUntil(() => State.lowTimerForGraphic, atMostSeconds: 100);
        // Both times fit a race clock that starts 3.2 s after Car.gameStarted: 3.2 + 90 for the
        // low timer, and 3.2 + 100 + 1 for the results.
        Assert.Equal(93.2f, Time.Now - Car.gameStarted, tolerance: 0.05f);
        RunUntil(() => State.stopGameMovements);
        Assert.Equal(104.2f, Time.Now - Car.gameStarted, tolerance: 0.05f);
    }

    [Theory]
    [InlineData(5, LocationIndex.Green, 120)]
    [InlineData(6, LocationIndex.Snow, 140)]
    [InlineData(91, LocationIndex.City, 60)]
    public void A_chase_times_out_by_its_level_and_location(int level, int location, float seconds)
    {
        State.chaseModeLevelNumber = level;
        Race(GameModeIndex.Chase, location: location);
        TrafficManager.Required.Enabled = false;
        Hold(Key.Up);
        RunUntil(() => State.chaseTimedOut, atMostSeconds: 160);
        Assert.Equal(seconds, Time.Now - State.gameStartedTime, tolerance: 0.1f);
    }

    [Fact]
    public void Vessa_warns_of_oncoming_traffic_once_and_welcomes_a_return_to_endless()
    {
        // The order of the three races matters. The first uses up the warning, so the second, also
        // with oncoming traffic, gets the welcome, and the third finds both spent.
        Assert.EndsWith("BewareOfOppositeSiders", OpeningLine(GameModeIndex.TimeTrial));
        Assert.EndsWith("WelcomeBack", OpeningLine(GameModeIndex.Endless));
        Assert.Null(OpeningLine(GameModeIndex.Endless));

        static string? OpeningLine(int mode)
        {
            // Cleared first, or a line left from the race before would be read as this one's. A
            // clip with "_GO" in its name does not count as an opening line and gives null.
            Sounds.gamePlayVoiceOverAudioSource.Clip = null;
            Race(mode, oneWay: false);
            Tick();
            return Sounds.gamePlayVoiceOverAudioSource.Clip?.Name is { } name && !name.Contains("_GO") ? name : null;
        }
    }

    static void Challenge(string kind, float seconds)
    {
        // The race has to be running before the goals are written, so that loading it cannot
        // replace them. All goals are set at once, and the kind decides which of them applies.
        Race(GameModeIndex.Challenge);
        MoveAcrossTo(2);
        (State.challengeModeType, State.challengeModeTimer, State.HIGH_SPEED_MARK) = (kind, seconds, 100);
        (State.challengeDistance, State.challengeFinishLineSpeed, State.challengeMaxOvertakes) = (0.5f, 150, 1);
        State.challengeHighSpeedTime = State.challengeOppositeLaneHighSpeedTime = State.minMaxSpeedMaitainChallengeTime = 5;
        (State.challengeMinimumSpeedToMaintain, State.challengeMaximumSpeedToMaintain) = (90, 120);
    }

    static int Outcome()
    {
        // The status is read only when the race has come to a stop. 40 s cover the longest limit
        // used here, 30 s, and the wait for the results.
        RunUntil(() => State.stopGameMovements, atMostSeconds: 40);
        return State.challengeStatus;
    }
}
