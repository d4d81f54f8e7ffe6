namespace Velkor.Game;

/// <summary>Shows a road set's street lights only near the camera.</summary>
public sealed class RoadSetLightController(Node streetLight2) : Component
{
    const float BehindCamera = -60, lightsVisibleDistance = 150;

    protected override void Awake() => streetLight2.Active = false;

    protected override void Update()
    {
        if (!State.SceneryIsStill)
            streetLight2.Active = Node.Position.Z - State.CameraZ is > BehindCamera and < lightsVisibleDistance;
    }
}
