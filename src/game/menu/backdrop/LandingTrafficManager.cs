namespace Velkor.Game;

/// <summary>Decorative traffic on a four-lane road along its node's z.</summary>
/// <param name="reach">How far from the node a vehicle drives before it is sent back.</param>
/// <param name="spacing">The distance between one vehicle's start and the next one's.</param>
public sealed class LandingTrafficManager(float reach, int totalTrafficVehicles, float spacing) : Component
{
    const float VEHICLE_SCALE = 0.85f, trafficVehicleHeight = 0.275f;
    const float topSpeedReachingDuration = 5, trafficVehicleWaitingTime = 10;
    const float QueueStep = 20, SendBackMargin = 10, SafeGap = 20;
    const int Templates = 4;

    /// <summary>The vehicles that drive here.</summary>
    public static readonly Range Vehicles = RoomRules.FirstOrdinaryVehicle..(RoomRules.FirstOrdinaryVehicle + Templates);

    static readonly float[] laneXValue = [-5, -1.75f, 1.75f, 5];

    readonly Random random = new(7);
    readonly List<Vehicle> vehicles = [];

    /// <summary>The road is seen as far as the haze, so that is where the traffic comes from.</summary>
    public static Node ForLanding() => new Node("LandingTraffic").With(new LandingTrafficManager(200, 12, spacing: 28));

    public static Node ForGarage() => new Node("LandingTraffic").With(new LandingTrafficManager(90, 6, spacing: 70));

    protected override void Start()
    {
        float[] queueStarts = [.. laneXValue.Select(_ => -reach)];
        float[] topSpeeds = [.. laneXValue.Select(_ => Maths.Lerp(8, 15, random.NextSingle()))];
        for (int i = 0; i < totalTrafficVehicles; i++)
        {
            int lane = random.Next(laneXValue.Length);
            queueStarts[lane] += QueueStep;
            var node = TrafficTemplates.Plain(RoomRules.FirstOrdinaryVehicle + random.Next(Templates));
            var vehicle = new Vehicle(node, lane, topSpeeds[lane]) { Along = queueStarts[lane] + spacing * i };
            node.Name = $"TrafficVehicle_{i}";
            node.Scaled(VEHICLE_SCALE).Turned(0, vehicle.Direction > 0 ? 0 : 180, 0);
            Node.With(node.With(new LandingTrafficController()));
            vehicles.Add(vehicle);
        }
    }

    protected override void Update()
    {
        foreach (var vehicle in vehicles)
        {
            vehicle.IsWaiting &= Time.Now - vehicle.SentBackAt < trafficVehicleWaitingTime || !IsClearAhead(vehicle);
            if (vehicle.IsWaiting) continue;

            float gain = vehicle.TopSpeed / topSpeedReachingDuration;
            vehicle.Speed = Maths.MoveTowards(vehicle.Speed, vehicle.TopSpeed, gain * Time.Delta);
            vehicle.Along += vehicle.Speed * Time.Delta;
            if (vehicle.Along >= reach)
                (vehicle.Along, vehicle.IsWaiting, vehicle.SentBackAt) = (SendBackMargin - reach, true, Time.Now);
        }
    }

    // Vehicles that were sent back together would otherwise set off inside one another.
    bool IsClearAhead(Vehicle waiting)
    {
        foreach (var other in vehicles)
            if (!other.IsWaiting && other.Lane == waiting.Lane && other.Along - waiting.Along < SafeGap) return false;
        return true;
    }

    sealed record Vehicle(Node Node, int Lane, float TopSpeed)
    {
        public float Speed, SentBackAt;
        public bool IsWaiting;

        public int Direction => Lane < 2 ? -1 : 1;

        /// <summary>Its place on the road, counted the way that it drives.</summary>
        public float Along
        {
            get => Node.LocalPosition.Z * Direction;
            set => Node.Placed(laneXValue[Lane], trafficVehicleHeight, value * Direction);
        }
    }
}
