/*
 * Runs each script that Journey.In lists for "race_screens" as one test.
 */
namespace Velkor.Tests;

public class RaceScreenJourneys
{
    public static TheoryData<string> Scripts => Journey.In("race_screens");

    [Theory, MemberData(nameof(Scripts))]
    public Task Plays(string script) => Journey.Play(script);
}
