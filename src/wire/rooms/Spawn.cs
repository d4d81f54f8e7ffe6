using System.Text.Json.Serialization;
using static Velkor.Wire.RoomRules;

namespace Velkor.Wire;

/// <summary>A player takes a slot: the player's own record, the slot, and what a newcomer must know of the room.</summary>
public sealed record Spawn : Player
{
    public Spawn(Player player) : base(player) { }

    [JsonConstructor]
    public Spawn(
        string un, string np, int vip, int fp, int coi, int ci, int wi, int li, float s, int sul, int bul, int hul, int ali)
        : base(un, np, vip, fp, coi, ci, wi, li, s, sul, bul, hul, ali) { }

#pragma warning disable format
    [Key("i")]        public required string Id { get; init; }
    [Key("index")]    public required int Slot { get; init; }
    [Key("uc")]       public required decimal Cash { get; init; }
    [Key("pr")]       public required int Ready { get; init; }
    [Key("h")]        public required int Host { get; init; }
    [Key("uls")]      public required int LobbyState { get; init; }
    [Key("trp")]      public required int RacesPlayed { get; init; }
    [Key("trw")]      public required int RacesWon { get; init; }
    [Key("mp")]       public required int RoomSize { get; init; }
    [Key("l")]        public required int Location { get; init; }
    [Key("ri")]       public required int RoadStart { get; init; }
    [Key("lighting")] public required int Lighting { get; init; }
    [Key("loi")]      public required string RoomId { get; init; }
    [Key("td")]       public required TrafficData Traffic { get; init; }
#pragma warning restore format

    public override bool InRange =>
        base.InRange && Id != "" && IsRoomSize(RoomSize) && IsIndex(Slot, RoomSize)
        && IsFlag(Ready) && IsFlag(Host) && LobbyStateCode.IsKnown(LobbyState)
        && IsRoad(Location, RoadStart) && IsIndex(Lighting, Lightings) && Traffic.InRange;
}

/// <summary>The seed from which every player of a room builds the same traffic.</summary>
/// <param name="ttv">The number of vehicles.</param>
/// <param name="tvo">Each vehicle's template.</param>
/// <param name="tvln">Each vehicle's lane.</param>
/// <param name="tlma">Each lane's top speed in m/s.</param>
/// <param name="tlms">Each lane's gain of speed in m/s per second.</param>
/// <param name="d">The spacing step in metres.</param>
public sealed record TrafficData(int ttv, int[] tvo, int[] tvln, float[] tlma, float[] tlms, float d) : IRangeChecked
{
    const int MaxVehicles = 200;

    public bool InRange =>
        ttv is > 0 and <= MaxVehicles && d is > 0 and <= 1000
        && tvo.Length >= ttv && tvo.All(template => IsIndex(template, VehicleTemplates))
        && tvln.Length >= ttv && tvln.All(lane => IsIndex(lane, Lanes))
        && IsPerLane(tlma) && IsPerLane(tlms);

    static bool IsPerLane(float[] speeds) => speeds.Length >= Lanes && speeds.All(speed => speed is > 0 and <= 100);
}
