using Velkor.Game;

namespace Velkor.Tests;

/// <summary>
/// The camera, with the road or the traffic, around a stand-in for the player's car that goes wherever a test says.
/// </summary>
public abstract class TrackTest : GameTest
{
    const string Track = "Track";

    protected TrackTest()
    {
        Launch();
        (State.userLastSelectedGameMode, State.oneWay, State.userCarLength) = (GameModeIndex.FreeRide, true, 4);
    }

    protected StandIn Car { get; private set; } = null!;

    protected static Node Eye => State.gameCameraTransform!;

    protected void Open(params Component[] parts)
    {
        Load(parts);
        // The short run gives the new components their first ticks before a test looks at them.
        Run(0.2f);
    }

    /// <summary>Like <see cref="Open"/>, but returns as soon as the scene has loaded.</summary>
    protected void Load(params Component[] parts)
    {
        Car = new StandIn();
        var car = new Node($"Car{State.userLastSelectedCar}").Placed(0, 0.4f, State.gameStartInitialZPos).With(Car);
        var others = parts.Select(part => new Node(part.GetType().Name).With(part));
        // The scene receives the nodes built above, so Car is the very instance that is driven in
        // it.
        Scenes.Define(Track, () => [car, .. CameraLayout.Build(), .. others]);
        Scenes.Load(Track);
        RunUntil(() => !Scenes.IsLoading);
    }

    protected static void StartRace() => (State.gameStarted, State.gameStartedTime) = (true, Time.Now);

    protected sealed class StandIn : Component
    {
        public float Speed { get; set; }

        public float Z => Node.Position.Z;

        public void MoveTo(float x, float z) => Node.TeleportTo(new(x, 0.4f, z));

        protected internal override void Update()
        {
            if (State.reBirth)
                return;
            State.userCarPosition = Node.Position += Vector3.UnitZ * (Speed * Time.Delta);
            // The front is 2 ahead of the centre, half of the userCarLength of 4 set above.
            State.userCarFrontLimitPosition = Node.Position + Vector3.UnitZ * 2;
            (State.userCarXPosition, State.userCarAcceleration, State.userCarLastAcceleration) = (Node.Position.X, Speed, Speed);
        }
    }
}
