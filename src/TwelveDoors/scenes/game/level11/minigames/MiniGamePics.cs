using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level11.Level11Constants;
using P = TwelveDoors.scenes.game.level11.Level11Pictures;

namespace TwelveDoors.scenes.game.level11.minigames;

/// <summary>A differences picture of this level: picture N's hint counter, its model and its layout.</summary>
public abstract class Level11Differences : MiniGameDifferencesPic
{
    protected Level11Differences(Level11 level, int picture, ModelDifferencesPic pictureModel, DifferencesLayout layout) : base(level.game)
    {
        helpSettingsId = C.helpPic(picture);
        model = pictureModel;
        setupFromLayout(level, layout);
    }
}

/// <summary>A search picture of this level: picture N's hint counter, its model and its layout.</summary>
public abstract class Level11Search : MiniGameSearchPic
{
    protected Level11Search(Level11 level, int picture, ModelSearchPic pictureModel, SearchLayout layout) : base(level.game)
    {
        helpSettingsId = C.helpPic(picture);
        model = pictureModel;
        setupFromLayout(level, layout);
    }
}

/// <summary>Picture 1: a knights' camp by a river, 11 differences between two copies side by side.</summary>
public sealed class MiniGamePic1(Level11 level) : Level11Differences(level, 1, level.modelPic1, P.PIC1);

/// <summary>Picture 2: a dragon asleep on its hoard, 9 differences.</summary>
public sealed class MiniGamePic2(Level11 level) : Level11Differences(level, 2, level.modelPic2, P.PIC2);

/// <summary>Picture 3: ten things hidden in a wizard's tower room, found in a fixed order.</summary>
public sealed class MiniGamePic3(Level11 level) : Level11Search(level, 3, level.modelPic3, P.PIC3);

/// <summary>Picture 4: a castle kitchen at feast time, 10 differences.</summary>
public sealed class MiniGamePic4(Level11 level) : Level11Differences(level, 4, level.modelPic4, P.PIC4);

/// <summary>Picture 5: a drawbridge at sunrise cut into 5 x 5 tiles, each turned; tap the tiles upright.</summary>
public sealed class MiniGamePic5 : MiniGameRotatePic
{
    public MiniGamePic5(Level11 level) : base(level.game)
    {
        helpSettingsId = C.helpPic(5);
        model = level.modelPic5;
        setupGrid(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, "pic5", AtlasRegions.FRAME5, P.GRID_FRAME_AT, P.PIC5_AT);
    }
}

/// <summary>Picture 6: a jousting field with its tents, 12 differences.</summary>
public sealed class MiniGamePic6(Level11 level) : Level11Differences(level, 6, level.modelPic6, P.PIC6);

/// <summary>Picture 7: ten things hidden in a castle garden maze, found in a fixed order.</summary>
public sealed class MiniGamePic7(Level11 level) : Level11Search(level, 7, level.modelPic7, P.PIC7);

/// <summary>Picture 8: a princess's tower by night, 11 differences.</summary>
public sealed class MiniGamePic8(Level11 level) : Level11Differences(level, 8, level.modelPic8, P.PIC8);

/// <summary>Picture 9: a royal coach on the road cut into 4 x 4 tiles lying in the wrong cells; drag a tile onto its neighbour to swap them.</summary>
public sealed class MiniGamePic9 : MiniGameSwapPic
{
    public MiniGamePic9(Level11 level) : base(level.game)
    {
        (helpSettingsId, model) = (C.helpPic(9), level.modelPic9);
        setupGrid(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, "pic9", AtlasRegions.FRAME5, P.GRID_FRAME_AT, P.PIC9_AT);
    }
}

/// <summary>Picture 10: ten things hidden in a treasure vault, found in a fixed order.</summary>
public sealed class MiniGamePic10(Level11 level) : Level11Search(level, 10, level.modelPic10, P.PIC10);

/// <summary>Lock 12's keypad; its code rises beside the lamp once the lamp is rubbed.</summary>
public sealed class MiniGameElock12 : MiniGameElock
{
    public MiniGameElock12(Level11 level) : base(level.game)
    {
        helpSettingsId = C.HELP_ELOCK_12;
        cutSprites(level.levelResources.miniGamesAtlas);
    }

    public override void setupGame() => (targetCode, buttonsColor, settingsStateId) = (C.LOCK_12_CODE, 0, C.STATE_LOCK_12);
}
