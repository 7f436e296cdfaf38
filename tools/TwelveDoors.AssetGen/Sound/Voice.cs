namespace TwelveDoors.AssetGen.Sound;

/// <summary>
/// Who speaks: formants are scaled from children's average vowel formants, the glottal pulse is softened by a
/// spectral tilt, and a little breath noise rides on the voice.
/// </summary>
internal sealed record Speaker(string name, double formantScale, double breathiness, double tiltHz, double openQuotient)
{
    /// <summary>The boy: a child's vocal tract a little longer than the girl's.</summary>
    public static readonly Speaker BOY = new("boy", 0.95, 0.05, 2600, 0.62);

    /// <summary>The girl: shorter tract, brighter and more breathy.</summary>
    public static readonly Speaker GIRL = new("girl", 1.07, 0.08, 3200, 0.66);

    /// <summary>The boss balloon: a round, rubbery cartoon voice.</summary>
    public static readonly Speaker BALLOON = new("balloon", 0.82, 0.04, 2000, 0.58);

    /// <summary>A big, friendly toy dinosaur.</summary>
    public static readonly Speaker DINO = new("dino", 0.62, 0.10, 1500, 0.55);

    /// <summary>Pigs: short snouts, so the formants sit high; a little rough.</summary>
    public static readonly Speaker PIG = new("pig", 1.15, 0.06, 2200, 0.5);
}

/// <summary>
/// A short utterance built sound by sound (vowels with their pitch, a few consonants, pauses) and rendered by a
/// formant synthesizer: a glottal pulse train and aspiration through four cascaded formant resonators, with
/// frication noise in parallel.
/// </summary>
internal sealed class Utterance
{
    private struct Frame
    {
        public double f1, f2, f3, f4, b1, b2, b3, b4;
        public double voice, aspiration, frication, fricHz, fricQ, rough;

        public static Frame lerp(in Frame a, in Frame b, double u) => new()
        {
            f1 = Dsp.lerp(a.f1, b.f1, u), f2 = Dsp.lerp(a.f2, b.f2, u), f3 = Dsp.lerp(a.f3, b.f3, u), f4 = Dsp.lerp(a.f4, b.f4, u),
            b1 = Dsp.lerp(a.b1, b.b1, u), b2 = Dsp.lerp(a.b2, b.b2, u), b3 = Dsp.lerp(a.b3, b.b3, u), b4 = Dsp.lerp(a.b4, b.b4, u),
            voice = Dsp.lerp(a.voice, b.voice, u), aspiration = Dsp.lerp(a.aspiration, b.aspiration, u),
            frication = Dsp.lerp(a.frication, b.frication, u), fricHz = Dsp.lerp(a.fricHz, b.fricHz, u),
            fricQ = Dsp.lerp(a.fricQ, b.fricQ, u), rough = Dsp.lerp(a.rough, b.rough, u),
        };
    }

    // Children's vowel formants F1..F4 (Hz).
    private static readonly Dictionary<string, (double f1, double f2, double f3, double f4)> VOWELS = new()
    {
        ["a"] = (1030, 1370, 3170, 4200),
        ["ae"] = (1010, 2320, 3320, 4300),
        ["e"] = (690, 2610, 3570, 4500),
        ["i"] = (370, 3200, 3730, 4600),
        ["ih"] = (530, 2730, 3600, 4500),
        ["o"] = (600, 1050, 3100, 4200),
        ["aw"] = (760, 1150, 3150, 4200),
        ["u"] = (430, 1170, 3260, 4300),
        ["oo"] = (560, 1410, 3310, 4300),
        ["uh"] = (850, 1590, 3360, 4300),
        ["er"] = (560, 1650, 2100, 4000),
    };

    private readonly Speaker speaker;
    private readonly List<(double t, Frame frame)> keys = new();
    private readonly List<(double t, double f0)> pitch = new();
    private double time;
    private Frame last;
    private double pendingAspiration;
    private double nextTransition = 0.03;
    private Frame? pendingLocus;
    private double roughness;
    private double vibratoDepth = 0.006;

    public Utterance(Speaker speaker)
    {
        this.speaker = speaker;
        last = vowelFrame("uh", 0);
        keys.Add((0, last));
    }

    public double length => time;

    /// <summary>Growl from here on: subharmonic pulses and uneven pulse heights (0 none, 1 strong).</summary>
    public Utterance rough(double amount)
    {
        roughness = amount;
        return this;
    }

    public Utterance vibrato(double depth)
    {
        vibratoDepth = depth;
        return this;
    }

    private Frame vowelFrame(string vowel, double amplitude)
    {
        var (f1, f2, f3, f4) = VOWELS[vowel];
        double s = speaker.formantScale;
        return new Frame
        {
            f1 = f1 * s, f2 = f2 * s, f3 = f3 * s, f4 = f4 * s,
            b1 = 90 * s, b2 = 120 * s, b3 = 180 * s, b4 = 260 * s,
            voice = amplitude, aspiration = speaker.breathiness * amplitude,
            fricHz = 4000, fricQ = 2, rough = roughness,
        };
    }

    private Frame consonantFrame(double f1, double f2, double f3, double voice)
    {
        Frame f = vowelFrame("uh", voice);
        double s = speaker.formantScale;
        f.f1 = f1 * s;
        f.f2 = f2 * s;
        f.f3 = f3 * s;
        return f;
    }

    private void segment(Frame target, double transition, double hold)
    {
        keys.Add((time + transition, target));
        time += transition + hold;
        keys.Add((time, target));
        last = target;
    }

    private Frame silenceLike(Frame f)
    {
        f.voice = 0;
        f.aspiration = 0;
        f.frication = 0;
        return f;
    }

    /// <summary>A vowel (or a glide between two vowels) with its pitch going from f0Start to f0End.</summary>
    public Utterance v(string vowel, double seconds, double f0Start, double f0End, double amplitude = 1, string? glideTo = null)
    {
        Frame target = vowelFrame(vowel, amplitude);
        if (pendingAspiration > 0)
        {
            // "h" and the breath after a voiceless stop take the colour of the vowel that follows.
            Frame h = target;
            h.voice = 0;
            h.aspiration = 0.55 * amplitude;
            if (pendingLocus is Frame locus)
            {
                h.f1 = locus.f1;
                h.f2 = locus.f2;
                h.f3 = locus.f3;
            }
            pitch.Add((time, f0Start));
            segment(h, 0.012, pendingAspiration);
            pendingAspiration = 0;
            pendingLocus = null;
        }
        else if (last.frication > 0)
        {
            // A voiced stop's burst stops before the vowel opens.
            Frame released = last;
            released.frication = 0;
            segment(released, 0.006, 0);
        }
        pitch.Add((time, f0Start));
        double transition = Math.Min(nextTransition, seconds * 0.5);
        nextTransition = 0.03;
        if (glideTo == null)
        {
            segment(target, transition, seconds - transition);
        }
        else
        {
            segment(target, transition, (seconds - transition) * 0.3);
            segment(vowelFrame(glideTo, amplitude), (seconds - transition) * 0.55, (seconds - transition) * 0.15);
        }
        pitch.Add((time, f0End));
        return this;
    }

    /// <summary>
    /// A consonant: "h", the voiceless stops "p" "t" "k", the voiced stops "b" "d" "g", "s" "sh" "f", the nasals "m"
    /// "n", the glides "w" "y" "r" "l", and "'" (a glottal stop).
    /// </summary>
    public Utterance c(string consonant, double seconds = 0)
    {
        switch (consonant)
        {
            case "h":
                pendingAspiration = seconds > 0 ? seconds : 0.06;
                break;
            case "p":
            case "t":
            case "k":
            {
                double fric = consonant switch { "p" => 900, "t" => 4200, _ => 2200 };
                segment(silenceLike(last), 0.015, seconds > 0 ? seconds : 0.045);
                Frame burst = consonantFrame(400, consonant == "p" ? 900 : consonant == "t" ? 1900 : 2200, 2800, 0);
                burst.frication = 0.22;
                burst.fricHz = fric;
                burst.fricQ = 2;
                burst.aspiration = 0.15;
                segment(burst, 0.002, 0.01);
                pendingAspiration = 0.035;
                pendingLocus = burst;
                break;
            }
            case "b":
            case "d":
            case "g":
            {
                Frame closure = consonantFrame(250, 900, 2500, 0.08);
                segment(closure, 0.02, seconds > 0 ? seconds : 0.035);
                Frame burst = consonantFrame(300, consonant == "b" ? 900 : consonant == "d" ? 1800 : 2200, 2700, 0.2);
                burst.frication = 0.1;
                burst.fricHz = consonant == "b" ? 1000 : consonant == "d" ? 3800 : 2300;
                burst.fricQ = 2;
                segment(burst, 0.002, 0.007);
                nextTransition = 0.045;
                break;
            }
            case "s":
            case "sh":
            case "f":
            {
                Frame f = silenceLike(last);
                f.frication = consonant == "f" ? 0.035 : 0.18;
                f.fricHz = consonant switch { "s" => 6500, "sh" => 3300, _ => 5200 };
                f.fricQ = consonant == "f" ? 0.7 : 2.5;
                segment(f, 0.025, seconds > 0 ? seconds : 0.09);
                nextTransition = 0.025;
                break;
            }
            case "m":
            case "n":
            {
                Frame nasal = consonantFrame(280, consonant == "m" ? 1100 : 1700, 2600, 0.6);
                nasal.b1 = 150;
                nasal.b2 = 300;
                segment(nasal, 0.025, seconds > 0 ? seconds : 0.06);
                nextTransition = 0.035;
                break;
            }
            case "w":
            case "y":
            case "r":
            case "l":
            {
                Frame glideFrame = consonant switch
                {
                    "w" => consonantFrame(330, 800, 2400, 0.55),
                    "y" => consonantFrame(300, 2900, 3500, 0.55),
                    "r" => consonantFrame(420, 1300, 1800, 0.6),
                    _ => consonantFrame(400, 1200, 3000, 0.6),
                };
                segment(glideFrame, 0.03, seconds > 0 ? seconds : 0.03);
                nextTransition = 0.07;
                break;
            }
            case "'":
                segment(silenceLike(last), 0.012, seconds > 0 ? seconds : 0.04);
                nextTransition = 0.012;
                break;
            default:
                throw new ArgumentException("Unknown consonant " + consonant);
        }
        return this;
    }

    /// <summary>Silence (the voice fades out and back in around it).</summary>
    public Utterance rest(double seconds)
    {
        segment(silenceLike(last), 0.04, Math.Max(0, seconds - 0.04));
        nextTransition = 0.025;
        return this;
    }

    /// <summary>Renders at <see cref="Dsp.RATE"/>, with a short fade-out after the last sound.</summary>
    public double[] render(string seed)
    {
        // A release burst dies away quickly; a vowel fades more gently.
        segment(silenceLike(last), last.frication > 0 ? 0.02 : 0.06, 0.04);
        var rng = new Rng(speaker.name + "/" + seed);
        var output = new double[Dsp.samples(time) + 1];
        var r1 = new Resonator();
        var r2 = new Resonator();
        var r3 = new Resonator();
        var r4 = new Resonator();
        var fric = new Svf();
        var aspFilter = new Svf();
        var tilt = new OnePole(speaker.tiltHz);
        var jitter = new OnePole(12);
        double phase = 0, periodGain = 1;
        bool oddPeriod = false;
        int key = 0, pk = 0;
        double oq = speaker.openQuotient;
        double vibratoRate = 5.2 + rng.uniform();
        double vibratoPhase = rng.uniform();
        for (int i = 0; i < output.Length; i++)
        {
            double t = (double)i / Dsp.RATE;
            while (key < keys.Count - 2 && keys[key + 1].t <= t) key++;
            var (ta, fa) = keys[key];
            var (tb, fb) = keys[Math.Min(key + 1, keys.Count - 1)];
            double u = tb > ta ? Math.Clamp((t - ta) / (tb - ta), 0, 1) : 1;
            Frame f = Frame.lerp(fa, fb, u);

            double f0 = 200;
            if (pitch.Count > 0)
            {
                while (pk < pitch.Count - 2 && pitch[pk + 1].t <= t) pk++;
                var (pa, va) = pitch[pk];
                var (pb, vb) = pitch[Math.Min(pk + 1, pitch.Count - 1)];
                double pu = pb > pa ? Math.Clamp((t - pa) / (pb - pa), 0, 1) : 1;
                f0 = t < pitch[0].t ? pitch[0].f0 : Dsp.glide(va, vb, pu);
            }
            f0 *= 1 + vibratoDepth * Math.Sin(Dsp.TAU * (vibratoRate * t + vibratoPhase)) + jitter.process(rng.noise() * 0.08);

            phase += f0 / Dsp.RATE;
            if (phase >= 1)
            {
                phase -= 1;
                oddPeriod = !oddPeriod;
                double shimmer = 1 + (rng.noise() * 0.04 + rng.noise() * 0.4 * f.rough);
                periodGain = shimmer * (oddPeriod ? 1 - 0.55 * f.rough : 1);
            }
            // Derivative of a polynomial glottal flow pulse: open for oq of the period, a sharp closure, then shut.
            double g = phase < oq ? (2 * phase - 3 * phase * phase / oq) / oq : 0;
            double voiced = tilt.process(g) * f.voice * periodGain * 3;
            // Breath rides on the open phase while the voice sounds; a plain "h" is steady noise.
            double gate = 1 - Math.Min(1, f.voice) * (phase < oq ? 0 : 0.6);
            double breath = aspFilter.highpass(rng.noise(), 400) * f.aspiration * gate * 1.1;
            double excitation = voiced + breath;
            double y = r1.process(excitation, f.f1, f.b1);
            y = r2.process(y, f.f2, f.b2);
            y = r3.process(y, f.f3, f.b3);
            y = r4.process(y, Math.Min(f.f4, Dsp.RATE * 0.4), f.b4);
            y += fric.bandpass(rng.noise(), f.fricHz, f.fricQ) * f.frication * 10;
            output[i] = y;
        }
        return output;
    }
}
