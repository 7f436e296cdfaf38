/*
 * Checks the path from a skeleton file in an asset folder to a figure drawn on a canvas.
 * GlueFixture writes the file, sets up a headless platform, sprites and canvas, and its loader
 * reads the file and builds an armature into a component. RecordingFigure stands in for a game's
 * figure and notes its draw calls and events before or while the base class does the real work.
 * One test class covers loading, stale answers and broken files; the other covers update order,
 * placement and destruction. A component is usable only after the loader has initialised it, and
 * events raised in one update are heard in the next.
 */
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.graphics.skeleton;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;
using TwelveDoors.Tests.graphics;

namespace TwelveDoors.Tests.graphics.skeleton;

/// <summary>A figure that records what it is asked to draw and when its handlers run.</summary>
internal class RecordingFigure : ArmatureComponent
{
    public readonly record struct Part(string slot, string sprite, Vector2 position, Vector2 scale, float angle, Vector2 pivot);
    public readonly record struct Triangle(string slot, string sprite, Vector2 at, Vector2[] vertices, Vector2[] uv);

    /// <summary>
    /// Grows with each draw and is not emptied by update, so a test that draws more than once must
    /// clear it in between.
    /// </summary>
    public readonly List<Part> parts = new();
    public readonly List<Triangle> triangles = new();
    public readonly List<string> events = new();
    /// <summary>
    /// Set this before the loader builds the figure, because it is read only in initialize. The
    /// animation is then played once, whatever count the file gives.
    /// </summary>
    public string? firstAnimation;
    public int updates;
    public bool initialized;

    /// <summary>
    /// The base class runs first, so that its own setup is done before an animation is started.
    /// </summary>
    public override void initialize()
    {
        base.initialize();
        initialized = true;
        if (firstAnimation != null) animation.play(firstAnimation, 1);
    }

    /// <summary>
    /// The count goes up before the base update, so an event delivered during update 2 is recorded
    /// with the number 2.
    /// </summary>
    public override void update()
    {
        updates++;
        base.update();
    }

    /// <summary>
    /// Records the values as the component worked them out, then draws them for real, so one call
    /// can be checked both here and in the recorded graphics.
    /// </summary>
    public override void drawSprite(GameCanvas canvas, string slotName, string spriteName, SimpleSprite sprite, float x, float y,
        int frameIndex, Vector2 scale, float rotationAngle, Vector2 pivotPoint)
    {
        parts.Add(new Part(slotName, spriteName, new Vector2(x, y), scale, rotationAngle, pivotPoint));
        base.drawSprite(canvas, slotName, spriteName, sprite, x, y, frameIndex, scale, rotationAngle, pivotPoint);
    }

    public override void drawPoly(GameCanvas canvas, string slotName, string spriteName, SimpleSprite sprite, float x, float y,
        int frameIndex, Vector2[] vertices, Vector2[] uv)
    {
        triangles.Add(new Triangle(slotName, spriteName, new Vector2(x, y), vertices, uv));
        base.drawPoly(canvas, slotName, spriteName, sprite, x, y, frameIndex, vertices, uv);
    }

    /// <summary>
    /// Fails when the slot was drawn twice as well as when it was not drawn, so it fits only a
    /// single draw of the figure.
    /// </summary>
    public Part part(string slot) => Assert.Single(parts, p => p.slot == slot);

    public override void onStart(string type, EventObject e) => events.Add($"{updates}:{type}:{e.name}");
    public override void onComplete(string type, EventObject e) => events.Add($"{updates}:{type}:{e.name}");
    public override void onLoopComplete(string type, EventObject e) => events.Add($"{updates}:{type}:{e.name}");
    public override void onFrameEvent(string type, EventObject e) => events.Add($"{updates}:{type}:{e.name}");
}

/// <summary>The figure fixture in an asset folder, with a sprite for every display it names.</summary>
internal sealed class GlueFixture : IDisposable
{
    public readonly AssetFolder folder = new();
    public readonly HeadlessPlatform platform;
    public readonly GameCanvas canvas;
    /// <summary>
    /// The loader gets this very dictionary, so a test can remove a sprite from it before building
    /// a figure.
    /// </summary>
    public readonly Dictionary<string, SimpleSprite> sprites = new();

    public GlueFixture()
    {
        folder.write("Animations/figure_ske.json", SkeletonFixtures.FIGURE);
        platform = new HeadlessPlatform(folder.root);
        var atlas = new TexturesAtlas("figure/images", platform.graphics);
        atlas.setTextureAtlas(new HeadlessTexture(256, 256, 1));
        string[] names = { "fig_body", "fig_arm", "fig_hand", "fig_eye", "fig_eye_closed", "fig_cape" };
        for (int i = 0; i < names.Length; i++)
        {
            // The images are 20 by 40 and start 40 apart; the sixth ends at 5 × 40 + 20 = 220,
            // inside the 256 wide texture.
            atlas.addTextureSettings(names[i], i * 40, 0, 20, 40);
            sprites[names[i]] = new SimpleSprite(atlas, names[i], 1, 1);
        }
        canvas = new GameCanvas(platform, 800, 640);
        // Drawing has to be open on the canvas and the recorder before a figure can draw, so both
        // are begun here for all tests that use the fixture.
        canvas.renderTextureDraw.beginDraw(null, 0, 0, 800, 640, 1f, Color.BLACK);
        platform.graphicsRecorder.beginFrame();
    }

    /// <summary>
    /// init can follow load at once because this platform answers a read before load returns. On an
    /// asynchronous platform the caller would have to wait for onLoaded.
    /// </summary>
    public OsteonLoader loader(string name = "figure_ske", float scale = 1f)
    {
        var loader = new OsteonLoader(platform);
        loader.load(name);
        loader.init("", scale, sprites);
        return loader;
    }

    /// <summary>
    /// Without a loader given, a new one is made and the file is read again, so figures made this
    /// way share no skeleton data.
    /// </summary>
    public T figure<T>(T component, OsteonLoader? from = null) where T : ArmatureComponent
    {
        (from ?? loader()).initArmatureComponent(component, "Armature", "", "");
        return component;
    }

    public RecordingFigure figure(string? firstAnimation = null) => figure(new RecordingFigure { firstAnimation = firstAnimation });

    public void Dispose() => folder.Dispose();
}

public class OsteonLoaderTests
{
    /// <summary>
    /// The handler is attached before load, since the answer comes inside that call and a later
    /// handler would miss it.
    /// </summary>
    [Fact]
    public void aPlainReadAnswersBeforeLoadReturns()
    {
        using var f = new GlueFixture();
        var loader = new OsteonLoader(f.platform);
        int fired = 0;
        loader.onLoaded += () => fired++;
        loader.load("figure_ske");
        Assert.Equal(1, fired);
        Assert.True(loader.loaded);
        Assert.Equal("figure_ske", loader.url);
        Assert.Equal(SkeletonFixtures.FIGURE, loader.osteonJson);
    }

    /// <summary>
    /// The first routine step runs while the read is still open and must report nothing. Only after
    /// the file pump has finished the read can the next step pass the answer on.
    /// </summary>
    [Fact]
    public void anAsynchronousReadAnswersOnALaterFrame()
    {
        using var folder = new AssetFolder();
        folder.write("Animations/figure_ske.json", SkeletonFixtures.FIGURE);
        var (platform, _, files) = AsyncPlatform.create(folder.root);
        var loader = new OsteonLoader(platform);
        int fired = 0;
        loader.onLoaded += () => fired++;
        loader.load("figure_ske");
        platform.routines.step();
        Assert.Equal(0, fired);
        Assert.False(loader.loaded);

        files.pump();
        platform.routines.step();
        Assert.Equal(1, fired);
        Assert.True(loader.loaded);
    }

    /// <summary>
    /// Two reads are open at once, and only the answer to the latest request may count. The files
    /// differ in their skeleton name, which shows whose text was kept.
    /// </summary>
    [Fact]
    public void aNewerLoadOrDestroyMakesAnOlderAnswerStale()
    {
        using var folder = new AssetFolder();
        folder.write("Animations/a.json", SkeletonFixtures.FIGURE);
        folder.write("Animations/b.json", SkeletonFixtures.FIGURE.Replace("\"name\": \"figure\"", "\"name\": \"other\""));
        var (platform, _, files) = AsyncPlatform.create(folder.root);
        var loader = new OsteonLoader(platform);
        var heard = new List<string>();
        loader.onLoaded += () => heard.Add(loader.url + ":" + loader.loaded);
        loader.load("a");
        loader.load("b");
        files.pump();
        platform.routines.step();
        Assert.Equal(new[] { "b:True" }, heard);
        loader.init("", 1f, new Dictionary<string, SimpleSprite>());
        Assert.NotNull(loader.getSkeletonData("other"));
        Assert.Null(loader.getSkeletonData("figure"));

        loader.load("a");
        // destroy also makes the open read stale, so the list of answers heard stays at one.
        loader.destroy();
        files.pump();
        platform.routines.step();
        Assert.Single(heard);
    }

    /// <summary>
    /// onLoaded fires on failure too, so a listener has to check loaded before it goes on. The null
    /// case writes no file at all.
    /// </summary>
    [Theory]
    [InlineData(null, "Incorrect skeleton file: Animations/broken.json: missing or unreadable")]
    [InlineData("{ \"armatures\": [ { \"name\": ", "Incorrect skeleton file: Animations/broken.json: not valid JSON")]
    [InlineData("{ \"armatures\": [] }", "Incorrect skeleton file: Animations/broken.json: no usable armature")]
    [InlineData("\"just a string\"", "Incorrect skeleton file: Animations/broken.json: the top level is not an object")]
    public void aMissingOrMalformedFileIsOneLogLineAndLeavesTheLoaderUnloaded(string? text, string message)
    {
        using var f = new GlueFixture();
        if (text != null) f.folder.write("Animations/broken.json", text);
        var loader = new OsteonLoader(f.platform);
        int fired = 0;
        loader.onLoaded += () => fired++;
        using var log = Log.capture();
        loader.load("broken");
        Assert.Equal(1, fired);
        Assert.False(loader.loaded);
        Assert.Null(loader.osteonJson);
        // Only the start of the line is compared, which leaves room for details after it, such as
        // those of the JSON parser.
        Assert.StartsWith(message, Assert.Single(log.lines));
    }

    [Fact]
    public void aFigureFromAnUnloadedLoaderIsInertButSafe()
    {
        using var f = new GlueFixture();
        using var log = Log.capture();
        // Loading fails here, yet the component is still initialised; it then has no armature, but
        // animation is still an object that can be called.
        OsteonLoader loader = f.loader("missing");
        var figure = f.figure(new RecordingFigure { firstAnimation = "idle" }, loader);
        Assert.True(figure.initialized);
        Assert.Null(figure.armature);
        Assert.Null(figure.animation.play("idle"));
        figure.update();
        figure.draw(f.canvas, 100f, 100f, Vector2.One);
        Assert.Empty(figure.parts);
        // With no armature there is no slot to find, so the position is zero in x, y and angle.
        Assert.Equal(Vector3.Zero, figure.getPosition("fig_body", Vector2.One));
        // The whole log is compared, so playing, updating and drawing must add nothing to these
        // three lines.
        Assert.Equal(new[]
        {
            "Incorrect skeleton file: Animations/missing.json: missing or unreadable",
            "Incorrect skeleton: missing is not loaded",
            "Incorrect skeleton: none loaded",
        }, log.lines);
    }

    [Fact]
    public void aBoneCycleIsReportedAndTheRestOfTheFigureWorks()
    {
        using var f = new GlueFixture();
        // Hangs mirror below mirrorArm, closing a ring of two bones that never reaches the root.
        f.folder.write("Animations/cycle.json", SkeletonFixtures.FIGURE.Replace(
            "{ \"name\": \"mirror\", \"parent\": \"root\",", "{ \"name\": \"mirror\", \"parent\": \"mirrorArm\","));
        using var log = Log.capture();
        RecordingFigure figure = f.figure(new RecordingFigure(), f.loader("cycle"));
        // Both bones of the ring are dropped, and then the slot that hung from one of them, each
        // with its own line.
        Assert.Equal(new[]
        {
            "Incorrect skeleton data: cycle: armature 'Armature': bone 'mirror' is in a parent cycle; skipped",
            "Incorrect skeleton data: cycle: armature 'Armature': bone 'mirrorArm' is in a parent cycle; skipped",
            "Incorrect skeleton data: cycle: armature 'Armature' slot 'mirrorArm' has an unknown or skipped parent bone 'mirrorArm'; skipped",
        }, log.lines);
        Assert.Null(figure.armature!.getBone("mirror"));
        figure.draw(f.canvas, 0f, 0f, Vector2.One);
        // The other image slots are drawn in their usual order; only mirrorArm is missing.
        Assert.Equal(new[] { "body", "arm", "hand", "eye" }, figure.parts.Select(p => p.slot));
    }

    [Fact]
    public void theLoaderBuildsIntoTheComponentAndRoutesItsEventsThere()
    {
        using var f = new GlueFixture();
        OsteonLoader loader = f.loader();
        var figure = new RecordingFigure();
        loader.initArmatureComponent(figure, "Armature", "", "");
        Assert.Same(figure, loader.lastCreatedArmatureComponent);
        Assert.Same(f.sprites, figure.sprites);
        Assert.True(figure.initialized);
        // The component is both the armature's event proxy and the target of its clock, which is
        // how queued events reach its handlers.
        Assert.Same(figure, figure.armature!.proxy);
        Assert.Same(figure, figure.armature.clock!.target);
        Assert.Same(figure.armature.animation, figure.animation);
        foreach (string type in new[] { "start", "complete", "loopComplete", "frameEvent" }) Assert.True(figure.hasEventListener(type));

        var second = new RecordingFigure();
        loader.initArmatureComponent(second, "Armature", "", "");
        // Figures from one loader share the parsed data but not the armature or clock, so they
        // animate independently.
        Assert.NotSame(figure.armature, second.armature);
        Assert.NotSame(figure.armature.clock, second.armature!.clock);
    }

    [Fact]
    public void setJsonReplacesTheText()
    {
        using var f = new GlueFixture();
        var loader = new OsteonLoader(f.platform);
        loader.load("figure_ske");
        // Replaces the text only; init has to be called again to parse it into usable data.
        loader.setJson(SkeletonFixtures.FIGURE.Replace("\"name\": \"figure\"", "\"name\": \"swapped\""));
        loader.init("", 1f, f.sprites);
        Assert.NotNull(loader.getSkeletonData("swapped"));

        using var log = Log.capture();
        loader.setJson("nonsense");
        Assert.False(loader.loaded);
        // The message still names the file of the last load, even though the bad text came from
        // setJson.
        Assert.StartsWith("Incorrect skeleton file: Animations/figure_ske.json: not valid JSON", Assert.Single(log.lines));
    }
}

public class ArmatureComponentTests
{
    /// <summary>
    /// wave raises start in update 1 and hit in update 16, at 16 × 0.033 = 0.528 s, the first step
    /// past 0.5 s. Their handlers run one update later, in 2 and 17. The end is reached in update
    /// 31, at 1.023 s, and heard in update 32.
    /// </summary>
    [Fact]
    public void anEventOfOneUpdateReachesItsHandlerAtTheStartOfTheNext()
    {
        using var f = new GlueFixture();
        RecordingFigure figure = f.figure("wave");   // 1 s, once: it ends in update 31 (31 × 0.033 s)
        for (int i = 0; i < 31; i++) figure.update();
        Assert.True(figure.animation.isCompleted);
        Assert.Equal(new[] { "2:start:wave", "17:frameEvent:hit" }, figure.events.Take(2));
        // The animation is already complete here, but its events still wait in the clock.
        Assert.DoesNotContain(figure.events, e => e.Contains("complete"));

        figure.update();
        Assert.Equal(new[] { "32:loopComplete:wave", "32:complete:wave" }, figure.events.Skip(2));
    }

    /// <summary>
    /// Within one update the clock delivers first and the armature advances second. With the order
    /// reversed, idle would still stand at time 0 after update 32, and the figure would lose a
    /// frame between animations.
    /// </summary>
    [Fact]
    public void theClockDeliversBeforeTheArmatureAdvances()
    {
        using var f = new GlueFixture();
        var figure = f.figure(new ChainingFigure());
        for (int i = 0; i < 31; i++) figure.update();
        Assert.Equal("wave", figure.animation.lastAnimationName);   // ended in update 31, not yet heard
        figure.update();
        // onComplete played idle during update 32's delivery; the same update then advanced it one step.
        Assert.Equal("idle", figure.animation.lastAnimationName);
        Assert.Equal(ArmatureComponent.TIME_STEP, figure.animation.lastAnimationState!.currentTime, 5);
    }

    /// <summary>
    /// Chains a second animation from a handler, as a game figure would: wave once, then idle.
    /// </summary>
    private sealed class ChainingFigure : ArmatureComponent
    {
        public override void initialize()
        {
            base.initialize();
            animation.play("wave", 1);
        }

        public override void onComplete(string type, EventObject eventObject) => animation.play("idle");
    }

    // Setup pose at the draw point (400, 500): body slot at (0, −100) angle 0; arm slot at (50, −95) angle 90 with
    // display scale (1.5, 1); mirrorArm at (−20, 0) with angle −30 and matrix scale (−1, 1).
    [Theory]
    [InlineData(0f, 1f, "body", 400f, 400f, 0f, 1f)]
    [InlineData(0f, 1f, "arm", 450f, 405f, 90f, 1.5f)]
    [InlineData(0f, 1f, "mirrorArm", 380f, 500f, -30f, -1f)]
    [InlineData(90f, 1f, "body", 500f, 500f, 90f, 1f)]        // a quarter turn clockwise about the draw point
    [InlineData(90f, 1f, "arm", 495f, 550f, 180f, 1.5f)]
    [InlineData(0f, -1f, "body", 400f, 400f, 0f, -1f)]        // mirrored: x negated, angles negated
    [InlineData(0f, -1f, "arm", 350f, 405f, -90f, -1.5f)]
    [InlineData(0f, -1f, "mirrorArm", 420f, 500f, 30f, 1f)]
    [InlineData(90f, -1f, "arm", 495f, 450f, 0f, -1.5f)]
    public void imagePartsArePlacedTurnedAndMirrored(float rotation, float scaleX, string slot, float x, float y, float angle, float partScaleX)
    {
        using var f = new GlueFixture();
        RecordingFigure figure = f.figure();
        // A point is mirrored first and turned second. For the arm at −1 and 90 degrees, (50, −95)
        // becomes (−50, −95), then (95, −50), which lands on (495, 450). Its angle goes from 90 to
        // −90 and, with the turn added, to 0.
        figure.draw(f.canvas, 400f, 500f, new Vector2(scaleX, 1f), rotation, Vector2.Zero);
        RecordingFigure.Part part = figure.part(slot);
        Drawn.near(new Vector2(x, y), part.position);
        Drawn.near(angle, part.angle);
        // The slot's own mirroring and that of the draw call multiply, so mirrorArm with −1 drawn
        // at −1 comes out as 1.
        Drawn.near(partScaleX, part.scale.X);
        Assert.Equal(0.5f, part.pivot.X);
    }

    [Fact]
    public void thePivotPointIsTheArmaturePointPlacedOnTheDrawPoint()
    {
        using var f = new GlueFixture();
        RecordingFigure figure = f.figure();
        // The pivot is added to armature points before scaling. The arm at (50, −95) becomes (50,
        // 5), doubled (100, 10), and so lands on (500, 510).
        figure.draw(f.canvas, 400f, 500f, new Vector2(2f, 2f), 0f, new Vector2(0f, 100f));
        Drawn.near(new Vector2(400f, 500f), figure.part("body").position);   // body at (0, −100) lands on (400, 500)
        Drawn.near(new Vector2(500f, 510f), figure.part("arm").position);
        // The draw scale multiplies the hand's own scale of (2, 0.5).
        Drawn.near(new Vector2(4f, 1f), figure.part("hand").scale);
    }

    /// <summary>
    /// Reads the recorded graphics instead of the figure's lists, so it also covers the base
    /// drawing methods, the sprites and the canvas.
    /// </summary>
    [Fact]
    public void defaultDrawingGoesThroughTheSpritesToTheCanvas()
    {
        using var f = new GlueFixture();
        RecordingFigure figure = f.figure();
        figure.draw(f.canvas, 400f, 500f, Vector2.One);
        HeadlessGraphics g = f.platform.graphicsRecorder;
        List<DrawRecord> quads = Drawn.quads(g);
        // Five images (body, arm, hand, mirrorArm, eye) as two-triangle quads, then the cape's two triangles.
        Assert.Equal(5 * 6 + 2 * 3, quads.Sum(q => q.vertexCount));
        // The body's 20 × 40 image hangs from its bottom centre at (400, 400).
        Drawn.near(new Vector2(390f, 360f), Drawn.topLeft(f.canvas.renderTextureDraw, g, quads[0]));
    }

    [Fact]
    public void meshTrianglesArePlacedFromTheDrawPoint()
    {
        using var f = new GlueFixture();
        RecordingFigure figure = f.figure();
        figure.draw(f.canvas, 400f, 500f, Vector2.One, 90f, new Vector2(5f, 10f));
        Assert.Equal(2, figure.triangles.Count);
        RecordingFigure.Triangle first = figure.triangles[0];
        // The position passed on is the bare draw point; turn and pivot are already worked into
        // the vertices, so drawPoly must not apply them again.
        Assert.Equal(new Vector2(400f, 500f), first.at);
        // Vertex 2 of the cape is (10, −80) in armature space; shifted by the pivot (15, −70), turned 90°: (70, 15).
        Drawn.near(new Vector2(70f, 15f), first.vertices[2]);
        Assert.Equal(new Vector2(1f, 1f), first.uv[2]);
        Assert.Equal("fig_cape", first.sprite);
    }

    [Fact]
    public void aSlotDrawsOnlyItsCurrentDisplay()
    {
        using var f = new GlueFixture();
        RecordingFigure figure = f.figure("blink");
        // Clears the list first, so the answer describes one draw only. An empty result means that
        // the eye slot drew nothing.
        string eyes()
        {
            figure.parts.Clear();
            figure.draw(f.canvas, 0f, 0f, Vector2.One);
            return string.Join(",", figure.parts.Where(p => p.slot == "eye").Select(p => p.sprite));
        }

        Assert.Equal("fig_eye", eyes());
        for (int i = 0; i < 10; i++) figure.update();   // 0.33 s: the closed eye
        Assert.Equal("fig_eye_closed", eyes());
        for (int i = 0; i < 6; i++) figure.update();    // 0.53 s: hidden
        Assert.Equal("", eyes());
    }

    /// <summary>
    /// Sprites are looked up by display name, and a missing one leaves out that part alone. The
    /// sprite is removed before the figure is built.
    /// </summary>
    [Fact]
    public void aPartWithoutASpriteInTheMapIsNotDrawn()
    {
        using var f = new GlueFixture();
        f.sprites.Remove("fig_hand");
        RecordingFigure figure = f.figure();
        figure.draw(f.canvas, 0f, 0f, Vector2.One);
        Assert.DoesNotContain(figure.parts, p => p.slot == "hand");
        Assert.Contains(figure.parts, p => p.slot == "arm");
    }

    /// <summary>
    /// The result holds x and y relative to the draw point, and the slot's angle in degrees as Z.
    /// For scale 2 and 90 degrees, (50, −95) becomes (100, −190), then (190, 100). An unknown name
    /// gives zeros, which a caller cannot tell from a slot at the origin.
    /// </summary>
    [Theory]
    [InlineData("fig_arm", 1f, 0f, 50f, -95f, 90f)]
    [InlineData("fig_arm", 2f, 90f, 190f, 100f, 90f)]      // scaled, then turned; the angle is the slot's own
    [InlineData("fig_eye_closed", 1f, 0f, 0f, -100f, 0f)]  // a display of the list that is not shown still counts
    [InlineData("fig_nothing", 1f, 0f, 0f, 0f, 0f)]
    public void getPositionFindsTheFirstSlotThatCanShowAName(string name, float scale, float rotation, float x, float y, float angle)
    {
        using var f = new GlueFixture();
        RecordingFigure figure = f.figure();
        Vector3 p = figure.getPosition(name, new Vector2(scale, scale), rotation, Vector2.Zero);
        Drawn.near(new Vector2(x, y), new Vector2(p.X, p.Y));
        Drawn.near(angle, p.Z);
    }

    /// <summary>
    /// The scale given to the loader's init applies to the skeleton itself, so positions are halved
    /// even at a draw scale of 1: (50, −95) becomes (25, −47.5).
    /// </summary>
    [Fact]
    public void theLoadScaleScalesTheFigure()
    {
        using var f = new GlueFixture();
        RecordingFigure figure = f.figure(new RecordingFigure(), f.loader(scale: 0.5f));
        Vector3 p = figure.getPosition("fig_arm", Vector2.One);
        Drawn.near(new Vector2(25f, -47.5f), new Vector2(p.X, p.Y));
    }

    [Fact]
    public void aDestroyedFigureDrawsAndAdvancesNothing()
    {
        using var f = new GlueFixture();
        RecordingFigure figure = f.figure("idle");
        // Leaves the start event of idle waiting, to show that destroy drops it.
        figure.update();
        // Kept in a local because destroy sets the figure's own reference to null.
        Armature armature = figure.armature!;
        figure.destroy();
        Assert.True(armature.disposed);
        Assert.Null(figure.armature);
        // Both calls must still be accepted after destroy, and leave no trace in either list.
        figure.update();
        figure.draw(f.canvas, 0f, 0f, Vector2.One);
        Assert.Empty(figure.parts);
        Assert.Empty(figure.events);
    }
}
