namespace Velkor.Tests;

/// <summary>
/// The endurance tests run briefly in the usual suite. With VELKOR_LONG_RUNS=1 they run as long as a release asks for.
/// </summary>
static class LongRuns
{
    public static bool Requested { get; } = Environment.GetEnvironmentVariable("VELKOR_LONG_RUNS") == "1";

    public static T Pick<T>(T brief, T full) => Requested ? full : brief;

    /// <summary>Runs a program for each item, a few at a time, and names the item that failed.</summary>
    public static Task ForEach<T>(IEnumerable<T> items, Func<T, Task> run) => Parallel.ForEachAsync(
        items,
        new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 3) },
        async (item, _) =>
        {
            try
            {
                await run(item);
            }
            catch (Exception failure)
            {
                throw new Xunit.Sdk.XunitException($"{item}: {failure.Message}");
            }
        });
}
