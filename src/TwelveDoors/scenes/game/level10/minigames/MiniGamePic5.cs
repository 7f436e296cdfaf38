using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level10.Level10Constants;

namespace TwelveDoors.scenes.game.level10.minigames;

/// <summary>Picture 5: a picture cut into 4 x 4 tiles lying in the wrong cells, in the shared square frame; drag a tile onto another to swap them.</summary>
public sealed class MiniGamePic5 : MiniGameSwapPic
{
    /// <summary>The grid's top-left corner and the frame's.</summary>
    public static readonly Vector2 PIC_POSITION = new(-256, 66), FRAME_POSITION = new(-296, 30);

    public MiniGamePic5(Level10 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_5;
        model = level.modelPic5;
        setupGrid(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, "pic5", AtlasRegions.FRAME5, FRAME_POSITION, PIC_POSITION);
    }
}
