/*
 * Plays level 10 headless, with a Level10Player sending taps and drags to a LevelHost frame by
 * frame, and also reaches the level from the room selection through a MenuRun. The restart test
 * depends on its order: the first host has to step and exit before a second one is built on the
 * same dataFolder, because that folder carries the progress across. The menu test keeps its
 * preferences in memory instead and follows the scenes from menu to story to game.
 */
using TwelveDoors.scenes.menuChapters;
using TwelveDoors.scenes.introFrames;
using TwelveDoors.platform.headless;
using TwelveDoors.Tests.scenes.menus;
using TwelveDoors.Tests.Assets;
using C = TwelveDoors.scenes.game.level10.Level10Constants;

namespace TwelveDoors.Tests.scenes.game.level10;

/// <summary>Level 10 played through from a fresh save to the opened door, by taps and drags on the screen only.</summary>
public class Level10PlayTests : TempDataFolder
{
    [Fact]
    public void FromTheFirstTapToTheOpenedDoor()
    {
        var host = new LevelHost(LoadedAtlas.assetFolder, dataFolder);
        var player = new Level10Player(host);
        // Screen x is level x less the base, so this start puts level x 500 at screen x CX.
        Assert.Equal(500 - Level10Player.CX, player.game.levelBaseX);
        player.playToTheEnd();
        Assert.Equal(24, player.journal.Count);
        player.finishTheLevel(C.STATE_LOCK_1);
    }

    [Fact]
    public void SavedHalfWayAndPlayedOnAfterARestart()
    {
        var host = new LevelHost(LoadedAtlas.assetFolder, dataFolder);
        var player = new Level10Player(host);
        // Up to picture 6's key, then two coconuts thrown by hand, the third swing not yet.
        while (player.game.getState(C.STATE_PIC_6_KEY_TAKEN) == 0) Assert.True(player.playStep());
        player.swingPalm(30);
        player.swingPalm(-30);
        Assert.Equal(2, player.palm.releasedCoconuts);
        // The swing to 30 is stored as 0 and the swing to -30 as 1; after the restart these put
        // the coconuts at x -200 and 250.
        int[] sides = { player.game.getState(C.STATE_COCONUT1_DIR), player.game.getState(C.STATE_COCONUT2_DIR) };
        Assert.Equal(new[] { 0, 1 }, sides);
        int activeStep = player.help.activeHelp;
        float stripX = player.game.levelBaseX;
        host.step(5);
        host.host.exit();

        var again = new LevelHost(LoadedAtlas.assetFolder, dataFolder);
        var resumed = new Level10Player(again);
        // The position returns as a whole number within one strip length, so the old value is cut
        // and wrapped the same way before comparing.
        Assert.Equal(TwelveDoors.misc.Common.mod((int)stripX, C.STRIP_LENGTH), (int)resumed.game.levelBaseX);
        Assert.Equal(activeStep, resumed.help.activeHelp);
        Assert.Equal(2, resumed.palm.releasedCoconuts);
        // Put back at rest on their sides; they settle within a unit or two of the ground line.
        Assert.Equal(-200f, resumed.palm.balls[0].x);
        Assert.Equal(250f, resumed.palm.balls[1].x);
        foreach (var ball in resumed.palm.balls.Take(2)) Assert.InRange(ball.y, 550f, 552f);
        for (int k = 1; k <= 12; k++) Assert.Equal(k <= 6, resumed.door.itemLocks[k - 1].unlocked);
        resumed.playToTheEnd();
        Assert.InRange(resumed.journal.Count, 12, 13);
        resumed.finishTheLevel(C.STATE_LOCK_1);
    }

    [Fact]
    public void ChoosingRoomTenInTheRoomSelectionOpensLevelTen()
    {
        var store = new MemoryPreferenceStore();
        store.setInt("activeLevel", 10);
        var run = new MenuRun(store);
        run.game.standInLevel = false;
        run.open<MenuChapters>(TwelveDoors.scenes.ScenesCodes.SCENE_MENU_CHAPTERS);
        run.tapAndSettle(MenuRun.MIDDLE, 320);
        var story = run.current<IntroFrames>();
        Assert.Equal((IntroFrames.KIND_INTRO, 10), (story.kind, story.level));
        for (int i = 0; i < 6; i++) run.tap(MenuRun.MIDDLE, 300);
        run.host.tap(MenuRun.MIDDLE, 300);
        for (int i = 0; i < 60 && run.scene is IntroFrames; i++) run.host.step();
        var game = run.current<TwelveDoors.scenes.game.Game>();
        // The frame limit makes a level that never loads fail at the asserts below instead of
        // hanging the run.
        for (int i = 0; i < 120 && !game.isInitialized(); i++) run.host.step();
        Assert.Equal(10, game.levelId);
        Assert.IsType<TwelveDoors.scenes.game.level10.Level10>(game.level);
        Assert.True(game.isInitialized());
    }
}
