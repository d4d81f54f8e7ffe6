/*
 * Drives the race camera from LateUpdate: an intro first changes the height and distance, then
 * Place puts the node by them. CameraInitSettings loads the starting values of the chosen view,
 * both at the start and on each switch. The view itself lives in State.cameraType, which Awake
 * reads from the saved choice and SwitchTo writes back. The intro and the placing share the fields
 * declared here, so their order within a frame matters.
 */
using static Velkor.Game.RaceCameraType;

namespace Velkor.Game;

/// <summary>
/// Places the race's camera, after everything else has moved. An intro follows the start and every change of camera: it only
/// moves the height and the distance that the camera then keeps.
/// </summary>
public sealed partial class CameraController(Camera cam, CameraFadeScript cameraFadeScript, Node guidelines) : Component
{
    const float UsualIntro = 3, CareerIntro = 5; // seconds
    const float TallCarHeight = 2.5f, TallCarDistance = 4.5f;
    /// <summary>
    /// Far below the road, where the guidelines are put when they are not shown.
    /// </summary>
    const float ParkedHeight = -1000;

    enum Status { Intro, InGame }

    Node objectToFollowTransform = null!;
    Status cameraStatus;
    /// <summary>
    /// startTime is in game time and delays the near-plane change in first person; introStart is in
    /// the clock that IntroClock selects.
    /// </summary>
    float startTime, introStart, introTimeDuration = UsualIntro;

    /// <summary>
    /// A camera chosen during the race, in the pause menu most often, settles on real time: during the countdown back, while
    /// the race itself stands still.
    /// </summary>
    bool introOnRealTime;
    /// <summary>
    /// Height is measured above the car and distance behind it; yMovementSpeed is the rate at which
    /// the node's y follows that height.
    /// </summary>
    float cameraHeight, cameraDistance, yMovementSpeed, initialCameraFOV;
    /// <summary>
    /// continueNormalCamera releases Chase from the fly-by's offset to following the car.
    /// </summary>
    bool cameraChangedAtRuntime, continueNormalCamera;

    static bool IsCareer => State.userLastSelectedGameMode == GameModeIndex.CareerRace;

    static bool IsTallCar => CarCatalogue.All[State.userLastSelectedCar].Tall;

    static float RestingHeight => IsTallCar ? TallCarHeight : 1.7f;

    Vector3 Car => objectToFollowTransform.Position;

    public void FirstPersonCamera() => CameraChanged(FirstPerson);

    public void TopDownCamera() => CameraChanged(TopDown);

    public void ThirdPersonCamera() => CameraChanged(ThirdPerson);

    protected override void Awake() => (State.cameraType, State.gameCameraTransform) = (Saved.GetCameraType(), Node);

    /// <summary>
    /// The car is found first because the Car property reads it, and the node is moved there before
    /// CameraInitSettings, which keeps the node's z.
    /// </summary>
    protected override void Start()
    {
        objectToFollowTransform = Scene.Find($"/Car{State.userLastSelectedCar}");
        cameraFallAngle = Rng.Range(90f, 180f);
        introTimeDuration = IsCareer ? CareerIntro : UsualIntro;
        Node.Position = Car;
        CameraInitSettings();
        if (!IsCareer && State.cameraType == ThirdPerson)
            flyBy = new FlyBy(cameraFadeScript, Car.WithZ(Car.Z - State.gameStartInitialZPos), IsTallCar);
    }

    protected override void LateUpdate()
    {
        if (cameraStatus == Status.Intro)
        {
            // Both sides use the same clock; real time lets an intro finish while game time stands
            // still.
            if (IntroClock < introStart + introTimeDuration)
                StepIntro();
            else
                EndIntro();
        }
        // The key is ignored during an intro. Adding one relies on ThirdPerson being the highest
        // of the three values, from which the choice wraps to FirstPerson.
        if (cameraStatus == Status.InGame && State.OnComputer && Input.WasPressed(Key.C))
            SwitchTo(State.cameraType >= ThirdPerson ? FirstPerson : State.cameraType + 1);
        // Comes last, so that the node uses the height and distance of this frame.
        Place();
    }

    void CameraChanged(int type)
    {
        (cameraChangedAtRuntime, introTimeDuration) = (true, UsualIntro);
        SwitchTo(type);
        // Reads State.cameraType, so it has to follow SwitchTo.
        CheckAndApplyFog();
    }

    static void CheckAndApplyFog() => Lighting.Current.Fog = State.cameraType != TopDown;

    float IntroClock => introOnRealTime ? Time.RealNow : Time.Now;

    /// <summary>
    /// The real-time flag is set before CameraInitSettings, which takes the intro's start from
    /// IntroClock. In the other order, the start and the later checks would use different clocks.
    /// </summary>
    void SwitchTo(int type)
    {
        (State.cameraType, introOnRealTime) = (type, true);
        Saved.SetCameraType(type);
        cameraStatus = Status.Intro;
        CameraInitSettings();
        // Replaces the 0.85 that CameraInitSettings has just set; the height then follows from
        // 1.8.
        if (type == ThirdPerson)
            Node.Position = Node.Position.WithY(1.8f);
    }

    void CameraInitSettings()
    {
        (startTime, introStart) = (Time.Now, IntroClock);
        // An unknown type restarts the clocks but leaves the lens and the position as they were.
        if (SetUpOf(State.cameraType) is not { } setUp)
            return;
        if (IsCareer && !State.gameStarted)
            setUp = AsCareerOpening(setUp);

        (cam.NearClip, initialCameraFOV, State.carMaxSwing) = (setUp.Near, setUp.Fov, setUp.Swing);
        (yMovementSpeed, cameraHeight, cameraDistance) = (setUp.ClimbRate, setUp.Height, setUp.Distance);

        // The z is kept: a revive puts the car back where the camera is.
        Node.TeleportTo(new(0, setUp.Y, Node.Position.Z));
        Node.Euler = new(setUp.Pitch, 0, 0);

        PlaceGuidelines(shown: State.cameraType == FirstPerson);
        // Third person chosen in a running race, or in the career, has no fly-by to wait for and
        // chases at once.
        if (State.cameraType == ThirdPerson && (State.gameStarted || IsCareer))
            continueNormalCamera = true;
    }

    void PlaceGuidelines(bool shown)
    {
        // Placed in world space two units ahead of the car before being parented, after which they
        // move with it.
        guidelines.TeleportTo(new(Car.X, shown ? 0 : ParkedHeight, Car.Z + 2));
        if (!shown)
            return;
        guidelines.Rotation = objectToFollowTransform.Rotation;
        guidelines.SetParent(objectToFollowTransform);
    }

    /// <summary>
    /// Y is where the node is put at once, while Height is what it then climbs to above the car: in
    /// first person, from 1.2 towards 2.1 at rate 0.2.
    /// </summary>
    static SetUp? SetUpOf(int type) => type switch
    {
        FirstPerson => new(Near: 0.3f, Fov: 65, Pitch: 20, Swing: 1, Y: 1.2f, ClimbRate: 0.2f, Height: 2.1f, Distance: 5),
        TopDown => new(Near: 1, Fov: 48, Pitch: 40, Swing: 8, Y: 6, ClimbRate: 2, Height: 6, Distance: 8),
        ThirdPerson => new(Near: 0.7f, Fov: 60, Pitch: 18, Swing: 1, Y: 0.85f, ClimbRate: 0.2f, RestingHeight, Distance: 4),
        _ => null,
    };

    // A career race opens from far behind the grid.
    static SetUp AsCareerOpening(SetUp usual) => State.cameraType switch
    {
        FirstPerson => usual with { Y = 0.4f, Height = Rng.Range(2.1f, 5f), Distance = Rng.Range(50f, 70f) },
        ThirdPerson => usual with { Y = Rng.Range(0.4f, 3f), Height = Rng.Range(0.1f, 10f), Distance = Rng.Range(50f, 101f) },
        _ => usual,
    };

    readonly record struct SetUp(
        float Near, float Fov, float Pitch, float Swing, float Y, float ClimbRate, float Height, float Distance);
}
