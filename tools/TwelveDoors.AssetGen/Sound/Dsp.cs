namespace TwelveDoors.AssetGen.Sound;

/// <summary>
/// Signal building blocks. Sounds are rendered at <see cref="RATE"/> and written at <see cref="OUT_RATE"/>; rendering
/// at twice the output rate keeps oscillators and noise free of aliasing after the final low-pass.
/// </summary>
internal static class Dsp
{
    public const int RATE = 44100;
    public const int OUT_RATE = 22050;
    public const double TAU = 2 * Math.PI;

    public static int samples(double seconds) => (int)Math.Round(seconds * RATE);

    public static double[] make(double seconds) => new double[samples(seconds)];

    public static double db(double decibels) => Math.Pow(10, decibels / 20);

    public static double toDb(double amplitude) => amplitude <= 1e-12 ? -240 : 20 * Math.Log10(amplitude);

    public static double midiToHz(double midi) => 440 * Math.Pow(2, (midi - 69) / 12);

    /// <summary>Adds <paramref name="src"/> into <paramref name="dst"/> from a time in seconds; parts past the end are dropped.</summary>
    public static void add(double[] dst, double[] src, double atSeconds, double gain = 1)
    {
        int start = samples(atSeconds);
        for (int i = 0; i < src.Length; i++)
        {
            int j = start + i;
            if (j < 0) continue;
            if (j >= dst.Length) break;
            dst[j] += src[i] * gain;
        }
    }

    /// <summary>Several parts laid one after another on a buffer long enough for all of them.</summary>
    public static double[] mix(params (double at, double[] part, double gain)[] parts)
    {
        int length = 0;
        foreach (var (at, part, _) in parts) length = Math.Max(length, samples(at) + part.Length);
        var result = new double[length];
        foreach (var (at, part, gain) in parts) add(result, part, at, gain);
        return result;
    }

    public static double[] scale(double[] x, double gain)
    {
        for (int i = 0; i < x.Length; i++) x[i] *= gain;
        return x;
    }

    public static double peak(ReadOnlySpan<double> x)
    {
        double p = 0;
        foreach (double v in x) p = Math.Max(p, Math.Abs(v));
        return p;
    }

    public static double rms(ReadOnlySpan<double> x)
    {
        if (x.Length == 0) return 0;
        double s = 0;
        foreach (double v in x) s += v * v;
        return Math.Sqrt(s / x.Length);
    }

    /// <summary>The loudest RMS over windows of the given length (the level of the clip's main body).</summary>
    public static double loudestRms(double[] x, int rate, double windowSeconds = 0.1)
    {
        int w = Math.Max(1, (int)(windowSeconds * rate));
        if (x.Length <= w) return rms(x);
        double sum = 0, best = 0;
        for (int i = 0; i < x.Length; i++)
        {
            sum += x[i] * x[i];
            if (i >= w) sum -= x[i - w] * x[i - w];
            if (i >= w - 1) best = Math.Max(best, sum);
        }
        return Math.Sqrt(Math.Max(best, 0) / w);
    }

    /// <summary>Raised-cosine ramp from 0 to 1 over [0, length].</summary>
    public static double ramp(double t, double length)
    {
        if (length <= 0 || t >= length) return 1;
        if (t <= 0) return 0;
        return 0.5 - 0.5 * Math.Cos(Math.PI * t / length);
    }

    /// <summary>A smooth attack followed by an exponential decay with the given time constant.</summary>
    public static double hit(double t, double attack, double decay) =>
        t < 0 ? 0 : t < attack ? ramp(t, attack) : Math.Exp(-(t - attack) / decay);

    /// <summary>Attack, hold at 1, then a raised-cosine release ending at <paramref name="length"/>.</summary>
    public static double gate(double t, double attack, double length, double release)
    {
        if (t < 0 || t >= length) return 0;
        double a = ramp(t, attack);
        double r = t > length - release ? ramp(length - t, release) : 1;
        return a * r;
    }

    public static double lerp(double a, double b, double u) => a + (b - a) * u;

    /// <summary>Exponential glide from a to b as u goes 0..1 (frequencies move evenly in pitch).</summary>
    public static double glide(double a, double b, double u) => a * Math.Pow(b / a, Math.Clamp(u, 0, 1));

    public static void fadeIn(double[] x, double seconds, int rate)
    {
        int n = Math.Min(x.Length, (int)(seconds * rate));
        for (int i = 0; i < n; i++) x[i] *= ramp(i, n);
    }

    public static void fadeOut(double[] x, double seconds, int rate)
    {
        int n = Math.Min(x.Length, (int)(seconds * rate));
        for (int i = 0; i < n; i++) x[x.Length - 1 - i] *= ramp(i, n);
    }

    /// <summary>Drops the quiet end: everything after the last sample above the threshold (plus a little room).</summary>
    public static double[] trimEnd(double[] x, double thresholdDb, int rate)
    {
        double limit = peak(x) * db(thresholdDb);
        int last = x.Length - 1;
        while (last > 0 && Math.Abs(x[last]) < limit) last--;
        int keep = Math.Min(x.Length, last + 1 + rate / 100);
        return x[..keep];
    }

    /// <summary>One-pole high-pass that removes DC and rumble below the corner.</summary>
    public static void highpass(double[] x, double cornerHz, int rate)
    {
        double a = Math.Exp(-TAU * cornerHz / rate);
        double prevIn = 0, prevOut = 0;
        for (int i = 0; i < x.Length; i++)
        {
            double y = a * (prevOut + x[i] - prevIn);
            prevIn = x[i];
            prevOut = y;
            x[i] = y;
        }
    }

    // Low-pass FIR for halving the rate: windowed sinc, corner just under the new Nyquist frequency.
    private static readonly double[] HALF_BAND = buildHalfBand(127, 0.228);

    private static double[] buildHalfBand(int taps, double cutoff)
    {
        var h = new double[taps];
        int m = taps / 2;
        double sum = 0;
        for (int i = 0; i < taps; i++)
        {
            double k = i - m;
            double sinc = k == 0 ? 2 * cutoff : Math.Sin(TAU * cutoff * k) / (Math.PI * k);
            double w = 0.42 - 0.5 * Math.Cos(TAU * i / (taps - 1)) + 0.08 * Math.Cos(2 * TAU * i / (taps - 1));
            h[i] = sinc * w;
            sum += h[i];
        }
        for (int i = 0; i < taps; i++) h[i] /= sum;
        return h;
    }

    /// <summary>
    /// Halves the sample rate. A circular signal (a music loop) is filtered around its end into its start, so the
    /// result loops as seamlessly as the input.
    /// </summary>
    public static double[] decimate(double[] x, bool circular)
    {
        int n = x.Length / 2;
        var y = new double[n];
        int m = HALF_BAND.Length / 2;
        for (int i = 0; i < n; i++)
        {
            int centre = 2 * i;
            double s = 0;
            for (int k = 0; k < HALF_BAND.Length; k++)
            {
                int j = centre + k - m;
                if (circular) j = ((j % x.Length) + x.Length) % x.Length;
                else if (j < 0 || j >= x.Length) continue;
                s += HALF_BAND[k] * x[j];
            }
            y[i] = s;
        }
        return y;
    }

    /// <summary>Leaves samples below the knee alone and bends the rest smoothly towards the ceiling.</summary>
    public static double softLimit(double v, double knee, double ceiling)
    {
        double a = Math.Abs(v);
        if (a <= knee) return v;
        double room = ceiling - knee;
        double over = a - knee;
        double bent = knee + room * Math.Tanh(over / room);
        return Math.Sign(v) * bent;
    }
}

/// <summary>Deterministic random numbers (xorshift64*), seeded from a name so every sound has its own fixed stream.</summary>
internal sealed class Rng
{
    private ulong state;

    public Rng(string seed)
    {
        ulong h = 14695981039346656037UL;
        foreach (char c in seed)
        {
            h ^= c;
            h *= 1099511628211UL;
        }
        state = h == 0 ? 0x9E3779B97F4A7C15UL : h;
        for (int i = 0; i < 4; i++) next();
    }

    public ulong next()
    {
        state ^= state >> 12;
        state ^= state << 25;
        state ^= state >> 27;
        return state * 2685821657736338717UL;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double uniform() => (next() >> 11) * (1.0 / (1UL << 53));

    public double range(double a, double b) => a + (b - a) * uniform();

    /// <summary>Uniform in [-1, 1).</summary>
    public double noise() => 2 * uniform() - 1;

    public int below(int n) => (int)(uniform() * n);
}

/// <summary>Zero-delay-feedback state-variable filter: low-, band- and high-pass from one state, cutoff settable per sample.</summary>
internal sealed class Svf
{
    private double ic1, ic2;
    private double g, k, a1, a2, a3;
    private double lastCutoff = -1, lastQ = -1;
    private readonly int rate;

    public Svf(int rate = Dsp.RATE) => this.rate = rate;

    public double low, band, high;

    public void tune(double cutoffHz, double q)
    {
        if (cutoffHz == lastCutoff && q == lastQ) return;
        lastCutoff = cutoffHz;
        lastQ = q;
        double fc = Math.Clamp(cutoffHz, 10, rate * 0.45);
        g = Math.Tan(Math.PI * fc / rate);
        k = 1 / Math.Max(q, 0.05);
        a1 = 1 / (1 + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }

    public void process(double x)
    {
        double v3 = x - ic2;
        double v1 = a1 * ic1 + a2 * v3;
        double v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2 * v1 - ic1;
        ic2 = 2 * v2 - ic2;
        low = v2;
        band = v1;
        high = x - k * v1 - v2;
    }

    public double lowpass(double x, double cutoffHz, double q = 0.707)
    {
        tune(cutoffHz, q);
        process(x);
        return low;
    }

    /// <summary>Band-pass with unity gain at the centre.</summary>
    public double bandpass(double x, double centreHz, double q)
    {
        tune(centreHz, q);
        process(x);
        return band * k;
    }

    public double highpass(double x, double cutoffHz, double q = 0.707)
    {
        tune(cutoffHz, q);
        process(x);
        return high;
    }
}

/// <summary>Two-pole resonator with unity gain at DC (a formant of a vocal tract), frequency and width settable per sample.</summary>
internal sealed class Resonator
{
    private double y1, y2;

    public double process(double x, double freqHz, double bandwidthHz, int rate = Dsp.RATE)
    {
        double r = Math.Exp(-Math.PI * bandwidthHz / rate);
        double c = -r * r;
        double b = 2 * r * Math.Cos(Dsp.TAU * freqHz / rate);
        double a = 1 - b - c;
        double y = a * x + b * y1 + c * y2;
        y2 = y1;
        y1 = y;
        return y;
    }
}

/// <summary>One-pole low-pass smoother.</summary>
internal sealed class OnePole
{
    private double y;
    private readonly double a;

    public OnePole(double cornerHz, int rate = Dsp.RATE) => a = 1 - Math.Exp(-Dsp.TAU * cornerHz / rate);

    public double process(double x)
    {
        y += a * (x - y);
        return y;
    }
}

internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
}

/// <summary>Band-limited oscillators (polyBLEP edges) with a frequency that may change every sample.</summary>
internal static class Osc
{
    private static double blep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }

    /// <summary>One sample of a wave at phase [0, 1) with phase step dt.</summary>
    public static double sample(Wave wave, double phase, double dt, double pulseWidth = 0.5)
    {
        switch (wave)
        {
            case Wave.Sine:
                return Math.Sin(Dsp.TAU * phase);
            case Wave.Triangle:
                return 1 - 4 * Math.Abs(phase - 0.5);
            case Wave.Saw:
                return 2 * phase - 1 - blep(phase, dt);
            default:
                double v = phase < pulseWidth ? 1 : -1;
                v += blep(phase, dt);
                double shifted = phase - pulseWidth;
                if (shifted < 0) shifted += 1;
                v -= blep(shifted, dt);
                return v;
        }
    }

    /// <summary>A tone whose frequency and amplitude follow functions of time in seconds.</summary>
    public static double[] tone(double seconds, Func<double, double> freq, Func<double, double> amp, Wave wave = Wave.Sine,
        double startPhase = 0, double pulseWidth = 0.5)
    {
        var x = Dsp.make(seconds);
        double phase = startPhase;
        for (int i = 0; i < x.Length; i++)
        {
            double t = (double)i / Dsp.RATE;
            double dt = freq(t) / Dsp.RATE;
            x[i] = sample(wave, phase, dt, pulseWidth) * amp(t);
            phase += dt;
            phase -= Math.Floor(phase);
        }
        return x;
    }

    /// <summary>A struck object: sine partials (frequency ratio, level, decay time) under one short attack.</summary>
    public static double[] partials(double seconds, double f0, double attack, params (double ratio, double level, double decay)[] parts)
    {
        var x = Dsp.make(seconds);
        foreach (var (ratio, level, decay) in parts)
        {
            double f = f0 * ratio;
            if (f >= Dsp.RATE * 0.45) continue;
            double w = Dsp.TAU * f / Dsp.RATE;
            for (int i = 0; i < x.Length; i++)
            {
                double t = (double)i / Dsp.RATE;
                x[i] += level * Math.Sin(w * i) * Dsp.hit(t, attack, decay);
            }
        }
        return x;
    }

    /// <summary>White noise shaped by an amplitude function.</summary>
    public static double[] noise(double seconds, Rng rng, Func<double, double> amp)
    {
        var x = Dsp.make(seconds);
        for (int i = 0; i < x.Length; i++) x[i] = rng.noise() * amp((double)i / Dsp.RATE);
        return x;
    }

    /// <summary>Noise through a band-pass (one stage, or two for steeper sides) whose centre follows a function of time.</summary>
    public static double[] bandNoise(double seconds, Rng rng, Func<double, double> centre, double q, Func<double, double> amp, int stages = 1)
    {
        var x = Dsp.make(seconds);
        var f = new Svf();
        var g = new Svf();
        for (int i = 0; i < x.Length; i++)
        {
            double t = (double)i / Dsp.RATE;
            double c = centre(t);
            double y = f.bandpass(rng.noise(), c, q);
            if (stages > 1) y = g.bandpass(y, c, q) * 1.6;
            x[i] = y * amp(t);
        }
        return x;
    }

    /// <summary>Noise through a low-pass whose corner follows a function of time.</summary>
    public static double[] lowNoise(double seconds, Rng rng, Func<double, double> corner, Func<double, double> amp, double q = 0.707)
    {
        var x = Dsp.make(seconds);
        var f = new Svf();
        for (int i = 0; i < x.Length; i++)
        {
            double t = (double)i / Dsp.RATE;
            x[i] = f.lowpass(rng.noise(), corner(t), q) * amp(t);
        }
        return x;
    }
}

/// <summary>Stereo room reverb: eight damped comb filters and four all-passes per side, left and right a little apart.</summary>
internal sealed class Reverb
{
    private static readonly int[] COMBS = { 1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617 };
    private static readonly int[] ALLPASSES = { 556, 441, 341, 225 };
    private const int SPREAD = 23;

    private sealed class Side
    {
        public readonly double[][] comb;
        public readonly int[] combPos;
        public readonly double[] combStore;
        public readonly double[][] all;
        public readonly int[] allPos;

        public Side(int spread)
        {
            comb = COMBS.Select(n => new double[n + spread]).ToArray();
            combPos = new int[COMBS.Length];
            combStore = new double[COMBS.Length];
            all = ALLPASSES.Select(n => new double[n + spread]).ToArray();
            allPos = new int[ALLPASSES.Length];
        }
    }

    private readonly Side left = new(0), right = new(SPREAD);
    private readonly double feedback, damp;

    public Reverb(double roomSize, double damping)
    {
        feedback = 0.7 + 0.28 * roomSize;
        damp = damping;
    }

    private double run(Side s, double input)
    {
        double output = 0;
        for (int c = 0; c < s.comb.Length; c++)
        {
            double[] buf = s.comb[c];
            double y = buf[s.combPos[c]];
            s.combStore[c] = y * (1 - damp) + s.combStore[c] * damp;
            buf[s.combPos[c]] = input + s.combStore[c] * feedback;
            if (++s.combPos[c] >= buf.Length) s.combPos[c] = 0;
            output += y;
        }
        for (int a = 0; a < s.all.Length; a++)
        {
            double[] buf = s.all[a];
            double b = buf[s.allPos[a]];
            buf[s.allPos[a]] = output + b * 0.5;
            output = b - output;
            if (++s.allPos[a] >= buf.Length) s.allPos[a] = 0;
        }
        return output;
    }

    public (double l, double r) process(double input)
    {
        double x = input * 0.015;
        return (run(left, x), run(right, x));
    }
}
