/*
 * Awake gathers the car's nodes, Start strips and dresses the car, and Update then drives an
 * opponent's arrival or, in the garage, the stance. State holds the player's saved choices by
 * carId, while wheelId, colorId and lightId hold what this car shows. The public methods write a
 * choice to the car again after it has changed.
 */
namespace Velkor.Game;

/// <summary>
/// Dresses a car for the scene it is in: as its owner has fitted it, and without the parts that the scene has no use for.
/// </summary>
public sealed partial class CarSettings(int car) : Component
{
    /// <summary>
    /// A speed percentage of 50 shows as 220 km/h.
    /// </summary>
    const float KmhPerSpeedPoint = 4.4f;
    const float LandingSunOverBottomLight = 0.8f;

    // A machine that is short of memory lights less of the road ahead.
    const float LowEndHeadLightRange = 10, LowEndHeadLightBrightness = 30;

    static readonly string[] raceOnlyParts =
        ["Body/GearShiftSparkHolder", "Body/Light/HeadLampTorch", "Body/Light/Lens/Brake", "FrontLimit"];

    public readonly int carId = car;
    /// <summary>
    /// -1 stands for nothing put on yet.
    /// </summary>
    public int wheelId = -1, colorId = -1, lightId = -1;
    public Text3D carNamePlate = null!, carNameMesh = null!, carSpeedMesh = null!, gameName_Text = null!;

    Node carBody = null!;
    Light userFrontHeadLight = null!;

    /// <summary>Ahead of the race's car controller, which drops this component once the car is dressed.</summary>
    protected override int Order => -20;

    public static void PutOnCarTemplates()
    {
        // The loop variable is new on each turn, so each callback keeps its own car's number.
        foreach (int car in Enumerable.Range(0, CarIndex.Count))
            Templates.Extend(CarTemplates.PathOf(car), copy => copy.Add(new CarSettings(car)));
    }

    public void ShowTopSpeed()
    {
        float kmh = State.speedPercentage[carId] * KmhPerSpeedPoint;
        carSpeedMesh.Text = State.speedInMiles ? $"{State.ChangeKmToMiles(kmh):F1} MPH" : $"{kmh:F1} KMH";
    }

    /// <summary>
    /// Escaped, so that markup typed into a plate shows as plain letters.
    /// </summary>
    public void ShowPlate(string text) => carNamePlate.Text = RichText.Escape(text);

    /// <summary>Smoke from the back tyres.</summary>
    public void BurnRubber()
    {
        Smoke("ParticleBurnoutSmoke", "WheelBackParticles_Left");
        Smoke("ParticleBurnoutSmoke (1)", "WheelBackParticles_Right");

        void Smoke(string name, string tyre) =>
            Node.Find($"Particles/{name}").Placed(Node.Find(tyre).LocalPosition).Get<ParticleSystem>().Play();
    }

    protected override void Awake()
    {
        carBody = Node.Find("Body");
        // Pose lowers the body from this height, so it is read before the first pose; read later,
        // it would already contain a drop.
        bodyRest = carBody.LocalPosition;
        carBody.Find("CarBody").Keep(out carBodyRenderer);
        carBody.Find("NamePlate").Keep(out carNamePlate);
        carBody.Find("Light/FrontLight").Keep(out userFrontHeadLight);
        if (State.lowEndDevice)
            (userFrontHeadLight.Range, userFrontHeadLight.Intensity) =
                (LowEndHeadLightRange, CarLamps.IntensityOf(LowEndHeadLightBrightness));
        parentofBottomLight_GO = Node.Find("BottomLight");
        carShadow_GO = Node.Find($"ShadowHolder/CAR_{carId}_shadow");
        wheelsHolder = Node.Find("WheelsHolder");
        Node.Find("CarHorn").Keep(out carHorn);
        hornAudioSoundVol = carHorn.Volume;

        var texts = Node.Find($"CarNamePosition_{carId}");
        texts.Find("CarName_Pos").Keep(out carNameMesh);
        texts.Find("CarSpeed_Pos").Keep(out carSpeedMesh);
        texts.Find("Game_Name").Keep(out gameName_Text);
        multiplayerOpponentGroup_GO = Node.Find("MultiplayerOpponentGroup").Keep(out multiplayerOpponentName);
        multiplayerOpponentGroup_GO.Find("Logo").Keep(out logoRenderer);
    }

    protected override void Start()
    {
        RemoveWhatTheSceneDoesNotNeed();
        if (IsOpponent)
            DressAsOpponent();
        else
            DressAsPlayersCar();
        // Set only after the dressing, so that whoever waits for the flag finds the car finished.
        State.carIsReady = true;
        CarMultiplayerNameActive_Start();
    }

    protected override void Update()
    {
        if (IsOpponent)
            FinishArriving();
        else if (State.InGarage)
            FollowStance();
    }

    /// <summary>
    /// The order matters: SetWheels ends by posing the wheels with the stance that TakeSavedStance
    /// has just read, and the landing scene's sun depends on the lightId that the light step sets.
    /// </summary>
    void DressAsPlayersCar()
    {
        ShowTopSpeed();
        ShowPlate(State.namePlate[carId]);
        TakeSavedStance();
        SetWheels();
        SetCarInitialBodyColor();
        SetCarInitialLightColor();
        SetDirectionalLightInLandingScene();
    }

    void SetDirectionalLightInLandingScene()
    {
        // Without a lit bottom light the sun keeps its brightness, and a scene without that light
        // is left alone.
        if (State.OnLandingScreen && lightId > GameManager.LightOff)
            Scene.TryFind<Light>("Directional Light")?.Intensity = LandingSunOverBottomLight;
    }

    void RemoveWhatTheSceneDoesNotNeed()
    {
        // The speed and the game's name stay only on the player's own car in the garage.
        if (!State.InGarage || IsOpponent)
        {
            carSpeedMesh.Node.Destroy();
            gameName_Text.Node.Destroy();
        }
        // An opponent keeps its name in every scene.
        if (!State.InGarage && !IsOpponent)
            carNameMesh.Node.Destroy();
        // Only a race at night keeps these lights. The reflection light hangs below the Brake node
        // that the loop further down removes, so it has to be found before that.
        if (!State.InRace || State.nightMode == 0)
        {
            carBody.Find("Light/FrontLight").Active = false;
            carBody.Find("Light/Lens/Brake/BrakeTexture/Red_Light_Holder/ReflectionLight").Destroy();
        }
        if (State.InRace)
            return;

        // Not every car has an exhaust.
        foreach (string path in raceOnlyParts)
            Node.TryFind(path)?.Destroy();
        carBody.Get<BoxCollider>().Destroy();
        if (!IsOpponent)
            carHorn.Node.Destroy();
    }
}
