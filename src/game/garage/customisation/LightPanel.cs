/*
 * Lets the player choose a bottom light for the selected car. LightButtonClicked stores the number
 * in the state and the save before the car is recoloured, and ShowLightRow then reads it back from
 * the state, so the row shows what was applied.
 */
namespace Velkor.Game;

/// <summary>The bottom lights, all of which are free.</summary>
sealed class LightPanel(Garage garage)
{
    const float LightGlowAlpha = 0.6f;

    internal readonly Image[] lightGlow_Image = new Image[GameManager.LightCount];
    internal ThumbnailRow lightRow = null!;
    internal Drawer lightOffPanel = null!;
    internal Button lightoff_Button = null!;

    int Car => garage.selectedCarIndex;

    internal void LightButtonClicked(int light)
    {
        if (garage.customisation.userLastSelectedCustomizationType != Customisation.Light)
            return;
        UiSounds.Spray();
        State.SetLightAppliedColor(Car, light);
        Saved.SetLastSelectedCarLight(Car, light);
        garage.carSettings.SetCarLightColor();
        ShowLightRow();
    }

    internal void LightsOff() => LightButtonClicked(GameManager.LightOff);

    internal void ShowLightRow()
    {
        // A stored number below LightOff counts as LightOff, so it neither reaches the row nor
        // indexes the glows.
        int light = Math.Max(State.appliedLightId[Car], GameManager.LightOff);
        lightRow.Select(light);
        // The off button can be pressed only while there is a light to switch off.
        lightoff_Button.Pressable = light != GameManager.LightOff;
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
