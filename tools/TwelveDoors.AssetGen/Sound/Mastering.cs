namespace TwelveDoors.AssetGen.Sound;

/// <summary>The last steps before encoding: rate, DC, edges and level.</summary>
internal static class Mastering
{
    /// <summary>No sample goes above this (dBFS), leaving room for the encoder's small overshoots.</summary>
    public const double CEILING_DB = -2;

    /// <summary>At most this much (dB) of an effect's peaks is rounded off by the limiter; beyond it the whole clip is turned down.</summary>
    private const double MAX_LIMITING_DB = 3;

    /// <summary>
    /// An effect rendered at <see cref="Dsp.RATE"/> becomes a mono clip at <see cref="Dsp.OUT_RATE"/>: rumble and DC
    /// removed, the top octave softened, the silent end trimmed, the first 2 ms and last 15 ms faded, and the loudest tenth of a second set to
    /// <paramref name="loudnessDb"/> where the ceiling allows.
    /// </summary>
    public static double[] effect(double[] rendered, double loudnessDb)
    {
        var x = (double[])rendered.Clone();
        Dsp.highpass(x, 30, Dsp.RATE);
        // Nothing sharp for small ears: the top octave is rolled off gently.
        var soft = new Svf();
        for (int i = 0; i < x.Length; i++) x[i] = soft.lowpass(x[i], 8000);
        double[] y = Dsp.decimate(x, false);
        y = Dsp.trimEnd(y, -60, Dsp.OUT_RATE);
        Dsp.fadeIn(y, 0.002, Dsp.OUT_RATE);
        Dsp.fadeOut(y, 0.015, Dsp.OUT_RATE);
        double loud = Dsp.loudestRms(y, Dsp.OUT_RATE);
        if (loud <= 0) throw new InvalidOperationException("A silent effect");
        double gain = Dsp.db(loudnessDb) / loud;
        limit(y, gain);
        return y;
    }

    /// <summary>Applies the gain, rounding off peaks above the ceiling by at most <see cref="MAX_LIMITING_DB"/>.</summary>
    public static void limit(double[] y, double gain)
    {
        double ceiling = Dsp.db(CEILING_DB);
        double allowed = ceiling * Dsp.db(MAX_LIMITING_DB);
        double peak = Dsp.peak(y) * gain;
        if (peak > allowed) gain *= allowed / peak;
        double knee = ceiling * Dsp.db(-3.5);
        for (int i = 0; i < y.Length; i++) y[i] = Dsp.softLimit(y[i] * gain, knee, ceiling);
    }
}
