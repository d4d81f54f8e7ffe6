/*
 * Counts down the time trial and the chase, and ends the race when the time is up. The time trial
 * runs on its own copy of the limit in timeTrialTimer, while the chase spends State.chaseModeTimer
 * directly. Both drive the shared lowTime warning.
 */
namespace Velkor.Game;

// The clocks of a time trial and of a chase.
public sealed partial class CarController
{
    const float TimeTrialCountdownSeconds = 3.2f;

    static readonly Color lastSecondsColor = new(0.9056f, 0, 0);

    readonly LowTimeWarning lowTime = new(Scene.Find<Image>("Canvas/LowTime"));

    float timeTrialTimer = State.timeTrialTimer;
    float intervalBetweenTimeforTimeTrial;

    void TimeTrialUpdate()
    {
        // Grows during the countdown too, so the first running tick already redraws the time.
        intervalBetweenTimeforTimeTrial += Time.Delta;
        if (timeTrialTimer <= 0.01f)
        {
            timeTrialTimer = 0;
            ShowTimeTrialTimer();
            State.gameOver = true;
        }
        else if (Time.Now - gameStarted > TimeTrialCountdownSeconds)
        {
            timeTrialTimer -= Time.Delta;
            if (intervalBetweenTimeforTimeTrial >= HudRefreshSeconds) ShowTimeTrialTimer();
            StartTimeTrialEndTimer();
        }
    }

    void ShowTimeTrialTimer()
    {
        // The last subtraction can go below zero, as from 0.02 by 0.03, so the text is held at
        // 0.0.
        Hud.timeTrialTimer_Text.Write($"{MathF.Max(timeTrialTimer, 0):F1}");
        intervalBetweenTimeforTimeTrial = 0;
    }

    void StartTimeTrialEndTimer()
    {
        if (lowTime.Update(timeTrialTimer, pulseOpacity: 0.5f))
        {
            Hud.timeTrialTimer_Text.Color = lastSecondsColor;
            Hud.timeTrialTimer_Text.Node.ScaleTo(new Vector3(1.2f, 1.2f, 1), 0.4f).Looped(Loop.Yoyo);
        }
        State.lowTimerForGraphic = lowTime.IsOn;
    }

    void ChaseModeUpdate()
    {
        // Holds the clock until the start, whereas the tests below run regardless and may both
        // succeed in one tick.
        if (State.gameStarted)
        {
            State.chaseModeTimer -= Time.Delta;
            StartChaseModeEndTimer();
        }
        if (State.chaseModeTimer <= 0) State.chaseTimedOut = State.gameOver = true;
        if (State.numberOfSuccessfulChases >= State.numberOfChaseTargets) State.chaseCompleted = State.gameOver = true;
    }

    void StartChaseModeEndTimer() => lowTime.Update(State.chaseModeTimer, pulseOpacity: 0.3f);
}
