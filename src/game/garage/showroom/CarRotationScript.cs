/*
 * Turns the pivot under the showroom camera and moves the camera nearer or farther. Each frame
 * Update ends a released swipe, starts the intro when due, adds pointer movement to two speeds and
 * lets Coast apply and wear them down. TurnTo instead hands the pivot to a tween, so it zeroes
 * those speeds first, and a new swipe kills the tween in return.
 */
namespace Velkor.Game;

/// <summary>
/// The pivot on which the showroom's camera circles the car. A swipe turns and tilts it, and it coasts to rest.
/// </summary>
public sealed class CarRotationScript(Node mainCameraTransform) : Component
{
    public const float RestDistance = 13;

    const float OverviewDistance = 21, EmptyRoomDistance = 14, DollySeconds = 2;
    const float OverviewPitch = 15, SteepestPitch = 30;
    /// <summary>
    /// At full speed the view turns 360 × 0.3 = 108 degrees a second and takes 360 / 250 = 1.44
    /// seconds to stop, covering about 78 degrees.
    /// </summary>
    const float FastestTurn = 360, TurnSlowdown = 250, DegreesPerTurnUnit = 0.3f;
    const float FastestTilt = 20, TiltSlowdown = 10, TiltAfterCarChange = -9;
    const float IntroDelay = 1.5f, IntroSeconds = 1.3f;

    /// <summary>A swipe is under way.</summary>
    public bool mousePress;

    Vector2 previousTouchPosition;
    float carRotationSpeed, carVerticalView, gargeSceneStartTime;
    /// <summary>
    /// The distance the camera is heading for, which it may not have reached yet.
    /// </summary>
    float distance = RestDistance;

    /// <summary>Back to the front view.</summary>
    public void ResetView() => TurnTo(yaw: 0, seconds: 1);

    /// <summary>Takes the view from the player and turns it, level, to a side of the car.</summary>
    public void TurnTo(float yaw, float seconds, float newDistance = RestDistance)
    {
        (mousePress, carRotationSpeed, carVerticalView) = (false, 0, 0);
        Node.KillTweens();
        Node.RotateTo(new(0, yaw, 0), seconds);
        DollyTo(newDistance);
    }

    /// <summary>Lets the view drift up a little and settle.</summary>
    public void GarageCameraAngle() => carVerticalView = TiltAfterCarChange;

    protected override void Start() => gargeSceneStartTime = Time.Now;

    protected override void Update()
    {
        mousePress &= Input.PointerHeld;
        PlayIntroWhenDue();
        if (State.popUp || State.onboardingIsOnscreen)
        {
            // Keeps following the pointer while a popup is up, so a swipe that resumes does not
            // jump by all the movement made meanwhile. The speeds are held, not lost.
            previousTouchPosition = Input.PointerPosition;
            return;
        }
        FollowPointer();
        Coast();
    }

    /// <summary>
    /// The flag is static, so an intro that never played must not carry over to the next scene.
    /// </summary>
    protected override void OnDestroy() => State.garageIntro = false;

    void PlayIntroWhenDue()
    {
        // Waits 1.5 seconds, but a swipe begun sooner cuts the wait short and drops the intro
        // altogether.
        if (!State.garageIntro || (!mousePress && Time.Now - gargeSceneStartTime <= IntroDelay))
            return;
        State.garageIntro = false;
        if (!mousePress)
            Node.RotateTo(Vector3.Zero, IntroSeconds).Eased(Ease.InOutSine);
    }

    void FollowPointer()
    {
        // Only the start of a swipe must be clear of the interface; once begun, it may pass over
        // buttons.
        if (Input.PointerPressed && Input.PointerHeld && UiInput.UnderPointer is null)
        {
            (mousePress, previousTouchPosition) = (true, Input.PointerPosition);
            Node.KillTweens();
        }
        if (!mousePress)
            return;
        var swipe = Input.PointerPosition - previousTouchPosition;
        previousTouchPosition = Input.PointerPosition;
        carRotationSpeed = Math.Clamp(carRotationSpeed + swipe.X, -FastestTurn, FastestTurn);
        carVerticalView = Math.Clamp(carVerticalView - swipe.Y, -FastestTilt, FastestTilt);
    }

    void Coast()
    {
        // At rest the rotation is left untouched, so that a running tween is not overwritten.
        if (carRotationSpeed == 0 && carVerticalView == 0)
            return;
        var angles = Node.Euler;
        // DeltaAngle makes the angle signed before clamping: 350 becomes -10 and is held at 0,
        // where the raw value would snap to 30.
        float pitch = Math.Clamp(Maths.DeltaAngle(0, angles.X) + carVerticalView * Time.Delta, 0, SteepestPitch);
        Node.Euler = new(pitch, angles.Y + carRotationSpeed * DegreesPerTurnUnit * Time.Delta, 0);
        carVerticalView = Maths.MoveTowards(carVerticalView, 0, TiltSlowdown * Time.Delta);
        carRotationSpeed = Maths.MoveTowards(carRotationSpeed, 0, TurnSlowdown * Time.Delta);
        DollyTo(DistanceFor(pitch));
    }

    // Seen from above, a room needs a metre more for each place on its floor that is taken.
    float DistanceFor(float pitch)
    {
        if (State.InRoom)
            return pitch > OverviewPitch ? EmptyRoomDistance + FarthestLobbyPlace() : distance;
        // The direction of tilt decides as well as the angle, so near 15 degrees the camera keeps
        // its distance instead of wavering between 13 and 21.
        if (pitch > OverviewPitch && carVerticalView > 0)
            return OverviewDistance;
        return pitch < OverviewPitch && carVerticalView < 0 ? RestDistance : distance;
    }

    /// <summary>
    /// Takes the highest place number, not a count: a lone player in place 3 gives 14 + 3 = 17. An
    /// empty room gives 0.
    /// </summary>
    static int FarthestLobbyPlace()
    {
        int farthest = 0;
        foreach (int place in Network.otherPlayersPosInGarage)
            farthest = Math.Max(farthest, place);
        return farthest;
    }

    void DollyTo(float newDistance)
    {
        // Coast calls this every frame it moves, and without the check the two-second move would
        // start over each time.
        if (newDistance == distance)
            return;
        distance = newDistance;
        mainCameraTransform.LocalMoveZTo(-distance, DollySeconds);
    }
}
