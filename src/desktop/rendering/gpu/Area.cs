namespace Velkor.Desktop;

/// <summary>A part of a viewport, from 0 at its left and bottom to 1 at its right and top.</summary>
readonly record struct Area(float Left, float Bottom, float Right, float Top);
