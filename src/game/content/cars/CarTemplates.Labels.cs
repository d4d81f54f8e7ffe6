namespace Velkor.Game.Content;

// The words and pictures that go with a car.
public static partial class CarTemplates
{
    // Undoes the turn that the showroom gives a car, so that the texts face its camera at rest.
    const float FacingTheShowroom = -200;

    // The middle of the camera angles from which the garage shows the game's name.
    const float GameNameYaw = 73;

    static readonly TextStyle Headline = new(128, FontWeight.Bold) { Slant = 0.2f, Heft = 0.03f, Tracking = 0.03f };

    static readonly Mesh badge = new MeshBuilder().Panel(Vector3.Zero, Vector3.UnitX / 2, Vector3.UnitY / 2).Build();

    /// <summary>The lettering of a number plate, shrunk to fit.</summary>
    internal static Node PlateText(string text) => new Node("Text").Placed(0, 0, -0.004f).With(new Text3D(text, 0.105f)
    {
        Color = Color.Hex(0x14171F),
        MaxWidth = (2 * Coachwork.PlateHalfWidth - 4) / 100,
    });

    // The name and speed hang over the middle of the car and turn to the camera, so that they stay over it from any side
    // and while it rolls in or out.
    static Node ShowroomTexts(int car, float roof) => new Node($"CarNamePosition_{car}",
        new Node("CarName_Pos").Placed(0, roof + 0.67f, 0).With(new Text3D(Shared.State.carName[car], 0.57f)
        {
            Style = Headline with { Sheen = Color.Grey(0.72f) },
            MaxWidth = 3.6f,
            FacesCamera = true,
            Reflected = false,
        }),
        new Node("CarSpeed_Pos").Placed(0, roof + 0.26f, 0).With(new Text3D("", 0.2f)
        {
            Style = Headline with { Size = 64, Heft = 0, Tracking = 0.12f },
            FacesCamera = true,
            Reflected = false,
        }),
        new Node("Game_Name").Placed(Rotations.Euler(0, GameNameYaw, 0).Turn(new(0, 1.7f, 4))).Turned(0, GameNameYaw, 0)
            .With(new Text3D("VELKOR", 2) { Style = Headline, Color = Color.White.WithAlpha(0), Reflected = false }))
        .Turned(0, FacingTheShowroom, 0);

    // This and the emoji are read when looking along their +z.
    static Node NameGroup(float roof) => new Node("MultiplayerOpponentGroup",
        new Node("Name").With(new Text3D("", 0.3f) { Style = Headline with { Size = 64, OutlineWidth = 5 }, MaxWidth = 2.4f }),
        Badge("Logo").Placed(0, 0.5f, 0).Scaled(0.55f))
        .Placed(0, roof + 0.4f, 0).Inactive();

    static Node Emoji(float roof) => new Node("EmojiMultiplayer", Badge("EmojiPlane").Inactive())
        .With(new AudioSource { PlayOnEnable = false, Group = AudioGroup.UI })
        .Placed(0, roof + 0.75f, 0);

    static Node Badge(string name) =>
        new Node(name).With(new MeshRenderer(badge, new() { Blend = Blend.Alpha, Lit = false, TwoSided = true }));
}
