/*
 * Checks that RowCrew shares the rows of a job among its helpers without changing the result. Sums
 * is a job whose steps depend on each other, run alone and then by crews of several sizes; the
 * last test does the same with the real glow.
 */
using Velkor.Desktop;

namespace Velkor.Tests;

public class RowCrewTests
{
    /// <summary>Each row of a step adds up every row of the step before, so a row done too early reads a wrong sum.</summary>
    sealed class Sums(int steps, int rows, int failingStep = -1) : RowCrew.IWork
    {
        public readonly long[][] Values = [.. Enumerable.Range(0, steps).Select(_ => new long[rows])];

        public int Steps => steps;

        public int RowsIn(int step) => rows;

        public void Do(int step, int row)
        {
            // Fails in the middle row, while others may still be at work. The default step of -1
            // matches none.
            if (step == failingStep && row == rows / 2)
                throw new InvalidOperationException("a row failed");
            // With 37 rows the first step holds 1 to 37, which add up to 703, so row 0 of the
            // second step must be 704. The remainder keeps the numbers small.
            Values[step][row] = row + 1 + (step == 0 ? 0 : Values[step - 1].Sum() % 1_000_003);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(7)]
    public void Every_step_is_done_whole_before_the_next_whoever_takes_its_rows(int helpers)
    {
        var alone = new Sums(6, 37);
        new RowCrew(0).Run(alone);
        var crew = new RowCrew(helpers);
        for (int run = 0; run < 300; run++)
        {
            var shared = new Sums(6, 37);
            crew.Run(shared);
            Assert.Equal(alone.Values, shared.Values);
        }
    }

    [Fact]
    public void A_row_that_fails_fails_the_run_and_the_crew_goes_on()
    {
        var crew = new RowCrew(3);
        // Throws accepts only this exact type, so the row's exception must reach the caller
        // unwrapped.
        Assert.Throws<InvalidOperationException>(() => crew.Run(new Sums(4, 50, failingStep: 2)));
        var next = new Sums(4, 50);
        crew.Run(next);
        Assert.All(next.Values[3], value => Assert.NotEqual(0, value));
    }

    [Theory]
    [InlineData(432, 243)]
    [InlineData(101, 37)]
    [InlineData(3, 2)]
    public void The_glow_shared_by_a_crew_is_the_glow_worked_out_alone(int width, int height)
    {
        var level = new byte[width * height * 4];
        new Random(width).NextBytes(level);
        var (alone, shared) = (new byte[level.Length], new byte[level.Length]);
        new GlowChain(new RowCrew(0)).Spread(level, width, height, alone);
        var chain = new GlowChain(new RowCrew(5));
        for (int run = 0; run < 20; run++)
        {
            // The same chain and output array serve all twenty runs, so anything left over from
            // one run would show in the next.
            chain.Spread(level, width, height, shared);
            Assert.Equal(alone, shared);
        }
    }
}
