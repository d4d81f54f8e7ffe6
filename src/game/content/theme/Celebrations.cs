namespace Velkor.Game.Content;

/// <summary>The particles of the UI, for <see cref="Kit.Particles"/>. Vary one with <c>with</c>.</summary>
public static class Celebrations
{
    static readonly Picture[] paper =
    [
        .. new[] { Theme.Amber, Theme.Cyan, Theme.Red, Theme.Green, Theme.Violet, Theme.White }
            .Select(color => new Shape { Fill = color, Radius = 2, Slant = Theme.Slant }),
    ];

    static readonly Picture stars = Picture.Named("items/sparkle");

    /// <summary>Paper shot upwards from a point.</summary>
    public static readonly ParticleLook ConfettiBurst = new(paper)
    {
        Burst = 90,
        Life = (1.6f, 2.8f),
        Size = new(26, 15),
        Speed = (500, 1900),
        Direction = (45, 135),
        Gravity = 750,
        Drag = 2.2f,
        Spin = 320,
        Tumbles = true,
    };

    /// <summary>Paper that falls for a few seconds; give the node the width to fall from.</summary>
    public static readonly ParticleLook ConfettiRain = ConfettiBurst with
    {
        Burst = 0,
        Rate = 45,
        Duration = 3.5f,
        Life = (2.5f, 4),
        Speed = (60, 420),
        Direction = (200, 340),
        Gravity = 420,
        Drag = 1.3f,
    };

    /// <summary>A fountain of coins and notes.</summary>
    public static readonly ParticleLook Cash = new(Picture.Named("items/coin"), Picture.Named("items/cash"))
    {
        Burst = 16,
        Rate = 36,
        Duration = 0.5f,
        Life = (1, 1.5f),
        Size = new(84),
        Speed = (600, 1150),
        Direction = (55, 125),
        Gravity = 1900,
        Spin = 160,
        Tumbles = true,
    };

    /// <summary>A flash of stars in all directions.</summary>
    public static readonly ParticleLook Sparks = new(stars)
    {
        Burst = 36,
        Life = (0.5f, 1.1f),
        Size = new(64),
        Speed = (200, 1100),
        Drag = 3.5f,
    };

    /// <summary>Stars that glint all over the node until stopped.</summary>
    public static readonly ParticleLook Twinkle = new(stars)
    {
        Rate = 9,
        Duration = float.PositiveInfinity,
        Life = (0.7f, 1.3f),
        Size = new(48),
        Speed = (5, 30),
        Direction = (60, 120),
    };
}
