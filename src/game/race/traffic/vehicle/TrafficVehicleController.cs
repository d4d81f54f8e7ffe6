/*
 * Turns the state held in a TrafficVehicle into what is seen, heard and touched, without deciding
 * how it drives. Awake looks up the parts once and starts with the collider off and the lights
 * hidden; Update then measures the distance ahead of the camera and switches each part by its own
 * range. The contact handlers depend on that collider: touching another body pushes this one
 * sideways, while leaving the overtake sensor reports a pass to the CarController.
 */
namespace Velkor.Game;

/// <summary>
/// A traffic vehicle as the player meets it: its wheels, its collider and its lamps, each of which runs only near the camera.
/// </summary>
public sealed class TrafficVehicleController(TrafficVehicle vehicle, VehicleLamps lamps) : Component
{
    const string OvertakeSensor = "OverTakeMonitor";
    const float BehindCamera = -10, wheelRotationVisibleDistance = 35, lensFlareVisibleDistance = 200;
    const float wheelRotationSpeed = 3, WHEEL_CIRCUMFERENCE = 2.07339f;
    const float NudgeSpeed = 2;

    BoxCollider thisVehicleCollider = null!;
    Node[] wheels = [];
    Node shadowHolderGO = null!;
    Node? namePlateGO;
    VehicleSiren? siren;
    float wheelRotationXAngle;

    float smallRenderPartsDistance =>
        vehicle.dynamicVehicleType == VehicleType.Truck || ThisRace.IsTopDown ? 130 : 100;

    /// <summary>
    /// Numbers below careerRaceModeNumberOfOpponents count as opponents here, so a vehicle with a
    /// higher number never glows.
    /// </summary>
    bool IsBoss => State.userLastSelectedGameMode == GameModeIndex.CareerRace && State.careerBossLevel
        && vehicle.number < State.careerRaceModeNumberOfOpponents;

    protected override void Awake()
    {
        thisVehicleCollider = Node.Get<BoxCollider>();
        thisVehicleCollider.Enabled = false;
        wheels = [.. Node.Children.Where(child => child.Name.StartsWith("Wheel_") || child.Name.StartsWith("Extra_WheelSet_"))];
        // An infinite distance is beyond every lamp range, so both light groups start hidden.
        lamps.Show(vehicle, float.PositiveInfinity, inFlareRange: false);
        siren = vehicle.HasSiren ? new VehicleSiren(Node) : null;

        // The shadow falls away from the sun, which is in the east until noon.
        shadowHolderGO = Node.Find("ShadowHolder");
        // Scale and position are added to, not set, so this must run once per copy or the shadow
        // would keep growing and drifting.
        shadowHolderGO.LocalScale += Vector3.UnitX * 0.5f;
        shadowHolderGO.LocalPosition += Vector3.UnitX * (State.morningTime ? -0.5f : 0.5f);

        if (!vehicle.IsChaseCar)
            return;
        namePlateGO = Node.Find("NamePlate");
        SetUpUnderGlow(Node.Find("ChaseCarBottomLight"));
    }

    protected override void Update()
    {
        if (State.isGamePaused || State.stopGameMovements)
            return;
        float forwardDistance = Node.Position.Z - State.CameraZ;
        // Both ends are exclusive. At 50 m the flares may show, but the wheels stand still and the
        // collider is off; at 20 m all of them run.
        bool isNear = forwardDistance is > BehindCamera and < wheelRotationVisibleDistance;
        bool canEnableLensFlares = forwardDistance is > BehindCamera and < lensFlareVisibleDistance;

        if (isNear)
            SpinWheels();
        // There is no lower bound here, so the shadow stays on behind the camera, and the name
        // plate with it.
        shadowHolderGO.Active = forwardDistance <= smallRenderPartsDistance;
        namePlateGO?.Active = shadowHolderGO.Active;
        lamps.Show(vehicle, forwardDistance, canEnableLensFlares);
        siren?.Run(vehicle.siereneStatus && canEnableLensFlares);
        thisVehicleCollider.Enabled = isNear;
    }

    protected override void OnContactEnter(in Contact contact) => EdgeAwayFrom(contact.Other.Node);

    /// <summary>
    /// Contact that lasts keeps pushing, so overlapping vehicles go on separating after the first
    /// touch.
    /// </summary>
    protected override void OnContactStay(in Contact contact) => EdgeAwayFrom(contact.Other.Node);

    protected override void OnContactExit(in Contact contact)
    {
        if (contact.Other.Node.Name == OvertakeSensor && !State.gameOver)
            CarController.instance?.CrossedUserCar(vehicle.X, vehicle.Z);
    }

    void EdgeAwayFrom(Node other)
    {
        // The sensor is skipped because it only detects passes. At equal X the push goes towards
        // positive X, so two aligned vehicles still part.
        if (other.Name != OvertakeSensor)
            Node.Position += Vector3.UnitX * ((vehicle.X < other.Position.X ? -NudgeSpeed : NudgeSpeed) * Time.Delta);
    }

    // Always slowly: at their true speed the spokes would strobe.
    void SpinWheels()
    {
        var turn = Rotations.Euler(wheelRotationXAngle, 0, 0);
        foreach (var wheel in wheels)
            wheel.LocalRotation = turn;
        // This comes to about 521 degrees, or 1.45 turns, per second whatever the vehicle's speed.
        // The remainder keeps the angle small, so it loses no precision in a long race.
        wheelRotationXAngle = (wheelRotationXAngle + Time.Delta * wheelRotationSpeed / WHEEL_CIRCUMFERENCE * 360) % 360;
    }

    void SetUpUnderGlow(Node chaseCarBottomLight)
    {
        if (!IsBoss)
        {
            chaseCarBottomLight.Destroy();
            return;
        }
        // Picked once before the loop so that all the lights of one car match.
        var color = Rng.Pick(State.carBottomLightColorCode);
        foreach (var light in chaseCarBottomLight.AllBelow<MeshRenderer>())
            light.OwnMaterial.Color = color;
    }
}
