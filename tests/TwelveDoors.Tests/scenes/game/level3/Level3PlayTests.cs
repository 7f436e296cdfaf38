/*
 * Plays level 3 on a headless host and checks both the finished door and what a save carries over
 * a restart. One test follows the hint script straight through. Another stops at step 20, leaves,
 * and builds a second host on the same data folder, then compares the resumed room with what was
 * done before. The last comes in through the room selection and its story instead of starting the
 * level directly.
 */
using TwelveDoors.platform.headless;
using TwelveDoors.scenes;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level3;
using TwelveDoors.scenes.game.level3.elements;
using TwelveDoors.scenes.introFrames;
using TwelveDoors.scenes.menuChapters;
using TwelveDoors.Tests.Assets;
using TwelveDoors.Tests.scenes.menus;
using C = TwelveDoors.scenes.game.level3.Level3Constants;
using K = TwelveDoors.scenes.game.level3.Level3Elements;

namespace TwelveDoors.Tests.scenes.game.level3;

/// <summary>Level 3 played through from a fresh save to the opened door, by taps and drags on the screen only.</summary>
public class Level3PlayTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new object for each test, so the Guid gives each its own folder and no save
    /// leaks from one test into another.
    /// </summary>
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "twelvedoors-level3-data-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The check is needed because Directory.Delete throws on a missing folder, and the room
    /// selection test never calls host().
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, true);
    }

    /// <summary>
    /// A second call within one test opens the same folder again, which is how a restart is played.
    /// </summary>
    private LevelHost host() => new(LoadedAtlas.assetFolder, dataFolder);

    [Fact]
    public void FromTheFirstTapToTheOpenedDoor()
    {
        var player = new Level3Player(host());
        Assert.Equal(500 - LevelPlayer.CX, player.game.levelBaseX);
        player.playToTheEnd();
        // One journal entry for each of the hint script's 27 steps.
        Assert.Equal(27, player.journal.Count);
        player.finishTheLevel(C.STATE_LOCK_1);
    }

    [Fact]
    public void SavedHalfWayAndPlayedOnAfterARestart()
    {
        var first = host();
        var player = new Level3Player(first);
        // Up to the statue's key: it has fallen and waits on the floor.
        while (player.help.activeHelp != 20)
        {
            // A step that cannot be played fails here; otherwise the loop would spin for ever
            // short of step 20.
            Assert.True(player.playStep());
            if (player.help.activeHelp == 0) player.nextStep();
        }
        var statue = player.element<ElementStatue>();
        player.waitLanded(statue.itemKey);
        // Three differences of picture 8 found on the way, then back out.
        player.tapStrip(player.target(K.KIND_PIC_8, "HIT_PIC"));
        player.solveDifferences((MiniGameDifferencesPic)player.game.miniGameManager.activeGame!, 3);
        // Back closes only the close-up; the level goes on, so the three finds have to outlive
        // both this and the exit below.
        first.host.pressBack();
        Assert.False(player.game.miniGameManager.isActive());
        int played = player.game.gameTime;
        first.step(5);
        first.host.exit();

        var again = host();
        var resumed = new Level3Player(again);
        Assert.True(resumed.game.gameTime >= played);
        Assert.Equal(20, resumed.help.activeHelp);
        var door = resumed.element<TwelveDoors.scenes.game.level3.elements.ElementDoor>();
        // Locks are numbered from 1 and the array from 0: lock 7 at index 6 is open, lock 8 at
        // index 7 is still closed.
        for (int k = 1; k <= 12; k++) Assert.Equal(k <= 7, door.itemLocks[k - 1].unlocked);
        Assert.Equal(0, again.settings.inventoryCount[3]);
        Assert.True(resumed.level.modelPic4.gameCompleted);
        Assert.Equal(resumed.level.modelPic4.color, resumed.level.modelPic4.zoneId);
        var pic7 = resumed.element<ElementPic7>();
        Assert.True(pic7.keySearched && pic7.keyTaken);
        Assert.True(ElementPic7.upright(pic7.picRotation));
        var table = resumed.element<ElementTable>();
        Assert.True(table.swordTaken && table.headSearched && table.headTaken);
        var lying = resumed.element<ElementStatue>();
        Assert.True(lying.swordPlaced && lying.headPlaced);
        Assert.True(lying.itemKey.isActive());
        // 630 is the height of the floor: the key is put back at rest there.
        Assert.Equal(630f, lying.itemKey.y);
        Assert.Equal(3, resumed.level.modelPic8.searchedCount);

        resumed.playToTheEnd();
        // Steps 20 to 27, counted from one, are the 8 left to play.
        Assert.Equal(8, resumed.journal.Count);
        resumed.finishTheLevel(C.STATE_LOCK_1);
    }

    [Fact]
    public void ChoosingRoomThreeInTheRoomSelectionOpensLevelThreeAfterItsStory()
    {
        var run = new MenuRun();
        run.game.standInLevel = false;
        var menu = run.open<MenuChapters>(ScenesCodes.SCENE_MENU_CHAPTERS);
        // Six drags at most, so a menu that never reaches room 3 fails at the assertion below
        // instead of hanging.
        for (int i = 0; i < 6 && menu.getMappingId(menu.targetChapter) != 3; i++)
        {
            run.host.drag(MenuRun.MIDDLE + 150, 320, MenuRun.MIDDLE - 150, 320, frames: 30);
            run.host.step(60);
        }
        Assert.Equal(3, menu.getMappingId(menu.targetChapter));
        run.tapAndSettle(MenuRun.MIDDLE, 320);
        var story = run.current<IntroFrames>();
        Assert.Equal((IntroFrames.KIND_INTRO, 3), (story.kind, story.level));
        for (int i = 0; i < 40 && run.scene is IntroFrames; i++)
        {
            run.tap(MenuRun.MIDDLE, 300);
            run.host.step(10);
        }
        var game = run.current<TwelveDoors.scenes.game.Game>();
        // The game gets ready over several frames; the level is read only after that, within 120
        // frames.
        for (int i = 0; i < 120 && !game.isInitialized(); i++) run.host.step();
        Assert.Equal(3, game.levelId);
        Assert.IsType<Level3>(game.level);
        // The list can hold empty places, so only the filled ones are counted.
        Assert.Equal(15, ((Level3)game.level!).elementsList.elementsList.Count(e => e != null));
    }
}
