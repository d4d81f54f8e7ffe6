namespace Velkor.Game;

/// <summary>The car's lamps. The brake and the horn light them by day, and brighten them at night.</summary>
public sealed class CarLamps(Node body)
{
    const float MostBrightness = 150;

    // What a brightness of 0 and of the most are as the intensity of a light.
    const float LeastIntensity = 0.9f, MostIntensity = 2.2f;

    readonly bool isNight = State.nightMode == 1;
    readonly Node brakeLight = body.Find("Light/Lens/Brake");
    readonly Node brakePointLightHolder = body.Find("Light/Lens/Brake/BrakeTexture/Red_Light_Holder");
    readonly Node frontHeadLight = body.Find("Light/FrontLight");
    readonly Node frontHeadFlareTransform = body.Find("Light/Lens/FrontFlare");
    readonly Node headLampTorch = body.Find("Light/HeadLampTorch");
    readonly Light frontHeadLight_Lamp = body.Find("Light/FrontLight/Lamp").Get<Light>();
    readonly Material[] brakeGlowMaterials = body.Find("Light/Lens/Brake/BrakeTexture/RedGlowTextureHolder")
        .AllBelow<MeshRenderer>().Select(glow => glow.OwnMaterial).ToArray();

    public void SetBrakeBrightnessInNightMode()
    {
        ShowBraking(false);
        frontHeadLight.Active = headLampTorch.Active = isNight;
    }

    public void ShowBraking(bool braking)
    {
        if (isNight) NightModeBrakeLight(braking);
        else brakeLight.Active = braking;
    }

    public void ControlHeadLightOnHornPress(int carSpeedInKMH)
    {
        if (!isNight)
        {
            headLampTorch.Active = State.hornButtonPressed;
            return;
        }
        float headLightDynamicBrightness = (State.hornButtonPressed ? 0.7f : 0.5f) * carSpeedInKMH;
        frontHeadLight_Lamp.Intensity = IntensityOf(headLightDynamicBrightness);
    }

    /// <summary>A head lamp's brightness, from 0 to 150, as the intensity of its light.</summary>
    public static float IntensityOf(float brightness) => Maths.Lerp(LeastIntensity, MostIntensity, brightness / MostBrightness);

    /// <summary>The glare of the head lamps is only for the fly-by.</summary>
    public void OffTheFrontFlareEffect()
    {
        if (State.gameStarted) frontHeadFlareTransform.Active = false;
    }

    void NightModeBrakeLight(bool lightStatus)
    {
        brakePointLightHolder.Active = lightStatus;
        foreach (var glow in brakeGlowMaterials) glow.Color = new(1, 0, 0, lightStatus ? 1 : 0.5f);
    }
}
