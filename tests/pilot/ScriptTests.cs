/*
 * Checks how ScriptCommand.Split cuts a line into words: quotes hold a word together, even an
 * empty one, a backslash keeps a quote or another backslash, and a # after the words starts a
 * comment.
 */
using Velkor.Pilot;

namespace Velkor.Tests;

public class ScriptTests
{
    [Theory]
    [InlineData("""click "GOT IT" # the tip""", new[] { "click", "GOT IT" })]
    [InlineData("""pref PUFP text "{\"userScore\": 900, \"gameMode\": 1}" """, new[] { "pref", "PUFP", "text", """{"userScore": 900, "gameMode": 1}""" })]
    [InlineData("""type "C:\\Velkor\\" """, new[] { "type", """C:\Velkor\""" })]
    [InlineData("""expect text "" """, new[] { "expect", "text", "" })]
    public void Quotes_group_words_and_a_backslash_keeps_a_quote_within_them(string line, string[] words) =>
        Assert.Equal(words, ScriptCommand.Split(line));
}
