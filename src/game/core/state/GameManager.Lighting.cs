namespace Velkor.Game;

// The light of the race in progress. The player's car applies it to the scene.
public sealed partial class GameManager
{
    /// <summary>Which of the location's presets is in use.</summary>
    public int environmentRandomType;

    public Color skyboxColor = Color.Black, ambientColor = Color.Black, environmentFog = Color.Black;
    public float skyboxRotation, skyboxExposure;
    public Color directionalLightColor = Color.Black;
    public Vector3 directionalLightRotation;
    public float directionalLightIntensity;

    // Metres. The mountain locations keep the fog distances of their scenes.
    public readonly float environmentFogStartDistance_Green = 30, environmentFogEndDistance_Green = 150;
    public readonly float environmentFogStartDistance_City = 30, environmentFogEndDistance_City = 130;
    public readonly float environmentFogStartDistance_Snow = 1, environmentFogEndDistance_Snow = 120;

    /// <summary>Draws a preset of the selected location. In a multiplayer room all keep the one the server sent.</summary>
    public void SetUpEnvironmentLighting()
    {
        if (userLastSelectedGameMode != GameModeIndex.Multiplayer)
            environmentRandomType = Rng.Range(0, LightingPreset.PerLocation);
        if (userLastSelectedLocation is < 0 or >= LocationIndex.Count) return;

        environmentRandomType = Math.Clamp(environmentRandomType, 0, LightingPreset.PerLocation - 1);
        var preset = LightingPreset.ByLocation[userLastSelectedLocation][environmentRandomType];
        (skyboxColor, skyboxRotation, skyboxExposure) = (preset.SkyTint, preset.SkyRotation, preset.SkyExposure);
        (ambientColor, environmentFog) = (preset.Ambient, preset.Fog);
        directionalLightColor = preset.Sun;
        directionalLightRotation = preset.SunAngles;
        directionalLightIntensity = preset.SunIntensity;
    }
}
