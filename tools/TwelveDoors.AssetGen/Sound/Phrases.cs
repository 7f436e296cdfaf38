/*
 * Builds the spoken clips as sample arrays: each public method starts a new Utterance for one
 * speaker, chains its sounds in the order they are heard, and ends with render, which is given a
 * name string. Fixed phrases are a single chain, while the laughs, the talk and the pig noises
 * grow one utterance over several statements. Only boyTalk draws random choices here, from an Rng
 * of its own, and only woah renders two speakers and mixes them.
 */
namespace TwelveDoors.AssetGen.Sound;

/// <summary>What the characters, the pigs, the dinosaur and the balloons say: short utterances for the formant voice.</summary>
internal static class Phrases
{
    /// <summary>
    /// A new Utterance for each call, because the chained calls add to the object; a shared one
    /// would carry sounds from one phrase into the next.
    /// </summary>
    private static Utterance boy() => new(Speaker.BOY);

    private static Utterance girl() => new(Speaker.GIRL);

    // ---- The boy ----

    public static double[] hup() => boy().c("h", 0.05).v("uh", 0.13, 290, 315).c("p").render("hup");

    public static double[] hyah() => boy().c("h", 0.05).c("y").v("a", 0.24, 330, 255).render("hyah");

    public static double[] hey() => boy().c("h", 0.05).v("e", 0.26, 300, 330, 1, "i").render("hey");

    public static double[] oops() => boy().v("u", 0.2, 300, 255).c("p").c("s", 0.11).render("oops");

    public static double[] uhOh() => boy().v("uh", 0.17, 300, 315).c("'", 0.06).v("o", 0.34, 265, 200).render("uhoh");

    /// <summary>The boy's laughs: "ha-ha-ha-ha", "he-he-he", "ho-ho-ha!".</summary>
    public static double[] boyLaugh(int variant)
    {
        // The cases below discard what their chains return, so they rely on each call changing u
        // itself before the one render at the end.
        var u = boy();
        switch (variant)
        {
            case 0:
                double[] p = { 305, 290, 272, 250 };
                // Each syllable falls by 6 percent, which lands near the next start: 305 drops to
                // 286.7 and the next begins at 290.
                foreach (double f in p) u.c("h", 0.05).v("a", 0.1, f, f * 0.94);
                break;
            case 1:
                u.c("h", 0.04).v("e", 0.09, 330, 315).c("h", 0.04).v("e", 0.09, 320, 305).c("h", 0.04).v("ih", 0.13, 315, 280);
                break;
            // Any variant other than 0 or 1 lands here, though the render name still carries the
            // number that was passed.
            default:
                u.c("h", 0.05).v("o", 0.1, 285, 270).c("h", 0.05).v("o", 0.1, 275, 262).c("h", 0.05).v("a", 0.22, 300, 240);
                break;
        }
        return u.render("laugh" + variant);
    }

    /// <summary>About three seconds of the boy telling something, in a cheerful made-up tongue.</summary>
    public static double[] boyTalk()
    {
        var rng = new Rng("boy talk");
        string[] onsets = { "b", "d", "g", "m", "n", "l", "w", "y", "p", "t", "k", "h", "" };
        string[] vowels = { "a", "e", "i", "o", "u", "uh", "ae", "ih" };
        var u = boy();
        // Syllables per phrase. Each count must be at least 2, since progress divides by count - 1
        // and a single syllable would give 0/0, a NaN pitch.
        int[] phrases = { 8, 6 };
        for (int p = 0; p < phrases.Length; p++)
        {
            int count = phrases[p];
            for (int s = 0; s < count; s++)
            {
                string onset = onsets[rng.below(onsets.Length)];
                // The empty onset leaves a syllable that opens straight on its vowel.
                if (onset.Length > 0) u.c(onset);
                double progress = (double)s / (count - 1);
                double baseline = Dsp.lerp(290, 245, progress);
                // The random draw happens only when the first two tests fail, so reordering them
                // shifts every later draw and changes the rest of the talk.
                bool accent = s == 1 || (s == count - 1 && p == phrases.Length - 1) || rng.uniform() < 0.2;
                double start = baseline + (accent ? 35 : 0);
                // At s = 4 of 8 the baseline is about 264.3: plain, the syllable runs from 264.3
                // to 256.3; accented, from 299.3 to 266.3.
                double end = baseline - 8 + (accent ? 10 : 0);
                bool last = s == count - 1;
                if (last && p == phrases.Length - 1)
                {
                    // An excited ending: up and then down.
                    u.v("a", 0.3, 300, 230, 1, "o");
                }
                else
                {
                    u.v(vowels[rng.below(vowels.Length)], last ? 0.2 : rng.range(0.09, 0.15), start, end, accent ? 1 : 0.8);
                }
            }
            // The pause goes between phrases only, so the clip does not end in added silence.
            if (p < phrases.Length - 1) u.rest(0.22);
        }
        return u.render("talk");
    }

    // ---- The girl ----

    public static double[] ready() =>
        girl().c("r").v("e", 0.17, 345, 325).c("d").v("i", 0.32, 330, 470).render("ready");

    public static double[] go() => girl().c("g").v("o", 0.42, 470, 330, 1, "u").render("go");

    /// <summary>The girl's laughs: a giggle, "ha-ha-ha", "tee-hee-hee".</summary>
    public static double[] girlLaugh(int variant)
    {
        var u = girl();
        switch (variant)
        {
            case 0:
                double[] p = { 430, 420, 405, 392, 375 };
                foreach (double f in p) u.c("h", 0.035).v("i", 0.07, f, f * 0.96);
                break;
            case 1:
                u.c("h", 0.05).v("a", 0.1, 390, 370).c("h", 0.05).v("a", 0.1, 380, 360).c("h", 0.05).v("a", 0.18, 400, 330);
                break;
            default:
                u.c("t").v("i", 0.14, 460, 430).c("h", 0.05).v("i", 0.12, 440, 410).c("h", 0.05).v("i", 0.2, 430, 360);
                break;
        }
        return u.render("laugh" + variant);
    }

    // ---- Both children ----

    /// <summary>"Woah!" from the boy and the girl together; the bigger one for a doubled reward.</summary>
    public static double[] woah(bool big)
    {
        // Pitches scale with k, and each vowel starts where the one before ended, so the voice
        // glides without a jump.
        Utterance say(Speaker s, double k) => big
            ? new Utterance(s).c("w").v("u", 0.18, 270 * k, 290 * k).v("o", 0.3, 290 * k, 380 * k).v("a", 0.45, 380 * k, 250 * k)
            : new Utterance(s).c("w").v("o", 0.24, 255 * k, 320 * k).v("a", 0.34, 320 * k, 235 * k);
        var b = say(Speaker.BOY, 1).render(big ? "woah big" : "woah");
        var g = say(Speaker.GIRL, 1.3).render(big ? "woah big" : "woah");
        return Dsp.mix((0, b, 1), (0.025, g, 0.85));
    }

    // ---- Creatures ----

    /// <summary>A friendly toy dinosaur's "rawr".</summary>
    public static double[] rawr() =>
        new Utterance(Speaker.DINO).rough(0.6).vibrato(0.02).c("r").v("a", 0.38, 125, 140, 1, "aw").v("aw", 0.3, 135, 92).render("rawr");

    /// <summary>The mother pig: "oink, oink".</summary>
    public static double[] oinkOink()
    {
        var u = new Utterance(Speaker.PIG).rough(0.5);
        u.v("o", 0.11, 190, 250, 1, "i").c("n", 0.05).c("k", 0.03).rest(0.09);
        u.v("o", 0.09, 200, 240, 1, "i").c("n", 0.04).c("k", 0.03);
        return u.render("mother");
    }

    /// <summary>A piglet's squeaky oink; the three piglets sit a third apart, so their order can be heard.</summary>
    public static double[] squeal(int piglet)
    {
        // Piglet 1 sits at 330; each step is four semitones, so 0 gives about 262 and 2 about 416.
        double f = 330 * Math.Pow(2, (piglet - 1) * 4 / 12.0);
        // The with expression makes a changed copy, leaving Speaker.PIG as the mother uses it.
        var u = new Utterance(Speaker.PIG with { name = "piglet" + piglet, formantScale = 1.3 }).rough(0.25);
        u.v("o", 0.13, f * 0.9, f * 1.15, 1, "i").c("n", 0.04).c("k", 0.03);
        return u.render("piglet");
    }
}
