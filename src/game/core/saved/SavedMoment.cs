using System.Globalization;

namespace Velkor.Game;

/// <summary>The saved form of a local date and time.</summary>
public static class SavedMoment
{
    const string Format = "yy:MM:dd:HH:mm:ss";

    public static string Now => Clock.Now.ToString(Format);

    public static int SecondsAfterMidnight => (int)Clock.Now.TimeOfDay.TotalSeconds;

    /// <summary>The time that has passed since a saved moment, whatever the clocks did in between.</summary>
    public static TimeSpan? Since(string moment) => Clock.UtcNow - Parse(moment)?.ToUniversalTime();

    /// <summary>Less than a day, as "HH : MM : SS".</summary>
    public static string Countdown(TimeSpan left) => $"{left.Hours:00} : {left.Minutes:00} : {left.Seconds:00}";

    /// <summary>The characters of a <see cref="Countdown"/>, for a label to prepare.</summary>
    public const string CountdownCharacters = "0123456789 :";

    /// <summary>Shows a heading and a <see cref="Countdown"/> without making a string of them, as it changes every second.</summary>
    public static void WriteCountdown(Label label, string heading, TimeSpan left) =>
        label.Write($"{heading}{left.Hours:00} : {left.Minutes:00} : {left.Seconds:00}");

    /// <summary>Null for a text that is empty or cannot be read.</summary>
    public static DateTime? Parse(string text) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment) ? moment : null;
}
