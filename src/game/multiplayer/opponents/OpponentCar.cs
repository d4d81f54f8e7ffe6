namespace Velkor.Game;

/// <summary>
/// Another player's car. Between that player's reports it runs on as it was going; each report pulls it back in line.
/// </summary>
public sealed class OpponentCar(CarSettings look) : Component
{
    const float MAX_CAR_ROTATION = 10, MAX_CAR_FLOAT = -4.5f; // degrees
    const float SWING_SPEED = 10, FLOAT_SPEED = 8;
    const float minSpeed = 8.33f, SpeedOfFullStability = 22.2f; // m/s
    const float leftFenceX = -7, rightFenceX = 7;
    const float OffStageX = -1000;

    // The pull below trails a moving target by this much, and a report is a round trip to the server old when it
    // arrives; the car aims as far beyond the report as both together, up to a half second on a slow link.
    const float TrailingSeconds = 0.2f, MostLeadSeconds = 0.5f;
    const float CorrectionSeconds = 0.1f, ShareCorrectedPerTick = 0.1f, ToleratedGap = 2;
    const int ReportsPerForcedCorrection = 20;
    const float SolidDistance = 60;

    static readonly PlayerPos rollingStart = new(default, l: minSpeed, s: 0, m: 0, a: 0, c: 0);

    PlayerPos report = rollingStart;
    Vector3 target;
    float dataReceivedTime = float.NegativeInfinity, diffInZPos, steerRawInput;
    int numberOfServerSync;
    Node body = null!;

    public CarSettings Look => look;

    public EmojiMultiplayer Emoji { get; private set; } = null!;

    float Speed => report.l;

    float Stability => MathF.Min(Speed / SpeedOfFullStability, 1);

    float RideHeight => State.carHeightAdjust[look.carId];

    static float LeadSeconds => MathF.Min(TrailingSeconds + State.serverPingTime / 1000, MostLeadSeconds);

    /// <summary>The car waits out of sight until it is dressed, and then takes its place in the lobby.</summary>
    public static OpponentCar Spawn(Spawn spawn, int lobbyPlace, Node parent)
    {
        var look = CarSettings.SpawnOpponent(spawn, lobbyPlace, parent);
        var car = look.Node.Add(new OpponentCar(look));
        car.body = look.Node.Find("Body");
        car.Emoji = look.Node.Find("EmojiMultiplayer").Get<EmojiMultiplayer>();
        car.Emoji.isOpponent = true;
        car.Node.TeleportTo(new(OffStageX, car.RideHeight, 0));
        car.Node.Euler = State.opponentPlayersLobbyRotation[lobbyPlace];
        return car;
    }

    public void Park()
    {
        look.GhostMaterialDisableForMultiplayerInGarage();
        Node.TeleportTo(State.opponentPlayersLobbyPosition[look.opponentPlayersLobbyPosition]);
        Node.Euler = State.opponentPlayersLobbyRotation[look.opponentPlayersLobbyPosition];
        body.Turned(0, 0, 0);
        (report, steerRawInput) = (rollingStart, 0);
    }

    public void Receive(PlayerPos latest)
    {
        (report, steerRawInput, dataReceivedTime) = (latest, latest.s, Time.Now);
        target = new(latest.p.x, RideHeight, latest.p.z + Speed * LeadSeconds);
        diffInZPos = MathF.Abs(target.Z - Node.Position.Z);
        numberOfServerSync++;
    }

    /// <summary>One tick of the race.</summary>
    public void Drive()
    {
        look.GhostMaterialEnableForMultiplayerInGameplay();
        Node.Position = NextPosition();
        CheckForFenceCollision();
        Node.Euler = new(0, steerRawInput * MAX_CAR_ROTATION * Stability, 0);
        LeanBody();
        look.UpdateMultiplayerWheelRotation(Speed);

        float fromCamera = MathF.Abs(State.CameraZ - Node.Position.Z);
        look.ControlGhostAlpha(fromCamera is > 0 and < SolidDistance ? fromCamera / SolidDistance : 1);
        Emoji.UpdateOpponentEmojiSound(fromCamera);
    }

    // Not a part of driving: the horn loops, and one that sounds as the race ends must still fall silent.
    protected override void Update() => look.UpdateOtherPlayerCarHorn();

    Vector3 NextPosition()
    {
        var at = Node.Position;
        float gap = target.Z - at.Z;
        bool reportIsFresh = Time.Now - dataReceivedTime < CorrectionSeconds;
        if (reportIsFresh && (MathF.Abs(gap) > ToleratedGap || numberOfServerSync % ReportsPerForcedCorrection == 0))
            return Vector3.Lerp(at, target, ShareCorrectedPerTick).WithY(target.Y);

        float catchUp = reportIsFresh ? MathF.Sign(gap) * diffInZPos * ShareCorrectedPerTick * Time.Delta : 0;
        return at + new Vector3(steerRawInput * report.m, 0, Speed + catchUp) * Time.Delta;
    }

    void CheckForFenceCollision()
    {
        float inside = Math.Clamp(Node.Position.X, leftFenceX + State.userCarWidth, rightFenceX - State.userCarWidth);
        if (inside != Node.Position.X) (Node.Position, steerRawInput) = (Node.Position.WithX(inside), 0);
    }

    void LeanBody()
    {
        var angles = body.LocalEuler;
        float pitch = FLOAT_SPEED * Maths.DeltaAngle(angles.X, Squat() * Stability * MAX_CAR_FLOAT);
        float roll = SWING_SPEED * Maths.DeltaAngle(angles.Z, steerRawInput * Stability * State.carMaxSwing);
        body.LocalEuler = angles + new Vector3(pitch, 0, roll) * Time.Delta;
    }

    /// <summary>How far the nose lifts under power; negative under braking.</summary>
    float Squat() => report switch
    {
        { a: > 0, c: > 0 } when (report.c - Speed) / report.c + 0.5f is var lift && (lift >= 0 || Speed > minSpeed) => lift,
        { a: < 0 } when Speed > minSpeed => -0.5f,
        _ => 0,
    };
}
