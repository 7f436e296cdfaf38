/*
 * Passes the window commands named below to WindowCommands and returns its exit code; other
 * arguments go to BenchmarkDotNet's switcher.
 */
using BenchmarkDotNet.Running;
using TwelveDoors.Bench.window;

namespace TwelveDoors.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] is "scene" or "enter-level" or "dump-frame" or "compare" or "start-phases") return WindowCommands.run(args);
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
