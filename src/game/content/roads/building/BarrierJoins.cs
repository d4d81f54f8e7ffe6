using System.Collections.Concurrent;

namespace Velkor.Game.Content;

/// <summary>
/// Tells where a set's barrier meets a different one. The order of a location has long runs of one set that end in another,
/// so this is settled when two sets are laid together, not when a set is built.
/// </summary>
static class BarrierJoins
{
    static readonly ConcurrentDictionary<(Landscape Landscape, int Set), Lazy<List<(Model Left, Model Right)>>> fences = [];
    static readonly ConcurrentDictionary<(Landscape Landscape, int Near, int Far, int Side), bool> joins = [];

    /// <summary>Whether both sets have a barrier on that side of the road, and they are not the same.</summary>
    public static bool Differ(Landscape landscape, int near, int far, int side) =>
        joins.GetOrAdd((landscape, near, far, side), static join =>
        {
            var behind = Along(FencesOf(join.Landscape, join.Near), join.Side);
            var ahead = Along(FencesOf(join.Landscape, join.Far), join.Side);
            return behind.Any() && ahead.Any() && !behind.SequenceEqual(ahead);
        });

    /// <summary>Works out both sides of a join ahead, on any thread, so that laying the sets allocates nothing.</summary>
    public static void Settle(Landscape landscape, int near, int far)
    {
        Differ(landscape, near, far, -1);
        Differ(landscape, near, far, 1);
    }

    static IEnumerable<Model> Along(List<(Model Left, Model Right)> fences, int side) =>
        fences.Select(fence => side < 0 ? fence.Left : fence.Right);

    // Dressing a set is cheap next to building its meshes, and its barriers are the same in every variant.
    public static List<(Model Left, Model Right)> FencesOf(Landscape landscape, int set) =>
        fences.GetOrAdd((landscape, set), _ => new(() =>
        {
            var plan = landscape.Sets[set];
            int seed = 1 + set * 16;
            return new Site(new Terrain(plan, seed), 0, seed).With(plan.Dress).Fences;
        })).Value;
}
