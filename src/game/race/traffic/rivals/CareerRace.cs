namespace Velkor.Game;

/// <summary>
/// The opponents of a career race. They are the first vehicles of the traffic; the player is the racer after them.
/// </summary>
public sealed partial class CareerRace
{
    readonly IReadOnlyList<TrafficVehicle> vehicles;
    readonly List<Opponent> opponents = [];
    readonly Stack<Node> rankMarkers;
    readonly ParticleSystem flowerpotBox_One_Particle, flowerpotBox_Two_Particle;
    float raceModeVehicleCreatedZPos;

    public CareerRace(IReadOnlyList<TrafficVehicle> vehicles)
    {
        this.vehicles = vehicles;
        State.SetCareerRaceModeParameters();

        var finishReachLine = Templates.Spawn("UIElements/FinishLineQuad", new(0, 0.03f, Distance), Quaternion.Identity);
        finishReachLine.Name = "FinishLineQuad";
        flowerpotBox_One_Particle = finishReachLine.Find("Flower pot Box_1").Get<ParticleSystem>();
        flowerpotBox_Two_Particle = finishReachLine.Find("Flower pot Box_2").Get<ParticleSystem>();

        var rivals = CareerLadder.RivalsOf(Level);
        (State.careerRaceModeNumberOfOpponents, State.careerBossLevel) = (rivals.Count, rivals[0].IsBoss);

        // Made while the race loads, since the opponents enter in the tick in which the traffic is made.
        rankMarkers = new(Enumerable.Range(0, Player).Select(_ => RivalMarkers.Rank()));
        raceModeVehicleCreatedZPos = State.userLastSelectedCar > recomendedCarNumberForCareerRaceMode ? 20 : -20 * Player;
        StartRanking();
    }

    static int Level => State.careerRaceModeLevelNumber;

    /// <summary>The player's racer number, which is also the number of opponents.</summary>
    static int Player => State.careerRaceModeNumberOfOpponents;

    static float Distance => State.careerRaceModeDistance * 1000;

    static int recomendedCarNumberForCareerRaceMode => Level / 5;

    public static bool IsOpponent(int vehicle) => vehicle < Player;

    /// <summary>Later in the career, a small field of opponents starts at the sides of the road.</summary>
    public int? OuterLaneOf(int vehicle) => IsOpponent(vehicle) && Level >= 10 && Player <= 2 ? Rng.Range(0, 2) * 3 : null;

    public int? TemplateOf(int vehicle) =>
        !IsOpponent(vehicle) ? null : vehicle < TrafficMix.ChaseCars ? vehicle : Rng.Range(0, TrafficMix.ChaseCars);

    public float NextPlaceOnTheGrid() => raceModeVehicleCreatedZPos += 7 + Rng.Range(5f, 10f);

    /// <summary>Makes a new vehicle the next opponent.</summary>
    public void Enter(TrafficVehicle vehicle)
    {
        float topSpeed = vehicle.maxAcceleration = SetMaxAccelerationForChaseCarsForCareerRaceMode();
        vehicle.accelerationFactor = topSpeed / (Level is >= 26 and <= 40 ? 15 : 20);
        vehicle.dynamicVehicleTimeToReposition = Time.Now + 3600;
        (vehicle.dynamicVehicleOvertakeMinScanDistance, vehicle.dynamicVehicleOvertakeMaxScanDistance) = (-300, 5000);

        var marker = rankMarkers.Pop().Placed(0, 3, 0);
        vehicle.dynamicVehicle.With(marker);
        opponents.Add(new(topSpeed, marker.TryGetBelow<Text3D>()!));
        opponents[^1].ShowPlace(vehicle.number);
    }

    static float SetMaxAccelerationForChaseCarsForCareerRaceMode()
    {
        float par = State.initSpeedPercentage[recomendedCarNumberForCareerRaceMode] / 100 * State.topCarMaxSpeed;
        float topSpeed = (Level + 1) % 10 == 0
            ? par * Rng.Range(0.9f, 1f)
            : par * Rng.Range(0.8f, 0.9f) + par * 0.01f * (Level + 1) % 10;
        return State.userLastSelectedLocation == LocationIndex.Snow ? topSpeed * 0.8f : topSpeed;
    }

    readonly record struct Opponent(float TopSpeed, Text3D Marker)
    {
        static readonly string[] places = ["1st", "2nd", "3rd", "4th", "5th", "6th"];

        public float ReducedTopSpeed => 0.6f * TopSpeed;

        public void ShowPlace(int slot) => (Marker.Text, Marker.Color) = (places[slot], slot == 0 ? Theme.Amber : Theme.White);
    }
}
