using static Velkor.Wire.RoomRules;

namespace Velkor.Wire;

// What the game sends to a room.

/// <param name="t">The socket token.</param>
public sealed record SocketAuth(string t, int qx_id);

/// <summary>
/// A player and the car: name, number plate, VIP and fancy-pack flags, paint, car, wheel, light, stance, the speed, brake and
/// handling upgrade levels, and the avatar.
/// </summary>
public record Player(
    string un, string np, int vip, int fp, int coi, int ci, int wi, int li, float s, int sul, int bul, int hul, int ali)
    : IRangeChecked
{
    /// <summary>How many paints and bottom lights the game has: a peer's number beyond them is turned away.</summary>
    public const int Paints = 12, Lights = 12;

    /// <summary>
    /// The most cars and wheels (those for sale and the special cars' own) that a room takes: room for the game's tables to
    /// grow without the server, as a car is only ever added at the end. A game shows a car or wheel it lacks as its first.
    /// </summary>
    public const int Cars = 64, Wheels = 64;

    const int NoLight = -1, UpgradeLevels = 6;

    public virtual bool InRange =>
        IsFlag(vip) && IsFlag(fp) && IsAvatar(ali) && s is >= 0 and <= 13
        && IsIndex(ci, Cars) && IsIndex(coi, Paints) && IsIndex(wi, Wheels) && li is >= NoLight and < Lights
        && IsIndex(sul, UpgradeLevels) && IsIndex(bul, UpgradeLevels) && IsIndex(hul, UpgradeLevels);
}

/// <summary>
/// Room kind, bet, most and fewest players, host flag, room code, the player's cash, account, name, platform, build and game,
/// and the races played and won.
/// </summary>
public sealed record JoinGameDetails(
    string r, int b, int m, int mi, int h, string ri, int uc, int c, string u, int pl, int a, int g, int trp, int trw)
    : IRangeChecked
{
    // A member's bet and room size are whatever its screen last held; only a host's count.
    public bool InRange => uc >= 0 && r switch
    {
        Global => b == GlobalBet,
        Private => h == 0 || (h == 1 && IsBet(b) && IsRoomSize(m)),
        _ => false,
    };
}

public readonly record struct Position(float x, float z);

/// <summary>Position, speed (m/s), steering input, steering multiplier, throttle, and the top speed of the gear.</summary>
public record PlayerPos(Position p, float l, float s, float m, float a, float c) : IRangeChecked
{
    public bool InRange =>
        Math.Abs(p.x) <= 2000 && Math.Abs(p.z) <= 100_000 && Small(l) && Small(s) && Small(m) && Small(a) && Small(c);

    static bool Small(float value) => Math.Abs(value) <= 1000;
}

/// <param name="l">A <see cref="LobbyStateCode"/>.</param>
public sealed record ChangeLobbyState(int l) : IRangeChecked
{
    public bool InRange => LobbyStateCode.IsKnown(l);
}

/// <summary>The location, and the road set that the race starts from.</summary>
public sealed record ChangeLocation(int l, int ri) : IRangeChecked
{
    public bool InRange => IsRoad(l, ri);
}

/// <summary>Races won and played.</summary>
public sealed record UpdateRaceDetailsData(int w, int p);

public sealed record EmojiTauntData(int e) : IRangeChecked
{
    public bool InRange => IsIndex(e, Emojis);
}

/// <summary>
/// Race time (the penalty counted in), top speed, points, penalty time, clean drive ("Y" or "N") and overtakes.
/// </summary>
public sealed record GameResult(float rt, float m, int p, float pt, string c, int o) : IRangeChecked
{
    const int MaxOvertakes = 500, CleanDrivePoints = 50;

    public bool InRange =>
        IsRaceTime(rt) && pt is >= 0 and < DidNotFinish && IsTopSpeed(m)
        && o is >= 0 and <= MaxOvertakes && p >= 0 && p <= o + CleanDrivePoints;
}

/// <param name="u">The player's cash.</param>
public sealed record UpdateUserCash(int u) : IRangeChecked
{
    public bool InRange => u >= 0;
}

/// <summary>Goes both ways: from the host, and on to the members.</summary>
public sealed record PrivateBetAmountChanged(int b) : IRangeChecked
{
    public bool InRange => IsBet(b);
}

public sealed record PrivatePlayerReady(int p) : IRangeChecked
{
    public bool InRange => IsFlag(p);
}

/// <param name="i">The socket id of the player to remove.</param>
public sealed record KickOutDetails(string i);

/// <summary>Goes both ways: from the host, and on to the members.</summary>
public sealed record UpdateTilesDetail(int t) : IRangeChecked
{
    public bool InRange => IsTile(t);
}
