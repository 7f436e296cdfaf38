using TwelveDoors.managers;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level2;
using TwelveDoors.scenes.game.level2.elements;
using HallDoor = TwelveDoors.scenes.game.level2.elements.ElementDoor;
using TwelveDoors.Tests.Assets;
using TwelveDoors.Tests.core;
using C = TwelveDoors.scenes.game.level2.Level2Constants;

namespace TwelveDoors.Tests.scenes.game.level2;

/// <summary>Level 2 played through from a fresh save to the opened door, by taps and drags on the screen only.</summary>
public class Level2PlayTests : IDisposable
{
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "twelvedoors-level2-data-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, true);
    }

    [Fact]
    public void FromTheFirstTapToTheOpenedDoor()
    {
        var player = new Level2Player(new LevelHost(LoadedAtlas.assetFolder, dataFolder));
        Assert.Equal(500 - LevelPlayer.CX, player.game.levelBaseX);
        player.playToTheEnd();
        Assert.Equal(27, player.journal.Count);
        finish(player);
    }

    [Fact]
    public void SavedHalfWayAndPlayedOnAfterARestart()
    {
        var host = new LevelHost(LoadedAtlas.assetFolder, dataFolder);
        var player = new Level2Player(host);
        // Up to the swap picture: the clock is set, key 4 used; two differences of picture 6 found on the way.
        while (player.help.activeHelp != 9 || player.game.miniGameManager.isActive())
        {
            Assert.True(player.playStep());
            if (player.help.activeHelp == 0) player.nextStep();
        }
        player.tapStrip(player.target(Level2Elements.KIND_PIC_6, "HIT_PIC"));
        player.solveDifferences((MiniGameDifferencesPic)player.game.miniGameManager.activeGame!, 2);
        host.host.pressBack();
        Assert.False(player.game.miniGameManager.isActive());
        // The box's little door opened, and the hand taken from behind it.
        player.tapStrip(player.target(Level2Elements.KIND_PIC_4, "HIT_DOOR_OPEN"));
        player.tapStrip(player.target(Level2Elements.KIND_PIC_4, "HIT_DOOR_OPEN"));
        Assert.True(player.game.inventory.isInventoryItemExist(C.INVENTORY_SKULL_HAND));
        int played = player.game.gameTime;
        host.step(5);
        host.host.exit();

        var resumed = new Level2Player(new LevelHost(LoadedAtlas.assetFolder, dataFolder));
        Assert.True(resumed.game.gameTime >= played);
        Assert.Equal(9, resumed.help.activeHelp);
        var door = resumed.element<HallDoor>();
        int[] open = { 1, 2, 3, 4 };
        for (int k = 1; k <= 13; k++) Assert.Equal(open.Contains(k), door.itemLocks[k - 1].unlocked);
        Assert.True(resumed.level.modelClocks.gameCompleted);
        Assert.Equal((9, 20), (resumed.level.modelClocks.hours, resumed.level.modelClocks.minutes));
        Assert.Equal(2, resumed.level.modelPic6.searchedCount);
        var box = resumed.element<ElementPic4>();
        Assert.True(box.itemDoor.opened);
        Assert.True(box.handTaken);
        Assert.False(box.itemKey.isActive());
        Assert.True(resumed.game.inventory.isInventoryItemExist(C.INVENTORY_SKULL_HAND));

        resumed.playToTheEnd();
        Assert.Equal(17, resumed.journal.Count);
        finish(resumed);
    }

    /// <summary>The last lock is open: the clock has stopped; a tap on the leaf opens the door and the level closes to the end frames.</summary>
    private static void finish(Level2Player player)
    {
        LevelHost host = player.host;
        for (int k = 1; k <= 13; k++) Assert.Equal(1, player.game.getState(C.STATE_LOCK_1 + k - 1));
        host.step();
        int playTime = player.game.gameTime;
        host.step(10);
        Assert.Equal(playTime, player.game.gameTime);
        player.openTheDoor();
        Assert.Equal(playTime, host.settings.getBestTime(2));
        host.step(TwelveDoors.scenes.game.Game.GAME_COMPLETE_TIME + 20);
        Assert.Equal("scene4", ((ProbeScene)host.scene!).name);
        Assert.Equal(1, host.settings.getState(2, SettingsManager.STATE_COMPLETE_TIMES));
    }
}
