/*
 * Returns one new, empty OverTakeMonitor node, whatever location is given.
 */
namespace Velkor.Game;

public static class RaceEffects
{
    public static IEnumerable<Node> Build(int location) => [new Node("OverTakeMonitor")];
}
