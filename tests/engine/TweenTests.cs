/*
 * Checks how tweens share a node, complete, loop, replay and end. The tests start tweens on one
 * node, advance the world with Run or Tick, and compare the node's values at moments worked out by
 * hand. Completions are counted through Count, so a callback that is lost or runs twice shows up
 * in the number.
 */
namespace Velkor.Tests;

public class TweenTests : WorldTest
{
    readonly Node node;
    int completions;

    public TweenTests() => node = Scene.Add(new Node("node"));

    [Fact]
    public void A_zero_length_tween_completes_while_frozen_and_cannot_hang_when_looped()
    {
        Time.Scale = 0;
        // A loop without length could go round for ever inside one tick, so it has to complete
        // once and stop. The slide along Y has a length and stays at 0 while time is frozen.
        node.SlideXTo(7, 0).Looped().Then(Count);
        node.SlideYTo(7, 1);
        Tick();
        Assert.Equal((new Vector2(7, 0), 1), (node.AnchoredPosition, completions));
    }

    [Fact]
    public void Of_two_tweens_on_one_property_both_complete_and_the_later_writes_last()
    {
        node.SlideXTo(100, 1).Then(Count);
        node.SlideXTo(-100, 0.5f).Then(Count);
        Run(0.5f);
        // Both tweens wrote in this tick, and the one made later had the last word. Once it has
        // ended, the longer one is free to reach 100.
        Assert.Equal(-100, node.AnchoredPosition.X);
        Run(0.5f);
        Assert.Equal((100, 2), (node.AnchoredPosition.X, completions));
    }

    [Fact]
    public void No_completion_is_lost_to_a_neighbour_and_none_runs_after_a_kill()
    {
        var doomed = Scene.Add(new Node("doomed"));
        var killed = node.Delay(2, () => Assert.Fail("killed"));
        doomed.Delay(2, () => Assert.Fail("destroyed"));
        // This callback kills, destroys and adds tweens while tweens are being run. The scaling
        // below ends at the same moment, on a node made inactive, and must still be counted; the
        // new delay is the second completion.
        node.Delay(1, () =>
        {
            killed.Kill();
            doomed.Destroy();
            node.Delay(0, Count);
        });
        node.Inactive().ScaleTo(2, 1).Then(Count);
        Run(3);
        Assert.Equal(2, completions);
    }

    [Fact]
    public void A_replayed_tween_begins_again_where_its_node_stands_and_completes_once_a_play()
    {
        var slide = node.SlideXTo(10, 1).Eased(Ease.Linear).Then(Count);
        Run(0.5f);
        slide.Replay();
        Run(0.5f);
        // The replay starts from 5, where the first half had brought the node, and half of the way
        // from 5 to 10 is 7.5. The interrupted play never completed, so the count ends at 1.
        Assert.Equal(7.5f, node.AnchoredPosition.X, 0.01f);
        Run(0.5f);
        Assert.Equal((10f, 1), (node.AnchoredPosition.X, completions));

        // Replayed after a kill, it runs again, and writes after a tween made before the replay.
        node.SlideXTo(-10, 5);
        slide.Kill();
        slide.Replay();
        Run(1);
        Assert.Equal((10f, 2), (node.AnchoredPosition.X, completions));
        // A tween that is a step of a sequence cannot be replayed by itself.
        Assert.Throws<InvalidOperationException>(() => node.Sequence().Append(node.ScaleTo(2, 1)).Replay());
    }

    [Theory]
    [InlineData(Loop.Restart, 2.5f)]
    [InlineData(Loop.Yoyo, 7.5f)]
    [InlineData(Loop.Incremental, 12.5f)]
    public void A_loop_goes_on_in_its_own_way(Loop loop, float x)
    {
        node.SlideXTo(10, 1).Eased(Ease.Linear).Looped(loop);
        // A lap and a quarter: Restart gives 2.5 again, Yoyo comes back to 10 - 2.5, and
        // Incremental goes on to 10 + 2.5.
        Run(1.25f);
        Assert.Equal(x, node.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void A_sequence_plays_its_steps_in_turn_on_every_lap()
    {
        // A lap lasts 1.25 seconds. After 1 second the last slide is halfway from 10 to 30, at 20,
        // and one lap later it is there again, because the step starts from where the node then
        // stands.
        node.Sequence().Append(node.SlideXTo(10, 0.5f)).Call(Count).Pause(0.25f)
            .Append(node.SlideXTo(30, 0.5f).Eased(Ease.Linear))
            .Looped(times: 3);
        Run(1);
        Assert.Equal(20, node.AnchoredPosition.X, 0.01f);
        Run(1.25f);
        Assert.Equal(20, node.AnchoredPosition.X, 0.01f);
        Run(5);
        Assert.Equal((30, 3), (node.AnchoredPosition.X, completions));
    }

    [Fact]
    public void From_jumps_at_once_a_turn_takes_the_short_way_and_a_shake_ends_where_it_began()
    {
        node.Turned(0, 350, 0).LocalRotateTo(new(0, 30, 0), 1).Eased(Ease.Linear);
        // From swaps the ends: the scale is 0 at once and grows back to the 1 it had.
        node.ScaleTo(0, 1).From();
        node.Placed(1, 2, 3).ShakePosition(new(5), 1);
        Assert.Equal(Vector3.Zero, node.LocalScale);
        Run(0.5f);
        // From 350 to 30 the short way is 40 degrees, so halfway is 370, which reads as 10.
        Assert.Equal(10, node.LocalEuler.Y, 0.01f);
        Run(0.5f);
        Assert.Equal((Vector3.One, new Vector3(1, 2, 3)), (node.LocalScale, node.LocalPosition));
    }

    [Fact]
    public void Shakes_that_overlap_leave_the_node_where_it_stood()
    {
        // A new shake starts every 0.15 seconds and lasts 0.5, so several overlap. If one took the
        // displaced position as its resting place, the node would drift.
        for (int click = 0; click < 10; click++)
        {
            node.ShakePosition(new(10), 0.5f);
            node.PunchScale(new(0.3f), 0.5f);
            Run(0.15f);
        }
        Run(1);
        Assert.Equal((Vector3.Zero, Vector3.One), (node.LocalPosition, node.LocalScale));
    }

    void Count() => completions++;
}
