namespace Velkor.Game;

/// <summary>What one challenge asks. Speeds are in km/h; what its kind has no use for is zero.</summary>
/// <param name="Kind">A <see cref="ChallengeKind"/>.</param>
/// <param name="Seconds">The time on the clock at the start.</param>
public sealed partial record ChallengeLevel(string Kind, float Seconds)
{
    /// <summary>The level that is chosen on the map, or being raced.</summary>
    public static ChallengeLevel Chosen => All[State.challengeId];

    public float Kilometres { get; private init; }

    /// <summary>The overtakes, or the combo, to reach.</summary>
    public int Count { get; private init; }

    public float Above { get; private init; }

    public float Below { get; private init; }

    /// <summary>How long the speed has to be held, all told.</summary>
    public float HoldSeconds { get; private init; }

    public bool IsTwoWay { get; private init; }

    /// <summary>Where the check points stand; the last is the finish.</summary>
    public IReadOnlyList<float> CheckPointKilometres { get; private init; } = [];

    /// <summary>The time that is added for the way to each of them.</summary>
    public IReadOnlyList<float> CheckPointSeconds { get; private init; } = [];

    static ChallengeLevel CheckPoints(float[] km, float[] seconds) =>
        new(ChallengeKind.ReachFinishLine, seconds[0])
        { Kilometres = km[^1], CheckPointKilometres = km, CheckPointSeconds = seconds };

    static ChallengeLevel Distance(float km, float seconds) => new(ChallengeKind.DriveDistance, seconds) { Kilometres = km };

    static ChallengeLevel CleanDrive(float km, float seconds) => new(ChallengeKind.CleanDrive, seconds) { Kilometres = km };

    static ChallengeLevel Overtakes(int count, float seconds) => new(ChallengeKind.OverTake, seconds) { Count = count };

    static ChallengeLevel Combo(int count, float seconds) => new(ChallengeKind.MaxCombo, seconds) { Count = count };

    static ChallengeLevel HighSpeed(float above, float hold, float seconds) =>
        new(ChallengeKind.HighSpeed, seconds) { Above = above, HoldSeconds = hold };

    static ChallengeLevel OppositeLane(float above, float hold, float seconds) =>
        new(ChallengeKind.DriveOppositeLane, seconds) { Above = above, HoldSeconds = hold, IsTwoWay = true };

    static ChallengeLevel SpeedBand(float above, float below, float hold, float seconds) =>
        new(ChallengeKind.MinMaxSpeed, seconds) { Above = above, Below = below, HoldSeconds = hold };

    static ChallengeLevel FastFinish(float above, float km, float seconds) =>
        new(ChallengeKind.CrossFinishLine, seconds) { Above = above, Kilometres = km };
}
