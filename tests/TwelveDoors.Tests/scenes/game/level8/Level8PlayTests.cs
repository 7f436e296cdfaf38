/*
 * Plays level 8 to the opened door on a headless host, letting Level8Player follow the help steps.
 * The second test exits with some spiders caught and continues in a new host on the same data
 * folder, comparing the spiders, bag, picture turn, scroll and locks first. The spiders wander, so
 * the expected step counts are ranges and not fixed numbers. Both play tests end in finish, which
 * opens the door and waits for the scene to change; the last test reaches the level through the
 * menus.
 */
using TwelveDoors.scenes.game.level8.elements;
using TwelveDoors.scenes.menuChapters;
using TwelveDoors.scenes.introFrames;
using TwelveDoors.platform.headless;
using TwelveDoors.Tests.scenes.menus;
using TwelveDoors.Tests.Assets;
using C = TwelveDoors.scenes.game.level8.Level8Constants;
using K = TwelveDoors.scenes.game.level8.Level8Elements;

namespace TwelveDoors.Tests.scenes.game.level8;

/// <summary>Level 8 played through from a fresh save to the opened door, by taps and drags on the screen only.</summary>
public class Level8PlayTests : TempDataFolder
{
    [Fact]
    public void FromTheFirstTapToTheOpenedDoor()
    {
        var host = new LevelHost(LoadedAtlas.assetFolder, dataFolder);
        var player = new Level8Player(host);
        // A fresh game starts with strip position 500 in the middle of the screen; levelBaseX is
        // the strip position at its left edge.
        Assert.Equal(500 - Level8Player.CX, player.game.levelBaseX);
        player.playToTheEnd();
        // Spiders caught out of turn (one under another's tap) pass their own steps.
        Assert.InRange(player.journal.Count, 25, 34);
        for (int n = 0; n < 10; n++) Assert.Equal(1, player.game.getState(C.STATE_SPIDER_TAKEN_1 + n));
        finish(player);
    }

    [Fact]
    public void SavedHalfWayAndPlayedOnAfterARestart()
    {
        var host = new LevelHost(LoadedAtlas.assetFolder, dataFolder);
        var player = new Level8Player(host);
        // Up to the spiders: pumpkin open, four caught.
        while (Enumerable.Range(0, 10).Count(n => player.spider(n).spiderTaken) < 4 || player.game.miniGameManager.isActive())
        {
            // The loop stops only with at least four spiders caught and no puzzle open. A tap may
            // catch a spider other than the one asked for, so the spiders are counted instead of
            // relying on the step number.
            Assert.True(player.playStep());
            if (player.help.activeHelp == 0) player.nextStep();
        }
        int activeStep = player.help.activeHelp;
        // On the way: the code picture turned part way.
        player.turnCodePicture(-90);
        float turned = player.codePicture.picRotation;
        float stripX = player.game.levelBaseX;
        bool[] caught = Enumerable.Range(0, 10).Select(n => player.spider(n).spiderTaken).ToArray();
        // None has been put in the jar yet, so all the caught spiders are in the bag. Four caught
        // give the item INVENTORY_SPIDER_1 + 3, which is looked up after the restart.
        int inBag = caught.Count(c => c);
        Assert.InRange(inBag, 4, 9);
        Assert.InRange(activeStep, 22, 31);
        host.step(5);
        host.host.exit();

        var again = new LevelHost(LoadedAtlas.assetFolder, dataFolder);
        var resumed = new Level8Player(again);
        // Scrolling can carry levelBaseX outside the strip's length, and the restored value is
        // wrapped into it: -100 would come back as C.STRIP_LENGTH - 100. Fractions are cut off on
        // both sides.
        Assert.Equal(TwelveDoors.misc.Common.mod((int)stripX, C.STRIP_LENGTH), (int)resumed.game.levelBaseX);
        Assert.Equal(activeStep, resumed.help.activeHelp);
        Assert.Equal((int)turned, (int)resumed.codePicture.picRotation);
        Assert.True(resumed.pumpkin.spidersSearched);
        for (int n = 0; n < 10; n++) Assert.Equal(caught[n], resumed.spider(n).spiderTaken);
        Assert.True(resumed.game.inventory.isInventoryItemExist(C.INVENTORY_SPIDER_1 + inBag - 1));
        // Locks 1 to 10 are open at this point; 11 still waits for the jar's key and 12 for its
        // code.
        for (int k = 1; k <= 12; k++) Assert.Equal(k <= 10, resumed.door.itemLocks[k - 1].unlocked);

        resumed.playToTheEnd();
        // The journal of the new player starts empty, so it counts only the steps played after the
        // restart.
        Assert.InRange(resumed.journal.Count, 3, 9);
        finish(resumed);
    }

    /// <summary>
    /// Shared ending of both play tests: opens the door, checks the stored states and waits up to
    /// 80 frames until the host shows a scene other than this game. Slot 26 must still be 0 after a
    /// whole run.
    /// </summary>
    private static void finish(Level8Player player)
    {
        player.openTheDoor();
        Assert.Equal(1, player.game.getState(C.STATE_LOCK_12));
        Assert.Equal(0, player.game.getState(26));
        for (int i = 0; i < 80 && player.host.scene == player.game; i++) player.host.step();
        Assert.NotSame(player.game, player.host.scene);
    }

    [Fact]
    public void ChoosingRoomEightInTheRoomSelectionOpensLevelEight()
    {
        var store = new MemoryPreferenceStore();
        store.setInt("activeLevel", 8);
        var run = new MenuRun(store);
        // Without this the menu would not have to load the real level, and the type check at the
        // end would fail.
        run.game.standInLevel = false;
        run.open<MenuChapters>(TwelveDoors.scenes.ScenesCodes.SCENE_MENU_CHAPTERS);
        run.tapAndSettle(MenuRun.MIDDLE, 320);
        var story = run.current<IntroFrames>();
        Assert.Equal((IntroFrames.KIND_INTRO, 8), (story.kind, story.level));
        for (int i = 0; i < 6; i++) run.tap(MenuRun.MIDDLE, 300);
        run.host.tap(MenuRun.MIDDLE, 300);
        for (int i = 0; i < 60 && run.scene is IntroFrames; i++) run.host.step();
        var game = run.current<TwelveDoors.scenes.game.Game>();
        // Loading goes on over several frames after the scene has changed, so the level is read
        // only once the game is initialized or 120 frames have passed.
        for (int i = 0; i < 120 && !game.isInitialized(); i++) run.host.step();
        Assert.Equal(8, game.levelId);
        Assert.IsType<TwelveDoors.scenes.game.level8.Level8>(game.level);
        Assert.True(game.isInitialized());
    }
}
