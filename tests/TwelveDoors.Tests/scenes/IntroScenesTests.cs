using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;
using TwelveDoors.scenes;
using TwelveDoors.scenes.introLogo;
using TwelveDoors.scenes.introPreload;
using TwelveDoors.sounds;
using TwelveDoors.Tests.Assets;
using TwelveDoors.Tests.managers;

namespace TwelveDoors.Tests.scenes;

public class PreloadTests
{
    [Fact]
    public void ThePreloadClosesAfterItsSixtyFramesAndTheVeilHandsOverToTheLogoTwentyLater()
    {
        var run = new RealGame();
        var states = new List<(long frame, string scene, int state)>();
        for (int i = 0; i < 90; i++)
        {
            run.host.step();
            var s = (SScene?)run.game.scenesManager!.scene;
            states.Add((run.host.frame, s?.GetType().Name ?? "none", s?.state ?? -1));
        }
        // The common resources arrived at frame 31; the screen still waits for its own 60 frames.
        Assert.All(states.Take(59), s => Assert.Equal(("IntroPreload", SScene.STATE_NORMAL), (s.scene, s.state)));
        Assert.Equal(("IntroPreload", SScene.STATE_HIDE_ANIMATION), (states[59].scene, states[59].state));
        Assert.Equal("IntroPreload", states[78].scene);
        Assert.Equal(80, states.First(s => s.scene == "IntroLogo").frame);
        // No sound at all on the way: the fade-out of the preload screen is silent.
        Assert.Empty(run.played);
    }

    [Fact]
    public void TheDotsChangeFromLeftToRightAsTheTimeRunsOut()
    {
        var run = new RealGame();
        var frames = new List<int[]>();
        for (int i = 0; i < 61; i++)
        {
            run.host.step();
            var scene = (IntroPreload)run.game.scenesManager!.scene!;
            int frame1X = scene.sceneResources.point!.framesSettings[1].x;
            frames.Add(run.host.graphics.records.ToArray().Where(r => r.source.region == "point")
                .Select(r => r.source.x == frame1X ? 1 : 0).ToArray());
        }
        Assert.Equal(new[] { 0, 1, 1, 1, 1 }, frames[0]);  // splashTime 59 after the first update
        Assert.Equal(new[] { 0, 0, 0, 1, 1 }, frames[29]); // 30 left: 2.5 of 5
        Assert.Equal(new[] { 0, 0, 0, 0, 0 }, frames[59]);
    }

    [Fact]
    public void WhenTheCommonResourcesComeLateThePreloadClosesOnTheFirstUpdateAfterThem()
    {
        var platform = new HeadlessPlatform(LoadedAtlas.assetFolder);
        var resources = new ResourcesManager(platform);
        var manager = new ScenesManager(platform, resources, new GameAction());
        var canvas = new GameCanvas(platform, 800, 640);
        void frame()
        {
            manager.update();
            canvas.beginDraw();
            manager.redraw(canvas);
            canvas.endDraw();
        }
        manager.setScene(ScenesCodes.SCENE_INTRO_PRELOAD);
        var preload = (IntroPreload)manager.scene!;
        for (int i = 0; i < 90; i++) frame();
        Assert.Equal(0, preload.splashTime);
        Assert.Equal(SScene.STATE_NORMAL, preload.state);

        resources.load();
        Assert.True(preload.loaded);
        frame();
        Assert.Equal(SScene.STATE_HIDE_ANIMATION, preload.state);
        for (int i = 0; i < 19; i++) frame();
        Assert.Same(preload, manager.scene);
        frame();
        Assert.IsType<IntroLogo>(manager.scene);
    }
}

public class LogoTests
{
    /// <summary>The real game up to the logo's first drawn frame; the frame counter then counts the logo's updates.</summary>
    private static (RealGame run, IntroLogo logo) atLogo(IPreferenceStore? store = null)
    {
        var run = new RealGame(preferences: store);
        run.stepUntil(() => run.game.scenesManager!.scene is IntroLogo);
        return (run, (IntroLogo)run.game.scenesManager!.scene!);
    }

    [Fact]
    public void BalloonsAppearAtFrames49_89_129WithTheirSoundsAndTheSceneClosesAtFrame160()
    {
        var (run, logo) = atLogo();
        var sounds = new List<(int update, string clip)>();
        int closedAt = -1;
        using var log = Log.capture();
        for (int update = 1; update <= 170 && run.game.scenesManager!.scene == logo; update++)
        {
            int before = run.platform.audio.played.Count;
            run.host.step();
            foreach (var p in run.platform.audio.played.Skip(before)) sounds.Add((update, p.clip));
            if (closedAt < 0 && logo.state == SScene.STATE_HIDE_ANIMATION) closedAt = update;
        }
        // An update counts the frames before it: the balloons of frames 49, 89 and 129 come with the 50th, 90th and 130th update.
        Assert.Equal(new[] { (50, "snd_logo1"), (90, "snd_logo2"), (130, "snd_logo3"), (160, "snd_swap_01") }, sounds);
        Assert.Equal(160, closedAt);
        Assert.Null(run.game.scenesManager!.scene);
        Assert.Equal(new[] { "No scene for code 2" }, log.lines);
    }

    [Fact]
    public void TheMuseumRisesIntoPlaceAndOnlyTheCurrentBalloonIsDrawn()
    {
        var (run, logo) = atLogo();
        run.host.step(30);
        Assert.Equal(200f, logo.museumY);
        Assert.DoesNotContain(run.drawnRegions(), r => r.StartsWith("balloon", StringComparison.Ordinal));
        run.host.step(70);
        Assert.True(logo.museumY < 0.01f);
        Assert.Equal(2, logo.balloonId);
        var regions = run.drawnRegions();
        Assert.Equal(new[] { "background", "cloud2", "cloud1", "museum", "balloon2" }, regions.Distinct());
        Assert.Equal(4, regions.Count(r => r == "cloud2"));
        Assert.Equal(2, regions.Count(r => r == "cloud1"));
    }

    private static void tapMiddle(RealGame run) => run.host.tap(640, 360);

    [Fact]
    public void ATapBeforeTheThirdBalloonShowsItAtOnceAndClosesThirtyFramesLater()
    {
        var (run, logo) = atLogo();
        run.host.step(60);
        Assert.Equal(1, logo.balloonId);
        tapMiddle(run);
        Assert.Equal(3, logo.balloonId);
        Assert.Equal("snd_logo3", run.played[^1]);
        // The release's own frame is the first of the thirty.
        int updates = 1 + run.stepUntil(() => logo.state == SScene.STATE_HIDE_ANIMATION);
        Assert.Equal(30, updates);
        Assert.Equal(new[] { "snd_logo1", "snd_logo3", "snd_swap_01" }, run.played);
    }

    [Fact]
    public void ATapOnTheThirdBalloonOrTheBackKeyClosesAtOnceAndASecondCloseCannotStart()
    {
        var (run, logo) = atLogo();
        run.host.step(135);
        tapMiddle(run);
        Assert.Equal(SScene.STATE_HIDE_ANIMATION, logo.state);

        var (run2, logo2) = atLogo();
        run2.host.step(40);
        run2.host.pressBack();
        Assert.Equal(SScene.STATE_HIDE_ANIMATION, logo2.state);
        tapMiddle(run2);
        run2.host.pressBack();
        Assert.Equal(new[] { "snd_swap_01" }, run2.played);
    }

    [Fact]
    public void InputDuringTheFadeInAndAReleaseFarFromItsPressDoNothing()
    {
        var (run, logo) = atLogo();
        tapMiddle(run);
        run.host.pressBack();
        Assert.Equal(0, logo.balloonId);
        Assert.Equal(SScene.STATE_NORMAL, logo.state);

        // Past the fade-in, before the first balloon.
        run.host.step(27);
        Assert.False(logo.isAnimated());
        run.host.drag(300, 360, 300 + 120, 360);
        Assert.Equal(0, logo.balloonId);
        Assert.Empty(run.played);
    }

    public static TheoryData<bool, bool, string> Destinations => new()
    {
        // returning player, bonus due, expected destination
        { false, true, "No scene for code 2" },
        { true, true, "No scene for code 15" },
        { true, false, "No scene for code 2" },
    };

    [Theory]
    [MemberData(nameof(Destinations))]
    public void OnlyAReturningPlayerWithABonusDueGoesToTheDailyBonus(bool returning, bool bonusDue, string line)
    {
        var store = new MemoryPreferenceStore();
        if (returning) store.setInt("level_3_bestTime", 5400);
        // Day numbers count from year 1; tomorrow's bonus is not due yet.
        if (!bonusDue) store.setInt("nextDailyBonusDay", SettingsManager.dayNumber(new DateTime(2025, 3, 11)));
        var (run, logo) = atLogo(store);
        run.host.step(40);
        using var log = Log.capture();
        run.host.pressBack();
        run.host.step(10);
        Assert.Equal(new[] { line }, log.lines);
    }
}

public class SceneReleaseTests
{
    [Fact]
    public void ASceneSwitchReleasesTheOldScenesAtlasAndSoundLibraryAndKeepsTheCommonOnes()
    {
        var run = new RealGame();
        run.stepUntil(() => run.game.scenesManager!.scene is IntroPreload { initialized: true }, 5);
        var preload = (IntroPreload)run.game.scenesManager!.scene!;
        var preloadSheet = (HeadlessTexture)preload.sceneResources.atlasData!.texture!;

        run.stepUntil(() => run.game.scenesManager!.scene is IntroLogo);
        var logo = (IntroLogo)run.game.scenesManager!.scene!;
        Assert.True(preloadSheet.destroyed);
        run.host.step();
        Assert.Null(preload.sceneResources.atlasData!.texture);

        ResourcesManager resources = run.game.resourcesManager!;
        var logoSheet = (HeadlessTexture)logo.sceneResources.atlasData!.texture!;
        var commonSheet = (HeadlessTexture)resources.commonAtlas!.texture!;
        SoundsLib library = resources.soundsProvider.cachedLibs.Single(l => l.id == GameSoundsCatalogue.INTRO_LOGO.id);
        var voices = library.soundsList.Select(s => (HeadlessSource)s.audioSource).ToList();
        var clips = library.soundsList.Select(s => (HeadlessClip)s.audioClip!).ToList();
        Assert.Equal(3, voices.Count);
        Assert.All(clips, Assert.NotNull);

        run.game.scenesManager.setScene(ScenesCodes.SCENE_INTRO_PRELOAD);
        Assert.True(logoSheet.destroyed);
        Assert.False(resources.soundsProvider.isLibLoaded(GameSoundsCatalogue.INTRO_LOGO.id));
        Assert.All(voices, v => Assert.True(v.destroyed));
        Assert.All(clips, c => Assert.True(c.destroyed));
        Assert.False(commonSheet.destroyed);
        Assert.True(resources.soundsProvider.isLibLoaded(GameSoundsCatalogue.COMMON.id));
    }
}

public class WholeStartTests
{
    public static TheoryData<string> Languages => new(SettingsManager.LANG_ORDER);

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheGameRunsFromStartToTheLogosEndInEveryLanguage(string language)
    {
        using var log = Log.capture();
        var run = new RealGame(language: language, width: 1920, height: 1080);
        var regions = new HashSet<string>();
        while (run.host.frame < 260)
        {
            run.host.step();
            regions.UnionWith(run.drawnRegions());
        }
        Assert.Equal(new[] { "splash", "point", "background", "cloud1", "cloud2", "museum", "balloon1", "balloon2", "balloon3" }.Order(),
            regions.Order());
        Assert.Equal(language, run.game.resourcesManager!.langCode);
        Assert.True(run.game.resourcesManager.textsProvider.loaded);
        Assert.Equal(GameTexts.of(language, TextKeys.LEVEL_START), run.game.resourcesManager.getText(TextKeys.LEVEL_START, null));
        Assert.Equal(new[] { "snd_logo1", "snd_logo2", "snd_logo3", "snd_swap_01" }, run.played);
        Assert.Null(run.game.scenesManager!.scene);
        Assert.Equal(new[] { "No scene for code 2" }, log.lines);
    }
}

public class MenuPatternTests
{
    [Theory]
    [InlineData(800, 100, new[] { -99, 0, 99, 198, 297, 396, 495, 594, 693, 792 })]
    [InlineData(1137, 400, new[] { -399, 0, 399, 798 })]
    [InlineData(800, 801, new[] { -800, 0, 800 })]
    public void TheBackdropOverlapsByOneUnitAndCoversTheCanvas(int canvasWidth, int spriteWidth, int[] xs)
    {
        var platform = new HeadlessPlatform(Path.GetTempPath());
        var atlas = new TexturesAtlas("a", platform.graphics);
        atlas.addTextureSettings("background", 0, 0, spriteWidth, 640);
        atlas.setTextureAtlas(platform.graphics.createTexture(graphics.TestPng.make(spriteWidth, 640))!);
        var canvas = new GameCanvas(platform, 800, 640);
        canvas.renderTextureDraw.beginDraw(null, 0, 0, 4000, 640, 1f, Color.BLACK);
        platform.graphicsRecorder.beginFrame();
        MenuPattern.drawBackdrop(canvas, new SimpleSprite(atlas, "background", 1, 1), canvasWidth);
        var lefts = graphics.Drawn.quads(platform.graphicsRecorder)
            .Select(q => (int)MathF.Round(graphics.Drawn.topLeft(canvas.renderTextureDraw, platform.graphicsRecorder, q).X));
        Assert.Equal(xs, lefts);
    }
}

public class AsynchronousLoadingTests
{
    [Fact]
    public void TheLogoInitialisesOnceBothItsAtlasAndItsLibraryHaveArrived()
    {
        var (platform, inner, files) = graphics.AsyncPlatform.create(LoadedAtlas.assetFolder);
        var resources = new ResourcesManager(platform);
        var manager = new ScenesManager(platform, resources, new GameAction());
        manager.setScene(ScenesCodes.SCENE_INTRO_LOGO);
        var logo = (IntroLogo)manager.scene!;
        int frames = 0;
        while (!logo.isInitialized() && frames < 20)
        {
            files.pump();
            inner.routines.step();
            frames++;
        }
        Assert.True(logo.isInitialized());
        Assert.NotNull(logo.sceneResources.atlasData);
        Assert.True(resources.soundsProvider.isLibLoaded(GameSoundsCatalogue.INTRO_LOGO.id));
        // The atlas takes two reads (its list, then its picture), the library one.
        Assert.Equal(2, frames);
    }
}
