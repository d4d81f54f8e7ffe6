/*
 * Sets the light, fog and sky for the race from the values in State. SetEnvironmentSettings
 * applies them by location and time of day, then calls HangLamplight at night and LeanShadow where
 * the location asks for it. It also raises or lowers the fence for the city, and it has to run
 * after location and the car's parts are set.
 */
namespace Velkor.Game;

// The light of the race.
public sealed partial class CarController
{
    const float CityFenceHeight = 0.75f;
    const float ShadowLean = 0.2f;

    // At night the street lamps light the car as they light the road: from above, warm, and only what is near them.
    static readonly Color LamplightColor = new(1, 0.86f, 0.68f);
    const float LamplightIntensity = 0.9f, LamplightRange = 9, LamplightAngle = 110;

    (float Start, float End) FogDistances => location switch
    {
        LocationIndex.Green => (State.environmentFogStartDistance_Green, State.environmentFogEndDistance_Green),
        LocationIndex.City => (State.environmentFogStartDistance_City, State.environmentFogEndDistance_City),
        LocationIndex.Snow => (State.environmentFogStartDistance_Snow, State.environmentFogEndDistance_Snow),
        LocationIndex.MountainDay => (40, 200),
        _ => (20, 150),
    };

    /// <summary>Lights the scene by the preset that was drawn for this race.</summary>
    void SetEnvironmentSettings()
    {
        var lighting = Lighting.Current;
        (lighting.Ambient, lighting.AmbientIntensity) = (State.ambientColor, 1);
        (lighting.Fog, lighting.FogColor) = (true, State.environmentFog);
        (lighting.FogStart, lighting.FogEnd) = FogDistances;

        var sky = lighting.Sky = Skies.For(location, State.environmentRandomType);
        (sky.Tint, sky.Rotation, sky.Exposure) = (State.skyboxColor, State.skyboxRotation, State.skyboxExposure);

        var directionalLight = Scene.Find<Light>("/Directional Light");
        (directionalLight.Color, directionalLight.Intensity) = (State.directionalLightColor, State.directionalLightIntensity);
        directionalLight.Node.Euler = State.directionalLightRotation;
        // By day the light is on; at night it depends on the preset's own flag.
        directionalLight.Enabled = State.nightMode != 1 || State.nightModeDirectionalLight;
        if (State.nightMode == 1) HangLamplight();

        if (location == LocationIndex.City) fenceHeight = CityFenceHeight;
        if (location is LocationIndex.Green or LocationIndex.City or LocationIndex.MountainDay) LeanShadow();
    }

    void HangLamplight()
    {
        var lamp = new Light(LightKind.Spot)
        { Color = LamplightColor, Intensity = LamplightIntensity, Range = LamplightRange, SpotAngle = LamplightAngle };
        // As a child of the body the lamp travels with the car. It sits 4.5 up and 3 back, about
        // 5.4 from the body's origin and so within its range of 9.
        parts.Body.With(new Node("Lamplight").With(lamp).Placed(0, 4.5f, -3).Turned(60, 0, 0));
    }

    void LeanShadow()
    {
        // For a car 2 wide the scale grows by 0.4 / 2 = 0.2. Widening and shifting together push
        // the shadow out on one side, left in the morning and right otherwise. Both lines add to
        // the present values, so a second call would lean it further.
        parts.Shadow.LocalScale += new Vector3(2 * ShadowLean / State.userCarWidth, 0, 0);
        parts.Shadow.LocalPosition += new Vector3(State.morningTime ? -ShadowLean : ShadowLean, 0, 0);
    }
}
