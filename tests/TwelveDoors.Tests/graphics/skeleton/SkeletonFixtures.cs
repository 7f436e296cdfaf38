/*
 * Supplies the skeleton tests with one small JSON figure and the helpers that turn it into a
 * playing armature. factory parses the JSON into a new BaseFactory; figure builds the armature
 * from that and hooks a recorder to its event proxy. Events are handed over when the armature's
 * clock advances, so a test has to move both the armature and the clock, and step does so in the
 * order that delivers within the same call. ExampleFigureTests does not use the fixture: it loads
 * the documented example from the repository and plays it frame by frame.
 */
using System.Text.Json;
using TwelveDoors.graphics.skeleton;
using TwelveDoors.platform;

namespace TwelveDoors.Tests.graphics.skeleton;

/// <summary>Small skeletons for the runtime tests.</summary>
public static class SkeletonFixtures
{
    /// <summary>
    /// A chain root → body → arm → hand, and a mirrored branch root → mirror (scaleX −1) → mirrorArm. Frame rate
    /// 10, so frame n is n / 10 s.
    /// </summary>
    public const string FIGURE = """
    {
      "name": "figure",
      "frameRate": 10,
      "armatures": [{
        "name": "Armature",
        "bones": [
          { "name": "root" },
          { "name": "body", "parent": "root", "transform": { "x": 0, "y": -100 } },
          { "name": "arm", "parent": "body", "transform": { "x": 50, "y": 0, "rotation": 90 } },
          { "name": "hand", "parent": "arm", "transform": { "x": 40, "y": 0, "scaleX": 2, "scaleY": 0.5 } },
          { "name": "mirror", "parent": "root", "transform": { "x": 10, "y": 0, "scaleX": -1 } },
          { "name": "mirrorArm", "parent": "mirror", "transform": { "x": 30, "y": 0, "rotation": 30 } }
        ],
        "slots": [
          { "name": "body", "parent": "body", "displays": [ { "name": "fig_body", "pivot": { "x": 0.5, "y": 1 } } ] },
          { "name": "arm", "parent": "arm", "displays": [ { "name": "fig_arm", "transform": { "x": 5, "y": 0, "scaleX": 1.5 } } ] },
          { "name": "hand", "parent": "hand", "displays": [ { "name": "fig_hand" } ] },
          { "name": "mirrorArm", "parent": "mirrorArm", "displays": [ { "name": "fig_arm" } ] },
          { "name": "eye", "parent": "body", "displayIndex": 0,
            "displays": [ { "name": "fig_eye" }, { "name": "fig_eye_closed" } ] },
          { "name": "cape", "parent": "body", "displays": [ {
              "type": "mesh", "name": "fig_cape",
              "vertices": [ 0, 0, 10, 0, 10, 20, 0, 20 ],
              "uvs": [ 0, 0, 1, 0, 1, 1, 0, 1 ],
              "triangles": [ 0, 1, 2, 2, 3, 0 ] } ] }
        ],
        "animations": [
          { "name": "idle", "duration": 10, "playTimes": 0,
            "bones": [ { "name": "body",
              "rotate": [ { "frame": 0, "rotation": 0 }, { "frame": 5, "rotation": 20, "ease": "easeIn" }, { "frame": 10, "rotation": 0 } ],
              "translate": [ { "frame": 0, "x": 0, "y": 0 }, { "frame": 10, "x": 0, "y": 10 } ] } ],
            "events": [ { "frame": 5, "name": "mid" }, { "frame": 0, "name": "begin" }, { "frame": 10, "name": "end" } ] },
          { "name": "wave", "duration": 10, "playTimes": 2,
            "bones": [ { "name": "arm", "rotate": [ { "frame": 0, "rotation": 170 }, { "frame": 10, "rotation": -170 } ] } ],
            "events": [ { "frame": 5, "name": "hit" } ] },
          { "name": "blink", "duration": 6,
            "slots": [ { "name": "eye",
              "displayIndex": [ { "frame": 0, "index": 0 }, { "frame": 3, "index": 1 }, { "frame": 5, "index": -1 } ],
              "color": [ { "frame": 0, "a": 1 }, { "frame": 2, "a": 0.5 } ] } ] },
          { "name": "grow", "duration": 4,
            "bones": [ { "name": "hand", "scale": [ { "frame": 0, "x": 1, "y": 1, "ease": "step" }, { "frame": 2, "x": 2, "y": 3, "curve": [0.5, 0, 0.5, 1] }, { "frame": 4, "x": 4, "y": 3 } ] } ] },
          { "name": "flap", "duration": 2,
            "slots": [ { "name": "cape", "deform": [ { "display": "fig_cape", "frames": [
              { "frame": 0, "vertices": [] },
              { "frame": 2, "offset": 2, "vertices": [ 4, 2 ] } ] } ] } ] },
          { "name": "pose", "duration": 0, "events": [ { "frame": 0, "name": "posed" } ] }
        ]
      }]
    }
    """;

    /// <summary>
    /// The assert stops a test at a failed parse instead of later at a missing armature. The
    /// JsonDocument is disposed on return, so nothing the factory keeps may read from it
    /// afterwards. scale multiplies lengths: with 2, the body's y of −100 becomes −200.
    /// </summary>
    public static BaseFactory factory(string json = FIGURE, float scale = 1f)
    {
        var factory = new BaseFactory();
        using JsonDocument document = JsonDocument.Parse(json);
        Assert.NotNull(factory.parseSkeletonData(document.RootElement, "", scale));
        return factory;
    }

    /// <summary>An armature of the figure with a listener recording every event as "type:name".</summary>
    public static (Armature armature, List<string> events) figure(string json = FIGURE)
    {
        // Any JSON passed in must hold an armature called "Armature", because that name is fixed
        // here.
        Armature? armature = factory(json).buildArmature("Armature");
        Assert.NotNull(armature);
        // The handlers go on filling this list after it is returned, so a test sees new entries
        // after each step.
        var events = new List<string>();
        IEventDispatcher proxy = armature!.proxy!;
        // Event types outside these four leave no entry, so a test of another type needs its own
        // listener.
        foreach (string type in new[] { EventObject.START, EventObject.COMPLETE, EventObject.LOOP_COMPLETE, EventObject.FRAME_EVENT })
        {
            proxy.addEventListener(type, (t, e) => events.Add(t + ":" + e.name));
        }
        return (armature, events);
    }

    /// <summary>Advances the armature and delivers its events at once (the clock after the advance).</summary>
    public static void step(Armature armature, float seconds)
    {
        // The advance raises the events and the clock hands them over. With the two calls swapped,
        // an event raised here would wait for the next step.
        armature.advanceTime(seconds);
        armature.clock!.advanceTime(seconds);
    }

    /// <summary>
    /// The capture belongs to the caller, who ends it by disposing it, normally with using.
    /// </summary>
    public static Log.Capture quietLog() => Log.capture();
}

public class ExampleFigureTests
{
    /// <summary>
    /// Climbs from the test output directory to the first folder that holds TwelveDoors.sln, and
    /// relative counts from there. Above the file system root dir becomes null, and the assert
    /// fails before any read.
    /// </summary>
    private static string repositoryFile(string relative)
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "TwelveDoors.sln"))) dir = dir.Parent;
        Assert.NotNull(dir);
        return File.ReadAllText(Path.Combine(dir!.FullName, relative));
    }

    [Fact]
    public void theDocumentedExampleLoadsCleanlyAndPlaysEveryAnimation()
    {
        // Has to be open before the parse, or a problem reported by the parser would be missing
        // from log.lines.
        using var log = Log.capture();
        SkeletonData? data = SkeletonParser.parse(repositoryFile("docs/examples/figure_ske.json"), "figure_ske", 1f, out string? failure);
        Assert.Null(failure);
        Assert.Empty(log.lines);
        var factory = new BaseFactory();
        factory.addSkeletonData(data!);
        Armature armature = factory.buildArmature("Armature")!;
        var completed = new List<string>();
        armature.proxy!.addEventListener(EventObject.COMPLETE, (_, e) => completed.Add(e.name));
        foreach (string name in new[] { "action1", "action2", "action3" })
        {
            armature.animation.play(name);
            // Forty frames of 0.033 s make 1.32 s; an action must finish within that time to
            // appear in completed.
            for (int frame = 0; frame < 40; frame++)
            {
                // Here the clock goes first, so an event raised by one advance is delivered a
                // frame later, unlike in SkeletonFixtures.step.
                armature.clock!.advanceTime(0.033f);
                armature.advanceTime(0.033f);
            }
            // Delivers what the fortieth advance raised before the next play call, so a completion
            // in the last frame still counts and keeps its place in the order.
            armature.clock!.advanceTime(0.033f);
        }
        Assert.Equal(new[] { "action1", "action2", "action3" }, completed);
        armature.animation.play("idle", -1);
        // One step of 100 s must not bring idle to its end, so the −1 above lets it run on.
        armature.advanceTime(100f);
        Assert.True(armature.animation.isPlaying);
        Assert.Equal(9, armature.getSlots().Count);
    }
}
