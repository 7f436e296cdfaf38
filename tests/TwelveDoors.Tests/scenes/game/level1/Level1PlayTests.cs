/*
 * Drives the whole level through Level1Player and checks the outcome, once in a single run and
 * once across a restart. Both tests save into a temporary folder that belongs to the test
 * instance. The restart test leaves the first host through exit, opens a second one on the same
 * folder and compares the rebuilt room with what was done before. Both end in finish, which hands
 * over to the player's shared closing steps.
 */
using System.Numerics;
using TwelveDoors.managers;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level1;
using E = TwelveDoors.scenes.game.level1.elements;
using TwelveDoors.Tests.core;
using C = TwelveDoors.scenes.game.level1.Level1Constants;

namespace TwelveDoors.Tests.scenes.game.level1;

/// <summary>Level 1 played through from a fresh save to the opened door, by taps on the screen only.</summary>
public class Level1PlayTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each starts with an empty save of its own,
    /// while the two hosts of the restart test share one.
    /// </summary>
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "twelvedoors-level1-data-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A test that fails before anything is saved may leave no folder, and Delete would throw
        // on a missing one.
        if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, true);
    }

    [Fact]
    public void FromTheFirstTapToTheOpenedDoor()
    {
        var host = new LevelHost(Level1Assets.path, dataFolder);
        var player = new Level1Player(host);
        Assert.Equal(500 - Level1Player.CX, player.game.levelBaseX);
        player.playToTheEnd();
        Assert.Equal(23, player.journal.Count);
        finish(player);
    }

    [Fact]
    public void SavedHalfWayAndPlayedOnAfterARestart()
    {
        var host = new LevelHost(Level1Assets.path, dataFolder);
        var player = new Level1Player(host);
        // Up to picture 5's puzzle: its key has fallen and waits on the floor.
        while (player.help.activeHelp != 12 || player.game.miniGameManager.isActive())
        {
            Assert.True(player.playStep());
            if (player.help.activeHelp == 0) player.nextStep();
        }
        var pic5 = player.element<E.ElementPic5>();
        // The key must be at rest before the exit, as its landed place is checked after the
        // restart; the limit of 120 frames keeps a stuck key from hanging the test.
        for (int i = 0; i < 120 && pic5.itemKey.ySpeed != 0; i++) host.step();
        // Three differences of picture 6 found, and the box's little door opened, on the way.
        player.tapStrip(player.target(Level1Elements.KIND_PIC_6, "HIT_PIC"));
        player.solveDifferences((MiniGameDifferencesPic)player.game.miniGameManager.activeGame!, 3);
        host.host.pressBack();
        Assert.False(player.game.miniGameManager.isActive());
        player.tapStrip(player.target(Level1Elements.KIND_PIC_4, "HIT_DOOR"));
        Assert.Equal(1, player.game.getState(C.STATE_BOX_DOOR_OPENED));
        float stripX = player.game.levelBaseX;
        int played = player.game.gameTime;
        host.step(5);
        host.host.exit();

        var again = new LevelHost(Level1Assets.path, dataFolder);
        var resumed = new Level1Player(again);
        // The strip is endless, so the position before the exit may lie outside one length; it is
        // wrapped and cut to a whole number before comparing.
        Assert.Equal(TwelveDoors.misc.Common.mod((int)stripX, C.STRIP_LENGTH), (int)resumed.game.levelBaseX);
        Assert.True(resumed.game.gameTime >= played);
        Assert.Equal(12, resumed.help.activeHelp);
        var door = resumed.element<E.ElementDoor>();
        // The locks expected open at this point, counted from 1, whereas itemLocks counts from 0.
        int[] open = { 1, 2, 3, 4, 11 };
        for (int k = 1; k <= 12; k++) Assert.Equal(open.Contains(k), door.itemLocks[k - 1].unlocked);
        Assert.Equal(0, again.settings.inventoryCount[1]);
        Assert.True(resumed.level.modelVase.gameCompleted);
        Assert.Equal(TwelveDoors.scenes.game.level1.minigames.ModelVase.TARGET_STATE, resumed.level.modelVase.state);
        Assert.Equal(3, resumed.level.modelPic6.searchedCount);
        Assert.True(resumed.element<E.ElementPic4>().itemDoor.opened);
        var lying = resumed.element<E.ElementPic5>();
        Assert.True(lying.itemKey.isActive());
        Assert.Equal(630f, lying.itemKey.y);
        Assert.False(resumed.element<E.ElementPic1>().itemKey.isActive());

        resumed.playToTheEnd();
        // A full run takes 23 steps; the resumed one must need just 12, which shows that finished
        // steps are not asked for again.
        Assert.Equal(12, resumed.journal.Count);
        finish(resumed);
    }

    private static void finish(Level1Player player) => player.finishTheLevel(C.STATE_LOCK_1);
}
