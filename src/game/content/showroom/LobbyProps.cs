/*
 * Builds screens, flat pictures and particle effects as nodes that the caller places in a scene.
 * Board and Sticker differ in who owns the material: a board shows the one it is given, while a
 * sticker makes its own around a texture. StartEffects returns its jets and clouds with emission
 * off, so the caller must switch them on. The textures and the square mesh are static, and are
 * shared by whatever uses them.
 */
namespace Velkor.Game.Content;

/// <summary>What stands on the lobby's terrace besides the cars.</summary>
public static class LobbyProps
{
    /// <summary>
    /// Half sizes, as Panel takes the reach from the middle to each side. The screen is 5.6 by 2.8.
    /// </summary>
    const float BoardHalfWidth = 2.8f, BoardHalfHeight = 1.4f;

    static readonly float[] jetsX = [-8.6f, -1.5f, 1.5f, 8.6f], cloudsX = [-3.4f, 0, 3.6f];

    /// <summary>
    /// Its sides are 1 long, so the scale that Sticker gives the node is the picture's size.
    /// </summary>
    static readonly Mesh square = new MeshBuilder().Panel(Vector3.Zero, Vector3.UnitX / 2, Vector3.UnitY / 2).Build();

    public static readonly Texture Trophy = Painted(Picture.Named("items/trophy"), 256, 256);

    /// <summary>
    /// 512 by 256 has the two-to-one shape of a Board, so the picture is not stretched there.
    /// </summary>
    public static readonly Material PosterWall = new() { Lit = false, Texture = Painted(new MenuWall(), 512, 256) };

    /// <summary>A screen twice as wide as it is high, on legs that reach <paramref name="height"/> below its middle.</summary>
    public static Node Board(string name, Material picture, float height)
    {
        // The screen lies at z = 0, with the glowing box from 0.05 and the dark one from 0.125
        // behind it. Each is larger than what it backs, which leaves a bright rim 0.07 wide and a
        // dark border beyond it.
        var frame = new MeshBuilder()
            .Paint(Color.Hex(0x35D6FF), glow: 1.2f)
            .Box(new(0, 0, 0.1f), new(2 * BoardHalfWidth + 0.14f, 2 * BoardHalfHeight + 0.14f, 0.1f))
            .Paint(Color.Hex(0x161A2C)).Box(new(0, 0, 0.25f), new(2 * BoardHalfWidth + 0.4f, 2 * BoardHalfHeight + 0.4f, 0.25f));
        // The legs stand 1.68 to either side. They start at the middle of the screen, hidden
        // behind it, and end at -height.
        foreach (float side in (float[])[-0.6f, 0.6f])
            frame.Box(new(side * BoardHalfWidth, -height / 2, 0.4f), new(0.25f, height, 0.25f));
        var screen = new MeshBuilder().Panel(Vector3.Zero, Vector3.UnitX * BoardHalfWidth, Vector3.UnitY * BoardHalfHeight);
        // Two renderers, because the frame takes its colours from its vertices and the screen from
        // the caller's material.
        return new Node(name).With(new MeshRenderer(screen.Build(), picture)).With(new MeshRenderer(frame.Build(), new()));
    }

    /// <summary>A square picture with a see-through ground.</summary>
    public static Node Sticker(string name, Texture? picture, float size) =>
        new Node(name).Scaled(size).With(new MeshRenderer(square, new() { Texture = picture, Blend = Blend.Alpha, Lit = false }));

    /// <summary>Jets of flame behind the cars and dust around them, all shut off.</summary>
    public static Node StartEffects() => new("StartEffects",
        new Node("Fire", [.. jetsX.Select(x => new Node("Jet").With(Flame()).Placed(x, 0, 12).Turned(-90, 0, 0))]),
        new Node("Dust", [.. cloudsX.Select(x => new Node("Cloud").With(Dust()).Placed(x, 0.1f, 4.5f).Turned(-70, 0, 0))]));

    /// <summary>
    /// At 70 a second, living at most 0.7 seconds, a jet keeps about 49 particles at once. They
    /// swell until 0.6 of their life and then shrink.
    /// </summary>
    static ParticleSystem Flame() => new()
    {
        Material = new() { Texture = Sprites.Smoke, Blend = Blend.Additive, Lit = false },
        Emitting = false,
        Rate = 70,
        ConeAngle = 4,
        Lifetime = (0.4f, 0.7f),
        Speed = (4, 6),
        Size = (0.6f, 0.9f),
        Spin = (-120, 120),
        SizeOverLife = new((0, 0.35f), (0.6f, 1.2f), (1, 0.7f)),
        StartColor = new(1.6f, 1, 0.3f),
        EndColor = new(1.2f, 0.2f, 0.03f),
    };

    static ParticleSystem Dust() => new()
    {
        Material = new() { Texture = Sprites.Smoke, Blend = Blend.Alpha, Lit = false },
        Emitting = false,
        Rate = 5,
        ConeAngle = 60,
        ShapeSize = new(1.6f),
        Lifetime = (1.4f, 2.2f),
        Speed = (0.4f, 0.9f),
        Size = (1.2f, 1.8f),
        Spin = (-25, 25),
        SizeOverLife = new((0, 0.4f), (1, 1.4f)),
        StartColor = new(0.8f, 0.76f, 0.9f, 0.3f),
    };

    /// <summary>
    /// The canvas and the rectangle must have the same size for the picture to fill the texture.
    /// </summary>
    static Texture Painted(Picture picture, int width, int height) =>
        Texture.Paint(width, height, canvas => picture.Draw(canvas, new(width, height)), repeats: false);
}
