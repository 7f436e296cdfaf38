using System.Runtime.InteropServices;

namespace TwelveDoors.Desktop;

/// <summary>
/// SIGINT, SIGTERM and SIGHUP, caught from the first window on for the rest of the process. Each ends the run at the
/// end of its frame, so the game's exit call always runs and writes what is pending; signals that come after that
/// (a second one in quick succession, or any while the window closes) change nothing, and the process ends with the
/// run's own exit code.
/// </summary>
internal static class ExitSignals
{
    private static readonly object gate = new();

    // Kept for the life of the process: a registration disposed (or collected) gives the signal back its default
    // action, which would kill the process in the middle of its clean end.
    private static PosixSignalRegistration[]? registrations;
    private static volatile bool caught;

    /// <summary>Whether a signal has come since <see cref="catchFromNowOn"/>.</summary>
    public static bool received => caught;

    public static void catchFromNowOn()
    {
        lock (gate)
        {
            registrations ??= new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }
                .Select(signal => PosixSignalRegistration.Create(signal, context =>
                {
                    context.Cancel = true;
                    caught = true;
                }))
                .ToArray();
        }
    }
}
