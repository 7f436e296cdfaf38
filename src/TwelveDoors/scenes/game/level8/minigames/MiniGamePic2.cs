using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level8.Level8Constants;

namespace TwelveDoors.scenes.game.level8.minigames;

/// <summary>Picture 2: a picture cut into 4 x 4 tiles lying in the wrong cells, in the shared square frame; drag a tile onto its neighbour to swap them.</summary>
public sealed class MiniGamePic2 : MiniGameSwapPic
{
    /// <summary>The grid's top-left corner and the frame's.</summary>
    public static readonly Vector2 PIC_POSITION = new(-252, 69), FRAME_POSITION = new(-296, 30);

    public MiniGamePic2(Level8 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_2;
        model = level.modelPic2;
        setupGrid(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, "pic2", AtlasRegions.FRAME5, FRAME_POSITION, PIC_POSITION);
    }
}
