namespace TwelveDoors.misc;

/// <summary>The game's own maths entry points. Random numbers are uniform in [0, 0.99999].</summary>
public static class Math
{
    public const float PI = 3.1415927f;

    // The game runs on one thread; each thread has its own generator, so that games run side by side (tests) neither
    // share an unsynchronised generator nor disturb each other's seeded sequences.
    [ThreadStatic] private static Random? generator;

    /// <summary>Replaces this thread's generator, so that a run can be repeated.</summary>
    public static void seed(int seed) => generator = new Random(seed);

    /// <summary>Uniform in [0, 0.99999]: trunc(random() × n) is always an index below n.</summary>
    public static float random() => (float)((generator ??= new Random()).NextDouble() * 0.99999);

    public static float max(float a, float b) => a > b ? a : b;
    public static int max(int a, int b) => a > b ? a : b;
    public static float min(float a, float b) => a < b ? a : b;
    public static int min(int a, int b) => a < b ? a : b;
    public static float cos(float a) => MathF.Cos(a);
    public static float sin(float a) => MathF.Sin(a);
    public static float atan2(float y, float x) => MathF.Atan2(y, x);
    public static float sqrt(float a) => MathF.Sqrt(a);
    public static float abs(float a) => MathF.Abs(a);

    /// <summary>Nearest whole number, halves to the even neighbour.</summary>
    public static float round(float a) => MathF.Round(a, MidpointRounding.ToEven);
}
