namespace TwelveDoors.Desktop;

/// <summary>
/// Deadlines of a fixed-rate loop. Frames are due at even steps from the start, so short delays are made up; a loop
/// that falls more than <see cref="MAX_LAG_FRAMES"/> behind starts counting afresh instead of rushing to catch up.
/// </summary>
internal sealed class FramePacer
{
    public const int MAX_LAG_FRAMES = 2;

    private readonly double step;
    private double deadline;

    public FramePacer(double frameSeconds, double start)
    {
        step = frameSeconds;
        deadline = start + frameSeconds;
    }

    /// <summary>When the frame now running is due to end.</summary>
    public double nextDeadline => deadline;

    /// <summary>Ends a frame at <paramref name="now"/>; returns how long to wait before the next one starts.</summary>
    public double frameDone(double now)
    {
        if (now > deadline + MAX_LAG_FRAMES * step) deadline = now;
        double wait = Math.Max(0, deadline - now);
        deadline += step;
        return wait;
    }
}
