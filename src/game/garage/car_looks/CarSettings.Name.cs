/*
 * Switches the lettering over a car between the car's own name and a group with the driver's name
 * and avatar. ShowDriver fills and shows that group, from State for the player's car and from the
 * network's slot arrays for an opponent. When all three upgrades are at their maximum, the gilding
 * methods turn the lettering gold, and SetAlight lays moving flames over it if the setting allows.
 * The flames and the painted avatars are static, so the cars share them.
 */
namespace Velkor.Game;

// The driver's name and avatar over the car, and the gold lettering of a fully upgraded one.
public sealed partial class CarSettings
{
    const int AvatarPixels = 256;
    const float GildSeconds = 1;

    static readonly Dictionary<int, Texture> avatars = [];
    static readonly Color fireTint = new(2.4f, 1.7f, 0.5f);

    /// <summary>
    /// Both sines repeat a whole number of times across u and v, so the texture joins at its edges
    /// when SetAlight tiles and scrolls it.
    /// </summary>
    static readonly Texture flames = Texture.FromPixels(64, 64, (u, v) =>
    {
        float tongues = float.SinPi(2 * (u + v)) * float.SinPi(4 * u + float.SinPi(2 * v));
        return Color.White.WithAlpha(0.55f * Maths.SmoothStep(0.2f, 1, tongues));
    });

    public Node multiplayerOpponentGroup_GO = null!;

    Text3D multiplayerOpponentName = null!;
    MeshRenderer logoRenderer = null!;

    /// <summary>
    /// An opponent is judged by the levels in its record, any other car by the player's levels for
    /// the same carId.
    /// </summary>
    public bool IsFullyUpgraded => opponent is { } other
        ? AreAllMaxed(other.sul, other.bul, other.hul)
        : AreAllMaxed(
            State.currentSpeedUpgradLevel[carId], State.currentBrakeUpgradLevel[carId], State.currentHandlingUpgradLevel[carId]);

    /// <summary>Shows the player's name and avatar in place of the car's name.</summary>
    public void UserCarNameForMultiplayer()
    {
        ShowDriver(State.playerName, State.avatarLogo_Index);
        GildNameIfMaxed(State.carMaxOutEffectColor);
    }

    public void UserCarNameDefaultPosition() => (multiplayerOpponentGroup_GO.Active, carNameMesh.Node.Active) = (false, true);

    public void MultiplayerUserCarFireEffectsWhenFullUpgrade() => GildNameIfMaxed(State.carMaxOutEffectColorMultiplayerGamePlay);

    /// <summary>Turns the showroom's texts gold, without touching how far they are faded in.</summary>
    public void LookForCarMaxedEffect()
    {
        if (!IsFullyUpgraded)
            return;
        foreach (var text in (Text3D[])[carNameMesh, carSpeedMesh])
        {
            SetAlight(text);
            // Only the RGB is tweened and the alpha is read afresh at each step, so a fade running
            // meanwhile keeps its progress.
            Tweens.To(Node, text, t => t.Color.Rgb, (t, rgb) => t.Color = Color.From(new(rgb, t.Color.A)),
                State.carMaxOutEffectColor.Rgb, GildSeconds);
        }
    }

    protected override void LateUpdate()
    {
        if (State.InGarage && multiplayerOpponentGroup_GO.Active && Camera.Main is { } camera)
            multiplayerOpponentGroup_GO.Rotation = camera.Node.Rotation;
    }

    void CarMultiplayerNameActive_Start()
    {
        if (InLiveRoom && State.InRace && !IsOpponent)
            ShowDriver(State.playerName, State.avatarLogo_Index);
    }

    void CarNameMeshAssignToAllCarsInGarage()
    {
        // Cleared first, so FinishArriving asks only once, even when the id has no slot and no
        // name is shown.
        setOpponentNameAndAvatar = false;
        if (Network.SlotOf(opponent_multiplayerId) is >= 0 and var slot)
            ShowDriver(Network.userNamesArray[slot], State.avatarLogoArray[slot]);
        GildNameIfMaxed(State.carMaxOutEffectColor);
    }

    void ShowDriver(string name, int avatar)
    {
        // The name is a player's text, so it is escaped to keep any markup in it from taking
        // effect.
        multiplayerOpponentName.Text = RichText.Escape(name);
        logoRenderer.OwnMaterial.Texture = AvatarOf(RoomRules.IsAvatar(avatar) ? avatar : 0);
        ShowNameGroup();
    }

    // Straightened, since in the lobby it turns with the camera.
    void ShowNameGroup() => (multiplayerOpponentGroup_GO.Turned(0, 0, 0).Active, carNameMesh.Node.Active) = (true, false);

    void GildNameIfMaxed(Color gold)
    {
        if (!IsFullyUpgraded)
            return;
        SetAlight(multiplayerOpponentName);
        multiplayerOpponentName.ColorTo(gold, GildSeconds);
    }

    /// <summary>
    /// Each level must equal the maximum exactly; one above it fails as surely as one below.
    /// </summary>
    static bool AreAllMaxed(params ReadOnlySpan<int> levels) => !levels.ContainsAnyExcept(GameManager.MaxUpgradeLevel);

    static void SetAlight(Text3D text)
    {
        // With the setting off the text gets no flames, but the callers still turn it gold.
        if (!State.userCarNameFireEffect)
            return;
        // The flames would muddy an outline.
        text.Style = text.Style with { OutlineWidth = 0 };
        var material = text.Material;
        (material.Detail, material.DetailColor, material.DetailGlow) = (flames, fireTint, 1);
        (material.DetailTiling, material.DetailScroll) = (new(3, 1), new(0.1f, 0.6f));
    }

    /// <summary>
    /// Paints an avatar on its first request, clipped to a disc, and reuses it afterwards. The
    /// number is not checked here; ShowDriver does that beforehand.
    /// </summary>
    internal static Texture AvatarOf(int avatar) => avatars.GetValueOrDefault(avatar) ?? (avatars[avatar] =
        Texture.Paint(AvatarPixels, AvatarPixels, canvas =>
        {
            using var round = Looks.Disc.Outline(new(AvatarPixels));
            canvas.ClipPath(round, antialias: true);
            Picture.Named($"avatars/{avatar}").Draw(canvas, new(AvatarPixels));
        }, repeats: false));
}
