/*
 * Checks that a Signal drops a listener once the node of its component is destroyed: two raises,
 * one before and one after, count once.
 */
using Velkor.Game;

namespace Velkor.Tests;

public class SignalTests : GameTest
{
    [Fact]
    public void A_listener_leaves_with_its_node()
    {
        Launch();
        var (signal, screen, heard) = (new Signal(), new Screen(), 0);
        State.Node.With(new Node("Screen").With(screen));
        signal.Listen(screen, () => heard++);
        signal.Raise();

        screen.Node.Destroy();
        World.Tick();
        signal.Raise();

        Assert.Equal(1, heard);
    }

    sealed class Screen : Component;
}
