/*
 * Checks how texture atlases are read from JSON and PNG files in an AssetFolder, how their regions
 * behave, and how TexturesProvider queues, caches and reads them ahead. The first class uses one
 * TexturesAtlasLoader on a HeadlessPlatform, which finishes inside the call. The second also uses
 * AsyncPlatform, where nothing arrives until a test calls files.pump and then inner.routines.step,
 * one pair per frame. Subscribers must be attached before a load starts, since an answer can come
 * before the request returns. The tests write their files into the folder first and dispose of it
 * at the end.
 */
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;

namespace TwelveDoors.Tests.graphics;

/// <summary>Reading atlases from the asset folder, their regions and texture coordinates.</summary>
public class AtlasTests : IDisposable
{
    private readonly AssetFolder folder = new();
    private readonly HeadlessPlatform platform;

    /// <summary>
    /// The folder field is initialised before the constructor body runs, so its root already exists
    /// when the platform is given it.
    /// </summary>
    public AtlasTests() => platform = new HeadlessPlatform(folder.root);

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Returns the loader together with the number of completion events. The handler is attached
    /// before load because the headless platform answers within that call, and the count is copied
    /// on return, so an event raised later would not show up in it.
    /// </summary>
    private (TexturesAtlasLoader loader, int events) load(string url)
    {
        var loader = new TexturesAtlasLoader(platform);
        int events = 0;
        loader.onTextureAtlasDataLoaded += _ => events++;
        loader.load(url);
        return (loader, events);
    }

    [Fact]
    public void regionsKeepTheFileOrderAndTheWholeSheetComesLast()
    {
        folder.atlas("common/images", 256, 128, ("zeta", 0, 0, 10, 10), ("alpha", 10, 20, 30, 40), ("mid", 5, 6, 7, 8));
        var (loader, events) = load("common/images");
        Assert.Equal(1, events);
        Assert.True(loader.loaded);
        TexturesAtlas atlas = loader.texturesAtlas!;
        Assert.Equal("common/images", atlas.url);
        // The loader adds one region without a name after the named ones, covering the full 256 x
        // 128 sheet. Code that walks settings therefore meets one entry more than the file lists.
        Assert.Equal(new string?[] { "zeta", "alpha", "mid", null }, atlas.settings.Select(s => s.textureName));
        TextureSettings whole = atlas.settings[3];
        Assert.Equal((0, 0, 256, 128), (whole.x, whole.y, whole.width, whole.height));
        Assert.Equal((256, 128), (atlas.width, atlas.height));
        var material = (HeadlessMaterial)atlas.material!;
        Assert.Equal(IGraphics.SIMPLE_TEXTURE_SHADER, material.shaderName);
        Assert.Same(atlas.texture, material.mainTexture);
    }

    [Fact]
    public void textureCoordinatesRunDownwardFromTheTopWithNegativeV()
    {
        folder.atlas("a", 200, 100, ("box", 20, 10, 40, 30));
        TexturesAtlas atlas = load("a").loader.texturesAtlas!;
        // For a 200 x 100 sheet the box spans u from 20 / 200 = 0.1 to (20 + 40) / 200 = 0.3, and
        // v from -10 / 100 = -0.1 down to -(10 + 30) / 100 = -0.4. The corner order matters,
        // because the quad drawing code pairs uv entries with corners by index.
        Vector2[] uv = atlas.getTextureSettings("box")!.uv;
        Assert.Equal(new Vector2(0.1f, -0.4f), uv[0]); // bottom-left
        Assert.Equal(new Vector2(0.1f, -0.1f), uv[1]); // top-left
        Assert.Equal(new Vector2(0.3f, -0.1f), uv[2]); // top-right
        Assert.Equal(new Vector2(0.3f, -0.4f), uv[3]); // bottom-right
    }

    [Fact]
    public void valuesAreReadAsTheTextOfTheirJsonValue()
    {
        // Quoted and bare numbers are mixed on purpose, with a negative y, which is accepted here,
        // and an unknown member holding an array, which must be passed over without failing the
        // region.
        folder.write("Images/q.json",
            "{\"frames\": {\"quoted\": {\"frame\": {\"x\": \"12\", \"y\": \"-3\", \"w\": \"40\", \"h\": 7, \"extra\": [1]}}}}");
        folder.write("Images/q.png", TestPng.make(64, 64));
        TextureSettings s = load("q").loader.texturesAtlas!.getTextureSettings("quoted")!;
        Assert.Equal((12, -3, 40, 7), (s.x, s.y, s.width, s.height));
    }

    [Theory]
    [InlineData(0, 0, -1, 4)]
    [InlineData(0, 0, 4, int.MinValue)]
    [InlineData(0, 0, int.MaxValue, 4)]
    [InlineData(60, 0, 5, 4)]
    [InlineData(0, 61, 4, 4)]
    [InlineData(int.MaxValue, 0, 4, 4)]
    public void aRegionWhoseSizeDoesNotFitTheSheetIsRefusedWithALineAndDrawsNothing(int x, int y, int w, int h)
    {
        // The good region fills the 64 x 64 sheet exactly, which marks the largest size still
        // accepted. The bad ones have a negative size, or an end past the edge such as 60 + 5 =
        // 65. With int.MaxValue, x + w does not fit in an int, so a bounds check that adds the two
        // in 32 bits would wrap to a negative number and let the region through.
        folder.write("Images/off.json", "{\"frames\": {\"good\": {\"frame\": {\"x\": 0, \"y\": 0, \"w\": 64, \"h\": 64}}, "
            + "\"bad\": {\"frame\": {\"x\": " + x + ", \"y\": " + y + ", \"w\": " + w + ", \"h\": " + h + "}}}}");
        folder.write("Images/off.png", TestPng.make(64, 64));
        using var capture = Log.capture();
        TexturesAtlas atlas = load("off").loader.texturesAtlas!;
        Assert.NotNull(atlas.getTextureSettings("good"));
        Assert.Null(atlas.getTextureSettings("bad"));
        // One refused region does not fail the whole atlas: the load still yields it, and the log
        // line names both the atlas and the region so the entry can be found.
        Assert.Contains(capture.lines, l => l.Contains("off", StringComparison.Ordinal) && l.Contains("bad", StringComparison.Ordinal));
        // A sprite built on the refused name has zero frames rather than throwing, which is how
        // the missing region ends up drawing nothing.
        Assert.Equal(0, new SimpleSprite(atlas, "bad", 1, 1).totalFrames);
    }

    [Fact]
    public void aRegionOfAnExistingNameIsReplacedInPlace()
    {
        var atlas = new TexturesAtlas("x", platform.graphics);
        atlas.addTextureSettings("a", 0, 0, 1, 1);
        atlas.addTextureSettings("b", 0, 0, 2, 2);
        atlas.addTextureSettings("c", 0, 0, 3, 3);
        // Adding "b" again must keep index 1, because the order of settings is part of what
        // callers see. Removing and appending would give a, c, b instead.
        atlas.addTextureSettings("b", 5, 6, 7, 8);
        Assert.Equal(new string?[] { "a", "b", "c" }, atlas.settings.Select(s => s.textureName));
        Assert.Equal((5, 6, 7, 8), (atlas.settings[1].x, atlas.settings[1].y, atlas.settings[1].width, atlas.settings[1].height));
        Assert.Same(atlas.settings[1], atlas.getTextureSettings("b"));
        Assert.Null(atlas.getTextureSettings("missing"));

        // A duplicate name in the file does the same.
        folder.write("Images/dup.json", "{\"frames\": {\"a\": {\"frame\": {\"x\": 1, \"y\": 1, \"w\": 1, \"h\": 1}}, " +
            "\"b\": {\"frame\": {\"x\": 2, \"y\": 2, \"w\": 2, \"h\": 2}}, \"a\": {\"frame\": {\"x\": 9, \"y\": 9, \"w\": 9, \"h\": 9}}}}");
        folder.write("Images/dup.png", TestPng.make(32, 32));
        TexturesAtlas read = load("dup").loader.texturesAtlas!;
        Assert.Equal(new string?[] { "a", "b", null }, read.settings.Select(s => s.textureName));
        // The last of the two "a" entries wins with x = 9, yet it stays in the first one's place,
        // ahead of "b".
        Assert.Equal(9, read.settings[0].x);
    }

    [Fact]
    public void aRegionAddedAfterTheSheetGetsItsCoordinatesAtOnce()
    {
        var atlas = new TexturesAtlas("x", platform.graphics);
        atlas.addTextureSettings("before", 0, 0, 50, 50);
        // Without a sheet there is no size to divide by, so the coordinates stay zero until
        // setTextureAtlas fills them in for the regions already present.
        Assert.Equal(Vector2.Zero, atlas.settings[0].uv[2]);
        atlas.setTextureAtlas(new HeadlessTexture(100, 100, 1));
        Assert.Equal(new Vector2(0.5f, 0f), atlas.settings[0].uv[2]);
        atlas.addTextureSettings("after", 50, 50, 50, 50);
        // With the 100 x 100 sheet already set, the top-right corner is ((50 + 50) / 100, -50 /
        // 100) = (1, -0.5) straight after the add, with no second call to setTextureAtlas.
        Assert.Equal(new Vector2(1f, -0.5f), atlas.getTextureSettings("after")!.uv[2]);
    }

    [Fact]
    public void drawingARegionByNameDrawsItWhiteAndAMissingOneDrawsNothing()
    {
        folder.atlas("a", 200, 100, ("box", 20, 10, 40, 30));
        TexturesAtlas atlas = load("a").loader.texturesAtlas!;
        var canvas = new GameCanvas(platform, 800, 640);
        // The canvas drawer needs its geometry set before it can place a quad. This call also
        // records a black clear, so beginFrame follows it to empty the recorder and let the counts
        // below start at zero.
        canvas.renderTextureDraw.beginDraw(null, 0, 0, 800, 640, 1f, Color.BLACK);
        HeadlessGraphics g = platform.graphicsRecorder;
        g.beginFrame();
        atlas.drawTexture(canvas, "nothing", new Vector2(5, 5));
        Assert.Equal(0, g.recordCount);
        atlas.drawTexture(canvas, "box", new Vector2(5, 5));
        DrawRecord r = g.records[0];
        Assert.Equal(0, r.pass);
        Assert.Equal(Color.WHITE, r.color);
        Assert.Equal(new DrawSource("box", 20, 10, 40, 30), r.source);
        Assert.Same(atlas.texture, r.texture);
    }

    [Fact]
    public void aDestroyedAtlasReleasesItsSheetAndMaterial()
    {
        folder.atlas("a", 32, 32, ("box", 0, 0, 8, 8));
        TexturesAtlas atlas = load("a").loader.texturesAtlas!;
        // The texture and material are taken out before destroy, because the atlas gives up its
        // material reference there and the destroyed flags could no longer be reached through it.
        var texture = (HeadlessTexture)atlas.texture!;
        var material = (HeadlessMaterial)atlas.material!;
        atlas.destroy();
        Assert.True(texture.destroyed);
        Assert.True(material.destroyed);
        Assert.Empty(atlas.settings);
        Assert.Null(atlas.material);
    }

    /// <summary>
    /// Each row breaks the JSON at a different depth, from no file at all down to a single member
    /// of a frame. The expected log text is the JSON path in each case, since the picture must not
    /// be asked for once the JSON has failed.
    /// </summary>
    public static TheoryData<string, string?, string> brokenFiles() => new()
    {
        // name, JSON text (null: no file), what the log line names
        { "missing json", null, "Images/t.json" },
        { "not json", "{\"frames\": {", "Images/t.json" },
        { "not an object", "[1, 2]", "Images/t.json" },
        { "no frames", "{\"regions\": {}}", "Images/t.json" },
        { "frames not an object", "{\"frames\": [1]}", "Images/t.json" },
        { "region not an object", "{\"frames\": {\"a\": 3}}", "Images/t.json" },
        { "no frame", "{\"frames\": {\"a\": {\"x\": 1}}}", "Images/t.json" },
        { "fraction", "{\"frames\": {\"a\": {\"frame\": {\"x\": 1.5, \"y\": 0, \"w\": 1, \"h\": 1}}}}", "Images/t.json" },
        { "word", "{\"frames\": {\"a\": {\"frame\": {\"x\": \"one\", \"y\": 0, \"w\": 1, \"h\": 1}}}}", "Images/t.json" },
        { "missing member", "{\"frames\": {\"a\": {\"frame\": {\"x\": 1, \"y\": 0, \"w\": 1}}}}", "Images/t.json" },
    };

    [Theory]
    [MemberData(nameof(brokenFiles))]
    public void aMissingOrMalformedJsonFileIsReportedOnceAndThePictureIsNotRead(string why, string? json, string named)
    {
        Assert.NotNull(why);
        if (json != null) folder.write("Images/t.json", json);
        // No picture either: a read of it would add a second line.
        using var log = Log.capture();
        var (loader, events) = load("t");
        // A failed load still raises its event exactly once. TexturesProvider depends on an answer
        // for failures too, because its queue could not move on to the next atlas otherwise.
        Assert.Equal(1, events);
        Assert.False(loader.loaded);
        Assert.Single(log.lines);
        Assert.Contains(named, log.lines[0]);
        // No texture was created, which together with the single log line shows that loading
        // stopped at the JSON.
        Assert.Equal(0, platform.graphicsRecorder.texturesCreated);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void aMissingOrCorruptPictureIsReportedOnce(bool corrupt)
    {
        // The JSON is valid here, so the failure can only come from the picture, and the log line
        // has to name the PNG and not the JSON.
        folder.write("Images/t.json", "{\"frames\": {\"a\": {\"frame\": {\"x\": 0, \"y\": 0, \"w\": 4, \"h\": 4}}}}");
        if (corrupt)
        {
            byte[] png = TestPng.make(8, 8);
            png[^10] ^= 0xFF; // the end chunk's checksum no longer matches
            folder.write("Images/t.png", png);
        }
        using var log = Log.capture();
        var (loader, events) = load("t");
        Assert.Equal(1, events);
        Assert.False(loader.loaded);
        Assert.Single(log.lines);
        Assert.Contains("Images/t.png", log.lines[0]);
    }
}

/// <summary>The provider's queue: one atlas at a time, answered in request order, to every subscriber.</summary>
public class TexturesProviderTests : IDisposable
{
    private readonly AssetFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Writes one 16 x 16 atlas per name, each with a single region. The slash in a name is
    /// replaced only for the region's name; the atlas itself keeps its path.
    /// </summary>
    private void atlases(params string[] names)
    {
        foreach (string name in names) folder.atlas(name, 16, 16, ("r_" + name.Replace('/', '_'), 0, 0, 8, 8));
    }

    [Fact]
    public void everySubscriberHearsEveryAtlasInRequestOrderEvenBeforeTheRequestReturns()
    {
        // On a platform that reads at once each request is answered before it returns, so the list
        // can be checked directly after the first call and the queue is empty again at the end.
        atlases("one", "two", "three");
        var provider = new TexturesProvider(new HeadlessPlatform(folder.root));
        var first = new List<(string, bool)>();
        var second = new List<string>();
        provider.onTexturesAtlasLoaded += (url, data) => first.Add((url, data != null));
        provider.onTexturesAtlasLoaded += (url, _) => second.Add(url);
        provider.loadTexturesAtlas("one", false);
        Assert.Equal(new[] { ("one", true) }, first);
        provider.loadTexturesAtlas("two", false);
        provider.loadTexturesAtlas("three", false);
        Assert.Equal(new[] { ("one", true), ("two", true), ("three", true) }, first);
        Assert.Equal(new[] { "one", "two", "three" }, second);
        Assert.Equal(0, provider.loadingQueueLength);
    }

    [Fact]
    public void withAsynchronousReadsOneAtlasLoadsAtATimeAndTheQueueHoldsTheRest()
    {
        atlases("a", "b", "c");
        var (platform, inner, files) = AsyncPlatform.create(folder.root);
        var provider = new TexturesProvider(platform);
        var heard = new List<string>();
        var pendingAtEvent = new List<int>();
        provider.onTexturesAtlasLoaded += (url, data) =>
        {
            // The length is noted inside the event, because that is the only moment that shows
            // whether the answered atlas still counts as part of the queue.
            Assert.NotNull(data);
            heard.Add(url);
            pendingAtEvent.Add(provider.loadingQueueLength);
        };
        provider.loadTexturesAtlas("a", false);
        provider.loadTexturesAtlas("b", false);
        provider.loadTexturesAtlas("c", false);
        Assert.Empty(heard);
        // The length counts the atlas being loaded as well as those waiting, so three requests
        // give 3 although only the first has begun to read.
        Assert.Equal(3, provider.loadingQueueLength);
        Assert.Equal(new[] { "a", "b", "c" }, provider.loadingQueue.Take(3));
        Assert.Equal(1, files.pendingRequests); // only the head's JSON

        int frames = 0;
        // The frame limit ends the loop if an atlas never arrives, so a broken queue fails the
        // assertions below instead of hanging. Reading files first and stepping routines second
        // lets a routine see in the same frame what was just delivered.
        for (; frames < 40 && heard.Count < 3; frames++)
        {
            files.pump();
            inner.routines.step();
            // More than one pending read would mean that a second atlas had started, or that the
            // picture was requested before its JSON had come.
            Assert.True(files.pendingRequests <= 1);
        }
        Assert.Equal(new[] { "a", "b", "c" }, heard);
        // Subscribers hear of an atlas while it is still the head; the next starts only afterwards.
        Assert.Equal(new[] { 3, 2, 1 }, pendingAtEvent);
        Assert.Equal(0, provider.loadingQueueLength);
        // Three atlases with two reads each, JSON then picture, need at least 3 x 2 = 6 frames
        // when only one read is open at a time.
        Assert.True(frames >= 6, "two reads a frame apart for each atlas");
    }

    [Fact]
    public void requestsBeyondTheQueueLengthAreHeldInOrderAndNoneIsLost()
    {
        // The count is derived from LOADING_QUEUE_LENGTH, so the test keeps overfilling the queue
        // if that constant changes. At two reads per atlas the limit of 200 frames covers about
        // 100 atlases; a much larger constant would need a higher limit.
        string[] names = Enumerable.Range(0, 3 * TexturesProvider.LOADING_QUEUE_LENGTH + 5).Select(i => "n" + i).ToArray();
        atlases(names);
        var (platform, inner, files) = AsyncPlatform.create(folder.root);
        var provider = new TexturesProvider(platform);
        var heard = new List<string>();
        // A failed atlas is noted with "!" after its name, so the comparison with the plain names
        // also proves that each one came with data.
        provider.onTexturesAtlasLoaded += (url, data) => heard.Add(url + (data == null ? "!" : ""));
        foreach (string name in names) provider.loadTexturesAtlas(name, false);
        Assert.Equal(names.Length, provider.loadingQueueLength);
        Assert.Equal(names, provider.loadingQueue.Take(names.Length));
        for (int frame = 0; frame < 200 && heard.Count < names.Length; frame++)
        {
            files.pump();
            inner.routines.step();
        }
        Assert.Equal(names, heard);
        Assert.Equal(0, provider.loadingQueueLength);
    }

    [Fact]
    public void aRequestMadeByASubscriberJoinsTheEndOfTheQueue()
    {
        atlases("a", "b", "c", "d");
        var (platform, inner, files) = AsyncPlatform.create(folder.root);
        var provider = new TexturesProvider(platform);
        var heard = new List<string>();
        provider.onTexturesAtlasLoaded += (url, _) =>
        {
            heard.Add(url);
            // The request is made while "a" is still the head and "b" and "c" are waiting. It must
            // go behind them, giving a, b, c, d, and must not replace the head that is being
            // answered.
            if (url == "a") provider.loadTexturesAtlas("d", false);
        };
        provider.loadTexturesAtlas("a", false);
        provider.loadTexturesAtlas("b", false);
        provider.loadTexturesAtlas("c", false);
        for (int frame = 0; frame < 40 && heard.Count < 4; frame++)
        {
            files.pump();
            inner.routines.step();
        }
        Assert.Equal(new[] { "a", "b", "c", "d" }, heard);
    }

    /// <summary>
    /// Runs a fixed number of frames without watching for a result, which suits tests where silence
    /// is the expected outcome. File delivery comes before the routine step, as in the loops
    /// written out above.
    /// </summary>
    private static void pump(HeadlessPlatform inner, DiskAssetFiles files, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            files.pump();
            inner.routines.step();
        }
    }

    [Fact]
    public void atlasesReadAheadAreHeldSilentlyAndGoToTheRequestThatComesWithoutASecondRead()
    {
        atlases("room", "puzzles");
        var (platform, inner, files) = AsyncPlatform.create(folder.root);
        var provider = new TexturesProvider(platform);
        var heard = new List<(string, TexturesAtlas?)>();
        provider.onTexturesAtlasLoaded += (url, data) => heard.Add((url, data));
        provider.readAheadAtlases(new[] { "room", "puzzles" });
        pump(inner, files, 40);
        // Forty frames are ample for two atlases, so an empty list means the results were withheld
        // from subscribers, and readAheadCount confirms that both are being held.
        Assert.Empty(heard);
        Assert.Equal(2, provider.readAheadCount);

        provider.loadTexturesAtlas("room", false);
        // Answered within the request: nothing was read again.
        Assert.Single(heard);
        Assert.Equal("room", heard[0].Item1);
        Assert.NotNull(heard[0].Item2?.texture);
        Assert.Equal(0, files.pendingRequests);
        // The request takes the atlas out of the held set, so "puzzles" is the only one left. Had
        // it stayed there, releaseReadAhead could later destroy an atlas already in use.
        Assert.Equal(1, provider.readAheadCount);
    }

    [Fact]
    public void aRequestForAnAtlasStillBeingReadAheadWaitsForItAndItLoadsOnce()
    {
        atlases("room");
        // Decoding takes five frames, so after the three pumped below the read-ahead cannot have
        // finished, and the request is sure to arrive in the middle of it.
        var graphics = new SlowDecodeGraphics(new HeadlessGraphics(), 5);
        var (platform, inner, files) = AsyncPlatform.create(folder.root, graphics);
        var provider = new TexturesProvider(platform);
        var heard = new List<string>();
        provider.onTexturesAtlasLoaded += (url, data) => heard.Add(url + (data == null ? "!" : ""));
        provider.readAheadAtlases(new[] { "room" });
        pump(inner, files, 3);
        provider.loadTexturesAtlas("room", false);
        Assert.Empty(heard);
        pump(inner, files, 40);
        Assert.Equal(new[] { "room" }, heard);
        // A single texture made shows that the request joined the load in progress. A second load
        // would also have answered "room", so the list of names alone could not tell the two
        // apart.
        Assert.Single(graphics.made);
        Assert.Equal(0, provider.readAheadCount);
        Assert.Equal(0, provider.loadingQueueLength);
    }

    [Theory]
    [InlineData(40)] // released once in
    [InlineData(2)] // released while still loading: released when it comes
    public void atlasesReadAheadThatNoRequestTookAreReleased(int framesBeforeRelease)
    {
        atlases("room", "puzzles");
        var graphics = new SlowDecodeGraphics(new HeadlessGraphics(), 3);
        var (platform, inner, files) = AsyncPlatform.create(folder.root, graphics);
        var provider = new TexturesProvider(platform);
        var heard = new List<string>();
        provider.onTexturesAtlasLoaded += (url, _) => heard.Add(url);
        provider.readAheadAtlases(new[] { "room", "puzzles" });
        pump(inner, files, framesBeforeRelease);
        // Release does not cancel work under way. In the 2-frame case the atlases are still
        // loading, so the provider has to remember that they are unwanted and destroy each one on
        // arrival; the extra 40 frames give it time to do so.
        provider.releaseReadAhead();
        pump(inner, files, 40);
        Assert.Empty(heard);
        // Both sheets were made in either case, which rules out passing merely because loading
        // never happened.
        Assert.Equal(2, graphics.made.Count);
        Assert.All(graphics.made, t => Assert.True(t.destroyed));
        Assert.Equal(0, provider.readAheadCount);

        // A later request loads the atlas afresh and keeps it.
        provider.loadTexturesAtlas("room", false);
        pump(inner, files, 40);
        Assert.Equal(new[] { "room" }, heard);
        // The last texture belongs to the new request. It must stay alive, so an earlier release
        // may not leave a mark that destroys a later load of the same name.
        Assert.False(graphics.made[^1].destroyed);
    }

    [Fact]
    public void aSheetStillDecodingHoldsTheAtlasBackWhileFramesGoOn()
    {
        atlases("room");
        var graphics = new SlowDecodeGraphics(new HeadlessGraphics(), 6);
        var (platform, inner, files) = AsyncPlatform.create(folder.root, graphics);
        var provider = new TexturesProvider(platform);
        int answeredAt = -1;
        // The frame counter is declared outside the loop because the handler captures it, and
        // reads its current value at the moment the answer comes.
        int frame = 0;
        provider.onTexturesAtlasLoaded += (_, data) =>
        {
            Assert.NotNull(data?.texture);
            answeredAt = frame;
        };
        provider.loadTexturesAtlas("room", false);
        for (; frame < 40 && answeredAt < 0; frame++)
        {
            files.pump();
            inner.routines.step();
        }
        // Two reads a frame apart, then six frames of decoding.
        Assert.InRange(answeredAt, 7, 12);
    }

    [Fact]
    public void manyRequestsFromInsideASubscriberOnAPlatformThatReadsAtOnceAreAllAnswered()
    {
        string[] more = Enumerable.Range(0, 2 * TexturesProvider.LOADING_QUEUE_LENGTH).Select(i => "m" + i).ToArray();
        atlases(more);
        atlases("first");
        var provider = new TexturesProvider(new HeadlessPlatform(folder.root));
        var heard = new List<string>();
        provider.onTexturesAtlasLoaded += (url, _) =>
        {
            heard.Add(url);
            if (url == "first")
            {
                foreach (string name in more) provider.loadTexturesAtlas(name, false);
            }
        };
        provider.loadTexturesAtlas("first", false);
        Assert.Equal(new[] { "first" }.Concat(more), heard);
        Assert.Equal(0, provider.loadingQueueLength);
    }

    [Fact]
    public void aFailedAtlasIsReportedWithoutDataAndTheNextOneStarts()
    {
        atlases("good1", "good2");
        // This atlas has valid JSON but no picture, "missing" has no files at all, and "badjson"
        // cannot be parsed, so the three ways to fail sit between two good atlases.
        folder.write("Images/nopng.json", "{\"frames\": {}}");
        folder.write("Images/badjson.json", "not json");
        var (platform, inner, files) = AsyncPlatform.create(folder.root);
        var provider = new TexturesProvider(platform);
        var heard = new List<(string, bool)>();
        provider.onTexturesAtlasLoaded += (url, data) => heard.Add((url, data != null));
        using var log = Log.capture();
        foreach (string name in new[] { "good1", "nopng", "missing", "badjson", "good2" }) provider.loadTexturesAtlas(name, false);
        for (int frame = 0; frame < 40 && heard.Count < 5; frame++)
        {
            files.pump();
            inner.routines.step();
        }
        Assert.Equal(new[] { ("good1", true), ("nopng", false), ("missing", false), ("badjson", false), ("good2", true) }, heard);
        // One line per failed atlas: had any of them been reported twice, or retried, there would
        // be more than 3.
        Assert.Equal(3, log.lines.Count);
    }

    [Fact]
    public void aCachedAtlasIsAnsweredAtOnceWithoutReadingAgain()
    {
        atlases("c");
        var provider = new TexturesProvider(new HeadlessPlatform(folder.root));
        var heard = new List<TexturesAtlas?>();
        provider.onTexturesAtlasLoaded += (_, data) => heard.Add(data);
        provider.loadTexturesAtlas("c", true);
        Assert.Single(provider.cachedTextures);
        // With the files deleted, a second read could only fail, so getting the same object back
        // proves that the answer came from the cache.
        folder.delete("Images/c.json");
        folder.delete("Images/c.png");
        provider.loadTexturesAtlas("c", true);
        Assert.Equal(2, heard.Count);
        Assert.NotNull(heard[0]);
        Assert.Same(heard[0], heard[1]);
        Assert.Single(provider.cachedTextures);

        provider.unloadCachedTexturesAtlas("c");
        Assert.Empty(provider.cachedTextures);
        provider.loadTexturesAtlas("c", true);
        // Unloading removes the entry, so this request goes to disk again. The null answer also
        // shows that a failure is reported for a cached request just as for an uncached one.
        Assert.Null(heard[2]); // read again, and the files are gone
        Assert.Empty(provider.cachedTextures); // a failed load leaves no entry
    }

    [Fact]
    public void aCacheEntryStillWaitingForItsAtlasDoesNotAnswer()
    {
        atlases("w");
        var (platform, inner, files) = AsyncPlatform.create(folder.root);
        var provider = new TexturesProvider(platform);
        var heard = new List<TexturesAtlas?>();
        provider.onTexturesAtlasLoaded += (_, data) => heard.Add(data);
        provider.loadTexturesAtlas("w", true);
        // The first request has made its cache entry but has no atlas yet. Answering from that
        // entry would hand out null, so the second request is queued as a load of its own.
        provider.loadTexturesAtlas("w", true);
        Assert.Empty(heard);
        Assert.Equal(2, provider.loadingQueueLength);
        for (int frame = 0; frame < 20 && heard.Count < 2; frame++)
        {
            files.pump();
            inner.routines.step();
        }
        Assert.Equal(2, heard.Count);
        // Two requests left two entries under one name, and both hold the atlas of the later
        // answer. Unloading an unknown name then changes nothing, so the count stays at 2.
        Assert.All(provider.cachedTextures, e => Assert.Same(heard[1], e.data));
        provider.unloadCachedTexturesAtlas("nothing");
        Assert.Equal(2, provider.cachedTextures.Count);
    }
}
