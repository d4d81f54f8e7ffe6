using System.Text.RegularExpressions;

namespace Velkor.Game;

static class EmailAddress
{
    const string LocalPart = @"(([\w-]+\.)+[\w-]+|([a-zA-Z]{1}|[\w-]{2,}))";
    const string Octet = "([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])";
    const string MatchEmailPattern = $@"^{LocalPart}@({Octet}\.{Octet}\.{Octet}\.{Octet}|([a-zA-Z]+[\w-]+\.)+[a-zA-Z]{{2,4}})$";

    // With backtracking, a domain of many labels that fails at its end would freeze the game.
    static readonly Regex pattern = new(MatchEmailPattern, RegexOptions.NonBacktracking);

    public static bool IsValid(string text) => pattern.IsMatch(text);
}
