using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.minigames;

/// <summary>Picture 9: a picture cut into 4 x 5 tiles lying in the wrong cells, in its tall frame; drag a tile onto its neighbour to swap them.</summary>
public sealed class MiniGamePic9 : MiniGameSwapPic
{
    /// <summary>The grid's top-left corner (tiles 100 x 100) and the frame's.</summary>
    public static readonly Vector2 PIC_POSITION = new(-200, 61), FRAME_POSITION = new(-240, 20);

    public MiniGamePic9(Level9 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_9;
        model = level.modelPic9;
        TexturesAtlas? atlas = level.levelResources.miniGamesAtlas;
        setupGrid(atlas, atlas, "pic9", Level9AtlasRegions.LEVEL9_PUZZLE_FRAME8, FRAME_POSITION, PIC_POSITION);
    }
}
