using Velkor.Game;
using static Velkor.Game.Shared;

namespace Velkor.Pilot;

/// <param name="Z">From the player's car.</param>
readonly record struct Obstacle(float X, float Z, float SideSpeed, float Speed, float HalfWidth, float HalfLength);

/// <summary>Head for one line across the road with one pedal, and after a while for another.</summary>
readonly record struct Route(float FirstX, float SecondX, float TurnAfter, int Pedal);

/// <summary>Plays every route a few seconds ahead against the traffic as it moves now, and picks the one that goes best.</summary>
sealed class RoutePlanner
{
    const float Horizon = 2.6f, Step = 0.1f;
    const float SideMargin = 0.3f, EndMargin = 1.5f, LaneWidth = 3.5f;
    const float LeastSpeed = 8.33f;

    // Off the lanes' centres, which are just too far apart for an overtake to count.
    static readonly float[] lines = [-4.9f, -2.05f, -1.45f, 1.45f, 2.05f, 4.9f];
    static readonly float[] turnTimes = [0.5f, 1.1f];

    public List<Obstacle> Obstacles { get; } = [];

    static bool IsChallenge(string kind) => State.userLastSelectedGameMode == GameModeIndex.Challenge && State.challengeModeType == kind;

    public Route Best(float x, Route current)
    {
        bool atSpeedLimit = IsChallenge(ChallengeKind.MinMaxSpeed) && State.userCarSpeed >= State.challengeMaximumSpeedToMaintain - 2;
        var (best, bestWorth) = (current, float.MinValue);
        for (int pedal = atSpeedLimit ? 0 : 1; pedal >= -1 && bestWorth < 0; pedal--)
        {
            foreach (float first in lines)
            {
                foreach (float second in lines)
                {
                    foreach (float turnAfter in turnTimes)
                    {
                        var route = new Route(first, second, turnAfter, pedal);
                        float worth = Worth(route, x) + (first == current.FirstX ? 3 : 0);
                        if (worth > bestWorth)
                            (best, bestWorth) = (route, worth);
                    }
                }
            }
        }
        return best;
    }

    /// <summary>Below 0 for a route that hits something: the sooner and the harder, the lower.</summary>
    float Worth(Route route, float x)
    {
        float speed = State.userCarAcceleration, z = 0;
        float sideSpeed = State.steerRawInput * State.steerMultiplier;
        float brakes = 0.8f * State.userCarMaxAcceleration * State.brakePercentage[State.userLastSelectedCar] / 100;
        float worth = 200;
        for (float time = Step; time < Horizon; time += Step)
        {
            float target = time < route.TurnAfter ? route.FirstX : route.SecondX;
            float wanted = Math.Clamp((target - x) * 5, -State.steerMultiplier, State.steerMultiplier);
            sideSpeed += (wanted - sideSpeed) * 0.55f;
            speed = MathF.Max(LeastSpeed, speed + Step * (route.Pedal > 0 ? 3 : route.Pedal < 0 && time < 1 ? -brakes : 0));
            (x, z) = (x + sideSpeed * Step, z + speed * Step);
            worth += SideWorth(x) - MathF.Abs(sideSpeed) * 0.05f;

            foreach (var other in Obstacles)
            {
                float ahead = other.Z + other.Speed * time - z, closing = speed - other.Speed;
                float reach = other.HalfLength + State.userCarLength / 2 + EndMargin + MathF.Abs(closing) * Step / 2;
                if (MathF.Abs(ahead) > reach)
                    continue;
                if (Clearance(other, x, time) < 0)
                    return -1000 / time - MathF.Abs(closing) + Clearance(other, x, time) * 100;
                if (ahead <= 0 && ahead > -closing * Step && MathF.Abs(other.X - x) < LaneWidth)
                    worth += 4;
            }
        }
        return worth + RoomAhead(x, z, speed);
    }

    // A vehicle that has begun to change lanes is given both of them.
    static float Clearance(in Obstacle other, float x, float time)
    {
        float laterX = other.X + Math.Clamp(other.SideSpeed * (time + 0.3f), -LaneWidth, LaneWidth);
        float nearest = Math.Clamp(x, MathF.Min(other.X, laterX), MathF.Max(other.X, laterX));
        return MathF.Abs(nearest - x) - other.HalfWidth - State.userCarWidth / 2 - SideMargin;
    }

    static float SideWorth(float x) => x > 0 || State.oneWay ? 0 : IsChallenge(ChallengeKind.DriveOppositeLane) ? 1.5f : -0.5f;

    /// <summary>For how long the line stays free beyond the horizon.</summary>
    float RoomAhead(float x, float z, float speed)
    {
        float seconds = 4;
        foreach (var other in Obstacles)
        {
            float ahead = other.Z + other.Speed * Horizon - z;
            if (ahead > 0 && speed > other.Speed && Clearance(other, x, Horizon) < 0)
                seconds = MathF.Min(seconds, ahead / (speed - other.Speed));
        }
        return 4 * seconds;
    }
}
