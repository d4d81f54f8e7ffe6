namespace Velkor.Game;

/// <summary>The paints that a rule names.</summary>
public static class PaintIndex
{
    public const int Red = 6, Black = 11;
}
