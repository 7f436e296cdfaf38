/*
 * Plays level 11 headless from start to finish, once in one go and once across a restart, and
 * opens it from the room selection. The Level11Player carries out one step at a time and notes it
 * in its journal, whose length shows how much was played. In the restart test both hosts share
 * dataFolder, so the first must exit before the second is built, and the new player's journal
 * starts empty. The menu test uses a memory store and steps frames until the game is ready.
 */
using TwelveDoors.platform.headless;
using TwelveDoors.scenes.introFrames;
using TwelveDoors.scenes.menuChapters;
using TwelveDoors.Tests.Assets;
using TwelveDoors.Tests.scenes.menus;
using C = TwelveDoors.scenes.game.level11.Level11Constants;

namespace TwelveDoors.Tests.scenes.game.level11;

/// <summary>Level 11 played through from a fresh save to the opened door, by taps and drags on the screen only.</summary>
public class Level11PlayTests : TempDataFolder
{
    [Fact]
    public void FromTheFirstTapToTheOpenedDoor()
    {
        var host = new LevelHost(LoadedAtlas.assetFolder, dataFolder);
        var player = new Level11Player(host);
        Assert.Equal(500 - Level11Player.CX, player.game.levelBaseX);
        player.playToTheEnd();
        Assert.Equal(22, player.journal.Count);
        player.finishTheLevel(C.STATE_LOCK_1);
    }

    [Fact]
    public void SavedHalfWayAndPlayedOnAfterARestart()
    {
        var host = new LevelHost(LoadedAtlas.assetFolder, dataFolder);
        var player = new Level11Player(host);
        // Up to picture 6's key, and on the way the key pulled part way up and let go, the lamp rubbed.
        while (player.journal.Count < 12) Assert.True(player.playStep());
        player.pullKey(250);
        Assert.False(player.stone.keyTaken);
        player.rubLamp(16);
        Assert.True(player.lamp.codeSearched);
        // Taken from the saved state, to be compared with what the help object works out after the
        // reload.
        int activeStep = player.game.getState(C.STATE_ACTIVE_HELP);
        float stripX = player.game.levelBaseX;
        host.step(5);
        host.host.exit();

        var again = new LevelHost(LoadedAtlas.assetFolder, dataFolder);
        var resumed = new Level11Player(again);
        Assert.Equal(TwelveDoors.misc.Common.mod((int)stripX, C.STRIP_LENGTH), (int)resumed.game.levelBaseX);
        Assert.Equal(activeStep, resumed.help.activeHelp);
        Assert.Equal(1, resumed.game.getState(C.keyTakenState(6)));
        Assert.True(resumed.lamp.codeSearched);
        Assert.False(resumed.stone.keyTaken);
        // A half pulled key is not kept: it is back at rest after the reload, while the rubbed
        // lamp keeps its code.
        Assert.Equal(TwelveDoors.scenes.game.level11.elements.ElementStone.KEY_Y, resumed.stone.keyY);
        for (int k = 1; k <= 12; k++) Assert.Equal(k <= 6, resumed.door.itemLocks[k - 1].unlocked);

        resumed.playToTheEnd();
        // Ten steps remain, so neither the early rub nor the failed pull saved or added one.
        Assert.Equal(22 - 12, resumed.journal.Count);
        resumed.finishTheLevel(C.STATE_LOCK_1);
    }

    [Fact]
    public void ChoosingRoomElevenInTheRoomSelectionOpensLevelEleven()
    {
        var store = new MemoryPreferenceStore();
        store.setInt("activeLevel", 11);
        var run = new MenuRun(store);
        run.game.standInLevel = false;
        run.open<MenuChapters>(TwelveDoors.scenes.ScenesCodes.SCENE_MENU_CHAPTERS);
        run.tapAndSettle(MenuRun.MIDDLE, 320);
        var story = run.current<IntroFrames>();
        Assert.Equal((IntroFrames.KIND_INTRO, 11), (story.kind, story.level));
        for (int i = 0; i < 6; i++) run.tap(MenuRun.MIDDLE, 300);
        run.host.tap(MenuRun.MIDDLE, 300);
        // The scene changes some frames after the seventh tap, so frames are stepped until the
        // story is gone, 60 at the most.
        for (int i = 0; i < 60 && run.scene is IntroFrames; i++) run.host.step();
        var game = run.current<TwelveDoors.scenes.game.Game>();
        for (int i = 0; i < 120 && !game.isInitialized(); i++) run.host.step();
        Assert.Equal(11, game.levelId);
        Assert.IsType<TwelveDoors.scenes.game.level11.Level11>(game.level);
        Assert.True(game.isInitialized());
    }
}
