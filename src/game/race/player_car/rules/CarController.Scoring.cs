/*
 * Turns the car's speed into score and publishes the race figures. UpdateHUD works out the speed,
 * feeds the two stretch clocks, adds points to localScore and copies the figures to State, where
 * the challenge tests and the display find them. UpdateDataToUI_TextFields refreshes the display
 * at intervals.
 */
namespace Velkor.Game;

// The score that speed earns, and what the heads-up display is told.
public sealed partial class CarController
{
    const float OppositeSidePointsPerSecond = 100;
    const float HudRefreshSeconds = 0.2f;

    readonly StretchClock highSpeedClock = new(), oppositeSideClock = new();

    float localScore;
    int carSpeedInKMH;
    float intervalBetweenTime; // since the display was refreshed
    bool updatedScoreAfterGameOVer;

    bool IsAtHighSpeed => carSpeedInKMH > State.HIGH_SPEED_MARK;

    void UpdateHUD()
    {
        // Comes first because the steps below use this speed. It is rounded up, so 120.2 km/h
        // counts as 121.
        carSpeedInKMH = Maths.CeilToInt(acceleration * Units.KmhPerMetreASecond);
        UpdateHighSpeedDriveDurationParameter();
        UpdateHighSpeedOppositeDriveDurationParameter();
        UpdateSpeedBasedScore();

        State.userCarSpeed = carSpeedInKMH;
        State.userTravelledDistance = parts.FrontLimit.Position.Z / 1000;
        State.highSpeed = highSpeedClock.Current;
        State.totalHighSpeedDuration = highSpeedClock.Total;
        State.oppositeDirection = oppositeSideClock.Total;
    }

    void UpdateHighSpeedDriveDurationParameter()
    {
        State.canCheckHighSpeedDuration = IsAtHighSpeed;
        highSpeedClock.Update(IsAtHighSpeed);
    }

    // The left half of a one-way road runs the clock too, but earns nothing.
    void UpdateHighSpeedOppositeDriveDurationParameter()
    {
        bool holds = IsAtHighSpeed && Node.Position.X < 0;
        State.canCheckOppositeLaneHighSpeedDuration = holds;
        oppositeSideClock.Update(holds);
        if (holds && !State.oneWay) localScore += OppositeSidePointsPerSecond * Time.Delta;
    }

    void UpdateSpeedBasedScore()
    {
        // The limits are exclusive: 240 km/h earns 50 a second and 241 earns 100.
        int pointsPerSecond = carSpeedInKMH switch
        {
            > 240 => 100,
            > 180 => 50,
            > 120 => 20,
            > 60 => 10,
            _ => 0,
        };
        // Summed as a float, since 20 points a second in a tick of 0.02 s is 0.4, which an integer
        // would lose.
        localScore += pointsPerSecond * Time.Delta;
        State.userScore = (int)localScore;
    }

    void ScoreUpdateAfterGameOver()
    {
        if (updatedScoreAfterGameOVer) return;
        updatedScoreAfterGameOVer = true;
        // UpdateHUD publishes totals of ended stretches, so the running ones are closed first: 12
        // s in total and 5 s running become 17 s.
        highSpeedClock.EndStretch();
        oppositeSideClock.EndStretch();
        UpdateHUD();
    }

    void UpdateDataToUI_TextFields()
    {
        // The interval grows only while the feed is on, because && skips the addition otherwise.
        if (State.updateGamePlayUI_DataFeed && (intervalBetweenTime += Time.Delta) >= HudRefreshSeconds)
        {
            Hud.UpdateGameUI();
            intervalBetweenTime = 0;
        }
        challengeModeUIcontroller?.UpdateGameUI();
        if (mode == GameModeIndex.TimeTrial) TimeTrialUpdate();
    }
}
