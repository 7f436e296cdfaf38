using TwelveDoors.scenes.game.level5.elements;
using TwelveDoors.Tests.Assets;
using C = TwelveDoors.scenes.game.level5.Level5Constants;
using K = TwelveDoors.scenes.game.level5.Level5Elements;

namespace TwelveDoors.Tests.scenes.game.level5;

/// <summary>Level 5 played through from a fresh save to the opened door, by taps and drags on the screen only.</summary>
public class Level5PlayTests : IDisposable
{
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "twelvedoors-level5-data-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, true);
    }

    [Fact]
    public void FromTheFirstTapToTheOpenedDoor()
    {
        var host = new LevelHost(LoadedAtlas.assetFolder, dataFolder);
        var player = new Level5Player(host);
        Assert.Equal(500 - Level5Player.CX, player.game.levelBaseX);
        player.playToTheEnd();
        Assert.Equal(30, player.journal.Count);
        Assert.Equal(new[] { 1, 3, 2, 1 }, player.watched);
        finish(player);
    }

    private static void finish(Level5Player player)
    {
        player.openTheDoor();
        Assert.Equal(1, player.game.getState(C.STATE_LOCK_12));
        Assert.Equal(0, player.game.getState(C.STATE_PIC_7_COMPLETED));
        for (int i = 0; i < 80 && player.host.scene == player.game; i++) player.host.step();
        Assert.NotSame(player.game, player.host.scene);
    }
}
