using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level4.Level4Constants;

namespace TwelveDoors.scenes.game.level4.minigames;

// The nine pictures' saved puzzle states: the search pictures count their finds, the differences pictures keep
// their found flags in their arrays, the turning picture its tiles' quarter turns.

/// <summary>Picture 1's objects found.</summary>
public sealed class ModelPic1 : ModelSearchPic
{
    public ModelPic1(Game game) : base(game) { }

    public override void initialize()
    {
        searching(this, C.STATE_PIC_1_SEARCHES);
        base.initialize();
    }

    /// <summary>A search picture of ten objects counting its finds in the state.</summary>
    internal static void searching(ModelSearchPic model, int stateId)
    {
        model.settingsStateId = stateId;
        model.totalCount = MiniGamePics.SEARCH_OBJECTS;
    }
}

public sealed class ModelPic6 : ModelSearchPic
{
    public ModelPic6(Game game) : base(game) { }

    public override void initialize()
    {
        ModelPic1.searching(this, C.STATE_PIC_6_SEARCHES);
        base.initialize();
    }
}

public sealed class ModelPic9 : ModelSearchPic
{
    public ModelPic9(Game game) : base(game) { }

    public override void initialize()
    {
        ModelPic1.searching(this, C.STATE_PIC_9_SEARCHES);
        base.initialize();
    }
}

/// <summary>Picture 2's found differences.</summary>
public sealed class ModelPic2 : ModelDifferencesPic
{
    public ModelPic2(Game game) : base(game) { }

    public override void initialize() => MiniGamePics.differences(this, 2, C.STATE_PIC_2_COMPLETED, C.ARR_STATE_PIC_2, base.initialize);
}

public sealed class ModelPic3 : ModelDifferencesPic
{
    public ModelPic3(Game game) : base(game) { }

    public override void initialize() => MiniGamePics.differences(this, 3, C.STATE_PIC_3_COMPLETED, C.ARR_STATE_PIC_3, base.initialize);
}

public sealed class ModelPic4 : ModelDifferencesPic
{
    public ModelPic4(Game game) : base(game) { }

    public override void initialize() => MiniGamePics.differences(this, 4, C.STATE_PIC_4_COMPLETED, C.ARR_STATE_PIC_4, base.initialize);
}

public sealed class ModelPic5 : ModelDifferencesPic
{
    public ModelPic5(Game game) : base(game) { }

    public override void initialize() => MiniGamePics.differences(this, 5, C.STATE_PIC_5_COMPLETED, C.ARR_STATE_PIC_5, base.initialize);
}

public sealed class ModelPic8 : ModelDifferencesPic
{
    public ModelPic8(Game game) : base(game) { }

    public override void initialize() => MiniGamePics.differences(this, 8, C.STATE_PIC_8_COMPLETED, C.ARR_STATE_PIC_8, base.initialize);
}

/// <summary>Picture 7's tiles: the quarter turns of each, 0 upright.</summary>
public sealed class ModelPic7 : ModelRotatePic
{
    public const int WIDTH = 5, HEIGHT = 5;

    /// <summary>The start turns, row by row.</summary>
    public static readonly int[] INITIAL_PATTERN =
    {
        1, 0, 1, 2, 3,
        0, 1, 2, 0, 1,
        1, 3, 1, 1, 1,
        2, 3, 3, 2, 0,
        2, 2, 0, 0, 1,
    };

    public ModelPic7(Game game) : base(game) { }

    public override void initialize()
    {
        settingsStateId = C.STATE_PIC_7_COMPLETED;
        settingsArrStateId = C.ARR_STATE_PIC_7;
        initialPattern = INITIAL_PATTERN;
        width = WIDTH;
        height = HEIGHT;
        base.initialize();
    }
}
