namespace Velkor.Game;

/// <summary>
/// The confetti of a location or a mode that opens: a shower from above, and a burst from the lower left corner. By
/// default they fill the screen; given a size, they keep to a box of it round their parent's middle.
/// </summary>
static class UnlockConfetti
{
    static readonly Vector2 screen = new(1800, 1044), corner = new(-765, -344);

    public static Node Overflow(Vector2? box = null) =>
        Kit.Particles("GameLocationUnlockOverFlow_Particles02", Celebrations.ConfettiRain with { Duration = 1.5f })
            .Sized((box ?? screen).X, 0).At(0, (box ?? screen).Y / 2);

    public static Node Blow(Vector2? box = null)
    {
        var at = box is { } size ? size * corner / screen : corner;
        return Kit.Particles("GameLocationUnlockBlow_Particles01", Celebrations.ConfettiBurst with { Direction = (25, 85) })
            .At(at.X, at.Y);
    }
}
