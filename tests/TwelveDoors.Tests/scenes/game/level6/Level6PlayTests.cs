/*
 * Plays level 6 as a whole, where the help script decides what is done next: `Level6Player`
 * carries out one hint step after another with taps and drags until the door can be opened. One
 * test does this in a single session, and another leaves in the middle and goes on with a new host
 * over the same data folder, so only saved progress carries over. Both end in `finish`, which
 * checks that the game scene is left and the completion counted. The last test reaches the level
 * from the room selection instead.
 */
using TwelveDoors.scenes.menuChapters;
using TwelveDoors.scenes.introFrames;
using TwelveDoors.platform.headless;
using TwelveDoors.Tests.scenes.menus;
using TwelveDoors.Tests.Assets;
using C = TwelveDoors.scenes.game.level6.Level6Constants;

namespace TwelveDoors.Tests.scenes.game.level6;

/// <summary>Level 6 played through from a fresh save to the opened door, by taps and drags on the screen only.</summary>
public class Level6PlayTests : IDisposable
{
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "twelvedoors-level6-data-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, true);
    }

    [Fact]
    public void FromTheFirstTapToTheOpenedDoor()
    {
        var host = new LevelHost(LoadedAtlas.assetFolder, dataFolder);
        var player = new Level6Player(host);
        Assert.Equal(500 - Level6Player.CX, player.game.levelBaseX);
        player.playToTheEnd();
        // The journal gets one entry for each hint step, so a full run has as many as the script
        // has steps.
        Assert.Equal(21, player.journal.Count);
        Assert.Equal(C.LOCK_11_CODE, player.readAt);
        finish(player);
    }

    [Fact]
    public void SavedHalfWayAndPlayedOnAfterARestart()
    {
        var host = new LevelHost(LoadedAtlas.assetFolder, dataFolder);
        var player = new Level6Player(host);
        // Up to picture 3: pictures 1 and 2 solved and their keys used, the rocket launched and its key in the lock.
        while (player.help.activeHelp != 7 || player.game.miniGameManager.isActive())
        {
            Assert.True(player.playStep());
            // With `activeHelp` at 0 no step is chosen, and the loop's condition could not tell
            // how far the play has come. `nextStep` selects the next one.
            if (player.help.activeHelp == 0) player.nextStep();
        }
        // On the way: picture 5 given two taps, then left.
        player.tapStrip(player.target(TwelveDoors.scenes.game.level6.Level6Elements.KIND_PIC_5, "HIT_PIC"));
        var rotate = (TwelveDoors.scenes.game.common.MiniGameRotatePic)player.game.miniGameManager.activeGame!;
        // Half a sprite's width in from the picture's corner is the middle of its first tile. The
        // width serves for both directions, and x is counted from the middle of the screen.
        int tw = rotate.picSprite!.width;
        host.tap(Level6Player.CX + rotate.picPosition.X + tw / 2, rotate.picPosition.Y + tw / 2);
        host.step(5);
        // A copy, so that later changes to the game's own array cannot alter the value compared
        // after the restart.
        int[] turned = (int[])player.game.getArrState(C.ARR_STATE_PIC_5).Clone();
        host.host.pressBack();
        Assert.False(player.game.miniGameManager.isActive());
        host.step(5);
        host.host.exit();

        // A new host on the same folder stands for a restart of the game.
        var again = new LevelHost(LoadedAtlas.assetFolder, dataFolder);
        var resumed = new Level6Player(again);
        Assert.Equal(7, resumed.help.activeHelp);
        Assert.True(resumed.rocket.rocketLaunched);
        Assert.False(resumed.rocket.itemKey.isActive());
        Assert.Equal(turned, resumed.game.getArrState(C.ARR_STATE_PIC_5));
        // Pictures 1 and 2 gave the keys to locks 1 and 2, and the rocket gave the key to lock 10.
        int[] open = { 1, 2, 10 };
        for (int k = 1; k <= 11; k++) Assert.Equal(open.Contains(k), resumed.door.itemLocks[k - 1].unlocked);

        resumed.playToTheEnd();
        // Six of the 21 steps were done before the restart, two for each of the two pictures and
        // two for the rocket, which leaves 15.
        Assert.Equal(15, resumed.journal.Count);
        finish(resumed);
    }

    /// <summary>
    /// Opens the door and waits at most 80 frames for the scene to change. A completion count of
    /// exactly 1 shows that the ending frames did not record the level twice.
    /// </summary>
    private static void finish(Level6Player player)
    {
        player.openTheDoor();
        for (int i = 0; i < 80 && player.host.scene == player.game; i++) player.host.step();
        Assert.NotSame(player.game, player.host.scene);
        Assert.Equal(1, player.host.settings.getState(6, TwelveDoors.managers.SettingsManager.STATE_COMPLETE_TIMES));
    }

    [Fact]
    public void ChoosingRoomSixInTheRoomSelectionOpensLevelSix()
    {
        var store = new MemoryPreferenceStore();
        // The stored active level makes room 6 the one that a tap in the middle of the selection
        // opens.
        store.setInt("activeLevel", 6);
        var run = new MenuRun(store);
        run.game.standInLevel = false;
        run.open<MenuChapters>(TwelveDoors.scenes.ScenesCodes.SCENE_MENU_CHAPTERS);
        run.tapAndSettle(MenuRun.MIDDLE, 320);
        var story = run.current<IntroFrames>();
        Assert.Equal((IntroFrames.KIND_INTRO, 6), (story.kind, story.level));
        // The story takes seven taps: six through the menu helper and the last one straight on the
        // host, so that the frames up to the scene change are counted by the loop below.
        for (int i = 0; i < 6; i++) run.tap(MenuRun.MIDDLE, 300);
        run.host.tap(MenuRun.MIDDLE, 300);
        for (int i = 0; i < 60 && run.scene is IntroFrames; i++) run.host.step();
        var game = run.current<TwelveDoors.scenes.game.Game>();
        // The game scene is current before its level is ready, so the level is checked only after
        // initialisation or 120 frames.
        for (int i = 0; i < 120 && !game.isInitialized(); i++) run.host.step();
        Assert.Equal(6, game.levelId);
        Assert.IsType<TwelveDoors.scenes.game.level6.Level6>(game.level);
        Assert.True(game.isInitialized());
    }
}
