namespace Velkor.Tests;

/// <summary>The base of tests that use the engine's one world. They run one at a time, and a logged fault fails them.</summary>
[Collection(nameof(World))]
public abstract class WorldTest : IDisposable
{
    protected WorldTest()
    {
        World.Reset();
        Rng.Seed(1);
        Log.Faulted += Faults.Add;
    }

    /// <summary>A test that expects a fault checks it here and clears it.</summary>
    protected List<string> Faults { get; } = [];

    public virtual void Dispose()
    {
        World.Reset();
        Prefs.Close();
        Log.Faulted -= Faults.Add;
        GC.SuppressFinalize(this);
        Assert.True(Faults.Count == 0, string.Join("\n", Faults.Distinct()));
    }

    protected static void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++)
            World.Tick();
    }

    protected static void Run(float seconds) => Tick(Maths.RoundToInt(seconds * Time.TicksPerSecond));

    /// <summary>Clicks the middle of a node, whatever is on top there.</summary>
    protected static void Click(Node node)
    {
        var point = UiProbe.CenterOf(node);
        Input.Queue(new(InputKind.PointerDown, Position: point));
        Input.Queue(new(InputKind.PointerUp, Position: point));
        Tick();
    }

    protected static void Press(Key key)
    {
        Input.Queue(new(InputKind.KeyDown, key));
        Input.Queue(new(InputKind.KeyUp, key));
        Tick();
    }

    protected static void RunUntil(Func<bool> condition, float atMostSeconds = 30)
    {
        for (int left = (int)(atMostSeconds * Time.TicksPerSecond); !condition(); left--)
        {
            Assert.True(left > 0, $"It did not happen within {atMostSeconds} s.");
            World.Tick();
        }
    }
}
