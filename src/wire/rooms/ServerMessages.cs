/*
 * Defines the payloads that a room sends to its players; the Key attributes give the short JSON
 * names, and changing one changes the wire format. Records that implement IRangeChecked test their
 * numbers against RoomRules, the limits that the client's messages are held to as well. A key has
 * meaning only within its record: "u" is a name, a cash sum or a lobby state.
 */
using static Velkor.Wire.RoomRules;

namespace Velkor.Wire;

// What a room sends to the game. Players are named by their socket id, never by their account.

#pragma warning disable format

public sealed record AuthAnswer([property: Key("a")] string Status);

public sealed record CurrentWeek([property: Key("weekid")] int Id);

public sealed record RacersOnline([property: Key("ro")] int Count);

public sealed record Registration([property: Key("i")] string Id, [property: Key("m")] int RoomSize) : IRangeChecked
{
    /// <summary>
    /// An id must be present, as other messages name players by it, and the size must be 2 to 5.
    /// </summary>
    public bool InRange => Id != "" && IsRoomSize(RoomSize);
}

public sealed record RoomRefusal([property: Key("r")] string Reason);

public sealed record PrivateRoomDetails(
    [property: Key("r")]  string Code,
    [property: Key("mp")] int RoomSize,
    [property: Key("b")]  int Bet,
    [property: Key("l")]  int Location,
    [property: Key("ri")] int RoadStart) : IRangeChecked
{
    /// <summary>
    /// The start is checked against its own location: location 1 takes starts 0 to 3, location 0
    /// takes 0 to 9.
    /// </summary>
    public bool InRange => IsRoomSize(RoomSize) && IsBet(Bet) && IsRoad(Location, RoadStart);
}

/// <summary>Names the player who was kicked out, became the host or sounds the horn.</summary>
public sealed record AboutPlayer([property: Key("i")] string Id);

public sealed record PlayerLeft([property: Key("i")] string Id, [property: Key("u")] string Name);

/// <summary>
/// Cash is a decimal here though the game reports its own as an int, so a sum beyond the range of
/// int still fits.
/// </summary>
public sealed record PlayerCash([property: Key("i")] string Id, [property: Key("u")] decimal Cash);

public sealed record PlayerLobbyState([property: Key("i")] string Id, [property: Key("u")] int State) : IRangeChecked
{
    /// <summary>
    /// Accepts codes 0 to 6 by themselves; whether one may follow another is not checked here.
    /// </summary>
    public bool InRange => LobbyStateCode.IsKnown(State);
}

public sealed record PlayerReadiness(
    [property: Key("i")] string Id,
    [property: Key("u")] string Name,
    [property: Key("p")] int Ready) : IRangeChecked
{
    public bool InRange => IsFlag(Ready);
}

public sealed record PlayerEmoji([property: Key("i")] string Id, [property: Key("e")] int Emoji) : IRangeChecked
{
    public bool InRange => IsIndex(Emoji, Emojis);
}

public sealed record RaceTotals([property: Key("played")] int Played, [property: Key("won")] int Won);

public sealed record PlayerRaceTotals(
    [property: Key("i")] string Id,
    [property: Key("p")] int Played,
    [property: Key("w")] int Won);

public sealed record RoomLocation(
    [property: Key("l")]        int Location,
    [property: Key("ri")]       int RoadStart,
    [property: Key("lighting")] int Lighting) : IRangeChecked
{
    public bool InRange => IsRoad(Location, RoadStart) && IsIndex(Lighting, Lightings);
}

/// <summary>Another player's position report.</summary>
public sealed record OpponentPos([property: Key("d")] string Id, Position p, float l, float s, float m, float a, float c)
    : PlayerPos(p, l, s, m, a, c);

public sealed record PlayerFinished(
    [property: Key("i")]  string Id,
    [property: Key("u")]  string Name,
    [property: Key("r")]  float TimeWithPenalty,
    [property: Key("m")]  float TopSpeed,
    [property: Key("p")]  int Points,
    [property: Key("pt")] float Penalty) : IRangeChecked
{
    /// <summary>
    /// The time must be above 0 and below 10000, so the mark of a player who did not finish is
    /// refused here. A penalty of 0 passes, and NaN fails each float test. Points have a floor but
    /// no cap tied to overtakes, as this record carries none.
    /// </summary>
    public bool InRange =>
        IsRaceTime(TimeWithPenalty) && IsTopSpeed(TopSpeed) && Points >= 0 && Penalty is >= 0 and < DidNotFinish;
}

/// <summary>Race times by place and by slot, both as long as the room and padded with <see cref="DidNotFinish"/>.</summary>
public sealed record FinalResult(float[] result, float[] userOrderRaceTime);

public sealed record TrafficOrder([property: Key("td")] TrafficData Traffic) : IRangeChecked
{
    /// <summary>
    /// Leaves the whole check to the traffic data, which holds its arrays to the vehicle and lane
    /// counts.
    /// </summary>
    public bool InRange => Traffic.InRange;
}
