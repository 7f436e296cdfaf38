namespace TwelveDoors.platform;

/// <summary>
/// The platform's log. Lines go to the process-wide sink; a thread can capture its own lines (tests do, so that
/// parallel tests never see each other's messages).
/// </summary>
public static class Log
{
    private static Action<string> sink = line => Console.Error.WriteLine(line);

    [ThreadStatic] private static List<string>? captured;

    public static void setSink(Action<string> newSink) => sink = newSink;

    public static void write(string line)
    {
        if (captured != null)
        {
            captured.Add(line);
            return;
        }
        sink(line);
    }

    /// <summary>Collects this thread's lines until the returned scope is disposed.</summary>
    public static Capture capture() => new();

    public sealed class Capture : IDisposable
    {
        private readonly List<string>? previous;
        public readonly List<string> lines = new();

        internal Capture()
        {
            previous = captured;
            captured = lines;
        }

        public void Dispose() => captured = previous;
    }
}
