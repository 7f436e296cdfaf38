/*
 * Plays Level 12 as a whole and follows it into the menus, to show that its steps, its saving and
 * its place as the last room fit together. The first two tests run the level alone on a LevelHost
 * over a data folder, with Level12Player following the hints step by step; the second one stops
 * midway and builds a new host on the same folder. The other two go through MenuRun with an
 * in-memory store and share openRoomOfTheMiddleCard, which walks from the room selection to an
 * initialised level. There the store is filled before MenuRun is created, and a second MenuRun on
 * the same store stands for a restart.
 */
using System.Numerics;
using TwelveDoors.platform.headless;
using TwelveDoors.scenes.introFrames;
using TwelveDoors.scenes.introGameOver;
using TwelveDoors.scenes.menuChapters;
using TwelveDoors.Tests.Assets;
using TwelveDoors.Tests.scenes.menus;
using C = TwelveDoors.scenes.game.level12.Level12Constants;
using K = TwelveDoors.scenes.game.level12.Level12Elements;

namespace TwelveDoors.Tests.scenes.game.level12;

/// <summary>Level 12 played through from a fresh save to the opened door, by taps on the screen only, and what follows the last room.</summary>
public class Level12PlayTests : TempDataFolder
{
    [Fact]
    public void FromTheFirstTapToTheOpenedDoor()
    {
        var host = new LevelHost(LoadedAtlas.assetFolder, dataFolder);
        var player = new Level12Player(host);
        player.playToTheEnd();
        // The journal gets an entry for each of the 26 steps, so a step that was skipped or done
        // twice shows up here.
        Assert.Equal(26, player.journal.Count);
        // The code comes from the player's own reading of the paper on the way, which proves that
        // the keypad was not filled from a constant.
        Assert.Equal("3914", player.codeRead);
        player.finishTheLevel(C.STATE_LOCK_1);
    }

    [Fact]
    public void SavedHalfWayAndPlayedOnAfterARestart()
    {
        var host = new LevelHost(LoadedAtlas.assetFolder, dataFolder);
        var player = new Level12Player(host);
        // Pictures 1 to 4 done, their keys in their locks: the hints stand at picture 5.
        while (player.help.activeHelp != 9 || player.game.miniGameManager.isActive())
        {
            // Failing here when no step is left keeps the loop from running forever if the hints
            // never reach 9.
            Assert.True(player.playStep());
            if (player.help.activeHelp == 0) player.nextStep();
        }
        // On the way: part 5 taken at picture 8, the statue's part 1 lifted out and part 5 put on top, the paper
        // knocked down, picture 9 partly swapped.
        player.tapStrip(player.target(K.KIND_PIC_8, "HIT_STATUE"));
        // Slot 1 of the starting stack 3, 0, 1 holds index 0, so lifting it leaves 3, 1. Part 5,
        // index 4, then lands on slot 2 and gives 3, 1, 4.
        player.liftPart(1);
        player.putPart(C.INVENTORY_STATUE_5, 2);
        // Copied, so that the comparison after the restart uses the values of this moment,
        // whatever happens to the model's own array.
        int[] stack = (int[])player.model.blocks.Clone();
        Assert.Equal(new[] { 3, 1, 4, -1, -1 }, stack);
        player.tapStrip(player.target(K.KIND_PIC_3, "HIT_PAPER"));
        player.tapStrip(player.target(K.KIND_PIC_9, "HIT_PIC"));
        var swap = (TwelveDoors.scenes.game.common.MiniGameSwapPic)player.game.miniGameManager.activeGame!;
        player.solveSwapOnce(swap);
        // The columns are flattened into a new array, which records the half-done swap for a value
        // by value comparison later.
        int[] swapped = player.level.modelPic9.field.SelectMany(c => c).ToArray();
        // Leaves the puzzle by the back button while it is unsolved; the swap made so far must be
        // kept all the same.
        host.host.pressBack();
        Assert.False(player.game.miniGameManager.isActive());
        host.step(5);
        host.host.exit();

        // The new host shares nothing with the old one but the data folder, so whatever is checked
        // below must have been written to it.
        var again = new LevelHost(LoadedAtlas.assetFolder, dataFolder);
        var resumed = new Level12Player(again);
        Assert.Equal(9, resumed.help.activeHelp);
        Assert.Equal(stack, resumed.model.blocks);
        Assert.True(resumed.game.inventory.isInventoryItemExist(C.INVENTORY_STATUE_1));
        Assert.Equal(1, resumed.game.getState(C.STATE_PIC_8_STATUE_TAKEN));
        Assert.True(resumed.pic3.paperSearched);
        Assert.True(resumed.pic3.itemPaper.isActive());
        Assert.Equal(swapped, resumed.level.modelPic9.field.SelectMany(c => c).ToArray());
        int[] open = { 1, 2, 3, 4 };
        // Checks the closed locks as well as the open ones: with the hint at 9 only locks 1 to 4
        // may be open.
        for (int k = 1; k <= 12; k++) Assert.Equal(open.Contains(k), resumed.door.itemLocks[k - 1].unlocked);

        resumed.playToTheEnd();
        // Eight of the 26 steps were done before hint 9, which leaves 18, and the two taken out of
        // order bring that down to 16.
        Assert.Equal(16, resumed.journal.Count); // part 5 taken and the paper on the floor already
        resumed.finishTheLevel(C.STATE_LOCK_1);
    }

    [Fact]
    public void ChoosingRoomTwelveInTheRoomSelectionOpensLevelTwelve()
    {
        var store = new MemoryPreferenceStore();
        store.setInt("activeLevel", 12);
        var run = new MenuRun(store);
        // Switched off before the room is opened, because the test needs the real level to be
        // built for the type check at the end.
        run.game.standInLevel = false;
        var game = openRoomOfTheMiddleCard(run);
        Assert.Equal(12, game.levelId);
        Assert.IsType<TwelveDoors.scenes.game.level12.Level12>(game.level);
    }

    /// <summary>After the last room the first one is next: its end pictures lead on to the bonus, and the room selection then opens level 1.</summary>
    [Fact]
    public void FinishingTheLastRoomLeadsBackToTheFirst()
    {
        var store = new MemoryPreferenceStore();
        store.setInt("activeLevel", 12);
        // Writes the lock states straight into the store, so the key text and the level number in
        // it must match the names the settings read.
        for (int k = 1; k <= 12; k++) store.setInt("level_12_state" + (C.STATE_LOCK_1 + k - 1), 1);
        var run = new MenuRun(store);
        run.game.standInLevel = false;
        var game = openRoomOfTheMiddleCard(run);
        // With all twelve locks open from the start there is nothing left to time.
        Assert.False(game.gameTimerEnabled);
        run.host.step(30);
        Vector2 door = game.level!.getElementPosition(K.KIND_DOOR, "HIT_DOOR");
        // The door's position is in strip coordinates and has to be converted to a screen x before
        // the tap; y is the same in both.
        run.tap(game.screenX((int)door.X), door.Y);
        Assert.True(game.gameCompleteTime > 0);
        // This loop and the next are bounded, so a scene that never changes fails at the check
        // that follows instead of hanging the run.
        for (int i = 0; i < 200 && run.scene is TwelveDoors.scenes.game.Game; i++) run.host.step();
        var end = run.current<IntroFrames>();
        Assert.Equal((IntroFrames.KIND_END, 12), (end.kind, end.level));
        for (int i = 0; i < 20 && run.scene is IntroFrames; i++) run.tapAndSettle(MenuRun.MIDDLE, 300);
        run.current<IntroGameOver>();
        // The active level wraps from 12 to 1 while the last completed level stays 12, so a
        // finished game is not mistaken for a fresh one.
        Assert.Equal((1, 12), (run.settings.activeLevel, run.settings.lastCompletedLevel));
        Assert.Equal(1, run.settings.getState(12, TwelveDoors.managers.SettingsManager.STATE_COMPLETE_TIMES));

        run.host.step(60);
        // Reads the store itself and not the settings, to see that the new active level was really
        // saved before the next run opens it.
        Assert.Equal(1, run.store.getInt("activeLevel", 0));
        var next = new MenuRun(run.store);
        next.game.standInLevel = false;
        var first = openRoomOfTheMiddleCard(next);
        Assert.Equal(1, first.levelId);
        Assert.IsType<TwelveDoors.scenes.game.level1.Level1>(first.level);
    }

    /// <summary>The room selection with the active room in the middle: its card, its story pictures, then the level.</summary>
    private static TwelveDoors.scenes.game.Game openRoomOfTheMiddleCard(MenuRun run)
    {
        run.open<MenuChapters>(TwelveDoors.scenes.ScenesCodes.SCENE_MENU_CHAPTERS);
        // Read before the tap, so the story pictures are compared with the room that was active
        // when its card was chosen.
        int level = run.settings.activeLevel;
        run.tapAndSettle(MenuRun.MIDDLE, 320);
        var story = run.current<IntroFrames>();
        Assert.Equal((IntroFrames.KIND_INTRO, level), (story.kind, story.level));
        for (int i = 0; i < 6; i++) run.tap(MenuRun.MIDDLE, 300);
        run.host.tap(MenuRun.MIDDLE, 300);
        // The last picture may take some frames to give way to the level, so the loop ends as soon
        // as the scene changes, or after 60 frames.
        for (int i = 0; i < 60 && run.scene is IntroFrames; i++) run.host.step();
        var game = run.current<TwelveDoors.scenes.game.Game>();
        // The level scene becomes current before it has finished loading, and game.level and the
        // elements should not be used until it reports itself initialised.
        for (int i = 0; i < 120 && !game.isInitialized(); i++) run.host.step();
        Assert.True(game.isInitialized());
        return game;
    }
}
