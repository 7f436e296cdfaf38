using System.Globalization;

namespace TwelveDoors.Desktop;

/// <summary>The command line of the desktop host.</summary>
internal sealed class DesktopOptions
{
    public const string USAGE = """
        Usage: TwelveDoors.Desktop [options]
          --assets <dir>           the asset folder (else $TWELVEDOORS_ASSETS, else an "assets" folder beside or above the program)
          --frames <n>             run n frames, then exit as when the window is closed
          --screenshot <file.png>  write the last frame's picture before exiting
          --demo                   run the backend demo instead of the game
          --skeleton <name>        play the skeleton Animations/<name>.json (or <name>.json), cycling its animations
          --animation <name>       with --skeleton: play only this animation
          --help                   this text
        """;

    public string? assets;
    public int frames;
    public string? screenshot;
    public bool help;

    /// <summary>Draws the window self-test, writes its result to this file and exits.</summary>
    public string? smokeTest;

    /// <summary>Only opens a window to see whether one can be had.</summary>
    public bool probeWindow;

    /// <summary>Runs an app that prints its input (for the window test).</summary>
    public bool inputEcho;

    /// <summary>Runs the backend demo whatever game the program runs otherwise.</summary>
    public bool demo;

    /// <summary>A skeleton to show in the viewer instead of the game, and optionally the one animation to play.</summary>
    public string? skeleton;
    public string? animation;

    /// <summary>The options, or an error message.</summary>
    public static (DesktopOptions? options, string? error) parse(IReadOnlyList<string> args)
    {
        var o = new DesktopOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            switch (arg)
            {
                case "--help" or "-h":
                    o.help = true;
                    break;
                case "--probe-window":
                    o.probeWindow = true;
                    break;
                case "--input-echo":
                    o.inputEcho = true;
                    break;
                case "--demo":
                    o.demo = true;
                    break;
                case "--assets" or "--screenshot" or "--smoke-test" or "--frames" or "--skeleton" or "--animation":
                    if (i + 1 >= args.Count || args[i + 1].Length == 0) return (null, arg + " needs a value");
                    string value = args[++i];
                    if (arg == "--assets") o.assets = value;
                    else if (arg == "--screenshot") o.screenshot = value;
                    else if (arg == "--smoke-test") o.smokeTest = value;
                    else if (arg == "--skeleton") o.skeleton = value;
                    else if (arg == "--animation") o.animation = value;
                    else if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out o.frames) || o.frames <= 0)
                        return (null, "--frames needs a whole number above 0, not \"" + value + "\"");
                    break;
                default:
                    return (null, "Unknown option: " + arg);
            }
        }
        if (o.animation != null && o.skeleton == null) return (null, "--animation works only with --skeleton <name>");
        if (o.screenshot != null && !o.screenshot.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            return (null, "--screenshot writes a PNG picture: give a file name ending in .png, not \"" + o.screenshot + "\"");
        // The file name of a skeleton is taken as well as its name.
        if (o.skeleton != null && o.skeleton.EndsWith(".json", StringComparison.OrdinalIgnoreCase) && o.skeleton.Length > 5)
            o.skeleton = o.skeleton[..^5];
        return (o, null);
    }
}
