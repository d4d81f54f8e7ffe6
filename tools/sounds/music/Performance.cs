/*
 * Walks the letters of the song's form, writes each section's notes into shared loop-length waves,
 * then mixes those down once for each side. Drums, backing and lead are stereo buses, while the
 * bass and the kick's ducking curve are mono. Notes are mixed in with wrap-around, so a tail that
 * passes the end sounds at the start. Play must run once per instance, because a second run would
 * add every note again. The mix needs a song of at least four seconds, the lead-in that
 * Wave.Around takes from its end.
 */
namespace Velkor.Sounds;

/// <summary>Arranges a song bar by bar and mixes it to a stereo loop.</summary>
sealed class Performance(Song song)
{
    /// <summary>
    /// Offsets in scale degrees, not semitones: a chord on degree 6 takes degrees 6, 8 and 10, and
    /// each is then folded separately into one octave.
    /// </summary>
    static readonly int[] triad = [0, 2, 4];
    static readonly int[] arpeggio = [0, 2, 4, 7, 4, 2, 7, 4];

    readonly double step = song.BarSeconds / 16;
    readonly Bus drums = new(song.Seconds), backing = new(song.Seconds), lead = new(song.Seconds);
    readonly Wave bass = Wave.Silence(song.Seconds), kickDips = Wave.Silence(song.Seconds);

    public Wave[] Play()
    {
        double start = 0;
        // The loop's last section comes before its first, so a form such as VVCCBCCV treats even
        // its opening V as a repeat.
        char before = song.Form[^1];
        foreach (char section in song.Form)
        {
            PlaySection(section, start, isRepeat: section == before);
            start += Song.BarsOf(section) * song.BarSeconds;
            before = section;
        }

        // Every bar ends in the gaps between its notes and starts on a loud downbeat, so a loop cut there steps up
        // at its seam. Started half a step early, it is cut inside the sound of the last step, at one level.
        return [MixDown(0).Rotated(step / 2), MixDown(1).Rotated(step / 2)];
    }

    void PlaySection(char section, double start, bool isRepeat)
    {
        bool isChorus = section == 'C', isBreakdown = section is 'B' or 'b';
        Phrase phrase = section == 'V' ? song.Verse : song.Chorus;
        int bars = Song.BarsOf(section);
        for (int bar = 0; bar < bars; bar++)
        {
            double at = start + bar * song.BarSeconds;
            // A two-bar breakdown takes the last two chords of the chorus: with "6714" it plays 1
            // and 4, so it leads on as the full phrase would.
            int root = phrase.Chords[4 - bars + bar] - '0';
            if (isBreakdown || isChorus)
                PlayChord(at, root, "1---------------", Instruments.Pad, isChorus ? 0.07 : 0.13);
            if (isBreakdown || isChorus || isRepeat)
                PlayArpeggio(at, root, isBreakdown ? 0.13 : 0.065);
            PlayBass(at, root, isBreakdown ? "1---------------" : song.Groove.Bass);
            if (isBreakdown)
                continue;

            PlayChord(at, root, song.Groove.Chords, song.Band.Chords, 0.11);
            PlayDrums(at, withFill: isRepeat && bar == bars - 1);
        }

        // A breakdown has no tune; its last bar rises into the next section instead.
        if (isBreakdown)
            PlayBuildUp(start + (bars - 1) * song.BarSeconds);
        else
            PlayTune(start, phrase, isChorus ? 0.3 : 0.24, withHarmony: isChorus && isRepeat);
        if (isChorus || !isRepeat)
            drums.Add(Instruments.Cymbal(2.2), start, 0.2, pan: -0.3);
    }

    void PlayTune(double start, Phrase phrase, double gain, bool withHarmony)
    {
        // Spaces go first because a character's index is its time in eighths; a space left in
        // would delay what follows and cut off a held note.
        foreach (var (eighth, eighths, degree) in Song.NotesOf(phrase.Tune.Replace(" ", "")))
        {
            double at = start + eighth * 2 * step, seconds = eighths * 2 * step * 0.92;
            lead.Add(song.Band.Lead(seconds, Hz(song.Note(degree))), at, gain, pan: 0);
            // Five degrees up and an octave down is a third below: 8 becomes 13, which sounds as
            // 6. Subtracting two instead would take degree 1 below the range that Song.Note
            // accepts.
            if (withHarmony)
                lead.Add(song.Band.Lead(seconds, Hz(song.Note(degree + 5) - 12)), at, gain * 0.45, pan: 0.5);
        }
    }

    // Each side plays its own take, which is what makes the chords wide.
    void PlayChord(double at, int root, string rhythm, Instrument instrument, double gain)
    {
        // Thirds turn to mud under distortion, so a guitar plays power chords.
        int[] notes = instrument == Instruments.Guitar
            ? [.. new[] { 0, 7, 12 }.Select(interval => Within(40, song.Note(root)) + interval)]
            : [.. triad.Select(third => Within(55, song.Note(root + third)))];
        foreach (var (from, steps, _) in Song.NotesOf(rhythm))
        {
            // Called once for each side, so that instruments built on Saw draw new starting
            // phases; one stored wave would be identical left and right.
            Wave Strum() => Wave.Series(0.003, notes, note => instrument(steps * step * 0.9, Hz(note)));
            backing.Add(Strum(), at + from * step, gain, pan: -0.8);
            backing.Add(Strum(), at + from * step, gain, pan: 0.8);
        }
    }

    void PlayArpeggio(double at, int root, double gain)
    {
        for (int i = 0; i < 16; i++)
        {
            // Only the root is folded into the octave from 62, and the interval is added on top,
            // so the 7 in the pattern stays a full octave above the root.
            int note = Within(62, song.Note(root)) + song.Note(root + arpeggio[i % arpeggio.Length]) - song.Note(root);
            backing.Add(Instruments.Pluck(step / 2, Hz(note)), at + i * step, gain, pan: i % 2 == 0 ? -0.6 : 0.6);
        }
    }

    void PlayBass(double at, int root, string line)
    {
        foreach (var (from, steps, degree) in Song.NotesOf(line))
        {
            // Bass degrees count from 1, hence the minus one. In A minor a root of 6 lands on note
            // 41, and an '8' in the line on 53.
            int note = Within(31, song.Note(root)) + song.Note(root + degree - 1) - song.Note(root);
            bass.AddAround(song.Band.Bass(steps * step * 0.94, Hz(note)), at + from * step, 0.3);
        }
    }

    void PlayDrums(double start, bool withFill)
    {
        for (int i = 0; i < 16; i++)
        {
            double at = start + i * step;
            if (song.Groove.Kick[i] == 'x')
            {
                drums.Add(Instruments.Kick(), at, 0.55, pan: 0);
                // Peaks after about 5 ms near 0.54, which drops the ducked parts to about 0.46 of
                // their level, then recovers by 0.2 s. Dips of closer kicks add up, and a sum
                // above 1 would turn the signal over.
                kickDips.AddAround(Wave.Of(0.2, t => Min(t / 0.005, 1 - t / 0.2)), at, 0.55);
            }

            // The fill replaces the snare on the last four steps, with toms that fall from 256 to
            // 190 Hz at their onset and move from right to left.
            if (withFill && i >= 12)
                drums.Add(Thump(0.3, 520 - 22 * i, 330 - 15 * i) + Instruments.Snare() * 0.4, at, 0.35, pan: (13.5 - i) / 3);
            else if (song.Groove.Snare[i] != '.')
                drums.Add(Instruments.Snare(), at, song.Groove.Snare[i] == 'x' ? 0.42 : 0.12, pan: 0);
            if (song.Groove.Hats[i] != '.')
                drums.Add(Instruments.Cymbal(song.Groove.Hats[i] == 'o' ? 0.28 : 0.06), at, i % 2 == 0 ? 0.17 : 0.1, pan: 0.3);
        }
    }

    void PlayBuildUp(double at)
    {
        for (int i = 0; i < 16; i++)
            drums.Add(Instruments.Snare(), at + i * step, 0.04 + 0.016 * i, pan: 0);
        double seconds = song.BarSeconds;
        // The attack lasts the whole bar, so the noise swells right up to its last 20 ms.
        backing.Add(Noise(seconds).Band(Through((0, 500), (seconds, 7000)), 2).Gate(seconds, 0.02), at, 0.25, pan: 0);
    }

    Wave MixDown(int side)
    {
        // The repeats come three steps apart on the left and four on the right, which spreads a
        // centred tune.
        Wave echoes = lead[side].Around(wave => wave.Echoes(step * (3 + side), 0.35)) * 0.24;
        Wave room = (lead[side] + backing[side] + drums[side] * 0.25)
            .Around(wave => wave.High(300).Reverberation(1.7, 1 + 0.07 * side));

        // Everything but the tune ducks under each kick, which keeps the beat clear beneath an engine.
        Wave ducked = (backing[side] + bass + echoes + room * 0.22).Shaped(t => 1 - kickDips.Samples[(int)Round(t * Wave.Rate)]);
        return (drums[side] + lead[side] + ducked).Around(wave => wave.High(30));
    }

    /// <summary>The same note, moved into the octave that starts at <paramref name="lowest"/>.</summary>
    static int Within(int lowest, int note) => lowest + (note - lowest + 120) % 12;

    sealed class Bus(double seconds)
    {
        readonly Wave[] sides = [Wave.Silence(seconds), Wave.Silence(seconds)];

        public Wave this[int side] => sides[side];

        public void Add(Wave sound, double at, double gain, double pan)
        {
            // The nearer side keeps full gain and only the other is lowered: a pan of -0.8 gives 1
            // and 0.2. Beyond -1 or 1 a gain would turn negative.
            sides[0].AddAround(sound, at, gain * Min(1, 1 - pan));
            sides[1].AddAround(sound, at, gain * Min(1, 1 + pan));
        }
    }
}
