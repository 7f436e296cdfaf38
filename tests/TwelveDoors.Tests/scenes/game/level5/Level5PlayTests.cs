/*
 * Plays Level 5 through simulated taps and drags, from a fresh save to the door. Level5Player
 * follows the level's hint steps and notes them in its journal. The second test stops before the
 * third piglet is placed, leaves several puzzles half done, exits, and carries on with a new host
 * on the same dataFolder, so its checks rest on the save alone. Both playthroughs end in finish,
 * which opens the door and waits for the scene to change. The last test reaches the level from the
 * room menu with an in-memory store.
 */
using TwelveDoors.scenes.game.level5.elements;
using TwelveDoors.scenes.menuChapters;
using TwelveDoors.scenes.introFrames;
using TwelveDoors.platform.headless;
using TwelveDoors.Tests.scenes.menus;
using TwelveDoors.Tests.Assets;
using C = TwelveDoors.scenes.game.level5.Level5Constants;
using K = TwelveDoors.scenes.game.level5.Level5Elements;

namespace TwelveDoors.Tests.scenes.game.level5;

/// <summary>Level 5 played through from a fresh save to the opened door, by taps and drags on the screen only.</summary>
public class Level5PlayTests : TempDataFolder
{
    [Fact]
    public void FromTheFirstTapToTheOpenedDoor()
    {
        var host = new LevelHost(LoadedAtlas.assetFolder, dataFolder);
        var player = new Level5Player(host);
        Assert.Equal(500 - Level5Player.CX, player.game.levelBaseX);
        player.playToTheEnd();
        // One journal entry for each of the thirty hint steps.
        Assert.Equal(30, player.journal.Count);
        Assert.Equal(new[] { 1, 3, 2, 1 }, player.watched);
        finish(player);
    }

    [Fact]
    public void SavedHalfWayAndPlayedOnAfterARestart()
    {
        var host = new LevelHost(LoadedAtlas.assetFolder, dataFolder);
        var player = new Level5Player(host);
        // Up to the piglets' show: two piglets home, the third carried.
        while (player.help.activeHelp != 10 || player.game.miniGameManager.isActive())
        {
            // A step that cannot be played fails the test at once, so the loop cannot go round on
            // it.
            Assert.True(player.playStep());
            if (player.help.activeHelp == 0) player.nextStep();
        }
        // On the way: the hanging picture tapped twice, picture 5 half turned, picture 10 with two pieces in.
        player.tapStrip(player.target(K.KIND_PIC_11, "HIT_PIC"));
        player.host.step(25);
        player.tapStrip(player.target(K.KIND_PIC_11, "HIT_PIC"));
        player.tapStrip(player.target(K.KIND_PIC_10, "HIT_PIC"));
        var drag = (TwelveDoors.scenes.game.common.MiniGameDragPic)player.game.miniGameManager.activeGame!;
        for (int i = 0; i < 2; i++)
        {
            // Both points are read before the drag, because the drag itself changes the piece's
            // position.
            var (from, to) = (drag.model.positions[i], drag.model.TARGET_POSITIONS[i]);
            host.drag(Level5Player.CX + from.X, from.Y, Level5Player.CX + to.X, to.Y, 5);
        }
        host.host.pressBack();
        Assert.False(player.game.miniGameManager.isActive());
        // Taken before the exit, as the only record of where the first run stood.
        float stripX = player.game.levelBaseX;
        host.step(5);
        host.host.exit();

        var again = new LevelHost(LoadedAtlas.assetFolder, dataFolder);
        var resumed = new Level5Player(again);
        // The position is wrapped into one strip length and cut to a whole number before it is
        // compared with the restored one.
        Assert.Equal(TwelveDoors.misc.Common.mod((int)stripX, C.STRIP_LENGTH), (int)resumed.game.levelBaseX);
        Assert.Equal(10, resumed.help.activeHelp);
        Assert.True(resumed.game.inventory.isInventoryItemExist(C.INVENTORY_PIG_3));
        Assert.True(resumed.pigs.pig1Placed && resumed.pigs.pig2Placed && !resumed.pigs.pig3Placed);
        Assert.False(resumed.element<ElementPic11>().dropped);
        // Two of three taps are kept, so the picture still hangs and one more would drop it.
        Assert.Equal(2, resumed.element<ElementPic11>().hitsCount);
        // Pieces 0 and 1 were dragged home; piece 2 was not touched and must come back loose.
        Assert.True(resumed.level.modelPic10.state[0] && resumed.level.modelPic10.state[1] && !resumed.level.modelPic10.state[2]);
        int[] open = { 1, 2 };
        for (int k = 1; k <= 12; k++) Assert.Equal(open.Contains(k), resumed.door.itemLocks[k - 1].unlocked);

        resumed.playToTheEnd();
        // Steps count from 1, so resuming at step 10 of 30 leaves 30 - 10 + 1 = 21.
        Assert.Equal(21, resumed.journal.Count);
        finish(resumed);
    }

    private static void finish(Level5Player player)
    {
        player.openTheDoor();
        Assert.Equal(1, player.game.getState(C.STATE_LOCK_12));
        Assert.Equal(0, player.game.getState(C.STATE_PIC_7_COMPLETED));
        // Waits at most 80 frames for the scene to change; the check after it fails if the level
        // is still showing.
        for (int i = 0; i < 80 && player.host.scene == player.game; i++) player.host.step();
        Assert.NotSame(player.game, player.host.scene);
    }

    [Fact]
    public void ChoosingRoomFiveInTheRoomSelectionOpensLevelFive()
    {
        var store = new MemoryPreferenceStore();
        store.setInt("activeLevel", 5);
        var run = new MenuRun(store);
        run.game.standInLevel = false;
        run.open<MenuChapters>(TwelveDoors.scenes.ScenesCodes.SCENE_MENU_CHAPTERS);
        run.tapAndSettle(MenuRun.MIDDLE, 320);
        var story = run.current<IntroFrames>();
        Assert.Equal((IntroFrames.KIND_INTRO, 5), (story.kind, story.level));
        // Six taps and the one below lead through this room's story, where room 4 needs three and
        // one.
        for (int i = 0; i < 6; i++) run.tap(MenuRun.MIDDLE, 300);
        run.host.tap(MenuRun.MIDDLE, 300);
        for (int i = 0; i < 60 && run.scene is IntroFrames; i++) run.host.step();
        var game = run.current<TwelveDoors.scenes.game.Game>();
        // Loading is spread over frames, so the level is checked only once the game reports itself
        // initialized, or after 120 steps.
        for (int i = 0; i < 120 && !game.isInitialized(); i++) run.host.step();
        Assert.Equal(5, game.levelId);
        Assert.IsType<TwelveDoors.scenes.game.level5.Level5>(game.level);
        Assert.True(game.isInitialized());
    }
}
