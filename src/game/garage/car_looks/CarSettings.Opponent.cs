/*
 * Turns a car into another player's, from arrival to race and back. SpawnOpponent stores the
 * room's record and raises two flags; FinishArriving waits out the delay, then paints and places
 * the car, and names it once it is in the garage of a live room. In a race the ghost methods swap
 * three body materials and keep the solid ones in ghostParts, which doubles as the mark of being a
 * ghost. Wheels and horn are updated from the record, the speed passed in and the horn fields.
 */
namespace Velkor.Game;

// Another player's car: dressed from the room's record, and a ghost while the race runs.
public sealed partial class CarSettings
{
    const float ArrivalSeconds = 0.5f;
    /// <summary>
    /// The name fades in between these two: a ghost alpha of 0.175 lies halfway, so the name is
    /// half visible.
    /// </summary>
    const float AlphaThatHidesName = 0.1f, AlphaThatShowsName = 0.25f;
    const float WheelDegreesPerMetre = 45;
    const float HornSeconds = 1.2f, HornReach = 100, HornShare = 0.6f;

    /// <summary>An index into <see cref="GameManager.opponentPlayersLobbyPosition"/>.</summary>
    public int opponentPlayersLobbyPosition = 1;

    public bool playThisOpponentHorn;
    public float lastHornPlayedTime;

    /// <summary>
    /// Null for a car that is not an opponent's; IsOpponent and the choice of upgrade levels rest
    /// on this.
    /// </summary>
    Spawn? opponent;
    float spawnTime, wheelRotationAngle, hornAudioSoundVol;
    bool setOpponentColor, setOpponentNameAndAvatar;
    AudioSource carHorn = null!;
    (MeshRenderer Renderer, Material Solid)[] ghostParts = [];

    public string opponent_multiplayerId => opponent?.Id ?? "";

    bool IsOpponent => opponent is not null;
    bool IsGhost => ghostParts.Length > 0;
    Node VelkorLogo => carBody.Find("Light/Lens/FrontFlare/Velkor Logo");

    static bool InLiveRoom => State.userLastSelectedGameMode == GameModeIndex.Multiplayer && Network.IsConnected;

    /// <summary>
    /// Puts an opponent's car under a parent. It takes its paint, its name and its lobby place half a second later.
    /// </summary>
    public static CarSettings SpawnOpponent(Spawn spawn, int lobbyPlace, Node parent)
    {
        var car = Templates.Build(CarTemplates.PathOf(IndexOrZero(spawn.ci, CarIndex.Count))).Keep(out CarSettings look);
        car.Name = $"Car{spawn.Id}";
        (look.opponent, look.opponentPlayersLobbyPosition, look.spawnTime) = (spawn, lobbyPlace, Time.Now);
        // Wheels are checked by whether their template exists, not against a count; an unknown id
        // becomes 0.
        look.wheelId = Templates.Exists(WheelTemplates.PathOf(spawn.wi)) ? spawn.wi : 0;
        look.colorId = IndexOrZero(spawn.coi, GameManager.PaintCount);
        look.lightId = IndexOrZero(spawn.li, GameManager.LightCount);
        look.setOpponentColor = look.setOpponentNameAndAvatar = true;
        parent.With(car);
        return look;
    }

    /// <summary>A number from outside the game, made safe for a table of <paramref name="count"/> entries.</summary>
    internal static int IndexOrZero(int number, int count) => number >= 0 && number < count ? number : 0;

    public void GhostMaterialEnableForMultiplayerInGameplay()
    {
        // The IsGhost test matters on a repeated call, which would otherwise store the ghost
        // materials as the solid ones.
        if (IsGhost || !InLiveRoom || !State.InRace || State.gameOver)
            return;
        string[] parts = ["CarBody", "Matte", "Glass"];
        ghostParts = new (MeshRenderer, Material)[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            var renderer = carBody.Find(parts[i]).Get<MeshRenderer>();
            // The solid material must be stored before the next line replaces it, as it is the
            // only way back.
            ghostParts[i] = (renderer, renderer.Material);
            renderer.Material = CarMaterials.Ghost(renderer.Material);
        }
        VelkorLogo.Active = false;
        StandOnTheGround();
        ShowNameGroup();
    }

    public void GhostMaterialDisableForMultiplayerInGarage()
    {
        if (!IsGhost || !InLiveRoom || !State.InGarage)
            return;
        foreach (var (renderer, solid) in ghostParts)
            renderer.Material = solid;
        ghostParts = [];
        // The last ghost alpha may have left the name and avatar faint, so they are made opaque
        // again.
        FadeDriver(1);
        VelkorLogo.Active = true;
        StandOnTheGround();
        ShowNameGroup();
    }

    public void ControlGhostAlpha(float alpha)
    {
        // Each colour starts from the solid material, so repeated calls set the alpha instead of
        // compounding it.
        foreach (var (renderer, solid) in ghostParts)
            renderer.Material.Color = solid.Color.WithAlpha(alpha);
        // Right in front of the camera, the driver's name would hide the road.
        FadeDriver(Maths.InverseLerp(AlphaThatHidesName, AlphaThatShowsName, alpha));
    }

    /// <param name="accel">The opponent's speed in m/s.</param>
    public void UpdateMultiplayerWheelRotation(float accel)
    {
        if (wheels is [])
            return;
        PoseWheels(Math.Clamp(opponent?.s ?? 0, 0, MaxStance));
        foreach (var wheel in wheels)
        {
            bool onTheLeft = wheel.LocalPosition.X < 0;
            wheel.Children[0].Turned(onTheLeft ? wheelRotationAngle : -wheelRotationAngle, 0, 0);
        }
        // At 20 m/s, a frame of 0.02 s adds 20 * 45 * 0.02 = 18 degrees. The remainder keeps the
        // angle small, so it loses no precision over a long race.
        wheelRotationAngle = (wheelRotationAngle + accel * WheelDegreesPerMetre * Time.Delta) % 360;
    }

    public void UpdateOtherPlayerCarHorn()
    {
        // This only ever ends a horn: it stops 1.2 s after lastHornPlayedTime, so a newer time
        // prolongs it.
        playThisOpponentHorn &= Time.Now - lastHornPlayedTime < HornSeconds;
        // Only the distance along the road's Z axis counts. Without a camera it is 0, which gives
        // the loudest horn.
        float distance = MathF.Abs((State.gameCameraTransform ?? Node).Position.Z - Node.Position.Z);
        // A horn 25 units away plays at (1 - 0.25) * 0.6 = 0.45 of hornAudioSoundVol, and from 100
        // units on it is silent.
        carHorn.Volume = hornAudioSoundVol * (playThisOpponentHorn ? Maths.Clamp01(1 - distance / HornReach) * HornShare : 1);
        if (carHorn.Enabled != playThisOpponentHorn)
            carHorn.Enabled = playThisOpponentHorn;
    }

    /// <summary>
    /// Needs the record, so it may run only on a car that has an opponent.
    /// </summary>
    void DressAsOpponent()
    {
        Node.Find("Particles").Destroy();
        carNameMesh.Node.Active = false;
        ShowPlate(opponent!.np);
        SetWheels();
        ShowBottomLight(lightId);
    }

    /// <summary>
    /// Meant to be called repeatedly: each step clears its own flag and so runs once. Paint and
    /// place need only the delay, while the name also waits for the garage and a live connection.
    /// </summary>
    void FinishArriving()
    {
        if (Time.Now - spawnTime <= ArrivalSeconds)
            return;
        if (setOpponentColor)
            SetMultiplayerUserCarColor();
        if (setOpponentNameAndAvatar && InLiveRoom && State.InGarage)
            CarNameMeshAssignToAllCarsInGarage();
    }

    void SetMultiplayerUserCarColor()
    {
        setOpponentColor = false;
        Paint(colorId, seconds: 0);
        Node.TeleportTo(State.opponentPlayersLobbyPosition[opponentPlayersLobbyPosition]);
    }

    void FadeDriver(float alpha)
    {
        // Only the alpha changes, so a gilded name stays gold.
        multiplayerOpponentName.Color = multiplayerOpponentName.Color.WithAlpha(alpha);
        logoRenderer.OwnMaterial.Color = Color.White.WithAlpha(alpha);
    }

    void StandOnTheGround() => Node.Position = Node.Position.WithY(State.carHeightAdjust[carId]);
}
