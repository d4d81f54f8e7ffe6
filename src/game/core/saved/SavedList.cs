namespace Velkor.Game;

/// <summary>The saved form of a list: its entries joined with "|".</summary>
public static class SavedList
{
    public const char Separator = '|';

    public static string Join<T>(IEnumerable<T> entries) => string.Join(Separator, entries);

    /// <summary>One entry for each piece of the list; null where the piece is not a whole number.</summary>
    public static int?[] Numbers(string list) =>
        [.. list.Split(Separator).Select(piece => int.TryParse(piece, out var number) ? number : (int?)null)];

    /// <summary>The entries that can index a table of <paramref name="count"/> items.</summary>
    public static int[] Indexes(string list, int count) => [.. Numbers(list).OfType<int>().Where(n => n >= 0 && n < count)];
}
