namespace Velkor.Game;

// The live values, and the two ribbons.
public sealed partial class GamePlayUI
{
    /// <summary>The time left for the combo; the car sets it.</summary>
    public Slider overTakeCombo_Slider = null!;

    /// <summary>The race clock of every mode. The car writes a time trial's, and the challenge display its own.</summary>
    public Label timeTrialTimer_Text = null!;

    internal Label speedText = null!, scoreText = null!, distanceText = null!, overtakesText = null!, gear_Text = null!;
    internal Label speed_Text = null!, distanceMilesandKilometer = null!;
    internal Label overtakesComboText = null!, highSpeed_Text = null!;
    internal HudRibbon overTakeComboRibbon = null!, highSpeedRibbon = null!;

    const string ReadoutCharacters = "0123456789./ X";
    const string GainCharacters = "+0123456789.s";

    // While the race loads, and not at the first showing of each digit.
    void PrepareReadouts()
    {
        foreach (var readout in (Label[])[timeTrialTimer_Text, speedText, scoreText, distanceText, overtakesText, gear_Text,
                     overtakesComboText, highSpeed_Text])
            readout.PrepareToWrite(ReadoutCharacters);
        foreach (var popup in sidePopups.Concat(lanePopups))
            popup.Label.PrepareToWrite(GainCharacters);
    }

    /// <summary>Shows the race as it stands. The car calls this five times a second.</summary>
    public void UpdateGameUI()
    {
        if (ThisRace.Mode == GameModeIndex.Chase) timeTrialTimer_Text.Write($"{MathF.Max(State.chaseModeTimer, 0):F1}");
        if (ThisRace.IsMultiplayer) timeTrialTimer_Text.Write($"{State.multiplayerUserTime:F1}");

        if (State.gameOver)
        {
            RestoreTimeScale();
        }
        else if (!ThisRace.IsEditorDrive)
        {
            ShowDriving();
            if (ThisRace.KeepsScore) ShowScoring();
        }
    }

    static void RestoreTimeScale()
    {
        if (Time.Scale >= 1) return;
        (Time.Scale, State.isGamePaused) = (1, false);
        Sounds.SetGameStartSnapShot(1);
    }

    void ShowDriving()
    {
        gear_Text.Write($"{State.currentCarGear}/{State.numberOfGearsPerCar[State.userLastSelectedCar] + 1}");
        speedText.Write($"{Maths.RoundToInt(ThisRace.InChosenUnit(State.userCarSpeed))}");

        float distance = ThisRace.InChosenUnit(State.userTravelledDistance);
        if (ThisRace.Mode == GameModeIndex.CareerRace)
            distanceText.Write($"{distance:F1}/{ThisRace.InChosenUnit(State.careerRaceModeDistance):F1}");
        else
            distanceText.Write($"{distance:F1}");

        (speed_Text.Text, distanceMilesandKilometer.Text) = State.speedInMiles ? ("MPH", "MI") : ("KPH", "KM");
    }

    void ShowScoring()
    {
        scoreText.Write($"{State.userScore}");
        overtakesText.Write($"{State.totalOvertakes}");
        overtakesComboText.Write($"X {State.overtakeCombos}");
        highSpeed_Text.Write($"{MathF.Round(State.highSpeed, 2):F1}");
        if (State.InRoom) return;

        bool hasCombo = State.overtakeCombos > 1;
        if (hasCombo == State.canDecrementComboSlider) overTakeComboRibbon.Show(hasCombo);
        highSpeedRibbon.Show(State.userCarSpeed > State.HIGH_SPEED_MARK);
    }
}
