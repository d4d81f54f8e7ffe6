namespace Velkor.Game;

/// <summary>The on-screen steering wheel. It turns by how far the pointer has moved sideways since it took hold.</summary>
public sealed class SteeringDisplayTouch : PointerHandler
{
    const float MASTER_RESOLUTION = 1280;
    const float FullLock = 60; // degrees
    const float DegreesPerPixel = 0.5f; // at the master resolution
    const float FollowRate = 10;
    const float wheelReleasedSpeed = 150; // degrees a second

    readonly float screenMultipler = MASTER_RESOLUTION / Canvas.ScreenSize.X;
    float wheelAngle, expectedAngle;
    bool wheelBeingHeld;
    Vector2 centerPoint;

    public override Gestures Takes => Gestures.Press | Gestures.Drag;

    public override void OnPointerDown(Pointer pointer) =>
        (wheelBeingHeld, centerPoint, expectedAngle) = (true, pointer.Position, wheelAngle);

    public override void OnDrag(Pointer pointer) =>
        expectedAngle = Math.Clamp((pointer.Position.X - centerPoint.X) * screenMultipler * DegreesPerPixel, -FullLock, FullLock);

    public override void OnPointerUp(Pointer pointer) => wheelBeingHeld = false;

    // Eased here and not on each drag, since a mouse that is held still sends no drags.
    protected override void Update() => TurnTo(wheelBeingHeld
        ? Maths.Lerp(wheelAngle, expectedAngle, FollowRate * Time.Delta)
        : Maths.MoveTowards(wheelAngle, 0, wheelReleasedSpeed * Time.Delta));

    void TurnTo(float angle)
    {
        wheelAngle = angle;
        Node.LocalEuler = new(0, 0, -angle);
        State.steeringAngle = angle / FullLock;
    }
}
