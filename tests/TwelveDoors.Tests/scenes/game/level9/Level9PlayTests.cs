/*
 * Plays level 9 through simulated taps and drags and checks the state it ends in. Level9Player
 * works through the level's help steps one at a time and keeps a journal of them, and the tests
 * compare that journal with the 28 steps of a full run. One test plays straight through, one shuts
 * the host down midway and carries on in a second host over the same data folder, and one reaches
 * the level through the menu and its story.
 */
using TwelveDoors.scenes.menuChapters;
using TwelveDoors.scenes.introFrames;
using TwelveDoors.platform.headless;
using TwelveDoors.Tests.scenes.menus;
using TwelveDoors.Tests.Assets;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.Tests.scenes.game.level9;

/// <summary>Level 9 played through from a fresh save to the opened door, by taps and drags on the screen only.</summary>
public class Level9PlayTests : TempDataFolder
{
    [Fact]
    public void FromTheFirstTapToTheOpenedDoor()
    {
        var host = new LevelHost(LoadedAtlas.assetFolder, dataFolder);
        var player = new Level9Player(host);
        Assert.Equal(500 - Level9Player.CX, player.game.levelBaseX);
        player.playToTheEnd();
        Assert.Equal(28, player.journal.Count);
        // The lighter has to be gone from the inventory by the end, although the restart test
        // still finds it there midway.
        Assert.False(player.game.inventory.isInventoryItemExist(C.INVENTORY_LIGHTER));
        player.finishTheLevel(C.STATE_LOCK_1);
    }

    [Fact]
    public void SavedHalfWayAndPlayedOnAfterARestart()
    {
        var host = new LevelHost(LoadedAtlas.assetFolder, dataFolder);
        var player = new Level9Player(host);
        // Up to the rockets: the lighter in the bar, rocket 1 lit and its flame still climbing.
        while (player.help.activeHelp == 0 || player.help.helpList[player.help.activeHelp - 1].positionId != "HIT_ROCKET_2")
        {
            Assert.True(player.playStep());
            // activeHelp counts from 1 and is 0 while no step is active; fetching the next step
            // here lets the loop condition look at its positionId.
            if (player.help.activeHelp == 0) player.nextStep();
        }
        int activeStep = player.help.activeHelp;
        float stripX = player.game.levelBaseX;
        host.step(5);
        // The second host learns of the progress only through dataFolder, so the first has to exit
        // before the second is created.
        host.host.exit();

        var again = new LevelHost(LoadedAtlas.assetFolder, dataFolder);
        var resumed = new Level9Player(again);
        // The position comes back as a whole number within one strip length, so the old value is
        // truncated and wrapped before the comparison.
        Assert.Equal(TwelveDoors.misc.Common.mod((int)stripX, C.STRIP_LENGTH), (int)resumed.game.levelBaseX);
        Assert.Equal(activeStep, resumed.help.activeHelp);
        Assert.True(resumed.gifts.lighterTaken);
        Assert.True(resumed.game.inventory.isInventoryItemExist(C.INVENTORY_LIGHTER));
        Assert.Equal(new[] { true, false, false }, resumed.rockets.rocketLaunched);
        Assert.Equal(new[] { 2, 0, 0 }, resumed.rockets.rocketState);
        Assert.True(resumed.level.modelPic5.gameCompleted);
        for (int k = 1; k <= 12; k++) Assert.Equal(k <= 7, resumed.door.itemLocks[k - 1].unlocked);

        resumed.playToTheEnd();
        // The step active at the exit belongs to the resumed player, hence the + 1: with
        // activeStep 10, steps 10 to 28 give 19 entries.
        Assert.Equal(28 - activeStep + 1, resumed.journal.Count);
        resumed.finishTheLevel(C.STATE_LOCK_1);
    }

    [Fact]
    public void ChoosingRoomNineInTheRoomSelectionOpensLevelNine()
    {
        var store = new MemoryPreferenceStore();
        store.setInt("activeLevel", 9);
        var run = new MenuRun(store);
        run.game.standInLevel = false;
        run.open<MenuChapters>(TwelveDoors.scenes.ScenesCodes.SCENE_MENU_CHAPTERS);
        run.tapAndSettle(MenuRun.MIDDLE, 320);
        var story = run.current<IntroFrames>();
        Assert.Equal((IntroFrames.KIND_INTRO, 9), (story.kind, story.level));
        for (int i = 0; i < 6; i++) run.tap(MenuRun.MIDDLE, 300);
        run.host.tap(MenuRun.MIDDLE, 300);
        // Both waits are capped, so a scene that never changes or never initializes fails an
        // assertion instead of hanging the run.
        for (int i = 0; i < 60 && run.scene is IntroFrames; i++) run.host.step();
        var game = run.current<TwelveDoors.scenes.game.Game>();
        for (int i = 0; i < 120 && !game.isInitialized(); i++) run.host.step();
        Assert.Equal(9, game.levelId);
        Assert.IsType<TwelveDoors.scenes.game.level9.Level9>(game.level);
        Assert.True(game.isInitialized());
    }
}
