using Velkor.Game;
using static Velkor.Game.Shared;

namespace Velkor.Pilot;

/// <param name="Z">From the player's car.</param>
readonly record struct Obstacle(float X, float Z, float SideSpeed, float Speed, float HalfWidth, float HalfLength);

/// <summary>Three lines across the road, one after the other, and a spell on the brakes. Times are seconds from now.</summary>
readonly record struct Route(
    float First, float Second, float Third, float SecondAt, float ThirdAt, float BrakeAt, float BrakeFor, float CoastFor)
{
    public float LineAt(float time) => time < SecondAt ? First : time < ThirdAt ? Second : Third;

    public int PedalAt(float time) =>
        time < BrakeAt || time >= BrakeAt + BrakeFor + CoastFor ? 1 : time < BrakeAt + BrakeFor ? -1 : 0;

    public Route After(float seconds) => SecondAt > seconds
        ? this with { SecondAt = SecondAt - seconds, ThirdAt = ThirdAt - seconds, BrakeAt = BrakeAt - seconds }
        : this with { First = Second, Second = Third, SecondAt = ThirdAt - seconds, ThirdAt = 3, BrakeAt = BrakeAt - seconds };
}

/// <summary>Keeps improving a route by trying changes to it, each played ahead against the traffic as it moves now.</summary>
sealed class RoutePlanner
{
    const int Tries = 40;
    const float Horizon = 3, Step = 0.06f;
    const float LaneWidth = 3.5f, FenceX = 7;
    const float SideMargin = 0.15f, ComfortableGap = 0.6f, EndMargin = 1;

    // What things are worth, in metres of progress.
    const float CrashCost = 3000, OvertakeWorth = 4, ChangeOfMindCost = 0.3f;

    // Off the lanes' centres, which are just too far apart for an overtake to count.
    static readonly float[] lines = [-4.9f, -2.05f, -1.45f, 1.45f, 2.05f, 4.9f];

    readonly Random random = new(1);

    public List<Obstacle> Obstacles { get; } = [];

    public static bool IsChallenge(string kind) =>
        State.userLastSelectedGameMode == GameModeIndex.Challenge && State.challengeModeType == kind;

    public Route Improve(Route route, in CarModel car)
    {
        float best = Worth(route, car) + ChangeOfMindCost;
        for (int i = 0; i < Tries || (best < 0 && i < 5 * Tries); i++)
        {
            var candidate = route;
            for (int changes = random.Next(1, 6); changes > 0; changes--)
                candidate = Changed(candidate);
            if (Worth(candidate, car) is var worth && worth > best)
                (route, best) = (candidate, worth);
        }
        return route;
    }

    Route Changed(Route route)
    {
        float line = lines[random.Next(lines.Length)], a = random.NextSingle(), b = random.NextSingle();
        return random.Next(8) switch
        {
            0 => route with { First = line },
            1 => route with { Second = line },
            2 => route with { Third = line },
            3 => route with { First = line, Second = line, Third = line },
            4 => route with { SecondAt = 2 * a, ThirdAt = 2 * a + 1.5f * b },
            5 => route with { BrakeAt = 2 * a * a, BrakeFor = 1.5f * b * b },
            6 => route with { BrakeAt = 0, CoastFor = Horizon * a * a },
            _ => route with { BrakeFor = 0, CoastFor = 0 },
        };
    }

    /// <summary>Below 0 for a route that hits something: the sooner and the harder, the lower.</summary>
    float Worth(in Route route, CarModel car)
    {
        float halfWidth = State.userCarWidth / 2, halfLength = State.userCarLength / 2;
        float oppositeSideWorth = State.oneWay ? 0 : IsChallenge(ChallengeKind.DriveOppositeLane) ? 25 : -3;
        float worth = 200;
        for (float time = Step; time < Horizon; time += Step)
        {
            car.Advance(route.LineAt(time - Step), route.PedalAt(time - Step), Step);
            float sideReach = halfWidth + halfLength * MathF.Abs(car.Yaw) + SideMargin;
            if (MathF.Abs(car.X) + sideReach > FenceX)
                worth -= 15;
            if (car.X < 0)
                worth += oppositeSideWorth * Step;

            foreach (var other in Obstacles)
            {
                float ahead = other.Z + other.Speed * time - car.Z, closing = car.Speed - other.Speed;
                if (MathF.Abs(ahead) > other.HalfLength + halfLength + EndMargin + MathF.Abs(closing) * Step / 2)
                    continue;
                float gap = GapTo(other, car.X, time) - sideReach;
                if (gap < 0)
                    worth -= CrashCost * (0.3f - gap) * (1 + MathF.Abs(closing) / 10) * (Horizon + 0.2f - time) * Step * 5;
                else if (gap < ComfortableGap)
                    worth -= 4 * (ComfortableGap - gap);
                if (ahead <= 0 && ahead > -closing * Step && MathF.Abs(other.X - car.X) < LaneWidth)
                    worth += OvertakeWorth;
            }
        }
        return worth + car.Z + Outlook(car);
    }

    // A vehicle that has begun to change lanes is given both of them.
    static float GapTo(in Obstacle other, float x, float time)
    {
        float laterX = other.X + Math.Clamp(other.SideSpeed * (time + 0.3f), -LaneWidth, LaneWidth);
        return MathF.Abs(Math.Clamp(x, MathF.Min(other.X, laterX), MathF.Max(other.X, laterX)) - x) - other.HalfWidth;
    }

    /// <summary>The progress to be had in the two seconds beyond the horizon, by staying on the last line.</summary>
    float Outlook(in CarModel car)
    {
        float progress = 2 * car.Speed;
        foreach (var other in Obstacles)
        {
            float ahead = other.Z + other.Speed * Horizon - car.Z;
            if (ahead > 0 && car.Speed > other.Speed && GapTo(other, car.X, Horizon) < State.userCarWidth / 2)
                progress = MathF.Min(progress, ahead + 2 * other.Speed - car.BrakingDistance(car.Speed - other.Speed));
        }
        return progress / 2;
    }
}
