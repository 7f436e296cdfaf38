using System.Globalization;

namespace TwelveDoors.AssetGen.Sound;

/// <summary>
/// A looping piece of whole bars. Notes are laid on a circular buffer, so a note or a decay that runs past the
/// end continues at the start; the reverb is run twice round the loop and the second turn is kept, so its tail
/// rings on into the start exactly as it would when the track repeats.
/// </summary>
internal sealed class Song
{
    private readonly int beatSamples;
    private readonly int length;
    private readonly double[] left, right, send;
    public readonly int beatsPerBar;
    public readonly int bars;
    public readonly Rng rng;

    public Song(string name, double bpm, int beatsPerBar, int bars)
    {
        double exact = Dsp.RATE * 60.0 / bpm;
        beatSamples = (int)Math.Round(exact);
        // Whole samples per beat at both rates keep every bar line on a sample, also after halving the rate.
        if (Math.Abs(exact - beatSamples) > 1e-9 || beatSamples % 2 != 0) throw new ArgumentException("Tempo without whole beats: " + bpm);
        this.beatsPerBar = beatsPerBar;
        this.bars = bars;
        length = beatSamples * beatsPerBar * bars;
        left = new double[length];
        right = new double[length];
        send = new double[length];
        rng = new Rng(name);
    }

    public double beatSeconds => (double)beatSamples / Dsp.RATE;

    public double totalBeats => beatsPerBar * bars;

    /// <summary>Adds a note at a beat, panned (-1 left .. 1 right, equal power), with part of it sent to the reverb.</summary>
    public void place(double[] note, double beat, double gain, double pan, double reverbSend)
    {
        int start = (int)Math.Round(beat * beatSamples);
        double angle = (Math.Clamp(pan, -1, 1) + 1) * Math.PI / 4;
        double gl = Math.Cos(angle) * gain, gr = Math.Sin(angle) * gain, gs = reverbSend * gain;
        for (int i = 0; i < note.Length; i++)
        {
            int j = (start + i) % length;
            if (j < 0) j += length;
            left[j] += note[i] * gl;
            right[j] += note[i] * gr;
            send[j] += note[i] * gs;
        }
    }

    /// <summary>A small, fixed unevenness of touch, so that repeated notes do not sound stamped.</summary>
    public double human(double amount = 0.08) => 1 + amount * rng.noise();

    /// <summary>
    /// Plays a line of notes from a beat: "E5/0.5 G5/0.5 r/1 C4+E4+G4/2" (note or chord, "/" and length in beats;
    /// "r" rests). The instrument gets the frequency and the note's length in seconds. Returns the beat after the line.
    /// </summary>
    public double line(double startBeat, string notes, Func<double, double, double[]> instrument, double gain, double pan, double reverbSend)
    {
        double beat = startBeat;
        foreach (string token in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int slash = token.IndexOf('/');
            string pitch = token[..slash];
            double beats = double.Parse(token[(slash + 1)..], CultureInfo.InvariantCulture);
            if (pitch != "r")
            {
                foreach (string n in pitch.Split('+')) place(instrument(Parts.hz(n), beats * beatSeconds), beat, gain * human(), pan, reverbSend);
            }
            beat += beats;
        }
        return beat;
    }

    /// <summary>The bars' chords ("C", "Am", "Bb", "F#m"; two in a bar as "Dm G", each taking half) as spans of beats.</summary>
    public List<(double beat, double beats, string chord)> chords(params string[] barChords)
    {
        if (barChords.Length != bars) throw new ArgumentException($"{barChords.Length} bars of chords for {bars} bars");
        var spans = new List<(double, double, string)>();
        for (int b = 0; b < barChords.Length; b++)
        {
            string[] inBar = barChords[b].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            double each = (double)beatsPerBar / inBar.Length;
            for (int k = 0; k < inBar.Length; k++) spans.Add((b * beatsPerBar + k * each, each, inBar[k]));
        }
        return spans;
    }

    /// <summary>Root, third and fifth of a chord as MIDI notes, the root in the given octave.</summary>
    public static int[] triad(string chord, int octave)
    {
        bool minor = chord.EndsWith('m');
        string root = minor ? chord[..^1] : chord;
        int r = Notes.midi(root + octave.ToString(CultureInfo.InvariantCulture));
        return new[] { r, r + (minor ? 3 : 4), r + 7 };
    }

    /// <summary>
    /// The mix at <see cref="Dsp.OUT_RATE"/>, stereo: dry plus reverb, DC removed, halved in rate around the loop,
    /// its RMS set to <paramref name="loudnessDb"/> and peaks kept under the ceiling.
    /// </summary>
    public double[][] render(Reverb reverb, double wet, double loudnessDb)
    {
        var l = (double[])left.Clone();
        var r = (double[])right.Clone();
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < length; i++)
            {
                var (wl, wr) = reverb.process(send[i]);
                if (pass == 1)
                {
                    l[i] += wl * wet;
                    r[i] += wr * wet;
                }
            }
        }
        circularHighpass(l, 25);
        circularHighpass(r, 25);
        double[] outL = Dsp.decimate(l, true);
        double[] outR = Dsp.decimate(r, true);
        double level = Math.Sqrt((Dsp.rms(outL) * Dsp.rms(outL) + Dsp.rms(outR) * Dsp.rms(outR)) / 2);
        double gain = Dsp.db(loudnessDb) / level;
        double ceiling = Dsp.db(Mastering.CEILING_DB);
        double knee = ceiling * Dsp.db(-3);
        for (int i = 0; i < outL.Length; i++)
        {
            outL[i] = Dsp.softLimit(outL[i] * gain, knee, ceiling);
            outR[i] = Dsp.softLimit(outR[i] * gain, knee, ceiling);
        }
        return new[] { outL, outR };
    }

    // A one-pole high-pass run twice round the loop; the second turn starts from the state the end leaves.
    private static void circularHighpass(double[] x, double cornerHz)
    {
        double a = Math.Exp(-Dsp.TAU * cornerHz / Dsp.RATE);
        double prevIn = x[^1], prevOut = 0;
        var y = new double[x.Length];
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < x.Length; i++)
            {
                double v = a * (prevOut + x[i] - prevIn);
                prevIn = x[i];
                prevOut = v;
                y[i] = v;
            }
        }
        Array.Copy(y, x, x.Length);
    }
}
