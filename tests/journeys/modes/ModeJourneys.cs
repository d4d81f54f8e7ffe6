/*
 * Runs each script that Journey.In lists for "modes" as one test.
 */
namespace Velkor.Tests;

public class ModeJourneys
{
    public static TheoryData<string> Scripts => Journey.In("modes");

    [Theory, MemberData(nameof(Scripts))]
    public Task Plays(string script) => Journey.Play(script);
}
