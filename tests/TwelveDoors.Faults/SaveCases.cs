using TwelveDoors.managers;
using TwelveDoors.platform;
using TwelveDoors.scenes.game.common;
using TwelveDoors.Tests.scenes.game;
using TwelveDoors.Tests.scenes.game.level12;
using TwelveDoors.Tests.scenes.game.level2;
using TwelveDoors.Tests.scenes.game.level4;
using TwelveDoors.Tests.scenes.game.level8;
using C1 = TwelveDoors.scenes.game.level1.Level1Constants;
using C11 = TwelveDoors.scenes.game.level11.Level11Constants;
using C12 = TwelveDoors.scenes.game.level12.Level12Constants;
using C2 = TwelveDoors.scenes.game.level2.Level2Constants;
using C4 = TwelveDoors.scenes.game.level4.Level4Constants;
using C8 = TwelveDoors.scenes.game.level8.Level8Constants;
using K1 = TwelveDoors.scenes.game.level1.Level1Elements;
using K11 = TwelveDoors.scenes.game.level11.Level11Elements;
using K12 = TwelveDoors.scenes.game.level12.Level12Elements;

namespace TwelveDoors.Faults;

/// <summary>
/// A damaged saved state of one room: the values written into the save, and how the room must read them (null when
/// it does, else what it shows instead). The room is then played, led by the hint button, to its opened door.
/// </summary>
public sealed record SaveCase(string name, int level, Action<SettingsManager> damage, Func<LevelPlayer, string?> reading)
{
    public override string ToString() => name;
}

/// <summary>
/// Saved values out of their range, or saved states that contradict each other, as a hand-edited or damaged file
/// holds them: each counts as no saved state for its element or is read as the one consistent state, and the room
/// plays on to its door.
/// </summary>
public static class SaveCases
{
    private static string? expect<T>(string what, T shown, T meant) =>
        EqualityComparer<T>.Default.Equals(shown, meant) ? null : what + " " + shown + ", not " + meant;

    private static string? solvedWithItsKey(LevelPlayer p, int kind)
    {
        var pic = (SElementPic)p.elementOfKind(kind);
        return expect("solved and its key lying:", pic.model.gameCompleted && pic.itemKey.isActive(), true);
    }

    private static string? crankAtTheFeet(LevelPlayer p, bool lying) =>
        expect("lying at the boy's feet:", !((Level4Player)p).element<TwelveDoors.scenes.game.level4.elements.ElementGorble>().carHandTaken, lying);

    private static int[] filled(int count, int value) => Enumerable.Repeat(value, count).ToArray();

    public static readonly SaveCase[] ALL =
    {
        new("level 8: the code picture turned by 2147483647 degrees", 8,
            s => s.setState(8, C8.STATE_PIC_CODE_ROTATION, int.MaxValue),
            p => expect("turned by", ((Level8Player)p).codePicture.picRotation, 127f)),
        new("level 8: the code picture turned by 100000000 degrees", 8,
            s => s.setState(8, C8.STATE_PIC_CODE_ROTATION, 100_000_000),
            p => expect("turned by", ((Level8Player)p).codePicture.picRotation, 280f)),
        new("level 12: a full stack while parts 3 and 5 lie on pictures 7 and 8", 12,
            s => s.setArrState(12, C12.ARR_STATE_STATUE, new[] { 4, 3, 2, 1, 0 }),
            p => expect("the stack", string.Join(",", ((Level12Player)p).model.blocks), "3,1,0,-1,-1")),
        new("level 11: picture 5 stored with every tile upright, not marked solved", 11,
            s => s.setArrState(11, C11.ARR_STATE_PIC_5, filled(25, 0)),
            p => solvedWithItsKey(p, K11.KIND_PIC_5)),
        new("level 12: picture 5 stored with every tile upright, not marked solved", 12,
            s => s.setArrState(12, C12.ARR_STATE_PIC_5, filled(25, 0)),
            p => solvedWithItsKey(p, K12.KIND_PIC_5)),
        new("level 12: picture 5 marked solved with its tiles still turned", 12,
            s =>
            {
                s.setState(12, C12.STATE_PIC_5_COMPLETED, 1);
                s.setArrState(12, C12.ARR_STATE_PIC_5, filled(25, 1));
            },
            p => expect("tiles upright:", string.Join("", p.slevel.game.getArrState(C12.ARR_STATE_PIC_5)), new string('0', 25))),
        new("level 1: picture 1 with every difference found, not marked solved", 1,
            s => s.setArrState(1, C1.ARR_STATE_PIC_1, filled(10, 1)),
            p => solvedWithItsKey(p, K1.KIND_PIC_1)),
        new("level 4: the crank fitted in the car and still lying at the boy's feet", 4,
            s => s.setState(4, C4.STATE_CAR_HAND_PLACED, 1),
            p => crankAtTheFeet(p, false)),
        new("level 4: the crank fitted in the car and held in the inventory", 4,
            s =>
            {
                s.setState(4, C4.STATE_CAR_HAND_TAKEN, 1);
                s.setState(4, C4.STATE_CAR_HAND_PLACED, 1);
                s.addInventoryItem(4, C4.INVENTORY_CAR_HAND, 4);
            },
            p => expect("held:", p.game.inventory.isInventoryItemExist(C4.INVENTORY_CAR_HAND), false)),
        new("level 4: the crank picked up but neither held nor fitted", 4,
            s => s.setState(4, C4.STATE_CAR_HAND_TAKEN, 1),
            p => crankAtTheFeet(p, true)),
        new("level 2: the clock at 99 hours and 7 minutes", 2,
            s =>
            {
                s.setState(2, C2.STATE_CLOCKS_HOURS, 99);
                s.setState(2, C2.STATE_CLOCKS_MINUTES, 7);
            },
            p => expect("the clock at", (((Level2Player)p).level.modelClocks.hours, ((Level2Player)p).level.modelClocks.minutes), (1, 40))),
    };

    /// <summary>Saves the damaged values into the data folder, starts the room from them and plays it; null when all went as it should.</summary>
    public static string? check(SaveCase c, string dataFolder)
    {
        using var capture = Log.capture();
        var first = new LevelHost(LevelHost.checkoutAssets, dataFolder);
        // A room played before: a first visit would start it afresh.
        first.settings.setState(c.level, SettingsManager.STATE_LEVEL_STARTED, 1);
        c.damage(first.settings);
        first.settings.saveState();
        first.settings.saveStateData();
        if (first.settings.unsaveDataHold) return "the damaged values could not be saved";

        var host = new LevelHost(LevelHost.checkoutAssets, dataFolder);
        LevelPlayer player = Players.open(c.level, host);
        string? read = c.reading(player);
        if (read != null) return "read as " + read;
        return Players.finish(player);
    }
}
