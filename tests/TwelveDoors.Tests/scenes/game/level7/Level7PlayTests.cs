/*
 * Plays level 7 through a headless host, with Level7Player carrying out the help steps as input
 * and recording them in its journal. One test runs from a fresh save to the end; another stops
 * part way, exits, and builds a second host over the same data folder to compare what was
 * restored. The last one starts in the room selection and checks that the menu and the story lead
 * to this level. The host must exit before the second one opens, since the folder is all that
 * links them.
 */
using TwelveDoors.platform.headless;
using TwelveDoors.scenes.menuChapters;
using TwelveDoors.scenes.introFrames;
using TwelveDoors.Tests.scenes.menus;
using TwelveDoors.Tests.Assets;
using C = TwelveDoors.scenes.game.level7.Level7Constants;
using K = TwelveDoors.scenes.game.level7.Level7Elements;

namespace TwelveDoors.Tests.scenes.game.level7;

/// <summary>Level 7 played through from a fresh save to the opened door, by taps and drags on the screen only.</summary>
public class Level7PlayTests : TempDataFolder
{
    [Fact]
    public void FromTheFirstTapToTheOpenedDoor()
    {
        var host = new LevelHost(LoadedAtlas.assetFolder, dataFolder);
        var player = new Level7Player(host);
        player.playToTheEnd();
        Assert.Equal(23, player.journal.Count);
        Assert.Equal("4540", player.codeRead);
        player.finishTheLevel(C.STATE_LOCK_1);
    }

    [Fact]
    public void SavedHalfWayAndPlayedOnAfterARestart()
    {
        var host = new LevelHost(LoadedAtlas.assetFolder, dataFolder);
        var player = new Level7Player(host);
        // Up to the corn cob's step: pictures 1 to 4 done, their keys in their locks.
        while (player.help.activeHelp != 9 || player.game.miniGameManager.isActive())
        {
            // The loop ends only when step 9 is active and no puzzle is open, so the save is taken
            // in the room. When no step is active, nextStep is called to get the following one.
            Assert.True(player.playStep());
            if (player.help.activeHelp == 0) player.nextStep();
        }
        // On the way: twelve kernels popped, the paper knocked down, picture 10 partly turned.
        for (int i = 0; i < 12; i++) player.tapKernel(Array.FindIndex(player.corn.corns, k => !k.active));
        player.tapStrip(player.target(K.KIND_PIC_6, "HIT_PAPER"));
        player.tapStrip(player.target(K.KIND_PIC_10, "HIT_PIC"));
        var rotate = (TwelveDoors.scenes.game.common.MiniGameRotatePic)player.game.miniGameManager.activeGame!;
        host.tap(Level7Player.CX + rotate.picPosition.X + 50, rotate.picPosition.Y + 50);
        // Flattening the columns into a new array keeps a copy of the numbers, which the
        // comparison after the restart needs.
        int[] turned = player.level.modelPic10.field.SelectMany(c => c).ToArray();
        // Back closes the open puzzle first, so the turned pieces have to survive without the
        // picture being solved.
        host.host.pressBack();
        Assert.False(player.game.miniGameManager.isActive());
        bool[] popped = player.corn.corns.Select(k => k.active).ToArray();
        host.step(5);
        host.host.exit();

        var again = new LevelHost(LoadedAtlas.assetFolder, dataFolder);
        var resumed = new Level7Player(again);
        Assert.Equal(9, resumed.help.activeHelp);
        Assert.Equal(popped, resumed.corn.corns.Select(k => k.active).ToArray());
        // cornCount counts the kernels still on the cob: 41 - 12 = 29. The popped ones are
        // expected at rest at y 800, without falling again.
        Assert.Equal(41 - 12, resumed.corn.cornCount);
        Assert.All(resumed.corn.corns.Where(k => k.active), k => Assert.Equal(800, k.y));
        Assert.True(resumed.pic6.paperSearched);
        Assert.True(resumed.pic6.itemPaper.isActive());
        Assert.Equal(turned, resumed.level.modelPic10.field.SelectMany(c => c).ToArray());
        int[] open = { 1, 2, 3, 4 };
        // The loop checks the closed locks as well as the open ones, so a lock opened by a faulty
        // restore would fail too.
        for (int k = 1; k <= 12; k++) Assert.Equal(open.Contains(k), resumed.door.itemLocks[k - 1].unlocked);

        resumed.playToTheEnd();
        Assert.Equal(14, resumed.journal.Count); // the paper lies on the floor already
        resumed.finishTheLevel(C.STATE_LOCK_1);
    }

    [Fact]
    public void ChoosingRoomSevenInTheRoomSelectionOpensLevelSeven()
    {
        var store = new MemoryPreferenceStore();
        store.setInt("activeLevel", 7);
        var run = new MenuRun(store);
        run.game.standInLevel = false;
        run.open<MenuChapters>(TwelveDoors.scenes.ScenesCodes.SCENE_MENU_CHAPTERS);
        run.tapAndSettle(MenuRun.MIDDLE, 320);
        var story = run.current<IntroFrames>();
        Assert.Equal((IntroFrames.KIND_INTRO, 7), (story.kind, story.level));
        for (int i = 0; i < 6; i++) run.tap(MenuRun.MIDDLE, 300);
        run.host.tap(MenuRun.MIDDLE, 300);
        // Both waits are bounded, at 60 and 120 frames, so a story or a loading that hangs ends in
        // a failed assertion and not in an endless test.
        for (int i = 0; i < 60 && run.scene is IntroFrames; i++) run.host.step();
        var game = run.current<TwelveDoors.scenes.game.Game>();
        for (int i = 0; i < 120 && !game.isInitialized(); i++) run.host.step();
        Assert.Equal(7, game.levelId);
        Assert.IsType<TwelveDoors.scenes.game.level7.Level7>(game.level);
        Assert.True(game.isInitialized());
    }
}
