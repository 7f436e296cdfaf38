namespace TwelveDoors.AssetGen.Sound;

/// <summary>Small recurring pieces of the effects: chimes, swishes, knocks, clinks, thumps, creaks, engines.</summary>
internal static class Parts
{
    /// <summary>A sweet struck chime: a strong fundamental with a few soft, faster-dying overtones.</summary>
    public static double[] chime(double f, double decay, double seconds = 0)
    {
        if (seconds <= 0) seconds = decay * 5;
        return Osc.partials(seconds, f, 0.002,
            (1, 1, decay), (2, 0.22, decay * 0.5), (3, 0.08, decay * 0.3), (4.17, 0.05, decay * 0.2));
    }

    /// <summary>A glockenspiel-like bar: slightly inharmonic and glassy.</summary>
    public static double[] glock(double f, double decay) =>
        Osc.partials(decay * 5, f, 0.0015, (1, 1, decay), (2.76, 0.18, decay * 0.35), (5.4, 0.06, decay * 0.15));

    /// <summary>Air moving past: band-passed noise whose centre glides from c0 to c1, loudest at <paramref name="peakAt"/> (0..1).</summary>
    public static double[] swish(Rng rng, double seconds, double c0, double c1, double peakAt, double q = 1.4)
    {
        return Osc.bandNoise(seconds, rng, t => Dsp.glide(c0, c1, t / seconds), q, t =>
        {
            double u = t / seconds;
            double e = u < peakAt ? Math.Sin(0.5 * Math.PI * u / peakAt) : Math.Cos(0.5 * Math.PI * (u - peakAt) / (1 - peakAt));
            return e * e;
        }, 2);
    }

    /// <summary>A soft low thump: a sine falling in pitch.</summary>
    public static double[] thump(double f0, double f1, double decay)
    {
        double seconds = decay * 6;
        return Osc.tone(seconds, t => Dsp.glide(f0, f1, t / (decay * 2)), t => Dsp.hit(t, 0.003, decay));
    }

    /// <summary>A knock on wood: a short burst of woody partials and a little noise.</summary>
    public static double[] knock(Rng rng, double f, double decay = 0.03)
    {
        var body = Osc.partials(decay * 6, f, 0.001, (1, 1, decay), (2.32, 0.45, decay * 0.55), (3.86, 0.2, decay * 0.3));
        var tap = Osc.bandNoise(0.02, rng, _ => f * 3, 1.5, t => Dsp.hit(t, 0.0005, 0.003));
        return Dsp.mix((0, body, 1), (0, tap, 0.35));
    }

    /// <summary>A small metal object striking: inharmonic, bright, quickly gone.</summary>
    public static double[] clink(Rng rng, double f, double decay = 0.06)
    {
        double d = decay;
        var parts = new[] { (1.0, 1.0, d), (2.41 + rng.range(-0.05, 0.05), 0.6, d * 0.7), (3.93, 0.35, d * 0.5), (5.6, 0.18, d * 0.35) };
        // Overtones above 8 kHz would only glitter harshly.
        return Osc.partials(d * 6, f, 0.0008, parts.Where(p => f * p.Item1 < 8000).ToArray());
    }

    /// <summary>A tiny click: a burst of band-passed noise.</summary>
    public static double[] tick(Rng rng, double centre, double decay = 0.003, double q = 2)
    {
        return Osc.bandNoise(decay * 8, rng, _ => centre, q, t => Dsp.hit(t, 0.0004, decay));
    }

    /// <summary>
    /// Wood rubbing on wood: stick-slip pulses at a rate that follows <paramref name="rate"/>, each ringing a few
    /// woody resonances.
    /// </summary>
    public static double[] creak(Rng rng, double seconds, Func<double, double> rate, Func<double, double> amp)
    {
        var x = Dsp.make(seconds);
        var r1 = new Svf();
        var r2 = new Svf();
        var r3 = new Svf();
        var soft = new Svf();
        var softer = new Svf();
        double phase = 0;
        for (int i = 0; i < x.Length; i++)
        {
            double t = (double)i / Dsp.RATE;
            phase += rate(t) * (1 + 0.08 * rng.noise()) / Dsp.RATE;
            double impulse = 0;
            if (phase >= 1)
            {
                phase -= 1;
                impulse = 1 + 0.3 * rng.noise();
            }
            double e = impulse + 0.02 * rng.noise();
            double y = r1.bandpass(e, 480, 7) + 0.7 * r2.bandpass(e, 1130, 9) + 0.35 * r3.bandpass(e, 2250, 10);
            x[i] = softer.lowpass(soft.lowpass(y, 2600), 2600) * amp(t) * 40;
        }
        return x;
    }

    /// <summary>
    /// A small engine: a firing pulse at <paramref name="rate"/> per second, each pulse a muffled bang, over a buzzy
    /// tone at the same rate.
    /// </summary>
    public static double[] engine(Rng rng, double seconds, Func<double, double> rate, Func<double, double> amp, double brightness = 900)
    {
        var x = Dsp.make(seconds);
        var body = new Svf();
        var tone = new Svf();
        double phase = 0, bang = 0;
        for (int i = 0; i < x.Length; i++)
        {
            double t = (double)i / Dsp.RATE;
            double r = rate(t);
            double dt = r / Dsp.RATE;
            phase += dt;
            if (phase >= 1)
            {
                phase -= 1;
                bang = 0.7 + 0.3 * rng.uniform();
            }
            bang *= Math.Exp(-1.0 / (0.012 * Dsp.RATE));
            double n = body.lowpass(rng.noise() * bang, brightness, 1.2);
            double buzz = tone.lowpass(Osc.sample(Wave.Saw, phase, dt), brightness * 0.6, 0.9);
            x[i] = (n * 1.6 + buzz * 0.35) * amp(t);
        }
        return x;
    }

    /// <summary>Sparkles: short bright pings at random times and pitches from a scale.</summary>
    public static double[] sparkle(Rng rng, double seconds, int count, double[] scaleHz, Func<double, double> density)
    {
        var x = Dsp.make(seconds + 0.5);
        for (int k = 0; k < count; k++)
        {
            double t;
            do
            {
                t = rng.uniform() * seconds;
            } while (rng.uniform() > density(t / seconds));
            double f = scaleHz[rng.below(scaleHz.Length)];
            var ping = Osc.partials(0.3, f, 0.0015, (1, 1, 0.06 + 0.04 * rng.uniform()), (2, 0.15, 0.02));
            Dsp.add(x, ping, t, 0.5 + 0.5 * rng.uniform());
        }
        return x;
    }

    /// <summary>Frequencies of a major pentatonic scale from a root over some octaves.</summary>
    public static double[] pentatonic(double rootHz, int octaves)
    {
        int[] steps = { 0, 2, 4, 7, 9 };
        var list = new List<double>();
        for (int o = 0; o < octaves; o++)
        {
            foreach (int s in steps) list.Add(rootHz * Math.Pow(2, o + s / 12.0));
        }
        return list.ToArray();
    }

    /// <summary>A note name ("C5", "F#4", "Bb3") as a frequency.</summary>
    public static double hz(string note) => Dsp.midiToHz(Notes.midi(note));
}

/// <summary>Note names.</summary>
internal static class Notes
{
    public static int midi(string note)
    {
        int semitone = char.ToUpperInvariant(note[0]) switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11,
            _ => throw new ArgumentException("Bad note " + note),
        };
        int i = 1;
        if (i < note.Length && note[i] == '#')
        {
            semitone++;
            i++;
        }
        else if (i < note.Length && note[i] == 'b')
        {
            semitone--;
            i++;
        }
        int octave = int.Parse(note[i..], System.Globalization.CultureInfo.InvariantCulture);
        return 12 * (octave + 1) + semitone;
    }
}
