/*
 * Draws the sense of speed from the car's km/h and the metres it covered. SimulateSpeedLines does
 * the main work: it fades and scrolls the road lines, blows or stops the air streaks, and switches
 * the body pattern and the trail for fast driving on the opposite side.
 * UpdateAirParticlesForSelectedCamera separately keeps the streaks in front of the chosen camera.
 * The road lines and air particles belong to the scene, while the trail is built here and hung on
 * the car.
 */
namespace Velkor.Game;

/// <summary>What makes speed visible: lines on the road, streaks in the air, and the car's blaze on the opposite side.</summary>
public sealed class Slipstream
{
    const float TopOfTheScale = 440; // km/h
    const float asphaltSpeedLineStartingSpeed = 60, asphaltSpeedLinesMaxAlpha = 0.375f;

    readonly Node body;
    readonly float patternRest;
    readonly MeshRenderer carBodyRenderer;
    readonly ParticleSystem oppositeLane_Particles;
    /// <summary>
    /// Looked up as the object is built, so the road lines must already be in the scene.
    /// </summary>
    readonly Material asphaltSpeedLineMaterial = Scene.Find<SpeedLines>("/OverTakeMonitor/Asphalt_SpeedLines").Material;
    readonly ParticleSystem airParticles = Scene.Find<ParticleSystem>("/AirParticles");
    readonly float airParticlesColor = State.nightMode == 1 ? 0.8018f : 1;
    float offsetYaxis = 1;

    public Slipstream(Node body)
    {
        // The car and its colour are read once here; a later change of selection needs a new
        // Slipstream.
        int car = State.userLastSelectedCar;
        this.body = body;
        patternRest = CarCatalogue.All[car].PatternRest;
        carBodyRenderer = body.Find("CarBody").Get<MeshRenderer>();
        oppositeLane_Particles = CarEffects.OppositeLaneTrail(State.colorCode[State.appliedColorId[car]], CarCatalogue.All[car].TrailSize);
        body.With(new Node("OppositeLaneTraileffect").With(oppositeLane_Particles).Placed(0, 0.4f, -1.5f).Turned(0, 180, 0));
        airParticles.Enabled = !State.lowEndDevice;
    }

    /// <summary>The trail is also the booster's flame.</summary>
    public bool IsBoosting { get; set; }

    public void SimulateSpeedLines(int carSpeedInKMH, float metresCovered)
    {
        // At 250 km/h this is (250 - 60) / 380 = 0.5, which gives the lines an alpha of about
        // 0.19.
        float lines = Maths.InverseLerp(asphaltSpeedLineStartingSpeed, TopOfTheScale, carSpeedInKMH);
        asphaltSpeedLineMaterial.Color = Color.Grey(0.75f, asphaltSpeedLinesMaxAlpha * lines);
        float scrolled = asphaltSpeedLineMaterial.Offset.Y + metresCovered / SpeedLines.PatternLength;
        // Only the fraction is kept: the pattern repeats after 1, and a small offset stays
        // precise.
        asphaltSpeedLineMaterial.Offset = new(0, scrolled % 1);

        bool isFast = carSpeedInKMH > State.HIGH_SPEED_MARK;
        if (isFast) BlowAir(Maths.InverseLerp(State.HIGH_SPEED_MARK, TopOfTheScale, carSpeedInKMH));
        else CheckAndPauseAirParticles();

        // Negative X is the oncoming half of the road; on a one-way road, or in a free ride, being
        // there earns no blaze.
        bool isDaring = isFast && body.Position.X < 0 && !State.oneWay
            && State.userLastSelectedGameMode != GameModeIndex.FreeRide;
        var paint = carBodyRenderer.OwnMaterial;
        paint.Detail = isDaring ? CarMaterials.SpeedPattern : null;
        // The pattern runs only during the blaze and picks up where it left off at the next one.
        if (isDaring) offsetYaxis += Time.Delta;
        paint.DetailOffset = new(0, isDaring ? offsetYaxis : patternRest);
        // Set on every call, so a change to IsBoosting shows at the next one.
        oppositeLane_Particles.Emitting = isDaring || IsBoosting;
    }

    /// <summary>
    /// Stopping emission leaves streaks in the air; clearing the colour of their material hides
    /// those too.
    /// </summary>
    public void CheckAndPauseAirParticles() => (airParticles.Emitting, airParticles.Material.Color) = (false, Color.Clear);

    /// <summary>The wreck, or the car at rest behind the results, trails nothing.</summary>
    public void Stop()
    {
        CheckAndPauseAirParticles();
        oppositeLane_Particles.Emitting = false;
    }

    public void UpdateAirParticlesForSelectedCamera()
    {
        // The two car cameras get a cone that follows the car sideways; other views get a wide box
        // centred on the road.
        var car = body.Position;
        (airParticles.Node.Position, airParticles.Shape, airParticles.ShapeSize) = State.cameraType switch
        {
            RaceCameraType.ThirdPerson => (new(car.X, 2.2f, car.Z + 4), EmitterShape.Cone, RaceEffects.AirDisc),
            RaceCameraType.FirstPerson => (new(car.X, 1, car.Z + 12), EmitterShape.Cone, RaceEffects.AirDisc),
            _ => (new Vector3(0, 2.2f, car.Z + 10), EmitterShape.Box, new Vector3(14, 1, 20)),
        };
    }

    /// <summary>
    /// Strength 0.5 gives double simulation speed and an alpha of 0.45.
    /// </summary>
    void BlowAir(float strength) =>
        (airParticles.Emitting, airParticles.SimulationSpeed, airParticles.Material.Color) =
            (true, 2 * strength + 1, Color.Grey(airParticlesColor, 0.9f * strength));
}
