using System.Globalization;

namespace Velkor.Game;

/// <summary>The saved form of a local date and time.</summary>
public static class SavedMoment
{
    const string Format = "yy:MM:dd:HH:mm:ss";

    public static string Now => Clock.Now.ToString(Format);

    /// <summary>Null for a text that is empty or cannot be read.</summary>
    public static DateTime? Parse(string text) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment) ? moment : null;
}
