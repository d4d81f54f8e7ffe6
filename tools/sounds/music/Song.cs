namespace Velkor.Sounds;

/// <summary>Four bars of a song.</summary>
/// <param name="Chords">The scale degree that each bar's chord stands on.</param>
/// <param name="Tune">Eight steps a bar: a scale degree in hexadecimal (8 is the octave), '-' to hold, '.' to rest.</param>
sealed record Phrase(string Chords, string Tune);

/// <summary>One bar of the rhythm section in sixteen steps.</summary>
/// <param name="Kick">'x' strikes.</param>
/// <param name="Snare">'x' strikes, 'o' brushes.</param>
/// <param name="Hats">'x' is closed, 'o' open.</param>
/// <param name="Bass">Degrees counted from the chord's root, written like a tune.</param>
/// <param name="Chords">'1' strikes the chord, '-' holds it.</param>
sealed record Groove(string Kick, string Snare, string Hats, string Bass, string Chords);

/// <summary>Plays one note of a frequency for so many seconds.</summary>
delegate Wave Instrument(double seconds, double hz);

sealed record Band(Instrument Lead, Instrument Chords, Instrument Bass);

/// <summary>A loop of music. Its tempo is whatever fits its form into its length.</summary>
/// <param name="Key">The MIDI note of the tune's first degree.</param>
/// <param name="Form">Four bars a letter: Verse, Chorus or Breakdown; 'b' is a breakdown of two.</param>
sealed record Song(
    string Path, double Seconds, int Key, int[] Scale, string Form, Band Band, Groove Groove, Phrase Verse, Phrase Chorus)
{
    public double BarSeconds => Seconds / Form.Sum(BarsOf);

    public static int BarsOf(char section) => section == 'b' ? 2 : 4;

    /// <summary>The MIDI note of a scale degree, counted from 1.</summary>
    public int Note(int degree) => Key + 12 * ((degree - 1) / 7) + Scale[(degree - 1) % 7];

    /// <summary>Reads a tune or a bass line.</summary>
    public static IEnumerable<(int Step, int Steps, int Degree)> NotesOf(string line) =>
        from step in Enumerable.Range(0, line.Length)
        where char.IsAsciiHexDigit(line[step])
        select (step, 1 + line.Skip(step + 1).TakeWhile(sign => sign == '-').Count(), Convert.ToInt32($"{line[step]}", 16));
}
