/*
 * Runs the whole game without a window and checks what GameManager does around its scenes.
 * GameFixture registers probe scenes by code and brings up the managers, the host steps frames or
 * ends the run, and the tests then read what the probes recorded or what reached the preference
 * store. One group covers leaving the game, the delayed save, the stored sound switch and a start
 * without assets. The other covers a video ad, which keeps updates, drawing and input from the
 * scene while it is open and holds input back for a while afterwards.
 */
using TwelveDoors.ad;
using TwelveDoors.managers;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;
using TwelveDoors.scenes;

namespace TwelveDoors.Tests.core;

public class GameManagerTests
{
    [Fact]
    public void ExitWithinTheFirstSecondDestroysTheSceneAndWritesNothing()
    {
        var store = new MemoryPreferenceStore();
        var f = new GameFixture(preferences: store).probe(0);
        // startWithManagers is not called, so after 20 frames there is no settings manager yet and
        // exit has nothing to save.
        f.host.step(20);
        f.host.exit();
        Assert.True(f.scene(0).destroyed);
        Assert.Null(f.game.settingsManager);
        Assert.Equal(0, store.saveCount);
        Assert.Equal(0, store.count);
    }

    [Fact]
    public void AtExitTheSceneIsDestroyedBeforeTheSettingsAreWritten()
    {
        var store = new MemoryPreferenceStore();
        // The scene changes a setting while it is being destroyed. The value can reach the store
        // only if the settings are written after that, which is the order under test.
        var f = new GameFixture(preferences: store).probe(0).probe(1, s => s.onDestroy = p =>
        {
            p.settingsManager!.setState(5, SettingsManager.STATE_LEVEL_X, 1234);
            p.settingsManager.saveState();
        });
        f.startWithManagers();
        f.game.scenesManager!.setScene(1);
        f.host.step(3);
        f.host.exit();
        // One save in total, although the scene asks for a save itself and the exit writes
        // settings as well.
        Assert.Equal(1, store.saveCount);
        Assert.Equal(1234, store.reopen().getInt("level_5_state1", 0));
    }

    [Fact]
    public void ASceneWhoseDestroyFailsAtExitStillLetsThePendingChangeBeWritten()
    {
        var store = new MemoryPreferenceStore();
        // The destroy hook throws, yet the coins set below must still be written. The exception is
        // not swallowed either: exit passes it on to the caller.
        var f = new GameFixture(preferences: store).probe(0).probe(1, s => s.onDestroy = _ => throw new InvalidOperationException("broken"));
        f.startWithManagers();
        f.game.scenesManager!.setScene(1);
        f.game.settingsManager!.setCoins(42);
        Assert.Throws<InvalidOperationException>(() => f.host.exit());
        Assert.Equal(42, store.reopen().getInt("coins", 0));
    }

    [Fact]
    public void TheFrameRunsTheDelayedSave()
    {
        var store = new MemoryPreferenceStore();
        var f = new GameFixture(preferences: store).probe(0);
        f.startWithManagers();
        // The change is not written at once. 59 frames later the store is still untouched, and the
        // 60th frame saves it.
        f.game.settingsManager!.setCoins(70);
        f.host.step(59);
        Assert.Equal(0, store.saveCount);
        f.host.step();
        Assert.Equal(1, store.saveCount);
        Assert.Equal(70, store.reopen().getInt("coins", 0));
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 1f)]
    public void TheStoredSoundSwitchSetsTheVolumes(int stored, float volume)
    {
        var store = new MemoryPreferenceStore();
        // Stored before the managers come up, so the volumes have to come from the preference and
        // not from a later change.
        store.setInt("soundsEnabled", stored);
        var f = new GameFixture(preferences: store).probe(0);
        f.startWithManagers();
        Assert.Equal(volume, f.game.resourcesManager!.musicLoader.globalVolume);
        Assert.Equal(volume, f.game.resourcesManager.soundsProvider.globalVolume);
        Assert.Equal(volume, f.game.resourcesManager.musicLoader.audioSource.volume);
    }

    [Fact]
    public void WithoutAnyAssetsTheGameStillComesUpToTheTitleWhereTheBackKeyQuits()
    {
        // The real GameManager runs here instead of the test game, with the temp folder as its
        // asset path, so the normal start has to get through without its resources.
        var game = new GameManager();
        var host = new HeadlessHost(game, Path.GetTempPath(), 1000, 1000);
        using var log = Log.capture();
        host.step(40);
        Assert.NotNull(game.settingsManager);
        host.step(400);
        Assert.Equal(ScenesCodes.SCENE_INTRO_MAIN, game.scenesManager!.sceneCode);
        Assert.True(game.scenesManager.scene!.isInitialized());
        // A canvas 640 units high would be 640 wide on this square screen; the expected width is
        // 800.
        Assert.Equal(800, GameManager.GAME_WIDTH);
        host.pressBack();
        // Quitting is not required in the same frame as the key; it has 30 frames to happen.
        host.step(30);
        Assert.True(host.exited);
    }
}

public class VideoHoldTests
{
    /// <summary>
    /// Brings up scene 0, lets it run for 60 frames, then opens a video and steps once, after which
    /// the video must be open. The tests count from this point, with that one frame of the video
    /// already spent.
    /// </summary>
    private static (GameFixture f, ProbeScene scene) watching(bool rewarded = true)
    {
        var f = new GameFixture(1280, 720).probe(0);
        f.startWithManagers();
        f.host.step(60);
        ProbeScene scene = f.scene(0);
        f.game.videoAdManager!.showVideo(rewarded);
        f.host.step();
        Assert.True(f.game.videoAdManager.isVideoOpened());
        return (f, scene);
    }

    // The close button's centre in screenshot pixels on a 1280 x 720 screen (canvas 1137 wide, 0.889 units a pixel).
    private static (float x, float y) closeButtonPixel()
    {
        // The canvas is 640 units high on 720 pixels, so a unit position is divided by 640/720 to
        // get pixels: 320 units become 360 pixels. This holds for the 1280 x 720 screen that
        // watching sets up.
        float k = 640f / 720f;
        var centre = VideoAdPlaceholder.closeButtonPosition;
        return (centre.X / k, centre.Y / k);
    }

    [Fact]
    public void WhileAVideoIsOpenNothingReachesTheSceneAndThe20FramesAfterItGetNoInput()
    {
        var (f, scene) = watching();
        // Kept as a baseline, since the scene has already run; the checks below look at the growth
        // from here.
        int updates = scene.updates, redraws = scene.redraws, actions = scene.actions.Count;
        f.host.tap(100, 100);
        f.host.drag(100, 100, 400, 300);
        Assert.True(f.game.videoAdManager!.isVideoOpened());
        f.host.step(10);
        Assert.Equal(updates, scene.updates);
        Assert.Equal(redraws, scene.redraws);
        Assert.Equal(actions, scene.actions.Count);

        var (x, y) = closeButtonPixel();
        f.host.tap(x, y);
        Assert.Equal(updates, scene.updates);
        // The tap alone has not yet resumed the scene. This frame closes the video and is the
        // first of the 20 that update the scene without input.
        f.host.step();
        Assert.False(f.game.videoAdManager.isVideoOpened());
        // Closing the video with its button still brings the scene exactly one reward entry.
        Assert.Equal(new[] { false }, scene.rewards);

        // 20 frames of updates and drawing without input: taps and the back key are lost.
        for (int i = 0; i < 19; i++)
        {
            // Even turns press and odd turns release, and the back key is set afresh on every
            // turn, so input is waiting in each held frame.
            if (i % 2 == 0) f.host.pointerDown(200 + i, 300);
            else f.host.pointerUp(200 + i, 300);
            f.host.input.backWentDown = true;
            f.host.step();
        }
        // The 19 frames of the loop and the closing frame before it make 20, and the scene was
        // updated and drawn in each while its action count stood still.
        Assert.Equal(updates + 20, scene.updates);
        Assert.Equal(redraws + 20, scene.redraws);
        Assert.Equal(actions, scene.actions.Count);

        // The first press after the hold reaches the scene, as a move followed by a down. Skipping
        // the earlier actions leaves just what this frame delivered.
        f.host.pointerDown(600, 300);
        f.host.step();
        Assert.Equal(new[] { GameAction.TOUCH_MOVE, GameAction.TOUCH_DOWN }, scene.actions.Skip(actions).Select(a => a.action));
    }

    [Fact]
    public void TheVideoClosesByItselfAfterItsLengthAndPaysTheReward()
    {
        var (f, scene) = watching();
        // The length is turned into frames at 30 a second. Stopping two short, with one frame
        // already spent in watching, leaves the video open; the next two frames carry it past its
        // end.
        f.host.step((int)(LocalAdService.VIDEO_SECONDS * 30) - 2);
        Assert.True(f.game.videoAdManager!.isVideoOpened());
        Assert.Empty(scene.rewards);
        f.host.step(2);
        Assert.False(f.game.videoAdManager.isVideoOpened());
        Assert.Equal(new[] { false }, scene.rewards);
        // The hold on input is still on right after the video ends by itself, as it is when the
        // button closes it.
        Assert.True(f.game.videoAdManager.isJustClosed());
    }

    [Fact]
    public void TheBackKeyClosesTheVideoWithoutReachingTheScene()
    {
        var (f, scene) = watching();
        int actions = scene.actions.Count;
        // The key press is used up by closing the video; the unchanged action count shows that the
        // scene did not get it too.
        f.host.pressBack();
        f.host.step();
        Assert.False(f.game.videoAdManager!.isVideoOpened());
        Assert.Equal(actions, scene.actions.Count);
    }

    [Fact]
    public void AVideoThatFailsHoldsInputWithoutAReward()
    {
        var f = new GameFixture().probe(0);
        f.startWithManagers();
        f.host.step(60);
        // Makes the next showing fail, so the video does not open. The hold on input starts all
        // the same, but the scene gets no reward entry, unlike after a video that closed.
        f.platform.adService.failNextShow = true;
        using var capture = Log.capture();
        f.game.videoAdManager!.showVideo(true);
        f.host.step();
        Assert.False(f.game.videoAdManager.isVideoOpened());
        Assert.True(f.game.videoAdManager.isJustClosed());
        Assert.Empty(f.scene(0).rewards);
        Assert.Contains(capture.lines, l => l.StartsWith("Video failed to show", StringComparison.Ordinal));
    }

    [Fact]
    public void WhileAVideoIsOpenThePlaceholderIsDrawnInsteadOfTheScene()
    {
        var (f, scene) = watching();
        int before = scene.redraws;
        f.host.step();
        Assert.Equal(before, scene.redraws);
        // Backdrop, halo, play sign, bar, bar fill, button and the two strokes of its cross.
        Assert.True(f.host.graphics.recordCount >= 8);
        // The music is silenced while the video is open.
        Assert.Equal(0f, f.game.resourcesManager!.musicLoader.audioSource.volume);
    }
}
