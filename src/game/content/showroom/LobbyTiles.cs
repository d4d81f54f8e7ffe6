namespace Velkor.Game.Content;

/// <summary>The floors that a player can choose for the lobby, by tile number.</summary>
public static class LobbyTiles
{
    const int Size = 256;

    // Each pattern is given a place in one repeat of the floor, from (0, 0) to (1, 1), and says how much ink is there.
    static readonly (uint Ground, uint Ink, Func<Vector2, float> Pattern)[] floors =
    [
        (0x39404F, 0x1A1D26, p => Joints(p * 2, 0.018f)),
        (0x6E4A42, 0x2B2220, p => Joints(new(p.X * 2 + (p.Y < 0.5f ? 0 : 0.5f), p.Y * 2), 0.04f)),
        (0xAEB3BD, 0x1B1D23, p => p.X < 0.5f == p.Y < 0.5f ? 1 : 0),
        (0x0E1730, 0x2FC4F5, p => Joints(p * 2, 0.016f)),
        (0x2A2C33, 0xE0A62E, p => Joints(new(p.X + p.Y, p.X - p.Y), 0.02f)),
        (0x8E1F28, 0x22232A, p => Maths.Repeat(2 * p.Y + MathF.Abs(2 * p.X - 1), 1) < 0.5f ? 1 : 0),
    ];

    public static IReadOnlyList<Texture> Textures { get; } = [.. floors.Select(floor => Texture.FromPixels(Size, Size, (u, v) =>
        Color.Lerp(Color.Hex(floor.Ground), Color.Hex(floor.Ink), floor.Pattern(new(u, v)))))];

    /// <summary>The same floors as square pictures for the buttons that choose them.</summary>
    public static IReadOnlyList<Picture> Pictures { get; } =
        [.. Textures.Select(tile => Picture.Live(new(Size), () => tile.Image))];

    // 1 on the lines of a unit grid, and 0 between them.
    static float Joints(Vector2 p, float halfWidth)
    {
        var fromLine = Vector2.Abs(p - Vector2.Round(p));
        return Maths.SmoothStep(halfWidth * 1.3f, halfWidth * 0.7f, MathF.Min(fromLine.X, fromLine.Y));
    }
}
