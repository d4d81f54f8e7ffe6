namespace Velkor.Game;

/// <summary>
/// A traffic vehicle's head lamps, indicators and brake lights. They blink by the game's clock, so all in step. They are found
/// on a copy while it is still a spare of the race's load, so that the tick in which the traffic is made stays light.
/// </summary>
public sealed class VehicleLamps
{
    const float upwardVehicleHeadLightsRenderDistance = 120;
    const float blinkDuration = 0.8f, frontLightBlinkDuration = 0.05f;

    // A flare's brightness, of which this much is its full colour.
    const float FullColor = 2.5f, IndicatorBrightness = 2, BrakingBrightness = 5;

    static readonly Color greyColor = Color.Grey(0.66f);

    readonly bool night = State.nightMode == 1;
    readonly Node outerLightsGO, innerLightsGO, headLightEffects, headLampTorch;
    readonly Node frontHeadHolder, brakeHolder, brakeFloorReflection;
    readonly Blinker leftIndicator, rightIndicator;
    readonly Material[] brakeLights;
    readonly Flare[] brakeFlares;
    bool brakeLightsOn;

    /// <param name="copy">A copy of a traffic template.</param>
    public VehicleLamps(Node copy)
    {
        (outerLightsGO, innerLightsGO) = (copy.Find("Lights"), copy.Find("Body/Lights"));
        (headLightEffects, headLampTorch) = (outerLightsGO.Find("HeadLightEffects"), innerLightsGO.Find("HeadLightEffects"));
        (frontHeadHolder, brakeHolder) = (innerLightsGO.Find("Flares/FrontFlares"), innerLightsGO.Find("Flares/BrakeFlares"));
        brakeFloorReflection = outerLightsGO.Find("BrakeFloorReflection");
        (leftIndicator, rightIndicator) = (IndicatorOn("Left"), IndicatorOn("Right"));
        brakeLights = [Lens("Left_Brake_Light").OwnMaterial, Lens("Right_Brake_Light").OwnMaterial];
        brakeFlares = [.. brakeHolder.AllBelow<Flare>()];
        SetBrakeBrightness(3);

        MeshRenderer Lens(string name) => innerLightsGO.Find($"LightMaterials/{name}").Get<MeshRenderer>();

        Blinker IndicatorOn(string side)
        {
            var flare = innerLightsGO.Find($"Flares/IndicatorFlares/{side}Indicator");
            flare.Get<Flare>().Intensity = IndicatorBrightness / FullColor;
            return new(Lens($"{side}_Indicator"), flare, outerLightsGO.Find($"{side}_Indicator_Reflection"));
        }
    }

    float LightsRenderDistance(TrafficVehicle vehicle) =>
        night ? (vehicle.upwardDrive ? 140 : 180) : ThisRace.IsTopDown ? 140 : 60;

    public void Show(TrafficVehicle vehicle, float forwardDistance, bool inFlareRange)
    {
        outerLightsGO.Active = innerLightsGO.Active = forwardDistance <= LightsRenderDistance(vehicle);
        headLightEffects.Active = headLampTorch.Active =
            night && (!vehicle.upwardDrive || forwardDistance <= upwardVehicleHeadLightsRenderDistance);

        // At night the head lamps are on already, so a flash is a blink off.
        bool blinkFrontLight = vehicle.canBlinkFrontLight && Time.Now % 0.25f < frontLightBlinkDuration;
        frontHeadHolder.Active = !vehicle.upwardDrive && (night ? inFlareRange && !blinkFrontLight : blinkFrontLight);

        var blinking = inFlareRange && Time.Now % 1 < blinkDuration ? vehicle.dynamicVehicleIndicatorStatus : TurnSignal.Off;
        leftIndicator.Show(blinking == TurnSignal.Left, night);
        rightIndicator.Show(blinking == TurnSignal.Right, night);

        ShowBrakes(vehicle.dynamicVehicleBrakeLightStatus && inFlareRange);
        brakeHolder.Active = vehicle.upwardDrive && inFlareRange && (night || brakeLightsOn);
    }

    void ShowBrakes(bool on)
    {
        if (on == brakeLightsOn)
            return;
        brakeLightsOn = on;
        foreach (var lens in brakeLights)
            lens.Color = on ? Color.White : greyColor;
        brakeFloorReflection.Active = on && night;
        if (night)
            SetBrakeBrightness(on ? BrakingBrightness : 2);
    }

    void SetBrakeBrightness(float brightness)
    {
        foreach (var flare in brakeFlares)
            flare.Intensity = brightness / FullColor;
    }

    readonly record struct Blinker(MeshRenderer Lens, Node Flare, Node Reflection)
    {
        public void Show(bool on, bool night) => (Lens.Enabled, Flare.Active, Reflection.Active) = (on, on, on && night);
    }
}
