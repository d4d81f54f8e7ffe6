namespace Velkor.Tests;

public class MonkeyTests
{
    public static TheoryData<string> Openings => LongRuns.Requested
        ? ["start", "garage", "race 1 1 14", "lobby"]
        : ["start", "race 1 1 14"];

    // Headless, a minute of the game's own time passes in a second or two; a dead end must be called all the same.
    [Fact]
    public async Task A_screen_with_nothing_to_press_is_called_stuck_without_a_window()
    {
        using var run = ProgramRun.Pilot(
            "pref OBAC int 1\nstart\nwait 6\nset LoadSceneController.loadingScreen.Active true\nmonkey 90", "--server", "none");
        var (exitCode, _, errors) = await run.Ended().WaitAsync(TimeSpan.FromMinutes(2));
        Assert.NotEqual(0, exitCode);
        Assert.Contains("stuck", errors);
    }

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
