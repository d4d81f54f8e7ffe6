/*
 * Circles the landing screen's camera round a fixed centre. Each frame Update turns the pointer's
 * movement into two speeds through Swipe, adds them to the yaw and the roll, lets them decay, and
 * has Pose write the angles to the pivot. Idle turns the outer node instead of the pivot, so its
 * slow circling adds to the yaw without altering it. A popup or the onboarding halts all of this
 * except the noticing of a release.
 */
namespace Velkor.Game;

/// <summary>The camera's rig on the landing screen: it circles the car by itself, and swipes turn and raise it.</summary>
public sealed class LandingScreenRotation(Node cameraReference, Camera mainCam) : Component
{
    const float FastestSwipe = 270, carRotationSlowdown = 250, smoothMultiplier = 0.3f;
    const float FastestRise = 20, carVerticalViewSlowdown = 10, HighestView = 30, RaisedView = 15;
    const float NearDistance = 6, RaisedDistance = 7;
    const float FastestIdle = 10, IdleDelay = 2, xWaveRotFreq = 2;

    float carRotationSpeed, carVerticalView, minimumRotationSpeed;
    float yaw = 68, roll = 3, distance = NearDistance;
    /// <summary>
    /// Minus infinity makes the wait since the last release endless, so the idle turn begins at
    /// once on a fresh screen.
    /// </summary>
    float checkForUserInput = float.NegativeInfinity;
    float idleDirection = 1;
    bool mousePress;
    Vector2 previousTouchPosition;

    // The wave keeps its own time, so that popups, which halt it, cannot make the field of view drift.
    float waveTime;

    public static Node Build(Vector3 center)
    {
        var camera = new Camera { FieldOfView = 42, FarClip = HeaderPanelUI.LandingFarClip };
        var pivot = new Node("CameraHolder", new Node("Main Camera").Placed(NearDistance, 0, 0).Turned(0, -90, 0).With(camera));
        return new Node("GARAGE SET", pivot).Placed(center).With(new LandingScreenRotation(pivot, camera));
    }

    protected override void Start() => Pose();

    protected override void Update()
    {
        // Ahead of the guard: a release that happens behind a popup counts too.
        if (mousePress && !Input.PointerHeld) (mousePress, checkForUserInput) = (false, Time.Now);
        if (State.popUp || State.onboardingIsOnscreen) return;

        if (Input.PointerPressed) (mousePress, minimumRotationSpeed, previousTouchPosition) = (true, 0, Input.PointerPosition);
        if (mousePress) Swipe();
        else if (Time.Now - checkForUserInput > IdleDelay) Idle();

        yaw += carRotationSpeed * smoothMultiplier * Time.Delta;
        roll = Math.Clamp(roll + carVerticalView * Time.Delta, 0, HighestView);
        // At the top speed of 270 the view turns 81 degrees a second, and comes to rest about 1.1
        // seconds after the last push.
        carRotationSpeed = Maths.MoveTowards(carRotationSpeed, 0, carRotationSlowdown * Time.Delta);
        carVerticalView = Maths.MoveTowards(carVerticalView, 0, carVerticalViewSlowdown * Time.Delta);
        KeepTheViewClear();
        waveTime += Time.Delta;
        Pose();
    }

    void Swipe()
    {
        var moved = Input.PointerPosition - previousTouchPosition;
        previousTouchPosition = Input.PointerPosition;
        carRotationSpeed = Math.Clamp(carRotationSpeed + moved.X, -FastestSwipe, FastestSwipe);
        carVerticalView = Math.Clamp(carVerticalView - moved.Y, -FastestRise, FastestRise);
        if (moved.X != 0) idleDirection = MathF.Sign(moved.X);
    }

    void Idle()
    {
        // The idle turn gains one degree per second each second, so it needs ten seconds to reach
        // full speed after a press has zeroed it.
        minimumRotationSpeed = Maths.MoveTowards(minimumRotationSpeed, FastestIdle * idleDirection, Time.Delta);
        Node.Rotate(0, minimumRotationSpeed * Time.Delta, 0);
    }

    void KeepTheViewClear()
    {
        float wanted = roll > RaisedView ? RaisedDistance : NearDistance;
        // The distance holds the target, not the camera's present place, so a slide starts once on
        // crossing 15 degrees and not on each frame.
        if (wanted != distance) mainCam.Node.LocalMoveXTo(distance = wanted, 2);
    }

    void Pose()
    {
        float currentXRot = MathF.Sin(waveTime) * xWaveRotFreq;
        cameraReference.Turned(currentXRot, yaw, roll);
        // The sine is summed over time, so the field of view swells and returns to where it began
        // after a whole wave.
        mainCam.FieldOfView += currentXRot * Time.Delta;
    }
}
