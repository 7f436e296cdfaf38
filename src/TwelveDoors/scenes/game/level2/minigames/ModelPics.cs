using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level2.Level2Constants;

namespace TwelveDoors.scenes.game.level2.minigames;

// The saved state of level 2's nine pictures: the differences pictures' found flags, the swap picture's tiles and
// the search picture's count. Each sets its ids in initialize, before the base reads what was saved.

/// <summary>Picture 1's found differences.</summary>
public sealed class ModelPic1(Game game) : ModelDifferencesPic(game)
{
    public override void initialize() { (totalCount, settingsStateId, settingsArrStateId) = (11, C.STATE_PIC_1_COMPLETED, C.ARR_STATE_PIC_1); base.initialize(); }
}

/// <summary>Picture 2's found differences.</summary>
public sealed class ModelPic2(Game game) : ModelDifferencesPic(game)
{
    public override void initialize() { (totalCount, settingsStateId, settingsArrStateId) = (10, C.STATE_PIC_2_COMPLETED, C.ARR_STATE_PIC_2); base.initialize(); }
}

/// <summary>Picture 3's found differences.</summary>
public sealed class ModelPic3(Game game) : ModelDifferencesPic(game)
{
    public override void initialize() { (totalCount, settingsStateId, settingsArrStateId) = (13, C.STATE_PIC_3_COMPLETED, C.ARR_STATE_PIC_3); base.initialize(); }
}

/// <summary>Picture 6's found differences.</summary>
public sealed class ModelPic6(Game game) : ModelDifferencesPic(game)
{
    public override void initialize() { (totalCount, settingsStateId, settingsArrStateId) = (14, C.STATE_PIC_6_COMPLETED, C.ARR_STATE_PIC_6); base.initialize(); }
}

/// <summary>Picture 7's found differences.</summary>
public sealed class ModelPic7(Game game) : ModelDifferencesPic(game)
{
    public override void initialize() { (totalCount, settingsStateId, settingsArrStateId) = (12, C.STATE_PIC_7_COMPLETED, C.ARR_STATE_PIC_7); base.initialize(); }
}

/// <summary>Picture 8's found differences.</summary>
public sealed class ModelPic8(Game game) : ModelDifferencesPic(game)
{
    public override void initialize() { (totalCount, settingsStateId, settingsArrStateId) = (13, C.STATE_PIC_8_COMPLETED, C.ARR_STATE_PIC_8); base.initialize(); }
}

/// <summary>Picture 9's found differences.</summary>
public sealed class ModelPic9(Game game) : ModelDifferencesPic(game)
{
    public override void initialize() { (totalCount, settingsStateId, settingsArrStateId) = (11, C.STATE_PIC_9_COMPLETED, C.ARR_STATE_PIC_9); base.initialize(); }
}

/// <summary>Picture 5's tiles: the tile in each cell, tile 4 · row + col belonging in cell (col, row).</summary>
public sealed class ModelPic5(Game game) : ModelSwapPic(game)
{
    public const int WIDTH = 4, HEIGHT = 4;

    /// <summary>The start tiles, row by row.</summary>
    public static readonly int[] INITIAL_PATTERN =
    {
        5, 3, 9, 6,
        0, 11, 8, 1,
        4, 2, 7, 14,
        13, 10, 12, 15,
    };

    public override void initialize()
    {
        (settingsStateId, settingsArrStateId, initialPattern, width, height) = (C.STATE_PIC_5_COMPLETED, C.ARR_STATE_PIC_5, INITIAL_PATTERN, WIDTH, HEIGHT);
        base.initialize();
    }
}

/// <summary>Picture 10's number of objects found.</summary>
public sealed class ModelPic10(Game game) : ModelSearchPic(game)
{
    public const int OBJECTS_COUNT = 10;

    public override void initialize() { (settingsStateId, totalCount) = (C.STATE_PIC_10_SEARCHES, OBJECTS_COUNT); base.initialize(); }
}
