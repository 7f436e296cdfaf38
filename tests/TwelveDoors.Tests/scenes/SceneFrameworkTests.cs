/*
 * Checks how a scenes manager fades scenes and replaces one by another. The fade tests build a
 * bare manager and call its update by hand, so a radius or alpha can be matched to an exact update
 * count. The switch tests run a game on a headless host through GameFixture, whose probe scenes
 * share one log; the order of its lines shows when scenes are built, destroyed and fed.
 */
using TwelveDoors.managers;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;
using TwelveDoors.scenes;
using TwelveDoors.Tests.core;

namespace TwelveDoors.Tests.scenes;

public class FadeTimingTests
{
    /// <summary>
    /// Makes the first of two probe scenes current. Its factory also stores it in first, and
    /// setScene calls the factory before returning, so first can be used right after. The state is
    /// forced to normal to allow a fade-out without a fade-in; the fade-in tests set it back to
    /// STATE_INIT.
    /// </summary>
    private static (ScenesManager manager, ProbeScene scene, List<string> log) running(int fadeMode)
    {
        var platform = new HeadlessPlatform(Path.GetTempPath());
        var log = new List<string>();
        var table = new Dictionary<int, Func<ScenesManager, IScene>>();
        var manager = new TableScenesManager(platform, new ResourcesManager(platform), new GameAction(), table);
        ProbeScene? first = null;
        table[1] = m => first = new ProbeScene(m, "first", log) { fadeMode = fadeMode };
        table[2] = m => new ProbeScene(m, "second", log);
        manager.setScene(1);
        first!.state = SScene.STATE_NORMAL;
        return (manager, first, log);
    }

    [Fact]
    public void CircleFadeOutSwitchesOnTheSeventhUpdateWithTheGivenFractions()
    {
        var (manager, scene, log) = running(SScene.FADE_MODE_CIRCLE);
        scene.close(2, false);
        Assert.True(scene.isAnimated());
        // The values fit a step of a quarter of the distance left to 0.7: 0.7 / 4 = 0.175, then
        // 0.175 + 0.525 / 4 = 0.306. They are rounded to three places, hence the tolerance.
        float[] expected = { 0.175f, 0.306f, 0.405f, 0.479f, 0.534f, 0.575f };
        foreach (float fraction in expected)
        {
            manager.update();
            Assert.Equal(fraction, scene.hideRadius, 0.0006f);
            Assert.Same(scene, manager.scene);
        }
        // The disc covers the canvas corners (0.9 × diagonal × r ≥ half the diagonal) from the sixth update on.
        Assert.True(scene.hideRadius * 0.9f >= 0.5f);
        // A seventh quarter step would give only about 0.607; the radius must land exactly on 0.7
        // in the same update that replaces the scene.
        manager.update();
        Assert.Equal(0.7f, scene.hideRadius);
        Assert.IsType<ProbeScene>(manager.scene);
        Assert.Equal("second", ((ProbeScene)manager.scene!).name);
    }

    [Fact]
    public void CircleFadeInFromWidth800StaysBlackAbout25FramesAndStopsCountingAsAnimatedAt28()
    {
        var (manager, scene, _) = running(SScene.FADE_MODE_CIRCLE);
        scene.state = SScene.STATE_INIT;
        // The fade-in takes its starting radius from GAME_WIDTH, so the width must be set before
        // initFadeAnimation; the frame counts below belong to 800.
        GameManager.GAME_WIDTH = 800;
        scene.initFadeAnimation();
        Assert.Equal(800f, scene.hideRadius);
        int black = 0, animated = 0;
        for (int frame = 1; frame <= 60; frame++)
        {
            manager.update();
            // Both variables keep the last frame at which their condition held. From 0.556 up, 0.9
            // × r reaches half the diagonal. With a quarter lost per update, 800 × 0.75^25 is
            // about 0.60 and 800 × 0.75^26 about 0.45, so frame 25 is the last black one.
            if (scene.hideRadius >= 0.556f) black = frame;
            if (scene.isAnimated()) animated = frame;
        }
        Assert.Equal(25, black);
        Assert.Equal(27, animated);
    }

    [Fact]
    public void ACircleFadeInLeavesNoDotBehind()
    {
        // The disc turns transparent as it shrinks below DOT_FADE_RADIUS and is gone once it is under one unit.
        var (manager, scene, _) = running(SScene.FADE_MODE_CIRCLE);
        scene.state = SScene.STATE_INIT;
        GameManager.GAME_WIDTH = 800;
        scene.initFadeAnimation();
        // Zero stands for "not gone yet", so a disc that never disappears fails the range check at
        // the end.
        int gone = 0;
        for (int frame = 1; frame <= 60 && gone == 0; frame++)
        {
            manager.update();
            if (scene.hideRadius == 0f) gone = frame;
            else Assert.True(scene.discRadius() >= 1f, $"a disc of {scene.discRadius()} at frame {frame}");
        }
        Assert.InRange(gone, 40, 55);
    }

    [Fact]
    public void AlphaFadeTakesTwentyUpdatesEachWay()
    {
        var (manager, scene, _) = running(SScene.FADE_MODE_ALPHA);
        scene.state = SScene.STATE_INIT;
        scene.initFadeAnimation();
        Assert.Equal(1f, scene.overlayAlpha);
        // Nineteen updates must leave some overlay and the twentieth must bring it to exactly 0,
        // so a fade one update shorter or longer fails.
        for (int i = 0; i < 19; i++) manager.update();
        Assert.True(scene.overlayAlpha > 0 && scene.isAnimated());
        manager.update();
        Assert.Equal(0f, scene.overlayAlpha);
        Assert.False(scene.isAnimated());

        scene.close(2, false);
        for (int i = 0; i < 19; i++) manager.update();
        Assert.Same(scene, manager.scene);
        manager.update();
        Assert.Equal("second", ((ProbeScene)manager.scene!).name);
    }
}

public class SceneSwitchTests
{
    [Fact]
    public void TheOldSceneIsDestroyedBeforeTheNewOneIsBuilt()
    {
        var f = new GameFixture().probe(0).probe(1).probe(2);
        f.startWithManagers();
        f.game.scenesManager!.setScene(1);
        f.game.scenesManager.setScene(2);
        Assert.Equal(new[] { "scene0 built", "scene0 destroy", "scene1 built", "scene1 destroy", "scene2 built" }, f.log);
    }

    [Fact]
    public void AfterTheFadeOutTheRestOfTheSceneUpdateRunsBeforeItsDestroyAndNeverAfter()
    {
        var f = new GameFixture();
        f.probe(0, s => s.afterBaseUpdate = p => p.log.Add(p.name + " update " + p.updates));
        f.probe(1);
        f.startWithManagers();
        f.host.step(80);
        ProbeScene first = f.scene(0);
        Assert.False(first.isAnimated());
        first.close(1, false);
        f.host.step(10);

        int destroyAt = f.log.IndexOf("scene0 destroy");
        // IndexOf gives -1 for a missing line, and the entry before the destroy is read next, so
        // the index must be at least 1.
        Assert.True(destroyAt > 0);
        Assert.Equal("scene0 update " + first.updates, f.log[destroyAt - 1]);
        Assert.Equal("scene1 built", f.log[destroyAt + 1]);
        Assert.DoesNotContain(f.log, l => l.EndsWith("after destroy", StringComparison.Ordinal));
        Assert.Equal(f.log.Count(l => l.StartsWith("scene0 update", StringComparison.Ordinal)), first.updates);
        Assert.Equal(1, f.log.Count(l => l == "scene0 destroy"));
    }

    [Fact]
    public void AClosingTapSwitchesBeforeTheNextActionOfTheFrame()
    {
        var f = new GameFixture();
        // The close comes before the log line, so finding that line ahead of the destroy shows
        // that the handler finishes before the switch.
        f.probe(0, s => s.onAction = (p, a) =>
        {
            if (a.action == GameAction.TOUCH_DOWN) p.close(1, true);
            p.log.Add(p.name + " action " + a.action);
        });
        f.probe(1);
        f.startWithManagers();
        f.host.step();
        f.log.Clear();
        f.host.pointerDown(100, 100);
        // The back key goes down in the same frame as the tap; handled after it, it must reach the
        // new scene and not the closed one.
        f.host.input.backWentDown = true;
        f.host.step();

        Assert.Equal(new[]
        {
            "scene0 action " + GameAction.TOUCH_MOVE, "scene0 action " + GameAction.TOUCH_DOWN,
            "scene0 destroy", "scene1 built",
        }, f.log);
        Assert.Equal(new[] { GameAction.BACK_BUTTON_PRESSED }, f.scene(1).actions.Select(a => a.action));
    }

    [Theory]
    [InlineData(13)]
    [InlineData(20)]
    [InlineData(-1)]
    [InlineData(ScenesCodes.SCENE_GAME)]
    public void ACodeWithoutASceneIsLoggedAndTheSceneThatAskedForItComesBack(int code)
    {
        var f = new GameFixture().probe(0);
        using var capture = Log.capture();
        f.startWithManagers();
        ProbeScene first = f.current;
        // The old scene is destroyed even though the code leads nowhere, so going back means
        // building scene 0 afresh: a new object under the same code.
        f.game.scenesManager!.setScene(code);
        f.host.pointerDown(10, 10);
        f.host.step(40);
        Assert.Equal(new[] { "scene0 built", "scene0 destroy", "scene0 built" }, f.log);
        Assert.NotSame(first, f.current);
        Assert.Equal(0, f.game.scenesManager.sceneCode);
        Assert.Equal(40, f.current.updates);
        Assert.Contains("No scene for code " + code, capture.lines);
        Assert.Equal(40, f.host.frame);
        Assert.False(f.host.exited);
    }

    [Fact]
    public void AMissingFirstSceneLeavesNoSceneAndTheGameRunsOn()
    {
        // With no earlier scene to go back to, the manager is left with a null scene and must get
        // through forty frames with it.
        var f = new GameFixture();
        using var capture = Log.capture();
        f.startWithManagers();
        f.host.step(40);
        Assert.Null(f.game.scenesManager!.scene);
        Assert.Contains("No scene for code 0", capture.lines);
        Assert.False(f.host.exited);
    }

    [Fact]
    public void ASceneIsFedOnlyOnceInitialisedAndRewardsGoToTheCurrentScene()
    {
        var f = new GameFixture().probe(0).probe(1, initialiseAtOnce: false);
        f.startWithManagers();
        f.host.step();
        f.game.scenesManager!.setScene(1);
        ProbeScene waiting = f.scene(1);
        f.host.tap(50, 50);
        f.game.scenesManager.onRewarded(false);
        // Counts can't be negative, so a sum of 0 proves that no frame, tap or reward reached the
        // scene.
        Assert.Equal(0, waiting.updates + waiting.redraws + waiting.actions.Count + waiting.rewards.Count);

        waiting.onInitialized();
        f.host.step();
        f.game.scenesManager.onRewarded(false);
        Assert.Equal(1, waiting.updates);
        Assert.Equal(1, waiting.redraws);
        // A single entry shows that the reward sent before initialisation was dropped and not kept
        // for later.
        Assert.Equal(new[] { false }, waiting.rewards);
    }

    [Fact]
    public void TheSceneBuiltAtStartHasOnlyTheResourcesManagerAndTheActionRecord()
    {
        var f = new GameFixture().probe(0).probe(1);
        // Starting the host alone builds the first scene; the other managers are there after
        // onResourcesLoaded, so only a scene built after that call receives them.
        f.host.start();
        ProbeScene preload = f.scene(0);
        Assert.NotNull(preload.resourcesManager);
        Assert.NotNull(preload.gameAction);
        Assert.Null(preload.settingsManager);
        Assert.Null(preload.videoAdManager);
        Assert.Null(preload.analyticsManager);
        Assert.Null(preload.gameSounds);

        f.game.onResourcesLoaded();
        f.game.scenesManager!.setScene(1);
        ProbeScene next = f.scene(1);
        Assert.Same(f.game.settingsManager, next.settingsManager);
        Assert.Same(f.game.videoAdManager, next.videoAdManager);
        Assert.NotNull(next.gameSounds);
        Assert.Same(f.game.gameAction, next.gameAction);
    }
}
