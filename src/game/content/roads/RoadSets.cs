using System.Collections.Concurrent;

namespace Velkor.Game.Content;

/// <summary>The templates of the road sets. Their meshes are baked once and shared by every copy.</summary>
public static class RoadSets
{
    public const float Length = 62, FenceX = 7;

    /// <summary>The child that holds the glare of a set's lamps, on sets that have any.</summary>
    public const string StreetLights = "StreetLights";

    const string Piers = "Piers";

    const float NearDetailDistance = 70;
    const int Bakers = 3, MostCopiesInUse = 8;

    /// <summary>By <see cref="LocationIndex"/>.</summary>
    internal static readonly Landscape[] Landscapes =
    [
        GreenHighway.Landscape, CityHighway.Landscape, MountainDayHighway.Landscape, MountainNightHighway.Landscape,
        SnowHighway.Landscape,
    ];

    static readonly ConcurrentDictionary<(int Location, int Set, int Variant), Lazy<BakedSet>> baked = [];
    static readonly Dictionary<(int Location, int Set), Queue<Lazy<Node>>> builtAhead = [];
    // Asked each time a new copy of a set is laid.
    static readonly string[][] paths =
        [.. Landscapes.Select(landscape => landscape.Sets.Select((_, set) => $"Locations/{landscape.Folder}/Set{set}").ToArray())];

    static readonly Prop leftPier = new(Barriers.Pier(-1)), rightPier = new(Barriers.Pier(1));

    public static int Count(int location) => Landscapes[location].Sets.Length;

    public static string Path(int location, int set) => paths[location][set];

    public static void DefineTemplates()
    {
        for (int location = 0; location < Landscapes.Length; location++)
        {
            for (int set = 0; set < Count(location); set++)
                DefineTemplate(location, set);
        }
    }

    /// <summary>
    /// Builds copies of sets and paints their textures on worker threads, in the order given, so that laying them costs the
    /// game's thread nothing; also how each set's barrier meets the one before it, round the loop. The meshes of other
    /// locations are let go. Returns the work, which is done once every copy is built.
    /// </summary>
    public static Task Prepare(int location, IEnumerable<int> sets)
    {
        int[] loop = [.. sets];
        foreach (var key in baked.Keys.Where(key => key.Location != location))
            baked.TryRemove(key, out _);

        builtAhead.Clear();
        List<Lazy<Node>> jobs = [];
        foreach (int set in loop)
        {
            var copies = builtAhead.GetValueOrDefault((location, set)) ?? (builtAhead[(location, set)] = []);
            int variant = copies.Count;
            if (variant == MostCopiesInUse)
                continue;
            jobs.Add(new(() => Build(location, set, variant)));
            copies.Enqueue(jobs[^1]);
        }
        var inOrder = Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering);
        int[] numbers = [.. builtAhead.Keys.Select(key => key.Set)];
        var building = Task.Run(() =>
        {
            // Laying a set asks whether its barrier matches the one behind it.
            Parallel.ForEach(numbers, new() { MaxDegreeOfParallelism = Bakers }, set => BarrierJoins.FencesOf(Landscapes[location], set));
            for (int place = 0; place < loop.Length; place++)
                BarrierJoins.Settle(Landscapes[location], near: loop[place], far: loop[(place + 1) % loop.Length]);
            Parallel.ForEach(inOrder, new() { MaxDegreeOfParallelism = Bakers }, job => _ = job.Value);
        });
        SceneryMaterials.Prepare(Landscapes[location]);
        return building;
    }

    /// <summary>Whether the next copy of a set can be had without building it on this thread.</summary>
    public static bool IsReady(int location, int set) =>
        !builtAhead.TryGetValue((location, set), out var ready) || !ready.TryPeek(out var copy) || copy.IsValueCreated;

    /// <summary>Whether every copy that is being built ahead is ready.</summary>
    public static bool AreBuilt() => builtAhead.Values.All(copies => copies.All(copy => copy.IsValueCreated));

    /// <summary>Lets go of every location's meshes and of the copies built ahead, for a scene that has no road to drive.</summary>
    public static void LetGo()
    {
        baked.Clear();
        builtAhead.Clear();
    }

    /// <summary>A run of sets for a picture, with the first centred on the origin.</summary>
    public static Node Stretch(int location, params int[] sets) => new Node("Stretch").With(sets.Select((set, place) =>
    {
        var node = Build(location, set, variant: sets.Take(place).Count(earlier => earlier == set)).Placed(0, 0, place * Length);
        JoinTo(node, location, set, behind: place > 0 ? sets[place - 1] : null);
        return node;
    }));

    internal static Node Build(int location, int set, int variant) => Build(
        $"Set{set}", Baking(location, set, variant % Landscapes[location].Sets[set].Variants).Value, Landscapes[location]);

    internal static Node Build(string name, BakedSet set, Landscape landscape)
    {
        var node = new Node(name);
        foreach (var (surface, near, far) in set.Layers)
        {
            node.With(new Node(surface == Surface.Glare ? StreetLights : $"{surface}").With(
                new MeshRenderer(near, SceneryMaterials.Of(surface, landscape))
                {
                    FarMesh = far,
                    FarDistance = NearDetailDistance,
                    // Fog goes by depth in the view, which for tall and outlying things is less than their distance.
                    CullDistance = far is null ? NearDetailDistance : landscape.Sight * 1.2f,
                }));
        }
        var piers = new Node(Piers, leftPier.Build("Left").Inactive(), rightPier.Build("Right").Inactive()).Placed(0, 0, -Length / 2);
        return node.With(set.Props.Select(prop => prop.Build().Placed(prop.Position))).With(piers);
    }

    /// <summary>Raises a pier at the near edge of a set on each side where its barrier is not the one of the set behind.</summary>
    public static void JoinTo(Node set, int location, int number, int? behind)
    {
        if (set.TryFind(Piers) is not { } piers)
            return;
        piers.Find("Left").Active = behind is { } near && BarrierJoins.Differ(Landscapes[location], near, number, -1);
        piers.Find("Right").Active = behind is { } other && BarrierJoins.Differ(Landscapes[location], other, number, 1);
    }

    static void DefineTemplate(int location, int set)
    {
        int copies = 0;
        Templates.Define(Path(location, set), () =>
            builtAhead.TryGetValue((location, set), out var ready) && ready.TryDequeue(out var copy)
                ? copy.Value
                : Build(location, set, variant: copies++));
    }

    static Lazy<BakedSet> Baking(int location, int set, int variant) =>
        baked.GetOrAdd((location, set, variant), _ => new(() => new(Landscapes[location], set, variant)));
}
