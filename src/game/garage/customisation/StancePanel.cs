/*
 * Links the slider to the stance of one car. ShowStanceSlider must come first, as it picks the car
 * that later changes and the save refer to; a change updates the state, and only letting go writes
 * the save.
 */
namespace Velkor.Game;

/// <summary>The stance slider. The car follows a drag at once, and eases to a tap.</summary>
sealed class StancePanel(Garage garage)
{
    const float HeldPercentageScale = 1.5f, PercentageSeconds = 0.5f;

    internal Drawer stanceSliderPanel = null!;
    internal Slider stance_Slider = null!;
    internal Label stanceSlider_Text = null!;

    int stanceCar;

    internal void StanceChanged(float stance)
    {
        State.SetStanceSliderValue(stanceCar, stance);
        // The cast drops the fraction: half of MaxStance reads 50%, and 99.9 would read 99%.
        stanceSlider_Text.Text = $"{(int)(stance / CarSettings.MaxStance * 100)}%";
    }

    internal void StanceButtonClick() => stanceSlider_Text.Node.ScaleTo(HeldPercentageScale, PercentageSeconds);

    internal static void StanceButtonSliderDrag() => State.stanceSliderDrag = true;

    internal void StanceButtonSliderReleased()
    {
        State.stanceSliderDrag = false;
        stanceSlider_Text.Node.ScaleTo(1, PercentageSeconds);
        Saved.SetLastSelectedCarStanceSliderValue(stanceCar, State.carStanceSliderValue[stanceCar]);
    }

    internal void ShowStanceSlider()
    {
        stanceCar = garage.selectedCarIndex;
        stance_Slider.SetSilently(State.carStanceSliderValue[stanceCar]);
        // Called by hand so that the percentage matches the car just loaded.
        StanceChanged(stance_Slider.Value);
        garage.carSettings.StanceTyreFrontFacing();
    }
}
