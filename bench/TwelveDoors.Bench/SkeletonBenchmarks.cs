/*
 * Measures the skeleton runtime at two depths, using the figures from BenchCharacter.
 * SkeletonAdvanceBenchmark parses the JSON with the factory and only advances the armatures.
 * FigureFrameBenchmark goes through the loader, with sprites and an atlas, and also draws. Both
 * build a "boy" and a "girl" in setup and treat logged lines as failure, so a figure that loaded
 * only in part is not timed.
 */
using System.Numerics;
using System.Text.Json;
using BenchmarkDotNet.Attributes;
using TwelveDoors.graphics;
using TwelveDoors.graphics.skeleton;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;

namespace TwelveDoors.Bench;

/// <summary>One game frame of two character-sized skeletons (30 bones, 40 slots each): the runtime alone.</summary>
[MemoryDiagnoser]
public class SkeletonAdvanceBenchmark
{
    private Armature boy = null!, girl = null!;
    /// <summary>
    /// Raised by the listeners of both figures and never reset; returning it gives the benchmark a
    /// result that depends on the work.
    /// </summary>
    private int events;

    [GlobalSetup]
    public void setup()
    {
        boy = build("boy");
        girl = build("girl");
    }

    private Armature build(string prefix)
    {
        var factory = new BaseFactory();
        using JsonDocument document = JsonDocument.Parse(BenchCharacter.json(prefix));
        // Parsing problems reach the log and need not throw, so the log is captured and any line
        // stops the setup.
        using (var log = Log.capture())
        {
            factory.parseSkeletonData(document.RootElement, "");
            if (log.lines.Count > 0) throw new InvalidOperationException(string.Join("\n", log.lines));
        }
        Armature armature = factory.buildArmature("Armature")!;
        if (armature.getBones().Count != BenchCharacter.BONES || armature.getSlots().Count != BenchCharacter.SLOTS)
        {
            throw new InvalidOperationException("the bench character lost bones or slots");
        }
        armature.proxy!.addEventListener(EventObject.FRAME_EVENT, (_, _) => events++);
        armature.animation.play("idle", 0);
        return armature;
    }

    /// <summary>
    /// The idle loop lasts 40 frames at 30 a second, about 1.33 s, so some 40 calls play it once
    /// and the cost is averaged over the whole loop.
    /// </summary>
    [Benchmark(Description = "two figures: clock + advance 0.033 s")]
    public int advanceTwoFigures()
    {
        boy.clock!.advanceTime(0.033f);
        boy.advanceTime(0.033f);
        girl.clock!.advanceTime(0.033f);
        girl.advanceTime(0.033f);
        return events;
    }
}

/// <summary>
/// One game frame of the two characters as the game runs them: each figure's update (clock, then a 0.033 s advance)
/// and its draw through the sprites onto the headless canvas, which records every vertex.
/// </summary>
[MemoryDiagnoser]
public class FigureFrameBenchmark
{
    private HeadlessPlatform platform = null!;
    private GameCanvas canvas = null!;
    private ArmatureComponent boy = null!, girl = null!;

    [GlobalSetup]
    public void setup()
    {
        platform = new HeadlessPlatform(Path.GetTempPath());
        canvas = new GameCanvas(platform, 1137, 640);
        boy = figure("boy");
        girl = figure("girl");
        canvas.renderTextureDraw.beginDraw(null, 0, 0, 1137, 640, 1f, Color.BLACK);
    }

    private ArmatureComponent figure(string prefix)
    {
        var atlas = new TexturesAtlas(prefix + "/images", platform.graphics);
        // The last argument is 3 for "boy" and 4 for "girl", so the two textures differ; prefixes
        // of equal length would get the same value.
        atlas.setTextureAtlas(new HeadlessTexture(1024, 1024, prefix.Length));
        var sprites = new Dictionary<string, SimpleSprite>();
        int i = 0;
        foreach (string name in BenchCharacter.displayNames(prefix))
        {
            // Lays the 15 names out in rows of eight, 120 apart: the tenth (i = 9) lies at (120,
            // 120).
            atlas.addTextureSettings(name, (i % 8) * 120, (i / 8) * 120, 100, 100);
            sprites[name] = new SimpleSprite(atlas, name, 1, 1);
            i++;
        }
        var loader = new OsteonLoader(platform);
        using (var log = Log.capture())
        {
            // The order matters: the text is set, init parses it with the sprites, and only a
            // loaded loader can fill a component.
            loader.setJson(BenchCharacter.json(prefix));
            loader.init("", 1f, sprites);
            if (!loader.loaded || log.lines.Count > 0) throw new InvalidOperationException(string.Join("\n", log.lines));
        }
        var component = new IdleFigure();
        loader.initArmatureComponent(component, "Armature", "", "");
        return component;
    }

    private sealed class IdleFigure : ArmatureComponent
    {
        public override void initialize()
        {
            base.initialize();
            // Comes after base.initialize, so that the animation is started on a component already
            // set up.
            animation.play("idle", -1);
        }
    }

    [Benchmark(Description = "two figures: update + draw on the headless canvas")]
    public int frame()
    {
        // Clears the last frame's records, so the count returned covers this frame alone.
        platform.graphicsRecorder.beginFrame();
        boy.update();
        girl.update();
        boy.draw(canvas, 300f, 640f, Vector2.One);
        // The girl is mirrored by a negative x scale and stands at 837 = 1137 - 300, as far from
        // the right edge as the boy is from the left.
        girl.draw(canvas, 837f, 640f, new Vector2(-1f, 1f));
        return platform.graphicsRecorder.records.Length;
    }
}
