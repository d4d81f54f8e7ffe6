/*
 * Numbers the race camera's views, starting at 1 rather than 0.
 */
namespace Velkor.Game;

public static class RaceCameraType
{
    public const int FirstPerson = 1, TopDown = 2, ThirdPerson = 3;
}
