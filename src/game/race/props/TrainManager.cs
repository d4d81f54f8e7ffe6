/*
 * Moves a train along its local X axis at a speed drawn anew for each crossing. Update turns it
 * round at either end and holds it there for 30 seconds.
 */
namespace Velkor.Game;

/// <summary>A train that shuttles across the road, and rests out of sight at each end of its line.</summary>
public sealed class TrainManager : Component
{
    const float TRAIN_STANDBY_TIME = 30;
    const float EndOfLine = 350;

    float speed, departureTime;
    int direction;

    protected override void Start()
    {
        SetOff(Rng.Range(0, 2) == 0 ? 1 : -1);
        Node.Placed(Node.LocalPosition.WithX(Rng.Range(-300f, 300f))).Teleport();
    }

    protected override void Update()
    {
        if (State.SceneryIsStill || Time.Now < departureTime)
            return;
        if (MathF.Abs(Node.LocalPosition.X) >= EndOfLine)
        {
            // Uses the old direction, so it must come before SetOff. A train at 350.3 goes back to
            // 348.3, inside the limit, and its next departure is not taken for another arrival.
            Node.LocalPosition -= Vector3.UnitX * (2 * direction);
            SetOff(-direction);
            departureTime = Time.Now + TRAIN_STANDBY_TIME;
        }
        Node.LocalPosition += Vector3.UnitX * (speed * direction * Time.Delta);
    }

    void SetOff(int newDirection)
    {
        (direction, speed) = (newDirection, Rng.Range(10f, 25f));
        Node.Turned(0, direction > 0 ? 0 : 180, 0).Teleport();
    }
}
