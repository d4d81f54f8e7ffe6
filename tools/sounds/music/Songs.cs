/*
 * Holds the songs as data and wraps each in a recipe that renders it on demand. The static import
 * lets a score name an instrument method directly, which becomes the delegate that Performance
 * calls for each note. Nothing is synthesised while the tables are built; sound is made only when
 * a recipe's function runs. That function needs Generators.Reseed to have run on its thread, since
 * the drums use noise.
 */
using static Velkor.Sounds.Instruments;

namespace Velkor.Sounds;

/// <summary>The scores: eight race loops from 96 to 171 beats a minute, and two for the menus.</summary>
static class Songs
{
    const string Race = "BGM/GamePlayBGM/";

    // A race starts its music again every 45 seconds; a loop of just that length hides the restart.
    const double RaceSeconds = 45;

    /// <summary>
    /// Semitones above the key for the seven degrees. Song.Note divides by seven, so a scale needs
    /// exactly that many entries. A tune's 'a' is degree 10, one octave plus the third entry: 12 +
    /// 3 = 15 semitones up in minor.
    /// </summary>
    static readonly int[] minor = [0, 2, 3, 5, 7, 8, 10];
    static readonly int[] dorian = [0, 2, 3, 5, 7, 9, 10];
    static readonly int[] major = [0, 2, 4, 5, 7, 9, 11];

    /// <summary>
    /// Tempo follows from the form: VVCCBC is 24 bars, so 45 seconds give 1.875 seconds a bar, or
    /// 128 beats a minute, and adding a letter speeds the song up. Kick, snare and hat strings need
    /// sixteen characters, because PlayDrums indexes every step. A tune needs 32 without its
    /// spaces; a longer one would run into the next section.
    /// </summary>
    static readonly Song[] race =
    [
        new(Race + "Overtake", RaceSeconds, 69, minor, "VVCCBC", new(WideSaw, Pluck, PunchBass),
            new("x...x...x...x...", "....x.......x...", "x.o.x.o.x.o.x.ox", "..1-..1-..1-.81-", "1..1..1...1..1.."),
            Verse: new("1637", "5-.5-345 6-.6-531 3-.3-457 4---2-.."),
            Chorus: new("6371", "8-8a-986 7-7a-975 9-9b-a97 8-----57")),
        new(Race + "Redline", RaceSeconds, 64, minor, "VVCCbCCV", new(Guitar, Guitar, PunchBass),
            new("x.....x.x.x.....", "....x.......x...", "x.x.x.x.x.x.x.o.", "1-1-1-1-1-1-1-1-", "1-1.1.1---1.1.1."),
            Verse: new("1167", "1.13-14- 5-43-1-- 6.68-65- 4---7-54"),
            Chorus: new("6714", "8--a--86 9--b--97 a-9-8-5- 8---6-57")),
        new(Race + "NeonMile", RaceSeconds, 66, minor, "VVCCB", new(Square, Pad, PunchBass),
            new("x...x...x...x...", "....x.......x...", "xxxxxxxxxxxxxxox", "1181118111811818", "1-------1-------"),
            Verse: new("1467", "5---3-58 6---4--. 3-68-6-5 4---2-34"),
            Chorus: new("6735", "a--8--ab b--9-7-9 a-c-a-75 9-----75")),
        new(Race + "Slipstream", RaceSeconds, 62, minor, "VVCCbCC", new(Pluck, WideSaw, GrowlBass),
            new("x...x...x...x...", "....x.......x..o", "xxoxxxoxxxoxxxox", ".111.111.111.111", "..1-..1-..1-.1.1"),
            Verse: new("1764", "858a8589 74797479 63686368 8-6-4-67"),
            Chorus: new("4617", "b-8b-8ba a-8a-8a9 8-58-5ac b-a-9-7-")),
        new(Race + "Switchback", RaceSeconds, 67, dorian, "VVCCbC", new(Square, Keys, PunchBass),
            new("x..x..x...x..x..", "....x..o.o..x...", "x.xxx.xox.xxx.xo", "1-.1..8.1.5-.78.", "..1..1....1.1..."),
            Verse: new("1414", "1.3.45.7 6-4.6-.. 8.7.53.5 4-.21-.."),
            Chorus: new("3471", "7-a-7.57 8-b-8.68 9-b9-74- 5-78--..")),
        new(Race + "Afterburn", RaceSeconds, 65, minor, "VVCCBCCV", new(WideSaw, Pad, GrowlBass),
            new("x.........x.....", "....x..o.o..x..o", "x.xxx.x.x.xxx.o.", "1-----1---1---5-", "1---------------"),
            Verse: new("1645", "8-----5- 6---3--- 4---6-8- 7---5-79"),
            Chorus: new("6417", "a--a--8- b--b--8- c--a--8- 9---7-89")),
        new(Race + "NightShift", RaceSeconds, 72, minor, "VVCCb", new(Glass, WideSaw, GrowlBass),
            new("x.....x...x..x..", "....x.......x...", "x.xxx.xxx.xxxxo.", "1--1--1-..1-8-5-", "1--...1--...1-.."),
            Verse: new("1541", "1-35-31. 2-57-52. 4-68-643 3-21--.."),
            Chorus: new("6475", "8-6-3-68 8-6-4-68 9-7-4-79 7-5---2-")),
        new(Race + "OpenRoad", RaceSeconds, 63, major, "VVCCBCC", new(Square, Guitar, PunchBass),
            new("x...x..xx...x...", "....x.......x...", "x.o.x.o.x.o.x.o.", "1-1-1-1-1-1-5-8-", "1--1--1-1--1--1-"),
            Verse: new("1564", "5-5-8-53 5-5-7-52 6-6-8-a8 8---6-45"),
            Chorus: new("4156", "8-b-a-86 8-a-8-5- 9-c-b-97 a---8-67")),
    ];

    /// <summary>
    /// These set their own lengths, which makes them slower: 28 bars in 64 seconds come to 105
    /// beats a minute, and 24 bars in 62 seconds to about 93.
    /// </summary>
    static readonly Song[] landing =
    [
        new("BGM/Showroom", 64, 71, minor, "VVCCBCC", new(Glass, Keys, RoundBass),
            new("x...x...x...x...", "....o.......x...", "..o...ox..o...o.", "1--...1-..5-1-..", "1-----1---..1---"),
            Verse: new("1637", "5---3-.. 3-1-3-6- 5-----.3 4-2---.."),
            Chorus: new("4736", "6-8-6-4- 7--4--2- 5-7-a-75 8---6-5-")),
        new("BGM/Ignition", 62, 68, major, "VVCCBC", new(Pluck, Pad, RoundBass),
            new("x......x..x.....", "....x.......x...", "x.x.x.xxx.x.x.o.", "1-----.1-.1-..5-", "1-------1-------"),
            Verse: new("6415", "6.8.6-3- 4.6.8-6- 5-3-1-35 5---2-.."),
            Chorus: new("4536", "8-68-a8- 9-79-c9- a-7-5-7a 8---6-..")),
    ];

    /// <summary>
    /// Builds a new list at each call, with the menu loops given a loudness 6 lower than the race
    /// loops.
    /// </summary>
    public static IEnumerable<Recipe> Recipes =>
        [.. race.Select(song => RecipeOf(song, -12)), .. landing.Select(song => RecipeOf(song, -18))];

    /// <summary>
    /// The performance is created inside the function, so each run starts from silent buses; a
    /// shared one would pile a second rendering onto the first. The result is the left wave, then
    /// the right.
    /// </summary>
    static Recipe RecipeOf(Song song, double loudness) => new(song.Path, loudness, () => new Performance(song).Play());
}
