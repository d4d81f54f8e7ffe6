/*
 * Runs each script that Journey.In lists for "menu" as one test.
 */
namespace Velkor.Tests;

public class MenuJourneys
{
    public static TheoryData<string> Scripts => Journey.In("menu");

    [Theory, MemberData(nameof(Scripts))]
    public Task Plays(string script) => Journey.Play(script);
}
