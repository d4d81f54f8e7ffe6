/*
 * Turns the race's running numbers into the goal readout and the progress shown in the box. Start
 * calls FindGoalReadout and PrepareGauges once, to choose the displays that suit the level. After
 * that ShowProgress runs in each tick, while ShowGoal runs when the display opens and then at the
 * clock's slower pace. The values come from State, which this code reads but does not write.
 */
namespace Velkor.Game;

// Each objective has a number under the clock, and in the box a bar, a gauge with a car on it or a line of words.
public sealed partial class ChallengeModeUIcontroller
{
    /// <summary>
    /// The share of the gap that the car closes per second: a tick of 0.02 s closes 0.28 of it.
    /// </summary>
    const float HandleResponse = 14;

    static readonly Color countFlash = new(1, 0.7568f, 0.2431f);

    internal Label currentMission_Text = null!, minValue_Text = null!, maxValue_Text = null!, carCurrentSpeedValue_Text = null!;
    internal Slider carMinandMaxSpeedSlider = null!;
    internal Node finishLineFlag_GO = null!, finishLineClock_GO = null!;

    HudReadout? goal;
    /// <summary>
    /// The count last written. It starts at 0, so a first count above 0 gets written.
    /// </summary>
    int overtakesRemaininsOld;

    bool HasGauge => level.Kind is ChallengeKind.DriveDistance or ChallengeKind.MinMaxSpeed;

    /// <summary>
    /// A level with a Count has words in this place instead.
    /// </summary>
    bool HasBar => !HasGauge && level.Count == 0;

    /// <summary>
    /// State's counter runs one ahead: 4 there is shown as a combo of 3.
    /// </summary>
    static int Combo => State.overtakeCombos - 1;

    /// <summary>
    /// The race's remaining time for the kind, held at 0 so that an overshoot shows neither a
    /// negative time nor a bar beyond full.
    /// </summary>
    float SecondsToHold => MathF.Max(0, level.Kind switch
    {
        ChallengeKind.HighSpeed => State.challengeHighSpeedTime,
        ChallengeKind.DriveOppositeLane => State.challengeOppositeLaneHighSpeedTime,
        _ => State.minMaxSpeedMaitainChallengeTime,
    });

    /// <summary>
    /// The first arm that fits wins. Keep the choice in step with ShowGoal, which writes its number
    /// into the readout found here.
    /// </summary>
    HudReadout? FindGoalReadout() => level switch
    {
        { Kind: ChallengeKind.ReachFinishLine } => null,
        { Count: > 0 } => HudReadout.Find("CloseOvertakes_BG", "OverTake_UI"),
        { HoldSeconds: > 0 } => HudReadout.Find("HighSpeed_BG", "HighSpeed_Text"),
        _ => HudReadout.Find("ChallengeModeDistance_BG", "Distance_Text"),
    };

    /// <summary>
    /// For a band of 60 to 80 the gauge runs between those speeds; otherwise it runs from 0 to the
    /// level's kilometres. The bar ends in a clock if a speed must be held for a time, and in a
    /// flag if not.
    /// </summary>
    void PrepareGauges()
    {
        var gauge = carMinandMaxSpeedSlider;
        bool isBand = level.Kind == ChallengeKind.MinMaxSpeed;
        gauge.Node.Active = HasGauge;
        (gauge.Min, gauge.Max) = isBand ? (level.Above, level.Below) : (0, level.Kilometres);
        (minValue_Text.Text, maxValue_Text.Text) =
            isBand ? ($"{level.Above}", $"{level.Below}") : ("0 KM", $"{level.Kilometres} KM");
        (finishLineClock_GO.Active, finishLineFlag_GO.Active) = (level.HoldSeconds > 0, level.HoldSeconds == 0);
    }

    void ShowGoal()
    {
        if (goal is not { Value: var value }) return;
        if (level.Kind == ChallengeKind.OverTake)
        {
            int left = Math.Max(0, level.Count - State.totalOvertakes);
            value.Write($"{left}");
            ShowRemaining("REMAINING OVERTAKES", left);
        }
        else if (level.Kind == ChallengeKind.MaxCombo)
        {
            value.Write($"{Combo} / {level.Count}");
            ShowRemaining("REMAINING OVERTAKE COMBOS", Math.Max(0, level.Count - Combo));
        }
        else if (level.HoldSeconds > 0)
        {
            value.Write($"{SecondsToHold:F1}");
        }
        else
        {
            // The distance left is clamped in kilometres first and converted to the player's unit
            // last.
            value.Write($"{ThisRace.InChosenUnit(MathF.Max(0, level.Kilometres - State.userTravelledDistance)):F2}");
        }
    }

    void ShowRemaining(string words, int count)
    {
        // ShowGoal comes here several times a second; without this return the pulse would start
        // over each time.
        if (count == overtakesRemaininsOld) return;
        overtakesRemaininsOld = count;
        var line = currentMission_Text;
        line.Write($"{words} {count}");
        line.Node.KillTweens();
        line.Node.ScaleTo(1.5f, 0.4f).Then(() => line.Node.ScaleTo(1, 0.2f));
        line.ColorTo(countFlash, 0.4f).Then(() => line.ColorTo(Color.White, 0.2f));
    }

    void ShowProgress()
    {
        // The kinds with a Count have no arm, as their words are written by ShowGoal, and neither
        // has ReachFinishLine, whose bar the race fills.
        switch (level.Kind)
        {
            case ChallengeKind.HighSpeed or ChallengeKind.DriveOppositeLane:
                // With 5 of 20 seconds left the bar stands at 0.75. HoldSeconds must be above 0.
                challengeModeDistanceBar_Slider.Value = 1 - SecondsToHold / level.HoldSeconds;
                break;
            case ChallengeKind.CleanDrive or ChallengeKind.CrossFinishLine:
                challengeModeDistanceBar_Slider.Value = State.userTravelledDistance / level.Kilometres;
                break;
            case ChallengeKind.DriveDistance:
                // The gauge's range is in kilometres, so it takes the distance itself and not a
                // share.
                carMinandMaxSpeedSlider.Value = State.userTravelledDistance;
                break;
            case ChallengeKind.MinMaxSpeed:
                ShowSpeedInBand(State.userCarSpeed);
                break;
        }
    }

    /// <summary>
    /// Outside the band the car is hidden. Below it the value is set to the lower limit, so the car
    /// comes back from that end; above it the value stays where it was, near the upper one.
    /// </summary>
    void ShowSpeedInBand(float speed)
    {
        var gauge = carMinandMaxSpeedSlider;
        bool isInside = speed >= level.Above && speed <= level.Below;
        gauge.Handle!.Active = isInside;
        carCurrentSpeedValue_Text.Write($"{speed:F0}");
        if (isInside) gauge.Value = Maths.Lerp(gauge.Value, speed, HandleResponse * Time.Delta);
        else if (speed < level.Above) gauge.Value = level.Above;
    }
}
