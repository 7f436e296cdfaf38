using System.Collections;

namespace TwelveDoors.platform;

/// <summary>Yielded by a routine to wait for a span of real time (the platform clock).</summary>
public sealed class WaitForSeconds
{
    public readonly double seconds;
    public WaitForSeconds(double seconds) => this.seconds = seconds;
}

/// <summary>
/// Loading routines resumed once per frame on the main thread. A routine yields null to wait one frame, a
/// <see cref="WaitForSeconds"/> to wait for the clock, or another IEnumerator to run it to its end first.
/// </summary>
public sealed class RoutineRunner
{
    private sealed class Entry
    {
        public readonly Stack<IEnumerator> stack = new();
        public double resumeAt;
    }

    private readonly Func<double> clock;
    private readonly List<Entry> active = new();
    private readonly List<Entry> started = new();
    private bool stepping;

    public RoutineRunner(Func<double> clock) => this.clock = clock;

    public int count => active.Count + started.Count;

    /// <summary>Starts a routine; it runs up to its first yield at once, as an engine's routine does.</summary>
    public void start(IEnumerator routine)
    {
        var entry = new Entry();
        entry.stack.Push(routine);
        if (advance(entry)) (stepping ? started : active).Add(entry);
    }

    /// <summary>Resumes every routine whose wait is over. Routines started meanwhile wait for the next step.</summary>
    public void step()
    {
        double now = clock();
        stepping = true;
        for (int i = 0; i < active.Count; i++)
        {
            Entry entry = active[i];
            if (entry.resumeAt > now) continue;
            if (!advance(entry))
            {
                active.RemoveAt(i);
                i--;
            }
        }
        stepping = false;
        active.AddRange(started);
        started.Clear();
    }

    public void stopAll()
    {
        active.Clear();
        started.Clear();
    }

    // Runs the routine to its next wait; false when it has ended.
    private bool advance(Entry entry)
    {
        while (entry.stack.Count > 0)
        {
            IEnumerator top = entry.stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                // A failing routine ends alone, as an engine's routine would; the frame loop goes on.
                Log.write("Routine failed: " + e);
                return false;
            }
            if (!more)
            {
                entry.stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case IEnumerator inner:
                    entry.stack.Push(inner);
                    continue;
                case WaitForSeconds wait:
                    entry.resumeAt = clock() + wait.seconds;
                    return true;
                default:
                    entry.resumeAt = 0;
                    return true;
            }
        }
        return false;
    }
}
