namespace Velkor.Server;

static class PlayerText
{
    const int MaxNameLength = 32;

    /// <summary>A name or number plate fit to store and to show to others: one short line.</summary>
    public static string Clean(string text) =>
        string.Concat(text.Trim().EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)).Take(MaxNameLength));
}
