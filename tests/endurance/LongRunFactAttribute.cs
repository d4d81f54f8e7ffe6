namespace Velkor.Tests;

/// <summary>A test too long for the usual suite, run with VELKOR_LONG_RUNS=1 on an X display.</summary>
sealed class LongRunFactAttribute : FactAttribute
{
    public LongRunFactAttribute()
    {
        if (!LongRuns.Requested)
            Skip = "A long run: set VELKOR_LONG_RUNS=1.";
        else if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            Skip = "There is no X display. Run the tests under xvfb-run.";
    }
}
