namespace Velkor.Game;

/// <summary>The confetti of a location or a mode that opens: a shower from above, and a burst from the corner.</summary>
static class UnlockConfetti
{
    public static Node Overflow() =>
        Kit.Particles("GameLocationUnlockOverFlow_Particles02", Celebrations.ConfettiRain with { Duration = 1.5f })
            .Sized(1800, 0).At(0, 522);

    public static Node Blow() =>
        Kit.Particles("GameLocationUnlockBlow_Particles01", Celebrations.ConfettiBurst with { Direction = (25, 85) })
            .At(-765, -344);
}
