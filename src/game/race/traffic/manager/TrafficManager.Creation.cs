/*
 * Makes a fixed pool of vehicles once and then reuses it. BuildSpares has to run before
 * CreateTrafficVehicles for its copies to be of use, as the creation takes from them and drops the
 * rest at its end. Each vehicle gets a lane, a template, a place and its speeds, in that order.
 * Later, one that IsLeftBehind accepts can be given to Reposition, which puts it beyond the last
 * vehicle of a lane, tracked in lanesLastVehicleIndex, with a new look and speed.
 */
namespace Velkor.Game;

// Making the pool, and putting its vehicles back ahead of the player.
public sealed partial class TrafficManager
{
    const float NO_TRAFFIC_DISTANCE = 350, REPOSITION_DISTANCE = 100;
    const float LaneStep = 40, OncomingHeadStart = 150;
    const float oppositeLaneTrafficDensity = 25; // percent

    // Copies of every vehicle with their lamps found, made while the race loads, so that making the traffic builds hardly any
    // in the race. A template comes more often than this in about one race in a hundred.
    const int SparesPerVehicle = 6;

    readonly TrafficMix mix = new();
    readonly Dictionary<int, Stack<(Node Copy, VehicleLamps Lamps)>> spares = [];
    int totalTrafficVehicles = 20, linearLaneNumber, chaseCarColorNumber;
    float densitySpacing, vehiclesCreatedTime;

    /// <summary>
    /// An offset from the camera, except in a career race, where it is a position on the road
    /// itself.
    /// </summary>
    float TRAFFIC_STARTING_DISTANCE => Career is not null || (Chase is not null && State.oneWay) ? -100 : 6;

    /// <summary>Emergency vehicles race through the traffic, but are rare.</summary>
    static bool IsOnACall(TrafficVehicle vehicle) =>
        vehicle.HasSiren && Mode is not (GameModeIndex.TimeTrial or GameModeIndex.CareerRace);

    void CreateTrafficVehicles()
    {
        // Holds one running position for each lane, which CreateVehicle moves on by LaneStep.
        // Oncoming lanes start 150 further away, so their vehicles do not meet the player at once.
        float start = TRAFFIC_STARTING_DISTANCE + (Career is null ? State.CameraZ : 0);
        float[] lastCreatedVehicleZpositionInLaneX =
            [.. Enumerable.Range(0, Lanes.Count).Select(lane => Lanes.IsOncoming(lane) ? start + OncomingHeadStart : start)];
        (totalTrafficVehicles, densitySpacing) = Mode switch
        {
            GameModeIndex.Multiplayer => (Network.totalTrafficVehicles, Network.densitySpacing),
            GameModeIndex.Challenge when State.challengeId == 0 => (totalTrafficVehicles, 60),
            GameModeIndex.CareerRace => (totalTrafficVehicles, 80),
            _ => (totalTrafficVehicles, 30),
        };

        vehiclesCreatedTime = Time.Now;
        State.postCollisionCameraCrash = false;
        // Draws which of the two oncoming lanes is the quicker one in this race.
        if (!State.oneWay)
            (lane0VehicleMaxSpeed, lane1VehicleMaxSpeed) = Rng.Range(0f, 100f) > 50 ? (11, 17) : (17, 11);
        for (int number = 0; number < totalTrafficVehicles; number++)
            CreateVehicle(number, lastCreatedVehicleZpositionInLaneX);
        spares.Clear();
    }

    /// <summary>
    /// Fills the stock that Copy takes from. The time trial's police count is read from
    /// totalTrafficVehicles, so it is the pool size as it stands when this runs.
    /// </summary>
    void BuildSpares()
    {
        // A race entered straight after the launch may come before the workers are done; they finish sooner than this thread.
        TrafficTemplates.Prepare().Wait();
        for (int template = 0; template < TrafficDesigns.All.Count; template++)
        {
            // A time trial sends out police as often as one vehicle in three, so the whole traffic may be police.
            int count = template == TrafficMix.policeCarIndex && Mode == GameModeIndex.TimeTrial
                ? totalTrafficVehicles
                : SparesPerVehicle;
            var copies = new Stack<(Node, VehicleLamps)>(count);
            for (int copy = 0; copy < count; copy++)
                copies.Push(WithLamps(TrafficTemplates.BuildAhead(template)));
            spares[template] = copies;
        }
    }

    (Node Copy, VehicleLamps Lamps) Copy(int template)
    {
        // When a template's stock is used up, or was cleared after the creation, a copy is built
        // on the spot. A spare is painted only now, as it is taken.
        if (!spares.TryGetValue(template, out var copies) || !copies.TryPop(out var spare))
            return WithLamps(Templates.Build(TrafficTemplates.PathOf(template)));
        TrafficTemplates.Paint(spare.Copy, template);
        return spare;
    }

    static (Node, VehicleLamps) WithLamps(Node copy)
    {
        // Its plate and its lamps' beams are shown only once it comes near, by when they are painted and their programs built.
        RaceTextures.Prepare(copy);
        return (copy, new VehicleLamps(copy));
    }

    void CreateVehicle(int number, float[] laneZ)
    {
        int lane = DrawLane(number);
        // The position grows by lane and by number. With the camera at 0 in a one-way endless run,
        // vehicle 2, if first in its lane, starts at 6 + 40 + 2 * 30 = 106.
        laneZ[lane] += LaneStep;
        // Null means that this vehicle is no rival, and its template comes from the room's shared
        // order or from the mix.
        int? rivalTemplate = Career?.TemplateOf(number) ?? Chase?.TemplateOf(number, totalTrafficVehicles);
        if (Chase is not null && rivalTemplate is not null)
        {
            mix.numberOfChaseCarsCreated++;
            // In two-way traffic a rival goes to the outer lane on the player's side.
            lane = State.oneWay ? lane : 3;
        }
        int template = rivalTemplate
            ?? (ThisRace.IsMultiplayer ? Network.trafficVehicleOrder[number] : mix.GetRandomNumberToCreateTrafficVehicle());

        var (node, lamps) = Copy(template);
        // The direction is settled by the first lane. In two-way traffic Reposition relies on it
        // to keep the vehicle on its own side.
        var vehicle = new TrafficVehicle(number, node, TrafficDesigns.All[template].Tag, upwardDrive: !Lanes.IsOncoming(lane));
        vehicles.Add(vehicle);
        AddLaneVehiclesList(vehicle, lane);
        // The number doubles as an index into vehicles, so vehicles must be added in number order.
        lanesLastVehicleIndex[lane] = number;
        // The lane has to be assigned before this, since StartOf and SetStartingSpeeds both read
        // laneNumber.
        vehicle.PlaceAt(StartOf(vehicle, laneZ[lane]));
        Refresh(vehicle);
        SetStartingSpeeds(vehicle);

        node.Name = NamePrefix + number;
        node.Active = !State.fromCustomisationButtonNotFromGamePlay;
        Scene.Add(node.With(new TrafficVehicleController(vehicle, lamps)));
    }

    /// <summary>
    /// In two-way traffic a roll up to 25 gives an oncoming lane, 0 or 1, and any other gives 2 or
    /// 3; the upper bound of a whole-number range is left out. Only one-way traffic asks the career
    /// or the room for a lane.
    /// </summary>
    int DrawLane(int number)
    {
        if (!State.oneWay)
            return Rng.Range(0f, 100f) <= oppositeLaneTrafficDensity ? Rng.Range(0, 2) : Rng.Range(2, 4);
        return Career?.OuterLaneOf(number)
            ?? (ThisRace.IsMultiplayer ? Network.trafficVehicleLaneNumber[number] : Rng.Range(0, Lanes.Count));
    }

    // The exceptions keep the grid and the player's own spot clear.
    float StartOf(TrafficVehicle vehicle, float laneZ)
    {
        // In a chase, a lane 2 vehicle that works out at 0 is moved to 8. In a career race with
        // one opponent, vehicle 1 starts two spacings on, 160 instead of 80.
        float z = laneZ + densitySpacing * vehicle.number;
        if (Career is null)
            return Chase is not null && vehicle.laneNumber == 2 && MathF.Abs(z) < 8 ? 8 : z;
        if (IsOpponent(vehicle))
            return Career.NextPlaceOnTheGrid();
        if (vehicle.number == 1 && State.careerRaceModeNumberOfOpponents == 1)
            return laneZ + 2 * densitySpacing;
        return vehicle.laneNumber == 2 && MathF.Abs(z) < 10 ? 20 : z;
    }

    void SetStartingSpeeds(TrafficVehicle vehicle)
    {
        vehicle.minAcceleration = UsualMinimumSpeed;
        if (Chase is not null && ChaseTargets.StartsAsTarget(vehicle.number))
            Chase.Enter(vehicle);
        else if (IsOpponent(vehicle))
            Career!.Enter(vehicle);
        else if (ThisRace.IsMultiplayer && !IsOnACall(vehicle))
            vehicle.SetTopSpeed(Network.trafficLaneMaxAccel[vehicle.laneNumber]);
        else
            DrawTopSpeed(vehicle);

        // Derived from the top speed, so it must follow the branches above that set it.
        vehicle.dynamicVehicleOvertakeScanTimeInterval = SetOverTakeScanInterval(vehicle.maxAcceleration);
        if (!ThisRace.IsMultiplayer)
            return;

        // Everyone in a room must meet the same traffic, so it keeps to its lanes.
        vehicle.dynamicVehicleOvertakeScanTimeInterval = 3600;
        vehicle.accelerationFactor = Network.trafficVehicleMaxSpeedReachingDuration[vehicle.laneNumber];
    }

    static void DrawTopSpeed(TrafficVehicle vehicle)
    {
        bool onACall = IsOnACall(vehicle);
        vehicle.SetTopSpeed(onACall ? Rng.Range(30, 50) : Rng.Range(10, 19));
        // A vehicle on a call is not moved ahead for three to five minutes, which gives it time to
        // come up from behind and pass. Others may be moved at once.
        vehicle.dynamicVehicleTimeToReposition = Time.Now + (onACall ? Rng.Range(180f, 300f) : 0);
    }

    // Makes it seem another vehicle than the one that was just passed.
    void Refresh(TrafficVehicle vehicle)
    {
        if (vehicle.HasSiren)
            vehicle.siereneStatus = Rng.Range(0, 2) == 1;
        if (vehicle.IsChaseCar)
            SetChaseCarBodyColor(vehicle);
    }

    void SetChaseCarBodyColor(TrafficVehicle vehicle)
    {
        // Steps before use, so colours come in turn and wrap round: of four, the first car gets
        // index 1 and the fourth gets 0.
        chaseCarColorNumber = (chaseCarColorNumber + 1) % State.chaseCarsColorCodees.Length;
        var dynamicVehicleBodyRenderer = vehicle.dynamicVehicle.Find("Body/CarBody").Get<MeshRenderer>();
        dynamicVehicleBodyRenderer.OwnMaterial.Color = State.chaseCarsColorCodees[chaseCarColorNumber];
    }

    /// <summary>
    /// Nothing is moved after the game is over or during a rebirth. Otherwise a vehicle must be
    /// over 100 behind the camera and past its waiting time.
    /// </summary>
    static bool IsLeftBehind(TrafficVehicle vehicle) => !State.gameOver && !State.reBirth
        && State.CameraZ - vehicle.Z > REPOSITION_DISTANCE && Time.Now > vehicle.dynamicVehicleTimeToReposition;

    void Reposition(TrafficVehicle vehicle)
    {
        Repositioned++;
        if (ThisRace.IsMultiplayer)
            vehicle.dynamicVehicle.Active = false;

        // One-way traffic fills the lanes in rotation, which spreads it evenly; two-way traffic
        // draws one of the two lanes on the vehicle's own side.
        int lane = State.oneWay ? linearLaneNumber : vehicle.upwardDrive ? Rng.Range(2, 4) : Rng.Range(0, 2);
        linearLaneNumber = (linearLaneNumber + 1) % Lanes.Count;
        float nextInLane = vehicles[lanesLastVehicleIndex[lane]].Z + LaneStep + densitySpacing;
        // With a spacing of 30 and the lane's last vehicle at 500, the next place is 570. With the
        // camera at 400 the floor of 750 wins, so it does not appear close ahead. A career race
        // has no floor and adds 200 instead.
        float finalZPos = Career is null ? MathF.Max(nextInLane, State.CameraZ + NO_TRAFFIC_DISTANCE) : nextInLane + 200;

        // The lane change is ended and the old lane's list left before the new lane is joined. The
        // furthest vehicle is noted only after the move, so that the next one placed here lands
        // beyond this one.
        EndLaneChange(vehicle);
        FindAndRemoveTrafficVehicleFromItsLaneList(vehicle);
        AddLaneVehiclesList(vehicle, lane);
        vehicle.PlaceAt(finalZPos);
        NoteIfFurthestInLane(vehicle);
        Refresh(vehicle);

        (vehicle.trafficVehicleStatus, vehicle.canBlinkFrontLight) = (SpeedState.Accel, false);
        (vehicle.dynamicVehicleLastOvertakeAttempt, vehicle.trafficVehicleCollisionHappenedTime) = (Time.Now, -1);
        DrawTopSpeed(vehicle);
        // It comes back already at its top speed, with no need to build up to it.
        vehicle.acceleration = vehicle.maxAcceleration;
        vehicle.dynamicVehicleOvertakeScanTimeInterval = SetOverTakeScanInterval(vehicle.maxAcceleration);
    }
}
