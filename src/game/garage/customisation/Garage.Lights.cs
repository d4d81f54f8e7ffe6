/*
 * Puts a bottom light on the selected car and marks it in the row. A tap writes the number to the
 * state and to the save, recolours the car and redraws the row; switching off takes the same path
 * with LightOff as its number.
 */
namespace Velkor.Game;

// The bottom lights, all of which are free.
public sealed partial class Garage
{
    const float LightGlowAlpha = 0.6f;

    internal readonly Image[] lightGlow_Image = new Image[GameManager.LightCount];
    internal ThumbnailRow lightRow = null!;
    internal Drawer lightOffPanel = null!;
    internal Button lightoff_Button = null!;

    internal void LightButtonClicked(int light)
    {
        if (userLastSelectedCustomizationType != Customisation.Light)
            return;
        UiSounds.Spray();
        State.SetLightAppliedColor(selectedCarIndex, light);
        Saved.SetLastSelectedCarLight(selectedCarIndex, light);
        carSettings.SetCarLightColor();
        ShowLightRow();
    }

    internal void LightsOff() => LightButtonClicked(GameManager.LightOff);

    void ShowLightRow()
    {
        int light = Math.Max(State.appliedLightId[selectedCarIndex], GameManager.LightOff);
        lightRow.Select(light);
        lightoff_Button.Pressable = light != GameManager.LightOff;
        // The glow pulses in an endless loop, so the old one must be stopped before the next
        // starts, or both would go on pulsing.
        LightGlowOffAction();
        if (light != GameManager.LightOff)
            lightGlow_Image[light].FadeTo(LightGlowAlpha, 1).Looped(Loop.Yoyo);
    }

    void LightGlowOffAction()
    {
        foreach (var glow in lightGlow_Image)
        {
            Tweens.Kill(glow);
            glow.Alpha = 0;
        }
    }
}
