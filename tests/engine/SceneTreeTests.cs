/*
 * Checks the life of nodes in a scene: waking, starting, destruction, loading, lookup, transforms
 * and timed routines. Watcher components write their callbacks to the shared calls list, so the
 * order of events can be compared as text. Tick moves the world by whole ticks and Run by seconds,
 * and many checks depend on the exact tick at which something takes effect.
 */
namespace Velkor.Tests;

public class SceneTreeTests : WorldTest
{
    readonly List<string> calls = [];

    [Fact]
    public void A_scene_wakes_whole_before_it_starts_and_only_after_the_old_one_is_gone()
    {
        Scenes.Define("old", () => [Watched("old")]);
        // The node listed last has the lowest order and so wakes, starts and updates before the
        // other. The inactive one must stay silent.
        Scenes.Define("new", () => [Watched("a"), Watched("asleep").Inactive(), Watched("first", order: -1)]);
        Scenes.Load("old");
        Tick(3);
        calls.Clear();

        // The load is not immediate: the old scene updates twice more, and by the end of the third
        // tick the new one has updated once.
        Scenes.Load("new");
        Tick(3);
        Assert.Equal(
            "old update, old update, old destroy, first awake, a awake, first start, a start, first update, a update",
            string.Join(", ", calls));

        calls.Clear();
        // Awake runs inside this assignment, while Start waits for the next tick.
        Scene.Find("asleep").Active = true;
        Assert.Equal(["asleep awake"], calls);
        Tick();
        Assert.Equal("asleep start", calls[1]);
    }

    [Fact]
    public void A_destroyed_singleton_empties_its_instance_and_a_second_copy_never_runs()
    {
        var first = Scene.Add(new Node("first").With(new OnlyOne()));
        var second = Scene.Add(new Node("second").With(new OnlyOne()));
        Tick();
        Assert.Same(first, OnlyOne.instance?.Node);
        Assert.True(second.IsDestroyed);

        first.Destroy();
        // Destroy only marks the node; the instance is emptied in the tick that follows.
        Assert.NotNull(OnlyOne.instance);
        Tick();
        Assert.Null(OnlyOne.instance);
    }

    [Fact]
    public void Reparenting_decides_what_survives_a_scene_load()
    {
        Scenes.Define("empty", () => []);
        var (leaves, joins) = (new Node("leaves"), Scene.Add(new Node("joins")));
        // Persist is called while the first child is still attached. Where a node hangs when the
        // scene loads is what counts: the child moved out is destroyed, and the node moved in
        // survives.
        var kept = Scene.Add(new Node("kept", leaves));
        kept.Persist();
        leaves.SetParent(null);
        joins.SetParent(kept);
        Scenes.Load("empty");
        Tick(3);
        Assert.Equal((false, true, false), (kept.IsDestroyed, leaves.IsDestroyed, joins.IsDestroyed));
    }

    /// <summary>
    /// A leading slash ties the path to a root, and without one it may begin at any depth. Names
    /// must follow from parent to child with none skipped, so A/C fails.
    /// </summary>
    [Theory]
    [InlineData("/A/B/C", true)]
    [InlineData("B/C", true)]
    [InlineData("C", true)]
    [InlineData("/B/C", false)]
    [InlineData("A/C", false)]
    public void Paths_reach_inactive_and_persistent_nodes(string path, bool found)
    {
        Scene.AddPersistent([new Node("A", new Node("B", new Node("C")).Inactive())]);
        Assert.Equal(found, Scene.TryFind(path) is not null);
        // A failed Find records one fault and does not throw, while the TryFind before it records
        // none.
        Scene.Find(path);
        Assert.Equal(found ? 0 : 1, Faults.Count);
        Faults.Clear();
    }

    /// <summary>
    /// Angles come back between 0 and 360, with X kept within 90 degrees of level. So 200, 155, 0
    /// reads as the same turn written 180 - 200 = -20, or 340, with 180 added to both Y and Z.
    /// </summary>
    [Theory]
    [InlineData(200, 155, 0, 340, 335, 180)]
    [InlineData(0, -20, 0, 0, 340, 0)]
    [InlineData(0, 180, -13, 0, 180, 347)]
    [InlineData(-90, 155, 0, 270, 155, 0)]
    public void Euler_angles_read_back_from_the_quaternion(float x, float y, float z, float readX, float readY, float readZ) =>
        Assert.True(Vector3.Distance(new(readX, readY, readZ), new Node("n").Turned(x, y, z).LocalEuler) < 0.01f);

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_reparented()
    {
        var child = new Node("child").Placed(0, 0, 2);
        var parent = Scene.Add(new Node("parent", child).Placed(1, 0, 0));
        Assert.Equal(new(1, 0, 2), child.Position);
        parent.Turned(0, 90, 0);
        // The quarter turn takes the child's offset from (0, 0, 2) to (2, 0, 0), and the parent
        // stands at X = 1.
        Assert.True(Vector3.Distance(new(3, 0, 0), child.Position) < 1e-5f);
        // To stay at (3, 0, 0) under a parent at 5, 5, 5 with scale 2, the child's local position
        // has to become (-1, -2.5, -2.5).
        child.SetParent(Scene.Add(new Node("other").Placed(5, 5, 5).Scaled(2)));
        Assert.True(Vector3.Distance(new(3, 0, 0), child.Position) < 1e-5f);
    }

    [Fact]
    public void Routines_keep_their_own_time_and_end_with_their_node()
    {
        var owner = Scene.Add(new Node("owner")).Add<OnlyOne>();
        owner.After(0.5f, () => calls.Add("game"));
        owner.After(Wait.RealSeconds(0.5f), () => calls.Add("real"));
        // The exception becomes a single fault and must not stop the other routines.
        owner.After(Wait.RealSeconds(0.1f), () => throw new InvalidOperationException());
        Time.Scale = 0;
        // At 60 ticks a second, 29 ticks are 0.483 seconds and the thirtieth reaches the half
        // second. Game time stands still, so only the real wait can end.
        Tick(29);
        Assert.Empty(calls);
        Tick();
        Assert.Equal(["real"], calls);
        Assert.Single(Faults);
        Faults.Clear();

        // Switching the node off ends its routines for good: the game wait does not resume when
        // the node is active again, even after a full second.
        owner.Node.Active = false;
        owner.Node.Active = true;
        Time.Scale = 1;
        Run(1);
        Assert.Equal(["real"], calls);
    }

    [Fact]
    public void A_tick_with_two_thousand_nodes_and_two_hundred_tweens_allocates_nothing()
    {
        for (int i = 0; i < 200; i++)
        {
            // 200 parents with 9 children each make the two thousand nodes.
            var node = Scene.Add(new Node("n").With(Enumerable.Range(0, 9).Select(_ => new Node("c").With(new Spinner()))));
            node.Add(new BoxCollider { Center = new(0, 0, i * 0.9f) });
            (i % 2 == 0 ? node.MoveXTo(5, 1) : node.Sequence().Append(node.ScaleTo(2, 0.3f)).Pause(0.1f)).Looped(Loop.Yoyo);
        }
        // The tweens last 1 and 0.4 seconds a lap, so they have turned round several times before
        // counting begins, and only the steady work is measured.
        Run(4);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    Node Watched(string name, int order = 0) => new Node(name).With(new Watcher(calls, order));

    sealed class OnlyOne : Singleton<OnlyOne>;

    sealed class Spinner : Component
    {
        protected internal override void Update() => Node.Rotate(0, 1, 0);
    }

    sealed class Watcher(List<string> calls, int order) : Component
    {
        protected internal override int Order => order;

        protected internal override void Awake() => calls.Add($"{Node.Name} awake");

        protected internal override void Start() => calls.Add($"{Node.Name} start");

        protected internal override void Update() => calls.Add($"{Node.Name} update");

        protected internal override void OnDestroy() => calls.Add($"{Node.Name} destroy");
    }
}
