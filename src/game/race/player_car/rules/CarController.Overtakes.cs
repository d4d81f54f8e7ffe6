/*
 * Scores vehicles that the car passes closely and fast. CrossedUserCar judges a vehicle as it
 * leaves the sensor, then extends the combo, pays the bonus into localScore and shows a popup. The
 * gap since lastOverTakeHappenedTime decides between a new combo, a longer one and a double
 * overtake. UpdateOverTakeMonitor keeps the sensor level with the car, and DecrementComboSlider
 * merely displays the time left, since the combo itself is ended by CrossedUserCar.
 */
namespace Velkor.Game;

// Close overtakes at high speed, and the combos that they chain into.
public sealed partial class CarController
{
    const float closeOverTakeDistance = 3.5f;
    const float overtakeComboTiming = 3, DoubleOvertakeSeconds = 0.1f;
    const int PointsPerComboStep = 100, DoubleOvertakePoints = 2500;
    const float ComboSliderRedrawSeconds = 0.05f;
    const int LeftPopup = 0, MiddlePopup = 1, RightPopup = 2;

    // What the popups show in a challenge; the display adds them to its timer.
    const float OvertakeBonusSeconds = 0.1f, DoubleOvertakeBonusSeconds = 0.3f;

    /// <summary>The longest combo of this race.</summary>
    public int challengeMaxCombo;

    readonly Node overTakeMonitorTransform = Scene.Find("OverTakeMonitor");
    readonly AudioClip nearMiss = AudioClip.Load("Sounds/NearMiss");

    /// <summary>
    /// Makes the gap before the first overtake infinite, so that it can neither extend a combo nor
    /// count as a double.
    /// </summary>
    float lastOverTakeHappenedTime = float.NegativeInfinity;
    int overTakeComboBonus;
    float intervalBetweenTime_Slider;

    bool PopupsShowPoints => mode is GameModeIndex.Endless or GameModeIndex.Chase or GameModeIndex.TimeTrial;

    /// <summary>Told by a vehicle when it leaves the sensor that the car carries across the road.</summary>
    public void CrossedUserCar(float trafficVehicleXpos, float trafficVehicleZpos)
    {
        // The speed read-out stands still during a revive, so the vehicle just hit would score as it rolls past.
        if (State.reBirth) return;

        float sinceLast = Time.Now - lastOverTakeHappenedTime;
        // Stands before the tests below, so even a vehicle that scores nothing ends a combo that
        // has run out. After a single overtake there is no combo to end.
        if (State.totalOvertakes >= 2 && sinceLast >= overtakeComboTiming) EndCombo();

        float sideways = trafficVehicleXpos - Node.Position.X;
        bool isBehind = trafficVehicleZpos < overTakeMonitorTransform.Position.Z;
        if (!isBehind || !IsAtHighSpeed || MathF.Abs(sideways) >= closeOverTakeDistance) return;

        State.lastOverTookVehicleLaneNumber = Traffic.GetVehicleLaneNumber(trafficVehicleXpos);
        State.totalOvertakes++;
        if (sinceLast < overtakeComboTiming) ExtendCombo();
        // A double also meets the combo test above, so it earns its own points on top of the combo
        // bonus.
        if (sinceLast < DoubleOvertakeSeconds) ScoreDoubleOvertake();

        // Overtakes at 10 s, 12 s and 14 s pay 100, 200 and 300. Once the bonus reaches the cap it
        // stays there until EndCombo, while overtakeCombos goes on counting.
        if (overTakeComboBonus < State.maxComboCap) overTakeComboBonus = State.overtakeCombos * PointsPerComboStep;
        localScore += overTakeComboBonus;
        lastOverTakeHappenedTime = Time.Now;
        ShowOvertake(sideways < 0 ? LeftPopup : RightPopup, overTakeComboBonus, OvertakeBonusSeconds);
        Sounds.PlayNearMissSound(nearMiss);
    }

    void EndCombo()
    {
        (overTakeComboBonus, State.overtakeCombos) = (0, 1);
        commentary.ComboEnded();
    }

    void ExtendCombo()
    {
        // The combo starts at 1, so the first chained overtake records 2; without one the record
        // stays 0.
        challengeMaxCombo = Math.Max(challengeMaxCombo, ++State.overtakeCombos);
        if (mode is not (GameModeIndex.FreeRide or GameModeIndex.CareerRace))
            (State.canDecrementComboSlider, State.comboSliderValue) = (true, overtakeComboTiming);
    }

    void ScoreDoubleOvertake()
    {
        localScore += DoubleOvertakePoints;
        commentary.Praise();
        if (PopupsShowPoints && ThisRace.IsTopDown) Hud.TopDownViewUserOverTakeMiddle();
        ShowOvertake(MiddlePopup, DoubleOvertakePoints, DoubleOvertakeBonusSeconds);
    }

    /// <summary>
    /// Challenges show seconds, the three modes of PopupsShowPoints show points, and the others
    /// show nothing.
    /// </summary>
    void ShowOvertake(int side, int points, float bonusSeconds)
    {
        if (mode == GameModeIndex.Challenge) ShowPopup(side, bonusSeconds);
        else if (PopupsShowPoints) ShowPopup(side, points);
    }

    static void ShowPopup(int side, float value)
    {
        if (ThisRace.IsTopDown) Hud.DisplayScoreTopDownCamera(value);
        else Hud.DisplayScore(side, value);
    }

    void UpdateOverTakeMonitor() => overTakeMonitorTransform.Position = new(0, RaceEffects.SensorHeight, parts.Body.Position.Z);

    void DecrementComboSlider()
    {
        // Once the slider has run out the flag stays off until ExtendCombo refills it.
        State.canDecrementComboSlider &= State.comboSliderValue > 0;
        if (!State.canDecrementComboSlider) return;

        State.comboSliderValue -= Time.Delta;
        intervalBetweenTime_Slider += Time.Delta;
        if (intervalBetweenTime_Slider < ComboSliderRedrawSeconds || !State.updateGamePlayUI_DataFeed) return;
        Hud.overTakeCombo_Slider.Value = State.comboSliderValue;
        intervalBetweenTime_Slider = 0;
    }
}
