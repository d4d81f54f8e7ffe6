/*
 * Backs script commands that read, change and check preferences and game members as text. Both
 * expectations go through Compare, which throws ScriptFailure on a mismatch. Await hands the same
 * equality test to RunUntil with a time limit, so waiting and expecting agree on what counts as
 * equal.
 */
namespace Velkor.Pilot;

sealed partial class Pilot
{
    const string Absent = "absent";

    [Command("pref")]
    static void Pref(string key, PrefKind? kind = null, string value = "")
    {
        // Without a kind nothing is stored: the value is ignored and the preference is printed, or
        // reported as absent.
        if (kind is { } chosen)
            Prefs.Set(key, PrefValue.Parse(chosen, value) ?? throw new ScriptFailure($"\"{value}\" is not {chosen}"));
        else
            Console.WriteLine(Prefs.Find(key) is { } stored ? $"{key}={stored}" : $"{key} {Absent}");
    }

    [Command("expect pref")]
    static void ExpectPref(string key, string value) => Compare(key, Prefs.Find(key)?.ToString() ?? Absent, value);

    /// <summary>Starts the random numbers anew, so that what follows does not depend on how many came before.</summary>
    [Command("seed")]
    static void Seed(int number) => Rng.Seed(number);

    [Command("get")]
    static void Get(string member) => Console.WriteLine($"{member}={GameMember.At(member).Text}");

    [Command("set")]
    static void Set(string member, string value) => GameMember.At(member).Text = value;

    [Command("expect")]
    static void Expect(string member, string value) => Compare(member, GameMember.At(member).Text, value);

    [Command("await")]
    void Await(string member, string value, float seconds = 30) =>
        RunUntil(() => Same(GameMember.At(member).Text, value), seconds, $"{member} to be {value}");

    [Command("say")]
    static void Say(string text) => Console.WriteLine(text);

    static void Compare(string what, string actual, string expected)
    {
        if (!Same(actual, expected))
            throw new ScriptFailure($"{what} is \"{actual}\", not \"{expected}\"");
    }

    /// <summary>
    /// Text is tried first, then truth values, then numbers, so True matches true and 1.0 matches
    /// 1. Numbers must differ by less than 0.001: 0.5004 passes for 0.5, 0.502 does not.
    /// </summary>
    static bool Same(string actual, string expected) =>
        actual == expected
        || (bool.TryParse(actual, out bool flag) && bool.TryParse(expected, out bool expectedFlag) && flag == expectedFlag)
        || (float.TryParse(actual, out float number) && float.TryParse(expected, out float expectedNumber)
            && MathF.Abs(number - expectedNumber) < 0.001f);
}
