namespace Velkor.Game;

/// <summary>
/// The traffic of a race: one pool of vehicles, made once and driven every tick. A vehicle that has fallen behind is put back
/// far ahead.
/// </summary>
public sealed partial class TrafficManager : Singleton<TrafficManager>
{
    const string NamePrefix = "TrafficVehicle_";
    const float TARFFIC_SLOWDOWN_DISTANCE = 300;

    readonly List<TrafficVehicle> vehicles = [];
    float lane0VehicleMaxSpeed, lane1VehicleMaxSpeed;

    /// <summary>By vehicle number; empty until the pool has been made.</summary>
    public IReadOnlyList<TrafficVehicle> Vehicles => vehicles;

    /// <summary>How many vehicles have been put back ahead since the race began.</summary>
    public int Repositioned { get; private set; }

    /// <summary>Only in a career race.</summary>
    public CareerRace? Career { get; private set; }

    /// <summary>Only in a chase.</summary>
    public ChaseTargets? Chase { get; private set; }

    static int Mode => State.userLastSelectedGameMode;

    static float UsualMinimumSpeed => ThisRace.IsMultiplayer ? 7.5f : 8.5f;

    public int GetTrafficVehicleNumber(string name) => int.Parse(name.AsSpan(NamePrefix.Length));

    public bool IsOppositeLaneVehicle(string name) => !vehicles[GetTrafficVehicleNumber(name)].upwardDrive;

    public float GetTrafficVehicleAcceleration(int vehicle) => vehicles[vehicle].acceleration;

    public int GetVehicleLaneNumber(float x) => Lanes.At(x);

    public int GetTrafficVehicleLaneNumberFromVehicleNumber(int vehicle) => Lanes.At(vehicles[vehicle].X);

    protected override void Awake()
    {
        TrafficTemplates.Prepare();
        if (Mode == GameModeIndex.CareerRace)
            Career = new CareerRace(vehicles);
        else if (Mode == GameModeIndex.Chase)
            Chase = new ChaseTargets(vehicles);
    }

    protected override void Start()
    {
        chaseCarColorNumber = Rng.Range(0, State.chaseCarsColorCodees.Length);
        BuildSpares();

        // By then the camera, from which the lanes are measured, has found its place.
        After(0.05f, CreateTrafficVehicles);
    }

    protected override void Update()
    {
        if (State.RaceIsHeld || State.stopGameMovements)
            return;
        foreach (var vehicle in vehicles)
        {
            if (vehicle.upwardDrive)
                ProcessTrafficVehicleInput(vehicle);
            vehicle.UpdateSpeed();
            if (IsHeldBack(vehicle))
                vehicle.acceleration = vehicle.minAcceleration;
            Move(vehicle);
            vehicle.dynamicVehicleDistanceFromCamera = vehicle.Z - State.CameraZ;
            vehicle.CheckForOppositeLaneFrontLightBlink();

            Career?.UpdateCareerRaceModeVehicles(slot: vehicle.number);
            if (Time.Now - vehiclesCreatedTime >= 0.5f)
                Chase?.SetAndUpdateTargetForChase(vehicle);
            if (IsLeftBehind(vehicle))
                Reposition(vehicle);
        }
    }

    bool IsOpponent(TrafficVehicle vehicle) => Career is not null && CareerRace.IsOpponent(vehicle.number);

    /// <summary>Whether it is racing the player, and not just on its way.</summary>
    bool IsRival(TrafficVehicle vehicle) => IsOpponent(vehicle) || vehicle.number == Chase?.targetIndex;

    // Opponents wait for the start, and ordinary traffic that is far ahead waits for the player.
    bool IsHeldBack(TrafficVehicle vehicle) => vehicle.upwardDrive && Mode switch
    {
        GameModeIndex.CareerRace => IsOpponent(vehicle) && !State.gameStarted,
        GameModeIndex.Chase or GameModeIndex.Multiplayer => false,
        _ => vehicle.dynamicVehicleDistanceFromCamera > TARFFIC_SLOWDOWN_DISTANCE,
    };

    void Move(TrafficVehicle vehicle)
    {
        float offLine = MathF.Abs(vehicle.xSteer);
        if (!vehicle.upwardDrive)
        {
            vehicle.ComeOn(vehicle.laneNumber == 0 ? lane0VehicleMaxSpeed : lane1VehicleMaxSpeed);
        }
        else if (offLine < 0.1f)
        {
            vehicle.DriveStraight();
            if (IsRival(vehicle))
                vehicle.Wave();
        }
        else
        {
            if (offLine < 0.33f)
                EndLaneChange(vehicle);
            vehicle.Steer();
        }
    }
}
