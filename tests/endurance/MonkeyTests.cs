namespace Velkor.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData("start")]
    [InlineData("race 1 1 14")]
    public async Task Five_minutes_of_random_input_break_nothing(string opening)
    {
        using var run = ProgramRun.Pilot(
            $"{opening}\nmonkey 300", "--seed", "1", "--now", "2027-03-15T08:00:00", "--server", "none");
        await run.Succeeded();
    }
}
