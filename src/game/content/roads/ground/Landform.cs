namespace Velkor.Game.Content;

/// <summary>The colours of a kind of ground, as 0xRRGGBB: its two patchy tones, the roadside, bare rock and the shore.</summary>
sealed record Cover(uint Dark, uint Light, uint Verge, uint Rock, uint Shore);

/// <summary>The ground on one side of the road: its height by distance from the centre line, and how lumpy it is.</summary>
sealed class Bank(Cover cover, float roughness, params (float Distance, float Height)[] heights)
{
    public Cover Cover => cover;

    public float Roughness => roughness;

    public Curve Height { get; } = new(heights);
}

/// <summary>A sheet of water, with its colours as 0xRRGGBB.</summary>
sealed record Waters(float Level, uint Shallow, uint Deep);

/// <summary>A cross-section of the land. Two sets that meet on the same landform have no seam.</summary>
sealed record Landform(Bank Left, Bank Right, Waters? Water = null)
{
    public Landform(Bank bothSides, Waters? water = null) : this(bothSides, bothSides, water) { }

    public Bank At(float x) => x < 0 ? Left : Right;
}
