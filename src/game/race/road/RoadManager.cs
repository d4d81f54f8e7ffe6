namespace Velkor.Game;

/// <summary>
/// The endless road: a few sets laid end to end under a holder that streams towards the player, which makes the speed feel
/// greater than it is. A set that has been passed is parked until its turn in the order comes again.
/// </summary>
public sealed class RoadManager : Singleton<RoadManager>
{
    public const float roadObjectLength = RoadSets.Length;

    /// <summary>The road's speed backwards, as a share of the car's speed forwards.</summary>
    public const float StreamRate = 0.7f;

    const int maxRoadAtSight = 8;

    /// <summary>From the back to the front.</summary>
    readonly List<RoadSet> spawnedRoadsArray = [];

    readonly List<RoadSet> roadResourcePool = [];

    /// <summary>The places of the lap whose sets want a copy more than those laid at the start, in the order they come.</summary>
    readonly Queue<int> sparesToMake = [];
    RoadOrder roadOrderArray = null!;
    Node roadSetHolder = null!;
    TunnelTracker? tunnels;
    int lastSelectedLocation, roadSetToBeGeneratedArrayIndex;
    float startTime, tempZPos;
    Vector3 roadPositionVector;

    static int RaceLocation => State.userLastSelectedGameMode switch
    {
        GameModeIndex.Multiplayer => State.multiplayerLocation,
        GameModeIndex.Challenge => State.challengeModeLocation,
        _ => State.userLastSelectedLocation,
    };

    protected override void Awake()
    {
        roadSetHolder = Scene.Add(new Node("RoadSetHolder"));
        (State.insideTunnel, State.helicopterPosition) = (false, Vector3.Zero);
        (startTime, lastSelectedLocation) = (Time.Now, RaceLocation);
        if (lastSelectedLocation is < 0 or >= LocationIndex.Count)
        {
            Enabled = false;
            return;
        }

        roadOrderArray = RoadOrder.ByLocation[lastSelectedLocation];
        bool isRoomsChoice =
            ThisRace.IsMultiplayer && lastSelectedLocation != LocationIndex.Snow;
        int randomFirstRoadSetIndex =
            isRoomsChoice ? roadOrderArray.Starts[State.multiplayerRoadSetStartIndex] : Rng.Pick(roadOrderArray.Starts);
        roadSetToBeGeneratedArrayIndex = randomFirstRoadSetIndex;
        if (roadOrderArray.Tunnel is var (entrance, length))
        {
            tunnels = new TunnelTracker(roadOrderArray, entrance, length, startSet: randomFirstRoadSetIndex + 1);
            Node.Add(new TunnelLight(roadSetHolder, tunnels));
        }

        var lap = Enumerable.Range(randomFirstRoadSetIndex, roadOrderArray.Sets.Length).Select(place => roadOrderArray[place]);
        // Building the road makes hundreds of megabytes of garbage, which is given back before the race is first shown.
        Scenes.AddWorkAhead(RoadSets.Prepare(lastSelectedLocation, lap));
    }

    /// <summary>How many sets have been laid ahead since the race began, new copies or parked ones.</summary>
    public int SetsLaid { get; private set; }

    /// <summary>The stretch of the road in sight that lies in the tunnel, as it is now; none when no tunnel is in sight.</summary>
    public Bounds? Roof
    {
        get
        {
            float from = float.PositiveInfinity, to = float.NegativeInfinity;
            foreach (var set in spawnedRoadsArray)
            {
                if (!roadOrderArray.IsUnderRoof(set.Number)) continue;
                (from, to) = (MathF.Min(from, set.Node.Position.Z), MathF.Max(to, set.Node.Position.Z));
            }
            const float High = 1000;
            return from > to ? null
                : Bounds.Between(new(-High, -High, from - roadObjectLength / 2), new(High, High, to + roadObjectLength / 2));
        }
    }

    protected override void Start()
    {
        LoadTheFirstSetOfRoads();
        PlanSpares();
    }

    protected override void Update()
    {
        MakeSpare();
        if (State.RaceIsHeld || State.gameOver || Time.Now - startTime < 0.1f)
            return;
        tempZPos += State.userCarAcceleration * -StreamRate * Time.Delta;
        roadSetHolder.Position = new(0, 0, tempZPos);

        CheckAndRepositionTheRoadObjects();
        tunnels?.CheckForTunnel(streamed: -tempZPos);
        tunnels?.CheckForHelicopter();
    }

    void LoadTheFirstSetOfRoads()
    {
        roadPositionVector = new(0, 0, State.gameStartInitialZPos - roadObjectLength);
        while (spawnedRoadsArray.Count < maxRoadAtSight)
            LayNextSet();
    }

    /// <summary>
    /// Finds, a lap ahead, each time that a set is wanted in sight more often than it has copies. Laying a copy that was
    /// parked allocates nothing, and so, once these are made in the race's first seconds, the road allocates nothing.
    /// </summary>
    void PlanSpares()
    {
        int[] sets = roadOrderArray.Sets;
        var copies = new Dictionary<int, int>();
        foreach (var set in spawnedRoadsArray)
            copies[set.Number] = copies.GetValueOrDefault(set.Number) + 1;
        int first = roadSetToBeGeneratedArrayIndex;
        for (int place = first; place < first + sets.Length; place++)
        {
            int number = sets[place % sets.Length], inSight = 0;
            for (int back = 0; back < maxRoadAtSight; back++)
                inSight += sets[(place - back + sets.Length) % sets.Length] == number ? 1 : 0;
            for (int have = copies.GetValueOrDefault(number); have < inSight; have++)
                sparesToMake.Enqueue(place % sets.Length);
            copies[number] = Math.Max(inSight, copies.GetValueOrDefault(number));
        }
    }

    /// <summary>Makes the next spare copy, once its tree is built, so that the race never waits for one.</summary>
    void MakeSpare()
    {
        if (!sparesToMake.TryPeek(out int place) || !RoadSets.IsReady(lastSelectedLocation, roadOrderArray[place]))
            return;
        sparesToMake.Dequeue();
        var spare = GenerateNewRoadSet(place);
        Scene.PrepareToStart(spare.Node);
        roadResourcePool.Add(spare);
    }

    void CheckAndRepositionTheRoadObjects()
    {
        var passed = spawnedRoadsArray[0];
        if (State.CameraZ <= passed.Node.Position.Z + roadObjectLength)
            return;

        // Before the start and after a crash the camera may yet look back or return.
        if (State.gameStarted && !State.reBirth)
            passed.Node.Active = false;
        spawnedRoadsArray.RemoveAt(0);
        roadResourcePool.Add(passed);
        LayNextSet();
    }

    void LayNextSet()
    {
        int place = roadSetToBeGeneratedArrayIndex;
        var set = TakeFromPool(roadOrderArray[place]) ?? GenerateNewRoadSet(place);
        RoadSets.JoinTo(set.Node, lastSelectedLocation, set.Number, spawnedRoadsArray.Count > 0 ? spawnedRoadsArray[^1].Number : null);
        set.Node.Placed(roadPositionVector).Teleport();
        set.Node.Active = true;
        spawnedRoadsArray.Add(set);
        SetsLaid++;

        roadPositionVector.Z += roadObjectLength;
        roadSetToBeGeneratedArrayIndex = (place + 1) % roadOrderArray.Sets.Length;
    }

    RoadSet? TakeFromPool(int number)
    {
        for (int i = 0; i < roadResourcePool.Count; i++)
        {
            var set = roadResourcePool[i];
            if (set.Number != number)
                continue;
            roadResourcePool.RemoveAt(i);
            return set;
        }
        return null;
    }

    RoadSet GenerateNewRoadSet(int place)
    {
        int number = roadOrderArray[place];
        var spawnedRoad = Templates.Build(RoadSets.Path(lastSelectedLocation, number)).Inactive();
        RoadsideProps.BringToLife(spawnedRoad);
        if (!State.lowEndDevice && roadOrderArray.AmbientAt(place) is { } clip)
            spawnedRoad.Add(RoadsideProps.LoopOf(clip));
        roadSetHolder.With(spawnedRoad);
        return new(number, spawnedRoad);
    }

    readonly record struct RoadSet(int Number, Node Node);
}
