/*
 * Runs each script that Journey.In lists for "startup" as one test.
 */
namespace Velkor.Tests;

public class StartupJourneys
{
    public static TheoryData<string> Scripts => Journey.In("startup");

    [Theory, MemberData(nameof(Scripts))]
    public Task Plays(string script) => Journey.Play(script);
}
