/*
 * Runs each script that Journey.In lists for "garage" as one test.
 */
namespace Velkor.Tests;

public class GarageJourneys
{
    public static TheoryData<string> Scripts => Journey.In("garage");

    [Theory, MemberData(nameof(Scripts))]
    public Task Plays(string script) => Journey.Play(script);
}
