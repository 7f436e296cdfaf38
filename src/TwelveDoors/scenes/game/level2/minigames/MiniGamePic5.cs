using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level2.minigames;

/// <summary>Picture 5: a picture cut into 4 x 4 tiles in a jumble; drag a tile onto its neighbour to swap the two.</summary>
public sealed class MiniGamePic5 : MiniGameSwapPic
{
    /// <summary>The frame's top-left corner and the grid's; the picture is 508 x 508, tiles of 127.</summary>
    public static readonly Vector2 FRAME_POSITION = new(-296, 30), PIC_POSITION = new(-253, 70);

    public MiniGamePic5(Level2 level) : base(level.game)
    {
        (helpSettingsId, model) = (Level2Constants.HELP_PIC_5, level.modelPic5);
        setupGrid(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, "pic5", AtlasRegions.FRAME5, FRAME_POSITION, PIC_POSITION);
    }
}
