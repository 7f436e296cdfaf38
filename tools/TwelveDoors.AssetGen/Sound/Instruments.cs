namespace TwelveDoors.AssetGen.Sound;

/// <summary>The band: soft mallets, a harp, a bass, pads, a gentle lead and light percussion. Each note is mono.</summary>
internal static class Instruments
{
    /// <summary>Marimba: a warm fundamental and the bar's two high overtones, gone quickly.</summary>
    public static double[] marimba(double f, double velocity)
    {
        double d = Math.Clamp(0.45 * Math.Sqrt(300 / f), 0.12, 0.7);
        var bar = Osc.partials(d * 6, f, 0.002, (1, 1, d), (3.93, 0.22, d * 0.18), (9.2, 0.05, d * 0.07));
        return Dsp.scale(bar, velocity);
    }

    /// <summary>Celesta-like bell: clear, with a long shimmering tail.</summary>
    public static double[] bell(double f, double velocity)
    {
        var x = Osc.partials(3.5, f, 0.003, (1, 1, 0.8), (2, 0.2, 0.45), (3, 0.09, 0.25), (4.2, 0.05, 0.15), (5.4, 0.025, 0.08));
        return Dsp.scale(x, velocity);
    }

    /// <summary>Music box tine: pure and sweet, with a tiny metallic tick at the start.</summary>
    public static double[] musicBox(double f, double velocity)
    {
        var x = Osc.partials(3.5, f, 0.0015, (1, 1, 0.9), (2, 0.08, 0.35), (3, 0.05, 0.15), (5.9, 0.07, 0.02));
        return Dsp.scale(x, velocity);
    }

    /// <summary>Harp-like pluck: harmonics that fade faster the higher they are.</summary>
    public static double[] pluck(double f, double velocity)
    {
        double d = Math.Clamp(0.9 * Math.Sqrt(200 / f), 0.25, 1.2);
        var parts = new List<(double, double, double)>();
        for (int k = 1; k <= 10; k++)
        {
            if (f * k > 9000) break;
            parts.Add((k, Math.Pow(k, -1.4) * (k == 1 ? 1 : 0.8), d / Math.Pow(k, 0.8)));
        }
        return Dsp.scale(Osc.partials(d * 5, f, 0.003, parts.ToArray()), velocity);
    }

    /// <summary>Round bass: a sine with a little triangle on the attack, held for the note's length.</summary>
    public static double[] bass(double f, double seconds, double velocity)
    {
        double length = seconds * 0.92;
        var x = Dsp.make(length + 0.12);
        double dt = f / Dsp.RATE;
        double phase = 0;
        for (int i = 0; i < x.Length; i++)
        {
            double t = (double)i / Dsp.RATE;
            double env = Dsp.gate(t, 0.008, length + 0.1, 0.1) * velocity;
            double body = Math.Sin(Dsp.TAU * phase) * (0.75 + 0.25 * Math.Exp(-t / 0.12));
            double edge = Osc.sample(Wave.Triangle, phase, dt) * 0.22 * Math.Exp(-t / 0.25);
            x[i] = (body + edge) * env;
            phase += dt;
            phase -= Math.Floor(phase);
        }
        return x;
    }

    /// <summary>Warm pad voice: three slightly detuned saws, softly filtered, slow to come and go.</summary>
    public static double[] pad(double f, double seconds, double velocity, double brightness = 900)
    {
        double release = 0.8;
        var x = new double[Dsp.samples(seconds + release)];
        var lp = new Svf();
        double[] detune = { 0.9965, 1, 1.0035 };
        var phases = new double[] { 0.1, 0.5, 0.8 };
        for (int i = 0; i < x.Length; i++)
        {
            double t = (double)i / Dsp.RATE;
            double s = 0;
            for (int v = 0; v < 3; v++)
            {
                double dt = f * detune[v] / Dsp.RATE;
                s += Osc.sample(Wave.Saw, phases[v], dt);
                phases[v] += dt;
                phases[v] -= Math.Floor(phases[v]);
            }
            double env = Dsp.gate(t, 0.45, seconds + release, release);
            x[i] = lp.lowpass(s / 3, brightness * (0.8 + 0.2 * env), 0.6) * env * velocity;
        }
        return x;
    }

    /// <summary>Soft square lead: a hollow pulse, filter opening on the attack, vibrato coming in late.</summary>
    public static double[] lead(double f, double seconds, double velocity)
    {
        double length = seconds * 0.9;
        var x = new double[Dsp.samples(length + 0.1)];
        var lp = new Svf();
        double phase = 0;
        for (int i = 0; i < x.Length; i++)
        {
            double t = (double)i / Dsp.RATE;
            double vib = 1 + 0.005 * Math.Sin(Dsp.TAU * 5.5 * t) * Dsp.ramp(t - 0.2, 0.2);
            double dt = f * vib / Dsp.RATE;
            double s = Osc.sample(Wave.Square, phase, dt, 0.3);
            phase += dt;
            phase -= Math.Floor(phase);
            double env = Dsp.gate(t, 0.01, length + 0.08, 0.08) * (0.7 + 0.3 * Math.Exp(-t / 0.15));
            x[i] = lp.lowpass(s, 1400 + 1600 * Math.Exp(-t / 0.1), 0.7) * env * velocity;
        }
        return x;
    }

    // ---- Percussion ----

    public static double[] kick(double velocity)
    {
        var body = Osc.tone(0.4, t => Dsp.glide(120, 48, t / 0.07), t => Dsp.hit(t, 0.002, 0.13));
        return Dsp.scale(body, velocity);
    }

    public static double[] clap(Rng rng, double velocity)
    {
        var x = Dsp.make(0.3);
        for (int k = 0; k < 3; k++)
        {
            Dsp.add(x, Osc.bandNoise(0.03, rng, _ => 1300, 1.3, t => Dsp.hit(t, 0.001, 0.006)), k * 0.009, 0.7);
        }
        Dsp.add(x, Osc.bandNoise(0.25, rng, _ => 1200, 1.0, t => Dsp.hit(t, 0.002, 0.05)), 0.02, 1);
        return Dsp.scale(x, velocity);
    }

    public static double[] hat(Rng rng, double velocity)
    {
        return Osc.bandNoise(0.12, rng, _ => 7500, 1.2, t => Dsp.hit(t, 0.001, 0.022) * velocity, 2);
    }

    public static double[] shaker(Rng rng, double velocity)
    {
        return Osc.bandNoise(0.15, rng, _ => 5200, 1.4, t => Dsp.hit(t, 0.012, 0.035) * velocity, 2);
    }

    public static double[] woodblock(double f, double velocity)
    {
        return Dsp.scale(Osc.partials(0.25, f, 0.001, (1, 1, 0.035), (2.72, 0.3, 0.015)), velocity);
    }
}
