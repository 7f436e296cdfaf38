/*
 * Builds a fixed table that pairs each catalogue sound name with a loudness target and a recipe
 * for its samples. The table is filled once, when the class is first used, but a recipe
 * synthesises nothing until its delegate is called with an Rng. Recipes make short layers with
 * Osc, Parts or a per-sample loop, then sum them with Dsp.mix, whose tuples are start in seconds,
 * samples and gain. Those gains only balance layers against each other; the loudness target is
 * carried along and not applied here. Voice recipes go through Phrases or Utterance and ignore the
 * Rng, while the others draw from it in statement order, so reordering layers changes the sound.
 */
using static TwelveDoors.AssetGen.Sound.Parts;
using C = TwelveDoors.sounds.GameSoundsCatalogue;

namespace TwelveDoors.AssetGen.Sound;

/// <summary>
/// One design per sound name: how the clip is made and how loud its main body should be (RMS over its loudest
/// tenth of a second, in dBFS). Quiet, frequent interface sounds sit lower than rewards and voices.
/// </summary>
internal static class Effects
{
    /// <summary>
    /// The render delegate returns samples at Dsp.RATE. The filters, phases and buffers a recipe
    /// sets up in this class are local to one call, so the Rng passed in is the only state here
    /// that two renders could share.
    /// </summary>
    public sealed record Design(string name, double loudnessDb, Func<Rng, double[]> render);

    /// <summary>
    /// Runs build during static initialisation, so an index past the end of a catalogue array would
    /// surface as a TypeInitializationException on first use of the class, not at the line that
    /// asked for a sound.
    /// </summary>
    public static readonly IReadOnlyList<Design> ALL = build();

    /// <summary>
    /// Recipes that need only the Rng are passed as method groups; those with pitches, variants or
    /// directions are wrapped in lambdas that fix these arguments. List order is the order of the
    /// add calls, and nothing checks for a name entered twice.
    /// </summary>
    private static List<Design> build()
    {
        var d = new List<Design>();
        void add(string name, double db, Func<Rng, double[]> render) => d.Add(new Design(name, db, render));

        add(C.alarmClock, -16, alarmClock);
        // Variants of one sound share a recipe and differ only in numbers: the second hit starts
        // and ends higher (235 to 175 Hz against 190 to 150 Hz) and squeaks higher too.
        add(C.baloonHit[0], -14, r => balloonHit(r, 190, 150, 950));
        add(C.baloonHit[1], -14, r => balloonHit(r, 235, 175, 1200));
        add(C.baloonPop[0], -13, r => balloonPop(r, 1500, 105, 0.12));
        add(C.baloonPop[1], -13, r => balloonPop(r, 2200, 130, 0.09));
        add(C.baloonPop[2], -13, r => balloonPop(r, 1150, 85, 0.15));
        add(C.baloonAngry[0], -14, _ => balloonAngry(0));
        add(C.baloonAngry[1], -14, _ => balloonAngry(1));
        add(C.baloonAngry[2], -14, _ => balloonAngry(2));
        add(C.baloonAngry[3], -14, _ => balloonAngry(3));
        for (int i = 0; i < 6; i++)
        {
            // The copy is needed because a for loop has one variable shared by all its lambdas.
            // Capturing i directly would make all six recipes see its final value, 6, and render
            // the default variant.
            int k = i;
            add(C.baloonOh[i], -14, _ => balloonOh(k));
        }
        // The two frequencies are the first and second note, a perfect fourth apart (1319 / 988 is
        // about 1.335). Each following coin lifts both by one semitone, a factor of about 1.059,
        // so the four keep the same shape at rising pitch.
        add(C.coin[0], -14, r => coin(988, 1319));
        add(C.coin[1], -14, r => coin(1047, 1397));
        add(C.coin[2], -14, r => coin(1109, 1480));
        add(C.coin[3], -14, r => coin(1175, 1568));
        add(C.gorbleThrow[0], -14, _ => Phrases.hup());
        add(C.gorbleThrow[1], -14, _ => Phrases.hyah());
        add(C.gorbleThrow[2], -14, _ => Phrases.hey());
        add(C.error[0], -14, _ => Phrases.oops());
        add(C.error[1], -14, _ => Phrases.uhOh());
        add(C.kidsWoah1, -13, _ => Phrases.woah(false));
        add(C.kidsWoah2, -13, _ => Phrases.woah(true));
        add(C.gorbleSpeech1, -15, _ => Phrases.boyTalk());
        add(C.tansyReady, -14, _ => Phrases.ready());
        add(C.tansyGo, -13, _ => Phrases.go());
        add(C.click, -19, click);
        add(C.buster, -14, buster);
        add(C.beep, -16, _ => beep());
        add(C.carEngine, -15, carEngine);
        add(C.carEngineFail, -15, carEngineFail);
        add(C.codeClick, -19, codeClick);
        add(C.codeUnlock, -14, codeUnlock);
        add(C.complete, -13, complete);
        add(C.doorOpen, -15, doorOpen);
        add(C.doorShake, -14, doorShake);
        add(C.itemDropDown, -14, itemDropDown);
        add(C.itemJump, -14, _ => itemJump());
        add(C.itemPick, -14, _ => itemPick());
        add(C.keyDropDown, -14, keyDropDown);
        add(C.keyPick, -14, keyPick);
        add(C.dino, -14, _ => Phrases.rawr());
        add(C.rotate, -15, rotate);
        add(C.stars, -15, stars);
        add(C.swap1, -18, r => swish(r, 0.32, 700, 1900, 0.4));
        add(C.swap2, -18, r => swish(r, 0.34, 500, 3000, 0.7));
        add(C.swap3, -18, r => menuSwish(r, 800, 2600));
        add(C.swap4, -18, r => menuSwish(r, 2600, 800));
        add(C.throwAction, -16, r => swish(r, 0.2, 1100, 3200, 0.3, 2));
        add(C.tick, -19, tick);
        add(C.pop, -17, pop);
        add(C.gas, -18, gas);
        add(C.pig1, -14, _ => Phrases.oinkOink());
        add(C.pig2, -14, _ => Phrases.squeal(1));
        add(C.pig3, -14, _ => Phrases.squeal(2));
        add(C.pig4, -14, _ => Phrases.squeal(3));
        add(C.spiders, -18, spiders);
        add(C.unlock, -14, unlock);
        add(C.powerup, -14, _ => powerup());
        add(C.repair, -14, repair);
        add(C.fireMatches, -15, fireMatches);
        add(C.explode1, -14, explode);
        add(C.rocket, -15, rocket);
        add(C.wofSpin, -15, propeller);
        add(C.transitionIn, -15, r => transition(r, true));
        add(C.transitionOut, -15, r => transition(r, false));
        add(C.puzzleIn, -16, r => puzzleTwoNotes(r, true));
        add(C.puzzleOut, -16, r => puzzleTwoNotes(r, false));
        add(C.jump[0], -15, _ => jump(250, 900, 0.17));
        add(C.jump[1], -15, _ => jump(330, 1150, 0.13));
        add(C.logo1, -14, r => logo(r, 0));
        add(C.logo2, -14, r => logo(r, 1));
        add(C.logo3, -14, r => logo(r, 2));
        for (int i = 0; i < 3; i++)
        {
            // Copied for the same reason as above: both lambdas run after the loop has ended, when
            // i is already 3.
            int k = i;
            add(C.gorbleVoice[i], -14, _ => Phrases.boyLaugh(k));
            add(C.tansyVoice[i], -14, _ => Phrases.girlLaugh(k));
        }
        return d;
    }

    // ---- Interface ----

    private static double[] click(Rng r)
    {
        // Partials are (ratio, level, decay), so these ring at 1350, about 2606 and 4185 Hz, the
        // higher ones dying sooner. With an 11 ms decay the strongest has fallen to about 0.0003
        // by the end of the 90 ms buffer, so the cut is not heard as a click.
        var body = Osc.partials(0.09, 1350, 0.0015, (1, 1, 0.011), (1.93, 0.35, 0.007), (3.1, 0.12, 0.004));
        return Dsp.mix((0, body, 1), (0, Parts.tick(r, 3200, 0.004, 1.2), 0.25));
    }

    private static double[] codeClick(Rng r)
    {
        var thock = Osc.partials(0.1, 520, 0.001, (1, 1, 0.018), (2.6, 0.4, 0.01));
        // The gate length equals the tone length, which brings the release to zero just as the
        // buffer ends. Change both numbers together, or the tone is either cut off or followed by
        // silence.
        var tone = Osc.tone(0.07, _ => 1046.5, t => Dsp.gate(t, 0.004, 0.07, 0.03));
        return Dsp.mix((0, thock, 1), (0, Parts.tick(r, 2600, 0.003, 1.5), 0.35), (0.002, tone, 0.25));
    }

    /// <summary>
    /// Inside this class the plain name tick means this method, which hides the one imported from
    /// Parts. That is why the noise tick has to be called as Parts.tick here and in the other
    /// recipes.
    /// </summary>
    private static double[] tick(Rng r)
    {
        var wood = Osc.partials(0.07, 1800, 0.0008, (1, 1, 0.009), (2.41, 0.5, 0.005));
        return Dsp.mix((0, wood, 1), (0, Parts.tick(r, 4200, 0.003, 3), 0.3));
    }

    private static double[] beep()
    {
        // The second factor lets the level sag from 1 to 0.85 across the beep, on top of the
        // gate's attack and release.
        return Osc.tone(0.17, _ => 880, t => Dsp.gate(t, 0.008, 0.17, 0.04) * (1 - 0.15 * t / 0.17));
    }

    private static double[] menuSwish(Rng r, double c0, double c1)
    {
        var air = swish(r, 0.28, c0, c1, 0.45, 1.6);
        // The hint follows the air at half its centre frequency, so 800 to 2600 gives a sine from
        // 400 to 1300 Hz. Swapping c0 and c1 reverses both layers together.
        var hint = Osc.tone(0.28, t => Dsp.glide(c0 * 0.5, c1 * 0.5, t / 0.28), t => Dsp.gate(t, 0.06, 0.28, 0.15));
        return Dsp.mix((0, air, 1), (0, hint, 0.04));
    }

    private static double[] puzzleTwoNotes(Rng r, bool opening)
    {
        // The same two notes serve both directions: opening plays a then b with the air moving
        // from 600 to 2400, closing swaps the notes and the sweep. The second note starts at 0.13
        // s, while the 0.18 passed for the first keeps the two close.
        double a = hz("G5"), b = hz("D6");
        var first = chime(opening ? a : b, 0.18, 0.8);
        var second = chime(opening ? b : a, 0.28, 1.0);
        var air = swish(r, 0.35, opening ? 600 : 2400, opening ? 2400 : 600, 0.5);
        return Dsp.mix((0, air, 0.5), (0.02, first, 0.5), (0.13, second, 0.6));
    }

    private static double[] transition(Rng r, bool going)
    {
        double seconds = 0.9;
        var air = swish(r, seconds, going ? 350 : 3800, going ? 3800 : 450, going ? 0.7 : 0.3, 1.1);
        string[] notes = going ? new[] { "C5", "E5", "G5", "C6", "E6", "G6" } : new[] { "G6", "E6", "C6", "G5", "E5", "C5" };
        var parts = new List<(double, double[], double)> { (0, air, 0.8) };
        // Notes start 70 ms apart, at 0.05, 0.12 and so on to 0.40 s. The closing note after the
        // loop takes the next slot, 0.05 + 6 * 0.07 = 0.47 s, so adding a note to the arrays moves
        // it along.
        for (int i = 0; i < notes.Length; i++) parts.Add((0.05 + i * 0.07, chime(hz(notes[i]), 0.12, 0.6), 0.22));
        parts.Add((0.05 + notes.Length * 0.07, chime(hz(going ? "C7" : "C5"), 0.25, 1.2), 0.3));
        return Dsp.mix(parts.ToArray());
    }

    private static double[] logo(Rng r, int index)
    {
        // A balloon puffs up into place and rings its note; the third one rounds the logo off with a chord.
        string[] notes = { "C6", "E6", "G6" };
        double f = hz(notes[index]);
        // The pitch climbs from two octaves below the note to one below in 0.12 s. Dsp.glide
        // clamps its position at 1, so the remaining 0.04 s holds the top pitch while the gate
        // closes.
        var puff = Osc.tone(0.16, t => Dsp.glide(f * 0.25, f * 0.5, t / 0.12), t => Dsp.gate(t, 0.02, 0.16, 0.08), Wave.Triangle);
        var parts = new List<(double, double[], double)> { (0, puff, 0.25), (0.09, chime(f, 0.3, 1.4), 0.7) };
        // Index 2 rings G6 as its own note, so C6, E6 and C7 complete a C major chord around it
        // 0.2 s in. An index outside 0 to 2 throws at the notes lookup above.
        if (index == 2)
        {
            parts.Add((0.2, chime(hz("C6"), 0.5, 2), 0.3));
            parts.Add((0.2, chime(hz("E6"), 0.5, 2), 0.25));
            parts.Add((0.2, chime(hz("C7"), 0.4, 2), 0.2));
            parts.Add((0.15, sparkle(r, 0.7, 14, pentatonic(hz("C7"), 1), u => 1 - u * 0.8), 0.12));
        }
        return Dsp.mix(parts.ToArray());
    }

    // ---- Rewards ----

    private static double[] coin(double f1, double f2)
    {
        // Upper partials get a fixed fraction of the fundamental's decay, so a note darkens as it
        // fades: a decay of 0.15 s gives 0.09, 0.06 and 0.03 s for ratios 2, 3 and 5.
        static double[] note(double f, double seconds, double decay) =>
            Osc.partials(seconds, f, 0.0015, (1, 1, decay), (2, 0.3, decay * 0.6), (3, 0.16, decay * 0.4), (5, 0.04, decay * 0.2));
        // The second note enters at 0.07 s, overlapping the last 30 ms of the first, and is longer
        // and louder so that the ear settles on it.
        return Dsp.mix((0, note(f1, 0.1, 0.04), 0.8), (0.07, note(f2, 0.5, 0.15), 1));
    }

    private static double[] powerup()
    {
        string[] notes = { "G5", "C6", "E6", "G6", "C7" };
        var parts = new List<(double, double[], double)>();
        for (int i = 0; i < notes.Length; i++)
        {
            bool lastNote = i == notes.Length - 1;
            // Notes come 45 ms apart, and only the last, at 0.18 s, gets the long ring and the
            // higher gain. The earlier ones are kept short so that the run does not blur.
            parts.Add((i * 0.045, chime(hz(notes[i]), lastNote ? 0.22 : 0.07, lastNote ? 1.0 : 0.3), lastNote ? 0.8 : 0.6));
        }
        var rise = Osc.tone(0.26, t => Dsp.glide(400, 1600, t / 0.26), t => Dsp.gate(t, 0.02, 0.26, 0.1), Wave.Triangle);
        parts.Add((0, rise, 0.08));
        return Dsp.mix(parts.ToArray());
    }

    /// <summary>
    /// One sawtooth note through a low-pass that opens with its envelope. The gate closes 0.15 s
    /// after the nominal length and the buffer runs 0.05 s longer, so callers can overlap notes by
    /// nominal length without a cut tail.
    /// </summary>
    private static double[] brass(double f, double seconds, double level)
    {
        var x = Dsp.make(seconds + 0.2);
        var lp = new Svf();
        double phase = 0;
        for (int i = 0; i < x.Length; i++)
        {
            double t = (double)i / Dsp.RATE;
            double env = Dsp.gate(t, 0.02, seconds + 0.15, 0.15);
            // Vibrato of 0.4 percent at 5.5 Hz. The ramp holds it at zero for the first 0.15 s and
            // brings it to full depth at 0.35 s, so short notes stay almost straight and only the
            // held chord sways.
            double freq = f * (1 + 0.004 * Math.Sin(Dsp.TAU * 5.5 * t) * Dsp.ramp(t - 0.15, 0.2));
            double dt = freq / Dsp.RATE;
            double s = Osc.sample(Wave.Saw, phase, dt);
            // Phase is accumulated from the current step instead of being computed from t, which
            // keeps the wave continuous while the frequency moves. Dropping the whole part keeps
            // it in [0, 1), as Osc.sample requires.
            phase += dt;
            phase -= Math.Floor(phase);
            // The corner moves from 600 Hz when the envelope is closed to 2800 Hz at full level,
            // so louder means brighter. The level is applied here, which is why complete mixes
            // these notes with a gain of 1.
            x[i] = lp.lowpass(s, 600 + 2200 * env, 0.8) * env * level;
        }
        return x;
    }

    private static double[] complete(Rng r)
    {
        var parts = new List<(double, double[], double)>();
        string[] run = { "G4", "C5", "E5" };
        for (int i = 0; i < run.Length; i++)
        {
            // Three notes step up 0.1 s apart, each doubled by a chime an octave higher, and the
            // full chord lands at 0.3 s, where a fourth step would fall. Chord voices use 0.22
            // instead of 0.35 because four of them add up.
            parts.Add((i * 0.1, brass(hz(run[i]), 0.08, 0.35), 1));
            parts.Add((i * 0.1, chime(hz(run[i]) * 2, 0.12, 0.5), 0.35));
        }
        foreach (string n in new[] { "G4", "C5", "E5", "G5" }) parts.Add((0.3, brass(hz(n), 0.65, 0.22), 1));
        foreach (string n in new[] { "C6", "E6", "G6" }) parts.Add((0.3, chime(hz(n), 0.45, 1.6), 0.3));
        parts.Add((0.35, sparkle(r, 0.8, 18, pentatonic(hz("C7"), 1), u => 1 - 0.7 * u), 0.1));
        return Dsp.mix(parts.ToArray());
    }

    private static double[] stars(Rng r)
    {
        double seconds = 0.9;
        var shimmer = Dsp.make(seconds + 0.4);
        double[] scale = pentatonic(hz("C6"), 3);
        for (int k = 0; k < 26; k++)
        {
            double u = k / 26.0;
            // Start times spread over about three quarters of a second with up to 30 ms of jitter.
            // The latest possible ping starts before 0.77 s and lasts 0.35 s, so it ends inside
            // the 1.3 s buffer and Dsp.add drops nothing.
            double t = u * seconds * 0.85 + r.range(0, 0.03);
            // The base index climbs through the lower 80 percent of the scale as u grows, and a
            // random 0 to 2 steps on top keep the rise uneven. The Min holds late pings inside the
            // array.
            int index = Math.Min(scale.Length - 1, (int)(u * scale.Length * 0.8) + r.below(3));
            var ping = Osc.partials(0.35, scale[index], 0.002, (1, 1, 0.09), (2, 0.12, 0.03));
            Dsp.add(shimmer, ping, t, (0.6 + 0.4 * r.uniform()) * (1 - 0.5 * u));
        }
        var air = swish(r, seconds, 2000, 6000, 0.5, 0.8);
        return Dsp.mix((0, shimmer, 1), (0, air, 0.12));
    }

    // ---- Coin games ----

    private static double[] alarmClock(Rng r)
    {
        double seconds = 1.15;
        var x = Dsp.make(seconds + 0.3);
        var bell = Osc.partials(0.2, 1250, 0.001, (1, 1, 0.05), (2.32, 0.4, 0.03), (4.25, 0.15, 0.015));
        // A sixteenth of a second is exact in binary, so the repeated addition below does not
        // drift. Strikes at 0.5 and 0.5625 s fall in the pause between the two bursts, and the
        // second burst resumes with the strike at 0.625 s.
        double strike = 1 / 16.0;
        for (double t = 0; t < seconds; t += strike)
        {
            bool inBurst = t < 0.5 || (t >= 0.62 && t < seconds);
            if (!inBurst) continue;
            double local = t < 0.5 ? t : t - 0.62;
            // The product of two sines stays within -1 and 1, so the level wanders between 0.5 and
            // 1 and the strikes do not sound identical.
            double level = 0.75 + 0.25 * Math.Sin(t * 31) * Math.Sin(t * 7);
            Dsp.add(x, bell, t, level * Dsp.ramp(local, 0.06));
        }
        var lp = new Svf();
        for (int i = 0; i < x.Length; i++) x[i] = lp.lowpass(x[i], 5000);
        return x;
    }

    private static double[] balloonHit(Rng r, double f0, double f1, double squeakHz)
    {
        // The body slides from f0 to f1 in 0.12 s and then stays there because glide clamps. A 13
        // Hz wobble of 5 percent, fading with a 0.1 s time constant, makes the skin seem to quiver
        // after the blow.
        var bump = Osc.tone(0.35, t => Dsp.glide(f0, f1, t / 0.12) * (1 + 0.05 * Math.Sin(Dsp.TAU * 13 * t) * Math.Exp(-t / 0.1)),
            t => Dsp.hit(t, 0.004, 0.075));
        var rubber = Osc.tone(0.35, t => Dsp.glide(f0 * 2, f1 * 2.2, t / 0.1), t => Dsp.hit(t, 0.004, 0.04), Wave.Triangle);
        var squeak = Osc.bandNoise(0.12, r, t => squeakHz * (1 + 0.2 * t / 0.12), 7, t => Dsp.hit(t, 0.003, 0.025));
        return Dsp.mix((0, bump, 1), (0, rubber, 0.25), (0.005, squeak, 0.5));
    }

    private static double[] balloonPop(Rng r, double centre, double thumpHz, double flutter)
    {
        var bang = Osc.bandNoise(0.08, r, _ => centre, 0.7, t => Dsp.hit(t, 0.0008, 0.016));
        var low = thump(thumpHz, thumpHz * 0.55, 0.035);
        // The flutter argument sets both the length and the decay of this tail: 0.12 gives a 0.22
        // s buffer and a 48 ms decay. The 38 Hz sine swings the level between silence and full,
        // breaking the noise into flaps.
        var bits = Osc.bandNoise(flutter + 0.1, r, t => centre * 0.8, 2,
            t => 0.5 * (1 + Math.Sin(Dsp.TAU * 38 * t)) * Dsp.hit(t, 0.01, flutter * 0.4));
        return Dsp.mix((0, bang, 1), (0, low, 0.6), (0.012, bits, 0.25));
    }

    /// <summary>
    /// Each variant chains its calls in the order of the sounds in the quoted word, and the default
    /// branch takes 3 and anything else. The render name includes the variant, giving each one its
    /// own.
    /// </summary>
    private static double[] balloonAngry(int variant)
    {
        var u = new Utterance(Speaker.BALLOON);
        switch (variant)
        {
            case 0: // "grrr!"
                u.rough(0.8).c("g").v("er", 0.5, 175, 150);
                break;
            case 1: // "hmph!"
                u.rough(0.4).c("h", 0.05).v("uh", 0.08, 210, 200).c("m", 0.14).c("p").c("f", 0.08);
                break;
            case 2: // "grr, grr!"
                u.rough(0.8).c("g").v("er", 0.22, 185, 160).rest(0.08).c("g").v("er", 0.3, 195, 150);
                break;
            default: // "mmm, grr!"
                u.rough(0.3).v("u", 0.05, 170, 175, 0.4).c("m", 0.25).rough(0.85).c("g").v("er", 0.35, 190, 145);
                break;
        }
        return u.render("angry" + variant);
    }

    /// <summary>
    /// Works like balloonAngry, with 5 and any other number falling to the default branch. The
    /// paired numbers after a vowel's length shape its pitch: "ooh?" goes from 230 to 310, "oh!"
    /// from 270 down to 190.
    /// </summary>
    private static double[] balloonOh(int variant)
    {
        var u = new Utterance(Speaker.BALLOON);
        switch (variant)
        {
            case 0: u.v("o", 0.32, 270, 190); break; // "oh!"
            case 1: u.v("a", 0.32, 290, 200, 1, "u"); break; // "ow!"
            case 2: u.v("u", 0.42, 230, 310); break; // "ooh?"
            case 3: u.v("uh", 0.15, 250, 260).c("'", 0.06).v("o", 0.3, 230, 180); break; // "uh-oh"
            case 4: u.v("o", 0.28, 280, 235, 1, "i"); break; // "oi!"
            default: u.v("u", 0.2, 240, 195).c("f", 0.08); break; // "oof"
        }
        return u.render("oh" + variant);
    }

    // ---- Rooms ----

    private static double[] doorOpen(Rng r)
    {
        double seconds = 0.85;
        // The first function swells from 45 towards 115 at 0.3 s and is back at 45 by 0.6 s, where
        // the Min stops the sine from going negative. The 15-deep wobble on top leaves it at 30 or
        // more throughout.
        var wood = creak(r, seconds, t => 45 + 70 * Math.Sin(Math.PI * Math.Min(1, t / 0.6)) + 15 * Math.Sin(Dsp.TAU * 3 * t),
            t => Dsp.gate(t, 0.08, seconds, 0.25) * (0.8 + 0.2 * Math.Sin(Dsp.TAU * 5 * t)));
        var latch = Dsp.mix((0, clink(r, 1900, 0.02), 0.5), (0, knock(r, 380, 0.025), 0.8));
        return Dsp.mix((0, latch, 0.35), (0.05, wood, 1));
    }

    private static double[] doorShake(Rng r)
    {
        var parts = new List<(double, double[], double)>();
        double[] times = { 0, 0.085, 0.17, 0.26 };
        for (int i = 0; i < times.Length; i++)
        {
            // Even-numbered knocks are at full level and odd ones at 0.75, suggesting a door
            // pushed and falling back. Each is followed within 30 ms by a higher knock and two
            // faint rattles scaled by the same level.
            double level = i % 2 == 0 ? 1 : 0.75;
            parts.Add((times[i], knock(r, 150 + 12 * i, 0.04), level));
            parts.Add((times[i] + 0.004, knock(r, 430, 0.02), 0.5 * level));
            parts.Add((times[i] + 0.01, clink(r, 2100 + 200 * r.uniform(), 0.025), 0.18 * level));
            parts.Add((times[i] + 0.03, clink(r, 2600 + 300 * r.uniform(), 0.02), 0.12 * level));
        }
        return Dsp.mix(parts.ToArray());
    }

    private static double[] itemDropDown(Rng r)
    {
        var slide = Osc.tone(0.42, t => Dsp.glide(1100, 360, t / 0.42) * (1 + 0.01 * Math.Sin(Dsp.TAU * 7 * t)),
            t => Dsp.gate(t, 0.03, 0.42, 0.08), Wave.Triangle);
        var landing = Dsp.mix((0, thump(160, 85, 0.05), 1),
            (0, Osc.lowNoise(0.12, r, _ => 900, t => Dsp.hit(t, 0.001, 0.02)), 0.4));
        // The landing starts at 0.42 s, the moment the slide's gate reaches zero. The slide's
        // length, glide and gate all use that number, so they and this start time have to change
        // together.
        return Dsp.mix((0, slide, 0.35), (0.42, landing, 1));
    }

    private static double[] itemJump()
    {
        double seconds = 0.38;
        // The pitch rises from 300 towards 600 Hz with a 50 ms time constant (about 490 Hz at t =
        // 0.05) and wobbles at 17 Hz like a spring coming to rest. It is a shared function so that
        // edge stays exactly an octave above spring.
        Func<double, double> f = t => 300 + 300 * (1 - Math.Exp(-t / 0.05)) + 45 * Math.Sin(Dsp.TAU * 17 * t) * Math.Exp(-t / 0.14);
        var spring = Osc.tone(seconds, f, t => Dsp.hit(t, 0.004, 0.11));
        var edge = Osc.tone(seconds, t => 2 * f(t), t => Dsp.hit(t, 0.004, 0.06), Wave.Triangle);
        return Dsp.mix((0, spring, 1), (0, edge, 0.2));
    }

    private static double[] itemPick()
    {
        var bloop = Osc.tone(0.12, t => Dsp.glide(600, 1400, t / 0.07), t => Dsp.hit(t, 0.004, 0.035));
        return Dsp.mix((0, bloop, 0.8), (0.05, chime(hz("G6"), 0.12, 0.45), 0.45));
    }

    private static double[] jump(double f0, double f1, double seconds)
    {
        // The power of 0.7 makes the pitch leave quickly and ease off: a quarter of the way from
        // 250 to 900 Hz it is near 406 Hz, against 344 Hz for an even glide. Beyond the nominal
        // length, glide clamps and holds f1 for the last 30 ms.
        return Osc.tone(seconds + 0.03, t => Dsp.glide(f0, f1, Math.Pow(t / seconds, 0.7)), t => Dsp.gate(t, 0.008, seconds + 0.03, 0.07));
    }

    private static double[] keyDropDown(Rng r)
    {
        // The key hops up, falls and bounces to rest on the floor.
        var fall = Osc.tone(0.34, t => Dsp.glide(1700, 900, t / 0.34), t => Dsp.gate(t, 0.04, 0.34, 0.06));
        var parts = new List<(double, double[], double)> { (0, fall, 0.08) };
        parts.Add((0, Dsp.mix((0, clink(r, 3100, 0.04), 1), (0.02, clink(r, 3900, 0.03), 0.6)), 0.35));
        (double at, double level)[] bounces = { (0.34, 1), (0.53, 0.5), (0.65, 0.26), (0.72, 0.12) };
        // The first bounce falls at 0.34 s, exactly when the falling tone ends. Gaps then shrink
        // from 0.19 to 0.12 to 0.07 s while the level roughly halves each time, as a real object
        // loses energy.
        foreach (var (at, level) in bounces)
        {
            parts.Add((at, clink(r, 2500 + 300 * r.uniform(), 0.07), level));
            parts.Add((at + 0.012, clink(r, 3400 + 300 * r.uniform(), 0.05), 0.5 * level));
            parts.Add((at, knock(r, 300, 0.02), 0.3 * level));
        }
        return Dsp.mix(parts.ToArray());
    }

    private static double[] keyPick(Rng r)
    {
        var parts = new List<(double, double[], double)>();
        // Arguments are evaluated left to right, so each jingle draws its time offset, then its
        // pitch, then its decay. The offset is below 10 ms and the spacing 30 ms, so the jingles
        // stay in order.
        for (int i = 0; i < 5; i++) parts.Add((i * 0.03 + r.range(0, 0.01), clink(r, r.range(1900, 3100), r.range(0.04, 0.08)), 0.35));
        parts.Add((0.08, chime(hz("E6"), 0.1, 0.4), 0.5));
        parts.Add((0.15, chime(hz("B6"), 0.22, 1), 0.55));
        return Dsp.mix(parts.ToArray());
    }

    private static double[] unlock(Rng r)
    {
        var scrape = Osc.bandNoise(0.08, r, t => 2500 + 1500 * t / 0.08, 2, t => Dsp.gate(t, 0.02, 0.08, 0.03));
        var click1 = Dsp.mix((0, clink(r, 2200, 0.012), 1), (0, Parts.tick(r, 4000, 0.002), 0.4));
        var clack = Dsp.mix((0, clink(r, 1250, 0.03), 1), (0, knock(r, 300, 0.03), 0.9));
        var ring = Dsp.mix((0, chime(hz("C6"), 0.25, 1.0), 1), (0.05, chime(hz("G6"), 0.3, 1.0), 0.8));
        // The layers tell the story in time: the scrape ends at 0.08 s as the first click starts,
        // the clack follows at 0.2 s and the two chimes ring from 0.26 s.
        return Dsp.mix((0, scrape, 0.15), (0.08, click1, 0.5), (0.2, clack, 0.8), (0.26, ring, 0.3));
    }

    private static double[] codeUnlock(Rng r)
    {
        var clack = Dsp.mix((0, clink(r, 1100, 0.03), 0.8), (0, knock(r, 260, 0.04), 1));
        var parts = new List<(double, double[], double)> { (0, clack, 0.7) };
        string[] notes = { "C6", "E6", "G6" };
        for (int i = 0; i < notes.Length; i++) parts.Add((0.06 + 0.1 * i, chime(hz(notes[i]), i == 2 ? 0.3 : 0.12, 1.2), 0.5));
        return Dsp.mix(parts.ToArray());
    }

    private static double[] rotate(Rng r)
    {
        var parts = new List<(double, double[], double)>();
        double t = 0;
        for (int i = 0; i < 12; i++)
        {
            parts.Add((t, clink(r, 1700 + 150 * r.noise(), 0.009), 0.7));
            parts.Add((t, knock(r, 560, 0.015), 0.6));
            // Each gap is 4 ms longer than the one before, from 50 to 94 ms, so the turning slows
            // down. After twelve steps t is 0.864 s, one gap past the last click.
            t += 0.05 + 0.004 * i;
        }
        // Uses the final t, so the rumble lasts about 0.914 s and outlives the last click even if
        // the number of steps changes. Its lambdas run inside this call, when t no longer moves.
        var rumble = Osc.lowNoise(t + 0.05, r, _ => 260, u => Dsp.gate(u, 0.05, t + 0.05, 0.15));
        parts.Add((0, rumble, 0.5));
        return Dsp.mix(parts.ToArray());
    }

    private static double[] repair(Rng r)
    {
        var clunk = Dsp.mix((0, thump(210, 120, 0.05), 1), (0, clink(r, 900, 0.09), 0.5));
        var clank = Dsp.mix((0, thump(260, 150, 0.04), 0.8), (0, clink(r, 1250, 0.08), 0.5));
        var parts = new List<(double, double[], double)> { (0, clunk, 1), (0.17, clank, 0.9) };
        for (int i = 0; i < 3; i++) parts.Add((0.32 + 0.06 * i, clink(r, 1800, 0.01), 0.45));
        parts.Add((0.52, chime(hz("E6"), 0.15, 0.6), 0.25));
        return Dsp.mix(parts.ToArray());
    }

    private static double[] carEngine(Rng r)
    {
        // The starter turns, the engine catches, revs once and settles into a purr.
        double seconds = 1.7;
        // Cranks at 7 to 11, jumps to 18 when the engine catches at 0.42 s, climbs to 46 by 0.75 s
        // and sinks to 28 by 1.25 s. Dsp.lerp does not clamp, so the Min is what holds the idle
        // steady after that.
        Func<double, double> rate = t => t < 0.42 ? 9 + 2 * Math.Sin(Dsp.TAU * 2 * t)
            : t < 0.75 ? Dsp.lerp(18, 46, (t - 0.42) / 0.33)
            : Dsp.lerp(46, 28, Math.Min(1, (t - 0.75) / 0.5));
        Func<double, double> amp = t => Dsp.gate(t, 0.03, seconds, 0.35) * (t < 0.42 ? 0.55 : 1);
        var motor = engine(r, seconds, rate, amp, 800);
        var whine = Osc.tone(0.45, t => 160 + 25 * Math.Sin(Dsp.TAU * 9 * t), t => Dsp.gate(t, 0.03, 0.45, 0.08), Wave.Triangle);
        return Dsp.mix((0, motor, 1), (0, whine, 0.08));
    }

    private static double[] carEngineFail(Rng r)
    {
        // The starter grinds three times, slower each time; a cough and a puff, and it gives up.
        double seconds = 0.8;
        Func<double, double> rate = t => 10 - 4 * t / seconds;
        // The rectified sine returns to zero every 0.27 s, giving three swells in 0.8 s. The 0.6
        // floor keeps the crank audible between them, and the cough is placed at 0.82 s, just
        // after this gate has closed.
        Func<double, double> amp = t => Dsp.gate(t, 0.03, seconds, 0.12) * (0.6 + 0.4 * Math.Abs(Math.Sin(Math.PI * t / 0.27)));
        var crank = engine(r, seconds, rate, amp, 650);
        var whine = Osc.tone(seconds, t => 150 - 30 * t / seconds + 20 * Math.Sin(Dsp.TAU * 8 * t), t => Dsp.gate(t, 0.03, seconds, 0.1), Wave.Triangle);
        var cough = Osc.lowNoise(0.3, r, t => 700 - 400 * t / 0.3, t => Dsp.hit(t, 0.004, 0.06));
        var puff = Osc.bandNoise(0.35, r, _ => 1800, 0.8, t => Dsp.hit(t, 0.03, 0.1));
        return Dsp.mix((0, crank, 1), (0, whine, 0.07), (0.82, cough, 0.8), (0.9, puff, 0.12));
    }

    private static double[] gas(Rng r)
    {
        var hiss = Osc.bandNoise(1.1, r, t => 2600 - 900 * t / 1.1, 1.2, t => Dsp.hit(t, 0.06, 0.35), 2);
        var puff = Osc.lowNoise(0.5, r, _ => 500, t => Dsp.hit(t, 0.03, 0.1));
        var magic = sparkle(r, 0.6, 6, pentatonic(hz("E6"), 2), u => 1 - u * 0.5);
        return Dsp.mix((0, hiss, 1), (0, puff, 0.5), (0.2, magic, 0.12));
    }

    private static double[] pop(Rng r)
    {
        var pok = Osc.tone(0.06, t => Dsp.glide(760, 420, t / 0.03), t => Dsp.hit(t, 0.0008, 0.012));
        var crack = Osc.bandNoise(0.04, r, _ => 1900, 3, t => Dsp.hit(t, 0.0005, 0.004));
        return Dsp.mix((0, pok, 1), (0, crack, 0.5), (0, thump(160, 90, 0.015), 0.4));
    }

    private static double[] spiders(Rng r)
    {
        double seconds = 1.0;
        var x = Dsp.make(seconds + 0.05);
        // Many little feet: light taps in quick, uneven steps, over a faint rustle.
        double t = 0;
        // Steps are at least 8 ms, so the loop must end, and average 19 ms, or some fifty taps in
        // the second. The extra 0.05 s in the buffer gives the last taps room, since Dsp.add drops
        // what runs past the end.
        while (t < seconds)
        {
            double level = Dsp.gate(t, 0.12, seconds, 0.35) * (0.4 + 0.6 * r.uniform());
            Dsp.add(x, Parts.tick(r, r.range(1600, 4200), 0.0018, 5), t, level);
            t += r.range(0.008, 0.03);
        }
        var rustle = Osc.bandNoise(seconds, r, _ => 3000, 1.2, t => 0.03 * Dsp.gate(t, 0.15, seconds, 0.4), 2);
        return Dsp.mix((0, x, 1), (0, rustle, 1));
    }

    private static double[] fireMatches(Rng r)
    {
        // The amplitude function draws from r as well, so each sample takes two random numbers:
        // one for the noise, one for its roughness. Removing it would shift the stream and alter
        // the layers made afterwards.
        var scratch = Osc.bandNoise(0.1, r, _ => 2400, 1.2, t => Dsp.gate(t, 0.01, 0.1, 0.03) * (0.5 + 0.5 * Math.Abs(r.noise())), 2);
        var flare = Osc.lowNoise(0.5, r, t => Dsp.glide(700, 2600, Math.Min(1, t / 0.08)), t => Dsp.hit(t, 0.035, 0.16));
        var fuse = Dsp.make(0.85);
        for (int k = 0; k < 40; k++)
        {
            double t = r.uniform() * 0.8;
            // Times stay below 0.8 s, so the fade factor stays above zero (1 - 0.8 / 0.85 is about
            // 0.06) and sparks thin out in level without changing sign.
            Dsp.add(fuse, Parts.tick(r, r.range(3000, 6500), 0.0012, 3), t, 0.5 * (1 - t / 0.85));
        }
        var sizzle = Osc.bandNoise(0.6, r, _ => 4200, 2, t => 0.04 * Dsp.gate(t, 0.05, 0.6, 0.3), 2);
        return Dsp.mix((0, scratch, 0.6), (0.08, flare, 0.9), (0.15, fuse, 0.5), (0.15, sizzle, 1));
    }

    private static double[] explode(Rng r)
    {
        var boom = Dsp.mix((0, thump(75, 40, 0.2), 1), (0, Osc.lowNoise(1.0, r, t => 500 - 300 * Math.Min(1, t / 0.5), t => Dsp.hit(t, 0.006, 0.22)), 0.8));
        var crackle = Dsp.make(1.5);
        for (int k = 0; k < 45; k++)
        {
            // The power of 1.6 crowds the crackles towards the start: a draw of 0.5 lands at about
            // 0.44 s rather than 0.63 s. The latest time is 1.18 s, where the level factor below
            // is still about 0.19.
            double t = 0.08 + 1.1 * Math.Pow(r.uniform(), 1.6);
            Dsp.add(crackle, Parts.tick(r, r.range(1800, 5000), r.range(0.002, 0.007), 1.8), t, (0.5 + 0.5 * r.uniform()) * (1.1 - t / 1.3));
        }
        var glitter = sparkle(r, 1.0, 10, pentatonic(hz("G6"), 2), u => 1 - 0.8 * u);
        return Dsp.mix((0, boom, 1), (0, crackle, 0.7), (0.1, glitter, 0.15));
    }

    private static double[] rocket(Rng r)
    {
        double seconds = 1.0;
        // The whistle climbs from 700 to 2300 Hz with a fast 28 Hz warble, and the whoosh below
        // sweeps over the same second, so both layers seem to belong to one rising object.
        var whistle = Osc.tone(seconds, t => Dsp.glide(700, 2300, t / seconds) * (1 + 0.008 * Math.Sin(Dsp.TAU * 28 * t)),
            t => Dsp.gate(t, 0.06, seconds, 0.3));
        var whoosh = Osc.bandNoise(seconds, r, t => Dsp.glide(600, 3000, t / seconds), 1.5, t => Dsp.gate(t, 0.02, seconds, 0.4), 2);
        var kick = Osc.lowNoise(0.3, r, _ => 600, t => Dsp.hit(t, 0.005, 0.06));
        return Dsp.mix((0, whistle, 0.4), (0, whoosh, 0.5), (0, kick, 0.6));
    }

    private static double[] buster(Rng r)
    {
        // The booster lights with a soft "whoomph" and roars as the rocket lifts off.
        double seconds = 1.5;
        // The roar brightens until 0.9 s and then holds its 1400 Hz corner while the gate fades it
        // out. The 23 Hz flutter moves its level between 0.7 and 1.
        var roar = Osc.lowNoise(seconds, r, t => Dsp.glide(300, 1400, Math.Min(1, t / 0.9)),
            t => Dsp.gate(t, 0.05, seconds, 0.6) * (0.85 + 0.15 * Math.Sin(Dsp.TAU * 23 * t)));
        var whoomph = thump(110, 55, 0.12);
        var lift = Osc.tone(seconds, t => Dsp.glide(110, 420, t / seconds), t => Dsp.gate(t, 0.2, seconds, 0.5), Wave.Triangle);
        return Dsp.mix((0, roar, 1), (0, whoomph, 0.7), (0, lift, 0.08));
    }

    private static double[] propeller(Rng r)
    {
        double seconds = 0.9;
        var x = Dsp.make(seconds);
        var lp = new Svf();
        double phase = 0, motorPhase = 0;
        for (int i = 0; i < x.Length; i++)
        {
            double t = (double)i / Dsp.RATE;
            double blades = Dsp.lerp(11, 30, Math.Min(1, t / 0.5));
            phase += blades / Dsp.RATE;
            // Cubing the raised cosine narrows each blade pass into a pulse: halfway down the
            // cosine the level is 0.125 instead of 0.5. The phase needs no wrapping here because
            // the cosine repeats by itself.
            double chop = Math.Pow(0.5 + 0.5 * Math.Cos(Dsp.TAU * phase), 3);
            double air = lp.lowpass(r.noise(), 1400) * chop;
            motorPhase += 4 * blades / Dsp.RATE;
            // The motor runs at four times the blade rate, from 44 to 120 Hz, so it speeds up with
            // the blades. Its phase is wrapped because Osc.sample expects [0, 1), and a step of 0
            // will do since the triangle branch does not use it.
            double hum = Osc.sample(Wave.Triangle, motorPhase - Math.Floor(motorPhase), 0) * 0.08;
            x[i] = (air + hum) * Dsp.gate(t, 0.04, seconds, 0.35);
        }
        return x;
    }
}
