using TwelveDoors.scenes.game;
using TwelveDoors.scenes.game.common;
using TwelveDoors.Tests.Assets;

namespace TwelveDoors.Tests.scenes.game;

/// <summary>
/// The item bar takes every tap on its boxes and arrows (y 10 to 110 across the middle of the screen) before the
/// room does, and the room scrolls any element under it; so no lock of a door may reach up into the bar's rows,
/// or with a full bar a child sees a lock that does not answer.
/// </summary>
public class LocksBelowTheBarTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    public void EveryDoorLockLiesBelowTheItemBar(int levelId)
    {
        var host = new LevelHost(LoadedAtlas.assetFolder);
        Game game = host.open(m => new Game(m), levelId);
        for (int i = 0; i < 120 && !game.isInitialized(); i++) host.step();
        Assert.True(game.isInitialized(), "level " + levelId + " did not finish loading");
        var door = (SElementDoor)((SLevel)game.level!).elementsList.elementsList.First(e => e?.kind == LevelPlayer.DOOR_KIND)!;
        const int barBottom = Inventory.BOX_TOP + Inventory.BOX_SIZE;
        for (int k = 0; k < door.settings.locks.Length; k++)
        {
            var (_, y, radius) = door.settings.locks[k].circle;
            Assert.True(door.y + y - radius >= barBottom, $"level {levelId}: lock {k + 1}'s circle reaches up to y {door.y + y - radius}, under the item bar");
        }
    }
}
