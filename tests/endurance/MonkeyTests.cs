namespace Velkor.Tests;

public class MonkeyTests
{
    public static TheoryData<string> Openings => LongRuns.Requested
        ? ["start", "garage", "race 1 1 14", "lobby"]
        : ["start", "race 1 1 14"];

    // Five game-minutes of one seed, or ten of twenty seeds in a long run.
    [Theory]
    [MemberData(nameof(Openings))]
    public async Task Random_input_breaks_nothing(string opening)
    {
        int[] seeds = LongRuns.Pick<int[]>([1], [.. Enumerable.Range(1, 20)]);
        int seconds = LongRuns.Pick(300, 600);
        string[] server = opening == "lobby" ? [] : ["--server", "none"];
        await LongRuns.ForEach(seeds, async seed =>
        {
            using var run = ProgramRun.Pilot(
                $"{opening}\nmonkey {seconds}", ["--seed", $"{seed}", "--now", "2027-03-15T08:00:00", .. server]);
            await run.Succeeded();
        });
    }
}
