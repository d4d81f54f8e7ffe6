namespace Velkor.Game.Content;

/// <summary>A point of a rectangle, row by row from the bottom.</summary>
public enum Anchor
{
    BottomLeft, Bottom, BottomRight,
    Left, Center, Right,
    TopLeft, Top, TopRight,
}
