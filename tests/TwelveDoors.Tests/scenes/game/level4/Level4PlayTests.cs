/*
 * Plays Level 4 through simulated touches and checks what is kept on disk. A LevelHost runs the
 * game on a data folder, and Level4Player follows the level's hint steps, adding to its journal as
 * it goes. One test plays straight through; another stops half way, exits, and builds a second
 * host on the same folder, so its checks see only what was saved. Both end in finish. The last
 * test comes in from the room menu instead and uses an in-memory store.
 */
using TwelveDoors.managers;
using TwelveDoors.scenes;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level4;
using TwelveDoors.scenes.introFrames;
using TwelveDoors.scenes.menuChapters;
using TwelveDoors.Tests.core;
using TwelveDoors.Tests.scenes.menus;
using C = TwelveDoors.scenes.game.level4.Level4Constants;
using E = TwelveDoors.scenes.game.level4.elements;

namespace TwelveDoors.Tests.scenes.game.level4;

/// <summary>Level 4 played through from a fresh save to the opened door, by taps and drags on the screen only.</summary>
public class Level4PlayTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the random name keeps tests apart, while two
    /// hosts within one test share the folder.
    /// </summary>
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "twelvedoors-level4-data-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, true);
    }

    private static string assets => TwelveDoors.Tests.Assets.LoadedAtlas.assetFolder;

    [Fact]
    public void FromTheFirstTapToTheOpenedDoor()
    {
        var player = new Level4Player(new LevelHost(assets, dataFolder));
        Assert.Equal(500 - LevelPlayer.CX, player.game.levelBaseX);
        player.playToTheEnd();
        Assert.Equal(25, player.journal.Count);
        finish(player);
    }

    [Fact]
    public void SavedHalfWayAndPlayedOnAfterARestart()
    {
        var host = new LevelHost(assets, dataFolder);
        var player = new Level4Player(host);
        // Up to the plane: the car has run, its key is in lock 10, and picture 6 is half searched.
        while (player.help.activeHelp != 15 || player.game.miniGameManager.isActive())
        {
            // A false from playStep ends the test here instead of letting the loop run on.
            Assert.True(player.playStep());
            // An activeHelp of 0 means no step is current, so the next one has to be asked for.
            if (player.help.activeHelp == 0) player.nextStep();
        }
        player.tapStrip(player.target(Level4Elements.KIND_PIC_6, "HIT_PIC"));
        var search = (MiniGameSearchPic)player.game.miniGameManager.activeGame!;
        for (int i = 0; i < 4; i++)
        {
            // Hit areas measure x from the middle of the screen; adding CX gives the screen
            // position.
            player.host.tap(LevelPlayer.CX + search.hitAreasList.getMiddle(i).X, search.hitAreasList.getMiddle(i).Y);
            host.step(12);
        }
        Assert.Equal(4, player.level.modelPic6.searchesCount);
        host.host.pressBack();
        Assert.False(player.game.miniGameManager.isActive());
        // Read before the exit, for comparison with the position the second host restores.
        float stripX = player.game.levelBaseX;
        host.step(5);
        host.host.exit();

        var again = new LevelHost(assets, dataFolder);
        var resumed = new Level4Player(again);
        // The running position may lie outside one strip length, so it is wrapped and cut to a
        // whole number before comparing.
        Assert.Equal(TwelveDoors.misc.Common.mod((int)stripX, C.STRIP_LENGTH), (int)resumed.game.levelBaseX);
        Assert.Equal(15, resumed.help.activeHelp);
        var door = resumed.element<E.ElementDoor>();
        int[] open = { 1, 2, 3, 4, 5, 10 };
        for (int k = 1; k <= 12; k++) Assert.Equal(open.Contains(k), door.itemLocks[k - 1].unlocked);
        var car = resumed.element<E.ElementCar>();
        Assert.True(car.handPlaced && car.keySearched && car.keyTaken);
        Assert.True(resumed.element<E.ElementGorble>().carHandTaken);
        Assert.Equal(4, resumed.level.modelPic6.searchesCount);
        Assert.Equal(0, again.settings.inventoryCount[4]);

        resumed.playToTheEnd();
        // Steps count from 1, so resuming at 15 of 25 leaves 25 - 15 + 1 = 11 journal entries.
        Assert.Equal(11, resumed.journal.Count);
        finish(resumed);
    }

    /// <summary>The wheel turns, the door opens and the level closes; the named but unused slots stay untouched.</summary>
    private static void finish(Level4Player player)
    {
        player.finishTheLevel(C.STATE_LOCK_1);
        SettingsManager settings = player.host.settings;
        Assert.Equal(0, settings.getState(4, C.STATE_PIC_10_COMPLETED));
        Assert.Equal(0, settings.getState(4, C.STATE_PIC_9_KEY_TAKEN + 1));
        Assert.Empty(settings.arrStatesList[4][C.ARR_STATE_PIC_10]);
    }

    [Fact]
    public void ChoosingRoomFourInTheRoomSelectionOpensTheGarage()
    {
        var store = new TwelveDoors.platform.headless.MemoryPreferenceStore();
        store.setInt("activeLevel", 4);
        var run = new MenuRun(store);
        run.game.standInLevel = false;
        var menu = run.open<MenuChapters>(ScenesCodes.SCENE_MENU_CHAPTERS);
        // The chapter index counts from 0, so room 4 is chapter 3.
        Assert.Equal(3, menu.targetChapter);
        run.tapAndSettle(MenuRun.MIDDLE, 320);
        var story = run.current<IntroFrames>();
        Assert.Equal((IntroFrames.KIND_INTRO, 4), (story.kind, story.level));
        for (int i = 0; i < 3; i++) run.tap(MenuRun.MIDDLE, 300);
        run.host.tap(MenuRun.MIDDLE, 300);
        // Both waits are capped, so a scene that never changes ends in a failed check, not an
        // endless loop.
        for (int i = 0; i < 60 && run.scene is IntroFrames; i++) run.host.step();
        var game = run.current<TwelveDoors.scenes.game.Game>();
        for (int i = 0; i < 120 && !game.isInitialized(); i++) run.host.step();
        Assert.Equal(4, game.levelId);
        Assert.IsType<Level4>(game.level);
        Assert.True(game.isInitialized());
        // The list can hold null slots; only the filled ones count.
        Assert.Equal(14, ((Level4)game.level!).elementsList.elementsList.Count(e => e != null));
    }
}
