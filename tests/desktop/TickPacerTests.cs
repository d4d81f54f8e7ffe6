/*
 * Drives a TickPacer by a clock that moves only when told to, so no test waits in real time. Frame
 * plays one turn of a program's loop: it runs the ticks that the pacer grants, lets the caller
 * check the picture, passes the drawing time and ends the frame. The pacer sleeps through the same
 * clock's Pass, so its rests count in clock.Seconds just as drawing does.
 */
using Velkor.Desktop;

namespace Velkor.Tests;

public class TickPacerTests : WorldTest
{
    readonly HandWoundClock clock = new();
    readonly TickPacer pacer;

    public TickPacerTests() => pacer = new(clock, sleep: clock.Pass);

    [Theory]
    [InlineData(7)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(5000)]
    public void The_game_keeps_time_with_the_clock_at_any_rate_of_pictures(int picturesPerSecond)
    {
        while (clock.Seconds < 60)
        {
            // The picture lies between the last two ticks, Alpha of the way. At 60 ticks a second,
            // 31 ticks and an Alpha of 0.5 stand for 30.5 / 60 = 0.508 seconds.
            Frame(1.0 / picturesPerSecond, whenDrawn: () =>
                Assert.Equal(clock.Seconds, (Time.Ticks - 1 + pacer.Alpha) * (double)Time.Step, tolerance: 0.001));
        }
    }

    [Fact]
    public void A_stall_is_caught_up_by_a_third_of_a_second_at_most_and_the_rest_is_forgotten()
    {
        Frame(10);

        // The stall is paid for here, one frame later, with a third of 60 ticks. The next frame
        // gets one at most, which shows that the other nine seconds or so were dropped.
        Assert.InRange(Frame(0.004), 19, 20);
        Assert.InRange(Frame(0.004), 0, 1);
    }

    [Fact]
    public void The_time_that_a_scene_takes_to_load_is_not_caught_up()
    {
        Scenes.Define("next", () => []);
        Scenes.Load("next");
        while (Scenes.IsLoading)
            Frame(2);

        Assert.Equal(1, Frame(0.004));
    }

    [Fact]
    public void A_loop_that_draws_nothing_does_not_spin()
    {
        for (int frame = 0; frame < 250; frame++)
            Frame(0);

        // Drawing takes no time here, so the clock moves only by the pacer's rests: 2 to 8
        // milliseconds a frame.
        Assert.InRange(clock.Seconds, 0.5, 2);
    }

    [Theory]
    [InlineData(60, 0.005, 1.0 / 60)]
    [InlineData(60, 0.016, 1.0 / 60)]
    [InlineData(60, 0.025, 0.025)]
    [InlineData(144, 0.005, 1.0 / 144)]
    public void A_frame_lasts_one_refresh_of_the_display_at_least_and_a_slow_one_is_not_held_back(
        int hertz, double drawing, double lasts)
    {
        pacer.ShortestFrame = TimeSpan.FromSeconds(1.0 / hertz);
        var frames = new List<double>();
        while (frames.Count < 100)
        {
            double began = clock.Seconds;
            Frame(drawing);
            frames.Add(clock.Seconds - began);
        }

        Assert.All(frames, frame => Assert.Equal(lasts, frame, tolerance: 1e-6));
        Assert.Equal(clock.Seconds, Time.Ticks * (double)Time.Step, tolerance: Time.Step);
    }

    [Theory]
    [InlineData(0.001, true)]
    [InlineData(0.020, false)]
    public void What_may_not_wait_is_done_before_a_short_frame_rests_and_not_after(double frameSeconds, bool rests)
    {
        // Minus one means that it never happened. When the frame does not rest both stay so, and
        // the comparison of the two at the end still holds.
        double restedAt = -1, doneAt = -1;
        var resting = new TickPacer(clock, sleep: time =>
        {
            restedAt = clock.Seconds;
            clock.Pass(time);
        });
        clock.Pass(TimeSpan.FromSeconds(frameSeconds));
        resting.EndFrame(beforeResting: () => doneAt = clock.Seconds);

        Assert.Equal((rests, rests), (restedAt >= 0, doneAt >= 0));
        Assert.True(doneAt <= restedAt, "The picture was shown after the rest.");
    }

    /// <summary>One turn of the program's loop, which lasts some seconds. Returns the ticks that it ran.</summary>
    long Frame(double seconds, Action? whenDrawn = null)
    {
        long ticksBefore = Time.Ticks;
        // Ticks are taken before the clock moves, so the seconds given to one call are caught up
        // in the next.
        while (pacer.TakeTick())
            Tick();
        whenDrawn?.Invoke();
        clock.Pass(TimeSpan.FromSeconds(seconds));
        pacer.EndFrame();
        return Time.Ticks - ticksBefore;
    }

    sealed class HandWoundClock : TimeProvider
    {
        TimeSpan passed;

        public double Seconds => passed.TotalSeconds;

        /// <summary>
        /// Must be in the same unit as GetTimestamp, as elapsed time is the difference of two
        /// timestamps divided by this.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => passed.Ticks;

        public void Pass(TimeSpan time) => passed += time;
    }
}
