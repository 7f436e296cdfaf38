namespace TwelveDoors.platform;

/// <summary>
/// Everything the game asks of the machine it runs on. The desktop build implements it over a real window; the
/// headless one records what is drawn and runs as fast as the CPU allows.
/// </summary>
public interface IPlatform
{
    IGraphics graphics { get; }
    IInput input { get; }
    IAudio audio { get; }
    IAssetFiles assets { get; }
    RoutineRunner routines { get; }

    /// <summary>Screen size in pixels.</summary>
    int screenWidth { get; }
    int screenHeight { get; }

    /// <summary>Seconds since start: real time on the desktop, frames / 30 headless.</summary>
    double time { get; }

    /// <summary>Asks the host to end the run after the current frame (the exit call follows).</summary>
    void quit();

    /// <summary>The device's language, the local date, and opening web links.</summary>
    IDevice device { get; }

    /// <summary>The player's stored progress and preferences.</summary>
    IPreferenceStore preferences { get; }

    /// <summary>Video adverts (a local stand-in that shows placeholders).</summary>
    IAdService ads { get; }

    /// <summary>The remote configuration service (offline on the desktop: it answers with the defaults).</summary>
    IRemoteConfig remoteConfig { get; }

    /// <summary>
    /// Work that only makes later frames quicker (compiling code a scene to come will run). A platform with spare
    /// cores runs it beside the frames; one without may skip it. It must not touch the game's state.
    /// </summary>
    void warmUp(Action work)
    {
    }
}

/// <summary>Compiles code ahead of its first call, so that the frame that first runs it does not wait for it.</summary>
public static class CodeWarmUp
{
    /// <summary>Every method and constructor of the types whose namespace is one of the given or lies under it.</summary>
    public static int prepare(System.Reflection.Assembly assembly, params string[] namespaces)
    {
        const System.Reflection.BindingFlags ALL = System.Reflection.BindingFlags.DeclaredOnly | System.Reflection.BindingFlags.Instance
            | System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic;
        int prepared = 0;
        foreach (Type type in assembly.GetTypes())
        {
            if (type.ContainsGenericParameters || !inside(type.Namespace, namespaces)) continue;
            foreach (System.Reflection.MethodBase method in type.GetMethods(ALL).Cast<System.Reflection.MethodBase>().Concat(type.GetConstructors(ALL)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters) continue;
                try
                {
                    System.Runtime.CompilerServices.RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    prepared++;
                }
                catch (Exception)
                {
                    // A method the runtime cannot compile ahead (a native stub) is compiled on its first call as usual.
                }
            }
        }
        return prepared;
    }

    private static bool inside(string? ns, string[] namespaces)
    {
        if (ns == null) return false;
        foreach (string n in namespaces)
        {
            if (ns == n || (ns.StartsWith(n, StringComparison.Ordinal) && ns.Length > n.Length && ns[n.Length] == '.')) return true;
        }
        return false;
    }
}

/// <summary>What the host calls: start, once per frame, after each rendered frame, and at exit.</summary>
public interface IGameApp
{
    void start(IPlatform platform);
    void update();
    void onPostRender();
    void exit();
}

/// <summary>The loop both hosts run: 30 frames per second, each frame update, then the drawing pass.</summary>
public static class FrameLoop
{
    public const int FRAMES_PER_SECOND = 30;
    public const double FRAME_SECONDS = 1.0 / FRAMES_PER_SECOND;
}

/// <summary>The order of one frame, shared by both hosts.</summary>
public static class FrameOrder
{
    /// <summary>
    /// File answers of the previous frame arrive, then the device services' completions (adverts, remote
    /// configuration), the game updates, then its routines resume.
    /// </summary>
    public static void update(DiskAssetFiles files, PlatformEvents events, RoutineRunner routines, IGameApp app)
    {
        files.pump();
        events.pump();
        app.update();
        routines.step();
    }
}
