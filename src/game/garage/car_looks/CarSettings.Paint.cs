/*
 * Colours the car's body and bottom lights by the ids saved in State, and records in colorId and
 * lightId what is shown. Later changes of paint fade in over RepaintSeconds, while the initial one
 * is set at once. When the car is dressed, the body must be painted before the light is set,
 * because the head light's colour is looked up by colorId, which starts at -1.
 */
namespace Velkor.Game;

// The paint and the bottom lights.
public sealed partial class CarSettings
{
    const float RepaintSeconds = 0.5f;

    MeshRenderer carBodyRenderer = null!;
    Node parentofBottomLight_GO = null!, carShadow_GO = null!;

    public void SetCarBodyColor() => Paint(State.appliedColorId[carId], RepaintSeconds);

    public void SetCarLightColor() => ShowBottomLight(State.appliedLightId[carId]);

    void SetCarInitialBodyColor() => Paint(State.appliedColorId[carId], seconds: 0);

    void SetCarInitialLightColor()
    {
        // The glowing car's head light takes its paint; a black beam would light nothing.
        if (State.InRace && carId == CarIndex.Zarozuvadi)
            userFrontHeadLight.Color = State.colorCode[colorId == PaintIndex.Black ? PaintIndex.Red : colorId];
        SetCarLightColor();
    }

    void Paint(int paint, float seconds)
    {
        colorId = paint;
        var (material, color) = (carBodyRenderer.OwnMaterial, State.colorCode[paint]);
        // Each step of intensity doubles the glow, so 2 gives four times the colour; an opponent's
        // car glows in the plain colour.
        if (carId == CarIndex.Zarozuvadi)
            material.Emission = IsOpponent ? color : color * MathF.Pow(2, State.zarozuvadiEmissIntensity[paint]);
        if (seconds > 0)
            carBodyRenderer.ColorTo(color, seconds);
        else
            material.Color = color;
    }

    void ShowBottomLight(int light)
    {
        // An id below LightOff counts as off, and the shadow then takes the strips' place.
        lightId = Math.Max(light, GameManager.LightOff);
        bool isLit = lightId != GameManager.LightOff;
        (parentofBottomLight_GO.Active, carShadow_GO.Active) = (isLit, !isLit);
        foreach (var strip in parentofBottomLight_GO.AllBelow<MeshRenderer>())
            strip.OwnMaterial.Color = State.carBottomLightColorCode[lightId];
    }
}
