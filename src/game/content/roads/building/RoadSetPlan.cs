namespace Velkor.Game.Content;

enum TunnelPart { None, Entrance, Body }

/// <summary>One road set as data: the land that it starts on, and what is put there.</summary>
/// <param name="From">The land at its near edge, which must be the <see cref="To"/> of every set that it follows.</param>
sealed record RoadSetPlan(Landform From, Action<Site> Dress)
{
    /// <summary>The land at its far edge.</summary>
    public Landform To { get; init; } = From;

    /// <summary>A land that comes and goes within the set: a gorge, a creek, a clearing.</summary>
    public Landform? Middle { get; init; }

    public TunnelPart Tunnel { get; init; }

    /// <summary>How many differently dressed copies there are, so that a long run of one set does not look like a loop.</summary>
    public int Variants { get; init; } = 1;
}

/// <summary>One location's road sets and what they have in common.</summary>
/// <param name="ShadowLean">How far to the right a shadow falls for each metre of height.</param>
sealed record Landscape(string Folder, Texture Ground, Texture Asphalt, float ShadowLean, RoadSetPlan[] Sets)
{
    public bool Night { get; init; }

    /// <summary>Where the fog has swallowed everything.</summary>
    public float Sight { get; init; } = 150;

    /// <summary>How much the ground throws its light back into the shade, from 0 to 1.</summary>
    public float Bounce { get; init; } = 0.18f;

    public Color CentreLine { get; init; } = Color.Hex(0xFFC93A);
}
