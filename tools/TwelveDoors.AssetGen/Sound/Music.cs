/*
 * Composes the game's four looping tracks from note strings and chord names, and lists them for a
 * caller to render by name. Each track method follows one path: it makes a Song with tempo, beats
 * per bar and bar count, asks it for chord spans, then places the tune, the chord parts and the
 * percussion at beat positions. Rendering through a reverb to the shared loudness comes last and
 * returns the samples. The Song carries the state: the parts are added to it, and its random
 * source feeds the noise instruments.
 */
using static TwelveDoors.AssetGen.Sound.Instruments;
using C = TwelveDoors.sounds.GameSoundsCatalogue;

namespace TwelveDoors.AssetGen.Sound;

/// <summary>The four looping tracks. Each is whole bars long and ends on a chord that leads back into its first bar.</summary>
internal static class Music
{
    /// <summary>
    /// Holding a delegate means that listing a track synthesises nothing; the work happens when
    /// render is called, and happens again on each further call.
    /// </summary>
    public sealed record Track(string name, Func<double[][]> render);

    /// <summary>
    /// The catalogue name given here is also passed to the Song inside the matching method, so
    /// change both together.
    /// </summary>
    public static readonly IReadOnlyList<Track> ALL = new[]
    {
        new Track(C.musicIntro, intro),
        new Track(C.musicLevel1, level),
        new Track(C.musicMiniGame, miniGame),
        new Track(C.musicPuzzle, puzzle),
    };

    /// <summary>Loudness of every track (RMS, dBFS): music sits under the effects and voices.</summary>
    private const double LOUDNESS_DB = -18;

    private static double hzOf(int midi) => Dsp.midiToHz(midi);

    /// <summary>
    /// Title and menus: a sunny C major tune on marimba at 100 beats a minute, harp arpeggios, a bouncing bass and
    /// a shaker; bells join in the second half. 16 bars, 38.4 s.
    /// </summary>
    private static double[][] intro()
    {
        // Length follows from these numbers: 16 bars of 4 beats are 64 beats, and at 100 a minute
        // a beat lasts 0.6 s, giving 38.4 s.
        var s = new Song(C.musicIntro, 100, 4, 16);
        // One string stands for one bar. "Dm G" puts two chords into the seventh, so its spans are
        // shorter than 4 beats and the loop below must check the length.
        var spans = s.chords("C", "Am", "F", "G", "C", "Am", "Dm G", "C", "F", "G", "Em", "Am", "F", "G", "Dm", "G");

        // Each token is a note, or r for a rest, with its length in beats. A bar must add up to 4,
        // because the next string starts at its own bar line wherever this one ends.
        string[] melody =
        {
            "E5/0.5 G5/0.5 C6/1 B5/0.5 G5/0.5 E5/1",
            "A5/1 G5/0.5 E5/0.5 C5/1 D5/1",
            "F5/0.5 A5/0.5 C6/1 A5/0.5 F5/0.5 A5/1",
            "G5/1.5 F5/0.5 E5/1 D5/1",
            "E5/0.5 G5/0.5 C6/1 D6/0.5 C6/0.5 B5/1",
            "A5/0.5 C6/0.5 E6/1 D6/0.5 C6/0.5 A5/1",
            "F5/1 A5/1 G5/1 B5/1",
            "C6/2 r/1 G5/1",
            "A5/1 C6/0.5 A5/0.5 G5/1 F5/1",
            "G5/1 B5/0.5 G5/0.5 F5/1 D5/1",
            "E5/0.5 G5/0.5 B5/1 A5/0.5 G5/0.5 E5/1",
            "A5/1.5 B5/0.5 C6/2",
            "C6/0.5 A5/0.5 F5/1 C6/0.5 A5/0.5 F5/1",
            "D6/0.5 B5/0.5 G5/1 D6/0.5 B5/0.5 G5/1",
            "F5/1 A5/1 D6/1 C6/1",
            "B5/2 A5/0.5 G5/0.5 F5/0.5 D5/0.5",
        };
        // The length argument is ignored since a marimba note dies away by itself.
        for (int b = 0; b < melody.Length; b++) s.line(b * 4, melody[b], (f, _) => marimba(f, 1), 0.55, -0.15, 0.25);

        foreach (var (beat, beats, chord) in spans)
        {
            // Triads are note numbers in the order root, third, fifth, so index 2 is the fifth and
            // adding 12 goes up an octave.
            int[] low = Song.triad(chord, 2);
            int[] mid = Song.triad(chord, 4);
            // Bass: root, fifth on the "and", root again, fifth.
            if (beats >= 4)
            {
                s.place(bass(hzOf(low[0]), 1.5 * s.beatSeconds, 1), beat, 0.4 * s.human(0.05), 0, 0.05);
                s.place(bass(hzOf(low[2]), 0.5 * s.beatSeconds, 1), beat + 1.5, 0.32 * s.human(0.05), 0, 0.05);
                s.place(bass(hzOf(low[0]), 1 * s.beatSeconds, 1), beat + 2, 0.36 * s.human(0.05), 0, 0.05);
                s.place(bass(hzOf(low[2]), 1 * s.beatSeconds, 1), beat + 3, 0.32 * s.human(0.05), 0, 0.05);
            }
            else
            {
                // Only the first two notes of the full pattern: 1.5 + 0.5 beats fill a two-beat
                // chord exactly, and the other two would sound over the next chord.
                s.place(bass(hzOf(low[0]), 1.5 * s.beatSeconds, 1), beat, 0.4 * s.human(0.05), 0, 0.05);
                s.place(bass(hzOf(low[2]), 0.5 * s.beatSeconds, 1), beat + 1.5, 0.32 * s.human(0.05), 0, 0.05);
            }
            // Pad: the chord, held.
            for (int k = 0; k < 3; k++) s.place(pad(hzOf(mid[k]), beats * s.beatSeconds, 1), beat, 0.09, k - 1, 0.4);
            // Harp: eighths up and down the chord.
            int[] arpeggio = { mid[0] - 12, mid[2] - 12, mid[0], mid[1], mid[2], mid[1], mid[0], mid[2] - 12 };
            // A full bar plays all eight steps; a two-beat chord stops after four, on the third.
            for (int e = 0; e < beats * 2; e++) s.place(pluck(hzOf(arpeggio[e % 8]), 1), beat + e * 0.5, 0.16 * s.human(), 0.35, 0.3);
            // Bells in the second half: the chord's third and fifth, high and sparse.
            if (beat >= 32)
            {
                s.place(bell(hzOf(mid[1] + 24), 1), beat, 0.1, 0.5, 0.5);
                // Without the length check, a split bar in this half would hear this bell over its
                // second chord.
                if (beats >= 4) s.place(bell(hzOf(mid[2] + 12), 1), beat + 2, 0.08, -0.5, 0.5);
            }
        }

        for (int beat = 0; beat < s.totalBeats; beat++)
        {
            if (beat % 2 == 0) s.place(kick(1), beat, 0.35, 0, 0);
            else s.place(woodblock(880, 1), beat, 0.12 * s.human(), -0.3, 0.15);
            // The hiss is drawn from the song's own random source, so adding or reordering noise
            // hits can change how later ones sound.
            s.place(shaker(s.rng, 1), beat, 0.1 * s.human(), 0.25, 0.05);
            s.place(shaker(s.rng, 1), beat + 0.5, 0.18 * s.human(), 0.25, 0.05);
        }
        return s.render(new Reverb(0.55, 0.4), 0.9, LOUDNESS_DB);
    }

    /// <summary>
    /// The rooms: curious and calm, A minor at 90 beats a minute. A harp ostinato under a slow marimba tune that
    /// passes to the bells in the second half, a held bass, a pad and soft off-beat shakers. 16 bars, 42.7 s.
    /// </summary>
    private static double[][] level()
    {
        var s = new Song(C.musicLevel1, 90, 4, 16);
        // One chord to a bar throughout. The bass and harp below rely on it, as they always fill
        // four beats; a split bar would run over its neighbour.
        var spans = s.chords("Am", "F", "C", "G", "Am", "F", "Dm", "E", "F", "G", "Em", "Am", "Dm", "Am", "F", "E");

        // The G# in bars 8 and 16 is the third of the E chord and pulls back to A, the key note.
        string[] tune =
        {
            "r/1 E5/1 A5/1 B5/1",
            "C6/2 A5/1 F5/1",
            "G5/1.5 E5/0.5 G5/1 C6/1",
            "B5/3 r/1",
            "r/1 E5/1 A5/1 C6/1",
            "D6/1.5 C6/0.5 A5/2",
            "F5/1 A5/1 D6/1 C6/1",
            "B5/2 G#5/2",
            "A5/1 C6/1 F6/1 E6/1",
            "D6/1.5 B5/0.5 G5/2",
            "E5/1 G5/1 B5/1 E6/1",
            "C6/3 r/1",
            "D6/1 C6/1 A5/1 F5/1",
            "E5/1 A5/1 C6/1 E6/1",
            "D6/1 C6/1 A5/1 C6/1",
            "B5/2 G#5/1 E5/1",
        };
        for (int b = 0; b < tune.Length; b++)
        {
            // The tune changes instrument at bar 9 (b = 8). The bells are set lower, and their
            // notes ring for up to 3.5 s.
            if (b < 8) s.line(b * 4, tune[b], (f, _) => marimba(f, 1), 0.5, -0.2, 0.3);
            else s.line(b * 4, tune[b], (f, _) => bell(f, 1), 0.3, -0.2, 0.45);
        }

        foreach (var (beat, beats, chord) in spans)
        {
            int[] low = Song.triad(chord, 2);
            int[] mid = Song.triad(chord, 3);
            s.place(bass(hzOf(low[0]), 2 * s.beatSeconds, 1), beat, 0.5, 0, 0.05);
            // The fifth drops an octave unless that takes it below note 36: 48 becomes 36, but 47
            // would become 35 and so stays at 47.
            s.place(bass(hzOf(low[2] - 12 < 36 ? low[2] : low[2] - 12), 2 * s.beatSeconds, 1), beat + 2, 0.4, 0, 0.05);
            for (int k = 0; k < 3; k++) s.place(pad(hzOf(mid[k] + 12), beats * s.beatSeconds, 1, 700), beat, 0.08, k - 1, 0.45);
            // Every second step is the same fifth, a drone between the moving notes, which are
            // played louder.
            int[] ostinato = { mid[0], mid[2], mid[0] + 12, mid[2], mid[1] + 12, mid[2], mid[0] + 12, mid[2] };
            for (int e = 0; e < 8; e++) s.place(pluck(hzOf(ostinato[e]), 1), beat + e * 0.5, (e % 2 == 0 ? 0.17 : 0.12) * s.human(), 0.3, 0.3);
        }

        for (int beat = 0; beat < s.totalBeats; beat++)
        {
            if (beat % 4 == 0) s.place(kick(1), beat, 0.25, 0, 0);
            s.place(shaker(s.rng, 1), beat + 0.5, 0.15 * s.human(), 0.3, 0.1);
            if (beat % 4 == 2) s.place(woodblock(620, 1), beat, 0.12, -0.35, 0.25);
        }
        return s.render(new Reverb(0.7, 0.45), 1.1, LOUDNESS_DB);
    }

    /// <summary>
    /// The coin games: bright and bouncy, G major at 120 beats a minute. A soft square lead, octave-jumping bass,
    /// off-beat marimba chords, kick, claps and hats; a call-and-answer break before the loop. 20 bars, 40 s.
    /// </summary>
    private static double[][] miniGame()
    {
        var s = new Song(C.musicMiniGame, 120, 4, 20);
        var spans = s.chords("G", "Em", "C", "D", "G", "Em", "C D", "G",
            "C", "D", "Bm", "Em", "C", "D", "Em", "D",
            "C", "D", "C", "D");

        // This local hides the instrument method of the same name, which is why the call below
        // spells out Instruments.lead.
        string[] lead =
        {
            "G5/0.5 B5/0.5 D6/0.5 B5/0.5 G5/1 D5/1",
            "E5/0.5 G5/0.5 B5/0.5 G5/0.5 E5/1 B4/1",
            "C5/0.5 E5/0.5 G5/0.5 E5/0.5 C6/1 B5/1",
            "A5/1.5 F#5/0.5 D5/1 r/1",
            "G5/0.5 B5/0.5 D6/0.5 G6/0.5 F#6/1 D6/1",
            "E6/0.5 D6/0.5 B5/0.5 G5/0.5 E5/1 G5/1",
            "E5/0.5 G5/0.5 C6/1 D6/0.5 C6/0.5 A5/1",
            "G5/2 r/1 D5/1",
            "E5/1 G5/0.5 E5/0.5 C5/1 E5/1",
            "F#5/1 A5/0.5 F#5/0.5 D5/1 F#5/1",
            "D5/0.5 F#5/0.5 B5/1 A5/0.5 F#5/0.5 D5/1",
            "E5/1 G5/1 B5/2",
            "C6/0.5 B5/0.5 A5/0.5 G5/0.5 E5/1 G5/1",
            "A5/0.5 B5/0.5 C6/0.5 B5/0.5 A5/1 F#5/1",
            "G5/0.5 A5/0.5 B5/1 E6/1 D6/1",
            "D6/2 r/2",
            "E6/0.5 r/0.5 E6/0.5 r/0.5 D6/0.5 C6/0.5 r/1",
            "F#6/0.5 r/0.5 F#6/0.5 r/0.5 E6/0.5 D6/0.5 r/1",
            "G6/0.5 F#6/0.5 E6/0.5 D6/0.5 C6/0.5 B5/0.5 A5/0.5 G5/0.5",
            "A5/0.5 B5/0.5 C6/0.5 D6/0.5 E6/0.5 F#6/0.5 D6/1",
        };
        // From b = 16 each bar is placed twice, the copy half a beat late. The last echoed note
        // starts at beat 79.5, just inside the 80 beats, and rings on past them.
        for (int b = 0; b < lead.Length; b++)
        {
            s.line(b * 4, lead[b], (f, seconds) => Instruments.lead(f, seconds, 1), 0.3, -0.1, 0.2);
            // The break's answers are echoed an octave down by the marimba.
            if (b >= 16) s.line(b * 4 + 0.5, lead[b], (f, _) => marimba(f / 2, 1), 0.25, 0.4, 0.2);
        }

        foreach (var (beat, beats, chord) in spans)
        {
            int[] low = Song.triad(chord, 2);
            int[] mid = Song.triad(chord, 4);
            for (int e = 0; e < beats * 2; e++)
            {
                // Root on the beat, its octave on the "and". The step count follows the chord's
                // length, so the split "C D" bar gets four steps for each.
                int note = e % 2 == 0 ? low[0] : low[0] + 12;
                s.place(bass(hzOf(note), 0.45 * s.beatSeconds, 1), beat + e * 0.5, (e % 2 == 0 ? 0.4 : 0.3) * s.human(0.04), 0, 0.03);
            }
            for (int e = 0; e < beats; e++)
            {
                foreach (int n in mid) s.place(marimba(hzOf(n), 1), beat + e + 0.5, 0.12 * s.human(), 0.35, 0.15);
            }
            for (int k = 0; k < 3; k++) s.place(pad(hzOf(mid[k] - 12), beats * s.beatSeconds, 1, 1100), beat, 0.05, k - 1, 0.3);
        }

        for (int beat = 0; beat < s.totalBeats; beat++)
        {
            int bar = beat / 4;
            // Bars count from zero, so these are the last bars before the break and before the
            // loop. Beat 63 is in bar 15 and adds a clap at 63.5.
            bool fill = bar == 15 || bar == 19;
            if (beat % 2 == 0) s.place(kick(1), beat, 0.5, 0, 0);
            // In every second bar a kick leads into the next: beat 6 gives one at 7.5, half a beat
            // before the downbeat at 8.
            if (beat % 4 == 2 && bar % 2 == 1) s.place(kick(1), beat + 1.5, 0.3, 0, 0);
            if (beat % 2 == 1) s.place(clap(s.rng, 1), beat, 0.8 * s.human(), 0.1, 0.2);
            if (fill && beat % 4 == 3) s.place(clap(s.rng, 1), beat + 0.5, 0.55, -0.1, 0.2);
            s.place(hat(s.rng, 1), beat, 0.12 * s.human(), -0.3, 0.02);
            s.place(hat(s.rng, 1), beat + 0.5, 0.2 * s.human(), -0.3, 0.02);
        }
        return s.render(new Reverb(0.45, 0.5), 0.7, LOUDNESS_DB);
    }

    /// <summary>
    /// The puzzles: a thoughtful music-box waltz in F major at 84 beats a minute, harp arpeggios, a soft pad and
    /// bass, and a quiet clock-like tick-tock. 20 bars of three, 42.9 s.
    /// </summary>
    private static double[][] puzzle()
    {
        // Three beats to a bar: 60 beats at 84 a minute come to 42.9 s. The tune's step of 3 and
        // the six harp eighths below depend on it.
        var s = new Song(C.musicPuzzle, 84, 3, 20);
        var spans = s.chords("F", "Dm", "Bb", "C", "F", "Am", "Bb", "C", "Dm", "Bb",
            "F", "C", "Bb", "F", "Gm", "C", "F", "Dm", "Gm", "C");

        string[] tune =
        {
            "A5/1 C6/1 F6/1",
            "E6/1.5 D6/0.5 A5/1",
            "D6/1 F6/1 D6/1",
            "C6/2 G5/1",
            "A5/1 C6/1 F6/1",
            "E6/1 C6/1 A5/1",
            "Bb5/1 D6/1 F6/1",
            "E6/3",
            "F6/1 E6/1 D6/1",
            "D6/1.5 C6/0.5 Bb5/1",
            "A5/1 C6/1 A5/1",
            "G5/3",
            "F5/1 Bb5/1 D6/1",
            "C6/1 A5/1 F5/1",
            "G5/1 Bb5/1 D6/1",
            "C6/1.5 Bb5/0.5 G5/1",
            "A5/1 C6/1 F6/1",
            "F6/1 E6/0.5 D6/0.5 A5/1",
            "Bb5/1 D6/1 G6/1",
            "E6/1.5 D6/0.5 C6/0.5 Bb5/0.5",
        };
        for (int b = 0; b < tune.Length; b++) s.line(b * 3, tune[b], (f, _) => musicBox(f, 1), 0.4, -0.15, 0.45);

        foreach (var (beat, beats, chord) in spans)
        {
            int[] low = Song.triad(chord, 2);
            int[] mid = Song.triad(chord, 3);
            // One note a bar, kept under 3 beats so that it has faded before the next root enters.
            s.place(bass(hzOf(low[0]), 2.8 * s.beatSeconds, 1), beat, 0.3, 0, 0.1);
            for (int k = 0; k < 3; k++) s.place(pad(hzOf(mid[k] + 12), beats * s.beatSeconds, 1, 650), beat, 0.07, k - 1, 0.5);
            int[] arpeggio = { mid[0], mid[2], mid[0] + 12, mid[1] + 12, mid[2] + 12, mid[1] + 12 };
            for (int e = 0; e < 6; e++) s.place(pluck(hzOf(arpeggio[e]), 1), beat + e * 0.5, (e == 0 ? 0.17 : 0.12) * s.human(), 0.35, 0.4);
        }

        for (int beat = 0; beat < s.totalBeats; beat++)
        {
            // Tick and tock alternate by beat, not by bar, so successive bars open on different
            // ones. The total of 60 is even, so the pattern also alternates across the loop: beat
            // 59 is low and beat 0 high.
            s.place(woodblock(beat % 2 == 0 ? 1400 : 1050, 1), beat, 0.06 * s.human(0.1), beat % 2 == 0 ? -0.4 : 0.4, 0.2);
        }
        return s.render(new Reverb(0.8, 0.5), 1.2, LOUDNESS_DB);
    }
}
