using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level11.Level11Constants;
using P = TwelveDoors.scenes.game.level11.Level11Pictures;

namespace TwelveDoors.scenes.game.level11.minigames;

// The ten pictures' models; each sets its ids (and count or grid) before the base reads the saved state.

/// <summary>Picture 1: 11 differences.</summary>
public sealed class ModelPic1(Game game) : ModelDifferencesPic(game) { public override void initialize() => setup(11, C.STATE_PIC_1_COMPLETED, C.ARR_STATE_PIC_1); }

/// <summary>Picture 2: 9 differences.</summary>
public sealed class ModelPic2(Game game) : ModelDifferencesPic(game) { public override void initialize() => setup(9, C.STATE_PIC_2_COMPLETED, C.ARR_STATE_PIC_2); }

/// <summary>Picture 3: how many of its 10 objects are found.</summary>
public sealed class ModelPic3(Game game) : ModelSearchPic(game) { public override void initialize() => setup(10, C.STATE_PIC_3_SEARCHES); }

/// <summary>Picture 4: 10 differences.</summary>
public sealed class ModelPic4(Game game) : ModelDifferencesPic(game) { public override void initialize() => setup(10, C.STATE_PIC_4_COMPLETED, C.ARR_STATE_PIC_4); }

/// <summary>Picture 5: the quarter turns of its 5 x 5 tiles, 0 upright.</summary>
public sealed class ModelPic5(Game game) : ModelRotatePic(game)
{
    public const int WIDTH = 5, HEIGHT = 5;

    public override void initialize() => setup(C.STATE_PIC_5_COMPLETED, C.ARR_STATE_PIC_5, P.PIC5_START, WIDTH, HEIGHT);
}

/// <summary>Picture 6: 12 differences.</summary>
public sealed class ModelPic6(Game game) : ModelDifferencesPic(game) { public override void initialize() => setup(12, C.STATE_PIC_6_COMPLETED, C.ARR_STATE_PIC_6); }

/// <summary>Picture 7: how many of its 10 objects are found.</summary>
public sealed class ModelPic7(Game game) : ModelSearchPic(game) { public override void initialize() => setup(10, C.STATE_PIC_7_SEARCHES); }

/// <summary>Picture 8: 11 differences.</summary>
public sealed class ModelPic8(Game game) : ModelDifferencesPic(game) { public override void initialize() => setup(11, C.STATE_PIC_8_COMPLETED, C.ARR_STATE_PIC_8); }

/// <summary>Picture 9: which tile lies in each cell of its 4 x 4 grid.</summary>
public sealed class ModelPic9(Game game) : ModelSwapPic(game)
{
    public const int WIDTH = 4, HEIGHT = 4;

    public override void initialize() => setup(C.STATE_PIC_9_COMPLETED, C.ARR_STATE_PIC_9, P.PIC9_START, WIDTH, HEIGHT);
}

/// <summary>Picture 10: how many of its 10 objects are found.</summary>
public sealed class ModelPic10(Game game) : ModelSearchPic(game) { public override void initialize() => setup(10, C.STATE_PIC_10_SEARCHES); }
